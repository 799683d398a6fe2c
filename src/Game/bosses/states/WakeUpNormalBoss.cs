using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>A boss back on its feet: the quick-time landing is over, and it walks on (or dies).</summary>
public class WakeUpNormalBoss : WakeUpNormalEnemy
{
    public override void AfterWakeUp(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target!;
        e.isQteOver = false;
        e.ChangeState(e.curHp <= 0 ? Enemy.StateType.Dead : Enemy.StateType.Move);
    }
}
