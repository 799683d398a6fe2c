using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.UI;

/// <summary>Draws UI in screen pixels with the origin at the bottom-left; converts for the renderer in one place.</summary>
public sealed class UIPainter
{
    public UIPainter(IRenderer renderer)
    {
        Renderer = renderer;
        Sprites = new Sprites.SpriteTextures(renderer);
    }

    public IRenderer Renderer { get; }

    /// <summary>The textures of the sprites this painter draws.</summary>
    public Sprites.SpriteTextures Sprites { get; }
    public int ScreenHeight => Renderer.Height;

    public void Rect(RectF rect, Color color)
    {
        if (color.A <= 0 || rect.Width <= 0 || rect.Height <= 0) return;
        Renderer.DrawRect(ScreenSpace.ToRenderer(rect, ScreenHeight), color);
    }

    public void RoundedRect(RectF rect, float radius, Color color)
    {
        if (color.A <= 0 || rect.Width <= 0 || rect.Height <= 0) return;
        Renderer.DrawRoundedRect(ScreenSpace.ToRenderer(rect, ScreenHeight), radius, color);
    }

    public void Outline(RectF rect, float thickness, Color color)
    {
        if (color.A <= 0) return;
        Renderer.DrawRectOutline(ScreenSpace.ToRenderer(rect, ScreenHeight), thickness, color);
    }

    /// <summary>A texture region; <paramref name="source"/> is in texture pixels with the origin at the top-left, as textures are stored.</summary>
    public void Texture(TextureHandle texture, RectF source, RectF destination, Color tint)
    {
        if (tint.A <= 0 || destination.Width <= 0 || destination.Height <= 0) return;
        Renderer.DrawTexture(texture, source, ScreenSpace.ToRenderer(destination, ScreenHeight), tint);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        if (color.A <= 0) return;
        var ra = ScreenSpace.ToRenderer(a, ScreenHeight);
        var rb = ScreenSpace.ToRenderer(b, ScreenHeight);
        var rc = ScreenSpace.ToRenderer(c, ScreenHeight);
        // Renderers may cull by winding: always hand triangles over counter-clockwise as seen on screen.
        float cross = (rb.X - ra.X) * (rc.Y - ra.Y) - (rb.Y - ra.Y) * (rc.X - ra.X);
        if (cross > 0) (rb, rc) = (rc, rb);
        Renderer.DrawTriangle(ra, rb, rc, color);
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        if (color.A <= 0) return;
        Renderer.DrawLine(ScreenSpace.ToRenderer(from, ScreenHeight), ScreenSpace.ToRenderer(to, ScreenHeight), thickness, color);
    }

    /// <summary>One line of text whose top-left corner is at <paramref name="topLeft"/> (bottom-left pixels, so the text hangs below it).</summary>
    public void Text(string text, Vector2 topLeft, float size, Color color)
    {
        if (color.A <= 0 || text.Length == 0 || size <= 0) return;
        Renderer.DrawText(text, ScreenSpace.ToRenderer(topLeft, ScreenHeight), size, color);
    }

    public Vector2 Measure(string text, float size) => text.Length == 0 ? new Vector2(0, size) : Renderer.MeasureText(text, size);

    public void PushClip(RectF rect) => Renderer.PushClip(ScreenSpace.ToRenderer(rect, ScreenHeight));

    public void PopClip() => Renderer.PopClip();
}
