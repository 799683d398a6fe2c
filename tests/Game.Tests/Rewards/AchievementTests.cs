/*
 * Drives the achievement panel in a MenuWorld and checks the rows it builds and the gold a claim
 * pays. The Rows helper opens the panel, optionally swaps in hand-made records, lets two frames
 * run and returns the cells. Tests then read the cells' widgets, call the claim handler directly
 * and compare gold before and after. Tests about real progress write to the save or the kill and
 * combo counters before calling Rows, because the rows are built from that state.
 */
using Lanestrike.Core;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Rewards;

public class AchievementTests
{
    /// <summary>
    /// Records are swapped in after OpenUI but before the step, so the frames that follow lay out
    /// the given records. Passing none keeps the panel's own list. Inactive cells are returned too.
    /// </summary>
    private static AchievementCell[] Rows(MenuWorld w, params Achievement[] records)
    {
        w.Ui.OpenUI(EnumUIType.PanelAchieve);
        var panel = w.Ui.GetUI<PanelAchieve>(EnumUIType.PanelAchieve)!;
        if (records.Length > 0) panel.achievement = records;
        w.Step(2);
        return panel.rectGrid!.SceneObject.GetComponentsInChildren<AchievementCell>(true);
    }

    private static Achievement Record(bool closed = false, bool bar = false, int reached = 0, int goal = 1, int reward = 300)
        => new() { isAchieve = closed, isBar = bar, achieveNum = reached, goalNum = goal, name = "成就", content = "说明", rewardNum = reward };

    /// <summary>
    /// The first case has its goal reached (1 of 1) yet pays nothing because it is already closed.
    /// The last overshoots (7 of 5) and still pays.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1, 1, false)]
    [InlineData(false, true, 3, 5, false)]
    [InlineData(false, false, 5, 5, true)]
    [InlineData(false, true, 7, 5, true)]
    public void A_row_shows_its_state_and_pays_only_when_open_with_the_goal_reached(bool closed, bool bar, int reached, int goal, bool pays)
    {
        using var w = new MenuWorld();
        var row = Rows(w, Record(closed, bar, reached, goal))[0];
        int coins = MenuWorld.Count(ItemIdEnum.JinBi);

        Assert.Equal((closed, pays), (row.goTick!.ActiveSelf, row.btnReceive!.ActiveSelf));
        Assert.Equal((bar, !bar), (row.bar!.ActiveSelf, row.textContent!.SceneObject.ActiveSelf));
        row.OnClickReveive();

        Assert.Equal(coins + (pays ? 300 : 0), MenuWorld.Count(ItemIdEnum.JinBi));
        // A click ticks the row only if it paid. A closed row keeps its tick and an unreached one
        // stays unticked.
        Assert.Equal(closed || pays, row.goTick.ActiveSelf);
    }

    /// <summary>
    /// 3/5 gives 0.6. With 0/0 a plain division would give NaN, so a zero goal must be handled
    /// apart and show a full bar.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 0.6f, "3/5")]
    [InlineData(0, 0, 1f, "0/0")]
    public void A_bar_row_fills_by_progress_over_goal_and_a_goal_of_0_is_full(int reached, int goal, float fill, string text)
    {
        using var w = new MenuWorld();
        var row = Rows(w, Record(bar: true, reached: reached, goal: goal))[0];
        Assert.Equal(fill, row.imgBar!.FillAmount, 3);
        Assert.Equal(text, row.textBar!.Content);
    }

    [Fact]
    public void A_fresh_save_offers_no_claim_and_every_row_starts_from_nothing()
    {
        using var w = new MenuWorld();
        var rows = Rows(w);
        Assert.Equal(8, rows.Length);
        Assert.All(rows, r => Assert.False(r.canGet || r.btnReceive!.ActiveSelf || r.goTick!.ActiveSelf, r.textName!.Content));
        Assert.Equal(["0/100", "0/5", "1/4", "0/50"], rows.Where(r => r.bar!.ActiveSelf).Select(r => r.textBar!.Content));
    }

    [Fact]
    public void A_save_with_progress_shows_what_the_player_did_and_offers_only_the_goals_reached()
    {
        using var w = new MenuWorld();
        // A fresh save offers no claim, yet 0 here opens the first one, so 0 already counts as a
        // passed chapter.
        w.Data.savePassChapterI = 0;
        w.Data.receiveBox[0] = w.Data.receiveBox[1] = w.Data.receiveBox[2] = true;
        // The 120 kills show as 100/100 because progress is capped at the goal. The combo of 7
        // after 12 leaves 12/50, so the best value is kept, and three opened boxes give 3/5.
        for (int i = 0; i < 120; i++) AchievementRecord.AddKill();
        AchievementRecord.NoteCombo(12);
        AchievementRecord.NoteCombo(7);
        var rows = Rows(w);

        Assert.Equal(["首战告捷", "百人斩"], rows.Where(r => r.canGet && r.btnReceive!.ActiveSelf).Select(r => r.textName!.Content));
        Assert.Equal(["100/100", "3/5", "1/4", "12/50"], rows.Where(r => r.bar!.ActiveSelf).Select(r => r.textBar!.Content));
    }

    [Fact]
    public void A_claim_pays_once_and_the_row_stays_closed_when_the_panel_opens_again()
    {
        using var w = new MenuWorld();
        w.Data.savePassChapterI = 0;
        var rows = Rows(w);
        int coins = MenuWorld.Count(ItemIdEnum.JinBi);
        var open = rows.First(r => r.canGet);

        // The second click on the same cell must add nothing. Reopening then tests the stored
        // claim instead of the cell's own state, with index finding the same row again.
        open.OnClickReveive();
        open.OnClickReveive();
        w.Ui.GetUI<PanelAchieve>(EnumUIType.PanelAchieve)!.OnClickClose();
        w.Step(2);
        var again = Rows(w)[open.index];
        again.OnClickReveive();

        Assert.Equal(coins + open.num, MenuWorld.Count(ItemIdEnum.JinBi));
        Assert.True(again.goTick!.ActiveSelf);
        Assert.False(again.canGet);
    }

    [Fact]
    public void The_list_is_sized_94_per_record_and_683_2_wide()
    {
        using var w = new MenuWorld();
        // Ten records at 94 each give the expected height of 940.
        var rows = Rows(w, Enumerable.Range(0, 10).Select(_ => Record()).ToArray());
        var grid = w.Ui.GetUI<PanelAchieve>(EnumUIType.PanelAchieve)!.rectGrid!;
        Assert.Equal(10, rows.Length);
        Assert.Equal(new System.Numerics.Vector2(683.2f, 940f), grid.SizeDelta);
    }
}
