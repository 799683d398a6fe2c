using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>Nuvrela's flinch: it never turns to the hero, and walks on (or dies) once on the ground.</summary>
public class HurtNuvrela : HurtNormalEnemy
{
    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer) { }

    public override void AfterHurt(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null || !target.isGround) return;
        target.ChangeState(target.curHp <= 0 ? Enemy.StateType.Dead : Enemy.StateType.Move);
    }
}
