/*
 * Checks the objects that place skill effects and that trigger environment effects when they are
 * switched on. The tests hang such an object under a hero while it is inactive, fill in its
 * settings and then activate it, since activation starts the work. Placed effects are found by a
 * marker component and judged by number and position, and the time effect is judged by the world's
 * time scale.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level.World;

public class EffectSpawnerTests
{
    /// <summary>
    /// Carries no behaviour; it only lets the tests find placed bursts by type.
    /// </summary>
    private sealed class BurstMark : Behaviour
    {
    }

    private static readonly Template Burst = new("Test/Burst", () =>
    {
        var o = new SceneObject("Burst");
        o.AddComponent<BurstMark>();
        return o;
    });

    /// <summary>
    /// Comes back switched off, so the caller decides when the delays begin. The groups have to be
    /// set before that, and the parent ties the spawner to its owner.
    /// </summary>
    private static ShowSkillEffect Spawner(Player owner, params ShowSkillEffect.Spawn[] spawns)
    {
        var obj = new SceneObject("SkillFx");
        obj.SetActive(false);
        obj.Transform.SetParent(owner.Transform, false);
        var fx = obj.AddComponent<ShowSkillEffect>();
        fx.spawns = spawns;
        return fx;
    }

    private static List<SceneObject> Bursts(LevelFixture f) => f.Game.World.FindObjectsOfType<BurstMark>()
        .Select(t => t.SceneObject).ToList();

    [Fact]
    public void Groups_with_delays_0_and_0_5_are_placed_at_the_switch_on_and_half_a_second_of_game_time_later_waiting_out_a_pause()
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole(new Vector3(0, 0, 4));
        // The second group adds 2 along z to the hero's z of 4, so its burst is expected at z 6.
        var fx = Spawner(hero,
            new ShowSkillEffect.Spawn { EffectNeedShows = new[] { new ShowSkillEffect.EffectNeedShow { Obj = Burst } } },
            new ShowSkillEffect.Spawn { delayTime = 0.5f, addPointLocalV3 = new Vector3(0, 0, 2), EffectNeedShows = new[] { new ShowSkillEffect.EffectNeedShow { Obj = Burst } } });
        fx.SceneObject.SetActive(true);
        Assert.Single(Bursts(f));
        WorldRig.Run(f, 0.3f);
        TimeScale.SetPause(true);
        // Game time stands at 0.3 s through this pause and reaches 0.55 s after the last run. A
        // delay counted in real time would have placed the second burst here.
        WorldRig.Run(f, 1f);
        Assert.Single(Bursts(f));
        TimeScale.SetPause(false);
        WorldRig.Run(f, 0.25f);
        var bursts = Bursts(f);
        Assert.Equal(2, bursts.Count);
        Assert.Contains(bursts, b => b.Transform.Position == new Vector3(0, 0, 6));
    }

    [Fact]
    public void A_heros_target_group_is_placed_from_the_origin_and_an_on_ground_one_below_the_owner()
    {
        using var f = new LevelFixture();
        ProjectLayers.Apply();
        var ground = new SceneObject("Ground") { Layer = ConstData.GroundLayer };
        // The box is 1 high and centred at -2.5, so its top lies at y -2, the height the on-ground
        // burst must reach from a hero at y 3.
        ground.Transform.Position = new Vector3(0, -2.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(10, 1, 100);
        var hero = f.SpawnRole(new Vector3(0, 3, 8));
        var fx = Spawner(hero,
            new ShowSkillEffect.Spawn { startPoint = ShowSkillEffect.CreatPoint.Target, addPointLocalV3 = new Vector3(0, 1, 0), EffectNeedShows = new[] { new ShowSkillEffect.EffectNeedShow { Obj = Burst } } },
            new ShowSkillEffect.Spawn { startPoint = ShowSkillEffect.CreatPoint.Target, isOnGround = true, EffectNeedShows = new[] { new ShowSkillEffect.EffectNeedShow { Obj = Burst } } });
        f.Game.Step(1, 0.01f);
        fx.SceneObject.SetActive(true);
        var points = Bursts(f).Select(b => b.Transform.Position).ToList();
        // The added point alone gives this place; the hero's own (0, 3, 8) does not enter into it.
        Assert.Contains(new Vector3(0, 1, 0), points);
        // The height is found against the ground, so it gets a small tolerance, while z must be
        // the hero's exactly.
        Assert.Contains(points, p => p.Z == 8f && MathF.Abs(p.Y + 2f) < 0.01f);
    }

    [Theory]
    [InlineData(RoleBaseType.Player, 0.3f)]
    [InlineData(RoleBaseType.Pet, 1f)]
    public void An_environment_effect_acts_only_under_a_hero(RoleBaseType kind, float expectedScale)
    {
        using var f = new LevelFixture();
        new SceneObject("Env").AddComponent<EnvirmentManager>();
        var hero = f.SpawnRole();
        // The same role object serves both rows and only its kind changes, so a difference in time
        // scale can come from nothing else.
        hero.roleBaseType = kind;
        var obj = new SceneObject("Fatal");
        obj.SetActive(false);
        obj.Transform.SetParent(hero.Transform, false);
        obj.AddComponent<ShowEnvirmentEffect>().envirmentConfigs.Add(new EnvirmentEffectConfig { envirmentType = EnvirmentEffectType.时间特效, timeScale = 0.3f, duration = 1f });
        obj.SetActive(true);
        // Read without a step in between, so the effect has to act during the switch-on itself.
        Assert.Equal(expectedScale, f.Game.World.Time.TimeScale);
    }
}
