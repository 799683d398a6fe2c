/*
 * Takes an advert request from check to answer. After init connects the platform's play reports,
 * showAd lets Decide test the configuration, the type's busy flag, the daily limit, a chance roll
 * for AdType.AD and a ready unit, then has Report log the outcome. A refusal calls the callback
 * before showAd returns; a show keeps it in callMap until OnPlayResult finds it by the unit's key.
 * The static maps carry this state between calls and are replaced on a static reset.
 */
using Lanestrike.Engine;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk.Ads;

/// <summary>
/// The show decision: whether an advert may be shown at a position now, which ready unit plays,
/// and the single answer to the caller when the network reports how the play ended.
/// </summary>
public static class __InternalHelper
{
    /// <summary>
    /// How long a type stays busy after a show. The time is fixed and not tied to the play result,
    /// so a longer advert can still be running when its type is free again.
    /// </summary>
    private const long PlayingMillis = 3_000;

    private static Dictionary<string, Action<bool>> callMap = new();
    private static Dictionary<AdType, bool> playStatusMap = new();
    private static Dictionary<AdType, long> playResultLogMap = new();
    private static Dictionary<string, int> PosMap = new();
    private static string lastSendAction = "";

    static __InternalHelper() => World.RegisterStaticReset(typeof(__InternalHelper), () =>
    {
        (callMap, playStatusMap, playResultLogMap, PosMap, lastSendAction) = (new(), new(), new(), new(), "");
    });

    /// <summary>Listens to play results first, then makes the receiver and asks for the configuration.</summary>
    public static void init()
    {
        LoadEvents.PlayResultEvent += OnPlayResult;
        LoadEvents.Create();
        // Set before the configuration is requested, because the desktop network drops each report
        // while it has no receiver name, and load results would be lost.
        PlatManager.CurrentPlat.setEventObjName(LoadEvents.ObjectName);
        AdHelper.Instance.LoadADConfig();
    }

    public static string getAdName(AdType type) => (int)type switch
    {
        0 => "ScreenAd",
        1 => "Video",
        2 => "Banner",
        3 => "ScreenVideo",
        4 => "NativeModel",
        5 => "NativeRender",
        6 => "OpenAd",
        _ => "unkown",
    };

    public static string getAdDetailKey(AdDetail detail) => detail.mAdPlat + "_" + detail.mAdUnitType + "_" + detail.mAdUnitID;

    /// <summary>
    /// Gives 0 for a unit not shown yet. The key leaves out the unit type, unlike getAdDetailKey,
    /// and must match the one Decide writes.
    /// </summary>
    public static int getPos(string channel, string unit) => PosMap.GetValueOrDefault(channel + "_" + unit);

    private static long WholeSeconds => (long)World.Current.Time.RealTimeSinceStartup;

    /// <summary>Every request is answered exactly once: at once when refused, later by the play result when shown.</summary>
    public static AdStatus showAd(int position, AdType type, bool bottom, string bgColor, Action<bool>? callback)
    {
        string action = "", plat = "";
        AdStatus status;
        // Only the exception kinds listed below become an ERROR answer; others leave showAd
        // without a report.
        try
        {
            status = Decide(position, type, bottom, bgColor, callback, ref action, ref plat);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IOException or KeyNotFoundException)
        {
            Log.Error("Advert show at position " + position + " failed: " + e.Message);
            action = "error";
            status = AdStatus.ERROR;
            callback?.Invoke(false);
        }
        Report(position, type, action, plat);
        return status;
    }

    private static AdStatus Decide(int position, AdType type, bool bottom, string bgColor, Action<bool>? callback, ref string action, ref string plat)
    {
        if (!PushDataManager.HasData())
        {
            callback?.Invoke(false);
            action = "no_data";
            return AdStatus.NO_CONFIG;
        }
        if (playStatusMap.GetValueOrDefault(type))
        {
            action = "playing";
            callback?.Invoke(false);
            return AdStatus.PLAYING;
        }
        var param = PushDataManager.findConvertParam(position);
        int played = AdHelper.GetAdPlayedTimesToDayAtPosition(position);
        // At the limit no more: plays today may not exceed it.
        if (param != null && played >= param.maxPlayTimeOneDay)
        {
            LogHelper.logE("位置{0} 今日播放次数已超过上限{1} / {2}， 不播放广告", position, played, param.maxPlayTimeOneDay);
            action = "limit";
            callback?.Invoke(false);
            return AdStatus.PALY_TIMES_LIMIT;
        }
        // Only this type needs a parameter entry and a roll. Other types go on without an entry,
        // and then no daily limit applies.
        if (type == AdType.AD)
        {
            if (param == null)
            {
                LogHelper.logE("位置{0} 没有配置高级选项， 不播放插屏", position);
                action = "no_advance";
                callback?.Invoke(false);
                return AdStatus.NO_ADVANCE;
            }
            int r = World.Current.Random.Range(1, 101);
            // With mPushRate 30, a roll of 30 passes and 31 is refused. A rate of 0 refuses each
            // roll, since rolls start at 1.
            if (r > param.mPushRate)
            {
                LogHelper.logE("位置{0} 今日已播放{1} / {2}次， 概率控制不播放插屏{3} -> {4}", position, played, param.maxPlayTimeOneDay, r, param.mPushRate);
                action = "no_rate";
                callback?.Invoke(false);
                return AdStatus.RATE_SKIP;
            }
            LogHelper.logE("位置{0} 今日已播放{1} / {2}次， 概率通过{3} -> {4}, 播放插屏", position, played, param.maxPlayTimeOneDay, r, param.mPushRate);
        }
        var detail = LoaderManager.getReadyAd(type);
        if (detail == null)
        {
            callback?.Invoke(false);
            action = "no_ready";
            LogHelper.logE("no ready", Array.Empty<object>());
            return AdStatus.NO_READY;
        }
        var key = getAdDetailKey(detail);
        // A caller still waiting on this unit is answered now rather than never.
        if (callMap.Remove(key, out var waiting)) waiting(false);
        // Stored before ShowAd, so a result reported during that call would already find its
        // callback.
        if (callback != null) callMap[key] = callback;
        PosMap[detail.mAdPlat + "_" + detail.mAdUnitID] = position;
        (detail.bottom, detail.bgColor) = (bottom, bgColor);
        PlatManager.CurrentPlat.ShowAd(position, type, detail);
        if (PlatManager.isCN && type != AdType.Banner) LoaderManager.removeReady(type, detail);
        plat = detail.mAdPlat;
        action = "play";
        // Set only after ShowAd returns, so a show that throws does not leave the type busy.
        playStatusMap[type] = true;
        GHandler.WaitForMillSeconds(PlayingMillis, () => EndPlaying(type));
        return AdStatus.PLAYING;
    }

    /// <summary>Three seconds after a show, the type may be shown again.</summary>
    internal static void EndPlaying(AdType type) => playStatusMap[type] = false;

    private static void Report(int position, AdType type, string action, string plat)
    {
        var p = PlatManager.CurrentPlat;
        var name = getAdName(type);
        p.SendFacebookLog(name + "Request", action);
        p.SendFirebaseLog(name + "Request", action);
        bool send = action is not ("no_data" or "no_advance");
        long now = WholeSeconds;
        // After a sent "playing" or "no_ready", the next line goes out only if this type's
        // previous request is more than one whole second older. Requests at seconds 10 and 11
        // differ by 1 and the second is held back; 10 and 12 differ by 2 and it is sent. The time
        // is renewed below even for a held line, so it must be read first.
        if (lastSendAction is "playing" or "no_ready" && send) send = now - playResultLogMap.GetValueOrDefault(type) > 1;
        playResultLogMap[type] = now;
        if (!send) return;
        lastSendAction = action;
        p.SendLTLog(plat, type, position, name + "Request", action);
    }

    private static void OnPlayResult(bool ok, int position, EventData e)
    {
        LogHelper.logI("播放成功: " + e.unit);
        var detail = PushDataManager.findAdDetail(e.poolType, e.channel, e.unit);
        // Removed before it is called, so a second report for the same play finds nothing, and a
        // callback that requests a new show keeps its new entry.
        if (detail != null && callMap.Remove(getAdDetailKey(detail), out var callback)) callback(ok);
    }

    /// <summary>Whether the pool's position control lets the entry show at a position.</summary>
    public static bool checkCanShowAdEnter(AdType type, int pos)
    {
        var control = PushDataManager.getPosStr(type);
        if (control.Length == 0 || control == "all") return true;
        if (control == "none") return false;
        foreach (var piece in control.Split(','))
        {
            // With control "2, 5" and position 5, trimming lets " 5" match. A piece that is not a
            // whole number counts as 0 and so matches position 0.
            int n = int.TryParse(piece.Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : 0;
            if (n == pos) return true;
        }
        return false;
    }
}
