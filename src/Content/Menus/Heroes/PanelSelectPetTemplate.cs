/*
 * Builds the pet selection screen as a tree of UI objects and fills the fields of its two
 * components, PanelSelectPet and BtnControlSelectPet. Create wraps Build in a Template under Path.
 * Build adds both components first, since every later step binds handlers to them or stores
 * objects in them, then runs Dots, Card and Links and attaches the upgrade area. Buttons made with
 * HeroUi.Action get their panel handler on the spot; those made with UiKit.Button are only stored
 * in the button control, with no handler given here.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Menus.Heroes;
using static Lanestrike.Content.Menus.Heroes.HeroUi;

namespace Lanestrike.Content.Menus.Heroes;

/// <summary>
/// "UI/PanelSelectPet": the pet screen over the showroom's pet stand — the pet's card on the right
/// with its stars and either its level-up or its price, buy and compose; the pet dots, the links
/// and the start button along the bottom; and the upgrade area that replaces the card.
/// </summary>
internal static class PanelSelectPetTemplate
{
    public const string Path = "UI/PanelSelectPet";
    /// <summary>
    /// Sizes the dots, the star rows and their arrays, so these follow the panel's own pet count.
    /// </summary>
    public const int Pets = PanelSelectPet.PetCount;
    /// <summary>
    /// Also used by the upgrade area for its frame and pink portrait border, so a change recolours
    /// both.
    /// </summary>
    public static readonly Color PetPink = new(1f, 0.6f, 0.8f);

    public static Template Create() => new(Path, Build);

    private static SceneObject Build()
    {
        var root = UiKit.Screen("PanelSelectPet");
        var o = root.SceneObject;
        o.AddComponent<Canvas>();
        var panel = o.AddComponent<PanelSelectPet>();
        var buttons = o.AddComponent<BtnControlSelectPet>();
        // The link lets the button control reach the panel; the panel's own reference to the
        // upgrade area follows once that has been built.
        buttons.panelSelectPet = panel;
        // Shares the hero screen's digit sprites, where the index equals the digit shown.
        panel.spriteNum = PanelSelectZorvaneTemplate.Digits;
        panel.Oriv3MoveCamera = ShowroomStage.PetView;
        panel.Goalv3MoveCamera = ShowroomStage.PetUpgradeView;
        // The same view the hero screen takes as its own Oriv3MoveCamera, so the two screens agree
        // on where the hero camera stands.
        panel.Rolev3MoveCamera = ShowroomStage.HeroView;

        panel.textTitle = Text("Title", UiKit.Rect("TitleBar", root, TopLeft, new Vector2(230, -44), new Vector2(260, 56)), Vector2.Zero, new Vector2(260, 56), PanelSelectPet.TitleSelect, 36, UiKit.Gold);
        buttons.btnBack = UiKit.Button("btnBack", root, TopLeft, new Vector2(60, -44), new Vector2(90, 50), "返回", UiKit.LightBlue);

        // Groups the dots, arrows, click area and card. The title, links and start button hang on
        // the root instead, so hiding this group leaves them in place.
        var plain = UiKit.Rect("obj_Plain", root, Center, Vector2.Zero, new Vector2(1280, 720));
        Dots(plain, panel);
        // Either side of the pet on its stand, which the camera frames left of the card.
        buttons.btnBefore2 = UiKit.Button("btnBefore2", plain, Center, new Vector2(-90, 20), new Vector2(64, 100), "<", UiKit.LightBlue, 40);
        buttons.btnNext2 = UiKit.Button("btnNext2", plain, Center, new Vector2(225, 20), new Vector2(64, 100), ">", UiKit.LightBlue, 40);
        // A practically invisible click area over the pet, with no caption and an alpha of 0.01.
        // At 220 wide around x 65 it spans -45 to 175, clear of the arrows, whose inner edges are
        // at -58 and 193; widening it would cover them.
        HeroUi.Action("btnModel", plain, Center, new Vector2(65, 20), new Vector2(220, 260), "", new Color(0, 0, 0, 0.01f), panel.OnClickPoint);
        Card(plain, panel, buttons);
        Links(root, panel, buttons);

        // Needs the panel and buttons above, and writes further fields on both, such as the
        // level-up button.
        var update = PanelPetUpdateTemplate.Build(root, panel, buttons);
        panel.panelPetUpdate = update;
        buttons.panelPetUpdate = update;
        // Hidden after wiring, so the screen opens with the card; both components keep their
        // reference to the hidden area.
        update.SceneObject.SetActive(false);

        var video = HeroUi.Action("obj_HaoLiBtn", root, TopLeft, new Vector2(420, -44), new Vector2(140, 50), "视频礼包", Cyan, panel.OnClickToWatchVideo, 18);
        panel.obj_HaoLiBtn = video;
        return o;
    }

    /// <summary>One dot per pet under the stand: child 0 its plain look, child 1 its selected look.</summary>
    private static void Dots(RectTransform root, PanelSelectPet panel)
    {
        panel.points2 = new SceneObject?[Pets];
        for (int p = 0; p < Pets; p++)
        {
            // Each handler needs its own copy. A for loop has a single p shared by its lambdas, so
            // capturing p would make every dot report Pets, one past the last pet.
            int pet = p;
            // The dot's own children come first: the screen toggles child 0 (plain) and child 1 (selected).
            var dotRt = UiKit.Rect("point" + p, root, Center, new Vector2(-60 + p * 80, -200), new Vector2(60, 60));
            // Nearly transparent, this box gives the whole 60 by 60 dot a clickable surface.
            UiKit.Box(dotRt, new Color(0, 0, 0, 0.01f), 12);
            var plainLook = UiKit.Rect("Plain", dotRt, Center, Vector2.Zero, new Vector2(52, 52));
            Picture("Portrait", plainLook, Vector2.Zero, new Vector2(48, 48), PetMenuTexts.Portrait(p), new Color(0.6f, 0.6f, 0.65f));
            var selectedLook = UiKit.Rect("Selected", dotRt, Center, Vector2.Zero, new Vector2(60, 60));
            UiKit.Box(selectedLook, UiKit.Gold, 12).RaycastTarget = false;
            Picture("Portrait", selectedLook, Vector2.Zero, new Vector2(52, 52), PetMenuTexts.Portrait(p));
            // Every dot starts in its plain look; none is marked as selected until the panel does
            // so.
            selectedLook.SceneObject.SetActive(false);
            var dot = dotRt.SceneObject;
            dot.AddComponent<Lanestrike.Engine.UI.Widgets.Button>().OnClick.AddListener(() => panel.OnclickPet(pet));
            // Stored at the pet's own index, the same number its click handler passes on.
            panel.points2[p] = dot;
        }
    }

    private static void Card(RectTransform root, PanelSelectPet panel, BtnControlSelectPet buttons)
    {
        var card = UiKit.Panel("PetCard", root, Vector2.Zero, new Vector2(340, 430), PetPink);
        card.SetAnchors(Right, Right);
        card.AnchoredPosition = new Vector2(-190, 40);
        panel.textName = Text("textName", card, new Vector2(0, 180), new Vector2(320, 44), "", 32, UiKit.Gold);
        panel.textLevel = Text("textLevel", card, new Vector2(0, 140), new Vector2(200, 30), "等级:1", 22, Color.White);

        // One row of unlit stars per pet, all on the same spot, so the rows are told apart only by
        // which one is active.
        panel.obj_AllPetStarArray = new SceneObject?[Pets];
        panel.obj_PetStars = new SceneObject?[5];
        for (int p = 0; p < Pets; p++)
        {
            var row = UiKit.Rect("StarRow" + p, card, Center, new Vector2(0, 95), new Vector2(220, 36));
            for (int i = 0; i < 5; i++) Picture("starBack" + i, row, new Vector2(-80 + i * 40, 0), new Vector2(32, 32), StarUnlit);
            panel.obj_AllPetStarArray[p] = row.SceneObject;
        }
        var lit = UiKit.Rect("obj_PetStars", card, Center, new Vector2(0, 95), new Vector2(220, 36));
        // A single set of lit stars serves all pets. Star i uses the same x as its unlit partner,
        // from -80 for the first to 80 for the fifth, so a lit star covers it exactly. Keep both
        // formulas equal.
        for (int i = 0; i < 5; i++) panel.obj_PetStars[i] = Picture("star" + i, lit, new Vector2(-80 + i * 40, 0), new Vector2(32, 32), StarLit).SceneObject;
        // Takes the same line as the star rows, so it is a replacement for them rather than an
        // addition.
        panel.obj_Max = Text("obj_Max", card, new Vector2(0, 95), new Vector2(260, 36), "★★★★★ 满星", 24, UiKit.Gold).SceneObject;

        // The owned and not-owned blocks fill the same space on the card and both are left active
        // here; showing one requires hiding the other.
        var owned = UiKit.Rect("ownedBlock", card, Center, new Vector2(0, -80), new Vector2(320, 200));
        panel.ownedBlock = owned.SceneObject;
        Text("OwnedHint", owned, new Vector2(0, 60), new Vector2(300, 30), "已拥有", 22, Green);
        HeroUi.Action("btnLevelUp", owned, Center, new Vector2(0, -10), new Vector2(200, 64), "升级", UiKit.Gold, panel.OnClickLevelUp, 28);

        var notOwned = UiKit.Rect("notOwnedBlock", card, Center, new Vector2(0, -80), new Vector2(320, 200));
        panel.notOwnedBlock = notOwned.SceneObject;
        Text("BuyHint", notOwned, new Vector2(0, 80), new Vector2(300, 26), "尚未拥有该宠物", 18, Red);
        Picture("DiamondIcon", notOwned, new Vector2(-70, 46), new Vector2(30, 30), GeneratedSprites.Icon("pet_price_diamond", IconCategory.Diamond, "钻"));
        panel.textPrice = Text("textPrice", notOwned, new Vector2(20, 46), new Vector2(160, 34), "", 24, Color.White, TextAnchor.MiddleLeft);
        buttons.btnBuy2 = UiKit.Button("btnBuy2", notOwned, Center, new Vector2(-80, -10), new Vector2(140, 56), "购买", UiKit.Gold, 24);
        buttons.btnPieceCompose2 = UiKit.Button("btnPieceCompose2", notOwned, Center, new Vector2(80, -10), new Vector2(140, 56), "合成", PetPink, 24);
        Picture("FragmentIcon", notOwned, new Vector2(40, -62), new Vector2(28, 28), GeneratedSprites.Icon("pet_fragment", IconCategory.Fragment, "碎"));
        // The panel's fields are arrays, but this layout has one label for each, so only index 0
        // is valid.
        panel.textNowFragment = [Text("textNowFragment", notOwned, new Vector2(85, -62), new Vector2(50, 28), "0", 20, Color.White, TextAnchor.MiddleRight)];
        // Starts as "/0" because the slash is part of this label; the owned count to its left is a
        // bare number.
        panel.textFragmentNum = [Text("textFragmentNum", notOwned, new Vector2(135, -62), new Vector2(50, 28), "/0", 20, Color.White, TextAnchor.MiddleLeft)];
    }

    private static void Links(RectTransform root, PanelSelectPet panel, BtnControlSelectPet buttons)
    {
        var bar = UiKit.Rect("Links", root, Bottom, new Vector2(20, 60), new Vector2(400, 90));
        HeroUi.Action("btnWeapon", bar, Center, new Vector2(-130, 8), new Vector2(110, 56), "武器", new Color(1f, 0.62f, 0.3f), panel.OnClickWeapon, 22);
        HeroUi.Action("btnSkill", bar, Center, new Vector2(0, 8), new Vector2(110, 56), "技能", UiKit.LightBlue, panel.OnClickSkill, 22);
        HeroUi.Action("btnHoly", bar, Center, new Vector2(130, 8), new Vector2(110, 56), "神器", new Color(0.8f, 0.7f, 1f), panel.OnclickHoly, 22);

        var leftDown = UiKit.Rect("gObjLeftDown", root, BottomLeft, new Vector2(120, 40), new Vector2(220, 60));
        // Keeps the group, so the draw and achievement buttons can be hidden together.
        buttons.gObjLeftDown = leftDown.SceneObject;
        buttons.btnDraw = UiKit.Button("btnDraw", leftDown, Center, new Vector2(-50, 0), new Vector2(90, 46), "抽奖", UiKit.LightBlue, 20);
        buttons.btnAchievement = UiKit.Button("btnAchievement", leftDown, Center, new Vector2(50, 0), new Vector2(90, 46), "成就", UiKit.LightBlue, 20);

        // Bound straight to the panel, unlike the hero screen, whose start button goes to its
        // button control.
        HeroUi.Action("btnStart", root, BottomRight, new Vector2(-150, 70), new Vector2(220, 76), "开始游戏", UiKit.Gold, panel.OnClickStart, 30);
    }
}
