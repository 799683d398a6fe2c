/*
 * Launches a blew spider's hop on entry, drives it forward each frame and returns it to walking at
 * the end.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>A spider's hop forward, back to walking when it lands.</summary>
public sealed class JumpBlewSpider : StateMachineBehaviour
{
    public BlewSpider? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as BlewSpider;
        target?.DoJump();
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Jump) return;
        target.DoMove(target.jumpSpeedZ);
        // Testing for downward speed keeps a spider that is still grounded at take-off from ending
        // its hop at once; a played-out animation ends it even without a landing.
        if ((target.isGround && target.curSpeedY < 0) || EnemyOfAnimator.Played(info)) target.ChangeState(Enemy.StateType.Move);
    }
}
