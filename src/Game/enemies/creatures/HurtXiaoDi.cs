using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>A minion thrown down never gets up: once on the ground it dies or goes on fighting.</summary>
public sealed class HurtXiaoDi : HurtNormalEnemy
{
    public override void AfterHurt(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null || !target.isGround) return;
        if (target.curHp <= 0) target.ChangeState(Enemy.StateType.Dead);
        else target.SetBack();
    }
}
