using System.Globalization;
using Lanestrike.App;

namespace Lanestrike.Smoke;

/// <summary>The window's own input: a click whose press and release reach the App between two of its frames.</summary>
public sealed class QuickClickRunTests : IDisposable
{
    /// <summary>The start screen is up and nothing has been clicked yet: the clicks wait for this frame to be saved.</summary>
    private const int BeforeClicksFrame = 190;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "lanestrike-quickclick-" + Guid.NewGuid().ToString("N"));

    public QuickClickRunTests() => Directory.CreateDirectory(folder);

    // The message's gold 知道了, below the start button's lower edge (y 415): the start screen before the clicks 0, the message 3247.
    private static readonly PixelCheck ConsentMessage = PixelCheck.Over("the consent message's 知道了", 2000, i => i.Count(570, 418, 710, 444, c => c.R > 200 && c.G > 160 && c.B < 120));

    [WindowFact]
    public void AClickShorterThanAFrameOnTheStartButtonShowsWhyItWaits()
    {
        var shot = Path.Combine(folder, "shot.png");
        var before = AppOptions.FrameScreenshotPath(shot, BeforeClicksFrame);
        var args = new[] { "--frames", "500", "--data-dir", Path.Combine(folder, "data"), "--screenshot", shot, "--screenshot-at", BeforeClicksFrame.ToString(CultureInfo.InvariantCulture) }
            .Concat(WindowRun.Deterministic);

        // 开始游戏 before the consent is ticked: the first click that lands opens the consent message over a
        // layer that takes the clicks after it.
        var result = AppProcess.Run(args, underXvfb: true, WindowRun.HangTimeout, whileRunning: (display, app) =>
        {
            while (!File.Exists(before) && !app.WaitForExit(50)) { }
            QuickClicks.ClickUntilExit(display, app, (1280, 720), 640, 380, TimeSpan.FromMilliseconds(300));
        });

        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Equal(["PanelMain"], result.Report.Panels);
        PixelCheck.AssertNoneHold((ConsentMessage, PngImage.Load(before)));
        ConsentMessage.AssertShown(PngImage.Load(shot));
    }

    /// <summary>LANESTRIKE_KEEP_RUNS=1 keeps the run's folder for a look, as for the other runs.</summary>
    public void Dispose()
    {
        if (WindowRun.KeepRuns) return;
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
