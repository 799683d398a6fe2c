using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The burrower's hurt: it does not turn to the hero, and a group member escapes back under the road.</summary>
public class HurtAfterEnemy : HurtNormalEnemy
{
    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer) { }

    public override void AfterHurt(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target is not AfterEnemy e || !e.isGround) return;
        bool knockDown = e.CurHurtType is Hero.HurtType.FlyHurt or Hero.HurtType.RotHurt or Hero.HurtType.FatalCatchedHurt or Hero.HurtType.SkillCatchedHurt;
        if (knockDown)
        {
            if (e.curHp <= 0) e.SetDeadEffect();
            else e.ChangeState(Enemy.StateType.WakeUp);
        }
        else if (e.curHp <= 0) e.ChangeState(Enemy.StateType.Dead);
        else if (e.isFormation) e.ChangeState(Enemy.StateType.Down);
        else e.SetBack();
    }
}
