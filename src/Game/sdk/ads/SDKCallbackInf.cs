/*
 * Receives SDK messages by name and turns their text into calls on a callback or into state on
 * DravaskSDK. ReceiveMessage looks the name up in Messages, and the method found logs the text's
 * length, reads the text and passes the result on. SDKLinkUI and onGotCDKey also lead to
 * giveUserReward, so a change to its checks affects those routes too. Package data is kept in
 * DravaskSDK's static members, where it stays for later readers.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Sdk.Ads;

/// <summary>
/// The second front's receiver "JavaCallback11": the SDK calls its methods by name with one text.
/// It grants nothing itself; what it reads goes to its own callback, which the front never sets.
/// Received texts are logged by their length only.
/// </summary>
public sealed class SDKCallbackInf : Behaviour, IMessageReceiver
{
    public const string ObjectName = "JavaCallback11";

    private static readonly MessageTable<SDKCallbackInf> Messages = new MessageTable<SDKCallbackInf>()
        .On("onMailCountChanged", (r, t) => r.onMailCountChanged(t))
        .On("giveUserReward", (r, t) => r.giveUserReward(t))
        .On("reduceUserItems", (r, t) => r.reduceUserItems(t))
        .On("commonMethod", (r, t) => r.commonMethod(t))
        .On("onGotPackListData", (r, t) => r.onGotPackListData(t))
        .On("onGotCDKey", (r, t) => r.onGotCDKey(t))
        .On("jumpPage", (r, t) => r.jumpPage(t))
        .On("UseUIMode", (r, t) => r.UseUIMode(t));

    /// <summary>
    /// While this is null, rewards, mail counts, pages and modes are dropped after logging. The tip
    /// in onGotCDKey goes to DravaskSDK.Callback, a separate reference.
    /// </summary>
    public SDKCallback? callback;

    public bool ReceiveMessage(string method, string text) => Messages.Deliver(this, method, text);

    protected override void Awake() => SceneObject.DontDestroyOnLoad();

    private static void Said(string prefix, string? text) => Log.Error("SDKCallbackInf " + prefix + "(" + (text?.Length ?? 0) + " chars)");

    /// <summary>
    /// Gives 0 for text that is not a whole number or does not fit an int, so a bad number looks
    /// the same as a real zero.
    /// </summary>
    private static int Int(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    public void onMailCountChanged(string data)
    {
        Said("onMailCountChanged:", data);
        callback?.OnMailCountChanged(Int(data));
    }

    public void giveUserReward(string data)
    {
        Said("giveUserReward:", data);
        if (string.IsNullOrEmpty(data)) return;
        if (Json.ParseObject(data) is not { } json)
        {
            Log.Error("解析出来的数据 = (not a JSON object)");
            return;
        }
        if (SdkAnswer.StatusText(json, "") == "0" || json["data"] is not JsonArray lines) return;
        // An element that is not a string is parsed as empty text rather than skipped, so the list
        // has as many entries as the array.
        var rewards = lines.Select(l => GRewardItem.Parse(l is JsonValue v && v.TryGetValue<string>(out var s) ? s : "")).ToList();
        callback?.OnGotServerData(data, rewards);
    }

    public void reduceUserItems(string items)
    {
        Said("reduceUserItems:", items);
        // "12_3" gives item 12, count 3; "12" is ignored, and parts after the second are not read.
        // Null becomes a single empty part and returns below, which is why items! holds.
        var parts = (items ?? "").Split('_');
        if (parts.Length < 2) return;
        callback?.OnGotServerData(items!, [new GRewardItem { itemId = Int(parts[0]), count = Int(parts[1]), type = GRewardType.消耗物品 }]);
    }

    public void commonMethod(string data)
    {
        Said("commonMethod:", data);
        var json = Json.ParseObject(data);
        Log.Info(LogText.Escape(json.GetString("method") ?? "") + ",(" + (json.GetString("param")?.Length ?? 0) + " chars)");
    }

    /// <summary>Keeps the package data and its parameters, then tells the one listener.</summary>
    public void onGotPackListData(string data)
    {
        Said("onGotPackListData:", data);
        if (string.IsNullOrEmpty(data)) return;
        // Stored before parsing, so the raw text is replaced even when it is not a JSON object.
        DravaskSDK.serverControlData = data;
        if (Json.ParseObject(data)?.GetObject("param") is { } param)
            foreach (var (key, value) in param)
            {
                if (key.Length == 0) continue;
                // Keys are overwritten one by one; those of an earlier message that this one lacks
                // remain.
                DravaskSDK.serverDynamicData[key] = param.GetString(key) ?? "";
                Log.Info(LogText.Escape(key) + "=> (" + (value == null ? 0 : DravaskSDK.serverDynamicData[key].Length) + " chars)");
            }
        if (DravaskSDK.OnGotPackageListDataEvent is not { } listener) return;
        Log.Info("call event");
        listener(data);
    }

    public void onGotCDKey(string data)
    {
        Said("onGotCDKey:", data);
        if (string.IsNullOrEmpty(data) || Json.ParseObject(data) == null)
        {
            DravaskSDK.Callback?.ShowTips("Invalid Code");
            return;
        }
        // Parses the text again; a status of "0" is stopped there, without a tip.
        giveUserReward(data);
    }

    public void jumpPage(string data)
    {
        Said("jumpPage : ", data);
        callback?.JumpPage(data);
    }

    public void UseUIMode(string data)
    {
        Said("UseUIMode:", data);
        callback?.UseUIMode(Int(data));
    }

    /// <summary>Makes the persistent receiver of the user module.</summary>
    public static SDKCallbackInf Create() => new SceneObject(ObjectName).AddComponent<SDKCallbackInf>();
}
