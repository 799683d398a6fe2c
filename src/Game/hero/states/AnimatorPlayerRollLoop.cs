using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.States;

/// <summary>The roll a spring path carries; with no path left to ride the hero walks again.</summary>
public sealed class AnimatorPlayerRollLoop : StateMachineBehaviour
{
    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { stateType: PlayerStateType.RollLoop, pathTF: null } p) p.SetAnimation(PlayerStateType.Move);
    }
}
