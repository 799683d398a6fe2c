using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Audio;

/// <summary>
/// Plays clips into the mix: one main clip (play, stop, pause, loop) plus any number of
/// overlapping one-shots. Mute and volume 0 keep everything running silently. Switching the
/// source or its object off stops it; with <see cref="PlayOnAwake"/> it starts again when switched on.
/// The <see cref="AudioSystem"/> advances and mixes sources once per frame.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private AudioClip? clip;
    private PlaybackVoice? main;
    private List<PlaybackVoice> oneShots = new();
    private float volume = 1f;
    private float pitch = 1f;
    private bool loop;

    /// <summary>The main clip; changing it stops the main clip (one-shots go on).</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            clip = value;
            main = null;
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback rate: 2 plays an octave up in half the time. Never negative.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }

    public bool Mute { get; set; }

    /// <summary>Whether the main clip wraps; switching it applies to the clip already playing.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (main != null) main.Loop = value;
        }
    }

    /// <summary>Play the clip each time the source is switched on.</summary>
    public bool PlayOnAwake { get; set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>The main clip or a one-shot is sounding (muted counts; paused does not).</summary>
    public bool IsPlaying => !IsPaused && (main != null || oneShots.Count > 0);

    /// <summary>Seconds into the main clip; 0 when it is not playing. Setting it seeks within the clip.</summary>
    public float Time
    {
        get => main == null ? 0f : (float)(main.Position / main.Clip.Frequency);
        set
        {
            if (main == null || main.Clip.SampleCount == 0) return;
            var pos = Math.Clamp((double)value * main.Clip.Frequency, 0, main.Clip.SampleCount - 1);
            main.Position = pos;
        }
    }

    /// <summary>Starts the main clip from its beginning; nothing without a clip or while the source is off.</summary>
    public void Play()
    {
        if (clip == null || !IsActiveAndEnabled) return;
        main = new PlaybackVoice(clip, 1f, loop);
        IsPaused = false;
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        main = null;
        oneShots.Clear();
        IsPaused = false;
    }

    public void Pause()
    {
        if (main != null || oneShots.Count > 0) IsPaused = true;
    }

    public void UnPause() => IsPaused = false;

    /// <summary>Plays a clip once on top of whatever this source plays; a null clip plays nothing.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (shot == null || !IsActiveAndEnabled) return;
        oneShots.Add(new PlaybackVoice(shot, float.IsNaN(volumeScale) ? 0f : Math.Max(0f, volumeScale), false));
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && clip != null) Play();
    }

    protected internal override void OnDisable() => Stop();

    /// <summary>Adds this frame's samples into the mix and moves every voice on.</summary>
    internal void MixInto(Span<float> into, int outputRate)
    {
        if (IsPaused || !IsActiveAndEnabled) return;
        float gain = Mute ? 0f : volume;
        if (main != null && !main.MixInto(into, gain, Step(main, outputRate))) main = null;
        for (int i = oneShots.Count - 1; i >= 0; i--)
            if (!oneShots[i].MixInto(into, gain, Step(oneShots[i], outputRate))) oneShots.RemoveAt(i);
    }

    private double Step(PlaybackVoice voice, int outputRate) => (double)voice.Clip.Frequency * pitch / outputRate;

    internal override void AfterClone(SceneObject newOwner)
    {
        base.AfterClone(newOwner);
        main = null;
        oneShots = new List<PlaybackVoice>();
        IsPaused = false;
    }
}
