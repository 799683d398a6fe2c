/*
 * Builds the start screen's whole object tree and connects it to two components on its root,
 * PanelMain and BtnControlMain. Build creates the main buttons first, then the consent line and
 * the pop-ups, each through its own helper that stores its objects in the panel's fields. Most
 * buttons are only handed over as references, while the message box and the quit question attach
 * their click handlers here. Pop-ups start inactive and are added after the main buttons, so that
 * they lie over them.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Sdk;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Content.Screens;

/// <summary>
/// The start screen, laid out for a landscape phone: the title in the middle, the main action
/// below it, the service buttons down the right, the consent line at the bottom.
/// </summary>
internal static class PanelMainTemplate
{
    public const string Path = "UI/PanelMain";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Bright = new(0.7f, 0.88f, 1f);

    public static Template Create() => new(Path, Build);

    private static SceneObject Build()
    {
        var root = UiKit.Screen("PanelMain");
        root.SceneObject.AddComponent<Canvas>();
        var panel = root.SceneObject.AddComponent<PanelMain>();
        var buttons = root.SceneObject.AddComponent<BtnControlMain>();
        // Both components are created before any widget, because the helpers below write into
        // their fields.
        buttons.panelMain = panel;
        panel.waitTime = 0.5f;

        var title = UiKit.Rect("Title", root, Centre, new Vector2(0, 150), new Vector2(800, 160));
        UiKit.Label(title, "Name", "LANESTRIKE", 40, UiKit.Gold).RectTransform.AnchoredPosition = new Vector2(0, 30);
        UiKit.Label(title, "Subtitle", "横版动作 · 闯关之刃", 24, UiKit.LightBlue).RectTransform.AnchoredPosition = new Vector2(0, -30);
        panel.title = title;

        buttons.btnStart = UiKit.Button("btnStart", root, Centre, new Vector2(0, -20), new Vector2(280, 72), "开始游戏", UiKit.Gold, 30);
        buttons.btnLogin = UiKit.Button("btnLogin", root, Centre, new Vector2(0, -110), new Vector2(220, 52), "七日登录", Bright);

        // The order matters: the assignments after the loop pick buttons by index. A new entry
        // belongs at the end, or those indexes must move with it.
        var side = new[]
        {
            ("btnSetting", "设置"), ("btnService", "客服"), ("btnConvert", "兑换码"), ("btnEmail", "邮件"), ("btnActivity", "活动"),
        };
        var sideButtons = new SceneObject[side.Length];
        // Offsets are from the top right corner. Rows step down by 66, from y = -60 to y = -324
        // for the fifth, and buttons 52 high leave gaps of 14.
        for (int i = 0; i < side.Length; i++)
            sideButtons[i] = UiKit.Button(side[i].Item1, root, new Vector2(1, 1), new Vector2(-90, -60 - i * 66), new Vector2(140, 52), side[i].Item2, Bright);
        buttons.btnSetting = sideButtons[0];
        buttons.btnService = sideButtons[1];
        buttons.btnConvert = sideButtons[2];
        buttons.btnEmail = sideButtons[3];
        buttons.btnActivity = sideButtons[4];

        buttons.btnExit = UiKit.Button("btnExit", root, new Vector2(0, 1), new Vector2(80, -50), new Vector2(120, 52), "退出", new Color(0.85f, 0.85f, 0.88f));
        buttons.btnHiddenButton = UiKit.Button("btnHiddenButton", root, new Vector2(1, 0), new Vector2(-90, 130), new Vector2(140, 44), "更多", Bright, 20);
        var more = UiKit.Panel("MoreButtons", root, new Vector2(420, -60), new Vector2(200, 130), UiKit.LightBlue);
        buttons.btnShowButton = UiKit.Button("btnShowButton", more, Centre, new Vector2(0, 30), new Vector2(160, 44), "收起", Bright, 20);
        UiKit.Label(more, "Hint", "更多内容敬请期待", 16, UiKit.BodyText).RectTransform.AnchoredPosition = new Vector2(0, -30);
        // The group starts hidden, with the button that carries the "更多" caption outside it.
        more.SceneObject.SetActive(false);
        // The two fields of this name differ: the panel holds the whole pop-up group, whereas
        // buttons holds the button inside it. Swapping them would show or hide the wrong object.
        panel.btnShowButton = more.SceneObject;

        buttons.btnDovrek = UiKit.Button("btnDovrek", root, new Vector2(0, 0), new Vector2(90, 130), new Vector2(140, 44), "渠道登录", Bright, 20);
        buttons.btnPelgarno = UiKit.Button("btnPelgarno", root, new Vector2(0, 0), new Vector2(90, 180), new Vector2(140, 44), "账号登录", Bright, 20);
        buttons.btnQeltro = UiKit.Button("btnQeltro", root, new Vector2(0, 0), new Vector2(90, 230), new Vector2(140, 44), "盒子兑换", Bright, 20);
        // The panel and the button controller hold the same three objects, so hiding one through
        // either affects both.
        panel.btnDovrek = buttons.btnDovrek;
        panel.btnPelgarno = buttons.btnPelgarno;
        panel.btnQeltro = buttons.btnQeltro;

        BuildConsent(root, panel, buttons);

        var id = UiKit.Label(root, "UserId", "", 16, new Color(0.75f, 0.78f, 0.85f), TextAnchor.LowerLeft);
        // Both anchors and the pivot sit in the bottom left corner, so the position is a plain
        // offset from that corner and the size is fixed at 400 by 24. The text starts empty.
        id.RectTransform.SetAnchors(new Vector2(0, 0), new Vector2(0, 0));
        id.RectTransform.Pivot = new Vector2(0, 0);
        id.RectTransform.AnchoredPosition = new Vector2(16, 12);
        id.RectTransform.SizeDelta = new Vector2(400, 24);
        panel.mainmenu_ID = id;

        // A child of the mail button, so the red dot moves and hides with it. That is why it can
        // be built only after the side buttons.
        var mail = UiKit.Rect("mailTips", buttons.btnEmail.Transform, new Vector2(1, 1), new Vector2(-6, -6), new Vector2(14, 14));
        UiKit.Box(mail, new Color(0.95f, 0.2f, 0.2f), 7).RaycastTarget = false;
        mail.SceneObject.SetActive(false);
        panel.mailTips = mail.SceneObject;

        Sdk.RedeemPanelTemplate.Build(root, panel, SdkSettings.Load().testCode);
        BuildMessageBox(root, panel);
        BuildOnlineGift(root, panel);
        BuildExitAsk(root, panel);

        // Holds the start, login, exit, "更多" and side buttons. The three account buttons, the
        // consent controls and the pop-up buttons are not in it, so a new button joins the group
        // only if it is added here.
        panel.allButton = [buttons.btnStart, buttons.btnLogin, buttons.btnExit, buttons.btnHiddenButton, .. sideButtons];
        return root.SceneObject;
    }

    private static void BuildConsent(RectTransform root, PanelMain panel, BtnControlMain buttons)
    {
        var line = UiKit.Rect("Consent", root, new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(860, 44));
        var toggle = UiKit.Rect("btnPolicyChange", line, new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(32, 32));
        UiKit.Box(toggle, UiKit.LightBlue, 6);
        toggle.SceneObject.AddComponent<Button>();
        var tick = UiKit.Rect("Tick", toggle, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(20, 20));
        // The tick's box ignores clicks, so they reach the toggle beneath it. The tick is a
        // separate object from the toggle and can be hidden without removing the click area.
        UiKit.Box(tick, UiKit.Gold, 4).RaycastTarget = false;
        UiKit.Label(tick, "Mark", "✓", 20, UiKit.DarkText);
        buttons.btnPolicyChange = toggle.SceneObject;
        panel.legalObj = tick.SceneObject;

        var text = UiKit.Label(line, "Text", "我已阅读并同意", 20, UiKit.BodyText, TextAnchor.MiddleLeft);
        // Anchored along the left edge from bottom to top: the zero height in the size below then
        // means the full height of the line, while the width stays at 160.
        text.RectTransform.SetAnchors(new Vector2(0, 0), new Vector2(0, 1));
        text.RectTransform.Pivot = new Vector2(0, 0.5f);
        text.RectTransform.AnchoredPosition = new Vector2(46, 0);
        text.RectTransform.SizeDelta = new Vector2(160, 0);
        buttons.btnUserServer = LinkButton(line, "btnUserServer", "《游戏许可服务协议》", 200, 230);
        UiKit.Label(line, "And", "和", 20, UiKit.BodyText, TextAnchor.MiddleLeft).RectTransform.AnchoredPosition = new Vector2(425, 0);
        buttons.btnUserPolicy = LinkButton(line, "btnUserPolicy", "《隐私保护指引》", 455, 190);

        // Sits 48 above the toggle at the same x, so its down arrow points at the box to be
        // ticked.
        var pointer = UiKit.Rect("policyTut", line, new Vector2(0, 0.5f), new Vector2(20, 48), new Vector2(140, 34));
        UiKit.Box(pointer, UiKit.Gold, 10).RaycastTarget = false;
        UiKit.Label(pointer, "Text", "↓ 请先勾选", 18, UiKit.DarkText);
        panel.policyTut = pointer.SceneObject;
    }

    /// <summary>
    /// Makes a text link whose x is its left edge: half the width is added to get the centre. For
    /// 200 and 230 the centre is 315 and the link spans 200 to 430.
    /// </summary>
    private static SceneObject LinkButton(RectTransform parent, string name, string label, float x, float width)
    {
        var rt = UiKit.Rect(name, parent, new Vector2(0, 0.5f), new Vector2(x + width / 2, 0), new Vector2(width, 36));
        // Fully transparent, yet still a graphic that can be hit, so the whole rectangle takes the
        // click and not just the letters.
        var hit = UiKit.Box(rt, new Color(0, 0, 0, 0));
        rt.SceneObject.AddComponent<Button>().TargetGraphic = hit;
        UiKit.Label(rt, "Text", label, 20, UiKit.LightBlue);
        return rt.SceneObject;
    }

    private static void BuildMessageBox(RectTransform root, PanelMain panel)
    {
        // A dim of 0 leaves the screen looking unchanged, but the layer still blocks clicks on
        // whatever is behind the message.
        var shade = Shade("activityRect", root, dim: 0f);
        var box = UiKit.Panel("Box", shade, Vector2.Zero, new Vector2(620, 200), UiKit.Gold);
        var text = UiKit.Label(box, "Text", "", 22, UiKit.BodyText);
        // A negative size shrinks a label stretched over its parent: the 620 by 200 box leaves 580
        // by 130 for the text, raised by 20 to make room for the button.
        text.RectTransform.SizeDelta = new Vector2(-40, -70);
        text.RectTransform.AnchoredPosition = new Vector2(0, 20);
        var ok = UiKit.Button("btnOk", box, new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(160, 48), "知道了", UiKit.Gold);
        // Bound to this panel instance, so each panel built from the template closes its own box.
        ok.GetComponent<Button>()!.OnClick.AddListener(panel.HideMessage);
        shade.SceneObject.SetActive(false);
        panel.activityRect = shade.SceneObject;
        panel.activityText = text;
    }

    /// <summary>A layer over the whole screen that takes every click, so the box on it must be answered first; the quit question dims what it covers.</summary>
    private static RectTransform Shade(string name, RectTransform root, float dim)
    {
        var shade = UiKit.Fill(name, root);
        UiKit.Box(shade, new Color(0, 0, 0, dim));
        return shade;
    }

    private static void BuildExitAsk(RectTransform root, PanelMain panel)
    {
        var shade = Shade("exitAsk", root, dim: 0.55f);
        var box = UiKit.Panel("Box", shade, Vector2.Zero, new Vector2(400, 220), UiKit.Gold);
        UiKit.Label(box, "Title", "确定退出游戏？", 30, Color.White).RectTransform.AnchoredPosition = new Vector2(0, 50);
        // Cancel and confirm sit 90 to either side of the centre; at 140 wide they leave a gap of
        // 40.
        UiKit.Button("btnGiveUp", box, Centre, new Vector2(-90, -45), new Vector2(140, 50), "取消", UiKit.LightBlue).GetComponent<Button>()!.OnClick.AddListener(panel.OnClickExitCancel);
        UiKit.Button("btnSure", box, Centre, new Vector2(90, -45), new Vector2(140, 50), "确定", UiKit.Gold).GetComponent<Button>()!.OnClick.AddListener(panel.OnClickExit);
        shade.SceneObject.SetActive(false);
        panel.exitAsk = shade.SceneObject;
    }

    private static void BuildOnlineGift(RectTransform root, PanelMain panel)
    {
        // Unlike the message box and the quit question, this one has no shade, so the buttons
        // outside it stay clickable while it is open.
        var box = UiKit.Panel("PanelOnline", root, Vector2.Zero, new Vector2(620, 220), UiKit.Gold);
        UiKit.Label(box, "Title", "在线礼包", 32, UiKit.Gold).RectTransform.AnchoredPosition = new Vector2(0, 70);
        var text = UiKit.Label(box, "txt_des", "", 22, UiKit.BodyText);
        // In the 220-high box this leaves 100 for the text, from 60 to 160 above the bottom edge.
        // The buttons, centred at 36 and 48 high, end at 60, just under it.
        text.RectTransform.SizeDelta = new Vector2(-40, -120);
        var online = box.SceneObject.AddComponent<PaneOnline>();
        online.getRewards = UiKit.Button("getRewards", box, new Vector2(0.5f, 0), new Vector2(-100, 36), new Vector2(160, 48), "领 取", UiKit.Gold);
        online.back = UiKit.Button("back", box, new Vector2(0.5f, 0), new Vector2(100, 36), new Vector2(160, 48), "关 闭", UiKit.LightBlue);
        online.txt_des = text;
        box.SceneObject.SetActive(false);
        // Two references to one pop-up: the object, for showing and hiding it, and its component,
        // for reaching its contents.
        panel.panelOnline = box.SceneObject;
        panel.panelOnlines = online;
    }
}
