using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>A flinch or the recoil after a strike: once grounded, back to watching, or dead without health.</summary>
public class HurtTentacle : HurtNormalEnemy
{
    public override void AfterHurt(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null || !target.isGround) return;
        target.ChangeState(target.curHp <= 0 ? Enemy.StateType.Dead : Enemy.StateType.Move);
    }
}
