/*
 * Defines the SDK surface the game calls, so a platform facade overrides just what it supports.
 * Members without a sensible default are abstract; the rest do nothing or return a neutral value.
 * Most answers come through a handler, and the createCallback overloads wrap such handlers into
 * receivers. The defaults differ in one way callers must know: a few answer at once, while the
 * others drop the handler without calling it.
 */
namespace Lanestrike.Sdk;

/// <summary>
/// Every operation of the publisher's SDK that the game reaches, each with a harmless default. The
/// SDK answers later, by a message to the facade's object or to a per-call receiver.
/// </summary>
public abstract class ITav
{
    public const string CALLBACK_NAME = "SDKLinkUI";
    public const string METHOD_CALLBACK = "OnResult";

    /// <summary>A receiver whose answer text goes to <paramref name="handler"/> unchanged (dropped when there is none).</summary>
    public Plevik_StringCallback createCallback(string tag, Action<string>? handler) => Plevik_StringCallback.createCallback(tag, handler);

    /// <summary>A receiver that reads the answer's status: ok only for status 1; none is made without a handler.</summary>
    public Plevik_StringCallback? createCallback(string tag, Action<bool, string>? handler)
    {
        // The lambda below would call a null handler when the answer came, so no receiver is made
        // at all; callers must accept null. The handler gets the full answer text beside the flag,
        // so it can read further fields.
        if (handler == null) return null;
        return Plevik_StringCallback.createCallback(tag, text => handler(SdkAnswer.IsOk(text), text));
    }

    /// <summary>
    /// Abstract, as are the channel, user id, nickname, gift code and mail members below: a facade
    /// that leaves one out does not compile.
    /// </summary>
    public abstract void doInitTav();
    public virtual void SetParamJson(int score, int levelMax, string itemStr) { }
    /// <summary>
    /// Answers with status 1 before the call returns, so a caller must have its state ready
    /// beforehand. The handler is called without a null check and must be given.
    /// </summary>
    public virtual void doPlatLogin(int logType, Action<string> handler) => handler("{\"status\":1}");
    /// <summary>
    /// The default drops the handler, so code that waits for an account gets no answer from it.
    /// </summary>
    public virtual void doInit(int logType, Action<SDKAccount?> handler) { }
    public virtual void getPackageListData(Action<string>? handler) { }
    public abstract string getChannelID();
    public virtual void OpenKefu() { }
    public abstract string getUID();
    public abstract string GetNickName();
    public abstract void GetCDKeyData(string cdKey, Action<string>? handler);
    public virtual void GetAdPage() { }
    public abstract void ShowMailDialog(string linkType);
    public abstract int GetUnReadMailNum();
    public virtual bool ShowActivityPage() => false;
    public virtual void GetGameRank(Action<string>? handler) { }
    public virtual void submitRankScore(string data) { }
    public virtual bool IsPackageInstalled(string pkgName) => false;
    public virtual void OpenApp(string pkgName) { }
    public virtual void GetClipboardContent(Action<string>? handler) { }
    public virtual void GameArchive(string data, Action<string>? handler) { }
    public virtual void getGameArchive(string archive_type, Action<string>? handler) { }
    public virtual void jumpUserServerPage() { }
    public virtual void jumpUserprivacyPage() { }
    public virtual string getDeviceId() => "";
    /// <summary>
    /// Takes an object and a method name instead of a handler; the default returns false and sends
    /// nothing to them.
    /// </summary>
    public virtual bool getGameNoticeData(int type, string objectName, string methodName) => false;
    public virtual void exitGame() { }
    public virtual void doAutoPlatLogin(int logType, Action<string> handler) => handler("{\"status\":1}");
    /// <summary>
    /// Unlike the two platform logins, the default gives no answer, so a login flow that needs this
    /// step must have it overridden.
    /// </summary>
    public virtual void doGameServerLogin(string serverId, string guid, Action<string> handler) { }
    public virtual void showLoginUI(Action<SDKAccount?> handler) { }
    public virtual void UpdateNickName(string nickName, string phoneNum, Action<string>? handler) { }
    public virtual void OpenWebPage(string data, string linkType, string lindData) { }
    public virtual void getMailList(Action<string>? handler) { }
    public virtual void delMail(string mail_ids, Action<string>? handler) { }
    public virtual void RestartGame() { }
    public virtual void GetActivityPageData(Action<string>? handler) { }
    public virtual void initLogFlag(Action<string>? handler) { }
    /// <summary>
    /// Returns empty text, not the input, so the default can't serve as a pass-through.
    /// </summary>
    public virtual string DesEncrypt(string text) => "";
    public virtual void resetUserArchives(Action<string>? handler) { }
    public virtual void addPvpScore(bool is_win, int rival_score, int max_count, int my_score, Action<string>? handler) { }
    public virtual void getPvpUserList(Action<string>? handler) { }
    public virtual void getPvpRank(int limit, Action<string>? handler) { }
    public virtual void getPvpUserData(string fuid, Action<string>? handler) { }
    public virtual void getPVPWarRewardList(string type, Action<string>? handler) { }
    public virtual void save3V3Score(bool is_win, int max_count, Action<string>? handler) { }
    public virtual void get3V3Rank(int limit, Action<string>? handler) { }
    public virtual void get3V3RandomByRange(Action<string>? handler) { }
    public virtual void get3V3Top10(Action<string>? handler) { }
    public virtual void GetGameParam(string json, string objectName, string methodName) { }
    public virtual void getAllRanks(string type, Action<string>? handler) { }
    public virtual void setAllRanks(string type, string value, Action<string>? handler) { }
    public virtual string getBasicWebParams() => "";
    public virtual void checkHeart(Action<string>? handler) { }
    /// <summary>
    /// The handler is not called with either value by default; don't hang a required step on it.
    /// </summary>
    public virtual void jumpFRELKGameCenter(Action<bool> handler) { }
    /// <summary>
    /// Null stands for no screen information, so callers must check before reading it.
    /// </summary>
    public virtual LPhoneScreenInfo? getPhoneScreenInfo() => null;
    public virtual bool isInstallQuenva() => false;
    public virtual bool isInstallUlvent() => false;
    public virtual bool isInstallLumvar() => false;
    /// <summary>
    /// Replies with an empty version at once, inside the call, so the caller's flow goes on without
    /// a platform answer.
    /// </summary>
    public virtual void getResVersion(string name, string resVersion, Action<string> handler) => handler("");
    public virtual bool isFormGameCenter() => false;
    public virtual void launchGameCenter() { }
    /// <summary>
    /// Answers false at once for any content; the text is not examined unless a facade overrides
    /// this.
    /// </summary>
    public virtual void checkInvalidWord(string content, Action<bool> handler) => handler(false);
    public virtual void onGameLoginResultForVersion(string username) { }
    public virtual void setUserCertificationInfo(string username, bool isCertification, int age, int gameTime) { }
    public virtual int getGameTime() => 0;
    public virtual void jumpToMarket() { }
    public virtual void submitComments(string content) { }
    public virtual string get307H5UrlOversea() => "";
}
