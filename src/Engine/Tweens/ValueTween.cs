namespace Lanestrike.Engine.Tweens;

/// <summary>Drives one value through a getter and a setter, from its value at the start to an end value.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> lerp;

    /// <param name="lerp">Interpolation that does not clamp (eases overshoot; incremental loops pass whole numbers).</param>
    public ValueTween(object? target, Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
        : base(target, duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.lerp = lerp;
        End = end;
    }

    public T Start { get; private set; } = default!;
    public T End { get; private set; }

    /// <summary>Sets the start value instead of reading it when the tween starts.</summary>
    public ValueTween<T> From(T start)
    {
        fixedStart = true;
        Start = start;
        return this;
    }

    private bool fixedStart;

    protected override void Capture()
    {
        if (!fixedStart) Start = getter();
    }

    protected override void Render(int loop, float local, bool newLoop)
        => setter(lerp(Start, End, LoopOffset(loop) + Progress(loop, local)));
}
