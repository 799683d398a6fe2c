using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>On the ring: the member moves only by the flock's orders.</summary>
public class FormationFlyEnemy : StateMachineBehaviour
{
    public FlyEnemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as FlyEnemy;
        if (target == null) return;
        target.isGravity = false;
        target.isBorned = true;
    }
}
