using System.Globalization;

namespace Lanestrike.Smoke;

/// <summary>
/// The contact sheet at 1280×720: the start screen, the hero screen with each hero, the chapter map,
/// the preparation panel, a level-2 arena fight mid-combo and the win panel, each the last frame of
/// its own scripted run (the runs go in parallel). With LANESTRIKE_SCREENS=DIR the frames are also
/// copied there (docs/screens is refreshed that way).
/// </summary>
public sealed class ContactSheetRun : IDisposable
{
    private const string Consent = "200 down 230 680\n202 up 230 680\n220 down 640 380\n222 up 640 380\n";

    // One flick to the next hero every 40 frames from frame 300.
    private static readonly string Heroes = Consent + string.Concat(Enumerable.Range(0, 5).Select(k =>
    {
        int f = 300 + 40 * k;
        return $"{f} down 600 360\n{f + 4} move 560 360\n{f + 8} move 480 360\n{f + 12} up 480 360\n";
    }));

    private static readonly string Road = Consent +
        "300 down 1130 650\n302 up 1130 650\n" + // start on hero selection
        "420 down 320 420\n422 up 320 420\n" + // tile 1_1
        "480 down 1040 627\n482 up 1040 627\n" + // start on the preparation panel
        "600 key D\n2870 keyup D\n" + // walk to the road end and the win
        "905 down 1190 50\n907 up 1190 50\n" + // skip level 1's opening dialog
        string.Concat(Enumerable.Range(0, 87).Select(k => $"{1250 + 10 * k} key J\n{1253 + 10 * k} keyup J\n" + // the arena after the walk-in
            (k % 3 == 0 ? $"{1255 + 10 * k} key K\n{1258 + 10 * k} keyup K\n" : "")));

    /// <summary>Into the level-2 arena, a turn to face its enemies, then the attack pressed every 9 frames.</summary>
    private static readonly string Fight = "200 key D\n850 keyup D\n852 key A\n856 keyup A\n" +
        string.Concat(Enumerable.Range(0, 27).Select(k => $"{860 + 9 * k} key J\n{862 + 9 * k} keyup J\n"));

    public const int FightFrame = 985;

    /// <summary>The hero has turned to face the arena's enemies and not yet swung: no trail, no sparks.</summary>
    public const int BeforeSwingFrame = 858;

    /// <summary>Hero 0 already idle in the showroom, well before the first flick: the same hero as the run's last frame.</summary>
    public const int SameHeroFrame = 260;

    public static readonly (string Name, string Script, int Frames, string[] Extra)[] Screens =
    {
        ("start", Consent, 190, []),
        ("hero0", Heroes, 290, ["--screenshot-at", SameHeroFrame.ToString(CultureInfo.InvariantCulture)]),
        ("hero1", Heroes, 335, []),
        ("hero2", Heroes, 375, []),
        ("hero3", Heroes, 415, []),
        ("hero4", Heroes, 455, []),
        ("hero5", Heroes, 495, []),
        ("map", Road, 410, []),
        ("preparation", Road, 470, []),
        ("fight", Fight, FightFrame, ["--enter-level", "2", "--screenshot-at", BeforeSwingFrame.ToString(CultureInfo.InvariantCulture)]),
        ("win", Road, 2860, []),
    };

    private readonly Lazy<Dictionary<string, (AppProcess.Result Result, PngImage? Image)>> shots;

    public ContactSheetRun()
    {
        Folder = Path.Combine(Path.GetTempPath(), "lanestrike-sheet-" + Guid.NewGuid().ToString("N"));
        shots = new(() =>
        {
            Directory.CreateDirectory(Folder);
            var runs = Screens.Select(s => Task.Run(() => (s.Name, Shot: Shoot(s.Name, s.Script, s.Frames, s.Extra)))).ToArray();
            return Task.WhenAll(runs).GetAwaiter().GetResult().ToDictionary(r => r.Name, r => r.Shot);
        });
    }

    public string Folder { get; }

    public AppProcess.Result Result(string name) => shots.Value[name].Result;

    public PngImage Image(string name) => shots.Value[name].Image ?? throw new Xunit.Sdk.XunitException($"No {name} frame. App said:\n{shots.Value[name].Result.Errors}");

    /// <summary>An earlier frame a screen's run was asked to keep (its <c>--screenshot-at</c>).</summary>
    public PngImage Frame(string name, int frame)
    {
        _ = shots.Value;
        var path = Lanestrike.App.AppOptions.FrameScreenshotPath(Path.Combine(Folder, name + ".png"), frame);
        return File.Exists(path) ? PngImage.Load(path) : throw new Xunit.Sdk.XunitException($"{name}: frame {frame} was not saved");
    }

    private (AppProcess.Result, PngImage?) Shoot(string name, string script, int frames, string[] extra)
    {
        var scriptFile = Path.Combine(Folder, name + ".txt");
        File.WriteAllText(scriptFile, script);
        var shot = Path.Combine(Folder, name + ".png");
        var data = Path.Combine(Folder, name);
        // The heroes and the level-2 fight are shown to a player past the first-run guide, whose dark screen would cover them.
        if (name.StartsWith("hero", StringComparison.Ordinal) || name == "fight") SeededProgress.PastFirstLevels(data);
        var args = extra.Concat(new[] { "--frames", frames.ToString(CultureInfo.InvariantCulture), "--input-script", scriptFile, "--screenshot", shot, "--data-dir", data })
            .Concat(WindowRun.Deterministic);
        var result = AppProcess.Run(args, underXvfb: true, WindowRun.HangTimeout);
        if (!File.Exists(shot)) return (result, null);
        if (Environment.GetEnvironmentVariable("LANESTRIKE_SCREENS") is { Length: > 0 } keep)
        {
            Directory.CreateDirectory(keep);
            File.Copy(shot, Path.Combine(keep, name + ".png"), overwrite: true);
        }
        return (result, PngImage.Load(shot));
    }

    public void Dispose()
    {
        if (WindowRun.KeepRuns) return;
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}

public sealed class LookTests : IClassFixture<ContactSheetRun>
{
    private readonly ContactSheetRun sheet;

    public LookTests(ContactSheetRun sheet) => this.sheet = sheet;

    [WindowFact]
    public void EveryScreenOfTheSheetRunsCleanlyAtTheReferenceSize()
    {
        foreach (var (name, _, _, _) in ContactSheetRun.Screens)
        {
            var result = sheet.Result(name);
            Assert.True(result.ExitCode == 0, $"{name}: exit {result.ExitCode}\n{result.Errors}");
            Assert.DoesNotContain("[Error]", result.Errors);
            Assert.Equal((1280, 720), (sheet.Image(name).Width, sheet.Image(name).Height));
        }
        var report = sheet.Result("fight").Report;
        Assert.Equal("GameRun", report.GameState);
        Assert.True(report.BestCombo >= 3, $"the fight frame is not mid-combo: best combo {report.BestCombo}");
    }

    [WindowFact]
    public void TheHeroesOfTheHeroScreenLookDifferent()
    {
        // Each flick brings another hero in another palette onto the showroom floor.
        var centres = Enumerable.Range(0, 6).Select(h => ShowroomCentre(sheet.Image("hero" + h))).ToList();
        for (int a = 0; a < centres.Count; a++)
            for (int b = a + 1; b < centres.Count; b++)
                Assert.True(LookDifferent(centres[a], centres[b]), $"hero {a} and hero {b} look alike: {centres[a]} and {centres[b]}");
    }

    /// <summary>One hero idling on the floor, two frames apart, must not pass for two heroes.</summary>
    [WindowFact]
    public void TheHeroLookCheckFailsOnOneHeroTwice()
    {
        var (earlier, later) = (ShowroomCentre(sheet.Frame("hero0", ContactSheetRun.SameHeroFrame)), ShowroomCentre(sheet.Image("hero0")));
        Assert.False(LookDifferent(earlier, later), $"hero 0 differs from itself: {earlier} and {later}");
    }

    private static (float R, float G, float B) ShowroomCentre(PngImage image) => Mean(image, 500, 200, 780, 560);

    // Two heroes are at least 9.6 apart; hero 0, thirty frames apart, 0.3.
    private static bool LookDifferent((float R, float G, float B) a, (float R, float G, float B) b) => Distance(a, b) > 2f;

    [WindowFact]
    public void TheFightShowsTheBladeTrailSparksAndTheHerosShadow()
    {
        var image = sheet.Image("fight");
        // In this run the hero has walked to the arena's right wall and turned to face its enemies:
        // the camera keeps him just left of the HUD's buttons, the enemies fight left of him.
        var (left, right, feet) = HeroFeet(image);
        TrailOver(feet).AssertShown(image);
        Sparks.AssertShown(image);
        // Under the boots the road is darker than the same rows just left of the hero (the far left lies under the pad), yet not black.
        // The hero casts it on every frame, so the road beside it is its control.
        float road = Luma(Mean(image, left - 64, feet + 1, left - 24, feet + 14));
        int shade = Count(image, left - 10, feet + 1, right + 40, feet + 14, p => Luma(p) < 0.85f * road && Luma(p) > 25);
        Assert.True(shade > 400, $"only {shade} shadow pixels under the hero's feet at x {left}..{right}, y {feet} (road {road})");
    }

    [WindowFact]
    public void TheTrailAndSparkChecksFailBeforeTheFirstSwing()
    {
        var before = sheet.Frame("fight", ContactSheetRun.BeforeSwingFrame);
        var (_, _, feet) = HeroFeet(before);
        PixelCheck.AssertNoneHold((TrailOver(feet), before), (Sparks, before));
    }

    // Beside each bound: its count before the first swing (frame 858), then mid-combo.
    /// <summary>The trail is additive over the blade's pale edge colour: near-white where the sword swings, above the hero's feet.</summary>
    private static PixelCheck TrailOver(int feet)
        => PixelCheck.Over("the trail over the hero", 300, image => Count(image, HeroSide, 150, 1130, feet - 20, p => p.R >= 245 && p.G >= 245 && p.B >= 245)); // 43, 1127

    /// <summary>A kill's sparks are unlit orange; nothing else in the frame has that colour.</summary>
    private static readonly PixelCheck Sparks = PixelCheck.Over("the sparks", 40, image => Count(image, 0, 150, 1130, 470, p => Near(p, 255, 128, 51, 12))); // 0, 964

    private const int HeroSide = 580;

    /// <summary>The hero's near-black boots: the lowest dark pixels of the hero's side of the road, and their columns.</summary>
    private static (int Left, int Right, int Feet) HeroFeet(PngImage image)
    {
        int feet = -1;
        for (int y = 519; y >= 300 && feet < 0; y--)
            for (int x = HeroSide; x < 1130; x++)
                if (Luma(image[x, y]) < 35) { feet = y; break; }
        Assert.True(feet > 0, "no hero on the right of the road");
        int left = int.MaxValue, right = -1;
        for (int y = feet - 20; y <= feet; y++)
            for (int x = HeroSide; x < 1130; x++)
                if (Luma(image[x, y]) < 35) { left = Math.Min(left, x); right = Math.Max(right, x); }
        return (left, right, feet);
    }

    private static int Count(PngImage image, int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> test)
    {
        int n = 0;
        for (int y = Math.Max(0, y0); y < Math.Min(image.Height, y1); y++)
            for (int x = Math.Max(0, x0); x < Math.Min(image.Width, x1); x++)
                if (test(image[x, y])) n++;
        return n;
    }

    private static (float R, float G, float B) Mean(PngImage image, int x0, int y0, int x1, int y1)
    {
        double r = 0, g = 0, b = 0;
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var p = image[x, y];
                r += p.R; g += p.G; b += p.B; n++;
            }
        return ((float)(r / n), (float)(g / n), (float)(b / n));
    }

    private static float Luma((byte R, byte G, byte B) p) => 0.3f * p.R + 0.59f * p.G + 0.11f * p.B;

    private static float Luma((float R, float G, float B) p) => 0.3f * p.R + 0.59f * p.G + 0.11f * p.B;

    private static float Distance((float R, float G, float B) a, (float R, float G, float B) b)
        => MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));

    private static bool Near((byte R, byte G, byte B) p, int r, int g, int b, int tolerance)
        => Math.Abs(p.R - r) <= tolerance && Math.Abs(p.G - g) <= tolerance && Math.Abs(p.B - b) <= tolerance;
}
