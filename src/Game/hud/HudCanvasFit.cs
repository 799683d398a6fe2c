using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Hud;

/// <summary>
/// Lays the battle HUD out in a 960 × 540 space: up to 16:9 it is scaled so that 960 units span the
/// screen's width (its height following the screen's shape), on wider screens so that 540 units span
/// the height, as the menus' canvas matches. The rectangle always covers its parent, so widgets anchored
/// to its corners and edges keep them at any window size.
/// </summary>
public class HudCanvasFit : Behaviour
{
    public const float Width = 960f;
    public const float Height = 540f;

    /// <summary>How far in from the left edge the movement pads reach, in HUD units.</summary>
    public const float LeftPadReach = 290f;

    /// <summary>How far in from the right edge the attack, jump, roll and skill buttons reach, in HUD units.</summary>
    public const float RightButtonsReach = 333f;

    /// <summary>Parent units (or pixels) per HUD unit for a parent of this size.</summary>
    public static float Scale(float width, float height) => MathF.Min(width / Width, height / Height);

    /// <summary>Screen pixels to HUD units, for a screen of this size.</summary>
    public static Vector2 ToUnits(Vector2 pixels, int screenWidth, int screenHeight)
    {
        float scale = Scale(screenWidth, screenHeight);
        return scale > 0 ? pixels / scale : pixels;
    }

    protected override void Awake() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        if (Transform is not RectTransform rt || rt.Parent is not RectTransform parent) return;
        var size = parent.Rect;
        if (size.Width <= 0 || size.Height <= 0) return;
        float scale = Scale(size.Width, size.Height);
        rt.SetAnchors(Vector2.Zero, Vector2.Zero);
        rt.Pivot = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
        rt.SizeDelta = new Vector2(size.Width / scale, size.Height / scale);
        rt.LocalScale = new Vector3(scale, scale, 1);
    }
}
