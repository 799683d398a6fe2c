/*
 * Describes the tutorial overlay and the table of steps it can show. Create builds the dark
 * background, the explanation box with its mascot and the pointing hand, then turns Rows into the
 * stages that PanelTutorial holds. MascotLine and Hand add the moving parts, which run in unscaled
 * time because rows with Pause set stop the game while they show. Step ids are shared with the
 * code that places steps on buttons, such as HeroScreenSteps and HudGuide, so a new step needs a
 * row here as well.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Ui;
using Explain = Lanestrike.Ui.PanelTutorial.ExplainEnum;

namespace Lanestrike.Content.Guide;

/// <summary>The tutorial overlay: a dark screen, a bobbing hand, the explanation with the mascot, one row per step the game starts.</summary>
public static class PanelTutorialTemplate
{
    public const string Path = "UI/PanelTutorial";
    public static readonly Color Dark = new(0, 0, 0, 0.72f);
    /// <summary>
    /// Above the settings panels at 50 and the tip panel at 85, so a step can cover either.
    /// </summary>
    public const int SortingOrder = 90;
    public const string MascotSays = "看这里！";

    /// <summary>The steps the game starts; menu steps leave the game running, in-level ones hold it still until answered.</summary>
    /// <summary>An empty text hides the explanation box: the hand alone points at the win panel's continue, so its stars stay in view.</summary>
    public static readonly (TeachEnum Id, string Text, Explain At, bool Pause)[] Rows =
    [
        (TeachEnum.PanelSelectZorvane_StarGame0, "点击开始游戏", Explain.Middle, false),
        (TeachEnum.PanelSelectChapter_StarGame1, "点击进入关卡", Explain.Top, false),
        (TeachEnum.PanelSelectChapter_SelectStar, "点击星球进入章节", Explain.Top, false),
        (TeachEnum.PanelPanelChapterGoal_StarGame2, "点击开始战斗", Explain.Middle, false),
        (TeachEnum.PanelSuccess_StarGame3, "", Explain.Top, false),
        (TeachEnum.PanelZorvAneUpdate_TeachBack, "点击返回", Explain.Middle, false),
        (TeachEnum.PanelSelectZorvane_Upgrade0, "点击升级，让英雄更强", Explain.Middle, false),
        (TeachEnum.PanelSelectZorvane_Upgrade1, "点击升级", Explain.Middle, false),
        (TeachEnum.PanelSelectZorvane_UpgradeStar0, "点击查看升星", Explain.Middle, false),
        (TeachEnum.PanelSelectZorvane_UpgradeStar1, "点击升星", Explain.Middle, false),
        (TeachEnum.PanelSelectZorvane_UpSkill0, "点击技能，升级技能", Explain.Middle, false),
        (TeachEnum.PanelWeapon_TeachStone0, "点击武器，镶嵌能量石", Explain.Middle, false),
        (TeachEnum.PanelWeapon_TeachStone1, "点击查看能量石", Explain.Middle, false),
        (TeachEnum.PanelWeapon_TeachStone2, "点击镶嵌", Explain.Middle, false),
        (TeachEnum.PanelWeapon_TeachStone3, "点击镶嵌", Explain.Middle, false),
        (TeachEnum.PanelWeapon_TeachStone4, "点击升星", Explain.Middle, false),
        (TeachEnum.PanelSkillUp_UpSkill1, "点击技能", Explain.Middle, false),
        (TeachEnum.PanelSkillUp_UpSkill2, "点击升级技能", Explain.Middle, false),
        (TeachEnum.PanelSelectChapter_Gold0, "金币副本已解锁", Explain.Middle, false),
        (TeachEnum.PanelSelectChapter_Res0, "BOSS挑战已解锁", Explain.Middle, false),
        (TeachEnum.PanelGold_Gold1, "点击开始金币副本", Explain.Middle, false),
        (TeachEnum.PanelGift_Reward, "点击领取新手礼包", Explain.Middle, false),
        (TeachEnum.GamePanel_Forward, "按住摇杆左右移动（键盘 A / D）", Explain.Top, true),
        (TeachEnum.GamePanel_Corss, "按住方向键左右移动（键盘 A / D）", Explain.Top, true),
        (TeachEnum.GamePanel_ClimbForward, "按住摇杆向前，爬上箱子（键盘 D）", Explain.Top, true),
        (TeachEnum.GamePanel_ClimbCorss, "按住方向键向前，爬上箱子（键盘 D）", Explain.Top, true),
        (TeachEnum.GamePanel_Attack, "点击攻击（键盘 J）", Explain.Top, true),
        (TeachEnum.GamePanel_Skill0, "点击释放技能（键盘 K）", Explain.Top, true),
        (TeachEnum.GamePanel_Rolling, "点击翻滚躲开攻击（空格）", Explain.Top, true),
        (TeachEnum.GamePanel_ReviveUpgrade, "免费复活一次", Explain.Top, false),
        (TeachEnum.GamePanel_FreeRevive, "免费复活一次", Explain.Top, false),
        (TeachEnum.GamePanel_PetSkill, "点击宠物技能（键盘 I）", Explain.Top, true),
        (TeachEnum.GamePanel_ChangePet, "切换伙伴上场（键盘 L）", Explain.Top, true),
        (TeachEnum.PetTime, "英雄血量过低，伙伴上场作战！点这里换回英雄", Explain.Top, true),
        // The quick-time steps leave the clock alone: the button phase already holds it, and the duel runs on its own time.
        (TeachEnum.GamePanel_QteBtn0, "点击出现的按钮", Explain.Top, false),
        (TeachEnum.GamePanel_QteBtn1, "再点击这个按钮", Explain.Top, false),
        (TeachEnum.GamePanel_QteAttack, "快速点击屏幕攻击", Explain.Top, false),
        (TeachEnum.PanelBoss_Res1, "点击开始挑战", Explain.Middle, false),
    ];

    public static Template Create() => new(Path, () =>
    {
        // Above every panel and pop-up (the toasts still show over it).
        var root = ShopKit.PopupRoot("PanelTutorial", SortingOrder, dim: 0);
        var panel = root.SceneObject.AddComponent<PanelTutorial>();
        // The darkness is a rectangle of its own, not the root's dimming, so that the panel can
        // hold it as bgRTF and work on it apart from the hand and the explanation.
        var bg = UiKit.Fill("bg", root);
        UiKit.Box(bg, Dark);
        panel.bgRTF = bg;

        var explain = UiKit.Panel("explain", root, Vector2.Zero, new Vector2(560, 90), UiKit.Gold);
        // Keeps the explanation box from catching taps meant for the button beneath it. The loop
        // runs before the bird exists and so cannot reach it; the boxes of the bird and its bubble
        // clear the flag themselves.
        foreach (var graphic in explain.SceneObject.GetComponentsInChildren<Graphic>(true)) graphic.RaycastTarget = false;
        panel.explainText = UiKit.Label(explain, "Text", "", 26, UiKit.BodyText);
        panel.explainTF = explain;
        // Offsets from the centre for the places the explanation can take, so the box can keep
        // clear of the button being taught.
        panel.explainPos = [new Vector3(0, 230, 0), new Vector3(0, 60, 0), new Vector3(0, -230, 0)];
        // Anchored to the explanation's left edge and moved 50 further left. As a child of the
        // explanation, the mascot moves and hides with it.
        var bird = UiKit.Rect("bird", explain, new Vector2(0, 0.5f), new Vector2(-50, 10), new Vector2(76, 76));
        UiKit.Box(bird, UiKit.LightBlue, 38).RaycastTarget = false;
        UiKit.Label(bird, "Eye", "•ᴗ•", 22, UiKit.DarkText);
        MascotLine(bird);
        panel.birdObj = bird.SceneObject;

        // Added after the background and the explanation, so the hand draws over both.
        panel.handParentRTF = Hand(root);
        // Makes one stage per row, in row order. The hide flag is derived from the text: the
        // PanelSuccess_StarGame3 row has "", length 0, so its explanation is hidden, while a row
        // with words keeps it. Use an empty string for no text, since null would throw here.
        panel.teachStages = Rows.Select(r => new PanelTutorial.TeachStage
        {
            teachEnum = r.Id,
            explainString = r.Text,
            _explainEnum = r.At,
            isPause = r.Pause,
            isHideexplainTF = r.Text.Length == 0,
        }).ToArray();
        return root.SceneObject;
    });

    /// <summary>The mascot's own line over its head, printed a letter at a time each time the overlay shows, paused game or not.</summary>
    private static void MascotLine(RectTransform bird)
    {
        // Hangs from the bird's top edge, so the bubble follows the mascot wherever the
        // explanation is placed.
        var bubble = UiKit.Rect("line", bird, new Vector2(0.5f, 1), new Vector2(20, 24), new Vector2(120, 34));
        UiKit.Box(bubble, Color.White, 12).RaycastTarget = false;
        var line = bubble.SceneObject.AddComponent<DoDialogAni>();
        // The label starts empty because the component types MascotSays into it. At 0.12 seconds a
        // letter, the four characters take about half a second, and ignoreTime keeps them coming
        // while a step holds the game still.
        line.dialogTX = UiKit.Label(bubble, "Text", "", 20, UiKit.DarkText);
        (line.dialogEnum, line.ignoreTime, line.intervalTime, line.dialogIndex, line.dialogStr) = (DialogEnum.Dialog_Word, true, 0.12f, 1, MascotSays);
    }

    /// <summary>A pointing hand that pulses, its finger tapping towards its point.</summary>
    private static RectTransform Hand(RectTransform root)
    {
        // The hand's origin is the point it shows; palm and finger are offset below and to the
        // right, so placing the hand on a button leaves the button's centre in view.
        var hand = UiKit.Rect("hand", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        var palm = UiKit.Rect("palm", hand, new Vector2(0.5f, 0.5f), new Vector2(28, -46), new Vector2(46, 56));
        UiKit.Box(palm, new Color(1f, 0.86f, 0.7f), 16).RaycastTarget = false;
        var finger = UiKit.Rect("finger", hand, new Vector2(0.5f, 0.5f), new Vector2(8, -12), new Vector2(18, 44));
        UiKit.Box(finger, new Color(1f, 0.86f, 0.7f), 9).RaycastTarget = false;
        // Lifts the finger 8 units towards the point and back, half a second each way. InitV3 has
        // to match the finger's position above, or the finger would jump when the tween starts.
        var tap = finger.SceneObject.AddComponent<DoMoveRect>();
        (tap.ThisTF, tap.InitV3, tap.GoalV3, tap.Time, tap.IsLoop, tap.loopType, tap.easeType, tap.isUnscaled) =
            (finger, new Vector3(8, -12, 0), new Vector3(8, -4, 0), 0.5f, true, Engine.Tweens.LoopType.Yoyo, Engine.Tweens.Ease.InOutSine, true);
        var ring = UiKit.Rect("ring", hand, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40));
        UiKit.Box(ring, new Color(1f, 1f, 1f, 0.55f), 20).RaycastTarget = false;
        // The ring is created last and would cover the finger; moving it to first sibling draws it
        // behind palm and finger.
        ring.SetAsFirstSibling();
        // Scales the whole hand between 1 and 1.2 around its origin, so the pointed spot stays put
        // while the 40-wide ring grows to 48. It runs alongside the finger's tap, which changes
        // position and not scale.
        var pulse = hand.SceneObject.AddComponent<DoScale>();
        (pulse.ThisTF, pulse.InitV3, pulse.ScaleV3, pulse.Time, pulse.IsLoop, pulse._LoopType, pulse.isUnscaled) =
            (hand, Vector3.One, new Vector3(1.2f, 1.2f, 1f), 0.5f, true, Engine.Tweens.LoopType.Yoyo, true);
        return hand;
    }
}
