/*
 * Drives the older chapter carousel through its click handlers and reads back its indices, marks
 * and open panels. OlderMenuWorld supplies a booted game with a chosen number of cleared levels
 * and the opened carousel. Turns are animated, so each test steps the world after a tap, and the
 * step counts decide whether it looks at a turn in progress or a finished one.
 */
using Lanestrike.Menus.Chapters;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Older;

/// <summary>The older chapter carousel: which planets open, the turn guard and its directions, opening the front planet.</summary>
public class CarouselTests
{
    /// <summary>
    /// The passed value is a zero-based level index, so -1 means none cleared. Index 4 is five
    /// levels and opens 2 planets; 39 is forty levels and gives 1 + 40 / 5 = 9, where 40 stays too.
    /// With the reduced flag, index 19 gives 3, fewer than the 5 this count would give.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 1)]
    [InlineData(4, false, 2)]
    [InlineData(39, false, 9)]
    [InlineData(40, false, 9)]
    [InlineData(19, true, 3)]
    public void Planets_open_one_per_five_levels_cleared(int passed, bool reduced, int open)
        => Assert.Equal(open, PanelSelectChapter.UnlockCount(passed, reduced));

    /// <summary>
    /// Mark 0 belongs to planet 1, since planet 0 is open from the start: with nothing cleared all
    /// five marks show, and index 4 removes just the first.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { true, true, true, true, true })]
    [InlineData(4, new[] { false, true, true, true, true })]
    [InlineData(39, new[] { false, false, false, false, false })]
    public void Lock_marks_cover_the_planets_not_yet_open(int passed, bool[] marks)
    {
        using var w = OlderMenuWorld.Create(passed);
        var carousel = OlderMenuWorld.OpenCarousel(w);
        Assert.Equal(marks, carousel.goChapterLock.Select(m => m!.ActiveSelf));
    }

    [Fact]
    public void Two_planets_ahead_turns_twice_refusing_a_neighbour_meanwhile_and_the_plate_comes_back()
    {
        using var w = OlderMenuWorld.Create(39);
        var carousel = OlderMenuWorld.OpenCarousel(w);
        carousel.OnClickStar(2);
        w.Step(6);
        // Six steps in, the carousel is still turning, so this tap on a neighbour must be dropped.
        carousel.OnClickStar(3);
        w.Step(46);
        // After 52 steps the second turn is still under way and the name plate stays hidden.
        Assert.False(carousel.goChapterName!.ActiveSelf);
        w.Step(10);
        Assert.Equal(2, carousel.firstIndex);
        Assert.Equal(2, w.Data.curSelectPlane);
        Assert.True(carousel.goChapterName!.ActiveSelf);
        Assert.True(carousel.effect[2]!.ActiveSelf);
        // Waits on to show that the refused tap was not queued: the front stays at 2.
        w.Step(10);
        Assert.Equal(2, carousel.firstIndex);
    }

    [Fact]
    public void The_planet_four_ahead_turns_two_back()
    {
        using var w = OlderMenuWorld.Create(39);
        var carousel = OlderMenuWorld.OpenCarousel(w);
        carousel.OnClickStar(1);
        w.Step(60);
        Assert.Equal(1, carousel.firstIndex);

        // The six planets form a ring, so from 1 the shorter way to 5 is two back, 1 to 0 to 5,
        // rather than four ahead.
        carousel.OnClickStar(5);
        w.Step(70);
        Assert.Equal(5, carousel.firstIndex);
        Assert.Equal(5, w.Data.curSelectPlane);
        Assert.Equal(1.2f, carousel.tfChapter[5]!.LocalScale.X, 2);
    }

    [Fact]
    public void The_front_planet_opens_its_page_on_the_older_preparation_panel_and_a_locked_one_only_says_so()
    {
        using var w = OlderMenuWorld.Create(4);
        var carousel = OlderMenuWorld.OpenCarousel(w);
        // Index 4 opens planets 0 and 1 only. Planet 2 can still be turned to the front, but
        // starting it just shows the tip.
        carousel.OnClickStar(2);
        w.Step(70);
        carousel.OnClickStart(w.Data.curSelectPlane);
        w.Step();
        Assert.Equal(PanelSelectChapter.LockedTip, carousel.textTips!.Content);
        Assert.True(carousel.tips!.ActiveSelf);
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelSelectChapter_New));

        // The first tap brings planet 1 to the front; the second, on the planet already in front,
        // opens its page.
        carousel.OnClickStar(1);
        w.Step(70);
        carousel.OnClickStar(1);
        w.Step(3);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelSelectChapter_New));
        Assert.NotNull(w.Ui.GetUI<PanelChapterGoal>(EnumUIType.PanelChapterGoal_New));
        Assert.Equal(1, w.Data.selectPlanetI);
    }

    [Fact]
    public void The_side_mode_entry_swaps_the_carousel_for_the_side_panel_and_its_back_returns()
    {
        using var w = OlderMenuWorld.Create(10);
        var carousel = OlderMenuWorld.OpenCarousel(w);
        carousel.OnClickParadiseLost();
        w.Step(2);
        var side = w.Ui.GetUI<PanelParadiseLost>(EnumUIType.PanelParadiseLost);
        Assert.NotNull(side);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelSelectChapter_New));

        side!.OnClickBack();
        w.Step(2);
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelSelectChapter_New));
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelParadiseLost));
    }

    [Fact]
    public void The_boss_entry_swaps_the_carousel_for_the_older_boss_panel()
    {
        using var w = OlderMenuWorld.Create(10);
        var carousel = OlderMenuWorld.OpenCarousel(w);
        carousel.OnClickBossChallenge();
        w.Step(2);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelSelectChapter_New));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelBossChallenge));
    }
}
