using System.Globalization;

namespace Lanestrike.Smoke;

/// <summary>
/// Level 1's battle HUD in a 21:9 and a 4:3 window, played by mouse: a tap on the attack button
/// starts a swing and a tap on the pause button a moment later freezes it under the pause screen.
/// The taps land where the 960×540-unit HUD puts the buttons when each keeps its corner: the pause
/// button top-right, the attack button bottom-right, the HUD scaled by the window's width up to
/// 16:9 and by its height on wider windows.
/// </summary>
public static class HudAspect
{
    public const int AttackFrame = 430, PauseFrame = 440, Frames = 470;

    /// <summary>Centres of the buttons in HUD units from their corner: pause from the top-right, attack from the bottom-right.</summary>
    private static readonly (float Right, float Top) PauseFromCorner = (40, 35);
    private static readonly (float Right, float Bottom) AttackFromCorner = (85, 85);

    private static float Scale(int width, int height) => MathF.Min(width / 960f, height / 540f);

    public static (int X, int Y) Pause(int width, int height)
    {
        float s = Scale(width, height);
        return ((int)MathF.Round(width - PauseFromCorner.Right * s), (int)MathF.Round(PauseFromCorner.Top * s));
    }

    public static (int X, int Y) Attack(int width, int height)
    {
        float s = Scale(width, height);
        return ((int)MathF.Round(width - AttackFromCorner.Right * s), (int)MathF.Round(height - AttackFromCorner.Bottom * s));
    }

    public static WindowRun Run(int width, int height)
    {
        var (ax, ay) = Attack(width, height);
        var (px, py) = Pause(width, height);
        var script = string.Create(CultureInfo.InvariantCulture,
            $"{AttackFrame} down {ax} {ay}\n{AttackFrame + 4} up {ax} {ay}\n{PauseFrame} down {px} {py}\n{PauseFrame + 2} up {px} {py}\n");
        return new WindowRun($"hud-{width}x{height}", WindowRun.Level(1, Frames, "--size", $"{width}x{height}"), script);
    }
}

public sealed class HudAspectRuns : IDisposable
{
    public WindowRun Wide { get; } = HudAspect.Run(2560, 1080);
    public WindowRun Narrow { get; } = HudAspect.Run(800, 600);

    public void Dispose()
    {
        Wide.Dispose();
        Narrow.Dispose();
    }
}

public sealed class HudAspectTests(HudAspectRuns runs) : IClassFixture<HudAspectRuns>
{
    [WindowFact]
    public void At_21_9_the_pause_and_attack_buttons_answer_taps_in_their_corners() => Check(runs.Wide, 2560, 1080);

    [WindowFact]
    public void At_4_3_the_pause_and_attack_buttons_answer_taps_in_their_corners() => Check(runs.Narrow, 800, 600);

    private static void Check(WindowRun run, int width, int height)
    {
        run.AssertClean();
        Assert.Equal((width, height), (run.Image.Width, run.Image.Height));
        var report = run.Report;
        Assert.Equal("GameRun", report.GameState);
        var hud = report.Hud ?? throw new Xunit.Sdk.XunitException("the battle HUD is not up");
        var pause = HudAspect.Pause(width, height);
        var attack = HudAspect.Attack(width, height);
        Assert.True(Inside(hud.Pause, pause), $"the tap at {pause} missed the pause button at {Describe(hud.Pause)}");
        Assert.True(Inside(hud.Attack, attack), $"the tap at {attack} missed the attack button at {Describe(hud.Attack)}");
        Assert.True(report.Paused && hud.PauseScreen, "the pause button's tap did not pause the game under the pause screen");
        Assert.Equal("Attack", report.Hero?.State);
    }

    private static bool Inside(int[]? rect, (int X, int Y) p)
        => rect is [var x, var y, var w, var h] && p.X >= x && p.X < x + w && p.Y >= y && p.Y < y + h;

    private static string Describe(int[]? rect) => rect == null ? "(hidden)" : $"x {rect[0]}, y {rect[1]}, {rect[2]}×{rect[3]}";
}
