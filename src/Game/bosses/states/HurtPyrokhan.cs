using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>A hurt of the flying boss: in the air it flies on afterwards, or dies.</summary>
public class HurtPyrokhan : HurtNormalEnemy
{
    public override void AfterHurt(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target;
        if (e == null) return;
        if (e.isGravity) base.AfterHurt(animator, info, layer);
        else e.ChangeState(e.curHp <= 0 ? Enemy.StateType.Dead : Enemy.StateType.Fly);
    }
}
