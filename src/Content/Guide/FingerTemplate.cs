/*
 * Describes the small tutorial finger and its speech bubble as two templates. The finger's root is
 * a 10 x 10 point that marks the target, with the light centred on it and the fingertip just
 * below. The bubble is a separate template that the finger fetches by path and keeps for its
 * FingerTip component.
 */
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;
using Vector2 = System.Numerics.Vector2;

namespace Lanestrike.Content.Guide;

/// <summary>The light tutorial finger: a fingertip with a light ring, and its speech bubble.</summary>
public static class FingerTemplate
{
    public const string Path = "UI/Teach/FingerTip";
    public const string BubblePath = "UI/Teach/FingerBubble";

    public static Template Create() => new(Path, () =>
    {
        var root = UiKit.Rect("FingerTip", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        var light = UiKit.Rect("light", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70, 70));
        UiKit.Box(light, new Color(1f, 0.95f, 0.6f, 0.45f), 35).RaycastTarget = false;
        var tip = UiKit.Rect("finger", root, new Vector2(0.5f, 0.5f), new Vector2(10, -26), new Vector2(20, 48));
        UiKit.Box(tip, new Color(1f, 0.86f, 0.7f), 10).RaycastTarget = false;
        // Moves the tip 8 units up and back, half a second each way, in unscaled time so it goes
        // on while the game clock is stopped. InitV3 repeats the tip's own position (10, -26), so
        // change both together.
        var tap = tip.SceneObject.AddComponent<Level.DoMoveRect>();
        (tap.ThisTF, tap.InitV3, tap.GoalV3, tap.Time, tap.IsLoop, tap.loopType, tap.easeType, tap.isUnscaled) =
            (tip, new System.Numerics.Vector3(10, -26, 0), new System.Numerics.Vector3(10, -18, 0), 0.5f, true, Engine.Tweens.LoopType.Yoyo, Engine.Tweens.Ease.InOutSine, true);
        var finger = root.SceneObject.AddComponent<FingerTip>();
        finger.teachLightTF = light;
        // Resolved through the current world, so Bubble must already be registered there;
        // GuideContent registers it just before this template.
        finger.tipObj = Engine.World.Current.Assets.Load<Template>(BubblePath);
        return root.SceneObject;
    });

    public static Template Bubble() => new(BubblePath, () =>
    {
        var root = UiKit.Rect("FingerBubble", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 60));
        UiKit.Box(root, new Color(1f, 1f, 1f, 0.92f), 18).RaycastTarget = false;
        UiKit.Label(root, "Text", "", 22, UiKit.DarkText);
        return root.SceneObject;
    });
}
