/*
 * Steers the boss in flight, one decision per update. In order of priority it climbs back after an
 * airborne attack, runs off from a wall, fights on the hero's board, or makes for the next board.
 * On the same board SetSelectMove picks a direction, SetMoveSpeed turns it into a signed speed,
 * and SetAttack comes before SetSkill. The boss keeps facing the screen, so direction lies in the
 * sign of moveSpeed, which FlightMoves.DoMove turns into motion along z: positive, or Left, means
 * smaller z.
 */
using Lanestrike.Enemies;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Bosses.States;

/// <summary>
/// The flight of the flying boss: it looks at the screen and hunts the hero along the road above the
/// boards, hovers up and down when it stops, runs off from walls, climbs towards another board, and
/// strikes from the air. Entered from an airborne attack, it first climbs back to its height.
/// </summary>
public class FlyPyrokhan : StateMachineBehaviour
{
    public const float constIgnoreTime = 1.5f;
    public const float NearestStrike = 2f;
    public const float BoardEdge = 2f;

    public Pyrokhan? target;
    public float ignoreTime;
    public bool isIgnore;
    public float speedY;
    public float ySpeed = 2f;
    public bool isPreAttack;
    public bool isMoveYing;
    public float maxY = 4.5f;
    public float minY = 0.3f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = BossOfAnimator.Find(target, animator) as Pyrokhan;
        if (target == null) return;
        // The animator can enter this clip while the enemy is still in Attack; the flag keeps that
        // fact for the updates, which wait for Fly.
        isPreAttack = target.curStateType == Enemy.StateType.Attack;
        target.isGravity = false;
        if (!isPreAttack) target.Rotate(MathX.Right);
        target.ChoseNextAttack();
        target.ChoseNextSkill();
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Fly || e.isPlayerDead || e.isPlayerBite) return;
        if (isPreAttack)
        {
            // With the default ySpeed the climb runs at 4 until the boss is maxY above its board;
            // only then does it turn to the screen.
            FlightMoves.DoMoveY(e, 2f * ySpeed);
            if (e.Transform.Position.Y < maxY + BoardY(e)) return;
            isPreAttack = false;
            e.Rotate(MathX.Right);
            return;
        }
        if (!isIgnore && e.isCollideWall && e.colliderTF != null)
        {
            // A wall at larger z sends it Left, towards smaller z, and the other way round, so it
            // leaves the wall.
            e.moveMode = e.Transform.Position.Z < e.colliderTF.Position.Z ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
            isIgnore = true;
            ignoreTime = constIgnoreTime;
        }
        if (isIgnore)
        {
            e.moveSpeed = e.moveMode == Enemy.MoveMode.Left ? e.walkSpeed : -e.walkSpeed;
            FlightMoves.DoMove(e, e.moveSpeed);
            ignoreTime -= e.World.Time.DeltaTime;
            if (ignoreTime > 0) return;
            // Clearing both flags lets the next update choose a direction again; a retreat left
            // set would hold the old one.
            isIgnore = false;
            e.isRetreat = false;
            return;
        }
        var heroBoard = e.target?.curGroundBoard;
        if (e.IsOnSameBoard(heroBoard))
        {
            SetSelectMove(e);
            SetMoveSpeed(e);
            if (e.moveMode != Enemy.MoveMode.Stop)
            {
                FlightMoves.DoMove(e, e.moveSpeed);
                // Strikes are tried only while it moves, and the skill only if no attack began, so
                // one state change cannot follow another here.
                if (!SetAttack(e)) e.SetSkill();
            }
            else
            {
                CheckSpeedY(e);
                FlightMoves.DoMoveY(e, speedY);
            }
            return;
        }
        e.FindNextBoard(heroBoard);
        isMoveYing = e.targetBoard != null && ShouldClimbTo(e, e.targetBoard);
        if (isMoveYing)
        {
            speedY = ySpeed;
            FlightMoves.DoMoveY(e, speedY);
            return;
        }
        // SetSelectMove is not run on this path, so the direction is whatever moveMode holds after
        // FindNextBoard.
        SetMoveSpeed(e);
        FlightMoves.DoMove(e, e.moveSpeed);
    }

    private bool ShouldClimbTo(Enemy e, Level.GroundBoard board)
    {
        var p = e.Transform.Position;
        // Already minY or more above the board's left point, it needs no climb and can fly across.
        if (p.Y - board.pointLeft.Y >= minY) return false;
        bool higher = e.curGroundBoard != null && board.index > e.curGroundBoard.index;
        // Measures the way to the board's near end; past that end it is negative and passes too.
        // For a higher board starting at z 20, a boss at 18.5 has 1.5 to go, within BoardEdge, and
        // climbs.
        float toEnd = higher ? board.pointLeft.Z - p.Z : p.Z - board.pointRight.Z;
        return toEnd <= BoardEdge;
    }

    private static float BoardY(Enemy e) => e.curGroundBoard?.pointLeft.Y ?? 0f;

    /// <summary>Search with hysteresis; close in the retreat roll, else the wander roll.</summary>
    public void SetSelectMove(Enemy e)
    {
        float d = e.DistanceToPlayer;
        float abs = MathF.Abs(d);
        // Between the two limits the flag keeps its value. With limits of 3 and 8, a hero at 5 is
        // hunted only if the hunt had begun at 8 or more.
        if (abs >= e.maxSearchTargetDistance) e.isSearforPlayer = true;
        else if (abs <= e.minSearchTargetDistance) e.isSearforPlayer = false;
        if (e.isSearforPlayer)
        {
            e.moveMode = d > 0 ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
            return;
        }
        if (e.isRetreat) return;
        if (abs <= e.mutexDistance && !e.isCollideWall) setRetreat(e);
        else choiceMoveMode(e);
    }

    public static void SetMoveSpeed(Enemy e)
    {
        float speed = MathF.Abs(e.DistanceToPlayer) > e.maxSearchTargetDistance ? e.runSpeed : e.walkSpeed;
        // Stop matches neither branch and leaves moveSpeed as it was; the caller hovers then and
        // does not use it.
        if (e.moveMode == Enemy.MoveMode.Left) e.moveSpeed = speed;
        else if (e.moveMode == Enemy.MoveMode.Right) e.moveSpeed = -speed;
    }

    /// <summary>An airborne strike: in reach, off cool-down, not right on top of the hero, on its board.</summary>
    public static bool SetAttack(Enemy e)
    {
        float abs = MathF.Abs(e.DistanceToPlayer);
        if (abs >= e.attackRadius || !e.AttackCDjudge() || abs < NearestStrike) return false;
        if (!e.IsOnSameBoard(e.target?.curGroundBoard)) return false;
        e.ChangeState(Enemy.StateType.Attack);
        return true;
    }

    public void CheckSpeedY(Enemy e)
    {
        float y = e.Transform.Position.Y, board = BoardY(e);
        // Bounds count from the board: on one at height 2 the boss turns down at 6.5 and up at
        // 2.3, and in between keeps its direction.
        if (y >= maxY + board) speedY = -ySpeed;
        else if (y <= minY + board) speedY = ySpeed;
    }

    public static void setRetreat(Enemy e)
    {
        // Rolled again on each update while the hero stays inside mutexDistance and no retreat has
        // begun, so backRate is a chance per update, not per approach.
        if (e.World.Random.Value < e.backRate)
        {
            e.isRetreat = true;
            // A negative distance puts the hero at larger z, so Left leads away from it.
            e.moveMode = e.DistanceToPlayer < 0 ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
        }
        else
        {
            e.curMoveSelectCd = 0;
            e.isRetreat = false;
        }
        e.isSearforPlayer = false;
    }

    public void choiceMoveMode(Enemy e)
    {
        if (e.curMoveSelectCd > 0) return;
        int roll = e.World.Random.Range(0, 3);
        if (roll == 1) e.moveMode = Enemy.MoveMode.Left;
        else if (roll == 2) e.moveMode = Enemy.MoveMode.Right;
        else
        {
            e.moveMode = Enemy.MoveMode.Stop;
            // Hovering starts upwards; CheckSpeedY turns it round at the bounds.
            speedY = ySpeed;
        }
        e.curMoveSelectCd = e.World.Random.Range(e.minMoveSelectCd, e.maxMoveSelectCd);
    }
}
