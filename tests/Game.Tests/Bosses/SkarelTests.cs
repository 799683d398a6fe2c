/*
 * Checks a flying boss in a stepped arena: how long a flight lasts, that a dive keeps its course,
 * and how it runs off from a wall. Flying brings the boss to its Fly state with one hit of a fifth
 * of its health, and each test carries on from there. The first two tests let the boss run its own
 * states, while the wall test switches the animator off and updates a FlySkarel by hand. That test
 * therefore has to refresh the wall contact itself wherever a change should be noticed.
 */
using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Bosses.States;
using Lanestrike.Content.Bosses;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using static Lanestrike.Enemies.Enemy;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>The plain flyer: its flight clock, its dive, its wall run-off and its take-off count.</summary>
public sealed class SkarelTests
{
    /// <summary>
    /// The spawn waits for Move before the health is set and the boss is hit, so the damage lands
    /// on a boss already walking. 200 out of 1000 is the fifth that sends it up.
    /// </summary>
    private static (BossArena arena, SkarelBoss boss) Flying()
    {
        var arena = new BossArena(withHero: true);
        var boss = arena.Spawn<SkarelBoss>(NamedBossDesigns.SkarelBoss, 12f, b => b.curStateType == StateType.Move);
        boss.HP = boss.curHp = 1000f;
        boss.ReceiveAttack(Enemies.EnemyLevel.Hit(200f, HurtType.None), null);
        arena.Level.StepUntil(() => boss.curStateType == StateType.Fly, 1200);
        arena.Step(2);
        return (arena, boss);
    }

    [Fact]
    public void A_fifth_of_its_health_on_the_ground_sends_it_up_and_each_flight_lasts_fifteen_seconds_from_its_fly_entry()
    {
        var (arena, boss) = Flying();
        using var _ = arena;
        Assert.False(boss.isGravity);
        Assert.Equal(0, boss.curGroundDamage);
        // A hero 40 units away, an attack radius of 0 and a long skill cooldown keep attacks from
        // cutting into the flight being timed.
        arena.Hero!.Transform.Position = arena.Hero.Transform.Position with { Z = boss.Transform.Position.Z - 40f };
        boss.attackRadius = 0f;
        boss.curSkillCD = 1000f;
        // The time is turned into steps by dividing by the step length. Still flying after 14.5
        // seconds and descending within the next 60 steps brackets the fifteen seconds.
        arena.Step((int)(14.5f / Enemies.EnemyLevel.Dt));
        Assert.Equal(StateType.Fly, boss.curStateType);
        arena.Level.StepUntil(() => boss.curStateType == StateType.FlyDown, 60);
        arena.Level.StepUntil(() => boss.curStateType == StateType.WakeUp, 600);
        Assert.True(boss.isGravity);
    }

    [Fact]
    public void The_dive_keeps_the_speeds_of_its_start_and_leaves_the_animator_at_normal_speed()
    {
        var (arena, boss) = Flying();
        using var _ = arena;
        var hero = arena.Hero!;
        // The side is read once, so the hero is held ahead of the boss on that side even if the
        // boss turns while waiting to dive.
        bool right = boss.IsLookRight;
        arena.Level.StepUntil(() =>
        {
            hero.Transform.Position = hero.Transform.Position with { Z = boss.Transform.Position.Z + (right ? 2.5f : -2.5f) };
            // The cooldown is cleared on each check, so the dive starts as soon as the hero's
            // distance of 2.5 allows it.
            boss.curAttackCD = 0f;
            return boss.curStateType == StateType.FlyAttack;
        }, 600);
        float startZ = boss.Transform.Position.Z;
        // The hero steps behind it: a dive that re-aimed would turn back.
        hero.Transform.Position = hero.Transform.Position with { Z = startZ + (right ? -6f : 6f) };
        arena.Level.StepUntil(() => boss.curStateType != StateType.FlyAttack, 600);
        // The boss must end further along its first direction although the hero now stands six
        // units behind the starting point.
        Assert.True(right ? boss.Transform.Position.Z > startZ : boss.Transform.Position.Z < startZ);
        // A playback speed changed for the dive must not leak into the states that follow.
        Assert.Equal(1f, boss.animator!.Speed);
    }

    [Theory]
    // doors at the arena's ends (or none), the side of the wall, the way it runs off
    [InlineData(true, 1f, MoveMode.Left)]
    [InlineData(true, -1f, MoveMode.Right)]
    [InlineData(false, 1f, MoveMode.Left)]
    [InlineData(false, -1f, MoveMode.Right)]
    public void At_a_wall_it_runs_off_from_the_wall_and_its_run_off_clock_waits_while_it_touches(bool doors, float side, MoveMode way)
    {
        var (arena, boss) = Flying();
        using var _ = arena;
        var p = boss.Transform.Position;
        // The left door first; the wall stands by the door on its side.
        float left = side > 0 ? p.Z - 10f : p.Z - 3f, right = side > 0 ? p.Z + 3f : p.Z + 10f;
        boss.doorTFs = doors ? new Transform?[] { Marker(left), Marker(right) } : Array.Empty<Transform?>();
        var wall = new SceneObject("Wall") { Layer = ConstData.GroundLayer };
        // The wall is one unit thick, so its near face is 0.6 - 0.5 = 0.1 beyond the boss's
        // radius: close enough to count as touching without overlapping.
        wall.Transform.Position = p with { Z = p.Z + side * (boss.characterControllerRadius + 0.6f) };
        wall.AddComponent<BoxCollider>().Size = new Vector3(6f, 20f, 1f);
        // With the animator off, its own behaviours do not run beside the FlySkarel made below, so
        // the timer read later is moved by the calls in this test alone.
        boss.animator!.Enabled = false;
        var fly = new FlySkarel { target = boss };
        // No walking speed keeps the boss beside the wall, so the contact is not lost by its
        // running off.
        boss.walkSpeed = 0f;
        arena.Step();
        boss.IsColliderWall();
        Assert.True(boss.isCollideWall);
        fly.OnStateUpdate(boss.animator, default, 0);
        Assert.Equal(way, boss.moveMode);
        Assert.True(fly.isIgnore);
        // After 120 updates in contact the ignore time must still be at its full value; a clock
        // that ran while touching would be lower.
        for (int i = 0; i < 120; i++)
        {
            arena.Step();
            fly.OnStateUpdate(boss.animator, default, 0);
        }
        Assert.Equal(FlySkarel.constIgnoreTime, fly.ignoreTime);
        // Once the wall is gone the contact has to be tested again in each round, since the boss
        // would otherwise keep the old result and the clock would go on waiting.
        wall.SetActive(false);
        for (int i = 0; i < 30; i++)
        {
            arena.Step();
            boss.IsColliderWall();
            fly.OnStateUpdate(boss.animator, default, 0);
        }
        Assert.True(fly.ignoreTime < FlySkarel.constIgnoreTime);
    }

    /// <summary>
    /// The boss needs only a door's transform, so a bare object at the given Z stands in for one.
    /// </summary>
    private static Transform Marker(float z)
    {
        var o = new SceneObject("Door");
        o.Transform.Position = new Vector3(0, 0, z);
        return o.Transform;
    }
}
