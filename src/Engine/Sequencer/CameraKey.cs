using System.Numerics;

namespace Lanestrike.Engine.Sequencer;

/// <summary>A camera pose and field of view at a time.</summary>
public readonly record struct CameraKey(float Time, Vector3 Position, Vector3 Euler, float FieldOfView);
