/*
 * Once the attack is over, a flyer under gravity or with isIgnoreCd takes the base path, while an
 * airborne one returns to Fly.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The flyer's</summary>
public class AttackFlyEnemy : AttackNormalEnemy
{
    public override void AfterAttack()
    {
        if (target == null) return;
        if (target.isGravity || target.isIgnoreCd) base.AfterAttack();
        else target.ChangeState(Enemy.StateType.Fly);
    }
}
