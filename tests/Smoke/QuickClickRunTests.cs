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

        // 开始游戏 before the consent is ticked: the first click that lands opens the consent message over a
        // layer that takes the clicks after it.
        var result = AppProcess.Run(args, underXvfb: true, WindowRun.HangTimeout,
            whileRunning: (display, app) => QuickClicks.ClickUntilExit(display, app, (1280, 720), 640, 380, TimeSpan.FromMilliseconds(300)));

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Equal(["PanelMain"], result.Report.Panels);
        // The message's gold 知道了, below the start button's lower edge (y 415): the start screen alone has 0 here, the message about 3200.
        var image = PngImage.Load(shot);
        Assert.True(image.Count(570, 418, 710, 444, c => c.R > 200 && c.G > 160 && c.B < 120) > 2000, "no consent message: the quick click was lost");
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
