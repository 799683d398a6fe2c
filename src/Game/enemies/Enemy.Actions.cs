using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Enemies;

public partial class Enemy
{
    /// <summary>The enemy's attack value, raised by a super elite's factor; critical hits are the hero's.</summary>
    public override float GetDamage(float AttackArgument, float Value, bool isCritical)
        => attackAdd * (AttackBase * AttackArgument + Value);

    public override void SetObjInRole(Engine.Objects.SceneObject obj)
    {
        if (obj != null) objInRoleList.Add(obj);
    }

    public bool AttackCDjudge()
    {
        if (!isIgnoreCd) return curAttackCD <= 0;
        curAttackCD = 0;
        return true;
    }

    public bool SkillCDjudge() => curSkillCD <= 0;

    public virtual void ChoseNextAttack()
    {
        if (attacks.Length == 0)
        {
            curAttackCD = 100000f;
            return;
        }
        CurAttack = World.Random.Range(0, attacks.Length);
        curAttackCD = attackCD;
        attackRadius = attacks[CurAttack]?.skillRadius ?? 0f;
    }

    public virtual void ChoseNextSkill()
    {
        if (skills.Length == 0)
        {
            curSkillCD = 100000f;
            return;
        }
        CurSkill = World.Random.Range(0, skills.Length);
        var mid = skills[CurSkill]?.MidSkill;
        curSkillCD = mid?.skillCd ?? 100000f;
        skillRadius = mid?.skillRadius ?? 0f;
    }

    /// <summary>Starts an attack when the target is in reach, ahead, on this board and the cool-down allows.</summary>
    public virtual bool SetAttack()
    {
        if (MathF.Abs(distanceToPlayer) >= attackRadius) return false;
        if (isIgnoreCd) curAttackCD = 0;
        else if (curAttackCD > 0) return false;
        if (!TargetAheadOnBoard()) return false;
        ChangeState(StateType.Attack);
        if (this is Boss boss) boss.CountAttack();
        return true;
    }

    public virtual bool SetSkill()
    {
        if (MathF.Abs(distanceToPlayer) >= skillRadius || curSkillCD > 0 || isIgnoreCd) return false;
        if (!TargetAheadOnBoard()) return false;
        ChangeState(StateType.Skill);
        return true;
    }

    private bool TargetAheadOnBoard()
    {
        if (target == null) return false;
        if (enemyType != EnemyType.VemDrosa)
        {
            var toTarget = target.Transform.Position - Transform.Position;
            if (toTarget.LengthSquared() > 0 && MathX.Angle(Transform.Forward, toTarget) >= 90f) return false;
        }
        return !isGravity || IsOnSameBoard(target.curGroundBoard);
    }

    /// <summary>Where an enemy goes after an action.</summary>
    public virtual void SetBack()
    {
        if (StillPulled) ChangeState(StateType.Holdout);
        else if (isComeIdle)
        {
            isComeIdle = false;
            ChangeState(StateType.MoveToTrack);
        }
        else if (isMoveToTrack || OffItsLane) ChangeState(StateType.MoveToTrack);
        else if (isIgnoreCd) ChangeState(StateType.MoveToAttack);
        else if (isEscape) ChangeState(StateType.Escape);
        else if (isFear) ChangeState(StateType.Fear);
        else if (World.Random.Value <= backRate)
        {
            backTime = backStateTime;
            ChangeState(StateType.Back);
        }
        else ChangeState(StateType.Move);
    }

    /// <summary>
    /// A hit taken in the hero's vortex (the release of the skill that opened it, a block) ends in an action;
    /// while the vortex still pulls, the enemy goes back into its drag, never across to its lane: the pull
    /// takes it off its lane by design, and it is not caught a second time.
    /// </summary>
    private bool StillPulled => isAttract && blackHole.IsAlive() && blackHole!.IsActiveAndEnabled && CheckIsHaveState(StateType.Holdout);

    /// <summary>
    /// A walker crowded well off its lane in a scrum: out of the hero's swings there, while its own blows
    /// missed him, so neither could end the fight. After its next action it walks back.
    /// </summary>
    private bool OffItsLane => roleBaseType == RoleBaseType.NormalEnemy && isOnTrack && isGravity
                               && MathF.Abs(Transform.Position.X - trackX) > LaneDrift && CheckIsHaveState(StateType.MoveToTrack);

    /// <summary>How far from its lane a walker may be pushed before it walks back.</summary>
    public const float LaneDrift = 0.5f;

    /// <summary>Bosses, elites and super elites keep their cool-downs.</summary>
    public virtual void SetIgnoreCd(bool ignore)
    {
        if (roleBaseType == RoleBaseType.Boss || isElite || isSuperElite) return;
        isIgnoreCd = ignore;
    }

    public virtual void SetEnemyFear()
    {
        if (curStateType == StateType.Fear || roleBaseType == RoleBaseType.Boss || isSuperElite) return;
        if (!isBorned || isComeIdle || isNoHp) return;
        ChangeState(StateType.Fear);
    }

    public virtual void SetEnemyProvocative()
    {
        if (roleBaseType != RoleBaseType.NormalEnemy || isElite || isSuperElite) return;
        if (!isBorned || curStateType == StateType.Provocative || isComeIdle || isFear || isEscape || isNoHp) return;
        ChangeState(StateType.Provocative);
    }

    /// <summary>Backs away while the hero is bitten, unless biting, already away, a small spider, unborn, idle or without health.</summary>
    public virtual void SetAwayWhenBite(bool bitten)
    {
        isPlayerBite = bitten;
        if (!bitten || !isBorned || isComeIdle || isNoHp || enemyType == EnemyType.SmallSpider) return;
        if (curStateType is StateType.Bite or StateType.GoAway) return;
        ChangeState(StateType.GoAway);
    }

    public virtual void SetBlock(bool block) => blockCollider?.SetActive(isSuperElite && block);

    /// <summary>Stops or resumes the enemy's animation; a stop already in place is not extended.</summary>
    public override void SetInterrupt(float interruptTm, bool isStart)
    {
        if (isStopAnimator == isStart) return;
        isStopAnimator = isStart;
        if (isStart)
        {
            endInterruptTm = World.Time.Time + interruptTm;
            if (animator != null && enemyType != EnemyType.VemDrosa) animator.Enabled = false;
        }
        else if (animator != null) animator.Enabled = true;
    }

    public void SetHurtAC()
    {
        if (hurtAC != null) SoundManager.self?.SetEffectAC(hurtAC);
    }

    /// <summary>The step sound, once it is not already playing.</summary>
    public void playMoveAudio()
    {
        if (isPlaying || moveAC == null) return;
        SoundManager.self?.SetEffectAC(moveAC);
        isPlaying = true;
        moveAudioLength = moveAC.Length;
    }

    public void CheckMoveAudio()
    {
        if (!isPlaying) return;
        moveAudioLength -= World.Time.DeltaTime;
        if (moveAudioLength <= 0) isPlaying = false;
    }

    public virtual bool GetIsCanBeCommand() => false;

    public virtual bool GetIsCanBeCorrect()
        => isBorned && curStateType == StateType.Move && moveMode == MoveMode.Stop && enemyType != EnemyType.VemDrosa;

    public virtual void SetProvokeWhenDead(bool isDead) { }

    public virtual void SetQteOver() { }

    public virtual void SetBossPos() { }

    public Vector3 CenterPosition => Transform.Position + characterControllerCenter;
}
