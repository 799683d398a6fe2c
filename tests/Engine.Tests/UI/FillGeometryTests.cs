using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.UI;

namespace Lanestrike.Engine.Tests.UI;

public class FillGeometryTests
{
    private static readonly RectF Box = new(10, 20, 200, 100);

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 10, 20, 50, 100)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 160, 20, 50, 100)]
    [InlineData(FillMethod.Vertical, 0, 0.3f, 10, 20, 200, 30)]
    [InlineData(FillMethod.Vertical, 1, 0.3f, 10, 90, 200, 30)]
    [InlineData(FillMethod.Horizontal, 0, 1.7f, 10, 20, 200, 100)]
    public void LinearFillsKeepTheirOriginSide(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        var r = FillGeometry.Linear(Box, method, origin, amount);
        Assert.Equal(new RectF(x, y, w, h), new RectF(MathF.Round(r.X, 3), MathF.Round(r.Y, 3), MathF.Round(r.Width, 3), MathF.Round(r.Height, 3)));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void RadialFillCoversItsShareOfTheRectangle(int origin, bool clockwise)
    {
        Assert.Empty(FillGeometry.Radial(Box, origin, clockwise, 0));
        // A half turn from any side's middle covers exactly half of the rectangle; a full turn all of it.
        Assert.Equal(Box.Width * Box.Height / 2, FillGeometry.Area(FillGeometry.Radial(Box, origin, clockwise, 0.5f)), 1);
        Assert.Equal(Box.Width * Box.Height, FillGeometry.Area(FillGeometry.Radial(Box, origin, clockwise, 1)), 1);
        foreach (var t in FillGeometry.Radial(Box, origin, clockwise, 0.8f))
            foreach (var p in new[] { t.A, t.B, t.C })
                Assert.True(p.X >= Box.X - 1e-3f && p.X <= Box.XMax + 1e-3f && p.Y >= Box.Y - 1e-3f && p.Y <= Box.YMax + 1e-3f, $"{p} outside");
    }

    [Theory]
    [InlineData(0, true, 0.25f)]
    [InlineData(2, false, 0.6f)]
    [InlineData(3, true, 1f)]
    public void RoundRadialFillStaysInsideTheEllipseAndCoversItsShare(int origin, bool clockwise, float amount)
    {
        var fan = FillGeometry.RadialRound(Box, origin, clockwise, amount);
        float ellipse = MathF.PI * Box.Width / 2 * Box.Height / 2;
        // The fan's flat edges cut a sliver off the curve: within a percent at the default step.
        Assert.InRange(FillGeometry.Area(fan), ellipse * amount * 0.99f, ellipse * amount);
        foreach (var t in fan)
            foreach (var p in new[] { t.A, t.B, t.C })
            {
                var q = (p - Box.Center) / (Box.Size / 2);
                Assert.True(q.LengthSquared() <= 1f + 1e-4f, $"{p} outside the ellipse");
            }
        Assert.Empty(FillGeometry.RadialRound(Box, origin, clockwise, 0));
    }

    [Fact]
    public void ARadialFillWrittenIntoAReusedListIsTheSameFanAsAFreshOne()
    {
        // Three eighths clockwise from the bottom middle: to the bottom-left corner, up the left edge, along the top.
        var c = new Vector2(110, 70);
        var expected = new[] { (c, new Vector2(110, 20), new Vector2(10, 20)), (c, new Vector2(10, 20), new Vector2(10, 120)), (c, new Vector2(10, 120), new Vector2(60, 120)) };
        static Vector2 R(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));
        static (Vector2, Vector2, Vector2)[] Rounded(IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> fan) => fan.Select(t => (R(t.A), R(t.B), R(t.C))).ToArray();

        var reused = FillGeometry.Radial(Box, 0, true, 1f);
        FillGeometry.Radial(Box, 0, true, 0.375f, reused);
        Assert.Equal(expected, Rounded(reused));
        Assert.Equal(expected, Rounded(FillGeometry.Radial(Box, 0, true, 0.375f)));

        var round = FillGeometry.RadialRound(Box, 2, false, 1f);
        FillGeometry.RadialRound(Box, 1, true, 0.3f, round);
        Assert.Equal(Rounded(FillGeometry.RadialRound(Box, 1, true, 0.3f)), Rounded(round));
        FillGeometry.RadialRound(Box, 1, true, 0f, round);
        Assert.Empty(round);
    }

    [Fact]
    public void RadialFillTurnsTheWayAsked()
    {
        // From the bottom, a quarter turn clockwise (y up) sweeps into the left half; counter-clockwise into the right.
        var cw = FillGeometry.Radial(Box, 0, true, 0.125f);
        var ccw = FillGeometry.Radial(Box, 0, false, 0.125f);
        Assert.True(Centroid(cw).X < Box.Center.X);
        Assert.True(Centroid(ccw).X > Box.Center.X);
        Assert.True(Centroid(cw).Y < Box.Center.Y);
        // An eighth of a turn from the bottom middle of a 200×100 box reaches the bottom edge at x = centre − 50.
        var last = cw[^1].C;
        Assert.Equal(new Vector2(60, 20), new Vector2(MathF.Round(last.X, 2), MathF.Round(last.Y, 2)));
    }

    private static Vector2 Centroid(List<(Vector2 A, Vector2 B, Vector2 C)> tris)
        => tris.Aggregate(Vector2.Zero, (s, t) => s + (t.A + t.B + t.C) / 3) / tris.Count;
}
