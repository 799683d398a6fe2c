using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk.Ads;

/// <summary>The advert module's front: start-up, show requests by position and the entry test of a video button.</summary>
public static class LAdsAPI
{
    public const string FirstInitKey = "firstEnterGameTime";

    /// <summary>Loads the state, notes the start, makes the main-thread handler and the receiver, and asks for the configuration.</summary>
    public static void InitSDK()
    {
        Log.Info("Init Ads Module");
        DataHelper.load();
        FirstInitTime = GameClock.Now;
        _ = Handler.Instance;
        __InternalHelper.init();
    }

    /// <summary>Negative positions are rewarded videos, the others screen adverts.</summary>
    public static AdStatus ShowAd(int position, Action<bool>? callback)
        => __InternalHelper.showAd(position, position < 0 ? AdType.Video : AdType.AD, false, "", callback);

    public static AdStatus ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool>? callback)
    {
        BannerController.Remember(position, bgColor_argb, bottom, callback);
        return __InternalHelper.showAd(position, AdType.Banner, bottom, bgColor_argb, callback);
    }

    public static bool canPlayToday(int pos, AdType type) => PushDataManager.checkCanPlayToday(pos, type);

    public static bool checkCanShowEnter(AdType type, int pos) => canPlayToday(pos, type) && __InternalHelper.checkCanShowAdEnter(type, pos);

    /// <summary>The date of this run's start; the current time when none is stored or it does not parse.</summary>
    public static DateTime FirstInitTime
    {
        get => DateTime.TryParseExact(World.Current.Prefs.GetString(FirstInitKey, ""), "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var d)
            ? d
            : GameClock.Now;
        set
        {
            World.Current.Prefs.SetString(FirstInitKey, value.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
            World.Current.Prefs.Save();
        }
    }
}

/// <summary>The last banner request, shown again whenever a banner unit finishes loading.</summary>
public static class BannerController
{
    public static bool isBannerShowRequest;
    public static bool autoShowWhenLoaded = true;
    private static int mCurrentPosition;
    private static string bgColor = "";
    private static bool bottom;
    private static Action<bool>? mCallback;

    static BannerController() => World.RegisterStaticReset(typeof(BannerController), () =>
    {
        (isBannerShowRequest, autoShowWhenLoaded, mCurrentPosition, bgColor, bottom, mCallback) = (false, true, 0, "", false, null);
    });

    internal static void Remember(int position, string color, bool atBottom, Action<bool>? callback)
        => (isBannerShowRequest, mCurrentPosition, bgColor, bottom, mCallback) = (true, position, color, atBottom, callback);

    public static void onBannerLoaded()
    {
        if (isBannerShowRequest && autoShowWhenLoaded) LAdsAPI.ShowBanner(mCurrentPosition, bgColor, bottom, mCallback);
    }
}
