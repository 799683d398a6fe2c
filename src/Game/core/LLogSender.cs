/*
 * Turns game events into analytics records on the ILog it is given. Each record follows the same
 * order: InitLog opens it, CallMethod sets its fields, SendLog sends it. Spending arrives by
 * itself through the count event once Initialize has run, while play results and page changes are
 * sent by direct calls.
 */
using Lanestrike.Engine;
using Lanestrike.Engine.Logging;
using Lanestrike.Sdk;

namespace Lanestrike.Core;

/// <summary>
/// Builds and sends the analytics records: play results, coin and diamond spending (heard from
/// the item store's count event) and page changes.
/// </summary>
public sealed class LLogSender
{
    private readonly ILog log;

    public LLogSender(ILog log) => this.log = log;

    /// <summary>The game's callback object, asked for the level; none until the game registers one.</summary>
    public PlevikInf? mInf { get; set; }

    private static bool IsHaveInternet => World.Current.Services.IsNetworkReachable;

    /// <summary>
    /// Calling it again on the same sender does not register the listener twice, since the
    /// dispatcher skips one already in its list, but doInitLog runs again. A static reset of the
    /// dispatcher drops the listener, after which no spend is recorded until this runs anew.
    /// </summary>
    public void Initialize()
    {
        Log.Info("LogSender Initialize");
        LGameEventDispatcher.addListener(LItemCountChangeEvent.EVENT_TAG, OnItemCountChanged);
        log.doInitLog();
        Log.Info("LogSender Initialize end");
    }

    public void InitLog(LLogType type) => log.InitLog(type);

    public void SendLog(LLogType type) => log.SendLog(type);

    public void sendPlayLog(bool isWin, int revieveCount, float distance, float score, int gameTimeSeconds, int coinCollection)
        => sendPlayLog(isWin ? 1 : 0, revieveCount, distance, score, gameTimeSeconds, coinCollection);

    public void sendPlayLog(int code, int revieveCount, float distance, float score, int gameTimeSeconds, int coinCollection)
    {
        // Without a network the record is dropped, not queued for later.
        if (!IsHaveInternet) return;
        InitLog(LLogType.死亡日志);
        // The level is -1 while no callback object is registered.
        int level = mInf?.GetGameLevel(false) ?? -1;
        // The casts cut off the fraction, so a score of 12.9 is sent as 12.
        log.CallMethod("setDeathScore", (int)score);
        log.CallMethod("setDeathDistance", (int)distance);
        log.CallMethod("setDeathRoadName", level);
        log.CallMethod("setDeathRevieveCount", revieveCount);
        log.CallMethod("setDeathCoinCollection", coinCollection);
        log.CallMethod("setDeathGameTime", gameTimeSeconds);
        log.CallMethod("setDeathResult", code);
        SendLog(LLogType.死亡日志);
    }

    /// <summary>
    /// A start is sent as a play record told apart by result code -100, with -1 for revives,
    /// distance and score; the level is still the real one.
    /// </summary>
    public void SendStartGameLog() => sendPlayLog(-100, -1, -1, -1, 0, 0);

    public void sendConsumeLog(int costCoinOrDiamondCount, int costItemId, LogData? data)
    {
        if (!IsHaveInternet) return;
        // A spend without a usable reason is still recorded: after the error line a substitute
        // with type and item -1 takes its place. Its page of -1 makes LogData.Get fill in the top
        // page id.
        if (LogData.IsNullOrEmpty(data))
        {
            var name = LItemManager.Instance.GetItem(costItemId)?.name ?? costItemId.ToString();
            LLog.e("调用消费 " + costCoinOrDiamondCount + "个" + name + " 的日志数据不规范，请检查输出LOG");
            data = LogData.Get((LPayReason)(-1), -1, -1, -1);
        }
        InitLog(LLogType.消费日志);
        int maxLevel = mInf?.GetGameLevel(true) ?? -1;
        int level = mInf?.GetGameLevel(false) ?? -1;
        log.CallMethod("setConsumeHeroId", GetData(data));
        log.CallMethod("setConsumeCardNum", costItemId);
        log.CallMethod("setConsumeItemId", data!.forItemId);
        log.CallMethod("setConsumeDistance", level);
        log.CallMethod("setConsumeDiamondNum", costCoinOrDiamondCount);
        log.CallMethod("setConsumePath", data.pageName);
        log.CallMethod("setConsumeMaxLevel", maxLevel);
        SendLog(LLogType.消费日志);
    }

    /// <summary>
    /// Joins reason and target item: type 4 for item 12 gives "4_12", and null gives the same text
    /// as the substitute reason, "-1_-1".
    /// </summary>
    public static string GetData(LogData? data) => data == null ? "-1_-1" : data.type + "_" + data.forItemId;

    public void SendPageLog(bool isPage, string from, string to, string mark)
    {
        LLog.d("发送界面跳转日志 ： " + from + "__" + to + "__" + mark);
        InitLog(LLogType.页面跳转日志);
        log.CallMethod("setPageType", isPage ? 1 : 2);
        log.CallMethod("setPageFrom", from);
        log.CallMethod("setPageTo", to);
        log.CallMethod("setPageRemark", mark);
        SendLog(LLogType.页面跳转日志);
    }

    public void SendPageShownLog(Dictionary<int, int> data) { }

    public void OnItemCountChanged(object? sender, LGameEvent evt)
    {
        // The event object is shared and refilled, so its values are passed on as arguments at
        // once.
        if (evt is LItemCountChangeEvent e) OnItemCountChangeEvt(e.itemId, e.nums, e.mLogData);
    }

    public void OnItemCountChangeEvt(int itemId, int changeNum, LogData? data)
    {
        // Only spends of items 1 and 2 are recorded, with the sign turned: a change of -30 is sent
        // as a cost of 30.
        if ((itemId == 1 || itemId == 2) && changeNum < 0) sendConsumeLog(-changeNum, itemId, data);
    }
}
