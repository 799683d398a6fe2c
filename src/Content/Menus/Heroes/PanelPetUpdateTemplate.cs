/*
 * Builds the pet upgrade area in code and connects it to three components: the PanelPetUpdate
 * added to its own frame, and the PanelSelectPet and BtnControlSelectPet handed in by the pet
 * screen's template. Build lays out the header, the two tabs and their pages, then has LevelBlock
 * and BuyBlock fill the bottom strip. Alternative pieces are stacked on the same spot and kept in
 * fields so they can be switched at run time. Only the star page, its button and the skill pop-up
 * are turned off here, which makes the stat page the starting view.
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
/// The pet screen's upgrade area: header with portrait and power, the stat and star tabs, the next
/// level's price with the level-up button, the buy block and trial video for a pet not owned, and the skill pop-up.
/// </summary>
internal static class PanelPetUpdateTemplate
{
    /// <summary>
    /// Host and buttons must already exist, because click handlers are bound to host while the area
    /// is built and both receive references to objects inside it. The area is returned still
    /// active; the caller hides it.
    /// </summary>
    public static PanelPetUpdate Build(RectTransform screen, PanelSelectPet host, BtnControlSelectPet buttons)
    {
        var frame = UiKit.Panel("PanelPetUpdate", screen, Vector2.Zero, new Vector2(470, 640), PanelSelectPetTemplate.PetPink);
        frame.SetAnchors(Right, Right);
        frame.AnchoredPosition = new Vector2(-250, -24);
        var u = frame.SceneObject.AddComponent<PanelPetUpdate>();
        u.panelSelectPet = host;
        // Indexed by pet, so the order must match PetMenuTexts.Portrait and the pet numbers the
        // panel uses.
        u.spPortrait = Enumerable.Range(0, PanelSelectPet.PetCount).Select(p => (Sprite?)PetMenuTexts.Portrait(p)).ToArray();
        // Slot 0 is deliberately without a sprite; the gold frame is at 1 and the pink one at 2,
        // so inserting an entry shifts what an index shows.
        u.spSab = [null, GeneratedSprites.Shape("pet_frame_gold", SpriteShape.RoundedSquare, UiKit.Gold), GeneratedSprites.Shape("pet_frame_pink", SpriteShape.RoundedSquare, PanelSelectPetTemplate.PetPink)];

        var content = UiKit.Fill("updateContent", frame);
        u.updateContent = content.SceneObject;
        // Shares its centre with the portrait: 92 against 80 leaves a rim of 6 on each side.
        // Change the two positions together.
        u.imgSab = Picture("imgSab", content, new Vector2(-170, 255), new Vector2(92, 92), null);
        u.imgPortrait = Picture("imgPortrait", content, new Vector2(-170, 255), new Vector2(80, 80), null);
        u.textName = Text("textName", content, new Vector2(-10, 272), new Vector2(220, 40), "", 26, UiKit.Gold, TextAnchor.MiddleLeft);
        u.textLevel = Text("textLevel", content, new Vector2(-10, 236), new Vector2(200, 30), "", 20, Color.White, TextAnchor.MiddleLeft);
        // One trial label per pet, all on the same spot below the portrait, so two visible at once
        // would print over each other.
        u.txt_Trys = Enumerable.Range(0, PanelSelectPet.PetCount)
            .Select(p => (SceneObject?)Text("txt_Try" + p, content, new Vector2(-170, 200), new Vector2(100, 24), "试用中", 16, Green).SceneObject).ToArray();

        var fight = UiKit.Rect("gObjFight", content, Center, new Vector2(140, 255), new Vector2(170, 44));
        UiKit.Box(fight, new Color(0.2f, 0.15f, 0.05f, 0.8f), 10).RaycastTarget = false;
        u.gObjFight = fight.SceneObject;
        // Index 0 is the rightmost digit slot and the index grows to the left: slot 0 sits at x
        // 55, slot 5 at 55 - 100 = -45. The step of 20 leaves a gap of 2 between digits 18 wide.
        u.imgFightNum = Enumerable.Range(0, 6).Select(p => (Image?)Picture("fightNum" + p, fight, new Vector2(55 - p * 20, 0), new Vector2(18, 32), null)).ToArray();
        // The up and down arrows occupy the same place, so they are meant as alternatives.
        u.objUpPower = Text("objUpPower", fight, new Vector2(74, 0), new Vector2(24, 24), "▲", 18, Green).SceneObject;
        u.objDownPower = Text("objDownPower", fight, new Vector2(74, 0), new Vector2(24, 24), "▼", 18, Red).SceneObject;

        // The two tabs: the lit caption of the open tab and the toggle that opens the other.
        var statTab = HeroUi.Action("togPropty", content, Center, new Vector2(-80, 170), new Vector2(140, 42), "属性", UiKit.LightBlue, host.OnclickPropty, 22);
        var starTab = HeroUi.Action("togUpStar", content, Center, new Vector2(80, 170), new Vector2(140, 42), "升星", UiKit.LightBlue, host.OnclickUpStar, 22);
        // The underline is a child of its tab, so it moves and hides with the tab, while the host
        // can still switch it on its own through this field.
        host.ProptyAndUpStar = Underline(statTab.Transform);
        host.UpstarAndPropty = Underline(starTab.Transform);
        u.obj_RedPoint = RedPoint(starTab.Transform);

        var stats = UiKit.Rect("obj_Content", content, Center, Vector2.Zero, new Vector2(430, 320));
        host.obj_Content = stats.SceneObject;
        // The stat rows come from the hero upgrade template's builder with the pet's own stat
        // names, so a layout change there reaches this page too.
        u.prosperity = PanelZorvaneUpdateTemplate.StatView(stats, PetMenuTexts.StatNames);
        u.prosperity.kind = 1;
        ((RectTransform)u.prosperity.Transform).AnchoredPosition = new Vector2(0, 10);

        var starDetail = UiKit.Rect("obj_UpStarDetail", content, Center, new Vector2(0, 20), new Vector2(430, 260));
        host.obj_UpStarDetail = starDetail.SceneObject;
        Text("StarHint", starDetail, new Vector2(0, 80), new Vector2(400, 60), "升星提升宠物属性与宠物技能等级", 20, Color.White);
        Picture("GeneIcon", starDetail, new Vector2(-110, 10), new Vector2(40, 40), GeneratedSprites.Icon("pet_gene", IconCategory.Other, "基"));
        // Owned and required amounts are bare numbers here because the slash between them is a
        // separate label. The level-up block below differs: its required amount carries the slash
        // in its own text.
        u.txt_CurKeji = Text("txt_CurKeji", starDetail, new Vector2(-40, 10), new Vector2(90, 34), "0", 22, Color.White, TextAnchor.MiddleRight);
        u.textCostKeji = Text("textCostKeji", starDetail, new Vector2(40, 10), new Vector2(90, 34), "0", 22, UiKit.Gold, TextAnchor.MiddleLeft);
        Text("Slash", starDetail, new Vector2(0, 10), new Vector2(20, 34), "/", 22, Color.White);
        // The star page overlaps the stat page, so it starts off; its button, which shares the
        // bottom strip with obj_MidDown, does the same further down.
        starDetail.SceneObject.SetActive(false);

        var starButton = UiKit.Rect("btn_upStar", content, Center, new Vector2(0, -250), new Vector2(420, 70));
        host.btn_upStar = starButton.SceneObject;
        var upStar = UiKit.Button("btnUpStart", starButton, Center, Vector2.Zero, new Vector2(180, 56), "升 星", UiKit.Gold, 24);
        // The button control and the update component hold the same object, so hiding it through
        // one is seen by the other.
        buttons.btnUpStart = upStar;
        u.obj_BtnUpStar = upStar;
        starButton.SceneObject.SetActive(false);

        var midDown = UiKit.Rect("obj_MidDown", content, Center, new Vector2(0, -250), new Vector2(440, 110));
        host.obj_MidDown = midDown.SceneObject;
        // Both blocks and btnMax overlap inside obj_MidDown. Nothing here picks between them; each
        // has its own field for that, and switching off obj_MidDown hides whichever is showing.
        LevelBlock(midDown, u, host, buttons);
        BuyBlock(midDown, u);
        u.btnMax = UiKit.Button("btnMax", midDown, Center, new Vector2(0, -10), new Vector2(170, 54), "已满级", Grey, 22);

        HeroUi.Action("btnPetSkill", content, Center, new Vector2(180, 170), new Vector2(44, 44), "技", UiKit.Gold, u.OnclickSkill, 20);
        // Built on the frame rather than on updateContent, so it is not tied to that object's
        // visibility.
        u.obj_SkillPanel = PanelZorvaneUpdateTemplate.SkillPopup(frame);
        u.obj_SkillPanel.SceneObject.SetActive(false);
        return u;
    }

    private static SceneObject Underline(Transform tab)
    {
        var line = UiKit.Rect("Lit", tab, Bottom, new Vector2(0, 2), new Vector2(120, 5));
        // The bar ignores pointer hits so that a click on it still reaches the tab underneath.
        UiKit.Box(line, UiKit.Gold, 2).RaycastTarget = false;
        return line.SceneObject;
    }

    /// <summary>The owned pet's next level: coins below level 10, diamonds from 10, the fragments, and the level-up button.</summary>
    private static void LevelBlock(RectTransform parent, PanelPetUpdate u, PanelSelectPet host, BtnControlSelectPet buttons)
    {
        var block = UiKit.Rect("gObjNotMax", parent, Center, Vector2.Zero, new Vector2(440, 110));
        u.gObjNotMax = block.SceneObject;
        (SceneObject Block, Text Value) Price(string name, IconCategory category, string glyph, float x)
        {
            var rt = UiKit.Rect(name, block, Center, new Vector2(x, 30), new Vector2(140, 40));
            Picture("Icon", rt, new Vector2(-45, 0), new Vector2(32, 32), GeneratedSprites.Icon("pet_" + name, category, glyph));
            return (rt.SceneObject, Text("Value", rt, new Vector2(20, 0), new Vector2(100, 36), "", 22, Color.White, TextAnchor.MiddleLeft));
        }
        // Coin and diamond prices use the same x of -120 and replace each other in place. Each
        // Block holds its icon and amount, so switching the block is enough.
        var coin = Price("gObjCoin", IconCategory.Currency, "金", -120);
        u.gObjCoin = coin.Block;
        u.textCoin = coin.Value;
        var diamond = Price("gObjDiamond", IconCategory.Diamond, "钻", -120);
        u.gObjDiamond = diamond.Block;
        u.textDiamond = diamond.Value;
        var fragments = UiKit.Rect("Fragments", block, Center, new Vector2(60, 30), new Vector2(160, 40));
        Picture("Icon", fragments, new Vector2(-60, 0), new Vector2(30, 30), GeneratedSprites.Icon("pet_level_fragment", IconCategory.Fragment, "碎"));
        u.textHaveFragment = Text("textHaveFragment", fragments, new Vector2(-10, 0), new Vector2(60, 34), "0", 22, Color.White, TextAnchor.MiddleRight);
        // The slash belongs to this text, so whatever writes the required amount has to include
        // it, as in "/20".
        u.textFragment = Text("textFragment", fragments, new Vector2(45, 0), new Vector2(60, 34), "/0", 22, Color.White, TextAnchor.MiddleLeft);
        // Holds just the 进阶 caption. The fragment icon and counts sit in the Fragments group,
        // which has no field of its own and therefore shows whenever the whole block does.
        var star = UiKit.Rect("gObjFragment", block, Center, new Vector2(170, 30), new Vector2(60, 40));
        Text("Label", star, Vector2.Zero, new Vector2(60, 30), "进阶", 18, UiKit.Gold);
        u.gObjFragment = star.SceneObject;
        var levelUp = UiKit.Button("btnLevelUp2", block, Center, new Vector2(0, -25), new Vector2(170, 54), "升 级", UiKit.Gold, 24);
        // Takes the caption Text inside the button, so the wording can change without replacing
        // the button.
        u.textLevelUp = levelUp.GetComponentInChildren<Text>();
        host.btnLevelUp2 = levelUp;
        buttons.btnLevelUp2 = levelUp;
    }

    /// <summary>A pet not owned: its diamond price when sold for diamonds, the buy button and the trial video.</summary>
    private static void BuyBlock(RectTransform parent, PanelPetUpdate u)
    {
        var block = UiKit.Rect("gObjNotBuy", parent, Center, Vector2.Zero, new Vector2(440, 110));
        u.gObjNotBuy = block.SceneObject;
        var price = UiKit.Rect("diamondBuyTf", block, Center, new Vector2(-90, 30), new Vector2(160, 40));
        // Parent of both the diamond icon and the amount, so turning it off removes the complete
        // price while the buy button stays.
        u.diamondBuyTf = price.SceneObject;
        u.ygObj = Picture("ygObj", price, new Vector2(-50, 0), new Vector2(30, 30), GeneratedSprites.Icon("pet_buy_diamond", IconCategory.Diamond, "钻")).SceneObject;
        u.textDiamondBuy = Text("textDiamondBuy", price, new Vector2(20, 0), new Vector2(100, 34), "", 22, Color.White, TextAnchor.MiddleLeft);
        // The lambda reads panelSelectPet at the moment of the click, not when the button is
        // built; with that field null the click does nothing.
        u.btnBuy = HeroUi.Action("btnBuy", block, Center, new Vector2(-80, -25), new Vector2(150, 54), "购买", UiKit.Gold, () => u.panelSelectPet?.OnClickBuy(), 22);
        u.obj_Video = HeroUi.Action("obj_Video", block, Center, new Vector2(90, -25), new Vector2(150, 54), "视频试用", Cyan, u.OnclickVideo, 20);
    }
}
