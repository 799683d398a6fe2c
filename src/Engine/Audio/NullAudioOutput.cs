namespace Lanestrike.Engine.Audio;

/// <summary>Drops the mix: headless runs, tests and machines without a sound device.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    public static readonly NullAudioOutput Instance = new();

    private NullAudioOutput() { }

    public void Submit(ReadOnlySpan<float> samples) { }

    public void Dispose() { }
}
