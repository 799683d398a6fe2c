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

    public static void Place(World world, Transform root, int levelId, ChapterPalette look)
    {
        if (!ChapterPalette.Chapters.Contains(look)) return;
        if (levelId == 0) GuideMarker.Place(root, look);
        switch (levelId % LevelTables.LevelsPerChapter)
        {
            case MechanismLevelOfPage:
                MechanismRoad.Place(world, root, look);
                break;
            case RaisedBoardLevelOfPage:
                RaisedBoardArena.Place(root, look);
                break;
        }
    }
}
