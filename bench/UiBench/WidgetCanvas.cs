/*
 * Builds a benchmark's widget tree once: a canvas, a masked view that scrolls, and a content
 * object holding the rows. Layout is nested: a grid places the rows, a fitter takes the content's
 * height from that grid, and each row lays out its own icon and label. The objects are made
 * without naming a world, so the caller creates its World first, and the tree is then reached only
 * through that world.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Layout;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Engine.UI.Widgets;

namespace Lanestrike.UiBench;

/// <summary>
/// A 960-unit canvas with a masked, scrolling list of rows, each row a button with a background,
/// an icon and a two-colour label: four widgets a row.
/// </summary>
public static class WidgetCanvas
{
    /// <summary>
    /// Each row counts as four widgets and the division drops a remainder: 500 gives 125 rows, and
    /// fewer than 4 gives an empty list.
    /// </summary>
    public static void Build(int widgets)
    {
        var canvasObject = new SceneObject("Canvas", new RectTransform());
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(960, 540);

        var view = new SceneObject("View", new RectTransform());
        var vrt = (RectTransform)view.Transform;
        vrt.SetParent(canvasObject.Transform, false);
        vrt.Stretch();
        view.AddComponent<Image>().Color = new Color(0.1f, 0.1f, 0.15f);
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = false;

        var content = new SceneObject("Content", new RectTransform());
        var crt = (RectTransform)content.Transform;
        crt.SetParent(vrt, false);
        // Anchored along the parent's top edge with the pivot on it, so the content keeps the
        // view's width and grows downwards as its height changes.
        crt.SetAnchors(new Vector2(0, 1), Vector2.One);
        crt.Pivot = new Vector2(0.5f, 1);
        crt.SizeDelta = Vector2.Zero;
        crt.AnchoredPosition = Vector2.Zero;
        var grid = content.AddComponent<GridLayoutGroup>();
        // Three columns fit the 960-unit width: 3 × 300 + 2 × 10 + 20 of padding is 940.
        grid.CellSize = new Vector2(300, 60);
        grid.Spacing = new Vector2(10, 10);
        grid.Padding = new RectOffset(10, 10, 10, 10);
        // SizeDelta is zero above, so without this fitter the content has no height of its own to
        // scroll through.
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = crt;

        var icon = GeneratedSprites.Icon("gold", IconCategory.Currency, "金");
        for (int i = 0; i < widgets / 4; i++)
        {
            var row = new SceneObject($"Row {i}", new RectTransform());
            row.Transform.SetParent(crt, false);
            row.AddComponent<Image>().Color = new Color(0.2f, 0.24f, 0.34f);
            row.AddComponent<Button>();
            var rowLayout = row.AddComponent<HorizontalLayoutGroup>();
            rowLayout.Spacing = 8;
            rowLayout.Padding = new RectOffset(6, 6, 6, 6);
            // The 60-unit cell less 6 + 6 of padding leaves 48, the height the icon and label are
            // also given.
            rowLayout.ControlChildHeight = true;
            rowLayout.ForceExpandHeight = true;

            var iconObject = new SceneObject("Icon", new RectTransform());
            iconObject.Transform.SetParent(row.Transform, false);
            ((RectTransform)iconObject.Transform).SizeDelta = new Vector2(48, 48);
            iconObject.AddComponent<Image>().Sprite = icon;

            var label = new SceneObject("Label", new RectTransform());
            label.Transform.SetParent(row.Transform, false);
            ((RectTransform)label.Transform).SizeDelta = new Vector2(220, 48);
            var text = label.AddComponent<Text>();
            text.Content = $"第 {i + 1} 项 <color=#00FF21FF>+{i * 10}</color> 金币";
            text.FontSize = 20;
            text.Alignment = TextAnchor.MiddleLeft;
        }
    }
}
