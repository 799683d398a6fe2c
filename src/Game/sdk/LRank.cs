/*
 * Keeps the player's day bests and lasting bests in the preferences and reads the online rank list
 * into mData. Read has to run before the static bests mean anything: it zeroes the stored day
 * values when the stored date is not today, then loads them. SaveScore and SaveDistance compare
 * with the stored value, not the static copy, and update both on a new best. GetGameRank empties
 * mData and asks LTavrino, whose answer passes through OnGotRankData and Fill to the caller's
 * handler.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk;

/// <summary>
/// The player's best score and distance of the day and of all time, the submission of a new best
/// and the reading of the rank list. A day is a calendar date: the same day of another month is a
/// new day.
/// </summary>
public static class LRank
{
    private const string DayKey = "highestScoreDay";
    private const string ScoreKey = "highestScore";
    private const string DistanceKey = "highestDistance";

    public static int highestScore;
    public static int highestDistance;
    public static LRankData mData = new();
    public static Action<LRankData>? OnGotRankDataCB;

    /// <summary>The local clock; tests set another.</summary>
    public static Func<DateTime> Now = () => DateTime.Now;

    /// <summary>
    /// Field initializers run before this constructor; the reset repeats their values, so a new
    /// static field needs a line here too.
    /// </summary>
    static LRank() => World.RegisterStaticReset(typeof(LRank), () =>
    {
        highestScore = 0;
        highestDistance = 0;
        mData = new LRankData();
        OnGotRankDataCB = null;
        Now = () => DateTime.Now;
    });

    /// <summary>
    /// The date as one number, year * 10000 + month * 100 + day, so days compare as plain integers
    /// and never equal the -1 used for a missing entry.
    /// </summary>
    private static int Today => int.Parse(Now().ToString("yyyyMMdd", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    public static void Initialize() => Read();

    public static void Read()
    {
        // On a first run the missing day reads as -1, which differs from today, so the zero bests
        // are written then as well.
        if (LPlayerUtils.GetInt(DayKey, -1) != Today)
        {
            LPlayerUtils.Save(DayKey, Today);
            SaveBest(ScoreKey, 0);
            SaveBest(DistanceKey, 0);
        }
        highestScore = ReadBest(ScoreKey);
        highestDistance = ReadBest(DistanceKey);
    }

    public static float MaxScore
    {
        get => LPlayerUtils.GetFloat("highestScore_keep", 0);
        set => LPlayerUtils.Save("highestScore_keep", value);
    }

    public static float MaxDistance
    {
        get => LPlayerUtils.GetFloat("highestDistance_keep", 0);
        set => LPlayerUtils.Save("highestDistance_keep", value);
    }

    /// <summary>Records a score; true when it is a new best of the day.</summary>
    public static bool SaveScore(int score)
    {
        // The stored best is read again, so the result does not depend on Read having been called
        // before.
        int best = ReadBest(ScoreKey);
        Log.Info("SaveScore: highestScore:" + best + " new Score:" + score);
        // The lasting best is checked before the early return, because a score can fail to beat
        // the day and must still be compared here.
        if (MaxScore < score) MaxScore = score;
        if (best >= score) return false;
        Log.Info("New Record: " + score);
        LPlayerUtils.Save(DayKey, Today);
        SaveBest(ScoreKey, score);
        highestScore = score;
        return true;
    }

    /// <summary>Records a distance; true when it is a new best of the day.</summary>
    public static bool SaveDistance(int dis)
    {
        int best = ReadBest(DistanceKey);
        Log.Info("SaveDistance: highestDistance:" + best + " new Distance:" + dis);
        if (best < dis)
        {
            Log.Info("New Record: " + dis);
            SaveBest(DistanceKey, dis);
            highestDistance = dis;
            return true;
        }
        if (MaxDistance < dis) MaxDistance = dis;
        return false;
    }

    public static void HandlePlayerScoreOnGameOver(int score)
    {
        // An equal score passes: with a best of 500, 499 stops here, while 500 changes nothing in
        // SaveScore but is still submitted. Fill relies on this when it hands in highestScore
        // itself.
        if (highestScore > score) return;
        Log.Info("uploadScore:highestScore:" + highestScore + " score:" + score);
        SaveScore(score);
        LTavrino.Instance.submitRankScore(score);
    }

    public static void GetGameRank(Action<LRankData> callBack)
    {
        // A fresh object per request keeps a list handed to an earlier caller from being changed.
        // The single handler slot means a later request replaces the handler of one still waiting.
        mData = new LRankData();
        OnGotRankDataCB = callBack;
        LTavrino.Instance.GetGameRank(OnGotRankData);
    }

    public static void OnGotRankData(string? data)
    {
        Log.Info("data: (" + (data?.Length ?? 0) + " chars)");
        // An empty answer ends here without running the handler. An unreadable one, or one whose
        // status is not "1", still reaches it, with mData as it stands.
        if (string.IsNullOrEmpty(data)) return;
        var json = Json.ParseObject(data);
        if (json != null && json.GetString("status") == "1" && !Fill(json.GetObject("data"))) Log.Error("allRankJson error.");
        else if (json == null) Log.Error("allRankJson error.");
        OnGotRankDataCB?.Invoke(mData);
    }

    /// <summary>Fills the list from the answer's "data"; false where a required part is missing or wrong, with what came before kept.</summary>
    private static bool Fill(JsonObject? data)
    {
        if (data == null || !data.ContainsKey("time") || !data.ContainsKey("images")) return false;
        var time = data.GetString("time") ?? "";
        // A time that is no integer gives an empty text and does not stop the filling.
        mData.overTime = int.TryParse(time, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds) ? GetTimeFormatStr(seconds) : "";
        mData.userCount = data.GetString("count") ?? "100000+";
        mData.imageUrl = data.GetString("images") ?? "";
        if (!data.TryGetPropertyValue("myrank", out var myrank) || !data.TryGetPropertyValue("rank", out var rank)) return false;
        // Without an own entry the player keeps the defaults of LRankUser, and the day's best is
        // submitted instead.
        mData.mSelf = new LRankUser();
        if (myrank is JsonObject mine)
        {
            mData.mSelf.mySelf = true;
            mData.mSelf.nickName = "我";
            mData.mSelf.score = mine.GetString("score") ?? "";
            if (!TryRank(mine, out mData.mSelf.rank)) return false;
        }
        else HandlePlayerScoreOnGameOver(highestScore);
        if (rank is not JsonArray list) return false;
        // An empty list counts as success but leaves rankUsers null, so readers of mData must
        // allow for null.
        if (list.Count == 0) return true;
        mData.rankUsers = new List<LRankUser>();
        foreach (var entry in list)
        {
            var user = new LRankUser
            {
                userId = entry.GetString("uid") ?? "",
                nickName = entry.GetString("nickname") ?? "",
                score = entry.GetString("score") ?? "",
            };
            // One entry without a readable rank ends the filling; the users added before it stay
            // in the list.
            if (!TryRank(entry, out user.rank)) return false;
            mData.rankUsers.Add(user);
        }
        return true;
    }

    private static bool TryRank(JsonNode? entry, out int rank)
        => int.TryParse(entry.GetString("rank"), NumberStyles.Integer, CultureInfo.InvariantCulture, out rank);

    /// <summary>Seconds as days, hours and minutes ("1天1时1分"); under a minute is "".</summary>
    public static string GetTimeFormatStr(int time)
    {
        // Each unit is cut from the remainder of the larger one: 7384 seconds give 0 days, 2 hours
        // and 3 minutes, and the last 4 seconds are dropped.
        if (time < 60) return "";
        return (time / 86400) + "天" + (time % 86400 / 3600) + "时" + (time % 3600 / 60) + "分";
    }

    private static int ReadBest(string key)
    {
        // The default is encoded as well, since whatever GetString returns goes through Decode.
        // Text that does not decode to an integer counts as 0.
        var text = LMD5Code.Decode(LPlayerUtils.GetString(key, LMD5Code.Encode("0")));
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    private static void SaveBest(string key, int value) => LPlayerUtils.Save(key, LMD5Code.Encode(value.ToString(CultureInfo.InvariantCulture)));
}
