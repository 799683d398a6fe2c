using Lanestrike.Engine;

namespace Lanestrike.Content.Menus.Chapters;

/// <summary>Registers the chapter map and the level preparation templates.</summary>
public static class ChaptersContent
{
    public static void Register(World world)
    {
        world.Assets.Register(PanelSelectChapterTemplate.Create());
        world.Assets.Register(PanelChapterGoalTemplate.Create());
        world.Assets.Register(PanelGoldTemplate.Create());
    }
}
