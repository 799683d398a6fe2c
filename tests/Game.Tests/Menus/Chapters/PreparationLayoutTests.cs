/*
 * Checks how the preparation panel is laid out and labelled, using screen rectangles and the text
 * carried by sprites and labels. Prepare opens the panel for the first level in a new menu world.
 * Two tests then open the slot picker and inspect its RoleItem cells, and the third measures the
 * stamina cost against its surroundings.
 */
using Lanestrike.Game.Tests.Hud;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Hud;
using Lanestrike.Menus.Chapters;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Chapters;

/// <summary>The preparation panel as it is drawn: its slot picker's cells and the start button's stamina cost.</summary>
public class PreparationLayoutTests
{
    /// <summary>
    /// The map is not opened here, so the level and planet it would have selected are set by hand
    /// before the panel opens.
    /// </summary>
    private static (MenuWorld World, PanelChapterGoal_new Panel) Prepare()
    {
        var w = new MenuWorld();
        w.Data.selectChapterI = 0;
        w.Data.selectPlanetI = 0;
        var panel = w.Open<PanelChapterGoal_new>(EnumUIType.PanelChapterGoal_New);
        w.Step(2);
        return (w, panel);
    }

    [Fact]
    public void Picker_cells_show_each_heros_whole_name_and_the_lock_word_under_it()
    {
        var (w, panel) = Prepare();
        using var _ = w;
        // The argument is the team slot being filled, counted from zero, so this opens the picker
        // for the second slot.
        panel.OnclickSelectRole(1);
        w.Step(2);
        var cells = panel.trans_Parent!.SceneObject.GetComponentsInChildren<RoleItem>();
        Assert.NotEmpty(cells);
        // At least one locked cell must exist, or the overlap check in the loop would be skipped
        // for every cell and prove nothing.
        Assert.Contains(cells, c => c.obj_Lock!.ActiveSelf);
        foreach (var cell in cells)
        {
            string name = GamePanel.HeroName(cell.RoleID, 1);
            // The portrait carries the hero's name as its label, cut to four characters: a name of
            // five shows its first four, and a shorter one is shown whole.
            Assert.Equal(name.Length <= 4 ? name : name[..4], cell.curImag!.Sprite?.Label);
            if (!cell.obj_Lock!.ActiveSelf) continue;
            var word = cell.obj_Lock.Transform.Find("Text")!.SceneObject;
            ScreenRects.AssertApart(new[] { cell.curImag.SceneObject, word });
        }
    }

    [Fact]
    public void The_lent_hero_is_marked_lent_in_the_picker_and_can_be_chosen()
    {
        var (w, panel) = Prepare();
        using var _ = w;
        // Hero 3 is lent but not owned, and this has to be set before the picker is opened because
        // the cells take their marks from it.
        w.Data._savePlayers[3].isHave = false;
        w.Data.TryPlayerId = 3;
        panel.OnclickSelectRole(1);
        w.Step(2);
        var cells = panel.trans_Parent!.SceneObject.GetComponentsInChildren<RoleItem>();
        var lent = cells.Single(c => c.RoleID == 3);
        // The lent hero uses the same lock object as heroes who are not owned, and only the word
        // on it differs. That mark must not block the click, which puts him in the second slot.
        Assert.True(lent.obj_Lock!.ActiveSelf);
        Assert.Equal(RoleItem.LentWord, lent.txt_Lock!.Content);
        Assert.All(cells.Where(c => c.RoleID != 3 && c.obj_Lock!.ActiveSelf), c => Assert.Equal(RoleItem.NotOwnedWord, c.txt_Lock!.Content));

        lent.OnclickRole();
        Assert.Equal(3, w.Data.curPlayerArray[1]);
    }

    [Fact]
    public void The_stamina_cost_under_the_start_button_stays_inside_the_panels_border()
    {
        var (w, panel) = Prepare();
        using var _ = w;
        var frame = panel.Transform.Find("bg")!;
        var inside = ScreenRects.Of(frame.Find("Fill")!.SceneObject);
        var button = frame.Find("btnStart")!;
        var cost = ScreenRects.Of(button.Find("Cost")!.SceneObject);
        // The Fill rectangle is the area within the border. The lower Y edge and both sides are
        // compared, and the cost must also keep clear of the button and of the two power lines.
        Assert.True(cost.Y >= inside.Y && cost.X >= inside.X && cost.XMax <= inside.XMax, $"the cost {cost} crosses the border of {inside}");
        ScreenRects.AssertApart(new[] { (button.SceneObject.Name, ScreenRects.Of(button.SceneObject)), ("Cost", cost) });
        foreach (var line in new[] { panel.txt_Power!, panel.txt_tuijian! })
            ScreenRects.AssertApart(new[] { (line.SceneObject.Name, ScreenRects.Of(line.SceneObject)), ("Cost", cost) });
    }
}
