/*
 * Keeps the hero in the Move state type while the run animation plays and requests the Move
 * animation as soon as isRun drops.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Ui;

namespace Lanestrike.Hero.States;

/// <summary>The running pose; hands back to Move once the run stops.</summary>
public sealed class AnimatorPlayerRun : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        // Running has no state type of its own, so the update tests for Move too.
        p.stateType = PlayerStateType.Move;
        DebugUtil.Info("AnimatorMove");
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { stateType: PlayerStateType.Move, isRun: false } p) p.SetAnimation(PlayerStateType.Move);
    }
}
