/*
 * Tracks advert units per pool while subclasses decide what to load and show. AddLoading records a
 * started load, and loadResult ends it, either clearing the unit's failures or putting it on the
 * failed list for 30 seconds. loadResult leaves Readys alone, so a loaded unit is listed there
 * only through a separate addReady. The lists have no lock and the failure timer changes them on
 * the main thread, so callers belong there too.
 */
namespace Lanestrike.Sdk.Ads;

/// <summary>
/// The loaders' lists per pool: the working copy of the units, those ready to show, loading, and
/// recently failed, with each unit's failures in this run.
/// </summary>
public abstract class ILoader
{
    private const long FailListMillis = 30_000;

    protected Dictionary<AdType, List<AdDetail>> _items = new();
    public readonly Dictionary<AdType, List<AdDetail>> Readys = new();
    public readonly Dictionary<AdType, List<AdDetail>> Fails = new();
    public readonly Dictionary<AdType, List<AdDetail>> Loadings = new();
    public readonly Dictionary<string, int> LoadFailTimesMap = new();

    public abstract List<AdDetail>? getNextLoadItems(AdType pool);
    public abstract AdDetail? getNextReadyAd(AdType pool);
    public abstract bool NeedCacheNext(AdType pool);
    public abstract bool CheckCanLoadAd(AdType pool);
    public abstract void printStatus(AdType pool);

    /// <summary>
    /// While the working copy is empty each read calls copyAds again, so an early empty answer does
    /// not stick.
    /// </summary>
    public Dictionary<AdType, List<AdDetail>> Items => _items.Count > 0 ? _items : _items = PushDataManager.copyAds();

    /// <summary>
    /// The pool is not part of the key, so a unit listed in two pools shares one failure count.
    /// </summary>
    private static string FailKey(AdDetail d) => d.mAdPlat + "_" + d.mAdUnitID;

    private static List<AdDetail> ListOf(Dictionary<AdType, List<AdDetail>> map, AdType pool)
        => map.TryGetValue(pool, out var l) ? l : map[pool] = new List<AdDetail>();

    /// <summary>
    /// A unit that isPushItemHasPlayTimeToday turns down is dropped silently. Sorting after each
    /// add keeps the highest mAdUnitECPM first: 5, 12, 8 become 12, 8, 5.
    /// </summary>
    public void addReady(AdType pool, AdDetail detail)
    {
        if (!AdHelper.isPushItemHasPlayTimeToday(detail)) return;
        var list = ListOf(Readys, pool);
        list.Add(detail);
        list.Sort((a, b) => b.mAdUnitECPM.CompareTo(a.mAdUnitECPM));
    }

    /// <summary>
    /// True means the pool still has ready units, not that this one was found.
    /// </summary>
    public bool RemoveReady(AdType pool, AdDetail detail)
    {
        if (!Readys.TryGetValue(pool, out var list)) return false;
        list.Remove(detail);
        return list.Count > 0;
    }

    public void AddLoading(AdType pool, AdDetail detail)
    {
        var list = ListOf(Loadings, pool);
        if (!list.Contains(detail)) list.Add(detail);
    }

    public void loadResult(bool ok, AdType pool, AdDetail? detail)
    {
        if (detail == null) return;
        if (Loadings.TryGetValue(pool, out var loading)) loading.Remove(detail);
        var key = FailKey(detail);
        if (ok)
        {
            LoadFailTimesMap.Remove(key);
            LoaderManager.notifyLog("{0}, 加载成功[{1}, {2}]， 清除失败次数", pool, detail.mAdPlat, detail.mAdUnitID);
            if (Fails.TryGetValue(pool, out var fails)) fails.Remove(detail);
            return;
        }
        // A missing key counts as 0, so the first failure stores 1; the count outlives the 30
        // seconds and goes only on success.
        int times = LoadFailTimesMap[key] = getLoadFailTimes(detail) + 1;
        LoaderManager.notifyLog("{0}, 加载失败[{1}, {2}]， 当前失败次数为: {3}", pool, detail.mAdPlat, detail.mAdUnitID, times);
        var failList = ListOf(Fails, pool);
        failList.Add(detail);
        GHandler.WaitForMillSeconds(FailListMillis, () =>
        {
            // Nothing is left to remove when a success has already taken the unit off.
            if (!failList.Remove(detail)) return;
            LoaderManager.notifyLog("[{0}, {1}]失败30s, 被移除失败列表", detail.mAdPlat, detail.mAdUnitID);
        });
    }

    public bool isInLoadings(AdType pool, AdDetail detail) => Loadings.TryGetValue(pool, out var l) && l.Contains(detail);

    public bool isInFailList(AdType pool, AdDetail detail) => Fails.TryGetValue(pool, out var l) && l.Contains(detail);

    public bool isInReadyList(AdType pool, AdDetail detail) => Readys.TryGetValue(pool, out var l) && l.Contains(detail);

    public int getLoadFailTimes(AdDetail detail) => LoadFailTimesMap.GetValueOrDefault(FailKey(detail));
}
