namespace Lanestrike.Smoke;

/// <summary>
/// The settings panel on a fresh install, with real clicks on the start screen's 设置: one run turns
/// the sound off and leaves with Escape, one picks the cross scheme and confirms, one stops with the
/// panel open for its shot.
/// </summary>
public sealed class SettingsRuns : IDisposable
{
    public const int ShotFrame = 300;

    private const string Open = "200 down 230 680\n202 up 230 680\n" + // consent box
        "240 down 1190 60\n242 up 1190 60\n"; // 设置

    public WindowRun Shot { get; } = new("settings-shot", WindowRun.Stepped(ShotFrame), Open);

    public WindowRun Sound { get; } = new("settings-sound", WindowRun.Stepped(400),
        Open + "290 down 720 270\n292 up 720 270\n" + "330 key Escape\n332 keyup Escape\n");

    public WindowRun Scheme { get; } = new("settings-scheme", WindowRun.Stepped(400),
        Open + "290 down 790 340\n292 up 790 340\n" + "330 down 840 510\n332 up 840 510\n");

    public IEnumerable<WindowRun> All => new[] { Shot, Sound, Scheme };

    public void Dispose()
    {
        foreach (var run in All) run.Dispose();
    }
}

public sealed class SettingsRunTests(SettingsRuns runs) : IClassFixture<SettingsRuns>
{
    private static int Count(WindowRun shot, int x0, int y0, int x1, int y1, (int R, int G, int B) colour)
        => shot.Count(x0, y0, x1, y1, p => Math.Abs(p.R - colour.R) + Math.Abs(p.G - colour.G) + Math.Abs(p.B - colour.B) < 60);

    [WindowFact]
    public void Every_run_ends_cleanly()
    {
        foreach (var run in runs.All) run.AssertClean();
    }

    [WindowFact]
    public void The_settings_button_opens_the_panel_with_the_sound_on_and_the_forward_scheme_ticked()
    {
        Assert.Contains("PanelGameSetting", runs.Shot.Report.Panels);
        Assert.True(Count(runs.Shot, 650, 250, 790, 290, (242, 194, 77)) > 3000, "the gold 开 face of the sound switch is missing");
        Assert.True(Count(runs.Shot, 590, 330, 615, 350, (242, 194, 77)) > 150, "the forward scheme is not ticked");
        Assert.True(Count(runs.Shot, 730, 330, 755, 350, (242, 194, 77)) < 50, "the cross scheme is ticked on a fresh install");
    }

    [WindowFact]
    public void Sound_off_is_kept_and_Escape_closes_the_panel()
    {
        Assert.DoesNotContain("PanelGameSetting", runs.Sound.Report.Panels);
        Assert.Contains("PanelMain", runs.Sound.Report.Panels);
        Assert.Equal(0, SavedPrefs.Int(runs.Sound, "beAllSoundPlay"));
    }

    [WindowFact]
    public void The_cross_scheme_confirmed_is_saved_and_the_panel_closes()
    {
        Assert.DoesNotContain("PanelGameSetting", runs.Scheme.Report.Panels);
        Assert.Equal(2, SavedPrefs.Int(runs.Scheme, "controlKind"));
    }
}
