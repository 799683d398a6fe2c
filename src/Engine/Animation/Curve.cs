namespace Lanestrike.Engine.Animation;

/// <summary>
/// A designer curve: keys joined by cubic Hermite segments. Outside the keys the curve holds the
/// first or last value. An infinite tangent makes a step (the segment keeps its start value).
/// </summary>
public sealed class Curve
{
    private CurveKey[] keys;

    public Curve(params CurveKey[] keys)
    {
        this.keys = keys.OrderBy(k => k.Time).ToArray();
    }

    public IReadOnlyList<CurveKey> Keys => keys;

    public float StartTime => keys.Length == 0 ? 0f : keys[0].Time;
    public float EndTime => keys.Length == 0 ? 0f : keys[^1].Time;

    public void AddKey(CurveKey key) => keys = keys.Append(key).OrderBy(k => k.Time).ToArray();

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0f;
        if (time <= keys[0].Time || keys.Length == 1) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        int hi = 1;
        while (keys[hi].Time < time) hi++;
        var a = keys[hi - 1];
        var b = keys[hi];
        float span = b.Time - a.Time;
        if (span <= 0f) return b.Value;
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent)) return a.Value;
        float t = (time - a.Time) / span;
        float t2 = t * t, t3 = t2 * t;
        float h00 = 2 * t3 - 3 * t2 + 1;
        float h10 = t3 - 2 * t2 + t;
        float h01 = -2 * t3 + 3 * t2;
        float h11 = t3 - t2;
        return h00 * a.Value + h10 * span * a.OutTangent + h01 * b.Value + h11 * span * b.InTangent;
    }

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static Curve Linear(float t0, float v0, float t1, float v1)
    {
        float slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new Curve(new CurveKey(t0, v0, slope, slope), new CurveKey(t1, v1, slope, slope));
    }

    /// <summary>The same value from t0 to t1.</summary>
    public static Curve Constant(float t0, float t1, float value)
        => new(new CurveKey(t0, value), new CurveKey(t1, value));

    /// <summary>From (t0, v0) to (t1, v1), starting and ending with zero slope.</summary>
    public static Curve EaseInOut(float t0, float v0, float t1, float v1)
        => new(new CurveKey(t0, v0), new CurveKey(t1, v1));

    /// <summary>A curve through the points with smooth (Catmull-Rom) slopes and flat ends.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points)
    {
        var sorted = points.OrderBy(p => p.Time).ToArray();
        var result = new CurveKey[sorted.Length];
        for (int i = 0; i < sorted.Length; i++)
        {
            float slope = 0f;
            if (i > 0 && i < sorted.Length - 1)
            {
                float dt = sorted[i + 1].Time - sorted[i - 1].Time;
                slope = dt <= 0f ? 0f : (sorted[i + 1].Value - sorted[i - 1].Value) / dt;
            }
            result[i] = new CurveKey(sorted[i].Time, sorted[i].Value, slope, slope);
        }
        return new Curve(result);
    }

    /// <summary>Holds each point's value until the next point.</summary>
    public static Curve Steps(params (float Time, float Value)[] points)
        => new(points.Select(p => new CurveKey(p.Time, p.Value, float.PositiveInfinity, float.PositiveInfinity)).ToArray());
}
