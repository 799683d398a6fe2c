/*
 * Checks Morvex's rules in a small arena, without playing a level. Fight sets up a boss facing the
 * hero, and the tests then set its rates, health and state by hand and send hits straight to it.
 * The chance rules are tested twice: through pure functions with given draws, and by counting over
 * many rolls. The last two tests follow the boss from the jump into its choice of skill, and from
 * lost health into its violent combos.
 */
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Randomness;
using Lanestrike.Hero;
using static Lanestrike.Enemies.Enemy;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>The back-jumping boss: which frontal hits it dodges, what follows the jump, and its violence.</summary>
public sealed class MorvexTests
{
    [Theory]
    // rate, least and most passes of 1000 draws
    [InlineData(0f, 2, 25)]
    [InlineData(0.3f, 250, 350)]
    [InlineData(1f, 1000, 1000)]
    public void A_chance_roll_passes_about_once_in_a_hundred_at_rate_0_and_always_at_rate_1(float rate, int least, int most)
    {
        var random = new RandomSource(7);
        int passes = Enumerable.Range(0, 1000).Count(_ => BossRoll.Passes(rate, random));
        Assert.InRange(passes, least, most);
    }

    /// <summary>
    /// The caller owns the returned arena and must dispose it, which the tests do with a using on a
    /// discard-like name.
    /// </summary>
    private static (BossArena arena, Morvex boss) Fight(float heroZ = 4f)
    {
        var arena = new BossArena(withHero: true);
        var boss = arena.Spawn<Morvex>(NamedBossDesigns.Morvex, 10f);
        arena.Hero!.Transform.Position = arena.Hero.Transform.Position with { Z = heroZ };
        // Turned after the hero is placed, since the dodge depends on facing: a hero at 4 and a
        // boss at 10 give a direction of -6.
        boss.Rotate(new System.Numerics.Vector3(0, 0, heroZ - boss.Transform.Position.Z));
        return (arena, boss);
    }

    [Theory]
    // rate, from behind, boss state, dodged
    [InlineData(1f, false, StateType.Move, true)]
    [InlineData(1f, true, StateType.Move, false)]
    [InlineData(1f, false, StateType.Attack, false)]
    [InlineData(1f, false, StateType.Skill, false)]
    public void A_frontal_hit_on_a_free_boss_is_dodged_by_its_back_jump_at_its_rate(float rate, bool fromBehind, StateType state, bool dodged)
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        boss.backJumpRate = rate;
        if (fromBehind) boss.Rotate(MathX.Forward);
        if (state != StateType.Move) boss.ChangeState(state);
        float hp = boss.curHp;
        boss.ReceiveAttack(Enemies.EnemyLevel.Hit(100f, HurtType.NormalHurt), null);
        Assert.Equal(dodged, boss.curStateType == StateType.BackJump);
        // A dodge must leave health exactly as it was, and a hit that is not dodged must change
        // it.
        Assert.Equal(dodged, boss.curHp == hp);
    }

    /// <summary>
    /// A rate of 0.3 is 30 hundredths, so a draw of 30 dodges and 31 does not. A rate of 0 still
    /// dodges on a draw of 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, true)]
    [InlineData(0f, 1, false)]
    [InlineData(0.3f, 30, true)]
    [InlineData(0.3f, 31, false)]
    [InlineData(1f, 99, true)]
    public void The_back_jump_dodges_when_its_rate_in_hundredths_reaches_the_draw(float rate, int draw, bool dodges)
        => Assert.Equal(dodges, Morvex.BackJumpDrawDodges(rate, draw));

    [Fact]
    public void At_rate_zero_about_one_frontal_hit_in_a_hundred_is_still_dodged()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        boss.backJumpRate = 0f;
        int dodged = 0;
        for (int i = 0; i < 2000; i++)
        {
            if (boss.AttackToSet(Enemies.EnemyLevel.Hit(1f, HurtType.NormalHurt))) continue;
            dodged++;
            // The dodge left the boss in its jump, where it takes no hits; without this reset the
            // following hits would be miscounted.
            boss.ChangeState(StateType.Move);
        }
        // One in a hundred of 2000 hits is about 20, and the range leaves room for chance.
        Assert.InRange(dodged, 5, 45);
    }

    [Fact]
    public void In_the_back_jump_it_takes_no_hit_and_after_a_taunt_its_next_skill_is_the_first_at_once()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        boss.backJumpRate = 1f;
        float startZ = boss.Transform.Position.Z;
        boss.ReceiveAttack(Enemies.EnemyLevel.Hit(100f, HurtType.NormalHurt), null);
        Assert.False(boss.GetIsCanReceive(Enemies.EnemyLevel.Hit(100f)));
        arena.Step(5);
        Assert.True(boss.Transform.Position.Z > startZ, "the jump carries it away from the hero");

        // With this seed the jump ends in the taunt.
        boss.curSkillCD = 50f;
        // Skill 1 and a cooldown of 50 differ from the expected 0 and 0, so the asserts prove that
        // ChoseNextSkill set both.
        boss.CurSkill = 1;
        arena.Level.StepUntil(() => boss.curStateType is StateType.Provoke or StateType.Skill);
        Assert.Equal(StateType.Provoke, boss.curStateType);
        Assert.True(boss.isBackJumpSuccess);
        boss.ChoseNextSkill();
        Assert.Equal(0, boss.CurSkill);
        Assert.Equal(0f, boss.curSkillCD);
        // The flag is spent by the choice, so one successful jump brings forward one skill.
        Assert.False(boss.isBackJumpSuccess);
    }

    [Fact]
    public void Below_half_health_it_turns_violent_for_good_and_a_violent_combo_always_follows_on()
    {
        var (arena, boss) = Fight();
        using var _ = arena;
        boss.backJumpRate = 0f;
        boss.reduceHpPercent = 1f;
        boss.curHp = boss.HP * 0.5f - 1;
        arena.Step(2);
        Assert.True(boss.isViolent);
        var attack = new Lanestrike.Bosses.States.AttackMorvex { morvex = boss };
        // Attack 0 may go on to 2 or 3, both of those go on to 4, and 5 gives -1, no follow-up.
        // Twenty draws per row check that nothing outside the list comes up.
        foreach (var (current, follow) in new[] { (0, new[] { 2, 3 }), (1, new[] { 2, 3 }), (2, new[] { 4 }), (3, new[] { 4 }), (5, new[] { -1 }) })
        {
            boss.CurAttack = current;
            for (int i = 0; i < 20; i++) Assert.Contains(attack.GetBatterI(), follow);
        }
    }
}
