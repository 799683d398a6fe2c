namespace Lanestrike.Smoke;

/// <summary>The start screen at a 4:3 and a 21:9 window: the corner buttons sit in the window's corners.</summary>
public sealed class MenuAspectRuns : IDisposable
{
    public WindowRun FourToThree { get; } = Menu("1024x768");
    public WindowRun TwentyOneToNine { get; } = Menu("2560x1080");

    /// <summary>The bare start stage, before its panel shows: the control frame.</summary>
    public const int StageFrame = 100;

    private static WindowRun Menu(string size) => new("menu-" + size, WindowRun.Stepped(300, "--size", size), controlFrames: new[] { StageFrame });

    public void Dispose()
    {
        FourToThree.Dispose();
        TwentyOneToNine.Dispose();
    }
}

public sealed class MenuAspectTests(MenuAspectRuns runs) : IClassFixture<MenuAspectRuns>
{
    private static PngImage Menu(WindowRun run)
    {
        run.AssertClean();
        Assert.Contains("PanelMain", run.Report.Panels);
        return run.Image;
    }

    /// <summary>Share of the pixels in a box centred on a point that have the light button fill.</summary>
    private static double LightBlueShare(PngImage image, int cx, int cy, int halfW, int halfH)
    {
        int n = 0, all = 0;
        for (int y = cy - halfH; y < cy + halfH; y++)
            for (int x = cx - halfW; x < cx + halfW; x++)
            {
                all++;
                var (r, g, b) = image[x, y];
                if (Math.Abs(r - 179) + Math.Abs(g - 224) + Math.Abs(b - 255) < 60) n++;
            }
        return n / (double)all;
    }

    /// <summary>
    /// The settings button is anchored 90 units in from the right edge and 60 down from the top; the
    /// canvas scale is 0.8 at 1024 wide (width matched) and 1.5 at 1080 high (height matched).
    /// </summary>
    [WindowFact]
    public void AtFourToThreeTheSettingsButtonSitsInTheTopRightCorner()
    {
        var image = Menu(runs.FourToThree);
        Assert.Equal((1024, 768), (image.Width, image.Height));
        Assert.True(LightBlueShare(image, 1024 - 72, 48, 20, 8) > 0.5, "no settings button at the top-right corner");
    }

    [WindowFact]
    public void Before_the_panel_shows_neither_corner_holds_a_light_button()
    {
        // Control shares: 0% at both sizes; with the panel 65% at 4:3, 54% at 21:9.
        Assert.False(LightBlueShare(runs.FourToThree.Frame(MenuAspectRuns.StageFrame), 1024 - 72, 48, 20, 8) > 0.5, "4:3: the corner is light before the panel");
        Assert.False(LightBlueShare(runs.TwentyOneToNine.Frame(MenuAspectRuns.StageFrame), 2560 - 135, 90, 30, 12) > 0.5, "21:9: the corner is light before the panel");
    }

    [WindowFact]
    public void AtTwentyOneToNineTheSettingsButtonSitsInTheTopRightCorner()
    {
        var image = Menu(runs.TwentyOneToNine);
        Assert.Equal((2560, 1080), (image.Width, image.Height));
        Assert.True(LightBlueShare(image, 2560 - 135, 90, 30, 12) > 0.5, "no settings button at the top-right corner");
    }
}
