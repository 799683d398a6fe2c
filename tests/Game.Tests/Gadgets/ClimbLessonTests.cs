/*
 * Plays level 2 through the whole game, with keys, a finger or button clicks, and checks that its
 * tutorial steps appear, are answered and let the hero walk on. Each test starts a RoadRun and
 * steps it until a condition holds or a limit runs out. The current step is read through the
 * shared UIManager, where null means that no step is showing. The forward input goes down before
 * the climb step appears and stays down, because that hold is what answers it.
 */
using Lanestrike.Content.Gadgets;
using Lanestrike.Core;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.UI;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Gadgets;

/// <summary>Level 2 as a new player meets it: the climb step before a fixed low crate, which the hero then climbs.</summary>
public class ClimbLessonTests
{
    [Fact]
    public void A_new_player_on_level_2_is_shown_the_climb_step_and_climbs_the_crate_by_holding_the_key_on()
    {
        using var run = new RoadRun(ClimbLesson.Level, passed: 0);
        var hero = run.Hero;
        // Looked up afresh on each call, since the panel may not exist yet and its stage changes
        // during the run.
        var tutorial = () => UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial)?.curTeachStage;
        // The key is not released in this test, so the same press brings the hero to the step,
        // answers it and carries him over the crate.
        run.Game.Platform.PressKey(Key.D);
        run.StepUntil(() => tutorial() != null, 10f, "the climb step");
        Assert.Equal(TeachEnum.GamePanel_ClimbForward, tutorial()!.teachEnum);
        // The forward key held on the way in answers it, as the step's text asks, once it has been read.
        run.Game.Step(10, run.Dt);
        // Ten frames in, the step is still up: a key that was already held does not dismiss it at
        // once.
        Assert.NotNull(tutorial());
        run.StepUntil(() => tutorial() == null, 2f, "the climb step answered by the held key");

        var seen = new HashSet<string>();
        float top = 0f;
        run.StepUntil(() => hero.Transform.Position.Z > ClimbLesson.CrateZ + 1f && hero.isGround, 20f, "the walk over the crate", () =>
        {
            // Gathered frame by frame, because the climb is over and the hero is back on the
            // ground by the time the wait ends.
            seen.Add(hero.CurrentStateInfo.Name);
            top = MathF.Max(top, hero.Transform.Position.Y);
        });
        Assert.Contains(Player.ClimbLowState, seen);
        // Reaching the crate's full height shows that he went over it and did not slip through.
        Assert.True(top >= GadgetRoad.LowCrateSize.Y, "the hero stood on the crate, top " + top);
        Assert.Null(tutorial());
        Assert.Equal(GameState.GameRun, run.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finger_held_on_the_pad_through_the_climb_step_walks_on_and_climbs_once_the_step_is_answered(bool crossPad)
    {
        using var run = new RoadRun(ClimbLesson.Level, passed: 0);
        var hero = run.Hero;
        var tutorial = () => UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial)?.curTeachStage;
        var hud = UIManager.mInstance.panelGame!;
        // The pad has to be switched before its rectangle is measured and before the finger goes
        // down. The choice also decides which climb step is expected.
        if (crossPad) hud.OnClickSwitchPad();
        // The two-zone pad's right zone, or right of the cross pad's stick base.
        var pad = crossPad ? hud.controlPad[1]!.GetComponent<Lanestrike.Hud.Joystick>()!.joystickRect! : (RectTransform)hud.controlPad[0]!.Transform;
        var rect = UIGeometry.ScreenRect(pad, pad.SceneObject.GetComponentInParent<Canvas>());
        // Four fifths of the width lies right of the middle: in a rectangle from 100 to 300 the
        // finger is at 260, 60 past the centre.
        var forward = new System.Numerics.Vector2(rect.X + rect.Width * 0.8f, rect.Center.Y);
        // The only press in this test. If the step swallowed the hold, the hero would not walk on
        // afterwards.
        run.Game.Platform.PointerDown(forward);
        run.StepUntil(() => tutorial() != null, 10f, "the climb step");
        Assert.Equal(crossPad ? TeachEnum.GamePanel_ClimbCorss : TeachEnum.GamePanel_ClimbForward, tutorial()!.teachEnum);
        run.StepUntil(() => tutorial() == null, 2f, "the climb step answered by the held finger");

        var seen = new HashSet<string>();
        run.StepUntil(() => hero.Transform.Position.Z > ClimbLesson.CrateZ + 1f && hero.isGround, 20f, "the walk over the crate on the same hold",
            () => seen.Add(hero.CurrentStateInfo.Name));
        Assert.Contains(Player.ClimbLowState, seen);

        run.Game.Platform.PointerUp(forward);
        run.Game.Step(3, run.Dt);
        // Read three frames after the finger lifts, so that he has time to stop; twenty frames
        // later he must be in the same place.
        float z = hero.Transform.Position.Z;
        run.Game.Step(20, run.Dt);
        Assert.Equal(z, hero.Transform.Position.Z, 2);
    }

    [Fact]
    public void On_level_2_a_new_player_walks_through_the_climb_then_answers_the_pet_and_partner_steps_by_their_lit_buttons()
    {
        using var run = new RoadRun(ClimbLesson.Level, passed: 0);
        // Marks the saved pets as not owned, as for a new player; the pet step must still come up,
        // with pet 0 as the current one.
        foreach (var pet in DataManager.Instance!._savePets) pet.isHave = false;
        var shown = () => UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial)?.curTeachStage?.teachEnum;
        var buttons = UIManager.mInstance.GetUI<Lanestrike.Hud.BtnControlGame>(EnumUIType.GamePanel)!;
        void Tap(Lanestrike.Engine.Objects.SceneObject? button)
        {
            // Calls the button's click handler directly, without a screen position, then gives the
            // panel ten frames to close.
            Lanestrike.Ui.EventTriggerListener.Get(button!).OnPointerClick(new Lanestrike.Engine.UI.Events.PointerEventData());
            run.Game.Step(10, run.Dt);
        }
        // Held throughout, so the climb step on the way is answered without a check of its own
        // here.
        run.Game.Platform.PressKey(Key.D);

        run.StepUntil(() => shown() == TeachEnum.GamePanel_PetSkill, 30f, "the pet-skill step");
        Assert.Equal(0, DataManager.Instance.curPetI);
        Tap(buttons.btnSkill[2]);
        Assert.Null(shown());

        run.StepUntil(() => shown() == TeachEnum.GamePanel_ChangePet, 30f, "the partner step");
        Tap(buttons.btnSwitch[0]);
        Assert.Null(shown());
        // A pause that a step failed to lift would leave this count above zero.
        Assert.Equal(0, TimeScale.PauseNum);
        Assert.Equal(GameState.GameRun, run.State);
    }

    [Fact]
    public void A_player_past_level_2_finds_neither_the_crate_nor_the_climb_volume()
    {
        using var run = new RoadRun(ClimbLesson.Level);
        Assert.Empty(run.Game.World.FindObjectsOfType<SokobanBox>());
        // Filtered by kind, since other teaching volumes may stand on the level; the crate check
        // allows none at all.
        Assert.DoesNotContain(run.Game.World.FindObjectsOfType<TriggerTeach>(), t => t.triggerTeachEnum == TriggerTeachEnum.Climb);
    }
}
