/*
 * Holds at most one curve per part and channel plus a list of events kept in time order. Key and
 * AddEvent fill these and return the clip, so a clip can be built in one chained expression. As a
 * Motion it picks itself, whatever the animator.
 */
namespace Lanestrike.Engine.Animation;

/// <summary>Keyed local transforms of a rig's parts over time, and the events the clip raises.</summary>
public sealed class AnimationClip : Motion
{
    private readonly List<ClipBinding> bindings = new();
    private readonly List<AnimationEvent> events = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one play.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<ClipBinding> Bindings => bindings;

    /// <summary>The clip's events, sorted by time.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip Key(string path, ClipProperty property, Curve curve)
    {
        // Keying the same path and property again replaces the earlier curve instead of stacking a
        // second one.
        bindings.RemoveAll(b => b.Path == path && b.Property == property);
        bindings.Add(new ClipBinding(path, property, curve));
        return this;
    }

    public AnimationClip AddEvent(AnimationEvent e)
    {
        events.Add(e);
        // This sort is unstable, so events with equal times have no guaranteed order.
        events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName) => AddEvent(new AnimationEvent(time, functionName));

    public override AnimationClip Pick(Animator animator) => this;

    public override string ToString() => Name;
}
