/*
 * Describes a tip screen made of a dark background, a round light and a text box, each handed to
 * the PanelTip component.
 */
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;
using Vector2 = System.Numerics.Vector2;

namespace Lanestrike.Content.Guide;

/// <summary>"UI/PanelTip": a dim screen with a light and a tip box that lets taps through to what lies under it.</summary>
public static class PanelTipTemplate
{
    public const string Path = "UI/PanelTip";
    /// <summary>
    /// Above the settings panels at 50 and below the tutorial overlay at 90.
    /// </summary>
    public const int SortingOrder = 85;
    public const string Tip = "点击亮光处继续";

    public static Template Create() => new(Path, () =>
    {
        // The root adds no dimming of its own because bg does it with PanelTip.DimAlpha; a second
        // layer would darken the screen twice.
        var root = ShopKit.PopupRoot("PanelTip", SortingOrder, dim: 0);
        var tip = root.SceneObject.AddComponent<PanelTip>();
        var bg = UiKit.Fill("bg", root);
        tip.bg = UiKit.Box(bg, new Color(0, 0, 0, PanelTip.DimAlpha));
        var light = UiKit.Rect("light", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120, 120));
        // A radius of 60 on a 120 square makes the light a circle; changing the size means
        // changing the radius to half of it.
        UiKit.Box(light, new Color(1f, 0.95f, 0.6f, 0.5f), 60).RaycastTarget = false;
        tip.lightTf = light;
        var box = UiKit.Rect("tipTF", root, new Vector2(0.5f, 0.5f), new Vector2(0, -130), new Vector2(420, 70));
        UiKit.Box(box, new Color(1f, 1f, 1f, 0.92f), 18).RaycastTarget = false;
        tip.tipText = UiKit.Label(box, "tipText", Tip, 24, UiKit.DarkText);
        tip.tipTF = box;
        return root.SceneObject;
    });
}
