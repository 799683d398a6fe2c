namespace Lanestrike.Engine.Animation;

/// <summary>A state of a controller layer: what it plays, how fast, whether it loops, and its ways out.</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name) => Name = name;

    public string Name { get; }

    /// <summary>A clip or blend tree; null for a state that only keeps time.</summary>
    public Motion? Motion { get; set; }

    /// <summary>Seconds of one play when there is no clip.</summary>
    public float Length { get; set; } = 1f;

    public float Speed { get; set; } = 1f;

    /// <summary>A float parameter the speed is multiplied by; null for none.</summary>
    public string? SpeedParameter { get; set; }

    /// <summary>Repeats; otherwise the pose holds at the last frame while the time runs on past 1.</summary>
    public bool Loop { get; set; }

    public List<AnimatorTransition> Transitions { get; } = new();

    /// <summary>Prototypes; each animator works on its own copies.</summary>
    public List<StateMachineBehaviour> Behaviours { get; } = new();
}
