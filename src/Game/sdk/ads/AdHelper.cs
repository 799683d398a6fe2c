/*
 * Gets the advert configuration and keeps the daily play counts that limit it. LoadADConfig asks
 * the platform, OnConfigText chooses the network, cached or shipped text, and ParseADConfig fills
 * PushDataManager's pools and starts LoaderManager. With no text at all a timer calls LoadADConfig
 * again, and mAdReloadTimes bounds those rounds. The counters live in DataHelper under keys that
 * contain the day, and ParseUnit reads them to leave out units already used up.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk.Ads;

/// <summary>
/// The advert configuration: fetched from the network (with the cached and the shipped text as
/// fallbacks), parsed into the pools, and the daily play counters derived from the state file.
/// </summary>
public sealed class AdHelper
{
    public const string CacheKey = "ad_config_cache_pre";
    private const int MaxRequests = 3;
    private const long RetryMillis = 30_000;

    private static AdHelper? instance;

    public int mAdReloadTimes;

    static AdHelper() => World.RegisterStaticReset(typeof(AdHelper), () => instance = null);

    public static AdHelper Instance => instance ??= new AdHelper();

    /// <summary>Asks the network for the configuration; without any text it asks again 30 s later, three requests in all.</summary>
    public void LoadADConfig()
    {
        var plat = PlatManager.CurrentPlat;
        if (mAdReloadTimes >= MaxRequests)
        {
            LogHelper.logE("广告配置重复请求3次， 不再重复请求", Array.Empty<object>());
            plat.SendLTLog("AdConfig", AdType.Null, 0, "empty", "");
            return;
        }
        // Counted before the request, since an empty outcome schedules LoadADConfig again:
        // requests go out at counts 0, 1 and 2, and the fourth call finds 3, reports "empty" and
        // stops.
        mAdReloadTimes++;
        LogHelper.logI("开始加载广告配置");
        plat.GetAdConfig(OnConfigText);
    }

    private void OnConfigText(string? text)
    {
        var plat = PlatManager.CurrentPlat;
        try
        {
            text ??= "";
            LogHelper.logE("从服务器获取到广告配置数据: {0}", AdLogMask.Config(text));
            // A non-empty answer replaces the cache; an empty one falls back to the cache, then to
            // the shipped text, and a retry follows when those are empty too.
            if (text.Length > 0) DataHelper.SetString(CacheKey, text);
            else
            {
                text = DataHelper.GetString(CacheKey, "");
                LogHelper.logE("缓存中读取到配置:{0}", AdLogMask.Config(text));
            }
            if (text.Length == 0)
            {
                text = plat.GetDefaultAdConfig() ?? "";
                LogHelper.logE("本地默认配置:{0}", AdLogMask.Config(text));
            }
            if (text.Length == 0)
            {
                LogHelper.logE("没有获取到广告控制参数， 间隔30秒重新请求", Array.Empty<object>());
                GHandler.WaitForMillSeconds(RetryMillis, LoadADConfig);
                return;
            }
            // Thrown to reach the catch below, which logs and reports "e1:"; unreadable text
            // brings no retry, unlike missing text.
            if (Json.Parse(text, out var error) is not JsonObject json) throw new FormatException(error ?? "not a JSON object");
            if (json.GetInt("status", 0) == 1) ParseADConfig(json);
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or IOException)
        {
            LogHelper.logE("广告配置读取失败: {0}", e.Message);
            plat.SendLTLog("AdConfig", AdType.Null, 0, "e1:" + e.Message, "");
        }
    }

    /// <summary>Fills the pools from a decoded configuration, then sorts them and starts loading.</summary>
    public static void ParseADConfig(JsonObject json)
    {
        try
        {
            // The screen-advert controls are taken in before the pool check, so they are added
            // even when "data" is missing or empty; sorting and loading are then left out.
            if (json.GetArray("coverParam") is { } covers)
                foreach (var c in covers) PushDataManager.addConvertItem(AdCoverParam.Parse(c));
            if (json.GetArray("data") is not { Count: > 0 } data) return;
            foreach (var element in data) ParsePool(element);
            PushDataManager.sort();
            LoaderManager.startInit();
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException)
        {
            LogHelper.logE("解析广告配置报错: {0}", e.Message);
            PlatManager.CurrentPlat.SendLTLog("AdConfig", AdType.Null, 0, "e2:" + e.Message, "");
        }
    }

    private static void ParsePool(JsonNode? element)
    {
        // An element that is no object is given the same -1 as one without a pool_type.
        var pool = (AdType)(element is JsonObject ? element.GetInt("pool_type", -1) : -1);
        if (pool == AdType.Null)
        {
            LogHelper.logE("广告类型下发错误[{0}]", -1);
            return;
        }
        if (element.GetArray("ad_detail") is not { } texts)
        {
            LogHelper.logE("广告详情下发为空", Array.Empty<object>());
            return;
        }
        int p = (int)pool;
        // Kept under the pool's number, so pool 2 writes "retryTimes_2" and "batchSize_2"; a
        // missing member stores 3.
        DataHelper.SetInt("retryTimes_" + p, element.GetInt("retryTimes", 3));
        DataHelper.SetInt("batchSize_" + p, element.GetInt("batchSize", 3));
        string pos = element.GetString("pos_control", "") ?? "";
        var list = new List<AdDetail>();
        for (int i = 0; i < texts.Count; i++)
            if (ParseUnit(texts[i], i) is { } detail) list.Add(detail);
        PushDataManager.addAdPoolDatas(pool, list, pos);
    }

    /// <summary>One unit text "platform|app id|app key|unit id|type|limit|eCPM"; a bad unit is skipped with its line.</summary>
    private static AdDetail? ParseUnit(JsonNode? node, int index)
    {
        // Unlike the other bad units, a null one throws: ParseADConfig catches it, reports "e2:"
        // and skips the rest of the pools, the sort and the start of loading.
        if (node == null) throw new FormatException("ad_detail[" + index + "] is null");
        string text = node is JsonValue v && v.TryGetValue<string>(out var s) ? s : node.ToJsonString();
        LogHelper.logE("解析: {0}", AdLogMask.Unit(text));
        if (text.Length == 0)
        {
            LogHelper.logE("广告详情为空: {0}", index);
            return null;
        }
        if (!text.Contains('|'))
        {
            LogHelper.logE("广告详情格式不正确: {0}", AdLogMask.Unit(text));
            return null;
        }
        var f = text.Split('|');
        // Seven fields are needed and further ones are ignored: "netA|app1|key1|unit9|2|10|35.5"
        // gives type 2, a limit of 10 and an eCPM of 35.5.
        if (f.Length < 7)
        {
            LogHelper.logE("广告详情格式不正确: {0}, 分割长度小于[7]", AdLogMask.Unit(text));
            return null;
        }
        string plat = f[0].Trim();
        if (plat.Length == 0)
        {
            LogHelper.logE("平台名称不能为空字符", Array.Empty<object>());
            return null;
        }
        // A type that is no number is a bad unit like the others, not the end of the parse.
        if (!int.TryParse(f[4].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int type) || type == -1)
        {
            LogHelper.logE("指定广告类型不正确： {0}", f[4]);
            return null;
        }
        if (!PlatManager.CurrentPlat.HasAdType(plat, (AdType)type))
        {
            LogHelper.logE("没有实现的广告： [{0}, {1}]", plat, type);
            return null;
        }
        // An unreadable limit becomes 0, and the play check below then drops the unit because 0
        // plays is not below 0. An unreadable eCPM also becomes 0 but keeps the unit.
        var detail = new AdDetail
        {
            mAdPlat = plat,
            mAdAppID = f[1].Trim(),
            mAdAppKey = f[2].Trim(),
            mAdUnitID = f[3].Trim(),
            mAdUnitType = (AdType)type,
            mAdUnitLimit = int.TryParse(f[5].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var limit) ? limit : 0,
            mAdUnitECPM = float.TryParse(f[6].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var ecpm) ? ecpm : 0f,
        };
        if (!isPushItemHasPlayTimeToday(detail))
        {
            LogHelper.logE("{0}   ==>已经没有播放的次数了, 不添加到缓存池", detail);
            return null;
        }
        return detail;
    }

    /// <summary>
    /// The day is part of the counter keys, so counts start from 0 on a new day without a reset
    /// step.
    /// </summary>
    public static string GetDayKey() => GameClock.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>
    /// The enum is written by its member name, so renaming a member would detach its units from
    /// today's counts.
    /// </summary>
    public static string GetUniqueKey(AdDetail item)
        => GetDayKey() + "_pushitem_" + item.mAdUnitType + "_" + item.mAdAppID + "_" + item.mAdUnitID;

    public static int GetPushItemAlreadyPlayTimesToday(AdDetail item) => DataHelper.GetInt(GetUniqueKey(item), 0);

    /// <summary>A limit of 0 never allows a play.</summary>
    public static bool isPushItemHasPlayTimeToday(AdDetail item) => GetPushItemAlreadyPlayTimesToday(item) < item.mAdUnitLimit;

    /// <summary>
    /// With a limit of 2, the second call brings the count to 2 and isPushItemHasPlayTimeToday
    /// turns false.
    /// </summary>
    public static void AddPushItemAlreadyPlayTimesToday(AdDetail item) => DataHelper.SetInt(GetUniqueKey(item), GetPushItemAlreadyPlayTimesToday(item) + 1);

    private static string PositionKey(int position) => "position_" + position.ToString(CultureInfo.InvariantCulture) + "_" + GetDayKey();

    /// <summary>
    /// Counts by screen position, apart from the per-unit counts; a position with nothing stored
    /// today reads 0.
    /// </summary>
    public static int GetAdPlayedTimesToDayAtPosition(int position) => DataHelper.GetInt(PositionKey(position), 0);

    public static void AddAdPlayedTimesToDayAtPosition(int position) => DataHelper.SetInt(PositionKey(position), GetAdPlayedTimesToDayAtPosition(position) + 1);
}
