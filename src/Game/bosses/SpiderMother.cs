using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Creatures;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Bosses;

/// <summary>
/// The spider mother: she walks to a post by the far wall and calls exploding spiders from there while
/// her guards patrol; pressed hard at her post she fights for a while, then takes a new post.
/// </summary>
public class SpiderMother : Enemy
{
    public const int MaxSpiders = 6;
    public const int CallSize = 3;
    public const float PostInsideWall = 3f;

    public List<BlewSpider> blewSpiders = new();
    public List<GuardsSpider> guardsSpiders = new();
    public float spawnPosZ;
    public GroundBoard? spawnBoard;
    public bool isFindTarget;
    public bool isSpawn;
    public bool isCanCall;
    public float callCD = 10f;
    public float callTm;
    public int canSpawnNum;
    public bool isAttackState;
    public float attackStateCD = 10f;
    public float attackEndTm;

    /// <summary>The level's mother, while she is alive and on stage; a dead one's reference counts for nothing.</summary>
    public static SpiderMother? Live
        => LevelManger.Instance?.spiderMother is { IsActiveAndEnabled: true, isDead: false, isNoHp: false } mother ? mother : null;

    public override void InitData()
    {
        blewSpiders = new List<BlewSpider>();
        guardsSpiders = new List<GuardsSpider>();
        spawnPosZ = 0f;
        isFindTarget = isSpawn = isAttackState = false;
        isCanCall = true;
        canSpawnNum = 0;
        callTm = World.Time.Time + callCD;
        spawnBoard = null;
        if (LevelManger.Instance != null) LevelManger.Instance.spiderMother = this;
    }

    public override void SubOnDisable()
    {
        foreach (var spider in blewSpiders.ToArray()) spider.ChangeStateOut(StateType.Dead);
        blewSpiders.Clear();
        SetIgnoreAttack();
        guardsSpiders.Clear();
    }

    public override void SubUpdate()
    {
        float now = World.Time.Time;
        if (now > callTm) isCanCall = true;
        if (MathF.Abs(DistanceToPlayer) < minSearchTargetDistance) SetIgnoreAttack();
        if (isAttackState && now > attackEndTm)
        {
            isAttackState = false;
            spawnPosZ = GetSpawnPos();
            spawnBoard = GetTargetBoard();
            isFindTarget = true;
            ChangeState(StateType.FindTarget);
        }
    }

    /// <summary>Spiders a call may release now: three while three or fewer live, then fewer up to six.</summary>
    public int SpidersToCall()
    {
        int alive = blewSpiders.Count;
        return alive >= 4 ? Math.Max(0, MaxSpiders - alive) : CallSize;
    }

    public override bool GetIsCanReceive(AttackParam hit)
    {
        if (!isBorned || isDead || isGuiding) return false;
        if (curStateType is StateType.Defense or StateType.Call or StateType.HpChange) return false;
        return !(isNoHp && World.Time.Time >= deadTm);
    }

    public override bool AttackToSet(AttackParam hit)
    {
        SetIgnoreAttack();
        return true;
    }

    public override void SetRealHurt(AttackParam hit)
    {
        base.SetRealHurt(hit);
        if (isNoHp) isSpawn = false;
    }

    public override void HpReduceToSet(AttackParam hit)
    {
        if (MathF.Abs(DistanceToPlayer) < minSearchTargetDistance && isSpawn)
        {
            isSpawn = false;
            isAttackState = true;
        }
        if (isAttackState) attackEndTm = World.Time.Time + attackStateCD;
    }

    /// <summary>No flinch while on her mission; held, only the plain and in-air flinches; in the air a flinch lifts.</summary>
    public override void GetHurtAnimation(AttackParam hit)
    {
        CurHurtType = HurtType.None;
        if (hit.hurtType == HurtType.None) return;
        if (curStateType == StateType.Controlled)
        {
            CurHurtType = Plain(hit.hurtType);
            return;
        }
        if (isFindTarget || isSpawn) return;
        if (curStateType == StateType.Hurt && !isGround && hit.hurtType is HurtType.NormalHurt or HurtType.FlyHurt)
        {
            CurHurtType = HurtType.InFlyHurt;
            return;
        }
        CurHurtType = Plain(hit.hurtType);
    }

    private static HurtType Plain(HurtType type) => type is HurtType.NormalHurt or HurtType.InFlyHurt ? type : HurtType.NormalHurt;

    public override void SetHurtAnimation(AttackParam hit)
    {
        base.SetHurtAnimation(hit);
        AddForce(Vector3.Zero);
    }

    public override void SetBack()
    {
        if (isSpawn) ChangeState(StateType.Spawn);
        else if (isFindTarget) ChangeState(StateType.FindTarget);
        else base.SetBack();
    }

    public override bool GetIsCanBeAdsorption() => !isFindTarget && !isSpawn && base.GetIsCanBeAdsorption();

    public override bool GetIsCanBeGrab() => false;

    /// <summary>The bite flag is always kept; only the backing away waits until she is off her mission.</summary>
    public override void SetAwayWhenBite(bool bitten)
    {
        if (isFindTarget || curStateType == StateType.Spawn)
        {
            isPlayerBite = bitten;
            return;
        }
        base.SetAwayWhenBite(bitten);
    }

    public override void SetEnemyFear() { }

    public override void SetEnemyProvocative()
    {
        if (!isFindTarget) base.SetEnemyProvocative();
    }

    public void AddToBlew(BlewSpider spider)
    {
        if (!blewSpiders.Contains(spider)) blewSpiders.Add(spider);
    }

    public void RemoveFromBlew(BlewSpider spider) => blewSpiders.Remove(spider);

    public void AddToGuards(GuardsSpider guard)
    {
        if (!guardsSpiders.Contains(guard)) guardsSpiders.Add(guard);
    }

    public void RemoveFromGuards(GuardsSpider guard) => guardsSpiders.Remove(guard);

    /// <summary>Sends every guard that is not already rushing at the hero.</summary>
    public void SetIgnoreAttack()
    {
        foreach (var guard in guardsSpiders.ToArray())
            if (!guard.isIgnoreCd) guard.SetIgnoreAttack();
    }

    /// <summary>Three inside the wall farther from the hero; where she stands when the arena has no two walls.</summary>
    public float GetSpawnPos()
    {
        float h = target?.Transform.Position.Z ?? Transform.Position.Z;
        if (doorTFs.Length < 2 || doorTFs[0] == null || doorTFs[1] == null)
        {
            World.Log.Error("spider mother: her arena has no two walls; she takes her post where she stands");
            return Transform.Position.Z;
        }
        float d0 = doorTFs[0]!.Position.Z, d1 = doorTFs[1]!.Position.Z;
        return h - d0 < d1 - h ? d1 - PostInsideWall : d0 + PostInsideWall;
    }

    public GroundBoard? GetTargetBoard()
    {
        var from = new Vector3(Transform.Position.X, Transform.Position.Y + 1f, spawnPosZ);
        var physics = World.GetSystem<PhysicsSystem>();
        return physics.Raycast(from, -MathX.Up, out var hit, 5f, ConstData.GroundLayerMask) ? hit.GetComponent<GroundBoard>() : null;
    }
}
