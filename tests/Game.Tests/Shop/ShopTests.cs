/*
 * Checks the shop panel: buying goods, the daily fragment, video cells, tab buttons, the pause it
 * holds, and the price label. Most tests get a world and an open shop from WithShop, find a cell
 * by item id, call its click handler directly and compare counts, texts and active flags. The
 * price label test needs no shop and builds its own small set of scene objects.
 */
using Lanestrike.Core;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Shop;

public class ShopTests
{
    /// <summary>
    /// Adverts are withdrawn before the shop opens, because its cells decide from that whether to
    /// offer videos. The caller owns the returned world and has to dispose it.
    /// </summary>
    private static (MenuWorld World, PanelShop Shop) WithShop(int tab)
    {
        var w = new MenuWorld();
        Sdk.Adverts.Withdraw();
        var shop = w.Open<PanelShop>(EnumUIType.PanelShop);
        shop.OnClickMenu(tab);
        w.Step();
        return (w, shop);
    }

    /// <summary>
    /// Hidden cells are found too, which the video tests rely on. Single throws unless exactly one
    /// cell sells the item.
    /// </summary>
    private static ShopItem Cell(PanelShop shop, int item)
        => shop.tf_giftParent!.SceneObject.GetComponentsInChildren<ShopItem>(true).Single(c => (int)c.itemId == item);

    /// <summary>
    /// The good costs 50 diamonds. With 49 nothing is taken and a dialog opens instead of the
    /// reward pop-up; with 50 the player ends at 0 diamonds and 100 crystals.
    /// </summary>
    [Theory]
    [InlineData(49, 49, 0, true)]
    [InlineData(50, 0, 100, false)]
    public void A_diamond_good_is_paid_and_granted_or_the_missing_diamonds_are_asked_for(int diamonds, int left, int crystals, bool asks)
    {
        var (w, shop) = WithShop(2);
        using var _ = w;
        MenuWorld.SetCount(ItemIdEnum.ZuanShi, diamonds);

        Cell(shop, 74).OnClickToBuy();

        Assert.Equal((left, crystals), (MenuWorld.Count(ItemIdEnum.ZuanShi), MenuWorld.Count(ItemIdEnum.Jiejing)));
        Assert.Equal(!asks, w.Ui.IsOpen(EnumUIType.PanelGetNew));
        var pop = w.Ui.GetUI<PanelTanChu>(EnumUIType.PanelTanChu);
        Assert.Equal(asks, pop != null);
        // The missing amount, 50 - 49 = 1, stands between markup tags in the dialog text, so the
        // angle brackets keep another digit 1 from matching.
        if (asks) Assert.Contains(">1<", pop!.textContent!.Content);
    }

    [Fact]
    public void The_daily_fragment_sells_once_a_day_and_is_drawn_again_the_next_day()
    {
        var (w, shop) = WithShop(2);
        using var _ = w;
        MenuWorld.SetCount(ItemIdEnum.ZuanShi, 200);
        var cell = Cell(shop, 128);
        var fragment = w.Data.SuiPian;
        Assert.InRange((int)fragment, 81, 85);
        Assert.Equal("每日限购1/1", cell.txt_des!.Content);

        cell.OnClickToBuy();
        cell.OnClickToBuy();

        // Two clicks, but one sale: 200 - 50 = 150 diamonds and 3 fragments. A second sale would
        // leave 100 and 6.
        Assert.Equal((150, 3), (MenuWorld.Count(ItemIdEnum.ZuanShi), MenuWorld.Count(fragment)));
        Assert.Equal("每日限购0/1", cell.txt_des.Content);
        Assert.True(cell.obj_haveBuy!.ActiveSelf);
        // Refreshing on the same day must keep the drawn fragment; a new draw is due after the
        // date changes.
        cell.UpdateDisplay();
        Assert.Equal(fragment, w.Data.SuiPian);

        w.Now = w.Now.AddDays(1);
        cell.UpdateDisplay();
        Assert.Equal("每日限购1/1", cell.txt_des.Content);
        Assert.True(w.Data.isHaveSuiji);
    }

    [Theory]
    [InlineData(0, 119, true)]
    [InlineData(2, 130, false)]
    public void The_buy_effect_shows_for_one_second_of_game_time_on_the_coin_and_diamond_tabs(int tab, int item, bool shows)
    {
        var (w, shop) = WithShop(tab);
        using var _ = w;
        MenuWorld.SetCount(ItemIdEnum.ZuanShi, 500);
        var cell = Cell(shop, item);

        cell.OnClickToBuy();
        Assert.Equal(shows, cell.objBuyEffect!.ActiveSelf);
        // 62 frames are slightly more than one second, so the effect must be off again by then.
        w.Step(62);
        Assert.False(cell.objBuyEffect.ActiveSelf);
    }

    [Fact]
    public void Without_an_advert_module_the_video_cells_stay_hidden()
    {
        var (w, shop) = WithShop(0);
        using var _ = w;
        Assert.False(Cell(shop, 2).SceneObject.ActiveSelf);
        shop.OnClickMenu(1);
        Assert.False(Cell(shop, 1).SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tab_with_nothing_to_offer_has_no_button()
    {
        var (w, shop) = WithShop(0);
        using var _ = w;
        // The middle tab holds nothing visible without adverts, so its button is hidden while the
        // other two stay.
        Assert.Equal(new[] { true, false, true }, shop.btnMenu.Select(b => b!.ActiveSelf));
        w.Data.isTestAd = true;
        Lanestrike.Level.InitSet.DeveloperMode = true;
        // Adverts are available by now through the test switch, yet the refresh must not bring the
        // tab back. A cell hidden once stays hidden until the shop is built again.
        shop.UpdateDisplay();
        Assert.False(shop.btnMenu[1]!.ActiveSelf, "a video cell hidden once stays hidden for the life of the shop");
    }

    [Fact]
    public void The_coin_video_after_the_days_limit_says_so()
    {
        var (w, shop) = WithShop(0);
        using var _ = w;
        w.Data.curCoinVideoShowCnt = 20;
        Cell(shop, 2).OnClickToBuy();
        // No advert is configured either, but the limit tip is the one shown, so the limit of 20
        // takes precedence.
        Assert.Equal(new[] { PanelTanChu.DailyLimitTip }, w.Tips);
    }

    [Fact]
    public void A_shop_holding_a_pause_releases_exactly_that_pause_when_it_closes()
    {
        var (w, shop) = WithShop(0);
        using var _ = w;
        shop.SetTime(true);
        // Asking twice must still count as one pause. Otherwise closing the shop, which releases
        // one, would leave the game frozen.
        shop.SetTime(true);
        Assert.Equal(1, TimeScale.PauseNum);
        shop.OnClickClose();
        w.Step();
        Assert.Equal(0, TimeScale.PauseNum);
    }

    /// <summary>
    /// A crystal price beats diamonds, and diamonds beat coins, whatever the other costs are.
    /// Crystals also change the verb to 进 阶, and a cost of zero throughout shows 免费 in the coin
    /// group.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 2, "进 阶", "2", "other")]
    [InlineData(300, 50, 0, "升 级", "50", "diamond")]
    [InlineData(300, 0, 0, "升 级", "300", "coin")]
    [InlineData(0, 0, 0, "升 级", "免费", "coin")]
    public void The_cost_label_shows_crystals_then_diamonds_then_coins(int coin, int diamond, int crystal, string verb, string price, string group)
    {
        using var w = new MenuWorld();
        var o = new Lanestrike.Engine.Objects.SceneObject("cost");
        var label = o.AddComponent<BtnShowCost>();
        Lanestrike.Engine.UI.Text Text(string name) => new Lanestrike.Engine.Objects.SceneObject(name).AddComponent<Lanestrike.Engine.UI.Text>();
        (label.obj_coinCost, label.obj_diamondCost, label.obj_otherCost) = (new("coin"), new("diamond"), new("other"));
        (label.txt_coinCost, label.txt_diamondCost, label.txt_otherCost, label.txt_target) = (Text("c"), Text("d"), Text("o"), Text("t"));

        label.RefreshCost(new Hero_Data { costCoin = coin, costDaimond = diamond, costCrystal = crystal });

        var shown = new[] { ("coin", label.obj_coinCost, label.txt_coinCost), ("diamond", label.obj_diamondCost, label.txt_diamondCost), ("other", label.obj_otherCost, label.txt_otherCost) };
        // Single also proves that the other two groups were switched off.
        Assert.Equal(group, shown.Single(s => s.Item2.ActiveSelf).Item1);
        Assert.Equal((verb, price), (label.txt_target.Content, shown.Single(s => s.Item1 == group).Item3.Content));
    }
}
