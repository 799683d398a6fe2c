using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Sequencer;

/// <summary>Plays states on an animator at set times; a skip plays the last cue that was still to come.</summary>
public sealed class AnimationTrack : TimelineTrack
{
    private readonly List<(float Time, string State, float Blend)> cues = new();

    public AnimationTrack(Animator target) => Target = target;

    public Animator Target { get; }

    /// <summary>At <paramref name="time"/>, plays the state (blending over seconds when given).</summary>
    public AnimationTrack Cue(float time, string state, float blendSeconds = 0f)
    {
        cues.Add((time, state, blendSeconds));
        cues.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    public override float Duration => cues.Count == 0 ? 0f : cues[^1].Time;

    internal override void Evaluate(float previous, float time, bool jump)
    {
        if (!Target.IsAlive()) return;
        (float Time, string State, float Blend)? last = null;
        foreach (var c in cues)
        {
            if (!Crossed(c.Time, previous, time)) continue;
            if (jump) last = c;
            else Play(c);
        }
        if (last is { } final) Play(final);
    }

    private void Play((float Time, string State, float Blend) cue)
    {
        if (cue.Blend > 0f) Target.CrossFade(cue.State, cue.Blend);
        else Target.Play(cue.State);
    }
}
