namespace Lanestrike.Engine.Animation;

/// <summary>One test a transition needs: a parameter compared with a threshold.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode Mode, string Parameter, float Threshold = 0f);
