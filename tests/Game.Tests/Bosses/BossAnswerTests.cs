using Lanestrike.Bosses;
using Lanestrike.Bosses.States;
using Lanestrike.Content.Bosses;
using Lanestrike.Enemies;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>How a boss answers the fight on its own: its guard's counter and the attack that uses up its pattern.</summary>
public sealed class BossAnswerTests
{
    [Theory]
    // chance of a counter, chance it is an attack rather than a skill, the state the guard ends in
    [InlineData(1f, 1f, Enemy.StateType.Attack)]
    [InlineData(1f, 0f, Enemy.StateType.Skill)]
    [InlineData(0f, 1f, Enemy.StateType.Back)]
    public void A_guarded_hit_is_answered_at_once_whatever_the_cool_downs_or_the_boss_backs_off(float counterRate, float attackRate, Enemy.StateType answer)
    {
        using var arena = new BossArena();
        var boss = arena.Spawn<SkoVelDra>(BossTemplates.SkoVelDra, 10f);
        foreach (var guard in boss.animator!.Controller!.Layers.SelectMany(l => l.States).SelectMany(s => s.Behaviours).OfType<DefenseNormalBoss>())
            (guard.setAttackOrSkillRate, guard.setAttackRate) = (counterRate, attackRate);
        boss.reduceHpPercent = 1f;
        boss.backRate = 1f;
        boss.curAttackCD = boss.curSkillCD = 100f;
        boss.defenseRate = 1f;

        BossArena.Strike(boss, 1f);
        arena.Level.StepUntil(() => boss.curStateType == Enemy.StateType.Defense);
        arena.Level.StepUntil(() => boss.curStateType != Enemy.StateType.Defense);
        Assert.Equal(answer, boss.curStateType);
    }

    [Fact]
    public void The_attack_that_fills_a_pattern_s_count_changes_the_pattern_only_once_it_is_over()
    {
        using var arena = new BossArena(withHero: true);
        var boss = arena.Spawn<HodrainBoss>(BossTemplates.HodrainBoss, 10f);
        var first = boss.curBossPattern!;
        boss.attackNum = first.attackNum - 1;
        boss.curSkillCD = 100f;
        boss.curAttackCD = 0f;
        boss.reduceHpPercent = 1f;
        var hero = arena.Hero!;
        hero.Transform.Position = hero.Transform.Position with { X = boss.Transform.Position.X, Z = boss.Transform.Position.Z - 2f };

        // The boss's own choice to swing, as its fight loop makes it.
        arena.Level.StepUntil(() => boss.curStateType == Enemy.StateType.Attack);
        Assert.Same(first, boss.curBossPattern);
        Assert.True(boss.pendingPatternNum >= 0, "the full count asked for no change");

        arena.Level.StepUntil(() => boss.curStateType != Enemy.StateType.Attack);
        arena.Step();
        Assert.NotSame(first, boss.curBossPattern);
        Assert.Equal(-1, boss.pendingPatternNum);
        Assert.Equal(0, boss.attackNum);
    }
}
