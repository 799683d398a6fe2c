using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.Pets.States;

/// <summary>The follow pet's jump: it goes on to Down on the pet's own stored state time, not the one handed in.</summary>
public sealed class AnimatorPetQJump : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Pet.Instance is { } pet) pet.stateType = PetStateType.Jump;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Pet.Instance is { stateType: PetStateType.Jump } pet && pet.animaInfo.NormalizedTime > 1f) pet.SetAnimation(PetStateType.Down);
    }
}
