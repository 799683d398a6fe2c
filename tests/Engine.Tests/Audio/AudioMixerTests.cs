/*
 * Checks the audio mixer sample by sample, using clips of constant value so that a mixed sample
 * shows directly which voices were sounding and how loud. A test sets up the shared source, steps
 * the world by one frame and reads the mix that frame produced. Because the frame length and clip
 * lengths are known in samples, the expected end of a sound is an exact index into the mix. The
 * last test attaches an output of its own to see what the mixer hands on.
 */
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tests.Audio;

public sealed class AudioMixerTests : IDisposable
{
    // 1/60 s at 44.1 kHz is exactly 735 samples per frame.
    private const int Frame = 735;

    private readonly TestWorld t = new();
    private readonly AudioSystem audio;
    private readonly AudioSource source;

    public AudioMixerTests()
    {
        audio = t.World.GetSystem<AudioSystem>();
        // The source starts silent, so a test hears only what it plays itself.
        source = new SceneObject("Speaker").AddComponent<AudioSource>();
        source.PlayOnAwake = false;
    }

    public void Dispose() => t.Dispose();

    private static AudioClip Constant(float value, int samples, int frequency = AudioClip.DefaultFrequency)
        => new("dc", Enumerable.Repeat(value, samples).ToArray(), frequency);

    /// <summary>
    /// Advances one frame and copies its mix into an array, so a test can keep it while stepping
    /// further.
    /// </summary>
    private float[] StepAndMix(float dt = 1f / 60f)
    {
        t.World.Step(dt);
        return audio.LastMix.ToArray();
    }

    [Fact]
    public void OneShotsOverlapAndEachEndsAfterItsClip()
    {
        var clip = Constant(0.25f, 1000);
        source.PlayOneShot(clip);
        var first = StepAndMix();
        Assert.Equal(Frame, first.Length);
        Assert.All(first, s => Assert.Equal(0.25f, s, 5));

        source.PlayOneShot(clip, 0.5f);
        // The first clip has 1000 - 735 = 265 samples left, so it sounds up to index 264. There
        // the mix is 0.25 + 0.25 * 0.5 = 0.375; from 265 on only the second one-shot's 0.125
        // remains.
        var overlap = StepAndMix();
        Assert.Equal(0.375f, overlap[264], 5);
        Assert.Equal(0.125f, overlap[265], 5);

        // The second one-shot began a frame later and so ends at the same index, one frame on.
        var tail = StepAndMix();
        Assert.Equal(0.125f, tail[264], 5);
        Assert.Equal(0f, tail[265]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void LoopWrapsUntilLoopIsSwitchedOff()
    {
        var ramp = new AudioClip("ramp", Enumerable.Range(0, 100).Select(i => i / 100f).ToArray());
        source.Clip = ramp;
        source.Loop = true;
        source.Play();

        // 735 samples are seven passes of the 100-sample ramp plus 35, so the play position ends
        // at sample 35.
        var mix = StepAndMix();
        for (int i = 0; i < mix.Length; i++) Assert.Equal(i % 100 / 100f, mix[i], 5);
        Assert.True(source.IsPlaying);
        Assert.Equal(35f / 44100f, source.Time, 6);

        // Switching the loop off lets the current pass finish: samples 35 to 99 fill the first 65
        // places, and silence follows.
        source.Loop = false;
        var last = StepAndMix();
        Assert.Equal(0.99f, last[64], 5);
        Assert.All(last[65..], s => Assert.Equal(0f, s));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void MainClipStopsPlayingAtItsEnd()
    {
        source.Clip = Constant(0.5f, 882);
        source.Play();
        StepAndMix();
        Assert.True(source.IsPlaying);
        Assert.Equal(735f / 44100f, source.Time, 6);

        // 882 - 735 leaves 147 samples, so index 146 is the last one heard. Once the clip ends,
        // the position returns to zero.
        var mix = StepAndMix();
        Assert.Equal(0.5f, mix[146], 5);
        Assert.Equal(0f, mix[147]);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Theory]
    [InlineData(1f, false, 1f)]
    [InlineData(0.5f, false, 0.5f)]
    [InlineData(0.5f, true, 0f)]
    [InlineData(0f, false, 0f)]
    public void VolumeScalesAndMuteSilencesWithoutStopping(float volume, bool mute, float expected)
    {
        source.Clip = Constant(1f, 100);
        source.Loop = true;
        source.Volume = volume;
        source.Mute = mute;
        source.Play();
        // The position must reach sample 35 in all four cases, which shows that a muted or
        // zero-volume source still advances.
        var mix = StepAndMix();
        Assert.All(mix, s => Assert.Equal(expected, s, 5));
        Assert.True(source.IsPlaying);
        Assert.Equal(35f / 44100f, source.Time, 6);
    }

    [Fact]
    public void PauseHoldsThePlaceAndStopEndsEverything()
    {
        source.Clip = Constant(0.5f, 44100);
        source.Play();
        source.PlayOneShot(Constant(0.25f, 44100));
        StepAndMix();

        // Pausing holds the one-shot as well as the main clip, and the frame spent paused does not
        // move the position.
        source.Pause();
        var paused = StepAndMix();
        Assert.All(paused, s => Assert.Equal(0f, s));
        Assert.False(source.IsPlaying);
        Assert.Equal(735f / 44100f, source.Time, 6);

        source.UnPause();
        // Both voices carry on together, 0.5 + 0.25, and the position now counts two heard frames:
        // 2 * 735 = 1470.
        Assert.All(StepAndMix(), s => Assert.Equal(0.75f, s, 5));
        Assert.Equal(1470f / 44100f, source.Time, 6);

        source.Stop();
        Assert.All(StepAndMix(), s => Assert.Equal(0f, s));
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void MixIsClampedToFullScale()
    {
        var loud = Constant(0.5f, 2000);
        // Three voices of 0.5 add up to 1.5, which must be cut to 1.
        for (int i = 0; i < 3; i++) source.PlayOneShot(loud);
        Assert.All(StepAndMix(), s => Assert.Equal(1f, s));
    }

    [Theory]
    [InlineData(AudioClip.DefaultFrequency, 882, 1f, 882)]
    [InlineData(22050, 441, 1f, 882)]
    [InlineData(22050, 441, 2f, 441)]
    [InlineData(AudioClip.DefaultFrequency, 882, 0.5f, 1764)]
    public void ClipRateAndPitchSetHowLongAClipSounds(int frequency, int samples, float pitch, int heardFor)
    {
        source.Clip = Constant(0.5f, samples, frequency);
        source.Pitch = pitch;
        source.Play();
        // A 1/20 s frame holds 2205 samples, longer than the longest case of 1764, so one mix
        // shows the end of the clip.
        var mix = StepAndMix(dt: 1f / 20f);
        Assert.Equal(2205, mix.Length);
        Assert.Equal(0.5f, mix[heardFor - 2], 5);
        Assert.Equal(0f, mix[heardFor]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void SwitchingTheObjectOffStopsAndPlayOnAwakeRestartsIt()
    {
        source.Clip = Constant(0.5f, 44100);
        source.PlayOnAwake = true;
        source.Play();
        StepAndMix();

        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
        // While the object is off, neither way of playing may start a voice.
        source.Play();
        source.PlayOneShot(source.Clip);
        Assert.False(source.IsPlaying);

        // Switching the object on plays the clip again from its start, because PlayOnAwake is set.
        source.SceneObject.SetActive(true);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void NullClipsPlayNothing()
    {
        source.Play();
        source.PlayOneShot(null);
        Assert.False(source.IsPlaying);
        Assert.All(StepAndMix(), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void CopiedSourceDoesNotShareTheOriginalsVoices()
    {
        source.PlayOneShot(Constant(0.25f, 44100));
        // The copy is made while a one-shot is sounding. The mix must stay at 0.25, since a second
        // voice would raise it to 0.5.
        var copy = t.World.Instantiate(source.SceneObject).GetComponent<AudioSource>()!;
        Assert.False(copy.IsPlaying);
        Assert.All(StepAndMix(), s => Assert.Equal(0.25f, s, 5));
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void OutputGetsEachFramesMixEvenAtTimeScaleZeroAndIsDisposedAtShutdown()
    {
        var output = new CapturingOutput();
        audio.Output = output;
        // Sound follows real frame time, so a stopped game clock must still give two full frames
        // of samples.
        t.World.Time.TimeScale = 0f;
        source.Clip = Constant(0.5f, 100);
        source.Loop = true;
        source.Play();

        t.Step(2);

        Assert.Equal(2 * Frame, output.Samples.Count);
        Assert.All(output.Samples, s => Assert.Equal(0.5f, s, 5));
        t.World.Shutdown();
        Assert.True(output.Disposed);
    }

    /// <summary>
    /// Gathers submitted samples in one list, copying the span because it cannot be kept after the
    /// call.
    /// </summary>
    private sealed class CapturingOutput : IAudioOutput
    {
        public List<float> Samples { get; } = new();
        public bool Disposed { get; private set; }
        public void Submit(ReadOnlySpan<float> samples) => Samples.AddRange(samples.ToArray());
        public void Dispose() => Disposed = true;
    }
}
