namespace Lanestrike.Engine.Physics;

/// <summary>What the physics step knows of one active collider: its world shape and its place in the grid.</summary>
internal sealed class ColliderProxy
{
    public ColliderProxy(Collider collider) => Collider = collider;

    public Collider Collider { get; }
    public WorldShape Shape;
    public PhysicsBody? Body;
    public bool IsController;

    // Read live, so switching a trigger or a layer counts at once.
    public bool IsTrigger => !IsController && Collider.IsTrigger;
    public int Layer => Collider.SceneObject.Layer;

    /// <summary>Controllers and colliders on bodies move by themselves and so can start trigger contacts.</summary>
    public bool IsMover => IsController || Body != null;

    // Grid bookkeeping.
    public int MinX, MinY, MinZ, MaxX, MaxY, MaxZ;
    public bool InGrid;
    public bool InLargeList;
    public int QueryMark;

    public bool InMask(int layerMask) => (layerMask & (1 << Layer)) != 0;
}
