using Lanestrike.Content.Gadgets;
using Lanestrike.Engine.Input;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Gadgets;

/// <summary>Level 2 as a new player meets it: the climb step before a fixed low crate, which the hero then climbs.</summary>
public class ClimbLessonTests
{
    [Fact]
    public void A_new_player_on_level_2_is_shown_the_climb_step_and_climbs_the_crate_by_walking_on()
    {
        using var run = new RoadRun(ClimbLesson.Level, passed: 0);
        var hero = run.Hero;
        var tutorial = () => UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial)?.curTeachStage;
        run.Game.Platform.PressKey(Key.D);
        run.StepUntil(() => tutorial() != null, 10f, "the climb step");
        Assert.Equal(TeachEnum.GamePanel_ClimbForward, tutorial()!.teachEnum);
        // The forward key held on the way in does not answer it: a fresh press does.
        run.Game.Step(10, run.Dt);
        Assert.NotNull(tutorial());
        run.Game.Platform.ReleaseKey(Key.D);
        run.Game.Step(1, run.Dt);

        var seen = new HashSet<string>();
        float top = 0f;
        run.Game.Platform.PressKey(Key.D);
        run.StepUntil(() => hero.Transform.Position.Z > ClimbLesson.CrateZ + 1f && hero.isGround, 20f, "the walk over the crate", () =>
        {
            seen.Add(hero.CurrentStateInfo.Name);
            top = MathF.Max(top, hero.Transform.Position.Y);
        });
        Assert.Contains(Player.ClimbLowState, seen);
        Assert.True(top >= GadgetRoad.LowCrateSize.Y, "the hero stood on the crate, top " + top);
        Assert.Null(tutorial());
        Assert.Equal(GameState.GameRun, run.State);
    }

    [Fact]
    public void A_player_past_level_2_finds_neither_the_crate_nor_the_climb_volume()
    {
        using var run = new RoadRun(ClimbLesson.Level);
        Assert.Empty(run.Game.World.FindObjectsOfType<SokobanBox>());
        Assert.DoesNotContain(run.Game.World.FindObjectsOfType<TriggerTeach>(), t => t.triggerTeachEnum == TriggerTeachEnum.Climb);
    }
}
