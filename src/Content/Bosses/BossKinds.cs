using Lanestrike.Enemies;

namespace Lanestrike.Content.Bosses;

/// <summary>The one table of bosses every boss issue adds to: index, class, kind and the page it ends.</summary>
public static class BossKinds
{
    public static readonly BossKind Nuvrela = new(0, "Nuvrela", EnemyType.VemDrosa, 4);
    public static readonly BossKind Morvex = new(1, "Morvex", EnemyType.KrulVessa, 9);
    public static readonly BossKind Pyrokhan = new(2, "Pyrokhan", EnemyType.TorVasken, 14);
    public static readonly BossKind Skorvath = new(3, "Skorvath", EnemyType.SkoVelDraBoss, 19);
    public static readonly BossKind IceDragon = new(4, "IceDragon", EnemyType.IceDragon, 24);
    public static readonly BossKind Vortak = new(5, "Vortak", EnemyType.LandCloseEnemyBoss, 29);
    public static readonly BossKind DarkGravolt = new(6, "DarkGravolt", EnemyType.GrisPolk, 34);
    public static readonly BossKind HodrainBoss = new(7, "HodrainBoss", EnemyType.HodrainBoss, 39);
    public static readonly BossKind SkoVelDra = new(8, "SkoVelDra", EnemyType.SkoVelDra, -1);
    public static readonly BossKind SkarelBoss = new(9, "SkarelBoss", EnemyType.HuoShanBird, -1);

    /// <summary>Morvex's second form rises under its own kind when the first falls.</summary>
    public const EnemyType MorvexSecondForm = EnemyType.SpeicalKrulVessa_New;

    /// <summary>By boss index.</summary>
    public static IReadOnlyList<BossKind> All { get; } = new[]
    {
        Nuvrela, Morvex, Pyrokhan, Skorvath, IceDragon, Vortak, DarkGravolt, HodrainBoss, SkoVelDra, SkarelBoss,
    };

    /// <summary>The boss that ends the page at this level index, if any.</summary>
    public static BossKind? AtLevel(int levelId) => All.FirstOrDefault(b => b.PageEndLevel == levelId);
}
