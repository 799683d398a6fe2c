/*
 * Tests Nuvrela and her tentacles in a small arena, mostly by forcing a state and stepping until
 * the next one. Fight builds the boss near the hero with her health thresholds emptied, and
 * GrabOver starts a grab by switching its object on. That grab raises a tentacle, the tentacle
 * holds the hero and throws him into the mouth, and the swallow ends in weakness. Further tests
 * cover called tentacles, which rise at markers, and what the hero can do or suffer once a hold
 * ends.
 */
using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>The swallowing boss: its sides, the bite clock of the swallow, the weakness after it, and its tentacles.</summary>
public sealed class NuvrelaTests
{
    private static (BossArena Arena, Nuvrela Boss) Fight()
    {
        var arena = new BossArena(withHero: true);
        var boss = arena.Spawn<Nuvrela>(NuvrelaTemplate.Design, arena.Hero!.Transform.Position.Z + 4f);
        // With these three lists empty, lost health starts no phase or quick-time event that would
        // break into a test. The caller disposes the arena.
        boss.hpPercents.Clear();
        boss.qteHpLevels = Array.Empty<float>();
        boss.angerHpLevels = Array.Empty<float>();
        return (arena, boss);
    }

    /// <summary>The boss's grab switched on just above the hero.</summary>
    private static TentacleCatch GrabOver(Nuvrela boss, Player hero)
    {
        // The argument true includes inactive objects, which the grab is until its attack. Its
        // parent is switched on first, so the grab becomes active as soon as its own flag is set.
        var grab = boss.GetComponentsInChildren<TentacleCatch>(true).First();
        grab.Transform.Parent!.SceneObject.SetActive(true);
        grab.SceneObject.SetActive(true);
        grab.Transform.Position = hero.Transform.Position + new Vector3(0, 1f, 0);
        return grab;
    }

    /// <summary>
    /// Distances of 0, 2 and -0.5 give attack 1 and -2 gives 0, so the border lies a little behind
    /// the boss and not at zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(2f, 1)]
    [InlineData(-0.5f, 1)]
    [InlineData(-2f, 0)]
    public void The_side_struck_follows_the_hero_side_whichever_way_the_distance_was_last_measured(float heroMinusBoss, int attack)
    {
        Assert.Equal(attack, Nuvrela.SideOf(heroMinusBoss));
        var (arena, boss) = Fight();
        using var _ = arena;
        arena.Hero!.Transform.SetPositionZ(boss.Transform.Position.Z + heroMinusBoss);
        foreach (float sign in new[] { 1f, -1f })
        {
            // The walk stores hero minus boss, the enemy base boss minus hero: both must pick the same side.
            boss.ChangeState(Enemy.StateType.Move);
            // For a distance of -2 the stored value is -2 and then 2, yet the hero's real position
            // must give attack 0 both times.
            boss.DistanceToPlayer = sign * heroMinusBoss;
            // A running cooldown would make SetAttack refuse.
            boss.curAttackCD = 0f;
            Assert.True(boss.SetAttack());
            Assert.Equal(attack, boss.CurAttack);
        }
    }

    [Fact]
    public void A_swallowed_hero_is_bitten_each_second_the_clock_runs_through_winces_and_the_boss_is_weak_after()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        var hero = arena.Hero!;
        // Enough health that the bites cannot kill the hero and end the swallow early.
        hero.HP = hero.curHp = 1e6f;
        var tip = new Engine.Objects.SceneObject("StruggleTip");
        // Starts switched off, so finding it active after one step shows that the swallow turned
        // it on.
        tip.SetActive(false);
        arena.Kit.Panel.objStruggleTip = tip;
        boss.ChangeState(Enemy.StateType.Swallow);
        arena.Step();
        Assert.True(tip.ActiveSelf);
        var bites = new List<float>();
        float hp = hero.curHp;
        float start = arena.Level.World.Time.Time;
        // Five seconds at 60 steps a second. With the wince, bites fall near 1, 2.1, 3.1 and 4.1
        // s, and a fifth would come after the loop, hence the count of four.
        for (int f = 0; f < 60 * 5; f++)
        {
            // A wince from 1.7 s to past 2 s: the bite due at 2 s waits for the first frame back.
            if (f == 100) boss.StruggleTap();
            arena.Step();
            bool bitten = hero.curHp < hp;
            // Health is read again after each step, so a drop marks a bite in that very step.
            hp = hero.curHp;
            if (bitten) bites.Add(arena.Level.World.Time.Time - start);
            if (boss.curStateType == Enemy.StateType.SwallowHurt) Assert.False(bitten);
        }
        var text = string.Join(", ", bites);
        Assert.Equal(4, bites.Count);
        Assert.InRange(bites[0], 0.95f, 1.05f);
        Assert.InRange(bites[1], 2.05f, 2.2f);
        // The next bite is counted from the late one, not from the 2 s mark, so a delay moves the
        // whole clock.
        Assert.InRange(bites[2], bites[1] + 0.95f, bites[1] + 1.05f);

        // Out of reach, so the weak boss does not strike from its Weak state.
        hero.Transform.SetPositionZ(boss.Transform.Position.Z + 40f);
        boss.SwallowEnd();
        arena.Level.StepUntil(() => boss.curStateType == Enemy.StateType.Weak, 120);
        Assert.True(boss.isWeak);
        // The last argument is a number of decimals, so both times are compared rounded to whole
        // seconds.
        Assert.Equal(arena.Level.World.Time.Time + boss.weakTmAfterAnger, boss.endWeakTm, 0);
        // The limit is the length of the weakness in steps plus one second: 5 s would give 360
        // steps.
        arena.Level.StepUntil(() => boss.curStateType == Enemy.StateType.Move, (int)(boss.weakTmAfterAnger * 60) + 60);
        Assert.False(boss.isWeak);
    }

    [Fact]
    public void A_grab_that_reaches_the_hero_raises_a_tentacle_that_throws_him_into_the_mouth()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        var hero = arena.Hero!;
        hero.HP = hero.curHp = 1e6f;
        var grab = GrabOver(boss, hero);
        arena.Level.StepUntil(() => grab.tentacle != null, 30);
        var tentacle = grab.tentacle!;
        Assert.True(tentacle.isCatchCall);
        // The tentacle cannot be hit while it holds the hero, so nothing can knock him loose that
        // way.
        Assert.False(tentacle.GetIsCanReceive(new AttackParam { damage = 10f, hurtType = HurtType.NormalHurt }));
        Assert.Equal(PlayerStateType.Bind, hero.stateType);
        // Either state will do, since StartSwallow leads into Swallow and the wait may see one or
        // the other.
        arena.Level.StepUntil(() => boss.curStateType is Enemy.StateType.StartSwallow or Enemy.StateType.Swallow, 300);
        Assert.Equal(SpecialType.Bind, hero.curSpecialType);
        // The tentacle must be gone once the mouth has him, or two holders would remain in the
        // scene.
        Assert.False(tentacle.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The hero's own grab skill (skill 0) is winding up, with a walker in front for it to take or not, when
    /// the boss's grab is switched on over him: the tentacle's hold must win over the rest of his skill.
    /// Steered back into his skill or to his feet, the hero stood held for good: no swallow, no struggle, no death.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.45f)]
    [InlineData(0.55f)]
    public void With_the_boss_s_grab_switched_on_over_the_hero_in_his_own_grab_s_wind_up_the_tentacle_throws_him_into_the_mouth(float windUp)
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        var hero = arena.Hero!;
        hero.HP = hero.curHp = 1e6f;
        // A lucky dodge would let the hero escape the grab and make the test depend on chance.
        hero.DodgeRate = 0f;
        var walker = arena.Level.SpawnInPlay(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 3f);
        walker.HP = walker.curHp = 1e6f;
        // One unit in front of the hero, within reach of his own grab.
        walker.Transform.Position = hero.Transform.Position + new Vector3(0f, 0f, 1f);
        Assert.True(hero.SetSkill(0));
        // The rows stop the wind-up at 20, 45 and 55 percent of its animation, so the boss's hold
        // cuts in at different points of the skill.
        arena.Level.StepUntil(() => hero.CurrentStateInfo.IsName("Skill0Pre") && hero.CurrentStateInfo.NormalizedTime >= windUp, 120);

        var grab = GrabOver(boss, hero);
        arena.Level.StepUntil(() => grab.tentacle != null, 30);
        arena.Level.StepUntil(() => boss.curStateType is Enemy.StateType.StartSwallow or Enemy.StateType.Swallow, 300);
        Assert.Equal(PlayerStateType.Bind, hero.stateType);
        Assert.Equal(SpecialType.Bind, hero.curSpecialType);
        // The walker must not be drawn in, which shows that the hero's interrupted skill did not
        // carry on.
        Assert.NotEqual(Enemy.StateType.Adsorption, walker.curStateType);
    }

    [Fact]
    public void A_grab_that_touches_nothing_counts_as_a_dodge_and_raises_no_tentacle()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        var hero = arena.Hero!;
        // Opens a dodge against this boss, so that a grab which misses has something to count for.
        hero.SetDodge(true, boss, 5f);
        var grab = boss.GetComponentsInChildren<TentacleCatch>(true).First();
        grab.Transform.Parent!.SceneObject.SetActive(true);
        grab.SceneObject.SetActive(true);
        // Fifty units up, the grab cannot touch the hero during the steps that follow.
        grab.Transform.Position = hero.Transform.Position + new Vector3(0, 50f, 0);
        arena.Step(3);
        Assert.True(grab.isDodgeSuccess);
        Assert.Null(grab.tentacle);
        grab.SceneObject.SetActive(false);
        // Switching the grab off must close the dodge; the entry may be gone or remain with its
        // flag cleared.
        Assert.False(hero.CurDodgeEnemyInfos.ContainsKey(boss.Name) && hero.CurDodgeEnemyInfos[boss.Name].beStartDodgeTime);
    }

    /// <summary>
    /// A called tentacle takes the entry's 9 and 7. A free one gets 1 and 1 in mode 0, 5 and 4 in
    /// mode 1, and in mode 2 the 27 and 4 of the selected boss chapter.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 9, 7)]
    [InlineData(false, 0, 1, 1)]
    [InlineData(false, 1, 5, 4)]
    [InlineData(false, 2, 27, 4)]
    public void A_called_tentacle_takes_its_boss_s_level_and_a_free_one_its_mode_s_entry(bool called, int mode, int level, int buff)
    {
        using var arena = new BossArena();
        arena.Level.Data.selectChapterMode = mode;
        arena.Level.Data.SelectBossChapter = 0;
        arena.Level.Level.levelBossInfors = new[] { new LevelInfor { enemyHardLevel = 27, buffHardLevel = 4 } };
        var entry = new EnemyClass { enemyLevel = 9, enemyBuffLevel = 7 };
        Assert.Equal((level, buff), Tentacle.LevelsFor(entry, called));
    }

    [Fact]
    public void A_call_with_no_marker_in_its_slot_raises_nothing()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        // Both slots exist but hold null, so the call meets an empty slot and not an index out of
        // range.
        arena.Level.Level.tentacleSpawnPos = new TentacleSpawnPos?[2];
        var call = boss.GetComponentsInChildren<CallTentacle>(true).First();
        call.Transform.Parent!.SceneObject.SetActive(true);
        call.SceneObject.SetActive(true);
        Assert.Null(call.tentacle);
        // The call switches itself off and reports the missing marker as an error instead of
        // throwing.
        Assert.False(call.SceneObject.ActiveSelf);
        Assert.Contains(arena.Level.Errors, e => e.Contains("tentacle marker"));
    }

    [Fact]
    public void A_called_tentacle_rises_at_its_marker_strikes_once_unhittable_and_goes()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        var marker = new Engine.Objects.SceneObject("Marker");
        marker.Transform.Position = arena.Hero!.Transform.Position + new Vector3(0, 0, 1.5f);
        marker.AddComponent<TentacleSpawnPos>().index_ = 1;
        // The marker needs a step to register itself in its slot before the call looks it up.
        arena.Step();
        var call = boss.GetComponentsInChildren<CallTentacle>(true).First(c => c.spawnPosIndex == 1);
        call.Transform.Parent!.SceneObject.SetActive(true);
        call.SceneObject.SetActive(true);
        Assert.True(call.tentacle != null, string.Join("\n", arena.Level.Errors));
        var tentacle = call.tentacle!;
        Assert.True(tentacle.isAttackCall);
        // No step has run since the call was switched on, so the strike must begin as the tentacle
        // is raised.
        Assert.Equal(Enemy.StateType.Attack, tentacle.curStateType);
        Assert.Equal(boss.level, tentacle.level);
        Assert.False(tentacle.GetIsCanReceive(new AttackParam { damage = 10f, hurtType = HurtType.NormalHurt }));
        arena.Level.StepUntil(() => !tentacle.SceneObject.ActiveSelf, 300);
    }

    [Fact]
    public void A_weak_boss_strikes_a_hero_in_reach_from_its_weak_state_and_its_weakness_still_ends_on_time()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        arena.Hero!.HP = arena.Hero.curHp = 1e6f;
        boss.SetSwalloweWeak();
        boss.curAttackCD = 0f;
        arena.Level.StepUntil(() => boss.curStateType == Enemy.StateType.Attack, 60);
        // Striking moves the boss out of the Weak state, but the isWeak flag must outlast that
        // change.
        Assert.True(boss.isWeak);
        arena.Level.StepUntil(() => !boss.isWeak, (int)(boss.weakTmAfterAnger * 60) + 60);
        // The weakness must last its full time; an attack that cut it short would leave the clock
        // before endWeakTm.
        Assert.True(arena.Level.World.Time.Time > boss.endWeakTm);
    }

    [Fact]
    public void A_pattern_change_the_struggle_asks_for_waits_until_the_hero_is_spat_out()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        boss.ChangeState(Enemy.StateType.Swallow);
        arena.Step();
        boss.ChangePattern(1, true);
        // During the swallow the request is only stored. Changing at once would leave the Swallow
        // state with the hero still held.
        Assert.Equal(1, boss.pendingPatternNum);
        arena.Step(5);
        Assert.Equal(Enemy.StateType.Swallow, boss.curStateType);
        boss.SwallowEnd();
        // The stored pattern takes effect after the release, when index becomes 1.
        arena.Level.StepUntil(() => boss.index == 1, 200);
    }

    [Theory]
    [InlineData(SpecialType.None, true)]
    [InlineData(SpecialType.Bind, false)]
    public void After_the_opening_skill_a_hero_no_hold_took_walks_again_without_a_roll(SpecialType hold, bool walks)
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        var hero = arena.Hero!;
        hero.SetMove(false);
        // Set by hand, as the opening would have it: the boss is then responsible for giving the
        // hero his movement back.
        boss.isHoldingHeroForOpening = true;
        boss.ChangeState(Enemy.StateType.Skill);
        arena.Step(3);
        Assert.False(hero.beMove);
        // The hold is set before the skill ends, because leaving the skill is when the boss
        // decides whether he may walk. A bound hero stays still, as his hold frees him later.
        hero.curSpecialType = hold;
        boss.ChangeState(Enemy.StateType.Move);
        arena.Step(2);
        Assert.False(boss.isHoldingHeroForOpening);
        Assert.Equal(walks, hero.beMove);
    }

    [Fact]
    public void A_hero_whose_health_a_hit_empties_while_the_hold_lets_go_dies_on_landing_and_gets_the_revive_countdown()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        var hero = arena.Hero!;
        hero.HP = hero.curHp = 1e6f;
        var revive = new Engine.Objects.SceneObject("Revive");
        revive.SetActive(false);
        arena.Kit.Panel.tfRevive = revive;
        GrabOver(boss, hero);
        arena.Level.StepUntil(() => hero.curSpecialType == SpecialType.Bind, 300);
        // The hold runs out: the release is decided, the drop waits for its delay.
        arena.Level.StepUntil(() => hero.isPlayerDivorce, 60 * 30);
        // The release is decided but the hold is still in place; this short gap, in which he can
        // be hit, is what the test aims at.
        Assert.Equal(SpecialType.Bind, hero.curSpecialType);
        Assert.True(hero.CheckCanReceiveAttack());

        // Twice his health, so the hit empties it whatever moderate reduction applies.
        hero.ReceiveAttack(new AttackParam { damage = 2e6f, hurtType = HurtType.NormalHurt }, null);
        Assert.True(hero.curHp <= 0f);

        // The countdown must appear by itself within ten seconds. If the release put him back on
        // his feet without checking his health, he would stand there at zero and the game would
        // not reach Failed.
        arena.Level.StepUntil(() => revive.ActiveSelf, 60 * 10);
        Assert.Equal(PlayerStateType.WillDead, hero.stateType);
        Assert.Equal(SpecialType.None, hero.curSpecialType);
        Assert.Equal(GameState.Failed, GameManager.Instance!.gamestate);
    }
}
