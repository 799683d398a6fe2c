using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Content.Enemies;

/// <summary>How one ground enemy kind looks and fights: colours, size, speeds, reach and its hits.</summary>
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
    bool IsElite = false);
