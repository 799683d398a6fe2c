using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Maths;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>
/// What the turret and the fort share: no entrance, they face the hero's side and fire on a fixed cadence,
/// take every hit and vanish at zero health without a death animation.
/// </summary>
public abstract class StationaryShooter : Enemy
{
    public float shootCD = 2f;
    public float shootTm;
    public Template? bullet;
    public Transform? bulletPoint;

    public override void InitData()
    {
        isBorned = true;
        shootTm = 0f;
    }

    public override void SubUpdate()
    {
        LookatPlayer();
        Shoot();
    }

    public void LookatPlayer()
    {
        if (target == null) return;
        bool heroAhead = target.Transform.Position.Z > Transform.Position.Z;
        if (heroAhead && !IsLookRight) Rotate(MathX.Forward);
        else if (!heroAhead && IsLookRight) Rotate(-MathX.Forward);
    }

    /// <summary>The first shot comes at once, then one each time the game time passes the mark.</summary>
    public void Shoot()
    {
        float now = World.Time.Time;
        if (now <= shootTm) return;
        shootTm = now + shootCD;
        if (bullet == null) return;
        var at = (bulletPoint ?? Transform).Position;
        Launch(ResourcePool.Instance.Spawn(bullet, at, Transform.Rotation));
    }

    protected abstract void Launch(Transform shot);

    public override bool GetIsCanReceive(AttackParam hit) => true;

    public override void GetDefense(AttackParam hit) => isDefense = false;

    public override void SetRealHurt(AttackParam hit)
    {
        base.SetRealHurt(hit);
        if (isNoHp) SceneObject.SetActive(false);
    }

    public override bool GetIsCanShowHurt(AttackParam hit) => ScrollerRules.ShowHurt(this, hit);
}
