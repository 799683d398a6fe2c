/*
 * Tests the upgrade view that opens from the hero screen: buying stars with fragments, the wait
 * between level-up presses, the touch lock on opening and the text for the next star. OpenUpgrade
 * does the common way in, so a test writes the star count before calling it and the item counts
 * after it. StarUpCost is static and is checked directly for price texts with missing or
 * unreadable entries. Results are read from the record and the item counts, or from the view's
 * objects after UpdateDisplay.
 */
using Lanestrike.Core;
using Lanestrike.Menus.Heroes;

namespace Lanestrike.Game.Tests.Menus.Heroes;

public class HeroUpgradeTests
{
    /// <summary>
    /// Waits 60 frames, one second, because touches are still refused half a second after opening.
    /// Stars wanted for the first display must be in the record before this call.
    /// </summary>
    private static PanelZorvaneUpdate OpenUpgrade(HeroMenuWorld w)
    {
        w.Record.savePassChapterI = 10;
        var screen = w.OpenScreen();
        screen.OnClickOpenLevelUp();
        w.Step(60);
        return screen.panelZorvaneUpdate!;
    }

    /// <summary>
    /// The price is the entry at the star count minus one. One star costs 10, so 10 fragments leave
    /// 0 and 9 buy nothing; three stars cost 40, so 100 leave 60. At six stars there is no further
    /// star and nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 2, 0)]
    [InlineData(1, 9, 1, 9)]
    [InlineData(3, 100, 4, 60)]
    [InlineData(6, 999, 6, 999)]
    public void A_star_up_spends_the_fragments_of_its_price_or_nothing(int stars, int fragments, int starsAfter, int fragmentsAfter)
    {
        using var w = new HeroMenuWorld();
        w.Record._savePlayers[0].stageI = stars;
        var update = OpenUpgrade(w);
        HeroMenuWorld.SetCount(ItemIdEnum.Role01_SuiPian, fragments);

        update.OnclickUpStar();

        // hero 0's price text is 10;20;40;80;150
        Assert.Equal(starsAfter, w.Record._savePlayers[0].stageI);
        Assert.Equal(fragmentsAfter, HeroMenuWorld.Count(ItemIdEnum.Role01_SuiPian));
    }

    /// <summary>
    /// Two stars read the second entry, 20. Three stars reach past the end of the list, and both an
    /// empty text and an entry that is no number also give null, which callers must treat as not
    /// for sale, not as zero.
    /// </summary>
    [Theory]
    [InlineData("10;20", 2, 20)]
    [InlineData("10;20", 3, null)]
    [InlineData("", 1, null)]
    [InlineData("10;x;40", 2, null)]
    public void A_star_price_text_with_too_few_entries_makes_that_star_unavailable(string prices, int stars, int? expected)
        => Assert.Equal(expected, PanelZorvaneUpdate.StarUpCost(new Hero_Data { costTechnologyStone = prices }, stars));

    [Fact]
    public void A_star_without_a_price_is_never_free_and_shows_no_hint()
    {
        using var w = new HeroMenuWorld();
        var update = OpenUpgrade(w);
        // Leaves a price for the first star only, while the hero has two. The 500 fragments would
        // cover any normal price, so the refusal comes from the missing entry.
        ConfigData.Instance().roleConfigData[0][1].costTechnologyStone = "10";
        w.Record._savePlayers[0].stageI = 2;
        HeroMenuWorld.SetCount(ItemIdEnum.Role01_SuiPian, 500);

        update.OnclickUpStar();

        Assert.Equal(2, w.Record._savePlayers[0].stageI);
        Assert.Equal(500, HeroMenuWorld.Count(ItemIdEnum.Role01_SuiPian));
        Assert.False(update.CheckRedPoint());
    }

    [Fact]
    public void Six_stars_show_the_max_mark_and_hide_the_star_up_block()
    {
        using var w = new HeroMenuWorld();
        w.Record._savePlayers[0].stageI = 6;
        var update = OpenUpgrade(w);

        update.OnclickTeam();
        update.UpdateDisplay();

        Assert.True(update.obj_Max!.ActiveSelf);
        Assert.False(update.obj_UpStar!.ActiveSelf);
        Assert.False(update.CheckRedPoint());
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.8f, true)]
    public void A_second_level_up_press_inside_seven_tenths_of_a_second_is_ignored(float gap, bool accepted)
    {
        using var w = new HeroMenuWorld();
        var update = OpenUpgrade(w);
        // Enough for both level-ups, so only the time between the presses can stop the second one.
        HeroMenuWorld.SetCount(ItemIdEnum.JinBi, 100000);
        HeroMenuWorld.SetCount(ItemIdEnum.ZorvShuiJing, 100);

        update.OnClickLevelUp();
        // Converts seconds to frames of a sixtieth: 0.5 gives 30 frames and 0.8 gives 48, either
        // side of the 42 that make up 0.7 seconds.
        w.Step((int)MathF.Round(gap * 60));
        update.OnClickLevelUp();

        Assert.Equal(accepted ? 3 : 2, w.Record._savePlayers[0].level);
    }

    [Fact]
    public void No_touch_is_taken_for_the_first_moment_and_closing_early_gives_it_back()
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        var screen = w.OpenScreen();
        var ui = w.World.GetSystem<Lanestrike.Engine.UI.UISystem>();

        screen.OnClickOpenLevelUp();
        w.Step(30);
        Assert.False(ui.InputEnabled);
        // Leaves while touches are still locked. The lock must be lifted within this call, since
        // no frame runs before the check; otherwise the whole interface would stay deaf.
        screen.OnClickBack();

        Assert.True(ui.InputEnabled);
    }

    [Fact]
    public void The_next_star_explanation_names_the_bonus_of_the_next_star()
    {
        using var w = new HeroMenuWorld();
        w.Record._savePlayers[0].stageI = 3;
        var update = OpenUpgrade(w);

        update.UpdateDisplay();

        // the fourth star row of every hero gives dodge +2
        Assert.Equal("闪避+2%", update.txt_Explain!.Content);
        // The explanation objects are indexed by star count minus one, so three stars light index
        // 2 while the text speaks of the fourth.
        Assert.True(update.obj_StarsExplains[2]!.ActiveSelf);
    }
}
