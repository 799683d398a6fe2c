using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Content.Bosses;

/// <summary>
/// The back-jumping giant and its second form, and the three flyers: the fire-winged one that takes
/// off, the jet-borne one that lives in the air, and the plain flyer of the boss challenge.
/// </summary>
public static class NamedBossDesigns
{
    /// <summary>The second form shares the first's boss index (drop row, picture) under its own kind.</summary>
    public static readonly BossKind MorvexSecondFormKind = new(BossKinds.Morvex.Index, "MorvexSecondForm", BossKinds.MorvexSecondForm, -1);

    public const float FlyHeight = 4.5f;

    public static readonly BossDesign Morvex = new(BossKinds.Morvex, 4.4f,
        new Color(0.16f, 0.11f, 0.1f), new Color(0.58f, 0.46f, 0.4f), new Color(0.09f, 0.07f, 0.06f),
        new[] { new Color(1f, 0.42f, 0.12f), new Color(1f, 0.82f, 0.2f) })
    {
        Bulk = 1.35f, Hunch = 8f, AttackRadius = 3.2f, SkillCount = 2,
    };

    public static readonly BossDesign MorvexSecondForm = new(MorvexSecondFormKind, 5.4f,
        new Color(0.13f, 0.08f, 0.15f), new Color(0.52f, 0.4f, 0.6f), new Color(0.08f, 0.05f, 0.09f),
        new[] { new Color(0.85f, 0.25f, 1f), new Color(1f, 0.2f, 0.35f) })
    {
        Bulk = 1.6f, Hunch = 12f, AttackRadius = 3.6f, AttackArgument = 1.2f, SkillCount = 2,
    };

    public static readonly BossDesign Pyrokhan = new(BossKinds.Pyrokhan, 4f,
        new Color(0.2f, 0.08f, 0.05f), new Color(0.62f, 0.36f, 0.22f), new Color(0.12f, 0.05f, 0.03f),
        new[] { new Color(1f, 0.5f, 0.08f), new Color(1f, 0.16f, 0.06f) })
    {
        Wings = true, FlyHeight = FlyHeight, SkillCount = 3, Bulk = 1.25f, AttackRadius = 3.4f,
    };

    public static readonly BossDesign Skorvath = new(BossKinds.Skorvath, 3.6f,
        new Color(0.07f, 0.14f, 0.12f), new Color(0.4f, 0.6f, 0.55f), new Color(0.04f, 0.08f, 0.07f),
        new[] { new Color(0.3f, 1f, 0.6f), new Color(0.25f, 0.6f, 1f) })
    {
        Jets = true, FlyHeight = FlyHeight + 0.5f, Bulk = 1.2f, AttackRadius = 3.6f,
    };

    public static readonly BossDesign SkarelBoss = new(BossKinds.SkarelBoss, 3.2f,
        new Color(0.18f, 0.15f, 0.06f), new Color(0.66f, 0.6f, 0.36f), new Color(0.1f, 0.08f, 0.03f),
        new[] { new Color(1f, 0.9f, 0.3f) })
    {
        Wings = true, FlyHeight = FlyHeight, SkillCount = 2, Bulk = 1.15f, AttackRadius = 3.4f, HpPercents = System.Array.Empty<float>(),
    };

    public static IReadOnlyList<BossDesign> All { get; } = new[] { Morvex, MorvexSecondForm, Pyrokhan, Skorvath, SkarelBoss };

    /// <summary>Whether a move is struck from the air, so its blow must reach the road below.</summary>
    public static bool StrikesFromAbove(BossDesign design, bool isSkill, int index) => design.Kind.Name switch
    {
        "Pyrokhan" => index >= (isSkill ? Lanestrike.Bosses.Pyrokhan.FirstAirSkill : Lanestrike.Bosses.Pyrokhan.AirAttack),
        "Skorvath" => true,
        "SkarelBoss" => index == (isSkill ? Lanestrike.Bosses.SkarelBoss.AirSkill : Lanestrike.Bosses.SkarelBoss.AirAttack),
        _ => false,
    };

    /// <summary>The states each named boss's animation set adds to the common boss set.</summary>
    public static Enemy.StateType[] OwnStates(BossDesign design) => design.Kind.Name switch
    {
        "Morvex" => new[] { Enemy.StateType.BackJump, Enemy.StateType.Provoke },
        "Pyrokhan" => new[]
        {
            Enemy.StateType.Jump, Enemy.StateType.Fly, Enemy.StateType.FlyDown, Enemy.StateType.HurtDown,
            Enemy.StateType.DownDizziness, Enemy.StateType.DownDizzinessOver,
        },
        "Skorvath" => new[] { Enemy.StateType.Fly, Enemy.StateType.FlyDown, Enemy.StateType.Down },
        "SkarelBoss" => new[] { Enemy.StateType.Jump, Enemy.StateType.Fly, Enemy.StateType.FlyAttack, Enemy.StateType.FlyDown },
        _ => System.Array.Empty<Enemy.StateType>(),
    };
}
