/*
 * Plays a skill made of up to three timelines. Entry chooses the part that matches the animator
 * state and switches its object on; updates apply hit-stop, speed and gravity until that object
 * switches itself off, and then the next part or Move is played. Each part is a separate animator
 * state, so the fields are set anew on every entry. Exit cleans up a part that was cut short.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero.States;

/// <summary>A skill with its pre, middle and end parts, one animation sub-state each.</summary>
public sealed class AnimatorPlayerSkill : StateMachineBehaviour
{
    public bool beInterrupt;
    public NormalSkill? curSkill;
    public CommonSkill? skill;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.Skill;
        // An index past the end leaves both skill and curSkill null, and a null timeline counts as
        // finished, so the first update sends the hero back to Move.
        skill = p.CurSkill < p.skills.Length ? p.skills[p.CurSkill] : null;
        curSkill = skill?.MidSkill;
        if (skill is { } s && (s.isHavePre || s.isHaveEnd))
        {
            if (info.IsName(StateNames.Numbered("Skill", p.CurSkill, "Pre"))) curSkill = s.PreSkill;
            else if (info.IsName(StateNames.Numbered("Skill", p.CurSkill, "End"))) curSkill = s.EndSkill;
        }
        HeroStateSteps.Activate(curSkill);
        p.isGravity = false;
        LevelManger.Instance?.SetEnemyBlock(true);
        beInterrupt = false;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { stateType: PlayerStateType.Skill } p) return;
        float t = info.NormalizedTime;
        beInterrupt = HeroStateSteps.HitStop(p, curSkill, t, beInterrupt);
        HeroStateSteps.Speed(animator, curSkill, t);
        // Gravity is off from entry and returns once t passes this part's threshold, or at the
        // latest when the timeline finishes.
        if (curSkill != null && t > curSkill.gravityAnimatime) p.isGravity = true;
        if (!HeroStateSteps.Finished(curSkill)) return;
        p.isGravity = true;
        animator.Speed = 1f;
        string n = "Skill" + p.CurSkill;
        // With CurSkill 2 the chain is Skill2Pre, Skill2Middle, Skill2End, then Move; without an
        // end part the middle goes straight to Move.
        if (skill is { } s && (s.isHavePre || s.isHaveEnd))
        {
            if (info.IsName(n + "Middle"))
            {
                if (s.isHaveEnd) p.PlayAnimation(n + "End");
                else p.SetAnimation(PlayerStateType.Move);
            }
            else if (info.IsName(n + "Pre")) p.PlayAnimation(n + "Middle");
            else if (info.IsName(n + "End")) p.SetAnimation(PlayerStateType.Move);
        }
        else
        {
            p.SetAnimation(PlayerStateType.Move);
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        // A finished timeline has already switched itself off, so one still active here means the
        // part was interrupted.
        if (curSkill != null && curSkill.SceneObject.ActiveSelf)
        {
            DebugUtil.Info("EXIT INTURPT");
            skill?.PreSkill?.InterruptSkill();
            skill?.MidSkill?.InterruptSkill();
            skill?.EndSkill?.InterruptSkill();
            curSkill.SceneObject.SetActive(false);
        }
        LevelManger.Instance?.SetEnemyBlock(false);
        if (Player.Instance is { } p) p.isSkillEnter = false;
    }
}
