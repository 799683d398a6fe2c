/*
 * Finishes an enemy's get-up: entry finds the enemy behind the animator, and updates wait until it
 * is in the served state and the clip has played, then AfterWakeUp picks Dead or SetBack by its
 * health.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.States;

/// <summary>Getting up after a knock-down (or after a quick-time sequence when so set).</summary>
public class WakeUpNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;
    public bool isQtecWakeup;

    private Enemy.StateType Served => isQtecWakeup ? Enemy.StateType.QTECWakeup : Enemy.StateType.WakeUp;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        StateEnter(animator, info, layer);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            // A lookup that failed on entry is retried, so StateEnter still runs once the enemy is
            // found; the played check waits for a later update.
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Served || !EnemyOfAnimator.Played(info)) return;
        AfterWakeUp(animator, info, layer);
    }

    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) { }

    public virtual void AfterWakeUp(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null) return;
        if (target.curHp <= 0) target.ChangeState(Enemy.StateType.Dead);
        else target.SetBack();
    }
}
