using System.Text;

namespace Lanestrike.Smoke;

/// <summary>
/// A new player on a fresh install with the mouse alone, by the hints: the same menu clicks as the
/// main road, 下一步 on level 1's opening dialog and then 跳过, a hold on the lit pad's right zone
/// up to the first enemy, the lit attack button, then turns of a held attack, a tap where the skill
/// button comes up with its step and a short walk right, and at last a hold on the pad to the road
/// end and the win. Then on by the lit buttons to level 2: the pad held through the climb step (the
/// hold answers it and walks on) and over the crate, a tap on the lit pet-skill button, a tap on the
/// lit partner switch, its two arenas fought as before with now and then a step back left, and the
/// pad to the road end and the win.
/// Shorter runs of the same script stop just after 下一步 and on the move step that follows the dialog, for their shots.
/// </summary>
public sealed class MouseFirstRun : IDisposable
{
    public const int NextLineFrame = 890;
    public const int ForwardStepFrame = 935;
    public const int WinFrame = 3100;
    public const int SecondWinFrame = 7250;

    /// <summary>Control frames: the dialog's first line before 下一步; walking with the pad held; the attack step, its button lit.</summary>
    public const int FirstLineFrame = 860, WalkFrame = 1000, AttackStepFrame = 1305;

    // Window pixels (top-left) of the battle HUD in the 1280×720 window: its 960-unit canvas × 4/3.
    private static readonly (int X, int Y) PadRight = (307, 573), PadLeft = (59, 573), Attack = (1166, 606), Skill0 = (993, 513);
    private static readonly (int X, int Y) PetSkill = (1227, 387), Switch = (239, 123);

    /// <summary>Frames of one turn of the fight: attack held, the skill tapped, a step right.</summary>
    private const int Swing = 40, Step = 12;

    private const int FightFrom = 1310, FightTo = 2250;

    public static readonly string Script = BuildScript();

    private static string BuildScript()
    {
        var events = new List<(int Frame, string Line)>();
        void Hold(int f, (int X, int Y) at, int frames)
        {
            events.Add((f, $"{f} down {at.X} {at.Y}"));
            events.Add((f + frames, $"{f + frames} up {at.X} {at.Y}"));
        }
        void Click(int f, int x, int y) => Hold(f, (x, y), 2);
        Click(200, 230, 680); // consent box
        Click(220, 640, 380); // start on the main menu
        Click(300, 1130, 650); // the lit start on hero selection
        Click(420, 320, 420); // the lit tile 1_1
        Click(480, 1040, 627); // the lit start on the preparation panel
        Click(870, 1175, 660); // 下一步 on the opening dialog's first line
        Click(905, 1190, 50); // 跳过
        Hold(940, PadRight, FightFrom - 950); // the lit pad, up to the first enemy and its attack step
        Hold(FightFrom, Attack, 4); // the lit attack button
        int f = Fight(FightFrom + 10, FightTo, backEvery: 0);
        Hold(f, PadRight, WinFrame - 100 - f); // on to the road end

        Click(3110, 640, 645); // the lit continue on the win panel
        Click(3310, 1130, 650); // the lit start on hero selection
        Click(3430, 480, 290); // the lit tile 1_2
        Click(3490, 1040, 627); // the lit start on the preparation panel
        Click(3540, 750, 455); // 继续挑战 past the power warning
        Hold(3900, PadRight, 490); // held through the climb step, which the hold answers, over the crate and on to the pet-skill step
        Click(4420, PetSkill.X, PetSkill.Y); // the lit pet-skill button
        Hold(4440, PadRight, 330); // on to the partner step
        Click(4790, Switch.X, Switch.Y); // the lit partner switch
        f = Fight(4810, 5600, backEvery: 4); // the first arena
        Hold(f, PadRight, 300); // on to the second
        f = Fight(f + 310, f + 1210, backEvery: 3);
        Hold(f, PadRight, SecondWinFrame - f); // on to the road end
        var text = new StringBuilder();
        foreach (var (_, line) in events.OrderBy(e => e.Frame)) text.Append(line).Append('\n');
        return text.ToString();

        // Turns of a held attack, a tap on the skill and a short step right (every backEvery-th one left, for an enemy behind).
        int Fight(int from, int to, int backEvery)
        {
            int at = from;
            for (int turn = 1; at < to; turn++)
            {
                Hold(at, Attack, Swing);
                Hold(at + Swing + 3, Skill0, 3);
                Hold(at + Swing + 9, backEvery > 0 && turn % backEvery == 0 ? PadLeft : PadRight, Step);
                at += Swing + Step + 12;
            }
            return at;
        }
    }

    public WindowRun NextLine { get; } = new("mouse-next-line", WindowRun.Stepped(NextLineFrame), Script, controlFrames: new[] { FirstLineFrame });
    public WindowRun ForwardStep { get; } = new("mouse-forward-step", WindowRun.Stepped(ForwardStepFrame), Script);
    /// <summary>Both levels played: the second win panel is up.</summary>
    public WindowRun Wins { get; } = new("mouse-wins", WindowRun.Stepped(SecondWinFrame), Script, controlFrames: new[] { WalkFrame, AttackStepFrame });

    public IEnumerable<WindowRun> All => new[] { NextLine, ForwardStep, Wins };

    public void Dispose()
    {
        foreach (var run in All) run.Dispose();
    }
}

public sealed class MouseFirstRunTests(MouseFirstRun run) : IClassFixture<MouseFirstRun>
{
    private static readonly (int R, int G, int B) PetFrame = (242, 204, 102), HeroPortrait = (76, 128, 242);
    private static readonly (int R, int G, int B) Gold = (242, 194, 77), Hand = (255, 219, 179), Road = (183, 107, 65), Arrow = (140, 204, 255);

    private static int Count(PngImage shot, int x0, int y0, int x1, int y1, (int R, int G, int B) colour)
        => shot.Count(x0, y0, x1, y1, p => Math.Abs(p.R - colour.R) + Math.Abs(p.G - colour.G) + Math.Abs(p.B - colour.B) < 60);

    // Beside each bound: its count on the control frame (the first line for the dialog; walking, or the attack step for the attack button, for the move step), then with its subject.
    private static readonly PixelCheck HeroOnLeft = PixelCheck.Over("the hero's portrait on the left", 15000, i => Count(i, 100, 430, 300, 670, HeroPortrait)); // 0, 22578
    private static readonly PixelCheck PetGone = PixelCheck.Under("the pet's portrait gone from the right", 200, i => Count(i, 980, 430, 1180, 620, PetFrame)); // 30633, 0
    private static readonly PixelCheck RoadDark = PixelCheck.Under("the road under the dark screen", 50, i => Count(i, 560, 640, 720, 700, Road)); // 8320, 0
    // The arrows are as bright while the held pad walks the hero (668 and 673): lit is bright while the road is dark.
    private static readonly PixelCheck LeftArrowLit = PixelCheck.Over("the pad's left arrow lit over the dark road", 400, i => RoadDark.Holds(RoadDark.Pixels(i)) ? Count(i, 60, 545, 125, 605, Arrow) : 0); // 0, 668
    private static readonly PixelCheck RightArrowLit = PixelCheck.Over("the pad's right arrow lit over the dark road", 400, i => RoadDark.Holds(RoadDark.Pixels(i)) ? Count(i, 275, 545, 340, 605, Arrow) : 0); // 0, 673
    private static readonly PixelCheck HandOnPad = PixelCheck.Over("the hand on the pad", 2000, i => Count(i, 150, 540, 300, 680, Hand)); // 0, 4347
    private static readonly PixelCheck AttackUnlit = PixelCheck.Under("the attack button unlit beside the pad", 50, i => Count(i, 1081, 521, 1252, 692, Gold)); // 1860 (its own step), 0

    [WindowFact]
    public void The_dialog_and_move_step_checks_fail_on_frames_without_their_subject()
    {
        var firstLine = run.NextLine.Frame(MouseFirstRun.FirstLineFrame);
        var walk = run.Wins.Frame(MouseFirstRun.WalkFrame);
        PixelCheck.AssertNoneHold((HeroOnLeft, firstLine), (PetGone, firstLine),
            (LeftArrowLit, walk), (RightArrowLit, walk), (HandOnPad, walk), (RoadDark, walk), (AttackUnlit, run.Wins.Frame(MouseFirstRun.AttackStepFrame)));
    }

    [WindowFact]
    public void Every_run_ends_cleanly()
    {
        foreach (var shot in run.All) shot.AssertClean();
    }

    /// <summary>Ten frames later the main road's run, which never clicks 下一步, still shows the pet's first line on the right.</summary>
    [WindowFact]
    public void Next_on_the_opening_dialog_shows_the_heros_line_on_the_left()
    {
        Assert.Contains("PanelJuqing", run.NextLine.Report.Panels);
        Assert.True(run.NextLine.Report.Paused);
        foreach (var check in new[] { HeroOnLeft, PetGone }) check.AssertShown(run.NextLine.Image);
        // The first line's glyphs fill the same band (761 white pixels, 530 now): the new line is told by where its ink lies.
        int rewritten = PixelCheck.Changed(run.NextLine.Frame(MouseFirstRun.FirstLineFrame), run.NextLine.Image, 300, 570, 700, 610, p => p.R > 220 && p.G > 220 && p.B > 220);
        Assert.True(rewritten > 400, $"the line's glyphs: only {rewritten} pixels of ink moved from the first line"); // 1075
    }

    [WindowFact]
    public void After_the_dialog_the_move_step_lights_the_pad_with_the_hand_on_it_over_the_dark_level()
    {
        var report = run.ForwardStep.Report;
        Assert.Contains("PanelTutorial", report.Panels);
        Assert.Contains("GamePanel", report.Panels);
        Assert.True(report.Paused);
        foreach (var check in new[] { LeftArrowLit, RightArrowLit, HandOnPad, RoadDark, AttackUnlit }) check.AssertShown(run.ForwardStep.Image);
    }

    [WindowFact]
    public void Levels_1_and_2_are_won_from_a_fresh_save_by_mouse_taps_on_the_lit_buttons_and_pad_alone()
    {
        Assert.DoesNotContain(" key", MouseFirstRun.Script);
        var report = run.Wins.Report;
        Assert.Equal(new[] { 1, 2 }, report.LevelsWon);
        string[] lessons = ["GamePanel_Forward", "GamePanel_Attack", "GamePanel_Skill0", "GamePanel_ClimbForward", "GamePanel_PetSkill", "GamePanel_ChangePet"];
        Assert.Equal(lessons, report.LessonsAnswered.Where(l => l.StartsWith("GamePanel_")));
        Assert.Equal("Win", report.GameState);
        Assert.Contains("PanelSuccess_New", report.Panels);
        Assert.DoesNotContain("PanelJuqing", report.Panels);
        Assert.Equal(1, SavedPrefs.Int(run.Wins, "savePassChapterI"));
        Assert.Equal(28, report.Wallet["TiLi"]);
        Assert.Contains("ClimbWallLow", report.Gadgets!.StatesSeen);
        Assert.Equal(0, report.Pet!.Selected);
    }
}
