using Lanestrike.Engine.Randomness;

namespace Lanestrike.Bosses;

/// <summary>
/// A boss's chance roll: a rate of 0 never passes and 1 always does (a draw "rate × 100 ≥ r" over
/// 0..99 would let rate 0 through once in a hundred).
/// </summary>
public static class BossRoll
{
    public static bool Passes(float rate, RandomSource random) => random.Range(0, 100) < rate * 100f;
}
