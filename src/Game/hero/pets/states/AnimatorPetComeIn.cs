using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.Pets.States;

/// <summary>The skill pet's entrance: it finds its skill pet once and keeps it.</summary>
public sealed class AnimatorPetComeIn : StateMachineBehaviour
{
    public PetSkill? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
        => target ??= animator.Transform.Parent?.SceneObject.GetComponent<PetSkill>();
}
