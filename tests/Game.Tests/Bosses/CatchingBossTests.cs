/*
 * Checks how a boss grabs the hero and what follows. A grab sets isCatchPlayer and ties the hero's
 * adsorptionTF to the boss's ecatchPoint. The next choice of attack uses that flag up: it takes
 * attack 2 with a shortened wait, and the hero is let go as the skill passes into the attack. The
 * last test is about something else, which bosses can be hurt while they change pattern.
 */
using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>The catching bosses: the follow-up rule, the grab's refusals, its end, and Vortak fighting on through a change.</summary>
public sealed class CatchingBossTests
{
    /// <summary>
    /// The follow-up takes one attackCD off the usual wait, which is 1 normally, 2 when weak and
    /// 0.5 when angry. That gives 0, 1 and −0.5. An attack of −1 in the data means that no single
    /// attack is expected.
    /// </summary>
    [Theory]
    // caught, weak, angry → attack drawn, cool-down in attack cool-downs
    [InlineData(false, false, false, -1, 1f)]
    [InlineData(true, false, false, 2, 0f)]
    [InlineData(true, true, false, 2, 1f)]
    [InlineData(true, false, true, 2, -0.5f)]
    public void After_a_catch_the_third_attack_follows_at_once_otherwise_any_but_the_last(bool caught, bool weak, bool angry, int attack, float cds)
    {
        using var arena = new BossArena(seed: 4);
        var boss = arena.Spawn<DarkGravolt>(BossTemplates.DarkGravolt, 10f);
        boss.isWeak = weak;
        boss.isAnger = angry;
        var drawn = new HashSet<int>();
        for (int i = 0; i < 40; i++)
        {
            // Set anew on each round, because ChoseNextAttack clears the flag and only the first
            // draw would be a follow-up otherwise.
            boss.isCatchPlayer = caught;
            boss.ChoseNextAttack();
            drawn.Add(boss.CurAttack);
            Assert.Equal(boss.attackCD * cds, boss.curAttackCD, 3);
            Assert.False(boss.isCatchPlayer);
        }
        // After a catch all 40 draws must be the same attack. Without one both 0 and 1 have to
        // turn up, and the fixed seed keeps that repeatable.
        if (attack >= 0) Assert.Equal(new[] { attack }, drawn);
        else Assert.Equal(new[] { 0, 1 }, drawn.Order());
    }

    [Theory]
    [InlineData("caught", true)]
    [InlineData("behind", false)]
    [InlineData("far", false)]
    [InlineData("busy", false)]
    [InlineData("pet", false)]
    public void The_grab_takes_only_a_hero_close_in_front_who_can_be_interrupted_and_is_not_the_pet(string where, bool caught)
    {
        using var arena = new BossArena(withHero: true);
        var hero = arena.Hero!;
        float z = hero.Transform.Position.Z;
        var boss = arena.Spawn<Vortak>(BossTemplates.Vortak, where == "far" ? z + 7f : z + 3f);
        // Turned away from the hero when he is to be behind it, towards him otherwise.
        boss.Transform.Rotation = MathX.LookRotation(new Vector3(0, 0, where == "behind" ? 1f : -1f));
        boss.GetDistance();
        if (where == "busy") hero.stateType = PlayerStateType.Skill;
        if (where == "pet") arena.Level.Level.CurIsUsePet = true;
        var grab = new Engine.Objects.SceneObject("Catch");
        // The object is off while the volume gets its boss, because the grab is tried at the
        // moment it is switched on; no step is run between that and the checks.
        grab.SetActive(false);
        var volume = grab.AddComponent<CatchPlayer>();
        volume.vortak = boss;
        grab.SetActive(true);
        Assert.Equal(caught, ((Boss)boss).isCatchPlayer);
        // The null check matters: if both sides were null they would be equal, and a hero held by
        // nothing would count as caught.
        Assert.Equal(caught, hero.adsorptionTF == boss.ecatchPoint && hero.adsorptionTF != null);
    }

    [Fact]
    public void A_catching_skill_that_caught_lets_the_hero_go_and_strikes_with_the_follow_up()
    {
        using var arena = new BossArena(withHero: true, seed: 2);
        var hero = arena.Hero!;
        var boss = arena.Spawn<IceDragon>(BossTemplates.IceDragon, hero.Transform.Position.Z + 3f);
        boss.CurSkill = 0;
        boss.ChangeState(Enemy.StateType.Skill);
        // Stops at the catch or at the end of the skill, so a grab that misses fails on the next
        // line with its own message.
        arena.Level.StepUntil(() => boss.isCatchPlayer || boss.curStateType != Enemy.StateType.Skill);
        Assert.True(boss.isCatchPlayer, "the grab at the skill's start took the hero in front of the dragon");
        Assert.Equal(boss.ecatchPoint, hero.adsorptionTF);
        // The catch must not cut the skill short. When it ends the boss goes straight into attack
        // 2, and by then the hero is free.
        arena.Level.StepUntil(() => boss.curStateType != Enemy.StateType.Skill);
        Assert.Equal(Enemy.StateType.Attack, boss.curStateType);
        Assert.Equal(2, boss.CurAttack);
        Assert.Null(hero.adsorptionTF);
    }

    [Fact]
    public void Vortak_takes_hits_while_it_changes_pattern_and_the_other_bosses_do_not()
    {
        using var arena = new BossArena();
        var vortak = arena.Spawn<Vortak>(BossTemplates.Vortak, 10f);
        var gravolt = arena.Spawn<DarkGravolt>(BossTemplates.DarkGravolt, 20f);
        foreach (Boss boss in new Boss[] { vortak, gravolt })
        {
            // Both bosses get the same hit in the same state, so the boss's type alone decides
            // whether health is lost.
            boss.ChangeState(Enemy.StateType.HpChange);
            float before = boss.curHp;
            BossArena.Strike(boss, 50f);
            Assert.Equal(boss is Vortak, boss.curHp < before);
        }
    }
}
