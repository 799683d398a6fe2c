/*
 * Builds the energy-stone page as a tree of scene objects and hands its parts to the components
 * that run it. Build makes the page root first, then the store, the sockets, the upgrade dialog
 * and last the drag picture, storing each in a field of PanelEnergyStone or SetParentForDragItem.
 * Socket and UpgradePanel build the larger parts, and Tile makes both the store's stone template
 * and the stone shown in each socket. Later siblings draw over earlier ones, so the order of
 * creation is also the drawing order. Stone tiles, locks, the dialog and the drag picture start
 * hidden, for the components to show when needed.
 */
using System.Numerics;
using Lanestrike.Content.Menus.Gear;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Layout;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Menus.Chapters;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;
using static Lanestrike.Content.Menus.Heroes.HeroUi;

namespace Lanestrike.Content.Menus.Stones;

/// <summary>
/// The energy-stone page inside the weapon screen's socket area: six sockets on the right, the
/// store grid over the weapon figure on the left (with the weapon's stars and the tech-stone
/// count), the drag layer, and the upgrade sub-panel in the middle of the screen.
/// </summary>
internal static class PanelEnergyStoneTemplate
{
    /// <summary>
    /// Build makes this many sockets and Socket reads UnlockStars by the same index, so the array
    /// needs an entry for each one.
    /// </summary>
    public const int Sockets = 6;
    /// <summary>
    /// Sets the size of the socket frame, its stone and its lock, and through Build the equip
    /// distance too.
    /// </summary>
    public const float SocketTile = 96;
    /// <summary>
    /// The store's grid cells, the stone template and the dragged picture share this size, so a
    /// stone keeps its size when lifted out of the store.
    /// </summary>
    public const float StoreCell = 96;
    public const float StoreSpacing = 14;
    /// <summary>Socket i opens at this many weapon stars; sockets 0 to 2 are always open.</summary>
    public static readonly int[] UnlockStars = { 0, 0, 0, 1, 2, 3 };

    /// <summary>
    /// A tile's base box uses EmptyTile; TileFill lies over it on the obj_isHave child, so showing
    /// or hiding that child switches between the two looks.
    /// </summary>
    private static readonly Color TileFill = new(0.16f, 0.22f, 0.38f, 1f);
    private static readonly Color EmptyTile = new(0.1f, 0.13f, 0.22f, 1f);
    private static readonly Color LockShade = new(0.02f, 0.03f, 0.06f, 0.8f);

    /// <summary>
    /// Builds the page under the socket area of the weapon screen, whose centre lies at
    /// <paramref name="areaCentre"/>; the upgrade sub-panel goes over the whole screen, above its buttons.
    /// </summary>
    public static PanelEnergyStone Build(RectTransform area, Vector2 areaCentre, PanelWeapon weapon, RectTransform screen)
    {
        // The page fills the area, so positions below are measured from the area's centre, not
        // from the screen's.
        var root = UiKit.Fill("PanelEnergyStone", area);
        var layer = root.SceneObject.AddComponent<SetParentForDragItem>();
        layer.dragItemParent = root;
        var page = root.SceneObject.AddComponent<PanelEnergyStone>();
        page.weaponPanel = weapon;
        // Three quarters of a socket tile: 96 * 0.75 = 72 units.
        page.stoneDargEquipedValue = SocketTile * 0.75f;

        // This one tile is the pattern for the store's stones, so it stays hidden and outside the
        // grid, where the layout would otherwise give it a cell.
        var tile = Tile(root, "StoneItem", StoreCell);
        tile.SceneObject.SetActive(false);
        page.stoneItem = tile;

        // Over the weapon figure: the screen's centre-left card.
        var store = UiKit.Rect("StoreArea", root, Center, new Vector2(-160, 40) - areaCentre, new Vector2(520, 440));
        // The card is made fully opaque because the weapon figure lies behind it and would show
        // through.
        UiKit.Box(store, GearUi.Card with { A = 1f }, 14).RaycastTarget = false;
        Text("Title", store, new Vector2(-120, 195), new Vector2(240, 36), "能量石仓库", 24, UiKit.Gold, TextAnchor.MiddleLeft);
        // Stars run left to right from x = 60 in steps of 30, so star 2 sits at 120. The array
        // index is the star's number counted from zero.
        page.stars = Enumerable.Range(0, PanelWeapon.MaxStars)
            .Select(k => (SceneObject?)Picture("star" + k, store, new Vector2(60 + k * 30, 195), new Vector2(26, 26), StarLit).SceneObject).ToArray();
        Picture("XingshiIcon", store, new Vector2(170, 195), new Vector2(28, 28), GeneratedSprites.Icon("stone_page_tech", IconCategory.TechStone, "石"));
        page.txt_curXingshi = Text("txt_curXingshi", store, new Vector2(225, 195), new Vector2(70, 30), "0", 22, Color.White, TextAnchor.MiddleLeft);

        // The width is worked out for four columns: 4 * 96 + 3 * 14 = 426, plus 20 to spare, gives
        // 446. TilesPerRow sets the real column count below, so a change there needs new widths
        // here and for the grid.
        var viewport = UiKit.Rect("StoreView", store, Center, new Vector2(0, -20), new Vector2(4 * StoreCell + 3 * StoreSpacing + 20, 380));
        viewport.SceneObject.AddComponent<RectMask>();
        // Almost invisible, and unlike the decorative boxes it keeps its RaycastTarget setting, so
        // the gaps between tiles can still catch a drag or scroll.
        UiKit.Box(viewport, new Color(0, 0, 0, 0.01f));
        var grid = UiKit.Rect("Grid", viewport, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(4 * StoreCell + 3 * StoreSpacing, 0));
        // With anchor and pivot both at the top edge, a taller grid grows downwards and the first
        // row stays in place. The position is set again after the pivot so that the top edge, not
        // the centre, sits at the anchor.
        grid.Pivot = new Vector2(0.5f, 1);
        grid.AnchoredPosition = Vector2.Zero;
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(StoreCell, StoreCell);
        layout.Spacing = new Vector2(StoreSpacing, StoreSpacing);
        layout.Padding = new RectOffset(0, 0, 8, 0);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = PanelEnergyStone.TilesPerRow;
        var scroll = viewport.SceneObject.AddComponent<ScrollRect>();
        scroll.Content = grid;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        // Clamped stops the content at its ends instead of letting it be pulled past them.
        scroll.MovementType = MovementType.Clamped;
        page.trans_parent = grid;
        page.unUsedStoneArea = viewport;
        page.stoneDragUnEquipedValue = 220;

        var sockets = UiKit.Rect("WeaponSlots", root, Center, new Vector2(0, -10), new Vector2(400, 250));
        // Sockets are added in index order, so a slot's place in listSlots equals its Id.
        for (int i = 0; i < Sockets; i++) page.listSlots.Add(Socket(sockets, i, weapon));
        Text("Hint", root, new Vector2(0, -135), new Vector2(400, 30), "拖动能量石到卡槽镶嵌", 18, Grey);

        // The dialog hangs under the screen, not under this page's root, so hiding the root alone
        // does not hide it.
        page.upgradePanel = UpgradePanel(screen).SceneObject;

        // Made last so that it draws over the store and the sockets. It ignores raycasts,
        // otherwise the picture under the pointer would block the tile or socket beneath it.
        var drag = Picture("DragImage", root, Vector2.Zero, new Vector2(StoreCell, StoreCell), null);
        drag.RaycastTarget = false;
        drag.SceneObject.SetActive(false);
        layer.dragImage = drag;
        return page;
    }

    /// <summary>
    /// Builds one socket from back to front: border, hole, stone, lock. The slot component is added
    /// before the lock because the lock's click handler is a method of that slot.
    /// </summary>
    private static WeaponSlot Socket(RectTransform parent, int i, PanelWeapon weapon)
    {
        // Three columns 130 apart and two rows 125 apart. Socket 4 has column 1 and row 1, so it
        // lands at (0, -65).
        var at = new Vector2(-130 + i % 3 * 130, 60 - i / 3 * 125);
        var frame = UiKit.Rect("Slot" + i, parent, Center, at, new Vector2(SocketTile + 8, SocketTile + 8));
        UiKit.Box(frame, UiKit.LightBlue.WithAlpha(0.5f), 12).RaycastTarget = false;
        var hole = UiKit.Fill("Hole", frame);
        // On a stretched rect a negative SizeDelta shrinks it: 3 units come off each side, and the
        // frame's blue shows there as a border.
        hole.SizeDelta = new Vector2(-6, -6);
        UiKit.Box(hole, EmptyTile, 10).RaycastTarget = false;
        var slot = frame.SceneObject.AddComponent<WeaponSlot>();
        slot.Id = i;
        slot.unlockStar = UnlockStars[i];
        slot.weaponPanel = weapon;
        var item = Tile(frame, "curItem", SocketTile);
        item.SceneObject.SetActive(false);
        slot.curItem = item;
        // Being a later sibling of the stone, the lock covers it, and its shade takes the click in
        // the stone's place.
        var lockMark = UiKit.Rect("obj_lock", frame, Center, Vector2.Zero, new Vector2(SocketTile, SocketTile));
        var shade = UiKit.Box(lockMark, LockShade, 10);
        lockMark.SceneObject.AddComponent<Button>().TargetGraphic = shade;
        lockMark.SceneObject.GetComponent<Button>()!.OnClick.AddListener(slot.OnclickLock);
        // The label reads the same table as unlockStar, so the text and the rule cannot drift
        // apart; socket 4 shows 2 stars.
        UiKit.Label(lockMark, "Text", UnlockStars[i] + "星解锁", 18, Grey);
        // Hidden even for sockets that need stars; this builder does not compare the weapon's
        // stars with unlockStar.
        lockMark.SceneObject.SetActive(false);
        slot.obj_lock = lockMark.SceneObject;
        return slot;
    }

    /// <summary>A stone tile: a button with the stone's picture, its filled look and the (unused) option area.</summary>
    private static StoneItem Tile(Transform parent, string name, float size)
    {
        var rt = UiKit.Rect(name, parent, Center, Vector2.Zero, new Vector2(size, size));
        UiKit.Box(rt, EmptyTile, 10);
        var item = rt.SceneObject.AddComponent<StoneItem>();
        rt.SceneObject.AddComponent<Button>().OnClick.AddListener(item.OnclickStone);
        item.findDragParent = 5;
        // Picture, tick and count are children of this object, so switching it off clears them
        // together and leaves the empty tile, which can still be clicked.
        var have = UiKit.Fill("obj_isHave", rt);
        UiKit.Box(have, TileFill, 10).RaycastTarget = false;
        item.obj_isHave = have.SceneObject;
        item.img_item = Picture("img_item", have, Vector2.Zero, new Vector2(size - 16, size - 16), null);
        // The click must reach the Button on the tile itself, so the layers above it do not take
        // raycasts.
        item.img_item.RaycastTarget = false;
        // Offsets follow from the size, which keeps the tick in the top right corner: for 96 it
        // sits at (34, 34).
        item.obj_isEquip = Text("obj_isEquip", have, new Vector2(size / 2 - 14, size / 2 - 14), new Vector2(24, 24), "✓", 18, Green).SceneObject;
        item.txt_num = Text("txt_num", have, new Vector2(0, -size / 2 + 12), new Vector2(size, 20), "", 16, Color.White);
        item.obj_option = UiKit.Rect("obj_option", rt, Center, Vector2.Zero, new Vector2(size, size)).SceneObject;
        item.obj_option.SetActive(false);
        return item;
    }

    /// <summary>
    /// Builds the dialog hidden and returns its full-screen shade, so showing or hiding that one
    /// object covers both the dimming and the frame.
    /// </summary>
    private static RectTransform UpgradePanel(RectTransform screen)
    {
        var shade = UiKit.Fill("UpgradePanel", screen);
        // The shade keeps its raycast setting so that clicks beside the dialog do not fall through
        // to the screen's buttons.
        UiKit.Box(shade, new Color(0, 0, 0, 0.55f));
        var up = shade.SceneObject.AddComponent<StoneUpGrade>();
        var (frame, _) = ShopKit.Dialog(shade, "bg", new Vector2(560, 460), "能量石", UiKit.Gold);
        up.img_Icon = Picture("img_Icon", frame, new Vector2(-190, 120), new Vector2(110, 110), null);
        up.txt_Name = Text("txt_Name", frame, new Vector2(40, 150), new Vector2(300, 40), "", 28, UiKit.Gold, TextAnchor.MiddleLeft);
        up.txt_Level = Text("txt_Level", frame, new Vector2(40, 105), new Vector2(300, 34), "", 22, Color.White, TextAnchor.MiddleLeft);
        // Each row is a separate object holding a value and its gain, so unused rows can be hidden
        // whole. They step down by 36 from y = 40, and the last sits at -104. The three arrays in
        // StoneUpGrade must hold at least five entries.
        for (int i = 0; i < 5; i++)
        {
            var row = UiKit.Rect("obj_Propty" + i, frame, Center, new Vector2(0, 40 - i * 36), new Vector2(480, 34));
            up.obj_Propty[i] = row.SceneObject;
            up.txt_Propty[i] = Text("txt_Propty", row, new Vector2(-80, 0), new Vector2(300, 32), "", 21, Color.White, TextAnchor.MiddleLeft);
            up.txt_AddPropty[i] = Text("txt_AddPropty", row, new Vector2(160, 0), new Vector2(160, 32), "", 21, Green, TextAnchor.MiddleLeft);
        }
        var cost = GearUi.PriceBlock("txt_Cost", frame, new Vector2(-150, -150), IconCategory.Crystal, "晶");
        up.txt_Cost = cost.Value;
        // The upgrade button and the maximum-level plate share one place, as do the equip and
        // remove buttons below, so only one of each pair should be visible at a time. The plate
        // gets no click handler.
        up.obj_levelUp = UiKit.Button("btnUpgrade", frame, Center, new Vector2(20, -150), new Vector2(150, 54), "升 级", UiKit.Gold, 22).OnClick(up.OnclickUpgrade);
        up.obj_max = UiKit.Button("obj_max", frame, Center, new Vector2(20, -150), new Vector2(150, 54), "已满级", Grey, 22);
        up.obj_Equip = UiKit.Button("btnEquip", frame, Center, new Vector2(185, -150), new Vector2(130, 54), "镶 嵌", UiKit.LightBlue, 22).OnClick(up.OnclickEnquip);
        up.obj_UnEnquip = UiKit.Button("btnUnEquip", frame, Center, new Vector2(185, -150), new Vector2(130, 54), "卸 下", UiKit.LightBlue, 22).OnClick(up.OnclickUnEnquip);
        up.obj_Fenji = UiKit.Button("btnFenjie", frame, Center, new Vector2(185, -205), new Vector2(130, 44), "分 解", Red, 20).OnClick(up.OnclickFenjie);
        ShopKit.CloseButton(frame).OnClick(up.OnclickClose);
        shade.SceneObject.SetActive(false);
        return shade;
    }
}
