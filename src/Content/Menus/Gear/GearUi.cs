using System.Numerics;
using Lanestrike.Content.Menus.Heroes;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using static Lanestrike.Content.Menus.Heroes.HeroUi;

namespace Lanestrike.Content.Menus.Gear;

/// <summary>Builders shared by the gear screens: the screen root with its backdrop and title, price blocks, selection frames.</summary>
internal static class GearUi
{
    public static readonly Color Backdrop = new(0.05f, 0.07f, 0.14f, 1f);
    public static readonly Color Card = new(0.1f, 0.14f, 0.26f, 0.95f);

    /// <summary>A full-screen panel with its own canvas, an opaque backdrop and a title at the top centre.</summary>
    public static RectTransform Screen(string name, string title)
    {
        var root = UiKit.Screen(name);
        root.SceneObject.AddComponent<Canvas>();
        UiKit.Box(root, Backdrop);
        // Left of the menu top bar, beside the back button.
        var bar = UiKit.Rect("TitleBar", root, TopLeft, new Vector2(250, -40), new Vector2(220, 56));
        Text("Title", bar, Vector2.Zero, new Vector2(220, 56), title, 34, UiKit.Gold);
        return root;
    }

    /// <summary>A translucent card area of the screen.</summary>
    public static RectTransform Area(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rt = UiKit.Rect(name, parent, Center, position, size);
        UiKit.Box(rt, Card, 14).RaycastTarget = false;
        return rt;
    }

    /// <summary>An icon and a number, shown as one block.</summary>
    public static (SceneObject Block, Text Value) PriceBlock(string name, Transform parent, Vector2 position, IconCategory category, string glyph)
    {
        var block = UiKit.Rect(name, parent, Center, position, new Vector2(150, 40));
        Picture("Icon", block, new Vector2(-50, 0), new Vector2(32, 32), GeneratedSprites.Icon(name + "_icon", category, glyph));
        return (block.SceneObject, Text("Value", block, new Vector2(20, 0), new Vector2(100, 36), "", 22, Color.White, TextAnchor.MiddleLeft));
    }

    /// <summary>A gold frame drawn behind a button to mark it selected.</summary>
    public static SceneObject Frame(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rt = UiKit.Rect(name, parent, Center, position, size);
        UiKit.Box(rt, UiKit.Gold, 12).RaycastTarget = false;
        return rt.SceneObject;
    }

    /// <summary>A dark lock mark over the middle of an element, with its condition.</summary>
    public static SceneObject Lock(Transform parent, string label)
    {
        var rt = UiKit.Rect("Lock", parent, Center, Vector2.Zero, new Vector2(220, 60));
        UiKit.Box(rt, new Color(0.2f, 0.2f, 0.25f, 0.9f), 10);
        Text("Text", rt, Vector2.Zero, new Vector2(220, 60), label, 22, Color.White);
        return rt.SceneObject;
    }

    public static Sprite Grade(string letter, Color color) => GeneratedSprites.Shape("grade_" + letter, SpriteShape.RoundedSquare, color, letter, 56);

    /// <summary>The grade sprites from the lowest to the highest: C, B, A, S.</summary>
    public static Sprite?[] Grades() => [Grade("C", Grey), Grade("B", Green), Grade("A", UiKit.LightBlue), Grade("S", UiKit.Gold)];
}
