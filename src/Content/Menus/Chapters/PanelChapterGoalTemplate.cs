/*
 * Builds the level preparation popup in code and wires it to its panel component. Create wraps a
 * delegate that makes the root and the component, then calls one Build method per region; these
 * add widgets, store them in the panel's fields and connect buttons to the panel's handlers. Order
 * matters at two points: the item cell template must already be registered when BuildDrops loads
 * it, and the start button must exist before the teaching step looks it up. RoleCell is shared
 * with the gold dungeon's entry, which uses the same hero cell.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Layout;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Level;
using Lanestrike.Menus.Chapters;
using Lanestrike.Menus.Heroes;

namespace Lanestrike.Content.Menus.Chapters;

/// <summary>
/// The level preparation panel "UI/PanelChapterGoal_New": title, drop preview, star goals, the
/// two team slots with their hero picker, the power lines, and sweep, best-team and start buttons.
/// </summary>
internal static class PanelChapterGoalTemplate
{
    public const string Path = "UI/PanelChapterGoal_New";
    /// <summary>
    /// The marks start at x = -60 and step by 24, so six of them end at 60 and the row is centred
    /// on its card; another count needs another start in BuildTeam.
    /// </summary>
    private const int StarMarks = 6;

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelChapterGoal_New", 20, 0.6f);
        var panel = root.SceneObject.AddComponent<PanelChapterGoal_new>();
        var (frame, title) = ShopKit.Dialog(root, "bg", new Vector2(1040, 580), "关卡1-1", UiKit.Gold);
        frame.AnchoredPosition = new Vector2(0, -30);
        panel.txt_Level = title;
        ShopKit.CloseButton(frame).OnClick(panel.OnClickBack);

        BuildDrops(frame, panel);
        BuildGoals(frame, panel);
        BuildTeam(frame, panel);
        BuildButtons(frame, panel);
        BuildPicker(root, panel);
        BuildPowerJudge(root, panel);

        // The tip starts hidden, and the panel holds both its object, to switch it on, and its
        // label, to set the words. Its backing takes no pointer hits, so it doesn't block taps on
        // what it overlaps.
        var tips = UiKit.Rect("gObjTips", frame, ShopKit.Centre, new Vector2(0, -150), new Vector2(360, 50));
        UiKit.Box(tips, new Color(0, 0, 0, 0.8f), 14).RaycastTarget = false;
        panel.textTips = UiKit.Label(tips, "textTips", "", 22, ShopKit.Warning);
        tips.SceneObject.SetActive(false);
        panel.gObjTips = tips.SceneObject;

        var teach = new SceneObject("starGame2");
        teach.Transform.SetParent(root, false);
        // The button is found by its name, so BuildButtons must have run by now and the string
        // must match the name given there.
        panel.starGame2 = Guide.TeachKit.Step(teach, Level.TeachEnum.PanelPanelChapterGoal_StarGame2, frame.Find("btnStart"));
        return root.SceneObject;
    });

    private static void BuildDrops(RectTransform frame, PanelChapterGoal_new panel)
    {
        ShopKit.TextAt(frame, "DropTitle", "可能掉落", 24, UiKit.Gold, new Vector2(-270, 200), new Vector2(400, 34), TextAnchor.MiddleLeft);
        var row = UiKit.Rect("Drops", frame, ShopKit.Centre, new Vector2(-230, 120), new Vector2(500, 110));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 6;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        // ItemCellTemplate must be registered under its path before this runs, because each drop
        // cell is an instance of that template.
        var cellTemplate = World.Current.Assets.Load<Template>(ItemCellTemplate.Path)!;
        // The panel class sets the count, so this loop adds exactly DropCells entries to items, in
        // left-to-right order.
        for (int i = 0; i < PanelChapterGoal_new.DropCells; i++)
        {
            var cell = World.Current.Instantiate(cellTemplate, parent: row);
            cell.Transform.LocalScale = new Vector3(0.85f);
            panel.items.Add(cell.GetComponent<Item>());
        }
    }

    private static void BuildGoals(RectTransform frame, PanelChapterGoal_new panel)
    {
        ShopKit.TextAt(frame, "GoalTitle", "星级目标", 24, UiKit.Gold, new Vector2(-270, 40), new Vector2(400, 34), TextAnchor.MiddleLeft);
        for (int i = 0; i < 3; i++)
        {
            var row = UiKit.Rect("Goal" + i, frame, ShopKit.Centre, new Vector2(-250, -10 - i * 50), new Vector2(440, 42));
            UiKit.Box(row, new Color(1, 1, 1, 0.06f), 10).RaycastTarget = false;
            var star = ShopKit.ImageAt(row, "Star", new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(24, 24), UiKit.Gold);
            star.CornerRadius = 12;
            // Text and row are added in the same pass, so txt_Goals[i] and obj_Goals[i] belong to
            // the same goal.
            panel.txt_Goals.Add(ShopKit.TextAt(row, "Text", "", 22, UiKit.BodyText, new Vector2(22, 0), new Vector2(380, 40), TextAnchor.MiddleLeft));
            panel.obj_Goals.Add(row.SceneObject);
        }
        panel.textGoal = ShopKit.TextAt(frame, "textGoal", "", 18, UiKit.BodyText, new Vector2(-250, -170), new Vector2(440, 30));
        panel.textGoal.SceneObject.SetActive(false);
    }

    private static void BuildTeam(RectTransform frame, PanelChapterGoal_new panel)
    {
        for (int slot = 0; slot < 2; slot++)
        {
            // A for loop has one variable shared by all its passes, so a handler that captured
            // slot itself would read 2 once the loop had ended. The copy is new in each pass,
            // which makes the two portraits pass 0 and 1.
            int index = slot;
            var card = UiKit.Rect("Role" + slot, frame, ShopKit.Centre, new Vector2(150 + slot * 200, 90), new Vector2(180, 250));
            UiKit.Box(card, new Color(0.1f, 0.13f, 0.24f, 0.95f), 16).RaycastTarget = false;
            ShopKit.TextAt(card, "Slot", slot == 0 ? "出战" : "援助", 20, UiKit.LightBlue, new Vector2(0, 105), new Vector2(160, 28));
            var head = UiKit.Rect("img_Role", card, ShopKit.Centre, new Vector2(0, 30), new Vector2(120, 120));
            // This box keeps its pointer hits, unlike the card's, because the button on the same
            // object needs a graphic that can be tapped.
            UiKit.Box(head, new Color(1, 1, 1, 0.08f), 16);
            head.SceneObject.AddComponent<Button>().OnClick.AddListener(() => panel.OnclickSelectRole(index));
            // Written by index, so img_Roles must already hold two entries when the panel is
            // built.
            panel.img_Roles[slot] = ShopKit.ImageAt(head, "Portrait", ShopKit.Centre, Vector2.Zero, new Vector2(110, 110), Color.White);
            UiKit.Label(head, "Change", "点击更换", 14, new Color(1, 1, 1, 0.5f), TextAnchor.LowerCenter);
            var name = ShopKit.TextAt(card, "Name", "", 22, Color.White, new Vector2(0, -50), new Vector2(170, 30));
            var level = ShopKit.TextAt(card, "Level", "", 18, UiKit.BodyText, new Vector2(0, -78), new Vector2(170, 26));
            var stars = new List<SceneObject?>();
            for (int s = 0; s < StarMarks; s++)
            {
                var star = ShopKit.ImageAt(card, "Star" + s, ShopKit.Centre, new Vector2(-60 + s * 24, -106), new Vector2(20, 20), UiKit.Gold);
                star.CornerRadius = 10;
                stars.Add(star.SceneObject);
            }
            // The panel has separate name, level and star fields per slot, so slot 0 fills the
            // Role01 set and slot 1 the Role02 set.
            if (slot == 0)
            {
                (panel.txt_Role01Name, panel.txt_Role01Level, panel.obj_Role01Stars) = (name, level, stars);
            }
            else
            {
                (panel.txt_Role02Name, panel.txt_Role02Level, panel.obj_Role02Stars) = (name, level, stars);
            }
        }
        panel.txt_Power = ShopKit.TextAt(frame, "txt_Power", "当前战力：0", 24, ShopKit.Gain, new Vector2(250, -70), new Vector2(380, 32));
        panel.txt_tuijian = ShopKit.TextAt(frame, "txt_tuijian", "推荐战力：0", 24, UiKit.Gold, new Vector2(250, -104), new Vector2(380, 32));
    }

    private static void BuildButtons(RectTransform frame, PanelChapterGoal_new panel)
    {
        var controls = frame.Parent!.SceneObject.AddComponent<BtnControlChapterGoal>();
        // Height of the three button centres above the frame's bottom edge. With widths 150, 150
        // and 190 at x = 40, 210 and 400 the gaps are 20, and the last button ends at 495, inside
        // the frame's half width of 520.
        const float row = 56;
        controls.btnSweep = UiKit.Button("btnSweep", frame, new Vector2(0.5f, 0), new Vector2(40, row), new Vector2(150, 60), "扫荡", ShopKit.Bright, 24).OnClick(panel.OnClickSweep);
        UiKit.Button("btnOnekey", frame, new Vector2(0.5f, 0), new Vector2(210, row), new Vector2(150, 60), "一键上阵", ShopKit.Bright, 22).OnClick(panel.OnclickOnekeySelect);
        var start = UiKit.Button("btnStart", frame, new Vector2(0.5f, 0), new Vector2(400, row), new Vector2(190, 70), "开始游戏", UiKit.Gold, 28).OnClick(panel.Onclick);
        // Over the button: under it there is no room above the panel's border.
        ShopKit.TextAt(start.Transform, "Cost", "体力 -1", 16, ShopKit.Gain, new Vector2(0, 47), new Vector2(120, 22));
    }

    private static void BuildPicker(RectTransform root, PanelChapterGoal_new panel)
    {
        var picker = UiKit.Fill("obj_SelectRole", root);
        UiKit.Box(picker, new Color(0, 0, 0, 0.55f));
        var (frame, _) = ShopKit.Dialog(picker, "bg", new Vector2(820, 260), "选择英雄", UiKit.LightBlue);
        var cells = UiKit.Rect("trans_Parent", frame, ShopKit.Centre, new Vector2(0, -20), new Vector2(780, 150));
        var layout = cells.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 12;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        panel.trans_Parent = cells;
        // The prototype is parented to the dialog frame, not to the row, so the layout group
        // doesn't count it as a cell.
        panel.roleItem = RoleCell(frame);
        picker.SceneObject.SetActive(false);
        panel.obj_SelectRole = picker.SceneObject;
    }

    /// <summary>
    /// The hero cell the picker copies once per hero: the hero's icon with its name, a lock, a tap to
    /// choose. The lock's word sits under the icon, so it never covers the name.
    /// </summary>
    internal static RoleItem RoleCell(Transform parent)
    {
        var rt = UiKit.Rect("roleItem", parent, ShopKit.Centre, Vector2.Zero, new Vector2(118, 146));
        var frame = UiKit.Box(rt, new Color(0.1f, 0.13f, 0.24f, 1f), 14);
        var cell = rt.SceneObject.AddComponent<RoleItem>();
        // The icon's centre is 59 below the top, so it covers 9 to 109 of the 146 height and
        // leaves 37 at the bottom for the lock's word.
        cell.curImag = ShopKit.ImageAt(rt, "curImag", new Vector2(0.5f, 1), new Vector2(0, -59), new Vector2(100, 100), Color.White);
        var lockOverlay = UiKit.Fill("obj_Lock", rt);
        UiKit.Box(lockOverlay, new Color(0.1f, 0.1f, 0.14f, 0.6f), 14).RaycastTarget = false;
        var word = UiKit.Label(lockOverlay, "Text", RoleItem.NotOwnedWord, 18, ShopKit.Grey);
        // Both anchors move to the bottom centre, which makes SizeDelta the label's real size; the
        // word then spans 5 to 31 above the edge, clear of the icon.
        word.RectTransform.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        word.RectTransform.AnchoredPosition = new Vector2(0, 18);
        word.RectTransform.SizeDelta = new Vector2(110, 26);
        cell.obj_Lock = lockOverlay.SceneObject;
        cell.txt_Lock = word;
        var button = rt.SceneObject.AddComponent<Button>();
        button.TargetGraphic = frame;
        button.OnClick.AddListener(cell.OnclickRole);
        rt.SceneObject.SetActive(false);
        return cell;
    }

    /// <summary>
    /// The warning leaves two ways on: the grey button calls OnclickCloseJudge and the gold one
    /// OnclickQixingStar. This method connects them and leaves the dialog hidden; the comparison of
    /// the two powers is not made here.
    /// </summary>
    private static void BuildPowerJudge(RectTransform root, PanelChapterGoal_new panel)
    {
        var judge = UiKit.Fill("obj_PowerJudge", root);
        UiKit.Box(judge, new Color(0, 0, 0, 0.6f));
        var (frame, _) = ShopKit.Dialog(judge, "bg", new Vector2(560, 280), "战力不足", ShopKit.Warning);
        ShopKit.TextAt(frame, "Text", "当前战力低于推荐战力，建议先提升英雄再来挑战", 22, UiKit.BodyText, new Vector2(0, 20), new Vector2(480, 80));
        UiKit.Button("btnClose", frame, new Vector2(0.5f, 0), new Vector2(-110, 48), new Vector2(190, 56), "去提升", ShopKit.Grey, 24).OnClick(panel.OnclickCloseJudge);
        UiKit.Button("btnQixingStar", frame, new Vector2(0.5f, 0), new Vector2(110, 48), new Vector2(190, 56), "继续挑战", UiKit.Gold, 24).OnClick(panel.OnclickQixingStar);
        judge.SceneObject.SetActive(false);
        panel.obj_PowerJudge = judge.SceneObject;
    }
}
