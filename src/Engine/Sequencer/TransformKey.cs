using System.Numerics;

namespace Lanestrike.Engine.Sequencer;

/// <summary>A local position and Euler rotation (degrees) at a time.</summary>
public readonly record struct TransformKey(float Time, Vector3 Position, Vector3 Euler);
