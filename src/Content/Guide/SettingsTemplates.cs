/*
 * Builds the settings panel, the language row it lists and the smaller in-level chooser for the
 * control scheme. Frame gives both panels the same dimmed root and titled frame, and Choice gives
 * both the same pair of scheme toggles. Setting stacks three pages in one frame: options, visible
 * from the start, and help and about, which Page creates hidden. It wires its buttons straight to
 * PanelGameSetting's methods, while ChangeMode hands its buttons to PanelChangeMode.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Layout;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Ui;
using Vector2 = System.Numerics.Vector2;

namespace Lanestrike.Content.Guide;

/// <summary>The settings panel with its three pages, the language row, and the in-level scheme chooser.</summary>
public static class SettingsTemplates
{
    public const string SettingPath = "UI/PanelGameSetting";
    public const string ChangeModePath = "UI/PanelChangeMode";
    /// <summary>
    /// Higher than the story buttons at 45, lower than the tip panel at 85 and the tutorial at 90.
    /// </summary>
    public const int SortingOrder = 50;
    private static readonly Vector2 Mid = new(0.5f, 0.5f);

    public static Template Setting() => new(SettingPath, () =>
    {
        var (root, frame) = Frame("PanelGameSetting", new Vector2(640, 440), "设置");
        var panel = root.SceneObject.AddComponent<PanelGameSetting>();
        ShopKit.CloseButton(frame).OnClick(panel.BtnBack);

        var option = UiKit.Fill("panelOption", frame);
        panel.panelOption = option;
        Row(option, "声音", 90);
        var sound = UiKit.Rect("btnSound", option, Mid, new Vector2(80, 90), new Vector2(150, 50));
        // Fully transparent, but it gives the button a surface to catch taps, since the two faces
        // drawn on it let taps through.
        UiKit.Box(sound, new Color(0, 0, 0, 0));
        sound.SceneObject.AddComponent<Button>().OnClick.AddListener(panel.BtnSound);
        // Both faces fill the same button and neither is hidden here; the panel holds both so it
        // can choose which one shows.
        panel.musicOn = Face(sound, "musicOn", "开", UiKit.Gold);
        panel.musicOff = Face(sound, "musicOff", "关", new Color(0.5f, 0.52f, 0.58f));

        Row(option, "操作", 20);
        // Sharing one group makes the two schemes exclude each other.
        var group = option.SceneObject.AddComponent<ToggleGroup>();
        panel.togForward = Choice(option, "togForward", "摇杆", new Vector2(10, 20), group);
        panel.togCross = Choice(option, "togCross", "方向键", new Vector2(150, 20), group);

        Row(option, "语言", -50);
        UiKit.Button("btnLanguage", option, Mid, new Vector2(80, -50), new Vector2(150, 46), "选择语言", UiKit.LightBlue, 20).OnClick(panel.OnLanguageClick);
        // At 86 high, the list has room for two language rows of 40.
        var list = UiKit.Rect("LanguageRoot", option, Mid, new Vector2(80, -140), new Vector2(156, 86));
        UiKit.Box(list, UiKit.PanelFill, 8);
        var layer = UiKit.Fill("LanguageLayer", list);
        var column = layer.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.ChildAlignment = TextAnchor.UpperCenter;
        // A group separate from the scheme toggles' one, so choosing a language cannot switch off
        // the chosen control scheme.
        layer.SceneObject.AddComponent<ToggleGroup>();
        (panel.LanguageRoot, panel.LanguageLayer) = (list, layer);

        UiKit.Button("btnHelp", option, Mid, new Vector2(-200, -150), new Vector2(120, 50), "帮助", UiKit.LightBlue, 22).OnClick(panel.BtnHelp);
        UiKit.Button("btnAbout", option, Mid, new Vector2(-60, -150), new Vector2(120, 50), "关于", UiKit.LightBlue, 22).OnClick(panel.BtnAbout);
        var more = UiKit.Button("btnMore", option, Mid, new Vector2(200, 100), new Vector2(120, 50), "更多游戏", UiKit.LightBlue, 20).OnClick(panel.BtnMore);
        // Passed on as a transform so the panel can reach this button apart from the others.
        panel.moreTF = more.Transform;
        UiKit.Button("btnSure", option, Mid, new Vector2(200, -150), new Vector2(140, 56), "确定", UiKit.Gold, 24).OnClick(panel.OnClickSure);

        (panel.panelHelp, panel.helpContent, panel.tfContent) = Page(frame, "panelHelp", panel.BtnConfirmHelp, panel.OnClickMoveDown);
        (panel.panelAbout, panel.aboutContent, _) = Page(frame, "panelAbout", panel.BtnConfirmAbout, null);
        return root.SceneObject;
    });

    /// <summary>
    /// One language row, registered under the path that PanelGameSetting declares. Its label is
    /// empty and the row inactive, so whoever copies it must set the text and activate the copy.
    /// </summary>
    public static Template LanguageChild() => new(PanelGameSetting.LanguageChildPath, () =>
    {
        var row = UiKit.Rect("LanguageChild", null, Mid, Vector2.Zero, new Vector2(150, 40));
        var fill = UiKit.Box(row, new Color(1, 1, 1, 0.08f), 6);
        var toggle = row.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = fill;
        var mark = UiKit.Rect("Checkmark", row, new Vector2(0, 0.5f), new Vector2(18, 0), new Vector2(18, 18));
        toggle.Graphic = UiKit.Box(mark, UiKit.Gold, 9);
        // The mark must not catch taps, which belong to the row's fill underneath.
        toggle.Graphic.RaycastTarget = false;
        UiKit.Label(row, "Label", "", 20, UiKit.BodyText);
        row.SceneObject.SetActive(false);
        return row.SceneObject;
    });

    public static Template ChangeMode() => new(ChangeModePath, () =>
    {
        var (root, frame) = Frame("PanelChangeMode", new Vector2(480, 260), "操作方式");
        var panel = root.SceneObject.AddComponent<PanelChangeMode>();
        // The group sits on the frame, as this panel has no pages; the toggles are the same kind
        // as in Setting.
        var group = frame.SceneObject.AddComponent<ToggleGroup>();
        panel.togForward = Choice(frame, "togForward", "摇杆", new Vector2(-150, 10), group);
        panel.togCross = Choice(frame, "togCross", "方向键", new Vector2(20, 10), group);
        panel.btnSure = UiKit.Button("btnSure", frame, Mid, new Vector2(-90, -80), new Vector2(150, 54), "确定", UiKit.Gold, 24);
        panel.btnExit = UiKit.Button("btnExit", frame, Mid, new Vector2(90, -80), new Vector2(150, 54), "关闭", UiKit.LightBlue, 24).AsBack();
        return root.SceneObject;
    });

    /// <summary>A dimmed screen above the start screen and the level's controls, with a gold-trimmed frame and its title.</summary>
    private static (RectTransform Root, RectTransform Frame) Frame(string name, Vector2 size, string title)
    {
        var root = ShopKit.PopupRoot(name, SortingOrder);
        var frame = UiKit.Panel("bg", root, Vector2.Zero, size, UiKit.Gold);
        // Keeps the title 40 below the frame's top edge whatever its height: 440 gives y 180, 260
        // gives y 90.
        UiKit.Label(frame, "Title", title, 30, UiKit.Gold).RectTransform.AnchoredPosition = new Vector2(0, size.Y / 2 - 40);
        return (root, frame);
    }

    /// <summary>
    /// Writes the caption at the left of an option line. The caller gives the controls beside it
    /// the same y, so move both together.
    /// </summary>
    private static void Row(RectTransform page, string label, float y)
        => ShopKit.TextAt(page, "Label" + label, label, 24, UiKit.BodyText, new Vector2(-170, y), new Vector2(140, 40), TextAnchor.MiddleLeft);

    private static RectTransform Face(RectTransform button, string name, string word, Color color)
    {
        var face = UiKit.Fill(name, button);
        // Taps must fall through the face to the button's own box.
        UiKit.Box(face, color, 15).RaycastTarget = false;
        UiKit.Label(face, "Text", word, 22, UiKit.DarkText);
        return face;
    }

    /// <summary>
    /// Makes one labelled toggle with a check mark. Each is 130 wide, so centres at 10 and 150
    /// leave a gap of 10 between neighbours.
    /// </summary>
    private static Toggle Choice(RectTransform parent, string name, string label, Vector2 at, ToggleGroup group)
    {
        var rt = UiKit.Rect(name, parent, Mid, at, new Vector2(130, 46));
        var fill = UiKit.Box(rt, new Color(1, 1, 1, 0.1f), 10);
        var toggle = rt.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = fill;
        var mark = UiKit.Rect("Checkmark", rt, new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(22, 22));
        toggle.Graphic = UiKit.Box(mark, UiKit.Gold, 11);
        toggle.Graphic.RaycastTarget = false;
        var text = UiKit.Label(rt, "Label", label, 20, UiKit.BodyText);
        // Shifts the label right to make room for the check mark at the left edge.
        text.RectTransform.AnchoredPosition = new Vector2(14, 0);
        toggle.Group = group;
        return toggle;
    }

    /// <summary>
    /// Builds a hidden text page and returns the page, its text and the rectangle to scroll. The
    /// text starts empty for the panel to fill. A null moveDown leaves out the scroll button, as
    /// for the about page, whose scroll rectangle the caller discards.
    /// </summary>
    private static (Transform Page, Text Content, Transform Scroll) Page(RectTransform frame, string name, Action confirm, Action? moveDown)
    {
        var page = UiKit.Fill(name, frame);
        // The view spans y -120 to 140, which leaves 25 clear above the confirm button, whose top
        // is at -145.
        var view = UiKit.Rect("View", page, Mid, new Vector2(0, 10), new Vector2(560, 260));
        // Clips the content to the view, so text moved by scrolling does not run over the buttons
        // or the title.
        view.SceneObject.AddComponent<RectMask>();
        var content = UiKit.Rect("tfContent", view, Mid, Vector2.Zero, new Vector2(540, 260));
        var text = UiKit.Label(content, "Text", "", 20, UiKit.BodyText, TextAnchor.UpperLeft);
        UiKit.Button("btnSure", page, Mid, new Vector2(0, -170), new Vector2(140, 50), "确定", UiKit.Gold, 22).OnClick(confirm);
        if (moveDown != null) UiKit.Button("btnMoveDown", page, Mid, new Vector2(250, -170), new Vector2(60, 50), "▼", UiKit.LightBlue, 22).OnClick(moveDown);
        page.SceneObject.SetActive(false);
        return (page, text, content);
    }
}
