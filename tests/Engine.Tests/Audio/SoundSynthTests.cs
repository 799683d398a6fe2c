/*
 * Checks the synthesised sounds by measuring their samples: length, loudness, pitch and
 * repeatability. The clips come from one asset registry, filled by the sound bank on first use and
 * shared by the tests. Pitch is estimated by counting zero crossings in a stretch of time, which
 * lets tests compare notes without knowing their exact frequencies.
 */
using Lanestrike.Engine.Assets;
using Lanestrike.Engine.Audio;

namespace Lanestrike.Engine.Tests.Audio;

public sealed class SoundSynthTests
{
    /// <summary>
    /// Lazy creation registers the bank a single time, when the first test loads a clip.
    /// </summary>
    private static readonly Lazy<AssetRegistry> Bank = new(() =>
    {
        var assets = new AssetRegistry();
        SoundBank.Register(assets);
        return assets;
    });

    /// <summary>
    /// Turns a missing path into a test failure that names it, instead of a null reference later
    /// on.
    /// </summary>
    private static AudioClip Load(string path) => Bank.Value.Load<AudioClip>(path) ?? throw new Xunit.Sdk.XunitException($"{path} not registered");

    [Theory]
    [InlineData(SoundBank.Swing, 0.24, false)]
    [InlineData(SoundBank.Hit, 0.18, false)]
    [InlineData(SoundBank.Critical, 0.32, false)]
    [InlineData(SoundBank.Coin, 0.28, false)]
    [InlineData(SoundBank.Click, 0.03, false)]
    [InlineData(SoundBank.Win, 0.86, false)]
    [InlineData(SoundBank.Fail, 1.2, false)]
    [InlineData("Sound/Chime0", 0.88, false)]
    [InlineData("Sound/Chime4", 0.88, false)]
    [InlineData(SoundBank.MenuMusic, 9.6, true)]
    [InlineData("Sound/Music/Fight0", 6.4, true)]
    [InlineData("Sound/Music/Fight1", 6.857, true)]
    [InlineData("Sound/Music/Fight2", 6.154, true)]
    [InlineData("Sound/Music/Fight3", 6.575, true)]
    [InlineData(SoundBank.BossMusic, 5.581, true)]
    public void ClipsHaveTheirLengthAndAreAudibleWithMusicUnderTheEffects(string path, double seconds, bool music)
    {
        var clip = Load(path);
        Assert.Equal(AudioClip.DefaultFrequency, clip.Frequency);
        Assert.Equal(seconds, clip.Length, 0.001);

        double sum = 0;
        float peak = 0;
        foreach (var s in clip.Samples)
        {
            Assert.True(float.IsFinite(s));
            sum += s * s;
            peak = Math.Max(peak, Math.Abs(s));
        }
        // The root mean square measures loudness over the whole clip, so a lone spike in a silent
        // clip does not pass.
        Assert.True(Math.Sqrt(sum / clip.SampleCount) > 0.03, $"{path} is nearly silent");
        // The two peak ranges do not meet: music may reach 0.33 at most, and an effect must reach
        // at least 0.34.
        Assert.InRange(peak, music ? 0.1f : 0.34f, music ? 0.33f : 1f);
    }

    [Fact]
    public void EveryListedPathIsRegisteredAndChaptersShareTheFightThemes()
    {
        Assert.All(SoundBank.AllPaths(), p => Load(p));
        Assert.Equal(SoundBank.AllPaths().Count(), SoundBank.AllPaths().Distinct().Count());
        // Themes repeat after FightThemeCount chapters, so chapter 1 and the chapter that many
        // later share a path, while neighbours 0 and 1 differ.
        Assert.Equal(SoundBank.FightMusic(1), SoundBank.FightMusic(1 + SoundBank.FightThemeCount));
        Assert.NotEqual(SoundBank.FightMusic(0), SoundBank.FightMusic(1));
    }

    /// <summary>
    /// Each row gives two time windows in seconds, one inside an early note and one inside a later
    /// note.
    /// </summary>
    [Theory]
    [InlineData(SoundBank.Coin, 0.01, 0.06, 0.09, 0.15, true)]
    [InlineData(SoundBank.Win, 0.01, 0.11, 0.37, 0.5, true)]
    [InlineData(SoundBank.Fail, 0.01, 0.24, 0.76, 0.99, false)]
    [InlineData("Sound/Chime2", 0.01, 0.13, 0.3, 0.5, true)]
    public void NoteSequencesRiseOrFall(string path, double aFrom, double aTo, double bFrom, double bTo, bool rising)
    {
        var clip = Load(path);
        double first = Pitch(clip, aFrom, aTo), later = Pitch(clip, bFrom, bTo);
        // The 10 percent margin keeps counting error from passing as a change of note.
        if (rising) Assert.True(later > first * 1.1, $"{later} Hz should be above {first} Hz");
        else Assert.True(later < first / 1.1, $"{later} Hz should be below {first} Hz");
    }

    [Fact]
    public void EachChimeVariantHasItsOwnPitch()
    {
        var pitches = Enumerable.Range(0, SoundBank.ChimeCount).Select(i => Pitch(Load(SoundBank.Chime(i)), 0.01, 0.13)).ToArray();
        // Zipping the list with itself shifted by one pairs each chime with the next, which must
        // be more than 10 percent higher.
        Assert.All(pitches.Zip(pitches.Skip(1)), p => Assert.True(p.Second > p.First * 1.1, $"{p.Second} Hz should be above {p.First} Hz"));
    }

    [Fact]
    public void SynthesisIsRepeatable()
    {
        // Two separate calls must give identical samples, so any noise in the sound has to be the
        // same each time.
        Assert.Equal(SoundSynth.Swing().Samples.ToArray(), SoundSynth.Swing().Samples.ToArray());
    }

    /// <summary>Rising zero crossings per second: the pitch of a plain tone.</summary>
    private static double Pitch(AudioClip clip, double from, double to)
    {
        var s = clip.Samples;
        int a = (int)(from * clip.Frequency), b = (int)(to * clip.Frequency), crossings = 0;
        for (int i = a + 1; i < b; i++)
            if (s[i - 1] < 0 && s[i] >= 0) crossings++;
        return crossings / (to - from);
    }
}
