/*
 * Turns stick, button and keyboard input into state changes and speeds, and moves the hero by
 * those speeds along z, with y up. SetMove, SetAttack and SetJump either switch the state at once
 * or leave a wish in a field such as willAttack, isNextJump or BeChangeAttackDir, to be taken up
 * later. Move, DoForceMove and ConstSpeedMove then turn curSpeedZ, curSpeedY and curForceZ into a
 * step for the character controller. isOnGround refreshes isGround, which both steering and
 * falling read, so it has to run before them. The keyboard feeds the same methods as the on-screen
 * controls.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero;

/// <summary>How the hero is steered: joystick, attack and jump buttons, facing, ground movement, forces and the keyboard.</summary>
public partial class Player
{
    public RolesId roleType;
    public PlayerMoveMode moveMode;
    /// <summary>
    /// Written to curatkTime or curJumpAtkTime at each attack; while that timer is above 0, the
    /// next press continues the combo instead of restarting it.
    /// </summary>
    public float AttackBreakTime = 0.6f;
    public float moveSpeed = 6f;
    public float curJumpAtkTime;
    public float walkSpeed = 3f;
    public float curSpeedZ;
    public float moveSkillSpeed = 3f;
    public float curGravity;
    public float curatkTime;
    public float nextSpeedY;
    /// <summary>
    /// The drag in force: equal to drag normally, doubled by a freeze and put back when the freeze
    /// is released. curGravity is handled the same way.
    /// </summary>
    public float curDrag;
    public bool isNextJump;
    public bool isLookRight;
    public bool isRun;
    public bool isGround;
    public float curSpeedY;
    public float RushAttackTime;
    public NormalSkill? playerBackJump;
    public NormalSkill? playerRushAttack;
    public NormalSkill[] playerJumpUp = Array.Empty<NormalSkill>();
    public bool willBeBackJump;
    public float jumpMoveZ;
    public float jump1FlyTm = 0.3f;
    public Engine.Animation.Curve? gravityCureDown;
    public Engine.Animation.Curve? gravityCureUp;
    public bool willJumpAttack;
    public bool willAttack;
    /// <summary>
    /// The combo step the queued presses reach up to; nextAttack drops willAttack once CurAttack
    /// gets there.
    /// </summary>
    public int willAttackI;
    /// <summary>
    /// A turn asked for in mid-attack, with its direction in ChangeAttackRight; nextAttack carries
    /// it out with the next step.
    /// </summary>
    public bool BeChangeAttackDir;
    public bool ChangeAttackRight;
    public bool isSkillEnter;
    public float MovekeyDir;
    public bool bePointMoveRight;
    public bool bePointMoveLeft;
    public float drag = 20f;
    public float curForceZ;
    public float theJumpAttackLowHeight = 1f;
    public RaycastHit Hit;
    public bool isCanStart = true;
    public Vector3 oriLocalEulerAngles;

    /// <summary>
    /// True once a key has steered, so that the release is handled a single time and idle keys
    /// don't keep stopping a hero moved by the joystick.
    /// </summary>
    private bool wasKeyMoving;

    public float CurSpeedZ { set => curSpeedZ = value; }

    public float CurSpeedY => curSpeedY;

    /// <summary>
    /// Attract is left out on purpose: a hero being pulled can still steer against it, as the
    /// WindAttract case in SetMove shows.
    /// </summary>
    private bool IsHeld => curSpecialType != SpecialType.None && curSpecialType != SpecialType.Attract;

    // ---- input ----

    public void SetMove(bool beMove)
    {
        this.beMove = beMove;
        if (!beMove) isRun = false;
    }

    /// <summary>The joystick: negative is left (−z), anything else right.</summary>
    public void SetMove(float dir)
    {
        // Stored before any refusal, so getIsJumpFront knows the stick's direction even when the
        // hero may not walk.
        MovekeyDir = dir;
        // Zero counts as right and would walk the hero at full speed, so stopping is done by
        // zeroing CurSpeedZ, as KeyboardControl does on release.
        bool right = dir >= 0f;
        float sign = right ? 1f : -1f;
        if (curHp <= 0f || stateType == PlayerStateType.WillDead || IsHeld || !beMove)
        {
            curSpeedZ = 0f;
            return;
        }
        // An attack or skill keeps its facing while it plays; the stick only leaves a note of the
        // turn.
        if (stateType is PlayerStateType.Attack or PlayerStateType.Skill)
        {
            if (right != isLookRight)
            {
                BeChangeAttackDir = true;
                ChangeAttackRight = right;
            }
            if (stateType == PlayerStateType.Skill)
            {
                curSpeedZ = 0f;
                isSkillEnter = true;
            }
            return;
        }
        // Air attacks can be turned except the last one. With three of them, steps 0 and 1 turn
        // here, while step 2 falls through to the end and only loses its speed.
        if (stateType == PlayerStateType.JumpAttack && CurJumpAttack < Jumpattacks.Length - 1)
        {
            ChangeRotation(right);
            curSpeedZ = 0f;
            return;
        }
        var info = CurrentStateInfo;
        // Moves during a skill's middle clip without turning. The Skill state has already returned
        // above, so this serves the clip while another state is set.
        if (Instance == this && CurSkill < skills.Length && skills[CurSkill].MidSkill is { isCanMove: true }
            && info.IsName(StateNames.Numbered("Skill", CurSkill, "Middle")))
        {
            curSpeedZ = moveSkillSpeed * sign;
            return;
        }
        // The clip is checked as well as the state, so a hero still blending into Move stands
        // still. In a second jump, when jumpCount is 2, the stick gives no speed.
        bool runs = stateType switch
        {
            PlayerStateType.Move => info.IsName("Move"),
            PlayerStateType.RunShoot or PlayerStateType.JumpShoot or PlayerStateType.ShowTime => true,
            PlayerStateType.Jump => jumpCount != 2 && !isGround,
            PlayerStateType.WindAttract => !info.IsName("WindMiddle"),
            _ => false,
        };
        if (runs)
        {
            isRun = true;
            curSpeedZ = (moveMode == PlayerMoveMode.RunMode ? moveSpeed : walkSpeed) * sign;
            ChangeRotation(right);
            return;
        }
        if (stateType == PlayerStateType.Sokoban)
        {
            SokobanMove(right);
            return;
        }
        if (stateType == PlayerStateType.ClimbWall) isRun = false;
        // States not handled above stop the hero, so a speed from an earlier state can't carry
        // over.
        curSpeedZ = 0f;
    }

    public void SetMoveControlDir(bool right, bool left)
    {
        if (!(right || left)) isCanStart = true;
        bePointMoveLeft = left;
        bePointMoveRight = right;
    }

    /// <summary>The attack button: starts the combo, queues the next step, or attacks in the air.</summary>
    public void SetAttack()
    {
        if (curHp <= 0f || stateType == PlayerStateType.WillDead || !beMove || IsHeld) return;
        switch (stateType)
        {
            case PlayerStateType.Move when CurrentStateInfo.IsName("Move"):
                // While RushAttackTime is running, the press is spent on ending it, and no combo
                // step starts.
                if (RushAttackTime > 0f)
                {
                    RushAttackTime = -1f;
                    return;
                }
                // With three attacks, step 1 goes on to 2 if curatkTime is still above 0; step 2,
                // or a lapsed timer, goes back to 0.
                int next = curatkTime > 0f && CurAttack + 1 < attacks.Length ? CurAttack + 1 : 0;
                CurAttack = next;
                curatkTime = AttackBreakTime;
                animator?.SetInteger("NormalAttackI", next);
                SetAnimation("StateI", PlayerStateType.Attack);
                break;
            case PlayerStateType.Jump when IsCanJumpAttack():
                CurJumpAttack = curJumpAtkTime > 0f ? (CurJumpAttack + 1 < Jumpattacks.Length ? CurJumpAttack + 1 : 0) : 0;
                curJumpAtkTime = AttackBreakTime;
                SetAnimation(PlayerStateType.JumpAttack);
                break;
            case PlayerStateType.Attack:
                willAttack = true;
                // Each press queues one more step, capped at the last index: with three attacks,
                // presses from 0 give 1, 2, then stay at 2.
                willAttackI = Math.Min(willAttackI + 1, Math.Max(0, attacks.Length - 1));
                break;
            case PlayerStateType.BackJump:
                willBeBackJump = false;
                break;
            case PlayerStateType.JumpAttack:
                willJumpAttack = CurJumpAttack + 1 < Jumpattacks.Length;
                break;
        }
    }

    /// <summary>The attack state's hand-over to the next combo step, applying a turn asked for meanwhile.</summary>
    public void nextAttack()
    {
        if (stateType is not (PlayerStateType.Attack or PlayerStateType.Move)) return;
        CurAttack++;
        if (CurAttack < attacks.Length)
        {
            curatkTime = AttackBreakTime;
            // With willAttackI at 2, the call that reaches step 1 keeps the queue alive and the
            // one that reaches step 2 ends it.
            if (CurAttack >= willAttackI) willAttack = false;
        }
        else
        {
            CurAttack = 0;
            willAttackI = 0;
            curatkTime = AttackBreakTime;
            willAttack = false;
        }
        animator?.SetInteger("NormalAttackI", CurAttack);
        // Copied before the state switch, so the turn survives whatever SetAnimation does to these
        // fields.
        bool turn = BeChangeAttackDir;
        bool turnRight = ChangeAttackRight;
        SetAnimation("StateI", PlayerStateType.Attack);
        if (turn) ChangeRotation(turnRight);
    }

    /// <summary>The jump button: two jumps at most, the second carried out by the jump state.</summary>
    public void SetJump()
    {
        if (curHp <= 0f || stateType is PlayerStateType.WillDead or PlayerStateType.Hurt || IsHeld || !beMove) return;
        if (stateType == PlayerStateType.BackJump)
        {
            // A back jump is chained only when the stick points away from the way the hero faces.
            if ((bePointMoveRight && !isLookRight) || (bePointMoveLeft && isLookRight)) willBeBackJump = true;
            return;
        }
        // An attack can be broken off by a jump only while a direction is held.
        bool allowed = stateType is PlayerStateType.Move or PlayerStateType.Jump or PlayerStateType.Stand or PlayerStateType.RaceRun
            or PlayerStateType.Shoot or PlayerStateType.RunShoot or PlayerStateType.Sokoban
            || (stateType == PlayerStateType.Attack && (bePointMoveLeft || bePointMoveRight));
        if (!allowed || jumpCount > 1) return;
        AfterJumpAttack = false;
        if (jumpCount == 0)
        {
            jumpCount = 1;
            SetAnimation(PlayerStateType.Jump);
        }
        else
        {
            var info = CurrentStateInfo;
            // The second jump is only requested here; jumpCount stays at 1. It is accepted while
            // JumpUp1 plays, or in JumpFly0 if the hero is high enough.
            if (info.IsName("JumpUp1") || (info.IsName("JumpFly0") && IsCanJumpAttack())) isNextJump = true;
        }
        isToSokoban = false;
        // A second press also arrives here with jumpCount at 1, so it triggers the dodge too.
        if (jumpCount == 1) SetDodgeAction(true);
    }

    /// <summary>Whether the hero is high enough above the ground for an air attack.</summary>
    public bool IsCanJumpAttack()
    {
        // No foot point, or no ground within 100 units, counts as not high enough. With the
        // default 1, feet at 2.5 over ground at 1.2 pass, since 1.3 is more than 1.
        if (groundPoint == null) return false;
        if (!World.GetSystem<PhysicsSystem>().Raycast(groundPoint.Position, -MathX.Up, out Hit, 100f, ConstData.GroundLayerMask)) return false;
        return groundPoint.Position.Y - Hit.Point.Y > theJumpAttackLowHeight;
    }

    public bool getIsJumpFront() => (MovekeyDir < 0f && !isLookRight) || (MovekeyDir > 0f && isLookRight);

    // ---- movement ----

    /// <summary>One frame of ground movement: walking in unscaled time, falling in scaled time.</summary>
    public void Move()
    {
        var time = World.Time;
        float horizontal = 0f;
        // Walking ignores slow motion but not a pause.
        float walkDelta = time.TimeScale > 0f ? time.UnscaledDeltaTime : 0f;
        // Being held or stopped removes only the hero's own walking; the pull added below and the
        // fall still apply.
        if (beMove && !IsHeld)
        {
            horizontal = curSpeedZ * walkDelta;
            if (TryGetDebuff(AttackBuff.AttackSlowDown, out var slow)) horizontal *= 1f - slow.SlowDownSpeedValue;
        }
        horizontal += moveSpeed * attractSpeedRate * walkDelta;

        float dt = time.DeltaTime;
        // The upward speed is tested too, so a jump can leave the ground in a frame where isGround
        // is still true.
        if (!isGround || curSpeedY > 0f)
        {
            float vertical = 0f;
            if (isGravity)
            {
                nextSpeedY = Math.Clamp(curSpeedY - curGravity * dt, -ConstData.RoleMaxSpeeY, ConstData.RoleMaxSpeeY);
                // The mean of the old and new speed makes the fall independent of frame rate. From
                // 10 with gravity 20 and dt 0.1, the speed becomes 8 and the step 0.9, if the
                // limit allows.
                vertical = dt * (curSpeedY + nextSpeedY) * 0.5f;
            }
            MoveController(new Vector3(0f, vertical, horizontal + jumpMoveZ * dt));
            curSpeedY = nextSpeedY;
        }
        else
        {
            // Clears leftover fall speed, so walking off an edge starts the next fall from rest.
            if (curSpeedY < 0f) curSpeedY = 0f;
            MoveController(new Vector3(0f, 0f, horizontal));
        }
        // Comes after the step, so the box is placed from this frame's position and doesn't lag
        // behind.
        CarryBox();
    }

    private void MoveController(Vector3 delta)
    {
        if (moveControl != null && moveControl.Enabled) moveControl.Move(delta);
        else Transform.Position += delta;
    }

    /// <summary>Grounded by the controller, or by one of three short rays under the feet.</summary>
    public bool isOnGround()
    {
        isGround = moveControl?.IsGrounded ?? false;
        if (isGround || groundPoint == null) return isGround;
        var physics = World.GetSystem<PhysicsSystem>();
        var foot = groundPoint.Position;
        // The outer rays keep a hero grounded on an edge when his centre is already over nothing.
        var side = new Vector3(0f, 0f, characterControllerRadius);
        // On the stack: while airborne this runs every frame.
        Span<Vector3> origins = stackalloc Vector3[] { foot, foot + side, foot - side };
        foreach (var origin in origins)
        {
            if (!physics.Raycast(origin, -MathX.Up, 0.15f, GroundLikeMask)) continue;
            isGround = true;
            break;
        }
        return isGround;
    }

    /// <summary>Turns the hero to face +z or −z and mirrors its model to match.</summary>
    public void ChangeRotation(bool isRight)
    {
        // Must run before isLookRight changes: facing the box still starts the push, turning away
        // gives it up.
        if (isToSokoban)
        {
            if (isRight == isLookRight) SetToSokoban();
            else isToSokoban = false;
        }
        Transform.Rotation = MathX.Euler(0f, isRight ? 0f : 180f, 0f);
        isLookRight = isRight;
        SetGoldVreaKalMirror();
        if (animator == null) return;
        var model = animator.Transform;
        var scale = model.LocalScale;
        // Flips only when the sign disagrees with the facing, so repeated calls the same way
        // change nothing.
        if ((isRight && scale.X < 0f) || (!isRight && scale.X > 0f)) model.LocalScale = scale with { X = -scale.X };
    }

    public void SetGoldVreaKalMirror()
    {
        if (roleType != RolesId.GoldVreKal || animator == null) return;
        // Worked out from the stored angles rather than the current ones, so repeated calls don't
        // add up: 90 gives 90 or -90.
        animator.Transform.LocalEulerAngles = oriLocalEulerAngles with { Y = oriLocalEulerAngles.Y * (isLookRight ? 1f : -1f) };
    }

    /// <summary>
    /// Replaces the current speeds instead of adding to them, and ignores x.
    /// </summary>
    public override void AddForce(Vector3 dir)
    {
        curForceZ = dir.Z;
        curSpeedY = dir.Y;
    }

    /// <summary>One frame of knock-back or dash slide, slowed by drag.</summary>
    public override void DoForceMove()
    {
        if (MathF.Abs(curForceZ) <= 0.5f)
        {
            curForceZ = 0f;
            return;
        }
        float dt = World.Time.DeltaTime;
        float old = curForceZ;
        // Drag pulls toward zero and the limit stops it reversing the slide. From -5 with drag 20
        // and dt 0.1, the speed becomes -3 and the distance -0.4.
        float speed = old > 0f ? MathF.Max(0f, old - curDrag * dt) : MathF.Min(0f, old + curDrag * dt);
        float distance = dt * (old + speed) * 0.5f;
        if (TryGetDebuff(AttackBuff.AttackSlowDown, out var slow)) distance *= 1f - slow.SlowDownSpeedValue;
        curForceZ = speed;
        // Only the step is withheld from a held hero; the force has already decayed, so it doesn't
        // burst out on release.
        if (beMove && !IsHeld) MoveController(new Vector3(0f, 0f, distance));
    }

    /// <summary>
    /// Moves at the present speeds with neither gravity nor drag. A hold zeroes the z speed but
    /// leaves the vertical one.
    /// </summary>
    public override void ConstSpeedMove()
    {
        if (!beMove || IsHeld) curForceZ = 0f;
        else if (TryGetDebuff(AttackBuff.AttackSlowDown, out var slow)) curForceZ *= 1f - slow.SlowDownSpeedValue;
        float dt = World.Time.DeltaTime;
        MoveController(new Vector3(0f, curSpeedY * dt, curForceZ * dt));
    }

    /// <summary>
    /// Takes a velocity in the hero's own space, so positive z is forward whichever way he faces.
    /// Unlike MoveController, it does nothing without an enabled controller.
    /// </summary>
    public void MoveOnly(Vector3 moveSpeed)
    {
        if (moveControl == null || !moveControl.Enabled) return;
        moveControl.Move(Transform.TransformDirection(moveSpeed) * World.Time.DeltaTime);
    }

    public void ClimbTheWall(Vector3 moveSpeed) => MoveController(moveSpeed * World.Time.DeltaTime);

    // ---- keyboard ----

    /// <summary>Skill keys are the HUD's skill buttons: the same unlocks and cooldowns; with no HUD the hero casts.</summary>
    private void PressSkillKey(int slot)
    {
        var panel = UIManager.mInstance.panelGame;
        if (panel.IsAlive()) panel!.PressSkillKey(slot);
        else if (slot == Hud.GamePanel.ThirdSkillSlot) SetThirdSkill();
        else SetSkill(slot);
    }

    private void KeyboardControl()
    {
        var input = World.Input;
        if (input.GetKeyDown(Key.J)) SetAttack();
        if (input.GetKeyDown(Key.Y) || input.GetKeyDown(Key.K)) PressSkillKey(0);
        if (input.GetKeyDown(Key.L)) PressSkillKey(1);
        if (input.GetKeyDown(Key.I)) PressSkillKey(2);
        if (input.GetKeyDown(Key.O)) PressSkillKey(Hud.GamePanel.ThirdSkillSlot);
        if (input.GetKeyDown(Key.Space)) UIManager.mInstance.panelGame?.PressRollKey();
        // D is tested first, so it wins when both keys are down.
        if (input.GetKey(Key.D))
        {
            SetMove(1f);
            bePointMoveRight = true;
            bePointMoveLeft = false;
            wasKeyMoving = true;
        }
        else if (input.GetKey(Key.A))
        {
            SetMove(-1f);
            bePointMoveLeft = true;
            bePointMoveRight = false;
            wasKeyMoving = true;
        }
        else if (wasKeyMoving)
        {
            wasKeyMoving = false;
            isRun = false;
            CurSpeedZ = 0f;
            SetMoveControlDir(false, false);
        }
        // Read after the direction keys, because SetJump uses this frame's bePointMoveLeft and
        // bePointMoveRight.
        if (input.GetKeyDown(Key.W)) SetJump();
    }
}
