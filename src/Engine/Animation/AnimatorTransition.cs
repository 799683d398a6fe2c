namespace Lanestrike.Engine.Animation;

/// <summary>
/// A way out of a state (or out of any state). It fires when every condition holds and, with an
/// exit time, once the source has played that far. A transition with neither conditions nor an
/// exit time never fires.
/// </summary>
public sealed class AnimatorTransition
{
    public AnimatorTransition(string destination) => Destination = destination;

    public string Destination { get; }
    public List<AnimatorCondition> Conditions { get; } = new();
    public bool HasExitTime { get; set; }

    /// <summary>Normalized time of the source. Below 1 on a looping source it is met once per loop.</summary>
    public float ExitTime { get; set; } = 1f;

    /// <summary>Blend length: seconds, or with <see cref="HasFixedDuration"/> false a fraction of the source's length.</summary>
    public float Duration { get; set; }

    public bool HasFixedDuration { get; set; } = true;

    /// <summary>Any-state transitions only: may restart the state that is already playing.</summary>
    public bool CanTransitionToSelf { get; set; }
}
