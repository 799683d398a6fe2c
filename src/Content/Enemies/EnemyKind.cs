using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Content.Enemies;

/// <summary>
/// How one ground enemy kind looks and fights: a near-black body, bone armour (<see cref="Skin"/>)
/// and dark legs, the warning colour on eyes and weapon, size, speeds, reach and its hits.
/// </summary>
public sealed record EnemyKind(
    string Path,
    EnemyType Type,
    Color Skin,
    Color Body,
    Color Legs,
    Color Warning,
    float Height,
    float AttackRadius,
    float AttackCd,
    float DefenseRate,
    float AttackArgument,
    float ForceZ,
    int AttackCount,
    bool IsElite = false)
{
    /// <summary>Chest and shoulder width against the standard build.</summary>
    public float Bulk { get; init; } = 1f;

    /// <summary>Degrees the chest leans forward.</summary>
    public float Hunch { get; init; }

    public EnemyWeapon Weapon { get; init; } = EnemyWeapon.Claws;

    /// <summary>Two swept blades on the back in the warning colour, for the kinds that fly.</summary>
    public bool Wings { get; init; }

    /// <summary>Sent as a start team: stacked into a column or placed on a flock's ring as it arrives.</summary>
    public bool StartTeam { get; init; }

    /// <summary>Elites stand this much taller than their kind.</summary>
    public const float EliteScale = 1.2f;
}
