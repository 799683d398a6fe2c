using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The bearer's attack: a guarding bearer goes back behind its shield.</summary>
public class AttackDefenseEnemy : AttackNormalEnemy
{
    public override void AfterAttack()
    {
        if (target is DefenseEnemy { isDefenseState: true }) target.ChangeState(Enemy.StateType.DefenseState);
        else base.AfterAttack();
    }
}
