/*
 * Builds the shop pop-up as a Template whose factory assembles the object tree in code and stores
 * the created objects in the fields of PanelShop and ShopItem. Create makes the dimmed root and
 * dialog, then for each tab index a menu button with its selection bar and a three-column grid,
 * which Cell fills with one cell per entry. Tabs, Goods and the component's btnMenu, menuSelect
 * and SellKind share that index, so they have to be changed together.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Layout;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Content.Shop;

/// <summary>
/// The shop "UI/PanelShop": three tabs (coins, diamonds, items) over a grid of goods cells, each
/// cell with its icon, name, price and buy button.
/// </summary>
internal static class PanelShopTemplate
{
    public const string Path = "UI/PanelShop";

    private static readonly string[] Tabs = { "金币", "钻石", "道具" };

    /// <summary>
    /// Price is caption text for the buy button; no amount is read from it here, so changing it
    /// changes only what the player sees.
    /// </summary>
    private sealed record Good(ItemIdEnum Id, string Name, string Price);

    /// <summary>
    /// The outer index is the tab. Id 119 is cast from a number and matches the 5000-coin bundle in
    /// ItemCatalog. An id repeated within one tab would give two sibling cells the same object
    /// name.
    /// </summary>
    private static readonly Good[][] Goods =
    {
        new[] { new Good(ItemIdEnum.JinBi, "2000金币", "看视频"), new Good((ItemIdEnum)119, "5000金币", "20钻石") },
        new[] { new Good(ItemIdEnum.ZuanShi, "10钻石", "看视频") },
        new[]
        {
            new Good(ItemIdEnum.SuiJiSuiPian, "每日碎片 x3", "50钻石"), new Good(ItemIdEnum.XingZhiChen, "星之尘 x50", "100钻石"),
            new Good(ItemIdEnum.Kejishi, "科技星石 x10", "100钻石"), new Good(ItemIdEnum.Jiejing, "结晶 x100", "50钻石"),
            new Good(ItemIdEnum.KeJiJiYin, "科技基因 x5", "80钻石"),
        },
    };

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelShop", 40, 0.6f);
        var shop = root.SceneObject.AddComponent<PanelShop>();
        var (frame, _) = ShopKit.Dialog(root, "bg", new Vector2(1000, 560), "商城", UiKit.Gold);
        shop.btnClose = ShopKit.CloseButton(frame);

        var cells = UiKit.Fill("tf_giftParent", frame);
        shop.tf_giftParent = cells;
        for (int t = 0; t < 3; t++)
        {
            shop.btnMenu[t] = UiKit.Button("btnMenu" + t, frame, new Vector2(0, 1), new Vector2(110, -110 - t * 80), new Vector2(160, 64), Tabs[t], ShopKit.Bright, 26);
            var select = UiKit.Rect("select", shop.btnMenu[t]!.Transform, new Vector2(0, 0.5f), new Vector2(4, 0), new Vector2(8, 56));
            UiKit.Box(select, UiKit.Gold, 4).RaycastTarget = false;
            shop.menuSelect[t] = select.SceneObject;

            var grid = UiKit.Rect("SellKind" + t, cells, ShopKit.Centre, new Vector2(90, -30), new Vector2(780, 440));
            // Three 240-wide cells and two 20 gaps take 760 of the 780 width, and two rows take
            // 420 of the 440 height. Six goods therefore fit in a tab, and a seventh would start a
            // row beyond the rectangle.
            var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
            layout.CellSize = new Vector2(240, 200);
            layout.Spacing = new Vector2(20, 20);
            layout.Constraint = GridConstraint.FixedColumnCount;
            layout.ConstraintCount = 3;
            foreach (var good in Goods[t]) Cell(grid, good);
            // The grids lie at the same place and are left active, so showing just the selected
            // one is not decided here.
            shop.SellKind[t] = grid.SceneObject;
        }
        return root.SceneObject;
    });

    private static void Cell(Transform grid, Good good)
    {
        // The position is zero because the grid layout places the cell; the size repeats CellSize.
        var rt = UiKit.Rect("ShopItem" + (int)good.Id, grid, ShopKit.Centre, Vector2.Zero, new Vector2(240, 200));
        UiKit.Box(rt, new Color(0.1f, 0.13f, 0.24f, 0.95f), 14).RaycastTarget = false;
        var cell = rt.SceneObject.AddComponent<ShopItem>();
        cell.itemId = good.Id;
        var icon = ShopKit.ImageAt(rt, "img_bg", new Vector2(0.5f, 1), new Vector2(0, -52), new Vector2(80, 80), Color.White);
        icon.Sprite = ImageManager.ItemSprite((int)good.Id);
        cell.img_bg = icon;
        cell.txt_name = ShopKit.TextAt(rt, "txt_name", good.Name, 22, UiKit.BodyText, new Vector2(0, -12), new Vector2(230, 30));
        cell.txt_des = ShopKit.TextAt(rt, "txt_des", "", 16, UiKit.LightBlue, new Vector2(0, -38), new Vector2(230, 22));
        cell.btnBuy = UiKit.Button("btnBuy", rt, new Vector2(0.5f, 0), new Vector2(0, 32), new Vector2(160, 46), good.Price, UiKit.Gold, 20);
        var effect = ShopKit.TextAt(rt, "objBuyEffect", "购买成功", 24, ShopKit.Gain, new Vector2(0, 30), new Vector2(200, 40));
        effect.OutlineWidth = 2;
        effect.SceneObject.SetActive(false);
        cell.objBuyEffect = effect.SceneObject;
        // Only the random-fragment cell gets a sold label. Other cells return here with
        // obj_haveBuy and obj_buy unassigned, so their users have to allow for that.
        if (good.Id != ItemIdEnum.SuiJiSuiPian) return;
        var sold = ShopKit.TextAt(rt, "obj_haveBuy", "已购买", 22, ShopKit.Grey, new Vector2(0, -80), new Vector2(200, 40));
        sold.SceneObject.SetActive(false);
        cell.obj_haveBuy = sold.SceneObject;
        cell.obj_buy = cell.btnBuy;
    }
}
