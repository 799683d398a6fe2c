using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.UI;
using Lanestrike.Hud;
using Lanestrike.Level;

namespace Lanestrike.Content.Hud;

/// <summary>
/// What the HUD tells of the level, kept to the top centre and the right edge at any shape: the
/// goal banner at the start, the countdown of a timed level with its red warning, and the bobbing
/// arrow that says go on once the arena is empty.
/// </summary>
internal static class HudAlarms
{
    private static readonly Vector2 Top = new(0.5f, 1);

    public static void Build(RectTransform hud, GamePanel panel)
    {
        var banner = HudKit.At("normalAlarm", hud, new Vector2(0, -150), new Vector2(560, 56), Top);
        UiKit.Box(banner, new Color(0.04f, 0.06f, 0.13f, 0.8f), 14).RaycastTarget = false;
        panel.textNormalAlarm = UiKit.Label(banner, "Text", "", 26, UiKit.Gold);
        banner.SceneObject.SetActive(false);
        panel.normalAlarm = banner.SceneObject;

        var watch = HudKit.At("gObjWatch", hud, new Vector2(0, -40), new Vector2(150, 48), Top);
        UiKit.Box(watch, new Color(0, 0, 0, 0.55f), 12).RaycastTarget = false;
        var red = UiKit.Fill("gObjWatchRed", watch);
        UiKit.Box(red, new Color(0.8f, 0.1f, 0.1f, 0.45f), 12).RaycastTarget = false;
        red.SceneObject.SetActive(false);
        panel.gObjWatchRed = red.SceneObject;
        panel.textWatch = UiKit.Label(watch, "textWatch", "00:00", 28, Color.White);
        watch.SceneObject.SetActive(false);
        panel.gObjWatch = watch.SceneObject;

        var go = HudKit.At("gObjGo", hud, new Vector2(-170, 40), new Vector2(150, 70), HudKit.Right);
        var arrow = UiKit.Fill("Arrow", go);
        UiKit.Box(arrow, UiKit.Gold, 20).RaycastTarget = false;
        UiKit.Label(arrow, "Text", "GO ▶", 30, UiKit.DarkText);
        arrow.SceneObject.AddComponent<SHM>();
        go.SceneObject.SetActive(false);
        panel.gObjGo = go.SceneObject;
    }
}
