using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Sequencer;

/// <summary>Shows an object during its intervals and hides it outside them; the state at the end stays.</summary>
public sealed class ActivationTrack : TimelineTrack
{
    private readonly List<(float Start, float End)> intervals = new();

    public ActivationTrack(SceneObject target) => Target = target;

    public SceneObject Target { get; }

    public ActivationTrack Active(float start, float end)
    {
        intervals.Add((start, end));
        return this;
    }

    public override float Duration => intervals.Count == 0 ? 0f : intervals.Max(i => i.End);

    internal override void Evaluate(float previous, float time, bool jump)
    {
        if (!Target.IsAlive()) return;
        bool on = false;
        foreach (var (start, end) in intervals)
            if (time >= start && time < end) on = true;
        Target.SetActive(on);
    }
}
