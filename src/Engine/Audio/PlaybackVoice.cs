namespace Lanestrike.Engine.Audio;

/// <summary>One clip being played: its read position and its own gain (a one-shot's volume scale).</summary>
internal sealed class PlaybackVoice
{
    public PlaybackVoice(AudioClip clip, float gain, bool loop)
    {
        Clip = clip;
        Gain = gain;
        Loop = loop;
    }

    public AudioClip Clip { get; }
    public float Gain { get; }
    public bool Loop { get; set; }

    /// <summary>Read position in clip samples; fractional when resampling or pitched.</summary>
    public double Position { get; set; }

    /// <summary>
    /// Adds the clip into <paramref name="into"/>, advancing <paramref name="step"/> clip samples per
    /// output sample. Returns false once a non-looping clip has run out; the rest of the span is untouched.
    /// </summary>
    public bool MixInto(Span<float> into, float gain, double step)
    {
        var s = Clip.Samples;
        int n = s.Length;
        if (n == 0) return Loop;
        gain *= Gain;
        double pos = Position;
        for (int i = 0; i < into.Length; i++)
        {
            int idx = (int)pos;
            float frac = (float)(pos - idx);
            float a = s[idx];
            float b = idx + 1 < n ? s[idx + 1] : Loop ? s[0] : 0f;
            into[i] += (a + (b - a) * frac) * gain;
            pos += step;
            if (pos < n) continue;
            if (!Loop)
            {
                Position = 0;
                return false;
            }
            pos %= n;
        }
        Position = pos;
        return true;
    }
}
