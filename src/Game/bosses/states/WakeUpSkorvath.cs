/*
 * Waits while the boss is in WakeUp until EnemyOfAnimator.Played accepts the state info, then
 * clears isQteOver and gives AttackOrSkillRoll the first chance to act, leaving AfterWakeUp to
 * choose the next state from hp and isGravity when the roll declines.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>Up from the fall: perhaps one blow from the ground, else it rises to its height (or dies).</summary>
public class WakeUpSkorvath : StateMachineBehaviour
{
    public float setAttackOrSkillRate = 0.5f;
    public float setAttackRate = 0.5f;
    public Skorvath? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
        => target = BossOfAnimator.Find(target, animator) as Skorvath;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.WakeUp || !EnemyOfAnimator.Played(info)) return;
        target.isQteOver = false;
        // The hp test comes first, so a boss at 0 hp makes no roll and goes on to AfterWakeUp,
        // which sends it to Dead.
        if (target.curHp > 0 && AttackOrSkillRoll.Try(target, setAttackOrSkillRate, setAttackRate)) return;
        AfterWakeUp();
    }

    public void AfterWakeUp()
    {
        var e = target!;
        if (e.curHp <= 0) e.ChangeState(Enemy.StateType.Dead);
        else e.ChangeState(e.isGravity ? Enemy.StateType.Down : Enemy.StateType.Fly);
    }
}
