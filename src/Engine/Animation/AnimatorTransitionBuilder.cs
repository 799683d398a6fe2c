/*
 * Fills in one AnimatorTransition that the caller passes in, writing to it directly, so every call
 * takes effect at once and there is no build step here. Calls chain because each returns the same
 * builder. Conditions accumulate, while the exit time, blend and self settings overwrite, so the
 * last call wins.
 */
namespace Lanestrike.Engine.Animation;

/// <summary>Fluent set-up of one transition.</summary>
public sealed class AnimatorTransitionBuilder
{
    internal AnimatorTransitionBuilder(AnimatorTransition transition) => Transition = transition;

    public AnimatorTransition Transition { get; }

    /// <summary>
    /// The parameter name is checked only later, in AnimatorControllerBuilder.Build, which throws
    /// for an unknown one. Two calls on one parameter make a range: Greater at 1 and Less at 3 must
    /// both hold.
    /// </summary>
    public AnimatorTransitionBuilder When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        Transition.Conditions.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }

    /// <summary>A bool or trigger is set (a trigger is used up when the transition fires).</summary>
    public AnimatorTransitionBuilder If(string parameter) => When(parameter, AnimatorConditionMode.If);
    public AnimatorTransitionBuilder IfNot(string parameter) => When(parameter, AnimatorConditionMode.IfNot);
    public AnimatorTransitionBuilder Greater(string parameter, float threshold) => When(parameter, AnimatorConditionMode.Greater, threshold);
    public AnimatorTransitionBuilder Less(string parameter, float threshold) => When(parameter, AnimatorConditionMode.Less, threshold);
    public AnimatorTransitionBuilder Is(string parameter, int value) => When(parameter, AnimatorConditionMode.Equals, value);
    public AnimatorTransitionBuilder IsNot(string parameter, int value) => When(parameter, AnimatorConditionMode.NotEqual, value);

    /// <summary>Waits until the source has played to this normalized time.</summary>
    public AnimatorTransitionBuilder ExitTime(float normalizedTime)
    {
        Transition.HasExitTime = true;
        Transition.ExitTime = normalizedTime;
        return this;
    }

    /// <summary>Blends over seconds.</summary>
    public AnimatorTransitionBuilder Blend(float seconds)
    {
        // Length and unit flag are set together because the flag decides whether 0.25 means a
        // quarter of a second or a quarter of the source's length.
        Transition.Duration = seconds;
        Transition.HasFixedDuration = true;
        return this;
    }

    /// <summary>Blends over a fraction of the source's length.</summary>
    public AnimatorTransitionBuilder BlendNormalized(float fraction)
    {
        Transition.Duration = fraction;
        Transition.HasFixedDuration = false;
        return this;
    }

    public AnimatorTransitionBuilder ToSelf(bool allowed = true)
    {
        Transition.CanTransitionToSelf = allowed;
        return this;
    }
}
