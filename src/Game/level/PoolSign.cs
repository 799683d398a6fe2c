using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Marks an instance of the pop-up pool: its holder, and the scale it returns to when switched off.</summary>
public class PoolSign : Behaviour
{
    public Transform? spawnParentTF;
    public Vector3 localScale = Vector3.One;

    protected override void Awake() => localScale = Transform.LocalScale;

    protected override void OnDisable() => Transform.LocalScale = localScale;
}
