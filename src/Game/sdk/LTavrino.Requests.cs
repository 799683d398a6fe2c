/*
 * Forwards requests to the SDK object Tav and brings the answers back to the callers. Most mail,
 * activity, PVP and rank requests go through Request, which stores the handler under a message
 * name; the answer later arrives as that message and Answered hands it on. Nickname changes use a
 * slot of their own, answered by IsNameOK. Logins, the resource version and the last group of
 * calls pass their handler, if any, straight to Tav or return its result directly.
 */
using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;
using Lanestrike.Plevik;

namespace Lanestrike.Sdk;

/// <summary>
/// The SDK's further services, offered to any caller: each request keeps its handler in the slot
/// of the message its answer comes back at (only the newest request of a kind is answered) and the
/// answer text is handed on unchanged.
/// </summary>
public sealed partial class LTavrino
{
    /// <summary>
    /// Stored on the player's device, so changing this text would make an already changed nickname
    /// read as unchanged.
    /// </summary>
    public const string NicknameModifiedKey = "is_user_nickname_has_modify___-1111";

    /// <summary>
    /// Keyed by message name. An entry stays after its answer, so a repeated message runs the same
    /// handler again.
    /// </summary>
    private readonly Dictionary<string, Action<string>> pendingAnswers = new(StringComparer.Ordinal);
    /// <summary>
    /// Separate from pendingAnswers because this handler also takes a success flag; a newer request
    /// replaces it.
    /// </summary>
    private Action<bool, string>? nickNameHandler;

    private void Request(string answeredAt, Action<string>? handler, Action<ITav> send)
    {
        // Stored before sending, so an answer that comes while send is still running finds its
        // handler. A null handler leaves the slot as it was.
        if (handler != null) pendingAnswers[answeredAt] = handler;
        send(Tav);
    }

    private void Answered(string answeredAt, string text)
    {
        if (answeredAt == "OnGetMailResult") Log.Info("OnGetMailResult: (" + text.Length + " chars)");
        if (pendingAnswers.TryGetValue(answeredAt, out var handler)) handler(text);
    }

    public bool IsNicknameMofifed => LPlayerUtils.GetInt(NicknameModifiedKey, 0) == 1;

    public void UpdateNickName(string nickName, string phoneNum, Action<bool, string>? handler)
    {
        // Offline, the handler is told at once, with a plain message in place of the answer's
        // JSON. The slot is not touched, so an earlier request can still be answered.
        if (!IsHaveInternet)
        {
            mInf?.ShowAlertTip("网络无连接!");
            handler?.Invoke(false, "网络无连接");
            return;
        }
        nickNameHandler = handler;
        Tav.UpdateNickName(nickName, phoneNum, null);
    }

    /// <summary>The nickname answer: "1" is a changed name, "0" a refused word, anything else a failure.</summary>
    public void IsNameOK(string text)
    {
        Log.Info("IsNameOK___ (" + text.Length + " chars)");
        var json = Json.ParseObject(text);
        // Unreadable text gives null and a missing status gives "", so both end as a failure
        // without an alert.
        var status = json == null ? null : SdkAnswer.StatusText(json, "");
        if (status == "0") mInf?.ShowAlertTip("用户名带有敏感词，请重新输入！");
        // Saved before the handler runs, so IsNicknameMofifed is already true inside it.
        if (status == "1") LPlayerUtils.Save(NicknameModifiedKey, 1);
        nickNameHandler?.Invoke(status == "1", text);
    }

    public void OpenWebPage(string data, string linkType)
    {
        if (!IsHaveInternet)
        {
            mInf?.ShowAlertTip("网络异常");
            return;
        }
        SetParamJson();
        Tav.OpenWebPage(data, linkType, getParamJson(linkType));
    }

    /// <summary>The page parameters as the SDK's web pages read them.</summary>
    public string getParamJson(string linkType)
    {
        // Score and distance are the day's bests as LRank last loaded or saved them. Without mInf
        // the drop count is an empty text and the level 0.
        var json = new System.Text.Json.Nodes.JsonObject
        {
            ["distance"] = LRank.highestDistance,
            ["score"] = LRank.highestScore,
            ["dropCount"] = mInf?.getPackageData() ?? "",
            ["level"] = mInf?.GetGameLevel(true) ?? 0,
            ["linkType"] = linkType,
        };
        var text = Json.Write(json);
        Log.Info("getParamJson: (" + text.Length + " chars)");
        return text;
    }

    /// <summary>
    /// Tav gets null for its own callback because the answer returns as the named message; the
    /// requests below that use Request do the same.
    /// </summary>
    public void getMailList(Action<string> handler) => Request("OnGetMailResult", handler, t => t.getMailList(null));

    public void delMail(List<string> ids, Action<string> handler)
    {
        // Ids travel as one text, such as "12|15". With an empty list nothing is sent and the
        // handler is not run.
        if (ids.Count > 0) Request("OnDelMailResultCallback", handler, t => t.delMail(string.Join("|", ids), null));
    }

    public void GetActivityPageData(Action<string> handler) => Request("OnGotActivityPageData", handler, t => t.GetActivityPageData(null));

    /// <summary>
    /// Bypasses the message slots: the handler goes to Tav itself.
    /// </summary>
    public void resetUserArchives(Action<string>? handler) => Tav.resetUserArchives(handler);

    public void addPvpScore(bool is_win, int rival_score, int max_count, int my_score, Action<string> handler) => Request("OnAddPvpScoreResult", handler, t => t.addPvpScore(is_win, rival_score, max_count, my_score, null));

    public void getPvpUserList(Action<string> handler) => Request("OnGetPvpUserListResult", handler, t => t.getPvpUserList(null));

    public void getPvpRank(int limit, Action<string> handler) => Request("OnGetPvpRankResult", handler, t => t.getPvpRank(limit, null));

    public void getPvpUserData(string fuid, Action<string> handler) => Request("OnGetPvpUserDataResult", handler, t => t.getPvpUserData(fuid, null));

    public void getPVPWarRewardList(string type, Action<string> handler) => Request("OnGetPVPWarRewardListResult", handler, t => t.getPVPWarRewardList(type, null));

    public void save3V3Score(bool is_win, int max_count, Action<string> handler) => Request("OnSave3V3ScoreResult", handler, t => t.save3V3Score(is_win, max_count, null));

    public void get3V3Rank(int limit, Action<string> handler) => Request("OnGet3V3RankResult", handler, t => t.get3V3Rank(limit, null));

    public void get3V3RandomByRange(Action<string> handler) => Request("OnGet3V3RandomByRangeResult", handler, t => t.get3V3RandomByRange(null));

    public void get3V3Top10(Action<string> handler) => Request("OnGet3V3Top10Result", handler, t => t.get3V3Top10(null));

    public void getAllRanks(string type, Action<string> handler) => Request("OnGetAllRanksResult", handler, t => t.getAllRanks(type, null));

    public void setAllRanks(string type, string value, Action<string> handler) => Request("OnSetAllRanksResult", handler, t => t.setAllRanks(type, value, null));

    public void checkHeart(Action<string> handler) => Request("OnCheckHeartResult", handler, t => t.checkHeart(null));

    public void GetGameParam(string json, Action<string> handler)
    {
        // The receiver has to exist before the request, since its scene object's name and the
        // callback method name tell the SDK where to send the answer.
        var receiver = Tav.createCallback("GetGameParam", handler);
        Tav.GetGameParam(json, receiver.SceneObject.Name, ITav.METHOD_CALLBACK);
    }

    /// <summary>
    /// The empty handler lets the answer arrive and be dropped.
    /// </summary>
    public void GetGameParam(string json) => GetGameParam(json, _ => { });

    /// <summary>
    /// The handler gets null when the answer is empty or no JSON object, so it must check before
    /// reading the models.
    /// </summary>
    public void getResVersion(string name, string resVersion, Action<LResModel?> handler)
        => Tav.getResVersion(name, resVersion, text => handler(LResModel.parse(text)));

    public void doInit(int logType, Action<SDKAccount?> handler) => Tav.doInit(logType, handler);

    public void doPlatLogin(int logType, Action<int, string> handler)
        => Tav.doPlatLogin(logType, text => LoginAnswer("doPlatLogin", text, handler));

    public void doAutoPlatLogin(int lastLgType, Action<int, string> handler)
        => Tav.doAutoPlatLogin(lastLgType, text => LoginAnswer("doAutoPlatLogin", text, handler));

    /// <summary>
    /// Shared by both platform logins. The handler gets the status as a number, 0 when the text is
    /// no JSON object, along with the full text for anything else it needs.
    /// </summary>
    private static void LoginAnswer(string operation, string text, Action<int, string> handler)
    {
        Log.Info(operation + " Result >>> (" + text.Length + " chars)");
        var json = Json.ParseObject(text);
        handler(json == null ? 0 : SdkAnswer.Status(json), text);
    }

    /// <summary>A bare integer answer is a login status; an account's text is a logged-in account; nothing is no account.</summary>
    public void doGameServerLogin(string serverId, string guid, Action<SDKAccount?> handler) => Tav.doGameServerLogin(serverId, guid, text =>
    {
        Log.Info("doGameServerLogin Result >>> (" + text.Length + " chars)");
        if (text.Length == 0)
        {
            handler(null);
            return;
        }
        // Tried before the account parse, because a bare number carries only a status and no
        // account data.
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
        {
            // A loginStatus of 1 is kept for an account that came in full, as set below, so a bare
            // "1" becomes -1; "0" stays 0 and "5" stays 5.
            handler(new SDKAccount { loginStatus = n == 1 ? -1 : n });
            return;
        }
        var account = SDKAccount.Parse(text);
        // Text that is neither a number nor an account leaves null, which the handler receives
        // just as for an empty answer.
        if (account != null) account.loginStatus = 1;
        handler(account);
    });

    public void showLoginUI(Action<SDKAccount?> handler) => Tav.showLoginUI(handler);

    /// <summary>The SDK's measure of the screen, or the engine's when the SDK has none.</summary>
    public LPhoneScreenInfo getPhoneScreenInfo()
    {
        if (Tav.getPhoneScreenInfo() is { } info) return info;
        var platform = World.Current.Platform;
        // The engine's figures come with a fixed density of 1, and the dpi loses its fraction:
        // 96.6 becomes 96.
        return new LPhoneScreenInfo { width = platform.ScreenWidth, height = platform.ScreenHeight, density = 1f, densityDpi = (int)platform.Dpi };
    }

    /// <summary>
    /// Read from the engine's current size at each call; a square screen counts as not landscape.
    /// </summary>
    public bool isLandscape => World.Current.Platform.ScreenWidth > World.Current.Platform.ScreenHeight;

    /// <summary>
    /// False until the package data brings the parameter, as the default passed here is what an
    /// absent key returns.
    /// </summary>
    public bool IsShowLottery() => LBaseData.GetServerParamB("ShowCjGifts", false);

    /// <summary>
    /// Constant and independent of any sign-in state, so callers must accept -1 as the day.
    /// </summary>
    public int GetSignedDay() => -1;

    public void initLogFlag(Action<string>? handler) => Tav.initLogFlag(handler);
    public void RestartGame() => Tav.RestartGame();
    public string DesEncrypt(string text) => Tav.DesEncrypt(text);
    public string getBasicWebParams() => Tav.getBasicWebParams();
    public string getDeviceId() => Tav.getDeviceId();
    public bool isInstallQuenva() => Tav.isInstallQuenva();
    public bool isInstallUlvent() => Tav.isInstallUlvent();
    public bool isInstallLumvar() => Tav.isInstallLumvar();
    public bool isFormGameCenter() => Tav.isFormGameCenter();
    public void launchGameCenter() => Tav.launchGameCenter();
    /// <summary>
    /// This handler and the one below go directly to Tav; the facade keeps neither, so no message
    /// in the table answers them.
    /// </summary>
    public void jumpFRELKGameCenter(Action<bool> handler) => Tav.jumpFRELKGameCenter(handler);
    public void checkInvalidWord(string content, Action<bool> handler) => Tav.checkInvalidWord(content, handler);
    public void onGameLoginResultForVersion(string username) => Tav.onGameLoginResultForVersion(username);
    public void setUserCertificationInfo(string username, bool isRealName, int age, int gameTime) => Tav.setUserCertificationInfo(username, isRealName, age, gameTime);
    public int getGameTime() => Tav.getGameTime();
    public void jumpToMarket() => Tav.jumpToMarket();
    public void submitComments(string content) => Tav.submitComments(content);
    public string get307H5UrlOversea() => Tav.get307H5UrlOversea();
}
