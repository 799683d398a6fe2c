using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Tweens;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Attacks;

/// <summary>
/// A lobbed shell: it arcs to the target's lane, landing where its heading meets that lane (or on the
/// target itself when tracking). A shell that misses leaves a puddle where it came down.
/// </summary>
public class ParabolaBullet : RoleSpawn
{
    public const float FlightTm = 1.5f;
    public const float RiseTm = 0.5f;
    public const float FallTm = 1f;
    public const float RiseHeight = 4f;

    public bool isTrack;
    public Template? attackEffect;
    public Template? venom;
    public bool isColliderPlayer;
    public Player? playerTem;
    public AnimaPoint? damage;
    public SpecialAttack? attack;
    public float lifeTm = FlightTm;
    public float curLifeTm;
    public Vector3 landPoint;

    public override void SubInit()
    {
        isColliderPlayer = false;
        playerTem = target as Player;
        Tweening.KillAll(Transform);
        curLifeTm = lifeTm;
        if (target == null) return;
        landPoint = LandingPoint(Transform.Position, Transform.Forward, target.Transform.Position, isTrack);
        var t = Transform;
        t.MoveXTo(landPoint.X, FlightTm);
        t.MoveZTo(landPoint.Z, FlightTm);
        t.MoveYTo(t.Position.Y + RiseHeight, RiseTm).WhenComplete(() => t.MoveYTo(0f, FallTm));
        if (playerTem != null && spawnParent is Enemy launcher) playerTem.SetDodge(false, launcher, 0f);
    }

    /// <summary>
    /// Where the shell comes down: in the target's lane, on the target's z when tracking, else where its
    /// heading reaches that lane. A heading with no depth part never reaches it, so it lands on the target.
    /// </summary>
    public static Vector3 LandingPoint(Vector3 from, Vector3 forward, Vector3 target, bool isTrack)
    {
        var land = new Vector3(target.X, 0f, target.Z);
        if (isTrack) return land;
        var right = MathX.Right;
        float theta = MathX.Angle(right, forward) * MathF.PI / 180f;
        float cos = MathF.Cos(theta);
        if (MathF.Abs(cos) < 1e-4f) return land;
        float d = (target.X - from.X) / cos;
        float sign = Vector3.Cross(forward, right).Y >= 0 ? 1f : -1f;
        land.Z = from.Z + sign * d * MathF.Sin(theta);
        return land;
    }

    protected override void Update()
    {
        curLifeTm -= World.Time.DeltaTime;
        if (curLifeTm <= 0) SceneObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isColliderPlayer || spawnParent == null || damagePoint == null || target == null || (!ChongFeng.IsVictim(other.SceneObject.Layer) && !ShipHull.IsAimedShip(other, target))) return;
        isColliderPlayer = true;
        target.ReceiveAttack(new AttackParam(spawnParent, damagePoint));
        if (playerTem != null && spawnParent is Enemy launcher) playerTem.SetDodgeSuccess(false, launcher);
        SceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        Tweening.KillAll(Transform);
        if (attackEffect != null) ResourcePool.Instance.Spawn(attackEffect, Transform.Position, Quaternion.Identity);
        if (isColliderPlayer || spawnParent == null) return;
        if (playerTem != null && spawnParent is Enemy launcher) playerTem.SetDodgeSuccess(true, launcher);
        if (venom != null)
            ResourcePool.Instance.Spawn(venom, GetSpawnPos(), Quaternion.Identity).GetComponent<RoleSpawn>()?.SetInit(spawnParent, target, damage, attack);
        spawnParent = null;
    }

    public Vector3 GetSpawnPos()
        => World.GetSystem<PhysicsSystem>().Raycast(Transform.Position, -MathX.Up, out var hit, 10f, ConstData.GroundLayerMask) ? hit.Point : Transform.Position;
}
