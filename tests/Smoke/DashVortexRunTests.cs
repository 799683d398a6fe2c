using System.Text.RegularExpressions;

namespace Lanestrike.Smoke;

/// <summary>
/// Enters level 2, walks into its first arena, turns back on the enemies that follow and dashes into
/// them: the last frame is mid-dash, with the enemies gathered in the vortex above the road.
/// </summary>
public sealed class DashVortexRun : WindowRun
{
    // About 8 s of walking reaches the arena's far door; the enemies are then behind the hero.
    public const int DashFrame = 1070;
    public const int Frames = DashFrame + 12;

    public DashVortexRun() : base("dash-vortex", Script(), TimeSpan.FromMinutes(5)) { }

    private static string Script() => string.Join("\n",
        "200 key D", "1040 keyup D", "1050 key A", "1056 keyup A", $"{DashFrame} key Space", $"{DashFrame + 2} keyup Space") + "\n";

    protected override IEnumerable<string> Arguments()
        => new[] { "--enter-level", "2", "--frames", Frames.ToString(System.Globalization.CultureInfo.InvariantCulture) }.Concat(Deterministic);
}

public sealed class DashVortexRunTests : IClassFixture<DashVortexRun>
{
    private readonly DashVortexRun run;

    public DashVortexRunTests(DashVortexRun run) => this.run = run;

    [WindowFact]
    public void TheDashCarriesTheHeroOnAndLiftsTheEnemiesItMeetsOffTheRoad()
    {
        Assert.True(run.Result.ExitCode == 0, $"exit {run.Result.ExitCode}\n{run.Result.Errors}");
        Assert.DoesNotContain("[Error]", run.Result.Errors);
        var report = Regex.Match(run.Result.Output, @"entered level 2: game state (\w+), .*hero travelled ([\d.-]+), enemies lifted (\d+)");
        Assert.True(report.Success, "no closing report. App said:\n" + run.Result.Output);
        Assert.Equal("GameRun", report.Groups[1].Value);
        Assert.True(float.Parse(report.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture) > 20f, report.Value);
        Assert.True(int.Parse(report.Groups[3].Value, System.Globalization.CultureInfo.InvariantCulture) >= 2, report.Value);

        // The gathered enemies' near-black bodies hang in the air above the road, in the middle of the view.
        var image = run.Image;
        int dark = 0;
        for (int y = image.Height * 15 / 100; y < image.Height * 38 / 100; y++)
            for (int x = image.Width / 4; x < image.Width * 3 / 4; x++)
            {
                var (r, g, b) = image[x, y];
                if (r < 60 && g < 60 && b < 60) dark++;
            }
        Assert.True(dark > 1200, $"only {dark} dark pixels above the road");
    }
}
