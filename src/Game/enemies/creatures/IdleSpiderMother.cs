/*
 * Picks the spider mother's next state once the inherited idle pause ends, from the first of her
 * flags found set.
 */
using Lanestrike.Bosses;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.Creatures;

/// <summary>After a pause the mother takes up her mission again, or fights on.</summary>
public sealed class IdleSpiderMother : States.Idle
{
    public SpiderMother? spiderMother;

    public override void AfterIdle(Animator animator, AnimatorStateInfo info, int layer)
    {
        spiderMother = target as SpiderMother;
        if (spiderMother == null) return;
        // The order settles the choice when several flags are set: with isSpawn and isFindTarget
        // both true, she goes to Spawn.
        if (spiderMother.isSpawn) spiderMother.ChangeState(Enemy.StateType.Spawn);
        else if (spiderMother.isFindTarget) spiderMother.ChangeState(Enemy.StateType.FindTarget);
        else if (spiderMother.isIgnoreCd) spiderMother.ChangeState(Enemy.StateType.MoveToAttack);
        else spiderMother.ChangeState(Enemy.StateType.Move);
    }
}
