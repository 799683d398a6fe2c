using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;

namespace Lanestrike.Level;

/// <summary>A blocking volume the level manager switches on and off with the hero's moves; off at start.</summary>
public class BlockCollider : Behaviour
{
    public BoxCollider? boxCollider;

    protected override void Awake()
    {
        boxCollider = GetComponent<BoxCollider>();
        if (boxCollider != null) boxCollider.Enabled = false;
        LevelManger.Instance?.AddToColliders(this);
    }

    protected override void OnDisable() => LevelManger.Instance?.RemoveCollider(this);

    public void SetBlock(bool isBlock)
    {
        if (boxCollider != null) boxCollider.Enabled = isBlock;
    }
}
