/*
 * Marks the hero as getting up and returns him to Move after the clip has played through once.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.States;

/// <summary>Getting up after a throw.</summary>
public sealed class AnimatorPlayerWakeUp : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.WakeUp;
        // Only a grounded hero is stopped; in the air he keeps his speed.
        if (p.isGround) p.CurSpeedZ = 0f;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (info.NormalizedTime > 1f) Player.Instance?.SetAnimation(PlayerStateType.Move);
    }
}
