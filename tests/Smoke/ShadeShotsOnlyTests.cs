namespace Lanestrike.Smoke;

/// <summary>
/// The dash run again with every frame shaded, where the window runs shade only the frames they
/// keep: the dash's motion blur is on in its last frame, drawn over the trail of the frames before.
/// </summary>
public sealed class DashEveryFrameRun() : WindowRun("dash-every-frame", Level(2, DashVortexRun.Frames), DashVortexRun.Script(), SeededProgress.PastFirstLevels,
    new[] { DashVortexRun.WalkEndFrame }, shadeEveryFrame: true);

public sealed class ShadeShotsOnlyTests(DashVortexRun shotsOnly, DashEveryFrameRun everyFrame) : IClassFixture<DashVortexRun>, IClassFixture<DashEveryFrameRun>
{
    [WindowFact]
    public void A_run_shading_only_its_kept_frames_keeps_the_very_frames_a_fully_shaded_run_does()
    {
        shotsOnly.AssertClean();
        everyFrame.AssertClean();
        var (expected, actual) = (everyFrame.Report.Hero!, shotsOnly.Report.Hero!);
        Assert.Equal(expected with { ScreenPoint = null }, actual with { ScreenPoint = null });
        Assert.Equal(expected.ScreenPoint, actual.ScreenPoint);
        AssertSame(everyFrame.Frame(DashVortexRun.WalkEndFrame), shotsOnly.Frame(DashVortexRun.WalkEndFrame), "walk's end");
        AssertSame(everyFrame.Image, shotsOnly.Image, "mid-dash");
    }

    private static void AssertSame(PngImage expected, PngImage actual, string which)
    {
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        int differ = 0;
        for (int i = 0; i < expected.Rgba.Length; i += 4)
            if (!expected.Rgba.AsSpan(i, 3).SequenceEqual(actual.Rgba.AsSpan(i, 3))) differ++;
        Assert.True(differ == 0, $"{differ} pixels of the {which} frame differ from the fully shaded run's");
    }
}
