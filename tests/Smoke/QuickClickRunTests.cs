namespace Lanestrike.Smoke;

/// <summary>The window's own input: a click whose press and release reach the App between two of its frames.</summary>
public sealed class QuickClickRunTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lanestrike-quickclick-" + Guid.NewGuid().ToString("N"));

    public QuickClickRunTests() => Directory.CreateDirectory(folder);

    [WindowFact]
    public void AClickShorterThanAFrameOnTheStartButtonShowsWhyItWaits()
    {
        var shot = Path.Combine(folder, "shot.png");
        var args = new[] { "--frames", "500", "--data-dir", Path.Combine(folder, "data"), "--screenshot", shot };

        // 开始游戏 before the consent is ticked: the first click that lands opens the consent message over a dim
        // layer, which takes the clicks after it.
        var result = AppProcess.Run(args, underXvfb: true, WindowRun.HangTimeout,
            whileRunning: (display, app) => QuickClicks.ClickUntilExit(display, app, (1280, 720), 640, 380, TimeSpan.FromMilliseconds(300)));

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Equal(["PanelMain"], result.Report.Panels);
        // The light 退出 button top left lies under the dim layer.
        var image = PngImage.Load(shot);
        Assert.True(image.Count(30, 30, 130, 70, c => c.R > 180) < 50, "the start screen is not dimmed: the quick click was lost");
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
