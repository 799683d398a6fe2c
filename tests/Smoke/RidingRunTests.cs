namespace Lanestrike.Smoke;

/// <summary>
/// Enters the first riding level (9) and holds P from the moment the hero is aboard: the last frame
/// shows the hero on his sled, his bolts in flight and the first team of flyers over the road. Two
/// earlier frames are kept as controls: one before the sled glides into view, one with the sled in
/// view before any flyer has come.
/// </summary>
public sealed class RidingRun() : WindowRun("riding", Level(9, Frames), Script(), SeededProgress.PastFirstLevels, new[] { NoSledFrame, NoFlyerFrame })
{
    public const int Frames = 700;
    public const int NoSledFrame = 330;
    public const int NoFlyerFrame = 415;

    private static string Script() => "420 key P\n";
}

internal static class RidingPixels
{
    /// <summary>The flyers' cyan, and the sled's glowing stripe.</summary>
    public static bool Cyan((byte R, byte G, byte B) p) => p.R < 120 && p.G > 190 && p.B > 200;

    /// <summary>The band over the road where the flyers keep, clear of the HUD's top row and its right column (no flyer yet 0).</summary>
    public static readonly PixelCheck FlyerCyan = PixelCheck.Over("the flyers' cyan", 200, image => image.Count(0, 100, 1130, 450, Cyan));

    /// <summary>Where the sled rides once the hero is aboard: right of the movement pad, below the road's edge (before the sled glides in 0).</summary>
    public static readonly PixelCheck SledStripe = PixelCheck.Over("the sled's stripe", 500, image => image.Count(380, 490, 800, 570, Cyan));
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
        // The bolts are too small and too like the HUD's gold to tell on screen: the report counts them.
        Assert.True(riding.Shots >= 1, $"{riding.Shots} bolts in flight");
        RidingPixels.FlyerCyan.AssertShown(run.Image);
        RidingPixels.SledStripe.AssertShown(run.Image);
    }

    [WindowFact]
    public void The_flyer_and_sled_checks_fail_on_frames_without_them()
    {
        PixelCheck.AssertNoneHold((RidingPixels.FlyerCyan, run.Frame(RidingRun.NoFlyerFrame)), (RidingPixels.SledStripe, run.Frame(RidingRun.NoSledFrame)));
        // The flyers' control frame is the same scene: the sled is there.
        RidingPixels.SledStripe.AssertShown(run.Frame(RidingRun.NoFlyerFrame));
    }
}

/// <summary>
/// A whole riding level replayed without a window: bolts held on P, the jump button pressed on fixed
/// frames that fall a little before each gap at 0.02 s a frame, and only at that step. That the jumps
/// are timed by the road at any step the scripted player's rides show.
/// </summary>
public sealed class RidingWinTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lanestrike-riding-win-" + Guid.NewGuid().ToString("N"));

    public RidingWinTests() => Directory.CreateDirectory(folder);

    /// <summary>The jump button's centre in a 1280×720 window, and the frames (at 0.02 s) a little before each gap's bridge.</summary>
    private const string Jump = "986 666";
    private static readonly int[] JumpFrames = { 840, 1340, 1780 };

    [Fact]
    public void A_fixed_frame_replay_at_0_02_s_rides_and_shoots_through_level_9_to_a_win()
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
