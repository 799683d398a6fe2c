namespace Lanestrike.Engine.Audio;

/// <summary>
/// A mono sound held in memory as samples in -1..1. Clips made from 16-bit PCM are converted once;
/// the mixer resamples any <see cref="Frequency"/> to its output rate.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The rate the synthesiser writes and the mixer plays at.</summary>
    public const int DefaultFrequency = 44100;

    private readonly float[] samples;

    public AudioClip(string name, float[] samples, int frequency = DefaultFrequency)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(frequency, 0);
        Name = name;
        this.samples = samples;
        Frequency = frequency;
    }

    public static AudioClip FromPcm16(string name, ReadOnlySpan<short> pcm, int frequency = DefaultFrequency)
    {
        var data = new float[pcm.Length];
        for (int i = 0; i < pcm.Length; i++) data[i] = pcm[i] / 32768f;
        return new AudioClip(name, data, frequency);
    }

    public string Name { get; }

    /// <summary>Samples per second.</summary>
    public int Frequency { get; }

    /// <summary>Number of samples.</summary>
    public int SampleCount => samples.Length;

    /// <summary>Seconds.</summary>
    public float Length => samples.Length / (float)Frequency;

    public ReadOnlySpan<float> Samples => samples;

    public override string ToString() => Name;
}
