/*
 * Sets up the older chapter menus for tests: Create boots a world with a given progress, and the
 * two open methods bring up a panel in it and return it. Create has to come first, because it
 * registers the older panels under the chapter ids. The caller owns the world and disposes it.
 */
using Lanestrike.Content.Menus.Older;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Menus.Chapters;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Older;

/// <summary>The booted game with the older carousel and preparation panel serving the chapter ids.</summary>
public static class OlderMenuWorld
{
    /// <summary>
    /// The passed value is the index of the last cleared level, with -1 for none.
    /// </summary>
    public static MenuWorld Create(int passed)
    {
        var w = new MenuWorld();
        OlderMenusContent.ServeChapterIds(w.World);
        w.Data.savePassChapterI = passed;
        return w;
    }

    public static PanelSelectChapter OpenCarousel(MenuWorld w)
    {
        w.Ui.OpenUI(EnumUIType.PanelSelectChapter_New);
        w.Step(2);
        return w.Ui.GetUI<PanelSelectChapter>(EnumUIType.PanelSelectChapter_New) ?? throw new InvalidOperationException("the carousel did not open");
    }

    public static PanelChapterGoal OpenPreparation(MenuWorld w, int page)
    {
        // The page is set before opening, because the panel picks its levels from it as it opens.
        w.Data.selectPlanetI = page;
        w.Ui.OpenUI(EnumUIType.PanelChapterGoal_New);
        w.Step(2);
        return w.Ui.GetUI<PanelChapterGoal>(EnumUIType.PanelChapterGoal_New) ?? throw new InvalidOperationException("the older preparation panel did not open");
    }
}
