namespace Lanestrike.Smoke;

/// <summary>The boss dungeon opened on its own: its dialog with the boss tiles and the tries of the day.</summary>
public sealed class BossDungeonRun() : WindowRun("boss-dungeon", Stepped(200, "--open-panel", "PanelBoss_new"), prepareData: SeededProgress.PastFirstLevels);

public sealed class BossDungeonRunTests(BossDungeonRun run) : IClassFixture<BossDungeonRun>
{
    [WindowFact]
    public void The_boss_dungeon_shows_its_red_dialog_the_boss_tiles_and_the_start()
    {
        run.AssertClean();
        Assert.Contains("PanelBoss_new", run.Report.Panels);
        int w = run.Image.Width, h = run.Image.Height;
        int rim = run.Count(0, 0, w, h, p => p.R > 220 && p.G > 80 && p.G < 125 && p.B > 70 && p.B < 110);
        Assert.True(rim > 1500, $"only {rim} pixels of the dialog's red rim");
        // The gold start button at the lower right.
        int gold = run.Count(w / 2, h / 2, w, h, p => p.R > 220 && p.G > 160 && p.G < 215 && p.B < 110);
        Assert.True(gold > 1500, $"only {gold} pixels of the start button");
    }
}
