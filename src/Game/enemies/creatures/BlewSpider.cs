using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Creatures;

/// <summary>
/// The exploding spider: thrown out by its mother, it walks at the hero and blows up close to him on
/// his board, or when it is killed within its reach. It never guards, flashes or takes debuffs.
/// </summary>
public class BlewSpider : Enemy
{
    public SpiderMother? host;
    public float explosionRadius = 3f;
    public Template? explosionEffect;
    public Vector3 pos;

    public override void SubOnDisable()
    {
        host?.RemoveFromBlew(this);
        host = null;
    }

    public override void GetDefense(AttackParam hit) => isDefense = false;

    public override void SetRealHurt(AttackParam hit)
    {
        base.SetRealHurt(hit);
        if (isNoHp && MathF.Abs(DistanceToPlayer) < attackRadius) ExplosionHurt();
    }

    public override bool GetIsCanShowHurt(AttackParam hit) => curStateType != StateType.Explosion;

    public override void setDebuff(AttackParam hit) { }

    public override bool GetIsCanFlash(int damage) => false;

    public override void GetHurtAnimation(AttackParam hit)
        => CurHurtType = hit.hurtType == HurtType.None ? HurtType.None : HurtType.NormalHurt;

    public override bool GetIsCanBeAdsorption() => false;

    public override bool GetIsCanBeGrab() => false;

    public override bool GetIsCanBeCorrect() => false;

    public override void SetEnemyFear() { }

    /// <summary>The blast at its offset hits the hero if he is within its reach now; the spider is gone either way.</summary>
    public void ExplosionHurt()
    {
        if (!SceneObject.ActiveSelf) return;
        if (explosionEffect != null)
        {
            var at = Transform.Position + Vector3.Transform(pos, Transform.Rotation);
            ResourcePool.Instance.Spawn(explosionEffect, at, Quaternion.Identity).GetComponent<explosion>()?.SetParent(this);
        }
        SceneObject.SetActive(false);
    }

    public void SetHost(SpiderMother mother) => host = mother;
}
