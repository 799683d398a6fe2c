/*
 * Marks the shared pet as coming in, then watches the clip's normalized time on each update to
 * request Idle.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.Pets.States;

/// <summary>The follow pet's ComeIn: once played through it idles again.</summary>
public sealed class AnimatorPetQComeIn : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Pet.Instance is { } pet) pet.stateType = PetStateType.ComeIn;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        float t = info.NormalizedTime;
        // The time must go past 1, one full pass of the clip.
        if (Pet.Instance is { } pet && t > 1f) pet.SetAnimation(PetStateType.Idle);
    }
}
