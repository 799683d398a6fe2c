/*
 * Holds the hero's shared state and drives it in three layers. SetAnimation asks the guard
 * CheckCanChageState, stores the new stateType and sends an animation name or a state number to
 * the animator. Update then runs each frame: movement, the ground and board checks and the timers
 * come first, the health check last. The static Instance names the hero in control, and several
 * methods read their counters from it rather than from this object. Awake has to run before those
 * readers, since it sets Instance, the animator and the scaled controller sizes.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero.Riding;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero;

/// <summary>
/// The hero the player steers: its state model on the animation state machine, the guarded state
/// switch, and the per-frame update. Input and movement, stats, skills and damage intake live in
/// the other parts of this class.
/// </summary>
public partial class Player : RoleBase
{
    private static Player? instance;

    static Player() => World.RegisterStaticReset(typeof(Player), () => instance = null);

    /// <summary>The form of the party in control.</summary>
    public static Player? Instance
    {
        // A destroyed hero reads as null here even while the field still holds it, so callers can
        // rely on a plain null test.
        get => instance.IsAlive() ? instance : null;
        set => instance = value;
    }

    /// <summary>
    /// May be null: the shadow is then not placed, and the board ray starts from curTransform
    /// instead.
    /// </summary>
    public Transform? groundPoint;
    public Transform? HandPoint;
    public Transform? PetPoint;
    public MoveState CurMoveState = MoveState.Idle;
    public CharacterController? moveControl;
    public PlayerStateType stateType;
    public bool AfterJumpAttack;
    /// <summary>
    /// Zero means no jump is counted, so entering Jump plays the fly animation. SetOpenDoor and
    /// SetRollLoopState reset it to zero.
    /// </summary>
    public int jumpCount;
    public bool IsInit;
    public bool beMove;
    /// <summary>
    /// The distance moved since the previous measured frame, not a speed. It is not refreshed while
    /// the level is in FlyShoot mode.
    /// </summary>
    public Vector3 curMoveV3;
    public Vector3 lastPositionV3;
    /// <summary>
    /// Counts down in Update and keeps going below zero; it is not clamped.
    /// </summary>
    public float backjumptime;
    public bool BeInterruptTime;
    public float InterruptTime;
    public float curInterruptTm;
    public bool IsPlayerAlreadUp;

    public Transform? WinCameraTF;
    public Transform? ComeInCameraTF;
    public string? ComeStartAudioClip;
    public string? WinAudioClip;
    public NormalSkill? specialSkill;
    public NormalSkill? CominSkill;
    public float AddSpeed = 2f;
    public bool willDoSkill;
    public bool isHaveUpSky;
    /// <summary>The riding step may run; only the jump back aboard holds it.</summary>
    public bool isCanFlyMove = true;
    public bool isOnBridge;
    public bool isOnVehicle;
    public bool isToSokoban;
    /// <summary>
    /// Any value but zero picks the animation "Open" plus the number. At zero, isOrganPosition
    /// chooses between "Open0_Open" and "Open0_Close".
    /// </summary>
    public int OpenDoorI;
    public bool isOrganPosition;
    public int rollLoopI;
    public QTEStateType CurQTEState;
    public int CurQTERun;

    /// <summary>The L key's 50-damage test hit; a developer switch, off in a normal run.</summary>
    public static bool isTestHitKey;

    protected override void Awake()
    {
        World.GetSystem<AnimationSystem>();
        curTransform = Transform;
        // The hero that wakes last becomes the one in control, until something assigns Instance
        // again.
        Instance = this;
        // References already assigned are kept; the lookup only fills those that are null.
        moveControl ??= GetComponent<CharacterController>();
        animator ??= GetComponentInChildren<Animator>(true);
        float scale = Transform.LocalScale.X;
        if (moveControl != null)
        {
            // The sizes are brought to world scale with the X scale alone, so they hold for a
            // uniformly scaled hero. A height of 2 at scale 1.5 is stored as 3.
            characterControllerCenter = moveControl.Center * scale;
            characterControllerHeight = moveControl.Height * scale;
            characterControllerRadius = moveControl.Radius * scale;
        }
        isLookRight = true;
        curGravity = gravity;
        curDrag = drag;
        if (animator != null) oriLocalEulerAngles = animator.Transform.LocalEulerAngles;
        var data = DataManager.Instance;
        if (data != null) Transform.SetLocalPositionY(StartHeight(data.selectPlanetI, data.selectChapterI));
    }

    /// <summary>The height the hero drops in from, by chapter page and chapter; later rules win.</summary>
    public static float StartHeight(int planet, int chapter)
    {
        // Chapter 8 gives 15 on planet 1 but 2 on planet 3. From chapter 25 on the planet no
        // longer matters, as the rules below overwrite y: chapter 27 gives 30, chapter 32 gives 8
        // and chapter 40 gives 10.
        float y = planet is 1 or 2 ? chapter switch { 8 => 15f, 14 => 8f, _ => 10f } : 2f;
        if (chapter is 18 or 19) y = 10f;
        if (chapter is >= 25 and <= 29) y = chapter == 27 ? 30f : 12f;
        if (chapter is >= 30 and <= 34) y = chapter == 32 ? 8f : 10f;
        if (chapter > 34) y = 10f;
        return y;
    }

    /// <summary>
    /// Runs at each enabling, not just the first. The guard still applies, so a hero in WillDead or
    /// Dead stays in that state.
    /// </summary>
    protected override void OnEnable() => SetAnimation(PlayerStateType.ComeIn);

    protected override void Start()
    {
        // Off the ground with gravity on, the hero falls from the start height that Awake set.
        isGround = false;
        isGravity = true;
        beMove = true;
        if (LevelManger.Instance is { } level) level.curGameMode = GameMode.Attack;
        moveMode = PlayerMoveMode.RunMode;
        isOnBridge = false;
        IsInit = true;
        // Seeded here so that the first curMoveV3 measures one frame's movement and not the
        // distance from the world origin.
        lastPositionV3 = Transform.Position;
        SetInit(false);
    }

    protected override void OnDestroy()
    {
        // Compares the raw field, because Instance hides an object that no longer counts as alive.
        // If another hero has taken control, its reference stays.
        if (instance == this) instance = null;
        // A level left in the middle of a hold hands its bar back to the persistent pool.
        HideTimeReduce();
    }

    // ---- state model ----

    /// <summary>Enters a state through the guard and plays its animation state by name.</summary>
    public void SetAnimation(PlayerStateType type)
    {
        // Must come before stateType is assigned: the guard judges the state being left and also
        // cleans up after it.
        if (!CheckCanChageState(type)) return;
        stateType = type;
        if (type == PlayerStateType.ComeIn) CurMoveState = MoveState.Idle;
        if (type == PlayerStateType.Dead) isDead = true;
        // Jump has its own method because finding its name changes jumpCount and IsPlayerAlreadUp,
        // so it must be called once per entry. AnimationNameOf returns null for Jump.
        var name = type == PlayerStateType.Jump ? JumpAnimationName() : AnimationNameOf(type);
        if (name != null)
        {
            PlayAnimation(name);
            if (name == "Move")
            {
                // Clears the parameters that the other overload may have left set, so that the
                // animator's transitions start from zero after Move is played directly.
                animator?.SetInteger("StateI", 0);
                animator?.SetFloat("WalkSpeed", 0f);
            }
        }
        // Entering Attack keeps the queued attack and its turn; entering another state drops both.
        if (type != PlayerStateType.Attack) ResetQueuedAttack();
    }

    /// <summary>Enters a state through the guard, leaving the animator's transitions to reach it.</summary>
    public void SetAnimation(string s, PlayerStateType type)
    {
        // Unlike the one-argument form, this does not set isDead for Dead, reset CurMoveState for
        // ComeIn or count a jump.
        if (!CheckCanChageState(type)) return;
        DebugUtil.Info("set stateI: " + type);
        stateType = type;
        if (type == PlayerStateType.Move) animator?.SetFloat("WalkSpeed", 1f);
        if (type != PlayerStateType.Attack) ResetQueuedAttack();
        // The enum's number is what the animator's transitions receive, so renumbering
        // PlayerStateType would change which state they see.
        animator?.SetInteger(s, (int)type);
    }

    private void ResetQueuedAttack()
    {
        willAttackI = 0;
        BeChangeAttackDir = false;
    }

    public void PlayAnimation(string anima) => animator?.Play(anima);

    /// <summary>The animation state a state plays by name; none for states reached by transitions.</summary>
    public string? AnimationNameOf(PlayerStateType type) => type switch
    {
        PlayerStateType.Move => "Move",
        PlayerStateType.ComeIn => "ComeIn",
        PlayerStateType.Attack => "Attack" + CurAttack,
        PlayerStateType.Skill => "Skill" + CurSkill + (CurSkill < skills.Length && skills[CurSkill].isHavePre ? "Pre" : ""),
        PlayerStateType.BackJump => "BackJump",
        PlayerStateType.RushAttack => "RushAttack",
        PlayerStateType.JumpAttack => "JumpAttack" + (Instance ?? this).CurJumpAttack,
        PlayerStateType.FatalSkill => "FatalSkill",
        PlayerStateType.QTE => CurQTEState switch
        {
            QTEStateType.QTEStart => "QTEStart",
            QTEStateType.QTEEnd => "QTEEnd",
            _ => "QTERun" + CurQTERun,
        },
        PlayerStateType.WillDead => "WillDead",
        PlayerStateType.Dead => BeDeadByHp ? "Dead2" : "Dead1",
        PlayerStateType.Relive => "Relive",
        PlayerStateType.Hurt => "Hurt" + (curHurtI + 1),
        PlayerStateType.WakeUp => "WakeUp",
        PlayerStateType.Down => "Down",
        PlayerStateType.Stand => "Stand",
        PlayerStateType.RaceRun => "RaceRun",
        PlayerStateType.Shoot => "Shoot",
        PlayerStateType.RunShoot => "RunShoot",
        PlayerStateType.JumpShoot => "JumpShoot",
        PlayerStateType.DownShoot => "DownShoot",
        PlayerStateType.Win => "Win0",
        PlayerStateType.OpenDoor => OpenDoorI != 0 ? "Open" + OpenDoorI : isOrganPosition ? "Open0_Open" : "Open0_Close",
        PlayerStateType.Bind => "BindStart",
        PlayerStateType.BeBitten => "BittenStart",
        PlayerStateType.Stun => "Stun",
        PlayerStateType.WindAttract => "WindIdle",
        PlayerStateType.Sokoban => "SokobanReady",
        PlayerStateType.ClimbWall => ClimbAnimationName(),
        PlayerStateType.Plot => plotMoveType.ToString(),
        PlayerStateType.RollLoop => "RollLoop" + rollLoopI,
        PlayerStateType.CG1 => "CG1",
        PlayerStateType.CG2 => "CG2",
        PlayerStateType.ShowTime => "ShowTime",
        PlayerStateType.BackFly => "BackFly",
        PlayerStateType.SpecialSkill => "SpecialSkill",
        PlayerStateType.Adsorption => "Adsorption",
        PlayerStateType.Controlled => "Controlled",
        _ => null,
    };

    /// <summary>The jump rule: a fall or a launch flies, a pressed jump rises, a jump after an air attack flies.</summary>
    private string JumpAnimationName()
    {
        // jumpCount and AfterJumpAttack are this object's own, but the already-up flag goes to the
        // hero in control. With jumpCount 0 the result is "JumpFly0" and the count becomes 1; with
        // 2 and no air attack before, it is "JumpUp2".
        var controlling = Instance ?? this;
        if (jumpCount == 0)
        {
            controlling.IsPlayerAlreadUp = true;
            jumpCount = 1;
            return "JumpFly0";
        }
        if (!AfterJumpAttack) return "JumpUp" + jumpCount;
        controlling.IsPlayerAlreadUp = true;
        return "JumpFly0";
    }

    /// <summary>The guard: which changes the current state refuses, and what it lets go of first.</summary>
    public bool CheckCanChageState(PlayerStateType type)
    {
        // More than a test: answering true may already have released objects, so call it only when
        // the change will follow. WillDead can be left only through Relive, and Relive only to
        // Move or ComeIn.
        switch (stateType)
        {
            case PlayerStateType.WillDead:
                return type == PlayerStateType.Relive;
            case PlayerStateType.Dead:
                return type is PlayerStateType.WillDead or PlayerStateType.Relive;
            case PlayerStateType.Relive:
                return type is PlayerStateType.Move or PlayerStateType.ComeIn;
            case PlayerStateType.Sokoban:
                // Climbing keeps hold of the box; a change to another state lets it go.
                if (type != PlayerStateType.ClimbWall) SetRemoveSokobanBox();
                return true;
            case PlayerStateType.RushAttack:
                if (adsorbSkillObj.IsAlive()) adsorbSkillObj!.SetAdsorbEnd();
                return true;
            case PlayerStateType.Attack:
                // Switches off the attack objects even when the next state is Attack again, so one
                // swing's object does not stay on into the next.
                foreach (var attack in attacks)
                    attack?.SceneObject.SetActive(false);
                return true;
            default:
                return true;
        }
    }

    public override bool isNameWithCurStateStype()
    {
        // Tells whether the animator has reached the animation that stateType calls for; the two
        // can differ while a transition runs. Only QTE and Attack are compared, the rest count as
        // matching. The state is this object's own, the numbers come from the hero in control.
        var controlling = Instance ?? this;
        switch (stateType)
        {
            case PlayerStateType.QTE:
                return CurQTEState switch
                {
                    QTEStateType.QTEStart => CurrentStateInfo.IsName("QTEStart"),
                    QTEStateType.QTEEnd => CurrentStateInfo.IsName("QTEEnd"),
                    QTEStateType.QTERun => CurrentStateInfo.IsName(StateNames.Numbered("QTERun", controlling.CurQTERun)),
                    _ => true,
                };
            case PlayerStateType.Attack:
                return CurrentStateInfo.IsName(StateNames.Numbered("Attack", controlling.CurAttack));
            default:
                return true;
        }
    }

    /// <summary>The state of layer 0 as it plays now.</summary>
    public AnimatorStateInfo CurrentStateInfo => animator?.GetCurrentAnimatorStateInfo(0) ?? default;

    /// <summary>
    /// SetInterrupt does not consult this, so the test is left to its callers.
    /// </summary>
    public bool isCanBeInterrupt() => stateType is not (PlayerStateType.Skill or PlayerStateType.RushAttack
        or PlayerStateType.FatalSkill or PlayerStateType.QTE or PlayerStateType.Bind or PlayerStateType.SpecialSkill);

    /// <summary>
    /// Health at or below zero is enough whatever the state; WillDead counts even if health is
    /// above zero. The isDead flag is not read.
    /// </summary>
    public bool beDead() => curHp <= 0f || stateType == PlayerStateType.WillDead;

    /// <summary>A hit-stop: freezes the animator until the update releases it.</summary>
    public override void SetInterrupt(float interruptTm, bool isStart)
    {
        // Starting again during a hit-stop restarts its clock. A stop of 0.1 begun at time 12 ends
        // in the first update after 12.1. When isStart is false the duration is ignored.
        if (isStart)
        {
            if (animator != null) animator.Enabled = false;
            curInterruptTm = World.Time.Time;
            InterruptTime = interruptTm;
            BeInterruptTime = true;
        }
        else
        {
            if (animator != null) animator.Enabled = true;
            BeInterruptTime = false;
        }
    }

    public Vector3 getMoveV3() => curMoveV3;

    public int GetRoleID() => RoleID;

    // ---- per frame ----

    protected override void Update()
    {
        var input = World.Input;
        if (isTestHitKey && input.GetKeyDown(Engine.Input.Key.L))
            ReceiveAttack(new AttackParam { damage = 50f, hurtType = HurtType.NormalHurt });

        // While a pet skill grants the invincibility the timer stands still, so the remaining time
        // is kept for afterwards.
        if (isInvincible && !petSkillInvincible)
        {
            wuDiTime -= World.Time.DeltaTime;
            if (wuDiTime <= 0f)
            {
                wuDiTime = 0f;
                isInvincible = false;
            }
        }

        animaInfo = CurrentStateInfo;
        // Movement goes first so that the ground test and the board ray work from the new
        // position.
        Move();
        isOnGround();
        CheckBoard();
        UpdateRoll();
        UpdateQTE();

        var level = LevelManger.Instance;
        if (level != null && level.curGameMode == GameMode.FlyShoot)
        {
            // This leaves Update altogether, so the health check is skipped for the frame too.
            if (!isCanFlyMove) return;
            FlyShootStep();
        }
        else
        {
            if (GameManager.Instance?.gamestate == GameState.GameRun) KeyboardControl();
            float dt = World.Time.DeltaTime;
            curatkTime -= dt;
            backjumptime -= dt;
            curJumpAtkTime -= dt;
            // Done before curMoveV3 is measured, so the measured movement includes the push back
            // from a screen edge or door.
            ClampToScreenAndDoors(level);
            setCheckCurDebuff();
            var position = Transform.Position;
            curMoveV3 = position - lastPositionV3;
            lastPositionV3 = position;
            UpdateBindTime();
            CheckCorrespondingClickNum();
            // Also true when no hit-stop is running, so outside FlyShoot mode the animator is
            // enabled again in each such frame. Disabling it elsewhere does not last.
            if (World.Time.Time > curInterruptTm + InterruptTime) SetInterrupt(0f, false);
            if (groundPoint != null) SetShadow(groundPoint.Position);
        }

        CheckHealth(level);
    }

    private void ClampToScreenAndDoors(LevelManger? level)
    {
        var camera = CameraManager.Instance;
        // The upper bound is raised to the lower one if they cross, because Math.Clamp throws when
        // min exceeds max. With limits 10 and 8 the hero is held at 10.
        if (camera is { followType: CameraFollowType.LockScreen, LimitminZ: { } min, LimitmaxZ: { } max })
            Transform.SetPositionZ(Math.Clamp(Transform.Position.Z, min.Position.Z, MathF.Max(min.Position.Z, max.Position.Z)));
        // Doors come after the camera limits and so have the last word. Slot 0 is the low-z door
        // and slot 1 the high-z one, and only active doors block, one unit before their position:
        // a left door at 3 moves a hero at 3.4 to 4.
        if (level == null || level.doorTFs.Length < 2) return;
        if (level.doorTFs[0] is { } left && left.SceneObject.ActiveInHierarchy && Transform.Position.Z < left.Position.Z + 1f)
            Transform.SetPositionZ(left.Position.Z + 1f);
        if (level.doorTFs[1] is { } right && right.SceneObject.ActiveInHierarchy && Transform.Position.Z > right.Position.Z - 1f)
            Transform.SetPositionZ(right.Position.Z - 1f);
    }

    /// <summary>At no health the party falls back on its other member, or the game is lost.</summary>
    private void CheckHealth(LevelManger? level)
    {
        // Runs every frame at no health, so a switch request repeats until the switch happens or
        // the game is lost.
        if (curHp > 0f) return;
        var manager = GameManager.Instance;
        if (manager == null) return;
        var scene = GameSceneManager.Instance;
        // With the pet form in control, the only fallback is the hero form.
        if (level?.CurIsUsePet ?? false)
        {
            FallBackOn(scene?.nowPlayer, manager);
            return;
        }
        var data = DataManager.Instance;
        // Slot 1 of the array is the partner, and -1 there means none was chosen.
        bool hasPartner = data != null && data.curPlayerArray.Length > 1 && data.curPlayerArray[1] != -1;
        // A chosen partner that is not alive as an object has no health to check, so the switch is
        // requested at once. An existing one must have health left.
        if (!hasPartner) manager.gamestate = GameState.Failed;
        else if (!(scene?.nowPet).IsAlive()) RequestSwitch();
        else FallBackOn(scene!.nowPet, manager);
    }

    private static void FallBackOn(Player? other, GameManager manager)
    {
        if (other.IsAlive() && other!.curHp > 0f) RequestSwitch();
        else manager.gamestate = GameState.Failed;
    }

    private static void RequestSwitch()
    {
        // Without a panel nothing happens and the game state stays as it is; CheckHealth asks
        // again next frame.
        var panel = UIManager.mInstance.panelGame;
        if (panel.IsAlive()) panel!.SetChangePlayer(true);
    }
}
