/*
 * Follows a SpiderMother from her entrance to her post, through her calls for spiders, to being
 * pressed into a fight or switched off. Most tests set the arena walls first, because they decide
 * where she posts herself, and then step the level until she reaches the state under test. AtPost
 * covers that walk; tests about an earlier stage or a bare list spawn her themselves. Her flags
 * isFindTarget, isSpawn and isAttackState tell whether she is seeking a post, holding it or
 * fighting.
 */
using Lanestrike.Bosses;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Creatures;

namespace Lanestrike.Game.Tests.Creatures;

public sealed class SpiderMotherTests
{
    /// <summary>The mother entering at dz, through her own entrance, until she stands spawning at her post.</summary>
    private static SpiderMother AtPost(CreatureLevel c, float dz)
    {
        var mother = c.Enter<SpiderMother>(CreatureKinds.MotherPath, dz);
        // Either state will do, as she may go straight from arriving into a call.
        c.Level.StepUntil(() => mother.curStateType is Enemy.StateType.Spawn or Enemy.StateType.Call, 1200);
        return mother;
    }

    /// <summary>
    /// The rows follow the smaller of 3 and 6 minus the living, never below zero: 3 alive gives 3,
    /// 4 gives 2, 5 gives 1, and 7 gives 0 rather than -1.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    [InlineData(5, 1)]
    [InlineData(6, 0)]
    [InlineData(7, 0)]
    public void A_call_releases_three_while_three_or_fewer_live_and_never_brings_them_above_six(int alive, int called)
    {
        using var c = new CreatureLevel();
        var mother = c.Spawn<SpiderMother>(CreatureKinds.MotherPath, 12f);
        // Placed from 40 onward, well away from the hero and the mother.
        var spiders = Enumerable.Range(0, alive).Select(i => c.Spawn<BlewSpider>(CreatureKinds.SpiderPath, 40f + i)).ToList();
        // Listed twice, a spider still counts once.
        foreach (var spider in spiders.Concat(spiders)) mother.AddToBlew(spider);
        Assert.Equal(alive, mother.blewSpiders.Count);
        Assert.Equal(called, mother.SpidersToCall());
    }

    /// <summary>
    /// Row one: the high wall at 30 is farther than the low one at -10, so the post is 30 - 3 = 27.
    /// Row two mirrors it at -30 + 3 = -27. In row three she enters at 9, already 3 from the wall
    /// at 12, and stays there.
    /// </summary>
    [Theory]
    // walls, where she enters, where her post is (all from the hero)
    [InlineData(-10f, 30f, 10f, 27f)]
    [InlineData(-30f, 10f, 5f, -27f)]
    [InlineData(-10f, 12f, 9f, 9f)]
    public void She_posts_herself_three_inside_the_wall_farther_from_the_hero_or_spawns_where_she_stands_near_a_wall(float low, float high, float enter, float post)
    {
        using var c = new CreatureLevel(low, high);
        float heroZ = c.HeroZ;
        var mother = AtPost(c, enter);
        // With precision 0 both values are rounded to whole units, which leaves room for where her
        // last step ends.
        Assert.Equal(heroZ + post, mother.Transform.Position.Z, 0);
        Assert.True(mother.isSpawn);
        Assert.False(mother.isFindTarget);
        Assert.Equal(c.Hero.Transform.Position.X, mother.Transform.Position.X, 3);
    }

    [Fact]
    public void In_an_arena_without_two_walls_she_spawns_where_she_entered_and_the_log_says_why()
    {
        using var c = new CreatureLevel();
        // Emptied before she is spawned, because enemies read the walls when they are switched on.
        c.Level.Level.doorTFs = Array.Empty<Engine.Objects.Transform?>();
        float heroZ = c.HeroZ;
        var mother = AtPost(c, 10f);
        Assert.Equal(heroZ + 10f, mother.Transform.Position.Z, 0);
        Assert.True(mother.isSpawn);
        Assert.Contains(c.Level.Errors, e => e.Contains("no two walls"));
    }

    [Fact]
    public void Calls_come_at_once_at_the_post_then_no_closer_than_the_cool_down_and_a_call_is_not_hit()
    {
        using var c = new CreatureLevel(-10f, 30f);
        var mother = c.Enter<SpiderMother>(CreatureKinds.MotherPath, 10f);
        // Shortened so that several calls fit into the 840 steps below.
        mother.callCD = 4f;
        var starts = new List<float>();
        var previous = mother.curStateType;
        float hpInCall = -1f;
        for (int i = 0; i < 60 * 14; i++)
        {
            c.Hero.curHp = c.Hero.HP;
            c.Level.Step();
            // Comparing with the previous state catches the step on which a call begins, so a call
            // lasting many steps is recorded once.
            if (mother.curStateType == Enemy.StateType.Call && previous != Enemy.StateType.Call)
            {
                starts.Add(c.Level.World.Time.Time);
                hpInCall = mother.curHp;
                mother.ReceiveAttack(CreatureLevel.Hit(50f), null);
                Assert.Equal(hpInCall, mother.curHp);
            }
            previous = mother.curStateType;
        }
        Assert.True(starts.Count >= 2, $"{starts.Count} calls");
        // Pairs each start with the next one and allows a thousandth for rounding in the summed
        // time.
        Assert.All(starts.Zip(starts.Skip(1)), p => Assert.True(p.Second - p.First >= 4f - 1e-3f));
        Assert.InRange(mother.blewSpiders.Count, 1, SpiderMother.MaxSpiders);
        Assert.Empty(c.Level.Errors);
    }

    [Fact]
    public void On_her_post_a_hit_takes_health_without_a_flinch_and_no_flinch_pushes_her()
    {
        using var c = new CreatureLevel(-10f, 30f);
        var mother = AtPost(c, 10f);
        // AtPost may return during a call, when hits take no health, so wait for the plain Spawn
        // state before striking.
        c.Level.StepUntil(() => mother.curStateType == Enemy.StateType.Spawn, 300);
        float z = mother.Transform.Position.Z;
        float hp = mother.curHp;
        mother.ReceiveAttack(CreatureLevel.Hit(20f), null);
        Assert.True(mother.curHp < hp);
        Assert.Equal(Enemy.StateType.Spawn, mother.curStateType);

        // Taken off her post by hand, since a hit there causes no flinch and the push could not be
        // tested.
        mother.isSpawn = false;
        mother.ChangeState(Enemy.StateType.Move);
        var push = CreatureLevel.Hit(20f);
        push.SetForce(new System.Numerics.Vector3(0, 0, 8f));
        mother.ReceiveAttack(push, null);
        Assert.Equal(Enemy.StateType.Hurt, mother.curStateType);
        // Twenty steps give the force of 8 time to move her if the flinch let it through.
        c.Level.Step(20);
        Assert.Equal(z, mother.Transform.Position.Z, 1);
    }

    [Fact]
    public void A_bite_that_ends_while_she_walks_to_her_post_does_not_stop_her_spawning()
    {
        using var c = new CreatureLevel(-10f, 30f);
        var mother = c.Enter<SpiderMother>(CreatureKinds.MotherPath, 10f);
        c.Level.StepUntil(() => mother.curStateType == Enemy.StateType.FindTarget, 600);
        // The notice sets her flag but must leave her walking; if either notice broke off the
        // search for a post, the call awaited below would not come.
        c.Level.Level.NoticeEnemyBite(true);
        Assert.True(mother.isPlayerBite);
        Assert.Equal(Enemy.StateType.FindTarget, mother.curStateType);
        c.Level.Level.NoticeEnemyBite(false);
        Assert.False(mother.isPlayerBite);
        c.Level.StepUntil(() => mother.curStateType == Enemy.StateType.Call, 1200);
    }

    [Fact]
    public void Pressed_at_her_post_she_fights_and_after_a_quiet_spell_takes_a_new_post()
    {
        using var c = new CreatureLevel(-10f, 30f);
        var mother = AtPost(c, 10f);
        // Shortens the quiet spell so that it ends within the 200 steps allowed below.
        mother.attackStateCD = 1f;
        c.Hero.Transform.Position = c.Hero.Transform.Position with { Z = mother.Transform.Position.Z - 2f };
        c.Level.Step();
        // Written straight to the field, without ChangeState, so that she counts as spawning when
        // the hit arrives, whatever the step before made of the hero standing 2 away.
        mother.curStateType = Enemy.StateType.Spawn;
        mother.ReceiveAttack(CreatureLevel.Hit(5f), null);
        Assert.True(mother.isAttackState);
        Assert.False(mother.isSpawn);
        // With the hero far off and no more hits landing, the fight can lapse and she looks for a
        // post again.
        c.Hero.Transform.Position = c.Hero.Transform.Position with { Z = c.HeroZ - 20f };
        c.Level.StepUntil(() => mother.curStateType == Enemy.StateType.FindTarget, 200);
        Assert.False(mother.isAttackState);
        Assert.True(mother.isFindTarget);
    }

    [Fact]
    public void Switched_off_she_takes_her_spiders_and_sends_her_guards_at_the_hero()
    {
        using var c = new CreatureLevel(-10f, 30f);
        var mother = c.Spawn<SpiderMother>(CreatureKinds.MotherPath, 25f);
        var guard = c.InMove<GuardsSpider>(CreatureKinds.GuardPath, 15f);
        mother.AddToGuards(guard);
        var spider = c.Spawn<BlewSpider>(CreatureKinds.SpiderPath, 20f);
        // The link is made both ways, spider to host and mother to list, as the test spawns the
        // spider itself instead of having her call it.
        spider.host = mother;
        mother.AddToBlew(spider);

        // No step follows, so the spider's death, the guard's order and the clearing of her list
        // and of Live all happen within the switching off.
        mother.SceneObject.SetActive(false);
        Assert.Equal(Enemy.StateType.Dead, spider.curStateType);
        Assert.Equal(Enemy.StateType.MoveToAttack, guard.curStateType);
        Assert.True(guard.isIgnoreCd);
        Assert.Empty(mother.blewSpiders);
        Assert.Null(SpiderMother.Live);
    }
}
