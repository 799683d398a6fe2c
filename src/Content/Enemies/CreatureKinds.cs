using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Content.Enemies;

/// <summary>
/// The creatures: the blower (fire orange) and its minions, the spider mother (violet) with her
/// exploding spiders (lime) and guards (rose), the red dog and the blue dog. Spiders and dogs go on
/// all fours: low, hunched far forward, with extra legs or a snout in the warning colour. Dogs
/// swing seldom (each swing puts their bite off by two seconds), so the bite comes.
/// </summary>
public static class CreatureKinds
{
    public const string BlowerPath = "Prefab/Enemy/MeleeBlewEnemy";
    public const string MinionPath = "Prefab/Enemy/XiaoDi";
    public const string MotherPath = "Prefab/Enemy/Spider";
    public const string SpiderPath = "Prefab/Enemy/SmallSpider";
    public const string GuardPath = "Prefab/Enemy/GuardsSpider";
    public const string RedDogPath = "Prefab/Enemy/RedDog";
    public const string BlueDogPath = "Prefab/Enemy/BlueDog";

    public static readonly Color BlowerWarning = new(1f, 0.38f, 0.02f);
    public static readonly Color MotherWarning = new(0.72f, 0.2f, 1f);
    public static readonly Color SpiderWarning = new(0.75f, 1f, 0.1f);
    public static readonly Color GuardWarning = new(1f, 0.2f, 0.55f);
    public static readonly Color RedDogWarning = new(1f, 0.08f, 0.05f);
    public static readonly Color BlueDogWarning = new(0.2f, 0.5f, 1f);

    public static readonly EnemyKind Blower = new(BlowerPath, EnemyType.MeleeBlewEnemy,
        new Color(0.6f, 0.55f, 0.5f), new Color(0.1f, 0.08f, 0.07f), new Color(0.06f, 0.05f, 0.05f), BlowerWarning,
        2.1f, 1.8f, 3f, 0.1f, 1.2f, 4f, 1) { Bulk = 1.4f, Hunch = 8f, Weapon = EnemyWeapon.Club };

    public static readonly EnemyKind Minion = new(MinionPath, EnemyType.XiaoDi,
        new Color(0.55f, 0.52f, 0.5f), new Color(0.08f, 0.07f, 0.07f), new Color(0.05f, 0.05f, 0.05f), BlowerWarning,
        1.3f, 1.4f, 2.5f, 0f, 0.6f, 2f, 1) { Bulk = 0.8f, Hunch = 18f };

    public static readonly EnemyKind Mother = new(MotherPath, EnemyType.Spider,
        new Color(0.5f, 0.45f, 0.55f), new Color(0.08f, 0.06f, 0.1f), new Color(0.05f, 0.04f, 0.06f), MotherWarning,
        2.4f, 2.2f, 3.5f, 0f, 1.4f, 4f, 1) { Bulk = 1.7f, Hunch = 50f };

    public static readonly EnemyKind Spider = new(SpiderPath, EnemyType.SmallSpider,
        new Color(0.55f, 0.58f, 0.45f), new Color(0.07f, 0.08f, 0.05f), new Color(0.05f, 0.05f, 0.04f), SpiderWarning,
        0.9f, 1.5f, 3f, 0f, 0.5f, 2f, 1) { Bulk = 1.1f, Hunch = 55f };

    public static readonly EnemyKind Guard = new(GuardPath, EnemyType.GuardsSpider,
        new Color(0.58f, 0.5f, 0.52f), new Color(0.09f, 0.06f, 0.07f), new Color(0.05f, 0.04f, 0.05f), GuardWarning,
        1.4f, 1.8f, 2.5f, 0.1f, 0.9f, 3f, 1) { Bulk = 1.2f, Hunch = 45f };

    public static readonly EnemyKind RedDog = new(RedDogPath, EnemyType.RedDog,
        new Color(0.6f, 0.5f, 0.48f), new Color(0.1f, 0.06f, 0.05f), new Color(0.06f, 0.04f, 0.04f), RedDogWarning,
        1.3f, 1.8f, 5f, 0f, 0.8f, 3f, 1) { Bulk = 1f, Hunch = 60f };

    public static readonly EnemyKind BlueDog = new(BlueDogPath, EnemyType.BlueDog,
        new Color(0.5f, 0.55f, 0.62f), new Color(0.05f, 0.07f, 0.1f), new Color(0.04f, 0.05f, 0.07f), BlueDogWarning,
        1.3f, 1.8f, 5f, 0.2f, 0.8f, 3f, 1) { Bulk = 1f, Hunch = 60f };

    /// <summary>The kinds a level's arenas send; the minions and exploding spiders are called by others.</summary>
    public static IReadOnlyList<EnemyKind> Sent { get; } = new[] { Blower, Mother, Guard, RedDog, BlueDog };

    public static IReadOnlyList<EnemyKind> All { get; } = new[] { Blower, Minion, Mother, Spider, Guard, RedDog, BlueDog };
}
