/*
 * Holds a broken-up column member in Spread until it is on the ground, then refills its back-off
 * time and sends it to Back.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>After a break-up: the member falls, faces the hero and backs off once it lands.</summary>
public class SpreadRemoteEnemy : StateMachineBehaviour
{
    public RemoteEnemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as RemoteEnemy;
        if (target == null) return;
        target.LookTarget();
        target.Transform.LocalScale = Vector3.One;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            // Entry found no enemy, so the whole entry step is tried again here.
            OnStateEnter(animator, info, layer);
            return;
        }
        // The animator can still be playing this state after the enemy has left Spread; Back must
        // not be forced on it then.
        if (target.curStateType != Enemy.StateType.Spread || !target.isGround) return;
        target.backTime = target.backStateTime;
        target.ChangeState(Enemy.StateType.Back);
    }
}
