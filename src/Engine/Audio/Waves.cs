namespace Lanestrike.Engine.Audio;

/// <summary>Oscillators, envelopes and pitch helpers for the synthesiser. Phases run 0..1.</summary>
internal static class Waves
{
    public const int Rate = AudioClip.DefaultFrequency;

    public static float Square(double phase, float duty = 0.5f) => phase - Math.Floor(phase) < duty ? 1f : -1f;

    public static float Triangle(double phase)
    {
        var p = phase - Math.Floor(phase);
        return (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p);
    }

    public static float Sine(double phase) => MathF.Sin((float)(2 * Math.PI * (phase - Math.Floor(phase))));

    /// <summary>Frequency of a MIDI note (69 is A4, 440 Hz).</summary>
    public static double NoteFrequency(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>Exponential decay: 1 at t = 0, 1/e after <paramref name="tau"/> seconds.</summary>
    public static float Decay(float t, float tau) => MathF.Exp(-t / tau);

    /// <summary>A linear rise over <paramref name="attack"/>, then 1, then a linear fall over the last <paramref name="release"/> seconds of <paramref name="length"/>.</summary>
    public static float Gate(float t, float length, float attack, float release)
    {
        if (t < 0 || t >= length) return 0f;
        float g = attack > 0 && t < attack ? t / attack : 1f;
        float tail = length - t;
        if (release > 0 && tail < release) g *= tail / release;
        return g;
    }

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>
    /// Adds a tone whose pitch glides exponentially from <paramref name="fromHz"/> to <paramref name="toHz"/>,
    /// shaped by <paramref name="envelope"/> (seconds since the tone began → gain).
    /// </summary>
    public static void AddTone(float[] into, float startSeconds, float seconds, Func<double, float> wave,
        double fromHz, double toHz, float amplitude, Func<float, float> envelope)
    {
        int start = Samples(startSeconds);
        int count = Math.Min(Samples(seconds), into.Length - start);
        double phase = 0;
        double ratio = count > 1 ? Math.Pow(toHz / fromHz, 1.0 / (count - 1)) : 1;
        double freq = fromHz;
        for (int i = 0; i < count; i++)
        {
            into[start + i] += wave(phase) * amplitude * envelope(i / (float)Rate);
            phase += freq / Rate;
            freq *= ratio;
        }
    }
}
