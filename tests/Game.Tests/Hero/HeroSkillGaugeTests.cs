/*
 * Tests when the hero may start a skill, how the dodge gauge fills and empties, and whether an
 * enemy's attack reaches him. The gauge is level.Level.CurDodgeRate, which is bounded by
 * MaxDodgeNum. The dodge tests follow a fixed order of calls: SetDodge announces an attack and
 * opens a record under the enemy's name, SetDodgeAction and SetDodgeActionEnd enclose the jump,
 * and SetDodgeSuccess reports how the attack ended and removes the record. DodgedCharge performs
 * all but the last of these for tests that differ only in what follows.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Game.Tests.Enemies;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Game.Tests.Hero;

public sealed class HeroSkillGaugeTests
{
    private static (EnemyLevel Level, Player Hero) Fight() => SkillFight.Open();

    [Theory]
    [InlineData(PlayerStateType.BackJump, 1, false)]
    [InlineData(PlayerStateType.BackJump, 3, true)]
    [InlineData(PlayerStateType.Move, 1, true)]
    [InlineData(PlayerStateType.Attack, 0, true)]
    [InlineData(PlayerStateType.Jump, 2, true)]
    [InlineData(PlayerStateType.Hurt, 1, true)]
    [InlineData(PlayerStateType.RushAttack, 2, false)]
    [InlineData(PlayerStateType.RushAttack, 3, true)]
    public void A_skill_button_starts_its_skill_only_from_the_states_it_allows(PlayerStateType state, int skill, bool starts)
    {
        var (level, hero) = Fight();
        using var _ = level;
        // Adds an entry that has only a middle part, borrowed from skill 1, for the rows that
        // press skill 3.
        hero.skills = hero.skills.Append(new CommonSkill { MidSkill = hero.skills[1].MidSkill }).ToArray();
        // The state is written directly, so a row can begin in any state without playing its way
        // there.
        hero.stateType = state;

        Assert.Equal(starts, hero.SetSkill(skill));
        // A refused press must leave the state as it was, besides returning false.
        Assert.Equal(starts ? PlayerStateType.Skill : state, hero.stateType);
    }

    [Theory]
    [InlineData(PlayerStateType.Attack, false)]
    [InlineData(PlayerStateType.Jump, true)]
    [InlineData(PlayerStateType.Move, true)]
    [InlineData(PlayerStateType.Skill, false)]
    public void The_fatal_skill_starts_from_move_come_in_or_jump_and_empties_the_gauge(PlayerStateType state, bool starts)
    {
        var (level, hero) = Fight();
        using var _ = level;
        // A full gauge rules out missing charge as the reason for a refusal, so the state alone
        // decides each row.
        level.Level.CurDodgeRate = level.Level.MaxDodgeNum;
        hero.stateType = state;

        hero.SetFatalSkill();

        Assert.Equal(starts ? PlayerStateType.FatalSkill : state, hero.stateType);
        // A start spends the whole gauge and counts once in KOCounts, while a refusal costs
        // nothing.
        Assert.Equal(starts ? 0f : level.Level.MaxDodgeNum, level.Level.CurDodgeRate);
        Assert.Equal(starts ? 1 : 0, level.Level.KOCounts);
    }

    [Fact]
    public void Every_third_landed_hit_adds_to_the_gauge_and_the_gauge_stops_at_full()
    {
        var (level, hero) = Fight();
        using var _ = level;
        hero.DodgeAddAttackCnt = 3;
        hero.attackDodgeAddNum = 7f;
        level.Level.MaxDodgeNum = 10f;

        var gauge = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            hero.SetAddDodge();
            gauge.Add(level.Level.CurDodgeRate);
        }

        // Only hits 3 and 6 pay out. The first gives 0 + 7 = 7, and the second would give 14 but
        // is cut to the maximum of 10. Six is a multiple of three, so the hit counter ends at 0.
        Assert.Equal(new[] { 0f, 0f, 7f, 7f, 7f, 10f }, gauge);
        Assert.Equal(0, hero.curAttackCnt);
    }

    [Fact]
    public void A_jumped_charge_adds_the_dodge_bonus_once_and_a_charge_that_hits_adds_nothing()
    {
        var (level, hero) = Fight();
        using var _ = level;
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 2f);
        enemy.Transform.Position = hero.Transform.Position + new Vector3(0f, 0f, 2f);
        // Turns the enemy towards negative Z, where the hero stands, so the announced charge is
        // aimed at him.
        enemy.Rotate(-Engine.Maths.MathX.Forward);
        float bonus = hero.DodgeBonus;
        Assert.True(bonus > 0f);

        // In front of the enemy's charge, the hero jumps, lands beyond its reach, and the charge ends without a hit.
        hero.SetDodge(true, enemy, 3f);
        hero.SetDodgeAction(true);
        // The retreat is made by hand between start and end of the dodge action. It widens the gap
        // from 2 to 4, beyond the announced reach of 3.
        hero.Transform.Position -= new Vector3(0f, 0f, 2f);
        hero.SetDodgeActionEnd();
        hero.SetDodgeSuccess(true, enemy);
        // The same ending reported twice must not pay the bonus twice.
        hero.SetDodgeSuccess(true, enemy);
        Assert.Equal(bonus, level.Level.CurDodgeRate);
        Assert.Equal(1, level.Level.curLevelDodgeAttackCnt);
        Assert.Empty(hero.CurDodgeEnemyInfos);

        hero.SetDodge(true, enemy, 3f);
        // A charge reported as a hit adds nothing to the gauge, yet its record still has to go.
        hero.SetDodgeSuccess(false, enemy);
        Assert.Equal(bonus, level.Level.CurDodgeRate);
        Assert.Empty(hero.CurDodgeEnemyInfos);
    }

    [Fact]
    public void A_dodge_that_took_the_hero_out_of_reach_counts_nothing_when_the_attack_hits_him_after_all()
    {
        var (level, hero) = Fight();
        using var _ = level;
        var enemy = DodgedCharge(level, hero);

        // The dodge was already credited when the jump ended, but the final report decides: false
        // means no bonus, and the record is removed all the same.
        hero.SetDodgeSuccess(false, enemy);

        Assert.Equal(0f, level.Level.CurDodgeRate);
        Assert.Empty(hero.CurDodgeEnemyInfos);
    }

    [Fact]
    public void An_attack_announced_again_after_its_window_closed_opens_a_fresh_window_that_the_old_dodge_does_not_count_for()
    {
        var (level, hero) = Fight();
        using var _ = level;
        var enemy = DodgedCharge(level, hero);
        // Announcing the attack again while its window is open keeps the record, including the
        // dodge already earned.
        hero.SetDodge(true, enemy, 3f);
        Assert.True(hero.CurDodgeEnemyInfos[enemy.Name].beDodgeActionSuccess);

        // The call with false closes the window, so the next announcement starts afresh:
        // beDodgeActionStart is set, but beDodgeActionSuccess is cleared and must be earned again.
        hero.SetDodge(false, enemy, 0f);
        hero.SetDodge(true, enemy, 3f);
        var fresh = hero.CurDodgeEnemyInfos[enemy.Name];
        Assert.True(fresh is { beStartDodgeTime: true, beDodgeActionStart: true, beDodgeActionSuccess: false });

        // Standing still, the hero lets the new attack pass: no jump, no dodge.
        hero.SetDodgeSuccess(true, enemy);
        Assert.Equal(0f, level.Level.CurDodgeRate);
    }

    /// <summary>An enemy facing the hero announces a charge, and the hero jumps out of its reach.</summary>
    private static Enemy DodgedCharge(EnemyLevel level, Player hero)
    {
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 2f);
        enemy.Transform.Position = hero.Transform.Position + new Vector3(0f, 0f, 2f);
        enemy.Rotate(-Engine.Maths.MathX.Forward);
        hero.SetDodge(true, enemy, 3f);
        hero.SetDodgeAction(true);
        hero.Transform.Position -= new Vector3(0f, 0f, 2f);
        hero.SetDodgeActionEnd();
        // Checks the setup itself, since the tests built on it would prove nothing if the dodge
        // had not been credited first.
        Assert.True(hero.CurDodgeEnemyInfos[enemy.Name].beDodgeActionSuccess);
        return enemy;
    }

    /// <summary>
    /// The reach is 2 in all rows. An enemy at -0.3 still counts while the hero faces right, but
    /// one at -1.5 does not unless the hit is round or he faces left. A round hit drops only the
    /// facing rule, so 2.5 stays out of reach. A shield blocks only between the two: with the enemy
    /// at 1.5 it works at 0.8 but not at -0.8.
    /// </summary>
    public static TheoryData<float, bool, float?, bool, bool> Reaches => new()
    {
        // enemy z, hero faces right, shield z, round hit, reached
        { -0.3f, true, null, false, true },
        { 1.5f, true, null, false, true },
        { -1.5f, true, null, false, false },
        { -1.5f, true, null, true, true },
        { -1.5f, false, null, false, true },
        { 2.5f, true, null, true, false },
        { 1.5f, true, 0.8f, false, false },
        { 1.5f, true, -0.8f, false, true },
        { -1.5f, false, 0.8f, false, true },
        { -1.5f, false, -0.8f, false, false },
    };

    [Theory]
    [MemberData(nameof(Reaches))]
    public void The_reach_test_wants_the_enemy_near_in_front_and_no_shield_between(float enemyZ, bool faceRight, float? shieldZ, bool round, bool reached)
    {
        var (level, hero) = Fight();
        using var _ = level;
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 2f);
        // Positions are taken relative to the hero, so the rows hold wherever he stands in the
        // level.
        var at = hero.Transform.Position;
        enemy.Transform.Position = at + new Vector3(0f, 0f, enemyZ);
        hero.ChangeRotation(faceRight);
        if (shieldZ is { } z)
        {
            var shield = new SceneObject("Shield") { Layer = ConstData.ShieldLayer };
            shield.Transform.Position = at + new Vector3(0f, 0f, z);
            // The box is thin along Z and wide across it, so it stands like a wall on one side of
            // the hero.
            shield.AddComponent<BoxCollider>().Size = new Vector3(3f, 3f, 0.2f);
        }

        Assert.Equal(reached, hero.BeAttackEnemy(enemy, 2f, round));
    }
}
