using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Level;

namespace Lanestrike.Hero.Riding;

/// <summary>The vehicle's start: when its clip ends the selected hero is spawned onto it.</summary>
public sealed class AnimatorVehicleStart : StateMachineBehaviour
{
    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (info.NormalizedTime <= 1f || Vehicle.Instance is not { } v) return;
        GameSceneManager.Instance?.InstatiateRole(DataManager.Instance?.curPlayerI ?? 0);
        v.SetAnimation(VehicleStateType.Idle);
    }
}
