/*
 * Ends an attack by leaving its enemy standing in Idle.
 */
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.FlyShoot;

public class AttackTuJi : AttackNormalEnemy
{
    public override void AfterAttack() => target?.ChangeState(Enemy.StateType.Idle);
}
