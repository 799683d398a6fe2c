using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>The timed flyer's flight to its point; there it hovers instead of attacking at once.</summary>
public class FindTargetAfter : FindTargetTuJi
{
    public override void ReachTarget(Animator animator, AnimatorStateInfo info, int layer) => target?.ChangeState(Enemy.StateType.Idle);
}
