using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The flight out of the mother: thrown by her push until it lands; it cannot be hit meanwhile.</summary>
public sealed class ComeBlewSpider : StateMachineBehaviour
{
    public BlewSpider? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
        => target = EnemyOfAnimator.Find(target, animator) as BlewSpider;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Come) return;
        target.DoForceMove();
        if (target.isGround && target.curSpeedY <= 0) target.ChangeState(Enemy.StateType.Move);
    }
}
