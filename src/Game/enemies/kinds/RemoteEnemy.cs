/*
 * Implements an enemy with two modes split by isFormation: alone it mostly defers to the base
 * class, in a column it follows the rules here. RegisterToMgr asks RemoteEnemyManager for a place,
 * and SubUpdate repeats the request until it is granted. SetBorn places the member by seat,
 * ShowDown drops it in, SetRemoteParent mounts it and ReturnPool takes it out again. The seat is
 * index, 0 at the bottom and higher for riders; it decides the choice of attack, who can flinch or
 * be grabbed, and whether a death breaks the column.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Kinds;

/// <summary>
/// The ranged enemy. Alone it shoots from a distance and commands a free shield bearer; sent as a start
/// team it is stacked into a column of two or three, the strongest at the bottom, which picks its
/// attack by how many ride on it.
/// </summary>
public class RemoteEnemy : Enemy
{
    public const float checkDefenseCD = 5f;
    public const float registerCD = 1f;

    public bool isHaveDefenseEnemy;
    /// <summary>
    /// Seconds until the next search for a bearer; it starts at 0, so the first search comes with
    /// the first time step.
    /// </summary>
    public float curCheckDefenseCD;
    public DefenseEnemy? defenseEnemy;
    public bool isFormation;
    public SceneObject? remoteParent;
    public RemoteData remoteData = new();
    public bool isReachTarget;
    public bool isStartTeam;
    public bool isIdleBottom;
    public float[] formationYs = Array.Empty<float>();
    public bool isClimbing;
    public NormalSkill? bottomHurtSkill;
    /// <summary>
    /// Set once it has asked for a place; isRegisterResult is set once the place is granted. Asked
    /// but not granted is what makes SubUpdate retry.
    /// </summary>
    public bool isRegisterSelf;
    public bool isRegisterResult;
    public float nextRegisterTm;
    public int index;
    public float[] spawnPosY = Array.Empty<float>();
    public float[] spawnTm = Array.Empty<float>();
    public bool isCanShow;
    public float showTm;

    private bool IsRider => isFormation && index > 0;

    public override void InitData()
    {
        isHaveDefenseEnemy = isFormation = isCanShow = isReachTarget = isIdleBottom = isClimbing = false;
        isRegisterSelf = isRegisterResult = false;
        defenseEnemy = null;
        // Home is wherever the pool put it when it was switched on; riders leave it for a mount.
        parentTF = Transform.Parent;
        // Hidden until ShowDown, SpawnInit or FightAlone turns the body on.
        SetBody(false);
    }

    public override void SubOnDisable()
    {
        RemoteEnemyManager.mInstance?.UnRegister(this);
        // Still riding a column: the rider's object is not the pool's any more.
        if (Transform.Parent != parentTF) SceneObject.Destroy(SceneObject);
    }

    public override void SubUpdate()
    {
        float now = World.Time.Time;
        if (!isHaveDefenseEnemy) SearchDefenseEnemy();
        if (isCanShow && now > showTm)
        {
            isCanShow = false;
            ShowDown();
        }
        if (isRegisterSelf && !isRegisterResult && now >= nextRegisterTm) RegisterToMgr();
    }

    private void SearchDefenseEnemy()
    {
        curCheckDefenseCD -= World.Time.DeltaTime;
        if (curCheckDefenseCD >= 0) return;
        // Restarted before the lookup, so a search that finds no usable bearer also waits the full
        // 5 seconds.
        curCheckDefenseCD = checkDefenseCD;
        if (LevelManger.Instance?.FindEnemyWithType((int)EnemyType.OskaVrel) is not DefenseEnemy bearer) return;
        // A bearer that already has a commander, is guarding or is in Adsorption cannot take
        // orders now and is passed over.
        if (bearer.isBeCommand || bearer.isDefenseState || bearer.curStateType == StateType.Adsorption) return;
        isHaveDefenseEnemy = true;
        defenseEnemy = bearer;
        bearer.SetBeCommand(this);
    }

    /// <summary>Asks the column group to admit it; the first asker creates the group.</summary>
    public void RegisterToMgr()
    {
        if (isRegisterResult) return;
        isRegisterSelf = true;
        var manager = RemoteEnemyManager.mInstance ?? RemoteEnemyManager.Create(World);
        if (!manager.isSet) manager.SetInit(remoteData);
        isRegisterResult = manager.Register(this);
        // Refused at time 12, it asks again from time 13.
        if (!isRegisterResult) nextRegisterTm = World.Time.Time + registerCD;
    }

    /// <summary>
    /// Drops the link to the bearer and waits a full checkDefenseCD before looking for another.
    /// </summary>
    public void SetOverCommond()
    {
        isHaveDefenseEnemy = false;
        defenseEnemy = null;
        curCheckDefenseCD = checkDefenseCD;
    }

    /// <summary>Placed above the column's spawn point by seat; riders appear later, one by one.</summary>
    public void SetBorn(Vector3 at, int seat)
    {
        index = seat;
        // The controller is off while the position is written directly, so it takes no part in the
        // jump.
        SetCharacterController(false);
        Transform.Position = at + MathX.Up * At(spawnPosY, seat);
        SetCharacterController(true);
        LookTarget();
        if (seat == 0)
        {
            ShowDown();
            return;
        }
        // A rider waits hidden and weightless until SubUpdate passes showTm: with a delay of 0.5
        // set at time 10, it drops in after 10.5.
        isCanShow = true;
        isGravity = false;
        showTm = World.Time.Time + At(spawnTm, seat);
    }

    /// <summary>Shown and falling to its seat; from now on it counts as in the fight.</summary>
    public void ShowDown()
    {
        isGravity = true;
        isBorned = true;
        SetBody(true);
        ChangeState(StateType.Down);
    }

    /// <summary>Rides the bottom's mount point from now on.</summary>
    public void SetRemoteParent()
    {
        SetCarried(true);
        var mount = RemoteEnemyManager.mInstance?.remoteParent;
        if (mount != null) Transform.SetParent(mount.Transform, true);
    }

    /// <summary>Leaves the column: back under its home parent and on its feet; all but the one named scatter.</summary>
    public void ReturnPool(int exceptI)
    {
        // Cleared before the choices below, because ChoiceBySeat must already see a lone enemy and
        // return 0.
        isFormation = isIdleBottom = isClimbing = false;
        if (Transform.Parent != parentTF) Transform.SetParent(parentTF, true);
        // Snaps to exactly 0 or 180 degrees, whichever matches the side it faces, dropping any
        // tilt picked up while riding.
        Transform.Rotation = IsFacingPlusZ() ? Quaternion.Identity : MathX.Euler(0, 180, 0);
        SetCarried(false);
        isGravity = true;
        ChoseNextAttack();
        ChoseNextSkill();
        // The excepted seat keeps its state. SetRealHurt passes the member's own index, so a dying
        // top rider is released without being sent to Spread.
        if (index != exceptI) ChangeState(StateType.Spread);
    }

    private bool IsFacingPlusZ() => Transform.Forward.Z >= 0;

    /// <summary>
    /// Seats past the end reuse the last value: with two values, seat 2 reads the second. An empty
    /// array gives 0.
    /// </summary>
    public static float At(float[] values, int i) => values.Length == 0 ? 0f : values[Math.Min(i, values.Length - 1)];

    public override void ChoseNextAttack()
    {
        if (attacks.Length == 0)
        {
            // With nothing to choose from, the huge cooldown keeps attacks from coming due.
            curAttackCD = 100000f;
            return;
        }
        CurAttack = ChoiceBySeat(CurAttack, attacks.Length);
        curAttackCD = attackCD;
        // A null entry gives radius 0, and SetAttack then refuses at any distance.
        attackRadius = attacks[CurAttack]?.skillRadius ?? 0f;
    }

    public override void ChoseNextSkill()
    {
        if (skills.Length == 0)
        {
            curSkillCD = 100000f;
            return;
        }
        CurSkill = ChoiceBySeat(CurSkill, skills.Length);
        var mid = skills[CurSkill]?.MidSkill;
        curSkillCD = mid?.skillCd ?? 100000f;
        skillRadius = mid?.skillRadius ?? 0f;
    }

    /// <summary>0 alone or riding; the bottom takes 1 with one rider, 2 with two, else keeps its choice.</summary>
    private int ChoiceBySeat(int previous, int count)
    {
        int choice;
        if (!isFormation || index != 0) choice = 0;
        else
        {
            // The children of remoteParent are counted as riders. Two riders choose 2, but with
            // only two attacks the clamp below brings that down to 1.
            int riders = remoteParent?.Transform.ChildCount ?? 0;
            choice = riders == 1 ? 1 : riders == 2 ? 2 : previous;
        }
        return Math.Clamp(choice, 0, count - 1);
    }

    public override bool SetAttack()
    {
        // The distance must be strictly inside the radius, and the state changes only when
        // cooldown and line of fire also allow it.
        if (MathF.Abs(distanceToPlayer) >= attackRadius || !AttackCDjudge() || !CanShootFromHere()) return false;
        ChangeState(StateType.Attack);
        return true;
    }

    public override bool SetSkill()
    {
        // Unlike SetAttack, this also refuses while isIgnoreCd is set.
        if (MathF.Abs(distanceToPlayer) >= skillRadius || !SkillCDjudge() || isIgnoreCd || !CanShootFromHere()) return false;
        ChangeState(StateType.Skill);
        return true;
    }

    private bool CanShootFromHere()
    {
        if (target == null) return false;
        var toTarget = target.Transform.Position - Transform.Position;
        // The target must be less than 90 degrees off the facing direction. At zero distance there
        // is no direction to measure, so the test is skipped.
        if (toTarget.LengthSquared() > 0 && MathX.Angle(Transform.Forward, toTarget) >= 90f) return false;
        // Only a lone enemy under gravity has to share the hero's board; a column member may shoot
        // across boards.
        return isFormation || !isGravity || IsOnSameBoard(target.curGroundBoard);
    }

    public override bool GetIsCanReceive(AttackParam hit)
    {
        if (isClimbing || isIdleBottom || curStateType == StateType.HpChange) return false;
        // A seated rider cannot be hit while the bottom is still idle, so the column is not broken
        // before it starts walking.
        if (curStateType == StateType.IdleAbove && RemoteEnemyManager.mInstance?.bottom is { isIdleBottom: true }) return false;
        return base.GetIsCanReceive(hit);
    }

    public override void GetDefense(AttackParam hit)
    {
        if (isFormation) isDefense = false;
        else base.GetDefense(hit);
    }

    /// <summary>In a column: plain damage (a percentage hit takes three tenths), and a falling bottom or middle breaks it.</summary>
    public override void SetRealHurt(AttackParam hit)
    {
        if (!isFormation)
        {
            base.SetRealHurt(hit);
            return;
        }
        // With HP 200 a percentage hit deals 60, whatever damage it carried. The cast below drops
        // fractions, so 12.7 takes 12.
        if (hit.isPercentDamage) hit.damage = HP * 0.3f;
        hurtNum = (int)hit.damage;
        curHp -= hurtNum;
        // isNoHp lets this run once, so further hits neither count the kill again nor push deadTm
        // back.
        if (curHp <= 0 && !isNoHp)
        {
            deadTm = World.Time.Time + deadStayTm;
            LevelManger.Instance?.SetEnemyComboNum((int)enemyType);
            isNoHp = true;
        }
        if (curHp > 0 || !isFormation) return;
        // Nobody rides on seat 2, so it leaves alone. Seats 0 and 1 carry or link the others, so
        // their fall ends the whole formation.
        if (index > 1) ReturnPool(index);
        else RemoteEnemyManager.mInstance?.OverFormation(index);
    }

    public override void setDebuff(AttackParam hit)
    {
        if (!isFormation) base.setDebuff(hit);
    }

    public override bool GetIsCanSetHurtAnimation(AttackParam hit)
    {
        if (!isFormation) return base.GetIsCanSetHurtAnimation(hit);
        // Column members return false on every path. Riders do not flinch, and the bottom enters
        // HurtBottom itself, taking only the Z part of the force so that it is not lifted.
        if (index != 0) return false;
        if (!isIdleBottom)
        {
            AddForce(new Vector3(0, 0, hit.force.Z));
            ChangeState(StateType.HurtBottom);
        }
        return false;
    }

    public override void SetHurtAnimation(AttackParam hit)
    {
        isGravity = true;
        // An idle bottom takes no push, which would shift it under its riders.
        if (!isIdleBottom) AddForce(hit.force);
        ChangeState(StateType.Hurt);
    }

    public override void SetBack()
    {
        if (!isFormation) base.SetBack();
        else ChangeState(isIdleBottom ? StateType.IdleBottom : StateType.BackBottom);
    }

    public override void SpawnInit(EnemyClass entry)
    {
        isStartTeam = entry.isStartTeam;
        // Must be written before RegisterToMgr, which may hand remoteData to the manager.
        remoteData.isStartTeam = entry.isStartTeam;
        base.SpawnInit(entry);
        if (isStartTeam) RegisterToMgr();
        else SetBody(true);
    }

    /// <summary>A start-team member the group will never stack shows itself and fights alone.</summary>
    public void FightAlone()
    {
        isCanShow = false;
        SetBody(true);
        isGravity = true;
        // Only a member that has no state yet is set walking; one already acting carries on.
        if (curStateType == StateType.None) ChangeState(StateType.Move);
    }

    public override bool GetIsCanBeAdsorption()
    {
        if (isFormation || isClimbing) return false;
        if (defenseEnemy != null && defenseEnemy.isDefenseState)
        {
            bool bearerRight = defenseEnemy.IsLookRight;
            float bz = defenseEnemy.Transform.Position.Z, z = Transform.Position.Z;
            // A guarding bearer shields whoever is behind it: looking right at Z 10, it covers an
            // enemy at Z 8 but not one at Z 12.
            if ((bearerRight && z < bz) || (!bearerRight && z > bz)) return false;
        }
        return base.GetIsCanBeAdsorption();
    }

    public override bool GetIsCanBeGrab()
    {
        // The bottom can be grabbed once it is no longer idle; riders cannot.
        if (IsRider || isClimbing || isIdleBottom) return false;
        return base.GetIsCanBeGrab();
    }

    public override void SetProvokeWhenDead(bool isDead)
    {
        if (IsRider) return;
        // Recorded before the checks below, so a member that does not provoke still stops, as the
        // MoveBottom walk reads this flag.
        isPlayerDead = isDead;
        if (!isDead)
        {
            FaceMoveMode();
            return;
        }
        if (isClimbing || isIdleBottom || curStateType == StateType.Provoke || enemyType == EnemyType.SmallSpider) return;
        if (!isBorned || isComeIdle || curHp <= 0) return;
        ChangeState(StateType.Provoke);
    }

    public override void SetAwayWhenBite(bool bitten)
    {
        if (IsRider) return;
        isPlayerBite = bitten;
        if (!bitten) FaceMoveMode();
        // The bite flag is already stored, so a climbing or idle member knows of it even though
        // the base reaction is skipped.
        if (isClimbing || isIdleBottom) return;
        base.SetAwayWhenBite(bitten);
    }

    private void FaceMoveMode()
    {
        moveMode = IsLookRight ? MoveMode.Right : MoveMode.Left;
        animator?.SetFloat("Forward", 1f);
    }

    public override void SetEnemyFear()
    {
        if (isFormation || isClimbing || isIdleBottom) return;
        base.SetEnemyFear();
    }

    public override void SetEnemyProvocative()
    {
        if (isFormation || isClimbing || isIdleBottom) return;
        base.SetEnemyProvocative();
    }

    public override void SetComeAnimation()
    {
        // A start-team member makes its entrance by dropping in through ShowDown, so the usual one
        // is left out.
        if (!isStartTeam) base.SetComeAnimation();
    }
}
