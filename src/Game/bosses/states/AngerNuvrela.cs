/*
 * Holds the boss in Anger until the roar's clip has played, then sends it to Move. The state check
 * leaves alone a boss that has already gone to another state while this clip is still updating.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>The roar of anger; the angry phase itself runs on the boss's clock.</summary>
public class AngerNuvrela : StateMachineBehaviour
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
        if (target.curStateType == Enemy.StateType.Anger && EnemyOfAnimator.Played(info)) target.ChangeState(Enemy.StateType.Move);
    }
}
