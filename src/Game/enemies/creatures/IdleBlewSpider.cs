/*
 * Counts down a blew spider's pause, then sends it walking again, or to its death state if its
 * health has run out.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>A short wait after a retreat, then at the hero again.</summary>
public sealed class IdleBlewSpider : StateMachineBehaviour
{
    public BlewSpider? target;
    public float idleCd = 1f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as BlewSpider;
        idleCd = Idle.PauseTime;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        // Once ChangeState has moved the spider on, a further update of this state must not act,
        // or it would override the newer state.
        if (target.curStateType != Enemy.StateType.Idle) return;
        if (target.curHp <= 0)
        {
            target.ChangeState(Enemy.StateType.Dead);
            return;
        }
        idleCd -= target.World.Time.DeltaTime;
        if (idleCd <= 0) target.ChangeState(Enemy.StateType.Move);
    }
}
