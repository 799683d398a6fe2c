/*
 * Marks the enemy as born on entry and, while it stands in Move, tries to start an action on
 * update.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.States;

/// <summary>A standing clip inside Move that keeps trying the attack, then the skill.</summary>
public class MoveIdle : StateMachineBehaviour
{
    public Enemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target != null) target.isBorned = true;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        // No action is tried during a quick-time run or while the hero is dead or bitten. SetSkill
        // is reached only when SetAttack reports false.
        if (target.curStateType != Enemy.StateType.Move || target.isQteRun || target.isPlayerDead || target.isPlayerBite) return;
        if (!target.SetAttack()) target.SetSkill();
    }
}
