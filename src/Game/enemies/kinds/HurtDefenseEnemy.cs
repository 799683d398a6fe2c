using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The bearer's hurt: the first blow (or one while guarding) makes it plant its shield.</summary>
public class HurtDefenseEnemy : HurtNormalEnemy
{
    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target is { isDefenseState: false }) target.LookTarget();
    }

    /// <summary>Struck for the first time, or while guarding, and far enough from the wall: it (re)plants its shield.</summary>
    public override void AfterHurt(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target is not DefenseEnemy e || !e.isGround) return;
        bool knockDown = e.CurHurtType is Hero.HurtType.FlyHurt or Hero.HurtType.RotHurt or Hero.HurtType.FatalCatchedHurt or Hero.HurtType.SkillCatchedHurt;
        bool mayGuard = (e.isFirstBeAttack || e.isDefenseState) && e.JudgeCanSetDefense();
        if (knockDown)
        {
            if (e.curHp <= 0) e.SetDeadEffect();
            else if (mayGuard && e.isBeCommand) e.ChangeState(Enemy.StateType.FindTarget);
            else if (mayGuard) Guard(e);
            else e.ChangeState(Enemy.StateType.WakeUp);
            return;
        }
        if (e.curHp <= 0) e.ChangeState(Enemy.StateType.Dead);
        else if (mayGuard && !e.isBeCommand) Guard(e);
        else if (e.isBeCommand) e.ChangeState(Enemy.StateType.FindTarget);
        else e.SetBack();
    }

    private static void Guard(DefenseEnemy e)
    {
        e.isFirstBeAttack = false;
        e.ChangeState(Enemy.StateType.DefenseState);
    }
}
