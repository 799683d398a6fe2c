using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Smoke;

/// <summary>
/// Levels fought with the keyboard by a player past the guide, with rewarded videos: in level 6
/// the last arena's super elite falls, its box flies to the hero and opens its panel, whose video
/// (tapped at once) is watched to the end for the reward pop-up; in level 3 (whose goals allow a revive), on a save
/// with coins, the hero falls, 升级英雄 on the revive screen opens the in-battle upgrade, one level is
/// bought, and back leads to the revive countdown again. Every run steps a fixed clock with a fixed
/// seed, so the frames below are the same on every machine.
/// </summary>
public sealed class RewardLevelRuns : IDisposable
{
    public const int EliteLevel = 6;
    public const int ReviveLevel = 3;

    /// <summary>The box panel is open from about frame 5210 of the elite fight; its video is tapped at 5300.</summary>
    public const int BoxEnd = 5700;

    /// <summary>The hero falls at about frame 2790 of the losing fight; the revive screen is up by 2900.</summary>
    public const int UpgradeEnd = 3130;

    public const int Coins = 5000;

    public RewardLevelRuns()
    {
        var elite = Fight(walk: 50, nudge: 15, swings: 3);
        var box = elite.Concat(Tap(5300, 750, 500)).Concat(Tap(5640, 640, 520));
        BoxReward = new WindowRun("boxreward", WindowRun.Level(EliteLevel, BoxEnd), Script(box), PastTheGuideWithVideos);
        var losing = Charge()
            .Concat(Tap(2920, 947, 467))    // 升级英雄 on the revive screen
            .Concat(Tap(3000, 1060, 620))   // 升 级
            .Concat(Tap(3060, 1180, 76));   // 返回
        Upgrade = new WindowRun("battleupgrade", WindowRun.Level(ReviveLevel, UpgradeEnd), Script(losing), data =>
        {
            PastTheGuideWithVideos(data);
            GiveCoins(data);
        });
    }

    public WindowRun BoxReward { get; }
    public WindowRun Upgrade { get; }

    private static void PastTheGuideWithVideos(string data)
    {
        SeededProgress.PastFirstLevels(data);
        AdvertConfig.VideosOnly(data);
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

    /// <summary>Walk in, then round after round: swings, a nudge back to turn, swings, a walk on.</summary>
    private static IEnumerable<(int Frame, string Line)> Fight(int walk, int nudge, int swings)
    {
        yield return (200, "key D");
        yield return (900, "keyup D");
        for (int f = 900; f < 20000;)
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

    /// <summary>Straight on with D held, swinging now and then without turning: the enemies behind win.</summary>
    private static IEnumerable<(int Frame, string Line)> Charge()
    {
        yield return (200, "key D");
        for (int f = 900; f < 20000; f += 40)
        {
            yield return (f, "key J");
            yield return (f + 2, "keyup J");
        }
    }

    private static IEnumerable<(int, string)> Tap(int frame, int x, int y)
        => new[] { (frame, FormattableString.Invariant($"down {x} {y}")), (frame + 2, FormattableString.Invariant($"up {x} {y}")) };

    private static string Script(IEnumerable<(int Frame, string Line)> lines)
        => string.Concat(lines.OrderBy(l => l.Frame).Select(l => l.Frame.ToString(CultureInfo.InvariantCulture) + " " + l.Line + "\n"));

    public void Dispose()
    {
        foreach (var run in new[] { BoxReward, Upgrade }) run.Dispose();
    }
}

public sealed class RewardLevelRunTests(RewardLevelRuns runs) : IClassFixture<RewardLevelRuns>
{
    private static bool Near((byte R, byte G, byte B) p, int r, int g, int b) => Math.Abs(p.R - r) < 26 && Math.Abs(p.G - g) < 26 && Math.Abs(p.B - b) < 26;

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
        Assert.True(run.Count(560, 140, 720, 180, p => Near(p, 242, 194, 77)) > 200, "the reward pop-up's title is missing");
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
        // The revive countdown's digit shows under the guide's shade, and the guide now lights the free revive.
        Assert.True(run.Count(590, 190, 700, 370, p => p.R is >= 60 and <= 150 && Math.Abs(p.R - p.G) < 12 && Math.Abs(p.G - p.B) < 12) > 400, "the revive countdown is not showing");
        Assert.True(run.Count(480, 424, 800, 508, p => Near(p, 242, 194, 77)) > 3000, "the free revive is not lit");
    }
}
