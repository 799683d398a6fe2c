/*
 * Drives the skill pet as a state machine held in stateType. SetAnimation enters a state and
 * starts its clip, and AnimationStep, run from Update, decides when to leave it. Come grows the
 * body and leads to Skill; Skill, SpecialSkill and BackFly lead to Idle when their clip ends; Idle
 * shrinks the body until the object is switched off.
 */
namespace Lanestrike.Hero.Pets;

public partial class PetSkill
{
    /// <summary>Enters a state and plays its animation; an Idle request during the special skill is ignored.</summary>
    public void SetAnimation(PetSkillType type)
    {
        if (type == PetSkillType.Idle && stateType == PetSkillType.SpecialSkill) return;
        stateType = type;
        switch (type)
        {
            case PetSkillType.Idle:
                Play("Idle");
                break;
            case PetSkillType.Skill:
                MidSkill()?.SceneObject.SetActive(true);
                Play("Skill" + CurSkill);
                beInterrupt = false;
                break;
            case PetSkillType.SpecialSkill:
                // Off, then on, so a timeline that is still active starts over.
                specialSkill?.SceneObject.SetActive(false);
                specialSkill?.SceneObject.SetActive(true);
                Play("SpecialSkill");
                beInterrupt = false;
                break;
            case PetSkillType.BackFly:
                Play("BackFly");
                break;
        }
    }

    /// <summary>
    /// An index outside skills gives null, and callers then go without a timeline.
    /// </summary>
    private Skills.NormalSkill? MidSkill() => CurSkill >= 0 && CurSkill < skills.Length ? skills[CurSkill].MidSkill : null;

    private void Play(string name) => bodySkillAni?.Play(name, -1, 0f);

    private void AnimationStep(float dt)
    {
        var info = bodySkillAni?.GetCurrentAnimatorStateInfo(0) ?? default;
        switch (stateType)
        {
            case PetSkillType.Idle:
                if (bodySkillAni != null) bodySkillAni.Transform.LocalScale -= reduceScale * dt;
                curMoveTime += dt;
                if (curMoveTime > moveTime) SceneObject.SetActive(false);
                break;
            case PetSkillType.Skill:
                FollowCurve(MidSkill(), "Skill" + CurSkill, info);
                break;
            case PetSkillType.SpecialSkill:
                FollowCurve(specialSkill, "SpecialSkill", info);
                break;
            case PetSkillType.BackFly:
                if (info.NormalizedTime >= 1f) SetAnimation(PetSkillType.Idle);
                break;
            case PetSkillType.Come:
                if (bodySkillAni == null) break;
                bodySkillAni.Transform.LocalScale += reduceScale * dt;
                // Z is compared because OnEnable can make X negative.
                if (bodySkillAni.Transform.LocalScale.Z >= oriScale.Z) SetAnimation(PetSkillType.Skill);
                break;
        }
    }

    private void FollowCurve(Skills.NormalSkill? timeline, string awaited, Engine.Animation.AnimatorStateInfo info)
    {
        if (bodySkillAni == null) return;
        if (timeline != null) bodySkillAni.Speed = timeline.SkillAnimSpeed.Evaluate(info.NormalizedTime);
        // Just after a change of clip, info may still describe the previous one, whose time of 1
        // or more would end the skill at once.
        if (!info.IsName(awaited) || info.NormalizedTime < 1f) return;
        // The special skill lets go of its own Idle guard once it has played.
        stateType = PetSkillType.Idle;
        SetAnimation(PetSkillType.Idle);
        // Idle needs its full moveTime to shrink, counted from here.
        curMoveTime = 0f;
        isGravity = true;
        // Otherwise the curve's last speed would carry over into Idle.
        bodySkillAni.Speed = 1f;
    }
}
