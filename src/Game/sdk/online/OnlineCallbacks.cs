using System.Globalization;
using System.Text.Json.Nodes;
using Lanestrike.Engine;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Sdk.Online;

/// <summary>What the online services share: the static call, the status of an answer and the end of an unanswered callback object.</summary>
public static class OnlineCallbacks
{
    /// <summary>One static call on the publisher's class; without the class nobody would answer, so the call is not handed on.</summary>
    public static bool HandOn(string javaClass, string method, params object?[] args)
    {
        var bridge = World.Current.GetSystem<NativeBridge>();
        if (!bridge.IsRegistered(javaClass)) return false;
        bridge.CallStatic(javaClass, method, args);
        return true;
    }

    /// <summary>The text form of "status" as a decimal number; 0 when absent or not one.</summary>
    public static int Status(JsonObject? root)
        => int.TryParse(root.GetString("status", "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var c) ? c : 0;

    /// <summary>A call that was not handed on will never be answered: its object goes now.</summary>
    public static void Drop(Plevik_StringCallback receiver) => SceneObject.Destroy(receiver.SceneObject);
}
