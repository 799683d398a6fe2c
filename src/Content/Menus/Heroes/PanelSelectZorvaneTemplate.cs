/*
 * Builds the hero selection screen and fills the fields of PanelSelectZorvane and
 * BtnControlSelectZorvane. Create wraps Build in a Template under Path; Build adds the components,
 * then has Roster, Arrows, HeroCard, Links and Teaser lay out their areas, and attaches the
 * upgrade area last of the large parts. Objects that stand for different heroes or states are
 * often stacked on one spot and stored in arrays or fields, so that the panel can choose what is
 * visible. The tutorial steps are created early and placed late, because placing them needs the
 * finished buttons. Digits and CostLabel are open to other templates as well.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;
using Lanestrike.Shop;
using Lanestrike.Ui;
using static Lanestrike.Content.Menus.Heroes.HeroUi;

namespace Lanestrike.Content.Menus.Heroes;

/// <summary>
/// "UI/PanelSelectZorvane": the hero selection screen over the showroom — roster on the left,
/// the hero's card on the right, the links along the bottom, the start button, and the
/// upgrade area that replaces the card in the upgrade view.
/// </summary>
internal static class PanelSelectZorvaneTemplate
{
    public const string Path = "UI/PanelSelectZorvane";
    /// <summary>
    /// Sizes the name, level, trial and teaser arrays. The roster uses RosterSize instead, so a new
    /// hero model does not add a roster slot by itself.
    /// </summary>
    public const int Heroes = ShowcaseModels.HeroCount;
    public const int Relics = 5;

    /// <summary>The record keeps five heroes; the roster shows them all.</summary>
    public const int RosterSize = 5;

    /// <summary>
    /// Index equals digit: Digits[7] is the sprite for 7. The pet screen uses this same array, so
    /// replacing an element changes both screens.
    /// </summary>
    public static readonly Sprite[] Digits = Enumerable.Range(0, 10).Select(d => GeneratedSprites.Digit(d, UiKit.Gold, 40)).ToArray();

    public static Template Create() => new(Path, Build);

    /// <summary>
    /// Order matters: the components come first, the start button before its tutorial step, and the
    /// upgrade area before the tutorial steps are placed.
    /// </summary>
    private static SceneObject Build()
    {
        var root = UiKit.Screen("PanelSelectZorvane");
        var o = root.SceneObject;
        o.AddComponent<Canvas>();
        var panel = o.AddComponent<PanelSelectZorvane>();
        var buttons = o.AddComponent<BtnControlSelectZorvane>();
        buttons.panelSelectZorvane = panel;
        panel.autoMaxTime = 6f;
        panel.Oriv3MoveCamera = ShowroomStage.HeroView;
        panel.Goalv3MoveCamera = ShowroomStage.UpgradeView;
        panel.spriteNum = Digits;
        // Index 0 has no sprite, 1 is the S badge and 2 the A badge; the grade image on the card
        // starts empty as well.
        panel.spSort = [null, GeneratedSprites.Shape("grade_s", SpriteShape.RoundedSquare, UiKit.Gold, "S", 56), GeneratedSprites.Shape("grade_a", SpriteShape.RoundedSquare, UiKit.LightBlue, "A", 56)];
        panel.stringArray = HeroMenuTexts.Tips;
        panel.stringRelationName = HeroMenuTexts.RelationNames;
        panel.stringRelationContent = HeroMenuTexts.RelationContents;
        // Adds one TeachStep per name and stores it by reflection. Each name must match a public
        // field of PanelSelectZorvane: after a rename the compiler stays silent, GetField returns
        // null and building the screen throws. The loop also has to run before startGame0 is used
        // further down.
        foreach (var name in new[] { "upgrade0", "upSkill0", "enquipStone0", "startGame0", "teachBack", "upgrade1", "upgradeStar0", "upgradeStar1" })
            typeof(PanelSelectZorvane).GetField(name)!.SetValue(panel, o.AddComponent<TeachStep>());

        // Spans x from -370 to 150, which overlaps both arrows at -360 and 140. It is created
        // before them; keep that in mind when resizing or reordering.
        var swipe = UiKit.Rect("SlideArea", root, Center, new Vector2(-110, 20), new Vector2(520, 520));
        UiKit.Box(swipe, new Color(0, 0, 0, 0));
        panel.slideEventTrigger = swipe.SceneObject.AddComponent<SlideEventTrigger>();

        panel.textTitle = Text("Title", UiKit.Rect("TitleBar", root, TopLeft, new Vector2(230, -44), new Vector2(260, 56)), Vector2.Zero, new Vector2(260, 56), PanelSelectZorvane.TitleSelect, 36, UiKit.Gold);
        buttons.btnBack = UiKit.Button("btnBack", root, TopLeft, new Vector2(60, -44), new Vector2(90, 50), "返回", UiKit.LightBlue);
        var tip = UiKit.Rect("SelectTip", root, Top, new Vector2(-110, -110), new Vector2(360, 36));
        // The field holds the rect around the label, so switching it hides the hint text too.
        panel.selectRoleTip = tip.SceneObject;
        UiKit.Label(tip, "Text", "左右滑动切换英雄", 20, Color.White);

        Roster(root, panel);
        // Parent of the arrows, hero card, teaser and start button. Roster, links and title hang
        // on the root, so turning off self clears the selection view but keeps those.
        var plain = UiKit.Fill("self", root);
        panel.self = plain.SceneObject;
        Arrows(plain, buttons);
        HeroCard(plain, panel, buttons);
        Links(root, panel, buttons);
        Teaser(plain, panel, buttons);

        var startGroup = UiKit.Rect("AnimatorHide", plain, BottomRight, new Vector2(-150, 70), new Vector2(240, 90));
        panel.AnimatorHide = startGroup.SceneObject;
        buttons.btnStart = UiKit.Button("btnStart", startGroup, Center, Vector2.Zero, new Vector2(220, 76), "开始游戏", UiKit.Gold, 30);
        // Relies on two earlier steps: startGame0 was filled by the reflection loop, and btnStart
        // was created just above.
        Guide.TeachKit.Set(panel.startGame0, Level.TeachEnum.PanelSelectZorvane_StarGame0, buttons.btnStart.Transform);
        panel.tipInfoStart = Guide.TeachKit.Tip(o, buttons.btnStart.Transform, "开始冒险吧！");

        var update = PanelZorvaneUpdateTemplate.Build(root, panel, buttons);
        panel.panelZorvaneUpdate = update;
        buttons.panelZorvaneUpdate = update;
        // Gets only the panel and the buttons, so anything it is to find through them must be
        // assigned by now. That is why it comes after the upgrade area has been attached.
        Guide.HeroScreenSteps.Place(panel, buttons);
        update.SceneObject.SetActive(false);

        // Under the title: the card's corner and the wallet bar leave no room on the right at 16:9.
        var video = HeroUi.Action("obj_Video", root, TopLeft, new Vector2(230, -108), new Vector2(140, 50), "视频礼包", Cyan, panel.OnClickToWatchVideo, 18);
        panel.obj_Video = video;
        // Both video buttons start hidden; their fields on the panel are the way to bring them
        // back.
        video.SetActive(false);
        // Above the bottom-left row, under the roster.
        var login = HeroUi.Action("obj_LoginVideo", root, BottomLeft, new Vector2(65, 120), new Vector2(90, 46), "登录好礼", UiKit.Gold, panel.CheckShowLoginVideo, 18);
        panel.obj_LoginVideo = login;
        login.SetActive(false);
        return o;
    }

    private static void Roster(RectTransform root, PanelSelectZorvane panel)
    {
        var column = UiKit.Rect("Roster", root, Left, new Vector2(70, 20), new Vector2(110, 500));
        panel.points = new SceneObject?[RosterSize];
        panel.obj_Locks01 = new SceneObject?[RosterSize];
        for (int h = 0; h < RosterSize; h++)
        {
            // A copy per pass for the click handler. Capturing h itself would leave every slot
            // calling OnclickRole with 5, the loop's final value.
            int hero = h;
            // Slots run downwards: 170, 86, 2, -82, -166. The step of 84 leaves 4 between frames
            // 80 high, so a taller frame needs a larger step.
            var y = 170 - h * 84;
            var point = UiKit.Rect("point" + h, column, Center, new Vector2(0, y), new Vector2(80, 80));
            // The gold square is 80 wide behind a slot of 68, which leaves a rim of 6 around it.
            // It ignores the pointer, so clicks belong to the slot.
            UiKit.Box(point, UiKit.Gold, 16).RaycastTarget = false;
            panel.points[h] = point.SceneObject;
            var slot = HeroUi.Action("Role" + h, column, Center, new Vector2(0, y), new Vector2(68, 68), "", ShowcaseModels.Palette[h].Main, () => panel.OnclickRole(hero));
            Picture("Portrait", slot.Transform, Vector2.Zero, new Vector2(62, 62), Portrait(h));
            // Child of the slot, pinned to its lower right corner. Every lock starts visible, and
            // it lets clicks through so that a locked hero can still be picked.
            var lockMark = UiKit.Rect("Lock", slot.Transform, BottomRight, new Vector2(-12, 12), new Vector2(26, 26));
            UiKit.Box(lockMark, Grey, 6).RaycastTarget = false;
            UiKit.Label(lockMark, "Text", "锁", 16, UiKit.DarkText);
            panel.obj_Locks01[h] = lockMark.SceneObject;
        }
    }

    /// <summary>
    /// The same index goes into Palette and Initials, so both must list heroes in the same order
    /// and hold at least RosterSize entries. No range check is made.
    /// </summary>
    public static Sprite Portrait(int hero) => GeneratedSprites.Portrait("portrait" + hero, ShowcaseModels.Palette[hero].Main, HeroMenuTexts.Initials[hero]);

    /// <summary>
    /// These buttons get no handler here; they are only handed to the button control.
    /// </summary>
    private static void Arrows(RectTransform root, BtnControlSelectZorvane buttons)
    {
        buttons.btnBefore = UiKit.Button("btnBefore", root, Center, new Vector2(-360, 20), new Vector2(64, 100), "<", UiKit.LightBlue, 40);
        buttons.btnNext = UiKit.Button("btnNext", root, Center, new Vector2(140, 20), new Vector2(64, 100), ">", UiKit.LightBlue, 40);
    }

    /// <summary>
    /// Fills the card's fields on the panel and buttons. The returned rect is not used by Build.
    /// </summary>
    private static RectTransform HeroCard(RectTransform root, PanelSelectZorvane panel, BtnControlSelectZorvane buttons)
    {
        var card = UiKit.Panel("HeroCard", root, Vector2.Zero, new Vector2(360, 470), UiKit.Gold);
        card.SetAnchors(Right, Right);
        card.AnchoredPosition = new Vector2(-210, 40);

        panel.imgGrade = Picture("imgGrade", card, new Vector2(-140, 195), new Vector2(48, 48), null);
        panel.imgName = new Image?[Heroes];
        panel.textLevel = new Text?[Heroes];
        for (int h = 0; h < Heroes; h++)
        {
            // Has no sprite and no opacity: it is a container. The name and level texts are its
            // children, so activating imgName[h] shows both for hero h. All containers share one
            // spot, so only one should be active.
            var name = Picture("imgName" + h, card, new Vector2(20, 195), new Vector2(240, 48), null, new Color(0, 0, 0, 0));
            Text("Name", name.Transform, Vector2.Zero, new Vector2(240, 48), HeroMenuTexts.Names[h], 32, UiKit.Gold);
            panel.imgName[h] = name;
            panel.textLevel[h] = Text("textLevel" + h, name.Transform, new Vector2(0, -44), new Vector2(200, 30), "等级:1", 22, Color.White);
        }

        panel.stars = new SceneObject?[6];
        for (int i = 0; i < 6; i++)
        {
            // The unlit star is kept in no field and stays as the background. Its lit twin has the
            // same position, from -100 for the first to 100 for the sixth, and hiding the twin
            // reveals it.
            Picture("starBack" + i, card, new Vector2(-100 + i * 40, 105), new Vector2(32, 32), StarUnlit);
            panel.stars[i] = Picture("star" + i, card, new Vector2(-100 + i * 40, 105), new Vector2(32, 32), StarLit).SceneObject;
        }

        Text("FightLabel", card, new Vector2(-110, 55), new Vector2(90, 36), "战力", 24, UiKit.LightBlue);
        panel.imgFightNum = new Image?[6];
        // Slot 0 is the rightmost digit at x 110 and slot 5 the leftmost at 110 - 130 = -20. Code
        // that fills them must start from the right end of the number.
        for (int p = 0; p < 6; p++) panel.imgFightNum[p] = Picture("fightNum" + p, card, new Vector2(110 - p * 26, 55), new Vector2(24, 40), null);
        panel.objUpPower = Text("objUpPower", card, new Vector2(150, 55), new Vector2(30, 30), "▲", 22, Green).SceneObject;
        panel.objDownPower = Text("objDownPower", card, new Vector2(150, 55), new Vector2(30, 30), "▼", 22, Red).SceneObject;

        // Both relation fields are arrays on the panel, filled here with a single label each, so
        // only index 0 can be used.
        panel.textRelationName = [Text("textRelationName", card, new Vector2(-130, 5), new Vector2(80, 30), "", 20, UiKit.Gold)];
        panel.textRelationContent = [Text("textRelationContent", card, new Vector2(30, 5), new Vector2(260, 50), "", 16, Color.White, TextAnchor.MiddleLeft)];

        HeroUi.Action("btnTip", card, Center, new Vector2(150, 195), new Vector2(36, 36), "?", UiKit.LightBlue, panel.OnclickTip, 22);
        var tipBox = UiKit.Panel("obj_Tip", card, new Vector2(0, 140), new Vector2(320, 70), UiKit.LightBlue);
        panel.obj_Tip = tipBox.SceneObject;
        panel.txt_Tips = Text("txt_Tips", tipBox, Vector2.Zero, new Vector2(300, 60), "", 18, Color.White);
        // The box covers part of the card, the star row included, so it stays hidden at first.
        tipBox.SceneObject.SetActive(false);

        // The upgrade, max and buy blocks have the same position and size. All three are left
        // active here, so exactly one has to be chosen when a hero is shown.
        var upgrade = UiKit.Rect("upGradeContent", card, Center, new Vector2(0, -110), new Vector2(320, 140));
        panel.upGradeContent = upgrade.SceneObject;
        buttons.btnLevelUp = UiKit.Button("btnLevelUp", upgrade, Center, new Vector2(0, -20), new Vector2(200, 64), "升级", UiKit.Gold, 28);
        // The button must exist first, because its caption is passed on as the price line's target
        // text.
        panel.showCost_upLv = CostLabel(upgrade, new Vector2(0, 40), buttons.btnLevelUp.GetComponentInChildren<Text>());

        var max = UiKit.Rect("maxContent", card, Center, new Vector2(0, -110), new Vector2(320, 140));
        panel.maxContent = max.SceneObject;
        buttons.btnIsMax = UiKit.Button("btnIsMax", max, Center, new Vector2(0, -20), new Vector2(200, 64), "已满级", Grey, 26);

        var buy = UiKit.Rect("buyContent", card, Center, new Vector2(0, -110), new Vector2(320, 140));
        panel.buyContent = buy.SceneObject;
        buttons.btnBuy = UiKit.Button("btnBuy", buy, Center, new Vector2(0, -20), new Vector2(200, 64), "解锁英雄", UiKit.Gold, 26);
        Text("BuyHint", buy, new Vector2(0, 64), new Vector2(300, 26), "尚未拥有该英雄", 18, Red);
        panel.showCost_buy = [CostLabel(buy, new Vector2(0, 34), buttons.btnBuy.GetComponentInChildren<Text>())];
        return card;
    }

    /// <summary>A price line: one icon per currency and the amount; the verb, when given, is the button's own label.</summary>
    internal static BtnShowCost CostLabel(Transform parent, Vector2 at, Text? verb)
    {
        var rt = UiKit.Rect("showCost", parent, Center, at, new Vector2(220, 36));
        var cost = rt.SceneObject.AddComponent<BtnShowCost>();
        // The three icons share one place to the left of the amount, so at most one of them should
        // be visible.
        var coin = Picture("coin", rt, new Vector2(-60, 0), new Vector2(30, 30), GeneratedSprites.Icon("cost_coin", IconCategory.Currency, "金"));
        var diamond = Picture("diamond", rt, new Vector2(-60, 0), new Vector2(30, 30), GeneratedSprites.Icon("cost_diamond", IconCategory.Diamond, "钻"));
        var crystal = Picture("crystal", rt, new Vector2(-60, 0), new Vector2(30, 30), GeneratedSprites.Icon("cost_crystal", IconCategory.Crystal, "晶"));
        var price = Text("textCost", rt, new Vector2(30, 0), new Vector2(140, 36), "", 24, Color.White, TextAnchor.MiddleLeft);
        // One price text serves every currency; the icon beside it says which.
        cost.obj_coinCost = coin.SceneObject;
        cost.obj_diamondCost = diamond.SceneObject;
        cost.obj_otherCost = crystal.SceneObject;
        // Since the fields refer to one Text object, a write through one replaces what was written
        // through another. Write only the currency that applies.
        cost.txt_coinCost = cost.txt_diamondCost = cost.txt_otherCost = price;
        // May be null, for a price line that has no button caption to control.
        cost.txt_target = verb;
        return cost;
    }

    private static void Links(RectTransform root, PanelSelectZorvane panel, BtnControlSelectZorvane buttons)
    {
        var bar = UiKit.Rect("AnimatorShow", root, Bottom, new Vector2(20, 60), new Vector2(620, 90));
        panel.AnimatorShow = bar.SceneObject;
        (SceneObject Button, Text Name, SceneObject Dot) Link(string name, string label, float x, Color fill)
        {
            // Buttons stand 120 apart and are 110 wide, which leaves 10 between neighbours.
            var b = UiKit.Button(name, bar, Center, new Vector2(x, 8), new Vector2(110, 56), label, fill, 22);
            // Hangs below the button as its child, so the name and the red dot hide along with it.
            var text = Text("Name", b.Transform, new Vector2(0, -42), new Vector2(130, 24), "", 16, Color.White);
            var dot = RedPoint(b.Transform);
            return (b, text, dot);
        }
        var w = Link("btnWeapon", "武器", -240, new Color(1f, 0.62f, 0.3f));
        buttons.btnWeapon = w.Button;
        panel.txt_WeaponName = w.Name;
        panel.Weapon_RedPoint = w.Dot;
        var s = Link("btnSkill", "技能", -120, UiKit.LightBlue);
        buttons.btnSkill = s.Button;
        panel.txt_SkillName = s.Name;
        panel.Skill_RedPoint = s.Dot;
        var p = Link("btnOnclickPet", "宠物", 0, new Color(1f, 0.6f, 0.8f));
        buttons.btnOnclickPet = p.Button;
        panel.txt_PetName = p.Name;
        panel.Pet_RedPoint = p.Dot;
        // Made without Link, since this entry has neither a name line nor a red dot for the panel
        // to hold.
        buttons.btnHoly = UiKit.Button("btnHoly", bar, Center, new Vector2(120, 8), new Vector2(110, 56), "神器", new Color(0.8f, 0.7f, 1f), 22);
        var tryGroup = UiKit.Rect("obj_Try", bar, Center, new Vector2(240, 8), new Vector2(110, 56));
        panel.obj_Try = tryGroup.SceneObject;
        HeroUi.Action("btnTry", tryGroup, Center, Vector2.Zero, new Vector2(110, 56), "试用", Cyan, panel.OnclickTry, 22);
        panel.txt_Trys = new SceneObject?[Heroes];
        // One label per hero, all on one spot under the trial button and inside obj_Try, so hiding
        // the group hides them whatever their own state.
        for (int h = 0; h < Heroes; h++) panel.txt_Trys[h] = Text("txt_Try" + h, tryGroup, new Vector2(0, -42), new Vector2(120, 24), "试用中", 16, Green).SceneObject;

        var leftDown = UiKit.Rect("goLeftDown", root, BottomLeft, new Vector2(170, 40), new Vector2(320, 60));
        buttons.goLeftDown = leftDown.SceneObject;
        buttons.btnDraw = UiKit.Button("btnDraw", leftDown, Center, new Vector2(-105, 0), new Vector2(90, 46), "抽奖", UiKit.LightBlue, 20);
        buttons.btnAchievement = UiKit.Button("btnAchievement", leftDown, Center, new Vector2(0, 0), new Vector2(90, 46), "成就", UiKit.LightBlue, 20);
        // Wired directly to the panel, while its two neighbours go to the button control; all
        // three hide with goLeftDown.
        HeroUi.Action("btnGift", leftDown, Center, new Vector2(105, 0), new Vector2(90, 46), "礼包", UiKit.Gold, panel.OnClickGift, 20);
    }

    private static void Teaser(RectTransform root, PanelSelectZorvane panel, BtnControlSelectZorvane buttons)
    {
        var area = UiKit.Rect("Teaser", root, BottomLeft, new Vector2(230, 170), new Vector2(120, 110));
        var button = area.SceneObject;
        // Almost transparent, this box makes the whole teaser area clickable, not just the icon
        // drawn in it.
        UiKit.Box(area, new Color(0, 0, 0, 0.01f));
        button.AddComponent<Lanestrike.Engine.UI.Widgets.Button>();
        buttons.btnWeaponHoly = button;
        // Stands at the left edge: 6 wide around x -55 it spans -58 to -52, just inside the area's
        // edge at -60.
        SceneObject Line(string name, Color color) => Picture(name, area, new Vector2(-55, 0), new Vector2(6, 100), null, color).SceneObject;
        SceneObject Glow(string name, Color color) => Picture(name, area, Vector2.Zero, new Vector2(120, 104), null, color.WithAlpha(0.25f)).SceneObject;
        var weaponColour = new Color(1f, 0.62f, 0.3f);
        var relicColour = new Color(0.8f, 0.7f, 1f);
        // Weapon and relic each have a line and a glow in the same places and matching colours, so
        // the pair for one kind replaces the pair for the other. Neither pair is hidden here.
        panel.objLineWeapon = Line("objLineWeapon", weaponColour);
        panel.objLineHoly = Line("objLineHoly", relicColour);
        panel.objEffectWeapon = Glow("objEffectWeapon", weaponColour);
        panel.objEffectHoly = Glow("objEffectHoly", relicColour);
        // A flat array with each hero's weapons side by side. Weapon k of hero h is at h *
        // WeaponsPerHero + k, so hero 1's first weapon follows directly after hero 0's last.
        // Readers must use the same formula.
        panel.weapon = new SceneObject?[Heroes * PanelSelectZorvane.WeaponsPerHero];
        for (int h = 0; h < Heroes; h++)
            for (int k = 0; k < PanelSelectZorvane.WeaponsPerHero; k++)
            {
                var icon = Picture($"weapon{h}_{k}", area, new Vector2(0, 8), new Vector2(80, 80), GeneratedSprites.Icon($"teaser_weapon_{h}_{k}", IconCategory.Weapon, "武" + (k + 1)));
                // Only the third weapon, k = 2, is captioned as new; the others get the plain
                // caption. The glyph on the icon counts from one, so that weapon reads 武3.
                Text("Label", icon.Transform, new Vector2(0, -50), new Vector2(130, 24), k == 2 ? "新武器" : "武器", 16, Color.White);
                panel.weapon[h * PanelSelectZorvane.WeaponsPerHero + k] = icon.SceneObject;
            }
        panel.holy = new SceneObject?[Relics];
        for (int r = 0; r < Relics; r++)
        {
            // The index in the name and array starts at zero, while the glyph counts from one:
            // relic 0 reads 圣1.
            var icon = Picture("holy" + r, area, new Vector2(0, 8), new Vector2(80, 80), GeneratedSprites.Icon("teaser_holy_" + r, IconCategory.Stone, "圣" + (r + 1)));
            Text("Label", icon.Transform, new Vector2(0, -50), new Vector2(130, 24), "新神器", 16, Color.White);
            panel.holy[r] = icon.SceneObject;
        }
        // Has to follow the loops, as it works on the filled arrays. The icons lie on one spot, so
        // none should be left showing before the panel picks one.
        panel.AllTrue(panel.weapon, false);
        panel.AllTrue(panel.holy, false);
    }
}
