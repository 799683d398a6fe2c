namespace Lanestrike.Smoke;

/// <summary>
/// Enters level 2 through the developer option, holds D into its first arena and swings now and
/// then: the last frame is the arena's fight, with the doors shut and its enemies on the road.
/// </summary>
public sealed class ArenaRun() : WindowRun("arena", Level(2, Frames), Script(), SeededProgress.PastFirstLevels)
{
    // About 8 s of game time walks into the first arena; the rest of the frames are its fight.
    public const int Frames = 1500;

    private static string Script()
    {
        var lines = new List<string> { "200 key D" };
        for (int f = 900; f < Frames - 30; f += 30) lines.Add($"{f} key J\n{f + 2} keyup J");
        return string.Join("\n", lines) + "\n";
    }
}

public sealed class ArenaRunTests(ArenaRun run) : IClassFixture<ArenaRun>
{
    [WindowFact]
    public void TheLevelIsStillBeingFoughtWithTheArenasEnemiesOnTheRoad()
    {
        run.AssertClean();
        var report = run.Report;
        Assert.Equal("GameRun", report.GameState);
        Assert.True(report.LiveEnemies > 0, "no enemy is left in the arena");
        Assert.True(report.Hero is { Health: > 0 }, "the hero has fallen");
        // The enemies' near-black bodies stand on the road with the hero.
        int dark = run.Count(0, 200, run.Image.Width, 420, p => p.R < 50 && p.G < 50 && p.B < 50);
        Assert.True(dark > 1500, $"only {dark} enemy pixels in the arena");
    }
}
