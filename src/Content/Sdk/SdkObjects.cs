using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Sdk;
using Lanestrike.Sdk.Desktop;

namespace Lanestrike.Content.Sdk;

/// <summary>
/// The SDK's objects of the boot scene: the publisher stand-in behind the bridge, the SDK manager
/// "SDKManager" and the facade on the persistent "SDKLinkUI" that the SDK's answers are sent to,
/// with the second front's receiver beside it.
/// </summary>
internal static class SdkObjects
{
    /// <summary>Preference keys the server may set or delete; none.</summary>
    private static readonly string[] ServerWritableKeys = [];

    public static void Build(World world)
    {
        PublisherSdkStandIn.Install(world);
        LTavrino.LocalKeyAllowList.UnionWith(ServerWritableKeys);
        new SceneObject(PlevikManager.ObjectName).AddComponent<PlevikManager>();
        var link = new SceneObject(ITav.CALLBACK_NAME);
        link.AddComponent<LTavrino>();
        link.AddComponent<Lanestrike.Sdk.Ads.SDKLinkUI>();
    }
}
