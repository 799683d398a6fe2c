/*
 * Builds the story dialog in two parts that meet through asset paths. BuildCanvas3D makes a
 * lasting canvas with empty, hidden holders and gives its manager the templates to show in them;
 * Dialog, Juqing and PassCG describe the panels themselves. Dialog fills both sides of its box
 * through Side, which lays out portraits in the order of Speakers. GuideContent registers the
 * three templates, and that has to happen before BuildCanvas3D looks up DialogPath.
 */
using System.Numerics;
using Lanestrike.Content.Hud;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Level;
using Lanestrike.Ui;
using Color = Lanestrike.Engine.Maths.Color;

namespace Lanestrike.Content.Guide;

/// <summary>
/// The story dialog: the persistent 3D canvas that shows it over the level, the dialog box with
/// its side frames and one portrait per speaker on each side, and the skip and next buttons.
/// </summary>
public static class DialogTemplates
{
    public const string DialogPath = "UI/3D/PanelDialog";
    public const string JuqingPath = "UI/PanelJuqing";
    public const int CanvasOrder = 40;
    /// <summary>
    /// Five above CanvasOrder, so the skip and next buttons draw over the dialog box, yet under the
    /// settings panels at 50 and the tutorial at 90.
    /// </summary>
    public const int ButtonsOrder = 45;

    private static readonly Vector2 Mid = new(0.5f, 0.5f);
    private static readonly Vector2 Bottom = new(0.5f, 0);

    /// <summary>Each speaker's portrait colour and initials, in speaker order.</summary>
    public static readonly (Color Colour, string Initials)[] Speakers =
    [
        (new Color(0.3f, 0.5f, 0.95f), "墨"), (new Color(0.85f, 0.35f, 0.3f), "霄"), (new Color(0.6f, 0.4f, 0.9f), "茵"),
        (new Color(0.45f, 0.7f, 0.4f), "擎"), (new Color(0.9f, 0.6f, 0.25f), "劳"), (new Color(0.55f, 0.6f, 0.65f), "机"),
        (new Color(0.35f, 0.75f, 0.75f), "救"), (new Color(0.25f, 0.2f, 0.3f), "暗"), (new Color(0.95f, 0.8f, 0.4f), "宠"),
    ];

    /// <summary>The 3D canvas under the UI canvas: drawn above the level's HUD, it keeps the dialog between scenes.</summary>
    public static void BuildCanvas3D(World world, RectTransform uiCanvas)
    {
        var root = UiKit.Fill("Canvas3D", uiCanvas);
        var canvas = root.SceneObject.AddComponent<Canvas>();
        // The canvas sits inside the UI canvas, so it needs the override for its own sorting order
        // to count instead of the parent's.
        canvas.OverrideSorting = true;
        canvas.SortingOrder = CanvasOrder;
        var manager = root.SceneObject.AddComponent<Canvas3DManager>();
        var dialogRoot = UiKit.Fill("tf3dPanelDialog", root);
        // The holder starts inactive and empty; the manager receives it together with the
        // template, not with a finished dialog.
        dialogRoot.SceneObject.SetActive(false);
        manager.tf3dPanelDialog = dialogRoot;
        manager.obj_PanelDialog = world.Assets.Load<Template>(DialogPath);
        var sevenRoot = UiKit.Fill("tf3DPanelSeven", root);
        sevenRoot.SceneObject.SetActive(false);
        manager.tf3DPanelSeven = sevenRoot;
        manager.obj_PanelSeven = world.Assets.Load<Template>(Rewards.PanelSevenLoginTemplate.StagePath);
    }

    /// <summary>
    /// The box is anchored to the bottom centre of the screen. The panel component gets the box,
    /// both side frames, both portrait arrays and the text, so renaming a scene object here does
    /// not break those references.
    /// </summary>
    public static Template Dialog() => new(DialogPath, () =>
    {
        var root = UiKit.Fill("PanelDialog", null);
        var panel = root.SceneObject.AddComponent<PanelDialog>();
        var box = UiKit.Rect("gObjPanel", root, Bottom, new Vector2(0, 130), new Vector2(1100, 200));
        box.SetAnchors(Bottom, Bottom);
        UiKit.Box(box, new Color(0.04f, 0.06f, 0.13f, 0.92f), 18).RaycastTarget = false;
        panel.gObjPanel = box.SceneObject;
        panel.left = Side(box, "left", -1, out panel.playerLeft);
        panel.right = Side(box, "right", 1, out panel.playerRight);
        var text = UiKit.Label(box, "textDialog", "", 26, Color.White, TextAnchor.MiddleLeft);
        // The negative size shrinks the label from the stretched box: 1100 x 200 less 440 x 40
        // leaves 660 x 160. The text then spans -330 to 330, which stops 10 short of the side
        // frames.
        text.RectTransform.SizeDelta = new Vector2(-440, -40);
        panel.textDialog = text;
        panel.blyTime = [3f, 2.2f, 4f, 1.6f, 3.4f];
        return root.SceneObject;
    });

    /// <summary>A side frame at one end of the box with every speaker's portrait, all hidden.</summary>
    private static SceneObject Side(RectTransform box, string name, int side, out SceneObject?[] portraits)
    {
        // The side argument is -1 or 1 and mirrors the frame. At 1 its centre is x 440 and its
        // width 200, so it spans 340 to 540 inside the box's half width of 550; raised by 40, it
        // stands 60 above the box's top edge.
        var frame = UiKit.Rect(name, box, Mid, new Vector2(side * 440, 40), new Vector2(200, 240));
        UiKit.Box(frame, UiKit.Gold, 16).RaycastTarget = false;
        // One controller is built per side and shared by that side's portraits.
        var stand = new AnimatorControllerBuilder("DialogPortrait").State(PanelDialog.Stand, ClipLibrary.Idle).Build();
        // Index k is the speaker's place in Speakers, so Role0 to Role8 line up with the array on
        // both sides. Reordering Speakers reorders the portraits too. ToArray runs the lazy Select
        // here, which is what creates the objects.
        portraits = Speakers.Select((s, k) =>
        {
            var p = UiKit.Rect("Role" + k, frame, Mid, Vector2.Zero, new Vector2(184, 224));
            var face = UiKit.Fill("Face", p);
            HudKit.Picture(face, GeneratedSprites.Portrait("dialog_role_" + k, s.Colour, s.Initials)).RaycastTarget = false;
            face.SceneObject.AddComponent<Animator>().Controller = stand;
            // Portrait and frame are both switched off, so a speaker appears after both have been
            // activated.
            p.SceneObject.SetActive(false);
            return (SceneObject?)p.SceneObject;
        }).ToArray();
        frame.SceneObject.SetActive(false);
        return frame.SceneObject;
    }

    public static Template PassCG() => new("UI/PanelPassCG", () =>
    {
        var root = ShopKit.PopupRoot("PanelPassCG", ButtonsOrder, dim: 0);
        var panel = root.SceneObject.AddComponent<PanelPassCG>();
        panel.btnPassCG = UiKit.Button("btnPassCG", root, new Vector2(1, 1), new Vector2(-90, -50), new Vector2(130, 56), "跳过", UiKit.LightBlue, 24).AsBack();
        return root.SceneObject;
    });

    /// <summary>
    /// Has the same skip button as PassCG plus a next button in the lower right corner. AsBack is
    /// applied to skip and not to next, so the back action cannot be taken for a step forward.
    /// </summary>
    public static Template Juqing() => new(JuqingPath, () =>
    {
        var root = ShopKit.PopupRoot("PanelJuqing", ButtonsOrder, dim: 0);
        var panel = root.SceneObject.AddComponent<PanelJuqing>();
        var topRight = new Vector2(1, 1);
        panel.btnSkip = UiKit.Button("btnSkip", root, topRight, new Vector2(-90, -50), new Vector2(130, 56), "跳过", UiKit.LightBlue, 24).AsBack();
        panel.btnNext = UiKit.Button("btnNext", root, new Vector2(1, 0), new Vector2(-120, 60), new Vector2(170, 60), "下一步", UiKit.Gold, 26);
        return root.SceneObject;
    });
}
