using System.Numerics;

namespace Lanestrike.Engine.Physics;

/// <summary>
/// A capsule around a local <see cref="Center"/>: <see cref="Height"/> end to end (caps included)
/// along <see cref="Direction"/>. A height below twice the radius makes it a sphere.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2f;
    public CapsuleAxis Direction { get; set; } = CapsuleAxis.Y;

    internal override WorldShape ComputeShape()
    {
        var t = Transform;
        var s = t.LossyScale;
        int axis = (int)Direction;
        float lengthScale = MathF.Abs(s[axis]);
        float radiusScale = MaxAbs(s[(axis + 1) % 3], s[(axis + 2) % 3]);
        float radius = Radius * radiusScale;
        float half = MathF.Max(0, Height * lengthScale * 0.5f - radius);
        var local = Vector3.Zero;
        local[axis] = 1;
        var along = Vector3.Transform(local, t.Rotation) * half;
        var c = t.TransformPoint(Center);
        return WorldShape.Segment(c + along, c - along, radius);
    }
}
