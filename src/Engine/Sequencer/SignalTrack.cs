namespace Lanestrike.Engine.Sequencer;

/// <summary>Calls back at set times. Signals passed over by a skip do not fire.</summary>
public sealed class SignalTrack : TimelineTrack
{
    private readonly List<(float Time, Action Callback)> signals = new();

    public SignalTrack At(float time, Action callback)
    {
        signals.Add((time, callback));
        signals.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    public override float Duration => signals.Count == 0 ? 0f : signals[^1].Time;

    internal override void Evaluate(float previous, float time, bool jump)
    {
        if (jump) return;
        foreach (var (at, callback) in signals.ToArray())
            if (Crossed(at, previous, time)) callback();
    }
}
