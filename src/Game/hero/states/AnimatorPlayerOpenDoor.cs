/*
 * Plays the switch animation with its skill object shown, then after one full pass returns the
 * hero to Move, triggers the mechanism in organTf and hides the object again.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Level;

namespace Lanestrike.Hero.States;

/// <summary>The switch state: the hero works the switch; when his animation has run once the mechanism acts.</summary>
public sealed class AnimatorPlayerOpenDoor : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.OpenDoor;
        p.OpenDoorSkill?.SetActive(true);
        if (p.OrganStartAudio is { } clip) SoundManager.self?.SetEffectAC(clip);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        // NormalizedTime 1 is one full pass of the clip; the stateType test stops the mechanism
        // from acting when the hero has already been moved to another state.
        if (Player.Instance is not { } p || p.stateType != PlayerStateType.OpenDoor || info.NormalizedTime < 1f) return;
        p.SetAnimation(PlayerStateType.Move);
        animator.Speed = 1f;
        p.organTf?.SetOrganActive();
        p.OpenDoorSkill?.SetActive(false);
    }
}
