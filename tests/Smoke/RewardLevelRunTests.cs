using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Smoke;

/// <summary>
/// Levels played in a window by a player past the guide, with rewarded videos: in level 8, entered
/// just before its last arena with a level-10 hero, the super elite falls (whenever the fight brings it down), its box flies to the hero
/// and opens its panel, whose video is watched to the end for the reward pop-up; in level 3 (whose
/// goals allow a revive), on a save with coins, the hero works both switches, falls, 升级英雄 on the
/// revive screen opens the in-battle upgrade, one level is bought, and back leads to the revive
/// countdown again; and level 6 reached through the menus, whose opening dialog, skipped, offers a
/// hero the player does not own, taken with 立即试用. Every run steps a fixed clock with a fixed seed,
/// so the frames below are the same on every machine.
/// </summary>
public sealed class RewardLevelRuns : IDisposable
{
    /// <summary>
    /// A level won only past its last arena, so the super elite there must fall first; level 6 guards a ship and
    /// is won once its first arena's waves are sent, which, entered at the last arena, raced the super elite.
    /// </summary>
    public const int EliteLevel = 8;
    public const int ReviveLevel = 3;

    /// <summary>From the frame the box panel opens, however long the fight took: its video is tapped, then the reward pop-up is shot.</summary>
    public const int VideoTap = 120, RewardTap = 460, BoxEnd = 520;

    /// <summary>After the wait, the video watched but its reward not yet taken: no pop-up.</summary>
    public const int BeforeRewardFrame = RewardTap - 10;

    /// <summary>The hero falls at about frame 3050 of the losing walk; the revive screen is up by 3200. Before the fall he still stands in the level.</summary>
    public const int UpgradeEnd = 3430, StandingFrame = 2950;

    /// <summary>The trial offer is up from the dialog's skip at frame 950; it is taken at 1010. Before the skip, the opening dialog is up with neither offer nor lent hero.</summary>
    public const int OfferEnd = 1000, TrialEnd = 1100, BeforeOfferFrame = 940;

    public const int Coins = 5000;

    /// <summary>A hero strong enough to win level 8's last arena without spending the revives its goals allow.</summary>
    public const int EliteHeroLevel = 10;

    /// <summary>Level 3's mechanism button, held for at the door's switch and the ice zone's; taps are repeated until each lands.</summary>
    private const int SwitchX = DoorSwitchRun.ButtonX, SwitchY = DoorSwitchRun.ButtonY;

    public RewardLevelRuns()
    {
        var elite = Script(Fight(walk: 30, nudge: 30, swings: 3)) + "500 wait panel:GameBoxPanel 9000\n" + Script(Tap(VideoTap, 750, 500).Concat(Tap(RewardTap, 640, 520)));
        BoxReward = new WindowRun("boxreward", WindowRun.LevelAfterWait(EliteLevel, BoxEnd, "--enter-arena", "2"), elite, data =>
        {
            PastTheGuideWithVideos(data);
            SetInts(data, ("Player0Level", EliteHeroLevel), ("Player0Stage", 3));
        }, framesAfterWait: new[] { BeforeRewardFrame });
        var losing = Charge()
            .Concat(Tap(3220, 947, 467))    // 升级英雄 on the revive screen
            .Concat(Tap(3300, 1060, 620))   // 升 级
            .Concat(Tap(3360, 1180, 76));   // 返回
        Upgrade = new WindowRun("battleupgrade", WindowRun.Level(ReviveLevel, UpgradeEnd), Script(losing), data =>
        {
            PastTheGuideWithVideos(data);
            GiveCoins(data);
        }, new[] { StandingFrame });
        var trial = ToLevelSix().Concat(Tap(950, 1190, 50)).Concat(Tap(1010, 640, 535));
        TrialOffer = new WindowRun("trialoffer", WindowRun.Stepped(OfferEnd), Script(trial), PastTheGuideWithAControlScheme, new[] { BeforeOfferFrame });
        TrialTaken = new WindowRun("trialtaken", WindowRun.Stepped(TrialEnd), Script(trial), PastTheGuideWithAControlScheme);
    }

    public WindowRun BoxReward { get; }
    public WindowRun Upgrade { get; }
    public WindowRun TrialOffer { get; }
    public WindowRun TrialTaken { get; }

    private static void PastTheGuideWithVideos(string data)
    {
        SeededProgress.PastFirstLevels(data);
        AdvertConfig.VideosOnly(data);
    }

    /// <summary>A player past the first levels has chosen how to steer, so no move lesson covers the offer.</summary>
    private static void PastTheGuideWithAControlScheme(string data)
    {
        SeededProgress.PastFirstLevels(data);
        SetInts(data, ("controlKind", 1));
    }

    private static void SetInts(string data, params (string Key, int Value)[] entries)
    {
        lock (InProcessWorld.Gate)
        {
            using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, DataDirectory = data });
            foreach (var (key, value) in entries) world.Prefs.SetInt(key, value);
            world.Prefs.Save();
        }
    }

    private static void GiveCoins(string data)
    {
        lock (InProcessWorld.Gate)
        {
            using var world = new World(new HeadlessPlatform(), new WorldOptions
            {
                LogToConsole = false,
                ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources"),
                DataDirectory = data,
            });
            LItemManager.Instance.LoadConfig();
            Payment.Instance.AddItem(ItemIdEnum.JinBi, Coins);
            Payment.Instance.AddItem(ItemIdEnum.ZorvShuiJing, 5);
            LPlayerUtils.FlushIfPending();
            world.Prefs.Save();
        }
    }

    /// <summary>A short walk into the arena, then round after round: swings, a nudge back to turn, swings, a walk on.</summary>
    private static IEnumerable<(int Frame, string Line)> Fight(int walk, int nudge, int swings)
    {
        yield return (200, "key D");
        yield return (500, "keyup D");
        for (int f = 500; f < 20000;)
        {
            foreach (var (key, hold) in new[] { ("A", nudge), ("D", walk) })
            {
                for (int s = 0; s < swings; s++, f += 15)
                {
                    yield return (f, "key J");
                    yield return (f + 2, "keyup J");
                }
                yield return (f, "key " + key);
                yield return (f + hold, "keyup " + key);
                f += hold + 3;
            }
        }
    }

    /// <summary>
    /// Straight on with D held, the mechanism button tapped through both switches, the pet gift met at
    /// the first door taken, then swings now and then without turning: the enemies behind win.
    /// </summary>
    private static IEnumerable<(int Frame, string Line)> Charge()
    {
        yield return (200, "key D");
        for (int f = 560; f < 2500; f += 85)
            foreach (var tap in Tap(f, SwitchX, SwitchY)) yield return tap;
        foreach (var tap in Tap(920, 640, 500)) yield return tap;   // 确定 on the pet gift
        for (int f = 900; f < 20000; f += 40)
        {
            yield return (f, "key J");
            yield return (f + 2, "keyup J");
        }
    }

    /// <summary>Consent, start, hero selection's start, tile 2_1 (level 6), the preparation's start, and 继续挑战 past the power warning.</summary>
    private static IEnumerable<(int Frame, string Line)> ToLevelSix()
        => Tap(200, 230, 680).Concat(Tap(220, 640, 380)).Concat(Tap(300, 1130, 650)).Concat(Tap(420, 320, 420))
            .Concat(Tap(480, 1040, 627)).Concat(Tap(540, 750, 455));

    private static IEnumerable<(int, string)> Tap(int frame, int x, int y)
        => new[] { (frame, FormattableString.Invariant($"down {x} {y}")), (frame + 2, FormattableString.Invariant($"up {x} {y}")) };

    private static string Script(IEnumerable<(int Frame, string Line)> lines)
        => string.Concat(lines.OrderBy(l => l.Frame).Select(l => l.Frame.ToString(CultureInfo.InvariantCulture) + " " + l.Line + "\n"));

    public void Dispose()
    {
        foreach (var run in new[] { BoxReward, Upgrade, TrialOffer, TrialTaken }) run.Dispose();
    }
}

public sealed class RewardLevelRunTests(RewardLevelRuns runs) : IClassFixture<RewardLevelRuns>
{
    private static bool Near((byte R, byte G, byte B) p, int r, int g, int b) => Math.Abs(p.R - r) < 26 && Math.Abs(p.G - g) < 26 && Math.Abs(p.B - b) < 26;

    private static bool Gold((byte R, byte G, byte B) p) => Near(p, 242, 194, 77);

    /// <summary>The lent hero's portrait colour.</summary>
    private static bool Purple((byte R, byte G, byte B) p) => Near(p, 158, 107, 230);

    [WindowFact]
    public void The_super_elites_box_opens_its_panel_whose_video_watched_to_the_end_grants_its_item_in_the_reward_pop_up()
    {
        var run = runs.BoxReward;
        run.AssertClean();
        Assert.Equal("GameRun", run.Report.GameState);
        Assert.Contains("PanelGetNew", run.Report.Panels);
        Assert.DoesNotContain("GameBoxPanel", run.Report.Panels);
        Assert.False(run.Report.Paused);
        // A fresh save holds no diamonds or crystals; the fight's coins are a handful, the box's far more.
        var wallet = run.Report.Wallet;
        Assert.True(wallet["ZuanShi"] > 0 || wallet["ZorvShuiJing"] > 0 || wallet["JinBi"] >= 1000, "the box granted nothing");
        RewardTitle.AssertShown(run.Image);
        PixelCheck.AssertNoneHold((RewardTitle, run.FrameAfterWait(RewardLevelRuns.BeforeRewardFrame)));
    }

    [WindowFact]
    public void From_the_revive_screen_a_level_is_bought_and_back_leads_to_the_revive_countdown_again()
    {
        var run = runs.Upgrade;
        run.AssertClean();
        Assert.Equal(2, SavedPrefs.Int(run, "Player0Level"));
        Assert.DoesNotContain("PanelZorvaneUpdate2", run.Report.Panels);
        Assert.Contains("GamePanel", run.Report.Panels);
        Assert.False(run.Report.Paused);
        Assert.True(run.Report.Wallet["JinBi"] < RewardLevelRuns.Coins, "the level-up paid no coins");
        // The revive countdown shows under the guide's shade, and the guide now lights the free revive.
        // The countdown's grey digit is met by the road's greys before the fall, so the report names the digit shown.
        Assert.True(run.Report.Hud?.ReviveCountdown is not null, $"the revive countdown is not showing: {run.Report.Hud}");
        FreeRevive.AssertShown(run.Image);
        PixelCheck.AssertNoneHold((FreeRevive, run.Frame(RewardLevelRuns.StandingFrame)));
    }

    [WindowFact]
    public void The_opening_dialog_offers_a_hero_not_owned_and_taking_it_lends_that_hero_alone_for_the_level()
    {
        var offer = runs.TrialOffer;
        offer.AssertClean();
        Assert.Contains("PanelTry", offer.Report.Panels);
        Assert.Equal(new[] { 0, -1 }, offer.Report.Team);
        OfferedPreview.AssertShown(offer.Image);
        TryNow.AssertShown(offer.Image);

        var taken = runs.TrialTaken;
        taken.AssertClean();
        Assert.Equal("GameRun", taken.Report.GameState);
        Assert.DoesNotContain("PanelTry", taken.Report.Panels);
        Assert.Equal(new[] { 3, -1 }, taken.Report.Team);
        // The lent hero plays at level 10, while the save keeps the player's own record and line-up.
        LentHeroOnHud.AssertShown(taken.Image);
        var beforeOffer = offer.Frame(RewardLevelRuns.BeforeOfferFrame);
        PixelCheck.AssertNoneHold((OfferedPreview, beforeOffer), (TryNow, beforeOffer), (LentHeroOnHud, beforeOffer));
        Assert.Equal((1, 0), (SavedPrefs.Int(taken, "Player3Level"), SavedPrefs.Int(taken, "Player3IsHave")));
        Assert.Equal("0_-1", SavedPrefs.String(taken, "PlayerArray"));
    }

    private static readonly PixelCheck RewardTitle = PixelCheck.Over("the reward pop-up's title", 200, i => i.Count(560, 140, 720, 180, Gold));
    private static readonly PixelCheck FreeRevive = PixelCheck.Over("the free revive lit", 3000, i => i.Count(480, 424, 800, 508, Gold));
    private static readonly PixelCheck OfferedPreview = PixelCheck.Over("the offered hero's preview", 8000, i => i.Count(410, 230, 570, 390, Purple));
    private static readonly PixelCheck TryNow = PixelCheck.Over("立即试用", 6000, i => i.Count(520, 505, 760, 565, Gold));
    private static readonly PixelCheck LentHeroOnHud = PixelCheck.Over("the lent hero on the HUD", 2500, i => i.Count(30, 25, 130, 120, Purple));
}
