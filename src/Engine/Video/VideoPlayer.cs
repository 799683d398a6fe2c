using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Video;

/// <summary>
/// Stands in for a video player: it decodes and shows nothing, but keeps a clip's timing.
/// <see cref="Prepare"/> reports <see cref="Prepared"/> on the next frame; once playing, after
/// <see cref="Duration"/> seconds of real time it raises <see cref="LoopPointReached"/>, then starts
/// over when <see cref="IsLooping"/> or stops.
/// </summary>
public sealed class VideoPlayer : Behaviour
{
    private bool prepareRequested;
    private float playedSeconds;
    private float lastRealTime;

    /// <summary>Where the clip would be read from, usually under <see cref="StreamingAssets.Path"/>.</summary>
    public string Url { get; set; } = "";

    /// <summary>Seconds of the stand-in clip.</summary>
    public float Duration { get; set; } = 15f;

    public bool IsLooping { get; set; }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds played of the current pass.</summary>
    public float Time => playedSeconds;

    public event Action<VideoPlayer>? Prepared;

    public event Action<VideoPlayer>? LoopPointReached;

    public void Prepare()
    {
        if (!IsPrepared) prepareRequested = true;
    }

    public void Play()
    {
        Prepare();
        if (IsPlaying) return;
        IsPlaying = true;
        lastRealTime = World.Time.RealTimeSinceStartup;
    }

    public void Stop()
    {
        IsPlaying = false;
        playedSeconds = 0f;
    }

    protected internal override void Update()
    {
        if (prepareRequested)
        {
            prepareRequested = false;
            IsPrepared = true;
            Prepared?.Invoke(this);
        }
        float now = World.Time.RealTimeSinceStartup;
        float elapsed = now - lastRealTime;
        lastRealTime = now;
        if (!IsPlaying) return;
        playedSeconds += elapsed;
        if (playedSeconds < Duration) return;
        playedSeconds = 0f;
        if (!IsLooping) IsPlaying = false;
        LoopPointReached?.Invoke(this);
    }
}
