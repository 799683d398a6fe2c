/*
 * Pins down what Easing.Evaluate returns for a time from 0 to 1: the two ends for each ease,
 * chosen values in between, the eases that leave the range, and the flash eases with their count
 * of swings. Comparisons allow for float error by rounding to a few decimals.
 */
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Engine.Tests.Tweens;

public class EasingTests
{
    [Fact]
    public void EveryEaseStartsAtZeroAndEndsAtOne()
    {
        // Goes through the enum itself, so a newly added ease must keep this rule too. Flash meets
        // it only as long as the count used when none is passed ends on 1; with a count of 2 it
        // ends at 0.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, Easing.Evaluate(ease, 0), 4);
            Assert.Equal(1, Easing.Evaluate(ease, 1), 4);
        }
    }

    /// <summary>
    /// The variants follow from one another: out(t) = 1 - in(1 - t), and in-out fits half-size
    /// copies of both into the two halves. InOutCubic at 0.75 is 1 - 0.5 × 0.5³ = 0.9375, and
    /// InBounce at 0.5 is 1 - 0.765625 = 0.234375.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.25f, 0.03125f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.75f, 0.984375f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.5f, 0.5f)]
    [InlineData(Ease.InCirc, 0.5f, 0.13397f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.86603f)]
    [InlineData(Ease.InOutCirc, 0.25f, 0.06699f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    public void EaseValuesAtChosenTimes(Ease ease, float t, float expected)
        => Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void OvershootingEasesLeaveTheRange()
    {
        // Clamping the result to 0..1 would break these eases.
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0, "back pulls back before going");
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.8f) > 1, "back overshoots the end");
        Assert.True(Easing.Evaluate(Ease.OutElastic, 0.1f) > 1, "elastic springs past the end");
        Assert.True(Easing.Evaluate(Ease.InElastic, 0.9f) < 0, "elastic winds up below the start");
    }

    [Fact]
    public void FlashSwingsBetweenTheEnds()
    {
        // A count of 3 crosses the range three times, each in a third of the time: up, down, up.
        // The samples take the ends and the middle of each crossing.
        var samples = new[] { 0f, 1 / 6f, 1 / 3f, 0.5f, 2 / 3f, 5 / 6f, 1f }.Select(t => MathF.Round(Easing.Evaluate(Ease.Flash, t, 3), 3)).ToArray();
        Assert.Equal(new[] { 0f, 0.5f, 1f, 0.5f, 0f, 0.5f, 1f }, samples);
        Assert.Equal(0, Easing.Evaluate(Ease.Flash, 1, 2), 4);
        // Out-flash swings sooner than in-flash.
        Assert.True(Easing.Evaluate(Ease.OutFlash, 0.2f, 3) > Easing.Evaluate(Ease.InFlash, 0.2f, 3));
    }

    /// <summary>
    /// 1 - (1 - 0.5)² = 0.75, where a linear default would give 0.5.
    /// </summary>
    [Fact]
    public void TheDefaultEaseIsOutQuad() => Assert.Equal(0.75f, Easing.Evaluate(Ease.Default, 0.5f), 4);
}
