using System.Numerics;

namespace Lanestrike.Engine.Physics;

/// <summary>A sphere around a local <see cref="Center"/>; the radius grows with the largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    internal override WorldShape ComputeShape()
    {
        var t = Transform;
        var s = t.LossyScale;
        var c = t.TransformPoint(Center);
        return WorldShape.Segment(c, c, Radius * MaxAbs(MaxAbs(s.X, s.Y), s.Z));
    }
}
