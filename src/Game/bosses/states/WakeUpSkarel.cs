using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>Back on its feet, the plain flyer may strike at once unless it is fleeing or afraid.</summary>
public class WakeUpSkarel : WakeUpNormalEnemy
{
    public float setAttackOrSkillRate = 0.5f;
    public float setAttackRate = 0.5f;
    public SkarelBoss? boss;

    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer) => boss = target as SkarelBoss;

    public override void AfterWakeUp(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target!;
        if (!e.isEscape && !e.isFear && AttackOrSkillRoll.Try(e, setAttackOrSkillRate, setAttackRate)) return;
        base.AfterWakeUp(animator, info, layer);
    }
}
