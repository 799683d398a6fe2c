using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>Nuvrela never backs off: where the enemy base would send it back it walks on sideways.</summary>
public class BackNuvrela : StateMachineBehaviour
{
    public Enemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target?.curStateType == Enemy.StateType.Back) target.ChangeState(Enemy.StateType.Move);
    }
}
