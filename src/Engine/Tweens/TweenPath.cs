using System.Numerics;

namespace Lanestrike.Engine.Tweens;

/// <summary>
/// A path through points, straight or a Catmull-Rom curve, optionally closed back to the first
/// point. Curves are sampled <see cref="Resolution"/> times per segment; positions are looked up
/// by the share of the path's length, so a linear ease moves at constant speed.
/// </summary>
public sealed class TweenPath
{
    private readonly List<Vector3> samples = new();
    private readonly List<float> lengths = new();

    public TweenPath(IReadOnlyList<Vector3> points, PathKind kind, bool closed, int resolution = 10)
    {
        if (points.Count == 0) throw new ArgumentException("A path needs a point", nameof(points));
        Points = points.ToArray();
        Kind = kind;
        Closed = closed && points.Count > 2;
        Resolution = Math.Max(1, resolution);
        Sample();
    }

    public IReadOnlyList<Vector3> Points { get; }
    public PathKind Kind { get; }
    public bool Closed { get; }
    public int Resolution { get; }
    public float Length => lengths[^1];

    /// <summary>The point at a share 0..1 of the length (wrapping for closed paths).</summary>
    public Vector3 PointAt(float percent)
    {
        if (samples.Count == 1 || Length <= 0) return samples[0];
        if (Closed) percent -= MathF.Floor(percent);
        else percent = Math.Clamp(percent, 0, 1);
        float d = percent * Length;
        int hi = lengths.BinarySearch(d);
        if (hi >= 0) return samples[hi];
        hi = ~hi;
        if (hi <= 0) return samples[0];
        if (hi >= samples.Count) return samples[^1];
        float seg = lengths[hi] - lengths[hi - 1];
        float k = seg <= 0 ? 0 : (d - lengths[hi - 1]) / seg;
        return Vector3.Lerp(samples[hi - 1], samples[hi], k);
    }

    private void Sample()
    {
        var pts = Points;
        int segments = Closed ? pts.Count : pts.Count - 1;
        samples.Add(pts[0]);
        for (int s = 0; s < segments; s++)
        {
            var p1 = pts[s];
            var p2 = pts[(s + 1) % pts.Count];
            int steps = Kind == PathKind.Linear ? 1 : Resolution;
            var p0 = s > 0 || Closed ? pts[(s - 1 + pts.Count) % pts.Count] : p1 + (p1 - p2);
            var p3 = s + 2 < pts.Count || Closed ? pts[(s + 2) % pts.Count] : p2 + (p2 - p1);
            for (int i = 1; i <= steps; i++)
            {
                float t = i / (float)steps;
                samples.Add(Kind == PathKind.Linear ? Vector3.Lerp(p1, p2, t) : CatmullRom(p0, p1, p2, p3, t));
            }
        }
        lengths.Add(0);
        for (int i = 1; i < samples.Count; i++) lengths.Add(lengths[^1] + Vector3.Distance(samples[i - 1], samples[i]));
    }

    /// <summary>The uniform Catmull-Rom point between p1 and p2.</summary>
    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
