using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Engine.UI;

/// <summary>
/// A sprite (or a plain colour without one) in the element's rectangle: simple, nine-sliced, or
/// filled horizontally, vertically or radially by <see cref="FillAmount"/>. A radial fill is drawn
/// as solid triangles in the tint times the sprite's mean colour, since the renderer's triangles
/// carry no texture.
/// </summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    /// <summary>A radial fill stays inside the ellipse the rectangle holds (masks over round buttons).</summary>
    public bool FillRound { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    private float fillAmount = 1f;

    /// <summary>Keep the sprite's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Corner radius (canvas units) for sprite-less images: rounded panels and buttons.</summary>
    public float CornerRadius { get; set; }

    public override Vector2 PreferredSize => Sprite?.Size ?? Vector2.Zero;

    /// <summary>Sizes the rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null) return;
        var rt = RectTransform;
        rt.SetAnchors(rt.AnchorMin, rt.AnchorMin);
        rt.SizeDelta = Sprite.Size;
    }

    protected internal override void Paint(UIPainter painter, RectF screenRect, float pixelsPerUnit, float alpha)
    {
        var color = FinalColor(alpha);
        if (color.A <= 0) return;
        var rect = PreserveAspect && Sprite != null ? FitAspect(screenRect, Sprite.Size) : screenRect;
        if (Type == ImageType.Filled)
        {
            PaintFilled(painter, rect, color);
            return;
        }
        if (Sprite == null)
        {
            if (CornerRadius > 0) painter.RoundedRect(rect, CornerRadius * pixelsPerUnit, color);
            else painter.Rect(rect, color);
            return;
        }
        var tex = painter.Sprites.Get(Sprite);
        if (Type == ImageType.Sliced && Sprite.Border != Vector4.Zero) PaintSliced(painter, tex, rect, color, pixelsPerUnit);
        else painter.Texture(tex, new RectF(0, 0, Sprite.Width, Sprite.Height), rect, color);
        PaintLabel(painter, rect, alpha);
    }

    /// <summary>The radial fill's triangles, kept for the next frame's redraw (cooldown masks change every frame).</summary>
    private List<(Vector2 A, Vector2 B, Vector2 C)>? fan;

    private void PaintFilled(UIPainter painter, RectF rect, Color color)
    {
        if (fillAmount <= 0) return;
        if (FillMethod == FillMethod.Radial360)
        {
            var fill = Sprite == null ? color : color * Sprite.AverageColor;
            fan ??= new List<(Vector2, Vector2, Vector2)>();
            if (FillRound) FillGeometry.RadialRound(rect, FillOrigin, FillClockwise, fillAmount, fan);
            else FillGeometry.Radial(rect, FillOrigin, FillClockwise, fillAmount, fan);
            foreach (var (a, b, c) in fan) painter.Triangle(a, b, c, fill);
            return;
        }
        var part = FillGeometry.Linear(rect, FillMethod, FillOrigin, fillAmount);
        if (Sprite == null)
        {
            painter.Rect(part, color);
            return;
        }
        // The same share of the texture; texture rows run top to bottom.
        float u0 = (part.X - rect.X) / rect.Width, u1 = (part.XMax - rect.X) / rect.Width;
        float v0 = 1 - (part.YMax - rect.Y) / rect.Height, v1 = 1 - (part.Y - rect.Y) / rect.Height;
        var src = new RectF(u0 * Sprite.Width, v0 * Sprite.Height, (u1 - u0) * Sprite.Width, (v1 - v0) * Sprite.Height);
        painter.Texture(painter.Sprites.Get(Sprite), src, part, color);
    }

    private void PaintSliced(UIPainter painter, Rendering.TextureHandle tex, RectF rect, Color color, float ppu)
    {
        var b = Sprite!.Border;
        float sw = Sprite.Width, sh = Sprite.Height;
        // Borders are sprite pixels shown at one canvas unit each, shrunk when the rectangle is too small.
        float l = b.X * ppu, bo = b.Y * ppu, r = b.Z * ppu, t = b.W * ppu;
        float kx = l + r > rect.Width && l + r > 0 ? rect.Width / (l + r) : 1;
        float ky = bo + t > rect.Height && bo + t > 0 ? rect.Height / (bo + t) : 1;
        l *= kx; r *= kx; bo *= ky; t *= ky;
        Span<float> dx = stackalloc float[] { rect.X, rect.X + l, rect.XMax - r, rect.XMax };
        Span<float> dy = stackalloc float[] { rect.YMax, rect.YMax - t, rect.Y + bo, rect.Y };
        Span<float> sx = stackalloc float[] { 0, b.X, sw - b.Z, sw };
        Span<float> sy = stackalloc float[] { 0, b.W, sh - b.Y, sh };
        for (int i = 0; i < 3; i++)
        for (int j = 0; j < 3; j++)
        {
            var dst = new RectF(dx[i], dy[j + 1], dx[i + 1] - dx[i], dy[j] - dy[j + 1]);
            var src = new RectF(sx[i], sy[j], sx[i + 1] - sx[i], sy[j + 1] - sy[j]);
            if (dst.Width > 0 && dst.Height > 0 && src.Width > 0 && src.Height > 0) painter.Texture(tex, src, dst, color);
        }
    }

    private void PaintLabel(UIPainter painter, RectF rect, float alpha)
    {
        if (Sprite?.Label is not { } label) return;
        float size = rect.Height * Sprite.LabelScale;
        var m = painter.Measure(label, size);
        if (m.X > rect.Width * 0.9f && m.X > 0)
        {
            size *= rect.Width * 0.9f / m.X;
            m = painter.Measure(label, size);
        }
        var c = Sprite.LabelColor * TintColor;
        painter.Text(label, new Vector2(rect.Center.X - m.X / 2, rect.Center.Y + size / 2), size, c.WithAlpha(c.A * alpha * Color.A));
    }

    private static RectF FitAspect(RectF r, Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0) return r;
        float k = MathF.Min(r.Width / size.X, r.Height / size.Y);
        var s = size * k;
        return new RectF(r.X + (r.Width - s.X) / 2, r.Y + (r.Height - s.Y) / 2, s.X, s.Y);
    }
}
