using Lanestrike.Enemies;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>Weak and slow: it still strikes a hero in reach, and walks on once the weakness is over.</summary>
public class WeakNuvrela : StateMachineBehaviour
{
    public Boss? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer) => target = BossOfAnimator.Find(target, animator);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Weak) return;
        if (target.World.Time.Time > target.endWeakTm)
        {
            target.isWeak = false;
            target.ChangeState(Enemy.StateType.Move);
            return;
        }
        target.SetAttack();
    }
}
