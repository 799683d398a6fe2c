using Lanestrike.Enemies;
using Lanestrike.Level;

namespace Lanestrike.Content.Levels;

/// <summary>
/// The level tables: 40 normal levels on 8 chapter pages of five (each with its hard-mode values
/// and star goals), the boss levels and the gold-dungeon levels.
/// </summary>
public static class LevelTables
{
    public const int LevelCount = 40;
    public const int LevelsPerChapter = 5;
    public static int BossCount => Content.Bosses.BossKinds.All.Count;
    public const int GoldCount = 3;

    public static string ChapterScene(int chapter) => "Chapter" + (chapter + 1);

    public const string BossScene = "BossArena";
    public const string GoldScene = "GoldDungeon";

    public static LevelInfor[] Levels() => Enumerable.Range(0, LevelCount).Select(Level).ToArray();

    public static LevelInfor[] Stars() => Enumerable.Range(0, LevelCount).Select(i => new LevelInfor { levelGoals = StarGoals(i) }).ToArray();

    public static LevelInfor[] Bosses() => Enumerable.Range(0, BossCount).Select(Boss).ToArray();

    public static LevelInfor[] Golds() => Enumerable.Range(0, GoldCount).Select(Gold).ToArray();

    private static LevelInfor Level(int i)
    {
        int chapter = i / LevelsPerChapter, step = i % LevelsPerChapter;
        return new LevelInfor
        {
            chapterType = Content.Bosses.BossArenas.HasBoss(i) ? ChapterType.BossChapter : IsPetLevel(i) ? ChapterType.PetChapter : ChapterType.NormalChapter,
            levelGoals = WinGoals(i),
            ChapterLevel = 1 + i,
            enemyLevel = 1 + i * 2,
            buffLevel = 1 + chapter,
            enemyHardLevel = 10 + i * 2,
            buffHardLevel = 2 + chapter,
            chapterName = ChapterScene(chapter),
            bePlayerOnPet = IsPetLevel(i),
            isHaveCameraProperty = step == 4,
            cameraProperty = new CameraProperty { distance = 6f, height = 1.5f, width = 0f, speed = 0.3f, timeScale = 0.3f, waitTm = 1f },
            level_bgfightBoss = Content.Bosses.BossArenas.BossTracks(i),
            isStrongPlayer = i == 0,
            IsRacingMode = Riding.RidingLevels.IsRiding(i),
            strongMultiple = i == 0 ? 2f : 1f,
            RecommendPower = 800 + i * 450,
            RecommendHardPower = 2000 + i * 700,
        };
    }

    /// <summary>Every seventh level from the fourth plays with the pet; page 5's moves a level earlier, its end being the dragon's.</summary>
    private static bool IsPetLevel(int i) => i == 23 || (i % 7 == 3 && i != 24);

    /// <summary>
    /// The win goals: reach the end early on, then kills, waves, time and health as the pages go on;
    /// the fifth level of a page clears every wave. Kill goals ask only for kinds and counts the
    /// level's arenas send, and no level asks to guard a ship it does not hold, so every level can be won.
    /// </summary>
    public static LevelGoal[] WinGoals(int i)
    {
        int chapter = i / LevelsPerChapter, step = i % LevelsPerChapter;
        if (i < 2) return new[] { Goal(ChapterGoalType.Rechive) };
        if (Content.Bosses.BossArenas.HasBoss(i)) return new[] { Kill(ChapterGoalType.BossMutiple, (Content.Bosses.BossArenas.BossTypeOf(i), 1)) };
        if (Content.Gadgets.GuardLevels.Holds(i)) return Content.Gadgets.GuardLevels.Goals(i);
        if (Riding.RidingLevels.IsRiding(i)) return Riding.RidingLevels.Goals(i);
        if (step == 4) return new[] { new LevelGoal { chapterGoalType = ChapterGoalType.EnemyWaveMutiple, waveMutiple = LevelArenas.WaveCount(i) } };
        var sent = LevelArenas.Spawned(i).GroupBy(k => k.Type).Select(g => (Kind: g.Key, Count: g.Count())).OrderByDescending(g => g.Count).ToArray();
        // Flocks and frightened waves can flee, and a flyer can fall out of the world: a kill goal leaves one spare of every kind.
        (EnemyType, int) Most(int rank, int wanted) => (sent[rank].Kind, Math.Min(wanted, Math.Max(1, sent[rank].Count - 1)));
        return (i % 8) switch
        {
            0 => new[] { Goal(ChapterGoalType.Rechive), Kill(ChapterGoalType.EnemyMutiple, Most(0, 3 + chapter)) },
            1 => new[] { new LevelGoal { chapterGoalType = ChapterGoalType.EnemyKillCnt, enemyKillCnt = Math.Min(8 + chapter * 2, Math.Max(1, sent.Sum(k => k.Count) - sent.Length)) } },
            2 => new[] { new LevelGoal { chapterGoalType = ChapterGoalType.EnemyWaveMutiple, waveMutiple = LevelArenas.WavesToAnArenasEnd(i, 2 + chapter / 3) } },
            3 => new[] { Goal(ChapterGoalType.Rechive), new LevelGoal { chapterGoalType = ChapterGoalType.TimeLimit, limitTm = 150f - chapter * 5 } },
            4 => new[] { Kill(ChapterGoalType.EnemyMutiple, Most(0, 4), Most(1, 2 + chapter / 2)) },
            5 => new[] { Goal(ChapterGoalType.Rechive), Goal(ChapterGoalType.NoDead) },
            6 => new[] { Goal(ChapterGoalType.Rechive), new LevelGoal { chapterGoalType = ChapterGoalType.HpHave, hpSurplus = 0.2f } },
            _ => new[] { Goal(ChapterGoalType.Rechive), new LevelGoal { chapterGoalType = ChapterGoalType.Revive, reviveCount = 2 } },
        };
    }

    /// <summary>Three star goals per level, harder and more varied with each page.</summary>
    private static LevelGoal[] StarGoals(int i)
    {
        int chapter = i / LevelsPerChapter;
        var first = new LevelGoal { chapterGoalType = ChapterGoalType.TimeLimit, limitTm = 120f + chapter * 10 };
        var second = (i % 4) switch
        {
            0 => new LevelGoal { chapterGoalType = ChapterGoalType.NoDead },
            1 => new LevelGoal { chapterGoalType = ChapterGoalType.Combo, comboCount = 10 + chapter * 5 },
            2 => new LevelGoal { chapterGoalType = ChapterGoalType.HpHave, hpSurplus = 0.5f },
            _ => new LevelGoal { chapterGoalType = ChapterGoalType.Revive, reviveCount = 1 },
        };
        // Only goals the panels can put in words: the fatal-skill, dodge and pet goals have no text.
        var third = (i % 3) switch
        {
            0 when i > 0 => new LevelGoal { chapterGoalType = ChapterGoalType.EnemyKillCnt, enemyKillCnt = Math.Min(10 + chapter * 3, LevelArenas.Spawned(i).Count()) },
            1 => new LevelGoal { chapterGoalType = ChapterGoalType.EnemyWaveMutiple, waveMutiple = 3 },
            _ => i % 4 == 0
                ? new LevelGoal { chapterGoalType = ChapterGoalType.HpHave, hpSurplus = 0.3f }
                : new LevelGoal { chapterGoalType = ChapterGoalType.NoDead },
        };
        return new[] { first, second, third };
    }

    private static LevelInfor Boss(int b) => new()
    {
        chapterType = ChapterType.BossChapter,
        levelGoals = new[] { Kill(ChapterGoalType.BossMutiple, (Content.Bosses.BossKinds.All[b].Type, 1)) },
        ChapterLevel = 10 + b * 10,
        enemyLevel = 20 + b * 7,
        buffLevel = 3 + b,
        enemyHardLevel = 27 + b * 7,
        buffHardLevel = 4 + b,
        chapterName = Content.Bosses.BossTemplates.DesignOf(Content.Bosses.BossKinds.All[b]) != null ? BossScene : "",
        RecommendPower = 5000 + b * 4000,
        RecommendHardPower = 8000 + b * 5000,
    };

    private static LevelInfor Gold(int g) => new()
    {
        levelGoals = new[] { new LevelGoal { chapterGoalType = ChapterGoalType.TimeLimit, limitTm = 45f + g * 15 } },
        ChapterLevel = 5 + g * 10,
        enemyLevel = 10 + g * 15,
        enemyHardLevel = 10 + g * 15,
        buffHardLevel = 1 + g,
        chapterName = GoldScene,
        RecommendPower = 3000 + g * 3000,
    };

    private static LevelGoal Goal(ChapterGoalType type) => new() { chapterGoalType = type };

    private static LevelGoal Kill(ChapterGoalType type, params (EnemyType Kind, int Count)[] pairs) => new()
    {
        chapterGoalType = type,
        enemyGoal = pairs.Select(p => new EnemyGoal { enmeyType = p.Kind, enemyMount = p.Count }).ToArray(),
    };
}
