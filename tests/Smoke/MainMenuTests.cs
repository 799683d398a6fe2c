namespace Lanestrike.Smoke;

/// <summary>
/// Boots the game in a window, waits on the start screen, presses Escape, confirms the question it
/// asks with 确定 and reads the frame saved on the way out.
/// </summary>
// Far more frames than the test waits for: only the quit path ends the run in time.
public sealed class MainMenuRun() : WindowRun("menu", new[] { "--frames", "5000" }, "400 key Escape\n402 keyup Escape\n430 down 730 405\n432 up 730 405\n");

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

    /// <summary>Pixels of a colour close to the given one inside a box of the 1280×720 frame.</summary>
    private int Count(int x0, int y0, int x1, int y1, (int R, int G, int B) colour)
        => run.Count(x0, y0, x1, y1, p => Math.Abs(p.R - colour.R) + Math.Abs(p.G - colour.G) + Math.Abs(p.B - colour.B) < 60);

    /// <summary>Pixels inside a box that are far darker than the light button fills: glyph strokes.</summary>
    private int Dark(int x0, int y0, int x1, int y1) => run.Count(x0, y0, x1, y1, p => p.R + p.G + p.B < 330);

    [WindowFact]
    public void TheFrameShowsTheStartButtonTheServiceButtonsAndTheirLabels()
    {
        Assert.Equal((1280, 720), (run.Image.Width, run.Image.Height));
        var gold = (242, 194, 77);
        var lightBlue = (179, 224, 255);
        Assert.True(Count(520, 350, 760, 410, gold) > 5000, "the gold start button is missing");
        Assert.True(Dark(560, 360, 720, 400) > 150, "the start button has no label");
        Assert.True(Count(1120, 35, 1260, 350, lightBlue) > 20000, "the service buttons are missing");
        Assert.True(Dark(1160, 45, 1220, 75) > 60, "the settings button has no label");
        Assert.True(Dark(1130, 40, 1250, 80) < 1500, "the settings button is not a light button");
    }
}
