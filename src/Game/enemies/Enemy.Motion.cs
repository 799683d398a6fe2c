using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Enemies;

public partial class Enemy
{
    private static int GroundBoardBridgeMask => ConstData.GroundLayerMask | ConstData.BoardLayerMask | ConstData.BridgeLayerMask;

    private bool ControllerOn => moveControl != null && moveControl.Enabled;

    private void MoveBy(Vector3 delta)
    {
        if (moveControl != null) moveControl.Move(delta);
        else Transform.Position += delta;
    }

    public void IsOnGround()
    {
        if (!isGravity)
        {
            isGround = false;
            return;
        }
        if (moveControl != null && moveControl.IsGrounded)
        {
            isGround = true;
            return;
        }
        var from = (groundPoint ?? Transform).Position;
        float length = (moveControl?.SkinWidth ?? 0f) + 0.02f;
        isGround = Physics.Raycast(from, -MathX.Up, out _, length, GroundBoardBridgeMask);
    }

    /// <summary>Gravity: the vertical speed falls by gravity and the enemy moves by the mean of the two speeds.</summary>
    public virtual void Down()
    {
        if (!isGravity || isKickTarget) return;
        if (isGround && curSpeedY <= 0) return;
        float dt = World.Time.DeltaTime;
        nextSpeedY = curSpeedY - gravity * dt;
        if (ControllerOn) MoveBy(new Vector3(0, dt * (curSpeedY + nextSpeedY) / 2f, 0));
        curSpeedY = nextSpeedY;
    }

    public virtual void IsColliderWall()
    {
        if (isGuiding || (isGravity && !isGround)) return;
        var from = (groundPoint ?? Transform).Position + new Vector3(0, 0.3f, 0);
        float length = characterControllerRadius + 0.2f;
        var forward = Transform.Forward;
        if (Physics.Raycast(from, forward, out var hit, length, ConstData.GroundLayerMask)
            || Physics.Raycast(from, -forward, out hit, length, ConstData.GroundLayerMask))
        {
            colliderHit = hit;
            isCollideWall = true;
            colliderTF = hit.Transform;
            return;
        }
        isCollideWall = false;
        colliderTF = null;
    }

    public void CheckBoard()
    {
        var from = (groundPoint ?? Transform).Position;
        float length = isGravity ? 0.5f : 20f;
        if (!Physics.Raycast(from, -MathX.Up, out var hit, length, ConstData.GroundLayerMask)) return;
        hitinfo = hit;
        if (curGroundBoard != null && hit.SceneObject == curGroundBoard.SceneObject) return;
        var board = hit.GetComponent<GroundBoard>();
        if (board != null) curGroundBoard = board;
    }

    public void DoMove(float speed) => DoMove(speed, true);

    /// <summary>Walks along the facing, slowed by ice, slow-down and a kick hold.</summary>
    public virtual void DoMove(float speed, bool adjust)
    {
        if (adjust) speed = AdjustSpeed(speed);
        if (!ControllerOn) return;
        Vector3 direction = Transform.Forward;
        if (enemyType == EnemyType.VemDrosa && target != null)
        {
            distanceToPlayer = target.Transform.Position.Z - Transform.Position.Z;
            direction = Transform.Right;
            speed = (this as Nuvrela)?.specialMoveSpeed ?? speed;
            if (distanceToPlayer >= 0) speed = -speed;
        }
        MoveBy(direction * speed * World.Time.DeltaTime);
    }

    private float AdjustSpeed(float speed)
    {
        if (IsIced || isKickTarget) return 0f;
        return speed * (1f - SlowDownSpeedValue);
    }

    public void DomoveY(float speed)
    {
        speed = AdjustSpeed(speed);
        if (ControllerOn) MoveBy(Transform.Up * speed * World.Time.DeltaTime);
    }

    public void DoJump() => curSpeedY = jumpSpeed;

    public override void AddForce(Vector3 dir)
    {
        curSpeedZ = dir.Z;
        curSpeedY = dir.Y;
    }

    public override void DoForceMove() => ForceMove();

    /// <summary>The knock-back: the z speed eases toward zero by the drag and stops at 0.5.</summary>
    public virtual void ForceMove()
    {
        float dt = World.Time.DeltaTime;
        if (MathF.Abs(curSpeedZ) <= 0.5f)
        {
            curSpeedZ = 0;
            return;
        }
        float old = curSpeedZ;
        float next = MathX.MoveTowards(old, 0f, drag * dt);
        float step = dt * (old + next) / 2f;
        if (isKickTarget) step = 0;
        else step *= 1f - SlowDownSpeedValue;
        // The room's doors stop a knocked body at any height: thrown over a door's wall it was switched
        // off uncounted, and a level that asked for its kill could no longer be won.
        if (step != 0 && !JudgeIsCanBeKicked(step < 0, characterControllerRadius + MathF.Abs(step)))
        {
            curSpeedZ = 0;
            return;
        }
        curSpeedZ = next;
        if (ControllerOn) MoveBy(MathX.Forward * step);
        nextPosition = Transform.Position + MathX.Forward * curSpeedZ * dt;
    }

    public override void ConstSpeedMove()
    {
        if (IsIced || isKickTarget)
        {
            curSpeedY = 0;
            curSpeedZ = 0;
        }
        float slow = SlowDownSpeedValue;
        if (slow > 0)
        {
            curSpeedY *= 1f - slow;
            curSpeedZ *= 1f - slow;
        }
        float dt = World.Time.DeltaTime;
        var step = new Vector3(0, curSpeedY * dt, curSpeedZ * dt);
        if (ControllerOn) MoveBy(step);
        else if (MovesWhileCarried) Transform.Position += step;
    }

    /// <summary>Whether a steady-speed move carries the enemy while its controller is off (a ring member's dive).</summary>
    protected virtual bool MovesWhileCarried => false;

    /// <summary>A rebound trigger of the level reverses the knock-back.</summary>
    public void BoundRebound()
    {
        curSpeedZ = -curSpeedZ * Bounce;
        cameraShark?.SetActive(true);
    }

    public bool IsLookRight
    {
        get
        {
            isLookRight = Transform.EulerAngles == Vector3.Zero;
            return isLookRight;
        }
    }

    public void LookTarget()
    {
        if (target == null) return;
        float dz = target.Transform.Position.Z - Transform.Position.Z;
        // Level with the target there is no way to turn: face along the road all the same, the way it
        // already leans (ahead when square across), or a walk across to a lane leaves it facing the
        // road's edge, and the next step back walks it off the lanes for good.
        if (MathF.Abs(dz) < 1e-4f) dz = Transform.Forward.Z < 0f ? -1f : 1f;
        Rotate(new Vector3(0, 0, dz));
    }

    public void Rotate(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-8f) return;
        Rotate(MathX.LookRotation(direction));
    }

    public void Rotate(Quaternion rotation)
    {
        if (enemyType is EnemyType.VemDrosa or EnemyType.IceDragon) return;
        Transform.Rotation = rotation;
    }

    public void SetRotationToTarget()
    {
        if (MathF.Abs(distanceToPlayer) <= 2f) return;
        bool right = IsLookRight;
        if (distanceToPlayer > 0 && right) Rotate(-MathX.Forward);
        else if (distanceToPlayer < 0 && !right) Rotate(MathX.Forward);
    }

    public bool judgeAttackDirect()
    {
        if (target == null) return false;
        var toTarget = target.Transform.Position - Transform.Position;
        toTarget.Y = 0;
        return Vector3.Dot(Transform.Forward, toTarget) > 0;
    }

    public void Mirror(bool left)
    {
        if (animatorTF == null) return;
        var scale = animatorTF.LocalScale;
        bool negative = scale.X < 0;
        if (negative != left) animatorTF.LocalScale = scale with { X = -scale.X };
    }

    public void SetMirrorNormal() => Mirror(false);

    public bool GetIsOnTrack() => MathF.Abs(Transform.Position.X - trackX) <= 0.05f;

    public Vector3 GetPoint(Vector3 p)
        => Physics.Raycast(p + new Vector3(0, 8, 0), -MathX.Up, out var hit, 10f, ConstData.GroundLayerMask) ? hit.Point : p;

    public bool IsOnSameBoard(GroundBoard? board)
        => board == null || curGroundBoard == null || board.index == curGroundBoard.index;

    public void SetCharacterController(bool enabled)
    {
        if (moveControl != null) moveControl.Enabled = enabled;
    }

    /// <summary>Carried by a group (a ring, a column's seat): the controller is off and the body's hit box takes the blows instead.</summary>
    public void SetCarried(bool carried)
    {
        SetCharacterController(!carried);
        bodyHitBox?.SetActive(carried);
    }
}
