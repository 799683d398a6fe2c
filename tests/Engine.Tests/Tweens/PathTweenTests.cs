/*
 * Checks movement along a TweenPath, both as a tween on a transform and by evaluating the path
 * directly. The points passed to PathTo leave out the start, as the path begins where the object
 * stands. The tween tests step the world by seconds and compare positions after rounding them.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Engine.Tests.Tweens;

public class PathTweenTests
{
    [Fact]
    public void ALinearPathMovesAtEvenSpeedFromWhereTheObjectIs()
    {
        using var t = TweenWorld.Make();
        var o = new SceneObject("o");
        o.Transform.PathTo(new[] { new Vector3(0, 0, 10), new Vector3(0, 10, 10) }, 2f).WithEase(Ease.Linear);
        // The path is 10 units along z and 10 up, 20 in 2 s. After 0.5 s the object is 5 along the
        // first leg; after 1.5 s it has gone 15, which is 5 into the second.
        t.World.Step(0.5f);
        Assert.Equal(new Vector3(0, 0, 5), Round(o.Transform.Position));
        t.World.Step(1f);
        Assert.Equal(new Vector3(0, 5, 10), Round(o.Transform.Position));
    }

    [Fact]
    public void ASpeedBasedPathTakesItsDurationFromItsLength()
    {
        using var t = TweenWorld.Make();
        var o = new SceneObject("o");
        // With speedBased the 7 is units per second: the way from the origin is 6 + 8 = 14 units,
        // hence 2 s.
        var tween = o.Transform.PathTo(new[] { new Vector3(0, 0, 6), new Vector3(8, 0, 6) }, 7f, speedBased: true).WithEase(Ease.Linear);
        t.World.Step(0.1f);
        Assert.Equal(2f, tween.Duration, 4);
        t.World.Step(1.9f);
        Assert.True(tween.IsComplete);
        Assert.Equal(new Vector3(8, 0, 6), Round(o.Transform.Position));
    }

    [Fact]
    public void ACatmullRomPathPassesThroughItsPointsAndAClosedOneComesBack()
    {
        var pts = new[] { Vector3.Zero, new Vector3(0, 0, 10), new Vector3(10, 0, 10), new Vector3(10, 0, 0) };
        var open = new TweenPath(pts, PathKind.CatmullRom, closed: false);
        // Closing adds the way back to the first point, so the end of this path is pts[0] and not
        // pts[^1].
        var closed = new TweenPath(pts, PathKind.CatmullRom, closed: true);
        var straight = new TweenPath(pts, PathKind.Linear, closed: false);
        Assert.Equal(30, straight.Length, 3);
        Assert.True(open.Length > 30, "a curve through the corners is longer than the straight path");
        Assert.Equal(pts[^1], Round(open.PointAt(1)));
        Assert.Equal(pts[0], Round(closed.PointAt(1)));
        // The curve bows out between points: halfway along the first segment it leaves the straight line.
        var mid = TweenPath.CatmullRom(pts[0] - (pts[1] - pts[0]), pts[0], pts[1], pts[2], 0.5f);
        Assert.True(mid.X < 0);
    }

    [Fact]
    public void LookAheadFacesAlongThePathAndLocksHoldAxes()
    {
        using var t = TweenWorld.Make();
        var o = new SceneObject("o");
        o.Transform.Position = new Vector3(0, 1, 0);
        // The first lock applies to position, the second to rotation: y stays at 1 although the
        // path climbs to 5, and only yaw is free to turn.
        o.Transform.PathTo(new[] { new Vector3(10, 5, 0) }, 1f).WithEase(Ease.Linear).WithLookAhead(0.01f).WithLocks(AxisLock.Y, AxisLock.X | AxisLock.Z);
        t.World.Step(0.5f);
        Assert.Equal(new Vector3(5, 1, 0), Round(o.Transform.Position));
        // Moving along +x with height locked: facing +x is a yaw of 90°.
        Assert.Equal(90, o.Transform.EulerAngles.Y, 1);
        Assert.Equal(0, o.Transform.EulerAngles.X, 1);
    }

    /// <summary>
    /// Vector3 equality is exact, so float error is rounded away first.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
