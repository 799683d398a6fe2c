using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Lanestrike.Core;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk;

public sealed partial class LTavrino
{
    private const string InvalidOperation = "无效的操作！";

    private Action<bool, string>? cdKeyHandler;
    private Action<bool, List<LRewardItem>?>? cdKeyByGameHandler;
    private bool isCDKeyByGame;
    // Set while a code waits for its answer: an answer nobody asked for grants nothing.
    private bool cdKeyAsked;

    /// <summary>The most a reward line may give or a take may take at once; more is no answer of the SDK's.</summary>
    public const int MaxLineCount = 1_000_000;

    /// <summary>Checks a redeem code; a good answer's rewards are delivered before the handler hears of it. Codes are never logged.</summary>
    public void GetCDKeyData(string cdKey, Action<bool, string>? handler)
    {
        isCDKeyByGame = false;
        Log.Info("GetCDKeyData= (" + cdKey.Length + " chars)");
        if (!IsHaveInternet)
        {
            mInf?.ShowAlertTip("网络异常，请检查你的网络！");
            handler?.Invoke(false, "网络异常");
            return;
        }
        cdKeyHandler = handler;
        cdKeyAsked = true;
        Tav.GetCDKeyData(cdKey, null);
    }

    /// <summary>Checks a redeem code and hands its reward lines to the caller, granting nothing.</summary>
    public void GetCDKeyDataAndDealByGame(string cdKey, Action<bool, List<LRewardItem>?> handler)
    {
        isCDKeyByGame = true;
        Log.Info("GetCDKeyDataAndDealByGame= (" + cdKey.Length + " chars)");
        if (!IsHaveInternet)
        {
            handler(false, null);
            return;
        }
        cdKeyByGameHandler = handler;
        cdKeyAsked = true;
        Tav.GetCDKeyData(cdKey, null);
    }

    public void OnGotCDKeyData(string text)
    {
        if (!cdKeyAsked)
        {
            Log.Warning("OnGotCDKeyData: no code was asked for; the answer is ignored");
            return;
        }
        cdKeyAsked = false;
        if (isCDKeyByGame)
        {
            var json = Json.ParseObject(text);
            var lines = json == null || !SdkAnswer.IsSuccess(json) ? null : RewardLines(json.GetArray("data"));
            if (lines != null && mInf != null)
                cdKeyByGameHandler?.Invoke(true, lines.Select(l => new LRewardItem { itemId = l.ItemId, count = l.Count, type = LRewardItem.TypeOfFlag(l.Flag) }).ToList());
            else cdKeyByGameHandler?.Invoke(false, null);
            return;
        }
        if (string.IsNullOrEmpty(text))
        {
            mInf?.ShowAlertTip(InvalidOperation);
            cdKeyHandler?.Invoke(false, text);
            return;
        }
        Log.Info("onGotCDKeyData: (" + text.Length + " chars)");
        var answer = Json.ParseObject(text);
        if (answer != null && SdkAnswer.IsSuccess(answer))
        {
            answer["from"] = "cdkey";
            bool granted = giveUserReward(Json.Write(answer));
            cdKeyHandler?.Invoke(granted, text);
        }
        else cdKeyHandler?.Invoke(false, text);
    }

    /// <summary>
    /// Delivers the reward lines of an answer: items to the store and the record, upgrades, level
    /// unlocks; one alert for all. Only an answer whose status is exactly 1 and whose every line
    /// reads whole grants anything; any other is refused with one log line and changes nothing.
    /// </summary>
    public bool giveUserReward(string text)
    {
        Log.Info("giveUserReward: (" + (text?.Length ?? 0) + " chars)");
        if (string.IsNullOrEmpty(text))
        {
            mInf?.ShowAlertTip(InvalidOperation);
            return false;
        }
        var json = Json.ParseObject(text);
        if (json == null)
        {
            Log.Error("解析出来的数据 = (not a JSON object)");
            return false;
        }
        if (SdkAnswer.StatusText(json, "") == "0")
        {
            mInf?.ShowAlertTip(InvalidOperation);
            return false;
        }
        if (!SdkAnswer.IsSuccess(json))
        {
            Log.Warning("giveUserReward: the status is not the success value; nothing is granted");
            return false;
        }
        if (json.ContainsKey("data"))
        {
            if (json["data"] is not JsonArray data)
            {
                Log.Info("data value null?");
                return false;
            }
            if (RewardLines(data) is not { } lines)
            {
                Log.Warning("giveUserReward: a reward line is malformed or names an unknown item; nothing is granted");
                return false;
            }
            if (mInf == null) return false;
            Grant(lines, mInf);
        }
        mInf?.OnGotServerItemReward(text);
        return true;
    }

    private static void Grant(List<(int Flag, int ItemId, int Count)> lines, PlevikInf inf)
    {
        var message = new StringBuilder();
        foreach (var (flag, itemId, count) in lines)
        {
            switch (flag)
            {
                case 1:
                    var added = LItemManager.Instance.GetItem(itemId)!;
                    if (count >= 1) message.Append("恭喜你获得").Append(added.name).Append('x').Append(count).Append('\n');
                    SdkGrant.AddToStore(itemId, count);
                    inf.ChangeItemCount(itemId, count, true);
                    break;
                case 2:
                    var upgraded = LItemManager.Instance.GetItem(itemId)!;
                    if (count >= 1) message.Append("恭喜你升级").Append(upgraded.name).Append(" x ").Append(count).Append("级\n");
                    LItemManager.Instance.UpgradeItem(itemId, count);
                    inf.UpgradeItem(itemId, count, true);
                    break;
                case 3:
                    int cur = inf.GetGameLevel(true);
                    if (itemId == -1)
                    {
                        inf.OpenLevel(-1, LOpenLevelType.开启全关卡);
                        message.Append("恭喜你解锁所有关卡\n");
                    }
                    else if (itemId == 0)
                    {
                        inf.OpenLevel(count, LOpenLevelType.解锁后面关卡);
                        message.Append("恭喜你解锁了").Append(count).Append("关卡\n");
                    }
                    else if (itemId == 1 && cur < count)
                    {
                        inf.OpenLevel(count, LOpenLevelType.解锁到指定关卡);
                        message.Append("恭喜你解锁了").Append(count - cur).Append("关卡\n");
                    }
                    break;
            }
        }
        inf.ShowAlertTip(message.ToString());
    }

    /// <summary>Items the SDK takes: "itemId_count"; the player is told only when the store could take them.</summary>
    public void reduceUserItems(string text)
    {
        Log.Info("reduceUserItems: (" + (text?.Length ?? 0) + " chars)");
        if (string.IsNullOrEmpty(text)) return;
        var parts = text.Split('_');
        if (parts.Length != 2 || !TryInt(parts[0], out var itemId) || !TryInt(parts[1], out var count) || count is <= 0 or > MaxLineCount
            || LItemManager.Instance.GetItem(itemId) is not { } item)
        {
            Log.Warning("reduceUserItems: not a known item and a count in range; nothing is taken");
            return;
        }
        if (LItemManager.Instance.UseItem(itemId, count, null)) mInf?.ShowAlertTip("消耗" + item.name + " x " + Math.Abs(count));
    }

    /// <summary>
    /// Every line of a reward list read whole: three integers, a count from 0 to the most a line
    /// may give, an item the store knows (flags 1 and 2) or a level unlock it understands (flag 3).
    /// Null when any line falls short, so a half-read answer never grants half.
    /// </summary>
    private static List<(int Flag, int ItemId, int Count)>? RewardLines(JsonArray? data)
    {
        if (data == null) return null;
        var lines = new List<(int, int, int)>();
        foreach (var node in data)
        {
            if (node is not JsonValue v || !v.TryGetValue<string>(out var line)) return null;
            var parts = line.Split('_');
            if (parts.Length != 3 || !TryInt(parts[0], out var flag) || !TryInt(parts[1], out var itemId) || !TryInt(parts[2], out var count)) return null;
            if (count is < 0 or > MaxLineCount) return null;
            bool known = flag switch
            {
                1 or 2 => LItemManager.Instance.GetItem(itemId) != null,
                3 => itemId is -1 or 0 or 1,
                _ => false,
            };
            if (!known) return null;
            lines.Add((flag, itemId, count));
        }
        return lines;
    }

    /// <summary>One reward line "flag_itemId_count" as a record; missing or unreadable parts are −1.</summary>
    public static LRewardItem ParseLine(string line)
    {
        var parts = line.Split('_');
        int Part(int i) => i < parts.Length && TryInt(parts[i], out var v) ? v : -1;
        return new LRewardItem { itemId = Part(1), count = Part(2), type = LRewardItem.TypeOfFlag(Part(0)) };
    }
}
