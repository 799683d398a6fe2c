/*
 * Checks the chapter menu by counting pixels near expected colours in screenshots of two separate
 * app runs. The fixture starts both runs the first time a test reads one of its results, and the
 * tests that share it reuse the stored outcome. Each test counts matching pixels in fixed screen
 * rectangles, so a change in layout or window size means new coordinates here.
 */
namespace Lanestrike.Smoke;

/// <summary>
/// Opens the chapter map in the window, saves it, then taps the first level tile and saves the
/// preparation panel that opens over it.
/// </summary>
public sealed class ChapterMenuRun : IDisposable
{
    /// <summary>
    /// Lazy also keeps an exception thrown while running, so a failed start is rethrown to each
    /// later reader instead of being tried again.
    /// </summary>
    private readonly Lazy<(AppProcess.Result Map, PngImage? MapImage, AppProcess.Result Prep, PngImage? PrepImage)> run;

    public ChapterMenuRun()
    {
        Folder = Path.Combine(Path.GetTempPath(), "lanestrike-chapters-" + Guid.NewGuid().ToString("N"));
        run = new Lazy<(AppProcess.Result, PngImage?, AppProcess.Result, PngImage?)>(() =>
        {
            // Must come before the first Shoot, which writes its input script into this folder.
            Directory.CreateDirectory(Folder);
            var (map, mapImage) = Shoot("map", null);
            // The tap lands on (320, 420), the centre of the rectangle in which the map test looks
            // for tile 1_1.
            var (prep, prepImage) = Shoot("prep", "150 down 320 420\n152 up 320 420\n");
            return (map, mapImage, prep, prepImage);
        });
    }

    private (AppProcess.Result, PngImage?) Shoot(string name, string? script)
    {
        var shot = Path.Combine(Folder, name + ".png");
        // Each run gets its own data directory, so progress saved by the map run cannot change
        // what the preparation run shows.
        var args = new List<string> { "--frames", "320", "--open-panel", "PanelSelectChapter_New", "--screenshot", shot, "--data-dir", Path.Combine(Folder, name) };
        if (script != null)
        {
            var path = Path.Combine(Folder, name + ".txt");
            File.WriteAllText(path, script);
            args.AddRange(new[] { "--input-script", path });
        }
        var result = AppProcess.Run(args, underXvfb: true, TimeSpan.FromMinutes(2));
        // A missing screenshot becomes null here, and the Map or Prep property then throws with
        // the app's error output.
        return (result, File.Exists(shot) ? PngImage.Load(shot) : null);
    }

    public string Folder { get; }
    public AppProcess.Result MapResult => run.Value.Map;
    public AppProcess.Result PrepResult => run.Value.Prep;
    public PngImage Map => run.Value.MapImage ?? throw new Xunit.Sdk.XunitException($"No map screenshot. App said:\n{MapResult.Errors}");
    public PngImage Prep => run.Value.PrepImage ?? throw new Xunit.Sdk.XunitException($"No preparation screenshot. App said:\n{PrepResult.Errors}");

    public void Dispose()
    {
        // The folder exists only once a result has been read, hence the check.
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}

public sealed class ChapterMenuTests : IClassFixture<ChapterMenuRun>
{
    private static readonly (int R, int G, int B) Gold = (242, 194, 77);
    private static readonly (int R, int G, int B) NormalTile = (64, 128, 230);

    private readonly ChapterMenuRun run;

    public ChapterMenuTests(ChapterMenuRun run) => this.run = run;

    /// <summary>
    /// Counts pixels whose channel differences from the colour sum to less than 60; x1 and y1 are
    /// exclusive. Gold and NormalTile differ by 178 + 66 + 153 = 397, so no pixel can match both.
    /// </summary>
    private static int Count(PngImage image, int x0, int y0, int x1, int y1, (int R, int G, int B) colour)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var (r, g, b) = image[x, y];
                if (Math.Abs(r - colour.R) + Math.Abs(g - colour.G) + Math.Abs(b - colour.B) < 60) n++;
            }
        return n;
    }

    [WindowFact]
    public void Both_runs_end_cleanly()
    {
        Assert.True(run.MapResult.ExitCode == 0, run.MapResult.Errors);
        Assert.True(run.PrepResult.ExitCode == 0, run.PrepResult.Errors);
        Assert.DoesNotContain("[Error]", run.MapResult.Errors + run.PrepResult.Errors);
    }

    [WindowFact]
    public void The_map_shows_the_first_tile_open_and_selected_and_the_top_bar()
    {
        Assert.True(Count(run.Map, 270, 370, 370, 470, NormalTile) > 3000, "the open blue tile 1_1 is missing");
        // This rectangle reaches 18 pixels beyond the tile's on each side to take in the frame
        // around it.
        Assert.True(Count(run.Map, 252, 352, 388, 488, Gold) > 1000, "the selection frame of tile 1_1 is missing");
        Assert.True(Count(run.Map, 1190, 14, 1262, 58, Gold) > 1500, "the shop button of the top bar is missing");
    }

    [WindowFact]
    public void A_tap_on_the_first_tile_opens_the_preparation_panel_with_its_start_button()
    {
        Assert.True(Count(run.Prep, 950, 580, 1130, 635, Gold) > 6000, "the gold start button is missing");
        Assert.True(Count(run.Prep, 740, 190, 840, 290, NormalTile) > 2000, "the hero portrait of slot 0 is missing");
    }
}
