/*
 * Marks the shared pet as escaping, then watches the clip's normalized time on each update to
 * request Idle.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.Pets.States;

/// <summary>The follow pet's Escape: once played through it idles again.</summary>
public sealed class AnimatorPetQEscape : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Pet.Instance is { } pet) pet.stateType = PetStateType.Escape;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        float t = info.NormalizedTime;
        // Reaching exactly 1, the clip's end, is enough here.
        if (Pet.Instance is { } pet && t >= 1f) pet.SetAnimation(PetStateType.Idle);
    }
}
