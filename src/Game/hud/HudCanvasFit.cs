using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Hud;

/// <summary>
/// Keeps the battle HUD laid out 960 units wide: the rectangle sits at its parent's bottom-left and is
/// scaled so that 960 units span the parent's width, its height following the screen's shape.
/// </summary>
public class HudCanvasFit : Behaviour
{
    public const float Width = 960f;

    protected override void Awake() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        if (Transform is not RectTransform rt || rt.Parent is not RectTransform parent) return;
        var size = parent.Rect;
        if (size.Width <= 0 || size.Height <= 0) return;
        float scale = size.Width / Width;
        rt.SetAnchors(Vector2.Zero, Vector2.Zero);
        rt.Pivot = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
        rt.SizeDelta = new Vector2(Width, size.Height / scale);
        rt.LocalScale = new Vector3(scale, scale, 1);
    }
}
