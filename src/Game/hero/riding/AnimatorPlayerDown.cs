/*
 * Keeps the hero crouched by reading isRaceModeDown on every update, and asks for Stand as soon as
 * it is cleared.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.Riding;

/// <summary>Crouching on the vehicle while the stick is held down.</summary>
public sealed class AnimatorPlayerDown : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { } p) p.stateType = PlayerStateType.Down;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        if (!p.isRaceModeDown) p.SetAnimation(PlayerStateType.Stand);
        // Still held at the clip's end, Down is requested again.
        if (info.NormalizedTime > 1f) p.SetAnimation(p.isRaceModeDown ? PlayerStateType.Down : PlayerStateType.Stand);
    }
}
