namespace Lanestrike.Smoke;

/// <summary>
/// The reward screens in a window: 七日登录 on the start screen with day 1 framed in yellow, then
/// claimed (2000 coins) and opened again ticked; the online gift of an offline start claimed for
/// 200 coins; 成就 on hero selection, one claim, closed, opened again and claimed again; and hero
/// selection's 登录好礼, whose offer's video watched to the end pays in the reward pop-up.
/// </summary>
public sealed class RewardRuns : IDisposable
{
    // Taps: 七日登录 on the start screen, the calendar's 领取, the consent tick and 开始游戏.
    private const string Calendar = "200 down 640 470\n202 up 640 470\n";
    private const string Claim = "300 down 640 582\n302 up 640 582\n400 down 640 470\n402 up 640 470\n";
    private const string OnlineClaim = "200 down 540 437\n202 up 540 437\n";
    private const string ToHeroes = "200 down 230 680\n202 up 230 680\n220 down 640 380\n222 up 640 380\n";
    private const string Achieve =
        "330 down 170 680\n332 up 170 680\n" +   // 成就
        "400 down 900 281\n402 up 900 281\n" +   // 领 取 on 首战告捷
        "450 down 990 90\n452 up 990 90\n" +     // ×
        "500 down 170 680\n502 up 170 680\n" +   // 成就 again
        "560 down 900 281\n562 up 900 281\n";    // 领 取 again: the row is closed
    private const string LoginVideo =
        "330 down 65 600\n332 up 65 600\n" +     // 登录好礼 under the roster
        "400 down 750 515\n402 up 750 515\n" +   // 看视频
        "740 down 640 520\n742 up 640 520\n";    // the finished video's 领取奖励

    public RewardRuns()
    {
        CalendarOpen = new WindowRun("calendar", WindowRun.Stepped(260), Calendar);
        CalendarClaimed = new WindowRun("calendarclaimed", WindowRun.Stepped(460), Calendar + Claim);
        Online = new WindowRun("online", WindowRun.Stepped(190, "--offline"));
        OnlineClaimed = new WindowRun("onlineclaimed", WindowRun.Stepped(240, "--offline"), OnlineClaim);
        Achievements = new WindowRun("achieve", WindowRun.Stepped(620), ToHeroes + Achieve, SeededProgress.PastFirstLevels);
        LoginOffer = new WindowRun("loginoffer", WindowRun.Stepped(390), ToHeroes + LoginVideo, PastTheGuideWithVideos);
        LoginWatched = new WindowRun("loginwatched", WindowRun.Stepped(800), ToHeroes + LoginVideo, PastTheGuideWithVideos);
    }

    private static void PastTheGuideWithVideos(string data)
    {
        SeededProgress.PastFirstLevels(data);
        AdvertConfig.VideosOnly(data);
    }

    public WindowRun CalendarOpen { get; }
    public WindowRun CalendarClaimed { get; }
    public WindowRun Online { get; }
    public WindowRun OnlineClaimed { get; }
    public WindowRun Achievements { get; }
    public WindowRun LoginOffer { get; }
    public WindowRun LoginWatched { get; }

    public void Dispose()
    {
        foreach (var run in new[] { CalendarOpen, CalendarClaimed, Online, OnlineClaimed, Achievements, LoginOffer, LoginWatched }) run.Dispose();
    }
}

public sealed class RewardRunTests : IClassFixture<RewardRuns>
{
    private readonly RewardRuns runs;

    public RewardRunTests(RewardRuns runs) => this.runs = runs;

    private static bool Near((byte R, byte G, byte B) p, int r, int g, int b) => Math.Abs(p.R - r) < 26 && Math.Abs(p.G - g) < 26 && Math.Abs(p.B - b) < 26;

    private static bool Yellow((byte R, byte G, byte B) p) => Near(p, 255, 217, 64);
    private static bool Blue((byte R, byte G, byte B) p) => Near(p, 89, 140, 242);
    private static bool Green((byte R, byte G, byte B) p) => Near(p, 115, 230, 115);

    [WindowFact]
    public void The_calendar_frames_the_day_that_can_be_claimed_in_yellow()
    {
        var run = runs.CalendarOpen;
        run.AssertClean();
        Assert.Contains("PanelSevenLogin", run.Report.Panels);
        Assert.Equal(0, run.Report.Wallet["JinBi"]);
        // Day 1's frame is yellow, day 2's blue.
        Assert.True(run.Count(224, 198, 356, 402, Yellow) > 1000, "day 1 is not framed in yellow");
        Assert.True(run.Count(364, 198, 496, 402, Blue) > 1000, "day 2 is not framed in blue");
    }

    [WindowFact]
    public void Claimed_day_1_pays_its_coins_and_shows_ticked_when_the_calendar_opens_again()
    {
        var run = runs.CalendarClaimed;
        run.AssertClean();
        Assert.Contains("PanelSevenLogin", run.Report.Panels);
        Assert.Equal(2000, run.Report.Wallet["JinBi"]);
        Assert.True(run.Count(250, 250, 330, 330, Green) > 1500, "day 1 shows no tick");
        Assert.True(run.Count(224, 198, 356, 402, Yellow) < 200, "a day is still framed as claimable");
    }

    [WindowFact]
    public void An_offline_start_offers_the_online_gift_and_its_claim_offline_pays_nothing_and_keeps_the_box()
    {
        var shown = runs.Online;
        shown.AssertClean();
        Assert.True(shown.Count(460, 413, 620, 461, p => Near(p, 242, 194, 77)) > 3000, "the gift's 领 取 button is missing");

        var claimed = runs.OnlineClaimed;
        claimed.AssertClean();
        Assert.Equal(shown.Report.Wallet["JinBi"], claimed.Report.Wallet["JinBi"]);
        Assert.True(claimed.Count(460, 413, 620, 461, p => Near(p, 242, 194, 77)) > 3000, "the gift box closed though nothing was paid");
    }

    [WindowFact]
    public void An_achievement_pays_once_and_stays_closed_when_the_panel_opens_again()
    {
        var run = runs.Achievements;
        run.AssertClean();
        Assert.Contains("PanelAchieve", run.Report.Panels);
        Assert.Equal(500, run.Report.Wallet["JinBi"]);
        // The claimed row shows its green tick where its button was.
        Assert.True(run.Count(840, 260, 960, 300, Green) > 100, "the claimed row shows no tick");
    }

    [WindowFact]
    public void Hero_selections_login_gift_offers_its_video_and_watched_to_the_end_it_pays_in_the_reward_pop_up()
    {
        var offer = runs.LoginOffer;
        offer.AssertClean();
        Assert.Contains("PanelLoginVideo", offer.Report.Panels);
        Assert.True(offer.Count(580, 160, 700, 195, p => Near(p, 242, 194, 77)) > 250, "the offer's 登录好礼 title is missing");
        Assert.True(offer.Count(650, 485, 850, 545, p => Near(p, 242, 194, 77)) > 5000, "the offer's 看视频 button is missing");

        var watched = runs.LoginWatched;
        watched.AssertClean();
        Assert.Contains("PanelGetNew", watched.Report.Panels);
        Assert.DoesNotContain("PanelLoginVideo", watched.Report.Panels);
        var (before, after) = (offer.Report.Wallet, watched.Report.Wallet);
        Assert.Equal((before["JinBi"] + 2000, before["ZuanShi"] + 20, before["TiLi"] + 20), (after["JinBi"], after["ZuanShi"], after["TiLi"]));
        Assert.True(watched.Count(560, 140, 720, 180, p => Near(p, 242, 194, 77)) > 200, "the reward pop-up's 恭喜获得 is missing");
    }
}
