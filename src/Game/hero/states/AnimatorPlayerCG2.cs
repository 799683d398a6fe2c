using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.States;

/// <summary>A posed moment; back to Move once its clip has played.</summary>
public sealed class AnimatorPlayerCG2 : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { } p) p.stateType = PlayerStateType.CG2;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (info.NormalizedTime > 1f) Player.Instance?.SetAnimation(PlayerStateType.Move);
    }
}
