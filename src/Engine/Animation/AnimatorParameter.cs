namespace Lanestrike.Engine.Animation;

/// <summary>A named parameter of a controller and its starting value (bools and triggers: 0 or 1).</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float Default = 0f);
