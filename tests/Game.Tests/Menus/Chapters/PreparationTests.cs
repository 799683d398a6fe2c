/*
 * Tests the preparation panel between choosing a level and entering it: the power check, stamina,
 * listed drops, star goal texts, team repair, sweeping and leaving with the back key. Prepare
 * opens the map first and the panel over it, with level, mode and progress chosen by the test.
 * SetTeamPower then fixes the team's strength where it matters. GoalText, PowerEnough and
 * RepairTeam are static, so goal wording and repair can be checked without opening a panel.
 */
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Level;
using Lanestrike.Menus.Chapters;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Chapters;

public class PreparationTests
{
    /// <summary>The map opened, level <paramref name="index"/> of a mode selected and its preparation panel open.</summary>
    private static (MenuWorld World, PanelChapterGoal_new Panel) Prepare(int index, int mode = 0, int passed = -1)
    {
        var w = new MenuWorld();
        w.Data.savePassChapterI = passed;
        w.Ui.OpenUI(EnumUIType.PanelSelectChapter_New);
        w.Step(20);
        // Opening the map makes its own selection from the progress, so the wanted mode and level
        // are written afterwards. The planet is the page of the level, five levels to each.
        w.Data.selectChapterMode = mode;
        w.Data.selectChapterI = index;
        w.Data.selectPlanetI = index / 5;
        var panel = w.Open<PanelChapterGoal_new>(EnumUIType.PanelChapterGoal_New);
        w.Step();
        return (w, panel);
    }

    /// <summary>
    /// A negative second value leaves the second slot empty. The powers are written straight into
    /// the shared fighterPower table, so call this after the panel is open and just before the
    /// check that reads them.
    /// </summary>
    private static void SetTeamPower(MenuWorld w, int first, int second)
    {
        w.Data._savePlayers[1].isHave = true;
        w.Data.curPlayerArray[0] = 0;
        w.Data.curPlayerArray[1] = second < 0 ? -1 : 1;
        w.Data.curPlayerI = 0;
        DataManager.fighterPower[0] = first;
        if (second >= 0) DataManager.fighterPower[1] = second;
    }

    /// <summary>
    /// Normal mode recommends 450 here: 300 + 200 passes, and 300 alone does not. Hard mode
    /// recommends 2700: 2400 + 200 fails, and 2500 + 200 is exactly enough. The first case starts
    /// with only 100, because with no level cleared the power is not held against the player.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 100, -1, true)]
    [InlineData(5, 0, 300, 200, true)]
    [InlineData(5, 0, 300, -1, false)]
    [InlineData(5, 1, 2400, 200, false)]
    [InlineData(5, 1, 2500, 200, true)]
    public void The_start_checks_the_teams_summed_power_against_the_recommended_power_of_the_mode(int passed, int mode, int first, int second, bool starts)
    {
        var (w, panel) = Prepare(1, mode, passed);
        using var _ = w;
        var infor = LevelManger.Instance!.levelInfors[1];
        infor.RecommendPower = 450;
        infor.RecommendHardPower = 2700;
        SetTeamPower(w, first, second);

        Assert.Equal(starts, PanelChapterGoal_new.PowerEnough(w.Data));
        // The button handler must agree with the static rule: a weak team gets the warning and
        // keeps its 30 stamina, while a strong one starts at once and pays one point.
        panel.RolePowerJudge();

        Assert.Equal(!starts, panel.obj_PowerJudge!.ActiveSelf);
        Assert.Equal(starts ? 29 : 30, w.Stamina.CurEnargy);
    }

    [Fact]
    public void The_power_line_shows_the_stronger_hero_and_the_recommended_line_the_modes_value()
    {
        var (w, panel) = Prepare(2, 1, 9);
        using var _ = w;
        w.Data._savePlayers[1].isHave = true;
        w.Data.curPlayerArray[1] = 1;
        // The team changed after the panel was drawn, so its lines have to be rebuilt.
        panel.RefreshPage();
        // The line shows the higher of the two powers, not the sum that the start check uses, so
        // do not merge the two calculations.
        int expected = Math.Max(DataManager.fighterPower[0], DataManager.fighterPower[1]);
        Assert.Equal("当前战力：" + expected, panel.txt_Power!.Content);
        Assert.Equal("推荐战力：" + LevelManger.Instance!.levelInfors[2].RecommendHardPower, panel.txt_tuijian!.Content);
        // Level index 2 is shown as the third level of chapter 1, since the text counts from one.
        Assert.Equal("关卡1-3", panel.txt_Level!.Content);
    }

    [Fact]
    public void Starting_spends_one_stamina_point_closes_the_menus_and_enters_the_level()
    {
        var (w, panel) = Prepare(0);
        using var _ = w;

        panel.Onclick();
        w.Step();

        Assert.Equal(29, w.Stamina.CurEnargy);
        Assert.True(w.Stamina.beEnaryTime);
        // Starting closes the map underneath as well as this panel, leaving the loading panel
        // open.
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelChapterGoal_New));
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelSelectChapter_New));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelLoading));
    }

    [Fact]
    public void Without_stamina_the_stamina_page_opens_and_nothing_changes()
    {
        var (w, panel) = Prepare(0);
        using var _ = w;
        // Takes away the whole starting stamina of 30, so that the start cannot be paid.
        w.Stamina.updateEnargy(-30);

        panel.Onclick();

        Assert.Equal(0, w.Stamina.CurEnargy);
        // Page kind 3 of the popup is its stamina page. The preparation panel stays open under it,
        // so the player can try again.
        Assert.Equal(3, w.Ui.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)!.pageKind);
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelChapterGoal_New));
    }

    /// <summary>
    /// Level 3 counts as cleared once progress reaches its own index. Progress 2 therefore shows
    /// the first-clear list, while 3 and 10 both show the repeat list.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 2, 1, 5, 81, 28 })]
    [InlineData(3, 3, new[] { 2, 5, 81, 73 })]
    [InlineData(3, 10, new[] { 2, 5, 81, 73 })]
    public void A_level_not_yet_cleared_shows_its_first_clear_drops_and_a_cleared_one_its_repeat_drops(int index, int passed, int[] items)
    {
        var (w, panel) = Prepare(index, 0, passed);
        using var _ = w;
        // Cells beyond the list are hidden, not removed, so only active ones are compared, and in
        // order. Their quantity labels stay hidden because only the kind of drop is announced.
        var shown = panel.items.Where(c => c!.SceneObject.ActiveSelf).Select(c => c!.ItemId);
        Assert.Equal(items, shown);
        Assert.All(panel.items.Where(c => c!.SceneObject.ActiveSelf), c => Assert.False(c!.textNum!.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// Each goal kind is paired with its expected sentence. Seconds are cut and not rounded, so
    /// 90.7 reads as 90; a remaining health of 0.5 reads as 50%; several enemy kinds are joined
    /// without a separator. Guard gives an empty text.
    /// </summary>
    public static TheoryData<LevelGoal, string> Goals => new()
    {
        { new LevelGoal { chapterGoalType = ChapterGoalType.TimeLimit, limitTm = 90.7f }, "90秒内通关" },
        { new LevelGoal { chapterGoalType = ChapterGoalType.EnemyMutiple, enemyGoal = [new EnemyGoal { enmeyType = 0, enemyMount = 3 }, new EnemyGoal { enmeyType = (EnemyType)1, enemyMount = 2 }] },
            "击杀 3只" + LevelManger.EnemyName(0) + "2只" + LevelManger.EnemyName(1) },
        { new LevelGoal { chapterGoalType = ChapterGoalType.Revive, reviveCount = 1 }, "复活次数不超过1" },
        { new LevelGoal { chapterGoalType = ChapterGoalType.HpHave, hpSurplus = 0.5f }, "通关血量不低于50%" },
        { new LevelGoal { chapterGoalType = ChapterGoalType.EnemyWaveMutiple, waveMutiple = 4 }, "击杀 4波怪物" },
        { new LevelGoal { chapterGoalType = ChapterGoalType.Combo, comboCount = 30 }, "连击数达到30" },
        { new LevelGoal { chapterGoalType = ChapterGoalType.NoDead }, "不复活情况下通关" },
        { new LevelGoal { chapterGoalType = ChapterGoalType.Rechive }, "抵达终点" },
        { new LevelGoal { chapterGoalType = ChapterGoalType.EnemyKillCnt, enemyKillCnt = 12 }, "消灭12只怪物" },
        { new LevelGoal { chapterGoalType = ChapterGoalType.Guard }, "" },
    };

    [Theory]
    [MemberData(nameof(Goals))]
    public void Each_star_goal_reads_as_its_kind_says(LevelGoal goal, string text) => Assert.Equal(text, PanelChapterGoal_new.GoalText(goal));

    [Fact]
    public void The_star_goal_rows_follow_the_levels_star_goals()
    {
        var (w, panel) = Prepare(0);
        using var _ = w;
        var goals = LevelManger.Instance!.levelStarsInfors[0].levelGoals;
        Assert.Equal(goals.Select(PanelChapterGoal_new.GoalText), panel.txt_Goals.Take(goals.Length).Select(t => t!.Content));
        // The text comparison covers only the rows in use; the count of active rows makes sure
        // that the unused ones are hidden.
        Assert.Equal(goals.Length, panel.obj_Goals.Count(o => o!.ActiveSelf));
    }

    /// <summary>
    /// Columns are both slots, the lent hero, and both slots after the repair. An empty lead, or
    /// hero 3 who is not owned, is replaced by hero 0. If hero 3 is lent he moves to slot 1, so 3
    /// and -1 become 0 and 3. If hero 0 already sat in slot 1, that slot is emptied so he is not
    /// there twice: 3 and 0 become 0 and -1. An owned lead is left alone.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, -1, 0, -1)]
    [InlineData(-1, 2, -1, 0, 2)]
    [InlineData(-1, 2, 3, 0, 2)]
    [InlineData(3, -1, 3, 0, 3)]
    [InlineData(3, 0, -1, 0, -1)]
    [InlineData(2, 1, -1, 2, 1)]
    public void Team_repair_fills_slot_zero_without_dropping_or_doubling_a_chosen_hero(int slot0, int slot1, int trial, int after0, int after1)
    {
        using var w = new MenuWorld();
        var d = w.Data;
        // Hero 2 is owned only in the case where he leads. In the other cases he sits in slot 1
        // without being owned and is still kept, so the repair does not test ownership there.
        d._savePlayers[2].isHave = slot0 == 2;
        d._savePlayers[3].isHave = false;
        d.TryPlayerId = trial;
        d.curPlayerArray[0] = slot0;
        d.curPlayerArray[1] = slot1;

        PanelChapterGoal_new.RepairTeam(d);

        Assert.Equal((after0, after1), (d.curPlayerArray[0], d.curPlayerArray[1]));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Sweeping_needs_three_stars(int stars, bool opens)
    {
        var (w, panel) = Prepare(0, 0, 0);
        using var _ = w;
        w.Data.chapterStars[0] = stars;

        panel.OnClickSweep();

        Assert.Equal(!opens, panel.gObjTips!.ActiveSelf);
        // Page kind 1 is the sweep page. With two stars the popup was never opened, so GetUI has
        // nothing to return and the fallback 0 stands for no page.
        Assert.Equal(opens ? 1 : 0, w.Ui.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)?.pageKind ?? 0);
        // The tip for missing stars hides itself after a while, and 62 steps are enough for that.
        w.Step(62);
        Assert.False(panel.gObjTips.ActiveSelf);
    }

    [Fact]
    public void Two_back_key_presses_close_the_preparation_panel_and_then_the_map()
    {
        var (w, _) = Prepare(0);
        using var __ = w;
        w.Step(20);
        // The first-run step over the start button takes the back key while it is shown.
        w.Data.SetEndTeach();
        // Each press must close only the topmost panel, so the map is checked as still open
        // between the two. The step after a press lets the close take effect before the check.
        UIStart.instance!.OnBackKey();
        w.Step();
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelChapterGoal_New));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelSelectChapter_New));
        UIStart.instance.OnBackKey();
        w.Step();
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelSelectChapter_New));
    }
}
