/*
 * Builds immutable world-space shapes whose bounds are worked out once, at creation. Segment and
 * Box are the ways in to the private constructor, and each fills the fields of the other form with
 * neutral values, so IsBox must be checked before the rest is read.
 */
using System.Numerics;

namespace Lanestrike.Engine.Physics;

/// <summary>
/// A collider placed in the world: either a rounded segment (sphere when both ends meet, else
/// capsule) or an oriented box.
/// </summary>
internal readonly struct WorldShape
{
    public readonly bool IsBox;
    public readonly Vector3 A, B;
    public readonly float Radius;
    public readonly Vector3 Center;
    public readonly Quaternion Rotation;
    public readonly Vector3 HalfExtents;
    public readonly Bounds Bounds;

    private WorldShape(bool isBox, Vector3 a, Vector3 b, float radius, Vector3 center, Quaternion rotation, Vector3 halfExtents, Bounds bounds)
    {
        IsBox = isBox;
        A = a;
        B = b;
        Radius = radius;
        Center = center;
        Rotation = rotation;
        HalfExtents = halfExtents;
        Bounds = bounds;
    }

    public static WorldShape Segment(Vector3 a, Vector3 b, float radius)
    {
        var r = new Vector3(radius);
        return new WorldShape(false, a, b, radius, (a + b) * 0.5f, Quaternion.Identity, Vector3.Zero,
            new Bounds(Vector3.Min(a, b) - r, Vector3.Max(a, b) + r));
    }

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // Each world axis sums the absolute reach of the three rotated box axes, giving the
        // tightest axis-aligned box. Half extents (1, 2, 3) turned 90 degrees about Y give (3, 2,
        // 1).
        var ext = new Vector3(
            MathF.Abs(m.M11) * halfExtents.X + MathF.Abs(m.M21) * halfExtents.Y + MathF.Abs(m.M31) * halfExtents.Z,
            MathF.Abs(m.M12) * halfExtents.X + MathF.Abs(m.M22) * halfExtents.Y + MathF.Abs(m.M32) * halfExtents.Z,
            MathF.Abs(m.M13) * halfExtents.X + MathF.Abs(m.M23) * halfExtents.Y + MathF.Abs(m.M33) * halfExtents.Z);
        return new WorldShape(true, center, center, 0, center, rotation, halfExtents, Bounds.FromCenter(center, ext));
    }

    /// <summary>
    /// Goes back through the factories so that Bounds moves with the shape; a sphere stays one
    /// because both ends shift equally.
    /// </summary>
    public WorldShape Translated(Vector3 by)
        => IsBox ? Box(Center + by, Rotation, HalfExtents) : Segment(A + by, B + by, Radius);
}
