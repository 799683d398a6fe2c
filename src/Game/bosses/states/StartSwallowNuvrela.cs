/*
 * Waits for the closing clip to play out and then moves to Swallow, where the biting is done. If
 * the boss was not found on entry, the lookup is repeated on each update until it succeeds.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>The mouth closes on the thrown hero; then the boss holds and bites.</summary>
public class StartSwallowNuvrela : StateMachineBehaviour
{
    public Nuvrela? target;
    /// <summary>
    /// A fraction of the clip, not seconds: 0.5 is halfway through.
    /// </summary>
    public float showEffectTm = 0.5f;
    public bool isShowEffect;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = NuvrelaOfAnimator.Find(target, animator);
        isShowEffect = false;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.StartSwallow) return;
        if (!isShowEffect && info.NormalizedTime >= showEffectTm) isShowEffect = true;
        if (EnemyOfAnimator.Played(info)) target.ChangeState(Enemy.StateType.Swallow);
    }
}
