using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Logging;
using Raylib_cs;

namespace Lanestrike.Engine.Backend;

/// <summary>
/// Plays the mix through the sound device: a mono float stream that raylib plays from two chunks,
/// refilled from a small queue of mixed samples whenever raylib reports one as played. Playback starts
/// with one chunk in hand, so a refill never runs short while frames arrive steadily; the queue is
/// trimmed so a long frame does not leave the sound lagging behind the picture for good.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput
{
    /// <summary>
    /// Samples per refill (35 ms); raylib holds two. Raylib widens its chunks to the device period, so
    /// this must not be smaller than any period we expect, or each refill would end in a gap.
    /// </summary>
    private const int ChunkSamples = 1536;

    /// <summary>Most samples kept waiting after a refill; older ones are dropped.</summary>
    private const int MaxQueued = 2 * ChunkSamples;

    public const string SilentMessage = "no audio device: running silent";

    private readonly Queue<float> queued = new();
    private readonly float[] chunk = new float[ChunkSamples];
    private AudioStream stream;
    private bool started;
    private bool disposed;

    private RaylibAudioOutput(AudioStream stream) => this.stream = stream;

    /// <summary>Opens the sound device, or logs one line and gives the silent output when there is none.</summary>
    public static IAudioOutput TryCreate(EngineLog log)
    {
        try
        {
            SoundLibraryNoise.Quiet();
            // Raylib warns of a missing device on its own; the game's line below says it once.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            try { Raylib.InitAudioDevice(); }
            finally { Raylib.SetTraceLogLevel(RaylibPlatform.TraceLevel); }
            if (!Raylib.IsAudioDeviceReady())
            {
                log.Warning(SilentMessage);
                return NullAudioOutput.Instance;
            }
            Raylib.SetAudioStreamBufferSizeDefault(ChunkSamples);
            var stream = Raylib.LoadAudioStream(AudioClip.DefaultFrequency, 32, 1);
            if (!Raylib.IsAudioStreamValid(stream))
            {
                Raylib.CloseAudioDevice();
                log.Warning(SilentMessage);
                return NullAudioOutput.Instance;
            }
            return new RaylibAudioOutput(stream);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            log.Warning($"{SilentMessage} ({e.Message})");
            return NullAudioOutput.Instance;
        }
    }

    public void Submit(ReadOnlySpan<float> samples)
    {
        if (disposed) return;
        foreach (var s in samples) queued.Enqueue(s);
        if (!started)
        {
            if (queued.Count < 3 * ChunkSamples) return;
            Refill();
            Raylib.PlayAudioStream(stream);
            started = true;
        }
        else Refill();
        while (queued.Count > MaxQueued) queued.Dequeue();
    }

    private unsafe void Refill()
    {
        for (int refills = 0; refills < 2 && Raylib.IsAudioStreamProcessed(stream); refills++)
        {
            for (int i = 0; i < ChunkSamples; i++) chunk[i] = queued.Count > 0 ? queued.Dequeue() : 0f;
            fixed (float* data = chunk) Raylib.UpdateAudioStream(stream, data, ChunkSamples);
        }
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
