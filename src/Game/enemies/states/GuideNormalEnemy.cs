/*
 * Shows the jump effect while an enemy is carried along a guide path and picks its next action
 * afterwards. Entry finds the enemy and calls StateEnter; updates wait for the landing and then
 * call AfterGuide; exit hides the effect. Subclasses change the two hooks, not the waiting.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.States;

/// <summary>The springboard ride: the enemy flies the path, and once it has landed it re-engages.</summary>
public class GuideNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        StateEnter(animator, info, layer);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        // Being on the ground is not enough by itself, because isGuiding may still be set while
        // the ride has yet to finish.
        if (target.curStateType != Enemy.StateType.Guide || target.isGuiding || !target.isGround) return;
        AfterGuide(animator, info, layer);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) => target?.jumpEffect?.SetActive(false);

    /// <summary>Default: the jump effect shows.</summary>
    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) => target?.jumpEffect?.SetActive(true);

    /// <summary>Default: the re-engage choice.</summary>
    public virtual void AfterGuide(Animator animator, AnimatorStateInfo info, int layer) => EnemyReengage.Choose(target!);
}
