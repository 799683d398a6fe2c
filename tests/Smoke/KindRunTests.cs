namespace Lanestrike.Smoke;

/// <summary>
/// Enters the first column level (11) and walks into its first arena: the last frame shows the
/// three ranged enemies stacked in the hero's lane, their warning colour at three heights.
/// </summary>
public sealed class ColumnRun() : WindowRun("column", Level(11, Frames), Script(), SeededProgress.PastFirstLevels)
{
    public const int Frames = 1050;

    private static string Script() => "200 key D\n720 keyup D\n";
}

/// <summary>Enters a flock level (17) at its first arena and walks into it: flyers ring the hero above the road.</summary>
public sealed class FlockRun() : WindowRun("flock", Level(17, Frames, "--enter-arena", "1"), Script(), SeededProgress.PastFirstLevels)
{
    public const int Frames = 1050;

    private static string Script() => "200 key D\n720 keyup D\n";
}

internal static class KindPixels
{
    /// <summary>The window rows that show a colour, bunched into runs of rows with gaps between them.</summary>
    public static List<(int From, int To)> Bands(WindowRun run, Func<(byte R, byte G, byte B), bool> colour, int minPerRow = 2)
    {
        var rows = new List<int>();
        for (int y = 0; y < run.Image.Height; y++)
            if (run.Count(0, y, run.Image.Width, y + 1, colour) >= minPerRow) rows.Add(y);
        var bands = new List<(int, int)>();
        foreach (int y in rows)
        {
            if (bands.Count > 0 && y - bands[^1].Item2 <= 3) bands[^1] = (bands[^1].Item1, y);
            else bands.Add((y, y));
        }
        return bands;
    }

    public static bool Magenta((byte R, byte G, byte B) p) => p.R > 170 && p.B > 140 && p.G < 110;

    public static bool Blue((byte R, byte G, byte B) p) => p.B > 180 && p.R < 110 && p.G > 90 && p.G < 210;
}

public sealed class ColumnRunTests(ColumnRun run) : IClassFixture<ColumnRun>
{
    [WindowFact]
    public void Three_ranged_enemies_stand_stacked_in_the_first_arena()
    {
        run.AssertClean();
        var report = run.Report;
        Assert.Equal("GameRun", report.GameState);
        Assert.True(report.Hero is { Health: > 0 }, "the hero has fallen");
        Assert.True(report.LiftedEnemies >= 2, $"{report.LiftedEnemies} enemies above the road");
        var bands = KindPixels.Bands(run, KindPixels.Magenta);
        int spread = bands.Count == 0 ? 0 : bands[^1].To - bands[0].From;
        Assert.True(spread > run.Image.Height / 5, $"the warning colour spans {spread} rows: {string.Join(", ", bands)}");
    }
}

public sealed class FlockRunTests(FlockRun run) : IClassFixture<FlockRun>
{
    [WindowFact]
    public void Flyers_ring_the_hero_above_the_road()
    {
        run.AssertClean();
        var report = run.Report;
        Assert.Equal("GameRun", report.GameState);
        Assert.True(report.Hero is { Health: > 0 }, "the hero has fallen");
        Assert.True(report.LiftedEnemies >= 3, $"{report.LiftedEnemies} enemies above the road");
        Assert.True(run.Count(0, 0, run.Image.Width, run.Image.Height, KindPixels.Blue) > 40, "no flyer's blue on screen");
    }
}
