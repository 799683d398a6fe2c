using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Widgets;

namespace Lanestrike.Content.Shop;

/// <summary>Builders shared by the shop's pop-ups: a sorted root with a dimmed background, titled dialogs, plain buttons.</summary>
internal static class ShopKit
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Color Bright = new(0.7f, 0.88f, 1f);
    public static readonly Color Warning = new(1f, 0.4f, 0.35f);
    public static readonly Color Gain = new(0.45f, 0.9f, 0.45f);
    public static readonly Color Grey = new(0.6f, 0.62f, 0.66f);

    /// <summary>A full-screen root drawn above the panels below it; <paramref name="dim"/> darkens and blocks what lies under it.</summary>
    public static RectTransform PopupRoot(string name, int sortingOrder, float dim = 0.55f)
    {
        var root = UiKit.Fill(name, null);
        var canvas = root.SceneObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = sortingOrder;
        if (dim > 0) UiKit.Box(root, new Color(0, 0, 0, dim));
        return root;
    }

    /// <summary>A dialog frame with a gold title at its top.</summary>
    public static (RectTransform Frame, Text Title) Dialog(Transform parent, string name, Vector2 size, string title, Color border)
    {
        var frame = UiKit.Panel(name, parent, Vector2.Zero, size, border);
        var text = UiKit.Label(frame, "Title", title, 34, UiKit.Gold);
        text.RectTransform.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        text.RectTransform.Pivot = new Vector2(0.5f, 1);
        text.RectTransform.AnchoredPosition = new Vector2(0, -14);
        text.RectTransform.SizeDelta = new Vector2(0, 50);
        return (frame, text);
    }

    /// <summary>A text placed at a point of its parent with its own size.</summary>
    public static Text TextAt(Transform parent, string name, string content, int size, Color color, Vector2 position, Vector2 box, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var rt = UiKit.Rect(name, parent, Centre, position, box);
        var text = rt.SceneObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = align;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>An image placed at a point of its parent.</summary>
    public static Image ImageAt(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var rt = UiKit.Rect(name, parent, anchor, position, size);
        var image = rt.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>The text of a button made by <see cref="UiKit.Button"/>.</summary>
    public static Text LabelOf(SceneObject button) => button.Transform.Find("Text")!.SceneObject.GetComponent<Text>()!;

    /// <summary>A round close button at the top right of a frame.</summary>
    public static SceneObject CloseButton(Transform frame)
        => UiKit.Button("btnClose", frame, new Vector2(1, 1), new Vector2(-30, -30), new Vector2(48, 48), "×", new Color(0.85f, 0.85f, 0.88f), 30).AsBack();

    /// <summary>Makes a button that plays a plain action when clicked.</summary>
    public static SceneObject OnClick(this SceneObject button, Action action)
    {
        button.GetComponent<Button>()!.OnClick.AddListener(action);
        return button;
    }
}
