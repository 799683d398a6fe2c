using System.Text.RegularExpressions;

namespace Lanestrike.Smoke;

/// <summary>
/// Enters level 2 through the developer option, holds D into its first arena and swings now and
/// then: the last frame is the arena's fight, with the doors shut and its enemies on the road.
/// </summary>
public sealed class ArenaRun : WindowRun
{
    // About 8 s of game time walks into the first arena; the rest of the frames are its fight.
    public const int Frames = 1500;

    public ArenaRun() : base("arena", Script(), TimeSpan.FromMinutes(5)) { }

    private static string Script()
    {
        var lines = new List<string> { "200 key D" };
        for (int f = 900; f < Frames - 30; f += 30) lines.Add($"{f} key J\n{f + 2} keyup J");
        return string.Join("\n", lines) + "\n";
    }

    protected override IEnumerable<string> Arguments()
        => new[] { "--enter-level", "2", "--frames", Frames.ToString(System.Globalization.CultureInfo.InvariantCulture) }.Concat(Deterministic);
}

public sealed class ArenaRunTests : IClassFixture<ArenaRun>
{
    private readonly ArenaRun run;

    public ArenaRunTests(ArenaRun run) => this.run = run;

    [WindowFact]
    public void TheLevelIsStillBeingFoughtWithTheArenasEnemiesOnTheRoad()
    {
        Assert.True(run.Result.ExitCode == 0, $"exit {run.Result.ExitCode}\n{run.Result.Errors}");
        Assert.DoesNotContain("[Error]", run.Result.Errors);
        var report = Regex.Match(run.Result.Output, @"entered level 2: game state (\w+)");
        Assert.True(report.Success, "no closing report. App said:\n" + run.Result.Output);
        Assert.Equal("GameRun", report.Groups[1].Value);
        // The enemies' near-black bodies stand on the road with the hero.
        int dark = 0;
        for (int y = 200; y < 420; y++)
            for (int x = 0; x < run.Image.Width; x++)
            {
                var (r, g, b) = run.Image[x, y];
                if (r < 50 && g < 50 && b < 50) dark++;
            }
        Assert.True(dark > 1500, $"only {dark} enemy pixels in the arena");
    }
}
