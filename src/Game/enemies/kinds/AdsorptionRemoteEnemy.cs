/*
 * On entering the pulled state, calls OverFormation(0) on the manager when the pulled enemy sits
 * at index 0 of a formed column.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>A pulled column bottom breaks the column.</summary>
public class AdsorptionRemoteEnemy : AdsorptionNormalEnemy
{
    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target is RemoteEnemy { isFormation: true, index: 0 }) RemoteEnemyManager.mInstance?.OverFormation(0);
    }
}
