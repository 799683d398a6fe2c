using System.Text.RegularExpressions;

namespace Lanestrike.Smoke;

/// <summary>
/// Enters level 1 from the start screen through the developer option, holds D from frame 200 and
/// reads the last frame (the win panel) and the run's closing report.
/// </summary>
public sealed class LevelRun : WindowRun
{
    // The walk to the road end takes about 20 s of game time at a fixed 1/60 s step; the rest of
    // the frames the hero waits at the right door.
    public const int Frames = 2000;

    public LevelRun() : base("level", "200 key D\n", TimeSpan.FromMinutes(5)) { }

    protected override IEnumerable<string> Arguments()
        => new[] { "--enter-level", "1", "--frames", Frames.ToString(System.Globalization.CultureInfo.InvariantCulture) }.Concat(Deterministic);
}

/// <summary>The same entry stopped on the walk, before the win: the level's frame with the battle HUD over it.</summary>
public sealed class LevelWalkRun : WindowRun
{
    public const int Frames = 600;

    public LevelWalkRun() : base("walk", "200 key D\n", TimeSpan.FromMinutes(5)) { }

    protected override IEnumerable<string> Arguments()
        => new[] { "--enter-level", "1", "--frames", Frames.ToString(System.Globalization.CultureInfo.InvariantCulture) }.Concat(Deterministic);
}

public sealed class LevelRunTests : IClassFixture<LevelRun>, IClassFixture<LevelWalkRun>
{
    private readonly LevelRun run;
    private readonly LevelWalkRun walk;

    public LevelRunTests(LevelRun run, LevelWalkRun walk)
    {
        this.run = run;
        this.walk = walk;
    }

    [WindowFact]
    public void RunsCleanlyAndWinsTheLevelWithItsStarsStored()
    {
        Assert.True(run.Result.ExitCode == 0, $"exit {run.Result.ExitCode}\n{run.Result.Errors}");
        Assert.DoesNotContain("[Error]", run.Result.Errors);
        Assert.True(File.Exists(Path.Combine(run.DataDir, "prefs.json")), "no preference store in the data folder");
        var report = Regex.Match(run.Result.Output, @"entered level 1: game state (\w+), stars (\d+)");
        Assert.True(report.Success, "no closing report. App said:\n" + run.Result.Output);
        Assert.Equal("Win", report.Groups[1].Value);
        Assert.InRange(int.Parse(report.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture), 1, 3);
    }

    /// <summary>Pixels inside a box of the 1280×720 walk frame that match the test.</summary>
    private int Count(int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> test)
        => CountIn(walk.Image, x0, y0, x1, y1, test);

    private static int CountIn(PngImage image, int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> test)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (test(image[x, y])) n++;
        return n;
    }

    [WindowFact]
    public void TheFrameShowsTheGroundAcrossTheWidthTheSkyAboveAndTheHero()
    {
        Assert.Equal((1280, 720), (walk.Image.Width, walk.Image.Height));
        int width = walk.Image.Width;
        // The lit top of the dusk-plains road: a bright warm band; its side below it: a dark warm band.
        static bool Top((byte R, byte G, byte B) p) => p.R > 150 && p.R > p.G && p.G > p.B && p.R - p.B > 60;
        static bool Side((byte R, byte G, byte B) p) => p.R < 140 && p.R > p.B + 20 && p.G > p.B;
        for (int column = 0; column < 4; column++)
        {
            int x0 = column * width / 4, x1 = x0 + width / 4;
            Assert.True(Count(x0, 330, x1, 480, Top) > 8000, $"no road top in quarter {column + 1}");
            // The movement pad covers the road's side in the first quarter.
            if (column > 0) Assert.True(Count(x0, 460, x1, 640, Side) > 8000, $"no road side in quarter {column + 1}");
        }
        // The sky is the clear colour of the first chapter page, above the road.
        var sky = Lanestrike.Content.Levels.ChapterPalette.Chapters[0].Sky;
        bool Sky((byte R, byte G, byte B) p) =>
            Math.Abs(p.R - sky.R * 255) + Math.Abs(p.G - sky.G * 255) + Math.Abs(p.B - sky.B * 255) < 30;
        Assert.True(Count(0, 0, width, 330, Sky) > 40000, "no sky above the road");
        // The hero's steel-blue body stands a little left of the centre.
        static bool Blue((byte R, byte G, byte B) p) => p.B > p.R + 40 && p.B > p.G + 15;
        Assert.True(Count(380, 220, 640, 420, Blue) > 300, "the hero is not left of centre on the road");
    }

    private static bool Gold((byte R, byte G, byte B) p) => p.R > 220 && p.G > 170 && p.G < 220 && p.B < 110;

    [WindowFact]
    public void TheBattleHudShowsHealthAttackAndTheMovementPadDuringTheWalk()
    {
        var image = walk.Image;
        Assert.True(CountIn(image, 140, 60, 500, 92, p => p.G > 200 && p.R < 120 && p.B < 120) > 5000, "no health bar top-left");
        Assert.True(CountIn(image, 1080, 520, 1256, 696, Gold) > 800, "no gold attack button under the right thumb");
        Assert.True(CountIn(image, 10, 470, 390, 680, p => p.B > 200 && p.G > 150 && p.R < 190) > 600, "no movement pad under the left thumb");
    }

    [WindowFact]
    public void TheWinPanelShowsTheEarnedStars()
        => Assert.True(CountIn(run.Image, 460, 110, 830, 250, p => p.R > 230 && p.G > 190 && p.B < 90) > 6000, "no lit stars on the win panel");
}
