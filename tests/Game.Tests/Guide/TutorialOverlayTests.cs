/*
 * Checks how the tutorial overlay borrows a button from its panel, lifts it above a dark screen
 * and gives it back. Overlay registers a minimal PanelTutorial template with the rows a test
 * passes in and lays out three buttons under Home. SetStartTeach opens the overlay for a step,
 * matches it to a row by teachEnum and moves the step's target under the overlay. SetEndTeach, a
 * second start or closing the panel must each undo that. The tests follow the target's parent,
 * sibling index and position, and the shared pause count, through these paths.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Game.Tests.Ui;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Guide;

/// <summary>The tutorial overlay on a small fixture: a dark screen and two rows, a panel with three buttons.</summary>
public class TutorialOverlayTests
{
    /// <summary>
    /// Create this before touching UIManager.mInstance or DataManager, and start a step only
    /// through Data, which opens the overlay panel.
    /// </summary>
    private sealed class Overlay : IDisposable
    {
        public readonly UiFixture Ui = new();
        public readonly DataManager Data;
        public readonly RectTransform Home;
        public readonly RectTransform First, Target, Last;

        public Overlay(params PanelTutorial.TeachStage[] rows)
        {
            // The factory runs when the overlay is opened, not here, so Panel stays null until a
            // step starts.
            Ui.World.Assets.Register(new Template("UI/PanelTutorial", () =>
            {
                var root = new SceneObject("PanelTutorial", new RectTransform());
                var panel = root.AddComponent<PanelTutorial>();
                var bg = new SceneObject("bg", new RectTransform());
                bg.Transform.SetParent(root.Transform, false);
                bg.AddComponent<Image>();
                panel.bgRTF = (RectTransform)bg.Transform;
                var hand = new SceneObject("hand", new RectTransform());
                hand.Transform.SetParent(root.Transform, false);
                panel.handParentRTF = (RectTransform)hand.Transform;
                panel.teachStages = rows;
                return root;
            }));
            Data = new SceneObject("Data").AddComponent<DataManager>();
            Home = Rect("Home", Ui.Canvas, new Vector2(0, 0));
            // The creation order fixes the sibling indices under Home: First 0, Target 1, Last 2.
            // The tests for returning a target to its place rely on it.
            First = Rect("First", Home, new Vector2(-100, 0));
            Target = Rect("Target", Home, new Vector2(120, 40));
            Last = Rect("Last", Home, new Vector2(300, 0));
        }

        public PanelTutorial? Panel => UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial);

        public TeachStep Step(TeachEnum id, Transform? target = null)
        {
            var step = new SceneObject("step").AddComponent<TeachStep>();
            step.teachEnum = id;
            // Without an explicit target the step points at the middle button, which has a
            // neighbour on both sides.
            step.Place(target ?? Target);
            return step;
        }

        private static RectTransform Rect(string name, Transform parent, Vector2 at)
        {
            var o = new SceneObject(name, new RectTransform());
            o.Transform.SetParent(parent, false);
            ((RectTransform)o.Transform).AnchoredPosition = at;
            return (RectTransform)o.Transform;
        }

        public void Dispose() => Ui.Dispose();
    }

    private static PanelTutorial.TeachStage Row(TeachEnum id, string text, bool pause = false) => new() { teachEnum = id, explainString = text, isPause = pause };

    [Fact]
    public void A_step_lifts_its_target_above_the_darkness_and_ending_it_puts_the_target_back_where_it_was()
    {
        // Two rows share one id, and the check on explainString below shows that the first match
        // is used.
        using var o = new Overlay(Row(TeachEnum.GamePanel_Attack, "first", pause: true), Row(TeachEnum.GamePanel_Attack, "second"));
        // One step lets the layout settle, so the position read next is the one on screen.
        o.Ui.G.Step();
        var screen = o.Target.Position;
        o.Data.SetStartTeach(o.Step(TeachEnum.GamePanel_Attack));

        var panel = o.Panel!;
        Assert.Equal("first", panel.curTeachStage!.explainString);
        Assert.Same(panel.Transform, o.Target.Parent);
        // Siblings draw in order, so the place right after the background puts the target above
        // the darkness.
        Assert.Equal(panel.bgRTF!.SiblingIndex + 1, o.Target.SiblingIndex);
        // Changing parent must keep the world position, or the button would jump when the step
        // starts.
        Assert.Equal(screen, o.Target.Position);
        Assert.Equal(new Vector2(screen.X, screen.Y), new Vector2(panel.handParentRTF!.Position.X, panel.handParentRTF.Position.Y));
        Assert.True(panel.handParentRTF.SceneObject.ActiveSelf);
        Assert.Equal(1, TimeScale.PauseNum);

        // Stands for a scale changed while the step was shown. Ending the step must put back the
        // scale the target had before it was lifted.
        o.Target.LocalScale = new Vector3(1.3f, 1.3f, 1);
        o.Data.SetEndTeach();
        o.Ui.G.Step();

        Assert.False(UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial));
        Assert.Same(o.Home, o.Target.Parent);
        // The target returns to its slot right after First, not to the end of Home's children
        // behind Last.
        Assert.Equal(o.First.SiblingIndex + 1, o.Target.SiblingIndex);
        Assert.Equal(Vector3.One, o.Target.LocalScale);
        Assert.Equal(screen, o.Target.Position);
        Assert.Equal(0, TimeScale.PauseNum);
    }

    [Fact]
    public void A_target_that_came_first_goes_back_first()
    {
        using var o = new Overlay(Row(TeachEnum.GamePanel_Attack, "a"));
        o.Data.SetStartTeach(o.Step(TeachEnum.GamePanel_Attack, o.First));
        o.Data.SetEndTeach();
        // First has no sibling before it, so it covers the case where the old place can't be found
        // from a preceding neighbour.
        Assert.Equal(0, o.First.SiblingIndex);
        Assert.Same(o.Home, o.First.Parent);
    }

    [Fact]
    public void A_second_start_ends_the_shown_step_first_so_one_pause_is_held_and_the_first_target_is_home()
    {
        using var o = new Overlay(Row(TeachEnum.GamePanel_Attack, "a", pause: true), Row(TeachEnum.GamePanel_Skill0, "b", pause: true));
        o.Data.SetStartTeach(o.Step(TeachEnum.GamePanel_Attack));
        // Started without ending the first step. The overlay must return Target and its pause
        // before taking Last, otherwise the count would be 2 and Target would stay under the
        // overlay.
        o.Data.SetStartTeach(o.Step(TeachEnum.GamePanel_Skill0, o.Last));

        Assert.Equal(1, TimeScale.PauseNum);
        Assert.Same(o.Home, o.Target.Parent);
        Assert.Same(o.Panel!.Transform, o.Last.Parent);
        Assert.Equal("b", o.Panel.curTeachStage!.explainString);

        // One end is enough to bring the count to 0, since the first step's pause was already
        // released.
        o.Data.SetEndTeach();
        Assert.Equal(0, TimeScale.PauseNum);
        Assert.Same(o.Home, o.Last.Parent);
    }

    public static TheoryData<string> Unshowable => new() { "no row", "no target" };

    [Theory]
    [MemberData(nameof(Unshowable))]
    public void A_step_that_cannot_be_shown_is_logged_and_leaves_no_dark_screen_or_pause(string why)
    {
        using var o = new Overlay(Row(TeachEnum.GamePanel_Attack, "a", pause: true));
        var step = why == "no row" ? o.Step(TeachEnum.GamePanel_Skill0) : o.Step(TeachEnum.GamePanel_Attack);
        // Place gave the step a target when it was made, so it's removed here to leave a step that
        // has a row but nothing to lift.
        if (why == "no target") step.TeachTF = null;
        var lines = new List<string>();
        // Subscribed before the step starts, so the message logged during SetStartTeach is caught.
        o.Ui.World.Log.MessageLogged += e => lines.Add(e.Message);

        o.Data.SetStartTeach(step);
        o.Ui.G.Step();

        // The row asks for a pause, so a start that failed half way could leave the game paused or
        // the screen dark. Neither may remain.
        Assert.False(UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial));
        Assert.Equal(0, TimeScale.PauseNum);
        // For a missing row the message must also name the step's id, which tells a reader of the
        // log which row to add.
        Assert.Contains(lines, l => l.Contains(why == "no row" ? PanelTutorial.NoRow + "GamePanel_Skill0" : PanelTutorial.NoTarget));
        Assert.Same(o.Home, o.Target.Parent);
    }

    [Fact]
    public void Closing_the_overlay_another_way_gives_the_lifted_target_back_alive()
    {
        using var o = new Overlay(Row(TeachEnum.GamePanel_Attack, "a", pause: true));
        o.Data.SetStartTeach(o.Step(TeachEnum.GamePanel_Attack));
        // Closes the panel without going through SetEndTeach, while Target is still its child.
        UIManager.mInstance.CloseUIAll();
        o.Ui.G.Step();

        // Destroying the overlay with the button still inside would destroy the button too, so it
        // has to be handed back first.
        Assert.True(o.Target.IsAlive());
        Assert.Same(o.Home, o.Target.Parent);
        Assert.Equal(0, TimeScale.PauseNum);
    }

    [Fact]
    public void Ending_with_no_overlay_open_changes_nothing()
    {
        using var o = new Overlay(Row(TeachEnum.GamePanel_Attack, "a"));
        // No step was started, so this call has no target to return and no pause to release, and
        // it must not open the overlay either.
        o.Data.SetEndTeach();
        Assert.Same(o.Home, o.Target.Parent);
        Assert.False(UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial));
    }
}
