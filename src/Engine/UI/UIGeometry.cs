using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.UI;

/// <summary>Where rectangles land on screen.</summary>
public static class UIGeometry
{
    /// <summary>A rectangle's screen bounds in pixels, origin bottom-left; empty when it is behind a world canvas's camera.</summary>
    public static RectF ScreenRect(RectTransform rect, Canvas? canvas)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        if (canvas == null || canvas.RootCanvas.RenderMode != CanvasRenderMode.WorldSpace)
            return Bounds(corners);
        for (int i = 0; i < 4; i++)
        {
            corners[i] = canvas.WorldToScreen(corners[i]);
            if (corners[i].Z <= 0) return default;
        }
        return Bounds(corners);
    }

    private static RectF Bounds(ReadOnlySpan<Vector3> corners)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var c in corners)
        {
            x0 = MathF.Min(x0, c.X); y0 = MathF.Min(y0, c.Y);
            x1 = MathF.Max(x1, c.X); y1 = MathF.Max(y1, c.Y);
        }
        return new RectF(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Screen pixels per canvas unit of this rectangle (its on-screen height over its own height).</summary>
    public static float PixelsPerUnit(RectTransform rect, RectF screenRect)
    {
        var size = rect.Size;
        if (size.Y > 1e-4f) return screenRect.Height / size.Y;
        if (size.X > 1e-4f) return screenRect.Width / size.X;
        return MathF.Abs(rect.LossyScale.Y);
    }
}
