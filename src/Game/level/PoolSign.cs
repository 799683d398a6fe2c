using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Marks a pop-up pool instance: its holder, and its first scale, restored whenever it is hidden.</summary>
public class PoolSign : Behaviour
{
    public Transform spawnParentTF = null!;
    public Vector3 localScale;

    protected override void Awake() => localScale = Transform.LocalScale;

    protected override void OnDisable() => Transform.LocalScale = localScale;
}
