/*
 * Covers the local score and distance records in LRank and its handling of ranking answers. LRank
 * keeps its clock, bests and callbacks in static members, so the tests set the clock and then call
 * Read to load the records for that day. RankingRecorder takes the SDK's place on the bridge to
 * catch submitted scores, while ranking answers are handed straight to OnGotRankData.
 */
using Lanestrike.Sdk;

namespace Lanestrike.Game.Tests.Sdk;

public class RankTests
{
    /// <summary>
    /// 90061 is 86400 + 3600 + 60 + 1, so it gives one day, one hour and one minute, and the odd
    /// second is dropped. Below 60, negative values included, the text is empty.
    /// </summary>
    [Theory]
    [InlineData(59, "")]
    [InlineData(-5, "")]
    [InlineData(60, "0天0时1分")]
    [InlineData(90061, "1天1时1分")]
    public void TimesFormatAsDaysHoursAndMinutes(int seconds, string text) => Assert.Equal(text, LRank.GetTimeFormatStr(seconds));

    [Fact]
    public void TheDaysBestsStartAgainOnTheSameDayOfAnotherMonthAndTheAllTimeBestsStay()
    {
        using var f = new SdkWorld();
        LRank.Now = () => new DateTime(2027, 1, 5, 10, 0, 0);
        LRank.Read();
        Assert.True(LRank.SaveScore(100));
        // Equalling the day's best is not a new best.
        Assert.False(LRank.SaveScore(100));
        Assert.True(LRank.SaveDistance(40));
        LRank.Read();
        Assert.Equal((100, 40), (LRank.highestScore, LRank.highestDistance));

        // The day of the month stays 5 and the month changes, so comparing day numbers alone would
        // wrongly keep the 100.
        LRank.Now = () => new DateTime(2027, 2, 5, 10, 0, 0);
        LRank.Read();
        Assert.Equal((0, 0), (LRank.highestScore, LRank.highestDistance));
        Assert.Equal(100f, LRank.MaxScore);
    }

    /// <summary>Notes each score sent to the ranking.</summary>
    private sealed class RankingRecorder : Lanestrike.Engine.Bridge.IBridgeClass
    {
        public readonly List<int> Submitted = new();

        public object? Call(string method, object?[] args)
        {
            if (method == "getNickNameT") return "";
            // Unknown methods are refused, so the list holds nothing but scores taken from the
            // JSON in the first argument.
            if (method != "addRankDataT") return Lanestrike.Engine.Bridge.BridgeCall.NotFound;
            Submitted.Add(Lanestrike.Engine.Data.Json.ParseObject(Lanestrike.Engine.Bridge.BridgeCall.Text(args, 0))!["score"]!.GetValue<int>());
            return null;
        }
    }

    [Fact]
    public void ALevelsEndSubmitsItsCoinsAsTheScoreWhenTheyMatchOrBeatTheDaysBestWhichIsKept()
    {
        using var f = new SdkWorld();
        LRank.Now = () => new DateTime(2027, 1, 5, 10, 0, 0);
        LRank.Read();
        var ranking = new RankingRecorder();
        f.Bridge.Register(Tav_CN.SdkApiClass, ranking);

        Lanestrike.Ui.Logment.Instance.SetDeathLog(true, 120);
        // 80 is below the 120 just kept, so nothing is submitted; the 150 that follows beats it
        // and is.
        Lanestrike.Ui.Logment.Instance.SetDeathLog(false, 80);
        Lanestrike.Ui.Logment.Instance.SetDeathLog(true, 150);
        // Clears the value in memory, so the 150 checked below must come from what was saved.
        LRank.highestScore = 0;
        LRank.Read();

        Assert.Equal([120, 150], ranking.Submitted);
        Assert.Equal(150, LRank.highestScore);
        Assert.Equal(150f, LRank.MaxScore);
    }

    [Fact]
    public void ADistanceThatIsNoBestOfTheDayStillRaisesTheAllTimeBest()
    {
        using var f = new SdkWorld();
        Assert.True(LRank.SaveDistance(50));
        Assert.Equal(0f, LRank.MaxDistance);
        Assert.False(LRank.SaveDistance(30));
        Assert.Equal(30f, LRank.MaxDistance);
    }

    /// <summary>
    /// A refused answer leaves the fields null. In the second, numbers sent as text are read, 3600
    /// seconds become one hour, and the missing count becomes "100000+". In the third, an
    /// unreadable time gives empty text and the given count is used.
    /// </summary>
    [Theory]
    [InlineData("{\"status\":0}", null, null, 0)]
    [InlineData("{\"status\":\"1\",\"data\":{\"time\":\"3600\",\"images\":\"img\",\"myrank\":{\"score\":\"9\",\"rank\":\"3\"},\"rank\":[{\"uid\":\"a\",\"nickname\":\"A\",\"score\":\"99\",\"rank\":\"1\"}]}}", "0天1时0分", "100000+", 1)]
    [InlineData("{\"status\":1,\"data\":{\"time\":\"x\",\"count\":\"12\",\"images\":\"img\",\"rank\":[]}}", "", "12", 0)]
    public void RankAnswersFillWhatTheyCanAndAlwaysCallBack(string answer, string? overTime, string? userCount, int users)
    {
        using var f = new SdkWorld();
        LRankData? got = null;
        LRank.OnGotRankDataCB = d => got = d;
        // OnGotRankData fills this static object, so a fresh one keeps values from an earlier
        // answer out of the check.
        LRank.mData = new LRankData();
        LRank.OnGotRankData(answer);
        Assert.NotNull(got);
        Assert.Equal((overTime, userCount, users), (got!.overTime, got.userCount, got.rankUsers?.Count ?? 0));
    }
}
