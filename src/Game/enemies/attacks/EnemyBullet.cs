/*
 * Flies a shot forward from launch to hit or timeout. SubInit resets the hit flag and the life
 * timer and sets the direction once, so the shot does not home in; Update moves it and counts
 * down, and the trigger delivers at most one hit per launch.
 */
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.Attacks;

/// <summary>A straight shot: aimed at the target's body at launch (unless kept level), it flies until it hits or its life ends.</summary>
public class EnemyBullet : Hero.Skills.RoleSpawn
{
    public float speed = 8f;
    public bool isHorizontal;
    public bool isStay;
    public bool isColliderOnce;
    public float lifeTm = 3f;
    public float curLifeTm;

    public override void SubInit()
    {
        isColliderOnce = false;
        curLifeTm = lifeTm;
        if (isHorizontal || target == null) return;
        var aim = target.Transform.Position + target.characterControllerCenter - Transform.Position;
        // A target practically at the muzzle gives no usable direction, so the rotation is kept.
        if (aim.LengthSquared() > 1e-6f) Transform.Rotation = MathX.LookRotation(aim);
    }

    protected override void Update()
    {
        float dt = World.Time.DeltaTime;
        // At the default speed of 8 and life of 3 seconds, the reach is about 24 units.
        Transform.Position += Transform.Forward * speed * dt;
        curLifeTm -= dt;
        if (curLifeTm <= 0) SceneObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isColliderOnce || spawnParent == null || damagePoint == null || (!ChongFeng.IsVictim(other.SceneObject.Layer) && !ShipHull.IsAimedShip(other, target))) return;
        var victim = other.GetComponentInParent<RoleBase>();
        if (victim == null) return;
        isColliderOnce = true;
        victim.ReceiveAttack(new AttackParam(spawnParent, damagePoint), specialAttack);
        // With isStay the shot flies on until its life ends, but isColliderOnce keeps it from
        // hitting again.
        if (!isStay) SceneObject.SetActive(false);
    }
}
