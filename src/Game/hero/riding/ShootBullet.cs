using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Hero.Riding;

/// <summary>A step of a shooting timeline: when it goes live the hero fires one raycast bullet from its muzzle along his facing.</summary>
public class ShootBullet : Behaviour
{
    public Template? bullet;
    public Transform? firePoint;
    public AnimaPoint damagePoint = new() { AttackArgument = 1f };

    protected override void OnEnable()
    {
        if (bullet == null || Player.Instance is not { } hero) return;
        var from = firePoint ?? hero.Transform;
        var shot = ResourcePool.Instance.Spawn(bullet, from.Position, hero.Transform.Rotation);
        if (shot.SceneObject.GetComponent<FlyBullet0>() is not { } b) return;
        b.selfType = FlyBullet0.SelfType.Player;
        b.AttackBase = hero.AttackBase;
        b.CritRate = hero.CritRate;
        b.CritDamage = hero.CritDamage;
        b.curLayMask = Core.ConstData.EnemyLayerMask;
        b.SetInit(hero, null, damagePoint, null);
    }
}
