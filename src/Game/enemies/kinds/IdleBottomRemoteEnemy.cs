using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The bottom stands still under its riders until the group sets it walking.</summary>
public class IdleBottomRemoteEnemy : StateMachineBehaviour
{
    public RemoteEnemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as RemoteEnemy;
        if (target != null) target.isClimbing = false;
    }
}
