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
/// A fast shot that feels its way ahead with a ray each frame. Fired by the hero, a pet or an enemy
/// (<see cref="selfType"/>); only enemies are struck. It vanishes on its first hit, out of view or when its time is up.
/// </summary>
public class FlyBullet0 : Hero.Skills.RoleSpawn
{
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
    public Transform? myTF;
    public float autoDestroyDelayTime = 2f;
    public float curAutoDestroyDelayTime;
    public float curMoveSpeed;
    public int curLayMask;
    public float AttackBase;
    public float CritRate;
    public float CritDamage;
    public RaycastHit Hit;
    public Transform? HitTF;

    protected override void Awake()
    {
        curLayMask = selfType == SelfType.Enemy ? ConstData.PlayerLayerMask : ConstData.EnemyLayerMask;
        myTF = Transform;
    }

    protected override void OnEnable()
    {
        curLayMask = selfType == SelfType.Enemy ? ConstData.PlayerLayerMask : ConstData.EnemyLayerMask;
        curAutoDestroyDelayTime = World.Time.Time + autoDestroyDelayTime;
        curMoveSpeed = moveSpeed;
        if (selfType == SelfType.Pet) ReadPetRow();
    }

    private void ReadPetRow()
    {
        var pets = DataManager.Instance?._savePets;
        int i = (int)petType;
        int petLevel = pets != null && i < pets.Length && pets[i] != null ? pets[i].petLevel : 1;
        if (!ConfigData.Instance().petConfigData.TryGetValue(i, out var rows) || !rows.TryGetValue(petLevel, out var row)) return;
        AttackBase = row.atk;
        CritRate = row.critRate;
        CritDamage = row.critDamage;
    }

    protected override void Update()
    {
        float dt = World.Time.DeltaTime;
        var camera = CameraManager.Instance;
        bool gone = World.Time.Time > curAutoDestroyDelayTime || (camera != null && !camera.CheckIsOutOfCamera(Transform));
        float step = curMoveSpeed * dt;
        if (!gone && World.GetSystem<PhysicsSystem>().Raycast(Transform.Position, Transform.Forward, out Hit, step, curLayMask))
        {
            HitTF = Hit.Transform;
            if (Hit.SceneObject.Tag == "Enemy" && Hit.SceneObject.GetComponent<Enemy>() is { } enemy) AttackEnemy(enemy);
            gone = true;
        }
        Transform.Position += Transform.Forward * step;
        curMoveSpeed += acceleration * dt;
        if (gone) SceneObject.SetActive(false);
    }

    public void AttackEnemy(Enemy enemy)
    {
        if (damagePoint == null) return;
        var hero = Player.Instance;
        var forward = hero != null ? Vector3.Normalize(hero.Transform.Forward) : MathX.Forward;
        var hit = new AttackParam();
        hit.setBound(damagePoint.isBound);
        hit.SetForce(forward * damagePoint.force.Z + MathX.Up * damagePoint.force.Y);
        int roll = World.Random.Range(0, 100);
        hit.setAttackBuff(damagePoint.attackBuffRate * 100f > roll ? damagePoint.attackbuff : AttackBuff.None);
        hit.SetHurtType(damagePoint.hurtType);
        hit.SetDamage(GetDamage(damagePoint.AttackArgument, damagePoint.Value));
        enemy.ReceiveAttack(hit);
    }

    public float GetDamage(float AttackArgument, float Value)
    {
        float damage = AttackBase * AttackArgument + Value;
        if (CritRate > 0 && CritRate * 100f > World.Random.Range(1, 100)) damage *= 1f + CritDamage;
        return damage;
    }
}
