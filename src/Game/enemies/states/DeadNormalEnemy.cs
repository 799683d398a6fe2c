/*
 * Plays out a death: entry starts the voice and the start effect, updates carry on any forced
 * movement, and once the clip has played the start effect is switched off and SetDeadEffect is
 * called.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Level;

namespace Lanestrike.Enemies.States;

/// <summary>The death animation; when it has played, the death effect and the drops.</summary>
public class DeadNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;
    public bool isShowEffect;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        isShowEffect = false;
        if (target.deadAC != null) SoundManager.self?.SetPlaySpeakAC(target.deadAC);
        target.deadStertEffect?.SetActive(true);
        StateEnter(animator, info, layer);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Dead || isShowEffect) return;
        target.DoForceMove();
        if (!EnemyOfAnimator.Played(info)) return;
        // The state is still Dead after this, so without the latch SetDeadEffect would run again
        // on every update. Entry resets it for an enemy that dies anew.
        isShowEffect = true;
        target.deadStertEffect?.SetActive(false);
        target.SetDeadEffect();
    }

    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) { }
}
