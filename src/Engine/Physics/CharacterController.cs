using System.Numerics;

namespace Lanestrike.Engine.Physics;

/// <summary>
/// An upright capsule moved only by <see cref="Move"/>: it slides along solid colliders, climbs
/// steps up to <see cref="StepOffset"/> and slopes up to <see cref="SlopeLimit"/>, and keeps
/// <see cref="SkinWidth"/> of air between itself and what it touches. It is a solid collider for
/// other controllers and bodies and is seen by triggers. When disabled, Move does nothing and
/// scripts move the transform directly.
/// </summary>
public sealed class CharacterController : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2f;
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Steepest walkable slope, in degrees from the horizontal.</summary>
    public float SlopeLimit { get; set; } = 45f;

    public float SkinWidth { get; set; } = 0.08f;

    /// <summary>Whether the last move touched something below.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The sides touched during the last move.</summary>
    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>
    /// Moves by a world-space offset, sliding along what is in the way. Trigger contacts of the
    /// new place are raised at the next fixed step.
    /// </summary>
    public CollisionFlags Move(Vector3 delta)
    {
        if (!IsActive) return CollisionFlags.None;
        if (!float.IsFinite(delta.X) || !float.IsFinite(delta.Y) || !float.IsFinite(delta.Z)) return CollisionFlags.None;
        var flags = SceneObject.World.GetSystem<PhysicsSystem>().MoveController(this, delta);
        CollisionFlags = flags;
        IsGrounded = (flags & CollisionFlags.Below) != 0;
        return flags;
    }

    /// <summary>The capsule in world space: its centre, radius and half the length of its core segment.</summary>
    internal (Vector3 Center, float Radius, float HalfSegment) WorldCapsule()
    {
        var t = Transform;
        var s = t.LossyScale;
        float radius = Radius * MaxAbs(s.X, s.Z);
        float height = MathF.Max(Height * MathF.Abs(s.Y), 2 * radius);
        return (t.TransformPoint(Center), radius, height * 0.5f - radius);
    }

    internal override WorldShape ComputeShape()
    {
        var (c, r, half) = WorldCapsule();
        var up = new Vector3(0, half, 0);
        return WorldShape.Segment(c + up, c - up, r);
    }
}
