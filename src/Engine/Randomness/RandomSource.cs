namespace Lanestrike.Engine.Randomness;

/// <summary>
/// Random numbers in the game's ranges: integers with an exclusive upper bound, floats with an
/// inclusive one. The world holds a shared instance; systems that must not disturb it make their own.
/// </summary>
public sealed class RandomSource
{
    private System.Random rng;

    public RandomSource() => rng = new System.Random();

    public RandomSource(int seed) => rng = new System.Random(seed);

    public void Reseed(int seed) => rng = new System.Random(seed);

    /// <summary>min ≤ result &lt; max; when max ≤ min, min.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : rng.Next(min, maxExclusive);

    /// <summary>min ≤ result ≤ max (either order).</summary>
    public float Range(float min, float maxInclusive)
    {
        if (maxInclusive < min) (min, maxInclusive) = (maxInclusive, min);
        return min + (maxInclusive - min) * Value;
    }

    /// <summary>0 ≤ result ≤ 1.</summary>
    public float Value => (float)(rng.Next(0, 0x1000001) / (double)0x1000000);
}
