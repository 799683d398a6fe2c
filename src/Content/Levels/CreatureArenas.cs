using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;

namespace Lanestrike.Content.Levels;

/// <summary>
/// Where the creatures come: red dogs and blowers from page 2, a spider mother with two guards on
/// page 3, blue dogs from page 4 with the others mixed into the second arena after. They join an
/// arena's last wave, so a column or flock still opens its arena alone. Riding levels and the boss's
/// arena are left as they are, and a page's last level gets only a blower. Biting dogs come as super
/// elites: only a strong dog's bite holds.
/// </summary>
public static class CreatureArenas
{
    public const int PageSize = LevelTables.LevelsPerChapter;

    public static readonly EnemyKind[] MotherGroup = { CreatureKinds.Mother, CreatureKinds.Guard, CreatureKinds.Guard };

    public static EnemyKind[][] Mix(int levelId, int arena, EnemyKind[][] waves)
    {
        int page = levelId / PageSize;
        bool bossArena = arena == LevelArenas.Layout.Length - 1 && levelId % PageSize == PageSize - 1;
        if (page < 1 || bossArena || Riding.RidingLevels.IsRiding(levelId)) return waves;
        // A page's last level sends no super elite: its boss is the one to beat there.
        bool pageEnd = levelId % PageSize == PageSize - 1;
        var added = (page, arena) switch
        {
            _ when pageEnd => new[] { CreatureKinds.Blower },
            (1, 0) => new[] { CreatureKinds.RedDog },
            (1, _) => Array.Empty<EnemyKind>(),
            (2, 0) => MotherGroup,
            (2, _) => Array.Empty<EnemyKind>(),
            (_, 0) => new[] { CreatureKinds.BlueDog },
            _ => (levelId % 3) switch
            {
                0 => MotherGroup,
                1 => new[] { CreatureKinds.RedDog, CreatureKinds.Blower },
                _ => new[] { CreatureKinds.Blower },
            },
        };
        // On page 2 the blower comes with the arena's first wave: the red dog closes the first arena, and the
        // second arena's last wave stays the super elite's.
        if (page == 1 && !pageEnd && (arena == 0 || levelId % 2 == 1)) waves = Append(waves, 0, CreatureKinds.Blower);
        // The red dog and the mother lead their first arena's last wave: the dog comes while the fight is
        // still young, the mother takes her post before the shooters' column is beaten.
        if (page is 1 or 2 && arena == 0) return Prepend(waves, waves.Length - 1, added);
        return Append(waves, waves.Length - 1, added);
    }

    private static EnemyKind[][] Prepend(EnemyKind[][] waves, int index, EnemyKind[] kinds)
        => waves.Select((w, i) => i == index ? kinds.Concat(w).ToArray() : w).ToArray();

    private static EnemyKind[][] Append(EnemyKind[][] waves, int index, params EnemyKind[] kinds)
        => waves.Select((w, i) => i == index ? w.Concat(kinds).ToArray() : w).ToArray();

    /// <summary>A blower can blow itself up, which is no kill: kill goals count only what the level can kill.</summary>
    public static bool CanBeKilledForGoals(EnemyKind kind) => kind.Type != EnemyType.MeleeBlewEnemy;

    public static bool IsBitingDog(EnemyClass entry) => entry.Obj?.Path is CreatureKinds.RedDogPath or CreatureKinds.BlueDogPath;

    /// <summary>Dogs arrive as super elites; the blower, the mother and the blue dog play their own entrances.</summary>
    public static EnemyClass Dress(EnemyKind kind, EnemyClass entry)
    {
        if (kind.Type is EnemyType.RedDog or EnemyType.BlueDog)
        {
            entry.isElite = true;
            entry.eliteScale = new Vector3(1.2f);
            entry.hpAdd = 2f;
            entry.attackAdd = 1.2f;
        }
        if (kind.Type is EnemyType.MeleeBlewEnemy or EnemyType.Spider or EnemyType.BlueDog) entry.enemyCome = EnemyComeAnimation.ComeAnimation;
        return entry;
    }
}
