using Lanestrike.Enemies;
using Lanestrike.Enemies.States;

namespace Lanestrike.Bosses.States;

/// <summary>An attack of the plain flyer: in the air it flies on afterwards.</summary>
public class AttackSkarel : AttackNormalEnemy
{
    public override void AfterAttack()
    {
        var e = target!;
        if (e.isGravity) base.AfterAttack();
        else e.ChangeState(Enemy.StateType.Fly);
    }
}
