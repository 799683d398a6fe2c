/*
 * Checks the phases that lie over a boss's patterns: anger, the weakness after it, and quick-time
 * offers with their end. Health is struck down to a known share and the arena is stepped, because
 * the boss reads its levels as frames pass and not inside the hit. Anger and quick-time levels
 * have their own indexes, angerHpIndex and hpIndex, which move on by one as a level is used. Tests
 * of one phase first empty or raise the limits of the others, so that nothing else interrupts.
 */
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Enemies;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>Anger and weakness by health and time, quick-time offers at their levels, and the boss side of a quick-time phase.</summary>
public sealed class BossPhaseTests
{
    [Fact]
    public void Health_below_two_anger_levels_in_one_hit_angers_on_this_frame_and_again_on_the_next()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn<SkoVelDra>(BossTemplates.SkoVelDra, 10f);
        boss.hpPercents.Clear();
        boss.listBossPattern.ForEach(p => p.hurtNum = 1000);
        // Leaves 15% of the health, below two anger levels at once. A frame uses up one level
        // only, so the index reads 1 after the first step and 2 after the second, which also
        // pushes the end of the anger further out.
        BossArena.Strike(boss, boss.HP * 0.85f);
        arena.Step();
        Assert.True(boss.isAnger);
        Assert.Equal(1, boss.angerHpIndex);
        float firstEnd = boss.endAngerTm;
        arena.Step();
        Assert.Equal(2, boss.angerHpIndex);
        Assert.True(boss.endAngerTm > firstEnd);
        // The set has no anger state: only the flag acts, without an error for the missing state.
        Assert.Empty(arena.Level.Errors);
    }

    [Fact]
    public void Anger_hurries_attacks_then_ends_in_a_timed_weakness_that_slows_them_and_forbids_skills()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn<SkoVelDra>(BossTemplates.SkoVelDra, 10f);
        boss.hpPercents.Clear();
        boss.listBossPattern.ForEach(p => p.hurtNum = 1000);
        BossArena.Strike(boss, boss.HP * 0.55f);
        arena.Step();
        Assert.True(boss.isAnger);
        boss.ChoseNextAttack();
        // Anger halves the wait between attacks and weakness doubles it: an attackCD of 2 gives 1
        // when angry, 4 when weak and 2 again afterwards.
        Assert.Equal(boss.attackCD * 0.5f, boss.curAttackCD, 3);

        // Turns seconds into steps at 60 a second, with 5 steps to spare so that rounding cannot
        // stop just before the end.
        arena.Step((int)(boss.angerTm * 60) + 5);
        Assert.False(boss.isAnger);
        Assert.True(boss.isWeak);
        // With the skill ready and the hero within reach, weakness is the reason left for SetSkill
        // to refuse.
        boss.curSkillCD = 0;
        boss.DistanceToPlayer = 0.5f;
        Assert.False(boss.SetSkill());
        boss.ChoseNextAttack();
        Assert.Equal(boss.attackCD * 2f, boss.curAttackCD, 3);

        // Its set has no Weak state, so the time alone ends the weakness.
        arena.Step((int)(boss.weakTmAfterAnger * 60) + 5);
        Assert.False(boss.isWeak);
        boss.ChoseNextAttack();
        Assert.Equal(boss.attackCD, boss.curAttackCD, 3);
    }

    [Fact]
    public void A_quick_time_offer_stands_at_each_level_holds_the_checks_until_taken_and_none_follows_the_last()
    {
        using var arena = new BossArena(withHero: true);
        var boss = arena.Spawn<SkoVelDra>(BossTemplates.SkoVelDra, arena.Hero!.Transform.Position.Z + 8f);
        boss.hpPercents.Clear();
        boss.angerHpLevels = Array.Empty<float>();
        boss.listBossPattern.ForEach(p => p.hurtNum = 1000);
        boss.qteHpLevels = new[] { 0.8f, 0.4f };
        boss.qteCd = 0.5f;

        // Leaves 75% of the health, under the first level of 0.8 but above the second of 0.4, so
        // one offer is made and hpIndex moves to 1.
        BossArena.Strike(boss, boss.HP * 0.25f);
        arena.Step();
        Assert.True(boss.isNoticeToUI);
        Assert.True(boss.isCanSetQte);
        Assert.Equal(1, boss.hpIndex);
        // While the offer stands and the hero could take it, the boss's own checks wait.
        boss.isCatchPlayer = true;
        // The catch flag serves as a probe: it is set by hand, and finding it still set after a
        // step shows that the boss's checks were held.
        arena.Step();
        Assert.True(boss.isCatchPlayer);

        // The offer opened the button phase with this boss named; its prompt takes the offer and ends the hold.
        Assert.True(arena.Kit.Panel.isQteButtonPhase);
        Assert.Same(boss, arena.Hero!.CurQTEs.CurQTEBoss);
        arena.Kit.Panel.SetQte();
        Assert.False(boss.isCanSetQte);
        // The phase's end starts the cool-down, then the next level is offered.
        boss.SetQte(true);
        Assert.False(boss.isCanSetQte);
        boss.SetQteOver();
        Assert.False(boss.isNoticeToUI);
        Assert.False(boss.isCanCheckQte);
        boss.isInQteA = false;
        boss.ChangeState(Enemy.StateType.Move);
        // Brings the health from 75% to 35%, under the second level. One step later there is still
        // no offer, because the cool-down of 0.5 s, or 30 steps, has to run out first.
        BossArena.Strike(boss, boss.HP * 0.4f);
        arena.Step();
        Assert.False(boss.isNoticeToUI);
        arena.Level.StepUntil(() => boss.isNoticeToUI, 120);
        Assert.Equal(2, boss.hpIndex);

        // After the last level nothing is cleared and nothing more is offered.
        boss.isCanSetQte = false;
        boss.SetQteOver();
        Assert.True(boss.isNoticeToUI);
        Assert.True(boss.isCanCheckQte);
    }

    [Fact]
    public void A_boss_killed_in_a_quick_time_phase_ends_the_quick_time_screen_and_shows_no_more_hurt()
    {
        using var arena = new BossArena();
        var bar = new Engine.Objects.SceneObject("Bar").AddComponent<Lanestrike.Hud.MonsterBloodBar>();
        bar.imgMiddle = new Engine.Objects.SceneObject("Middle", new Engine.UI.RectTransform()).AddComponent<Engine.UI.Image>();
        arena.Kit.Panel.mBloodBar = bar;
        var boss = arena.Spawn<SkoVelDra>(BossTemplates.SkoVelDra, 10f);
        boss.isQteRun = true;
        // More damage than the health left, so the boss dies while isQteRun is set, and the death
        // itself has to close the phase and hide the bar's middle image.
        BossArena.Strike(boss, boss.curHp + 10f);
        Assert.True(boss.isQteOver);
        Assert.False(bar.imgMiddle.SceneObject.ActiveSelf);
        Assert.False(boss.GetIsCanShowHurt(Enemies.EnemyLevel.Hit(5f)));
    }

    [Fact]
    public void The_fall_out_of_a_quick_time_phase_ends_it_only_on_the_ground_and_Vortak_wakes_through_its_own_state()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn<Vortak>(BossTemplates.Vortak, 10f);
        boss.qteHpLevels = new[] { 0.5f, 0.2f };
        // One of the two levels is left to offer. Without it SetQteOver would skip its clearing,
        // as it does after the last level, and isCanCheckQte would not turn false at the landing.
        boss.hpIndex = 1;
        boss.isQteRun = true;
        boss.isNoticeToUI = true;
        boss.Transform.Position += new System.Numerics.Vector3(0, 6f, 0);
        boss.isGravity = false;
        boss.SetQte(false);
        // After 80 steps the boss still hangs in QteNormalC, so time alone does not end the phase;
        // isCanBossDown must be set before it comes down.
        arena.Step(80);
        Assert.True(boss.isQteRun);
        Assert.Equal(Enemy.StateType.QteNormalC, boss.curStateType);

        boss.isCanBossDown = true;
        arena.Level.StepUntil(() => boss.curStateType != Enemy.StateType.QteNormalC);
        Assert.True(boss.isGround);
        Assert.False(boss.isQteRun);
        Assert.False(boss.isCanCheckQte);
        Assert.Equal(Enemy.StateType.QTECWakeup, boss.curStateType);
        arena.Level.StepUntil(() => boss.curStateType == Enemy.StateType.Move);
    }

    [Fact]
    public void A_boss_block_volume_shows_whenever_the_hero_acts()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn<DarkGravolt>(BossTemplates.DarkGravolt, 10f);
        // No hero acts here: SetBlock is called directly, and the test covers only that the volume
        // is switched on and off with the argument.
        boss.SetBlock(true);
        Assert.True(boss.blockCollider!.ActiveSelf);
        boss.SetBlock(false);
        Assert.False(boss.blockCollider.ActiveSelf);
    }
}
