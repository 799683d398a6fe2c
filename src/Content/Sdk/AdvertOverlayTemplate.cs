/*
 * Builds the desktop advert as a full-screen shade on its own canvas, with a framed title,
 * countdown and claim button, and a close button in the corner. The AdvertOverlay component on the
 * root is given the parts it works on, and both buttons call back into it. It must be added before
 * the buttons are wired, because their listeners are its methods.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Sdk.Desktop;

namespace Lanestrike.Content.Sdk;

/// <summary>
/// The desktop advert "UI/AdvertOverlay": dark over every panel and catching every click below,
/// "广告" in a frame, the countdown that turns into 领取奖励, and × in the corner.
/// </summary>
internal static class AdvertOverlayTemplate
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Shade = new(0.02f, 0.02f, 0.05f, 0.94f);
    private static readonly Color Screen = new(0.12f, 0.16f, 0.3f);

    public static Template Create() => new(AdvertOverlay.TemplatePath, () =>
    {
        var root = UiKit.Screen("AdvertOverlay");
        var canvas = root.SceneObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        // Far above the user-policy panel's order of 60, so the advert covers that panel too.
        canvas.SortingOrder = 1000;
        UiKit.Box(root, Shade);
        var overlay = root.SceneObject.AddComponent<AdvertOverlay>();

        var frame = UiKit.Panel("screen", root, Vector2.Zero, new Vector2(900, 500), UiKit.Gold);
        UiKit.Box(frame, Screen, 12);
        // A label fills its parent, so this offset moves the whole text box, and its centred text,
        // 80 units above the frame's centre.
        UiKit.Label(frame, "Title", "广告", 64, UiKit.Gold).RectTransform.AnchoredPosition = new Vector2(0, 80);
        overlay.countdown = UiKit.Label(frame, "Countdown", "5", 44, UiKit.BodyText);
        overlay.countdown.RectTransform.AnchoredPosition = new Vector2(0, -40);

        overlay.claim = UiKit.Button("claim", frame, Centre, new Vector2(0, -160), new Vector2(240, 64), AdvertOverlay.ClaimText, UiKit.Gold, 28);
        overlay.claim.GetComponent<Button>()!.OnClick.AddListener(overlay.Claim);
        // Anchored to the root's top right corner, not the frame's: the centre is 60 units in from
        // both edges, which leaves a margin of 24 around the 72-unit button.
        overlay.close = UiKit.Button("close", root, new Vector2(1, 1), new Vector2(-60, -60), new Vector2(72, 72), "×", UiKit.LightBlue, 40);
        overlay.close.GetComponent<Button>()!.OnClick.AddListener(overlay.Close);
        return root.SceneObject;
    });
}
