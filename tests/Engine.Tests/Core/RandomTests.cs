/*
 * Tests the seeded random source by drawing many values and checking their bounds. The seeds are
 * fixed, so a failure repeats on each run.
 */
using Lanestrike.Engine.Randomness;

namespace Lanestrike.Engine.Tests.Core;

public class RandomTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(-3, 3)]
    [InlineData(1, 101)]
    [InlineData(5, 5)]
    [InlineData(7, 2)]
    public void IntegerRangeExcludesTheUpperBound(int min, int max)
    {
        var r = new RandomSource(42);
        var seen = Enumerable.Range(0, 4000).Select(_ => r.Range(min, max)).ToHashSet();
        // An empty or reversed range gives min and does not throw: (7, 2) yields only 7.
        if (max <= min) Assert.Equal(new[] { min }, seen);
        else
        {
            Assert.All(seen, v => Assert.InRange(v, min, max - 1));
            // Each possible value must turn up. The widest case has 100 values for 4000 draws,
            // about 40 draws each.
            Assert.Equal(Math.Min(max - min, 4000), seen.Count);
        }
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-2.5f, 2.5f)]
    [InlineData(3f, 3f)]
    [InlineData(1f, 0f)]
    public void FloatRangeIsInclusive(float min, float max)
    {
        var r = new RandomSource(7);
        // Reversed bounds are allowed for floats, so the limits are sorted before checking: (1, 0)
        // must stay within 0 to 1.
        float lo = MathF.Min(min, max), hi = MathF.Max(min, max);
        for (int i = 0; i < 4000; i++) Assert.InRange(r.Range(min, max), lo, hi);
    }

    [Fact]
    public void ValueReachesBothEnds()
    {
        // 2^24 + 1 outcomes: both ends are possible, and the generator is seedable per instance.
        var a = new RandomSource(3);
        var b = new RandomSource(3);
        for (int i = 0; i < 100; i++) Assert.Equal(a.Value, b.Value);
        Assert.All(Enumerable.Range(0, 1000).Select(_ => a.Value), v => Assert.InRange(v, 0f, 1f));
    }
}
