/*
 * Checks the price labels of the hero screen: the two buy buttons, the free hero, the owned hero
 * and the level-up button. Each test sets ownership or level in the record before OpenScreen,
 * since the labels are filled from it, and then reads the label objects. AssertShows does the
 * shared check that a label displays one price with the right verb.
 */
using Lanestrike.Shop;

namespace Lanestrike.Game.Tests.Menus.Heroes;

public class HeroPriceTests
{
    // hero, its diamond price in the shipped price table
    [Theory]
    [InlineData(1, 300)]
    [InlineData(2, 500)]
    [InlineData(4, 1200)]
    [InlineData(3, 800)]
    public void A_hero_not_owned_shows_its_price_on_both_buy_buttons(int hero, int diamonds)
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        // Ownership is cleared before the screen opens, and OnclickRole then selects the hero and
        // refreshes both buttons.
        w.Record._savePlayers[hero].isHave = false;
        var screen = w.OpenScreen();

        screen.OnclickRole(hero);

        Assert.True(screen.buyContent!.ActiveSelf);
        var plain = Assert.Single(screen.showCost_buy)!;
        AssertShows(plain, diamonds.ToString(), "购 买");
        Assert.True(plain.SceneObject.ActiveSelf);
        // This button writes the unit into the price text itself, as in 300钻石, where the plain
        // button shows the bare number.
        AssertShows(Assert.Single(screen.showCost_buyKuangSong)!, diamonds + "钻石", "领 取");
    }

    [Fact]
    public void A_hero_without_a_diamond_price_is_free()
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        w.Record._savePlayers[0].isHave = false;
        var screen = w.OpenScreen();

        var plain = screen.showCost_buy[0]!;
        // A free hero uses the coin block, but its text is the word for free instead of a number.
        Assert.True(plain.obj_coinCost!.ActiveSelf);
        Assert.False(plain.obj_diamondCost!.ActiveSelf);
        Assert.Equal("免费", plain.txt_coinCost!.Content);
    }

    [Fact]
    public void An_owned_hero_shows_no_buy_price_in_either_view()
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        var screen = w.OpenScreen();
        screen.OnClickOpenLevelUp();
        w.Step(60);

        Assert.True(screen.panelZorvaneUpdate!.updateContent!.ActiveInHierarchy);
        // Checked in the hierarchy and not on the object alone, because a label may be active
        // itself while a hidden parent keeps it off the screen.
        Assert.False(screen.showCost_buy[0]!.SceneObject.ActiveInHierarchy);
        Assert.False(screen.showCost_buyKuangSong[0]!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_level_up_button_names_an_advance_when_the_price_is_in_crystals()
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        w.Record._savePlayers[0].level = 4;
        var screen = w.OpenScreen();

        // hero 0's step into level 5 pays one crystal (and coins): an advance
        Assert.True(screen.upGradeContent!.ActiveSelf);
        AssertShows(screen.showCost_upLv!, "1", "进 阶");
        Assert.True(screen.showCost_upLv!.obj_otherCost!.ActiveSelf);
    }

    /// <summary>
    /// Collects the price blocks that are active and requires exactly one, so a label showing two
    /// prices, or none, fails even if one text is right.
    /// </summary>
    private static void AssertShows(BtnShowCost label, string price, string verb)
    {
        var shown = new[] { (label.obj_coinCost, label.txt_coinCost), (label.obj_diamondCost, label.txt_diamondCost), (label.obj_otherCost, label.txt_otherCost) }
            .Where(g => g.Item1!.ActiveSelf).ToArray();
        Assert.Equal(price, Assert.Single(shown).Item2!.Content);
        Assert.Equal(verb, label.txt_target!.Content);
    }
}
