/*
 * Drives the game's own effect, sign and pointer prefabs in a running world and checks their
 * components there. Three kinds of setup feed the tests: EnemyLevel for pooled bursts, SkillFight
 * for effects that hang on the hero, and PageOne or a plain GameWorld with the content registered
 * for scenery and tutorial fingers. Time moves only when a test steps it, so the step counts are
 * part of what is asserted. Several lookups pass true to include inactive objects, because the
 * objects wanted are hidden until they are played.
 */
using System.Numerics;
using Lanestrike.Content;
using Lanestrike.Content.Guide;
using Lanestrike.Content.Levels;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Game.Tests.Enemies;
using Lanestrike.Game.Tests.Hero;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level;

/// <summary>Where the game's own effects, signs, pointers and scenery carry the effect, render and tween components, driven as they are met in play.</summary>
public class EffectContentTests
{
    /// <summary>
    /// The flag tells the two ways of ending apart: true for bursts with a ParticleAutoDestroy that
    /// only hides, false for those with an autoDestroy. Both must end in a hidden but living
    /// object, since a destroyed one could not be pooled.
    /// </summary>
    [Theory]
    [InlineData("Prefab/Effect/EnemyDeath", true)]
    [InlineData("Prefab/Effect/IceShatter", false)]
    [InlineData("Prefab/Effect/CoinAdd", false)]
    [InlineData("Prefab/Effect/Revive", true)]
    [InlineData("Prefab/Effect/Heal", false)]
    [InlineData("Prefab/Effect/DoorBreak", true)]
    public void A_fight_burst_hands_itself_back_to_its_pool_and_the_next_spawn_reuses_it(string path, bool embers)
    {
        using var level = new EnemyLevel();
        var template = level.World.Assets.Load<Template>(path)!;
        var first = ResourcePool.Instance.Spawn(template, new Vector3(0, 1, 3), Quaternion.Identity).SceneObject;
        // The property pattern is also false when the component is missing, so a prefab without
        // embers passes whether it lacks ParticleAutoDestroy or has one that does not only hide.
        Assert.Equal(embers, first.GetComponent<ParticleAutoDestroy>() is { isOnlyHide: true });
        Assert.Equal(!embers, first.GetComponent<autoDestroy>() != null);

        level.Step();
        if (embers) Assert.True(first.GetComponent<ParticleSystem>()!.IsAlive());
        // Going inactive is the sign of the return to the pool; the limit of 150 bounds the wait
        // for a burst that never ends.
        level.StepUntil(() => !first.ActiveSelf, limit: 150);
        Assert.False(first.IsDestroyed);

        // The same instance must come back and run anew: still active after a step, with its
        // particles alive again, and then hiding itself a second time. State left over from the
        // first run would show here.
        var second = ResourcePool.Instance.Spawn(template, new Vector3(0, 1, 6), Quaternion.Identity).SceneObject;
        Assert.Same(first, second);
        level.Step();
        Assert.True(second.ActiveSelf);
        if (embers) Assert.True(second.GetComponent<ParticleSystem>()!.IsAlive());
        level.StepUntil(() => !second.ActiveSelf, limit: 150);
    }

    [Fact]
    public void The_grab_throws_a_lightning_line_from_each_lit_hand_to_its_catch_point_of_the_held_enemy()
    {
        // Open returns a tuple, which a using declaration cannot take apart, so the level is put
        // in a variable of its own on the next line to be disposed with the test.
        var (level, hero) = SkillFight.Open();
        using var _ = level;
        var enemy = SkillFight.At(level, hero, new Vector3(0f, 0f, 1.5f))[0];
        hero.catchEnemy = enemy;
        // Light i ends at catch point i of the enemy, so the enemy needs at least as many points
        // as the hero has lights, or the loop below would index past the end.
        Assert.True(enemy.catchPoints.Length >= hero.catchLightingTfs.Length);

        // isShow is set before the object is activated, as the activation is what passes the flag
        // on to the lights.
        SkillFight.Under<SetCatchLight>(hero.Transform, l => l.isShow = true).SceneObject.SetActive(true);
        level.Step();
        for (int i = 0; i < hero.catchLightingTfs.Length; i++)
        {
            var light = hero.catchLightingTfs[i].SceneObject;
            Assert.Equal(i, light.GetComponent<UVChainLightning>()!.pointId);
            var line = light.GetComponent<LineRenderer>()!;
            Assert.Equal(17, line.PositionCount);
            // The held enemy is drawn in after the line is laid, so the end is a frame behind.
            Assert.True(Vector3.Distance(enemy.catchPoints[i].Position, line.GetPosition(16)) < 0.1f);
        }

        // Activated again, this time without the test setting isShow, the same object must leave
        // each light switched off.
        SkillFight.Under<SetCatchLight>(hero.Transform).SceneObject.SetActive(true);
        Assert.All(hero.catchLightingTfs, t => Assert.False(t.GetComponent<UVChainLightning>()!.isCanShowLight));
    }

    /// <summary>
    /// Runs once for each facing, because the aura has to be mirrored in position and in scale, and
    /// its particles must go on while game time is stopped.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_finishing_aura_sits_ahead_on_the_facing_side_and_keeps_swirling_through_a_pause(bool right)
    {
        var (level, hero) = SkillFight.Open();
        using var _ = level;
        hero.ChangeRotation(right);
        // The dodge gauge is filled to its maximum before the fatal skill is asked for.
        level.Level.CurDodgeRate = level.Level.MaxDodgeNum;
        hero.SetFatalSkill();
        // The aura is still inactive at this point, hence the search through inactive children;
        // Single also fails if the skill ever carries a second mirrored effect.
        var aura = hero.KOSkills[0].normalSkill!.GetComponentsInChildren<ParticleMirror>(true).Single().SceneObject;
        level.StepUntil(() => aura.ActiveInHierarchy, limit: 60);
        level.Step();

        // The road runs along Z, so facing left only flips the sign of Z in the offset and keeps X
        // and Y. The mirrored look is checked separately through the local X scale, 1 or -1.
        var ahead = right ? SkillEffects.AuraAhead : SkillEffects.AuraAhead with { Z = -SkillEffects.AuraAhead.Z };
        Assert.True(Vector3.Distance(hero.Transform.Position + ahead, aura.Transform.Position) < 1e-3f);
        Assert.Equal(right ? 1f : -1f, aura.Transform.LocalScale.X);
        Assert.NotNull(aura.GetComponent<ParticleScaling>());

        var swirl = aura.GetComponent<ParticleSystem>()!;
        // With the time scale at 0 a particle system on game time would keep its Time value, so a
        // gain of more than 0.1 over ten steps proves that it runs on unscaled time.
        level.World.Time.TimeScale = 0f;
        float before = swirl.Time;
        level.Step(10);
        Assert.True(swirl.Time > before + 0.1f, $"the aura stood still in the pause: {before} then {swirl.Time}");
        Assert.True(swirl.IsAlive());
        level.World.Time.TimeScale = 1f;
    }

    /// <summary>
    /// Loads the first chapter's scene with the real content. The content is registered first so
    /// that the scene can be found, and the state is moved off GameRun because a scene manager that
    /// comes up in a running level starts its opening cutscene. The caller owns the fixture and
    /// disposes it.
    /// </summary>
    private static LevelFixture PageOne()
    {
        var f = new LevelFixture();
        GameContent.Register(f.Game.World);
        GameManager.Instance!.gamestate = GameState.ChooseRole;
        f.Game.World.Scenes.LoadImmediate(LevelTables.ChapterScene(0));
        return f;
    }

    /// <summary>
    /// The batch is added beside the shapes, whose own views are disabled but kept. FarLayer, for
    /// example, must show 14 disabled views and one enabled one; a second enabled view would mean
    /// that something is drawn outside the batch.
    /// </summary>
    [Theory]
    [InlineData("FarLayer", 14)]
    [InlineData("MidLayer", 9)]
    [InlineData("NearLayer", 9)]
    public void Each_backdrop_layer_is_drawn_as_one_batched_mesh_in_place_of_its_shapes(string layer, int shapes)
    {
        using var f = PageOne();
        var root = f.Game.World.Find(layer)!;
        var views = root.GetComponentsInChildren<Engine.Rendering.MeshView>();
        Assert.Equal(shapes, views.Count(v => !v.Enabled));
        var batch = Assert.Single(views, v => v.Enabled);
        Assert.StartsWith("Combined Mesh", batch.SceneObject.Name);
        // One mesh is drawn with one look, so the batch must carry the look of the shapes it
        // replaces.
        Assert.Equal(views.First(v => !v.Enabled).Look, batch.Look);
    }

    /// <summary>
    /// Follows the sign through its cycle in steps of 0.1 s: 1.1 s until the arrow and halo show,
    /// 1.2 s more until the halo has gone out after two pulses, then 1 s until it is lit again. A
    /// change to the delay, pulse or rest times moves these checkpoints.
    /// </summary>
    [Fact]
    public void The_road_end_signs_halo_blinks_in_twos_once_the_arrow_has_appeared()
    {
        using var f = PageOne();
        var building = GameSceneManager.Instance!.sceneBuildings[0].building!;
        var blink = building.GetComponentsInChildren<DoAnimator>(true).Single(d => d.SceneObject.Name == "GoSign");
        Assert.Equal(AnimatorShowType.INTERVAL_APPEAR, blink.aniShowType);
        var halo = blink.thisAni!.SceneObject;
        building.SetActive(true);

        f.Step(11, 0.1f); // the arrow's delay
        Assert.True(blink.SceneObject.ActiveSelf);
        Assert.True(halo.ActiveSelf);
        f.Step(2 * 5 + 2, 0.1f); // two pulses
        Assert.False(halo.ActiveSelf);
        f.Step(10, 0.1f); // the second's rest
        Assert.True(halo.ActiveSelf);
    }

    [Theory]
    [InlineData(PanelTutorialTemplate.Path)]
    [InlineData(FingerTemplate.Path)]
    public void The_tutorial_fingers_tap_towards_their_point_while_shown_and_rest_when_hidden(string path)
    {
        using var g = new GameWorld();
        GameContent.Register(g.World);
        var root = g.World.Instantiate(g.World.Assets.Load<Template>(path)!);
        var tap = root.GetComponentsInChildren<DoMoveRect>(true).Single();
        var finger = (RectTransform)tap.Transform;
        // Hidden first and shown last, so that the tap is enabled once its whole chain of parents
        // is active.
        tap.SceneObject.SetActive(false);
        // The overlay keeps its hand hidden until a step places it.
        for (var t = tap.Transform.Parent; t != null; t = t.Parent) t.SceneObject.SetActive(true);
        tap.SceneObject.SetActive(true);
        // A quarter of a second at 60 frames, enough for the finger to rise more than 2 units
        // above InitV3.
        g.Step(15, 1f / 60f);
        Assert.True(finger.AnchoredPosition3D.Y > tap.InitV3.Y + 2f, $"the finger stayed at {finger.AnchoredPosition3D.Y}");
        // Hiding must put the finger back on InitV3 at once, without a step; otherwise the next
        // showing would start from wherever the tap stopped.
        tap.SceneObject.SetActive(false);
        Assert.Equal(tap.InitV3, finger.AnchoredPosition3D);
    }
}
