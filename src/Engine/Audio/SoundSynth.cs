using static Lanestrike.Engine.Audio.Waves;

namespace Lanestrike.Engine.Audio;

/// <summary>
/// Makes the game's sounds from oscillators and noise at start-up, so the game ships no sound files.
/// Every clip is deterministic. Effects peak near 0.5–0.85; music peaks near 0.3 so it sits under them.
/// </summary>
public static class SoundSynth
{
    /// <summary>A weapon swing: noise through a band-pass that sweeps up and back down.</summary>
    public static AudioClip Swing()
    {
        const float length = 0.24f;
        var data = new float[Samples(length)];
        var noise = new NoiseSource(11);
        var filter = new BandPass();
        for (int i = 0; i < data.Length; i++)
        {
            float t = i / (float)data.Length;
            float cutoff = 500f + 3200f * MathF.Sin(MathF.PI * MathF.Pow(t, 0.7f));
            filter.Process(noise.Next(), cutoff, 0.6f);
            float envelope = MathF.Pow(MathF.Sin(MathF.PI * t), 1.5f);
            data[i] = filter.Band * envelope * 1.4f;
        }
        return Normalized("Swing", data, 0.5f);
    }

    /// <summary>A hit: a short noise burst over a low thump that drops in pitch.</summary>
    public static AudioClip Hit() => Impact("Hit", length: 0.18f, noiseCutoff: 2500f, thumpFrom: 140, thumpTo: 45, ring: false, peak: 0.75f);

    /// <summary>A critical hit: a brighter burst, a higher thump and a short metallic ring.</summary>
    public static AudioClip Critical() => Impact("Critical", length: 0.32f, noiseCutoff: 6500f, thumpFrom: 200, thumpTo: 60, ring: true, peak: 0.85f);

    /// <summary>A coin: two rising square-wave notes.</summary>
    public static AudioClip Coin()
    {
        var data = new float[Samples(0.28f)];
        AddTone(data, 0f, 0.07f, p => Square(p, 0.5f), 988, 988, 0.35f, t => Gate(t, 0.07f, 0.002f, 0.005f));
        AddTone(data, 0.07f, 0.21f, p => Square(p, 0.5f), 1319, 1319, 0.35f, t => Decay(t, 0.08f) * Gate(t, 0.21f, 0.002f, 0.02f));
        return new AudioClip("Coin", data);
    }

    /// <summary>A UI click: a very short high tick.</summary>
    public static AudioClip Click()
    {
        const float length = 0.03f;
        var data = new float[Samples(length)];
        AddTone(data, 0f, length, Sine, 2400, 1800, 0.5f, t => Decay(t, 0.005f) * Gate(t, length, 0.0005f, 0.003f));
        var noise = new NoiseSource(5);
        for (int i = 0; i < Samples(0.004f); i++) data[i] += noise.Next() * 0.15f * (1 - i / (float)Samples(0.004f));
        return new AudioClip("Click", data);
    }

    /// <summary>A won level: a rising major arpeggio ending on a held note.</summary>
    public static AudioClip Win()
    {
        int[] notes = { 72, 76, 79, 84 };
        const float step = 0.12f;
        const float last = 0.5f;
        var data = new float[Samples(step * (notes.Length - 1) + last)];
        for (int i = 0; i < notes.Length; i++)
        {
            float len = i == notes.Length - 1 ? last : step;
            double f = NoteFrequency(notes[i]);
            AddTone(data, i * step, len, p => 0.6f * Square(p, 0.25f) + 0.4f * Triangle(p), f, f, 0.35f,
                t => Gate(t, len, 0.004f, 0.03f) * (i == notes.Length - 1 ? Decay(t, 0.25f) : 1f));
        }
        return new AudioClip("Win", data);
    }

    /// <summary>
    /// A bell motif: three rising notes with a bell's inharmonic overtone, the last one left to ring;
    /// each variant starts three semitones above the one before, so every variant has its own voice.
    /// </summary>
    public static AudioClip Chime(int variant)
    {
        int root = 64 + 3 * variant;
        int[] notes = { root, root + 4, root + 7 };
        const float step = 0.14f;
        const float last = 0.6f;
        var data = new float[Samples(step * (notes.Length - 1) + last)];
        for (int i = 0; i < notes.Length; i++)
        {
            float len = i == notes.Length - 1 ? last : step + 0.1f;
            double f = NoteFrequency(notes[i]);
            AddTone(data, i * step, len, p => Sine(p) + 0.3f * Sine(p * 2.76), f, f, 0.3f,
                t => Gate(t, len, 0.003f, 0.05f) * Decay(t, i == notes.Length - 1 ? 0.3f : 0.12f));
        }
        return Normalized($"Chime{variant}", data, 0.6f);
    }

    /// <summary>A failed level: three falling tones and a last one that sags.</summary>
    public static AudioClip Fail()
    {
        int[] notes = { 67, 64, 60 };
        const float step = 0.25f;
        const float last = 0.45f;
        var data = new float[Samples(step * notes.Length + last)];
        for (int i = 0; i < notes.Length; i++)
        {
            double f = NoteFrequency(notes[i]);
            AddTone(data, i * step, step, p => 0.5f * Square(p, 0.5f) + 0.5f * Triangle(p), f, f, 0.36f, t => Gate(t, step, 0.005f, 0.04f));
        }
        double low = NoteFrequency(55);
        AddTone(data, step * notes.Length, last, p => 0.5f * Square(p, 0.5f) + 0.5f * Triangle(p), low, low * 0.75, 0.36f,
            t => Gate(t, last, 0.005f, 0.15f));
        return new AudioClip("Fail", data);
    }

    /// <summary>The menu loop: calm, major, square lead over a triangle bass and light drums.</summary>
    public static AudioClip MenuMusic() => MusicTheme.Menu.Render("MenuMusic");

    /// <summary>A fight loop; each theme number gives its own key, tempo and tune (numbers wrap).</summary>
    public static AudioClip FightMusic(int theme) => MusicTheme.Fight(theme).Render($"FightMusic{theme}");

    /// <summary>The boss loop: fast, minor and chromatic.</summary>
    public static AudioClip BossMusic() => MusicTheme.Boss.Render("BossMusic");

    private static AudioClip Impact(string name, float length, float noiseCutoff, double thumpFrom, double thumpTo, bool ring, float peak)
    {
        var data = new float[Samples(length)];
        var noise = new NoiseSource(ring ? 23u : 17u);
        var filter = new BandPass();
        int burst = Samples(0.05f);
        for (int i = 0; i < burst; i++)
        {
            filter.Process(noise.Next(), noiseCutoff, 1.2f);
            float signal = ring ? filter.High + filter.Band : filter.Low;
            data[i] += signal * Decay(i / (float)Rate, 0.012f);
        }
        AddTone(data, 0f, length, Sine, thumpFrom, thumpTo, 0.9f, t => Decay(t, 0.05f) * Gate(t, length, 0.001f, 0.02f));
        if (ring)
        {
            AddTone(data, 0f, length, p => Square(p, 0.3f), 1568, 1568, 0.12f, t => Decay(t, 0.07f) * Gate(t, length, 0.001f, 0.02f));
            AddTone(data, 0f, length, p => Square(p, 0.3f), 2093, 2093, 0.08f, t => Decay(t, 0.05f) * Gate(t, length, 0.001f, 0.02f));
        }
        return Normalized(name, data, peak);
    }

    private static AudioClip Normalized(string name, float[] data, float peak)
    {
        float max = 0f;
        foreach (var s in data) max = Math.Max(max, Math.Abs(s));
        if (max > 0f)
            for (int i = 0; i < data.Length; i++) data[i] *= peak / max;
        return new AudioClip(name, data);
    }
}
