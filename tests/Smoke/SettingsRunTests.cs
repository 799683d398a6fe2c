namespace Lanestrike.Smoke;

/// <summary>
/// The settings panel on a fresh install, with real clicks on the start screen's 设置: one run turns
/// the sound off and leaves with Escape, one picks the cross scheme and confirms, one stops with the
/// panel open for its shot.
/// </summary>
public sealed class SettingsRuns : IDisposable
{
    public const int ShotFrame = 300;

    /// <summary>Control frames: the start screen before 设置 is tapped; the cross scheme picked, before 确定.</summary>
    public const int StartScreenFrame = 230, CrossPickedFrame = 310;

    private const string Open = "200 down 230 680\n202 up 230 680\n" + // consent box
        "240 down 1190 60\n242 up 1190 60\n"; // 设置

    public WindowRun Shot { get; } = new("settings-shot", WindowRun.Stepped(ShotFrame), Open, controlFrames: new[] { StartScreenFrame });

    /// <summary>The same clicks at a 4:3 and a 21:9 window: the canvas scales by 0.8 (width matched) and by 1.5 (height matched).</summary>
    public WindowRun FourToThree { get; } = Sized(1024, 768, 0.8f);
    public WindowRun TwentyOneToNine { get; } = Sized(2560, 1080, 1.5f);

    private static WindowRun Sized(int width, int height, float scale)
    {
        // The consent box sits 410 units left of the bottom centre, 40 up; 设置 90 in from the top-right corner, 60 down.
        int cx = (int)(width / 2f - 410 * scale), cy = (int)(height - 40 * scale);
        int sx = (int)(width - 90 * scale), sy = (int)(60 * scale);
        var clicks = $"200 down {cx} {cy}\n202 up {cx} {cy}\n240 down {sx} {sy}\n242 up {sx} {sy}\n";
        return new($"settings-{width}x{height}", WindowRun.Stepped(ShotFrame, "--size", $"{width}x{height}"), clicks, controlFrames: new[] { StartScreenFrame });
    }

    public WindowRun Sound { get; } = new("settings-sound", WindowRun.Stepped(400),
        Open + "290 down 720 270\n292 up 720 270\n" + "330 key Escape\n332 keyup Escape\n");

    public WindowRun Scheme { get; } = new("settings-scheme", WindowRun.Stepped(400),
        Open + "290 down 790 340\n292 up 790 340\n" + "330 down 840 510\n332 up 840 510\n", controlFrames: new[] { CrossPickedFrame });

    public IEnumerable<WindowRun> All => new[] { Shot, Sound, Scheme, FourToThree, TwentyOneToNine };

    public void Dispose()
    {
        foreach (var run in All) run.Dispose();
    }
}

public sealed class SettingsRunTests(SettingsRuns runs) : IClassFixture<SettingsRuns>
{
    private static int Count(PngImage image, int x0, int y0, int x1, int y1, (int R, int G, int B) colour)
        => image.Count(x0, y0, x1, y1, p => Math.Abs(p.R - colour.R) + Math.Abs(p.G - colour.G) + Math.Abs(p.B - colour.B) < 60);

    // Beside each bound: its count on the control frame (the start screen, or the cross scheme picked for the last), then with its subject.
    private static readonly PixelCheck SoundOn = PixelCheck.Over("the gold 开 face of the sound switch", 3000, i => Count(i, 650, 250, 790, 290, Gold)); // 0, 5477
    private static readonly PixelCheck ForwardTicked = PixelCheck.Over("the forward scheme's tick", 250, i => Count(i, 590, 330, 615, 350, Gold)); // 150 (the start button's top) / 0, 358
    private static readonly PixelCheck CrossUnticked = PixelCheck.Under("the cross scheme unticked", 50, i => Count(i, 730, 330, 755, 350, Gold)); // 358, 0

    [WindowFact]
    public void Every_run_ends_cleanly()
    {
        foreach (var run in runs.All) run.AssertClean();
    }

    [WindowFact]
    public void The_settings_button_opens_the_panel_with_the_sound_on_and_the_forward_scheme_ticked()
    {
        Assert.Contains("PanelGameSetting", runs.Shot.Report.Panels);
        SoundOn.AssertShown(runs.Shot.Image);
        ForwardTicked.AssertShown(runs.Shot.Image);
        CrossUnticked.AssertShown(runs.Shot.Image);
    }

    [WindowFact]
    public void The_panels_checks_fail_on_the_start_screen_and_the_schemes_once_the_cross_is_picked()
    {
        var start = runs.Shot.Frame(SettingsRuns.StartScreenFrame);
        var cross = runs.Scheme.Frame(SettingsRuns.CrossPickedFrame);
        PixelCheck.AssertNoneHold((SoundOn, start), (ForwardTicked, start), (ForwardTicked, cross), (CrossUnticked, cross));
        foreach (var (run, scale) in new[] { (runs.Shot, 1f), (runs.FourToThree, 0.8f), (runs.TwentyOneToNine, 1.5f) })
        {
            var image = run.Frame(SettingsRuns.StartScreenFrame);
            var found = Controls.Where(c => Found(image, c.X, c.Y, c.Colour, scale)).Select(c => c.Name).ToList();
            Assert.True(found.Count == 0, $"{image.Width}x{image.Height}: before the panel opens the start screen has {string.Join(", ", found)}");
        }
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

    private static readonly (int R, int G, int B) Gold = (242, 194, 77), LightBlue = (179, 224, 255), Close = (225, 228, 235);

    /// <summary>The panel's outermost controls as points on their faces, clear of their words: offsets from the window centre in canvas units (y up).</summary>
    private static readonly (string Name, int X, int Y, (int R, int G, int B) Colour)[] Controls =
    [
        ("the sound switch", 35, 90, Gold),
        ("the forward tick", -35, 20, Gold),
        ("the language button", 15, -50, LightBlue),
        ("the help button", -245, -150, LightBlue),
        ("the about button", -105, -150, LightBlue),
        ("the confirm button", 145, -150, Gold),
        ("the close button", 276, 204, Close),
    ];

    [WindowFact]
    public void At_sixteen_to_nine_every_control_of_the_panel_is_inside_the_window() => ControlsInside(runs.Shot, "1280x720", 1f);

    [WindowFact]
    public void At_four_to_three_every_control_of_the_panel_is_inside_the_window() => ControlsInside(runs.FourToThree, "1024x768", 0.8f);

    [WindowFact]
    public void At_twenty_one_to_nine_every_control_of_the_panel_is_inside_the_window() => ControlsInside(runs.TwentyOneToNine, "2560x1080", 1.5f);

    private static void ControlsInside(WindowRun run, string size, float scale)
    {
        Assert.Contains("PanelGameSetting", run.Report.Panels);
        var image = run.Image;
        Assert.Equal(size, $"{image.Width}x{image.Height}");
        int half = (int)(4 * scale);
        foreach (var (name, x, y, colour) in Controls)
        {
            int px = (int)(image.Width / 2f + x * scale), py = (int)(image.Height / 2f - y * scale);
            Assert.InRange(px, half, image.Width - half - 1);
            Assert.InRange(py, half, image.Height - half - 1);
            Assert.True(Found(image, x, y, colour, scale), $"{size}: {name} is not at ({px}, {py}); the pixel there is {image[px, py]}");
        }
    }

    /// <summary>Most of a small box at a control's point has the control's colour.</summary>
    private static bool Found(PngImage image, int x, int y, (int R, int G, int B) colour, float scale)
    {
        int half = (int)(4 * scale);
        int px = (int)(image.Width / 2f + x * scale), py = (int)(image.Height / 2f - y * scale);
        return Count(image, px - half, py - half, px + half, py + half, colour) * 2 > (2 * half) * (2 * half);
    }
}
