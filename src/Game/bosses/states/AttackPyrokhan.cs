using Lanestrike.Enemies;
using Lanestrike.Enemies.States;

namespace Lanestrike.Bosses.States;

/// <summary>An attack of the flying boss: in the air it flies on afterwards.</summary>
public class AttackPyrokhan : AttackNormalEnemy
{
    public override void AfterAttack()
    {
        var e = target!;
        if (e.isGravity || e.isIgnoreCd) base.AfterAttack();
        else e.ChangeState(Enemy.StateType.Fly);
    }
}
