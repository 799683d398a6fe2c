/*
 * Collects shapes in a float buffer and converts it to bytes at the end. The shape methods build a
 * distance function and pass it to Fill, which visits every pixel and blends through Blend, so
 * later shapes cover earlier ones. The static distance helpers also serve callers that build their
 * own functions for Fill.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.UI.Sprites;

/// <summary>RGBA pixels (row 0 at the top) with anti-aliased shapes painted by signed distance.</summary>
internal sealed class PixelCanvas
{
    /// <summary>
    /// Row by row, four floats a pixel, with colour not multiplied by alpha; a new canvas is fully
    /// clear.
    /// </summary>
    private readonly float[] rgba;

    public PixelCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        rgba = new float[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Paints colour where <paramref name="distance"/> (pixels, negative inside) is below zero, with a one-pixel soft edge.</summary>
    public void Fill(Func<Vector2, float> distance, Color color)
    {
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
        {
            float d = distance(new Vector2(x + 0.5f, y + 0.5f));
            // Measured at the pixel's centre: -0.5 or less covers it fully, 0 covers half, 0.5 or
            // more leaves it alone.
            float cover = Math.Clamp(0.5f - d, 0f, 1f);
            if (cover > 0) Blend(x, y, color, cover);
        }
    }

    public void FillRoundedRect(RectF r, float radius, Color color) => Fill(p => RoundedRectDistance(p, r, radius), color);

    public void FillCircle(Vector2 centre, float radius, Color color) => Fill(p => Vector2.Distance(p, centre) - radius, color);

    /// <summary>A polyline stroke with round caps.</summary>
    public void Stroke(IReadOnlyList<Vector2> points, float width, Color color)
    {
        float half = width / 2;
        // One fill over the nearest segment, so a translucent stroke does not darken where
        // segments join. Fewer than two points paint nothing.
        Fill(p =>
        {
            float best = float.MaxValue;
            for (int i = 0; i + 1 < points.Count; i++) best = MathF.Min(best, SegmentDistance(p, points[i], points[i + 1]));
            return best - half;
        }, color);
    }

    public byte[] ToBytes()
    {
        var bytes = new byte[rgba.Length];
        for (int i = 0; i < rgba.Length; i++) bytes[i] = (byte)Math.Clamp((int)MathF.Round(rgba[i] * 255f), 0, 255);
        return bytes;
    }

    internal static float RoundedRectDistance(Vector2 p, RectF r, float radius)
    {
        // Limits the radius to half the shorter side, beyond which the corner arcs would overlap.
        radius = MathF.Min(radius, MathF.Min(r.Width, r.Height) / 2);
        var c = r.Center;
        var q = Vector2.Abs(p - c) - (r.Size / 2 - new Vector2(radius));
        var outside = Vector2.Max(q, Vector2.Zero).Length();
        return outside + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }

    internal static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // Clamping t keeps the nearest point between the ends; a segment of almost no length
        // counts as the point a, avoiding a division by zero.
        float t = len2 < 1e-9f ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }

    private void Blend(int x, int y, Color c, float cover)
    {
        int i = (y * Width + x) * 4;
        float a = c.A * cover;
        float da = rgba[i + 3];
        float outA = a + da * (1 - a);
        // Nothing to show, and the divisions below would be by zero.
        if (outA <= 0) return;
        // Dividing by outA undoes the alpha weighting: half-covering opaque paint over an opaque
        // pixel gives their mean.
        rgba[i] = (c.R * a + rgba[i] * da * (1 - a)) / outA;
        rgba[i + 1] = (c.G * a + rgba[i + 1] * da * (1 - a)) / outA;
        rgba[i + 2] = (c.B * a + rgba[i + 2] * da * (1 - a)) / outA;
        rgba[i + 3] = outA;
    }
}
