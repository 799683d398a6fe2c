/*
 * Waits for the wake-up clip to play through, then lets AfterWakeUp decide between death and a
 * return to the fight. StateEnter is an empty hook for subclasses, called once the enemy is found.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.States;

/// <summary>Getting up after a boss's quick-time sequence.</summary>
public class QTECWakeupNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;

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
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.QTECWakeup || !EnemyOfAnimator.Played(info)) return;
        AfterWakeUp(animator, info, layer);
    }

    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) { }

    public virtual void AfterWakeUp(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null) return;
        // Health is looked at only now, so an enemy that lost it all during the sequence still
        // gets up before going to Dead.
        if (target.curHp <= 0) target.ChangeState(Enemy.StateType.Dead);
        else target.SetBack();
    }
}
