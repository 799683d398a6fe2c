using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>Out of a guard the flying boss takes off when asked, or may answer with an attack or a skill.</summary>
public class DefensePyrokhan : DefenseNormalEnemy
{
    public float setAttackOrSkillRate = 0.5f;
    public float setAttackRate = 0.5f;
    public Pyrokhan? pyrokhan;

    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer) => pyrokhan ??= target as Pyrokhan;

    public override void AfterDefense(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target!;
        if (e.curHp <= 0)
        {
            e.ChangeState(Enemy.StateType.Dead);
            return;
        }
        if (pyrokhan is { isCanSetFly: true })
        {
            e.ChangeState(Enemy.StateType.Jump);
            return;
        }
        if (!AttackOrSkillRoll.Try(e, setAttackOrSkillRate, setAttackRate)) base.AfterDefense(animator, info, layer);
    }
}
