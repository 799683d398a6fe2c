namespace Lanestrike.Smoke;

/// <summary>
/// Enters level 1 from the start screen through the developer option, holds D from frame 200,
/// taps J and K through the arena after the walk-in (its attack and skill steps end on them) and
/// reads the last frame (the win panel) and the run's closing report.
/// </summary>
public sealed class LevelRun() : WindowRun("level", Level(1, Frames), Script(), controlFrames: new[] { FightFrame })
{
    /// <summary>In the arena, before the win panel.</summary>
    public const int FightFrame = 1000;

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
public sealed class LevelWalkRun() : WindowRun("walk", Level(1, 430), Script, controlFrames: new[] { NotInLevelFrame, StandingFrame })
{
    public const string Script = "200 key D\n400 keyup D\n420 key J\n422 keyup J\n";

    /// <summary>Before the level has loaded: no road, sky, hero or battle HUD.</summary>
    public const int NotInLevelFrame = 2;

    /// <summary>The hero stands after the walk, his blade held low, before J.</summary>
    public const int StandingFrame = 410;
}

/// <summary>The walk again, every surface drawn with the one lit shader that picks its terms per pixel.</summary>
public sealed class LevelWalkOneShaderRun() : WindowRun("walk-one-shader", Level(1, 430).Append("--one-lit-shader"), LevelWalkRun.Script,
    controlFrames: new[] { LevelWalkRun.StandingFrame });

public sealed class LevelRunTests(LevelRun run, LevelWalkRun walk, LevelWalkOneShaderRun oneShader)
    : IClassFixture<LevelRun>, IClassFixture<LevelWalkRun>, IClassFixture<LevelWalkOneShaderRun>
{
    /// <summary>
    /// Each surface's own build of the lit shader (lit or not, rim, fog, texture, vertex colours) draws
    /// the very pixels the one build deciding per pixel does: the fogged road and backdrop, the unlit
    /// sun, the textured hills, the merged layers' vertex colours and the hero's rim.
    /// </summary>
    [WindowFact]
    public void Surfaces_drawn_with_builds_of_only_their_terms_show_the_pixels_the_one_shader_does()
    {
        oneShader.AssertClean();
        SameImage.Assert(oneShader.Frame(LevelWalkRun.StandingFrame), walk.Frame(LevelWalkRun.StandingFrame), "standing", OneShader, ShaderBuilds.Rounding);
        SameImage.Assert(oneShader.Image, walk.Image, "last", OneShader, ShaderBuilds.Rounding);
    }

    private const string OneShader = "the one shader's";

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

    // The lit top of the dusk-plains road: a bright warm band; under its light front lip, its side: a darker warm band.
    private static bool Top((byte R, byte G, byte B) p) => p.R > 150 && p.R > p.G && p.G > p.B && p.R - p.B > 60;
    private static bool Side((byte R, byte G, byte B) p) => p.R < 200 && p.R > p.B + 20 && p.G > p.B;

    private static bool Sky((byte R, byte G, byte B) p)
    {
        var sky = Lanestrike.Content.Levels.ChapterPalette.Chapters[0].Sky;
        return Math.Abs(p.R - sky.R * 255) + Math.Abs(p.G - sky.G * 255) + Math.Abs(p.B - sky.B * 255) < 30;
    }

    private static bool Gold((byte R, byte G, byte B) p) => p.R > 220 && p.G > 170 && p.G < 220 && p.B < 110;

    // The movement pad covers the road's side in the first quarter.
    private static readonly PixelCheck[] Road = Enumerable.Range(0, 4).SelectMany(column =>
    {
        int x0 = column * 320, x1 = x0 + 320;
        var top = PixelCheck.Over($"the road top in quarter {column + 1}", 8000, i => i.Count(x0, 420, x1, 600, Top));
        var side = PixelCheck.Over($"the road side in quarter {column + 1}", 8000, i => i.Count(x0, 650, x1, 720, Side));
        return column > 0 ? new[] { top, side } : new[] { top };
    }).ToArray();

    // The sky is the clear colour of the first chapter page, above the road.
    private static readonly PixelCheck SkyAbove = PixelCheck.Over("the sky above the road", 40000, i => i.Count(0, 0, 1280, 330, Sky));

    // Standing, the blade is held low; winding up, its bright edge rises above the head.
    private static readonly PixelCheck RaisedBlade = PixelCheck.Over("the blade above the hero's head", 100, i => i.Count(400, 150, 620, 265, p => p.R > 220 && p.G > 220 && p.B > 220));

    private static readonly PixelCheck[] Hud =
    [
        PixelCheck.Over("the health bar top-left", 5000, i => i.Count(140, 60, 500, 92, p => p.G > 200 && p.R < 120 && p.B < 120)),
        PixelCheck.Over("the gold attack button under the right thumb", 800, i => i.Count(1080, 520, 1256, 696, Gold)),
        PixelCheck.Over("the movement pad under the left thumb", 600, i => i.Count(10, 470, 390, 680, p => p.B > 200 && p.G > 150 && p.R < 190)),
    ];

    private static readonly PixelCheck Stars = PixelCheck.Over("the lit stars on the win panel", 6000, i => i.Count(460, 110, 830, 250, StarGold));

    [WindowFact]
    public void TheFrameShowsTheGroundAcrossTheWidthTheSkyAboveAndTheHeroLeftOfCentre()
    {
        Assert.Equal((1280, 720), (walk.Image.Width, walk.Image.Height));
        foreach (var check in Road.Append(SkyAbove)) check.AssertShown(walk.Image);
        // The start screen's blue meets any colour test in the hero's box, so the report says where he is drawn: a little left of the centre.
        var at = walk.Report.Hero!.ScreenPoint;
        Assert.NotNull(at);
        Assert.InRange(at![0], 380, 640);
        Assert.InRange(at[1], 220, 420);
    }

    [WindowFact]
    public void TheFirstSwingRaisesTheBladeOverTheHerosHead() => RaisedBlade.AssertShown(walk.Image);

    [WindowFact]
    public void TheBattleHudShowsHealthAttackAndTheMovementPadDuringTheWalk()
    {
        foreach (var check in Hud) check.AssertShown(walk.Image);
    }

    [WindowFact]
    public void Before_the_level_loads_none_of_it_shows_standing_the_blade_is_low_and_mid_fight_no_stars_are_lit()
    {
        var notInLevel = walk.Frame(LevelWalkRun.NotInLevelFrame);
        PixelCheck.AssertNoneHold(Road.Append(SkyAbove).Concat(Hud).Select(c => (c, notInLevel))
            .Append((RaisedBlade, walk.Frame(LevelWalkRun.StandingFrame))).Append((Stars, run.Frame(LevelRun.FightFrame))).ToArray());
    }

    /// <summary>A lit star's gold, bright or under the first-run step's dark screen over the win panel.</summary>
    public static bool StarGold((byte R, byte G, byte B) p)
        => (p.R > 230 && p.G > 190 && p.B < 90) || (p.R is > 58 and < 80 && p.G is > 46 and < 64 && p.B < 34);

    [WindowFact]
    public void TheWinPanelShowsTheEarnedStars() => Stars.AssertShown(run.Image);
}
