/*
 * Builds the boss dungeon popup and wires it to the PanelBoss_new component on its root. Create
 * makes the root, the panel and the frame first, because the helpers Slots, Drops, Card and Picker
 * hang their widgets under these and store them in the panel's fields. Clicks go straight to the
 * panel's methods, with a slot index where one is needed. Per-boss arrays follow the order of
 * BossKinds.All, so one index picks the tile, lock, picture and unlock level of the same boss.
 */
using System.Numerics;
using Lanestrike.Content.Bosses;
using Lanestrike.Content.Hud;
using Lanestrike.Content.Menus.Chapters;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Layout;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Menus.Boss;

namespace Lanestrike.Content.Menus.Boss;

/// <summary>
/// "UI/PanelBoss_new": the boss dungeon, a red-trimmed dialog with a tile per boss slot (locked until
/// its page end is cleared), the chosen boss's picture and drops, the tries left today, the two team
/// cards with their picker, and the best-team, video and start buttons.
/// </summary>
internal static class PanelBossTemplate
{
    public const string Path = "UI/PanelBoss_new";
    /// <summary>
    /// Four cells 90 apart fill the row from x 125 to 395; a change here needs a new spacing to
    /// stay inside the frame.
    /// </summary>
    public const int DropCells = 4;
    /// <summary>
    /// Marks made for each team card; all six are built and handed to the panel.
    /// </summary>
    private const int StarMarks = 6;
    /// <summary>
    /// Zero-based id of the last of the 40 normal levels, shown as 8-5. It has to follow
    /// LevelTables.LevelCount.
    /// </summary>
    private const int LastPageEnd = 39;

    /// <summary>A slot opens with its boss's page end; the challenge-only bosses with the last page's.</summary>
    public static int UnlockLevelOf(BossKind kind) => kind.PageEndLevel >= 0 ? kind.PageEndLevel : LastPageEnd;

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelBoss_new", 22, 0.6f);
        var panel = root.SceneObject.AddComponent<PanelBoss_new>();
        var (frame, _) = ShopKit.Dialog(root, "bg", new Vector2(1000, 580), "BOSS挑战", ShopKit.Warning);
        ShopKit.CloseButton(frame).OnClick(panel.OnClickBack);
        Slots(frame, panel);
        ShopKit.TextAt(frame, "TodayWord", "今日剩余次数", 22, UiKit.BodyText, new Vector2(170, 220), new Vector2(180, 30));
        panel.txt_TodayNum = ShopKit.TextAt(frame, "txt_TodayNum", "3", 26, ShopKit.Gain, new Vector2(280, 220), new Vector2(60, 30));
        Drops(frame, panel);
        for (int slot = 0; slot < 2; slot++) Card(frame, panel, slot);

        // The three bottom buttons are anchored to the frame's bottom centre, so their y of 50 is
        // measured up from that edge.
        UiKit.Button("btnOnekey", frame, new Vector2(0.5f, 0), new Vector2(-60, 50), new Vector2(160, 56), "一键上阵", ShopKit.Bright, 22).OnClick(panel.OnclickOnekeySelect);
        panel.obj_video = UiKit.Button("obj_video", frame, new Vector2(0.5f, 0), new Vector2(120, 50), new Vector2(170, 56), "看视频+1次", ShopKit.Bright, 22).OnClick(panel.OnclickVideo);
        var start = UiKit.Button("btnStart", frame, new Vector2(0.5f, 0), new Vector2(320, 50), new Vector2(200, 66), "开始挑战", UiKit.Gold, 28).OnClick(panel.Onclick);
        ShopKit.TextAt(start.Transform, "Cost", "体力 -1  次数 -1", 16, ShopKit.Gain, new Vector2(0, 46), new Vector2(200, 22));

        Picker(root, panel);
        var teach = new SceneObject("teachRes1");
        teach.Transform.SetParent(root, false);
        // The lesson step takes the start button's transform, so it can only be made after that
        // button.
        panel.teachRes1 = Guide.TeachKit.Step(teach, TeachEnum.PanelBoss_Res1, start.Transform);
        return root.SceneObject;
    });

    /// <summary>Two columns of boss tiles on the left, the chosen boss's picture above the cards.</summary>
    private static void Slots(RectTransform frame, PanelBoss_new panel)
    {
        var kinds = BossKinds.All;
        var portraits = HudBossBar.Portraits("menuBoss");
        panel.obj_boss = new SceneObject?[kinds.Count];
        panel.obj_select = new SceneObject?[kinds.Count];
        panel.obj_locks = new SceneObject?[kinds.Count];
        // Filled before the loop, which reads it for the words on each lock.
        panel.bossUnlockLevel = kinds.Select(UnlockLevelOf).ToArray();
        for (int i = 0; i < kinds.Count; i++)
        {
            // The click handler needs its own copy. A for loop has one shared variable, so
            // handlers capturing i would all pass kinds.Count, which is past the last boss.
            int slot = i;
            var kind = kinds[i];
            // Even indices go left and odd ones right, with 92 between rows: boss 0 is at (-400,
            // 190), boss 1 at (-250, 190), boss 2 at (-400, 98).
            var at = new Vector2(-400 + (i % 2) * 150, 190 - (i / 2) * 92);
            var tile = UiKit.Rect("Boss" + i, frame, ShopKit.Centre, at, new Vector2(140, 82));
            var select = UiKit.Fill("obj_select", tile);
            // Eight larger than the tile in both directions, so a gold rim of 4 shows around the
            // face that is added on top.
            select.SizeDelta = new Vector2(8, 8);
            UiKit.Box(select, UiKit.Gold, 14).RaycastTarget = false;
            panel.obj_select[i] = select.SceneObject;
            var face = UiKit.Fill("Face", tile);
            UiKit.Box(face, new Color(0.12f, 0.1f, 0.16f, 0.98f), 12);
            // The lock's box ignores raycasts, so a click on a locked tile still arrives here and
            // OnclickSelectBoss is called for locked slots too.
            face.SceneObject.AddComponent<Button>().OnClick.AddListener(() => panel.OnclickSelectBoss(slot));
            // Portraits have an order of their own, so the sprite is looked up by boss type and
            // not by slot index.
            ShopKit.ImageAt(face, "Portrait", new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(56, 56), Color.White).Sprite = portraits[BossPortraits.IndexOf(kind.Type)];
            ShopKit.TextAt(face, "Name", LevelManger.EnemyName((int)kind.Type), 18, Color.White, new Vector2(32, 0), new Vector2(80, 60));
            var lockRt = UiKit.Fill("obj_lock", tile);
            UiKit.Box(lockRt, new Color(0.02f, 0.02f, 0.04f, 0.9f), 12).RaycastTarget = false;
            int unlock = panel.bossUnlockLevel[i];
            // Turns the zero-based level id into page and level, five levels to a page: 4 gives
            // 1-5 and 39 gives 8-5.
            ShopKit.TextAt(lockRt, "Word", string.Format("通关{0}-{1}", unlock / 5 + 1, unlock % 5 + 1), 16, ShopKit.Grey, Vector2.Zero, new Vector2(130, 30));
            panel.obj_locks[i] = lockRt.SceneObject;

            // The large pictures all lie on the same spot and start inactive, so no more than one
            // should be switched on at a time.
            var picture = UiKit.Rect("obj_boss" + i, frame, ShopKit.Centre, new Vector2(-60, 160), new Vector2(170, 170));
            UiKit.Box(picture, new Color(1, 1, 1, 0.06f), 20).RaycastTarget = false;
            ShopKit.ImageAt(picture, "Picture", ShopKit.Centre, new Vector2(0, 10), new Vector2(130, 130), Color.White).Sprite = portraits[BossPortraits.IndexOf(kind.Type)];
            ShopKit.TextAt(picture, "Name", LevelManger.EnemyName((int)kind.Type), 22, UiKit.Gold, new Vector2(0, -72), new Vector2(170, 28));
            picture.SceneObject.SetActive(false);
            panel.obj_boss[i] = picture.SceneObject;
        }
    }

    /// <summary>The drop preview: the libraries' icons, without counts.</summary>
    private static void Drops(RectTransform frame, PanelBoss_new panel)
    {
        ShopKit.TextAt(frame, "DropWord", "可能掉落", 22, UiKit.Gold, new Vector2(260, 170), new Vector2(200, 30));
        panel.items = new Item?[DropCells];
        for (int k = 0; k < DropCells; k++)
        {
            var rt = UiKit.Rect("Item" + k, frame, ShopKit.Centre, new Vector2(125 + k * 90, 100), new Vector2(80, 80));
            var cell = rt.SceneObject.AddComponent<Item>();
            // The cell's own background box doubles as the item's picture, while imgItem is the
            // small round badge in the corner.
            cell.imgPet = UiKit.Box(rt, Color.White, 10);
            var badge = ShopKit.ImageAt(rt, "imgItem", new Vector2(1, 1), new Vector2(-12, -12), new Vector2(24, 24), new Color(0.95f, 0.3f, 0.3f));
            badge.CornerRadius = 12;
            UiKit.Label(badge.RectTransform, "Text", "碎", 14, Color.White);
            cell.imgItem = badge;
            cell.textNum = ShopKit.TextAt(rt, "textNum", "", 16, Color.White, new Vector2(0, -34), new Vector2(80, 22));
            // Cells start hidden, so an unused one leaves no empty box in the row.
            rt.SceneObject.SetActive(false);
            panel.items[k] = cell;
        }
    }

    /// <summary>
    /// Builds one team card: slot 0 is the fighter on the left, slot 1 the helper 200 to its right.
    /// The portrait goes into the panel's img_Roles, which is not created here, so the panel must
    /// already hold an array with room for both slots.
    /// </summary>
    private static void Card(RectTransform frame, PanelBoss_new panel, int slot)
    {
        int index = slot;
        var card = UiKit.Rect("Role" + slot, frame, ShopKit.Centre, new Vector2(-40 + slot * 200, -95), new Vector2(180, 190));
        UiKit.Box(card, new Color(0.1f, 0.13f, 0.24f, 0.95f), 16).RaycastTarget = false;
        ShopKit.TextAt(card, "Slot", slot == 0 ? "出战" : "援助", 18, UiKit.LightBlue, new Vector2(0, 78), new Vector2(160, 26));
        var head = UiKit.Rect("img_Role", card, ShopKit.Centre, new Vector2(0, 20), new Vector2(90, 90));
        UiKit.Box(head, new Color(1, 1, 1, 0.08f), 16);
        // Only the portrait area opens the choice of hero; the card's own box has its raycasts
        // turned off.
        head.SceneObject.AddComponent<Button>().OnClick.AddListener(() => panel.OnclickSelectRole(index));
        panel.img_Roles[slot] = ShopKit.ImageAt(head, "Portrait", ShopKit.Centre, Vector2.Zero, new Vector2(84, 84), Color.White);
        UiKit.Label(head, "Change", "点击更换", 14, new Color(1, 1, 1, 0.5f), TextAnchor.LowerCenter);
        var name = ShopKit.TextAt(card, "Name", "", 20, Color.White, new Vector2(0, -40), new Vector2(170, 28));
        var level = ShopKit.TextAt(card, "Level", "", 16, UiKit.BodyText, new Vector2(0, -62), new Vector2(170, 24));
        var stars = new SceneObject?[StarMarks];
        for (int s = 0; s < StarMarks; s++)
        {
            // Six marks 22 apart run from -55 to 55, which centres the row; another StarMarks
            // value needs a new start.
            var star = ShopKit.ImageAt(card, "Star" + s, ShopKit.Centre, new Vector2(-55 + s * 22, -84), new Vector2(18, 18), UiKit.Gold);
            star.CornerRadius = 9;
            stars[s] = star.SceneObject;
        }
        // The panel keeps separate fields for each card instead of arrays, so the slot decides
        // which set receives the labels and stars.
        if (slot == 0) (panel.txt_Role01Name, panel.txt_Role01Level, panel.obj_Role01Stars) = (name, level, stars);
        else (panel.txt_Role02Name, panel.txt_Role02Level, panel.obj_Role02Stars) = (name, level, stars);
    }

    /// <summary>
    /// Builds the hero picker over the popup. It hangs from the root and not from the frame, so its
    /// dark shade fills the whole root.
    /// </summary>
    private static void Picker(RectTransform root, PanelBoss_new panel)
    {
        var picker = UiKit.Fill("obj_SelectRole", root);
        UiKit.Box(picker, new Color(0, 0, 0, 0.55f));
        var (pickFrame, _) = ShopKit.Dialog(picker, "bg", new Vector2(820, 260), "选择英雄", UiKit.LightBlue);
        var cells = UiKit.Rect("trans_Parent", pickFrame, ShopKit.Centre, new Vector2(0, -20), new Vector2(780, 150));
        var layout = cells.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 12;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        panel.trans_Parent = cells;
        // The sample hero cell is made from the frame and not from the row, so the layout row
        // itself starts out empty.
        panel.roleItem = PanelChapterGoalTemplate.RoleCell(pickFrame);
        // The picker starts closed, and the panel reaches it through obj_SelectRole.
        picker.SceneObject.SetActive(false);
        panel.obj_SelectRole = picker.SceneObject;
    }
}
