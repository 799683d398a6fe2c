using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Physics;

/// <summary>Base of every collider shape. Triggers report contacts instead of blocking.</summary>
public abstract class Collider : Component
{
    private static long nextId;

    protected Collider() => Id = Interlocked.Increment(ref nextId);

    public bool Enabled { get; set; } = true;
    public bool IsTrigger { get; set; }

    public int Layer => SceneObject.Layer;

    /// <summary>Enabled, alive and on an object active in the hierarchy: only such colliders take part.</summary>
    public bool IsActive => Enabled && this.IsAlive() && SceneObject.ActiveInHierarchy;

    /// <summary>The body this collider moves with: the nearest on its object or an ancestor.</summary>
    public PhysicsBody? AttachedBody => GetComponentInParent<PhysicsBody>();

    /// <summary>World-space box around the shape as the transform places it now.</summary>
    public Bounds Bounds => ComputeShape().Bounds;

    /// <summary>Stable order of colliders in contact pairs.</summary>
    internal long Id { get; private set; }

    /// <summary>This collider's entry in the physics cache; null while it takes no part.</summary>
    internal ColliderProxy? Proxy { get; set; }

    internal abstract WorldShape ComputeShape();

    /// <summary>Where a ray hits this collider alone, triggers included.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsActive || direction.LengthSquared() < 1e-12f) return false;
        var dir = Vector3.Normalize(direction);
        if (!ShapeMath.Raycast(ComputeShape(), origin, dir, maxDistance, out var distance, out var normal)) return false;
        hit = new RaycastHit(origin + dir * distance, normal, distance, this);
        return true;
    }

    /// <summary>The largest absolute component of the world scale, for radii.</summary>
    protected static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));

    internal override void AfterClone(SceneObject newOwner)
    {
        base.AfterClone(newOwner);
        Id = Interlocked.Increment(ref nextId);
        Proxy = null;
    }
}
