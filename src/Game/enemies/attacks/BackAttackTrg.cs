using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.Attacks;

/// <summary>A trigger that strikes every enemy entering it with a fixed damage and push.</summary>
public sealed class BackAttackTrg : Behaviour
{
    public Vector3 vec;
    public float damage;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Enemy")) return;
        // An enemy-tagged collider without an enemy behind it is left alone.
        var enemy = other.GetComponentInParent<Enemy>();
        if (enemy == null) return;
        var hit = new AttackParam();
        hit.SetDamage(damage);
        hit.SetForce(vec);
        hit.SetHurtType(HurtType.NormalHurt);
        enemy.ReceiveAttack(hit);
    }
}
