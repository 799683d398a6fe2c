using Lanestrike.Engine;
using Lanestrike.Engine.Bridge;

namespace Lanestrike.Sdk;

/// <summary>Opens the privacy guide and the licence agreement; the publisher's SDK shows them.</summary>
public static class UserJumpAPI
{
    public static void jumpUserprivacyPage() => Call("jumpUserprivacyPage");

    public static void jumpUserServerPage() => Call("jumpUserServerPage");

    private static void Call(string method) => World.Current.GetSystem<NativeBridge>().CallStatic(Tav_CN.SdkApiClass, method);
}
