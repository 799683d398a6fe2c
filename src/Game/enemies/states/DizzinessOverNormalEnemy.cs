/*
 * Waits for the clip that ends dizziness to play through, then calls AfterDizziness, which by
 * default changes to Back. The state test comes first, so an enemy already sent elsewhere is not
 * pulled into the retreat.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.States;

/// <summary>The end of dizziness; then the back-off.</summary>
public class DizzinessOverNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
        => target = EnemyOfAnimator.Find(target, animator);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.DizzinessOver || !EnemyOfAnimator.Played(info)) return;
        AfterDizziness(animator, info, layer);
    }

    public virtual void AfterDizziness(Animator animator, AnimatorStateInfo info, int layer)
        => target?.ChangeState(Enemy.StateType.Back);
}
