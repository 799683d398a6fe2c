using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Samples the quadratic curve of three control points into eleven points.</summary>
public static class MyBezier
{
    public const int SampleCount = 11;

    public static Vector3[] GetBezier(Transform?[] controlPoints)
    {
        var p0 = controlPoints[0]?.Position ?? Vector3.Zero;
        var p1 = controlPoints[1]?.Position ?? Vector3.Zero;
        var p2 = controlPoints[2]?.Position ?? Vector3.Zero;
        var points = new Vector3[SampleCount];
        for (int i = 0; i <= 50; i += 5) points[i / 5] = CalculateCubicBezierPoint(i / 50f, p0, p1, p2);
        return points;
    }

    /// <summary>The quadratic curve (despite the name) at t.</summary>
    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        float u = 1f - t;
        return u * u * p0 + 2f * u * t * p1 + t * t * p2;
    }
}
