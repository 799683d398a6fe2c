using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.States;

/// <summary>A posed moment; back to Move once its clip has played.</summary>
public sealed class AnimatorPlayerShowTime : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { } p) p.stateType = PlayerStateType.ShowTime;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (info.NormalizedTime > 1f) Player.Instance?.SetAnimation(PlayerStateType.Move);
    }
}
