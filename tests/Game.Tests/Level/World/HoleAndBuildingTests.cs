/*
 * Checks pits that send a fallen hero back to a revive point, black holes that pull and hold him,
 * and buildings that can be broken. Helpers build each object in code with known positions and
 * times, so expected values can be worked out by hand. Pits and pulls are called directly, without
 * waiting for physics contacts, while hold times, registration and rubble are checked by running
 * game time. Ordinary buildings register with the hero and boss buildings with the level, and
 * breaking one takes it off that list.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level.World;

public class HoleAndBuildingTests
{
    /// <summary>
    /// Opens the protected trigger, so a fall can be started without a real collision.
    /// </summary>
    private sealed class Pit : Hole
    {
        public void Enter(Collider other) => OnTriggerEnter(other);
    }

    private static Pit PitWithPoints(params float[] zs)
    {
        var pit = new SceneObject("Pit").AddComponent<Pit>();
        // The points keep the order given, and the search for the first one past the fall relies
        // on it.
        pit.points = zs.Select(z => new SceneObject("P" + z) { Transform = { Position = new Vector3(0, 0, z) } }.Transform).ToArray<Transform?>();
        pit.attackWithLevels = new[] { 30 };
        return pit;
    }

    /// <summary>
    /// A fall at 15 skips the point at 10 and gets 20. One at 35 is past all the points, so the
    /// last, 30, is used even though it lies behind.
    /// </summary>
    [Theory]
    [InlineData(15f, 20f)]
    [InlineData(5f, 10f)]
    [InlineData(35f, 30f)]
    public void Revive_points_at_10_20_30_answer_the_first_past_the_fall_or_the_last(float fallZ, float reviveZ)
    {
        using var f = new LevelFixture();
        Assert.Equal(new Vector3(0, 0, reviveZ), PitWithPoints(10, 20, 30).GetReviveV3(new Vector3(0, 0, fallZ)));
    }

    [Fact]
    public void A_pit_without_points_answers_the_origin()
    {
        using var f = new LevelFixture();
        Assert.Equal(Vector3.Zero, PitWithPoints().GetReviveV3(new Vector3(0, 0, 12)));
    }

    [Fact]
    public void A_hero_falling_in_at_z_15_is_hurt_and_back_at_z_20_after_a_second()
    {
        using var f = new LevelFixture();
        ProjectLayers.Apply();
        var hero = HitRole.Spawn(f, new Vector3(0, 0, 15));
        var pit = PitWithPoints(10, 20, 30);
        pit.Enter(hero.SceneObject.AddComponent<BoxCollider>());
        Assert.Equal(new[] { 30f }, hero.hits);
        // The damage lands on entry but the move waits a second: at 0.9 s the hero is still at 15,
        // and at 1.1 s he is at 20.
        WorldRig.Run(f, 0.9f);
        Assert.Equal(15f, hero.Transform.Position.Z);
        WorldRig.Run(f, 0.2f);
        Assert.Equal(20f, hero.Transform.Position.Z);
    }

    /// <summary>
    /// Built switched off, because the hole starts its 3 s hold time when activated and its
    /// settings have to be in place by then.
    /// </summary>
    private static BlackHole EnemyHole(Vector3 at, float attract = 4f, float capture = 0.5f)
    {
        var obj = new SceneObject("Hole");
        obj.SetActive(false);
        obj.Transform.Position = at;
        var hole = obj.AddComponent<BlackHole>();
        hole.selfType = BlackHole.SelfType.Enemy;
        hole.attractRadius = attract;
        hole.holeRadius = capture;
        hole.specialAttack.continueTm = 3f;
        hole.specialAttack.type = SpecialType.Attract;
        var centre = new SceneObject("Centre");
        centre.Transform.SetParent(obj.Transform, false);
        hole.MiddleCenterTF = centre.Transform;
        obj.SetActive(true);
        return hole;
    }

    /// <summary>
    /// The rate is the attract radius over twice the distance along z, signed towards the hole.
    /// With a radius of 4, a distance of 2 gives 4 / (2 * 2) = 1, a distance of 1 gives 2, and a
    /// hero beyond the hole gets a negative rate.
    /// </summary>
    [Theory]
    [InlineData(8f, 1f)]
    [InlineData(12f, -1f)]
    [InlineData(9f, 2f)]
    public void An_enemy_hole_pulls_the_hero_along_z_faster_the_nearer_he_is(float heroZ, float expectedRate)
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole(new Vector3(0, 0, heroZ));
        var hole = EnemyHole(new Vector3(0, 0, 10));
        hole.BlackAttract(hero);
        Assert.Equal(expectedRate, hero.attractSpeedRate, 3);
    }

    [Fact]
    public void The_hero_is_held_at_the_centre_inside_the_capture_radius_let_go_outside_and_level_with_it_the_pull_is_bounded()
    {
        using var f = new LevelFixture();
        // This is about 0.36 from the centre, inside the capture radius of 0.5.
        var hero = f.SpawnRole(new Vector3(0, 0.3f, 10.2f));
        var hole = EnemyHole(new Vector3(0, 0, 10));
        hole.BlackAttract(hero);
        Assert.Equal(hole.MiddleCenterTF!.Position, hero.Transform.Position);
        Assert.Equal(0f, hero.attractSpeedRate);

        // Outside the capture radius but level with the hole along z, where the distance to divide
        // by is zero. The smallest pull distance takes its place and keeps the rate finite.
        hero.Transform.Position = new Vector3(0, 3f, 10f);
        hole.BlackAttract(hero);
        Assert.True(float.IsFinite(hero.attractSpeedRate));
        Assert.Equal(hole.attractRadius / (2f * hole.MinPullDistance), hero.attractSpeedRate, 3);

        // At 10 away he is beyond the radius of 4, so the pull has to be cleared and not left at
        // its last value.
        hero.Transform.Position = new Vector3(0, 0, 20f);
        hole.BlackAttract(hero);
        Assert.Equal(0f, hero.attractSpeedRate);

        hero.Transform.Position = new Vector3(0, 0, 8f);
        hole.BlackAttract(hero);
        // Switching off a hole that is still pulling must release the hero, since no later call
        // would reset his rate.
        hole.SceneObject.SetActive(false);
        Assert.Equal(0f, hero.attractSpeedRate);
    }

    [Fact]
    public void A_hole_switches_itself_off_when_its_hold_time_is_over()
    {
        using var f = new LevelFixture();
        f.SpawnRole(new Vector3(0, 0, 30));
        var hole = EnemyHole(new Vector3(0, 0, 10));
        WorldRig.Run(f, 2.9f);
        Assert.True(hole.SceneObject.ActiveSelf);
        WorldRig.Run(f, 0.2f);
        Assert.False(hole.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Each state holds, so the current state tells which animation was last asked for. The names
    /// must match those the building plays, spelling included.
    /// </summary>
    private static AnimatorController BuildingController() => new AnimatorControllerBuilder("Building")
        .State("Normal", 1f, s => s.Hold()).State("Destory0", 1f, s => s.Hold()).State("Destory1", 1f, s => s.Hold()).Entry("Normal").Build();

    /// <summary>
    /// Stays off until its settings are made, since activation starts the wait before it can be
    /// broken. It stands 4 to the side, which must not count towards the break radius.
    /// </summary>
    private static DynamicBuilding Building(float z, bool forBoss = false)
    {
        var obj = new SceneObject("Building");
        obj.SetActive(false);
        obj.Transform.Position = new Vector3(-4, 0, z);
        var model = new SceneObject("Model");
        model.Transform.SetParent(obj.Transform, false);
        model.AddComponent<Animator>().Controller = BuildingController();
        var rubble = new SceneObject("Rubble");
        rubble.Transform.SetParent(obj.Transform, false);
        rubble.SetActive(false);
        var building = obj.AddComponent<DynamicBuilding>();
        building.isForBoss = forBoss;
        building.effect = rubble;
        building.showTm = 1f;
        obj.SetActive(true);
        return building;
    }

    [Theory]
    [InlineData(RolesId.VreKal, "Destory0")]
    [InlineData(RolesId.Vyrnak, "Destory1")]
    public void An_ordinary_building_is_breakable_after_2_s_only_within_the_radius_along_z_and_then_shows_its_rubble(RolesId hero, string state)
    {
        using var f = new LevelFixture();
        var p = f.SpawnRole(new Vector3(0, 0, 10));
        p.roleType = hero;
        var near = Building(14f);
        var far = Building(30f);
        WorldRig.Run(f, 1.9f);
        Assert.Empty(p.dynamicBuildings);
        WorldRig.Run(f, 0.2f);
        Assert.Equal(2, p.dynamicBuildings.Count);

        // Loops over a copy, because a building that breaks takes itself off the list. From z 10
        // the near one is 4 away and the far one 20, against a radius of 8.
        foreach (var b in p.dynamicBuildings.ToArray()) b.DestoryBuilding(8f);
        Assert.Equal(new[] { far }, p.dynamicBuildings);
        // The rubble follows the break by showTm, here 1 s, so 1.2 s is enough to see it.
        WorldRig.Run(f, 1.2f);
        Assert.True(near.animator!.GetCurrentAnimatorStateInfo(0).IsName(state));
        Assert.True(near.effect!.ActiveSelf);
        Assert.False(near.Enabled);
        Assert.False(far.effect!.ActiveSelf);
    }

    [Fact]
    public void A_building_up_before_the_hero_comes_registers_with_him_when_he_does()
    {
        using var f = new LevelFixture();
        var building = Building(14f);
        // The 2 s wait passes with no hero present, so registration can only happen once he
        // arrives.
        WorldRig.Run(f, 3f);
        var p = f.SpawnRole(new Vector3(0, 0, 10));
        WorldRig.Run(f, 0.1f);
        Assert.Equal(new[] { building }, p.dynamicBuildings);
        Assert.True(building.DestoryBuilding(8f));
    }

    [Fact]
    public void Boss_buildings_register_with_the_level_at_once_and_all_break_together()
    {
        using var f = new LevelFixture();
        f.SpawnRole();
        var a = Building(5f, true);
        var b = Building(25f, true);
        // One step is enough here, where an ordinary building would need 2 s.
        f.Game.Step(1, 0.01f);
        Assert.Equal(new[] { a, b }, f.Level.db);
        f.Level.DestoryBuilding();
        // The list is emptied within the call, but the animators need a step to show the new
        // state.
        Assert.Empty(f.Level.db);
        f.Game.Step(1, 0.01f);
        Assert.True(a.animator!.GetCurrentAnimatorStateInfo(0).IsName("Destory1"));
        Assert.True(b.animator!.GetCurrentAnimatorStateInfo(0).IsName("Destory1"));
    }
}
