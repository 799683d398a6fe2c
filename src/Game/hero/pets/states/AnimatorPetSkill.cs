using Lanestrike.Engine.Animation;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Hero.Pets.States;

/// <summary>The skill pet's skill: its timeline runs with the state and drives the speed; gravity comes back when it ends.</summary>
public sealed class AnimatorPetSkill : StateMachineBehaviour
{
    public NormalSkill? curSkill;

    private PetSkill? pet;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        pet = animator.Transform.Parent?.SceneObject.GetComponent<PetSkill>();
        curSkill = pet != null && pet.CurSkill >= 0 && pet.CurSkill < pet.skills.Length ? pet.skills[pet.CurSkill].MidSkill : null;
        curSkill?.SceneObject.SetActive(true);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (curSkill == null) return;
        animator.Speed = curSkill.SkillAnimSpeed.Evaluate(info.NormalizedTime);
        if (curSkill.SceneObject.ActiveSelf) return;
        if (pet != null) pet.isGravity = true;
        animator.Speed = 1f;
    }
}
