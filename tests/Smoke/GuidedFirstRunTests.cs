using System.Text;

namespace Lanestrike.Smoke;

/// <summary>
/// A new player on a fresh install, by the hints alone: consent, 设置 → the cross pad → 确定, start,
/// the lit start on hero selection, the lit tile 1_1, the lit start on the preparation panel, level
/// 1's dialog skipped, then D to walk, J when the attack step asks, K when the skill step asks,
/// the road end, the win panel's lit continue, and on to level 1_2 (past the power warning), whose
/// HUD has the cross pad chosen in settings. Shorter runs of the same script stop on the attack
/// step and on the win panel's step for their shots.
/// </summary>
public sealed class GuidedFirstRun : IDisposable
{
    public const int AttackStepFrame = 1425;
    public const int SuccessStepFrame = 3040;
    public const int NextLevelFrame = 4020;

    /// <summary>Control frames of the longest run: walking to the first enemy, and the road before its end.</summary>
    public const int WalkFrame = 1300, RoadFrame = 2800;

    /// <summary>The attack and skill keys are tapped while the arena after the walk-in is fought.</summary>
    private const int FightFrom = 1430, FightTo = 2300;

    /// <summary>The win panel's lit continue; the rest of the way to level 1_2 follows it.</summary>
    private const int Continue = 3060;

    public static readonly string Script = BuildScript();

    private static string BuildScript()
    {
        var events = new List<(int Frame, string Line)>();
        void Click(int f, int x, int y)
        {
            events.Add((f, $"{f} down {x} {y}"));
            events.Add((f + 2, $"{f + 2} up {x} {y}"));
        }
        void Key(int down, int up, string key)
        {
            events.Add((down, $"{down} key {key}"));
            events.Add((up, $"{up} keyup {key}"));
        }
        Click(200, 230, 680); // consent box
        Click(240, 1190, 60); // 设置
        Click(290, 790, 340); // the cross pad
        Click(330, 840, 510); // 确定
        Click(380, 640, 380); // start on the main menu
        Click(460, 1130, 650); // the lit start on hero selection
        Click(580, 320, 420); // the lit tile 1_1
        Click(640, 1040, 627); // the lit start on the preparation panel
        Click(1065, 1190, 50); // skip level 1's opening dialog
        Key(760, Continue - 10, "D"); // walk on
        for (int f = FightFrom; f < FightTo; f += 10) Key(f, f + 3, "J");
        for (int f = FightFrom; f < FightTo; f += 30) Key(f + 5, f + 8, "K");
        Click(Continue, 640, 645); // the lit continue on the win panel
        Click(Continue + 200, 1130, 650); // the lit start on hero selection
        Click(Continue + 320, 480, 290); // the lit tile 1_2
        Click(Continue + 380, 1040, 627); // start on the preparation panel
        Click(Continue + 430, 750, 455); // 继续挑战 past the power warning
        var text = new StringBuilder();
        foreach (var (_, line) in events.OrderBy(e => e.Frame)) text.Append(line).Append('\n');
        return text.ToString();
    }

    public WindowRun AttackStep { get; } = new("guided-attack", WindowRun.Stepped(AttackStepFrame), Script);
    public WindowRun SuccessStep { get; } = new("guided-success", WindowRun.Stepped(SuccessStepFrame), Script);
    public WindowRun NextLevel { get; } = new("guided-next", WindowRun.Stepped(NextLevelFrame), Script, controlFrames: new[] { WalkFrame, RoadFrame });

    public IEnumerable<WindowRun> All => new[] { AttackStep, SuccessStep, NextLevel };

    public void Dispose()
    {
        foreach (var run in All) run.Dispose();
    }
}

public sealed class GuidedFirstRunTests(GuidedFirstRun run) : IClassFixture<GuidedFirstRun>
{
    private static readonly (int R, int G, int B) Gold = (242, 194, 77), Hand = (255, 219, 179);
    private static readonly (int R, int G, int B) Road = (183, 107, 65), StickKnob = (137, 192, 237);

    private static int Count(PngImage shot, int x0, int y0, int x1, int y1, (int R, int G, int B) colour)
        => shot.Count(x0, y0, x1, y1, p => Math.Abs(p.R - colour.R) + Math.Abs(p.G - colour.G) + Math.Abs(p.B - colour.B) < 60);

    /// <summary>The attack button's box on the 1280×720 HUD, as the closing report gives it.</summary>
    private static readonly (int X, int Y, int W, int H) AttackBox = (1081, 521, 171, 171);

    // Beside each bound: its count on the control frame (walking for the attack step, the road for the win panel, the attack step's dark screen for the next level), then with its subject.
    private static readonly PixelCheck RoadDark = PixelCheck.Under("the road under the dark screen", 50, i => Count(i, 560, 640, 720, 700, Road)); // 8320, 0
    // The rim is as gold while walking (2202): lit is full gold while the road is dark.
    private static readonly PixelCheck AttackLit = PixelCheck.Over("the attack button's gold rim lit over the dark road", 1200,
        i => RoadDark.Holds(RoadDark.Pixels(i)) ? Count(i, AttackBox.X, AttackBox.Y, AttackBox.X + AttackBox.W, AttackBox.Y + AttackBox.H, Gold) : 0); // 0, 1851
    private static readonly PixelCheck HandOnAttack = PixelCheck.Over("the hand on the attack button", 2500, i => Count(i, AttackBox.X, AttackBox.Y, AttackBox.X + AttackBox.W, 720, Hand)); // 1025, 4925
    private static readonly PixelCheck PadDark = PixelCheck.Under("the cross pad under the dark screen", 50, i => Count(i, 140, 500, 234, 594, StickKnob)); // 7176, 0
    private static readonly PixelCheck ContinueLit = PixelCheck.Over("the win panel's lit continue", 6000, i => Count(i, 540, 610, 740, 680, Gold)); // 4172, 7698
    private static readonly PixelCheck HandOnContinue = PixelCheck.Over("the hand on the continue button", 1000, i => Count(i, 560, 610, 760, 720, Hand)); // 0, 4546
    private static readonly PixelCheck CrossPad = PixelCheck.Over("the cross pad's knob at the bottom left", 4000, i => Count(i, 140, 500, 234, 594, StickKnob)); // 0, 7176
    private static readonly PixelCheck RoadLit = PixelCheck.Over("the road out of the dark", 4000, i => Count(i, 560, 640, 720, 700, Road)); // 0, 8320

    [WindowFact]
    public void Every_run_ends_cleanly()
    {
        foreach (var shot in run.All) shot.AssertClean();
    }

    [WindowFact]
    public void The_first_enemy_stops_the_game_on_the_attack_step()
    {
        var report = run.AttackStep.Report;
        Assert.Contains("PanelTutorial", report.Panels);
        Assert.Contains("GamePanel", report.Panels);
        Assert.True(report.Paused);
        Assert.Equal(1, report.LiveEnemies);
        Assert.Equal(new[] { AttackBox.X, AttackBox.Y, AttackBox.W, AttackBox.H }, report.Hud!.Attack!);
        foreach (var check in new[] { AttackLit, HandOnAttack, RoadDark, PadDark }) check.AssertShown(run.AttackStep.Image);
    }

    [WindowFact]
    public void Level_1_is_cleared_by_fighting_its_arena_and_the_win_panel_lights_its_continue()
    {
        var report = run.SuccessStep.Report;
        Assert.Equal("Win", report.GameState);
        Assert.Equal(4, report.Kills);
        Assert.Contains("PanelSuccess_New", report.Panels);
        Assert.Contains("PanelTutorial", report.Panels);
        ContinueLit.AssertShown(run.SuccessStep.Image);
        HandOnContinue.AssertShown(run.SuccessStep.Image);
    }

    [WindowFact]
    public void The_next_level_plays_with_the_scheme_chosen_in_settings()
    {
        var report = run.NextLevel.Report;
        Assert.Contains("GamePanel", report.Panels);
        Assert.Equal("GameRun", report.GameState);
        Assert.Equal(2, SavedPrefs.Int(run.NextLevel, "controlKind"));
        Assert.Equal(0, SavedPrefs.Int(run.NextLevel, "savePassChapterI"));
        Assert.InRange(SavedPrefs.Int(run.NextLevel, "chapter0Stars") ?? 0, 1, 3);
        CrossPad.AssertShown(run.NextLevel.Image);
        RoadLit.AssertShown(run.NextLevel.Image);
    }

    [WindowFact]
    public void The_steps_and_the_next_levels_checks_fail_on_frames_without_their_subject()
    {
        var walk = run.NextLevel.Frame(GuidedFirstRun.WalkFrame);
        var road = run.NextLevel.Frame(GuidedFirstRun.RoadFrame);
        var dark = run.AttackStep.Image;
        PixelCheck.AssertNoneHold((AttackLit, walk), (HandOnAttack, walk), (RoadDark, walk), (PadDark, walk),
            (ContinueLit, road), (HandOnContinue, road), (CrossPad, dark), (RoadLit, dark));
    }
}
