namespace Lanestrike.Engine.Sequencer;

/// <summary>One track of a timeline. The timeline moves it from one time to the next; a skip jumps straight to the end.</summary>
public abstract class TimelineTrack
{
    /// <summary>The time of the track's last key or clip.</summary>
    public abstract float Duration { get; }

    /// <summary>Applies the track at <paramref name="time"/>; cues in (previous, time] fire unless the move is a jump.</summary>
    internal abstract void Evaluate(float previous, float time, bool jump);

    protected static bool Crossed(float at, float previous, float time) => at > previous && at <= time;
}
