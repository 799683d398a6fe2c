/*
 * Drives the loading cycle of the advert pools. startLoad asks the shared loader for a batch,
 * hands it to the current network and arms a timer per unit; the answer comes back as a LoadEvents
 * event or as a time-out. Either way the loader gets the result first, and then the pool is
 * considered for another startLoad. Closing an advert leads to the same check, while a play only
 * updates counters and logs. The ready and loading lists live in the loader, the timers here.
 */
using System.Globalization;
using Lanestrike.Engine;
using Lanestrike.Engine.Threading;

namespace Lanestrike.Sdk.Ads;

/// <summary>
/// Keeps every pool loaded ahead of need: batches by eCPM, a 60 s time-out per unit, reloads after
/// each load result and each closed advert, and the play counters of a successful play.
/// </summary>
public static class LoaderManager
{
    private const long TimeoutMillis = 60_000;
    private const long RetryMillis = 60_000;

    /// <summary>
    /// Keyed by unit ID alone, so a unit ID has at most one running timer, whichever pool asked for
    /// it.
    /// </summary>
    private static Dictionary<string, WorkerTimer> loadTimeoutTimers = new();
    private static ILoader? loader;

    /// <summary>Sees every line of the loaders; tests and tools may listen.</summary>
    public static Action<string>? LogEvent;

    static LoaderManager() => World.RegisterStaticReset(typeof(LoaderManager), () =>
    {
        (loadTimeoutTimers, loader, LogEvent) = (new(), null, null);
    });

    public static ILoader mLoader => loader ??= new Loader_ECPM();

    public static void notifyLog(string line)
    {
        LogEvent?.Invoke(line);
        LogHelper.logI(line);
    }

    public static void notifyLog(string format, params object?[] args) => notifyLog(string.Format(CultureInfo.InvariantCulture, format, args));

    /// <summary>Starts loading every pool once the configuration is parsed.</summary>
    public static void startInit()
    {
        // The handlers go on before the first startLoad, because LoadEvents drops a report that
        // has no listener. A second call would add them again and handle every report twice, so
        // this must run once per world.
        LoadEvents.LoadResultEvent += OnLoadResult;
        LoadEvents.PlayResultEvent += OnPlayResult;
        LoadEvents.ShowEvent += OnShow;
        LoadEvents.CloseEvent += OnClose;
        for (var type = AdType.AD; type <= AdType.FloatIcon; type++) startLoad(type, "startInit");
    }

    public static void startLoad(AdType pool, string tag)
    {
        notifyLog("[" + tag + "]开始加载广告池: " + pool);
        var l = mLoader;
        if (!l.NeedCacheNext(pool))
        {
            notifyLog("当前不需要再缓存广告， 本次请求终止[" + pool + "]");
            return;
        }
        var items = l.getNextLoadItems(pool);
        if (items == null || items.Count == 0)
        {
            notifyLog("当前没有可以缓存的广告版位， 本次请求终止[" + pool + "]， 等1分钟之后进行重新尝试");
            // This wait is not kept in loadTimeoutTimers, so nothing here cancels it; startLoad
            // tests NeedCacheNext again when it fires and stops there if the pool has filled
            // meanwhile.
            GHandler.WaitForMillSeconds(RetryMillis, () => startLoad(pool, "startLoad > wait60 > no items"));
            return;
        }
        PlatManager.CurrentPlat.LoadAd(pool, items);
        foreach (var unit in items)
        {
            l.AddLoading(pool, unit);
            // A unit asked for again gets a full new minute; an older timer left running could
            // fail the new request early.
            if (loadTimeoutTimers.Remove(unit.mAdUnitID, out var older)) older.Stop();
            loadTimeoutTimers[unit.mAdUnitID] = GHandler.WaitForMillSeconds(TimeoutMillis, () => OnTimeout(pool, unit));
        }
    }

    // A time-out queued just before the result arrived finds the unit no longer loading and changes nothing.
    internal static void OnTimeout(AdType pool, AdDetail unit)
    {
        if (!mLoader.isInLoadings(pool, unit)) return;
        notifyLog("[{0}, {1}, {2}] 加载超时， 尝试下一家加载", unit.mAdPlat, pool, unit.mAdUnitID);
        // The loader must learn of the failure before startLoad, which consults its loading list
        // and failure counts to choose the next batch.
        mLoader.loadResult(false, pool, unit);
        loadTimeoutTimers.Remove(unit.mAdUnitID);
        startLoad(pool, "startLoad > wait60 > timeout");
    }

    /// <summary>
    /// Looks at the head of the ready list without taking it out; that is left to removeReady.
    /// </summary>
    public static AdDetail? getReadyAd(AdType pool) => mLoader.getNextReadyAd(pool);

    public static bool removeReady(AdType pool, AdDetail detail) => mLoader.RemoveReady(pool, detail);

    private static void OnLoadResult(bool ok, EventData e)
    {
        var pool = e.poolType;
        var plat = PlatManager.CurrentPlat;
        var name = __InternalHelper.getAdName(pool);
        // Null when the configured pool holds no such channel and unit. Such a report is logged
        // like a failure even when ok is true, and it stops no timer.
        var detail = PushDataManager.findAdDetail(pool, e.channel, e.unit);
        if (detail != null && ok)
        {
            mLoader.addReady(pool, detail);
            // Sent once, guarded by a stored flag: the index in the pool of the first unit that
            // loaded, 0 being the head of the list.
            if (DataHelper.GetInt(name + "_FirstHit", 0) != 1)
            {
                plat.SendFirebaseLog(name + "_FirstHit", PushDataManager.findAdDetailIndex(pool, detail).ToString(CultureInfo.InvariantCulture));
                DataHelper.SetInt(name + "_FirstHit", 1);
            }
            if (pool == AdType.Banner) BannerController.onBannerLoaded();
            else plat.SendLTLog(e.channel, pool, 0, "loaded", e.unit);
        }
        else plat.SendLTLog(e.channel, pool, 0, e.code + "_" + e.message, e.unit);

        if (detail != null && loadTimeoutTimers.Remove(detail.mAdUnitID, out var timer))
        {
            timer.Stop();
            notifyLog("[{0}, {1}, {2}], 加载结果{3} 取消加载超时等待", detail.mAdPlat, pool, detail.mAdUnitID, ok);
        }
        mLoader.loadResult(ok, pool, detail);
        Reload(pool, e.channel);
        mLoader.printStatus(pool);
    }

    private static void Reload(AdType pool, string channel)
    {
        if (pool == AdType.OpenScreen)
        {
            notifyLog("开屏广告不尝试重新加载");
            return;
        }
        if (!mLoader.NeedCacheNext(pool))
        {
            notifyLog("广告池{0}, 不需要加载广告", pool);
            return;
        }
        if (mLoader.CheckCanLoadAd(pool))
        {
            startLoad(pool, "startInit > loadCB > NeedCacheNext > CheckCanLoadAd");
            return;
        }
        notifyLog("当前没有可以加载的广告， 等1分钟之后进行重新尝试");
        // CheckCanLoadAd has just found no unit, so startLoad gets an empty batch too and arms its
        // own one-minute wait: both branches retry after the same delay.
        if (channel == "selmoraad") startLoad(pool, "startInit > loadCB > selmoraad");
        else GHandler.WaitForMillSeconds(RetryMillis, () => startLoad(pool, "startInit > loadCB > wait60"));
    }

    private static void OnPlayResult(bool ok, int position, EventData e)
    {
        var pool = e.poolType;
        var plat = PlatManager.CurrentPlat;
        var name = __InternalHelper.getAdName(pool);
        var detail = PushDataManager.findAdDetail(pool, e.channel, e.unit);
        string word = detail != null && ok ? "PlaySuccess" : "PlayFail";
        plat.SendFirebaseLog(name + word, e.channel);
        plat.SendFirebaseLog(name + word + "_" + e.channel, "");
        plat.SendFacebookLog(name + word, e.channel);
        plat.SendLTLog(e.channel, pool, position, detail != null && ok ? "1" : e.code + "_" + e.message, e.unit);
        if (detail != null && ok) VideoEvents.checkIsVideoLiker(e.channel, pool);
        if (detail != null && ok)
        {
            // PushDataManager.checkCanPlayToday and the loader's checkCanLoad read these counts
            // through AdHelper, so a play counted here can close a position or a unit for the day.
            AdHelper.AddAdPlayedTimesToDayAtPosition(position);
            AdHelper.AddPushItemAlreadyPlayTimesToday(detail);
            notifyLog("[{0}, {1}, {2}, {3}] 播放成功, 已播放次数为: {4} / {5}", pool, detail.mAdPlat, detail.mAdUnitID, detail.mAdUnitECPM,
                AdHelper.GetPushItemAlreadyPlayTimesToday(detail), detail.mAdUnitLimit);
        }
        mLoader.printStatus(pool);
    }

    private static void OnShow(int position, EventData e)
        => PlatManager.CurrentPlat.SendLTLog(e.channel, e.poolType, position, __InternalHelper.getAdName(e.poolType), e.unit);

    private static void OnClose(int position, EventData e)
    {
        if (e.poolType != AdType.OpenScreen && mLoader.NeedCacheNext(e.poolType)) startLoad(e.poolType, "startInit > CloseEvent NeedCacheNext");
    }
}
