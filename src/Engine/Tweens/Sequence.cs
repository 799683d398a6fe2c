namespace Lanestrike.Engine.Tweens;

/// <summary>
/// Tweens and callbacks on one timeline: appended ones play one after another, joined ones with
/// the last appended, inserted ones at a time. The sequence owns them: control it, not them.
/// A tween inside reads its start values when the timeline first reaches it. Endless loops inside
/// a sequence play once.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> items = new();
    private readonly List<(float At, Action Call)> callbacks = new();
    private float lastStart;
    private float position = -1;

    public Sequence(object? target) : base(target, 0) { }

    public IReadOnlyList<Tween> Tweens => items.Select(i => i.Tween).ToList();

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays alongside the tween appended or inserted last.</summary>
    public Sequence Join(Tween tween)
    {
        float at = lastStart;
        Insert(at, tween);
        return this;
    }

    public Sequence Insert(float at, Tween tween)
    {
        if (HasStarted) throw new InvalidOperationException("A sequence cannot change once it has started");
        if (tween.Parent != null || tween.HasStarted) throw new InvalidOperationException("A tween can join one sequence, before it starts");
        tween.System?.Remove(tween);
        tween.Parent = this;
        if (tween.Loops < 0) tween.Loops = 1;
        items.Add((at, tween));
        lastStart = at;
        Duration = MathF.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action call) => InsertCallback(Duration, call);

    public Sequence InsertCallback(float at, Action call)
    {
        callbacks.Add((at, call));
        Duration = MathF.Max(Duration, at);
        return this;
    }

    protected override void Capture() { }

    protected override void Render(int loop, float local, bool newLoop)
    {
        bool back = LoopType == LoopType.Yoyo && loop % 2 == 1;
        float s = back ? Duration - local : local;
        if (newLoop && !back && position > s) RewindAll();
        bool forward = s >= position;
        if (forward)
            for (int i = 0; i < items.Count; i++) Drive(items[i], s);
        else
            for (int i = items.Count - 1; i >= 0; i--) Drive(items[i], s);
        if (forward)
            foreach (var (at, call) in callbacks)
                if (at > position && at <= s || at == 0 && position < 0 && s >= 0) call();
        position = s;
    }

    protected override void OnLoopWrap(int endedLoop)
    {
        // Finish the loop that ended (its last callbacks and end values) before the next one starts.
        bool back = LoopType == LoopType.Yoyo && endedLoop % 2 == 1;
        Render(endedLoop, Duration, false);
        if (!back && LoopType != LoopType.Yoyo) RewindAll();
    }

    private void RewindAll()
    {
        for (int i = items.Count - 1; i >= 0; i--) items[i].Tween.Rewind();
        position = -1;
    }

    private static void Drive((float At, Tween Tween) item, float s)
    {
        float t = s - item.At;
        if (t < 0)
        {
            // Not reached yet: back to its start only if it had moved, so it never overwrites an earlier tween.
            if (item.Tween.HasStarted && item.Tween.Elapsed > 0) item.Tween.Rewind();
            return;
        }
        var tween = item.Tween;
        float clamped = MathF.Min(t, tween.TotalDuration);
        if (tween.HasStarted && tween.Elapsed == clamped) return;
        tween.Goto(clamped);
    }
}
