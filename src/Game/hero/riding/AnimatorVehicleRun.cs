using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.Riding;

/// <summary>The vehicle's running state; the vehicle drives itself.</summary>
public sealed class AnimatorVehicleRun : StateMachineBehaviour
{
}
