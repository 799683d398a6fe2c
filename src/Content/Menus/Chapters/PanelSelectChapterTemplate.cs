/*
 * Builds the chapter map screen and fills the fields its panel component works with. Create wraps
 * a delegate that makes the root, sets the two modes' sprites and a few numbers, then calls the
 * Build methods for the top bar, the sliding pages, the page strip, the chest, the side entries
 * and the chest dialog. The pages, the strip's tabs and scroValues are all made in page order, so
 * one zero-based page number indexes them together. BuildEntries has to come before the teaching
 * steps, two of which take its buttons as targets.
 */
using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Layout;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Level;
using Lanestrike.Menus.Chapters;

namespace Lanestrike.Content.Menus.Chapters;

/// <summary>
/// The chapter map "UI/PanelSelectChapter_New": the mode switch, 8 pages of 5 tiles in each page's
/// own palette sliding in a window, the page strip, the star chest with its sub-panel, and the gold
/// and boss entries.
/// </summary>
internal static class PanelSelectChapterTemplate
{
    public const string Path = "UI/PanelSelectChapter_New";
    /// <summary>
    /// One page's step on the map: the window's width, the distance between page centres and,
    /// negated, the panel's mapsWidth all come from it, so they stay in step.
    /// </summary>
    public const float PageWidth = 850f;
    private const float ArrowWidth = 52f;

    /// <summary>The page strip shows five whole tabs; two tabs' room of padding at each end lets every page's tab sit in the middle.</summary>
    private const float TabWidth = 150f;
    /// <summary>
    /// Must stay odd, since the middle tab needs the same number of tabs on each side: 5 shown
    /// gives (5 - 1) / 2 = 2 of padding.
    /// </summary>
    private const int TabsShown = 5;
    private const int TabPadding = (TabsShown - 1) / 2;

    /// <summary>Where the five tiles of a page stand: a path climbing from left to right.</summary>
    private static readonly Vector2[] TileSpots = { new(-320, -90), new(-160, 40), new(0, -70), new(160, 50), new(320, -60) };

    private static readonly Color NormalColour = new(0.25f, 0.5f, 0.9f);
    private static readonly Color HardColour = new(0.85f, 0.22f, 0.25f);

    public static Template Create() => new(Path, () =>
    {
        var root = UiKit.Fill("PanelSelectChapter_New", null);
        root.SceneObject.AddComponent<Canvas>();
        UiKit.Box(root, new Color(0.03f, 0.04f, 0.09f, 1f));
        var panel = root.SceneObject.AddComponent<PanelSelectChapter_New>();
        root.SceneObject.AddComponent<BtnControlSelectChapter>();
        panel.sprite_Normals = ModeSprites("normal", NormalColour);
        panel.sprite_Hards = ModeSprites("hard", HardColour);
        // Negative because the pages run to the right: page p is placed at 850 * p, so the map has
        // to move to -850 * p to bring it into the window.
        panel.mapsWidth = -PageWidth;
        panel.unlockResLevel = 9;
        panel.unlockGoldLevel = 4;

        BuildTopBar(root, panel);
        BuildMap(root, panel);
        BuildStrip(root, panel);
        BuildChest(root, panel);
        BuildEntries(root, panel);
        BuildChestPanel(root, panel);
        (panel.boxItem, panel.boxHardItem) = (ChapterChests.Normal(), ChapterChests.Hard());
        // The level node is lit when the map opens on the page the player is on.
        panel.startGame1 = Guide.TeachKit.Step(root.SceneObject, Level.TeachEnum.PanelSelectChapter_StarGame1, null);
        // These two read fields that BuildEntries fills; called earlier, the null-conditional
        // access would pass a null target without any error.
        panel.teachGold0 = Guide.TeachKit.Step(root.SceneObject, Level.TeachEnum.PanelSelectChapter_Gold0, panel.obj_GoldLevel?.Transform);
        panel.teachRes0 = Guide.TeachKit.Step(root.SceneObject, Level.TeachEnum.PanelSelectChapter_Res0, panel.obj_RescoureLevel?.Transform);
        return root.SceneObject;
    });

    /// <summary>
    /// Both modes get their sprites in the same order, top, badge, bottom, tile, exit, so one index
    /// means the same part in either array; inserting one in the middle shifts the rest. The mode
    /// is put in front of each name, which keeps normal_top and hard_top apart.
    /// </summary>
    private static Sprite?[] ModeSprites(string mode, Color colour) =>
    [
        GeneratedSprites.Shape(mode + "_top", SpriteShape.RoundedSquare, colour.WithAlpha(0.85f)),
        GeneratedSprites.Shape(mode + "_badge", SpriteShape.RoundedSquare, colour),
        GeneratedSprites.Shape(mode + "_bottom", SpriteShape.RoundedSquare, colour.WithAlpha(0.6f)),
        GeneratedSprites.Shape(mode + "_tile", SpriteShape.RoundedSquare, colour),
        GeneratedSprites.Shape(mode + "_exit", SpriteShape.Circle, colour),
    ];

    private static void BuildTopBar(RectTransform root, PanelSelectChapter_New panel)
    {
        var bar = UiKit.Rect("Top", root, new Vector2(0, 1), new Vector2(260, -38), new Vector2(500, 64));
        panel.img_Top = UiKit.Box(bar, Color.White, 16);
        panel.img_Top.RaycastTarget = false;
        var exit = UiKit.Button("btnExit", bar, new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(56, 56), "返回", Color.White, 16);
        panel.img_exit = exit.GetComponent<Image>();
        exit.OnClick(panel.OnClickBack);
        var badge = UiKit.Rect("imgMode", bar, new Vector2(0, 0.5f), new Vector2(130, 0), new Vector2(110, 48));
        panel.img_CurrentModel = UiKit.Box(badge, Color.White, 12);
        panel.img_CurrentModel.RaycastTarget = false;
        panel.txt_CurrentModel = UiKit.Label(badge, "txt_CurrentModel", "普通", 26, Color.White);
        panel.txt_CurrentModel.OutlineWidth = 1.5f;
        UiKit.Button("btnEasy", bar, new Vector2(0, 0.5f), new Vector2(260, 0), new Vector2(120, 46), "普通模式", ShopKit.Bright, 20).OnClick(panel.OnclickEasy);
        UiKit.Button("btnHard", bar, new Vector2(0, 0.5f), new Vector2(390, 0), new Vector2(120, 46), "困难模式", new Color(1f, 0.6f, 0.55f), 20).OnClick(panel.OnclickHard);
    }

    private static void BuildMap(RectTransform root, PanelSelectChapter_New panel)
    {
        // As wide as one page, so with the mask a page at rest fills the window and its neighbours
        // are cut off.
        var window = UiKit.Rect("MapWindow", root, ShopKit.Centre, new Vector2(0, 30), new Vector2(PageWidth, 430));
        window.SceneObject.AddComponent<RectMask>();
        // Catches swipes that start between the tiles.
        UiKit.Box(window, new Color(0, 0, 0, 0.01f));
        window.SceneObject.AddComponent<MapSwipe>().panel = panel;
        // The pages are children of mapTrans, so moving this one transform slides them together
        // while the window and its mask stay put.
        var map = UiKit.Rect("mapTrans", window, ShopKit.Centre, Vector2.Zero, new Vector2(PageWidth, 430));
        panel.mapTrans = map;
        for (int p = 0; p < PanelSelectChapter_New.Pages; p++) panel.ListPages.Add(BuildPage(map, p));

        // Outside the map window, so they never cover a page's first or last tile.
        panel.btn_Left = UiKit.Button("btn_Left", root, ShopKit.Centre, new Vector2(-PageWidth / 2 - ArrowWidth / 2 - 4, 30), new Vector2(ArrowWidth, 96), "‹", UiKit.Gold, 48).OnClick(panel.OnclickLeft);
        // The centre is 425 + 26 + 4 = 455 from the middle, so the 52 wide arrow starts 4 outside
        // the window's edge; y = 30 matches the window's centre.
        panel.btn_right = UiKit.Button("btn_right", root, ShopKit.Centre, new Vector2(PageWidth / 2 + ArrowWidth / 2 + 4, 30), new Vector2(ArrowWidth, 96), "›", UiKit.Gold, 48).OnClick(panel.OnclickRight);
    }

    private static ChapterPage BuildPage(RectTransform map, int p)
    {
        // The modulo starts the palettes over when there are more pages than palettes; with 3
        // palettes, page index 4 would take palette 1. The array must not be empty.
        var look = ChapterPalette.Chapters[p % ChapterPalette.Chapters.Length];
        var rt = UiKit.Rect("Page" + p, map, ShopKit.Centre, new Vector2(p * PageWidth, 0), new Vector2(PageWidth - 10, 420));
        UiKit.Box(rt, look.Sky, 20).RaycastTarget = false;
        var ground = UiKit.Rect("Ground", rt, new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(PageWidth - 10, 100));
        UiKit.Box(ground, look.Ground, 20).RaycastTarget = false;
        var far = UiKit.Rect("Far", rt, new Vector2(0.5f, 1), new Vector2(0, -70), new Vector2(PageWidth - 120, 60));
        UiKit.Box(far, look.Far.WithAlpha(0.8f), 30).RaycastTarget = false;
        var name = UiKit.Label(rt, "ChapterName", "第" + (p + 1) + "章", 28, Color.White, TextAnchor.UpperLeft);
        name.RectTransform.SizeDelta = new Vector2(-30, -20);
        name.OutlineWidth = 2;
        var page = rt.SceneObject.AddComponent<ChapterPage>();
        page.pageNum = p;
        // TileSpots must hold at least the five entries read here; its order becomes the order of
        // listChapter.
        for (int k = 0; k < 5; k++) page.listChapter.Add(BuildTile(rt, TileSpots[k], look));
        return page;
    }

    private static ChapterItem_New BuildTile(RectTransform page, Vector2 spot, ChapterPalette look)
    {
        var rt = UiKit.Rect("Tile", page, ShopKit.Centre, spot, new Vector2(120, 120));
        // Made before the background so that the 136 wide gold square lies behind the 120 wide
        // tile and shows as a rim of 8 on each side.
        var select = UiKit.Rect("obj_Select", rt, ShopKit.Centre, Vector2.Zero, new Vector2(136, 136));
        UiKit.Box(select, UiKit.Gold, 24).RaycastTarget = false;
        var tile = rt.SceneObject.AddComponent<ChapterItem_New>();
        tile.obj_Select = select.SceneObject;
        var bg = UiKit.Rect("img_bg", rt, ShopKit.Centre, Vector2.Zero, new Vector2(120, 120));
        tile.img_bg = UiKit.Box(bg, Color.White, 20);
        var edge = UiKit.Rect("Edge", rt, new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(100, 8));
        UiKit.Box(edge, look.Edge, 4).RaycastTarget = false;
        rt.SceneObject.AddComponent<Button>().TargetGraphic = tile.img_bg;
        rt.SceneObject.GetComponent<Button>()!.OnClick.AddListener(tile.OnclickItem);
        tile.txt_Level = UiKit.Label(rt, "txt_Level", "1_1", 30, Color.White);
        tile.txt_Level.OutlineWidth = 2;
        tile.txt_Level.RectTransform.AnchoredPosition = new Vector2(0, 8);

        var stars = UiKit.Rect("obj_AllStar", rt, new Vector2(0.5f, 0), new Vector2(0, 18), new Vector2(100, 28));
        tile.obj_AllStar = stars.SceneObject;
        for (int i = 0; i < 3; i++)
        {
            // The dark slot is not handed to the tile, so it stays as an empty place when the gold
            // star inside it is switched off.
            var slot = ShopKit.ImageAt(stars, "StarSlot" + i, ShopKit.Centre, new Vector2(-32 + i * 32, 0), new Vector2(26, 26), new Color(0, 0, 0, 0.45f));
            slot.CornerRadius = 13;
            var star = ShopKit.ImageAt(slot.RectTransform, "Star", ShopKit.Centre, Vector2.Zero, new Vector2(22, 22), UiKit.Gold);
            star.CornerRadius = 11;
            tile.obj_stars[i] = star.SceneObject;
        }

        var lockOverlay = UiKit.Fill("obj_Lock", rt);
        // The overlay takes no pointer hits, so a tap on a locked tile still reaches OnclickItem;
        // the overlay changes the tile's look, not whether it can be tapped.
        UiKit.Box(lockOverlay, new Color(0.1f, 0.1f, 0.14f, 0.55f), 20).RaycastTarget = false;
        var lockText = UiKit.Label(lockOverlay, "Text", "未解锁", 18, ShopKit.Grey, TextAnchor.LowerCenter);
        lockText.RectTransform.SizeDelta = new Vector2(0, -16);
        tile.obj_Lock = lockOverlay.SceneObject;

        var finish = ShopKit.TextAt(rt, "obj_Finish", "通关", 18, ShopKit.Gain, new Vector2(34, 48), new Vector2(60, 24));
        finish.OutlineWidth = 1.5f;
        tile.obj_Finish = finish.SceneObject;
        var boss = ShopKit.ImageAt(rt, "obj_Boss", new Vector2(0, 1), new Vector2(18, -18), new Vector2(40, 40), ShopKit.Warning);
        boss.CornerRadius = 20;
        UiKit.Label(boss.RectTransform, "Text", "BOSS", 12, Color.White);
        // The boss mark alone is switched off here; obj_Select, obj_Lock and obj_Finish leave this
        // method active, so they show until something hides them.
        boss.SceneObject.SetActive(false);
        tile.obj_Boss = boss.SceneObject;
        return tile;
    }

    private static void BuildStrip(RectTransform root, PanelSelectChapter_New panel)
    {
        const int pages = PanelSelectChapter_New.Pages;
        var bottom = UiKit.Rect("Bottom", root, new Vector2(0.5f, 0), new Vector2(-120, 62), new Vector2(TabsShown * TabWidth + 20, 96));
        panel.img_bottom = UiKit.Box(bottom, Color.White, 18);
        panel.img_bottom.RaycastTarget = false;
        var viewport = UiKit.Rect("Viewport", bottom, ShopKit.Centre, Vector2.Zero, new Vector2(TabsShown * TabWidth, 86));
        viewport.SceneObject.AddComponent<RectMask>();
        UiKit.Box(viewport, new Color(0, 0, 0, 0.01f));
        // The padding makes the scroll range fit the pages: with 8 pages the content is (8 + 4) *
        // 150 = 1800 wide, the viewport 750, and the 1050 left over is 7 steps of 150, so the
        // value p / 7 puts page p in the middle.
        var content = UiKit.Rect("Content", viewport, new Vector2(0, 0.5f), Vector2.Zero, new Vector2((pages + 2 * TabPadding) * TabWidth, 86));
        // With the pivot on the left edge, position 0 lines the content's start up with the
        // viewport's; the position is set again because the pivot changes what it refers to.
        content.Pivot = new Vector2(0, 0.5f);
        content.AnchoredPosition = Vector2.Zero;
        var scroll = viewport.SceneObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Vertical = false;
        scroll.MovementType = MovementType.Clamped;
        scroll.OnValueChanged.AddListener(panel.OnChangeScroll);
        panel.bottomScro = scroll;
        for (int p = 0; p < pages; p++)
        {
            // Tab 0 is centred at 2.5 * 150 = 375, the middle of the 750 wide viewport; tab 7 is
            // at 1425, which the full scroll of 1050 also brings to 375.
            var cell = UiKit.Rect("Chapter" + p, content, new Vector2(0, 0.5f), new Vector2((TabPadding + p + 0.5f) * TabWidth, 0), new Vector2(TabWidth - 6, 80));
            // Almost clear, but still a graphic, so the whole tab can be tapped and not just its
            // words.
            UiKit.Box(cell, new Color(0, 0, 0, 0.01f), 12);
            var tab = cell.SceneObject.AddComponent<StripTab>();
            tab.panel = panel;
            tab.page = p;
            panel.txt_chapters.Add(ShopKit.TextAt(cell, "Number", "第" + (p + 1) + "章", 22, Color.White, new Vector2(0, 16), new Vector2(TabWidth - 10, 30)));
            panel.txt_chaptersName.Add(ShopKit.TextAt(cell, "Name", "", 18, Color.White, new Vector2(0, -16), new Vector2(TabWidth - 10, 28)));
            // One page's step of the strip is exactly one tab, so at rest it shows whole tabs only.
            panel.scroValues[p] = p / (float)(pages - 1);
        }
    }

    private static void BuildChest(RectTransform root, PanelSelectChapter_New panel)
    {
        var chest = UiKit.Rect("Chest", root, new Vector2(1, 0), new Vector2(-240, 62), new Vector2(190, 96));
        UiKit.Box(chest, UiKit.PanelFill, 18).RaycastTarget = false;
        UiKit.Button("btnBox", chest, new Vector2(0, 0.5f), new Vector2(44, 6), new Vector2(72, 72), "宝箱", UiKit.Gold, 20).OnClick(panel.OnClickBox);
        var bar = ShopKit.ImageAt(chest, "SliderBack", new Vector2(0, 0.5f), new Vector2(135, -18), new Vector2(92, 14), new Color(0, 0, 0, 0.6f));
        bar.CornerRadius = 7;
        var fill = ShopKit.ImageAt(chest, "sliderBox", new Vector2(0, 0.5f), new Vector2(135, -18), new Vector2(92, 14), UiKit.Gold);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        panel.sliderBox = fill;
        // 15 is the five tiles of a page times three stars each; txt_explain repeats the number,
        // so a change in either count has to reach both texts.
        panel.txt_CurBox = ShopKit.TextAt(chest, "txt_CurBox", "0/15", 22, Color.White, new Vector2(40, 14), new Vector2(100, 30));
    }

    private static void BuildEntries(RectTransform root, PanelSelectChapter_New panel)
    {
        // Each call makes one entry button with its lock overlay; the button is returned and the
        // overlay comes back through the out parameter, because the panel stores them in different
        // fields.
        SceneObject Entry(string name, float y, string label, Color colour, Action click, out SceneObject lockOverlay)
        {
            var button = UiKit.Button(name, root, new Vector2(1, 0.5f), new Vector2(-80, y), new Vector2(140, 80), label, colour, 24).OnClick(click);
            var overlay = UiKit.Fill("Lock", button.Transform);
            // No pointer hits, so a locked entry still calls its click handler.
            UiKit.Box(overlay, new Color(0.1f, 0.1f, 0.14f, 0.7f), 24).RaycastTarget = false;
            var text = UiKit.Label(overlay, "Text", "未解锁", 16, Color.White, TextAnchor.LowerCenter);
            text.RectTransform.SizeDelta = new Vector2(0, -8);
            lockOverlay = overlay.SceneObject;
            return button;
        }
        panel.obj_GoldLevel = Entry("btnGold", 60, "金币副本", UiKit.Gold, panel.OnclickGoldLevel, out var goldLock);
        panel.obj_RescoureLevel = Entry("btnBoss", -40, "BOSS挑战", ShopKit.Warning, panel.OnclickResLevel, out var bossLock);
        panel.obj_Goldlock = goldLock;
        panel.obj_Reslock = bossLock;
    }

    private static void BuildChestPanel(RectTransform root, PanelSelectChapter_New panel)
    {
        var box = UiKit.Fill("panelBox", root);
        // The dim sheet keeps its pointer hits, so while the chest dialog is open taps beside it
        // don't reach the map below.
        UiKit.Box(box, new Color(0, 0, 0, 0.6f));
        var (frame, _) = ShopKit.Dialog(box, "bg", new Vector2(640, 400), "章节宝箱", UiKit.Gold);
        ShopKit.CloseButton(frame).OnClick(panel.OnClickBoxBack);
        var back = ShopKit.ImageAt(frame, "BarBack", ShopKit.Centre, new Vector2(0, 90), new Vector2(480, 22), new Color(0, 0, 0, 0.6f));
        back.CornerRadius = 11;
        // Both bars are drawn at one place and length, so equal fill amounts end at the same
        // point; the 22 high faint one shows as an edge of 5 above and below the 12 high solid
        // one.
        Image Bar(string name, Color colour, float height)
        {
            var bar = ShopKit.ImageAt(frame, name, ShopKit.Centre, new Vector2(0, 90), new Vector2(480, height), colour);
            bar.Type = ImageType.Filled;
            bar.FillMethod = FillMethod.Horizontal;
            return bar;
        }
        panel.imgPercent = Bar("imgPercent", UiKit.Gold.WithAlpha(0.5f), 22);
        panel.imgStarBar2 = Bar("imgStarBar2", UiKit.Gold, 12);
        panel.textStarCount = ShopKit.TextAt(frame, "textStarCount", "", 22, Color.White, new Vector2(0, 120), new Vector2(200, 30));
        var cells = UiKit.Rect("Rewards", frame, ShopKit.Centre, new Vector2(0, -10), new Vector2(560, 130));
        var layout = cells.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 20;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        // Needs ItemCellTemplate registered beforehand; the layout group above places the four
        // instances, and item keeps them in left-to-right order.
        var cellTemplate = World.Current.Assets.Load<Template>(ItemCellTemplate.Path)!;
        for (int i = 0; i < 4; i++) panel.item.Add(World.Current.Instantiate(cellTemplate, parent: cells).GetComponent<Item>());
        panel.textCue = ShopKit.TextAt(frame, "textCue", "", 22, UiKit.LightBlue, new Vector2(0, -100), new Vector2(560, 30));
        panel.txt_explain = ShopKit.TextAt(frame, "txt_explain", "集齐15颗星星可领取本章宝箱", 18, UiKit.BodyText, new Vector2(0, -128), new Vector2(560, 26));
        var receive = UiKit.Button("btnReceive", frame, new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(200, 56), "确定", UiKit.Gold, 24).OnClick(panel.OnClickReceive);
        panel.textReceive = ShopKit.LabelOf(receive);
        box.SceneObject.SetActive(false);
        panel.panelBox = box.SceneObject;
    }
}
