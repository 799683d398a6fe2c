/*
 * Builds the three result panels a level can end with, each as a Template whose delegate makes the
 * screen, adds the panel component and fills that component's fields with the widgets. Texts start
 * blank or at zero and pictures in a default state, so the panel components must supply the
 * level's data. Goals, stars and role cards are stored by index, and one index means the same row
 * in each array of a panel. RowText, Effect and Card make the repeated pieces. Success also needs
 * the reward cell's template to be registered before its delegate runs.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Layout;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Hud;
using Lanestrike.Menus.Heroes;

namespace Lanestrike.Content.Hud;

/// <summary>The level's result panels: "UI/PanelSuccess_New", "UI/PanelFailure_New" and the older "UI/PanelFailure".</summary>
internal static class ResultPanelTemplates
{
    /// <summary>
    /// These are the names the templates are registered under, so code that loads a panel must use
    /// exactly the same text.
    /// </summary>
    public const string SuccessPath = "UI/PanelSuccess_New";
    public const string FailurePath = "UI/PanelFailure_New";
    public const string OlderFailurePath = "UI/PanelFailure";

    /// <summary>
    /// As an anchor it makes positions count from the parent's centre, with y upward, unlike
    /// HudKit.At, which counts from the bottom-left by default.
    /// </summary>
    private static readonly Vector2 Mid = new(0.5f, 0.5f);
    /// <summary>
    /// The starting colour of the Value texts in Success and OlderFailure.
    /// </summary>
    private static readonly Color MissedText = new(0.65f, 0.65f, 0.7f);

    public static Template Success() => new(SuccessPath, () =>
    {
        var root = UiKit.Screen("PanelSuccess_New");
        var panel = root.SceneObject.AddComponent<PanelSuccess>();
        var frame = UiKit.Panel("bg", root, Vector2.Zero, new Vector2(720, 650), UiKit.Gold);
        UiKit.Label(frame, "Title", "关卡胜利", 40, UiKit.Gold).RectTransform.AnchoredPosition = new Vector2(0, 270);

        for (int i = 0; i < 3; i++)
        {
            // Gives x -120, 0 and 120, with y 165, 185 and 165, so the middle star stands higher.
            var place = new Vector2((i - 1) * 120, 165 + (i == 1 ? 20 : 0));
            var dim = UiKit.Rect("StarBack" + i, frame, Mid, place, new Vector2(96, 96));
            HudKit.Picture(dim, HudSprites.DimStar);
            // The bright star is 100 wide over a dim one of 96 in the same place, so hiding it
            // uncovers the dim star. It starts shown.
            var star = UiKit.Rect("Star" + i, frame, Mid, place, new Vector2(100, 100));
            HudKit.Picture(star, HudSprites.Star);
            // Writes into an array the component must already have, with at least three places;
            // the row arrays below need the same.
            panel.imgStar[i] = star.SceneObject;
        }

        var normal = UiKit.Rect("Normal", frame, Mid, new Vector2(0, -10), new Vector2(640, 220));
        panel.obj_Nomal = normal.SceneObject;
        for (int r = 0; r < 3; r++)
        {
            // Rows stand at y 70, 0 and -70 and are 60 high, which leaves 10 between them.
            var row = UiKit.Rect("Target" + r, normal, Mid, new Vector2(0, 70 - r * 70), new Vector2(620, 60));
            UiKit.Box(row, new Color(1, 1, 1, 0.06f), 10).RaycastTarget = false;
            var mark = UiKit.Rect("Light", row, new Vector2(0, 0.5f), new Vector2(34, 0), new Vector2(40, 40));
            HudKit.Picture(mark, HudSprites.Star);
            panel.imgLightStar[r] = mark.SceneObject;
            // Starts hidden, so a goal looks unmet until the panel switches its mark on.
            mark.SceneObject.SetActive(false);
            panel.textTarget[r] = RowText(row, "Goal", "", new Vector2(-40, 0), new Vector2(400, 50), Color.White, TextAnchor.MiddleLeft);
            panel.textStatisticss[r] = RowText(row, "Value", "", new Vector2(230, 0), new Vector2(150, 50), MissedText, TextAnchor.MiddleRight);
            panel.target[r] = row.SceneObject;
            // The row reaches 310 to each side and the 8-wide strips cover 312 to 320, so they sit
            // just outside it and end flush with the 640-wide block.
            panel.gObjEffectLeft[r] = Effect(row, "EffectLeft", new Vector2(-316, 0));
            panel.gObjEffectRight[r] = Effect(row, "EffectRight", new Vector2(316, 0));
        }

        // Below the last goal row (which ends at y −110), its title in a strip of its own at the block's top.
        var get = UiKit.Rect("Get", frame, Mid, new Vector2(0, -185), new Vector2(640, 130));
        var getTitle = UiKit.Label(get, "Title", "获得奖励", 20, UiKit.LightBlue).RectTransform;
        // Anchoring to both top corners makes the width follow the block: a SizeDelta of (0, 26)
        // means full width and 26 high. With the pivot on the top edge, the strip hangs from y 65
        // down to 39.
        getTitle.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        getTitle.Pivot = new Vector2(0.5f, 1);
        getTitle.AnchoredPosition = Vector2.Zero;
        getTitle.SizeDelta = new Vector2(0, 26);
        panel.gObjGet = get.SceneObject;
        var cells = new Lanestrike.Level.Item?[5];
        var cellTemplate = Lanestrike.Engine.World.Current.Assets.Load<Template>(Lanestrike.Shop.PanelGetNew.ItemTemplatePath);
        // When the load gives null the loop never starts: the panel still opens, with five null
        // entries in Item, so readers must check each entry.
        for (int i = 0; i < cells.Length && cellTemplate != null; i++)
        {
            var cell = Lanestrike.Engine.World.Current.Instantiate(cellTemplate);
            var rt = (RectTransform)cell.Transform;
            // The parent is set first because the anchors and position that follow are measured
            // against it.
            rt.SetParent(get, false);
            rt.SetAnchors(Mid, Mid);
            // Cells fall at x -220, -110, 0, 110 and 220. The -14 centres them roughly in the
            // space left under the title strip.
            rt.AnchoredPosition = new Vector2((i - 2) * 110, -14);
            cells[i] = cell.GetComponent<Lanestrike.Level.Item>();
        }
        panel.Item = cells;

        var bottom = UiKit.Rect("Bottom", frame, Mid, new Vector2(0, -270), new Vector2(640, 60));
        // The buttons are children of Actions under the root, not of this block, so switching
        // obj_Bottom off leaves them showing.
        panel.obj_Bottom = bottom.SceneObject;
        // A centred row: with the double-reward offer hidden, "继续" stands alone in the middle.
        var actions = UiKit.Rect("Actions", root, Mid, new Vector2(0, -285), new Vector2(640, 56));
        var actionRow = actions.SceneObject.AddComponent<HorizontalLayoutGroup>();
        actionRow.Spacing = 40;
        actionRow.ChildAlignment = TextAnchor.MiddleCenter;
        // The layout group sets the buttons' places, so the zero positions do not count. With both
        // shown, 200 + 40 + 180 makes a row of 420, centred at x 0.
        var video = UiKit.Button("btnDouble", actions, Mid, Vector2.Zero, new Vector2(200, 56), "双倍奖励", UiKit.LightBlue, 22);
        panel.btnContinue = UiKit.Button("btnContinue", actions, Mid, Vector2.Zero, new Vector2(180, 56), "继续", UiKit.Gold, 24).AsBack();
        video.GetComponent<Button>()!.OnClick.AddListener(panel.OnclickDouble);
        // Reads btnContinue's transform, so the button has to be made first.
        panel.startGame3 = Guide.TeachKit.Step(root.SceneObject, Level.TeachEnum.PanelSuccess_StarGame3, panel.btnContinue.Transform);
        panel.obj_video = video;

        // Covers y 30 to -70 of the frame, within the goal block's 100 to -120, so it starts
        // hidden. Show it only while obj_Nomal is off, or the two overlap.
        var gold = UiKit.Rect("Gold", frame, Mid, new Vector2(0, -20), new Vector2(400, 100));
        UiKit.Label(gold, "Title", "获得金币", 24, UiKit.Gold).RectTransform.AnchoredPosition = new Vector2(0, 30);
        panel.GoldNum = UiKit.Label(gold, "GoldNum", "0", 36, Color.White);
        panel.GoldNum.RectTransform.AnchoredPosition = new Vector2(0, -20);
        panel.obj_gold = gold.SceneObject;
        gold.SceneObject.SetActive(false);
        return root.SceneObject;
    });

    /// <summary>
    /// Gives plain text at size 22 without the outline HudKit.Label adds. The position is the box's
    /// centre, so left-aligned text starts half a width before it: x 55 with width 140 starts at
    /// -15.
    /// </summary>
    private static Text RowText(RectTransform row, string name, string content, Vector2 at, Vector2 size, Color color, TextAnchor alignment)
    {
        var rt = UiKit.Rect(name, row, Mid, at, size);
        var text = rt.SceneObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = 22;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// Returns a strip that is already off, so the caller only stores it and the panel decides when
    /// it shows.
    /// </summary>
    private static SceneObject Effect(RectTransform row, string name, Vector2 at)
    {
        var rt = UiKit.Rect(name, row, Mid, at, new Vector2(8, 52));
        UiKit.Box(rt, UiKit.Gold with { A = 0.7f }, 4).RaycastTarget = false;
        rt.SceneObject.SetActive(false);
        return rt.SceneObject;
    }

    public static Template Failure() => new(FailurePath, () =>
    {
        var root = UiKit.Screen("PanelFailure_New");
        // Dims what lies behind the panel. Its raycast target is left on, so taps that miss the
        // frame stop here.
        UiKit.Box(root, new Color(0, 0, 0, 0.6f));
        var panel = root.SceneObject.AddComponent<PanelFailure_New>();
        var frame = UiKit.Panel("bg", root, Vector2.Zero, new Vector2(760, 560), new Color(0.9f, 0.35f, 0.3f));
        UiKit.Label(frame, "Title", "挑战失败", 40, new Color(1f, 0.45f, 0.4f)).RectTransform.AnchoredPosition = new Vector2(0, 230);
        // Needs two places in roleArrays. Card 0 stands on the left and card 1 on the right.
        for (int c = 0; c < 2; c++) panel.roleArrays[c] = Card(frame, c);
        var goals = UiKit.Rect("StarParent", frame, Mid, new Vector2(0, -70), new Vector2(680, 180));
        panel.obj_StarParent = goals.SceneObject;
        for (int r = 0; r < 3; r++)
        {
            // Rows stand at y 55, 0 and -55, with 7 between them. In the frame the last ends at y
            // -149, clear of the buttons, whose tops are at -197.
            var row = UiKit.Rect("Goal" + r, goals, Mid, new Vector2(0, 55 - r * 55), new Vector2(640, 48));
            UiKit.Box(row, new Color(1, 1, 1, 0.06f), 10).RaycastTarget = false;
            var star = UiKit.Rect("Star", row, new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(34, 34));
            HudKit.Picture(star, HudSprites.Star);
            // Unlike the marks in Success, this star starts shown, so the panel has to hide it for
            // a goal that was missed.
            panel.obj_goalStar[r] = star.SceneObject;
            panel.textTarget[r] = RowText(row, "Text", "", new Vector2(20, 0), new Vector2(520, 44), Color.White, TextAnchor.MiddleLeft);
        }
        var repeat = UiKit.Button("btnRepeat", frame, Mid, new Vector2(-130, -225), new Vector2(200, 56), "返回", UiKit.LightBlue, 24).AsBack();
        // The handlers are methods of the panel component, so it must exist before the buttons are
        // wired. The null-forgiving mark relies on UiKit.Button having added a Button.
        repeat.GetComponent<Button>()!.OnClick.AddListener(panel.OnClickRepeat);
        var strength = UiKit.Button("btnStrength", frame, Mid, new Vector2(130, -225), new Vector2(200, 56), "我要变强", UiKit.Gold, 24);
        strength.GetComponent<Button>()!.OnClick.AddListener(panel.OnClickStrength);
        return root.SceneObject;
    });

    /// <summary>
    /// Builds one role card and returns its component. Cards are 260 wide and centred at -150 or
    /// 150, so they span -280 to -20 and 20 to 280.
    /// </summary>
    private static RoleDetial Card(RectTransform frame, int slot)
    {
        var card = UiKit.Rect("Role" + slot, frame, Mid, new Vector2(slot == 0 ? -150 : 150, 110), new Vector2(260, 120));
        var role = card.SceneObject.AddComponent<RoleDetial>();
        // Everything visible hangs under this child while the component sits on the card itself,
        // so hiding obj_curRole empties the slot without disabling the component.
        var cardFrame = UiKit.Fill("curRole", card);
        UiKit.Box(cardFrame, new Color(1, 1, 1, 0.08f), 12).RaycastTarget = false;
        role.obj_curRole = cardFrame.SceneObject;
        var icon = UiKit.Rect("Icon", cardFrame, new Vector2(0, 0.5f), new Vector2(55, 0), new Vector2(84, 84));
        role.Icon = HudKit.Picture(icon, null);
        // The portraits follow HeroLooks order and the array is shared with the other users of
        // HudSprites.Portraits, so index it but do not change it.
        role.spZorvane = HudSprites.Portraits;
        role.txt_Name = RowText(cardFrame, "Name", "", new Vector2(55, 25), new Vector2(140, 30), Color.White, TextAnchor.MiddleLeft);
        role.txt_Level = RowText(cardFrame, "Level", "", new Vector2(55, -5), new Vector2(140, 30), UiKit.LightBlue, TextAnchor.MiddleLeft);
        var stars = new SceneObject?[5];
        for (int s = 0; s < 5; s++)
        {
            // Stars run from x -5 to 99 in steps of 26, so the fifth ends at 110, inside the
            // card's half-width of 130.
            var star = UiKit.Rect("Star" + s, cardFrame, Mid, new Vector2(-5 + s * 26, -38), new Vector2(22, 22));
            HudKit.Picture(star, HudSprites.Star);
            stars[s] = star.SceneObject;
        }
        role.stars = stars;
        return role;
    }

    public static Template OlderFailure() => new(OlderFailurePath, () =>
    {
        var root = UiKit.Screen("PanelFailure");
        UiKit.Box(root, new Color(0, 0, 0, 0.6f));
        var panel = root.SceneObject.AddComponent<PanelFailure>();
        var frame = UiKit.Panel("bg", root, Vector2.Zero, new Vector2(760, 560), new Color(0.9f, 0.35f, 0.3f));
        UiKit.Label(frame, "Title", "挑战失败", 40, new Color(1f, 0.45f, 0.4f)).RectTransform.AnchoredPosition = new Vector2(0, 230);
        var portrait = UiKit.Rect("Portrait", frame, Mid, new Vector2(-250, 120), new Vector2(110, 110));
        panel.imgRect = UiKit.Box(portrait, UiKit.Gold, 55);
        // Index 0 holds no sprite, so code that picks from this array must accept null.
        panel.spRect = [null, HudSprites.Star, HudSprites.DimStar];
        var face = UiKit.Fill("Face", portrait);
        face.SizeDelta = new Vector2(-8, -8);
        panel.imgProtrait = HudKit.Picture(face, null);
        panel.spProtrait = HudSprites.Portraits;
        panel.textName = RowText(frame, "Name", "", new Vector2(0, 150), new Vector2(300, 40), Color.White, TextAnchor.MiddleLeft);
        for (int s = 0; s < 5; s++)
        {
            var star = UiKit.Rect("Star" + s, frame, Mid, new Vector2(-130 + s * 36, 105), new Vector2(30, 30));
            // Lit and Unlit fill the same place and both start on, with Unlit made second and so
            // on top. A star shows as lit only once its Unlit child is hidden.
            HudKit.Picture(UiKit.Fill("Lit", star), HudSprites.Star);
            HudKit.Picture(UiKit.Fill("Unlit", star), HudSprites.DimStar);
            panel.tfStar[s] = star;
        }
        for (int r = 0; r < 3; r++)
        {
            // Rows stand at y 20, -35 and -90, the same step of 55 as in Failure.
            var row = UiKit.Rect("Target" + r, frame, Mid, new Vector2(0, 20 - r * 55), new Vector2(640, 48));
            UiKit.Box(row, new Color(1, 1, 1, 0.06f), 10).RaycastTarget = false;
            panel.textTarget[r] = RowText(row, "Goal", "", new Vector2(-60, 0), new Vector2(460, 44), Color.White, TextAnchor.MiddleLeft);
            panel.textStatistics[r] = RowText(row, "Value", "", new Vector2(230, 0), new Vector2(150, 44), MissedText, TextAnchor.MiddleRight);
            panel.target[r] = row.SceneObject;
        }
        // This wrapper holds the button and its red mark, so switching goStrong off hides both.
        // The mark is centred 8 units in from the wrapper's top-right corner.
        var strong = UiKit.Rect("Strong", frame, Mid, new Vector2(130, -225), new Vector2(220, 60));
        panel.btnStregth = UiKit.Button("btnStregth", strong, Mid, Vector2.Zero, new Vector2(200, 56), "我要变强", UiKit.Gold, 24);
        var mark = UiKit.Rect("RedCoin", strong, new Vector2(1, 1), new Vector2(-8, -8), new Vector2(18, 18));
        UiKit.Box(mark, new Color(1f, 0.25f, 0.2f), 9).RaycastTarget = false;
        panel.objRedCoin = mark.SceneObject;
        panel.goStrong = strong.SceneObject;
        // Both buttons of this panel are only stored in its fields; no click listener is added
        // here, unlike in Failure.
        panel.btnRepeat = UiKit.Button("btnRepeat", frame, Mid, new Vector2(-130, -225), new Vector2(200, 56), "返回", UiKit.LightBlue, 24).AsBack();
        return root.SceneObject;
    });
}
