using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The ranged provoke; a column member goes back to its seat after it.</summary>
public class ProvokeRemoteEnemy : ProvokeNormalEnemy
{
    public override void AfterProvoke(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (!RemoteColumn.BackToSeat(target)) target?.ChangeState(Enemy.StateType.Move);
    }
}
