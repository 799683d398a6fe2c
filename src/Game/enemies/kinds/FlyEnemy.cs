using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Kinds;

/// <summary>
/// The flyer: in a flock it circles above the hero on a ring and dives on the flock's orders; alone it
/// hovers beside the hero and shoots. Knocked down, it fights on the ground and takes off 30 s later.
/// </summary>
public class FlyEnemy : Enemy
{
    public const float TakeOffTm = 30f;

    public bool isFormation;
    public float curTimeToFly;
    public float formationMoveSpeed;
    public bool isFormationMove;
    public bool isAttackPre;
    public bool isCanAttack;
    public bool isFindTarget;
    public ManagerData managerData = new();
    public Vector3 changeToThreePoint;
    public bool isToPoint;
    public bool isRegister;
    public Vector3 formationTarget;
    public bool isWantToJoin;

    public override void InitData()
    {
        SetBody(false);
        // Home is wherever the pool put it when it was switched on; ring members leave it for the ring.
        parentTF = Transform.Parent;
        isFormation = isFormationMove = isAttackPre = isFindTarget = isToPoint = isRegister = isWantToJoin = false;
    }

    public override void SubOnDisable() => FlyEnemyManager.mInstance?.UnRegister(this);

    public override void HaveToChange() => ChangeState(isGravity ? StateType.Move : StateType.Fly);

    public override void CheckOutOfRoom()
    {
        if (!isFormation) base.CheckOutOfRoom();
    }

    public override void SubUpdate()
    {
        if (!isBorned || isPlayerDead || isPlayerBite) return;
        // The flock attaches a free flyer it takes as its fourth member to the ring while it flies alone.
        // Once down it is no ring member: carried on, the ring would turn its walk into the hero's lane
        // for good, and the walk refuses every hit.
        if (isGravity && !isFormation && IsOnRing) LeaveRing();
        float dt = World.Time.DeltaTime;
        if (curTimeToFly > 0 && !isFormation && !isFindTarget && !isWantToJoin)
        {
            curTimeToFly -= dt;
            if (curTimeToFly <= 0)
            {
                isGravity = false;
                ChangeState(StateType.Fly);
            }
        }
        if (isFormationMove) Transform.Position += Transform.Forward * formationMoveSpeed * dt;
        if (isAttackPre && Player.Instance != null && MathF.Abs(Transform.Position.X - Player.Instance.Transform.Position.X) <= 0.1f)
        {
            isAttackPre = false;
            var manager = FlyEnemyManager.mInstance;
            if (manager != null)
            {
                manager.SetCheckAttack(false);
                manager.SetStateType(FlyEnemyManager.StateType.Attack);
            }
        }
        if (!isToPoint) return;
        Transform.Position += Transform.Forward * formationMoveSpeed * dt;
        if (Vector3.Distance(Transform.Position, changeToThreePoint) > 0.1f) return;
        isToPoint = false;
        LookAtManager();
    }

    public override bool GetIsCanReceive(AttackParam hit)
    {
        // Only the walk itself is out of reach: a flag left by a walk cut short must not refuse hits for good.
        bool walkingIntoLane = isFindTarget && curStateType == StateType.FindTarget;
        if (!isBorned || isDead || curStateType == StateType.Defense || walkingIntoLane || isGuiding) return false;
        if (isNoHp && World.Time.Time > deadTm) return false;
        return true;
    }

    /// <summary>A hit knocks a free flyer out of the air.</summary>
    public override bool AttackToSet(AttackParam hit)
    {
        if (!isGravity && !isFormation)
        {
            isGravity = true;
            curTimeToFly = TakeOffTm;
        }
        return true;
    }

    public override void SetRealHurt(AttackParam hit)
    {
        base.SetRealHurt(hit);
        if (!isFormation || curHp > 0) return;
        isFormation = false;
        isGravity = true;
        LeaveRing();
    }

    public override bool GetIsCanShowBloodAndAnimation() => !isAdsorptionState && !isFormation;

    /// <summary>A ring member is carried with its controller off: its dive moves it all the same.</summary>
    protected override bool MovesWhileCarried => isFormation;

    /// <summary>
    /// After an action: back to the flock when it wants to rejoin; on the ground beside the hero's lane (its
    /// walk there cut short, or knocked down beside him), into the lane first, where his blows reach it.
    /// </summary>
    public override void SetBack()
    {
        if (isWantToJoin) ChangeState(StateType.ToFormation);
        else if (OffTheHerosLane)
        {
            isFindTarget = true;
            ChangeState(StateType.FindTarget);
        }
        else base.SetBack();
    }

    private bool OffTheHerosLane
        => isGravity && !isFormation && target is Player hero && MathF.Abs(hero.Transform.Position.X - Transform.Position.X) > LaneReach;

    /// <summary>How near the hero's x the walk into his lane ends.</summary>
    public const float LaneReach = 0.2f;

    public override void SpawnInit(EnemyClass entry)
    {
        if (entry.isStartTeam) isFormation = true;
        base.SpawnInit(entry);
        managerData.isStartTeam = entry.isStartTeam;
        if (isFormation)
        {
            SetCarried(true);
            RegisterToMgr();
            return;
        }
        SetCarried(false);
        SetBody(true);
    }

    public override bool GetIsCanBeAdsorption() => isGravity && !isFormation && base.GetIsCanBeAdsorption();

    public override bool GetIsCanBeGrab()
        => isBorned && curHp > 0 && isGravity && !isFormation && IsOnSameBoard(target?.curGroundBoard) && !isGuiding && !IsIced && isOnTrack;

    public override void SetProvokeWhenDead(bool isDead)
    {
        if (isFormation && FlyEnemyManager.mInstance != null) FlyEnemyManager.mInstance.isPlayerDead = isDead;
    }

    public override void SetAwayWhenBite(bool bitten)
    {
        base.SetAwayWhenBite(bitten);
        if (isFormation && FlyEnemyManager.mInstance != null) FlyEnemyManager.mInstance.isPlayerDead = bitten;
    }

    public override void SetEnemyFear()
    {
        if (!isFormation) base.SetEnemyFear();
    }

    public override void SetComeAnimation()
    {
        if (isFormation) ChangeState(StateType.Formation);
        else base.SetComeAnimation();
    }

    public override void SetBlock(bool block) => blockCollider?.SetActive(isFormation && block);

    public bool IsCanAttack
    {
        get
        {
            isCanAttack = Player.Instance != null && MathF.Abs(Transform.Position.X - Player.Instance.Transform.Position.X) <= 1f;
            return isCanAttack;
        }
    }

    /// <summary>The dive: turned toward the hero, one of its skills at random.</summary>
    public void FormationAttack()
    {
        if (!isFormation || Player.Instance == null) return;
        var to = Player.Instance.Transform.Position - Transform.Position;
        Rotate(to with { Y = 0 });
        CurSkill = skills.Length == 0 ? 0 : World.Random.Range(0, skills.Length);
        ChangeState(StateType.Skill);
    }

    public void SetBorn(Vector3 bornPos)
    {
        Transform.Position = bornPos;
        LookAtManager();
        SetBody(true);
    }

    public void LookAtManager()
    {
        var manager = FlyEnemyManager.mInstance;
        if (manager == null) return;
        var to = manager.Transform.Position - Transform.Position;
        Rotate(to with { Y = 0 });
    }

    public void ChangeFormation(Vector3 point, float speed)
    {
        if (curStateType != StateType.Formation) return;
        changeToThreePoint = point;
        isFormation = true;
        isToPoint = true;
        formationMoveSpeed = speed;
        Rotate(point - Transform.Position);
    }

    /// <summary>Off the ring, if the ring carries it, and back to the flock's slot at point.</summary>
    public void FlyBackToSlot(Vector3 point)
    {
        if (IsOnRing) LeaveRing();
        isWantToJoin = true;
        formationTarget = point;
        ChangeState(StateType.ToFormation);
    }

    /// <summary>The flock has fallen apart: down to the ground, into the hero's lane, airborne again in 30 s.</summary>
    public void OverFormation()
    {
        if (!isFormation && !isWantToJoin) return;
        LeaveRing();
        isFormationMove = isAttackPre = isFormation = isWantToJoin = isToPoint = false;
        isGravity = true;
        isFindTarget = true;
        curTimeToFly = TakeOffTm;
        ChangeState(StateType.FindTarget);
    }

    public void ReturnPool() => LeaveRing();

    private bool IsOnRing => Transform.Parent is { } parent && parent == FlyEnemyManager.mInstance?.rotateTF;

    private void LeaveRing()
    {
        if (Transform.Parent != parentTF && (parentTF == null || parentTF.SceneObject.ActiveInHierarchy)) Transform.SetParent(parentTF, true);
        Transform.Rotation = Transform.Forward.Z >= 0 ? Quaternion.Identity : MathX.Euler(0, 180, 0);
        SetCarried(false);
    }

    /// <summary>Asks to join the flock once per life; the first asker creates it.</summary>
    public void RegisterToMgr()
    {
        if (isRegister) return;
        isRegister = true;
        var manager = FlyEnemyManager.mInstance ?? FlyEnemyManager.Create();
        manager.SetInit(managerData);
        manager.Register(this);
    }

    /// <summary>A start-team flyer the flock will never place shows itself and flies alone.</summary>
    public void FlyAlone()
    {
        if (!isFormation || Transform.Parent?.SceneObject.Name == FlyEnemyManager.RingName) return;
        isFormation = false;
        SetBody(true);
        SetCarried(false);
        isGravity = false;
        isBorned = true;
        ChangeState(StateType.Fly);
    }
}
