using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Enemies.Attacks;

/// <summary>One damage node of the fatal skill: strikes the caught enemy, thrown forward or toward the hero's back.</summary>
public sealed class SetCatchEnemyDamage : Behaviour
{
    public float damage;
    public AnimaPoint animaPoint = new();

    protected override void OnEnable()
    {
        if (Player.Instance is not { } hero) return;
        ReadSkillXml(hero);
        bool critical = hero.GetDamageIsCritical();
        damage = hero.GetDamage(animaPoint.AttackArgument, animaPoint.Value, critical) * World.Random.Range(0.95f, 1.05f);
        if (hero.catchEnemy is not { } caught) return;
        caught.isGround = false;
        float z = animaPoint.hurtType == HurtType.FatalCatchedHurt ? animaPoint.force.Z : -animaPoint.force.Z;
        var hit = new AttackParam();
        hit.setBound(animaPoint.isBound);
        hit.SetForce(System.Numerics.Vector3.Normalize(hero.Transform.Forward) * z + MathX.Up * animaPoint.force.Y);
        hit.SetHurtType(animaPoint.hurtType);
        hit.SetDamage(damage);
        hit.SetCrit(critical);
        caught.ReceiveAttack(hit);
        // The throw ends the hold even where the hit leaves the enemy held (a boss takes no hurt from it).
        if (animaPoint.hurtType == HurtType.FatalCatchedHurt) caught.ReleaseHold(hit.force);
    }

    public void ReadSkillXml(Player hero) => SkillDamageReader.ReadHeroSkill(animaPoint, hero, hero.CurSkill, animaPoint.nodeId);
}
