using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>A waiting flyer woken by the hero takes to the air.</summary>
public class ComeIdleFlyEnemy : ComeIdleNormalEnemy
{
    public override void AfterIdle(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null) return;
        target.ChangeState(Enemy.StateType.Fly);
        target.isGravity = false;
    }
}
