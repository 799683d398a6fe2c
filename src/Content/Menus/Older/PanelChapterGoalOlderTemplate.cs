/*
 * Builds the preparation panel's whole object tree in code and stores the pieces in two
 * components: PanelChapterGoal takes what is displayed, BtnControlChapterGoal what is pressed.
 * Create's factory makes the root, the components and the dialog frame, then passes them through
 * one builder per section. Sections of the main view go into the frame, while the chest, power and
 * picker dialogs go onto the root after it and start hidden. The item cells come from
 * World.Current, so a world must be current and the cell template registered when the factory
 * runs. The start button must exist before the guide tip that points at it.
 */
using System.Numerics;
using Lanestrike.Content.Menus.Chapters;
using Lanestrike.Content.Menus.Heroes;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Layout;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Level;
using Lanestrike.Menus.Chapters;

namespace Lanestrike.Content.Menus.Older;

/// <summary>
/// "UI/PanelChapterGoal": the older preparation panel. Five level tabs across the top; the hero's
/// figure on the left; drops, goals and star goals in the middle; the team portraits and power on
/// the right; sweep, chest, the pet offer and start along the bottom; the chest, power and picker
/// dialogs over it.
/// </summary>
internal static class PanelChapterGoalOlderTemplate
{
    /// <summary>
    /// OlderMenusContent.ServeChapterIds also registers this build under the newer panel's id, so
    /// this path is not the only one that can lead here.
    /// </summary>
    public const string Path = "UI/PanelChapterGoal";
    /// <summary>
    /// Sets how many figures Figure creates. The position in panel.player is the hero number given
    /// to Portrait, so a higher count needs a portrait for each added number.
    /// </summary>
    public const int Heroes = 5;
    public const int Pets = 4;
    public const int DropCells = 5;
    /// <summary>
    /// The chest dialog gets this many item cells when it is built, whatever number of rewards a
    /// chest holds.
    /// </summary>
    public const int ChestCells = 4;

    private static readonly Color TabFill = new(0.12f, 0.16f, 0.3f, 1f);

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelChapterGoal", 20, 0.6f);
        var panel = root.SceneObject.AddComponent<PanelChapterGoal>();
        var controls = root.SceneObject.AddComponent<BtnControlChapterGoal>();
        // The controls reach the panel through this link.
        controls.panelChapterGoal = panel;
        // Tall enough for the title band above the tabs, within the 720-unit reference height.
        var (frame, _) = ShopKit.Dialog(root, "bg", new Vector2(1160, 690), "关卡选择", UiKit.Gold);
        // For a centred dialog, half of 690 plus this shift of 12 puts the lower edge 357 below
        // the middle, just inside the 360 that a height of 720 allows.
        frame.AnchoredPosition = new Vector2(0, -12);
        controls.btnBack = ShopKit.CloseButton(frame);
        // One picture per level, five to a chapter. The colour follows the chapter and the digit
        // is the level within it: i = 7 gives colour 1 and the digit 3. Forty levels make eight
        // chapters but there are six colours, so the index wraps, and i = 32 gives colour 0 and
        // the digit 3.
        panel.spChapter = Enumerable.Range(0, 40)
            .Select(i => (Sprite?)GeneratedSprites.Shape("older_level_" + i, SpriteShape.RoundedSquare, PanelSelectChapterOlderTemplate.PlanetColours[i / 5 % 6].WithAlpha(0.75f), (i % 5 + 1).ToString(), 96)).ToArray();

        Tabs(frame, panel, controls);
        Figure(frame, panel);
        Middle(frame, panel);
        Team(frame, panel, controls);
        Bottom(frame, panel, controls);
        // The three dialogs are children of the root and are added after the frame, which puts
        // them over the main view rather than inside it.
        ChestPanel(root, panel, controls);
        PowerDialog(root, panel, controls);
        Picker(root, panel);

        // Added to the frame after all the sections so that it lies over them. Its box ignores
        // raycasts, so it does not block the buttons it covers, and it stays hidden until a
        // message is shown.
        var tips = UiKit.Rect("gObjTips", frame, ShopKit.Centre, new Vector2(0, -150), new Vector2(360, 50));
        UiKit.Box(tips, new Color(0, 0, 0, 0.8f), 14).RaycastTarget = false;
        panel.textTips = UiKit.Label(tips, "textTips", "", 22, ShopKit.Warning);
        tips.SceneObject.SetActive(false);
        panel.gObjTips = tips.SceneObject;
        // Bottom assigns btnStart, so this must stay after that call.
        controls.tipInfoNext = Guide.TeachKit.Tip(root.SceneObject, controls.btnStart!.Transform, "点击开始游戏");
        return root.SceneObject;
    });

    /// <summary>
    /// Builds one tab per level and fills the panel's and controls' arrays at the same index j.
    /// Tabs are 190 wide and 210 apart, leaving gaps of 20: tab 0 is centred at -420 and tab 4 at
    /// 420. The order of children within a tab is the drawing order: selection rim, face, contents,
    /// then the lock shade.
    /// </summary>
    private static void Tabs(RectTransform frame, PanelChapterGoal panel, BtnControlChapterGoal controls)
    {
        for (int j = 0; j < PanelChapterGoal.Tabs; j++)
        {
            var tab = UiKit.Rect("btnChapter" + j, frame, ShopKit.Centre, new Vector2(-420 + j * 210, 220), new Vector2(190, 100));
            // This is 12 larger than the tab each way and is made before the face, so only a rim 6
            // wide shows around it when it is switched on.
            var select = UiKit.Rect("gObjSelect", tab, ShopKit.Centre, Vector2.Zero, new Vector2(202, 112));
            UiKit.Box(select, UiKit.Gold, 16).RaycastTarget = false;
            select.SceneObject.SetActive(false);
            panel.gObjSelect[j] = select.SceneObject;
            var face = UiKit.Fill("Face", tab);
            tab.SceneObject.AddComponent<Button>().TargetGraphic = UiKit.Box(face, TabFill, 14);
            controls.btnChapter[j] = tab.SceneObject;
            panel.imgChapter[j] = ShopKit.ImageAt(tab, "imgChapter", new Vector2(0, 0.5f), new Vector2(44, 8), new Vector2(64, 64), Color.White);
            panel.textChapter[j] = ShopKit.TextAt(tab, "textChapter", "第" + (j + 1) + "关", 22, Color.White, new Vector2(36, 22), new Vector2(110, 30));
            var stars = UiKit.Rect("star", tab, ShopKit.Centre, new Vector2(36, -16), new Vector2(100, 28));
            // On and Off lie at the same spot and both are left active, with Off made second and
            // therefore covering On. Showing a star properly means switching one of the pair off.
            for (int k = 0; k < 3; k++)
            {
                var mark = UiKit.Rect("Star" + k, stars, ShopKit.Centre, new Vector2(-30 + k * 30, 0), new Vector2(24, 24));
                ShopKit.ImageAt(mark, "On", ShopKit.Centre, Vector2.Zero, new Vector2(24, 24), UiKit.Gold).CornerRadius = 12;
                ShopKit.ImageAt(mark, "Off", ShopKit.Centre, Vector2.Zero, new Vector2(24, 24), new Color(0.3f, 0.3f, 0.35f)).CornerRadius = 12;
            }
            // The panel receives only the row, so the marks have to be reached through its
            // children. Their names and order are part of what the panel can depend on.
            panel.star[j] = stars.SceneObject;
            // Made last so that it darkens the whole tab. The shade ignores raycasts, so a press
            // on a locked tab can still reach the tab's button.
            var lockRect = UiKit.Fill("imgLock", tab);
            panel.imgLock[j] = UiKit.Box(lockRect, new Color(0.02f, 0.02f, 0.06f, 0.7f), 14);
            panel.imgLock[j]!.RaycastTarget = false;
            UiKit.Label(lockRect, "Text", "未解锁", 20, ShopKit.Grey);
        }
    }

    /// <summary>
    /// Stacks every hero and pet figure on the same stage and leaves them all inactive, so nothing
    /// but the stage shows until one is turned on. Position in each list is the hero or pet number.
    /// </summary>
    private static void Figure(RectTransform frame, PanelChapterGoal panel)
    {
        var stage = UiKit.Rect("Models", frame, ShopKit.Centre, new Vector2(-420, -10), new Vector2(260, 300));
        UiKit.Box(stage, new Color(1, 1, 1, 0.05f), 16).RaycastTarget = false;
        for (int h = 0; h < Heroes; h++)
        {
            var model = ShopKit.ImageAt(stage, "player" + h, ShopKit.Centre, new Vector2(0, 20), new Vector2(220, 220), Color.White);
            model.Sprite = PanelSelectZorvaneTemplate.Portrait(h);
            // Draws nothing and has no size. It exists only as a named child of the hero figure,
            // and the pet figures below have none.
            UiKit.Rect("Body", model.RectTransform, ShopKit.Centre, Vector2.Zero, Vector2.Zero);
            model.SceneObject.SetActive(false);
            panel.player.Add(model.SceneObject);
        }
        for (int p = 0; p < Pets; p++)
        {
            var model = ShopKit.ImageAt(stage, "pet" + p, ShopKit.Centre, new Vector2(0, 20), new Vector2(200, 200), Color.White);
            model.Sprite = GeneratedSprites.Icon("older_pet_" + p, IconCategory.Pet, "宠");
            model.SceneObject.SetActive(false);
            panel.pet.Add(model.SceneObject);
        }
        panel.RoleName = ShopKit.TextAt(stage, "RoleName", "", 26, UiKit.Gold, new Vector2(0, -120), new Vector2(240, 36));
    }

    private static void Middle(RectTransform frame, PanelChapterGoal panel)
    {
        // This title is kept on the panel so its text can change at run time. The two titles
        // further down are fixed and no reference to them is stored.
        panel.textItemTitle = ShopKit.TextAt(frame, "textItemTitle", "掉落奖励", 22, UiKit.Gold, new Vector2(-110, 140), new Vector2(300, 30), TextAnchor.MiddleLeft);
        var row = UiKit.Rect("Drops", frame, ShopKit.Centre, new Vector2(-40, 70), new Vector2(440, 110));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 4;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        // The null-forgiving mark checks nothing at run time, so the cell template has to be
        // registered before the panel is built.
        var cellTemplate = World.Current.Assets.Load<Template>(ItemCellTemplate.Path)!;
        for (int i = 0; i < DropCells; i++)
        {
            var cell = World.Current.Instantiate(cellTemplate, parent: row);
            cell.Transform.LocalScale = new Vector3(0.8f);
            // The cell's root object must carry the Item component, since that is where it is
            // looked up. The cell gets no position here because the layout group arranges the row.
            panel.items.Add(cell.GetComponent<Item>());
        }
        ShopKit.TextAt(frame, "GoalTitle", "通关目标", 22, UiKit.Gold, new Vector2(-110, 0), new Vector2(300, 30), TextAnchor.MiddleLeft);
        panel.textGoal = ShopKit.TextAt(frame, "textGoal", "", 20, UiKit.BodyText, new Vector2(-40, -32), new Vector2(440, 30), TextAnchor.MiddleLeft);
        ShopKit.TextAt(frame, "TargetTitle", "星级目标", 22, UiKit.Gold, new Vector2(-110, -72), new Vector2(300, 30), TextAnchor.MiddleLeft);
        // The star and its text use the same height formula, so the rows stay level: -104, -136
        // and -168. A corner radius of 10 on a 20-unit square makes the star a round dot.
        for (int i = 0; i < 3; i++)
        {
            ShopKit.ImageAt(frame, "TargetStar" + i, ShopKit.Centre, new Vector2(-250, -104 - i * 32), new Vector2(20, 20), UiKit.Gold).CornerRadius = 10;
            panel.textTarget[i] = ShopKit.TextAt(frame, "textTarget" + i, "", 20, UiKit.BodyText, new Vector2(-20, -104 - i * 32), new Vector2(420, 28), TextAnchor.MiddleLeft);
        }
    }

    /// <summary>
    /// Builds the two team slots and the power lines. The slots stand at x 300 and 450, and the
    /// texts below are centred on their midpoint, 375.
    /// </summary>
    private static void Team(RectTransform frame, PanelChapterGoal panel, BtnControlChapterGoal controls)
    {
        for (int slot = 0; slot < 2; slot++)
        {
            var head = UiKit.Rect("btnRole" + (slot + 1), frame, ShopKit.Centre, new Vector2(300 + slot * 150, 70), new Vector2(120, 120));
            var face = UiKit.Box(head, new Color(1, 1, 1, 0.08f), 16);
            head.SceneObject.AddComponent<Button>().TargetGraphic = face;
            panel.img_Roles[slot] = ShopKit.ImageAt(head, "Portrait", ShopKit.Centre, Vector2.Zero, new Vector2(110, 110), Color.White);
            // An empty partner slot keeps this picture: the portrait is only drawn over it once a hero fills the slot.
            panel.img_Roles[slot]!.Sprite = GeneratedSprites.Shape("older_empty_slot", SpriteShape.RoundedSquare, new Color(0.18f, 0.22f, 0.36f), "+", 96);
            ShopKit.TextAt(head, "Slot", slot == 0 ? "出战" : "援助", 18, UiKit.LightBlue, new Vector2(0, 74), new Vector2(110, 26));
            // The button names count from 1 while img_Roles counts from 0, so slot 0 belongs to
            // btnRole1 and slot 1 to btnRole2.
            if (slot == 0) controls.btnRole1 = head.SceneObject;
            else controls.btnRole2 = head.SceneObject;
        }
        panel.curPowerNum = ShopKit.TextAt(frame, "curPowerNum", "当前战力：0", 22, ShopKit.Gain, new Vector2(375, -30), new Vector2(320, 30));
        panel.recommendPowerNum = ShopKit.TextAt(frame, "recommendPowerNum", "推荐战力：0", 22, UiKit.Gold, new Vector2(375, -64), new Vector2(320, 30));
        var warning = ShopKit.TextAt(frame, "objRedWarning", "英雄可升级，提升战力更轻松", 18, ShopKit.Warning, new Vector2(375, -98), new Vector2(320, 28));
        // The whole object is handed over, as the wording is fixed and only its visibility can
        // vary. It is left active here, unlike the tips box.
        panel.objRedWarning = warning.SceneObject;
    }

    private static void Bottom(RectTransform frame, PanelChapterGoal panel, BtnControlChapterGoal controls)
    {
        // Height above the frame's bottom edge, shared by the buttons in this row because they are
        // anchored there. The chest box sits 20 higher.
        const float row = 60;
        var box = UiKit.Rect("box", frame, new Vector2(0.5f, 0), new Vector2(-420, row + 20), new Vector2(240, 90));
        panel.box = box.SceneObject;
        var chest = UiKit.Rect("btnBox", box, new Vector2(0, 0.5f), new Vector2(44, 0), new Vector2(80, 80));
        var closed = GeneratedSprites.Shape("older_chest_closed", SpriteShape.RoundedSquare, UiKit.Gold, "箱", 96);
        var opened = GeneratedSprites.Shape("older_chest_open", SpriteShape.RoundedSquare, ShopKit.Grey, "开", 96);
        panel.imgBox = UiKit.Box(chest, Color.White, 12);
        panel.imgBox.Sprite = closed;
        // Index 0 is the closed chest and index 1 the open one. The image starts on the closed
        // one.
        panel.imgBoxSprite = [closed, opened];
        chest.SceneObject.AddComponent<Button>().TargetGraphic = panel.imgBox;
        controls.btnBox = chest.SceneObject;
        panel.aniBox = chest.SceneObject.AddComponent<Animator>();
        // The controller has one state, Ready, which is also the entry and only holds, so the
        // chest does not move by itself. An animation played by another state name would first
        // need a state added here.
        panel.aniBox.Controller = new AnimatorControllerBuilder("OlderChest").State("Ready", 1f, s => s.Hold()).Entry("Ready").Build();
        var back = UiKit.Rect("StarBar", box, new Vector2(0, 0.5f), new Vector2(160, -14), new Vector2(120, 14));
        UiKit.Box(back, new Color(0.15f, 0.15f, 0.2f), 6).RaycastTarget = false;
        panel.imgStarBar = ShopKit.ImageAt(back, "imgStarBar", ShopKit.Centre, Vector2.Zero, new Vector2(120, 14), UiKit.Gold);
        // The image type and direction are set here but the fill amount is not, so the bar's
        // length is left to whoever updates the star count.
        panel.imgStarBar.Type = ImageType.Filled;
        panel.imgStarBar.FillMethod = FillMethod.Horizontal;
        panel.textBoxStar = ShopKit.TextAt(box, "textBoxStar", "0/15", 20, Color.White, new Vector2(40, 14), new Vector2(120, 28));

        controls.btnSweep = UiKit.Button("btnSweep", frame, new Vector2(0.5f, 0), new Vector2(-70, row), new Vector2(160, 62), "扫荡", ShopKit.Bright, 24);
        // The button's own label is empty because two alternative faces are stacked on it: the
        // text just below and the diamond price. The price starts hidden, so the text shows first,
        // and switching faces means toggling both.
        var levelUp = UiKit.Button("btnLevelUp", frame, new Vector2(0.5f, 0), new Vector2(120, row), new Vector2(180, 62), "", UiKit.LightBlue, 22);
        controls.btnLevelUp = levelUp;
        panel.textLevelBtn = ShopKit.TextAt(levelUp.Transform, "textLevelBtn", "宠物助战", 22, UiKit.DarkText, Vector2.Zero, new Vector2(170, 40));
        var price = UiKit.Rect("imaDiamond", levelUp.Transform, ShopKit.Centre, Vector2.Zero, new Vector2(170, 40));
        ShopKit.ImageAt(price, "Icon", ShopKit.Centre, new Vector2(-50, 0), new Vector2(30, 30), UiKit.LightBlue).Sprite = GeneratedSprites.Icon("older_diamond", IconCategory.Diamond, "钻");
        panel.textDiamond = ShopKit.TextAt(price, "textDiamond", "0", 22, UiKit.DarkText, new Vector2(20, 0), new Vector2(100, 36), TextAnchor.MiddleLeft);
        price.SceneObject.SetActive(false);
        panel.imaDiamond = price.SceneObject;
        // The same object as panel.imaDiamond, nested inside btnLevelUp. Hiding the price
        // therefore hides the buy target too.
        controls.btnBuy = price.SceneObject;
        controls.btnStart = UiKit.Button("btnStart", frame, new Vector2(0.5f, 0), new Vector2(400, row), new Vector2(210, 72), "开始游戏", UiKit.Gold, 28);
        // A fixed text that is not stored anywhere, so it will not follow a change to the actual
        // energy cost.
        ShopKit.TextAt(controls.btnStart.Transform, "Cost", "体力 -1", 16, ShopKit.Gain, new Vector2(0, 48), new Vector2(120, 22));
    }

    /// <summary>
    /// Builds the chapter chest dialog on a shade that fills the root. The shade is what gets
    /// stored and hidden, so one switch covers the dialog and the dimming behind it. Unlike the
    /// decorative boxes, it keeps its default raycast setting.
    /// </summary>
    private static void ChestPanel(RectTransform root, PanelChapterGoal panel, BtnControlChapterGoal controls)
    {
        var shade = UiKit.Fill("panelBox", root);
        UiKit.Box(shade, new Color(0, 0, 0, 0.55f));
        var (frame, _) = ShopKit.Dialog(shade, "bg", new Vector2(640, 400), "章节宝箱", UiKit.Gold);
        controls.btnBoxBack = ShopKit.CloseButton(frame);
        panel.textStarCount = ShopKit.TextAt(frame, "textStarCount", "0/15", 24, Color.White, new Vector2(0, 120), new Vector2(200, 34));
        var bar = UiKit.Rect("Bar", frame, ShopKit.Centre, new Vector2(0, 90), new Vector2(420, 18));
        UiKit.Box(bar, new Color(0.15f, 0.15f, 0.2f), 8).RaycastTarget = false;
        // Two bars share one track. The half-transparent one is 18 tall and made first, and the
        // solid one is 10 tall and drawn over it, so 4 units of the first stay visible above and
        // below.
        panel.imgPercent = Filled(bar, "imgPercent", UiKit.Gold.WithAlpha(0.5f), 18);
        panel.imgStarBar2 = Filled(bar, "imgStarBar2", UiKit.Gold, 10);
        var cells = UiKit.Rect("Rewards", frame, ShopKit.Centre, new Vector2(0, -10), new Vector2(480, 130));
        var layout = cells.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 16;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        var cellTemplate = World.Current.Assets.Load<Template>(ItemCellTemplate.Path)!;
        for (int i = 0; i < ChestCells; i++) panel.item.Add(World.Current.Instantiate(cellTemplate, parent: cells).GetComponent<Item>());
        panel.textCue = ShopKit.TextAt(frame, "textCue", "", 20, UiKit.BodyText, new Vector2(0, -100), new Vector2(520, 30));
        var receive = UiKit.Button("btnBoxReceive", frame, new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(200, 58), "", UiKit.Gold, 24);
        controls.btnBoxReceive = receive;
        panel.boxBtnReceive = receive.GetComponent<Image>();
        // Index 0 is the grey, unavailable look and index 1 the gold one. Keep the order, since
        // the panel can only pick them by index.
        panel.boxBtnReceiveSprite =
        [
            GeneratedSprites.Shape("older_receive_off", SpriteShape.RoundedSquare, ShopKit.Grey),
            GeneratedSprites.Shape("older_receive_on", SpriteShape.RoundedSquare, UiKit.Gold),
        ];
        // The button was created with an empty label, and the panel writes its wording through
        // this reference.
        panel.textReceive = ShopKit.LabelOf(receive);
        shade.SceneObject.SetActive(false);
        panel.panelBox = shade.SceneObject;
        // Copies only the reward from each normal chest, in the order given. Any other BoxItem
        // field keeps its default.
        panel.boxItem = ChapterChests.Normal().Select(b => new PanelChapterGoal.BoxItem { reward = b.reward }).ToList();
    }

    /// <summary>
    /// Makes a horizontal fill bar for the chest dialog. The width of 420 repeats that of the Bar
    /// rectangle, so the two must change together for a full bar to fill its track.
    /// </summary>
    private static Image Filled(RectTransform bar, string name, Color colour, float height)
    {
        var image = ShopKit.ImageAt(bar, name, ShopKit.Centre, Vector2.Zero, new Vector2(420, height), colour);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        return image;
    }

    /// <summary>
    /// Builds the warning about too little power, with three separate controls: go and upgrade,
    /// continue anyway, or close.
    /// </summary>
    private static void PowerDialog(RectTransform root, PanelChapterGoal panel, BtnControlChapterGoal controls)
    {
        var shade = UiKit.Fill("levelMaxTf", root);
        UiKit.Box(shade, new Color(0, 0, 0, 0.6f));
        var (frame, _) = ShopKit.Dialog(shade, "bg", new Vector2(560, 280), "战力不足", ShopKit.Warning);
        ShopKit.TextAt(frame, "Text", "当前战力低于推荐战力，建议先提升英雄再来挑战", 22, UiKit.BodyText, new Vector2(0, 20), new Vector2(480, 80));
        controls.btnExit = UiKit.Button("btnExit", frame, new Vector2(0.5f, 0), new Vector2(-110, 48), new Vector2(190, 56), "去提升", ShopKit.Grey, 24);
        controls.btnGoGoGo = UiKit.Button("btnGoGoGo", frame, new Vector2(0.5f, 0), new Vector2(110, 48), new Vector2(190, 56), "继续挑战", UiKit.Gold, 24);
        controls.btnlevelMax = ShopKit.CloseButton(frame);
        shade.SceneObject.SetActive(false);
        // This field holds the transform, whereas panelBox and obj_SelectRole hold scene objects,
        // so showing this dialog goes through its SceneObject.
        panel.levelMaxTf = shade;
    }

    /// <summary>
    /// Builds the hero picker around an empty row. The heroes' cells are not created here: only a
    /// single model cell is stored, next to the parent they belong under.
    /// </summary>
    private static void Picker(RectTransform root, PanelChapterGoal panel)
    {
        var picker = UiKit.Fill("obj_SelectRole", root);
        UiKit.Box(picker, new Color(0, 0, 0, 0.55f));
        var (frame, _) = ShopKit.Dialog(picker, "bg", new Vector2(820, 260), "选择英雄", UiKit.LightBlue);
        var cells = UiKit.Rect("trans_Parent", frame, ShopKit.Centre, new Vector2(0, -20), new Vector2(780, 150));
        var layout = cells.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 12;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        panel.trans_Parent = cells;
        // Uses the newer panel's cell, so a change to RoleCell affects both panels. It is parented
        // to the frame and not to trans_Parent, which keeps it out of the row's layout.
        panel.roleItem = PanelChapterGoalTemplate.RoleCell(frame);
        picker.SceneObject.SetActive(false);
        panel.obj_SelectRole = picker.SceneObject;
    }
}
