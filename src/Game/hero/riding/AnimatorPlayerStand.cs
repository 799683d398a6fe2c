using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.Riding;

/// <summary>Standing on the vehicle: down to crouch, and running once on a bridge.</summary>
public sealed class AnimatorPlayerStand : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { } p) p.stateType = PlayerStateType.Stand;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        if (p.isRaceModeDown) p.SetAnimation(PlayerStateType.Down);
        if (p.isOnBridge) p.SetAnimation(PlayerStateType.RaceRun);
    }
}
