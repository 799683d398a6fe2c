using Lanestrike.Content.Levels;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Content.Gadgets;

/// <summary>
/// The gadgets of each level's road: the hero-change trigger of the first level, the climb lesson of
/// the second, the guarded ship of
/// the guard levels, and from the second page the crates, scripted run, walking stretch and
/// platform ride of each page's second level (its first where the page rides), and the ledges of the
/// first level of the other pages.
/// </summary>
public static class GadgetPlacements
{
    public const int GadgetLevelOfPage = 1;

    public static void Place(World world, Transform root, int levelId, ChapterPalette look)
    {
        if (!ChapterPalette.Chapters.Contains(look)) return;
        if (levelId == 0) HeroChangeTrigger.Place(root);
        ClimbLesson.Place(root, levelId);
        if (GuardLevels.Holds(levelId)) GuardShip.Place(root, levelId);
        if (IsGadgetRoad(levelId)) GadgetRoad.Place(world, root, look);
        if (LedgeRoad.IsLedgeRoad(levelId)) LedgeRoad.Place(root, look);
    }

    /// <summary>Where a page's riding level moves the world objects to its second level, the gadgets take its first.</summary>
    public const int StepAroundRiding = 0;

    /// <summary>Each page's second level from page 2 on; its first on a page that rides.</summary>
    public static bool IsGadgetRoad(int levelId)
    {
        int page = levelId / LevelTables.LevelsPerChapter;
        return page > 0 && levelId == GadgetLevel(page);
    }

    public static int GadgetLevel(int page)
    {
        int first = page * LevelTables.LevelsPerChapter;
        bool rides = Enumerable.Range(first, LevelTables.LevelsPerChapter).Any(Riding.RidingLevels.IsRiding);
        return first + (rides ? StepAroundRiding : GadgetLevelOfPage);
    }
}
