using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Enemies;

namespace Lanestrike.Hero.Skills;

/// <summary>What the hero's area and effect hits share: the push away from the hero, the damage roll and the hold roll.</summary>
public static class HeroHit
{
    /// <summary>The hero's forward push; a push that goes all around sends enemies behind the hero backward.</summary>
    public static Vector3 Force(Player hero, Enemy enemy, AnimaPoint point)
    {
        var direction = Vector3.Normalize(hero.Transform.Forward);
        if (point.isForceAround && MathX.Angle(direction, enemy.Transform.Position - hero.Transform.Position) >= 90f)
            direction = -direction;
        return direction * point.force.Z + MathX.Up * point.force.Y;
    }

    /// <summary>The hold goes with the hit when its chance beats a draw of 0 to 99.</summary>
    public static SpecialAttack? RollHold(World world, SpecialAttack? hold)
        => hold != null && hold.specialTypeRate * 100f > world.Random.Range(0, 100) ? hold : null;

    /// <summary>The debuff goes with the hit when its chance beats a draw of 0 to 99.</summary>
    public static AttackBuff RollBuff(World world, AnimaPoint point)
        => point.attackBuffRate * 100f > world.Random.Range(0, 100) ? point.attackbuff : AttackBuff.None;

    /// <summary>A hero skill hit from a damage point: the hero's damage with a ±5% spread and the point's hurt details.</summary>
    public static AttackParam FromPoint(Player hero, Enemy enemy, AnimaPoint point)
    {
        bool critical = hero.GetDamageIsCritical();
        var hit = new AttackParam();
        hit.setBound(point.isBound);
        hit.SetForce(Force(hero, enemy, point));
        hit.SetCrit(critical);
        hit.SetDamage(hero.GetDamage(point.AttackArgument, point.Value, critical) * hero.World.Random.Range(0.95f, 1.05f));
        hit.setAttackBuff(RollBuff(hero.World, point));
        hit.SetHurtType(point.hurtType);
        hit.SetHurtEffectType(point.hurtEffectType);
        hit.SetHurtEffectI(point.hurtEffectI);
        hit.SetIsSkill(point.isSkill);
        hit.SetIsPercentDamage(point.isPercentDamage);
        hit.SetPercentDamage(point.percentDamage);
        return hit;
    }
}
