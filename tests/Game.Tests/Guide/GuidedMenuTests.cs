/*
 * Checks that a tutorial step on a menu button ends when the button is used, even if the button's
 * usual destination does not open. Progress is set in the save data, the menus are opened and
 * stepped until the step appears, and the button is then used. Tests compare the tutorial panel's
 * state before and after.
 */
using Lanestrike.Core;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Level;
using Lanestrike.Menus.Chapters;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Guide;

/// <summary>Lit menu buttons that lead somewhere the dark screen would cover, on the shipped menus.</summary>
public class GuidedMenuTests
{
    /// <summary>
    /// Null when the tutorial panel does not exist or has no current stage.
    /// </summary>
    private static TeachEnum? Shown(MenuWorld w) => w.Ui.GetUI<PanelTutorial>(EnumUIType.PanelTutorial)?.curTeachStage?.teachEnum;

    [Fact]
    public void A_lit_start_with_too_little_power_ends_its_step_so_the_power_dialog_can_be_answered()
    {
        using var w = new MenuWorld();
        w.Data.savePassChapterI = 0;
        w.Ui.OpenUI(EnumUIType.PanelSelectChapter_New);
        w.Step(20);
        w.Data.selectChapterI = 1;
        var panel = w.Open<PanelChapterGoal_new>(EnumUIType.PanelChapterGoal_New);
        w.Step(20);
        Assert.Equal(TeachEnum.PanelPanelChapterGoal_StarGame2, Shown(w));
        // Puts the recommended power 100 above what fighter 0 has, so starting the level brings up
        // the power dialog.
        LevelManger.Instance!.levelInfors[1].RecommendPower = DataManager.fighterPower[0] + 100;

        panel.Onclick();
        Assert.True(panel.obj_PowerJudge!.ActiveSelf);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelTutorial));
    }

    [Theory]
    [InlineData(4, TeachEnum.PanelSelectChapter_Gold0)]
    [InlineData(9, TeachEnum.PanelSelectChapter_Res0)]
    public void A_new_dungeon_entry_is_lit_on_the_map_and_its_tap_ends_the_step_though_the_dungeon_cannot_open_yet(int passed, TeachEnum step)
    {
        using var w = new MenuWorld();
        w.Data.savePassChapterI = passed;
        var map = w.Open<PanelSelectChapter_New>(EnumUIType.PanelSelectChapter_New);
        w.Step(60);
        Assert.Equal(step, Shown(w));
        var entry = step == TeachEnum.PanelSelectChapter_Gold0 ? map.obj_GoldLevel! : map.obj_RescoureLevel!;
        // A lit entry is moved under the tutorial panel, above the dark screen; ending the step
        // must hand it back to the map, as the last assertion checks.
        Assert.Same(w.Ui.GetUIObject(EnumUIType.PanelTutorial)!.Transform, entry.Transform.Parent);

        w.Tap(entry);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelTutorial));
        Assert.Same(map.SceneObject.Transform, entry.Transform.Parent);
    }
}
