using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>The charger standing after its attack; the view soon leaves it behind.</summary>
public class IdleTuJi : StateMachineBehaviour
{
    public Enemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer) => target = EnemyOfAnimator.Find(target, animator);
}
