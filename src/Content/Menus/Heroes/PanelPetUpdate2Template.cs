/*
 * Builds the pet upgrade popup and fills two components on its root: PanelPetUpdate2 holds the
 * views and tables, BtnControlPetUpdate2 holds the buttons and a reference to the panel. Build
 * loads the per-pet tables, lays out the carousel, portrait, power and stats, and then calls Owned
 * and NotOwned for the two bottom blocks. Those blocks share one place, for a pet the player has
 * and one still to be bought or composed. Texts and images start empty or at zero, and clicks are
 * not wired here.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Menus.Heroes;
using static Lanestrike.Content.Menus.Heroes.HeroUi;

namespace Lanestrike.Content.Menus.Heroes;

/// <summary>
/// "UI/PanelPetUpdate2": the pet upgrade over a lost level — the pet carousel with its 2D model on
/// the left, the name, level, stats, power and next price on the right, and the level-up, buy and compose buttons.
/// </summary>
internal static class PanelPetUpdate2Template
{
    public const string Path = "UI/PanelPetUpdate2";

    public static Template Create() => new(Path, Build);

    private static SceneObject Build()
    {
        var root = ShopKit.PopupRoot("PanelPetUpdate2", 40, 0.7f);
        var panel = root.SceneObject.AddComponent<PanelPetUpdate2>();
        var buttons = root.SceneObject.AddComponent<BtnControlPetUpdate2>();
        buttons.panelPetUpdate2 = panel;
        var world = Lanestrike.Engine.World.Current;
        // Sets the length of the template, portrait, colour and dot arrays, so those stay parallel
        // by pet index. The palette, portraits and model paths must cover 0 to PetCount - 1.
        int pets = PanelSelectPet.PetCount;
        // ToArray runs the loads at once, so the pet model templates have to be registered before
        // this panel is built.
        panel.petPrefab = Enumerable.Range(0, pets).Select(p => world.Assets.Load<Template>(PetModels2D.PathOf(p))).ToArray();
        panel.spPortrait = Enumerable.Range(0, pets).Select(p => (Sprite?)PetMenuTexts.Portrait(p)).ToArray();
        panel.spSab = Enumerable.Range(0, pets).Select(p => (Sprite?)GeneratedSprites.Shape("pet_sab" + p, SpriteShape.RoundedSquare, Pets.PetLooks.Palette[p].Main)).ToArray();
        panel.spriteNum = PanelSelectZorvaneTemplate.Digits;

        var frame = UiKit.Panel("Frame", root, Vector2.Zero, new Vector2(900, 560), PanelSelectPetTemplate.PetPink);
        Text("Title", frame, new Vector2(0, 245), new Vector2(400, 50), "宠物升级", 34, UiKit.Gold);
        buttons.exitBtn = UiKit.Button("exitBtn", frame, TopRight, new Vector2(-36, -36), new Vector2(50, 50), "×", Red, 28);

        // An empty holder centred between the two arrows, left for the pet model to be placed in.
        var stage = UiKit.Rect("petFa", frame, Center, new Vector2(-230, 40), new Vector2(260, 260));
        panel.petFa = stage;
        buttons.selectLeft = UiKit.Button("selectLeft", frame, Center, new Vector2(-400, 40), new Vector2(56, 100), "<", UiKit.LightBlue, 36);
        buttons.slectRight = UiKit.Button("slectRight", frame, Center, new Vector2(-60, 40), new Vector2(56, 100), ">", UiKit.LightBlue, 36);
        panel.points = new SceneObject?[pets];
        for (int p = 0; p < pets; p++)
        {
            // Dots are 40 apart from -290. Four pets give -290, -250, -210 and -170, centred on
            // -230 like the holder above; another count needs a new start value.
            var dot = UiKit.Rect("point" + p, frame, Center, new Vector2(-290 + p * 40, -110), new Vector2(24, 24));
            var plainDot = UiKit.Rect("Plain", dot, Center, Vector2.Zero, new Vector2(18, 18));
            UiKit.Box(plainDot, Grey, 9).RaycastTarget = false;
            var lit = UiKit.Rect("Selected", dot, Center, Vector2.Zero, new Vector2(24, 24));
            UiKit.Box(lit, UiKit.Gold, 12).RaycastTarget = false;
            // Just the outer dot is stored. Its Plain and Selected children are reached through
            // it, so check the panel before renaming or reordering them.
            panel.points[p] = dot.SceneObject;
        }

        // The coloured square is 76 wide and the portrait 66 on the same centre, which leaves a 5
        // unit rim of the pet's colour.
        panel.imgSab = Picture("imgSab", frame, new Vector2(60, 180), new Vector2(76, 76), null);
        panel.imgPortrait = Picture("imgPortrait", frame, new Vector2(60, 180), new Vector2(66, 66), null);
        panel.textName = Text("textName", frame, new Vector2(220, 196), new Vector2(240, 40), "", 28, UiKit.Gold, TextAnchor.MiddleLeft);
        panel.textLevel = Text("textLevel", frame, new Vector2(220, 160), new Vector2(200, 30), "", 20, Color.White, TextAnchor.MiddleLeft);

        var fight = UiKit.Rect("gObjFight", frame, Center, new Vector2(-230, -150), new Vector2(200, 44));
        UiKit.Box(fight, new Color(0.2f, 0.15f, 0.05f, 0.8f), 10).RaycastTarget = false;
        Text("Label", fight, new Vector2(-70, 0), new Vector2(60, 30), "战力", 18, UiKit.LightBlue);
        panel.gObjFight = fight.SceneObject;
        // Here p is a digit slot, not a pet. Slots run from right to left: slot 0 sits at 70 and
        // slot 5 at -30, so slot 0 is the place for the ones digit and the row holds six digits at
        // most.
        panel.imgFightNum = Enumerable.Range(0, 6).Select(p => (Image?)Picture("fightNum" + p, fight, new Vector2(70 - p * 20, 0), new Vector2(18, 32), null)).ToArray();
        // The up and down arrows share one place and both start active, so the panel has to hide
        // at least one.
        panel.objUpPower = Text("objUpPower", fight, new Vector2(90, 0), new Vector2(24, 24), "▲", 18, Green).SceneObject;
        panel.objDownPower = Text("objDownPower", fight, new Vector2(90, 0), new Vector2(24, 24), "▼", 18, Red).SceneObject;

        var stats = UiKit.Rect("Stats", frame, Center, new Vector2(200, 10), new Vector2(430, 320));
        panel.prosperity = PanelZorvaneUpdateTemplate.StatView(stats, PetMenuTexts.StatNames);
        // Drawn only by the panel for its own shown pet, never at its start for the selected pet.
        panel.prosperity.kind = -1;
        ((RectTransform)panel.prosperity.Transform).AnchoredPosition = new Vector2(0, 0);

        // Both blocks take position (200, -210) and size 440 by 100 and are left active, so the
        // panel must show one and hide the other. They run last because they need the frame and
        // both components.
        Owned(frame, panel, buttons);
        NotOwned(frame, panel, buttons);
        return root.SceneObject;
    }

    private static void Owned(RectTransform frame, PanelPetUpdate2 panel, BtnControlPetUpdate2 buttons)
    {
        var block = UiKit.Rect("gObjNotMax", frame, Center, new Vector2(200, -210), new Vector2(440, 100));
        panel.gObjNotMax = block.SceneObject;
        (SceneObject Block, Text Value) Price(string name, IconCategory category, string glyph, float x)
        {
            // x is measured from the block's centre. The name also goes into the icon key, so
            // gObjCoin gives pet2_gObjCoin and each price needs its own name.
            var rt = UiKit.Rect(name, block, Center, new Vector2(x, 26), new Vector2(130, 36));
            Picture("Icon", rt, new Vector2(-42, 0), new Vector2(30, 30), GeneratedSprites.Icon("pet2_" + name, category, glyph));
            return (rt.SceneObject, Text("Value", rt, new Vector2(18, 0), new Vector2(90, 34), "", 22, Color.White, TextAnchor.MiddleLeft));
        }
        var coin = Price("gObjCoin", IconCategory.Currency, "金", -130);
        panel.gObjCoin = coin.Block;
        panel.textCoin = coin.Value;
        // Coin price, diamond price and the star-up label below all use x = -130. They are
        // alternatives for one slot, which is why each block is stored for switching.
        var diamond = Price("gObjDiamond", IconCategory.Diamond, "钻", -130);
        panel.gObjDiamond = diamond.Block;
        panel.textDiamond = diamond.Value;
        var star = UiKit.Rect("gObjFragment", block, Center, new Vector2(-130, 26), new Vector2(130, 36));
        Text("Label", star, Vector2.Zero, new Vector2(130, 30), "进阶加星", 18, UiKit.Gold);
        panel.gObjFragment = star.SceneObject;
        // The group itself is not stored in the panel, so it shows and hides with the whole block;
        // just its two texts are updated.
        var fragments = UiKit.Rect("Fragments", block, Center, new Vector2(40, 26), new Vector2(160, 36));
        Picture("Icon", fragments, new Vector2(-60, 0), new Vector2(28, 28), GeneratedSprites.Icon("pet2_fragment", IconCategory.Fragment, "碎"));
        // Right-aligned against the left-aligned required count next to it, so the owned and
        // required numbers meet and read as one fraction, such as 0/0.
        panel.textHaveFragment = Text("textHaveFragment", fragments, new Vector2(-10, 0), new Vector2(60, 34), "0", 22, Color.White, TextAnchor.MiddleRight);
        panel.textFragment = Text("textFragment", fragments, new Vector2(45, 0), new Vector2(60, 34), "/0", 22, Color.White, TextAnchor.MiddleLeft);
        var levelUp = UiKit.Button("btnLevelUp", block, Center, new Vector2(0, -24), new Vector2(180, 50), "升 级", UiKit.Gold, 24);
        buttons.btnLevelUp = levelUp;
        panel.textLevelUp = levelUp.GetComponentInChildren<Text>();
    }

    private static void NotOwned(RectTransform frame, PanelPetUpdate2 panel, BtnControlPetUpdate2 buttons)
    {
        // Two columns, each with a cost above its button: diamonds and buy at x = -110, fragments
        // and compose at x = 100.
        var block = UiKit.Rect("gObjNotBuy", frame, Center, new Vector2(200, -210), new Vector2(440, 100));
        panel.gObjNotBuy = block.SceneObject;
        var price = UiKit.Rect("diamondBuyTf", block, Center, new Vector2(-110, 26), new Vector2(160, 36));
        // Stored apart from the block, so the diamond price can be hidden while the fragment count
        // stays.
        panel.diamondBuyTf = price.SceneObject;
        Picture("Icon", price, new Vector2(-50, 0), new Vector2(30, 30), GeneratedSprites.Icon("pet2_buy_diamond", IconCategory.Diamond, "钻"));
        panel.textDiamondBuy = Text("textDiamondBuy", price, new Vector2(20, 0), new Vector2(100, 34), "", 22, Color.White, TextAnchor.MiddleLeft);
        var fragments = UiKit.Rect("ComposeFragments", block, Center, new Vector2(100, 26), new Vector2(160, 36));
        Picture("Icon", fragments, new Vector2(-60, 0), new Vector2(28, 28), GeneratedSprites.Icon("pet2_compose_fragment", IconCategory.Fragment, "碎"));
        panel.textNowFragment = Text("textNowFragment", fragments, new Vector2(-10, 0), new Vector2(60, 34), "0", 22, Color.White, TextAnchor.MiddleRight);
        panel.textFragmentNum = Text("textFragmentNum", fragments, new Vector2(45, 0), new Vector2(60, 34), "/0", 22, Color.White, TextAnchor.MiddleLeft);
        // The buttons go to the button component and the price texts to the panel, the same split
        // as in Owned.
        buttons.btnBuy = UiKit.Button("btnBuy", block, Center, new Vector2(-110, -24), new Vector2(160, 50), "购买", UiKit.Gold, 24);
        buttons.btnCompuse = UiKit.Button("btnCompuse", block, Center, new Vector2(100, -24), new Vector2(160, 50), "合成", PanelSelectPetTemplate.PetPink, 24);
    }
}
