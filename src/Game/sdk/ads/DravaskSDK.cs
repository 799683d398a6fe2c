using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk.Ads;

/// <summary>
/// The second SDK front: user, analytics, log and push modules, started once when the main SDK
/// starts. The game uses it for adverts: show by position, and whether a video entry may show.
/// </summary>
public static class DravaskSDK
{
    public const string FirstOpenDayKey = "first_open_day_";

    private static SDKCallback? mInf;
    private static Push? push;
    private static User? user;

    static DravaskSDK() => World.RegisterStaticReset(typeof(DravaskSDK), () =>
    {
        (mInf, push, user) = (null, null, null);
        serverControlData = "";
        serverDynamicData.Clear();
        isAlreadyRefuseStoragePermission = false;
        (OnRefuseStoragePermissionEvent, OnGotPackageListDataEvent) = (null, null);
    });

    public static SDKCallback? Callback => mInf;

    /// <summary>The last package data the user module's receiver was sent, and its parameters.</summary>
    public static string serverControlData = "";
    public static readonly Dictionary<string, string> serverDynamicData = new(StringComparer.Ordinal);

    /// <summary>Set when the player refused the storage permission before anyone listened.</summary>
    public static bool isAlreadyRefuseStoragePermission;
    public static Action? OnRefuseStoragePermissionEvent;
    public static Action<string>? OnGotPackageListDataEvent;

    /// <summary>The user module's receiver "JavaCallback11", once the front has started.</summary>
    public static SDKCallbackInf? UserReceiver => user?.callback;

    public static int NeverReadMailNum => user?.getNeverReadMailNum() ?? 0;

    /// <summary>Starts the modules, the advert module last; a second call only logs.</summary>
    public static void Init(SDKCallback? callback)
    {
        Log.Info("Init DravaskSDK");
        if (mInf != null) return;
        mInf = callback ?? new DefaultSDKCallback();
        var prefs = World.Current.Prefs;
        if (prefs.GetString(FirstOpenDayKey, "").Length == 0)
        {
            var d = GameClock.Now;
            prefs.SetString(FirstOpenDayKey, string.Join("_", d.Year, d.Month, d.Day));
            prefs.Save();
        }
        tryInit();
    }

    private static void tryInit()
    {
        try
        {
            Log.Info("1");
            push = new Push();
            user = new User();
            Log.Info("2");
            user.Init();
            Log.Info("3");
            DravaskControl.getAnalyImpl().Init();
            Log.Info("4");
            DravaskControl.getLogImpl().Init();
            Log.Info("5");
            push.Init();
            Log.Info("6");
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or ArgumentException)
        {
            Log.Warning("Init DravaskSDK Fail:" + e.Message);
        }
    }

    /// <summary>Shows the advert of a position (screen adverts 0 and up, rewarded videos below 0); the callback hears once how it ended.</summary>
    public static void ShowAdAndVideo(int pos, Action<bool, PushType, AdPlayResultCode, int>? callback)
        => Push.ShowAdAndVideo(pos, callback);

    /// <summary>Whether the video entry of a position may be shown now.</summary>
    public static bool checkCanDisplayVideoEnter(VideoWatchPos site) => Push.checkCanDisplayVideoEnter((int)site);

    public static bool hasAdType(PushType type) => true;

    public static string getCountryCode() => user?.getCountryCode() ?? "";
}

/// <summary>The front's advert module.</summary>
public sealed class Push
{
    public void Init()
    {
        LAdsAPI.InitSDK();
        DravaskControl.getPushImpl().initModule();
    }

    public static void ShowAdAndVideo(int position, Action<bool, PushType, AdPlayResultCode, int>? callback)
    {
        Log.Info("ShowAdAndVideo >>> " + position.ToString(CultureInfo.InvariantCulture));
        LAdsAPI.ShowAd(position, r => callback?.Invoke(r, position < 0 ? PushType.Video : PushType.AD, r ? AdPlayResultCode.成功 : AdPlayResultCode.未知, 0));
    }

    public static bool checkCanDisplayVideoEnter(int position) => LAdsAPI.checkCanShowEnter(AdType.Video, position);
}

/// <summary>The front's user module.</summary>
public sealed class User
{
    public SDKCallbackInf? callback;

    public void Init()
    {
        callback = SDKCallbackInf.Create();
        DravaskControl.getUserImpl().doInit(callback);
    }

    public string getCountryCode() => DravaskControl.getUserImpl().getCountry();

    public int getNeverReadMailNum() => DravaskControl.getUserImpl().getNeverReadMailNum();
}
