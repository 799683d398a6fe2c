using Lanestrike.Content.Levels;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Content.WorldObjects;

/// <summary>
/// The world objects of each level's road: the guide marker of the first level, the door, switches,
/// zones, black hole, buildings and spring of each page's third level, and the raised-board arena,
/// hazard floor, pit and jump boards of each page's fourth.
/// </summary>
public static class WorldPlacements
{
    public const int MechanismLevelOfPage = 2;
    public const int RaisedBoardLevelOfPage = 3;

    /// <summary>Where a page's riding level takes the step, its world objects move to the page's second level.</summary>
    public const int StepAroundRiding = 1;

    public static int MechanismLevel(int page) => LevelOf(page, MechanismLevelOfPage);

    public static int RaisedBoardLevel(int page) => LevelOf(page, RaisedBoardLevelOfPage);

    private static int LevelOf(int page, int step)
    {
        int id = page * LevelTables.LevelsPerChapter + step;
        return Riding.RidingLevels.IsRiding(id) ? page * LevelTables.LevelsPerChapter + StepAroundRiding : id;
    }

    public static void Place(World world, Transform root, int levelId, ChapterPalette look)
    {
        if (!ChapterPalette.Chapters.Contains(look)) return;
        if (levelId == 0) GuideMarker.Place(root, look);
        int page = levelId / LevelTables.LevelsPerChapter;
        if (levelId == MechanismLevel(page)) MechanismRoad.Place(world, root, look);
        if (levelId == RaisedBoardLevel(page)) RaisedBoardArena.Place(root, look);
    }
}
