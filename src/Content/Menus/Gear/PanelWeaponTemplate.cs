/*
 * Builds the weapon screen and fills the fields of its PanelWeapon component with tables, buttons,
 * texts and images. Build sets the per-weapon tables first, then calls Selector, Figure, Stats and
 * Actions, which each lay out one region and store its parts in the panel. The tutorial steps come
 * last because they point at objects those helpers create. Tables covering each weapon are flat,
 * indexed by hero * PerHero + weapon. The stat view and the stone view share the same two places
 * on the right, and the stone view starts hidden.
 */
using System.Numerics;
using Lanestrike.Content.Menus.Heroes;
using Lanestrike.Content.Screens;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;
using Lanestrike.Shop;
using static Lanestrike.Content.Menus.Heroes.HeroUi;

namespace Lanestrike.Content.Menus.Gear;

/// <summary>
/// "UI/PanelWeapon": the three weapon buttons on the left, the weapon figure with its grade and
/// stars in the middle, its stats and the level-up or price on the right; the stone view swaps the
/// stats for the socket area and the star-up button.
/// </summary>
internal static class PanelWeaponTemplate
{
    public const string Path = "UI/PanelWeapon";
    public const int Heroes = ShowcaseModels.HeroCount;
    public const int PerHero = PanelWeapon.WeaponsPerHero;

    /// <summary>
    /// Kinds and Glyphs are indexed by the weapon's place within its hero, so both need at least
    /// PerHero entries.
    /// </summary>
    private static readonly string[] Kinds = { "本命", "精良", "传说" };
    private static readonly string[] Glyphs = { "剑", "刃", "锋" };

    /// <summary>Weapon 1 in coins, weapon 2 in diamonds, dearer for the later heroes.</summary>
    public static readonly CostItemNum[] Prices = Enumerable.Range(0, Heroes).SelectMany(h => new[]
    {
        new CostItemNum(ItemIdEnum.JinBi, 20000 + h * 5000),
        new CostItemNum(ItemIdEnum.ZuanShi, 300 + h * 50),
    }).ToArray();

    public static Template Create() => new(Path, Build);

    /// <summary>
    /// Takes the colour from the hero and the glyph from the weapon slot. The selector table and
    /// the large figure both get their sprites here, so the two show the same drawing.
    /// </summary>
    private static Sprite WeaponSprite(int hero, int weapon)
        => GeneratedSprites.Shape($"weapon_{hero}_{weapon}", SpriteShape.RoundedSquare, ShowcaseModels.Palette[hero].Main, Glyphs[weapon], 96);

    private static SceneObject Build()
    {
        var root = GearUi.Screen("PanelWeapon", "武 器");
        var p = root.SceneObject.AddComponent<PanelWeapon>();
        // ToList gives the panel its own list, so changes to that list leave Prices alone. Two
        // entries per hero, none for weapon 0: the index is hero * 2 + weapon - 1. Hero 1 has
        // 25000 JinBi at index 2 and 350 ZuanShi at index 3.
        p.weaponCost = Prices.ToList();
        // Division gives the hero and the remainder the weapon. With three weapons per hero, i = 7
        // is hero 2, weapon 1, which reads 茵格罗薇 and 精良.
        p.scribe = Enumerable.Range(0, Heroes * PerHero)
            .Select(i => $"{HeroMenuTexts.Names[i / PerHero]}的{Kinds[i % PerHero]}武器，强化后提升生命与攻击。").ToArray();
        p.spWeapon = Enumerable.Range(0, Heroes * PerHero).Select(i => (Sprite?)WeaponSprite(i / PerHero, i % PerHero)).ToArray();
        p.spSabc = GearUi.Grades();
        p.spSabcSmall = GearUi.Grades();
        p.btnClose = UiKit.Button("btnClose", root, TopLeft, new Vector2(60, -40), new Vector2(90, 50), "返回", UiKit.LightBlue);

        Selector(root, p);
        Figure(root, p);
        Stats(root, p);
        Actions(root, p);
        // Must follow Actions, which assigns btnShowStone, obj_Slot and btnUpStar; any earlier
        // these fields would still be unset and reading Transform would fail.
        p.teachStone1 = Teach(root, TeachEnum.PanelWeapon_TeachStone1, p.btnShowStone!.Transform);
        p.teachStone2 = Teach(root, TeachEnum.PanelWeapon_TeachStone2, p.obj_Slot!.Transform);
        // Steps 2 and 3 point at the same socket area and differ only in their id.
        p.teachStone3 = Teach(root, TeachEnum.PanelWeapon_TeachStone3, p.obj_Slot.Transform);
        p.teachStone4 = Teach(root, TeachEnum.PanelWeapon_TeachStone4, p.btnUpStar!.Transform);
        return root.SceneObject;
    }

    /// <summary>A tutorial step pointing at an element, which goes back under its own parent afterwards.</summary>
    private static TeachStep Teach(RectTransform root, TeachEnum id, Transform target)
    {
        // The steps are all components on the root object, so a lookup by type alone cannot tell
        // them apart; teachEnum does.
        var step = root.SceneObject.AddComponent<TeachStep>();
        step.teachEnum = id;
        step.TeachTF = target;
        // Recorded at build time, so the target must already sit under its final parent when Teach
        // is called.
        step.OriginalParentTF = target.Parent;
        return step;
    }

    private static void Selector(RectTransform root, PanelWeapon p)
    {
        var column = GearUi.Area("Selector", root, new Vector2(-530, -20), new Vector2(150, 560));
        p.btnBefore = UiKit.Button("btnBefore", column, Center, new Vector2(0, 245), new Vector2(70, 40), "▲", UiKit.LightBlue);
        p.btnAfter = UiKit.Button("btnAfter", column, Center, new Vector2(0, -245), new Vector2(70, 40), "▼", UiKit.LightBlue);
        // This array is created here, while imgChooseRect, btnWeapon and imgWeaponSelect are
        // written by index into arrays the panel already owns, which must hold at least PerHero
        // entries.
        p.gObjTick = new SceneObject?[PerHero];
        for (int j = 0; j < PerHero; j++)
        {
            // Steps down by 140 from the top: three weapons land at 140, 0 and -140. The 126 wide
            // frame shares the button's centre and leaves a 6 unit rim around its 114.
            var y = 140 - j * 140;
            p.imgChooseRect[j] = GearUi.Frame("imgChooseRect" + j, column, new Vector2(0, y), new Vector2(126, 126));
            var button = UiKit.Button("btnWeapon" + j, column, Center, new Vector2(0, y), new Vector2(114, 114), "", UiKit.LightBlue);
            p.btnWeapon[j] = button;
            p.imgWeaponSelect[j] = Picture("imgWeaponSelect", button.Transform, Vector2.Zero, new Vector2(106, 106), null);
            p.gObjTick[j] = Text("gObjTick", button.Transform, new Vector2(38, -38), new Vector2(30, 30), "✓", 26, Green).SceneObject;
            // Only weapon 0's mark is redrawn; the others stay off.
            p.gObjTick[j]!.SetActive(j == 0);
        }
    }

    private static void Figure(RectTransform root, PanelWeapon p)
    {
        var stage = GearUi.Area("Figure", root, new Vector2(-160, 40), new Vector2(520, 440));
        p.textName = Text("textName", stage, new Vector2(0, 190), new Vector2(320, 44), "", 30, UiKit.Gold);
        p.imgSabc = Picture("imgSabc", stage, new Vector2(-210, 190), new Vector2(56, 56), null);
        p.imgWeaponSabc = Picture("imgWeaponSabc", stage, new Vector2(210, 190), new Vector2(40, 40), null);
        // Stars sit 40 apart from -40, so three of them fall at -40, 0 and 40. Another MaxStars
        // would need a new start value to stay centred.
        p.stars = Enumerable.Range(0, PanelWeapon.MaxStars)
            .Select(k => (SceneObject?)Picture("star" + k, stage, new Vector2(-40 + k * 40, 145), new Vector2(34, 34), StarLit).SceneObject).ToArray();
        p.gObjWeapon = new SceneObject?[Heroes * PerHero];
        for (int i = 0; i < p.gObjWeapon.Length; i++)
        {
            var model = Picture("Weapon" + i, stage, new Vector2(0, -20), new Vector2(240, 240), WeaponSprite(i / PerHero, i % PerHero)).SceneObject;
            // The figures are stacked on one spot, one per hero and weapon, so they all start off
            // and the chosen one is to be activated by its flat index.
            model.SetActive(false);
            p.gObjWeapon[i] = model;
        }
        var mid = UiKit.Rect("MidDown", root, Center, new Vector2(-160, -260), new Vector2(520, 80));
        p.MidDown = mid.SceneObject;
        p.textDescript = Text("textDescript", mid, Vector2.Zero, new Vector2(500, 70), "", 20, Color.White, TextAnchor.UpperLeft);
    }

    private static void Stats(RectTransform root, PanelWeapon p)
    {
        var info = GearUi.Area("WeaponInfo", root, new Vector2(400, 90), new Vector2(420, 300));
        p.WeaponInfo = info.SceneObject;
        p.textLevel = Text("textLevel", info, new Vector2(0, 115), new Vector2(380, 40), "", 26, UiKit.Gold, TextAnchor.MiddleLeft);
        string[] names = { "生命", "攻击" };
        for (int k = 0; k < 2; k++)
        {
            // Row 0 is life at 40 and row 1 is attack at -50; each bar lies 32 below its row. The
            // property arrays use the same row order.
            var y = 40 - k * 90;
            Text("Label" + k, info, new Vector2(-150, y), new Vector2(80, 30), names[k], 22, Color.White, TextAnchor.MiddleLeft);
            p.property[k] = Text("property" + k, info, new Vector2(-40, y), new Vector2(120, 30), "", 22, Color.White, TextAnchor.MiddleLeft);
            p.propertyAfter[k] = Text("propertyAfter" + k, info, new Vector2(120, y), new Vector2(120, 30), "", 22, Green, TextAnchor.MiddleLeft);
            var back = UiKit.Rect("Bar" + k, info, Center, new Vector2(0, y - 32), new Vector2(360, 14));
            UiKit.Box(back, new Color(0.15f, 0.15f, 0.2f), 6).RaycastTarget = false;
            // The green bar for the value after an upgrade and the gold bar for the current value
            // cover the same rectangle. Green is created first so that gold is the later sibling;
            // swapping them would change which one covers the other.
            p.imgFillAfter[k] = Bar("imgFillAfter", back, Vector2.Zero, new Vector2(360, 14), Green);
            p.imgFill[k] = Bar("imgFill", back, Vector2.Zero, new Vector2(360, 14), UiKit.Gold);
        }
    }

    private static void Actions(RectTransform root, PanelWeapon p)
    {
        var up = UiKit.Rect("UpAndStone", root, Center, new Vector2(400, -190), new Vector2(420, 220));
        p.UpAndStone = up.SceneObject;
        // Level-up, buy and the max-level button occupy the same place and all are left active
        // here, so which one shows is for the panel to decide.
        var levelUp = UiKit.Button("btnLevelUp", up, Center, new Vector2(-100, -40), new Vector2(190, 60), PanelWeapon.CaptionLevelUp, UiKit.Gold, 24);
        p.btnLevelUp = levelUp;
        // Fetched before PriceBlock adds its own text under this button, so the search cannot
        // return the price instead of the caption.
        p.textUpdate = levelUp.GetComponentInChildren<Text>();
        var coin = GearUi.PriceBlock("UpdateGold", levelUp.Transform, new Vector2(0, 52), IconCategory.Currency, "金");
        p.textUpdateGold = coin.Value;
        p.btnBuy = UiKit.Button("btnBuy", up, Center, new Vector2(-100, -40), new Vector2(190, 60), "购 买", UiKit.Gold, 24);
        p.obj_BtnMax = UiKit.Button("obj_BtnMax", up, Center, new Vector2(-100, -40), new Vector2(190, 60), "已满级", Grey, 24);
        // The coin and diamond buttons share one place and start hidden. Both run OnClickPrice
        // without an argument, so the handler has to get the currency from the panel's state, not
        // from the click.
        var gold = Action("gObJBuyGold", up, Center, new Vector2(-100, 40), new Vector2(190, 56), "", UiKit.Gold, p.OnClickPrice);
        p.gObJBuyGold = gold;
        p.textBuyGold = GearUi.PriceBlock("Price", gold.Transform, Vector2.Zero, IconCategory.Currency, "金").Value;
        var diamond = Action("gObjBuyDiamond", up, Center, new Vector2(-100, 40), new Vector2(190, 56), "", UiKit.LightBlue, p.OnClickPrice);
        p.gObjBuyDiamond = diamond;
        p.textBuyDiamond = GearUi.PriceBlock("Price", diamond.Transform, Vector2.Zero, IconCategory.Diamond, "钻").Value;
        gold.SetActive(false);
        diamond.SetActive(false);
        p.obj_video = Action("obj_video", up, Center, new Vector2(110, 40), new Vector2(180, 56), "视频升级", Green, p.OnclickVideo, 22);
        p.btnShowStone = UiKit.Button("btnShowStone", up, Center, new Vector2(110, -40), new Vector2(180, 60), "镶 嵌", UiKit.LightBlue, 24);
        p.obj_RedPoint = RedPoint(p.btnShowStone.Transform);

        // Has the position and size of WeaponInfo, just as StoneAndUp below repeats UpAndStone.
        // Switching views swaps these pairs, so move or resize both halves together.
        var slots = GearUi.Area("obj_Slot", root, new Vector2(400, 90), new Vector2(420, 300));
        p.obj_Slot = slots.SceneObject;
        Text("Title", slots, new Vector2(0, 115), new Vector2(380, 40), "能量石", 26, UiKit.Gold);
        var stone = UiKit.Rect("StoneAndUp", root, Center, new Vector2(400, -190), new Vector2(420, 220));
        p.StoneAndUp = stone.SceneObject;
        var star = UiKit.Button("btnUpStar", stone, Center, new Vector2(-100, -40), new Vector2(190, 60), "升 星", UiKit.Gold, 24);
        p.btnUpStar = star;
        p.textUpdateStar = GearUi.PriceBlock("UpdateStar", star.Transform, new Vector2(0, 52), IconCategory.Stone, "石").Value;
        p.btnShowUp = UiKit.Button("btnShowUp", stone, Center, new Vector2(110, -40), new Vector2(180, 60), "强 化", UiKit.LightBlue, 24);
        // Receives the same (400, 90) that places the socket area; keep the two values equal when
        // moving it.
        Stones.PanelEnergyStoneTemplate.Build(slots, new Vector2(400, 90), p, root);
        slots.SceneObject.SetActive(false);
        stone.SceneObject.SetActive(false);
    }
}
