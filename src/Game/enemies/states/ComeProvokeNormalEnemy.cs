/*
 * Places the enemy on its lane at once and runs it towards its target at runSpeed. Each update
 * asks CameraManager first, and changes to Provoke instead of moving when CheckIsOutOfCamera
 * returns true.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Level;

namespace Lanestrike.Enemies.States;

/// <summary>The run into view that ends in a taunt.</summary>
public class ComeProvokeNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        target.Transform.SetPositionX(target.trackX);
        target.LookTarget();
        target.isBorned = true;
        target.isOnTrack = true;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.ComeProvoke) return;
        // With no CameraManager the answer counts as true, so the enemy taunts at once rather than
        // running on without an end.
        if (CameraManager.Instance?.CheckIsOutOfCamera(target.Transform) ?? true)
        {
            target.ChangeState(Enemy.StateType.Provoke);
            return;
        }
        target.moveSpeed = target.runSpeed;
        target.DoMove(target.moveSpeed);
    }
}
