/*
 * Checks the purchase dialog PanelIsBuy for heroes (kind 1) and pets (kind 2). SetBuy chooses the
 * item and the continuation, and OnclickBuy then confirms; the overload with a bool can buy at
 * once. Tests compare the saved ownership and the diamond count before and after, since a refused
 * or closed dialog must leave both alone.
 */
using Lanestrike.Core;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Shop;

public class UnlockTests
{
    [Theory]
    [InlineData(1, 300, 2)]
    [InlineData(2, 500, 3)]
    [InlineData(4, 1200, 3)]
    public void A_hero_bought_for_diamonds_is_owned_at_level_one_with_its_starting_stars(int hero, int price, int stars)
    {
        using var w = new MenuWorld();
        MenuWorld.SetCount(ItemIdEnum.ZuanShi, 1500);
        int continued = 0;
        var dialog = w.Open<PanelIsBuy>(EnumUIType.PanelIsBuy);

        // Passing false completes the purchase without a call to OnclickBuy. From 1500 diamonds,
        // hero 1 leaves 1200, and the continuation runs once although the dialog closes and
        // PanelGetNew opens.
        dialog.SetBuy(1, hero, () => continued++, false, PanelType.PanelSelectZorvane);
        w.Step();

        var save = w.Data._savePlayers[hero];
        Assert.Equal((true, 1, stars), (save.isHave, save.level, save.stageI));
        Assert.Equal(1500 - price, MenuWorld.Count(ItemIdEnum.ZuanShi));
        Assert.Equal(1, continued);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelIsBuy));
        var shown = w.Ui.GetUI<PanelGetNew>(EnumUIType.PanelGetNew)!;
        Assert.Equal((1, 1), (shown.kind, shown.tipIndex));
        Assert.True(shown.DisplayItem!.role[hero]!.ActiveSelf);
    }

    /// <summary>
    /// Hero 1 costs 300, so 100 diamonds leave 200 to ask for. The purchase dialog stays open under
    /// the shortage pop-up.
    /// </summary>
    [Fact]
    public void Too_few_diamonds_ask_for_the_missing_ones_and_change_nothing()
    {
        using var w = new MenuWorld();
        MenuWorld.SetCount(ItemIdEnum.ZuanShi, 100);
        var dialog = w.Open<PanelIsBuy>(EnumUIType.PanelIsBuy);
        dialog.SetBuy(1, 1, null, PanelType.PanelSelectZorvane);

        dialog.OnclickBuy();

        Assert.False(w.Data._savePlayers[1].isHave);
        Assert.Equal(100, MenuWorld.Count(ItemIdEnum.ZuanShi));
        Assert.Contains(">200<", w.Ui.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)!.textContent!.Content);
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelIsBuy));
    }

    /// <summary>
    /// Hero 0 has no price. The dialog says so as soon as it is filled, and confirming repeats it
    /// as a tip instead of treating the hero as free.
    /// </summary>
    [Fact]
    public void A_hero_without_a_price_is_reported_to_the_player()
    {
        using var w = new MenuWorld();
        MenuWorld.SetCount(ItemIdEnum.ZuanShi, 1000);
        var dialog = w.Open<PanelIsBuy>(EnumUIType.PanelIsBuy);
        dialog.SetBuy(1, 0, null, PanelType.PanelSelectZorvane);
        Assert.Equal(PanelIsBuy.NotForSaleTip, dialog.textTip!.Content);

        dialog.OnclickBuy();

        Assert.Equal(new[] { PanelIsBuy.NotForSaleTip }, w.Tips);
        Assert.Equal(1000, MenuWorld.Count(ItemIdEnum.ZuanShi));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(1, 5)]
    [InlineData(2, 1)]
    [InlineData(2, 3)]
    public void The_portrait_is_the_one_of_the_hero_or_pet_itself(int kind, int index)
    {
        using var w = new MenuWorld();
        var dialog = w.Open<PanelIsBuy>(EnumUIType.PanelIsBuy);
        dialog.SetBuy(kind, index, null, PanelType.PanelSelectPet);
        // Compares by reference, so a look-alike sprite or one from the other list or a
        // neighbouring index fails.
        Assert.Same((kind == 1 ? dialog.spZorvane : dialog.spPet)[index], dialog.imgHead!.Sprite);
    }

    [Fact]
    public void A_pet_bought_runs_its_unlock_and_the_continuation_once_each()
    {
        using var w = new MenuWorld();
        MenuWorld.SetCount(ItemIdEnum.ZuanShi, 500);
        int continued = 0;
        var dialog = w.Open<PanelIsBuy>(EnumUIType.PanelIsBuy);
        dialog.SetBuy(2, 1, () => continued++, PanelType.PanelSelectPet);

        dialog.OnclickBuy();

        // Pet 1 costs 400 of the 500 diamonds; the tuple checks ownership, level, the single
        // continuation and the 100 left together.
        Assert.Equal((true, 1, 1, 100), (w.Data._savePets[1].isHave, w.Data._savePets[1].petLevel, continued, MenuWorld.Count(ItemIdEnum.ZuanShi)));
    }

    [Fact]
    public void The_back_key_closes_a_shown_dialog_without_a_change()
    {
        using var w = new MenuWorld();
        // Enough for hero 2 at 500, so a purchase wrongly made by the back key would show in the
        // count.
        MenuWorld.SetCount(ItemIdEnum.ZuanShi, 1000);
        var dialog = w.Open<PanelIsBuy>(EnumUIType.PanelIsBuy);
        dialog.SetBuy(1, 2, null, PanelType.PanelSelectZorvane);
        w.Step();

        UIStart.instance!.OnBackKey();
        w.Step();

        Assert.False(w.Ui.IsOpen(EnumUIType.PanelIsBuy));
        Assert.False(w.Data._savePlayers[2].isHave);
        Assert.Equal(1000, MenuWorld.Count(ItemIdEnum.ZuanShi));
    }
}
