/*
 * Forwards the game's SDK requests as static calls by method name through the NativeBridge system.
 * doInitTav must run first: it checks that the SDK class is registered, sets hasHandle and starts
 * the SDK and the adverts. After that, Call sends requests and Ask reads values, both gated by
 * hasHandle. Later answers come back to a receiver object whose name goes with the call, or under
 * a fixed name sent as an argument. The install checks and the certification calls test class
 * registration instead of the handle.
 */
using System.Globalization;
using Lanestrike.Engine;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk;

/// <summary>
/// The bridge on a device: static calls on the publisher's SDK class. Nothing reaches the SDK
/// before <see cref="doInitTav"/> made the handle; those calls do nothing and answer the defaults.
/// </summary>
public sealed class Tav_CN : ITav
{
    public const string SdkApiClass = "com.tavr.gamecenter.sdk.offline.api.SdkAPI";
    public const string AccInterfaceClass = "com.tavr.gamecenter.sdk.acc.AccInterface";
    public const string CertificationClass = "com.tavr.certification.api.CertifiactionAPI";

    /// <summary>
    /// Set by doInitTav and not cleared in this class; static calls need no object, so a flag is
    /// enough to stand for the handle.
    /// </summary>
    private bool hasHandle;

    private static NativeBridge Bridge => World.Current.GetSystem<NativeBridge>();

    private void Call(string method, params object?[] args)
    {
        // Before doInitTav the request is dropped silently; since nothing is returned, a caller
        // cannot tell it from one that was sent.
        if (hasHandle) Bridge.CallStatic(SdkApiClass, method, args);
    }

    /// <summary>
    /// The fallback sets the return type (an empty text, 0 or false) and serves twice: returned
    /// directly without a handle, and passed to the bridge as its own fallback. A caller cannot
    /// tell a fallback from an equal real answer.
    /// </summary>
    private T Ask<T>(string method, T fallback, params object?[] args)
        => hasHandle ? Bridge.CallStaticOr(SdkApiClass, method, fallback, args) : fallback;

    public override void doInitTav()
    {
        if (hasHandle) return;
        // Stopping here leaves hasHandle false, so a later doInitTav tries again, and the advert
        // start below is skipped too.
        if (!Bridge.IsRegistered(SdkApiClass))
        {
            Log.Warning("mJavaClass: none, the publisher SDK is not installed");
            return;
        }
        // Must be set before the calls below, because Call tests it; set afterwards, initAPIT
        // would be dropped.
        hasHandle = true;
        Log.Info("initAPIT start");
        Call("initAPIT", null, LBaseData.appId, "");
        Ads.DravaskSDK.Init(null);
        Log.Info("InitSDK end");
    }

    public override void SetParamJson(int score, int levelMax, string itemStr)
    {
        Call("setPlayerScore", score);
        Call("setPlayerLevel", levelMax);
        Call("setPlayerDropCount", itemStr);
    }

    public override void doPlatLogin(int logType, Action<string> handler)
    {
        Log.Info("doPlatLogin>>>" + logType);
        // This goes to another class than Call uses, so the handle is tested by hand. The test
        // comes before createCallback, so no receiver is made for a request that is not sent; the
        // handler then does not run.
        if (hasHandle) Bridge.CallStatic(AccInterfaceClass, "doPlatLogin", logType, createCallback("SDK_doPlatLogin___", handler).Name);
    }

    /// <summary>Answer "1" is a logged-in account; any other answer an account whose status says why not.</summary>
    public override void doInit(int logType, Action<SDKAccount?> handler)
    {
        Log.Info("doInit>>>" + logType);
        if (!hasHandle) return;
        // The receiver must exist before the request, because its name is the address the SDK
        // answers to.
        var receiver = createCallback("SDK_doInit___", text =>
        {
            Log.Info("doInit Result >>> (" + text.Length + " chars)");
            if (text == "1")
            {
                // The answer "1" carries no account data, so the account is fetched by a second
                // call; a text that does not parse hands null to the handler.
                var account = SDKAccount.Parse(Ask("getAccount", ""));
                // Parse leaves loginStatus at its starting -1, so success is recorded here.
                if (account != null) account.loginStatus = 1;
                handler(account);
                return;
            }
            int status = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
            // Texts such as "01" or "+1" parse to 1 without being the success text, so they become
            // -1 and cannot pass for a login. "-3" stays -3, and "abc" becomes 0.
            handler(new SDKAccount { loginStatus = status == 1 ? -1 : status });
        });
        Call("doInit", logType, receiver.Name);
    }

    /// <summary>
    /// The fixed name "onGotPackageListData" is sent in the place where the login calls send a
    /// receiver's name; no receiver object is created for this request.
    /// </summary>
    public override void getPackageListData(Action<string>? handler) => Call("getPacksListT", "onGotPackageListData");

    public override string getChannelID() => Ask("getChannelId", "");

    public override void OpenKefu() => Call("showKefu");

    public override string getUID() => Ask("getUid", "");

    public override string GetNickName() => Ask("getNickNameT", "");

    public override void GetCDKeyData(string cdKey, Action<string>? handler) => Call("getCDKeyT", cdKey, "OnGotCDKeyData");

    public override void GetAdPage() => Call("getAdPage");

    public override void ShowMailDialog(string linkType) => Call("getMailPage");

    public override int GetUnReadMailNum() => Ask("getNeverReadMailNum", 0);

    public override bool ShowActivityPage() => Ask("getActivityPage", false);

    public override void GetGameRank(Action<string>? handler) => Call("getAddRankT", "0", "OnGotRankInfo");

    public override void submitRankScore(string data) => Call("addRankDataT", data, "");

    /// <summary>
    /// Tests registration instead of hasHandle, so the question reaches the SDK even before
    /// doInitTav; without the class the answer is false.
    /// </summary>
    public override bool IsPackageInstalled(string pkgName)
        => Bridge.IsRegistered(SdkApiClass) && Bridge.CallStaticOr(SdkApiClass, "isInstall", false, pkgName);

    public override void OpenApp(string pkgName) => Call("goToMarket", pkgName);

    public override void GetClipboardContent(Action<string>? handler) => Call("getClipboardStr", "OnGotClipboardResult");

    public override void GameArchive(string data, Action<string>? handler) => Call("gameArchiveT", data, "OnGameArchiveResult");

    public override void getGameArchive(string archive_type, Action<string>? handler) => Call("getgameArchiveT", archive_type, "OnGetGameArchiveResult");

    public override void jumpUserServerPage() => Call("jumpUserServerPage");

    public override void jumpUserprivacyPage() => Call("jumpUserprivacyPage");

    /// <summary>The device id; never logged, it identifies the player.</summary>
    public override string getDeviceId() => Ask("getAndroidID", "");

    public override bool getGameNoticeData(int type, string objectName, string methodName)
    {
        // The result says whether the request was sent, not whether there is a notice; the object
        // and method the caller names travel with the request.
        if (!hasHandle) return false;
        Call("getNotice", type.ToString(CultureInfo.InvariantCulture), objectName, methodName);
        return true;
    }

    public override void doAutoPlatLogin(int logType, Action<string> handler)
    {
        Log.Info("doAutoPlatLogin>>>" + logType);
        if (hasHandle) Bridge.CallStatic(AccInterfaceClass, "doAutoPlatLogin", logType, createCallback("SDK_doAutoPlatLogin___", handler).Name);
    }

    public override void doGameServerLogin(string serverId, string guid, Action<string> handler)
    {
        Log.Info("doGameServerLogin>>>" + LogText.Escape(serverId));
        if (hasHandle) Bridge.CallStatic(AccInterfaceClass, "doGameServerLogin", serverId, guid, createCallback("SDK_doGameServerLogin___", handler).Name);
    }

    /// <summary>Answer "1" is the SDK's account; any other answer no account.</summary>
    public override void showLoginUI(Action<SDKAccount?> handler)
    {
        if (!hasHandle) return;
        var receiver = createCallback("SDK_showLoginUI___", text => handler(text == "1" ? SDKAccount.Parse(Ask("getAccount", "")) : null));
        Call("loginUI", receiver.Name);
    }

    public override void UpdateNickName(string nickName, string phoneNum, Action<string>? handler) => Call("updateUserT", nickName, phoneNum, "IsNameOK");

    public override void OpenWebPage(string data, string linkType, string lindData)
    {
        Call("setPlayerData", data);
        Call("showWebPage", linkType);
    }

    public override void getMailList(Action<string>? handler) => Call("getAllMailListT", "OnGetMailResult");

    public override void delMail(string mail_ids, Action<string>? handler) => Call("delMailT", mail_ids, "OnDelMailResultCallback");

    public override void RestartGame() => Call("doRestart", 1000);

    public override void GetActivityPageData(Action<string>? handler) => Call("getActivityPageData", "OnGotActivityPageData");

    public override string DesEncrypt(string text) => Ask("getEncryptionData", "", text);

    public override void resetUserArchives(Action<string>? handler)
    {
        var receiver = createCallback("resetUserArchives", handler);
        Call("resetgameArchiveT", handler == null ? "" : receiver.Name);
    }

    /// <summary>
    /// Number texts for the SDK are written with the invariant culture, so a negative sign does not
    /// vary with the device's language.
    /// </summary>
    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The values go as texts: a win with 1200, 30 and 1250 is sent as "1", "1200", "30", "1250",
    /// followed by the answer name.
    /// </summary>
    public override void addPvpScore(bool is_win, int rival_score, int max_count, int my_score, Action<string>? handler)
        => Call("addPvpScoreT", is_win ? "1" : "0", Text(rival_score), Text(max_count), Text(my_score), "OnAddPvpScoreResult");

    public override void getPvpUserList(Action<string>? handler) => Call("getPvpUserListT", "OnGetPvpUserListResult");

    public override void getPvpRank(int limit, Action<string>? handler) => Call("getPvpRankT", Text(limit), "OnGetPvpRankResult");

    public override void getPvpUserData(string fuid, Action<string>? handler) => Call("getPvpUserDataT", fuid, "OnGetPvpUserDataResult");

    public override void getPVPWarRewardList(string type, Action<string>? handler) => Call("getPVPWarRewardListT", type, "OnGetPVPWarRewardListResult");

    public override void save3V3Score(bool is_win, int max_count, Action<string>? handler) => Call("save3V3ScoreT", is_win ? "1" : "0", Text(max_count), "OnSave3V3ScoreResult");

    // The limit goes as an integer here, as a text for the other rank.
    public override void get3V3Rank(int limit, Action<string>? handler) => Call("get3V3RankT", limit, "OnGet3V3RankResult");

    public override void get3V3RandomByRange(Action<string>? handler) => Call("get3V3RandomByRangeT", "OnGet3V3RandomByRangeResult");

    public override void get3V3Top10(Action<string>? handler) => Call("get3V3Top10T", "OnFyi0N3Dka83Tkkntu");

    public override void GetGameParam(string json, string objectName, string methodName) => Call("getGameParamWithCallback", json, objectName, methodName);

    public override void getAllRanks(string type, Action<string>? handler) => Call("getAllRanksT", type, "OnGetAllRanksResult");

    public override void setAllRanks(string type, string value, Action<string>? handler) => Call("setAllRanksT", type, value, "OnSetAllRanksResult");

    public override string getBasicWebParams() => Ask("getBasicWebParams", "");

    public override void checkHeart(Action<string>? handler) => Call("checkHeartT", "OnCheckHeartResult");

    public override void jumpFRELKGameCenter(Action<bool> handler)
    {
        // The handler gets true for the exact text "1"; the outer test keeps a receiver from being
        // made without a handle, which Call alone would not do.
        if (hasHandle) Call("jumpFRELKGameCenter", createCallback("jumpFRELKGameCenter_", text => handler(text == "1")).Name);
    }

    /// <summary>The SDK's measure of the screen; nothing when its answer does not read whole.</summary>
    public override LPhoneScreenInfo? getPhoneScreenInfo()
    {
        if (Json.ParseObject(Ask("getPhoneScreenInfo", "")) is not { } json) return null;
        string T(string key) => json.GetString(key) ?? "";
        // A missing member reads as empty text and fails its parse, so one bad member voids the
        // whole answer. "1080", "2400", "440" and "2.75" give a full result; with density missing
        // the result is null. The invariant culture reads "2.75" alike under a decimal-comma
        // locale.
        if (!int.TryParse(T("width"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(T("height"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var h)
            || !int.TryParse(T("densityDpi"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var dpi)
            || !float.TryParse(T("density"), NumberStyles.Float, CultureInfo.InvariantCulture, out var density)) return null;
        return new LPhoneScreenInfo { width = w, height = h, densityDpi = dpi, density = density };
    }

    // The install checks make the handle themselves.
    private static bool AskInstalled(string method) => Bridge.IsRegistered(SdkApiClass) && Bridge.CallStaticOr(SdkApiClass, method, false);

    /// <summary>
    /// These three checks ask without touching hasHandle: they work before doInitTav, but a true
    /// answer does not open the gated calls.
    /// </summary>
    public override bool isInstallQuenva() => AskInstalled("isinstallQuenva");

    public override bool isInstallUlvent() => AskInstalled("isinstallUlvent");

    public override bool isInstallLumvar() => AskInstalled("isinstallLumvar");

    public override void getResVersion(string name, string resVersion, Action<string> handler)
    {
        if (!hasHandle)
        {
            handler("");
            return;
        }
        Call("getGameResourceVersion", name, resVersion, createCallback("getResVersion", handler).Name);
    }

    public override bool isFormGameCenter() => Ask("isFormGameCenter", false);

    public override void launchGameCenter() => Call("launchGameCenter");

    /// <summary>True only when the SDK's answer says status 0: nothing in the text is refused.</summary>
    public override void checkInvalidWord(string content, Action<bool> handler)
    {
        if (!hasHandle)
        {
            handler(false);
            return;
        }
        // A missing status reads as "1", so an incomplete answer counts as a refusal: {"status":0}
        // gives true, while {} and a text that is no object give false.
        var receiver = createCallback("checkInvalidContentT", text => handler(Json.ParseObject(text) is { } json && SdkAnswer.StatusText(json, "1") == "0"));
        Call("checkInvalidContentT", content, receiver.Name);
    }

    /// <summary>
    /// Certification has its own class and its own registration test, so these calls do not depend
    /// on doInitTav.
    /// </summary>
    public override void onGameLoginResultForVersion(string username) => Certification("onLoginResultForVesion", null, username);

    public override void setUserCertificationInfo(string username, bool isCertification, int age, int gameTime)
        => Certification("setCertificationInfo", username, isCertification, age, gameTime);

    public override int getGameTime() => Bridge.IsRegistered(CertificationClass) ? Bridge.CallStaticOr(CertificationClass, "getGametimelenth", 0) : 0;

    private static void Certification(string method, params object?[] args)
    {
        if (Bridge.IsRegistered(CertificationClass)) Bridge.CallStatic(CertificationClass, method, args);
    }

    public override void jumpToMarket() => Call("jumpPraise");

    public override void submitComments(string content) => Call("submitComments", content);

    public override string get307H5UrlOversea() => Ask("get307H5UrlOversea", "");

    /// <summary>The SDK's exit: it ends the game, or offers to. Without the SDK the game still ends.</summary>
    public override void exitGame()
    {
        if (hasHandle)
        {
            // The cast makes this one null argument; a bare null would be taken as the params
            // array itself, leaving Call with no array.
            Call("exitGame", (object?)null);
            return;
        }
        Log.Warning("exitGame: the publisher SDK is not running; quitting directly");
        World.Current.Services.Quit();
    }
}
