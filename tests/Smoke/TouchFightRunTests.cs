using System.Globalization;
using System.Text;

namespace Lanestrike.Smoke;

/// <summary>
/// Level 2 played by touch alone, as a person with a phone would: the pad switch turns on the
/// stick, the stick walks the hero into the first arena, and then the hero stands and swings
/// with the attack button, nudging the stick back and forth to turn, with a pause and a resume
/// by the pause button, until both arenas are cleared and the road end wins the level.
/// </summary>
public static class TouchFightScript
{
    // Window pixels (top-left) of the battle HUD in the 1280×720 window: its 960-unit canvas × 4/3.
    private static readonly (int X, int Y) PadSwitch = (306, 124);
    private static readonly (int X, int Y) Stick = (187, 547);
    private static readonly (int X, int Y) Attack = (1166, 606);
    private static readonly (int X, int Y) Pause = (1227, 47);
    private static readonly (int X, int Y) Continue = (533, 413);

    /// <summary>How far the knob is pushed from the stick's centre, in pixels.</summary>
    private const int Push = 90;

    /// <summary>Frames of one turn of the fight: swing, nudge left, swing, walk right a little.</summary>
    private const int Swing = 50, NudgeLeft = 15, WalkRight = 50;

    /// <summary>Just after the first kill: damage numbers and the combo are up.</summary>
    public const int MidFightFrame = 1035;

    /// <summary>Walking in by the stick with the GO sign up, before any blow: the control of the fight's checks.</summary>
    public const int WalkInFrame = 700;

    /// <summary>The pause button is tapped at the first free moment after this frame.</summary>
    public const int PauseAfter = 1300;

    /// <summary>Frames the pause screen stays up before "继续" is tapped.</summary>
    public const int PauseFrames = 60;

    /// <summary>The level is won at about 52 s; the rest shows the win panel's reveal.</summary>
    public const int WinFrames = 3900;

    public static int PausedFrame { get; } = Build().PausedAt + PauseFrames / 2;

    public static string Text => Build().Script;

    private static (string Script, int PausedAt) Build()
    {
        var s = new StringBuilder();
        void Add(int frame, string what, (int X, int Y) at) => s.Append(CultureInfo.InvariantCulture, $"{frame} {what} {at.X} {at.Y}\n");
        void Tap(int frame, (int X, int Y) at)
        {
            Add(frame, "down", at);
            Add(frame + 4, "up", at);
        }
        int Hold(int frame, (int X, int Y) at, int frames)
        {
            Add(frame, "down", at);
            Add(frame + frames, "up", at);
            return frame + frames + 3;
        }
        int Steer(int frame, int direction, int frames)
        {
            var knob = (Stick.X + direction * Push, Stick.Y);
            Add(frame, "down", Stick);
            Add(frame + 2, "move", knob);
            Add(frame + frames, "up", knob);
            return frame + frames + 3;
        }

        // The HUD is up by frame 420; the pad switch swaps the two-zone pad for the stick.
        Tap(420, PadSwitch);
        int f = Steer(440, 1, 330);
        int pausedAt = 0;
        while (f < WinFrames - 200)
        {
            f = Hold(f, Attack, Swing);
            f = Steer(f, -1, NudgeLeft);
            f = Hold(f, Attack, Swing);
            f = Steer(f, 1, WalkRight);
            if (pausedAt == 0 && f > PauseAfter)
            {
                pausedAt = f;
                Tap(f, Pause);
                Tap(f + PauseFrames, Continue);
                f += PauseFrames + 10;
            }
        }
        return (s.ToString(), pausedAt);
    }
}

/// <summary>One run of the touch fight, stopped at a chosen frame.</summary>
public abstract class TouchFightRun(string name, int frames, int[]? controls = null) : WindowRun(name, Level(2, frames), TouchFightScript.Text, SeededProgress.PastFirstLevels, controls);

public sealed class TouchFightMidRun() : TouchFightRun("touch-mid", TouchFightScript.MidFightFrame, new[] { TouchFightScript.WalkInFrame });

public sealed class TouchFightPausedRun() : TouchFightRun("touch-paused", TouchFightScript.PausedFrame);

public sealed class TouchFightWinRun() : TouchFightRun("touch-win", TouchFightScript.WinFrames);

public sealed class TouchFightRunTests(TouchFightMidRun mid, TouchFightPausedRun paused, TouchFightWinRun win)
    : IClassFixture<TouchFightMidRun>, IClassFixture<TouchFightPausedRun>, IClassFixture<TouchFightWinRun>
{
    private static bool Gold((byte R, byte G, byte B) p) => p.R > 220 && p.G > 170 && p.G < 220 && p.B < 110;

    // Beside each bound: its count on the earlier frame of the same touches without it, then with it.
    /// <summary>White damage digits rise and spread above the struck enemies.</summary>
    private static readonly PixelCheck Digits = PixelCheck.Over("the damage numbers over the fight", 400,
        image => image.Count(400, 40, 1000, 240, p => p.R > 230 && p.G > 220 && p.B > 190)); // walk in 0, 1092

    /// <summary>
    /// The gold combo count right of the fight. The GO sign stands in the same place in a gold a shade
    /// darker and bluer (240, 192, 72 against 248, 200, 64), which the old looser test took for the count.
    /// </summary>
    private static readonly PixelCheck Combo = PixelCheck.Over("the combo count", 400, image => image.Count(990, 230, 1070, 330, p => p.R >= 248 && p.G >= 200 && p.B < 72)); // walk in 0 (6859 by the old test, the GO sign), 879

    /// <summary>The dark pause box in the middle.</summary>
    private static readonly PixelCheck PauseBox = PixelCheck.Over("the pause box", 30000, image => image.Count(420, 230, 860, 370, p => p.R < 60 && p.G < 60 && p.B < 60)); // mid-fight 2367, 60327

    /// <summary>The pause box's gold "继续" button.</summary>
    private static readonly PixelCheck Resume = PixelCheck.Over("the gold resume button", 6000, image => image.Count(450, 385, 615, 442, Gold)); // mid-fight 0, 8799

    /// <summary>Each lit star is a gold disc of about 90 pixels across.</summary>
    private static PixelCheck LitStars(int stars)
        => PixelCheck.Over($"{stars} lit stars", 3500 * stars, image => image.Count(460, 110, 830, 250, LevelRunTests.StarGold)); // under the pause screen 1480, 17136 for three

    [WindowFact]
    public void MidFightAnEnemyHasFallenAndTheNumbersAndComboAreUp()
    {
        mid.AssertClean();
        var report = mid.Report;
        Assert.Equal("GameRun", report.GameState);
        Assert.True(report.Kills >= 1, "no enemy has died by the touch attacks");
        Assert.True(report.BestCombo >= 2, $"the touch attacks chained only {report.BestCombo} hits");
        Digits.AssertShown(mid.Image);
        Combo.AssertShown(mid.Image);
    }

    [WindowFact]
    public void ThePauseButtonStopsTheFightUnderThePauseScreen()
    {
        paused.AssertClean();
        var report = paused.Report;
        Assert.Equal("GameRun", report.GameState);
        Assert.True(report.Paused, "the game clock runs under the pause screen");
        Assert.True(report.Hud is { PauseScreen: true }, "the pause screen is not up");
        PauseBox.AssertShown(paused.Image);
        Resume.AssertShown(paused.Image);
    }

    [WindowFact]
    public void AfterTheResumeTheFightIsWonWithItsStarsShownAndStored()
    {
        win.AssertClean();
        var report = win.Report;
        Assert.Equal("Win", report.GameState);
        Assert.False(report.Paused, "the resume left the game clock held");
        int stars = report.Stars;
        Assert.InRange(stars, 1, 3);
        // Level 2's ten soldiers and the tentacle its first arena sends.
        Assert.Equal(11, report.Kills);
        Assert.Equal(0, report.LiveEnemies);
        LitStars(stars).AssertShown(win.Image);
    }

    [WindowFact]
    public void Each_screens_checks_fail_on_an_earlier_frame_of_the_same_touches_without_it()
    {
        var walkIn = mid.Frame(TouchFightScript.WalkInFrame);
        PixelCheck.AssertNoneHold((Digits, walkIn), (Combo, walkIn), (PauseBox, mid.Image), (Resume, mid.Image), (LitStars(1), paused.Image));
    }
}
