using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.UI;

/// <summary>
/// The one place where the engine's screen pixels (origin bottom-left, y up) become the 2D
/// renderer's pixels (origin top-left, y down).
/// </summary>
public static class ScreenSpace
{
    public static RectF ToRenderer(RectF bottomLeftRect, int screenHeight)
        => new(bottomLeftRect.X, screenHeight - bottomLeftRect.YMax, bottomLeftRect.Width, bottomLeftRect.Height);

    public static Vector2 ToRenderer(Vector2 bottomLeftPoint, int screenHeight)
        => new(bottomLeftPoint.X, screenHeight - bottomLeftPoint.Y);
}
