/*
 * Covers how a GuardsSpider takes its post by the mother, obeys her order to attack and behaves
 * without her. Mother places a quiet SpiderMother first, since a guard looks for a live one when
 * choosing between a post and plain walking. Guards then run through their own states in a
 * CreatureLevel whose two walls decide the side they patrol.
 */
using Lanestrike.Bosses;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Creatures;

namespace Lanestrike.Game.Tests.Creatures;

public sealed class GuardSpiderTests
{
    private static SpiderMother Mother(CreatureLevel c, float dz)
    {
        var mother = c.Spawn<SpiderMother>(CreatureKinds.MotherPath, dz);
        // She stands at her post and does not call: the guards are what is watched here.
        mother.isSpawn = true;
        mother.callCD = 1000f;
        mother.isCanCall = false;
        mother.ChangeState(Enemy.StateType.Spawn);
        return mother;
    }

    /// <summary>
    /// In row one the mother at 27 has 37 of room to the low wall and 3 to the high one, so the
    /// patrol lies at -5 to -7. Row two mirrors this. In row three she has 20 on both sides, and
    /// the low side wins.
    /// </summary>
    [Theory]
    // walls and the mother (from the hero); the patrol's near and far ends (from the mother)
    [InlineData(-10f, 30f, 27f, -5f, -7f)]
    [InlineData(-30f, 10f, -27f, 5f, 7f)]
    [InlineData(-10f, 30f, 10f, -5f, -7f)]
    public void A_guard_patrols_between_five_and_seven_on_the_mothers_roomier_side_the_low_side_on_a_tie(float low, float high, float mother, float near, float far)
    {
        using var c = new CreatureLevel(low, high);
        var m = Mother(c, mother);
        var guard = c.InMove<GuardsSpider>(CreatureKinds.GuardPath, 3f);
        Assert.Equal(m.Transform.Position.Z + near, guard.GetTargetPos(guard.minPatrolR).Z, 3);
        Assert.Equal(m.Transform.Position.Z + far, guard.GetTargetPos(guard.maxPatrolR).Z, 3);
        c.Level.StepUntil(() => guard.curStateType == Enemy.StateType.Patrol, 1200);
        Assert.Contains(guard, m.guardsSpiders);
        // On the low side the far end is the smaller number (-7 against -5), so the ends are
        // sorted for the range check.
        float lo = MathF.Min(near, far), hi = MathF.Max(near, far);
        for (int i = 0; i < 240; i++)
        {
            c.Level.Step();
            // A guard may leave its beat for another state, so its position is checked just while
            // it patrols.
            if (guard.curStateType != Enemy.StateType.Patrol) continue;
            Assert.InRange(guard.Transform.Position.Z - m.Transform.Position.Z, lo - 0.3f, hi + 0.3f);
        }
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void On_the_mothers_order_a_guard_rushes_and_only_an_ordinary_one_drops_its_cool_downs(bool elite, bool ignoresCd)
    {
        using var c = new CreatureLevel();
        var m = Mother(c, 12f);
        var guard = c.InMove<GuardsSpider>(CreatureKinds.GuardPath, 4f, new EnemyClass { isElite = elite, enemyCome = EnemyComeAnimation.Attack });
        // The order goes to the guards on her list, so the guard is added by hand and need not
        // have reached its post.
        m.AddToGuards(guard);
        m.SetIgnoreAttack();
        Assert.Equal(Enemy.StateType.MoveToAttack, guard.curStateType);
        Assert.Equal(ignoresCd, guard.isIgnoreCd);

        // A bite clears the order: the next walk takes the guard back to its post.
        c.Level.Level.NoticeEnemyBite(true);
        Assert.False(guard.isIgnoreCd);
        Assert.False(guard.isSetFindTarget);
    }

    [Fact]
    public void Without_a_live_mother_a_guard_is_a_plain_walker_and_a_guard_from_the_pool_takes_a_post_again()
    {
        using var c = new CreatureLevel();
        var dead = Mother(c, 12f);
        dead.SceneObject.SetActive(false);
        // The level still refers to the switched-off mother, so a guard that trusted this
        // reference would take a post beside her.
        Assert.Same(dead, c.Level.Level.spiderMother);
        var guard = c.InMove<GuardsSpider>(CreatureKinds.GuardPath, 4f);
        c.Hold(2f);
        Assert.False(guard.isSetFindTarget);
        Assert.DoesNotContain(guard.curStateType, new[] { Enemy.StateType.FindTarget, Enemy.StateType.Patrol });

        var live = Mother(c, 14f);
        // Stands for a flag left from the guard's earlier use. After going off, on and through
        // SpawnInit it must still head for a post, which a stale flag could prevent.
        guard.isSetFindTarget = true;
        guard.SceneObject.SetActive(false);
        guard.SceneObject.SetActive(true);
        guard.SpawnInit(new EnemyClass { enemyCome = EnemyComeAnimation.Attack });
        c.Level.StepUntil(() => guard.curStateType == Enemy.StateType.FindTarget, 600);
        Assert.Same(live, SpiderMother.Live);
    }
}
