using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.Pets.States;

/// <summary>The follow pet's idle: it only records the state.</summary>
public sealed class AnimatorPetQIdle : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Pet.Instance is { } pet) pet.stateType = PetStateType.Idle;
    }
}
