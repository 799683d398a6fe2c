/*
 * Builds the relic screen and fills a PanelHoly component with its descriptions, prices, buttons,
 * glows and texts. One loop makes a button and a large glow for each relic, both stored under the
 * relic's index. The info card below is shared by the five relics, so its texts start empty.
 * Alternatives such as buying and upgrading lie on top of each other, and this code leaves them
 * all active, so which one shows is decided outside Build.
 */
using System.Numerics;
using Lanestrike.Content.Menus.Heroes;
using Lanestrike.Content.Screens;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Menus.Heroes;
using Lanestrike.Shop;
using static Lanestrike.Content.Menus.Heroes.HeroUi;

namespace Lanestrike.Content.Menus.Gear;

/// <summary>"UI/PanelHoly": the five relics along the top, the shown relic's glow in the middle, its texts and price below.</summary>
internal static class PanelHolyTemplate
{
    public const string Path = "UI/PanelHoly";
    /// <summary>
    /// Sets the array sizes and the loop count. Glows is indexed up to this number, so raising it
    /// without adding a colour throws an index error. Descriptions and Prices hold five entries as
    /// well.
    /// </summary>
    public const int Relics = 5;

    public static readonly string[] Descriptions =
    {
        "远古的生命圣物，守护持有者的身躯。",
        "锐利之眼，让每一击都更容易命中要害。",
        "战神遗留的徽记，强化所有英雄的攻击。",
        "破灭之刃的碎片，暴击时造成更深的创伤。",
        "天地之心，同时强化生命与攻击。",
    };

    /// <summary>The first three in coins, the two strongest in diamonds.</summary>
    public static readonly CostItemNum[] Prices =
    {
        new(ItemIdEnum.JinBi, 10000), new(ItemIdEnum.JinBi, 20000), new(ItemIdEnum.JinBi, 30000),
        new(ItemIdEnum.ZuanShi, 500), new(ItemIdEnum.ZuanShi, 800),
    };

    /// <summary>
    /// One colour per relic index, used for its button, its numbered icon and its large glow.
    /// </summary>
    private static readonly Color[] Glows =
    {
        new(0.4f, 0.95f, 0.5f), new(1f, 0.85f, 0.3f), new(1f, 0.4f, 0.3f), new(0.75f, 0.45f, 1f), new(0.4f, 0.85f, 1f),
    };

    public static Template Create() => new(Path, Build);

    private static SceneObject Build()
    {
        var root = GearUi.Screen("PanelHoly", "神 器");
        var p = root.SceneObject.AddComponent<PanelHoly>();
        p.scribe = Descriptions;
        // ToList gives each built panel a list of its own, so adding or removing entries there
        // leaves Prices as it is.
        p.buyHoly = Prices.ToList();
        p.btnBack = UiKit.Button("btnBack", root, TopLeft, new Vector2(60, -40), new Vector2(90, 50), "返回", UiKit.LightBlue);

        // Both arrays must exist before the loop, which writes into them by index.
        p.btnHoly = new SceneObject?[Relics];
        p.effectHoly = new SceneObject?[Relics];
        var glowArea = UiKit.Rect("Effects", root, Center, new Vector2(0, 40), new Vector2(300, 300));
        for (int r = 0; r < Relics; r++)
        {
            // The icon shows the relic's number counted from one, so index 0 reads "1" and index 4
            // reads "5".
            var sprite = GeneratedSprites.Shape("relic" + r, SpriteShape.Circle, Glows[r], (r + 1).ToString(), 80);
            // Buttons are centred at -320, -160, 0, 160 and 320; being 110 wide, they leave 50
            // between them.
            var button = UiKit.Button("btnHoly" + r, root, Top, new Vector2(-320 + r * 160, -130), new Vector2(110, 110), "", Glows[r]);
            Picture("Icon", button.Transform, Vector2.Zero, new Vector2(100, 100), sprite);
            p.btnHoly[r] = button;
            // The five glows are stacked at the same point, so showing one relic means hiding the
            // other four.
            var glow = Picture("effectHoly" + r, glowArea, Vector2.Zero, new Vector2(260, 260),
                GeneratedSprites.Shape("relic_glow" + r, SpriteShape.Circle, Glows[r], null, 128), new Color(1, 1, 1, 0.85f)).SceneObject;
            p.effectHoly[r] = glow;
        }

        var card = GearUi.Area("Info", root, new Vector2(0, -230), new Vector2(760, 220));
        p.textName = Text("textName", card, new Vector2(-200, 75), new Vector2(300, 40), "", 30, UiKit.Gold, TextAnchor.MiddleLeft);
        p.textLevel = Text("textLevel", card, new Vector2(100, 75), new Vector2(160, 40), "", 24, Color.White, TextAnchor.MiddleLeft);
        p.textAppendix = Text("textAppendix", card, new Vector2(-90, 25), new Vector2(520, 40), "", 20, Color.White, TextAnchor.MiddleLeft);
        p.textAdd = Text("textAdd", card, new Vector2(-90, -20), new Vector2(520, 40), "", 24, Green, TextAnchor.MiddleLeft);
        // The text is created and stored in its field, then switched off, so the reference exists
        // although nothing is visible.
        p.textDiamond = Text("textDiamond", card, new Vector2(300, 75), new Vector2(100, 30), "", 16, Grey);
        p.textDiamond.SceneObject.SetActive(false);

        // Buy and level-up share one position and size, and the four price blocks below share
        // another. For a given relic, one button and one price block should be visible: coins or
        // diamonds, purchase or upgrade.
        var buy = UiKit.Button("btnBuy", card, Center, new Vector2(260, -50), new Vector2(190, 60), "购 买", UiKit.Gold, 24);
        p.btnBuy = buy;
        var levelUp = UiKit.Button("btnLevelUp", card, Center, new Vector2(260, -50), new Vector2(190, 60), "升 级", UiKit.Gold, 24);
        p.btnLevelUp = levelUp;
        (p.gobjGoldBuy, p.textGoldBuy) = GearUi.PriceBlock("gobjGoldBuy", card, new Vector2(260, 20), IconCategory.Currency, "金");
        (p.gobjDiamondBuy, p.textDiamondBuy) = GearUi.PriceBlock("gobjDiamondBuy", card, new Vector2(260, 20), IconCategory.Diamond, "钻");
        (p.gobjGoldUpgrade, p.textGoldUpgrade) = GearUi.PriceBlock("gobjGoldUpgrade", card, new Vector2(260, 20), IconCategory.Currency, "金");
        (p.gobjDiamondUpgrade, p.textDiamondUpgrade) = GearUi.PriceBlock("gobjDiamondUpgrade", card, new Vector2(260, 20), IconCategory.Diamond, "钻");
        return root.SceneObject;
    }
}
