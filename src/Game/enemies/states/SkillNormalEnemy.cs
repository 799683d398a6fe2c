/*
 * Runs one enemy skill from its optional wind-up to the choice of what follows. Entry reads the
 * skill at CurSkill and prepares the enemy, updates act only on the main clip, and exit restores
 * the look and shuts down what is still showing. The behaviour on the wind-up clip and the one on
 * the main clip have separate fields, so what they must share, such as isOverPreSkill, is kept on
 * the enemy.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Enemies.States;

/// <summary>
/// A skill, optionally with a wind-up: one instance sits on "SkillPre"+n and one on "Skill"+n. The
/// skill look lasts from the wind-up to the first exit of the use; a skill left before its main part is torn down.
/// </summary>
public class SkillNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;
    public CommonSkill? skill;
    public NormalSkill? curSkill;
    public bool isShowMidSkill;
    public bool isChangeSkinOnce;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        var e = target;
        // An index past the end gives null, and with no skill the update and exit steps do
        // nothing.
        skill = e.CurSkill < e.skills.Length ? e.skills[e.CurSkill] : null;
        if (skill == null) return;
        bool windUp = skill.isHavePre && info.IsName(StateNames.Numbered("SkillPre", e.CurSkill));
        // Preparation belongs to the first clip of the use: SkillPre for a skill with a wind-up,
        // otherwise the main clip. For CurSkill 2 with a wind-up that is SkillPre2, and Skill2
        // only picks up MidSkill.
        if (windUp || !skill.isHavePre)
        {
            if (e.enemyType != EnemyType.VemDrosa) e.LookTarget();
            // Stores where the target stands as the skill begins; later movement of the target
            // does not change it here.
            if (e.target != null) e.attackPoint = e.target.Transform.Position;
            skill.PreSkill?.SceneObject.SetActive(true);
            if (e.target is Player hero) hero.SetDodge(true, e, e.skillRadius);
            isShowMidSkill = false;
            isChangeSkinOnce = false;
            curSkill = skill.PreSkill;
        }
        else if (info.IsName(StateNames.Numbered("Skill", e.CurSkill)))
        {
            curSkill = skill.MidSkill;
        }
        StateEnter(animator, info, layer);
        if (windUp)
        {
            e.isOverPreSkill = false;
            e.isNeedSetMaterial = true;
            e.ShowSkillLook();
        }
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Skill && e.enemyType != EnemyType.VemDrosa) return;
        if (skill == null || !info.IsName(StateNames.Numbered("Skill", e.CurSkill))) return;
        if (skill.isHavePre) animator.SetInteger("SkillI", -1);
        if (!isShowMidSkill)
        {
            e.isOverPreSkill = true;
            isShowMidSkill = true;
            skill.MidSkill?.SceneObject.SetActive(true);
        }
        // The curve is read by progress through the clip, so the skill can slow down or speed up
        // as it plays.
        if (skill.MidSkill != null) animator.Speed = skill.MidSkill.SkillAnimSpeed.Evaluate(info.NormalizedTime);
        if (!EnemyOfAnimator.Played(info)) return;
        // The curve has been setting the speed, so it goes back to 1 before another state's clip
        // takes over.
        animator.Speed = 1f;
        if (e.enemyType == EnemyType.VemDrosa) e.curAttackCD = AttackNormalEnemy.CooldownAfterAction;
        else e.curAttackCD += AttackNormalEnemy.CooldownAfterAction;
        AfterSkill();
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null || skill == null) return;
        var e = target;
        if (skill.isHavePre && !isChangeSkinOnce)
        {
            isChangeSkinOnce = true;
            e.isNeedSetMaterial = false;
            e.RestoreNormalLook();
        }
        // When the main part has begun, the end of the wind-up is a normal handover and the
        // objects must stay. If it has not, the skill was cut short and everything is taken down.
        if (info.IsName(StateNames.Numbered("SkillPre", e.CurSkill)) && e.isOverPreSkill) return;
        e.HideAllObjInRole();
        if (skill.isHavePre) TearDown(skill.PreSkill);
        TearDown(skill.MidSkill);
    }

    private static void TearDown(NormalSkill? part)
    {
        // A part that is already inactive is passed over, so InterruptSkill reaches only one that
        // was still showing.
        if (part == null || !part.SceneObject.ActiveSelf) return;
        part.SceneObject.SetActive(false);
        part.InterruptSkill();
    }

    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) { }

    /// <summary>Back off when close, else perhaps taunt, else the after-action choice; a boss's waiting pattern change follows on its next update.</summary>
    public virtual void AfterSkill()
    {
        var e = target!;
        // With mutexDistance at 2, an enemy 1.5 away on either side backs off. The taunt is asked
        // for only beyond that, and SetBack runs only if it was refused.
        if (MathF.Abs(e.DistanceToPlayer) < e.mutexDistance)
        {
            e.backTime = e.backStateTime;
            e.ChangeState(Enemy.StateType.Back);
        }
        else if (!e.ProvocativeAfterSkill())
        {
            e.SetBack();
        }
    }
}
