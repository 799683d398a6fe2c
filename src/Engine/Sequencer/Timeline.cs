using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Sequencer;

/// <summary>
/// A cutscene: tracks played together over scaled time, in the frame's tween phase. With
/// <see cref="PlayOnAwake"/> it starts whenever it is enabled. Reaching the end, or
/// <see cref="SkipToEnd"/>, raises <see cref="Finished"/>; a timeline with nothing on it finishes on
/// its first tick. Switching it off stops it without raising Finished.
/// </summary>
public sealed class Timeline : Behaviour
{
    private readonly List<TimelineTrack> tracks = new();
    private float? duration;
    private float time;
    private float previous = float.NegativeInfinity;
    private bool running;

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Advancing now; false when paused, stopped or finished.</summary>
    public bool IsPlaying { get; private set; }

    public IReadOnlyList<TimelineTrack> Tracks => tracks;

    /// <summary>The set length, or else the end of the longest track.</summary>
    public float Duration
    {
        get => duration ?? (tracks.Count == 0 ? 0f : tracks.Max(t => t.Duration));
        set => duration = Math.Max(0f, value);
    }

    /// <summary>The playhead. Setting it jumps there: tracks take that time's state, passed signals do not fire.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0f, Duration);
            EvaluateTracks(time, jump: true);
        }
    }

    public event Action<Timeline>? Finished;

    public T Add<T>(T track) where T : TimelineTrack
    {
        tracks.Add(track);
        return track;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable() => Stop();

    /// <summary>Resumes a paused timeline, or starts from the beginning.</summary>
    public void Play()
    {
        if (!running)
        {
            running = true;
            time = 0f;
            previous = float.NegativeInfinity;
        }
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Stops and rewinds; Finished is not raised.</summary>
    public void Stop()
    {
        running = false;
        IsPlaying = false;
        time = 0f;
        previous = float.NegativeInfinity;
    }

    /// <summary>Jumps a playing or paused timeline to its end state and raises Finished; does nothing otherwise.</summary>
    public void SkipToEnd()
    {
        if (!running) return;
        time = Duration;
        EvaluateTracks(time, jump: true);
        Finish();
    }

    internal void Tick(float deltaTime)
    {
        if (!IsPlaying) return;
        float end = Duration;
        float next = Math.Min(time + Math.Max(0f, deltaTime), end);
        time = next;
        EvaluateTracks(next, jump: false);
        if (running && IsPlaying && next >= end) Finish();
    }

    private void EvaluateTracks(float at, bool jump)
    {
        float from = previous;
        previous = at;
        using var snapshot = new Snapshot<TimelineTrack>(tracks);
        foreach (var track in snapshot)
        {
            try
            {
                track.Evaluate(from, at, jump);
            }
            catch (Exception e)
            {
                World.ReportException(e, this);
            }
        }
    }

    private void Finish()
    {
        running = false;
        IsPlaying = false;
        Finished?.Invoke(this);
    }
}
