using Lanestrike.Shop;

namespace Lanestrike.Smoke;

/// <summary>
/// The reward screens in a window: 七日登录 on the start screen with day 1 framed in yellow, then
/// claimed (2000 coins) and opened again ticked; the online gift of an offline start claimed (offline
/// it pays nothing) and shut; 成就 on hero selection, one claim, closed, opened again and claimed again; and hero
/// selection's 登录好礼, whose offer's video watched to the end pays in the reward pop-up.
/// </summary>
public sealed class RewardRuns : IDisposable
{
    // Taps: 七日登录 on the start screen, the calendar's 领取, the consent tick and 开始游戏.
    private const string Calendar = "200 down 640 470\n202 up 640 470\n";
    private const string Claim = "300 down 640 582\n302 up 640 582\n400 down 640 470\n402 up 640 470\n";
    private const string OnlineClaim = "200 down 540 437\n202 up 540 437\n";
    // 关 闭 after the claim: the box shut is the claimed frame's control.
    private const string OnlineClose = "250 down 740 437\n252 up 740 437\n";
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
        CalendarOpen = new WindowRun("calendar", WindowRun.Stepped(260), Calendar, controlFrames: new[] { StartScreenFrame });
        CalendarClaimed = new WindowRun("calendarclaimed", WindowRun.Stepped(460), Calendar + Claim, controlFrames: new[] { UnclaimedFrame });
        Online = new WindowRun("online", WindowRun.Stepped(190, "--offline"), controlFrames: new[] { NoGiftFrame });
        OnlineClaimed = new WindowRun("onlineclaimed", WindowRun.Stepped(290, "--offline"), OnlineClaim + OnlineClose, controlFrames: new[] { GiftClaimedFrame });
        Achievements = new WindowRun("achieve", WindowRun.Stepped(620), ToHeroes + Achieve, SeededProgress.PastFirstLevels, new[] { AchievementUnclaimedFrame });
        LoginOffer = new WindowRun("loginoffer", WindowRun.Stepped(390), ToHeroes + LoginVideo, PastTheGuideWithVideos, new[] { HeroScreenFrame });
        LoginWatched = new WindowRun("loginwatched", WindowRun.Stepped(800), ToHeroes + LoginVideo, PastTheGuideWithVideos, new[] { VideoEndFrame });
    }

    /// <summary>Control frames, each just before its subject shows: the start screen before 七日登录; the calendar before its claim; the stage before the gift box opens; hero selection before 登录好礼; the video's end before 领取奖励.</summary>
    public const int StartScreenFrame = 190;
    public const int UnclaimedFrame = 290;
    public const int NoGiftFrame = 100;
    public const int AchievementUnclaimedFrame = 390;
    public const int HeroScreenFrame = 320;
    public const int VideoEndFrame = 730;

    /// <summary>The claimed gift, before 关 闭 shuts its box.</summary>
    public const int GiftClaimedFrame = 240;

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
    private static bool Gold((byte R, byte G, byte B) p) => Near(p, 242, 194, 77);

    // Beside each bound: its count on the control frame (RewardRuns) and on the frame with its subject.
    private static readonly PixelCheck DayOneFramed = PixelCheck.Over("day 1's yellow frame", 1000, i => i.Count(224, 198, 356, 402, Yellow)); // start screen 0, subject 6746
    private static readonly PixelCheck DayTwoFramed = PixelCheck.Over("day 2's blue frame", 1000, i => i.Count(364, 198, 496, 402, Blue)); // start screen 0, subject 3792
    private static readonly PixelCheck DayOneTicked = PixelCheck.Over("day 1's tick", 1500, i => i.Count(250, 250, 330, 330, Green)); // unclaimed 0, subject 2997
    private static readonly PixelCheck NoDayFramed = PixelCheck.Under("no claimable day", 200, i => i.Count(224, 198, 356, 402, Yellow)); // unclaimed 6746, subject 4
    private static readonly PixelCheck GiftBox = PixelCheck.Over("the gift's 领 取 button", 3000, i => i.Count(460, 413, 620, 461, Gold)); // no box yet 37, shut 354, subject 7126
    private static readonly PixelCheck AchievementTicked = PixelCheck.Over("the claimed row's tick", 100, i => i.Count(840, 260, 960, 300, Green)); // unclaimed 0, subject 120
    private static readonly PixelCheck OfferTitle = PixelCheck.Over("the offer's 登录好礼 title", 250, i => i.Count(580, 160, 700, 195, Gold)); // hero selection 0, subject 438
    private static readonly PixelCheck OfferVideoButton = PixelCheck.Over("the offer's 看视频 button", 5000, i => i.Count(650, 485, 850, 545, Gold)); // hero selection 0, subject 11111
    private static readonly PixelCheck RewardTitle = PixelCheck.Over("the reward pop-up's 恭喜获得", 200, i => i.Count(560, 140, 720, 180, Gold)); // video's end 0, subject 639

    [WindowFact]
    public void The_calendar_frames_the_day_that_can_be_claimed_in_yellow()
    {
        var run = runs.CalendarOpen;
        run.AssertClean();
        Assert.Contains("PanelSevenLogin", run.Report.Panels);
        Assert.Equal(0, run.Report.Wallet["JinBi"]);
        DayOneFramed.AssertShown(run.Image);
        DayTwoFramed.AssertShown(run.Image);
    }

    [WindowFact]
    public void Claimed_day_1_pays_its_coins_and_shows_ticked_when_the_calendar_opens_again()
    {
        var run = runs.CalendarClaimed;
        run.AssertClean();
        Assert.Contains("PanelSevenLogin", run.Report.Panels);
        Assert.Equal(2000, run.Report.Wallet["JinBi"]);
        DayOneTicked.AssertShown(run.Image);
        NoDayFramed.AssertShown(run.Image);
    }

    [WindowFact]
    public void An_offline_start_offers_the_online_gift_and_its_claim_offline_pays_nothing_and_keeps_the_box()
    {
        var shown = runs.Online;
        shown.AssertClean();
        GiftBox.AssertShown(shown.Image);

        var claimed = runs.OnlineClaimed;
        claimed.AssertClean();
        Assert.Equal(shown.Report.Wallet["JinBi"], claimed.Report.Wallet["JinBi"]);
        // The box looks the same before and after the claim: the claim is seen in what it said.
        Assert.Contains(PaneOnline.NeedsNetworkTip, claimed.Report.Toasts);
        Assert.DoesNotContain(PaneOnline.NeedsNetworkTip, shown.Report.Toasts);
        GiftBox.AssertShown(claimed.Frame(RewardRuns.GiftClaimedFrame));
    }

    [WindowFact]
    public void An_achievement_pays_once_and_stays_closed_when_the_panel_opens_again()
    {
        var run = runs.Achievements;
        run.AssertClean();
        Assert.Contains("PanelAchieve", run.Report.Panels);
        Assert.Equal(500, run.Report.Wallet["JinBi"]);
        // The claimed row shows its green tick where its button was.
        AchievementTicked.AssertShown(run.Image);
    }

    [WindowFact]
    public void Hero_selections_login_gift_offers_its_video_and_watched_to_the_end_it_pays_in_the_reward_pop_up()
    {
        var offer = runs.LoginOffer;
        offer.AssertClean();
        Assert.Contains("PanelLoginVideo", offer.Report.Panels);
        OfferTitle.AssertShown(offer.Image);
        OfferVideoButton.AssertShown(offer.Image);

        var watched = runs.LoginWatched;
        watched.AssertClean();
        Assert.Contains("PanelGetNew", watched.Report.Panels);
        Assert.DoesNotContain("PanelLoginVideo", watched.Report.Panels);
        var (before, after) = (offer.Report.Wallet, watched.Report.Wallet);
        Assert.Equal((before["JinBi"] + 2000, before["ZuanShi"] + 20, before["TiLi"] + 20), (after["JinBi"], after["ZuanShi"], after["TiLi"]));
        RewardTitle.AssertShown(watched.Image);
    }

    [WindowFact]
    public void Each_reward_screen_check_fails_on_a_frame_of_its_run_without_its_subject()
    {
        var start = runs.CalendarOpen.Frame(RewardRuns.StartScreenFrame);
        var unclaimed = runs.CalendarClaimed.Frame(RewardRuns.UnclaimedFrame);
        var heroes = runs.LoginOffer.Frame(RewardRuns.HeroScreenFrame);
        PixelCheck.AssertNoneHold(
            (DayOneFramed, start), (DayTwoFramed, start), (DayOneTicked, unclaimed), (NoDayFramed, unclaimed),
            (GiftBox, runs.Online.Frame(RewardRuns.NoGiftFrame)), (GiftBox, runs.OnlineClaimed.Image),
            (AchievementTicked, runs.Achievements.Frame(RewardRuns.AchievementUnclaimedFrame)),
            (OfferTitle, heroes), (OfferVideoButton, heroes), (RewardTitle, runs.LoginWatched.Frame(RewardRuns.VideoEndFrame)));
    }
}
