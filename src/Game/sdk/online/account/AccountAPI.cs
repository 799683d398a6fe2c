using System.Text.Json.Nodes;
using Lanestrike.Engine;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;
using Lanestrike.Sdk.Online;

namespace Lanestrike.Sdk.Account;

/// <summary>
/// Platform and game-server logins. Each call makes one callback object whose answer text is read
/// here; a call that cannot be handed on is answered at once as an empty answer.
/// </summary>
public static class AccountAPI
{
    public const int EmptyAnswer = -1;
    public const int UnreadableAnswer = -2;
    public const string EmptyAnswerText = "服务器获取数据失败";
    public const string UnreadableAnswerText = "服务器数据解析失败";

    private static IAccount? impl;

    static AccountAPI() => World.RegisterStaticReset(typeof(AccountAPI), () => impl = null);

    private static IAccount Impl => impl ??= new AccountCN();

    public static void doGameLogin(Action<int, string, GamePlatLoginResult?>? callback)
    {
        void Forward(int code, string msg, GamePlatLoginResult? result)
        {
            Log.Info("call game: " + callback);
            callback?.Invoke(code, msg, result);
        }
        var receiver = Plevik_StringCallback.createCallback("doGameLogin", text =>
            Read(text, Forward, (code, msg, root) => GamePlatLoginResult.Parse(code, msg, root.GetObject("data"))));
        if (!Impl.doGameLogin(receiver.SceneObject.Name)) Answered(receiver, () => Forward(EmptyAnswer, EmptyAnswerText, null));
    }

    public static void doGameServerLogin(string serverId, string guid, Action<int, string, GameServerLoginResult?>? callback)
    {
        void Forward(int code, string msg, GameServerLoginResult? result) => callback?.Invoke(code, msg, result);
        var receiver = Plevik_StringCallback.createCallback("doGameServerLogin", text => Read(text, Forward, (_, _, root) => ServerRecord(root)));
        if (!Impl.doGameServerLogin(serverId, guid, receiver.SceneObject.Name)) Answered(receiver, () => Forward(EmptyAnswer, EmptyAnswerText, null));
    }

    /// <summary>The user record with the guest-bind flag of the top level; none without a "user" object.</summary>
    private static GameServerLoginResult? ServerRecord(JsonObject root)
    {
        if (root.GetObject("data")?.GetObject("user") is not { } user) return null;
        var record = GameServerLoginResult.Parse(user);
        record.isGuestBindMode = root.GetInt("guest_bind") == 1;
        return record;
    }

    private static void Read<T>(string? text, Action<int, string, T?> forward, Func<int, string, JsonObject, T?> record) where T : class
    {
        if (string.IsNullOrEmpty(text))
        {
            forward(EmptyAnswer, EmptyAnswerText, null);
            return;
        }
        if (Json.ParseObject(text) is not { } root)
        {
            forward(UnreadableAnswer, UnreadableAnswerText, null);
            return;
        }
        int code = OnlineCallbacks.Status(root);
        var msg = root.GetString("msg", "0")!;
        forward(code, msg, record(code, msg, root));
    }

    /// <summary>Nothing will answer the object, so it goes and the caller hears now.</summary>
    private static void Answered(Plevik_StringCallback receiver, Action answer)
    {
        OnlineCallbacks.Drop(receiver);
        answer();
    }
}
