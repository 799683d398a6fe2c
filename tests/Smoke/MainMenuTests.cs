namespace Lanestrike.Smoke;

/// <summary>
/// Boots the game in a window, waits on the start screen, presses Escape, confirms the question it
/// asks with 确定 and reads the frame saved on the way out. Two earlier frames are kept as controls:
/// the loading bar, and the start stage before its panel shows.
/// </summary>
// Far more frames than the test waits for: only the quit path ends the run in time. A fixed step,
// so the control frames show the same moments on any machine.
public sealed class MainMenuRun() : WindowRun("menu", new[] { "--frames", "5000" }.Concat(Deterministic), "400 key Escape\n402 keyup Escape\n430 down 730 405\n432 up 730 405\n",
    controlFrames: new[] { LoadingFrame, StageFrame })
{
    public const int LoadingFrame = 45, StageFrame = 100;
}

public sealed class MainMenuTests(MainMenuRun run) : IClassFixture<MainMenuRun>
{
    [WindowFact]
    public void EscapeOnTheStartScreenAsksAndItsConfirmQuitsCleanly()
    {
        run.AssertClean();
        var report = run.Report;
        Assert.True(report.Frame < 5000, $"the run ran out its {report.Frame} frames instead of quitting");
        Assert.Equal("UI", report.Scene);
        Assert.Contains("PanelMain", report.Panels);
    }

    [WindowFact]
    public void WithoutASoundDeviceTheConsoleShowsTheGamesOneLineAndNoSoundLibraryNoise()
    {
        var console = run.Result.Output + run.Result.Errors;
        Assert.DoesNotContain("ALSA lib", console);
        Assert.DoesNotContain("AUDIO:", console);
        var silent = console.Split('\n').Count(l => l.Contains(Lanestrike.Engine.Backend.RaylibAudioOutput.SilentMessage));
        Assert.InRange(silent, 0, 1);
    }

    private static bool Near((byte R, byte G, byte B) p, (int R, int G, int B) colour) => Math.Abs(p.R - colour.R) + Math.Abs(p.G - colour.G) + Math.Abs(p.B - colour.B) < 60;

    /// <summary>Far darker than the light button fills: glyph strokes, or the bare backdrop.</summary>
    private static bool Dark((byte R, byte G, byte B) p) => p.R + p.G + p.B < 330;

    // Beside each bound: its count on the loading frame / the bare stage, then with the panel.
    // The start button is read above the loading bar's rows (y 383-417), which are gold too.
    private static readonly PixelCheck StartButton = PixelCheck.Over("the gold start button", 5000, i => i.Count(520, 340, 760, 380, p => Near(p, (242, 194, 77)))); // 0 / 0, 8121
    // A label is a few dark strokes on a light face: a bare dark backdrop is all dark.
    private static readonly PixelCheck StartLabel = new("the start button's label", i => i.Count(560, 360, 720, 400, Dark), n => n is > 150 and < 2500); // 3680 / 6400, 703
    private static readonly PixelCheck ServiceButtons = PixelCheck.Over("the service buttons", 20000, i => i.Count(1120, 35, 1260, 350, p => Near(p, (179, 224, 255)))); // 0 / 0, 33362
    private static readonly PixelCheck SettingsLabel = new("the settings button's label", i => i.Count(1160, 45, 1220, 75, Dark), n => n is > 60 and < 600); // 1800 / 1800, 185
    private static readonly PixelCheck SettingsLight = PixelCheck.Under("the settings button's light face", 1500, i => i.Count(1130, 40, 1250, 80, Dark)); // 4800 / 4800, 185

    private static readonly PixelCheck[] StartScreen = [StartButton, StartLabel, ServiceButtons, SettingsLabel, SettingsLight];

    [WindowFact]
    public void TheFrameShowsTheStartButtonTheServiceButtonsAndTheirLabels()
    {
        Assert.Equal((1280, 720), (run.Image.Width, run.Image.Height));
        foreach (var check in StartScreen) check.AssertShown(run.Image);
    }

    [WindowFact]
    public void The_start_screen_checks_fail_on_the_loading_bar_and_on_the_stage_before_its_panel()
    {
        var loading = run.Frame(MainMenuRun.LoadingFrame);
        var stage = run.Frame(MainMenuRun.StageFrame);
        PixelCheck.AssertNoneHold(StartScreen.Select(c => (c, loading)).Concat(StartScreen.Select(c => (c, stage))).ToArray());
    }
}
