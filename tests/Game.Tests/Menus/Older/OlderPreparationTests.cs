/*
 * Covers the older preparation panel, where the player picks one of five levels on a page, takes
 * the page chest, and starts or sweeps a level. Each test sets saved progress, opens the panel
 * through OlderMenuWorld, calls its click handlers and reads both the panel and the saved data.
 * Saved state is mostly set before opening, since opening already picks the tab, orders the team
 * and resets the mode.
 */
using Lanestrike.Core;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Menus.Chapters;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Older;

/// <summary>The older preparation panel: its five tabs, the page chest, the team, the mode it plays and its start.</summary>
public class OlderPreparationTests
{
    /// <summary>
    /// One flag per tab, true where the lock is showing and the tab is shut.
    /// </summary>
    private static bool[] Locks(PanelChapterGoal p) => p.imgLock.Select(l => l!.SceneObject.ActiveSelf).ToArray();

    [Fact]
    public void On_the_next_levels_page_it_selects_that_level_and_later_tabs_stay_shut()
    {
        // Index 6 cleared makes level 7 the next one. Page 1 holds levels 5 to 9, so 7 is tab 2
        // and three tabs are open; the stored selection of 5 is replaced.
        using var w = OlderMenuWorld.Create(6);
        w.Data.selectChapterI = 5;
        var p = OlderMenuWorld.OpenPreparation(w, 1);
        Assert.Equal((2, 3, 7), (p.chapterIndex, p.lockIndex, w.Data.selectChapterI));
        Assert.Equal([false, false, false, true, true], Locks(p));

        // Tab 4 is locked, so the tap leaves level 7 selected. Tab 0 is open and selects level 5,
        // which the label counts from one as the sixth.
        p.OnClickSetChapter(4);
        Assert.Equal(7, w.Data.selectChapterI);
        p.OnClickSetChapter(0);
        Assert.Equal((0, 5), (p.chapterIndex, w.Data.selectChapterI));
        Assert.Equal("第6关", p.textChapter[0]!.Content);
    }

    [Fact]
    public void A_page_beyond_the_next_level_shows_five_locked_tabs()
    {
        // The next level is 4, on page 0, while page 2 holds levels 10 to 14, so none of its tabs
        // can open.
        using var w = OlderMenuWorld.Create(3);
        var p = OlderMenuWorld.OpenPreparation(w, 2);
        Assert.Equal((0, 0), (p.chapterIndex, p.lockIndex));
        Assert.All(Locks(p), Assert.True);
        Assert.All(p.star, s => Assert.False(s!.ActiveSelf));
    }

    [Fact]
    public void The_page_chest_pays_once_at_fifteen_stars()
    {
        using var w = OlderMenuWorld.Create(10);
        // Five levels at three stars each give exactly the fifteen the chest asks for.
        for (int i = 0; i < 5; i++) w.Data.chapterStars[i] = 3;
        var p = OlderMenuWorld.OpenPreparation(w, 0);
        Assert.Equal("可领取", p.textReceive!.Content);
        int diamonds = MenuWorld.Count(ItemIdEnum.ZuanShi);
        // The expected payment is read from the chest's own reward list, adding up its diamond
        // entries, so the test does not depend on a fixed amount.
        int chest = p.boxItem[0].reward.Where(r => r.itemType == ItemIdEnum.ZuanShi).Sum(r => r.num);

        p.OnClickBox();
        p.OnClickReceive();
        Assert.True(w.Data.receiveBox[0]);
        Assert.Equal(diamonds + chest, MenuWorld.Count(ItemIdEnum.ZuanShi));
        Assert.False(p.panelBox!.ActiveSelf);
        Assert.Equal("已领取", p.textReceive.Content);

        // Claiming again closes the box as before but pays nothing more.
        p.OnClickBox();
        p.OnClickReceive();
        Assert.Equal(diamonds + chest, MenuWorld.Count(ItemIdEnum.ZuanShi));
        Assert.False(p.panelBox.ActiveSelf);
    }

    [Fact]
    public void The_current_hero_leads_without_ever_filling_both_slots()
    {
        using var w = OlderMenuWorld.Create(10);
        w.Data._savePlayers[1].isHave = true;
        // The slots start as 0 and 1 with hero 1 current. Hero 1 moves to the front and hero 0
        // takes the other slot, so the result is a swap rather than 1 twice.
        w.Data.curPlayerArray[0] = 0;
        w.Data.curPlayerArray[1] = 1;
        w.Data.curPlayerI = 1;
        OlderMenuWorld.OpenPreparation(w, 0);
        Assert.Equal([1, 0], w.Data.curPlayerArray);
    }

    [Fact]
    public void It_plays_the_normal_mode_whatever_the_map_chose_last_and_starts_the_tabs_level()
    {
        using var w = OlderMenuWorld.Create(10);
        // A different mode is stored first, so the zero read after opening shows that the panel
        // itself reset it.
        w.Data.selectChapterMode = 1;
        var p = OlderMenuWorld.OpenPreparation(w, 1);
        Assert.Equal(0, w.Data.selectChapterMode);
        p.OnClickSetChapter(3);
        // Raises the hero's power far up so that the recommended-power check does not hold back
        // the start, which then costs one stamina.
        DataManager.fighterPower[w.Data.curPlayerI] = 100000;
        int stamina = w.Stamina.CurEnargy;

        p.OnClickStart();
        w.Step();
        Assert.Equal(stamina - 1, w.Stamina.CurEnargy);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelChapterGoal_New));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelLoading));
    }

    [Fact]
    public void Only_the_current_heros_power_counts_against_the_recommended_power()
    {
        using var w = OlderMenuWorld.Create(10);
        var p = OlderMenuWorld.OpenPreparation(w, 0);
        // 450 lies between what one hero has, 300 or 200, and their total of 500. The warning can
        // therefore appear only if the two powers are not added together.
        Lanestrike.Level.LevelManger.Instance!.levelInfors[w.Data.selectChapterI].RecommendPower = 450;
        w.Data._savePlayers[1].isHave = true;
        w.Data.curPlayerArray[1] = 1;
        DataManager.fighterPower[0] = 300;
        DataManager.fighterPower[1] = 200;
        int stamina = w.Stamina.CurEnargy;

        p.RolePowerJudge();
        Assert.True(p.levelMaxTf!.SceneObject.ActiveSelf);
        Assert.Equal(stamina, w.Stamina.CurEnargy);
    }

    [Fact]
    public void Below_three_stars_the_sweep_says_so_and_at_three_it_opens_the_sweep_page()
    {
        using var w = OlderMenuWorld.Create(10);
        var p = OlderMenuWorld.OpenPreparation(w, 0);
        p.OnClickSetChapter(1);
        // The stars change while the panel is open, so the sweep has to read them at the moment of
        // the tap.
        w.Data.chapterStars[1] = 2;
        p.OnClickSweep();
        Assert.Equal(PanelChapterGoal.SweepNeedsThreeStars, p.textTips!.Content);

        w.Data.chapterStars[1] = 3;
        p.OnClickSweep();
        w.Step();
        // The sweep is page 1 of the shared pop-up panel.
        Assert.Equal(1, w.Ui.GetUI<Lanestrike.Shop.PanelTanChu>(EnumUIType.PanelTanChu)!.pageKind);
    }
}
