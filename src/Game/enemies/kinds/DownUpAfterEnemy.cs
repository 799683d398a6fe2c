/*
 * Waits in DownUp until the surfacing clip has played, then changes to Move; if entry found no
 * burrower, the update looks again first.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>Coming up out of the road, then into the fight.</summary>
public class DownUpAfterEnemy : StateMachineBehaviour
{
    public AfterEnemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
        => target = EnemyOfAnimator.Find(target, animator) as AfterEnemy;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        // The state check keeps a burrower already sent elsewhere from being pulled into Move.
        if (target.curStateType == Enemy.StateType.DownUp && EnemyOfAnimator.Played(info)) target.ChangeState(Enemy.StateType.Move);
    }
}
