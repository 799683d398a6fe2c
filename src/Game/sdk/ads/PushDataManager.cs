using Lanestrike.Engine;

namespace Lanestrike.Sdk.Ads;

/// <summary>The parsed configuration: advert units in pools by type, and the screen-advert control per position.</summary>
public static class PushDataManager
{
    public static Dictionary<int, AdCoverParam> mConvertParams = new();
    public static Dictionary<AdType, List<AdDetail>> mAdMap = new();
    public static Dictionary<AdType, string> mPosControl = new();

    static PushDataManager() => World.RegisterStaticReset(typeof(PushDataManager), () =>
    {
        mConvertParams = new();
        mAdMap = new();
        mPosControl = new();
    });

    /// <summary>A later element for the same position replaces the earlier.</summary>
    public static void addConvertItem(AdCoverParam? param)
    {
        if (param != null) mConvertParams[param.position] = param;
    }

    /// <summary>Appends to the pool; the last element naming a pool sets its position control.</summary>
    public static void addAdPoolDatas(AdType pool, List<AdDetail> details, string pos)
    {
        if (!mAdMap.TryGetValue(pool, out var list)) mAdMap[pool] = list = new List<AdDetail>();
        list.AddRange(details);
        mPosControl[pool] = pos;
    }

    public static void sort()
    {
        foreach (var (pool, list) in mAdMap)
        {
            list.Sort((a, b) => b.mAdUnitECPM.CompareTo(a.mAdUnitECPM));
            LogHelper.logI("广告池[" + pool + "]的排序为： ");
            foreach (var d in list) LogHelper.logI("\t" + d);
        }
    }

    public static AdCoverParam? findConvertParam(int position) => mConvertParams.GetValueOrDefault(position);

    public static string getPosStr(AdType type) => mPosControl.TryGetValue(type, out var s) ? (s ?? "").Trim() : "";

    public static AdDetail? findAdDetail(AdType pool, string plat, string unit)
        => mAdMap.TryGetValue(pool, out var list) ? list.FirstOrDefault(d => d.mAdPlat == plat && d.mAdUnitID == unit) : null;

    public static int findAdDetailIndex(AdType pool, AdDetail detail)
        => mAdMap.TryGetValue(pool, out var list) ? list.IndexOf(detail) : -1;

    /// <summary>
    /// Whether the entry of a pool may be offered at a position today: screen adverts need the
    /// position's control and stay below its daily limit; every pool needs a unit with plays left.
    /// </summary>
    public static bool checkCanPlayToday(int pos, AdType pool)
    {
        if (!mAdMap.TryGetValue(pool, out var list) || list.Count == 0) return false;
        if (pool == AdType.AD)
        {
            var param = findConvertParam(pos);
            if (param == null || AdHelper.GetAdPlayedTimesToDayAtPosition(pos) >= param.maxPlayTimeOneDay) return false;
        }
        return list.Any(AdHelper.isPushItemHasPlayTimeToday);
    }

    public static bool HasData() => mAdMap.Count > 0;

    /// <summary>A working copy for the loaders: new lists holding the same units in the same order.</summary>
    public static Dictionary<AdType, List<AdDetail>> copyAds() => mAdMap.ToDictionary(p => p.Key, p => new List<AdDetail>(p.Value));
}
