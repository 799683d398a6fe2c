using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>Back on its feet, a flying boss may strike at once unless it is fleeing or afraid.</summary>
public class WakeUpPyrokhan : WakeUpNormalEnemy
{
    public float setAttackOrSkillRate = 0.5f;
    public float setAttackRate = 0.5f;
    public Boss? boss;

    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer) => boss = BossOfAnimator.Find(boss, animator);

    public override void AfterWakeUp(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target!;
        e.isQteOver = false;
        if (!e.isEscape && !e.isFear && AttackOrSkillRoll.Try(e, setAttackOrSkillRate, setAttackRate)) return;
        base.AfterWakeUp(animator, info, layer);
    }
}
