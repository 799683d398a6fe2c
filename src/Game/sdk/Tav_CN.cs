using System.Globalization;
using Lanestrike.Engine;
using Lanestrike.Engine.Bridge;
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

    private bool hasHandle;

    private static NativeBridge Bridge => World.Current.GetSystem<NativeBridge>();

    private void Call(string method, params object?[] args)
    {
        if (hasHandle) Bridge.CallStatic(SdkApiClass, method, args);
    }

    private T Ask<T>(string method, T fallback, params object?[] args)
        => hasHandle ? Bridge.CallStaticOr(SdkApiClass, method, fallback, args) : fallback;

    public override void doInitTav()
    {
        if (hasHandle) return;
        if (!Bridge.IsRegistered(SdkApiClass))
        {
            Log.Warning("mJavaClass: none, the publisher SDK is not installed");
            return;
        }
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
        if (hasHandle) Bridge.CallStatic(AccInterfaceClass, "doPlatLogin", logType, createCallback("SDK_doPlatLogin___", handler).Name);
    }

    /// <summary>Answer "1" is a logged-in account; any other answer an account whose status says why not.</summary>
    public override void doInit(int logType, Action<SDKAccount?> handler)
    {
        Log.Info("doInit>>>" + logType);
        if (!hasHandle) return;
        var receiver = createCallback("SDK_doInit___", text =>
        {
            Log.Info("doInit Result >>> (" + text.Length + " chars)");
            if (text == "1")
            {
                var account = SDKAccount.Parse(Ask("getAccount", ""));
                if (account != null) account.loginStatus = 1;
                handler(account);
                return;
            }
            int status = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
            handler(new SDKAccount { loginStatus = status == 1 ? -1 : status });
        });
        Call("doInit", logType, receiver.Name);
    }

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

    public override bool IsPackageInstalled(string pkgName)
    {
        // The install checks make the handle themselves.
        return Bridge.IsRegistered(SdkApiClass) && Bridge.CallStaticOr(SdkApiClass, "isInstall", false, pkgName);
    }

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
        if (!hasHandle) return false;
        Call("getNotice", type.ToString(CultureInfo.InvariantCulture), objectName, methodName);
        return true;
    }

    /// <summary>The SDK's exit: it ends the game, or offers to. Without the SDK the game still ends.</summary>
    public override void exitGame()
    {
        if (hasHandle)
        {
            Call("exitGame", (object?)null);
            return;
        }
        Log.Warning("exitGame: the publisher SDK is not running; quitting directly");
        World.Current.Services.Quit();
    }
}
