namespace Lanestrike.Smoke;

/// <summary>
/// Enters level 2 through the developer option, holds D into its first arena and swings now and
/// then: the last frame is the arena's fight, with the doors shut and its enemies on the road.
/// </summary>
public sealed class ArenaRun() : WindowRun("arena", Level(2, Frames), Script(), SeededProgress.PastFirstLevels, new[] { RoadFrame })
{
    // About 8 s of game time walks into the first arena; the rest of the frames are its fight.
    public const int Frames = 1500;

    /// <summary>The hero alone on the road before the arena, his own dark boots and sword arm in view.</summary>
    public const int RoadFrame = 500;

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
        EnemiesDark.AssertShown(run.Image);
    }

    [WindowFact]
    public void The_enemy_check_fails_with_the_hero_alone_on_the_road() => PixelCheck.AssertNoneHold((EnemiesDark, run.Frame(ArenaRun.RoadFrame)));

    private static readonly PixelCheck EnemiesDark = PixelCheck.Over("the arena's enemies", 15000, Dark); // the hero alone on the road 6697, here 35027

    /// <summary>
    /// The enemies' near-black bodies on the road with the hero: below the level's banners and left of the
    /// skill buttons, down to the feet. The hero's own dark parts make a good part of it (about 7000), so
    /// the bound asks for more than twice that. Upper rows met the old bound of 1500 with the hero alone.
    /// </summary>
    private static int Dark(PngImage image) => image.Count(0, 240, 1130, 520, p => p.R < 50 && p.G < 50 && p.B < 50);
}
