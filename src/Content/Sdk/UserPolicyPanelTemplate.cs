/*
 * Builds the policy pop-up: a shade on its own canvas, a frame with title and body text, two text
 * links and the refuse and agree buttons. The root's UserPolicyPanel component supplies all four
 * click handlers, so it is added before any button is bound. Link makes a clickable line of text,
 * and Bind attaches the handler for links and ordinary buttons alike.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Sdk;

namespace Lanestrike.Content.Sdk;

/// <summary>The user-policy panel "UI/UserPolicyPanel": the two page links, 拒绝 and 同意.</summary>
internal static class UserPolicyPanelTemplate
{
    public const string Path = "UI/UserPolicyPanel";

    private const string Body = "欢迎来到游戏！请您仔细阅读《游戏许可服务协议》和《隐私保护指引》，了解我们如何收集、使用和保护您的信息。点击“同意”即表示您已阅读并同意上述内容。";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static Template Create() => new(Path, () =>
    {
        var root = UiKit.Screen("UserPolicyPanel");
        var canvas = root.SceneObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        // Lower than the advert overlay's 1000, so an advert shown at the same time covers this
        // panel.
        canvas.SortingOrder = 60;
        UiKit.Box(root, new Color(0, 0, 0, 0.6f));
        var panel = root.SceneObject.AddComponent<UserPolicyPanel>();

        var frame = UiKit.Panel("bg", root, Vector2.Zero, new Vector2(700, 380), UiKit.Gold);
        UiKit.Label(frame, "Title", "用户协议与隐私保护", 30, UiKit.Gold).RectTransform.AnchoredPosition = new Vector2(0, 150);
        var body = UiKit.Label(frame, "Body", Body, 22, UiKit.BodyText, TextAnchor.UpperLeft);
        // Relative to the stretched parent: the frame is 706 by 386 with its border, so the text
        // box becomes 636 by 206. It is then raised by 30 to leave room for the links and buttons
        // below.
        body.RectTransform.SizeDelta = new Vector2(-70, -180);
        body.RectTransform.AnchoredPosition = new Vector2(0, 30);

        Link(frame, "btnUserServer", "《游戏许可服务协议》", -150, panel.OnClickUserServer);
        Link(frame, "btnPolicyDetail", "《隐私保护指引》", 150, panel.OnClickPolicyDetail);
        Bind(UiKit.Button("btnRefuse", frame, Centre, new Vector2(-120, -130), new Vector2(180, 58), "拒绝", UiKit.LightBlue, 24), panel.OnClickRefuse);
        // Agreeing is bound to OnClose, so that method is the accept path and not a plain
        // dismissal.
        Bind(UiKit.Button("btnAgree", frame, Centre, new Vector2(120, -130), new Vector2(180, 58), "同意", UiKit.Gold, 24), panel.OnClose);
        return root.SceneObject;
    });

    /// <summary>
    /// Both links sit on one row: at x of -150 and 150 with a width of 260 they keep a gap of 40
    /// between them.
    /// </summary>
    private static void Link(RectTransform frame, string name, string label, float x, Action onClick)
    {
        var rt = UiKit.Rect(name, frame, Centre, new Vector2(x, -55), new Vector2(260, 40));
        // Fully transparent, yet needed: the label ignores raycasts, so this image is what
        // receives the click.
        var hit = UiKit.Box(rt, new Color(0, 0, 0, 0));
        var button = rt.SceneObject.AddComponent<Button>();
        button.TargetGraphic = hit;
        UiKit.Label(rt, "Text", label, 22, UiKit.LightBlue);
        Bind(rt.SceneObject, onClick);
    }

    /// <summary>
    /// The object must carry a Button, otherwise this fails on null. Link and UiKit.Button both add
    /// one before calling or returning.
    /// </summary>
    private static void Bind(SceneObject button, Action onClick) => button.GetComponent<Button>()!.OnClick.AddListener(onClick);
}
