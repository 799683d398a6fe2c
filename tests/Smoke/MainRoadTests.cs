using System.Text.Json;

namespace Lanestrike.Smoke;

/// <summary>
/// Plays the main road of a fresh install with real clicks: consent, start, hero selection, the
/// chapter map, tile 1_1, the preparation panel, start, a walk to the road end with D, the win
/// panel's continue back to hero selection and start again onto the map. Shorter runs of the same
/// script stop on the map and on the preparation panel for their shots.
/// </summary>
public sealed class MainRoadRun : IDisposable
{
    public const int MapFrame = 410;
    public const int PreparationFrame = 470;
    public const int EndFrame = 2200;

    private const string Script =
        "200 down 230 680\n202 up 230 680\n" + // consent box
        "220 down 640 380\n222 up 640 380\n" + // start on the main menu
        "300 down 1130 650\n302 up 1130 650\n" + // start on hero selection
        "420 down 320 420\n422 up 320 420\n" + // tile 1_1
        "480 down 1040 627\n482 up 1040 627\n" + // start on the preparation panel
        "600 key D\n1700 keyup D\n" + // walk to the road end
        "1800 down 640 645\n1802 up 640 645\n" + // continue on the win panel, alone in the middle without the video offer
        "2000 down 1130 650\n2002 up 1130 650\n"; // start on hero selection again

    private readonly Lazy<Shot[]> shots;

    public MainRoadRun()
    {
        Folder = Path.Combine(Path.GetTempPath(), "lanestrike-road-" + Guid.NewGuid().ToString("N"));
        shots = new(() =>
        {
            Directory.CreateDirectory(Folder);
            var script = Path.Combine(Folder, "road.txt");
            File.WriteAllText(script, Script);
            var runs = new[] { ("map", MapFrame), ("prep", PreparationFrame), ("end", EndFrame) }
                .Select(r => Task.Run(() => Shoot(r.Item1, r.Item2, script))).ToArray();
            return Task.WhenAll(runs).GetAwaiter().GetResult();
        });
    }

    public sealed record Shot(string Name, AppProcess.Result Result, PngImage? Image, string Data);

    public string Folder { get; }
    public IReadOnlyList<Shot> All => shots.Value;
    public PngImage Map => Image(0);
    public PngImage Preparation => Image(1);
    public PngImage End => Image(2);

    private PngImage Image(int i) => shots.Value[i].Image ?? throw new Xunit.Sdk.XunitException($"No {shots.Value[i].Name} shot. App said:\n{shots.Value[i].Result.Errors}");

    private Shot Shoot(string name, int frames, string script)
    {
        var data = Path.Combine(Folder, name);
        var shot = Path.Combine(Folder, name + ".png");
        var args = new[]
        {
            "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--step", "0.0166667", "--seed", "7",
            "--input-script", script, "--screenshot", shot, "--data-dir", data,
        };
        var result = AppProcess.Run(args, underXvfb: true, TimeSpan.FromMinutes(4));
        return new Shot(name, result, File.Exists(shot) ? PngImage.Load(shot) : null, data);
    }

    /// <summary>A plain saved int of the full run's preference file, or null when it was never saved.</summary>
    public int? SavedInt(string key)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(shots.Value[2].Data, "prefs.json")));
        foreach (var e in doc.RootElement.GetProperty("entries").EnumerateArray())
            if (e.GetProperty("k").GetString() == key) return e.GetProperty("v").GetInt32();
        return null;
    }

    public void Dispose()
    {
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}

public sealed class MainRoadTests : IClassFixture<MainRoadRun>
{
    private static readonly (int R, int G, int B) Gold = (242, 194, 77);
    private static readonly (int R, int G, int B) OpenTile = (64, 128, 230);

    /// <summary>Centres of the three star marks along the bottom of tile 1_1.</summary>
    private static readonly (int X, int Y)[] TileStars = { (288, 462), (320, 462), (352, 462) };

    private readonly MainRoadRun run;

    public MainRoadTests(MainRoadRun run) => this.run = run;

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

    private static int GoldStars(PngImage image) => TileStars.Count(s => Count(image, s.X - 8, s.Y - 8, s.X + 8, s.Y + 8, Gold) > 150);

    [WindowFact]
    public void Every_run_ends_cleanly()
    {
        foreach (var shot in run.All)
        {
            Assert.True(shot.Result.ExitCode == 0, $"{shot.Name}: exit {shot.Result.ExitCode}\n{shot.Result.Errors}");
            Assert.DoesNotContain("[Error]", shot.Result.Errors);
        }
    }

    [WindowFact]
    public void Hero_selection_starts_onto_the_map_with_tile_1_1_open_selected_and_starless()
    {
        Assert.True(Count(run.Map, 270, 370, 370, 470, OpenTile) > 3000, "the open blue tile 1_1 is missing");
        Assert.True(Count(run.Map, 252, 352, 388, 488, Gold) > 1000, "the selection frame of tile 1_1 is missing");
        Assert.True(Count(run.Map, 430, 240, 530, 340, OpenTile) < 500, "tile 1_2 is open before any win");
        Assert.Equal(0, GoldStars(run.Map));
    }

    [WindowFact]
    public void Tile_1_1_opens_the_preparation_panel_with_its_start_button_and_hero()
    {
        Assert.True(Count(run.Preparation, 950, 580, 1130, 635, Gold) > 6000, "the gold start button is missing");
        Assert.True(Count(run.Preparation, 740, 190, 840, 290, OpenTile) > 2000, "the hero portrait of slot 0 is missing");
    }

    [WindowFact]
    public void The_win_costs_one_stamina_and_its_stars_show_on_tile_1_1_with_tile_1_2_opened()
    {
        Assert.Equal(29, run.SavedInt("curEnargy"));
        var stars = run.SavedInt("chapter0Stars") ?? 0;
        Assert.InRange(stars, 1, 3);
        Assert.Equal(stars, GoldStars(run.End));
        Assert.True(Count(run.End, 430, 240, 530, 340, OpenTile) > 3000, "tile 1_2 is still locked after the win");
        Assert.True(Count(run.End, 412, 222, 548, 358, Gold) > 1000, "the map does not select the next tile 1_2");
    }
}
