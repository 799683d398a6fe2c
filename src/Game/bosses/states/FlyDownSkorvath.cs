/*
 * Lets gravity bring the flyer down, then sends it to WakeUp. Entering turns gravity on, and
 * updates wait for the landing.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>Brought down: the flyer falls, and gets up once it lies on the ground.</summary>
public class FlyDownSkorvath : StateMachineBehaviour
{
    public Skorvath? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = BossOfAnimator.Find(target, animator) as Skorvath;
        if (target != null) target.isGravity = true;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        // Both conditions must hold: a long fall outlasts the clip, and a short one lands before
        // the clip is over.
        if (target.curStateType != Enemy.StateType.FlyDown || !target.isGround || !EnemyOfAnimator.Played(info)) return;
        target.ChangeState(Enemy.StateType.WakeUp);
    }
}
