using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.UI;

/// <summary>The visible part of a filled image, in the coordinates of its rectangle (y up).</summary>
public static class FillGeometry
{
    /// <summary>The filled part of a horizontal or vertical fill.</summary>
    public static RectF Linear(RectF rect, FillMethod method, int origin, float amount)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (method == FillMethod.Horizontal)
        {
            float w = rect.Width * amount;
            return origin == 1 ? new RectF(rect.XMax - w, rect.Y, w, rect.Height) : new RectF(rect.X, rect.Y, w, rect.Height);
        }
        float h = rect.Height * amount;
        return origin == 1 ? new RectF(rect.X, rect.YMax - h, rect.Width, h) : new RectF(rect.X, rect.Y, rect.Width, h);
    }

    /// <summary>
    /// A radial fill as a fan of triangles from the centre: the sweep starts at the origin side's
    /// midpoint and turns clockwise or counter-clockwise by amount × 360°; every triangle lies
    /// against one edge, so the fan covers exactly the swept part of the rectangle.
    /// </summary>
    public static List<(Vector2 A, Vector2 B, Vector2 C)> Radial(RectF rect, int origin, bool clockwise, float amount)
    {
        var tris = new List<(Vector2, Vector2, Vector2)>();
        Radial(rect, origin, clockwise, amount, tris);
        return tris;
    }

    /// <summary>The same fan written into <paramref name="into"/> (cleared first), so a fill redrawn every frame reuses one list.</summary>
    public static void Radial(RectF rect, int origin, bool clockwise, float amount, List<(Vector2 A, Vector2 B, Vector2 C)> into)
    {
        into.Clear();
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0 || rect.Width <= 0 || rect.Height <= 0) return;
        var c = rect.Center;
        float hw = rect.Width / 2, hh = rect.Height / 2;
        float start = (origin & 3) switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
        float sweep = amount * 360f * (clockwise ? -1 : 1);

        // Break the sweep at the corners so each piece meets a single edge.
        float cornerAngle = MathF.Atan2(hh, hw) * MathX.Rad2Deg;
        Span<float> corners = stackalloc float[] { cornerAngle, 180 - cornerAngle, 180 + cornerAngle, 360 - cornerAngle };
        // The start, at most one break per corner per turn within five turns, and the end.
        Span<float> angles = stackalloc float[2 + 5 * corners.Length];
        int count = 0;
        angles[count++] = 0;
        for (int k = -2; k <= 2; k++)
            foreach (var ca in corners)
            {
                float rel = (ca + k * 360f - start) * (clockwise ? -1 : 1);
                if (rel > 1e-3f && rel < MathF.Abs(sweep) - 1e-3f) angles[count++] = rel;
            }
        angles[count++] = MathF.Abs(sweep);
        angles = angles[..count];
        angles.Sort();

        Vector2 Edge(float rel)
        {
            float a = (start + rel * (clockwise ? -1 : 1)) * MathX.Deg2Rad;
            float cos = MathF.Cos(a), sin = MathF.Sin(a);
            float tx = MathF.Abs(cos) < 1e-6f ? float.MaxValue : hw / MathF.Abs(cos);
            float ty = MathF.Abs(sin) < 1e-6f ? float.MaxValue : hh / MathF.Abs(sin);
            float t = MathF.Min(tx, ty);
            return c + new Vector2(cos, sin) * t;
        }

        for (int i = 0; i + 1 < angles.Length; i++)
            into.Add((c, Edge(angles[i]), Edge(angles[i + 1])));
    }

    /// <summary>
    /// The same sweep as <see cref="Radial"/> cut to the ellipse inside the rectangle, for round
    /// faces: a fan of thin triangles, one per step of at most <paramref name="stepDegrees"/>.
    /// </summary>
    public static List<(Vector2 A, Vector2 B, Vector2 C)> RadialRound(RectF rect, int origin, bool clockwise, float amount, float stepDegrees = 7.5f)
    {
        var tris = new List<(Vector2, Vector2, Vector2)>();
        RadialRound(rect, origin, clockwise, amount, tris, stepDegrees);
        return tris;
    }

    /// <summary>The same round fan written into <paramref name="into"/> (cleared first).</summary>
    public static void RadialRound(RectF rect, int origin, bool clockwise, float amount, List<(Vector2 A, Vector2 B, Vector2 C)> into, float stepDegrees = 7.5f)
    {
        into.Clear();
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0 || rect.Width <= 0 || rect.Height <= 0) return;
        var c = rect.Center;
        var r = rect.Size / 2;
        float start = (origin & 3) switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
        float sweep = amount * 360f;
        int steps = Math.Max(1, (int)MathF.Ceiling(sweep / stepDegrees));
        Vector2 At(float rel)
        {
            float a = (start + rel * (clockwise ? -1 : 1)) * MathX.Deg2Rad;
            return c + new Vector2(MathF.Cos(a) * r.X, MathF.Sin(a) * r.Y);
        }
        for (int i = 0; i < steps; i++)
            into.Add((c, At(sweep * i / steps), At(sweep * (i + 1) / steps)));
    }

    /// <summary>Area of a fan (for checks): the sum of its triangles.</summary>
    public static float Area(IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> triangles)
        => triangles.Sum(t => MathF.Abs((t.B.X - t.A.X) * (t.C.Y - t.A.Y) - (t.B.Y - t.A.Y) * (t.C.X - t.A.X)) / 2);
}
