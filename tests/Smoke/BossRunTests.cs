namespace Lanestrike.Smoke;

/// <summary>The boss result panel opened on its own: the first boss's picture and the drops it pays.</summary>
public sealed class BossResultRun() : WindowRun("boss-result", Stepped(240, "--open-panel", "PanelBossResult_New"), prepareData: SeededProgress.PastFirstLevels);

public sealed class BossRunTests(BossResultRun result) : IClassFixture<BossResultRun>
{
    [WindowFact]
    public void The_boss_result_panel_shows_the_boss_and_the_drops_it_paid()
    {
        result.AssertClean();
        Assert.Contains("PanelBossResult_New", result.Report.Panels);
        int w = result.Image.Width, h = result.Image.Height;
        // The red rim round the boss's picture above the centre.
        int rim = result.Count(w / 2 - 150, h / 2 - 250, w / 2 + 150, h / 2 - 20, p => p.R > 200 && p.G < 90 && p.B < 90);
        Assert.True(rim > 500, $"only {rim} pixels of the picture's rim");
        Assert.True(result.Report.Wallet.Values.Sum() > 0);
    }
}
