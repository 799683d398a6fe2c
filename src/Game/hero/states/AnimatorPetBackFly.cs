using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.States;

/// <summary>The flip back that ends a kick combo: once landed and played through, the hero walks again.</summary>
public sealed class AnimatorPetBackFly : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { } p) p.stateType = PlayerStateType.BackFly;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { stateType: PlayerStateType.BackFly } p) return;
        if (p.isGround && info.NormalizedTime >= 1f) p.SetAnimation(PlayerStateType.Move);
    }
}
