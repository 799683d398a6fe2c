namespace Lanestrike.Engine.Animation;

/// <summary>One state being played on one layer of one animator: its clock and the clip it shows.</summary>
internal sealed class StatePlayback
{
    public StatePlayback(AnimatorState state, Animator animator, float normalizedTime)
    {
        State = state;
        Clip = state.Motion?.Pick(animator);
        Time = normalizedTime * Length;
        PreviousTime = Time;
    }

    public AnimatorState State { get; }
    public AnimationClip? Clip { get; private set; }

    /// <summary>Seconds along the state's own timeline, not wrapped.</summary>
    public float Time { get; private set; }

    public float PreviousTime { get; private set; }

    /// <summary>Not yet advanced: an event at the very start still counts as passed on the first advance.</summary>
    public bool AtStart { get; private set; } = true;

    /// <summary>Entered during the evaluation now running: it gets no update this time.</summary>
    public bool Fresh { get; set; }

    public bool Entered { get; set; }

    public float Length => Clip?.Length ?? State.Length;

    public float NormalizedTime => Length > 0 ? Time / Length : 1f;

    public float PreviousNormalizedTime => Length > 0 ? PreviousTime / Length : 1f;

    /// <summary>Advances by animator seconds; returns the state-time span passed, for events.</summary>
    public (float From, float To, bool IncludeStart) Advance(Animator animator, float animatorSeconds)
    {
        if (State.Motion is BlendTree) Clip = State.Motion.Pick(animator);
        bool includeStart = AtStart;
        AtStart = false;
        PreviousTime = Time;
        Time += animatorSeconds * EffectiveSpeed(animator);
        return (PreviousTime, Time, includeStart);
    }

    public float EffectiveSpeed(Animator animator)
        => State.SpeedParameter == null ? State.Speed : State.Speed * animator.NumericValue(State.SpeedParameter);

    /// <summary>The clip time to pose: wrapped for loops, held at the end otherwise.</summary>
    public float ClipTime
    {
        get
        {
            float len = Length;
            if (len <= 0) return 0f;
            if (!State.Loop) return Math.Clamp(Time, 0f, len);
            float t = Time % len;
            return t < 0 ? t + len : t;
        }
    }

    public AnimatorStateInfo Info(Animator animator)
        => new(State.Name, NormalizedTime, Length, EffectiveSpeed(animator), State.Loop);
}
