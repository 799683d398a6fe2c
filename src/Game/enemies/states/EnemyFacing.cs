using Lanestrike.Engine.Objects;

namespace Lanestrike.Enemies.States;

/// <summary>Turns that the flight states share: along z away from a point.</summary>
internal static class EnemyFacing
{
    public static void LookAwayFromTarget(Enemy e)
    {
        if (e.target != null) LookAwayFrom(e, e.target.Transform);
    }

    public static void LookAwayFrom(Enemy e, Transform from)
        => e.Rotate(new System.Numerics.Vector3(0f, 0f, e.Transform.Position.Z - from.Position.Z));
}
