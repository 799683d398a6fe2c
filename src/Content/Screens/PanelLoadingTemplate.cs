/*
 * Builds the loading panel as a template and hands its moving pieces to PanelLoading. Create wraps
 * Build, which lays out the background, text and bar, and then attaches the component and fills
 * its references. The bar, both end markers and the glow share one parent, so their x positions
 * can be compared directly.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Ui;

namespace Lanestrike.Content.Screens;

/// <summary>The full-screen loading panel: title, a gold bar with a glow sliding along it, the percentage.</summary>
internal static class PanelLoadingTemplate
{
    public const string Path = "UI/PanelLoading";

    public static Template Create() => new(Path, Build);

    private static SceneObject Build()
    {
        var root = UiKit.Screen("PanelLoading");
        UiKit.Box(root, new Color(0.02f, 0.03f, 0.08f, 1f));
        var bg = UiKit.Fill("bg", root);
        UiKit.Label(bg, "Title", "LANESTRIKE", 40, UiKit.Gold).RectTransform.AnchoredPosition = new Vector2(0, 90);
        UiKit.Label(bg, "Hint", "正在加载…", 22, UiKit.BodyText).RectTransform.AnchoredPosition = new Vector2(0, -110);

        // Four units larger than the 700 by 26 bar on each side, which leaves a thin border
        // visible.
        var frame = UiKit.Rect("BarFrame", bg, new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(708, 34));
        UiKit.Box(frame, UiKit.LightBlue, 10);
        var back = UiKit.Rect("BarBack", frame, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(700, 26));
        UiKit.Box(back, UiKit.PanelFill, 8);
        var bar = UiKit.Rect("Bar", frame, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(700, 26));
        var fill = UiKit.Box(bar, UiKit.Gold, 8);
        // The fill amount has an effect only on a Filled image; it starts at 0 to agree with the
        // "0%" label.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;

        // Two undrawn markers at x = -350 and 350, the ends of the 700-wide bar, with the glow
        // starting on the first. If the bar's width changes, these must change too, or the glow's
        // path will not match the fill.
        var start = UiKit.Rect("particle_load", frame, new Vector2(0.5f, 0.5f), new Vector2(-350, 0), new Vector2(2, 2));
        var end = UiKit.Rect("particle_end", frame, new Vector2(0.5f, 0.5f), new Vector2(350, 0), new Vector2(2, 2));
        var glow = UiKit.Rect("light", frame, new Vector2(0.5f, 0.5f), new Vector2(-350, 0), new Vector2(18, 40));
        UiKit.Box(glow, new Color(1f, 0.95f, 0.7f, 0.9f), 9).RaycastTarget = false;

        var percent = UiKit.Label(frame, "Percent", "0%", 22, UiKit.BodyText);
        percent.RectTransform.AnchoredPosition = new Vector2(0, -40);

        var panel = root.SceneObject.AddComponent<PanelLoading>();
        panel.progressImg = fill;
        panel.progressNum = percent;
        panel.lightTf = glow;
        panel.particle_load = start;
        panel.particle_end = end;
        return root.SceneObject;
    }
}
