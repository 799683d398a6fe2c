/*
 * Checks the hero upgrade panel used during a battle: what a level costs, when diamonds may
 * replace crystals, and when nothing may change. Open writes chosen prices into the config row of
 * the hero's current level and then opens the panel, while Hold sets the wallet. Tests press the
 * panel's handlers, answer the PanelTanChu popups where needed and compare level and wallet. The
 * last test watches the shared pause counter instead.
 */
using Lanestrike.Core;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Rewards;

public class InBattleUpgradeTests
{
    /// <summary>
    /// The row at index level holds the price of leaving that level, and it is edited in place
    /// before the panel opens. The returned world is not disposed here, so each caller takes it
    /// over with a using declaration.
    /// </summary>
    private static (MenuWorld World, PanelOfUpdate Panel, Hero_Data Row) Open(int level, int coin, int diamond, int crystal)
    {
        var w = new MenuWorld();
        var hero = w.Data._savePlayers[0];
        hero.isHave = true;
        hero.level = level;
        w.Data.curPlayerI = 0;
        w.Data.curPlayerArray = [0, -1];
        var row = ConfigData.Instance().roleConfigData[0][level];
        (row.costCoin, row.costDaimond, row.costCrystal) = (coin, diamond, crystal);
        var panel = w.Open<PanelOfUpdate>(EnumUIType.PanelZorvaneUpdate2);
        w.Step(2);
        return (w, panel, row);
    }

    private static void Hold(int coins, int diamonds, int crystals)
    {
        MenuWorld.SetCount(ItemIdEnum.JinBi, coins);
        MenuWorld.SetCount(ItemIdEnum.ZuanShi, diamonds);
        MenuWorld.SetCount(ItemIdEnum.ZorvShuiJing, crystals);
    }

    private static (int, int, int) Held() => (MenuWorld.Count(ItemIdEnum.JinBi), MenuWorld.Count(ItemIdEnum.ZuanShi), MenuWorld.Count(ItemIdEnum.ZorvShuiJing));

    /// <summary>
    /// Going from 4 to 5 and from 9 to 10 costs crystals besides coins, while 5 to 6 costs coins
    /// and diamonds. In the first case 10000 - 1300 leaves 8700 coins and 10 - 5 leaves 5 crystals.
    /// </summary>
    [Theory]
    [InlineData(4, 1300, 0, 5, 1300, 0, 5)]
    [InlineData(9, 3880, 0, 5, 3880, 0, 5)]
    [InlineData(5, 1760, 30, 0, 1760, 30, 0)]
    public void A_level_up_pays_the_rows_prices_crystals_and_coins_on_every_fifth_level(int level, int coin, int diamond, int crystal, int paidCoin, int paidDiamond, int paidCrystal)
    {
        var (w, panel, _) = Open(level, coin, diamond, crystal);
        using var _w = w;
        Hold(10000, 100, 10);

        panel.OnClickLevelUp();

        Assert.Equal(level + 1, w.Data._savePlayers[0].level);
        Assert.Equal((10000 - paidCoin, 100 - paidDiamond, 10 - paidCrystal), Held());
        Assert.Equal(level + 1, w.World.Prefs.GetInt("Player0Level"));
    }

    [Fact]
    public void Accepting_the_crystal_substitute_with_200_diamonds_pays_every_crystal_and_150_diamonds()
    {
        var (w, panel, _) = Open(4, 1300, 0, 5);
        using var _w = w;
        // Five crystals are needed and two held, so three are missing. At 50 diamonds each that is
        // 150, leaving 50 diamonds and no crystals. Coins stay at 10000 on this route.
        Hold(10000, 200, 2);

        panel.OnClickLevelUp();
        var pop = w.Ui.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)!;
        Assert.Equal(4, pop.buyKind);
        pop.OnClickBuy();

        Assert.Equal(5, w.Data._savePlayers[0].level);
        Assert.Equal((10000, 50, 0), Held());
    }

    [Fact]
    public void Accepting_the_substitute_with_100_diamonds_asks_for_the_missing_50_and_a_still_short_retry_does_nothing()
    {
        var (w, panel, row) = Open(4, 1300, 0, 5);
        using var _w = w;
        Hold(10000, 100, 2);

        panel.OnClickLevelUp();
        w.Ui.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)!.OnClickBuy();
        w.Step(2);
        var diamondPop = w.Ui.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)!;

        // The substitute costs 150 diamonds and 100 are held, so a second popup of kind 3 asks for
        // the other 50. The angle brackets in the search match the number between markup tags, not
        // as part of a longer number.
        Assert.Equal(3, diamondPop.buyKind);
        Assert.Contains(">50<", diamondPop.textContent!.Content);
        diamondPop.OnClickBack();
        w.Step(2);
        // Both retry routes are called while diamonds are still short. Neither may open another
        // popup, raise the level or take anything.
        panel.SubstituteDiamonds(row, false);
        panel.RetryCrystalLevel(row);

        Assert.False(w.Ui.IsOpen(EnumUIType.PanelTanChu));
        Assert.Equal(4, w.Data._savePlayers[0].level);
        Assert.Equal((10000, 100, 2), Held());
    }

    [Fact]
    public void No_level_rises_until_every_price_is_held_and_then_nothing_at_all_is_taken()
    {
        var (w, panel, _) = Open(5, 1760, 30, 2);
        using var _w = w;
        // Coins and diamonds suffice but one crystal is missing. All prices must be checked before
        // the first is taken, or the player would lose items without gaining a level.
        Hold(10000, 100, 1);

        panel.LevelUp(0);

        Assert.Equal(5, w.Data._savePlayers[0].level);
        Assert.Equal((10000, 100, 1), Held());
    }

    [Fact]
    public void A_hero_at_its_cap_or_not_owned_changes_nothing_and_an_empty_second_slot_keeps_the_selection()
    {
        var (w, panel, row) = Open(6, 100, 0, 0);
        using var _w = w;
        // Setting the limit to the current level puts the hero at its cap, although the wallet
        // easily covers the 100 coins.
        row.levelLimit = 6;
        Hold(10000, 100, 10);

        panel.OnClickLevelUp();
        // Slot 1 holds -1, so choosing it must leave curPlayerI at 0 and not select a hero that
        // does not exist.
        panel.OnclickRole(1);
        w.Data._savePlayers[0].isHave = false;
        panel.OnClickLevelUp();

        Assert.Equal((6, 0), (w.Data._savePlayers[0].level, w.Data.curPlayerI));
        Assert.Equal((10000, 100, 10), Held());
        Assert.False(panel.img_Role02!.Enabled);
        Assert.False(panel.btnLevelUp!.ActiveSelf);
        Assert.True(panel.objMax!.ActiveSelf);
        Assert.Contains(PanelOfUpdate.BuyFirstTip, w.Tips);
    }

    [Fact]
    public void The_panel_holds_one_pause_of_its_own_and_gives_back_only_that_one()
    {
        using var w = new MenuWorld();
        // An outside pause is already held when the panel opens. Pressing back twice must release
        // only the panel's own hold, or the game would resume under the other holder.
        TimeScale.SetPause(true);
        int before = TimeScale.PauseNum;

        var panel = w.Open<PanelOfUpdate>(EnumUIType.PanelZorvaneUpdate2);
        w.Step(2);
        Assert.Equal(before + 1, TimeScale.PauseNum);
        panel.OnClickBack();
        panel.OnClickBack();
        w.Step(2);

        Assert.False(w.Ui.IsOpen(EnumUIType.PanelZorvaneUpdate2));
        Assert.Equal(before, TimeScale.PauseNum);
        // Releases the test's own hold, since the TimeScale count is static and would otherwise
        // stay raised.
        TimeScale.SetPause(false);
    }
}
