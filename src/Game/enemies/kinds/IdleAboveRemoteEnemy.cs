using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>A rider sits on the one below until the column breaks up.</summary>
public class IdleAboveRemoteEnemy : StateMachineBehaviour
{
    public RemoteEnemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as RemoteEnemy;
        if (target != null) target.isClimbing = false;
    }
}
