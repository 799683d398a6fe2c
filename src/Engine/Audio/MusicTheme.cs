/*
 * Turns tunes written as text into finished audio clips. A theme only stores its three patterns,
 * tempo, transposition and lead duty; Render does the work, splitting each pattern into steps and
 * adding lead, bass and drums one after another into a single sample buffer. Fixed themes cover
 * the menu and the boss, while Fight builds a new theme on each call by pairing a tune with a key
 * and tempo. A clip holds one pass of the tune, so repeating it is up to the AudioSource that
 * plays it.
 */
using static Lanestrike.Engine.Audio.Waves;

namespace Lanestrike.Engine.Audio;

/// <summary>
/// A short looping tune on eighth-note steps: a square lead, a triangle bass and noise drums.
/// Patterns are written as note names ("C#5"), "-" to hold the previous note, "." for a rest;
/// drums as k (kick), s (snare), h (hat) or "." per step. Bars are separated by "|".
/// </summary>
internal sealed class MusicTheme
{
    /// <summary>
    /// Render doesn't normalise, so these gains set the final loudness: lead, bass and a kick
    /// (0.16) together reach at most 0.335.
    /// </summary>
    private const float LeadGain = 0.065f;
    private const float BassGain = 0.11f;

    private readonly string lead;
    private readonly string bass;
    private readonly string drums;
    private readonly float bpm;
    private readonly int transpose;
    private readonly float leadDuty;

    /// <summary>
    /// Patterns are stored unparsed, so a bad note name throws in Render, not here.
    /// </summary>
    private MusicTheme(float bpm, string lead, string bass, string drums, int transpose = 0, float leadDuty = 0.25f)
    {
        this.bpm = bpm;
        this.lead = lead;
        this.bass = bass;
        this.drums = drums;
        this.transpose = transpose;
        this.leadDuty = leadDuty;
    }

    public static readonly MusicTheme Menu = new(100,
        "E5 - G5 - C6 - G5 - | A5 - G5 - E5 - D5 - | C5 - E5 - G5 - A5 G5 | E5 - D5 - C5 - - -",
        "C3 - G3 - C3 - G3 - | F3 - C4 - F3 - C4 - | A2 - E3 - A2 - E3 - | G2 - D3 - G2 - B2 -",
        "k . h . s . h h | k . h . s . h h | k . h . s . h h | k . h . s . h .");

    public static readonly MusicTheme Boss = new(172,
        "D5 - D5 C#5 D5 - F5 - | E5 - E5 D#5 E5 - G5 - | F5 - E5 - D5 - C#5 - | D5 - A4 - F4 - C#5 -",
        "D2 D2 D3 D2 D2 D2 C#3 D2 | E2 E2 E3 E2 E2 E2 D#3 E2 | A#1 A#1 A#2 A#1 A#1 A#1 A#2 A#1 | A1 A1 A2 A1 A1 A1 C#2 A1",
        "k h s k k h s s | k h s k k h s s | k h s k k h s s | k h s k k s s s", leadDuty: 0.5f);

    private static readonly (string Lead, string Bass, string Drums)[] FightTunes =
    {
        ("A4 - C5 A4 E5 - D5 C5 | B4 - G4 B4 D5 - C5 B4 | A4 - C5 E5 A5 - G5 E5 | F5 - E5 D5 E5 - - -",
         "A2 A2 A3 A2 A2 A2 A3 A2 | G2 G2 G3 G2 G2 G2 G3 G2 | F2 F2 F3 F2 F2 F2 F3 F2 | E2 E2 E3 E2 E2 E2 E3 E2",
         "k h s h k k s h | k h s h k k s h | k h s h k k s h | k h s h k s s s"),
        ("E5 - E5 D5 E5 - G5 - | D5 - D5 C5 D5 - F5 - | C5 - C5 B4 C5 E5 A5 - | B4 - G#4 - E4 - - -",
         "A2 . A2 E3 A2 . A2 E3 | D3 . D3 A2 D3 . D3 A2 | F2 . F2 C3 F2 . F2 C3 | E2 . E2 B2 E2 . G#2 B2",
         "k . s . k k s . | k . s . k k s . | k . s . k k s . | k . s . k s s h"),
    };

    /// <summary>
    /// Four keys share two tunes: even themes take the first tune, odd ones the second.
    /// </summary>
    private static readonly (int Transpose, float Bpm)[] FightKeys = { (0, 150), (3, 140), (-2, 156), (5, 146) };

    /// <summary>The number of distinct fight themes; theme numbers wrap around it.</summary>
    public static int FightThemeCount => FightKeys.Length;

    public static MusicTheme Fight(int theme)
    {
        // C#'s % keeps the sign, so the second step lifts negatives: theme -1 gives -1 + 4 = 3,
        // which is the second tune, up 5 semitones at 146 bpm.
        int i = ((theme % FightKeys.Length) + FightKeys.Length) % FightKeys.Length;
        var tune = FightTunes[i % FightTunes.Length];
        return new MusicTheme(FightKeys[i].Bpm, tune.Lead, tune.Bass, tune.Drums, FightKeys[i].Transpose);
    }

    public AudioClip Render(string name)
    {
        // An eighth note is half a beat: 100 bpm gives 0.3 s a step, so 32 steps last 9.6 s.
        float stepSeconds = 60f / bpm / 2f;
        var leadSteps = Tokens(lead);
        // The lead alone sets the clip's length. Bass or drum steps beyond it are dropped, and
        // shorter patterns leave silence.
        var data = new float[Samples(stepSeconds * leadSteps.Length)];
        AddVoice(data, leadSteps, stepSeconds, p => Square(p, leadDuty), LeadGain);
        AddVoice(data, Tokens(bass), stepSeconds, Triangle, BassGain);
        AddDrums(data, Tokens(drums), stepSeconds);
        return new AudioClip(name, data);
    }

    private void AddVoice(float[] data, string[] steps, float stepSeconds, Func<double, float> wave, float gain)
    {
        for (int i = 0; i < steps.Length; i++)
        {
            // A held step was already counted into its note's length. A "-" with no note before it
            // stays silent.
            if (steps[i] is "-" or ".") continue;
            int held = 1;
            while (i + held < steps.Length && steps[i + held] == "-") held++;
            // The note sounds for 92% of its steps, leaving a gap that separates repeated notes.
            // "C5 - - -" at 0.3 s a step lasts 4 * 0.3 * 0.92 = 1.104 s.
            float length = held * stepSeconds * 0.92f;
            double f = NoteFrequency(Midi(steps[i]) + transpose);
            // The envelope starts at full level and settles towards 75%, with short ramps at both
            // ends against clicks.
            AddTone(data, i * stepSeconds, length, wave, f, f, gain, t => Gate(t, length, 0.004f, 0.02f) * (0.75f + 0.25f * Decay(t, 0.1f)));
        }
    }

    private static void AddDrums(float[] data, string[] steps, float stepSeconds)
    {
        // One generator runs through the whole pattern, so successive hits differ, yet the fixed
        // seed makes each render identical.
        var noise = new NoiseSource(31);
        for (int i = 0; i < steps.Length; i++)
        {
            int start = Samples(i * stepSeconds);
            switch (steps[i])
            {
                case "k":
                    AddTone(data, i * stepSeconds, 0.12f, Triangle, 120, 40, 0.16f, t => Decay(t, 0.04f) * Gate(t, 0.12f, 0.001f, 0.01f));
                    break;
                case "s":
                    AddNoise(data, start, 0.1f, 0.06f, 0.03f, ref noise, highPass: false);
                    break;
                case "h":
                    AddNoise(data, start, 0.03f, 0.03f, 0.008f, ref noise, highPass: true);
                    break;
            }
        }
    }

    /// <summary>
    /// The noise source is a struct and must be passed by ref; a copy would give every hit the same
    /// samples.
    /// </summary>
    private static void AddNoise(float[] data, int start, float seconds, float gain, float tau, ref NoiseSource noise, bool highPass)
    {
        var filter = new BandPass();
        // Cuts a hit off at the buffer's end; a start beyond it makes the count negative and the
        // loop does nothing.
        int count = Math.Min(Samples(seconds), data.Length - start);
        for (int i = 0; i < count; i++)
        {
            filter.Process(noise.Next(), highPass ? 6000f : 1800f, 1f);
            float s = highPass ? filter.High : filter.Band * 2f;
            data[start + i] += s * gain * Decay(i / (float)Rate, tau);
        }
    }

    /// <summary>
    /// Bar marks vanish here, so a "-" can hold a note across a bar line.
    /// </summary>
    private static string[] Tokens(string pattern)
        => pattern.Split(new[] { ' ', '|' }, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>"C4" is 60; sharps are written "#".</summary>
    private static int Midi(string note)
    {
        // "C#5" gives 0 + 1, then 12 * (5 + 1) + 1 = 73. Flats and lower-case names throw a
        // FormatException.
        int pitch = note[0] switch { 'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11, _ => throw new FormatException($"Bad note '{note}'") };
        int rest = 1;
        if (note.Length > 1 && note[1] == '#') { pitch++; rest = 2; }
        return 12 * (int.Parse(note.AsSpan(rest), System.Globalization.CultureInfo.InvariantCulture) + 1) + pitch;
    }
}
