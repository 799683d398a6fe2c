using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>Out of its daze Nuvrela walks on instead of backing off.</summary>
public class DizzinessOverNuvrela : DizzinessOverNormalEnemy
{
    public override void AfterDizziness(Animator animator, AnimatorStateInfo info, int layer) => target?.ChangeState(Enemy.StateType.Move);
}
