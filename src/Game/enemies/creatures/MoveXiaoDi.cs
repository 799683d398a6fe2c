/*
 * Runs a minion's walk in stages. Until isBorned is set, it only crosses to the hero's lane; after
 * that each frame is a run-off from a wall, a fight on the hero's board, or travel towards another
 * board. In a fight a move mode is chosen first, then checked against the hero's side, and only
 * then come the step and the attack. The fields here hold the signed distance and the run-off,
 * while the mode, flags and cool-downs live on the minion.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Creatures;

/// <summary>
/// A minion's walk: first onto the hero's lane, then closing in, keeping its distance and wandering
/// like a walker; at a wall it runs back into the arena for a while.
/// </summary>
public sealed class MoveXiaoDi : StateMachineBehaviour
{
    public const float constIgnoreTime = 4f;
    public const float LaneReach = 0.2f;

    public XiaoDi? target;
    public float distanceZ;
    public float ignoreTime;
    public bool isIgnore;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as XiaoDi;
        if (target == null) return;
        ignoreTime = constIgnoreTime;
        isIgnore = false;
        target.LookTarget();
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Move || e.target == null) return;
        var hero = e.target;
        // Positive when the hero is at higher Z. The choices of mode, retreat and facing below all
        // rest on this sign, so it is refreshed before any of them.
        distanceZ = hero.Transform.Position.Z - e.Transform.Position.Z;
        if (!e.isBorned)
        {
            WalkToLane(e, hero.Transform.Position.X, animator);
            return;
        }
        if (e.isCollideWall) TurnFromWall(e);
        // During a run-off the hero is ignored: no facing, mode choice or attack until the timer
        // is spent.
        if (isIgnore)
        {
            animator.SetFloat("Forward", 1f);
            e.moveSpeed = e.runSpeed;
            e.DoMove(e.moveSpeed);
            ignoreTime -= e.World.Time.DeltaTime;
            if (ignoreTime <= 0) isIgnore = false;
            return;
        }
        if (e.IsOnSameBoard(hero.curGroundBoard)) Fight(e, animator);
        else Travel(e, hero);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) => isIgnore = false;

    private static void WalkToLane(XiaoDi e, float x, Animator animator)
    {
        float dx = x - e.Transform.Position.X;
        if (MathF.Abs(dx) <= LaneReach)
        {
            // Snapping removes the last offset of up to LaneReach, so the minion stands exactly on
            // the hero's lane before it starts moving along Z.
            e.Transform.SetPositionX(x);
            e.isBorned = true;
            e.isOnTrack = true;
            e.moveMode = Enemy.MoveMode.Stop;
            animator.SetFloat("Forward", 0f);
            return;
        }
        e.Rotate(new System.Numerics.Vector3(dx, 0, 0));
        e.DoMove(e.runSpeed);
    }

    /// <summary>The run-off heads away from the nearer door; its timer keeps running from the walk's start.</summary>
    private void TurnFromWall(XiaoDi e)
    {
        isIgnore = true;
        if (e.doorTFs.Length < 2 || e.doorTFs[0] == null || e.doorTFs[1] == null) return;
        float z = e.Transform.Position.Z;
        // With doors at Z 0 and 20 and the minion at 18, the distances are 18 and 2, so the second
        // door is nearer and it runs towards lower Z.
        bool nearerHigh = MathF.Abs(z - e.doorTFs[0]!.Position.Z) > MathF.Abs(z - e.doorTFs[1]!.Position.Z);
        e.Rotate(nearerHigh ? -MathX.Forward : MathX.Forward);
        e.moveMode = nearerHigh ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
    }

    private void Fight(XiaoDi e, Animator animator)
    {
        if (MathF.Abs(distanceZ) > 2f)
        {
            bool right = e.IsLookRight;
            if (right && distanceZ < 0) e.Rotate(-MathX.Forward);
            else if (!right && distanceZ > 0) e.Rotate(MathX.Forward);
        }
        SetSelectMove(e, animator);
        // False means the minion has already changed to Back, so neither a step nor an attack may
        // follow in this frame.
        if (!SetMoveSpeed(e, animator)) return;
        if (e.moveMode != Enemy.MoveMode.Stop) e.DoMove(e.moveSpeed);
        e.SetAttack();
    }

    private void SetSelectMove(XiaoDi e, Animator animator)
    {
        float abs = MathF.Abs(distanceZ);
        // Between the two limits the flag keeps its last value. With limits of 3 and 8, a chase
        // begun at 8 goes on through 5 and stops at 3, which avoids flicker around a single
        // threshold.
        if (abs >= e.maxSearchTargetDistance) e.isSearforPlayer = true;
        else if (abs <= e.minSearchTargetDistance) e.isSearforPlayer = false;
        if (e.isSearforPlayer)
        {
            e.moveMode = distanceZ > 0 ? Enemy.MoveMode.Right : Enemy.MoveMode.Left;
            return;
        }
        // A retreat keeps the mode it was given; choosing again here would replace it.
        if (e.isRetreat) return;
        if (abs <= e.mutexDistance && !e.isCollideWall) SetRetreat(e);
        else ChoiceMoveMode(e, animator);
    }

    private void SetRetreat(XiaoDi e)
    {
        if (e.World.Random.Value < e.backRate)
        {
            e.isRetreat = true;
            // The retreat points away from the hero: with him at lower Z the distance is negative,
            // and the mode becomes Right.
            e.moveMode = distanceZ < 0 ? Enemy.MoveMode.Right : Enemy.MoveMode.Left;
        }
        else
        {
            // Clearing the cool-down lets ChoiceMoveMode roll as soon as it is next reached.
            e.curMoveSelectCd = 0;
            e.isRetreat = false;
        }
        e.isSearforPlayer = false;
    }

    private static void ChoiceMoveMode(XiaoDi e, Animator animator)
    {
        // The last wander choice stands until its cool-down is spent; nothing in this class counts
        // it down.
        if (e.curMoveSelectCd > 0) return;
        int roll = e.World.Random.Range(0, 3);
        if (roll == 1) e.moveMode = Enemy.MoveMode.Left;
        else if (roll == 2) e.moveMode = Enemy.MoveMode.Right;
        else
        {
            e.moveMode = Enemy.MoveMode.Stop;
            animator.SetFloat("Forward", 0f);
        }
        e.curMoveSelectCd = e.World.Random.Range(e.minMoveSelectCd, e.maxMoveSelectCd);
    }

    /// <summary>Away from the hero hands over to Back; towards him at run speed, doubled outside the view.</summary>
    private bool SetMoveSpeed(XiaoDi e, Animator animator)
    {
        if (e.moveMode == Enemy.MoveMode.Stop) return true;
        // With the hero 3 units towards higher Z, Left counts as away and Right as towards him. At
        // exactly 0, Left is away and Right is not.
        bool away = e.moveMode == Enemy.MoveMode.Right ? distanceZ < 0 : distanceZ >= 0;
        if (away)
        {
            e.backTime = e.backStateTime;
            e.ChangeState(Enemy.StateType.Back);
            return false;
        }
        animator.SetFloat("Forward", 1f);
        var camera = CameraManager.Instance;
        // A true result is taken as in view, whatever the method's name suggests, and so is a
        // missing camera.
        bool inView = camera == null || camera.CheckIsOutOfCamera(e.Transform, 1f);
        e.moveSpeed = inView ? e.runSpeed : 2f * e.runSpeed;
        return true;
    }

    private static void Travel(XiaoDi e, Hero.RoleBase hero)
    {
        // A springboard is sought only from the ground; when one is taken up, the plain walk is
        // skipped for this frame.
        if (e.isGround && e.SetFindSpring(hero.curGroundBoard)) return;
        e.LookTarget();
        e.moveSpeed = e.walkSpeed;
        e.DoMove(e.moveSpeed);
    }
}
