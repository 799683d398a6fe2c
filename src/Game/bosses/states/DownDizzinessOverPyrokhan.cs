/*
 * Waits for the get-up clip to finish, then sends the boss into Back. Entering only looks the boss
 * up, and updates repeat that lookup while it has not been found.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>Getting up from the daze; the boss backs off once the clip is over.</summary>
public class DownDizzinessOverPyrokhan : StateMachineBehaviour
{
    public Pyrokhan? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
        => target = BossOfAnimator.Find(target, animator) as Pyrokhan;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.DownDizzinessOver || !EnemyOfAnimator.Played(info)) return;
        // The back-off time is filled before the state changes, so Back starts with a full
        // backStateTime.
        target.backTime = target.backStateTime;
        target.ChangeState(Enemy.StateType.Back);
    }
}
