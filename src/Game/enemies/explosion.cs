using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Enemies;

// Templates name the blast component by this lower-case name.
#pragma warning disable CS8981
/// <summary>A blast bound to the enemy that set it off: it strikes the owner's target once, if in reach.</summary>
public class explosion : Behaviour
{
    public bool isBound;
    public System.Numerics.Vector3 force;
    public int demageBase;
    public int demageAddWithLevel;
    public AttackBuff attackBuff;
    public HurtType hurtType;
    public float attackDistance;
    public Enemy? parent;

    public void SetParent(Enemy? owner)
    {
        parent = owner;
        SetExplosion();
    }

    /// <summary>A blast without an owner, or whose owner has no target, hits nothing.</summary>
    public void SetExplosion()
    {
        var victim = parent?.target;
        if (parent == null || victim == null) return;
        if (System.Numerics.Vector3.Distance(victim.Transform.Position, Transform.Position) > attackDistance) return;
        var hit = new AttackParam();
        hit.setBound(isBound);
        hit.SetForce(force);
        hit.setAttackBuff(attackBuff);
        hit.SetHurtType(hurtType);
        hit.SetDamage(demageBase + parent.level * demageAddWithLevel);
        hit.SetBuffLevel(parent.buffLevel);
        victim.ReceiveAttack(hit, null);
    }
}
#pragma warning restore CS8981
