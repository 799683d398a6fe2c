/*
 * Builds the boss quick-time part of the battle HUD and hands its pieces to the fields of
 * GamePanel and BtnControlGame. Build is the entry: it fills the timing tables, makes the prompt
 * and banners, has SkyArea make the tap screen, then adds the tutorial steps and speed lines. The
 * panel is the shared state, so order matters: SkyArea sets rtSky before the attack step reads it,
 * and damage before QteBar does. The panel's mBloodBar must be set before Build starts.
 * ButtonTemplate stands apart, giving HudContent a template of one tap button to register.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Ui;

namespace Lanestrike.Content.Hud;

/// <summary>
/// The boss quick-time screen on the HUD: the centred area the tap buttons appear in with its prompt,
/// tip and failure banner; the sky tap area with the quick-time boss bar, the tap effects, the number
/// and the reminder; the speed lines. All hidden until an event shows them.
/// </summary>
internal static class HudQuickTime
{
    /// <summary>
    /// Alpha 0.06 leaves the fight clearly visible through the box that catches the duel's taps.
    /// </summary>
    public static readonly Color SkyTint = new(0.55f, 0.8f, 1f, 0.06f);

    /// <summary>Three windows: the first event's tutorial keeps two of them.</summary>
    public static QTEButtonTime[] Windows() =>
    [
        new QTEButtonTime { StartTime = 0f, ContinueTime = 2.5f },
        new QTEButtonTime { StartTime = 0.5f, ContinueTime = 2.5f },
        new QTEButtonTime { StartTime = 1.0f, ContinueTime = 2.5f },
    ];

    /// <summary>
    /// Rows rise in both fields, and the first has clickNum 0, so a count of zero has a row too.
    /// Each call makes new objects, so a change to one panel's table does not reach another's.
    /// </summary>
    public static GamePanel.ShouGan[] TapRates() =>
    [
        new GamePanel.ShouGan { clickNum = 0, addSpeed = 1f },
        new GamePanel.ShouGan { clickNum = 3, addSpeed = 1.5f },
        new GamePanel.ShouGan { clickNum = 6, addSpeed = 2f },
    ];

    public static void Build(RectTransform hud, GamePanel panel, BtnControlGame buttons, SceneObject?[] otherButton)
    {
        // The last window opens at 1.0 and lasts 2.5, so it ends at 3.5, inside the 6 given to
        // QTETime below.
        panel.qteButtonTime = Windows();
        panel.shouGans = TapRates();
        panel.QTETime = 6f;
        panel.reduce = 0.6f;
        panel.QTEDelayCountTime = 0.4f;
        panel.otherButton = otherButton;

        // Tall enough for three untapped buttons a spacing apart on both axes.
        var area = HudKit.At("QteArea", hud, Vector2.Zero, new Vector2(720, 420), HudKit.Centre);
        panel.tfQteArea = area;
        var prompt = HudKit.RoundButton("btnQte", hud, new Vector2(0, 55), 92, UiKit.Gold, "QTE", 26, anchor: new Vector2(0.5f, 0f));
        prompt.SetActive(false);
        panel.btnQte = prompt;
        // Panel and buttons hold the same object, so switching it on or off through one shows in
        // the other.
        buttons.btnQte = prompt;
        // Above the boss's plate, where the map stands while no boss bar is up.
        panel.qteTips = Banner(hud, "QteTips", "快速点击出现的按钮！", UiKit.Gold, new Vector2(0, -26), new Vector2(0.5f, 1f), 40);
        var failed = Banner(hud, "QteFalse", "QTE失败", new Color(1f, 0.3f, 0.25f), new Vector2(0, 40), HudKit.Centre);
        failed.AddComponent<AutoHide>().life = 1.5f;
        panel.qteFalseRect = failed;

        SkyArea(hud, panel, buttons);
        // The buttons' steps point at each button as it is placed.
        panel.tutorialQteBtn0 = Guide.TeachKit.Step(area.SceneObject, Level.TeachEnum.GamePanel_QteBtn0, null);
        panel.tutorialQteBtn1 = Guide.TeachKit.Step(area.SceneObject, Level.TeachEnum.GamePanel_QteBtn1, null);
        panel.turorialQteAttack = Guide.TeachKit.Step(area.SceneObject, Level.TeachEnum.GamePanel_QteAttack, panel.rtSky);
        panel.gObjSpeedLine = SpeedLines(hud);
    }

    /// <summary>
    /// Returns the banner already switched off. The position is the box's centre: the tips banner,
    /// 40 high and 26 below the top edge, covers 6 to 46 units below it.
    /// </summary>
    private static SceneObject Banner(RectTransform hud, string name, string words, Color color, Vector2 at, Vector2 anchor, float height = 60)
    {
        var label = HudKit.Label(hud, name, words, 34, color, at, new Vector2(560, height), anchor: anchor);
        // Replaces the 1.5 that HudKit.Label has just set, so it must come after that call.
        label.OutlineWidth = 3;
        label.SceneObject.SetActive(false);
        return label.SceneObject;
    }

    /// <summary>The whole screen takes taps in the duel; the tap layer measures from its bottom-left corner.</summary>
    private static void SkyArea(RectTransform hud, GamePanel panel, BtnControlGame buttons)
    {
        var sky = UiKit.Fill("Sky", hud);
        // This box keeps its raycast target, unlike the decorations around it, because it is the
        // surface the sky's button is tapped on.
        var tapImage = UiKit.Box(sky, SkyTint);
        sky.SceneObject.AddComponent<Button>().TargetGraphic = tapImage;
        buttons.btnSky = sky.SceneObject;
        panel.rtSky = sky;

        // With zero size, the layer makes a child's anchor irrelevant: a burst positioned at (300,
        // 200) stands 300 right of and 200 above the sky's corner on a screen of any shape.
        var layer = UiKit.Rect("TapLayer", sky, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        panel.effectClick = new[] { TapBurst(layer, "Click0", UiKit.Gold), TapBurst(layer, "Click1", UiKit.LightBlue), TapBurst(layer, "Click2", new Color(1f, 0.5f, 0.9f)) };
        panel.damage = Number(layer);
        panel.qteClickTip = HudKit.Label(sky, "ClickTip", "点击屏幕攻击！", 30, Color.White, new Vector2(0, 90), new Vector2(420, 50), anchor: new Vector2(0.5f, 0f)).RectTransform;
        panel.qteClickTip.SceneObject.SetActive(false);
        // The two bars point at each other, through qmbb here and mbb inside QteBar. With no main
        // bar, the duel bar is skipped and the rest of the sky is still built.
        if (panel.mBloodBar is { } main) main.qmbb = QteBar(sky, panel, main);
        // Hides everything built above in one step. The duel bar is not switched off by itself, so
        // it appears as soon as the sky does.
        sky.SceneObject.SetActive(false);
    }

    private static SceneObject TapBurst(RectTransform layer, string name, Color color)
    {
        var rt = UiKit.Rect(name, layer, Vector2.Zero, Vector2.Zero, new Vector2(90, 90));
        // The with expression copies the colour, so the shared UiKit colours keep their own alpha.
        // Radius 45 is half of 90, which makes the box a circle.
        UiKit.Box(rt, color with { A = 0.55f }, 45).RaycastTarget = false;
        rt.SceneObject.AddComponent<AutoHide>().life = 0.25f;
        rt.SceneObject.SetActive(false);
        return rt.SceneObject;
    }

    private static Damage Number(RectTransform layer)
    {
        var rt = UiKit.Rect("Damage", layer, Vector2.Zero, Vector2.Zero, new Vector2(160, 48));
        var number = rt.SceneObject.AddComponent<Damage>();
        // Four places hold numbers up to 9999. At 30 units a digit their centres fall at -45, -15,
        // 15 and 45.
        number.imgNum = HudKit.DigitImages(rt, 4, new Vector2(30, 44));
        // HudSprites keeps one array per colour and returns that same array to each caller, so
        // treat it as read-only.
        number.spNum = HudSprites.Digits(HudSprites.CritOrange);
        number.showTime = 0.5f;
        rt.SceneObject.SetActive(false);
        return number;
    }

    /// <summary>The duel's boss bar at the top of the sky with the boss's portrait and the hit counter.</summary>
    private static QteMonsterBloodBar QteBar(RectTransform sky, GamePanel panel, MonsterBloodBar main)
    {
        var block = HudKit.At("QteBossHp", sky, new Vector2(0, -50), new Vector2(520, 70), HudBossBar.TopCentre);
        var head = HudKit.At("Portrait", block, new Vector2(35, 35), new Vector2(64, 64));
        UiKit.Box(head, new Color(0.95f, 0.25f, 0.2f), 32).RaycastTarget = false;
        var face = UiKit.Fill("Face", head);
        face.SizeDelta = new Vector2(-6, -6);
        // Measured from the block's bottom-left: the bar runs from x 80 to 500 and the portrait
        // from 3 to 67, leaving a gap of 13.
        var back = HudKit.At("Bar", block, new Vector2(290, 35), new Vector2(420, 26));
        UiKit.Box(back, new Color(0.04f, 0.04f, 0.07f, 0.92f), 6).RaycastTarget = false;
        var inner = UiKit.Fill("Inner", back);
        inner.SizeDelta = new Vector2(-4, -4);
        var bar = inner.SceneObject.AddComponent<QteMonsterBloodBar>();
        bar.gamePanel = panel;
        bar.mbb = main;
        // An index past the end gives null and an empty face, but a null spMonst throws, so it
        // must be set before Build.
        bar.imgHead = HudKit.Picture(face, panel.spMonst.ElementAtOrDefault(BossPortraits.Neutral));
        // The three layers fill the same rectangle and are made from the back forward, so a later
        // one covers an earlier one wherever it is filled. All start full.
        bar.imgButtom = HudKit.FillImage(inner, "Buttom", HudBossBar.LayerColours[4], FillMethod.Horizontal);
        bar.imgMiddle = HudKit.FillImage(inner, "Middle", Color.White, FillMethod.Horizontal);
        bar.imgTop = HudKit.FillImage(inner, "Top", HudBossBar.LayerColours[1], FillMethod.Horizontal);
        var count = HudKit.At("Count", block, new Vector2(470, 62), new Vector2(40, 22));
        bar.imgBloodNum = new Image?[2];
        for (int i = 0; i < 2; i++)
        {
            // Index 0 is the right-hand digit (x 28) and index 1 the left (x 13), the reverse of
            // HudKit.DigitImages, which puts the most significant digit first.
            var digit = HudKit.At("Num" + i, count, new Vector2(28 - i * 15, 11), new Vector2(14, 20));
            bar.imgBloodNum[i] = HudKit.Picture(digit, null);
            digit.SceneObject.SetActive(false);
        }
        bar.spBlood = HudSprites.Digits(Color.White);
        var hits = HudKit.At("HitNum", sky, new Vector2(-120, -150), new Vector2(180, 50), HudKit.TopRight);
        HudKit.Label(hits, "Word", "连击", 24, UiKit.Gold, new Vector2(150, 25), new Vector2(60, 40));
        bar.imgNum = HudKit.DigitImages(hits, 3, new Vector2(28, 40));
        bar.spNum = HudSprites.Digits(UiKit.Gold);
        bar.objHitNum = hits.SceneObject;
        bar.damage = panel.damage;
        return bar;
    }

    /// <summary>White streaks across the screen while the duel runs.</summary>
    private static SceneObject SpeedLines(RectTransform hud)
    {
        var lines = UiKit.Fill("SpeedLine", hud);
        for (int i = 0; i < 7; i++)
        {
            var streak = HudKit.At("Line" + i, lines, new Vector2(120 + 110 * i, 60 + 67 * i), new Vector2(260 - 20 * (i % 3), 3));
            UiKit.Box(streak, new Color(1f, 1f, 1f, 0.35f)).RaycastTarget = false;
        }
        lines.SceneObject.SetActive(false);
        return lines.SceneObject;
    }

    /// <summary>"UI/ButtonQTE": a gold tap target over its countdown ring, and the burst of a tap.</summary>
    public static Template ButtonTemplate() => new(ButtonQTE.TemplatePath, () =>
    {
        // The root has no parent, so whoever instantiates the template must place it.
        var root = UiKit.Rect("ButtonQTE", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        var button = root.SceneObject.AddComponent<ButtonQTE>();
        var ring = UiKit.Fill("Ring", root);
        // SizeDelta adds to the parent's size: 100 + 8 gives a ring 108 across with radius 54. The
        // 88-unit button covers its middle, leaving a band 10 wide.
        ring.SizeDelta = new Vector2(8, 8);
        UiKit.Box(ring, new Color(1f, 1f, 1f, 0.5f), 54).RaycastTarget = false;
        var animator = ring.SceneObject.AddComponent<Animator>();
        // The 2.5 equals each ContinueTime in Windows, so the ring's state lasts as long as the
        // button's window. Change them together.
        animator.Controller = new AnimatorControllerBuilder("QteRing").State("Ring", 2.5f).Build();
        // Unscaled time keeps the ring's pace when the game's time scale is slowed or stopped.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        button.circleAnimator = animator;
        button.btnQTE = HudKit.RoundButton("btnQTE", root, Vector2.Zero, 88, UiKit.Gold, "点", 30, anchor: HudKit.Centre);
        var burst = UiKit.Fill("Effect", root);
        burst.SizeDelta = new Vector2(30, 30);
        UiKit.Box(burst, new Color(1f, 0.9f, 0.5f, 0.7f), 65).RaycastTarget = false;
        burst.SceneObject.SetActive(false);
        button.effectQte = burst.SceneObject;
        button.effectTime = 0.25f;
        return root.SceneObject;
    });
}
