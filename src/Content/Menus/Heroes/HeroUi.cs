/*
 * Supplies the small widget builders and shared colours, anchors and star sprites that the menu
 * templates import statically. Each builder makes a rectangle or button through UiKit, adds or
 * sets up the component, and returns the part the caller stores. Text, Picture and Bar are display
 * only, while Action is the one that reacts to clicks.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Engine.UI.Widgets;

namespace Lanestrike.Content.Menus.Heroes;

/// <summary>Builders shared by the hero menu templates, on top of the house kit.</summary>
internal static class HeroUi
{
    public static readonly Color Green = new(0.35f, 0.95f, 0.45f);
    public static readonly Color Red = new(1f, 0.35f, 0.3f);
    public static readonly Color Grey = new(0.55f, 0.55f, 0.6f);
    public static readonly Color Cyan = new(0.4f, 0.9f, 1f);

    /// <summary>
    /// Anchors are fractions of the parent, with x growing to the right and y upwards, so (0, 1) is
    /// the top left corner.
    /// </summary>
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 Top = new(0.5f, 1);

    public static RectTransform Group(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
        => UiKit.Rect(name, parent, anchor, position, size);

    /// <summary>
    /// The anchor is fixed to the parent's centre, so position is an offset from there. Raycasts
    /// are off so that a label on a button does not take the pointer from it.
    /// </summary>
    public static Text Text(string name, Transform parent, Vector2 position, Vector2 size, string content, int fontSize, Color color, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var rt = UiKit.Rect(name, parent, Center, position, size);
        var text = rt.SceneObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = align;
        text.RaycastTarget = false;
        text.OutlineWidth = 1.5f;
        return text;
    }

    public static Image Picture(string name, Transform parent, Vector2 position, Vector2 size, Sprite? sprite, Color? tint = null)
    {
        var rt = UiKit.Rect(name, parent, Center, position, size);
        var image = rt.SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        // No tint means white; a null sprite is accepted, which templates use for images filled
        // later.
        image.Color = tint ?? Color.White;
        image.RaycastTarget = false;
        return image;
    }

    public static Image Bar(string name, Transform parent, Vector2 position, Vector2 size, Color color)
    {
        var image = Picture(name, parent, position, size, null, color);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        // Starts empty, so nothing of the bar shows until FillAmount is raised.
        image.FillAmount = 0;
        return image;
    }

    /// <summary>A button that runs a template-bound action.</summary>
    public static SceneObject Action(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string label, Color fill, Action onClick, int fontSize = 20)
    {
        var o = UiKit.Button(name, parent, anchor, position, size, label, fill, fontSize);
        // Adds the handler to the button made above. The action is bound while the template
        // builds, so the component it belongs to must exist by then.
        o.GetComponent<Button>()!.OnClick.AddListener(onClick);
        return o;
    }

    /// <summary>A small red hint dot at a button's top-right corner.</summary>
    public static SceneObject RedPoint(Transform button)
    {
        // Pulled 6 units left and down from the corner. The corner radius 8 is half the side of
        // 16, which makes the box round.
        var rt = UiKit.Rect("RedPoint", button, TopRight, new Vector2(-6, -6), new Vector2(16, 16));
        UiKit.Box(rt, Red, 8).RaycastTarget = false;
        return rt.SceneObject;
    }

    public static Sprite StarLit { get; } = GeneratedSprites.Shape("star_lit", SpriteShape.Circle, UiKit.Gold, "★", 48);
    /// <summary>
    /// Static initializers run in the order they are written, so Grey must stay declared above this
    /// line or the sprite would get a default colour.
    /// </summary>
    public static Sprite StarUnlit { get; } = GeneratedSprites.Shape("star_unlit", SpriteShape.Circle, Grey, "☆", 48);
}
