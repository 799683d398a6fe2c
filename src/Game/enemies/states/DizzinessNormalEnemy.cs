/*
 * Finds the enemy on entry and lets a boss with a pending pattern change go to HpChange. Updates
 * only repeat that entry while no enemy is found, so other code must end the state.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.States;

/// <summary>Dizzy until the debuff ends, which enters DizzinessOver.</summary>
public class DizzinessNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target != null) EnemyOfAnimator.BossPatternCheck(target);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null) OnStateEnter(animator, info, layer);
    }
}
