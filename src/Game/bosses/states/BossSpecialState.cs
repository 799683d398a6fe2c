using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>One step of the burst-damage stagger: at its end it moves the animator to the step it names; the step naming 3 ends in Back.</summary>
public class BossSpecialState : StateMachineBehaviour
{
    public const int LastStep = 3;

    public Enemy? target;
    public int num;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
        => target = EnemyOfAnimator.Find(target, animator);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.BossSpecialHurt || !EnemyOfAnimator.Played(info)) return;
        AfterDizziness(animator);
    }

    public virtual void AfterDizziness(Animator animator)
    {
        if (num == LastStep) target!.ChangeState(Enemy.StateType.Back);
        else animator.SetInteger("BossSpecialHurt", num);
    }
}
