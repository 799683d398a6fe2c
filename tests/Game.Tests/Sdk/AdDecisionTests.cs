/*
 * Checks how a show request is decided: refused, skipped, or passed to the network with the best
 * ready unit. Each test builds an AdWorld from a configuration text, starts it, and then calls
 * LAdsAPI.ShowAd, canPlayToday or checkCanShowEnter. The fake network only records what it is
 * asked, so a unit becomes ready, or a play ends, when the test sends the report itself. The calls
 * go to static members, so a world has to be started before them.
 */
using Lanestrike.Core;
using Lanestrike.Sdk.Ads;

namespace Lanestrike.Game.Tests.Sdk;

public class AdDecisionTests
{
    /// <summary>
    /// Two units in pool 1 without cover parameters; v1 is expected first because its ecpm of 20
    /// beats the 10 of v2.
    /// </summary>
    private static readonly string TwoVideos = AdWorld.Config("", (1, "all", new[] { AdWorld.Unit("v1", ecpm: 20), AdWorld.Unit("v2", ecpm: 10) }));

    /// <summary>
    /// Start makes the module hand its units to the fake network, and LoadAll then reports a
    /// success for each of them. The caller owns the returned world and must dispose it.
    /// </summary>
    private static AdWorld ReadyVideos()
    {
        var w = new AdWorld(TwoVideos).Start();
        w.LoadAll(AdType.Video);
        return w;
    }

    [Fact]
    public void Without_a_configuration_a_video_is_refused_before_the_call_returns_and_no_entry_shows()
    {
        using var w = new AdWorld().Start();
        var answers = new List<(bool, PushType, AdPlayResultCode, int)>();

        // No frame is stepped before the checks, so the refusal has to reach the callback inside
        // this call.
        DravaskSDK.ShowAdAndVideo(-1, (ok, type, code, value) => answers.Add((ok, type, code, value)));

        Assert.Equal(new[] { (false, PushType.Video, AdPlayResultCode.未知, 0) }, answers);
        Assert.False(DravaskSDK.checkCanDisplayVideoEnter(VideoWatchPos.ReviveVideo));
    }

    [Fact]
    public void A_shown_video_answers_once_when_the_play_ends_and_the_next_show_takes_the_next_unit()
    {
        using var w = ReadyVideos();
        var answers = new List<bool>();

        Assert.Equal(AdStatus.PLAYING, LAdsAPI.ShowAd(-3, answers.Add));
        Assert.Empty(answers);
        w.Report("onPlaySuccess", AdType.Video, "v1");
        // The same report again must not reach the callback a second time.
        w.Report("onPlaySuccess", AdType.Video, "v1");

        Assert.Equal(new[] { true }, answers);
        Assert.Equal((-3, AdType.Video, "v1"), w.Plat.Shows.Single());
        // Ends the playing state, which would otherwise get a show this soon refused. v1 has not
        // been reported loaded again, so v2 is the best unit ready for it.
        __InternalHelper.EndPlaying(AdType.Video);
        LAdsAPI.ShowAd(-3, answers.Add);
        Assert.Equal("v2", w.Plat.Shows[^1].Unit);
    }

    [Fact]
    public void A_second_show_within_three_seconds_is_refused_even_with_another_unit_ready()
    {
        using var w = ReadyVideos();
        var second = new List<bool>();

        LAdsAPI.ShowAd(-3, _ => { });
        var status = LAdsAPI.ShowAd(-4, second.Add);

        // PLAYING comes back for the refused show too, so only the false answer and the single
        // recorded show tell the two calls apart.
        Assert.Equal(AdStatus.PLAYING, status);
        Assert.Equal(new[] { false }, second);
        Assert.Single(w.Plat.Shows);
    }

    [Fact]
    public void A_caller_still_waiting_on_a_unit_shown_again_hears_false_first()
    {
        using var w = ReadyVideos();
        var first = new List<bool>();
        var second = new List<bool>();
        LAdsAPI.ShowAd(-3, first.Add);
        // Loading v1 again while the first caller still has no answer makes it the best ready unit
        // once more, so the second show picks the same unit.
        w.Report("onLoadSuccess", AdType.Video, "v1");
        __InternalHelper.EndPlaying(AdType.Video);

        LAdsAPI.ShowAd(-3, second.Add);
        w.Report("onPlaySuccess", AdType.Video, "v1");

        Assert.Equal(new[] { false }, first);
        Assert.Equal(new[] { true }, second);
    }

    [Fact]
    public void A_failure_inside_the_decision_answers_false_once_and_returns_error()
    {
        using var w = ReadyVideos();
        // The fake throws this from its ShowAd; the exception must end as an ERROR status and must
        // not escape to the caller.
        w.Plat.ShowFails = new InvalidOperationException("network gone");
        var answers = new List<bool>();

        Assert.Equal(AdStatus.ERROR, LAdsAPI.ShowAd(-3, answers.Add));

        Assert.Equal(new[] { false }, answers);
        // The log entry has an empty network name, and its last field, normally the unit, holds
        // the word error.
        Assert.Contains("|Video|-3|VideoRequest|error", w.Plat.LtLogs);
    }

    /// <summary>
    /// Takes the cover parameters as JSON objects joined by commas. The unit limit of 50 lies far
    /// above the plays used here, so only the position rules can refuse a show.
    /// </summary>
    private static AdWorld Screens(string covers)
    {
        var w = new AdWorld(AdWorld.Config(covers, (0, "all", new[] { AdWorld.Unit("s1", type: 0, limit: 50), AdWorld.Unit("s2", type: 0, limit: 50) }))).Start();
        w.LoadAll(AdType.AD);
        return w;
    }

    [Fact]
    public void A_screen_position_at_its_daily_limit_offers_no_entry_and_refuses_the_show()
    {
        using var w = Screens("{\"site\":4,\"rate\":100,\"limit\":3}");
        // Two plays of three still leave the position open; the third, added below, reaches the
        // limit and closes it.
        for (int i = 0; i < 2; i++) AdHelper.AddAdPlayedTimesToDayAtPosition(4);
        Assert.True(LAdsAPI.canPlayToday(4, AdType.AD));
        AdHelper.AddAdPlayedTimesToDayAtPosition(4);
        var answers = new List<bool>();

        Assert.False(LAdsAPI.canPlayToday(4, AdType.AD));
        Assert.Equal(AdStatus.PALY_TIMES_LIMIT, LAdsAPI.ShowAd(4, answers.Add));
        Assert.Equal(new[] { false }, answers);
    }

    [Fact]
    public void A_rate_of_zero_always_skips_and_a_rate_of_a_hundred_always_plays()
    {
        using var w = Screens("{\"site\":2,\"rate\":0,\"limit\":99},{\"site\":3,\"rate\":100,\"limit\":99}");
        // Repeated 30 times, since a single skip could not tell a rate of zero from a low one.
        for (int i = 0; i < 30; i++) Assert.Equal(AdStatus.RATE_SKIP, LAdsAPI.ShowAd(2, null));

        Assert.Equal(AdStatus.PLAYING, LAdsAPI.ShowAd(3, null));
    }

    [Fact]
    public void A_screen_position_without_a_cover_parameter_is_refused_and_not_reported()
    {
        using var w = Screens("{\"site\":2,\"rate\":100,\"limit\":9}");
        var answers = new List<bool>();

        Assert.Equal(AdStatus.NO_ADVANCE, LAdsAPI.ShowAd(1, answers.Add));

        Assert.Equal(new[] { false }, answers);
        // The refusal stays out of the LT log, yet the Firebase event is still sent.
        Assert.DoesNotContain(w.Plat.LtLogs, l => l.Contains("ScreenAdRequest"));
        Assert.Contains("ScreenAdRequest:no_advance", w.Plat.Events);
    }

    /// <summary>
    /// A list admits the positions it names: -3 is shown and -2 is not, while 0 is shown with this
    /// list too. Both "all" and an empty text admit -7, and "none" hides -1.
    /// </summary>
    [Theory]
    [InlineData("-1,-3,x", -1, true)]
    [InlineData("-1,-3,x", -3, true)]
    [InlineData("-1,-3,x", 0, true)]
    [InlineData("-1,-3,x", -2, false)]
    [InlineData("all", -7, true)]
    [InlineData("", -7, true)]
    [InlineData("none", -1, false)]
    public void The_position_control_decides_which_video_entries_show(string control, int position, bool shown)
    {
        // No load is reported here, so an entry can be offered before a unit is ready.
        using var w = new AdWorld(AdWorld.Config("", (1, control, new[] { AdWorld.Unit("v1") }))).Start();

        Assert.Equal(shown, LAdsAPI.checkCanShowEnter(AdType.Video, position));
    }

    [Fact]
    public void A_video_entry_ignores_a_position_limit_but_needs_a_unit_with_plays_left()
    {
        using var w = new AdWorld(AdWorld.Config("{\"site\":-3,\"rate\":100,\"limit\":1}", (1, "all", new[] { AdWorld.Unit("v1", limit: 1) }))).Start();
        // Uses up the position's limit of 1, which a video entry must ignore. The unit's own limit
        // of 1 is untouched until its count is raised below, and then no unit with plays left
        // remains.
        AdHelper.AddAdPlayedTimesToDayAtPosition(-3);
        Assert.True(LAdsAPI.checkCanShowEnter(AdType.Video, -3));

        AdHelper.AddPushItemAlreadyPlayTimesToday(PushDataManager.findAdDetail(AdType.Video, AdWorld.Net, "v1")!);

        Assert.False(LAdsAPI.checkCanShowEnter(AdType.Video, -3));
    }
}
