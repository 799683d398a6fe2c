using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.Riding;

/// <summary>Running on foot in a riding level, until the feet find the vehicle again.</summary>
public sealed class AnimatorPlayerRaceRun : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { } p) p.stateType = PlayerStateType.RaceRun;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { isOnVehicle: true } p) p.SetAnimation(PlayerStateType.Stand);
    }
}
