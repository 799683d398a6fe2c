/*
 * Picks the state after the taunt from gravity: Move while it is on, Fly while it is off.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The flyer's</summary>
public class ProvocativeFlyEnemy : ProvocativeNormalEnemy
{
    public override void AfterProvocative(Animator animator, AnimatorStateInfo info, int layer)
        => target?.ChangeState(target.isGravity ? Enemy.StateType.Move : Enemy.StateType.Fly);
}
