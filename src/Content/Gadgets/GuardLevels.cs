using Lanestrike.Content.Levels;
using Lanestrike.Level;

namespace Lanestrike.Content.Gadgets;

/// <summary>The three levels that ask the hero to guard a ship in their first arena: the sixth, fourteenth and twenty-second.</summary>
public static class GuardLevels
{
    public static readonly int[] LevelIds = { 5, 13, 21 };

    public static bool Holds(int levelId) => LevelIds.Contains(levelId);

    /// <summary>The ship's level grows with the page: 15000, 20000 and 30000 health.</summary>
    public static int ShipLevel(int levelId) => levelId / LevelTables.LevelsPerChapter;

    /// <summary>Guard the ship through the first arena's waves; the ship stands in that arena, so the rest cannot reach it.</summary>
    public static LevelGoal[] Goals(int levelId) => new[]
    {
        new LevelGoal { chapterGoalType = ChapterGoalType.Guard, waveMutiple = LevelArenas.WaveKinds(levelId, 0).Length },
    };
}
