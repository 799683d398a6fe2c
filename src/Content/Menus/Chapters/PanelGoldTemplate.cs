/*
 * Builds the gold dungeon's entry popup and connects it to its panel component. Create wraps a
 * delegate that lays out the dialog, has Card build each of the two team slots, then adds the row
 * of buttons, the hidden hero picker and the teaching step. Widgets the panel needs later are
 * stored in its fields, and the buttons made here call the panel's methods, so no game rule is
 * decided here. The hero cell comes from PanelChapterGoalTemplate.RoleCell, so a change there also
 * shows in this picker.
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
using Lanestrike.Menus.Chapters;

namespace Lanestrike.Content.Menus.Chapters;

/// <summary>
/// "UI/PanelGold_new": the gold dungeon's entry, a gold-trimmed dialog with the tries left today,
/// the two team cards with their picker, the video, one-key, best-team and start buttons.
/// </summary>
internal static class PanelGoldTemplate
{
    public const string Path = "UI/PanelGold_new";
    private const int StarMarks = 6;

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelGold_new", 22, 0.6f);
        var panel = root.SceneObject.AddComponent<PanelGold_new>();
        var (frame, _) = ShopKit.Dialog(root, "bg", new Vector2(900, 540), "金币副本", UiKit.Gold);
        ShopKit.CloseButton(frame).OnClick(panel.OnClickBack);
        ShopKit.TextAt(frame, "Intro", "限时内击打金币怪，每次命中都会掉落金币", 22, UiKit.BodyText, new Vector2(0, 180), new Vector2(760, 34));
        panel.dayNum = ShopKit.TextAt(frame, "dayNum", "今日剩余次数：2", 26, ShopKit.Gain, new Vector2(0, 138), new Vector2(500, 36));

        for (int slot = 0; slot < 2; slot++) Card(frame, panel, slot);

        // The four buttons are centred at x = -330, -130, 80 and 310 with widths 170, 170, 190 and
        // 200, which leaves gaps of 30, 30 and 35; widening one means moving its neighbours.
        UiKit.Button("btnOnekey", frame, new Vector2(0.5f, 0), new Vector2(-330, 60), new Vector2(170, 60), "一键上阵", ShopKit.Bright, 22).OnClick(panel.OnclickOnekeySelect);
        panel.obj_video = UiKit.Button("obj_video", frame, new Vector2(0.5f, 0), new Vector2(-130, 60), new Vector2(170, 60), "看视频+1次", ShopKit.Bright, 22).OnClick(panel.OnclickVideo);
        var oneKey = UiKit.Button("btnOneKeyCompelet", frame, new Vector2(0.5f, 0), new Vector2(80, 60), new Vector2(190, 60), "一键完成", UiKit.LightBlue, 24).OnClick(panel.OneKeyCompelet);
        // The price shown is read from the panel's own constant, so the label follows when
        // OneKeyPrice changes.
        ShopKit.TextAt(oneKey.Transform, "Cost", "钻石 -" + PanelGold_new.OneKeyPrice, 16, UiKit.LightBlue, new Vector2(0, 44), new Vector2(140, 22));
        var start = UiKit.Button("btnStart", frame, new Vector2(0.5f, 0), new Vector2(310, 60), new Vector2(200, 70), "开始挑战", UiKit.Gold, 28).OnClick(panel.OnclickStar);
        ShopKit.TextAt(start.Transform, "Cost", "次数 -1", 16, ShopKit.Gain, new Vector2(0, 48), new Vector2(120, 22));

        var picker = UiKit.Fill("obj_SelectRole", root);
        UiKit.Box(picker, new Color(0, 0, 0, 0.55f));
        var (pickFrame, _) = ShopKit.Dialog(picker, "bg", new Vector2(820, 260), "选择英雄", UiKit.LightBlue);
        var cells = UiKit.Rect("trans_Parent", pickFrame, ShopKit.Centre, new Vector2(0, -20), new Vector2(780, 150));
        var layout = cells.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 12;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        panel.trans_Parent = cells;
        panel.roleItem = PanelChapterGoalTemplate.RoleCell(pickFrame);
        picker.SceneObject.SetActive(false);
        panel.obj_SelectRole = picker.SceneObject;

        var teach = new SceneObject("teachGold1");
        teach.Transform.SetParent(root, false);
        // The target is passed as a transform, so the start button must be built first; no name is
        // looked up here.
        panel.teachGold1 = Guide.TeachKit.Step(teach, Level.TeachEnum.PanelGold_Gold1, start.Transform);
        return root.SceneObject;
    });

    private static void Card(RectTransform frame, PanelGold_new panel, int slot)
    {
        // Each call of Card captures its own slot, so the two portrait buttons pass 0 and 1 to
        // OnclickSelectRole.
        int index = slot;
        // Card centres fall at x = -110 and 110, an even pair about the frame's middle with 30
        // between the 190 wide cards.
        var card = UiKit.Rect("Role" + slot, frame, ShopKit.Centre, new Vector2(-110 + slot * 220, -5), new Vector2(190, 230));
        UiKit.Box(card, new Color(0.1f, 0.13f, 0.24f, 0.95f), 16).RaycastTarget = false;
        ShopKit.TextAt(card, "Slot", slot == 0 ? "出战" : "援助", 20, UiKit.LightBlue, new Vector2(0, 95), new Vector2(160, 28));
        var head = UiKit.Rect("img_Role", card, ShopKit.Centre, new Vector2(0, 25), new Vector2(110, 110));
        UiKit.Box(head, new Color(1, 1, 1, 0.08f), 16);
        head.SceneObject.AddComponent<Button>().OnClick.AddListener(() => panel.OnclickSelectRole(index));
        panel.img_Roles[slot] = ShopKit.ImageAt(head, "Portrait", ShopKit.Centre, Vector2.Zero, new Vector2(100, 100), Color.White);
        UiKit.Label(head, "Change", "点击更换", 14, new Color(1, 1, 1, 0.5f), TextAnchor.LowerCenter);
        var name = ShopKit.TextAt(card, "Name", "", 22, Color.White, new Vector2(0, -48), new Vector2(180, 30));
        var level = ShopKit.TextAt(card, "Level", "", 18, UiKit.BodyText, new Vector2(0, -74), new Vector2(180, 26));
        var stars = new SceneObject?[StarMarks];
        for (int s = 0; s < StarMarks; s++)
        {
            // Six marks run from x = -60 to 60 in steps of 24, so the row is centred; raising
            // StarMarks alone would push it to the right.
            var star = ShopKit.ImageAt(card, "Star" + s, ShopKit.Centre, new Vector2(-60 + s * 24, -100), new Vector2(20, 20), UiKit.Gold);
            star.CornerRadius = 10;
            stars[s] = star.SceneObject;
        }
        // The panel keeps one set of fields per slot; any slot other than 0 lands in the Role02
        // set, so Card suits only slots 0 and 1.
        if (slot == 0) (panel.txt_Role01Name, panel.txt_Role01Level, panel.obj_Role01Stars) = (name, level, stars);
        else (panel.txt_Role02Name, panel.txt_Role02Level, panel.obj_Role02Stars) = (name, level, stars);
    }
}
