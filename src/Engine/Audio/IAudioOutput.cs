namespace Lanestrike.Engine.Audio;

/// <summary>Where the mixed sound goes: a sound device, or nowhere.</summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>Takes one frame's worth of mixed mono samples at <see cref="AudioClip.DefaultFrequency"/>.</summary>
    void Submit(ReadOnlySpan<float> samples);
}
