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
        Tav.GetCDKeyData(cdKey, null);
    }

    public void OnGotCDKeyData(string text)
    {
        if (isCDKeyByGame)
        {
            var json = Json.ParseObject(text);
            var lines = json?.GetArray("data");
            if (json != null && SdkAnswer.Status(json) == 1 && lines != null && mInf != null)
                cdKeyByGameHandler?.Invoke(true, lines.Select(l => ParseLine(TextOf(l))).ToList());
            else cdKeyByGameHandler?.Invoke(false, null);
            return;
        }
        if (string.IsNullOrEmpty(text))
        {
            mInf?.ShowAlertTip(InvalidOperation);
            cdKeyHandler?.Invoke(false, text);
            return;
        }
        Log.Info("onGotCDKeyData:" + text);
        var answer = Json.ParseObject(text);
        if (answer != null && SdkAnswer.StatusText(answer, "") == "1")
        {
            answer["from"] = "cdkey";
            giveUserReward(Json.Write(answer));
            cdKeyHandler?.Invoke(true, text);
        }
        else cdKeyHandler?.Invoke(false, text);
    }

    /// <summary>Delivers the reward lines of an answer: items to the store and the record, upgrades, level unlocks; one alert for all.</summary>
    public void giveUserReward(string text)
    {
        Log.Info("giveUserReward:" + text);
        if (string.IsNullOrEmpty(text))
        {
            mInf?.ShowAlertTip(InvalidOperation);
            return;
        }
        var json = Json.ParseObject(text);
        if (json == null)
        {
            Log.Error("解析出来的数据 = " + text);
            return;
        }
        if (SdkAnswer.StatusText(json, "") == "0")
        {
            mInf?.ShowAlertTip(InvalidOperation);
            return;
        }
        if (json.ContainsKey("data"))
        {
            if (json["data"] is not JsonArray lines)
            {
                Log.Info("data value null?");
                return;
            }
            if (mInf != null) Grant(lines, mInf);
        }
        mInf?.OnGotServerItemReward(text);
    }

    private static void Grant(JsonArray lines, PlevikInf inf)
    {
        var message = new StringBuilder();
        foreach (var node in lines)
        {
            var (flag, itemId, count) = RawLine(TextOf(node));
            switch (flag)
            {
                case 1:
                    if (LItemManager.Instance.GetItem(itemId) is { } added)
                    {
                        if (count >= 1) message.Append("恭喜你获得").Append(added.name).Append('x').Append(count).Append('\n');
                        SdkGrant.AddToStore(itemId, count);
                    }
                    inf.ChangeItemCount(itemId, count, true);
                    break;
                case 2:
                    if (LItemManager.Instance.GetItem(itemId) is { } upgraded)
                    {
                        if (count >= 1) message.Append("恭喜你升级").Append(upgraded.name).Append(" x ").Append(count).Append("级\n");
                        LItemManager.Instance.UpgradeItem(itemId, count);
                    }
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
        Log.Info("reduceUserItems:" + text);
        if (string.IsNullOrEmpty(text)) return;
        var parts = text.Split('_');
        if (parts.Length < 2 || !TryInt(parts[0], out var itemId) || !TryInt(parts[1], out var count)) return;
        if (count <= 0) return;
        var item = LItemManager.Instance.GetItem(itemId);
        if (item != null && LItemManager.Instance.UseItem(itemId, count, null)) mInf?.ShowAlertTip("消耗" + item.name + " x " + Math.Abs(count));
    }

    /// <summary>One reward line "flag_itemId_count" as a record; missing or unreadable parts are −1.</summary>
    public static LRewardItem ParseLine(string line)
    {
        var (flag, itemId, count) = RawLine(line);
        return new LRewardItem { itemId = itemId, count = count, type = LRewardItem.TypeOfFlag(flag) };
    }

    private static (int Flag, int ItemId, int Count) RawLine(string line)
    {
        var parts = line.Split('_');
        int Part(int i) => i < parts.Length && TryInt(parts[i], out var v) ? v : -1;
        return (Part(0), Part(1), Part(2));
    }

    private static string TextOf(JsonNode? node) => node is JsonValue v && v.TryGetValue<string>(out var s) ? s : node?.ToJsonString() ?? "";
}
