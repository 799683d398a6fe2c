/*
 * Chooses which units of a pool to request and which ready one to offer, using the Items, Readys
 * and Loadings tables it inherits. NeedCacheNext says whether a pool wants more, getNextLoadItems
 * picks the batch, and CheckCanLoadAd tells whether any pick is possible; the last two share
 * checkCanLoad. Units are taken in list order, so best-first holds only while the pool lists are
 * sorted by eCPM.
 */
namespace Lanestrike.Sdk.Ads;

/// <summary>Loads the best units first: a pool keeps up to three ready or loading, in batches by eCPM.</summary>
public sealed class Loader_ECPM : ILoader
{
    private const string ShortAllowancePlatform = "selmoraad";

    private List<AdDetail>? PoolUnits(AdType pool) => Items.TryGetValue(pool, out var l) && l.Count > 0 ? l : null;

    public override bool NeedCacheNext(AdType pool)
    {
        if (PoolUnits(pool) == null) return false;
        // The count decides whether to ask, not how many to ask for: with two held and the default
        // batch of 3, a pool can reach five.
        int count = (Readys.TryGetValue(pool, out var r) ? r.Count : 0) + (Loadings.TryGetValue(pool, out var l) ? l.Count : 0);
        return pool is AdType.OpenScreen or AdType.Banner ? count == 0 : count < 3;
    }

    private bool checkCanLoad(AdType pool, AdDetail unit)
    {
        if (pool != AdType.Banner && !AdHelper.isPushItemHasPlayTimeToday(unit)) return false;
        if (isInFailList(pool, unit) || isInLoadings(pool, unit) || isInReadyList(pool, unit)) return false;
        // With an allowance of 3, a unit with two failures may be requested again and one with
        // three may not. The short allowance ignores the stored setting.
        int allowance = unit.mAdPlat == ShortAllowancePlatform ? 2 : DataHelper.GetInt("retryTimes_" + (int)pool, 3);
        return getLoadFailTimes(unit) < allowance;
    }

    public override List<AdDetail>? getNextLoadItems(AdType pool)
    {
        var units = PoolUnits(pool);
        // Null means the pool has no units; an empty list means none may be requested now.
        // startLoad treats both alike.
        if (units == null) return null;
        int batch = DataHelper.GetInt("batchSize_" + (int)pool, 3);
        var next = new List<AdDetail>();
        foreach (var unit in units)
        {
            if (next.Count >= batch) break;
            if (checkCanLoad(pool, unit)) next.Add(unit);
        }
        LoaderManager.notifyLog(next.Count > 0 ? next[0].mAdUnitID + " 存在可请求广告 " : pool + " 广告池暂时没有可以缓存的广告");
        return next;
    }

    public override bool CheckCanLoadAd(AdType pool) => PoolUnits(pool)?.Any(u => checkCanLoad(pool, u)) ?? false;

    public override AdDetail? getNextReadyAd(AdType pool) => Readys.TryGetValue(pool, out var l) && l.Count > 0 ? l[0] : null;

    public override void printStatus(AdType pool)
    {
        var units = PoolUnits(pool);
        if (units == null)
        {
            LoaderManager.notifyLog("广告池 {0}没有广告配置数据", pool);
            return;
        }
        for (int i = 0; i < 3; i++) LoaderManager.notifyLog("");
        LoaderManager.notifyLog(">>>>>>>>>> 广告池 {0} 的当前状态开始 <<<<<<<<<<", pool);
        foreach (var u in units)
        {
            // Ready is tested first, so a unit in both lists is printed as cached.
            if (isInReadyList(pool, u)) LoaderManager.notifyLog("[{0}, {1}, {2}] 缓存成功", u.mAdPlat, u.mAdUnitID, u.mAdUnitECPM);
            else if (isInLoadings(pool, u)) LoaderManager.notifyLog("[{0}, {1}, {2}] 缓存中", u.mAdPlat, u.mAdUnitID, u.mAdUnitECPM);
            else LoaderManager.notifyLog("[{0}, {1}, {2}] 失败: {3}, 失败列表? {4}", u.mAdPlat, u.mAdUnitID, u.mAdUnitECPM, getLoadFailTimes(u), isInFailList(pool, u));
        }
        if (getNextReadyAd(pool) == null) LoaderManager.notifyLog("广告池{0}没有加载好的广告位", pool);
        LoaderManager.notifyLog(">>>>>>>>>> 广告池 {0} 的当前状态结束 <<<<<<<<<<", pool);
        for (int i = 0; i < 3; i++) LoaderManager.notifyLog("");
    }
}
