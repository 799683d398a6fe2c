namespace Lanestrike.Smoke;

/// <summary>
/// Enters the first riding level (9) and holds P from the moment the hero is aboard: the last frame
/// shows the hero on his sled, his bolts in flight and the first team of flyers over the road.
/// </summary>
public sealed class RidingRun() : WindowRun("riding", Level(9, Frames), Script(), SeededProgress.PastFirstLevels)
{
    public const int Frames = 700;

    private static string Script() => "420 key P\n";
}

internal static class RidingPixels
{
    /// <summary>The flyers' cyan.</summary>
    public static bool Cyan((byte R, byte G, byte B) p) => p.R < 120 && p.G > 190 && p.B > 200;

    /// <summary>The hero's bolts: pale yellow.</summary>
    public static bool Bolt((byte R, byte G, byte B) p) => p.R > 235 && p.G > 215 && p.B < 200 && p.B > 90;

    /// <summary>The sled's blue trim.</summary>
    public static bool Trim((byte R, byte G, byte B) p) => p.R < 80 && p.G > 100 && p.G < 180 && p.B > 200;
}

public sealed class RidingRunTests(RidingRun run) : IClassFixture<RidingRun>
{
    [WindowFact]
    public void The_hero_rides_his_sled_shooting_with_a_scroller_enemy_in_view()
    {
        run.AssertClean();
        var report = run.Report;
        Assert.Equal("GameRun", report.GameState);
        var riding = Assert.IsType<App.RidingState>(report.Riding);
        Assert.Equal("FlyShoot", riding.Mode);
        Assert.True(riding.OnVehicle && riding.Driving, $"not riding: {riding}");
        Assert.True(riding.Scrollers >= 1, $"{riding.Scrollers} scroller enemies");
        Assert.True(riding.Shots >= 1, $"{riding.Shots} bolts in flight");
        int w = run.Image.Width, h = run.Image.Height;
        Assert.True(run.Count(0, 0, w, h, RidingPixels.Cyan) > 40, "no flyer's cyan on screen");
        Assert.True(run.Count(0, 0, w, h, RidingPixels.Bolt) > 4, "no bolt on screen");
        Assert.True(run.Count(0, 0, w, h, RidingPixels.Trim) > 10, "no sled on screen");
    }
}

/// <summary>A new player rides a whole riding level without a window: bolts held on P, the jump button before each gap.</summary>
public sealed class RidingWinTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lanestrike-riding-win-" + Guid.NewGuid().ToString("N"));

    public RidingWinTests() => Directory.CreateDirectory(folder);

    /// <summary>The jump button's centre in a 1280×720 window, and the frames (at 0.02 s) a little before each gap's bridge.</summary>
    private const string Jump = "986 666";
    private static readonly int[] JumpFrames = { 840, 1340, 1780 };

    [Fact]
    public void A_new_player_rides_and_shoots_through_level_9_to_a_win()
    {
        var script = Path.Combine(folder, "ride.txt");
        File.WriteAllText(script, "300 key P\n" + string.Concat(JumpFrames.Select(f => $"{f} down {Jump}\n{f + 2} up {Jump}\n")));
        var r = AppProcess.Run(new[] { "--headless", "--enter-level", "9", "--frames", "2500", "--step", "0.02", "--seed", "1",
            "--input-script", script, "--data-dir", Path.Combine(folder, "data") }, underXvfb: false);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("[Error]", r.Errors);
        var report = r.Report;
        Assert.Equal(("Win", 9), (report.GameState, report.EnteredLevel));
        Assert.True(report.Kills >= 5, $"{report.Kills} kills");
        Assert.True(report.Hero is { Health: > 0 }, "the hero fell");
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }
}
