/*
 * Drops the boss out of its flight: entering turns gravity on, clears the ground damage count and
 * picks the next attack and skill, and the first update that finds it on the ground in FlyDown
 * sends it to WakeUp.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>The landing: it falls with its ground moves chosen again, and gets up on the ground.</summary>
public class FlyDownSkarel : StateMachineBehaviour
{
    public SkarelBoss? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as SkarelBoss;
        if (target == null) return;
        // The flight state turned gravity off; without this the boss would not fall and isGround
        // might not come.
        target.isGravity = true;
        target.curGroundDamage = 0;
        target.ChoseNextAttack();
        target.ChoseNextSkill();
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType == Enemy.StateType.FlyDown && target.isGround) target.ChangeState(Enemy.StateType.WakeUp);
    }
}
