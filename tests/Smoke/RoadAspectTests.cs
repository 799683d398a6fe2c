using System.Globalization;

namespace Lanestrike.Smoke;

/// <summary>
/// The road from the main menu to the preparation panel of tile 1_1 in a 4:3 and a 21:9 window,
/// clicked where each button's anchor puts it at that size: every click lands only when the
/// screens stretch and keep their corners, and the last frame shows the panel whole with the top
/// bar's shop button in the top-right corner.
/// </summary>
public sealed class RoadAspectRuns : IDisposable
{
    public WindowRun[] All { get; } = { RoadAspectTests.Run(1024, 768), RoadAspectTests.Run(2560, 1080) };

    public void Dispose()
    {
        foreach (var run in All) run.Dispose();
    }
}

public sealed class RoadAspectTests(RoadAspectRuns runs) : IClassFixture<RoadAspectRuns>
{
    private const int Frames = 470;

    /// <summary>Control frames: the start screen, without the top bar; the chapter map, before the preparation panel.</summary>
    private const int StartScreenFrame = 190, MapFrame = 410;

    /// <summary>A click of the 1280×720 layout: frame, point, and the edges its element hangs on.</summary>
    private static readonly (int Frame, int X, int Y, char Vertical, char Horizontal)[] Clicks =
    {
        (200, 230, 680, 'b', 'c'), // consent box
        (220, 640, 380, 'c', 'c'), // start on the main menu
        (300, 1130, 650, 'b', 'r'), // start on hero selection
        (420, 320, 420, 'c', 'c'), // tile 1_1
    };

    private static readonly (int R, int G, int B) Gold = (242, 194, 77);

    /// <summary>Gold under the first-run overlay's dark screen, which leaves only the start button lit.</summary>
    private static readonly (int R, int G, int B) DimmedGold = (67, 54, 21);

    /// <summary>
    /// Where a point of the 1280×720 layout lands in a window: the canvas keeps the reference width
    /// in windows narrower than 16:9 and the reference height in wider ones.
    /// </summary>
    private static (int X, int Y) Place(int width, int height, int x, int y, char vertical, char horizontal)
    {
        bool wide = width * 9 >= height * 16;
        float s = wide ? height / 720f : width / 1280f;
        float px = horizontal switch { 'l' => x * s, 'r' => width - (1280 - x) * s, _ => width / 2f + (x - 640) * s };
        float py = vertical switch { 't' => y * s, 'b' => height - (720 - y) * s, _ => height / 2f + (y - 360) * s };
        return ((int)MathF.Round(px), (int)MathF.Round(py));
    }

    /// <summary>The road clicked where the anchors put its buttons in a window of that size.</summary>
    public static WindowRun Run(int width, int height)
    {
        var lines = Clicks.SelectMany(c =>
        {
            var (x, y) = Place(width, height, c.X, c.Y, c.Vertical, c.Horizontal);
            return new[] { $"{c.Frame} down {x} {y}", $"{c.Frame + 2} up {x} {y}" };
        });
        return new WindowRun($"road-{width}x{height}", WindowRun.Stepped(Frames, "--size", $"{width}x{height}"), string.Join("\n", lines) + "\n",
            controlFrames: new[] { StartScreenFrame, MapFrame });
    }

    /// <summary>Share of the pixels in a box of the 1280×720 layout, placed by its anchor, that are gold.</summary>
    private static double GoldShare(PngImage image, int x0, int y0, int x1, int y1, char vertical, char horizontal, (int R, int G, int B)? colour = null)
    {
        var gold = colour ?? Gold;
        var (ax, ay) = Place(image.Width, image.Height, x0, y0, vertical, horizontal);
        var (bx, by) = Place(image.Width, image.Height, x1, y1, vertical, horizontal);
        int n = 0, all = 0;
        for (int y = ay; y < by; y++)
            for (int x = ax; x < bx; x++)
            {
                all++;
                var (r, g, b) = image[x, y];
                if (Math.Abs(r - gold.R) + Math.Abs(g - gold.G) + Math.Abs(b - gold.B) < 60) n++;
            }
        return n / (double)all;
    }

    [WindowFact]
    public void The_road_to_the_preparation_panel_works_in_a_4_3_and_a_21_9_window()
    {
        foreach (var run in runs.All)
        {
            run.AssertClean();
            var image = run.Image;
            var size = run.Name;
            Assert.Equal(size, $"road-{image.Width}x{image.Height}");
            double start = StartShare(image), shop = ShopShare(image);
            Assert.True(start > 0.6, $"{size}: the preparation panel's start button is {start:P0} gold");
            Assert.True(shop > 0.6, $"{size}: the top bar's shop button is {shop:P0} gold in the top-right corner");
        }
    }

    /// <summary>The preparation panel's start button, its lowest right element, whole on screen.</summary>
    private static double StartShare(PngImage image) => GoldShare(image, 960, 600, 1120, 650, 'c', 'c');

    private static double ShopShare(PngImage image) => GoldShare(image, 1200, 20, 1250, 50, 't', 'r', DimmedGold);

    [WindowFact]
    public void The_start_button_share_fails_on_the_map_and_the_shop_share_on_the_start_screen()
    {
        // Control shares at both sizes: start 0% on the map, shop 0% on the start screen (the map has the top bar too, 90%); with their subject 72% and 90%.
        foreach (var run in runs.All)
        {
            double start = StartShare(run.Frame(MapFrame)), shop = ShopShare(run.Frame(StartScreenFrame));
            Assert.False(start > 0.6 || shop > 0.6, $"{run.Name}: met before its screen, start {start:P0}, shop {shop:P0}");
        }
    }
}
