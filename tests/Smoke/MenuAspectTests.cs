namespace Lanestrike.Smoke;

/// <summary>The start screen at a 4:3 and a 21:9 window: the corner buttons sit in the window's corners.</summary>
public sealed class MenuAspectTests
{
    private static PngImage Menu(string size)
    {
        var folder = Path.Combine(Path.GetTempPath(), "lanestrike-aspect-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(folder);
            var shot = Path.Combine(folder, "menu.png");
            var args = new[] { "--frames", "300", "--size", size, "--screenshot", shot, "--data-dir", Path.Combine(folder, "data") };
            var result = AppProcess.Run(args, underXvfb: true, TimeSpan.FromMinutes(2));
            Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Errors}");
            Assert.True(File.Exists(shot), $"no screenshot\n{result.Errors}");
            return PngImage.Load(shot);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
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
        var image = Menu("1024x768");
        Assert.Equal((1024, 768), (image.Width, image.Height));
        Assert.True(LightBlueShare(image, 1024 - 72, 48, 20, 8) > 0.5, "no settings button at the top-right corner");
    }

    [WindowFact]
    public void AtTwentyOneToNineTheSettingsButtonSitsInTheTopRightCorner()
    {
        var image = Menu("2560x1080");
        Assert.Equal((2560, 1080), (image.Width, image.Height));
        Assert.True(LightBlueShare(image, 2560 - 135, 90, 30, 12) > 0.5, "no settings button at the top-right corner");
    }
}
