using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.UI;

/// <summary>
/// Something a canvas draws in its element's rectangle. With <see cref="RaycastTarget"/> it also
/// catches the pointer, even when fully transparent.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool RaycastTarget { get; set; } = true;

    /// <summary>The colour a widget's state puts on top (button tints); multiplies <see cref="Color"/>.</summary>
    public Color TintColor { get; set; } = Color.White;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{SceneObject.Name} needs a RectTransform for its {GetType().Name}");

    public Canvas? Canvas
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
            {
                var c = t.SceneObject.GetComponent<Canvas>();
                if (c != null && c.Enabled) return c;
            }
            return null;
        }
    }

    /// <summary>The element's rectangle on screen: pixels, origin bottom-left (the bounds of its corners when rotated).</summary>
    public RectF ScreenRect => UIGeometry.ScreenRect(RectTransform, Canvas);

    /// <summary>Whether a screen point (pixels, origin bottom-left) lands on this graphic.</summary>
    public virtual bool HitTest(Vector2 screenPoint, RectF screenRect) => screenRect.Contains(screenPoint);

    /// <summary>The size this graphic would like, in canvas units (layout groups and size fitters read it).</summary>
    public virtual Vector2 PreferredSize => Vector2.Zero;

    /// <summary>Draws into <paramref name="screenRect"/>; <paramref name="pixelsPerUnit"/> turns canvas units (font sizes, borders) into pixels.</summary>
    protected internal abstract void Paint(UIPainter painter, RectF screenRect, float pixelsPerUnit, float alpha);

    /// <summary>Colour × tint × group alpha, what is put on screen.</summary>
    protected Color FinalColor(float alpha)
    {
        var c = Color * TintColor;
        return c.WithAlpha(c.A * alpha);
    }
}
