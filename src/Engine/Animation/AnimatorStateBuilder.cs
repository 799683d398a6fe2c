namespace Lanestrike.Engine.Animation;

/// <summary>Fluent set-up of one state: speed, looping, behaviours and its own transitions.</summary>
public sealed class AnimatorStateBuilder
{
    internal AnimatorStateBuilder(AnimatorState state) => State = state;

    public AnimatorState State { get; }

    public AnimatorStateBuilder Speed(float speed, string? parameter = null)
    {
        State.Speed = speed;
        State.SpeedParameter = parameter;
        return this;
    }

    public AnimatorStateBuilder Loop(bool loop = true)
    {
        State.Loop = loop;
        return this;
    }

    /// <summary>Plays once and holds the last frame.</summary>
    public AnimatorStateBuilder Hold() => Loop(false);

    /// <summary>Seconds of one play for a state without a clip.</summary>
    public AnimatorStateBuilder Length(float seconds)
    {
        State.Length = seconds;
        return this;
    }

    public AnimatorStateBuilder Behaviour(StateMachineBehaviour prototype)
    {
        State.Behaviours.Add(prototype);
        return this;
    }

    public AnimatorStateBuilder Behaviour<T>() where T : StateMachineBehaviour, new() => Behaviour(new T());

    public AnimatorStateBuilder To(string destination, Action<AnimatorTransitionBuilder>? setup = null)
    {
        var t = new AnimatorTransition(destination);
        State.Transitions.Add(t);
        setup?.Invoke(new AnimatorTransitionBuilder(t));
        return this;
    }

    /// <summary>Leaves for the destination once the state has played to the exit time.</summary>
    public AnimatorStateBuilder ExitTo(string destination, float exitTime = 1f, float blendSeconds = 0f)
        => To(destination, t => t.ExitTime(exitTime).Blend(blendSeconds));
}
