using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Level;

namespace Lanestrike.Hero;

/// <summary>A healing pickup: the hero touching it heals, up to its maximum, and the pickup goes back to the pool.</summary>
public sealed class HpAdd : Behaviour
{
    public int hpAdd = 100;
    public Template? hpAddEffect;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player") || Player.Instance is not { } hero) return;
        hero.SetAddHp(hpAdd);
        if (hpAddEffect != null) ResourcePool.Instance.Spawn(hpAddEffect, hero.Transform.Position, Quaternion.Identity, other.Transform);
        SceneObject.SetActive(false);
    }
}
