using Lanestrike.Engine.Animation;
using Lanestrike.Level;

namespace Lanestrike.Hero.States;

/// <summary>The fall: the game pauses its flow, and a death by health goes on to the wait for revival.</summary>
public sealed class AnimatorPlayerDead : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.SetMove(false);
        if (GameManager.Instance != null) GameManager.Instance.gamestate = GameState.Pause;
        p.stateType = PlayerStateType.Dead;
        p.isGravity = true;
        p.jumpCount = 0;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { stateType: PlayerStateType.Dead } p || info.NormalizedTime <= 1f) return;
        if (p.BeDeadByHp) p.SetAnimation(PlayerStateType.WillDead);
        p.BeDeadByHp = false;
    }
}
