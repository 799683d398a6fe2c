/*
 * Checks the top bar's diamond, coin and stamina texts and what its stamina button opens. WithBar
 * opens the bar in a new world and steps twice, then the tests change items or stamina and read
 * the texts. Item changes must show without a step, while the stamina text is read after frames
 * have run.
 */
using Lanestrike.Core;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Shop;

public class TopBarTests
{
    /// <summary>
    /// The caller owns the returned world and must dispose it, which the tests do through a using
    /// on the discard-like name.
    /// </summary>
    private static (MenuWorld World, TopCompent Bar) WithBar()
    {
        var w = new MenuWorld();
        var bar = w.Open<TopCompent>(EnumUIType.Top);
        w.Step(2);
        return (w, bar);
    }

    [Fact]
    public void Diamond_and_coin_changes_show_in_the_same_frame_and_other_items_leave_the_bar_alone()
    {
        var (w, bar) = WithBar();
        using var _ = w;
        Payment.Instance.AddItem(ItemIdEnum.ZuanShi, 25);
        Payment.Instance.AddItem(ItemIdEnum.JinBi, 700);
        Assert.Equal(("25", "700"), (bar.diamondTX!.Content, bar.coinsTX!.Content));
        // A marker the bar would overwrite if it redrew the diamonds for an unrelated item.
        bar.diamondTX.Content = "marker";
        Payment.Instance.AddItem(ItemIdEnum.XingZhiChen, 3);
        Assert.Equal("marker", bar.diamondTX.Content);
    }

    [Fact]
    public void Used_up_stamina_shows_the_countdown_within_a_second_and_a_new_point_shows_the_count_again()
    {
        var (w, bar) = WithBar();
        using var _ = w;
        Assert.Equal("30/30", bar.enargyTX!.Content);
        w.Stamina.CurEnargy = 1;
        w.Stamina.updateEnargy(-1);
        // Sixty-one frames let the once-a-second refresh come round. At 0 points the bar shows
        // time instead of a count; one full period later it reads 1/30.
        w.Step(61);
        Assert.Matches(@"^0\d:\d\d$", bar.enargyTX.Content);
        w.Now = w.Now.AddSeconds(w.Stamina.REVECT_TIME);
        w.Step();
        Assert.Equal("1/30", bar.enargyTX.Content);
    }

    [Fact]
    public void At_the_ceiling_the_stamina_button_shows_the_notice_instead_of_the_pop_up()
    {
        var (w, bar) = WithBar();
        using var _ = w;
        // The addition stops at 999, where the button may not offer more. Spending 500 leaves 499,
        // far above the cap of 30, and the pop-up opens again: the ceiling decides, not the cap.
        w.Stamina.AddEnargy(2000);
        bar.BtnEnargy();
        Assert.True(bar.Tips!.SceneObject.ActiveSelf);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelTanChu));

        w.Stamina.updateEnargy(-500);
        bar.BtnEnargy();
        Assert.Equal(3, w.Ui.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)!.pageKind);
    }

    [Fact]
    public void With_full_stamina_the_stamina_page_offers_stamina_without_calling_it_short()
    {
        var (w, bar) = WithBar();
        using var _ = w;
        Assert.Equal("30/30", bar.enargyTX!.Content);
        bar.BtnEnargy();
        w.Step();
        var popup = w.Ui.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)!;
        var page = popup.gObjPopUp[popup.pageKind - 1]!;
        Assert.True(page.ActiveSelf);
        var texts = page.GetComponentsInChildren<Engine.UI.Text>().Select(t => t.Content).ToList();
        // The searched word means "not enough", which would be wrong on a page opened with 30/30.
        Assert.DoesNotContain(texts, t => t.Contains("不足"));
        Assert.False(popup.objAdd!.ActiveSelf, "no countdown while stamina is at its cap");
    }
}
