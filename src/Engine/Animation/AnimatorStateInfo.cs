namespace Lanestrike.Engine.Animation;

/// <summary>
/// A snapshot of a playing state. <see cref="NormalizedTime"/> is 0 on entry and 1 after one play;
/// it runs on past 1 both while a loop repeats and while a clamped state holds its last frame.
/// </summary>
public readonly struct AnimatorStateInfo
{
    private readonly string? name;

    internal AnimatorStateInfo(string name, float normalizedTime, float length, float speed, bool loop)
    {
        this.name = name;
        NormalizedTime = normalizedTime;
        Length = length;
        Speed = speed;
        Loop = loop;
    }

    /// <summary>The state's name; empty when there is no state.</summary>
    public string Name => name ?? "";

    public float NormalizedTime { get; }

    /// <summary>Seconds of one play at speed 1.</summary>
    public float Length { get; }

    /// <summary>The state's speed with its speed parameter applied.</summary>
    public float Speed { get; }

    public bool Loop { get; }

    /// <summary>Exact, case-sensitive name test.</summary>
    public bool IsName(string name) => Name.Length > 0 && string.Equals(Name, name, StringComparison.Ordinal);

    public override string ToString() => $"{Name} @ {NormalizedTime:0.###}";
}
