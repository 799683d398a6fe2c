namespace Lanestrike.Smoke;

/// <summary>
/// Enters level 1 from the start screen through the developer option, holds D from frame 200,
/// taps J and K through the arena after the walk-in (its attack and skill steps end on them) and
/// reads the last frame (the win panel) and the run's closing report.
/// </summary>
public sealed class LevelRun() : WindowRun("level", Level(1, Frames), Script())
{
    // The walk and the fight take about 25 s of game time at a fixed 1/60 s step; the rest of
    // the frames the hero waits at the right door.
    public const int Frames = 2400;

    private const int FightFrom = 650, FightTo = 1520;

    private static string Script()
    {
        var taps = new System.Text.StringBuilder("200 key D\n");
        for (int f = FightFrom; f < FightTo; f += 10) taps.Append($"{f} key J\n{f + 3} keyup J\n");
        for (int f = FightFrom + 5; f < FightTo; f += 30) taps.Append($"{f} key K\n{f + 3} keyup K\n");
        return taps.ToString();
    }
}

/// <summary>
/// The same entry stopped on the walk, before the win: the hero walks from frame 200 to 400, then
/// J starts the first swing; the last frame is its wind-up, with the battle HUD over the level.
/// </summary>
public sealed class LevelWalkRun() : WindowRun("walk", Level(1, 430), "200 key D\n400 keyup D\n420 key J\n422 keyup J\n");

public sealed class LevelRunTests(LevelRun run, LevelWalkRun walk) : IClassFixture<LevelRun>, IClassFixture<LevelWalkRun>
{
    [WindowFact]
    public void RunsCleanlyAndWinsTheLevelWithItsStarsStored()
    {
        run.AssertClean();
        Assert.True(File.Exists(Path.Combine(run.DataDir, "prefs.json")), "no preference store in the data folder");
        var report = run.Report;
        Assert.Equal(("Win", 1), (report.GameState, report.EnteredLevel));
        Assert.InRange(report.Stars, 1, 3);
        Assert.Contains("PanelSuccess_New", report.Panels);
        Assert.True(report.Wallet["JinBi"] > 0, "the win paid no coins into the wallet");
    }

    [WindowFact]
    public void MidWalkTheHeroIsInPlayAtFullHealthWithTheHudUp()
    {
        walk.AssertClean();
        var report = walk.Report;
        Assert.Equal("GameRun", report.GameState);
        Assert.Contains("GamePanel", report.Panels);
        Assert.NotNull(report.Hero);
        Assert.Equal(report.Hero!.MaxHealth, report.Hero.Health);
        Assert.Equal("Attack", report.Hero.State);
    }

    [WindowFact]
    public void TheFrameShowsTheGroundAcrossTheWidthTheSkyAboveAndTheHero()
    {
        Assert.Equal((1280, 720), (walk.Image.Width, walk.Image.Height));
        int width = walk.Image.Width;
        // The lit top of the dusk-plains road: a bright warm band; under its light front lip, its side: a darker warm band.
        static bool Top((byte R, byte G, byte B) p) => p.R > 150 && p.R > p.G && p.G > p.B && p.R - p.B > 60;
        static bool Side((byte R, byte G, byte B) p) => p.R < 200 && p.R > p.B + 20 && p.G > p.B;
        for (int column = 0; column < 4; column++)
        {
            int x0 = column * width / 4, x1 = x0 + width / 4;
            Assert.True(walk.Count(x0, 420, x1, 600, Top) > 8000, $"no road top in quarter {column + 1}");
            // The movement pad covers the road's side in the first quarter.
            if (column > 0) Assert.True(walk.Count(x0, 650, x1, 720, Side) > 8000, $"no road side in quarter {column + 1}");
        }
        // The sky is the clear colour of the first chapter page, above the road.
        var sky = Lanestrike.Content.Levels.ChapterPalette.Chapters[0].Sky;
        bool Sky((byte R, byte G, byte B) p) =>
            Math.Abs(p.R - sky.R * 255) + Math.Abs(p.G - sky.G * 255) + Math.Abs(p.B - sky.B * 255) < 30;
        Assert.True(walk.Count(0, 0, width, 330, Sky) > 40000, "no sky above the road");
        // The hero's steel-blue body stands a little left of the centre.
        static bool Blue((byte R, byte G, byte B) p) => p.B > p.R + 40 && p.B > p.G + 15;
        Assert.True(walk.Count(380, 220, 640, 420, Blue) > 300, "the hero is not left of centre on the road");
    }

    [WindowFact]
    public void TheFirstSwingRaisesTheBladeOverTheHerosHead()
    {
        // Standing, the blade is held low; winding up, its bright edge rises above the head.
        int blade = walk.Count(400, 150, 620, 265, p => p.R > 220 && p.G > 220 && p.B > 220);
        Assert.True(blade > 100, $"only {blade} blade pixels above the hero");
    }

    private static bool Gold((byte R, byte G, byte B) p) => p.R > 220 && p.G > 170 && p.G < 220 && p.B < 110;

    [WindowFact]
    public void TheBattleHudShowsHealthAttackAndTheMovementPadDuringTheWalk()
    {
        Assert.True(walk.Count(140, 60, 500, 92, p => p.G > 200 && p.R < 120 && p.B < 120) > 5000, "no health bar top-left");
        Assert.True(walk.Count(1080, 520, 1256, 696, Gold) > 800, "no gold attack button under the right thumb");
        Assert.True(walk.Count(10, 470, 390, 680, p => p.B > 200 && p.G > 150 && p.R < 190) > 600, "no movement pad under the left thumb");
    }

    /// <summary>A lit star's gold, bright or under the first-run step's dark screen over the win panel.</summary>
    public static bool StarGold((byte R, byte G, byte B) p)
        => (p.R > 230 && p.G > 190 && p.B < 90) || (p.R is > 58 and < 80 && p.G is > 46 and < 64 && p.B < 34);

    [WindowFact]
    public void TheWinPanelShowsTheEarnedStars()
        => Assert.True(run.Count(460, 110, 830, 250, StarGold) > 6000, "no lit stars on the win panel");
}
