using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Bosses.States;

/// <summary>
/// How a flyer moves: along the level at a speed that points to smaller z when positive (the flyer
/// looks at the screen, its right hand towards the start of the road), and up or down; ice, slow-down
/// and a kick hold bend both as they bend a walk. It feels walls ahead and behind along the road,
/// and the room's doors at any height.
/// </summary>
public static class FlightMoves
{
    public static void DoMove(Enemy e, float speed) => Move(e, new Vector3(0, 0, -Adjust(e, speed)));

    public static void DoMoveY(Enemy e, float speed) => Move(e, new Vector3(0, Adjust(e, speed), 0));

    private static float Adjust(Enemy e, float speed)
    {
        if (e.IsIced || e.isKickTarget) return 0f;
        return speed * (1f - e.SlowDownSpeedValue);
    }

    private static void Move(Enemy e, Vector3 velocity)
    {
        if (e.moveControl is not { Enabled: true } control) return;
        control.Move(velocity * e.World.Time.DeltaTime);
    }

    /// <summary>The wall test of a flyer: a short ray along the road each way from just above its feet.</summary>
    public static void CheckWall(Enemy e)
    {
        var from = (e.groundPoint ?? e.Transform).Position + new Vector3(0, 0.3f, 0);
        float length = e.characterControllerRadius + 0.2f;
        var physics = e.World.GetSystem<Engine.Physics.PhysicsSystem>();
        if (physics.Raycast(from, -MathX.Forward, out var hit, length, ConstData.GroundLayerMask)
            || physics.Raycast(from, MathX.Forward, out hit, length, ConstData.GroundLayerMask))
        {
            e.isCollideWall = true;
            e.colliderHit = hit;
            e.colliderTF = hit.Transform;
            return;
        }
        // Above a door's top the rays miss it, and a flyer that left the room would be switched off.
        var door = RoomDoorAt(e, length);
        e.isCollideWall = door != null;
        e.colliderTF = door;
    }

    /// <summary>The room's first or second door when the flyer is within reach of it or past it along the road.</summary>
    private static Transform? RoomDoorAt(Enemy e, float reach)
    {
        if (e.doorTFs.Length < 2) return null;
        float z = e.Transform.Position.Z;
        if (e.doorTFs[0] is { } left && z - left.Position.Z <= reach) return left;
        if (e.doorTFs[1] is { } right && right.Position.Z - z <= reach) return right;
        return null;
    }
}
