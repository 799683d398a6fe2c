/*
 * Checks curve evaluation at, between and beyond the keys for the linear, eased, constant, stepped
 * and smoothed forms.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Engine.Tests.Animation;

public class CurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(2f, 1f)]
    public void Linear_interpolates_and_clamps_outside_its_keys(float t, float expected)
        => Assert.Equal(expected, Curve.Linear(0, 0, 0.5f, 1).Evaluate(t), 4);

    [Fact]
    public void Hermite_segments_follow_their_tangents()
    {
        var ease = Curve.EaseInOut(0, 0, 1, 1);
        Assert.Equal(0.5f, ease.Evaluate(0.5f), 4);
        Assert.True(ease.Evaluate(0.1f) < 0.1f);
        Assert.True(ease.Evaluate(0.9f) > 0.9f);
        // Both values are 0, so the height comes from the tangents alone: at the middle, 0.125 × 4
        // + 0.125 × 4 = 1.
        var bump = new Curve(new CurveKey(0, 0, 4, 4), new CurveKey(1, 0, -4, -4));
        Assert.Equal(1f, bump.Evaluate(0.5f), 4);
        Assert.Equal(3f, Curve.Constant(0, 1, 3).Evaluate(0.7f));
        // A step holds its value right up to the next key, and a curve without keys evaluates to
        // 0.
        Assert.Equal(2f, Curve.Steps((0, 2), (1, 5)).Evaluate(0.99f));
        Assert.Equal(0f, new Curve().Evaluate(1));
    }

    [Fact]
    public void Smooth_passes_through_its_points_in_any_order()
    {
        // The points are given out of time order, so the curve must sort them before evaluating.
        var c = Curve.Smooth((1, 4), (0, 0), (2, 0));
        Assert.Equal(4f, c.Evaluate(1), 4);
        Assert.Equal(0f, c.Evaluate(2), 4);
        Assert.True(c.Evaluate(0.5f) > 0 && c.Evaluate(0.5f) < 4);
    }
}
