/*
 * Drives the pop-up PanelTanChu through its shortage dialogs, its stamina purchase and its coin
 * video. A test builds a MenuWorld, opens the panel, fills it with InitBuy or Init, then calls the
 * click handlers and reads the texts, item counts and open panels left behind. The fill has to
 * come before the click, because the shortage kind decides what the main button does. The last
 * test reaches the dialog from the hero screen instead, by tapping. TimeScale is static and counts
 * pauses, so tests that pause release their own hold.
 */
using Lanestrike.Core;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Shop;

public class ShortagePopupTests
{
    /// <summary>
    /// The shortage of 3 appears in the text for kinds 2, 3 and 4; for kind 4 it also sets the
    /// price, 3 crystals at 50 diamonds making 150. These kinds share page 4, which is element 3 of
    /// gObjPopUp because pageKind counts from one.
    /// </summary>
    [Theory]
    [InlineData(1, "星之尘不足", "星之尘不足，是否前往商城购买？", "前往商城")]
    [InlineData(2, "金币不足", "金币不足，还差<color='orange'>3</color>金币，是否前往商城获取？", "购买")]
    [InlineData(3, "钻石不足", "钻石不足，还差<color='orange'>3</color>钻石，是否前往商城购买？", "购买")]
    [InlineData(4, "辉甲水晶不足", "辉甲水晶不足，是否花费<color='orange'>150</color>钻石购买<color='orange'>3</color>辉甲水晶？", "购买")]
    [InlineData(6, "友情提醒", "检测到您未安装Qeltro游戏盒，是否立即前往安装并获取Qeltro专属礼包，海量奖励等你来拿！", "确定")]
    [InlineData(7, "科技星石不足", "科技星石不足，是否前往商城购买？", "前往商城")]
    [InlineData(8, "英雄碎片不足", "英雄碎片不足，可在关卡中获得，也可前往商城购买每日碎片", "购买")]
    [InlineData(9, "结晶不足", "结晶不足，是否前往商城购买？", "前往商城")]
    [InlineData(10, "科技基因不足", "科技基因不足，是否前往商城购买？", "前往商城")]
    public void Each_shortage_kind_names_what_is_missing_and_offers_its_way_out(int kind, string title, string body, string button)
    {
        using var w = new MenuWorld();
        Sdk.Adverts.Withdraw();
        var pop = w.Open<PanelTanChu>(EnumUIType.PanelTanChu);

        pop.InitBuy(kind, 3, null, null);

        Assert.Equal((4, title, body, button), (pop.pageKind, pop.textTitle!.Content, pop.textContent!.Content, pop.textBtnBuy!.Content));
        Assert.True(pop.gObjPopUp[3]!.ActiveSelf);
        Assert.False(pop.obj_videoBtn!.ActiveSelf);
    }

    /// <summary>
    /// Kinds 1 and 9 share tab 2 but differ in the callback: kind 9 runs it once, the other three
    /// leave it alone. For kinds 2 and 3 the game stays paused under the open shop, and closing the
    /// shop must end that pause.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(1, 2)]
    [InlineData(9, 2)]
    public void The_main_button_closes_the_pop_up_and_opens_the_shop_on_the_missing_tab(int kind, int tab)
    {
        using var w = new MenuWorld();
        var pop = w.Open<PanelTanChu>(EnumUIType.PanelTanChu);
        w.Step();
        int calls = 0;
        pop.InitBuy(kind, 5, () => calls++, null);

        pop.OnClickBuy();
        w.Step();

        Assert.False(w.Ui.IsOpen(EnumUIType.PanelTanChu));
        var shop = w.Ui.GetUI<PanelShop>(EnumUIType.PanelShop)!;
        Assert.Equal(tab, shop.currentIndex);
        Assert.Equal(kind == 9 ? 1 : 0, calls);
        Assert.Equal(kind is 2 or 3, TimeScale.GetCurIsPause());
        shop.OnClickClose();
        w.Step();
        Assert.False(TimeScale.GetCurIsPause());
    }

    [Fact]
    public void The_crystal_dialog_closes_first_and_then_runs_the_callers_action()
    {
        using var w = new MenuWorld();
        var pop = w.Open<PanelTanChu>(EnumUIType.PanelTanChu);
        // Starts as true so that a callback that never runs fails the test as well as one that
        // runs while the dialog is still open.
        bool openWhenRun = true;
        pop.InitBuy(4, 3, () => openWhenRun = w.Ui.IsOpen(EnumUIType.PanelTanChu), null);

        pop.OnClickBuy();

        Assert.False(openWhenRun);
    }

    [Fact]
    public void The_pop_up_holds_one_pause_and_leaves_another_panels_pause_in_force()
    {
        using var w = new MenuWorld();
        // Stands for another panel's pause; the pop-up then adds its own, making 2.
        TimeScale.SetPause(true);
        var pop = w.Open<PanelTanChu>(EnumUIType.PanelTanChu);
        w.Step();
        Assert.Equal(2, TimeScale.PauseNum);
        pop.InitBuy(1, 1, null, null);

        // Both handlers try to leave the same pop-up, yet one pause may be given back: 2 goes to
        // 1, not to 0, or the other panel's pause would be lost.
        pop.OnClickBuy();
        pop.OnClickBack();
        w.Step();

        Assert.Equal(1, TimeScale.PauseNum);
        TimeScale.SetPause(false);
    }

    /// <summary>
    /// With 99 diamonds nothing is traded and the pop-up turns to the diamond dialog on page 4,
    /// asking for 100 - 99 = 1. With 100 the stamina goes from the starting 30 to 50.
    /// </summary>
    [Theory]
    [InlineData(99, 99, 30, true)]
    [InlineData(100, 0, 50, false)]
    public void The_energy_buy_trades_100_diamonds_for_20_stamina(int diamonds, int diamondsAfter, int staminaAfter, bool asksForDiamonds)
    {
        using var w = new MenuWorld();
        MenuWorld.SetCount(ItemIdEnum.ZuanShi, diamonds);
        var pop = w.Open<PanelTanChu>(EnumUIType.PanelTanChu);
        pop.Init(3);
        w.Step();

        pop.OnClickBuyEnergy();

        Assert.Equal((diamondsAfter, staminaAfter), (MenuWorld.Count(ItemIdEnum.ZuanShi), w.Stamina.CurEnargy));
        Assert.Equal(asksForDiamonds ? 4 : 3, pop.pageKind);
        if (asksForDiamonds) Assert.Contains(">1<", pop.textContent!.Content);
        // The pause shows that the pop-up's closing after a purchase does not depend on game time;
        // 15 frames are enough for it to finish. After a refusal it must still be open.
        TimeScale.SetPause(true);
        w.Step(15);
        Assert.Equal(!asksForDiamonds, !w.Ui.IsOpen(EnumUIType.PanelTanChu));
        TimeScale.SetPause(false);
    }

    /// <summary>
    /// Four fragments are asked for. Three crystals buy nothing, not even a part, while four become
    /// 0 crystals and 4 fragments. The dialog closes either way, and the button label tells
    /// beforehand which case applies.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_fragment_exchange_trades_crystals_only_when_there_are_enough(int crystals, bool exchanges)
    {
        using var w = new MenuWorld();
        MenuWorld.SetCount(ItemIdEnum.ZorvShuiJing, crystals);
        var pop = w.Open<PanelTanChu>(EnumUIType.PanelTanChu);
        var fragment = (ItemIdEnum)29;

        pop.InitBuy(5, 4, null, new object[] { new TempUse { itemIdEnum = fragment, curSelect = 1 } });
        Assert.Equal(exchanges ? "购买" : "确认", pop.textBtnBuy!.Content);
        pop.OnClickBuy();

        Assert.Equal(exchanges ? (0, 4) : (3, 0), (MenuWorld.Count(ItemIdEnum.ZorvShuiJing), MenuWorld.Count(fragment)));
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelTanChu));
    }

    [Fact]
    public void The_dialog_video_is_refused_once_the_days_limit_is_reached()
    {
        using var w = new MenuWorld();
        // A count of 20 has already reached the limit, so the click must give the tip and no
        // coins.
        w.Data.curCoinVideoShowCnt = 20;
        var pop = w.Open<PanelTanChu>(EnumUIType.PanelTanChu);
        pop.InitBuy(2, 100, null, null);

        pop.OnClickToWatchVideo();

        Assert.Equal(new[] { PanelTanChu.DailyLimitTip }, w.Tips);
        Assert.Equal(0, MenuWorld.Count(ItemIdEnum.JinBi));
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    public void Levelling_up_a_hero_with_too_few_coins_shows_the_coin_dialog_and_its_way_out(string way)
    {
        using var w = new MenuWorld();
        var buttons = w.OpenHeroScreen();
        w.Tap(buttons.btnLevelUp!);
        w.Step(100);
        // The coins are emptied after the first tap and its 100 frames, so the shortage is met by
        // the second button.
        MenuWorld.SetCount(ItemIdEnum.JinBi, 0);

        w.Tap(buttons.btnLevelUp2!);

        var pop = w.Ui.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)!;
        Assert.Equal(("金币不足", "购买", true), (pop.textTitle!.Content, pop.textBtnBuy!.Content, pop.gObjPopUp[3]!.ActiveInHierarchy));
        Assert.Contains("金币", pop.textContent!.Content);
        if (way == "close button") w.Tap(pop.btnBack!);
        else w.PressBack();
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelTanChu));
        // Leaving the dialog must hand control back to the hero screen with its updates on and no
        // pause left over, whichever way out was used.
        Assert.True(w.Ui.GetUI<Lanestrike.Menus.Heroes.PanelSelectZorvane>(EnumUIType.PanelSelectZorvane)!.isUpdate);
        Assert.False(TimeScale.GetCurIsPause());
    }
}
