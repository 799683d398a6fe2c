/*
 * Steers the airborne boss once per frame through a fixed priority: a requested fall, then running
 * from a wall, then fighting on the hero's board, then travelling to another board. Each branch
 * returns early, so a lower one never overrides movement or a state change made above it. On the
 * hero's board SetSelectMove picks a direction, SetMoveSpeed turns it into a speed or hands over
 * to Back, and only then are attack and skill tried. The wall timer and the one-time height check
 * are reset on entry.
 */
using Lanestrike.Enemies;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Level;

namespace Lanestrike.Bosses.States;

/// <summary>
/// The flight of the boss that lives in the air: it hunts the hero along the boards at its cruising
/// height, straightens its height once per flight, backs off rather than turning away, runs off from
/// walls and flies twice as fast out of view. A fall asked for by the damage window brings it down.
/// </summary>
public class FlySkorvath : StateMachineBehaviour
{
    /// <summary>
    /// Seconds the run from a wall lasts; until they pass, the hero and further wall contact are
    /// ignored.
    /// </summary>
    public const float constIgnoreTime = 1.5f;
    public const float InsideBoard = 2f;
    public const float HeightSlack = 0.2f;

    public Skorvath? target;
    public float ignoreTime;
    public bool isIgnore;
    public bool isMoveYing;
    public float ySpeed = 2f;
    public bool isCheckHOnce;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = BossOfAnimator.Find(target, animator) as Skorvath;
        if (target == null) return;
        isIgnore = false;
        ignoreTime = constIgnoreTime;
        isCheckHOnce = false;
        target.isGravity = false;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        // Once curStateType has left Fly, nothing below runs, even if the animator still updates
        // this behaviour.
        if (e.curStateType != Enemy.StateType.Fly || e.isQteRun || e.isPlayerDead || e.isPlayerBite) return;
        if (e.isCanSetFlyDown)
        {
            // Cleared before the change so one request causes one fall.
            e.isCanSetFlyDown = false;
            e.ChangeState(Enemy.StateType.FlyDown);
            return;
        }
        if (!isIgnore && e.isCollideWall && e.colliderTF != null)
        {
            // A wall at greater Z sends the boss Left, towards lower Z; otherwise it goes Right.
            bool wallAhead = e.Transform.Position.Z < e.colliderTF.Position.Z;
            e.Rotate(wallAhead ? -MathX.Forward : MathX.Forward);
            e.moveMode = wallAhead ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
            isIgnore = true;
            ignoreTime = constIgnoreTime;
        }
        if (isIgnore)
        {
            e.moveSpeed = e.runSpeed;
            e.DoMove(e.moveSpeed);
            ignoreTime -= e.World.Time.DeltaTime;
            if (ignoreTime <= 0) isIgnore = false;
            return;
        }
        var heroBoard = e.target?.curGroundBoard;
        if (e.IsOnSameBoard(heroBoard))
        {
            if (!isCheckHOnce && IsInsideBoard(e))
            {
                // Set before the height is compared, so the check is spent even when the height is
                // fine. With normalHeight 3, a Y of 3.3 is off by more than 0.2 and leads to Down;
                // 3.1 flies on.
                isCheckHOnce = true;
                if (MathF.Abs(e.normalHeight - e.Transform.Position.Y) > HeightSlack)
                {
                    e.ChangeState(Enemy.StateType.Down);
                    return;
                }
            }
            e.SetRotationToTarget();
            SetSelectMove(e);
            // False means the state is already Back, and moving or attacking now would act on a
            // state that has been left.
            if (!SetMoveSpeed(e)) return;
            if (e.moveMode != Enemy.MoveMode.Stop) e.DoMove(e.moveSpeed);
            if (!e.SetAttack()) e.SetSkill();
            return;
        }
        e.FindNextBoard(heroBoard);
        isMoveYing = e.targetBoard != null && ShouldClimbTo(e, e.targetBoard);
        if (isMoveYing)
        {
            e.DomoveY(ySpeed);
            return;
        }
        e.LookTarget();
        e.moveSpeed = e.walkSpeed;
        e.DoMove(e.moveSpeed);
    }

    /// <summary>At least two units inside its board, measured towards the end it is nearer.</summary>
    private static bool IsInsideBoard(Enemy e)
    {
        // With ends at 0 and 10 and the board's position at 5, a Z of 8.5 leaves 1.5 to the right
        // end, so it is not inside. No board counts as inside.
        var board = e.curGroundBoard;
        if (board == null) return true;
        float z = e.Transform.Position.Z;
        float inside = z > board.Transform.Position.Z ? board.pointRight.Z - z : z - board.pointLeft.Z;
        return inside >= InsideBoard;
    }

    private static bool ShouldClimbTo(Skorvath e, GroundBoard board)
    {
        var p = e.Transform.Position;
        // Climbing ends once the boss is normalHeight above the board's left end: for an end at 4
        // and a height of 3, at Y 7.
        if (p.Y - board.pointLeft.Y >= e.normalHeight) return false;
        bool higher = e.curGroundBoard != null && board.index > e.curGroundBoard.index;
        // A board of higher index is approached from its left end, any other from its right. A
        // negative distance, past that end, also allows the climb.
        float toEnd = higher ? board.pointLeft.Z - p.Z : p.Z - board.pointRight.Z;
        return toEnd <= InsideBoard;
    }

    /// <summary>
    /// The two search distances form a band: with 3 and 8 the chase starts at 8 and lasts until 3,
    /// and in between the earlier choice stands, which prevents flicker at one limit.
    /// </summary>
    private static void SetSelectMove(Enemy e)
    {
        float d = e.DistanceToPlayer;
        float abs = MathF.Abs(d);
        if (abs >= e.maxSearchTargetDistance) e.isSearforPlayer = true;
        else if (abs <= e.minSearchTargetDistance) e.isSearforPlayer = false;
        if (e.isSearforPlayer)
        {
            e.moveMode = d > 0 ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
            return;
        }
        if (e.isRetreat) return;
        if (abs <= e.mutexDistance && !e.isCollideWall) SetRetreat(e);
        else ChoiceMoveMode(e);
    }

    private static void SetRetreat(Enemy e)
    {
        if (e.World.Random.Value < e.backRate)
        {
            e.isRetreat = true;
            e.moveMode = e.DistanceToPlayer > 0 ? Enemy.MoveMode.Right : Enemy.MoveMode.Left;
        }
        else
        {
            // A failed roll frees the next random pick from its cooldown.
            e.curMoveSelectCd = 0;
            e.isRetreat = false;
        }
        e.isSearforPlayer = false;
    }

    private static void ChoiceMoveMode(Enemy e)
    {
        if (e.curMoveSelectCd > 0) return;
        int roll = e.World.Random.Range(0, 3);
        // A pick leading away from the hero does not drift; SetMoveSpeed turns it into Back.
        e.moveMode = roll == 1 ? Enemy.MoveMode.Left : roll == 2 ? Enemy.MoveMode.Right : Enemy.MoveMode.Stop;
        e.curMoveSelectCd = e.World.Random.Range(e.minMoveSelectCd, e.maxMoveSelectCd);
    }

    /// <summary>Away from the hero is a backing-off; towards it the speed, doubled out of view; false when it handed over to Back.</summary>
    public static bool SetMoveSpeed(Enemy e)
    {
        if (e.moveMode == Enemy.MoveMode.Stop) return true;
        float d = e.DistanceToPlayer;
        // Positive d puts the hero on the Left side, so at d = 3 Right is away. At exactly 0, Left
        // counts as away and Right does not.
        bool away = e.moveMode == Enemy.MoveMode.Right ? d > 0 : d <= 0;
        if (away)
        {
            e.backTime = e.backStateTime;
            e.ChangeState(Enemy.StateType.Back);
            return false;
        }
        var camera = CameraManager.Instance;
        bool inView = camera == null || camera.CheckIsOutOfCamera(e.Transform, 2f);
        if (!inView) e.moveSpeed = 2f * e.runSpeed;
        else e.moveSpeed = MathF.Abs(d) > e.maxSearchTargetDistance ? e.runSpeed : e.walkSpeed;
        return true;
    }
}
