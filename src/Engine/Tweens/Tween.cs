using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tweens;

/// <summary>
/// Something that changes over time: after its delay it plays its duration once per loop (−1
/// loops is endless), shaped by its ease, and then completes and is gone. It is owned by a
/// target (a component or an object) and dies, without completing, when that is destroyed.
/// Start values are read when the delay has passed. Scaled tweens hold while the time scale is 0;
/// unscaled ones run on.
/// </summary>
public abstract class Tween
{
    private int lastLoop = -1;

    /// <summary>The ease used when a tween sets none.</summary>
    public static Ease DefaultEase { get; set; } = Ease.OutQuad;

    protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = MathF.Max(0, duration);
    }

    public object? Target { get; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; protected set; }

    public float Delay { get; internal set; }
    public Ease Ease { get; internal set; } = Ease.Default;

    /// <summary>Swings of the flash eases.</summary>
    public float FlashCount { get; internal set; } = 3;

    /// <summary>Times played; −1 is endless, 0 counts as 1.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; } = LoopType.Restart;
    public bool IsUnscaled { get; internal set; }

    /// <summary>Seconds played so far, the delay included.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Alive: neither killed nor finished.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>Whether the start values have been read.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>Loops finished so far.</summary>
    public int CompletedLoops { get; private set; }

    /// <summary>Delay plus every loop; infinite for endless loops.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Math.Max(1, Loops);

    internal Sequence? Parent { get; set; }
    internal TweenSystem? System { get; set; }

    internal Action? CompleteCallback;
    internal Action? UpdateCallback;
    internal Action? KillCallback;
    internal Action? StartCallback;

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    public void TogglePause() => IsPaused = !IsPaused;

    /// <summary>Back to the start values and playing again (also after it completed, while its target lives).</summary>
    public void Restart()
    {
        if (Parent != null) return;
        bool wasActive = IsActive;
        IsActive = true;
        IsComplete = false;
        IsPaused = false;
        CompletedLoops = 0;
        Elapsed = 0;
        if (HasStarted)
        {
            lastLoop = 0;
            Render(0, 0, newLoop: true);
        }
        if (!wasActive) System?.Add(this);
    }

    /// <summary>Stops it. With <paramref name="complete"/> it first jumps to its end values and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && !IsComplete) Complete();
        if (!IsActive) return;
        IsActive = false;
        KillCallback?.Invoke();
    }

    /// <summary>Jumps to the end values (an endless tween to the end of its current loop, facing its end value) and completes.</summary>
    public void Complete()
    {
        if (!IsActive || IsComplete) return;
        if (Loops < 0)
        {
            EnsureStarted();
            int loop = Math.Max(lastLoop, 0);
            if (LoopType == LoopType.Yoyo && loop % 2 == 1) loop++;
            Render(loop, Duration, newLoop: loop != lastLoop);
            Finish();
            return;
        }
        Goto(TotalDuration);
    }

    internal void Advance(float dt)
    {
        if (!IsPlaying) return;
        Goto(Elapsed + dt);
    }

    /// <summary>Puts the tween in its state at a time from its start (delay included).</summary>
    internal void Goto(float time)
    {
        Elapsed = MathF.Max(0, time);
        if (Elapsed < Delay)
        {
            if (HasStarted) ShowStart();
            return;
        }
        EnsureStarted();
        float p = Elapsed - Delay;
        bool finished;
        int loop;
        float local;
        int loops = Loops == 0 ? 1 : Loops;
        if (Duration <= 0)
        {
            loop = loops < 0 ? 0 : loops - 1;
            local = 0;
            finished = loops >= 0;
        }
        else if (loops >= 0 && p >= Duration * loops)
        {
            loop = loops - 1;
            local = Duration;
            finished = true;
        }
        else
        {
            loop = (int)(p / Duration);
            local = p - loop * Duration;
            finished = false;
        }
        if (lastLoop >= 0 && loop > lastLoop) OnLoopWrap(lastLoop);
        bool newLoop = loop != lastLoop;
        lastLoop = loop;
        CompletedLoops = finished ? loops : loop;
        Render(loop, Duration <= 0 ? 0 : local, newLoop);
        UpdateCallback?.Invoke();
        if (finished) Finish();
        else IsComplete = false;
    }

    /// <summary>Back to the state before the first loop (a sequence rewinding past this tween).</summary>
    internal void Rewind()
    {
        if (HasStarted) Goto(0);
    }

    private void ShowStart()
    {
        IsComplete = false;
        CompletedLoops = 0;
        lastLoop = 0;
        Render(0, 0, newLoop: true);
    }

    private void EnsureStarted()
    {
        if (HasStarted) return;
        HasStarted = true;
        Capture();
        StartCallback?.Invoke();
    }

    private void Finish()
    {
        if (IsComplete) return;
        IsComplete = true;
        CompleteCallback?.Invoke();
        if (Parent == null && IsActive)
        {
            IsActive = false;
            KillCallback?.Invoke();
        }
    }

    /// <summary>The eased progress of a loop, reversed on the way back of a yoyo.</summary>
    protected float Progress(int loop, float local)
    {
        float t = Duration <= 0 ? 1 : local / Duration;
        bool back = LoopType == LoopType.Yoyo && loop % 2 == 1;
        return Easing.Evaluate(Ease, back ? 1 - t : t, FlashCount);
    }

    /// <summary>Whole loops to add on top of the progress (incremental loops).</summary>
    protected int LoopOffset(int loop) => LoopType == LoopType.Incremental ? loop : 0;

    /// <summary>Reads the start values.</summary>
    protected abstract void Capture();

    /// <summary>Shows the state at <paramref name="local"/> seconds into loop <paramref name="loop"/>.</summary>
    protected abstract void Render(int loop, float local, bool newLoop);

    /// <summary>A loop ended and the next began in the same step.</summary>
    protected virtual void OnLoopWrap(int endedLoop) { }

    /// <summary>True when the owner is gone and the tween must die with it.</summary>
    internal bool TargetGone => Target switch
    {
        Component c => !c.IsAlive(),
        SceneObject o => !o.IsAlive(),
        _ => false,
    };

    /// <summary>Whether this tween belongs to the target (an object owns its components' tweens too).</summary>
    internal bool BelongsTo(object target)
    {
        if (ReferenceEquals(Target, target)) return true;
        return target is SceneObject o && Target is Component c && !c.IsDestroyed && c.SceneObject == o;
    }
}
