using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Hero.Pets;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Attacks;

/// <summary>
/// A raycast bullet: it flies straight ahead, speeding up, and strikes the first enemy its ray
/// meets, then goes back to the pool; it also ends when its time is up or it leaves the view.
/// A pet bullet takes its attack from the pet table, so it needs no owner role.
/// </summary>
public class FlyBullet0 : Hero.Skills.RoleSpawn
{
    /// <summary>Who fired the bullet; the pet and the hero strike enemies, an enemy's ray aims at the hero.</summary>
    public enum SelfType
    {
        Player = 0,
        Enemy = 1,
        Pet = 2,
    }

    public SelfType selfType;
    public PetType petType;
    public float moveSpeed = 20f;
    public float acceleration;
    public float autoDestroyDelayTime = 2f;
    public float curAutoDestroyDelayTime;
    public float curMoveSpeed;
    public int curLayMask;
    public float AttackBase;
    public float CritRate;
    public float CritDamage;
    public RaycastHit Hit;
    public Transform? HitTF;

    /// <summary>Enemies struck since the bullet was last switched on.</summary>
    public int HitCount { get; private set; }

    protected override void Awake()
        => curLayMask = selfType == SelfType.Enemy ? ConstData.PlayerLayerMask : ConstData.EnemyLayerMask;

    protected override void OnEnable()
    {
        // Whoever spawns it may have set its side after Awake.
        curLayMask = selfType == SelfType.Enemy ? ConstData.PlayerLayerMask : ConstData.EnemyLayerMask;
        curAutoDestroyDelayTime = World.Time.Time + autoDestroyDelayTime;
        curMoveSpeed = moveSpeed;
        HitCount = 0;
        if (selfType != SelfType.Pet || PetRows.AtSelectedLevel((int)petType) is not { } row) return;
        AttackBase = row.atk;
        CritRate = row.critRate;
        CritDamage = row.critDamage;
    }

    protected override void Update()
    {
        float dt = World.Time.DeltaTime;
        bool expired = World.Time.Time >= curAutoDestroyDelayTime
                       || (CameraManager.Instance is { } cam && !cam.CheckIsOutOfCamera(Transform));
        float step = curMoveSpeed * dt;
        if (!expired && step > 0f && World.GetSystem<PhysicsSystem>().Raycast(Transform.Position, Transform.Forward, out Hit, step, curLayMask))
        {
            HitTF = Hit.Transform;
            if (HitTF.SceneObject.CompareTag("Enemy") && HitTF.SceneObject.GetComponentInParent<Enemy>() is { } enemy) AttackEnemy(enemy);
            expired = true;
        }
        Transform.Position += Transform.Forward * step;
        curMoveSpeed += acceleration * dt;
        if (expired) SceneObject.SetActive(false);
    }

    /// <summary>One hit from the bullet's damage point, pushed along the hero's facing.</summary>
    public void AttackEnemy(Enemy enemy)
    {
        var point = damagePoint ?? new AnimaPoint();
        var forward = Player.Instance is { } hero ? Vector3.Normalize(hero.Transform.Forward) : MathX.Forward;
        var hit = new AttackParam
        {
            isbounded = point.isBound,
            force = forward * point.force.Z + MathX.Up * point.force.Y,
            attackbuff = point.attackBuffRate * 100f > World.Random.Range(0, 100) ? point.attackbuff : AttackBuff.None,
            hurtType = point.hurtType,
            damage = GetDamage(point.AttackArgument, point.Value),
        };
        HitCount++;
        enemy.ReceiveAttack(hit);
    }

    public float GetDamage(float AttackArgument, float Value)
    {
        float damage = AttackBase * AttackArgument + Value;
        if (CritRate > 0f && CritRate * 100f > World.Random.Range(1, 100)) damage *= 1f + CritDamage;
        return damage;
    }
}
