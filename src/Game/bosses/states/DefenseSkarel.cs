using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>Out of a guard the plain flyer takes off when asked, or may answer with an attack or a skill.</summary>
public class DefenseSkarel : DefenseNormalEnemy
{
    public float setAttackOrSkillRate = 0.5f;
    public float setAttackRate = 0.5f;
    public SkarelBoss? skarel;

    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer) => skarel ??= target as SkarelBoss;

    public override void AfterDefense(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target!;
        if (e.curHp <= 0)
        {
            e.ChangeState(Enemy.StateType.Dead);
            return;
        }
        if (skarel is { isCanSetFly: true })
        {
            e.ChangeState(Enemy.StateType.Jump);
            return;
        }
        if (!AttackOrSkillRoll.Try(e, setAttackOrSkillRate, setAttackRate)) base.AfterDefense(animator, info, layer);
    }
}
