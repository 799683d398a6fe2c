using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;

namespace Lanestrike.Content.Levels;

/// <summary>
/// Which of the later kinds each level's arenas send, page by page: shield bearers from page 2, ranged
/// shooters beside them from its third level, a column of three from page 3, a flock from page 4 and
/// burrowers from page 5; mixes after. A column or flock comes first in its arena, before any other of
/// its kind. The last arena of a page's last level is left as it is: the page's boss fights there.
/// </summary>
public static class KindArenas
{
    public const int PageSize = LevelTables.LevelsPerChapter;

    public static readonly EnemyKind ColumnMember = KindTemplates.Ranged with { StartTeam = true };
    public static readonly EnemyKind FlockMember = KindTemplates.Flyer with { StartTeam = true };

    private static readonly EnemyKind Bearer = KindTemplates.Bearer;
    private static readonly EnemyKind Ranged = KindTemplates.Ranged;
    private static readonly EnemyKind Flyer = KindTemplates.Flyer;
    private static readonly EnemyKind Burrower = KindTemplates.Burrower;

    public static readonly EnemyKind[] Column = { ColumnMember, ColumnMember, ColumnMember };
    public static readonly EnemyKind[] Flock = { FlockMember, FlockMember, FlockMember };

    /// <summary>The first level (0-based) whose first arena opens with a column, and with a flock.</summary>
    public const int FirstColumnLevel = 2 * PageSize;
    public const int FirstFlockLevel = 3 * PageSize;

    public static EnemyKind[][] Mix(int levelId, int arena, EnemyKind[][] waves)
    {
        int page = levelId / PageSize;
        bool bossArena = arena == LevelArenas.Layout.Length - 1 && levelId % PageSize == PageSize - 1;
        if (page < 1 || bossArena) return waves;
        var first = waves[0];
        var second = waves[1];
        return (page, arena) switch
        {
            (1, 0) => new[] { first, Join(Swap(second, Bearer), levelId % PageSize >= 2 ? new[] { Ranged } : Array.Empty<EnemyKind>()) },
            (1, _) => new[] { first, Swap(second, Bearer) },
            (2, 0) => new[] { Column, Join(new[] { Bearer }, first) },
            (2, _) => new[] { first, Join(Swap(second, Bearer), new[] { Ranged }) },
            (3, 0) => new[] { Flock, Join(new[] { levelId == FirstFlockLevel ? KindTemplates.Herald : Flyer }, first) },
            (3, _) => new[] { Column, Join(new[] { Bearer, Flyer }, first) },
            (_, 0) => new[] { Join(new[] { Burrower, Burrower }, first), Join(Swap(second, Bearer), LooseShooters(levelId)) },
            _ => Later(levelId, first, second),
        };
    }

    /// <summary>From page 5 on the second arena takes turns: a column, a flock, or loose shooters and flyers.</summary>
    private static EnemyKind[][] Later(int levelId, EnemyKind[] first, EnemyKind[] second) => (levelId % 3) switch
    {
        0 => new[] { Column, Join(new[] { Bearer, Burrower }, second) },
        1 => new[] { Flock, Join(new[] { Flyer, Bearer }, first) },
        _ => new[] { Join(new[] { Ranged, Flyer }, first), Join(Swap(second, Bearer), new[] { Burrower }) },
    };

    /// <summary>A loose shooter in the first arena only where the second brings no column after it.</summary>
    private static EnemyKind[] LooseShooters(int levelId)
        => levelId % PageSize == PageSize - 1 || levelId % 3 == 2 ? new[] { Ranged } : Array.Empty<EnemyKind>();

    private static EnemyKind[] Swap(EnemyKind[] wave, EnemyKind kind) => wave.Length == 0 ? new[] { kind } : wave.Skip(1).Prepend(kind).ToArray();

    private static EnemyKind[] Join(EnemyKind[] a, EnemyKind[] b) => a.Concat(b).ToArray();

    /// <summary>Burrowers come up out of the road and the herald makes its entrance; everyone else walks or flies in.</summary>
    public static EnemyComeAnimation ComeOf(EnemyKind kind)
        => kind.Type == EnemyType.TurmaVosk || kind == KindTemplates.Herald ? EnemyComeAnimation.ComeAnimation : EnemyComeAnimation.Attack;
}
