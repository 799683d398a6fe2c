using Lanestrike.Engine.Physics;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.Attacks;

/// <summary>The guarded ship's hull as a thing an enemy's shot can touch: it counts only for a shot aimed at the ship.</summary>
public static class ShipHull
{
    public static bool IsAimedShip(Collider other, RoleBase? target)
        => target is SpaceShip && other.GetComponentInParent<SpaceShip>() == target;
}
