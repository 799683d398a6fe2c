namespace Lanestrike.Smoke;

/// <summary>
/// Enters level 2, walks into its first arena, turns back on the enemies that follow and dashes into
/// them: the last frame is mid-dash, with the enemies gathered in the vortex above the road. The
/// frame where the walk ends, the enemies still on the road, is kept as the control.
/// </summary>
public sealed class DashVortexRun() : WindowRun("dash-vortex", Level(2, Frames), Script(), SeededProgress.PastFirstLevels, new[] { WalkEndFrame })
{
    public const int WalkEndFrame = 1040;

    // About 8 s of walking reaches the arena's far door; the enemies are then behind the hero.
    public const int DashFrame = 1070;
    public const int Frames = DashFrame + 12;

    public static string Script() => string.Join("\n",
        "200 key D", "1040 keyup D", "1050 key A", "1056 keyup A", $"{DashFrame} key Space", $"{DashFrame + 2} keyup Space") + "\n";
}

/// <summary>
/// The dash run again with every frame shaded, where the window runs shade only the frames they
/// keep: the dash's motion blur is on in its last frame, drawn over the trail of the frames before.
/// </summary>
public sealed class DashEveryFrameRun() : WindowRun("dash-every-frame", Level(2, DashVortexRun.Frames), DashVortexRun.Script(), SeededProgress.PastFirstLevels,
    new[] { DashVortexRun.WalkEndFrame }, shadeEveryFrame: true);

public sealed class DashVortexRunTests(DashVortexRun run, DashEveryFrameRun everyFrame) : IClassFixture<DashVortexRun>, IClassFixture<DashEveryFrameRun>
{
    [WindowFact]
    public void A_run_shading_only_its_kept_frames_keeps_the_very_frames_a_fully_shaded_run_does()
    {
        run.AssertClean();
        everyFrame.AssertClean();
        var (expected, actual) = (everyFrame.Report.Hero!, run.Report.Hero!);
        Assert.Equal(expected with { ScreenPoint = null }, actual with { ScreenPoint = null });
        Assert.Equal(expected.ScreenPoint, actual.ScreenPoint);
        SameImage.Assert(everyFrame.Frame(DashVortexRun.WalkEndFrame), run.Frame(DashVortexRun.WalkEndFrame), "walk's end", FullyShaded);
        SameImage.Assert(everyFrame.Image, run.Image, "mid-dash", FullyShaded);
    }

    private const string FullyShaded = "the fully shaded run's";

    [WindowFact]
    public void TheDashCarriesTheHeroOnAndLiftsTheEnemiesItMeetsOffTheRoad()
    {
        run.AssertClean();
        var report = run.Report;
        Assert.Equal("GameRun", report.GameState);
        Assert.True(report.Hero is { Travelled: > 20f }, $"the hero has not come along the road: {report.Hero}");
        // The walk before it covers the road; the dash's own travel is what it carried him.
        Assert.Equal("RushAttack", report.Hero!.State);
        Assert.True(MathF.Abs(report.Hero.StateTravelled) > 1.5f, $"the dash carried the hero only {report.Hero.StateTravelled}: {report.Hero}");
        Assert.True(report.LiftedEnemies >= 2, $"only {report.LiftedEnemies} enemies off the road");
        DarkAboveTheirHeads.AssertShown(run.Image);
    }

    [WindowFact]
    public void The_vortex_check_fails_while_the_enemies_stand_on_the_road()
        => PixelCheck.AssertNoneHold((DarkAboveTheirHeads, run.Frame(DashVortexRun.WalkEndFrame)));

    /// <summary>
    /// The gathered enemies' near-black bodies, in the middle of the view above where standing heads reach; from a fifth of the width,
    /// as the view past the arena's far end sets the hero left of centre (471 at the walk's end).
    /// </summary>
    private static readonly PixelCheck DarkAboveTheirHeads = PixelCheck.Over("the lifted enemies above the road", 1200,
        image => image.Count(image.Width / 5, 100, image.Width * 3 / 4, 200, p => p.R < 60 && p.G < 60 && p.B < 60));
}
