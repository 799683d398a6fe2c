using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Hud;

namespace Lanestrike.Content.Hud;

/// <summary>
/// The HUD's passing prompts, all hidden until the fight shows them: the roll's dodge-window bar,
/// the struggle tip of a hold, the boss alarm, the win glow and the one-time hint ring of skill 2.
/// The bar and banners keep to the screen's centre whatever its shape.
/// </summary>
internal static class HudPrompts
{
    /// <summary>Seconds the skill-2 hint ring plays before it is recorded as seen.</summary>
    public const float SkillHintSeconds = 1.5f;

    public static void Build(RectTransform hud, GamePanel panel, BtnControlGame buttons)
    {
        panel.rollSlider = RollSlider(hud);
        panel.objStruggleTip = Banner(hud, "StruggleTip", "连续点击攻击 挣脱！", UiKit.Gold, new Vector2(0, 60));
        panel.imgStruggleRate = StruggleFill(panel.objStruggleTip.Transform);
        panel.bossAlarm = Banner(hud, "BossAlarm", "警告：强敌来袭", new Color(1f, 0.3f, 0.25f), new Vector2(0, 130));
        panel.winEffectRect = WinGlow(hud);
        if (buttons.btnSkill.ElementAtOrDefault(1) is { } skill2) SkillHint(skill2.Transform, panel);
    }

    private static Slider RollSlider(RectTransform hud)
    {
        var track = HudKit.At("RollSlider", hud, new Vector2(0, -70), new Vector2(180, 12), HudKit.Centre);
        UiKit.Box(track, new Color(0, 0, 0, 0.7f), 4).RaycastTarget = false;
        var fill = UiKit.Fill("Fill", track);
        UiKit.Box(fill, UiKit.Gold, 4).RaycastTarget = false;
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.Interactable = false;
        track.SceneObject.SetActive(false);
        return slider;
    }

    private static SceneObject Banner(RectTransform hud, string name, string words, Color color, Vector2 at)
    {
        var label = HudKit.Label(hud, name, words, 34, color, at, new Vector2(520, 60), anchor: HudKit.Centre);
        label.OutlineWidth = 3;
        label.SceneObject.SetActive(false);
        return label.SceneObject;
    }

    /// <summary>The struggle's progress under its words, filled from the left.</summary>
    private static Image StruggleFill(Transform tip)
    {
        var track = UiKit.Rect("StruggleRate", tip, new Vector2(0.5f, 0), new Vector2(0, -8), new Vector2(260, 10));
        UiKit.Box(track, new Color(0, 0, 0, 0.7f), 4).RaycastTarget = false;
        var fill = UiKit.Fill("Fill", track);
        var image = UiKit.Box(fill, UiKit.Gold, 4);
        image.RaycastTarget = false;
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0;
        return image;
    }

    private static SceneObject WinGlow(RectTransform hud)
    {
        var glow = UiKit.Fill("WinEffect", hud);
        UiKit.Box(glow, new Color(1f, 0.85f, 0.4f, 0.18f)).RaycastTarget = false;
        glow.SceneObject.SetActive(false);
        return glow.SceneObject;
    }

    private static void SkillHint(Transform skillButton, GamePanel panel)
    {
        var ring = UiKit.Fill("Skill2Around", skillButton);
        ring.SizeDelta = new Vector2(16, 16);
        ring.SetAsFirstSibling();
        UiKit.Box(ring, new Color(1f, 0.9f, 0.4f, 0.6f), 44).RaycastTarget = false;
        var animator = ring.SceneObject.AddComponent<Animator>();
        animator.Controller = new AnimatorControllerBuilder("Skill2Hint").State("Hint", SkillHintSeconds).Build();
        panel.aniSkill2 = animator;
        panel.objSkill2Around = ring.SceneObject;
        ring.SceneObject.SetActive(false);
    }
}
