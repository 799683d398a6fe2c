/*
 * Checks a boss that stays in flight: the damage that brings it down, the height it returns to,
 * its speed outside the camera's view and its behaviour once the hero is down. Fight hands it over
 * already flying, with 1000 health and long cooldowns, so it does not attack unless a test makes
 * it. Tests then force a state or a position, step the arena where time has to pass, and read the
 * boss's fields. The last test works from the other side and lets the hero attack through
 * simulated key presses.
 */
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Hero;
using static Lanestrike.Enemies.Enemy;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>The boss that lives in the air: its damage windows, its height, and where it goes when the hero is down.</summary>
public sealed class SkorvathTests
{
    /// <summary>
    /// The spawn predicate waits for Fly, the state this boss fights from. The caller disposes the
    /// arena.
    /// </summary>
    private static (BossArena arena, Skorvath boss) Fight()
    {
        var arena = new BossArena(withHero: true);
        var boss = arena.Spawn<Skorvath>(NamedBossDesigns.Skorvath, 12f, b => b.curStateType == StateType.Fly);
        boss.reduceHpPercent = 1f;
        boss.hpPercents.Clear();
        boss.angerHpLevels = Array.Empty<float>();
        boss.HP = boss.curHp = 1000f;
        // The tests choose the states themselves, and an attack started by the boss would upset
        // the damage count and the heights they read.
        boss.curAttackCD = boss.curSkillCD = 1000f;
        return (arena, boss);
    }

    private static void Strike(Skorvath boss, float damage) => boss.ReceiveAttack(Enemies.EnemyLevel.Hit(damage, HurtType.None), null);

    /// <summary>
    /// Each hit is 250 of 1000, so the two together are exactly half. One second apart they share a
    /// window and add up; six seconds apart the second falls into a later window.
    /// </summary>
    [Theory]
    // seconds between two hits of a quarter of the health each, brought down
    [InlineData(1f, true)]
    [InlineData(6f, false)]
    public void Half_its_health_in_one_damage_window_brings_it_down_but_not_split_across_two(float gap, bool down)
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        // Just after a window starts, so the first gap stays inside it and the second crosses its end.
        float window = boss.nextCountTm;
        // The end of the current window changes when a new one opens, so waiting for a different
        // value puts the first hit at the very start of a window.
        arena.Level.StepUntil(() => boss.nextCountTm != window);
        Strike(boss, 250f);
        arena.Step((int)(gap / Enemies.EnemyLevel.Dt));
        Strike(boss, 250f);
        Assert.Equal(down, boss.isCanSetFlyDown);
    }

    [Fact]
    public void Hits_during_its_own_attack_do_not_count_towards_the_fall()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        // 600 is more than half the health and would bring the boss down in flight, so an unset
        // flag here comes from the Attack state.
        boss.ChangeState(StateType.Attack);
        Strike(boss, 600f);
        Assert.Equal(0f, boss.curDamage);
        Assert.False(boss.isCanSetFlyDown);
    }

    [Theory]
    // height above the cruising height it starts its straightening at
    [InlineData(0.2f)]
    [InlineData(-1.5f)]
    [InlineData(1.5f)]
    public void Its_height_is_straightened_to_the_cruising_height_exactly_then_it_flies_on(float off)
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        // The three offsets cover a small error, a boss too low and a boss too high, so
        // straightening is tried in both directions.
        boss.Transform.Position = boss.Transform.Position with { Y = boss.normalHeight + off };
        boss.ChangeState(StateType.Down);
        arena.Level.StepUntil(() => boss.curStateType == StateType.Fly, 300);
        // There is no tolerance: the boss has to be put on the cruising height itself at the end,
        // not merely come near it.
        Assert.Equal(boss.normalHeight, boss.Transform.Position.Y);
        Assert.True(boss.isReachH);
    }

    [Fact]
    public void Sent_to_move_after_a_pattern_change_it_takes_to_the_air_again()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        boss.ChangeState(StateType.Move);
        arena.Level.StepUntil(() => boss.curStateType == StateType.Fly, 120);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_the_hero_dies_or_is_bitten_it_returns_to_flight_and_hangs_there(bool death)
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        // Starting from Back makes the return visible, because a boss already in Fly would pass
        // without reacting.
        boss.ChangeState(StateType.Back);
        if (death) boss.SetProvokeWhenDead(true);
        else boss.SetAwayWhenBite(true);
        // No step lies between the call and this check, so the change of state has to happen
        // inside the call.
        Assert.Equal(StateType.Fly, boss.curStateType);
        // Two steps let the return settle before the position is taken; after that 60 steps must
        // not move the boss at all.
        arena.Step(2);
        var at = boss.Transform.Position;
        arena.Step(60);
        Assert.Equal(at, boss.Transform.Position);
        Assert.Equal(StateType.Fly, boss.curStateType);
    }

    /// <summary>
    /// At 5 units the boss walks, at 9 it moves at run speed, and at 60, beyond the camera's view,
    /// it moves at twice that.
    /// </summary>
    [Theory]
    // distance along the road from the hero (the camera looks at the hero), speed in run speeds (walk: 0)
    [InlineData(5f, 0f)]
    [InlineData(9f, 1f)]
    [InlineData(60f, 2f)]
    public void Out_of_the_camera_s_view_it_flies_at_twice_its_run_speed(float distance, float runs)
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        var rig = new Engine.Objects.SceneObject("CameraRig");
        // The disabled manager is present in the scene but does not move the camera, which
        // therefore stays where the test puts it.
        rig.AddComponent<Lanestrike.Level.CameraManager>().Enabled = false;
        var hero = arena.Hero!.Transform.Position;
        var camera = arena.Level.World.Find("Main Camera")!;
        // The view has to be centred on the hero's Z, because the distances above are measured
        // from him.
        camera.Transform.Position = camera.Transform.Position with { Z = hero.Z };
        boss.Transform.Position = boss.Transform.Position with { Z = hero.Z + distance };
        // The boss was moved by hand, so its stored distance is refreshed before the speed is
        // chosen from it.
        boss.GetDistance();
        boss.moveMode = MoveMode.Left;
        Assert.True(Lanestrike.Bosses.States.FlySkorvath.SetMoveSpeed(boss));
        // A factor of 0 stands for walking, which has a speed of its own and is no multiple of the
        // run speed.
        Assert.Equal(runs == 0f ? boss.walkSpeed : runs * boss.runSpeed, boss.moveSpeed);
    }

    [Fact]
    public void It_never_guards()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        // A rate of 1 is set so that a missing guard cannot be put down to an unlucky roll.
        boss.defenseRate = 1f;
        boss.GetDefense(Enemies.EnemyLevel.Hit(10f));
        Assert.False(boss.isDefense);
    }

    [Fact]
    public void At_its_cruising_height_the_hero_s_combo_from_the_road_reaches_it()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        var hero = arena.Hero!;
        var keys = (Engine.Platform.HeadlessPlatform)arena.Level.World.Platform;
        // The hero's reach is tested at cruising height, so the boss must first be within 0.1 of
        // it.
        arena.Level.StepUntil(() => MathF.Abs(boss.Transform.Position.Y - boss.normalHeight) < 0.1f);
        // The hero keeps his own Y and stands 1.2 units from the boss along the road, so his blows
        // have to reach up from the ground.
        hero.Transform.Position = boss.Transform.Position with { Y = hero.Transform.Position.Y, Z = boss.Transform.Position.Z - 1.2f };
        // The loop stops at the first damage and gives up after 90 presses of six steps each, 540
        // steps in all.
        for (int i = 0; i < 90 && boss.curHp >= boss.HP; i++)
        {
            keys.PressKey(Engine.Input.Key.J);
            arena.Step(2);
            // The key is let go between blows, so each round is a new press rather than one long
            // hold.
            keys.ReleaseKey(Engine.Input.Key.J);
            arena.Step(4);
        }
        // The boss must still be in the air, otherwise the hit would only show that a landed boss
        // can be reached.
        Assert.True(boss.IsAirborne);
        Assert.True(boss.curHp < boss.HP, $"boss at y {boss.Transform.Position.Y:0.0}, hero at y {hero.Transform.Position.Y:0.0}, untouched");
    }
}
