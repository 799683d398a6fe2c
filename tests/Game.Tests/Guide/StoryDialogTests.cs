/*
 * Plays story dialogs over a small UI fixture and checks their text, portraits, pauses and the
 * panels they open. Story registers the templates, builds the 3D canvas and fills a StoryDialogMgr
 * with a two-line opening for level 0 and a one-line ending for level 4. A test calls Start, which
 * asks PanelDialog.StartDue whether a dialog is due, and then steps frames, since lines advance
 * with game time. TimeScale.PauseNum is the shared count that shows whether the dialog took and
 * returned exactly one pause. The last two tests cover portrait blinking, one through the panel
 * and one on PortraitBlink alone.
 */
using Lanestrike.Content.Guide;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Game.Tests.Ui;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Guide;

/// <summary>The story dialog with the shipped dialog, button and overlay templates over a stand-in level.</summary>
public class StoryDialogTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Owns the UI fixture for one test and disposes it with itself. The managers are reached
    /// through static instances, so a Story must exist before any of them is used.
    /// </summary>
    private sealed class Story : IDisposable
    {
        public readonly UiFixture Ui = new();
        public readonly DataManager Data;

        public Story(bool withDialogs = true)
        {
            var assets = Ui.World.Assets;
            assets.Register(DialogTemplates.Dialog());
            assets.Register(DialogTemplates.Juqing());
            assets.Register(PanelTutorialTemplate.Create());
            // Registered so that a chapter end has a success panel to open.
            Ui.Panel(EnumUIType.PanelSuccess_New);
            Data = new SceneObject("Data").AddComponent<DataManager>();
            DialogTemplates.BuildCanvas3D(Ui.World, (RectTransform)Ui.Canvas);
            // Leaving here means no StoryDialogMgr exists at all, which is a different case from a
            // manager with no dialog for the level.
            if (!withDialogs) return;
            var mgr = new SceneObject("StoryDialogMgr").AddComponent<StoryDialogMgr>();
            mgr.storyDialog =
            [
                Dialog(0, DialogPath.Path_ChapterStart, (true, DialogRole.Dromo, "第一句", 2f), (false, DialogRole.Pet, "第二句", 2f)),
                Dialog(4, DialogPath.Path_ChapterEnd, (true, DialogRole.Dromo, "结束", 2f)),
            ];
        }

        private static StroyDialog Dialog(int level, DialogPath path, params (bool Left, DialogRole Role, string Text, float Time)[] lines) => new()
        {
            chapterI = level,
            dialogPath = path,
            dialogList = lines.Select(l => new DialogDetails { isLeft = l.Left, roleType = l.Role, dialogTx = l.Text, delaytime = l.Time }).ToArray(),
        };

        /// <summary>
        /// Read afresh on each use, because the dialog panel doesn't exist until its view is first
        /// shown.
        /// </summary>
        public PanelDialog? Panel => PanelDialog.self;

        public bool Start(int level, DialogPath path) => PanelDialog.StartDue(level, path);

        public void Step(int frames = 1) => Ui.G.Step(frames, Frame);

        /// <summary>Steps until the dialog shows the text, at most a few seconds; the frames it took.</summary>
        public int StepUntilText(string text)
        {
            // At 60 frames a second, 600 frames give the dialog ten seconds to show the text
            // before the test fails with a message naming it.
            for (int n = 0; n < 600; n++)
            {
                if (Panel?.textDialog?.Content == text) return n;
                Step();
            }
            throw new Xunit.Sdk.XunitException("the dialog never showed " + text);
        }

        public void Dispose() => Ui.Dispose();
    }

    public static TheoryData<string> NothingDue => new() { "no dialog list", "no dialog for this level" };

    [Theory]
    [MemberData(nameof(NothingDue))]
    public void With_nothing_due_the_level_goes_on_unpaused(string why)
    {
        // The second case keeps the manager, whose dialogs are for levels 0 and 4, and asks for
        // level 2.
        using var s = new Story(withDialogs: why != "no dialog list");
        Assert.False(s.Start(2, DialogPath.Path_ChapterStart));
        // StartDue showed nothing, so the dialog view is brought up by hand to have a panel to
        // initialise.
        Canvas3DManager.Instance!.ChangeCamera(2);
        // Leftover text from an earlier dialog. Init must clear it even when it finds no lines to
        // play.
        s.Panel!.textDialog!.Content = "旧的";
        s.Panel.Init(2, 0);

        Assert.Equal("", s.Panel.textDialog.Content);
        Assert.False(s.Panel.left!.ActiveSelf);
        Assert.False(s.Panel.right!.ActiveSelf);
        Assert.Equal(0, TimeScale.PauseNum);
        Assert.False(UIManager.mInstance.IsOpen(EnumUIType.PanelJuqing));
    }

    [Fact]
    public void A_dialog_pauses_shows_each_line_on_its_speakers_side_and_gives_the_game_back_after_the_last()
    {
        using var s = new Story();
        Assert.True(s.Start(0, DialogPath.Path_ChapterStart));
        Assert.Equal(1, TimeScale.PauseNum);
        Assert.True(UIManager.mInstance.IsOpen(EnumUIType.PanelJuqing));

        s.StepUntilText("第一句");
        var p = s.Panel!;
        Assert.True(p.left!.ActiveSelf);
        Assert.False(p.right!.ActiveSelf);
        // The first check yields one true only if the active left portrait sits at the Dromo
        // index. The second makes sure no other left portrait is active with it.
        Assert.Equal(new[] { true }, p.playerLeft.Select((o, k) => o!.ActiveSelf && k == (int)DialogRole.Dromo).Where(x => x));
        Assert.Single(p.playerLeft, o => o!.ActiveSelf);

        s.StepUntilText("第二句");
        Assert.True(p.right.ActiveSelf);
        Assert.True(p.playerRight[(int)DialogRole.Pet]!.ActiveSelf);
        Assert.Single(p.playerRight, o => o!.ActiveSelf);

        // 130 frames are about 2.17 seconds, just over the 2 seconds of the last line, so the
        // dialog has to end by itself.
        s.Step(130);
        Assert.Equal(0, TimeScale.PauseNum);
        Assert.False(UIManager.mInstance.IsOpen(EnumUIType.PanelJuqing));
        Assert.False(p.SceneObject.ActiveInHierarchy);
        // A dialog that has played is no longer due, so asking again for the same level and path
        // finds nothing.
        Assert.Null(StoryDialogMgr.self!.beShowDialog(0, DialogPath.Path_ChapterStart));
    }

    [Fact]
    public void A_one_line_chapter_end_plays_through_on_its_own_and_opens_the_success_panel()
    {
        using var s = new Story();
        Assert.True(s.Start(4, DialogPath.Path_ChapterEnd));
        s.StepUntilText("结束");
        var p = s.Panel!;
        Assert.True(p.playerLeft[(int)DialogRole.Dromo]!.ActiveSelf);
        Assert.False(p.right!.ActiveSelf);

        // Nobody presses next here. The line's 2 seconds run out within these 130 frames, and the
        // end of the dialog alone must open the success panel.
        s.Step(130);
        Assert.False(p.IsPlaying);
        Assert.Equal(0, TimeScale.PauseNum);
        Assert.False(UIManager.mInstance.IsOpen(EnumUIType.PanelJuqing));
        Assert.True(UIManager.mInstance.IsOpen(EnumUIType.PanelSuccess_New));
    }

    [Fact]
    public void Next_ends_a_line_in_the_next_frame_and_pressed_early_ends_the_first_line_as_it_shows()
    {
        using var s = new Story();
        s.Start(0, DialogPath.Path_ChapterStart);
        s.Step(10);
        // Pressed before the text panel is visible. The press is kept, not lost, and uses up the
        // first line.
        s.Panel!.NextWord();
        while (!s.Panel.gObjPanel!.ActiveSelf) s.Step();
        // By the time the panel becomes active the first line has already been passed, so the
        // second is the one on show.
        Assert.Equal("第二句", s.Panel.textDialog!.Content);

        s.Step(5);
        s.Panel.NextWord();
        // NextWord only asks for the line to end. The dialog still counts as playing until the
        // following step acts on it.
        Assert.True(s.Panel.IsPlaying);
        s.Step();
        Assert.False(s.Panel.IsPlaying);
        Assert.Equal(0, TimeScale.PauseNum);
    }

    [Theory]
    [InlineData(0, DialogPath.Path_ChapterStart, false)]
    [InlineData(4, DialogPath.Path_ChapterEnd, true)]
    public void Skip_releases_the_one_pause_and_a_chapter_end_still_opens_the_success_panel(int level, DialogPath path, bool success)
    {
        using var s = new Story();
        // A pause held by someone else before the dialog starts. The dialog must release its own
        // and leave this one, so the count ends at 1.
        TimeScale.SetPause(true);
        s.Start(level, path);
        s.Step(3);
        UIManager.mInstance.GetUI<PanelJuqing>(EnumUIType.PanelJuqing)!.OnClickSkip();
        // A second click must not release another pause. The panel may already be gone after the
        // first, hence the null check.
        UIManager.mInstance.GetUI<PanelJuqing>(EnumUIType.PanelJuqing)?.OnClickSkip();
        // Five seconds outlast all the lines of either dialog, so anything still running after the
        // skip would show up in the checks below.
        s.Step(300);

        Assert.Equal(1, TimeScale.PauseNum);
        Assert.Equal(success, UIManager.mInstance.IsOpen(EnumUIType.PanelSuccess_New));
        Assert.False(UIManager.mInstance.IsOpen(EnumUIType.PanelJuqing));
    }

    [Fact]
    public void The_back_key_skips_the_dialog_as_its_skip_button_does()
    {
        using var s = new Story();
        // Added before the Escape press so that the back key has a handler in this fixture.
        s.Ui.Canvas.Parent!.SceneObject.AddComponent<UIStart>();
        s.Start(0, DialogPath.Path_ChapterStart);
        s.Step(3);
        Assert.True(UIManager.mInstance.IsOpen(EnumUIType.PanelJuqing));

        // The key is held for one step and then released, so it counts as a single press.
        s.Ui.G.Platform.PressKey(Lanestrike.Engine.Input.Key.Escape);
        s.Step();
        s.Ui.G.Platform.ReleaseKey(Lanestrike.Engine.Input.Key.Escape);
        s.Step(300);

        Assert.False(UIManager.mInstance.IsOpen(EnumUIType.PanelJuqing));
        Assert.Equal(0, TimeScale.PauseNum);
    }

    [Theory]
    [InlineData(true, 0, 1, true)]
    [InlineData(true, 2, 2, false)]
    [InlineData(false, 0, 0, false)]
    public void After_the_opening_dialog_a_player_who_never_chose_gets_the_forward_scheme_and_its_step(bool inLevel, int scheme, int after, bool step)
    {
        using var s = new Story();
        s.Data.controlKind = scheme;
        SceneObject? pad = null;
        if (inLevel)
        {
            s.Ui.Panel(EnumUIType.GamePanel, o =>
            {
                var game = o.AddComponent<GamePanel>();
                // The panel's own update is switched off. The test needs it just to be open and to
                // hold the forward tutorial step.
                game.Enabled = false;
                pad = new SceneObject("pad", new RectTransform());
                pad.Transform.SetParent(o.Transform, false);
                game.tutorialForward = TeachKit.Step(o, TeachEnum.GamePanel_Forward, pad.Transform);
            });
            UIManager.mInstance.OpenUI(EnumUIType.GamePanel);
        }
        s.Start(0, DialogPath.Path_ChapterStart);
        s.Step(3);
        // Ends the dialog directly, because what matters here is what happens after it and not how
        // its lines play.
        s.Panel!.DialogEnd();

        // In a level an unset scheme 0 becomes 1 and its step is shown. A chosen 2 is kept, and
        // outside a level even 0 stays as it is.
        Assert.Equal(after, s.Data.controlKind);
        var overlay = UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial);
        Assert.Equal(step, overlay?.curTeachStage?.teachEnum == TeachEnum.GamePanel_Forward);
        // The dialog has given back its pause by now, so a count of 1 belongs to the tutorial
        // step.
        Assert.Equal(step ? 1 : 0, TimeScale.PauseNum);
    }

    [Fact]
    public void The_pet_on_the_right_blinks_in_turn_through_the_blink_times_and_the_hero_on_the_left_never_does()
    {
        using var s = new Story();
        s.Start(0, DialogPath.Path_ChapterStart);
        var p = s.Panel!;
        s.StepUntilText("第一句");
        Assert.False(p.blinkLeft.isBlink);
        // The right side blinks from the start, even while the left speaker has the first line.
        Assert.True(p.blinkRight.isBlink);

        s.StepUntilText("第二句");
        // The first child of each portrait carries the face image, whose colour turns to ShutEyes
        // while the eyes are closed.
        var face = p.playerRight[(int)DialogRole.Pet]!.Transform.GetChild(0).SceneObject.GetComponent<Image>()!;
        var hero = p.playerLeft[(int)DialogRole.Dromo]!.Transform.GetChild(0).SceneObject.GetComponent<Image>()!;
        var shut = new List<int>();
        // 110 frames are about 1.83 seconds, which stays inside the 2 seconds of the second line.
        for (int n = 0; n < 110; n++)
        {
            s.Step();
            if (face.Color == PanelDialog.ShutEyes) shut.Add(n);
            Assert.NotEqual(PanelDialog.ShutEyes, hero.Color);
        }
        Assert.NotEmpty(shut);
        // The upper limit is the frames in one closing plus one for rounding, so a face that
        // stayed shut would fail.
        Assert.InRange(shut.Count, 1, (int)(PortraitBlink.ClosedSeconds / Frame) + 1);
    }

    [Fact]
    public void A_blink_cycle_starts_with_the_second_time_and_wraps_round_to_the_first()
    {
        var blink = new PortraitBlink();
        // The wait starts with the second entry: shut at 2, then 3 seconds later at 5, then 1
        // second later at 6. The next would be at 8, past the 7 seconds covered by 28 ticks. The
        // waits run from one closing to the next, so the time spent shut doesn't delay the cycle.
        float[] times = [1f, 2f, 3f];
        blink.Raise(true);
        var shutAt = new List<float>();
        bool was = false;
        for (int n = 1; n <= 28; n++)
        {
            blink.Tick(0.25f, times);
            // Records only the tick on which the eyes close, not those on which they stay closed.
            // Steps of 0.25 are exact in floating point, so the times can be compared for
            // equality.
            if (blink.IsClosed && !was) shutAt.Add(n * 0.25f);
            was = blink.IsClosed;
        }
        Assert.Equal([2f, 5f, 6f], shutAt);
        blink.Raise(false);
        Assert.False(blink.IsClosed);
    }
}
