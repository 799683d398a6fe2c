namespace Lanestrike.Smoke;

/// <summary>
/// Level 2 walked to the right for 400 frames, with a rush (the roll button, at its place on the
/// 960-unit HUD × 4/3) just before the last frame.
/// </summary>
public sealed class RushWalkRun() : WindowRun("rush-walk", Level(2, 600), "200 key D\n580 down 880 573\n583 up 880 573\n", SeededProgress.PastFirstLevels);

/// <summary>The same walk, 300 frames longer and without the rush: the hero has reached the first arena.</summary>
public sealed class ArenaWalkRun() : WindowRun("arena-walk", Level(2, 900), "200 key D\n", SeededProgress.PastFirstLevels, new[] { LoadingFrame, OpeningFrame, NoEnemyFrame })
{
    /// <summary>The loading screen, before the level's scenery is built.</summary>
    public const int LoadingFrame = 100;

    /// <summary>The level's opening view, before the HUD and its map are up.</summary>
    public const int OpeningFrame = 150;

    /// <summary>On the road, walking with the blade's trail behind the hero, before the arena sends anyone and before any rush.</summary>
    public const int NoEnemyFrame = 300;
}

/// <summary>What a new player sees while walking page 1's road: the backdrop moves, the map tracks the road, the rush leaves after-images.</summary>
public sealed class LevelLookRunTests(RushWalkRun rush, ArenaWalkRun arena) : IClassFixture<RushWalkRun>, IClassFixture<ArenaWalkRun>
{
    // The level map across the top of the HUD.
    private const int MapLeft = 390, MapRight = 890, MapTop = 20, MapBottom = 56;

    private static void RanCleanly(WindowRun run)
    {
        run.AssertClean();
        Assert.Equal(2, run.Report.EnteredLevel);
        Assert.Equal("GameRun", run.Report.GameState);
    }

    private static (int Count, double MeanX) Find(PngImage image, Func<byte, byte, byte, bool> test, int left, int right, int top, int bottom)
    {
        int n = 0;
        long sumX = 0;
        for (int y = top; y < bottom; y++)
            for (int x = left; x < right; x++)
            {
                var (r, g, b) = image[x, y];
                if (!test(r, g, b)) continue;
                n++;
                sumX += x;
            }
        return (n, n == 0 ? double.NaN : sumX / (double)n);
    }

    private static bool HeroCyan(byte r, byte g, byte b) => r < 140 && g > 200 && b > 230;

    private static bool MarkerRed(byte r, byte g, byte b) => r > 200 && g < 100 && b < 90;

    private static bool Rim(byte r, byte g, byte b) => r > 200 && g > 215 && b > 235;

    private static bool Grass(byte r, byte g, byte b) => g > r + 40 && g > b + 40 && g > 90;

    // Beside each bound: its count on its control frame of the walk, then with its subject.
    private static readonly PixelCheck HeroMarker = PixelCheck.Over("the map's hero marker", 30, image => Find(image, HeroCyan, MapLeft, MapRight, MapTop, MapBottom).Count); // before the map is up 0, 353 and 352
    private static readonly PixelCheck EnemyMarkers = PixelCheck.Over("the map's enemy markers", 20, image => Find(image, MarkerRed, MapLeft, MapRight, MapTop, MapBottom).Count); // before the arena 0, 265
    private static readonly PixelCheck AfterImageRims = PixelCheck.Over("the after-images' rims", 300,
        image => Find(image, Rim, AfterImages.Left, AfterImages.Right, AfterImages.Top, AfterImages.Bottom).Count); // the walk before any rush 0, 578
    private static readonly PixelCheck GrassBehindTheRoad = PixelCheck.Over("the grass behind the road", 8000, image => Find(image, Grass, 0, 1280, 120, 470).Count); // loading screen 0, 76322 and 57508

    [WindowFact]
    public void Both_walks_run_cleanly_and_the_longer_one_reaches_the_arenas_enemies()
    {
        RanCleanly(rush);
        RanCleanly(arena);
        Assert.True(arena.Report.LiveEnemies > 0, "no enemy is on the road at the arena");
    }

    [WindowFact]
    public void The_maps_hero_marker_moves_along_the_road_and_the_arenas_enemies_are_marked()
    {
        RanCleanly(arena);
        HeroMarker.AssertShown(rush.Image);
        HeroMarker.AssertShown(arena.Image);
        var before = Find(rush.Image, HeroCyan, MapLeft, MapRight, MapTop, MapBottom);
        var after = Find(arena.Image, HeroCyan, MapLeft, MapRight, MapTop, MapBottom);
        Assert.True(after.MeanX > before.MeanX + 40, $"hero marker at x {before.MeanX:0} then {after.MeanX:0}");
        EnemyMarkers.AssertShown(arena.Image);
    }

    [WindowFact]
    public void The_map_rush_and_scenery_checks_fail_on_frames_of_the_walk_without_them()
    {
        var walk = arena.Frame(ArenaWalkRun.NoEnemyFrame);
        PixelCheck.AssertNoneHold((EnemyMarkers, walk), (HeroMarker, arena.Frame(ArenaWalkRun.OpeningFrame)), (AfterImageRims, walk),
            (GrassBehindTheRoad, arena.Frame(ArenaWalkRun.LoadingFrame)));
    }

    /// <summary>Behind the hero as he walks right: where the rush's after-images trail, clear of his blade's own trail (1005 rim pixels a little further right).</summary>
    private static readonly (int Left, int Right, int Top, int Bottom) AfterImages = (100, 380, 300, 500);

    [WindowFact]
    public void The_far_band_has_moved_between_the_two_frames()
    {
        RanCleanly(arena);
        // The band's hills show between the far shapes, above the roadside scenery.
        int changed = 0, total = 0;
        for (int y = 150; y < 250; y++)
            for (int x = 0; x < 1100; x++)
            {
                var (r1, g1, b1) = rush.Image[x, y];
                var (r2, g2, b2) = arena.Image[x, y];
                total++;
                if (Math.Abs(r1 - r2) + Math.Abs(g1 - g2) + Math.Abs(b1 - b2) > 40) changed++;
            }
        Assert.True(changed > total / 4, $"only {changed} of {total} backdrop pixels changed");
    }

    [WindowFact]
    public void The_rush_leaves_after_images_whose_rims_glow_around_the_hero()
    {
        RanCleanly(rush);
        AfterImageRims.AssertShown(rush.Image);
    }

    [WindowFact]
    public void Page_ones_roadside_scenery_is_rebuilt_with_its_grass_behind_the_road()
    {
        RanCleanly(arena);
        GrassBehindTheRoad.AssertShown(rush.Image);
        GrassBehindTheRoad.AssertShown(arena.Image);
    }
}
