using Lanestrike.Engine;
using Lanestrike.Engine.Data;
using Lanestrike.Sdk.Online;

namespace Lanestrike.Sdk.Sensitivity;

/// <summary>
/// Review of the names players choose. The caller's callback is invoked once per call: with the
/// verdict read from the answer, or at once with false (an empty list) when the call is not handed on.
/// </summary>
public static class SensitivityAPI
{
    public const string AllianceIdKey = "alliance_id";

    private static ISensitivity? impl;

    static SensitivityAPI() => World.RegisterStaticReset(typeof(SensitivityAPI), () => impl = null);

    private static ISensitivity Impl => impl ??= new SensitivityAndCN();

    public static void modifyNickName(string nickname, Action<bool> callback)
        => AskYesOrNo("modifyNickName", callback, name => Impl.modifyNickName(nickname, name));

    public static void modifyAllianceName(string name, string allianceId, Action<bool> callback)
        => AskYesOrNo("modifyAllianceName", callback,
            receiver => Impl.modifyName((int)SensitivityCheckType.公会名称, name, new Dictionary<string, string> { [AllianceIdKey] = allianceId }, receiver));

    public static void notifyAccepted(string content, Action<bool> callback)
        => AskYesOrNo("notifyAccepted", callback, name => Impl.notifyAccepted(content, name));

    public static void getSensitivityResult(Action<List<SensitivityCheckResultItem>> callback)
    {
        var receiver = Plevik_StringCallback.createCallback("getSensitivityResult", text => callback(ReadVerdicts(text)));
        if (Impl.getSensitivityResult(receiver.SceneObject.Name)) return;
        OnlineCallbacks.Drop(receiver);
        callback(new List<SensitivityCheckResultItem>());
    }

    /// <summary>True exactly when the answer is an object whose status reads as 1.</summary>
    public static bool ReadYesOrNo(string? text) => Json.ParseObject(text) is { } root && OnlineCallbacks.Status(root) == 1;

    /// <summary>The readable verdicts of an answer with status 1, in order; an entry that does not read is left out.</summary>
    public static List<SensitivityCheckResultItem> ReadVerdicts(string? text)
    {
        var list = new List<SensitivityCheckResultItem>();
        var root = Json.ParseObject(text);
        if (OnlineCallbacks.Status(root) != 1 || root.GetArray("data") is not { } data) return list;
        foreach (var entry in data)
            if (SensitivityCheckResultItem.Parse(entry) is { } item) list.Add(item);
        return list;
    }

    private static void AskYesOrNo(string tag, Action<bool> callback, Func<string, bool> call)
    {
        var receiver = Plevik_StringCallback.createCallback(tag, text => callback(ReadYesOrNo(text)));
        if (call(receiver.SceneObject.Name)) return;
        OnlineCallbacks.Drop(receiver);
        callback(false);
    }
}
