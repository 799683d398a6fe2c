/*
 * Flies a lone flyer in two phases, switched by isReachTarget. Until it is set, each update runs
 * FlyToPoint, which refreshes the goal through FindTarget and walks or climbs toward it. Then the
 * flyer hovers: ThinkToMoveY picks the drift, CheckSpeedY keeps it within its height band, and an
 * attack is tried. FindTarget clears the flag again when the hero moves away or ground blocks the
 * line to him. Entering the state also registers the flyer with the flock.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Physics;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Kinds;

/// <summary>
/// Free flight: the flyer heads for a point a few units to one side of the hero, rising over board
/// edges, then hovers there drifting up and down, following the hero, and shoots when it can.
/// </summary>
public class FlyFlyEnemy : StateMachineBehaviour
{
    public FlyEnemy? target;
    public float distanceZ;
    public float maxDistanceZ = 6f;
    public float minDistanceZ = 3f;
    public bool isReachTarget;
    public float speedY;
    public float ySpeed = 2f;
    public float curThinkCd;
    public float thinkCd = 1f;
    public Vector3 lastPlayerPos;
    public Vector3 targetPoint;
    public GroundBoard? targetBoard;
    public bool isMoveYing;
    public RaycastHit hitInfo;
    public float maxY = 4.5f;
    public float minY = 0.3f;
    public Vector3 rayDir;
    public RaycastHit hitInfo2;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as FlyEnemy;
        if (target == null) return;
        // Drawn once per entry, so the flyer keeps the same distance from the hero until it enters
        // this state again.
        distanceZ = target.World.Random.Range(minDistanceZ, maxDistanceZ);
        isReachTarget = false;
        speedY = 1f;
        target.isGravity = false;
        FindTarget(false);
        target.RegisterToMgr();
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        // With no flyer found yet, the entry is run again and the flight starts on a later update.
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Fly || e.isPlayerDead || e.isPlayerBite) return;
        if (!isReachTarget)
        {
            FlyToPoint(e);
            return;
        }
        // A taunt ends the update here, so the flyer neither drifts nor attacks in that frame.
        if (!ThinkToMoveY()) return;
        CheckSpeedY();
        e.DomoveY(speedY);
        // lastPlayerPos is where the hero stood when the point was chosen; shifts under 1 in Z are
        // ignored so the flyer does not keep leaving its hover.
        if (e.target != null && MathF.Abs(e.target.Transform.Position.Z - lastPlayerPos.Z) >= 1f) FindTarget(false);
        if (CheckObstacle()) FindTarget(true);
        if (!e.SetSkill()) e.SetAttack();
    }

    private void FlyToPoint(FlyEnemy e)
    {
        FindTarget(false);
        e.FindNextBoard(targetBoard);
        isMoveYing = false;
        var board = e.targetBoard;
        // Too low for the next board: within 2 of its near edge the flyer climbs on the spot. For
        // a board at Y 2 it rises until Y 2.3, then goes on. The near edge is the left one when
        // heading to a higher index, else the right one.
        if (board != null && e.Transform.Position.Y - board.pointLeft.Y < minY)
        {
            float toEdge = board.index > (e.curGroundBoard?.index ?? board.index)
                ? board.pointLeft.Z - e.Transform.Position.Z
                : e.Transform.Position.Z - board.pointRight.Z;
            if (toEdge <= 2f)
            {
                isMoveYing = true;
                speedY = ySpeed;
                e.DomoveY(ySpeed);
                return;
            }
        }
        e.SetRotationToTarget();
        var toPoint = targetPoint - e.Transform.Position;
        // A point behind the flyer gives a negative speed, so it backs up. The length test keeps a
        // zero vector out of the angle.
        e.moveSpeed = toPoint.LengthSquared() < 1e-8f || MathX.Angle(e.Transform.Forward, toPoint) < 90f ? e.walkSpeed : -e.walkSpeed;
        e.DoMove(e.moveSpeed);
        if (MathF.Abs(targetPoint.Z - e.Transform.Position.Z) > 0.2f) return;
        e.LookTarget();
        isReachTarget = true;
    }

    /// <summary>A point beside the hero: on the flyer's side, or on the far side when ground blocks its line.</summary>
    public void FindTarget(bool isSymmetry)
    {
        var e = target;
        if (e?.target == null) return;
        var hero = e.target.Transform.Position;
        lastPlayerPos = targetPoint = hero;
        bool heroAhead = hero.Z >= e.Transform.Position.Z;
        // For a hero at Z 10, a flyer at Z 4 and distanceZ 5, the point is Z 5, or Z 15 with
        // isSymmetry.
        float sign = isSymmetry ? (heroAhead ? 1f : -1f) : (heroAhead ? -1f : 1f);
        targetPoint.Z = CorrectPointZ(hero.Z + sign * distanceZ);
        var physics = e.World.GetSystem<PhysicsSystem>();
        // Cast down from Y 20 at the flyer's own X to learn which board lies under the point; with
        // no hit the former board is kept.
        if (physics.Raycast(new Vector3(e.Transform.Position.X, 20f, targetPoint.Z), -MathX.Up, out hitInfo, 30f, ConstData.GroundLayerMask))
        {
            var board = hitInfo.GetComponent<GroundBoard>();
            if (board != targetBoard) targetBoard = board;
        }
        isReachTarget = false;
    }

    /// <summary>A point within 1 of a door is moved twice the distance back into the arena; with fewer than two doors, none is.</summary>
    public float CorrectPointZ(float pointZ)
    {
        var doors = LevelManger.Instance?.doorTFs;
        if (doors == null || doors.Length < 2 || doors[0] == null || doors[1] == null) return pointZ;
        float d0 = doors[0]!.Position.Z, d1 = doors[1]!.Position.Z;
        // Only the nearer door counts. With doors at Z 0 and 50 and distanceZ 4, a point at 0.5
        // becomes 8.5 and one at 49.5 becomes 41.5; points beyond a door are moved as well.
        if (MathF.Abs(pointZ - d0) <= MathF.Abs(d1 - pointZ))
            return pointZ - d0 <= 1f ? pointZ + 2f * distanceZ : pointZ;
        return d1 - pointZ <= 1f ? pointZ - 2f * distanceZ : pointZ;
    }

    /// <summary>The drift decision each think; false when the flyer chose to taunt instead.</summary>
    public bool ThinkToMoveY()
    {
        var e = target!;
        curThinkCd -= e.World.Time.DeltaTime;
        if (curThinkCd > 0) return true;
        curThinkCd = thinkCd;
        // A moving flyer rolls to rise, sink or stop; one that is still at its next think may
        // taunt instead.
        if (speedY != 0)
        {
            int roll = e.World.Random.Range(0, 3);
            speedY = roll == 1 ? ySpeed : roll == 2 ? -ySpeed : 0f;
            return true;
        }
        return !e.CheckProvocative();
    }

    public void CheckSpeedY()
    {
        var e = target!;
        float b = e.curGroundBoard?.pointLeft.Y ?? 0f;
        float y = e.Transform.Position.Y;
        // Overrides the rolled drift at the limits: over a board at Y 0 the flyer turns down at
        // 4.5 and up at 0.3. Without a board, 0 is used as the ground.
        if (y >= b + maxY) speedY = -ySpeed;
        else if (y <= b + minY) speedY = ySpeed;
    }

    /// <summary>Ground stands between the flyer and the hero.</summary>
    public bool CheckObstacle()
    {
        var e = target!;
        if (e.target == null) return false;
        var from = e.Transform.Position + e.characterControllerCenter;
        rayDir = e.target.Transform.Position - from;
        if (rayDir.LengthSquared() < 1e-8f) return false;
        rayDir = Vector3.Normalize(rayDir);
        var physics = e.World.GetSystem<PhysicsSystem>();
        // The ray tests all layers, so whatever it meets first decides: ground behind another
        // object does not count as an obstacle.
        if (!physics.Raycast(from, rayDir, out hitInfo2, float.PositiveInfinity, ~0)) return false;
        return hitInfo2.SceneObject.Layer == ConstData.GroundLayer;
    }
}
