/*
 * Plays the hit reaction at specialStateSpeed and, when the clip has played, sends the boss back
 * to Adsorption through the overridable StateUpdate.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>A quick-time hit reaction at the boss's quick-time speed; it hangs in the hold again when the clip ends.</summary>
public class QteNormalB : StateMachineBehaviour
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
        if (target.curStateType != Enemy.StateType.QteNormalB) return;
        // Copied each frame so a speed changed during the clip takes effect at once.
        animator.Speed = target.specialStateSpeed;
        if (EnemyOfAnimator.Played(info)) StateUpdate();
    }

    /// <summary>
    /// The speed belongs to the whole animator, so without this reset the next state would inherit
    /// it.
    /// </summary>
    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) => animator.Speed = 1f;

    public virtual void StateUpdate()
    {
        // The old anchor is dropped before Adsorption is entered, so that state starts without it.
        target!.adsorptionTF = null;
        target.ChangeState(Enemy.StateType.Adsorption);
    }
}
