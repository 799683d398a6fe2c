using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The flyer's fright: back on the ground or in the air, wherever it was.</summary>
public class FearFlyEnemy : FearNormalEnemy
{
    public override void AfterFear(Animator animator, AnimatorStateInfo info, int layer)
        => target?.ChangeState(target.isGravity ? Enemy.StateType.Move : Enemy.StateType.Fly);
}
