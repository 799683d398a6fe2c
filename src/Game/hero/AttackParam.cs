/*
 * Gathers what a victim needs to settle one hit, so that it need not go back to the attacker or
 * the damage point. The constructor fixes the random parts, crit and debuff, at the moment of the
 * blow and copies the rest. Each setter then overwrites a single field and recalculates nothing:
 * changing the crit flag leaves the damage as it was.
 */
using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Enemies;

namespace Lanestrike.Hero;

/// <summary>
/// One blow, filled by the attacker and handed to the victim's ReceiveAttack. The victim may
/// rewrite the damage in place, so a record is delivered once.
/// </summary>
public sealed class AttackParam
{
    public bool isbounded;
    public Vector3 force;
    public AttackBuff attackbuff = AttackBuff.None;
    public HurtType hurtType = HurtType.None;
    public bool isCrit;
    public float damage;
    public bool isSkill;
    public bool isAttackDown;
    public int buffLevel;
    public HurtEffectType hurtEffectType = HurtEffectType.None;
    public int hurtEffectI;
    public bool isPercentDamage;
    public float percentDamage;
    public RoleBaseProptyType curProptyType;

    /// <summary>The empty hit.</summary>
    public AttackParam() { }

    /// <summary>The hit of an attacker from its damage point.</summary>
    public AttackParam(RoleBase roleBase, AnimaPoint damagePoint)
    {
        // An attacker turned off the lane axis throws along MathX.Forward instead of its own
        // facing.
        var forward = Vector3.Normalize(roleBase.Transform.Forward);
        // Facing straight along the lane axis, up to rounding of a half turn.
        var direction = MathF.Abs(MathF.Abs(forward.Z) - 1f) < 1e-5f ? forward : MathX.Forward;
        // The X of the point's force is dropped. A point force of (5, 2, 8) from an attacker
        // facing -Z pushes 8 along -Z and 2 up.
        force = direction * damagePoint.force.Z + MathX.Up * damagePoint.force.Y;
        // Rolled before the damage and passed into it, so the flag and the number agree.
        isCrit = roleBase.GetDamageIsCritical();
        damage = roleBase.GetDamage(damagePoint.AttackArgument, damagePoint.Value, isCrit);
        buffLevel = roleBase.buffLevel;
        int roll = World.Current.Random.Range(0, 100);
        // A rate of 0.3 gives 30, so rolls 0 to 29 carry the debuff; a rate of 0 fails even on a
        // roll of 0.
        attackbuff = damagePoint.attackBuffRate * 100f > roll ? damagePoint.attackbuff : AttackBuff.None;
        isbounded = damagePoint.isBound;
        // Replaces the push worked out above, and is taken as it stands, not turned to the
        // attacker's facing.
        if (isbounded) force = damagePoint.boundForce;
        hurtType = damagePoint.hurtType;
        isSkill = damagePoint.isSkill;
        isAttackDown = damagePoint.isAttackRound;
        hurtEffectType = damagePoint.hurtEffectType;
        hurtEffectI = damagePoint.hurtEffectI;
        isPercentDamage = damagePoint.isPercentDamage;
        percentDamage = damagePoint.percentDamage;
        curProptyType = roleBase.roleProptyType;
    }

    public void setBound(bool value) => isbounded = value;
    public void SetForce(Vector3 value) => force = value;
    public void setAttackBuff(AttackBuff value) => attackbuff = value;
    public void SetHurtType(HurtType value) => hurtType = value;
    public void SetCrit(bool value) => isCrit = value;
    public void SetDamage(float value) => damage = value;
    public void SetIsSkill(bool value) => isSkill = value;
    public void SetIsAttackDown(bool value) => isAttackDown = value;
    public void SetBuffLevel(int value) => buffLevel = value;
    public void SetHurtEffectType(HurtEffectType value) => hurtEffectType = value;
    public void SetHurtEffectI(int value) => hurtEffectI = value;
    public void SetIsPercentDamage(bool value) => isPercentDamage = value;
    public void SetPercentDamage(float value) => percentDamage = value;
}
