using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The ranged attack; a column member goes back to its seat after it.</summary>
public class AttackRemoteEnemy : AttackNormalEnemy
{
    public override void AfterAttack()
    {
        if (!RemoteColumn.BackToSeat(target)) base.AfterAttack();
    }
}
