/*
 * Plays the hero's finishing skill and roll in a running level and checks what they do to the
 * camera rig, the time scale, the sky and a nearby building. Each test waits until the hero is on
 * the ground and in the Move state, triggers the action, and steps the level until the effect
 * appears and later ends. Every wait for an effect has a step limit, so one that never comes fails
 * the test.
 */
using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Content.Prefabs;
using Lanestrike.Content.WorldObjects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Game.Tests.Enemies;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level.World;

/// <summary>The finishing skill on the mechanism road, past the door: the screen goes black, the sky takes the tint and comes back, and the building beside the hero falls.</summary>
public class FinisherTests
{
    [Fact]
    public void The_finisher_flashes_black_slows_time_tints_the_sky_and_back_and_breaks_the_building_in_reach()
    {
        using var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        var look = ChapterPalette.Chapters[0];
        // The road shifted so its first building stands beside the hero's start.
        var root = new SceneObject("Building2") { Transform = { Position = new Vector3(0, 0, -MechanismRoad.BuildingZ[0]) } };
        MechanismRoad.Place(level.World, root.Transform, look);
        var rig = CameraRig.Build();
        WorldScene.Dress(rig, look, new[] { root });
        rig.SceneObject.SetActive(true);
        var sky = rig.Transform.Find("SkyBoxCamera")!.GetComponent<Skybox>()!;
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
        // At 60 steps a second this is 2.5 s, enough for an ordinary building to register with the
        // hero, which takes 2 s.
        level.Step(150);
        var near = root.GetComponentsInChildren<DynamicBuilding>().MinBy(b => MathF.Abs(b.Transform.Position.Z))!;
        Assert.Contains(near, hero.dynamicBuildings);

        hero.SetFatalSkill();
        level.Step(2);
        Assert.True(rig.BlackCamera!.SceneObject.ActiveSelf);
        Assert.Equal(HeroWorldEffects.SlowScale, level.World.Time.TimeScale);
        Assert.Equal(HeroWorldEffects.Tint, sky.Tint);
        // A broken building leaves the hero's list at once, well before its rubble shows, which
        // the later wait covers.
        Assert.DoesNotContain(near, hero.dynamicBuildings);
        level.Step(30);
        Assert.False(rig.BlackCamera.SceneObject.ActiveSelf);

        level.StepUntil(() => near.effect!.ActiveSelf, 60 * 4);
        level.Step(60 * 3);
        // Comparing 8-bit channels leaves out float differences too small to change the shown
        // colour.
        Assert.Equal((look.Sky.R8, look.Sky.G8, look.Sky.B8), (sky.Tint.R8, sky.Tint.G8, sky.Tint.B8));
        Assert.Equal(1f, level.World.Time.TimeScale);
    }

    [Fact]
    public void The_finisher_cuts_in_close_under_the_hidden_level_camera()
    {
        using var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        var rig = CameraRig.Build();
        rig.SceneObject.SetActive(true);
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
        var main = rig.MainCamera!.SceneObject;
        var cutIn = hero.KOSkills[0].normalSkill!.Transform.Find("CutIn")!.SceneObject;

        level.Level.CurDodgeRate = level.Level.MaxDodgeNum;
        hero.SetFatalSkill();
        level.StepUntil(() => cutIn.ActiveSelf, 10);
        Assert.False(main.ActiveSelf);
        // The cut-in runs in slowed game time, so its length in steps is divided by the slow
        // scale; at a scale of 0.5, for example, one second would take 120 steps. The 30 extra
        // steps are slack.
        level.StepUntil(() => !cutIn.ActiveSelf, (int)(HeroWorldEffects.CutInSeconds * 60 / HeroWorldEffects.SlowScale) + 30);
        Assert.True(main.ActiveSelf);
    }

    [Fact]
    public void A_roll_streaks_the_screen_with_motion_blur_and_its_end_takes_it_off()
    {
        using var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        // The blur is put on this object, so the test looks it up here both during the roll and
        // after it.
        var ui = new SceneObject("UICamera");
        ui.AddComponent<Camera>();
        var rig = CameraRig.Build();
        rig.SceneObject.SetActive(true);
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);

        // The roll flag is set before the animation starts, so that this RushAttack counts as a
        // roll.
        hero.isStartRoll = true;
        hero.SetAnimation(PlayerStateType.RushAttack);
        level.StepUntil(() => Engine.Effects.ScreenEffects.Get(ui, HeroWorldEffects.RollEffect) is { Amount: HeroWorldEffects.RollBlurAmount }, 20);
        level.StepUntil(() => hero.stateType != PlayerStateType.RushAttack, 300);
        // One more step after the state has changed gives the end of the roll time to remove the
        // blur.
        level.Step();
        Assert.Null(Engine.Effects.ScreenEffects.Get(ui, HeroWorldEffects.RollEffect));
    }
}
