using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>A spider's flinch ends on the ground: dead, or walking at the hero again.</summary>
public sealed class HurtBlewSpider : HurtNormalEnemy
{
    public override void AfterHurt(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null || !target.isGround) return;
        target.ChangeState(target.curHp <= 0 ? Enemy.StateType.Dead : Enemy.StateType.Move);
    }
}
