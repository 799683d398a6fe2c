using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Physics;

namespace Lanestrike.Bosses;

/// <summary>Where a tentacle rises: the ground under a point, looked for from 2 units above it.</summary>
public static class TentacleGround
{
    public static Vector3 Below(PhysicsSystem physics, Vector3 point)
    {
        var from = point + new Vector3(0, 2f, 0);
        return physics.Raycast(from, -MathX.Up, out var hit, 10f, ConstData.GroundLayerMask) ? hit.Point : from;
    }
}
