using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The ranged taunt; a column member goes back to its seat after it.</summary>
public class ProvocativeRemoteEnemy : ProvocativeNormalEnemy
{
    public override void AfterProvocative(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (!RemoteColumn.BackToSeat(target)) target?.ChangeState(Enemy.StateType.Move);
    }
}
