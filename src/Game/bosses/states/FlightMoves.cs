using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Bosses.States;

/// <summary>
/// How a flyer moves: along the level at a speed that points to smaller z when positive (the flyer
/// looks at the screen, its right hand towards the start of the road), and up or down; ice, slow-down
/// and a kick hold bend both as they bend a walk. It feels walls ahead and behind along the road.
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
        e.isCollideWall = false;
        e.colliderTF = null;
    }
}
