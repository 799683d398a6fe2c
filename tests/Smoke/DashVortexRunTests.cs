namespace Lanestrike.Smoke;

/// <summary>
/// Enters level 2, walks into its first arena, turns back on the enemies that follow and dashes into
/// them: the last frame is mid-dash, with the enemies gathered in the vortex above the road.
/// </summary>
public sealed class DashVortexRun() : WindowRun("dash-vortex", Level(2, Frames), Script(), SeededProgress.PastFirstLevels)
{
    // About 8 s of walking reaches the arena's far door; the enemies are then behind the hero.
    public const int DashFrame = 1070;
    public const int Frames = DashFrame + 12;

    private static string Script() => string.Join("\n",
        "200 key D", "1040 keyup D", "1050 key A", "1056 keyup A", $"{DashFrame} key Space", $"{DashFrame + 2} keyup Space") + "\n";
}

public sealed class DashVortexRunTests(DashVortexRun run) : IClassFixture<DashVortexRun>
{
    [WindowFact]
    public void TheDashCarriesTheHeroOnAndLiftsTheEnemiesItMeetsOffTheRoad()
    {
        run.AssertClean();
        var report = run.Report;
        Assert.Equal("GameRun", report.GameState);
        Assert.True(report.Hero is { Travelled: > 20f }, $"the hero has not come along the road: {report.Hero}");
        Assert.True(report.LiftedEnemies >= 2, $"only {report.LiftedEnemies} enemies off the road");
        // The gathered enemies' near-black bodies hang in the air above the road, in the middle of the view.
        var image = run.Image;
        int dark = run.Count(image.Width / 4, image.Height * 15 / 100, image.Width * 3 / 4, image.Height * 38 / 100,
            p => p.R < 60 && p.G < 60 && p.B < 60);
        Assert.True(dark > 1200, $"only {dark} dark pixels above the road");
    }
}
