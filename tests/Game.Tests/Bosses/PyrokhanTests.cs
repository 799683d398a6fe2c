/*
 * Drives a Pyrokhan boss through a simulated arena and checks when it takes off, how its flight
 * ends, how it lands and what it picks while airborne. Each test starts from Fight, which gives
 * the boss a round health and empties its other health thresholds, and the flight tests go on
 * through TakeOff until the boss is in its Fly state. From there a test writes positions, timers
 * or cooldowns straight into the boss and hero, steps the arena and reads the state back. The
 * order matters: fields such as endFlyTime are set after take-off, because entering flight sets
 * them too.
 */
using Lanestrike.Bosses;
using Lanestrike.Bosses.States;
using Lanestrike.Content.Bosses;
using Lanestrike.Hero;
using Lanestrike.Level;
using static Lanestrike.Enemies.Enemy;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>The boss that takes to the air: its take-off count, its flight and landing, and its airborne choices.</summary>
public sealed class PyrokhanTests
{
    /// <summary>
    /// The caller owns the returned arena and has to dispose it, which the tests do with a using
    /// declaration on the line after the call.
    /// </summary>
    private static (BossArena arena, Pyrokhan boss) Fight()
    {
        var arena = new BossArena(withHero: true);
        var boss = arena.Spawn<Pyrokhan>(NamedBossDesigns.Pyrokhan, 12f);
        boss.reduceHpPercent = 1f;
        // With these lists empty, the strikes in the tests cannot cross a listed health level and
        // start something other than the take-off being measured.
        boss.hpPercents.Clear();
        boss.angerHpLevels = Array.Empty<float>();
        boss.qteHpLevels = Array.Empty<float>();
        // Both values are set so the boss starts at full health. At 1000, a fifth is 200, so
        // damage figures in the tests read directly as thousandths of its health.
        boss.HP = boss.curHp = 1000f;
        return (arena, boss);
    }

    /// <summary>
    /// Damage goes through ReceiveAttack rather than being taken off curHp, so the boss's own
    /// counting of ground damage runs.
    /// </summary>
    private static void Strike(Pyrokhan boss, float damage) => boss.ReceiveAttack(Enemies.EnemyLevel.Hit(damage, HurtType.None), null);

    /// <summary>
    /// One hit of 200 out of 1000 reaches the take-off count at once. The two steps after Fly is
    /// first seen let the flight get under way before a test overwrites its timers.
    /// </summary>
    private static void TakeOff(BossArena arena, Pyrokhan boss)
    {
        Strike(boss, 200f);
        arena.Level.StepUntil(() => boss.curStateType == StateType.Fly, 1200);
        arena.Step(2);
    }

    [Fact]
    public void Take_off_is_asked_at_exactly_a_fifth_of_the_health_not_by_quick_time_damage_and_goes_up_at_the_next_move()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        var hero = arena.Hero!;
        // The first hit lands while the hero is in a quick-time event and must leave the count at
        // 0. If it counted, 150 + 199 would already be past 200 and the flag would be up too
        // early.
        hero.stateType = PlayerStateType.QTE;
        Strike(boss, 150f);
        hero.stateType = PlayerStateType.Move;
        Assert.Equal(0, boss.curGroundDamage);
        // 199 stops one short of the fifth and the next hit of 1 makes exactly 200, so the pair
        // shows that the limit itself is enough.
        Strike(boss, 199f);
        Assert.False(boss.isCanSetFly);
        Strike(boss, 1f);
        Assert.True(boss.isCanSetFly);
        // Reaching the count only raises a request: gravity is still on, and the boss leaves the
        // ground later, from its Move state.
        Assert.True(boss.isGravity);

        // Going through Idle first makes the Move that follows a fresh entry into that state,
        // which is where the request is taken up.
        boss.ChangeState(StateType.Idle);
        arena.Step(2);
        boss.ChangeState(StateType.Move);
        arena.Level.StepUntil(() => boss.curStateType == StateType.Fly, 600);
        // Taking off uses up the request and restarts the damage count, so the next flight needs a
        // full fifth again.
        Assert.False(boss.isCanSetFly);
        Assert.Equal(0, boss.curGroundDamage);
        // The end time is the moment of take-off plus flyTime. The half second of tolerance covers
        // the steps between setting it and this reading.
        Assert.Equal(boss.World.Time.Time + boss.flyTime, boss.endFlyTime, 0.5f);
    }

    [Fact]
    public void The_flight_ends_at_its_time_but_never_during_a_quick_time_event()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        TakeOff(arena, boss);
        var hero = arena.Hero!;
        hero.stateType = PlayerStateType.QTE;
        // Setting the end to the present makes the flight overdue at once, so the quick-time event
        // is what holds the boss up for the next 30 steps.
        boss.endFlyTime = boss.World.Time.Time;
        arena.Step(30);
        Assert.Equal(StateType.Fly, boss.curStateType);
        hero.stateType = PlayerStateType.Move;
        // A single step is enough, because the overdue end time still stands when the event is
        // over and is not started afresh.
        arena.Step(1);
        Assert.Equal(StateType.FlyDown, boss.curStateType);
        arena.Level.StepUntil(() => boss.curStateType == StateType.Move, 600);
        Assert.True(boss.isGravity);
    }

    [Theory]
    // where the hero stands along the road from the boss
    [InlineData(-6f)]
    [InlineData(6f)]
    public void Landed_it_turns_from_the_screen_back_along_the_road_towards_the_hero_and_stays_on_it(float heroSide)
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        TakeOff(arena, boss);
        var hero = arena.Hero!;
        // Only Z changes, so the hero stands six units to one side along the road and the expected
        // facing is the sign of heroSide.
        hero.Transform.Position = hero.Transform.Position with { Z = boss.Transform.Position.Z + heroSide };
        float x = boss.Transform.Position.X;
        boss.endFlyTime = boss.World.Time.Time;
        arena.Level.StepUntil(() => boss.curStateType == StateType.Move, 600);
        Assert.Equal(MathF.Sign(heroSide), MathF.Sign(boss.Transform.Forward.Z));
        // A Forward.X near zero means the boss has finished turning and no longer faces across the
        // road.
        Assert.Equal(0f, boss.Transform.Forward.X, 0.01f);
        // Walking on for 60 steps would carry a wrongly turned boss sideways, so its X is compared
        // with the value taken before landing.
        arena.Step(60);
        Assert.Equal(x, boss.Transform.Position.X, 0.5f);
    }

    [Fact]
    public void Backing_off_in_the_air_it_stops_at_the_arena_s_door_and_stays_in_the_fight_retreat_sent_by_hand()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        TakeOff(arena, boss);
        var door = arena.Level.Level.doorTFs[1]!;
        float z = boss.Transform.Position.Z;
        // The rest depends on this: the boss backs away from the hero towards greater Z, and that
        // is where the door is placed.
        Assert.True(z > arena.Hero!.Transform.Position.Z, "the hero is not on the side it backs away from");
        // Too high for the door's wall to stop it, as in flight.
        door.Position = door.Position with { Z = z + 1.5f };
        // The door is only 1.5 units behind the boss, so three seconds of backing make the door
        // the limit under test rather than the clock.
        boss.backTime = 3f;
        boss.ChangeState(StateType.Back);
        arena.Step(180);
        Assert.True(boss.SceneObject.ActiveInHierarchy, "backed out through the door and switched off");
        // A boss that left through the door would also drop out of the level's enemy list, so
        // being active is not checked alone.
        Assert.Contains(boss, arena.Level.Level.LevelEnemys);
        Assert.True(boss.Transform.Position.Z < door.Position.Z);
    }

    [Fact]
    public void A_hovering_boss_keeps_between_its_band_above_the_board()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        TakeOff(arena, boss);
        arena.Hero!.Transform.Position = boss.Transform.Position with { Y = 0f, Z = boss.Transform.Position.Z - 5f };
        boss.endFlyTime = float.MaxValue;
        // Long cooldowns keep attacks and skills from interrupting the hover while its height is
        // sampled.
        boss.curAttackCD = boss.curSkillCD = 1000f;
        // Low in the band: the hover turns upwards there.
        boss.Transform.Position = boss.Transform.Position with { Y = 0.25f };
        float low = float.MaxValue, high = float.MinValue;
        for (int i = 0; i < 600; i++)
        {
            // Both fields are written again on every step, so the boss does not pick a sideways
            // move when its selection time runs down.
            boss.moveMode = MoveMode.Stop;
            boss.curMoveSelectCd = 10f;
            arena.Step();
            // Heights reached in other states are not part of the hover and would spoil the two
            // extremes.
            if (boss.curStateType != StateType.Fly) continue;
            low = Math.Min(low, boss.Transform.Position.Y);
            high = Math.Max(high, boss.Transform.Position.Y);
        }
        // The band runs from 0.3 to 4.5 with 0.1 of slack at the outer ends. If no Fly step was
        // sampled, low is still float.MaxValue and this fails.
        Assert.InRange(low, 0.3f - 0.1f, 4.5f);
        Assert.InRange(high, 0.3f, 4.5f + 0.1f);
        // The range checks alone would pass for a boss hanging still, so it must also cover more
        // than 2 of the band's 4.2 units.
        Assert.True(high - low > 2f, "the boss bobs up and down");
    }

    [Fact]
    public void An_airborne_attack_ends_as_it_blends_into_flight_and_the_boss_climbs_back_to_its_height()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        TakeOff(arena, boss);
        boss.endFlyTime = float.MaxValue;
        boss.curSkillCD = 1000f;
        var hero = arena.Hero!;
        // The condition also prepares each step: it holds the hero three units away, keeps the
        // boss moving and clears the attack cooldown until an attack starts.
        arena.Level.StepUntil(() =>
        {
            hero.Transform.Position = hero.Transform.Position with { Z = boss.Transform.Position.Z - 3f };
            boss.moveMode = MoveMode.Left;
            boss.curMoveSelectCd = 10f;
            boss.curAttackCD = 0f;
            return boss.curStateType == StateType.Attack;
        }, 600);
        Assert.Equal(Pyrokhan.AirAttack, boss.CurAttack);
        arena.Level.StepUntil(() => boss.curStateType == StateType.Fly, 300);
        // The flight height is measured from the board under the boss, so the board's height is
        // added to maxY; without a board it counts as 0.
        float board = boss.curGroundBoard?.pointLeft.Y ?? 0f;
        // The attack may end low, so being back in Fly is not enough: the boss also has to regain
        // the top of its height and still be flying there.
        arena.Level.StepUntil(() => boss.Transform.Position.Y >= new FlyPyrokhan().maxY + board, 300);
        Assert.Equal(StateType.Fly, boss.curStateType);
    }

    /// <summary>
    /// Both distances lie inside the attack radius of 5 set below, so the lower limit of two
    /// decides: 1.5 is refused and 3 is accepted.
    /// </summary>
    [Theory]
    // distance to the hero, attack started
    [InlineData(1.5f, false)]
    [InlineData(3f, true)]
    public void No_airborne_attack_starts_on_a_hero_closer_than_two(float distance, bool attacks)
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        TakeOff(arena, boss);
        arena.Hero!.Transform.Position = arena.Hero.Transform.Position with { Z = boss.Transform.Position.Z - distance };
        // The hero was moved by hand and no step follows, so the boss's stored distance has to be
        // refreshed before SetAttack reads it.
        boss.GetDistance();
        boss.attackRadius = 5f;
        boss.curAttackCD = 0f;
        Assert.Equal(attacks, FlyPyrokhan.SetAttack(boss));
    }

    [Fact]
    public void In_the_air_it_picks_its_airborne_moves_and_with_short_lists_keeps_a_ground_one()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        // Switching gravity off is enough for the choosing methods to treat the boss as airborne,
        // so no real take-off is needed.
        boss.isGravity = false;
        // The picks are repeated because one right pick could be chance.
        for (int i = 0; i < 10; i++)
        {
            boss.ChoseNextAttack();
            boss.ChoseNextSkill();
            Assert.Equal(Pyrokhan.AirAttack, boss.CurAttack);
            Assert.InRange(boss.CurSkill, Pyrokhan.FirstAirSkill, boss.skills.Length - 1);
        }
        // With two entries left in each list the airborne picks no longer fit, so the attack falls
        // back to index 0 and the skill to 0 or 1, both still valid indexes.
        boss.attacks = boss.attacks.Take(2).ToArray();
        boss.skills = boss.skills.Take(2).ToArray();
        for (int i = 0; i < 10; i++)
        {
            boss.ChoseNextAttack();
            boss.ChoseNextSkill();
            Assert.Equal(0, boss.CurAttack);
            Assert.InRange(boss.CurSkill, 0, 1);
        }
    }

    [Fact]
    public void A_weak_boss_uses_no_skill_and_waits_twice_as_long_to_attack()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        boss.isWeak = true;
        boss.ChoseNextAttack();
        Assert.Equal(2f * boss.attackCD, boss.curAttackCD);
        // No cooldown and a radius of 100 remove the other reasons to refuse a skill, which leaves
        // isWeak as the cause of the false result.
        boss.curSkillCD = 0f;
        boss.skillRadius = 100f;
        Assert.False(boss.SetSkill());
    }

    [Fact]
    public void The_daze_lasts_its_time_in_game_time_and_leaving_it_any_way_turns_every_check_back_on()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        TakeOff(arena, boss);
        // A second hit of a fifth, now taken in the air, knocks the boss down within the call
        // itself; no step is needed to see HurtDown.
        Strike(boss, 200f);
        Assert.Equal(StateType.HurtDown, boss.curStateType);
        arena.Level.StepUntil(() => boss.curStateType == StateType.DownDizziness, 900);
        arena.Step(2);
        Assert.False(boss.isCanCheckQteHp || boss.isCanCheckAngerHp);
        // Steps taken while paused must not use up the daze, which shows that it is timed by game
        // time rather than by the number of steps.
        TimeScale.SetPause(true);
        try
        {
            arena.Step(900);
            Assert.Equal(StateType.DownDizziness, boss.curStateType);
        }
        finally
        {
            // The pause is static state shared beyond this arena, so it is lifted even when the
            // assertion throws; otherwise later tests would run paused.
            TimeScale.SetPause(false);
        }
        // This check is switched off by hand so that finding it on again proves the exit restored
        // it. The daze is then cut short by a direct state change instead of running out.
        boss.isCanCheckWeakTm = false;
        boss.ChangeState(StateType.Move);
        arena.Step(2);
        Assert.True(boss.isCanCheckQteHp && boss.isCanCheckAngerHp && boss.isCanCheckWeakTm);
    }
}
