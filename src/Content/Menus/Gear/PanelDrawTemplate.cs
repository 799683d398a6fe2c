/*
 * Builds the lottery screen and hands its parts, prices and drop list to a PanelDraw component on
 * the root. Two areas occupy the same spot: one with the draw buttons, one with the reward
 * pictures, and the second starts hidden. The Rewards table supplies both the drop list and the
 * pictures, so the two stay in the same order.
 */
using System.Numerics;
using Lanestrike.Content.Menus.Heroes;
using Lanestrike.Content.Screens;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Shop;
using static Lanestrike.Content.Menus.Heroes.HeroUi;

namespace Lanestrike.Content.Menus.Gear;

/// <summary>"UI/PanelDraw": the two draw buttons, and the reward area with its fixed pictures, repeat and exit.</summary>
internal static class PanelDrawTemplate
{
    public const string Path = "UI/PanelDraw";

    /// <summary>
    /// Position matters: entry i becomes both listDraw[i] and imgItem[i]. The weights add up to
    /// 100, so the coins hold 40 parts of 100 and the diamonds 10.
    /// </summary>
    private static readonly (IconCategory Category, string Glyph, ItemIdEnum Item, int Count, float Weight)[] Rewards =
    {
        (IconCategory.Currency, "金", ItemIdEnum.JinBi, 800, 40f),
        (IconCategory.Diamond, "钻", ItemIdEnum.ZuanShi, 20, 10f),
        (IconCategory.Stone, "石", ItemIdEnum.Kejishi, 2, 20f),
        (IconCategory.Fragment, "碎", ItemIdEnum.ShiZiXingSkaDurvoSuiPian, 3, 10f),
        (IconCategory.Other, "尘", ItemIdEnum.XingZhiChen, 10, 20f),
    };

    /// <summary>
    /// Each price feeds both the label under its button and the CostItemNum given to the panel, so
    /// changing it here keeps the two equal.
    /// </summary>
    public const int NormalPrice = 500;
    public const int LuckyPrice = 20;

    public static Template Create() => new(Path, Build);

    private static SceneObject Build()
    {
        var root = GearUi.Screen("PanelDraw", "抽 奖");
        var p = root.SceneObject.AddComponent<PanelDraw>();
        p.btnClose = UiKit.Button("btnClose", root, TopLeft, new Vector2(60, -40), new Vector2(90, 50), "返回", UiKit.LightBlue).AsBack();
        var draw = GearUi.Area("tfDraw", root, new Vector2(0, -20), new Vector2(700, 420));
        p.tfDraw = draw;
        Picture("Chest", draw, new Vector2(0, 60), new Vector2(200, 200), GeneratedSprites.Shape("draw_chest", SpriteShape.RoundedSquare, UiKit.Gold, "奖", 96));
        p.btnDrawNormal = UiKit.Button("btnDrawNormal", draw, Center, new Vector2(-150, -140), new Vector2(220, 64), "普通抽奖", UiKit.LightBlue, 24);
        p.btnDrawLucky = UiKit.Button("btnDrawLucky", draw, Center, new Vector2(150, -140), new Vector2(220, 64), "幸运抽奖", UiKit.Gold, 24);
        UiKit.Label(UiKit.Rect("NormalPrice", draw, Center, new Vector2(-150, -190), new Vector2(220, 30)), "Text", NormalPrice + "金币", 20, UiKit.BodyText);
        UiKit.Label(UiKit.Rect("LuckyPrice", draw, Center, new Vector2(150, -190), new Vector2(220, 30)), "Text", LuckyPrice + "钻石 双倍奖励", 20, UiKit.BodyText);
        p.normalPrice = new CostItemNum(ItemIdEnum.JinBi, NormalPrice);
        p.luckyPrice = new CostItemNum(ItemIdEnum.ZuanShi, LuckyPrice);
        // Reads the table in order and stores each item's enum value as a plain integer id, with
        // its count and weight unchanged.
        p.listDraw = Rewards.Select(r => new DropItem { dropId = (int)r.Item, dropNum = r.Count, dropWeight = r.Weight }).ToList();

        var reward = GearUi.Area("tfReward", root, new Vector2(0, -20), new Vector2(760, 440));
        p.tfReward = reward;
        // Created ahead of the item pictures at the same height, so this faint glow comes before
        // them in the area's child order.
        var effect = Picture("effectDraw", reward, new Vector2(0, 60), new Vector2(520, 200), GeneratedSprites.Shape("draw_glow", SpriteShape.Circle, UiKit.Gold, null, 128), new Color(1, 1, 1, 0.35f));
        p.effectDraw = effect.SceneObject;
        // Five pictures land at -240, -120, 0, 120 and 240. A sixth would be centred at 360 and
        // reach 408, past the area's half width of 380.
        p.imgItem = Rewards.Select((r, i) => (Image?)Picture("imgItem" + i, reward, new Vector2(-240 + i * 120, 60), new Vector2(96, 96),
            GeneratedSprites.Icon("draw_item" + i, r.Category, r.Glyph))).ToArray();
        p.btnAgain = UiKit.Button("btnAgain", reward, Center, new Vector2(-130, -150), new Vector2(200, 60), "再抽一次", UiKit.Gold, 24);
        p.btnExit = UiKit.Button("btnExit", reward, Center, new Vector2(130, -150), new Vector2(200, 60), "确 定", UiKit.LightBlue, 24).AsBack();
        // The reward area covers nearly the same place as the draw area, so only one of them can
        // be shown sensibly at a time.
        reward.SceneObject.SetActive(false);
        return root.SceneObject;
    }
}
