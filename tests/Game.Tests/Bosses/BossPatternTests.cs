/*
 * Checks what makes a boss change its pattern and what a burst of damage does to it. Tests spawn a
 * boss in a BossArena, strike it with exact amounts and step the level until its state moves on. A
 * change clears the hit and attack counts; one asked for during an attack is kept in
 * pendingPatternNum until the attack is over. Bursts are summed apart from the counted hits, so
 * the burst tests raise hurtNum to keep counted hits from changing the pattern midway.
 */
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Enemies;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>How a boss leaves a pattern: health thresholds, counted hits and attacks, and a change asked in the middle of an action.</summary>
public sealed class BossPatternTests
{
    [Fact]
    public void A_threshold_crossed_with_one_pattern_in_play_reinstalls_it_through_HpChange_with_its_counts_cleared()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn<HodrainBoss>(BossTemplates.HodrainBoss, 10f, patterns: 1);
        var pattern = boss.curBossPattern;
        BossArena.Strike(boss, 10f);
        Assert.Equal(1, boss.beAttackNum);

        // The damage is the gap down to 70% of full health: with 1000 HP and 990 left after the
        // first strike, it is 290. That crosses the first threshold, and HpIndex moves to 1 even
        // though there is no second pattern to go to.
        BossArena.Strike(boss, boss.curHp - boss.HP * 0.7f);
        Assert.Equal(1, boss.HpIndex);
        Assert.Same(pattern, boss.curBossPattern);
        Assert.Equal(0, boss.beAttackNum);
        Assert.True(boss.isChangePattern);
        // The walk to the lane comes first; the change plays as soon as it is over, then the fight goes on.
        arena.Level.StepUntil(() => boss.curStateType == Enemy.StateType.HpChange && boss.animator!.GetCurrentAnimatorStateInfo(0).IsName("HpChange"));
        arena.Level.StepUntil(() => boss.curStateType == Enemy.StateType.Move && !boss.isChangePattern);
    }

    [Fact]
    public void A_change_asked_during_an_attack_waits_on_the_boss_and_goes_in_when_the_attack_ends()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn<HodrainBoss>(BossTemplates.HodrainBoss, 10f);
        // No burst stagger to pull it out of the attack.
        boss.reduceHpPercent = 1f;
        boss.ChangeState(Enemy.StateType.Attack);
        arena.Step();
        // The index is remembered because the threshold must count at once, through HpIndex, while
        // the pattern itself stays the same until the attack ends.
        int before = boss.index;
        BossArena.Strike(boss, boss.curHp - boss.HP * 0.7f);
        Assert.Equal(1, boss.HpIndex);
        Assert.Equal(before, boss.index);
        Assert.True(boss.pendingPatternNum >= 0);

        arena.Level.StepUntil(() => boss.curStateType != Enemy.StateType.Attack);
        arena.Step();
        // −1 means that no change is waiting. It must be back once the change is made, or the same
        // change would be asked for again.
        Assert.Equal(-1, boss.pendingPatternNum);
        Assert.NotEqual(before, boss.index);
        // Either is right here: the boss may still be walking to its lane with the flag up, or
        // already be playing the change.
        Assert.True(boss.isChangePattern || boss.curStateType == Enemy.StateType.HpChange);
    }

    [Theory]
    // hits needed by pattern 0's count, and the attacks
    [InlineData(true)]
    [InlineData(false)]
    public void Counted_hits_and_counted_attacks_each_change_the_pattern(bool byHits)
    {
        using var arena = new BossArena();
        var boss = arena.Spawn<SkoVelDra>(BossTemplates.SkoVelDra, 10f);
        var first = boss.curBossPattern!;
        if (byHits)
        {
            // Stops one hit short of the count, so the check after it proves that the pattern
            // holds until the very last hit. With a count of 5, four strikes change nothing and
            // the fifth does.
            for (int i = 0; i < first.hurtNum - 1; i++) BossArena.Strike(boss, 1f);
            Assert.Same(first, boss.curBossPattern);
            BossArena.Strike(boss, 1f);
        }
        else
        {
            for (int i = 0; i < first.attackNum; i++) boss.CountAttack();
        }
        Assert.NotSame(first, boss.curBossPattern);
        Assert.Equal(1, boss.index);
        Assert.Equal(0, boss.attackNum);
        Assert.Equal(0, boss.beAttackNum);
    }

    [Fact]
    public void A_burst_holds_over_hits_a_tenth_apart_lapses_after_a_pause_and_fires_once_per_pattern()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn<SkoVelDra>(BossTemplates.SkoVelDra, 10f);
        // A change by counted hits would clear the burst along with the other counts, so the limit
        // is put far out of reach.
        boss.listBossPattern.ForEach(p => p.hurtNum = 1000);
        // One third of the damage that sets off a burst, so two hits stay below the limit and
        // three come right up to it.
        float part = boss.HP * boss.reduceHpPercent / 3f;

        BossArena.Strike(boss, part);
        arena.Step(6);
        BossArena.Strike(boss, part);
        // Hits are cut to whole numbers one by one before they are added: two hits of 33.6 give 33
        // + 33 = 66, not 67.
        Assert.Equal(2 * (int)part, boss.stillHurtNum);
        // 0.6 s later the burst has lapsed: that hit is not counted, the next one starts again.
        arena.Step(36);
        BossArena.Strike(boss, part);
        Assert.Equal(0, boss.stillHurtNum);
        BossArena.Strike(boss, part);
        BossArena.Strike(boss, part);
        // The 3 extra make up for what the cutting loses. With a limit of 100 a third is 33.3, and
        // three plain hits would add up to 99; here it is 33 + 33 + 36 = 102.
        BossArena.Strike(boss, part + 3);
        Assert.True(boss.isTriger);
        Assert.Equal(Enemy.StateType.BossSpecialHurt, boss.curStateType);
        Assert.Equal(0, boss.stillHurtNum);

        // The stagger's steps chain to the end and the boss backs off.
        arena.Level.StepUntil(() => boss.curStateType == Enemy.StateType.Back, 600);

        // A second burst in the same pattern fires nothing.
        for (int i = 0; i < 4; i++) BossArena.Strike(boss, part + 2);
        // Four hits of a third plus 2 are well over the limit, 35 × 4 = 140 against 100, so only
        // the rule of one burst per pattern can keep the stagger away.
        Assert.NotEqual(Enemy.StateType.BossSpecialHurt, boss.curStateType);
    }

    [Fact]
    public void A_burst_during_HpChange_only_flags_the_interrupt()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn<Vortak>(BossTemplates.Vortak, 10f);
        boss.listBossPattern.ForEach(p => p.hurtNum = 1000);
        boss.ChangeState(Enemy.StateType.HpChange);
        // Vortak is the boss to test this on, because it still takes hits during HpChange. One hit
        // 5 over the limit is a burst by itself: it sets the flag but must not replace the state
        // that is playing.
        BossArena.Strike(boss, boss.HP * boss.reduceHpPercent + 5);
        Assert.True(boss.isTriger);
        Assert.Equal(Enemy.StateType.HpChange, boss.curStateType);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_boss_that_skips_the_walk_to_its_lane_plays_HpChange_and_one_whose_set_lacks_it_is_not_held_there(bool setHasHpChange)
    {
        using var arena = new BossArena();
        var boss = arena.Spawn<HodrainBoss>(BossTemplates.HodrainBoss, 10f);
        // The kind that never walks to a lane after a change.
        boss.enemyType = EnemyType.VemDrosa;
        // Gives the pattern about to be installed a controller with Idle as its only state, so
        // there is no HpChange animation whose end could release the boss.
        if (!setHasHpChange)
            boss.listBossPattern[1].controll = new Engine.Animation.AnimatorControllerBuilder("Bare").Int("StateI").State("Idle", 1f).Entry("Idle").Build();
        boss.ChangePattern(1, true);
        Assert.Equal(Enemy.StateType.HpChange, boss.curStateType);
        bool played = false;
        arena.Level.StepUntil(() =>
        {
            // Looked at on each check and kept once true, since by the time the state is left the
            // animator may already be playing something else.
            played |= boss.animator!.GetCurrentAnimatorStateInfo(0).IsName("HpChange");
            return boss.curStateType != Enemy.StateType.HpChange;
        }, 300);
        Assert.Equal(setHasHpChange, played);
        Assert.False(boss.isChangePattern);
        Assert.Equal(Enemy.StateType.Move, boss.curStateType);
    }

    /// <summary>
    /// The number asked for is brought into the range from 1 to what the boss has: 0 becomes 1, and
    /// 5 becomes the 2 patterns of Vortak.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 2)]
    public void A_spawn_asking_for_more_patterns_than_the_boss_has_or_none_is_logged_and_fights_with_what_it_has(int asked, int kept)
    {
        using var arena = new BossArena();
        var boss = arena.Spawn<Vortak>(BossTemplates.Vortak, 10f, patterns: asked);
        Assert.Equal(kept, boss.curlistPattern.Count);
        Assert.NotNull(boss.curBossPattern);
        Assert.Contains(arena.Level.Errors, e => e.Contains("patterns of"));
    }
}
