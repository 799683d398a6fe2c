/*
 * Moves the hero by force while the reaction plays, with CurAttack held at 0, then picks the
 * follow-up from the clip that ran.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Level;

namespace Lanestrike.Hero.States;

/// <summary>The hit reaction: slides with the knock-back, then gets up after a throw or returns to Move.</summary>
public sealed class AnimatorPlayerHurt : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.Hurt;
        // A hit on the ground drops the forward speed he had; in the air it is kept.
        if (p.isGround) p.CurSpeedZ = 0f;
        p.isGravity = true;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { stateType: PlayerStateType.Hurt } p) return;
        p.CurAttack = 0;
        p.DoForceMove();
        if (info.NormalizedTime <= 1f) return;
        // Hurt2 and Hurt3 lead to WakeUp, except while CurIsUsePet is true, when he goes straight
        // to Move.
        if (info.IsName("Hurt2") || info.IsName("Hurt3"))
            p.SetAnimation(LevelManger.Instance?.CurIsUsePet == true ? PlayerStateType.Move : PlayerStateType.WakeUp);
        else
            p.SetAnimation("StateI", PlayerStateType.Move);
        p.CurHurtType = HurtType.None;
    }
}
