using Lanestrike.Engine.Randomness;

namespace Lanestrike.Bosses;

/// <summary>A boss's chance roll: a draw r over 0..99 passes when rate × 100 ≥ r, so even rate 0 passes once in a hundred.</summary>
public static class BossRoll
{
    public static bool Passes(float rate, RandomSource random) => rate * 100f >= random.Range(0, 100);
}
