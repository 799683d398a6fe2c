/*
 * Builds the menu's top bar and hands its texts and buttons to the TopCompent component, which
 * holds them for later updates. The local function Counter makes the three currency slots from a
 * name, an offset and an icon, and returns the number text with its plus button. The gift and shop
 * buttons are anchored to the bar's other end, and a hidden notice about full stamina hangs
 * outside the bar under the root.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Ui;

namespace Lanestrike.Content.Shop;

/// <summary>The menu top bar "UI/Top": diamonds, coins and stamina on the right with their shop buttons, gift and shop at the end.</summary>
internal static class TopTemplate
{
    public const string Path = "UI/Top";

    public static Template Create() => new(Path, () =>
    {
        // With dim 0 PopupRoot adds no background box, so the screen below stays visible. Order 30
        // keeps the bar under the shop at 40 and the pop-up at 50.
        var root = ShopKit.PopupRoot("Top", 30, dim: 0);
        var bar = UiKit.Rect("Bar", root, new Vector2(1, 1), new Vector2(-400, -36), new Vector2(780, 56));
        UiKit.Box(bar, UiKit.PanelFill, 18).RaycastTarget = false;
        var top = root.SceneObject.AddComponent<TopCompent>();

        (Text Text, SceneObject Button) Counter(string name, float x, IconCategory category, string glyph)
        {
            // Slots are 190 wide and the callers step x by 200 (110, 310, 510), which leaves a gap
            // of 10.
            var slot = UiKit.Rect(name, bar, new Vector2(0, 0.5f), new Vector2(x, 0), new Vector2(190, 44));
            UiKit.Box(slot, new Color(0, 0, 0, 0.45f), 14).RaycastTarget = false;
            var icon = ShopKit.ImageAt(slot, "Icon", new Vector2(0, 0.5f), new Vector2(22, 0), new Vector2(40, 40), Color.White);
            // The sprite name comes from the counter name, as in "DiamondIcon", so counters need
            // distinct names.
            icon.Sprite = GeneratedSprites.Icon(name + "Icon", category, glyph);
            var text = ShopKit.TextAt(slot, "Num", "0", 22, Color.White, new Vector2(5, 0), new Vector2(110, 40));
            var plus = UiKit.Button("btn" + name, slot, new Vector2(1, 0.5f), new Vector2(-20, 0), new Vector2(34, 34), "+", UiKit.Gold, 24);
            return (text, plus);
        }

        var diamonds = Counter("Diamond", 110, IconCategory.Diamond, "钻");
        var coins = Counter("Gold", 310, IconCategory.Currency, "金");
        var stamina = Counter("Energy", 510, IconCategory.Stamina, "体");
        top.diamondTX = diamonds.Text;
        top.btnDiamond = diamonds.Button;
        top.coinsTX = coins.Text;
        top.btnGold = coins.Button;
        top.enargyTX = stamina.Text;
        top.btnEnergy = stamina.Button;
        top.btnGift = UiKit.Button("btnGift", bar, new Vector2(1, 0.5f), new Vector2(-120, 0), new Vector2(64, 44), "礼包", ShopKit.Bright, 18);
        top.btnShop = UiKit.Button("btnShop", bar, new Vector2(1, 0.5f), new Vector2(-44, 0), new Vector2(72, 44), "商城", UiKit.Gold, 20);

        var tips = UiKit.Rect("Tips", root, new Vector2(1, 1), new Vector2(-300, -100), new Vector2(300, 44));
        UiKit.Box(tips, UiKit.PanelFill, 12).RaycastTarget = false;
        UiKit.Label(tips, "Text", "体力已达上限", 20, ShopKit.Warning);
        // Starts hidden; the component receives the rectangle itself and not its SceneObject.
        tips.SceneObject.SetActive(false);
        top.Tips = tips;
        return root.SceneObject;
    });
}
