using Lanestrike.Engine.Randomness;

namespace Lanestrike.Engine.Effects;

/// <summary>A start value: a constant, or picked uniformly between two values for each particle.</summary>
public readonly record struct ParticleRange(float Min, float Max)
{
    public static implicit operator ParticleRange(float constant) => new(constant, constant);

    public float Pick(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
