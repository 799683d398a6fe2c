/*
 * Wounds a boss past a quick-time health level and follows the offer from the boss to the battle
 * panel. The blow raises isCanSetQte on the boss; within the next steps the panel opens its button
 * phase, the hero's CurQTEs names the boss, and TimeScale gains one pause hold. If something
 * blocks the offer, none of these three may happen.
 */
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Enemies;
using Lanestrike.Game.Tests.Bosses;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Qte;

/// <summary>A boss's standing offer becomes one event, only when the hero, the boss and the screen allow it.</summary>
public sealed class QteOfferTests
{
    public enum Blocker { None, HeroInSkill, PetInControl, BossIced, BossDizzy, EventRunning }

    private static (BossArena Arena, SkoVelDra Boss) OfferingBoss()
    {
        var arena = new BossArena(withHero: true);
        var boss = arena.Spawn<SkoVelDra>(BossTemplates.SkoVelDra, arena.Hero!.Transform.Position.Z + 8f);
        // The other health lists are emptied and hurtNum is raised, so that the heavy blows below
        // lead to the quick-time offer and not to another reaction.
        boss.hpPercents.Clear();
        boss.angerHpLevels = Array.Empty<float>();
        boss.listBossPattern.ForEach(p => p.hurtNum = 1000);
        boss.qteHpLevels = new[] { 0.8f };
        return (arena, boss);
    }

    [Theory]
    [InlineData(Blocker.None, true)]
    [InlineData(Blocker.HeroInSkill, false)]
    [InlineData(Blocker.PetInControl, false)]
    [InlineData(Blocker.BossIced, false)]
    [InlineData(Blocker.BossDizzy, false)]
    [InlineData(Blocker.EventRunning, false)]
    public void An_offer_starts_the_button_phase_with_its_boss_named_unless_something_stands_in_the_way(Blocker blocker, bool starts)
    {
        var (arena, boss) = OfferingBoss();
        using var _ = arena;
        var panel = arena.Kit.Panel;
        var hero = arena.Hero!;
        // Losing 30 percent leaves 0.7 of the health, below the single level at 0.8.
        BossArena.Strike(boss, boss.HP * 0.3f);
        arena.Step();
        // The offer must already stand before the blocker is set; otherwise a blocked case could
        // pass merely because nothing was offered.
        Assert.True(boss.isCanSetQte);
        switch (blocker)
        {
            case Blocker.HeroInSkill: hero.stateType = PlayerStateType.Skill; break;
            case Blocker.PetInControl: LevelManger.Instance!.CurIsUsePet = true; break;
            // A debuff time of 100 keeps the state on well past the two steps that follow.
            case Blocker.BossIced: boss.curEnemyDeBuff[AttackBuff.AttackIce] = new RoleBase.RoleBaseDebuff { ab = AttackBuff.AttackIce, DebuffTm = 100f }; break;
            case Blocker.BossDizzy: boss.curEnemyDeBuff[AttackBuff.Dizziness] = new RoleBase.RoleBaseDebuff { ab = AttackBuff.Dizziness, DebuffTm = 100f }; break;
            case Blocker.EventRunning: panel.beQTE = true; break;
        }
        arena.Step(2);

        Assert.Equal(starts, panel.isQteButtonPhase);
        Assert.Equal(starts ? boss : null, hero.CurQTEs.CurQTEBoss);
        Assert.Equal(starts ? 1 : 0, TimeScale.PauseNum);
    }

    [Fact]
    public void One_offer_makes_one_event_and_a_failed_one_is_spent_so_the_boss_fights_on()
    {
        var (arena, boss) = OfferingBoss();
        using var _ = arena;
        var panel = arena.Kit.Panel;
        // Two blows of 30 percent bring the health to 0.7 and then to about 0.4, so each reaches
        // one level.
        boss.qteHpLevels = new[] { 0.8f, 0.4f };
        boss.qteCd = 0.5f;
        BossArena.Strike(boss, boss.HP * 0.3f);
        arena.Step(5);
        Assert.True(panel.isQteButtonPhase);
        Assert.Equal(1, TimeScale.PauseNum);

        panel.QTEFail();
        Assert.Equal(0, TimeScale.PauseNum);
        Assert.False(boss.isCanSetQte);
        Assert.False(boss.isNoticeToUI);
        Assert.Null(arena.Hero!.CurQTEs.CurQTEBoss);
        // The health is still under 0.8 here, so a level that was not spent would open the buttons
        // again.
        arena.Step(5);
        Assert.False(panel.isQteButtonPhase);

        // The cool-down runs out and the next level is offered as a new event.
        BossArena.Strike(boss, boss.HP * 0.3f);
        arena.Level.StepUntil(() => panel.isQteButtonPhase, 120);
        // hpIndex has moved past both levels, one for each event.
        Assert.Equal(2, boss.hpIndex);
    }
}
