namespace Lanestrike.Engine.Time;

/// <summary>
/// The world's time. Scaled time stops at time scale 0; unscaled and real time go on.
/// During fixed steps <see cref="DeltaTime"/> is the fixed step.
/// </summary>
public sealed class Clock
{
    private float timeScale = 1f;
    private float frameDelta;

    /// <summary>Longest frame counted, so a stall does not throw objects across the level.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float FixedDeltaTime { get; set; } = 0.02f;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    public float DeltaTime => InFixedStep ? FixedDeltaTime * timeScale : frameDelta * timeScale;
    public float UnscaledDeltaTime => InFixedStep ? FixedDeltaTime : frameDelta;

    /// <summary>Scaled seconds since the world started.</summary>
    public float Time { get; private set; }

    public float UnscaledTime { get; private set; }

    /// <summary>Wall-clock seconds since start-up, not clamped by <see cref="MaximumDeltaTime"/>.</summary>
    public float RealTimeSinceStartup { get; private set; }

    public float FixedTime { get; private set; }

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; internal set; }

    internal float FixedAccumulator;

    internal void BeginFrame(float realDelta)
    {
        if (realDelta < 0 || float.IsNaN(realDelta)) realDelta = 0;
        RealTimeSinceStartup += realDelta;
        frameDelta = MathF.Min(realDelta, MaximumDeltaTime);
        UnscaledTime += frameDelta;
        Time += frameDelta * timeScale;
        FixedAccumulator += frameDelta * timeScale;
        FrameCount++;
    }

    internal void AdvanceFixed() => FixedTime += FixedDeltaTime;
}
