namespace Lanestrike.Engine.Animation;

/// <summary>A clip of a blend tree and the parameter value it stands for.</summary>
public readonly record struct BlendTreeChild(float Threshold, AnimationClip Clip);
