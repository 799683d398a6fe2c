using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Physics;

/// <summary>
/// Makes an object and the colliders below it move as one body. A dynamic body falls with
/// gravity, moves by its velocity each fixed step and is pushed out of solid colliders; a
/// kinematic one moves only where scripts put it. Either kind raises trigger contacts.
/// </summary>
public sealed class PhysicsBody : Component
{
    private Vector3? pendingPosition;

    public bool IsKinematic { get; set; }
    public bool UseGravity { get; set; } = true;
    public Vector3 Velocity { get; set; }

    /// <summary>Kept for scripts that scale their own forces; the resolution itself does not weigh bodies.</summary>
    public float Mass { get; set; } = 1f;

    public bool IsActive => this.IsAlive() && SceneObject.ActiveInHierarchy;

    /// <summary>Colliders of this body in the current physics cache.</summary>
    internal List<ColliderProxy> Proxies { get; private set; } = new();

    /// <summary>Puts the body at a world position at the next fixed step.</summary>
    public void MovePosition(Vector3 position) => pendingPosition = position;

    internal Vector3? TakePendingPosition()
    {
        var p = pendingPosition;
        pendingPosition = null;
        return p;
    }

    internal override void AfterClone(SceneObject newOwner)
    {
        base.AfterClone(newOwner);
        Proxies = new List<ColliderProxy>();
    }
}
