using System.Numerics;

namespace Lanestrike.Engine.Input;

/// <summary>One touch: its id, phase, position in pixels (origin bottom-left) and movement this frame.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);
