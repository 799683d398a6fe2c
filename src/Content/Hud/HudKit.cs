using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Engine.UI.Widgets;

namespace Lanestrike.Content.Hud;

/// <summary>
/// Builders for the battle HUD, placed in its 960 × 540 space from an anchor: the bottom-left corner
/// unless told, a corner or the centre for widgets that must keep it when the screen's shape changes.
/// </summary>
internal static class HudKit
{
    public static readonly Vector2 BottomLeft = Vector2.Zero;
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomRight = new(1, 0);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Color ButtonFill = new(0.12f, 0.16f, 0.3f, 0.85f);
    public static readonly Color Dim = new(0, 0, 0, 0.55f);

    /// <summary>A rectangle whose centre is at the position, measured from the anchor (the parent's bottom-left unless told).</summary>
    public static RectTransform At(string name, Transform parent, Vector2 position, Vector2 size, Vector2? anchor = null)
        => UiKit.Rect(name, parent, anchor ?? BottomLeft, position, size);

    public static Image Picture(RectTransform rt, Sprite? sprite, Color? color = null)
    {
        var image = rt.SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A filled image (horizontal bar or radial mask) over its parent; a radial mask is round, like the HUD's buttons.</summary>
    public static Image FillImage(Transform parent, string name, Color color, FillMethod method, float fill = 1)
    {
        var rt = UiKit.Fill(name, parent);
        var image = rt.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillAmount = fill;
        image.FillRound = method == FillMethod.Radial360;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A round HUD button with a rim, an icon or a label.</summary>
    public static SceneObject RoundButton(string name, Transform parent, Vector2 position, float size, Color rim, string label, int fontSize = 22, Sprite? icon = null, Vector2? anchor = null)
    {
        var rt = At(name, parent, position, new Vector2(size, size), anchor);
        var back = UiKit.Box(rt, rim, size / 2);
        var button = rt.SceneObject.AddComponent<Button>();
        button.TargetGraphic = back;
        var inner = UiKit.Fill("Face", rt);
        inner.SizeDelta = new Vector2(-6, -6);
        var face = UiKit.Box(inner, ButtonFill, (size - 6) / 2);
        face.RaycastTarget = false;
        if (icon != null)
        {
            var pic = UiKit.Fill("Icon", rt);
            pic.SizeDelta = new Vector2(-size * 0.3f, -size * 0.3f);
            Picture(pic, icon);
        }
        if (label.Length > 0) UiKit.Label(rt, "Text", label, fontSize, Color.White).OutlineWidth = 1.5f;
        return rt.SceneObject;
    }

    public static Text Label(Transform parent, string name, string content, int size, Color color, Vector2 position, Vector2 box, TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? anchor = null)
    {
        var rt = At(name, parent, position, box, anchor);
        var text = rt.SceneObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        text.OutlineWidth = 1.5f;
        return text;
    }

    /// <summary>A row of digit images, most significant first, each hidden until drawn.</summary>
    public static Image?[] DigitImages(Transform parent, int count, Vector2 digitSize)
    {
        var images = new Image?[count];
        float x0 = -(count - 1) * digitSize.X / 2;
        for (int i = 0; i < count; i++)
        {
            var rt = UiKit.Rect("Num" + i, parent, Centre, new Vector2(x0 + i * digitSize.X, 0), digitSize);
            images[i] = Picture(rt, null);
            rt.SceneObject.SetActive(false);
        }
        return images;
    }
}
