using Lanestrike.Engine;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>What every scrolling-shooter kind shares: leaving once the view has passed it, which hits land, and how a hit shows.</summary>
public static class ScrollerRules
{
    /// <summary>The hit that removes an enemy the view has left behind, through its own damage intake.</summary>
    public const float RemovalDamage = 10001f;

    public static float ScrollSpeed => CameraManager.Instance?.flyShootSpeed ?? 0f;

    /// <summary>Behind the view's rear edge by more than the scroll speed: the enemy hands itself the removal hit.</summary>
    public static void RemoveBehindView(Enemy e)
    {
        // Once its health is gone it is dying already: hitting it again every frame until it dies
        // would only pile up numbers and flashes out of sight.
        if (e.isNoHp) return;
        if (CameraManager.Instance is not { } camera || camera.CheckDeath(e.Transform, camera.flyShootSpeed)) return;
        e.ReceiveAttack(new AttackParam { damage = RemovalDamage });
    }

    /// <summary>No hit before birth or after death; at zero health hits still land until the time of death.</summary>
    public static bool CanReceive(Enemy e)
    {
        if (!e.isBorned || e.isDead) return false;
        if (!e.isNoHp) return true;
        return World.Current.Time.Time <= e.deadTm;
    }

    /// <summary>A flash unless frozen, the health bar, and nothing more: no debuff, no knock-back, no hurt animation.</summary>
    public static bool ShowHurt(Enemy e, AttackParam hit, bool resumableFlash = false)
    {
        if (hit.damage > 0f && !e.IsIced)
        {
            if (resumableFlash) e.StartRoutine(e.HitFlash());
            else e.Flash();
        }
        e.ShowBlood();
        return false;
    }

    /// <summary>Turns toward a z, unless already facing that side or closer than the given distance.</summary>
    public static void FaceZ(Enemy e, float z, float minDistance)
    {
        float dz = z - e.Transform.Position.Z;
        if (MathF.Abs(dz) < minDistance) return;
        bool right = e.IsLookRight;
        if (dz > 0f && !right) e.Rotate(Engine.Maths.MathX.Forward);
        else if (dz <= 0f && right) e.Rotate(-Engine.Maths.MathX.Forward);
    }

    /// <summary>The scroll speed signed by the facing, so the enemy keeps its place in the view.</summary>
    public static float PaceSpeed(Enemy e) => e.IsLookRight ? ScrollSpeed : -ScrollSpeed;

    public static float HeroZ(Enemy e) => (e.target ?? Player.Instance as Hero.RoleBase)?.Transform.Position.Z ?? e.Transform.Position.Z;
}
