/*
 * Builds one test canvas in code, with a camera behind it, to show the UI widgets side by side.
 * Build creates the panel, title, status bar and button itself and calls a helper for each of the
 * larger widgets. Nearly everything goes through Box or Label, which rely on Place to turn a
 * rectangle into anchors, pivot and size. The only state is a click count held by the button's
 * listener, which recolours and rewrites the status bar.
 */
using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Layout;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Engine.UI.Widgets;

namespace Lanestrike.Content.Samples;

/// <summary>
/// A sample canvas for checking the UI on screen (App --scene ui-sample): buttons, a slider, a
/// scroll list, a radial fill, icons, Chinese text and an FPS readout. Pressing the button turns
/// the status bar green and changes its text. Not part of the game's flow.
/// </summary>
public static class UiSample
{
    /// <summary>
    /// Title, status and row texts are shown on the canvas; this name is the one that selects the
    /// scene.
    /// </summary>
    public const string Name = "ui-sample";
    public const string Title = "界面示例：按钮滑块列表";
    public const string StatusBefore = "尚未点击";
    public const string StatusAfter = "已点击按钮";

    /// <summary>The canvas is laid out 960 units wide, like the battle HUD.</summary>
    public static readonly Vector2 Reference = new(960, 540);

    /// <summary>Rectangles in canvas units from the bottom-left.</summary>
    public static readonly RectF ButtonRect = new(60, 380, 220, 70);
    /// <summary>
    /// Starts at x = 320, leaving 40 units after the button, which ends at 60 + 220 = 280. Both
    /// share the same y and height, so they form one row.
    /// </summary>
    public static readonly RectF StatusRect = new(320, 380, 300, 70);
    public static readonly RectF RadialRect = new(700, 300, 180, 180);

    public static readonly Color Panel = new(0.06f, 0.08f, 0.16f, 0.9f);
    public static readonly Color ButtonGold = new(0.98f, 0.75f, 0.2f);
    public static readonly Color StatusIdle = new(0.35f, 0.36f, 0.4f);
    public static readonly Color StatusOn = new(0.1f, 0.8f, 0.3f);
    public static readonly Color RadialMagenta = new(0.85f, 0.2f, 0.85f);

    /// <summary>
    /// Order matters for drawing: siblings added later appear over earlier ones, so the panel is
    /// created first and the widgets after it.
    /// </summary>
    public static void Build(World world)
    {
        world.RenderSettings.SkyColor = new Color(0.12f, 0.14f, 0.22f);
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>().ClearFlags = CameraClear.SolidColor;

        // The RectTransform is handed to the constructor because UI children are laid out against
        // their parent's rectangle, which a plain transform does not have.
        var canvasObject = new SceneObject("Canvas", new RectTransform());
        canvasObject.AddComponent<Canvas>();
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = Reference;
        var root = canvasObject.Transform;

        // 920 by 500 at (20, 20) leaves a margin of 20 on all four sides of the 960 by 540
        // reference.
        var bg = Box("Panel", root, new RectF(20, 20, 920, 500), Panel);
        bg.GetComponent<Image>()!.CornerRadius = 12;
        Label("Title", root, new RectF(40, 470, 880, 44), Title, 32, new Color(1f, 0.82f, 0.3f), TextAnchor.MiddleCenter);

        var status = Box("Status", root, StatusRect, StatusIdle);
        // Child rectangles are measured from the parent's bottom-left corner, so starting at (0,
        // 0) with the bar's own size makes the text cover the bar exactly.
        var statusText = Label("StatusText", status.Transform, new RectF(0, 0, StatusRect.Width, StatusRect.Height), StatusBefore, 26, Color.White, TextAnchor.MiddleCenter);

        var button = Box("Button", root, ButtonRect, ButtonGold);
        button.GetComponent<Image>()!.CornerRadius = 14;
        Label("Label", button.Transform, new RectF(0, 0, ButtonRect.Width, ButtonRect.Height), "点我", 30, new Color(0.1f, 0.08f, 0.05f), TextAnchor.MiddleCenter);
        var b = button.AddComponent<Button>();
        // Captured by the listener below, so the count lives as long as the button and starts
        // again at zero with each Build.
        int clicks = 0;
        b.OnClick.AddListener(() =>
        {
            clicks++;
            status.GetComponent<Image>()!.Color = StatusOn;
            // The first click shows the plain text; from the second on the count is appended, as
            // in ×2. The colour is set on every click and never goes back.
            statusText.Content = clicks == 1 ? StatusAfter : $"{StatusAfter} ×{clicks}";
        });

        Slider(root, new RectF(60, 320, 560, 30));
        ScrollList(root, new RectF(60, 50, 300, 240));
        Icons(root, new RectF(400, 50, 260, 240));
        Radial(root);

        // Needs no RectTransform or canvas parent, because the readout draws its own box through
        // the UI system's immediate mode, in screen pixels.
        var fps = new SceneObject("FPS");
        fps.AddComponent<FpsReadout>();
    }

    /// <summary>
    /// Assembles a slider from a track, a fill and a handle. The fill and handle are children of
    /// the track, and the Slider component is handed their rectangles so it can move them with the
    /// value.
    /// </summary>
    private static void Slider(Transform root, RectF r)
    {
        var track = Box("Slider", root, r, new Color(0.2f, 0.22f, 0.3f));
        // The empty rectangle is only a placeholder: Stretch, called next, makes the fill follow
        // the track's size.
        var fill = Box("Fill", track.Transform, new RectF(0, 0, 0, 0), new Color(0.3f, 0.65f, 1f));
        ((RectTransform)fill.Transform).Stretch();
        var handle = Box("Handle", track.Transform, new RectF(0, 0, 24, 0), Color.White);
        var handleRect = (RectTransform)handle.Transform;
        // Place leaves the pivot in the corner, so it is centred here to make the handle sit
        // around the value's position and not beside it.
        handleRect.Pivot = new Vector2(0.5f, 0.5f);
        handleRect.SizeDelta = new Vector2(24, 10);
        var slider = track.AddComponent<Slider>();
        slider.FillRect = (RectTransform)fill.Transform;
        slider.HandleRect = handleRect;
        // Set after both rectangles are assigned, so the slider has parts to position when the
        // value arrives.
        slider.Value = 0.6f;
    }

    /// <summary>
    /// Builds a vertical list: a masked view clips the rows, and a content object taller than the
    /// view moves behind it. The layout group stacks the rows and the size fitter sets the
    /// content's height from them, so no total height is written by hand.
    /// </summary>
    private static void ScrollList(Transform root, RectF r)
    {
        var view = Box("Scroll View", root, r, new Color(0.12f, 0.14f, 0.2f));
        view.AddComponent<Mask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = new SceneObject("Content", new RectTransform());
        var crt = (RectTransform)content.Transform;
        crt.SetParent(view.Transform, false);
        // Anchored to the full width of the view's top edge with the pivot at the top, so the
        // content grows downwards and the list opens at its first row.
        crt.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        crt.Pivot = new Vector2(0.5f, 1);
        crt.SizeDelta = Vector2.Zero;
        crt.AnchoredPosition = Vector2.Zero;
        var group = content.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 6;
        group.Padding = new RectOffset(8, 8, 8, 8);
        group.ControlChildWidth = true;
        group.ForceExpandWidth = true;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = crt;
        // If rows keep their height of 40, twelve of them with 11 gaps of 6 and padding of 16 need
        // 480 + 66 + 16 = 562 units against a view of 240, so there is something to scroll. Shades
        // alternate to tell rows apart.
        for (int i = 1; i <= 12; i++)
        {
            var row = Box($"Row {i}", crt, new RectF(0, 0, 280, 40), i % 2 == 0 ? new Color(0.22f, 0.26f, 0.36f) : new Color(0.18f, 0.2f, 0.3f));
            Label("Text", row.Transform, new RectF(10, 0, 260, 40), $"第 {i} 关  奖励 {i * 100} 金币", 20, Color.White, TextAnchor.MiddleLeft);
        }
    }

    /// <summary>
    /// A grid of generated sprites. In a width of 260, three cells with two gaps take 3 * 76 + 2 *
    /// 8 = 244, and a fourth would not fit.
    /// </summary>
    private static void Icons(Transform root, RectF r)
    {
        var grid = new SceneObject("Icons", new RectTransform());
        Place((RectTransform)grid.Transform, root, r);
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(76, 76);
        layout.Spacing = new Vector2(8, 8);
        var sprites = new[]
        {
            GeneratedSprites.Icon("gold", IconCategory.Currency, "金币"),
            GeneratedSprites.Icon("diamond", IconCategory.Diamond, "钻石"),
            GeneratedSprites.Icon("stamina", IconCategory.Stamina, "体力"),
            GeneratedSprites.Icon("pet", IconCategory.Pet, "宠物"),
            GeneratedSprites.Icon("stone", IconCategory.Stone, "宝石"),
            GeneratedSprites.Icon("fragment", IconCategory.Fragment, "碎片"),
            GeneratedSprites.Portrait("hero", new Color(0.3f, 0.5f, 0.95f), "剑"),
            GeneratedSprites.Digit(7, Color.White),
            GeneratedSprites.Digit(3, new Color(1f, 0.85f, 0.3f)),
        };
        foreach (var s in sprites)
        {
            // Cells get neither size nor position here, because the grid layout assigns both;
            // PreserveAspect keeps the sprite's proportions within its cell.
            var cell = new SceneObject(s.Name, new RectTransform());
            cell.Transform.SetParent(grid.Transform, false);
            var img = cell.AddComponent<Image>();
            img.Sprite = s;
            img.PreserveAspect = true;
        }
    }

    /// <summary>
    /// Lays a partly filled image over a dark square of the same size, so the unfilled part shows
    /// the square beneath. The fill amount and the "70%" text are separate literals and must be
    /// changed together.
    /// </summary>
    private static void Radial(Transform root)
    {
        var back = Box("Radial Back", root, RadialRect, new Color(0.2f, 0.2f, 0.26f));
        var fill = Box("Radial Fill", back.Transform, new RectF(0, 0, RadialRect.Width, RadialRect.Height), RadialMagenta);
        var img = fill.GetComponent<Image>()!;
        img.Type = ImageType.Filled;
        img.FillMethod = FillMethod.Radial360;
        img.FillOrigin = 2;
        img.FillAmount = 0.7f;
        Label("Percent", back.Transform, new RectF(0, 0, RadialRect.Width, RadialRect.Height), "70%", 34, Color.White, TextAnchor.MiddleCenter).OutlineWidth = 2;
    }

    private static SceneObject Box(string name, Transform parent, RectF r, Color color)
    {
        var o = new SceneObject(name, new RectTransform());
        Place((RectTransform)o.Transform, parent, r);
        o.AddComponent<Image>().Color = color;
        return o;
    }

    /// <summary>
    /// Raycasts are turned off so that a label lying over a button does not take the clicks meant
    /// for the image beneath it.
    /// </summary>
    private static Text Label(string name, Transform parent, RectF r, string content, int size, Color color, TextAnchor anchor)
    {
        var o = new SceneObject(name, new RectTransform());
        Place((RectTransform)o.Transform, parent, r);
        var t = o.AddComponent<Text>();
        t.Content = content;
        t.FontSize = size;
        t.Color = color;
        t.Alignment = anchor;
        t.RaycastTarget = false;
        return t;
    }

    /// <summary>
    /// With anchors and pivot all at zero, the anchored position is the distance between the
    /// bottom-left corners of child and parent, and SizeDelta is the plain size. ButtonRect thus
    /// spans x 60 to 280 and y 380 to 450.
    /// </summary>
    private static void Place(RectTransform rt, Transform parent, RectF r)
    {
        rt.SetParent(parent, false);
        rt.SetAnchors(Vector2.Zero, Vector2.Zero);
        rt.Pivot = Vector2.Zero;
        rt.SizeDelta = r.Size;
        rt.AnchoredPosition = r.Min;
    }
}
