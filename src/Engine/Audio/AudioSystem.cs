using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Systems;

namespace Lanestrike.Engine.Audio;

/// <summary>
/// The software mixer. Once per frame, when the frame is presented (after every system has drawn),
/// it mixes all playing sources for the frame's unscaled time into one mono buffer at
/// <see cref="AudioClip.DefaultFrequency"/>, clamps it to -1..1 and hands it to <see cref="Output"/>.
/// Sound runs on unscaled time, so a time scale of 0 does not freeze it. Every world has one.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    public const int SampleRate = AudioClip.DefaultFrequency;

    private float[] buffer = new float[2048];
    private int lastCount;
    private double pendingSamples;

    /// <summary>Runs after the renderers in the render phase.</summary>
    public override int Order => 1_000_000;

    /// <summary>Where the mix goes; silent until a device output is attached. Disposed at shutdown.</summary>
    public IAudioOutput Output { get; set; } = NullAudioOutput.Instance;

    /// <summary>The samples mixed in the last frame.</summary>
    public ReadOnlySpan<float> LastMix => buffer.AsSpan(0, lastCount);

    public override void Render(IRenderer renderer) => Mix(World.Time.UnscaledDeltaTime);

    private void Mix(float seconds)
    {
        pendingSamples += seconds * (double)SampleRate;
        int count = (int)pendingSamples;
        pendingSamples -= count;
        if (buffer.Length < count) buffer = new float[Math.Max(count, buffer.Length * 2)];
        var mix = buffer.AsSpan(0, count);
        mix.Clear();
        var sources = World.ComponentsOf<AudioSource>();
        for (int i = 0; i < sources.Count; i++) sources[i].MixInto(mix, SampleRate);
        for (int i = 0; i < mix.Length; i++) mix[i] = Math.Clamp(mix[i], -1f, 1f);
        lastCount = count;
        Output.Submit(mix);
    }

    public override void Shutdown()
    {
        Output.Dispose();
        Output = NullAudioOutput.Instance;
    }
}
