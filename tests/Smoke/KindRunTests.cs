namespace Lanestrike.Smoke;

/// <summary>
/// Enters the first column level (11) and walks into its first arena: the last frame shows the
/// three ranged enemies stacked in the hero's lane, their warning colour at three heights. An earlier
/// frame, with the first of them come but the column not yet formed, is kept as the control.
/// </summary>
public sealed class ColumnRun() : WindowRun("column", Level(11, Frames), Script(), SeededProgress.PastFirstLevels, new[] { NoColumnFrame })
{
    public const int Frames = 1050;
    public const int NoColumnFrame = 920;

    // The walk stops a little into the arena: from its far door the view, reaching past that end, leaves the column off the left edge.
    private static string Script() => "200 key D\n600 keyup D\n";
}

/// <summary>
/// Enters a flock level (17) at its first arena and walks into it: flyers ring the hero above the
/// road. A frame of the walk in, before any flyer has come, is kept as the control.
/// </summary>
public sealed class FlockRun() : WindowRun("flock", Level(17, Frames, "--enter-arena", "1"), Script(), SeededProgress.PastFirstLevels, new[] { NoFlyerFrame })
{
    public const int Frames = 1050;
    public const int NoFlyerFrame = 450;

    private static string Script() => "200 key D\n720 keyup D\n";
}

internal static class KindPixels
{
    /// <summary>The window rows that show a colour, bunched into runs of rows with gaps between them.</summary>
    public static List<(int From, int To)> Bands(PngImage image, Func<(byte R, byte G, byte B), bool> colour, int minPerRow = 2)
    {
        var rows = new List<int>();
        for (int y = 0; y < image.Height; y++)
            if (image.Count(0, y, image.Width, y + 1, colour) >= minPerRow) rows.Add(y);
        var bands = new List<(int, int)>();
        foreach (int y in rows)
        {
            if (bands.Count > 0 && y - bands[^1].Item2 <= 3) bands[^1] = (bands[^1].Item1, y);
            else bands.Add((y, y));
        }
        return bands;
    }

    /// <summary>The ranged enemies' magenta, lit or shaded: red a little over blue, unlike the spider mother's violet or her guards' rose.</summary>
    public static bool RangedMagenta((byte R, byte G, byte B) p) => p.G < 110 && p.R > 120 && p.B > 0.75f * p.R && p.B < p.R;

    /// <summary>How many rows the colour's bands span, from the first to the last.</summary>
    public static int Spread(PngImage image, Func<(byte R, byte G, byte B), bool> colour)
    {
        var bands = Bands(image, colour);
        return bands.Count == 0 ? 0 : bands[^1].To - bands[0].From;
    }

    /// <summary>The flyers' wing blue, brighter than the hero's armour and the HUD's blues.</summary>
    public static bool Blue((byte R, byte G, byte B) p) => p.B > 230 && p.R < 110 && p.G > 90 && p.G < 210;

    /// <summary>The flyers' blue in the band over the road, clear of the HUD's top row and its right column (no flyer in view 0).</summary>
    public static readonly PixelCheck FlyerBlue = PixelCheck.Over("the flyers' blue", 400, image => image.Count(0, 100, 1130, 450, Blue));

    /// <summary>The column's magenta spans more than a fifth of the frame's rows (75 of 720 before the column forms).</summary>
    public static PixelCheck ColumnSpread(PngImage frame) => PixelCheck.Over("the column's magenta spread", frame.Height / 5, image => Spread(image, RangedMagenta));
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
        var column = KindPixels.ColumnSpread(run.Image);
        int spread = column.Pixels(run.Image);
        Assert.True(column.Holds(spread), $"the warning colour spans {spread} of {run.Image.Height} rows: {string.Join(", ", KindPixels.Bands(run.Image, KindPixels.RangedMagenta))}");
    }

    [WindowFact]
    public void The_columns_spread_fails_before_the_column_forms()
    {
        PixelCheck.AssertNoneHold((KindPixels.ColumnSpread(run.Image), run.Frame(ColumnRun.NoColumnFrame)));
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
        KindPixels.FlyerBlue.AssertShown(run.Image);
    }

    [WindowFact]
    public void The_flyers_blue_fails_before_any_flyer_came()
        => PixelCheck.AssertNoneHold((KindPixels.FlyerBlue, run.Frame(FlockRun.NoFlyerFrame)));
}
