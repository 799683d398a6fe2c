using Lanestrike.Engine;

namespace Lanestrike.Content.Menus.Older;

/// <summary>
/// The older menu generation: the planet carousel, the older preparation panel and the side-mode
/// screen. Which pair serves the chapter screen and preparation ids is content: the newer pair
/// unless <see cref="ServeChapterIds"/> puts the older one in their place.
/// </summary>
public static class OlderMenusContent
{
    public static void Register(World world)
    {
        world.Assets.Register(PanelSelectChapterOlderTemplate.Create());
        world.Assets.Register(PanelChapterGoalOlderTemplate.Create());
        world.Assets.Register(PanelParadiseLostTemplate.Create());
    }

    /// <summary>The older carousel and preparation panel answer the chapter screen and preparation ids.</summary>
    public static void ServeChapterIds(World world)
    {
        world.Assets.Register("UI/PanelSelectChapter_New", PanelSelectChapterOlderTemplate.Create());
        world.Assets.Register("UI/PanelChapterGoal_New", PanelChapterGoalOlderTemplate.Create());
    }
}
