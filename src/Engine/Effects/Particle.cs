using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Effects;

/// <summary>
/// One live particle, in its system's simulation space. Its path is exact for any step: born at
/// <see cref="Origin"/> with <see cref="Velocity"/>, pulled only by gravity.
/// </summary>
public record struct Particle(Vector3 Origin, Vector3 Velocity, float Age, float Lifetime, float StartSize, Color StartColor)
{
    public readonly Vector3 PositionUnder(Vector3 gravity) => Origin + Velocity * Age + gravity * (0.5f * Age * Age);

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float NormalizedAge => Lifetime <= 0 ? 1f : Age / Lifetime;
}
