/*
 * Plays the wince to its end and returns to Swallow, whose entry sees the struggle tip still up
 * and so keeps the running bite clock. A missing target is looked up again on each update.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>A wince at a struggle tap; back to biting when it ends.</summary>
public class SwallowHurtNuvrela : StateMachineBehaviour
{
    public Nuvrela? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer) => target = NuvrelaOfAnimator.Find(target, animator);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType == Enemy.StateType.SwallowHurt && EnemyOfAnimator.Played(info)) target.ChangeState(Enemy.StateType.Swallow);
    }
}
