/*
 * Routes messages from the SDK, each a method name and a text, to the code that handles them.
 * ReceiveMessage looks the name up in one static table, whose entries call a method of the facade,
 * a waiting handler or a static event. The names in AnswerMessages all lead to Answered, which
 * finds the handler that Request stored under the same name. A message whose single handler slot
 * is empty is dropped silently.
 */
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Data;

namespace Lanestrike.Sdk;

public sealed partial class LTavrino
{
    /// <summary>The messages that answer a request of the further services.</summary>
    public static readonly string[] AnswerMessages =
    {
        "OnGetMailResult", "OnGotActivityPageData", "OnAddPvpScoreResult", "OnGetPvpUserListResult", "OnGetPvpRankResult",
        "OnGetPvpUserDataResult", "OnGetPVPWarRewardListResult", "OnSave3V3ScoreResult", "OnGet3V3RankResult",
        "OnGet3V3RandomByRangeResult", "OnGet3V3Top10Result", "OnGetAllRanksResult", "OnSetAllRanksResult",
        "OnCheckHeartResult", "OnDelMailResultCallback",
    };

    /// <summary>The messages the SDK may send to the facade; nothing else on it can be reached by a message.</summary>
    private static readonly MessageTable<LTavrino> Messages = WithAnswers(new MessageTable<LTavrino>()
        .On("onGotPackageListData", (f, t) => f.onGotPackageListData(t))
        .On("IsNameOK", (f, t) => f.IsNameOK(t))
        .On("OnGotCDKeyData", (f, t) => f.OnGotCDKeyData(t))
        .On("OnGameArchiveResult", (f, t) => f.OnGameArchiveResult(t))
        .On("OnGetGameArchiveResult", (f, t) => f.archiveDownloadHandler?.Invoke(t))
        .On("OnGotClipboardResult", (f, t) => f.clipboardHandler?.Invoke(t))
        .On("OnGotRankInfo", (f, t) => f.rankHandler?.Invoke(t))
        .On("giveUserReward", (f, t) => f.giveUserReward(t))
        .On("AddItem", (f, t) => f.giveUserReward(t))
        .On("addUserItem", (f, t) => f.giveUserReward(t))
        .On("reduceUserItems", (f, t) => f.reduceUserItems(t))
        .On("GetNeverReadMailNum", (f, _) => f.GetNeverReadMailNum())
        .On("SDKDialogShow", (_, t) => OnSDKDialogShow(t))
        .On("CertificatioinCallback", (_, t) => CertificatioinCallback(t))
        .On("OnGuestPlayTimeLimit", (_, t) => OnGuestPlayTimeLimit(t))
        .On("OnUIDChanged", (_, t) => OnUIDChanged(t))
        .On("JumpActivity", (_, t) => OnActivityJumpEvent?.Invoke(t))
        .On("SavRioLoginStatus", (_, t) => OnChannelLoginResult(t.Trim() == "1"))
        .On("LoginPelgarnoSuccess", (_, _) => OnChannelLoginResult(true))
        .On("LoginDovrekSuccess", (_, _) => OnChannelLoginResult(true)));

    /// <summary>
    /// Runs while Messages is being initialized, and static fields initialize in the order they are
    /// written. AnswerMessages therefore has to stay above Messages, or the loop would meet null.
    /// </summary>
    private static MessageTable<LTavrino> WithAnswers(MessageTable<LTavrino> table)
    {
        // A name here must equal the one passed to Request: getMailList waits under
        // "OnGetMailResult", and only a message of that name wakes it.
        foreach (var name in AnswerMessages) table.On(name, (f, t) => f.Answered(name, t));
        return table;
    }

    /// <summary>
    /// The table is shared by all instances, so the facade is passed along for its entries to act
    /// on.
    /// </summary>
    public bool ReceiveMessage(string method, string text) => Messages.Deliver(this, method, text);

    /// <summary>The archive answer: ok only for status "1"; an empty, unreadable or status-less answer fails.</summary>
    public void OnGameArchiveResult(string text)
    {
        var json = Json.ParseObject(text);
        if (json == null || !json.ContainsKey("status")) archiveHandler?.Invoke(false, text);
        else archiveHandler?.Invoke(SdkAnswer.StatusText(json) == "1", text);
    }
}
