/*
 * Carries a pooled enemy through its lives: Awake stores the starting values, OnEnable begins a
 * life from them, and OnDisable gives back what the life took. Update runs the frame in a fixed
 * order: death and falling first, then, once the enemy is configured and the player has come,
 * bounds, debuffs and timers, and last the targeting that ice suspends. Death is spread over
 * frames, since a hit only sets isNoHp and deadTm and CheckToDead later enters the Dead state.
 * Leaving the arena or dropping far below it switches the object off without that state.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Enemies;

public partial class Enemy
{
    protected override void Awake()
    {
        animator = GetComponentInChildren<Animator>(true);
        curTransform = Transform;
        moveControl = GetComponent<CharacterController>();
        // One axis scales centre, height and radius, so these sizes hold only for an evenly scaled
        // enemy.
        float scale = Transform.LocalScale.X;
        if (moveControl != null)
        {
            characterControllerCenter = moveControl.Center * scale;
            characterControllerHeight = moveControl.Height * scale;
            characterControllerRadius = moveControl.Radius * scale;
        }
        parentTF = Transform.Parent;
        // The reference for undoing ice, which doubles both; taken once here, before a debuff can
        // change them.
        oriDrag = drag;
        oriGravity = gravity;
        foreach (var skin in skinAbout)
        {
            if (skin.bodyskinnes == null) continue;
            skin.normalMaterial = new[] { skin.bodyskinnes.Look };
        }
        SetColor(NormalColor);
        oriScale = Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        if (Player.Instance != null) SetTarget(Player.Instance);
        SetFrozenShown(false);
        SetColor(NormalColor);
        // Comes before the level learns of the enemy, so it is listed with isBorned false and
        // refuses hits until its entrance ends.
        ResetData();
        LevelManger.Instance?.AddEnemyInList(this);
        moveMode = MoveMode.Stop;
        isPlayerBite = false;
        animator?.SetFloat("Forward", 1f);
        ChoseNextAttack();
        ChoseNextSkill();
        runSpeed = World.Random.Range(minRunSpeed, maxRunSpeed);
        walkSpeed = World.Random.Range(minWalkSpeed, maxWalkSpeed);
        backStateTime = World.Random.Range(minBackStateTime, maxBackStateTime);
        doorTFs = LevelManger.Instance?.doorTFs ?? Array.Empty<Engine.Objects.Transform?>();
        // ResetData cleared isStopAnimator, so UpdateCD would no longer end an interruption left
        // from the last life; the animator is switched on here instead.
        if (animator != null) animator.Enabled = true;
        drag = oriDrag;
        gravity = oriGravity;
        InitData();
    }

    protected override void OnDisable()
    {
        // Must happen here: ResetData sets myHp to null without recycling it, and the bar would be
        // lost to the pool.
        HideHp();
        CancelRide();
        LevelManger.Instance?.RemoveEnemyInList(this);
        if (isNeedSetMaterial) RestoreNormalLook();
        // Set before the steps below, so GetIsCanReceive refuses a hit raised by them.
        isDead = true;
        foreach (var effect in effectInBody)
            if (effect != null && effect.ActiveSelf) effect.SetActive(false);
        SkillReduction();
        ClearDebuffs();
        if (isSuperElite) LevelManger.Instance?.SetEnemyFear();
        SubOnDisable();
    }

    /// <summary>Clears the run-time state a spawn relies on; the debuffs were ended when the enemy was switched off.</summary>
    public virtual void ResetData()
    {
        isGround = isCollideWall = isDead = isAdsorptionState = isShowAdsorptionEffect = isPlayerDead = false;
        isReadConfig = isSetOnceWhenWin = isKilledByFatal = isInQteA = isBorned = isCanQteAUp = isCanBossDown = false;
        isPreSetTarget = isGuiding = isStopAnimator = isComeIdle = isSuperElite = isNeedProvoke = isNoHp = false;
        isQteRun = isNeedSetMaterial = isOnTrack = isBeAttakInQte = isFear = isCanSetQte = isKickTarget = false;
        isIgnoreCd = isEscape = isAttract = false;
        hpIndex = 0;
        // A riding copy that died falling would start its next life moving; the older pooled kinds keep
        // what they always carried over, as their fights were balanced with it.
        if (roleBaseType == RoleBaseType.FlyShoot) curSpeedY = nextSpeedY = curSpeedZ = 0f;
        curStateType = StateType.None;
        isGravity = true;
        adsorptionTF = null;
        myHp = null;
        controledCurve = null;
        spaceShip = null;
        colliderTF = null;
        curGroundBoard = null;
        targetBoard = null;
        blockCollider?.SetActive(false);
        qteDownEffect?.SetActive(false);
        if (roleBaseType == RoleBaseType.Boss)
        {
            comeCamera?.SetActive(false);
            qteCamera?.SetActive(false);
        }
        cameraShark?.SetActive(false);
        EliteEffect?.SceneObject.SetActive(false);
    }

    public virtual void InitData() { }

    public virtual void SubOnDisable() { }

    public virtual void SubUpdate() { }

    protected override void Update()
    {
        SetShadow(Transform.Position);
        CheckToDead();
        CheckQtePos();
        bool won = GameManager.Instance?.gamestate == GameState.Win;
        if (won && animator != null && !animator.Enabled) SetInterrupt(0f, false);
        Down();
        IsOnGround();
        if (!isReadConfig || !(LevelManger.Instance?.isPlayerCome ?? false) || isSetOnceWhenWin) return;
        if (won)
        {
            // Lets a win send the enemy into Dead once; from then on the test above ends the frame
            // early.
            isSetOnceWhenWin = true;
            if (curStateType != StateType.Dead) ChangeState(StateType.Dead);
            return;
        }
        CheckDownGround();
        SetEliteEffect();
        if (roleBaseType != RoleBaseType.FlyShoot) CheckOutOfRoom();
        IsColliderWall();
        SetCheckCurDebuff();
        if (animator != null) animaInfo = animator.GetCurrentAnimatorStateInfo(0);
        UpdateCD();
        CheckHideHp();
        // The ice timer runs in SetCheckCurDebuff above; returning before that call would leave
        // the enemy frozen for good.
        if (IsIced) return;
        CheckBoard();
        GetDistance();
        OutOfSearch();
        SubUpdate();
    }

    /// <summary>Health gone and the stay over: the enemy dies unless a hurt or death is still playing.</summary>
    public void CheckToDead()
    {
        if (!isNoHp || World.Time.Time < deadTm) return;
        // A hurt still playing delays death past deadTm: with health gone at 20 and deadStayTm
        // 1.5, Dead comes at 21.5 or once the hurt has ended, whichever is later.
        if (curStateType is StateType.Dead or StateType.Hurt or StateType.HurtDown or StateType.HurtBottom) return;
        isDead = false;
        ChangeState(StateType.Dead);
    }

    public void CheckQtePos()
    {
        if (!isBeAttakInQte || Transform.Position == qtePos) return;
        Transform.Position = qtePos;
        AddForce(System.Numerics.Vector3.Zero);
    }

    public void CheckDownGround()
    {
        if (isBorned && Transform.Position.Y <= -40f) SceneObject.SetActive(false);
    }

    public void SetEliteEffect()
    {
        if (!isSuperElite || EliteEffect == null) return;
        var centre = Transform.Position + characterControllerCenter;
        // The effect lies just above ground found within 5 below the body centre; with no ground
        // there it is moved 300 down.
        if (Physics.Raycast(centre, -MathX.Up, out var hit, 5f, ConstData.GroundLayerMask))
        {
            EffectHit = hit;
            EliteEffect.Position = hit.Point + new System.Numerics.Vector3(0, 0.03f, 0);
        }
        else EliteEffect.Position = centre - new System.Numerics.Vector3(0, 300f, 0);
    }

    /// <summary>An enemy at or beyond either end of the arena leaves it, unless a quick-time sequence holds it.</summary>
    public virtual void CheckOutOfRoom()
    {
        if (isQteRun || doorTFs.Length < 2) return;
        float z = Transform.Position.Z;
        var left = doorTFs[0];
        var right = doorTFs[1];
        // Relies on door 0 having the smaller Z: with doors at -10 and 10, an enemy at exactly 10
        // already leaves. A missing door leaves its side open.
        if ((left != null && z <= left.Position.Z) || (right != null && z >= right.Position.Z))
            SceneObject.SetActive(false);
    }

    public void UpdateCD()
    {
        float dt = World.Time.DeltaTime;
        float now = World.Time.Time;
        if (showBloodtime > 0) showBloodtime -= dt;
        // Ice holds the cool-downs below, while the health bar's time above runs on. The deadlines
        // compare against the clock, so one that passes under ice takes effect in the first frame
        // after it.
        if (IsIced) return;
        if (curSkillCD > 0) curSkillCD -= dt;
        if (curAttackCD > 0) curAttackCD -= dt;
        if (curMoveSelectCd > 0) curMoveSelectCd -= dt;
        if (curProvocativeTime > 0) curProvocativeTime -= dt;
        // The second half of OutOfSearch: the ship becomes the target only if the old one is still
        // out of range when the wait ends. The flag clears either way, so a new wait can begin.
        if (isPreSetTarget && now > setTargetTm)
        {
            isPreSetTarget = false;
            if (MathF.Abs(distanceToPlayer) > maxSearchTargetDistance && spaceShip != null) SetTarget(spaceShip);
        }
        if ((isFear || isEscape) && now > fearEndTm)
        {
            isEscape = false;
            isFear = false;
            if (curStateType == StateType.Escape) ChangeState(StateType.Back);
        }
        if (isStopAnimator && now >= endInterruptTm)
        {
            SetInterrupt(0f, false);
            if (comeCamera != null && comeCamera.ActiveSelf && comeCameraAnimator != null) comeCameraAnimator.Enabled = true;
        }
    }

    public void CheckHideHp()
    {
        if (myHp != null && showBloodtime <= 0) HideHp();
    }

    private void HideHp()
    {
        if (myHp == null) return;
        DataManager.Instance?.UIPool?.SetRecycleOrDestroy(myHp);
        myHp = null;
    }

    public void GetDistance()
    {
        if (target == null)
        {
            DebugUtil.Debug(111);
            return;
        }
        float own = Transform.Position.Z;
        float other = target.Transform.Position.Z;
        // A signed distance along Z: an enemy at 8 and a target at 5 give 3, or -3 for JinBiGuai.
        // The range tests take the absolute value.
        distanceToPlayer = enemyType == EnemyType.JinBiGuai ? other - own : own - other;
    }

    public void OutOfSearch()
    {
        if (MathF.Abs(distanceToPlayer) <= maxSearchTargetDistance || isPreSetTarget) return;
        if (target == null || target.GetComponent<Player>() == null || LevelManger.Instance?.spaceShip == null) return;
        // Two seconds of grace; the isPreSetTarget test above keeps each frame from pushing the
        // deadline on.
        setTargetTm = World.Time.Time + 2f;
        isPreSetTarget = true;
    }

    /// <summary>A guarded ship as target makes the enemy ignore its cool-downs, for as long as the ship is its target.</summary>
    public void SetTarget(RoleBase? role)
    {
        // Read before target is overwritten below, as leaving the ship is what ends ignoring the
        // cool-downs.
        bool fromShip = target != null && target.roleBaseType == RoleBaseType.SpaceShip;
        if (role != null && role.roleBaseType == RoleBaseType.SpaceShip) SetIgnoreCd(true);
        // Turned from the ship (a hit turns it to the hero), it waits for its cool-downs again, unless the
        // hero is frozen, which has the whole level ignore them: kept, the hero met blows without a pause.
        else if (fromShip && Player.Instance?.curSpecialType != SpecialType.Ice) SetIgnoreCd(false);
        target = role;
    }

    public virtual void HaveToChange() => ChangeState(StateType.Move);

    /// <summary>
    /// A value written from outside lasts until the next GetDistance, which needs a target and an
    /// enemy that is not iced.
    /// </summary>
    public float DistanceToPlayer
    {
        get => distanceToPlayer;
        set => distanceToPlayer = value;
    }

    private PhysicsSystem Physics => World.GetSystem<PhysicsSystem>();
}
