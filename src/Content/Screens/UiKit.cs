using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Ui;

namespace Lanestrike.Content.Screens;

/// <summary>Small builders for the menu panels, in the house look: dark translucent panels, gold and light-blue trims.</summary>
internal static class UiKit
{
    public static readonly Color PanelFill = new(0.04f, 0.06f, 0.13f, 0.85f);
    public static readonly Color Gold = new(0.95f, 0.76f, 0.3f);
    public static readonly Color LightBlue = new(0.55f, 0.8f, 1f);
    public static readonly Color DarkText = new(0.08f, 0.07f, 0.1f);
    public static readonly Color BodyText = Color.White;

    /// <summary>An object with a rect transform under a parent, anchored at one point.</summary>
    public static RectTransform Rect(string name, Transform? parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = new RectTransform();
        var o = new SceneObject(name, rt);
        if (parent != null) rt.SetParent(parent, false);
        rt.SetAnchors(anchor, anchor);
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        _ = o;
        return rt;
    }

    /// <summary>
    /// A panel root stretched over the canvas it is placed under, so corner-anchored buttons sit in
    /// the screen's corners at any aspect; its children keep their anchored positions when it is placed.
    /// </summary>
    public static RectTransform Screen(string name) => Fill(name, null);

    /// <summary>An object stretched over its parent.</summary>
    public static RectTransform Fill(string name, Transform? parent)
    {
        var rt = Rect(name, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        rt.Stretch();
        return rt;
    }

    public static Image Box(RectTransform rt, Color color, float radius = 0)
    {
        var image = rt.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    /// <summary>A dark translucent panel with a border of the given colour.</summary>
    public static RectTransform Panel(string name, Transform parent, Vector2 position, Vector2 size, Color border)
    {
        var frame = Rect(name, parent, new Vector2(0.5f, 0.5f), position, size + new Vector2(6, 6));
        Box(frame, border, 14);
        var inner = Fill("Fill", frame);
        inner.SizeDelta = new Vector2(-6, -6);
        Box(inner, PanelFill, 12).RaycastTarget = false;
        return frame;
    }

    public static Text Label(Transform parent, string name, string content, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var rt = Fill(name, parent);
        var text = rt.SceneObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A rounded button with a bright fill and dark text; gold for the main action.</summary>
    public static SceneObject Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string label, Color fill, int fontSize = 22)
    {
        var rt = Rect(name, parent, anchor, position, size);
        var image = Box(rt, fill, size.Y * 0.3f);
        var button = rt.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        Label(rt, "Text", label, fontSize, DarkText);
        return rt.SceneObject;
    }

    /// <summary>Marks the button as its panel's close, which the back key presses when the panel has no back action.</summary>
    public static SceneObject AsBack(this SceneObject button)
    {
        button.AddComponent<BackButton>();
        return button;
    }
}
