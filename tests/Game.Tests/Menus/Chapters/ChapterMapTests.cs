/*
 * Checks the chapter map through its public handlers and a few static rules: tile locks, tips, the
 * opening page, star chests, the back key and the gold entry. Most tests call OpenMap for a fresh
 * menu world with the map open, change the save data behind it, redraw with RefreshPage and then
 * read the panel's texts, tips and selection. Saved progress is a zero-based index of the last
 * cleared level, with -1 for none, and five levels make a page. Each test that opens a world
 * disposes it through a using declaration.
 */
using Lanestrike.Core;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Menus.Chapters;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Chapters;

public class ChapterMapTests
{
    /// <summary>
    /// Both progress values are written before the panel opens, because the map picks its page and
    /// selected level from them as it opens. The caller owns the returned world and has to dispose
    /// it.
    /// </summary>
    private static (MenuWorld World, PanelSelectChapter_New Map) OpenMap(int passed = -1, int passedHard = -1)
    {
        var w = new MenuWorld();
        w.Data.savePassChapterI = passed;
        w.Data.savePassHardChapterI = passedHard;
        var map = w.Open<PanelSelectChapter_New>(EnumUIType.PanelSelectChapter_New);
        w.Step(20);
        // A first-run step lights the next level over a dark screen; these checks are about the map itself.
        w.Data.SetEndTeach();
        return (w, map);
    }

    /// <summary>
    /// Page and k both count from zero, so the level index of a tile is page * 5 + k. IsLocked
    /// takes a level number that counts from one over the whole map instead: page 1, k 1 is level 7
    /// there.
    /// </summary>
    private static ChapterItem_New Tile(PanelSelectChapter_New map, int page, int k) => map.ListPages[page]!.listChapter[k];

    /// <summary>
    /// Arguments are mode (1 is hard), page, level number, normal progress and hard progress.
    /// Normal level 7 has index 6 and needs progress 5, so 4 locks it and 5 opens it. Hard level 6
    /// needs hard progress 4 and also normal progress 9, the last level of page 1; 9 with 3 and 8
    /// with 4 each miss one half and stay locked.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, -1, -1, false)]
    [InlineData(0, 0, 2, -1, -1, true)]
    [InlineData(0, 0, 2, 0, -1, false)]
    [InlineData(0, 1, 7, 4, -1, true)]
    [InlineData(0, 1, 7, 5, -1, false)]
    [InlineData(1, 0, 1, 3, -1, true)]
    [InlineData(1, 0, 1, 4, -1, false)]
    [InlineData(1, 0, 2, 4, -1, true)]
    [InlineData(1, 1, 6, 9, 3, true)]
    [InlineData(1, 1, 6, 8, 4, true)]
    [InlineData(1, 1, 6, 9, 4, false)]
    public void Tiles_open_after_the_level_before_them_and_hard_tiles_also_after_their_pages_normal_chapter(int mode, int page, int a, int passed, int passedHard, bool locked)
        => Assert.Equal(locked, ChapterItem_New.IsLocked(mode, page, a, passed, passedHard));

    /// <summary>
    /// The tip names the level just before the clicked one, so the first tile of page 1 points to
    /// level 5 of chapter 1. On the first hard tile of a page either condition can be missing:
    /// progress 9 and 3 asks for hard chapter 1, while 8 and 4 asks for normal chapter 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, -1, -1, "请先通关第1章第1关")]
    [InlineData(0, 1, 0, 3, -1, "请先通关第1章第5关")]
    [InlineData(1, 1, 3, 9, 4, "请先通关第2章第3关")]
    [InlineData(1, 1, 0, 9, 3, "请先通关困难模式第1章")]
    [InlineData(1, 1, 0, 8, 4, "请先通关普通模式第2章")]
    public void A_click_on_a_locked_tile_says_what_to_clear_first_and_still_moves_the_selection(int mode, int page, int k, int passed, int passedHard, string tip)
    {
        var (w, map) = OpenMap(passed, passedHard);
        using var _ = w;
        if (mode == 1) map.OnclickHard();
        map.currentPage = page;
        // Setting currentPage alone does not go through a page turn, so the page is redrawn before
        // its tile is clicked.
        map.RefreshPage(false);

        Tile(map, page, k).OnclickItem();

        Assert.Equal(new[] { tip }, w.Tips);
        // The selection moves even though the click is refused, and only the preparation panel
        // stays closed.
        Assert.Equal(page * 5 + k, w.Data.selectChapterI);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelChapterGoal_New));
    }

    /// <summary>
    /// The selected level is progress + 1 and its page is that index divided by five: 34 gives
    /// level 35 on page 7. With all forty levels cleared there is no next one, so 39 stays on level
    /// 39 instead of running past the last page.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(4, 1, 5)]
    [InlineData(34, 7, 35)]
    [InlineData(39, 7, 39)]
    public void The_map_opens_in_normal_mode_on_the_page_of_the_next_level(int passed, int page, int selected)
    {
        var (w, map) = OpenMap(passed);
        using var _ = w;
        Assert.Equal((0, page, selected, page), (map.currentModel, map.currentPage, w.Data.selectChapterI, w.Data.selectPlanetI));
        var tile = Tile(map, page, selected % 5);
        Assert.True(tile.obj_Select!.ActiveSelf);
        Assert.False(tile.obj_Lock!.ActiveSelf);
    }

    [Fact]
    public void An_open_tile_shows_its_stars_and_cleared_mark_and_opens_the_preparation_panel()
    {
        var (w, map) = OpenMap(1);
        using var _ = w;
        // The stars change after the map was drawn, so the tile shows them only after the refresh
        // below. Progress 1 means levels 0 and 1 are cleared; level 2 is the next one and level 3
        // is still locked.
        w.Data.chapterStars[1] = 2;
        map.RefreshPage(false);
        var tile = Tile(map, 0, 1);
        Assert.Equal("1_2", tile.txt_Level!.Content);
        Assert.Equal(new[] { true, true, false }, tile.obj_stars.Select(s => s!.ActiveSelf));
        Assert.True(tile.obj_Finish!.ActiveSelf);
        Assert.True(Tile(map, 0, 3).obj_Lock!.ActiveSelf);

        tile.OnclickItem();

        Assert.Equal(1, w.Data.selectChapterI);
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelChapterGoal_New));
    }

    /// <summary>
    /// Walks one chest through too few stars, a claim, a second claim and the other mode. Four
    /// levels with 3 stars and one with 2 make 14, one short of the 15 needed.
    /// </summary>
    [Fact]
    public void A_page_chest_opens_at_fifteen_stars_once_per_mode()
    {
        var (w, map) = OpenMap(9, 4);
        using var _ = w;
        for (int i = 0; i < 5; i++) w.Data.chapterStars[i] = 3;
        w.Data.chapterStars[4] = 2;
        map.currentPage = 0;
        map.RefreshPage(false);
        map.OnClickBox();
        Assert.Equal(("还差1颗星星即可领取奖励", "不可领取", "14/15"), (map.textCue!.Content, map.textReceive!.Content, map.textStarCount!.Content));
        // Confirming while a star is missing must pay nothing; the zero count also gives the later
        // diamond check a known start.
        map.OnClickReceive();
        Assert.Equal(0, MenuWorld.Count(ItemIdEnum.ZuanShi));

        w.Data.chapterStars[4] = 3;
        map.RefreshPage(false);
        map.OnClickBox();
        Assert.Equal("点击确定领取奖励", map.textCue.Content);
        map.OnClickReceive();
        // The second claim runs before anything is counted, so a chest that paid twice would show
        // up as double the diamonds below.
        map.OnClickBox();
        map.OnClickReceive();

        var chest = map.boxItem[0].reward;
        Assert.Equal(chest.Single(r => r.itemType == ItemIdEnum.ZuanShi).num, MenuWorld.Count(ItemIdEnum.ZuanShi));
        // The reward strip is compared with the chest entry by entry, in order, so a missing,
        // extra or reordered item fails. Passing true also collects cells that are inactive.
        var strip = w.Ui.GetUI<PanelGetNew>(EnumUIType.PanelGetNew)!.itemFa!.SceneObject.GetComponentsInChildren<Lanestrike.Level.Item>(true);
        Assert.Equal(chest.Select(r => ((int)r.itemType, "x" + r.num)), strip.Select(c => (c.ItemId, c.textNum!.Content)));
        Assert.Equal((true, false), (w.Data.receiveBox[0], w.Data.receiveHardBox[0]));
        Assert.Equal("奖励已被领取", map.textCue.Content);

        // Hard mode has its own stars and its own claimed flags, so the same page's chest can be
        // claimed again after the normal one was taken.
        map.OnclickHard();
        for (int i = 0; i < 5; i++) w.Data.chapterHardStars[i] = 3;
        map.RefreshPage(false);
        map.OnClickBox();
        Assert.Equal(("点击确定领取奖励", "确定"), (map.textCue.Content, map.textReceive.Content));
    }

    [Fact]
    public void Leaving_the_map_by_the_back_key_leaves_no_back_action_of_it_behind()
    {
        var (w, map) = OpenMap();
        using var _ = w;
        int before = w.Ui.PanelAction.Count;
        map.OnClickBox();
        Assert.Equal(before + 1, w.Ui.PanelAction.Count);

        // Opening the chest box added one back action on top of the map's own, so it takes two
        // presses to leave the map. The final check looks at the target of each remaining action,
        // because a leftover would call into a closed panel.
        UIStart.instance!.OnBackKey();
        UIStart.instance.OnBackKey();
        w.Step();

        Assert.False(w.Ui.IsOpen(EnumUIType.PanelSelectChapter_New));
        Assert.DoesNotContain(w.Ui.PanelAction, a => a.Target is PanelSelectChapter_New);
    }

    /// <summary>
    /// The eight pages sit at p / 7, and the result is the highest page whose value is not above q.
    /// So 0.1 stays on page 0 because page 1 starts at about 0.143, and 0.99 is still page 6. A
    /// position equal to a page's value already counts as that page.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.1f, 0)]
    [InlineData(1f / 7, 1)]
    [InlineData(3f / 7, 3)]
    [InlineData(0.99f, 6)]
    [InlineData(1f, 7)]
    public void A_strip_position_selects_the_last_page_it_has_reached(float q, int page)
    {
        var values = Enumerable.Range(0, 8).Select(p => p / 7f).ToArray();
        Assert.Equal(page, PanelSelectChapter_New.PageOfStrip(q, values));
    }

    /// <summary>
    /// Progress 4 means level 1_5 is cleared, which is the condition for the gold entry. A null tip
    /// stands for a click that reports nothing.
    /// </summary>
    [Theory]
    [InlineData(3, "通关后1_5后解锁", false)]
    [InlineData(4, null, true)]
    public void The_gold_entry_opens_once_its_level_is_cleared(int passed, string? tip, bool opens)
    {
        var (w, map) = OpenMap(passed);
        using var _ = w;
        map.OnclickGoldLevel();
        Assert.Equal(tip == null ? Array.Empty<string>() : new[] { tip }, w.Tips);
        Assert.Equal(!opens, map.obj_Goldlock!.ActiveSelf);
    }
}
