/*
 * Builds the two code-entry panels directly under the start screen instead of registering them as
 * templates. Build calls Frame once for each panel, adds the matching panel component to the
 * returned root, passes it the input and buttons, and stores the root on PanelMain. No click
 * listeners are attached here; the components only receive the button objects.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Sdk;
using Lanestrike.Ui;

namespace Lanestrike.Content.Sdk;

/// <summary>
/// The start screen's two redeem panels, hidden children of the screen: a code field with its
/// confirm and close buttons; the game-box variant adds paste and a link to the box app.
/// </summary>
internal static class RedeemPanelTemplate
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color FieldFill = new(0.93f, 0.95f, 1f);

    /// <summary>
    /// The screen must already exist, since both panels become its children. The test code goes
    /// only to the plain panel; the game-box panel gets no such value.
    /// </summary>
    public static void Build(RectTransform screen, PanelMain panel, string testCode)
    {
        var (code, codeParts) = Frame(screen, "panelCode", "兑换码");
        var plain = code.SceneObject.AddComponent<PanelCode>();
        (plain.cdkeyInput, plain.sure, plain.exit, plain.panelMain, plain.TestCode) = (codeParts.Input, codeParts.Sure, codeParts.Exit, panel, testCode);
        panel.panelCode = code.SceneObject;

        var (box, boxParts) = Frame(screen, "panelCodeQeltro", "盒子兑换码");
        var qeltro = box.SceneObject.AddComponent<PanelCodeQeltro>();
        (qeltro.cdkeyInput, qeltro.sure, qeltro.exit, qeltro.panelMain) = (boxParts.Input, boxParts.Sure, boxParts.Exit, panel);
        // The two extra buttons are parented to the frame and not to the root, so they share the
        // coordinate space of the confirm and close buttons.
        qeltro.paste = UiKit.Button("paste", boxParts.Frame, Centre, new Vector2(250, 20), new Vector2(90, 56), "粘贴", UiKit.LightBlue, 20);
        qeltro.apkBtn = UiKit.Button("apkBtn", boxParts.Frame, Centre, new Vector2(0, -140), new Vector2(220, 44), "下载盒子领取兑换码", UiKit.LightBlue, 18);
        panel.panelCodeQeltro = box.SceneObject;
    }

    /// <summary>
    /// Builds what both panels have in common: a shade over the screen, a titled frame, the input
    /// field and two buttons. The root is returned apart from the parts because the caller attaches
    /// its component to the root but places further buttons in the frame.
    /// </summary>
    private static (RectTransform Root, (RectTransform Frame, InputField Input, SceneObject Sure, SceneObject Exit) Parts) Frame(RectTransform screen, string name, string title)
    {
        var root = UiKit.Fill(name, screen);
        UiKit.Box(root, new Color(0, 0, 0, 0.55f));
        var frame = UiKit.Panel("bg", root, Vector2.Zero, new Vector2(560, 300), UiKit.Gold);
        UiKit.Label(frame, "Title", title, 30, UiKit.Gold).RectTransform.AnchoredPosition = new Vector2(0, 105);

        var field = UiKit.Rect("cdkeyInput", frame, Centre, new Vector2(0, 20), new Vector2(400, 56));
        var fill = UiKit.Box(field, FieldFill, 10);
        var input = field.SceneObject.AddComponent<InputField>();
        input.TargetGraphic = fill;
        input.CharacterLimit = 32;
        var text = UiKit.Label(field, "Text", "", 24, UiKit.DarkText, TextAnchor.MiddleLeft);
        // The label is stretched over the field, so a negative size delta shrinks it: 400 wide
        // becomes 376, with 12 units free on the left and right.
        text.RectTransform.SizeDelta = new Vector2(-24, 0);
        input.TextComponent = text;
        var hint = UiKit.Label(field, "Placeholder", "请输入兑换码", 22, new Color(0.5f, 0.52f, 0.58f), TextAnchor.MiddleLeft);
        // Same inset as the typed text, so the hint and the first typed character start at the
        // same left edge.
        hint.RectTransform.SizeDelta = new Vector2(-24, 0);
        input.Placeholder = hint;

        var sure = UiKit.Button("sure", frame, Centre, new Vector2(-100, -70), new Vector2(160, 56), "确定", UiKit.Gold, 24);
        var exit = UiKit.Button("exit", frame, Centre, new Vector2(100, -70), new Vector2(160, 56), "关闭", UiKit.LightBlue, 24);
        // The root is already inactive when Build adds the panel component to it, and it stays
        // hidden until something activates it.
        root.SceneObject.SetActive(false);
        return (root, (frame, input, sure, exit));
    }
}
