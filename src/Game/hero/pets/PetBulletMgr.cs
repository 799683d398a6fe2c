using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Enemies;

namespace Lanestrike.Hero.Pets;

/// <summary>A homing pet bullet: it turns toward its target each physics step and hits the first enemy it touches.</summary>
public class PetBulletMgr : Behaviour
{
    public float moveSpeed = 25f;
    public int tempDamage;
    public SceneObject? tempTarget;

    /// <summary>Sets the target and the damage; a missing target keeps the previous ones.</summary>
    public void SetTarget(SceneObject? target, int damage)
    {
        if (target == null) return;
        tempTarget = target;
        tempDamage = damage;
    }

    protected override void FixedUpdate()
    {
        if (tempTarget.IsAlive() && tempTarget!.ActiveInHierarchy)
            Transform.Rotation = MathX.LookRotation(tempTarget.Transform.Position - Transform.Position);
        Transform.Position += Transform.Forward * (moveSpeed * World.Time.FixedDeltaTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != ConstData.EnemyLayer || other.GetComponentInParent<Enemy>() is not { } enemy) return;
        enemy.ReceiveAttack(new AttackParam { damage = tempDamage, hurtType = HurtType.NormalHurt }, null);
        SceneObject.SetActive(false);
    }
}
