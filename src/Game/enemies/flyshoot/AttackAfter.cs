/*
 * Ends an attack by returning its enemy to the FindTarget state.
 */
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.FlyShoot;

public class AttackAfter : AttackNormalEnemy
{
    public override void AfterAttack() => target?.ChangeState(Enemy.StateType.FindTarget);
}
