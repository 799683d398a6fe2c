/*
 * Drives the sweep pop-up of a three-star level on a MenuWorld. Prepare writes progress, mode,
 * level and stars into the record and then opens the goal panel; OpenSweep presses its sweep
 * button and returns the PanelSweep found inside the pop-up. The tests tap that panel's buttons
 * and compare stamina, item counts and visible rows. SetStamina fixes the points between those
 * steps.
 */
using Lanestrike.Core;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Menus.Chapters;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Chapters;

/// <summary>Sweeping a three-star level from the preparation panel: the stamina it takes, the rows it pays, the hard drops.</summary>
public class SweepTests
{
    /// <summary>
    /// Planets hold five levels here, so index 2 lands on planet 2 / 5 = 0. The three stars go into
    /// the hard or the normal list according to mode.
    /// </summary>
    private static (MenuWorld World, PanelChapterGoal_new Panel) Prepare(int index, int mode = 0)
    {
        var w = new MenuWorld();
        w.Data.savePassChapterI = 10;
        w.Ui.OpenUI(EnumUIType.PanelSelectChapter_New);
        w.Step(20);
        w.Data.selectChapterMode = mode;
        w.Data.selectChapterI = index;
        w.Data.selectPlanetI = index / 5;
        (mode == 1 ? w.Data.chapterHardStars : w.Data.chapterStars)[index] = 3;
        var panel = w.Open<PanelChapterGoal_new>(EnumUIType.PanelChapterGoal_New);
        w.Step();
        return (w, panel);
    }

    private static PanelSweep OpenSweep(MenuWorld w, PanelChapterGoal_new panel)
    {
        panel.OnClickSweep();
        w.Step(2);
        var pop = w.Ui.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)!;
        Assert.Equal(1, pop.pageKind);
        return pop.GetComponentInChildren<PanelSweep>()!;
    }

    private static void SetStamina(MenuWorld w, int points)
    {
        // The value is saved as well as set, so a later reload starts from the same figure.
        w.Stamina.CurEnargy = points;
        EnargyManager.saveEnargyData();
    }

    private static int ShownRows(PanelSweep sweep) => sweep.goReward.Count(r => r!.ActiveSelf);

    [Fact]
    public void Nine_points_refuse_ten_sweeps_and_ten_leave_nothing_saved_with_the_clock_running()
    {
        var (w, panel) = Prepare(2);
        using var _ = w;
        SetStamina(w, 9);
        var sweep = OpenSweep(w, panel);

        w.Tap(sweep.btnSweepTen!);
        // A refusal takes nothing, not even the nine points held, and turns the pop-up from page 1
        // to page 3.
        Assert.Equal(9, w.Stamina.CurEnargy);
        Assert.Equal(3, w.Ui.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)!.pageKind);

        SetStamina(w, 10);
        var again = OpenSweep(w, panel);
        w.Tap(again.btnSweepTen!);
        w.Step(30);
        Assert.Equal(0, w.Stamina.CurEnargy);
        Assert.Equal(10, ShownRows(again));
        Assert.True(w.Stamina.beEnaryTime);
        // SetStamina last saved 10, so a sweep that spent the points without saving would bring 10
        // back here.
        EnargyManager.getEnargyData();
        Assert.Equal(0, w.Stamina.CurEnargy);
    }

    [Fact]
    public void One_sweep_shows_one_row_and_pays_the_sure_repeat_drop_and_changes_no_stars()
    {
        var (w, panel) = Prepare(2);
        using var _ = w;
        SetStamina(w, 5);
        int coins = MenuWorld.Count(ItemIdEnum.JinBi);
        var sweep = OpenSweep(w, panel);

        w.Tap(sweep.btnSweep!);
        Assert.Equal(4, w.Stamina.CurEnargy);
        Assert.Equal(1, ShownRows(sweep));
        Assert.True(sweep.item1[0]!.SceneObject.ActiveSelf);
        // Both ends of the range count, and the earlier balance is subtracted so coins already
        // held do not matter.
        Assert.InRange(MenuWorld.Count(ItemIdEnum.JinBi) - coins, 180, 289);
        Assert.Equal(3, w.Data.chapterStars[2]);
        Assert.Equal(10, w.Data.savePassChapterI);
        Assert.Equal("本次奖励", sweep.firstGetText!.Content);

        w.Tap(sweep.btnGiveUp!);
        Assert.True(sweep.sweep!.SceneObject.ActiveSelf);
        Assert.False(sweep.sweepSuccess!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_hard_level_pays_its_own_repeat_drops()
    {
        var (w, _) = Prepare(2, mode: 1);
        using var __ = w;
        // Hard rows share the table with the normal ones, shifted by StarHardLevel.
        var hard = ConfigData.Instance().levelProduceConfigData[w.Data.StarHardLevel + 2][3].produces2!;
        Assert.Equal(hard.Split(';'), PanelSweep.RepeatDrops(w.Data));
        // Without this difference the check above would also pass on the normal row.
        Assert.NotEqual(ConfigData.Instance().levelProduceConfigData[2][3].produces2, hard);
    }

    [Fact]
    public void Below_three_stars_the_sweep_only_shows_its_notice()
    {
        var (w, panel) = Prepare(2);
        using var _ = w;
        // Lowered after the panel opened, so the press has to go by the record as it stands now.
        w.Data.chapterStars[2] = 2;
        panel.OnClickSweep();
        w.Step();
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelTanChu));
        Assert.Equal("三星通关才能扫荡", panel.textTips!.Content);
    }
}
