using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Physics;

/// <summary>Base of every collider shape. Triggers report contacts instead of blocking.</summary>
public abstract class Collider : Component
{
    public bool Enabled { get; set; } = true;
    public bool IsTrigger { get; set; }
}
