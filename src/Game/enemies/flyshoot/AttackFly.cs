using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>The flyer's attack at the bottom of its bob; afterwards it hovers again.</summary>
public class AttackFly : AttackNormalEnemy
{
    public override void AfterAttack() => target?.ChangeState(Enemy.StateType.Fly);
}
