/*
 * Moves a burrower underground in the DownWalk state and picks how it surfaces. Each update checks
 * for a wall first, then takes one of three walks: to the group point, to an ambush point, or
 * straight at the hero. The group's manager hands out the points and reads isReachTarget, which is
 * set here on arrival. Entry hides the body and sets isDownState; exit undoes both, so leaving by
 * any state makes the burrower reachable again.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Kinds;

/// <summary>
/// Travelling under the road, out of reach: a group member heads for its group point and waits there;
/// a lone one either ambushes three units behind the hero or surfaces once near it. A wall ends the trip.
/// </summary>
public class DownWalkAfterEnemy : StateMachineBehaviour
{
    public const float BehindHero = 3f;
    public const float WallShift = 6f;

    public AfterEnemy? target;
    public bool isAfterSkill;
    public Vector3 lastPlayerPos;
    public Vector3 targetPoint;
    private bool ambushAimed;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as AfterEnemy;
        if (target == null) return;
        target.isDownState = true;
        // Only a lone burrower draws between ambush and approach; the choice holds for the whole
        // trip.
        if (!target.isFormation) isAfterSkill = target.World.Random.Range(0, 10) < 5;
        // Forces the first Ambush frame to take a fresh point, even if the hero hasn't moved since
        // the last trip.
        ambushAimed = false;
        // Under the road only its trail shows: the body sinks below the ground.
        if (target.animatorTF != null) target.animatorTF.LocalPosition = new Vector3(0, -target.characterControllerHeight - 0.2f, 0);
        target.downWalkEffect?.SetActive(true);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.DownWalk || e.isPlayerDead || e.isPlayerBite) return;
        if (e.isCollideWall)
        {
            TurnFromWall(e);
            e.ChangeState(Enemy.StateType.DownUp);
            return;
        }
        // A group member without a point yet falls through to Approach, as the ambush is for lone
        // burrowers.
        if (e.isFormation && e.HasFormationTarget) GroupPointWalk(e);
        else if (!e.isFormation && isAfterSkill) Ambush(e);
        else Approach(e);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null) return;
        target.downWalkEffect?.SetActive(false);
        if (target.animatorTF != null) target.animatorTF.LocalPosition = Vector3.Zero;
        target.isDownState = false;
        // A member that leaves early, for instance at a wall, drops out and starts its rejoin
        // timer. After a group strike isFormation is already false, so no timer starts.
        if (target.isFormation) target.UnRegister();
    }

    private static void TurnFromWall(AfterEnemy e)
    {
        // With doors at 0 and 20, a burrower at 19 is nearer the right one and turns to -z. With
        // fewer than two doors it turns to +z.
        bool nearerRight = e.doorTFs.Length >= 2 && e.doorTFs[0] != null && e.doorTFs[1] != null
            && MathF.Abs(e.doorTFs[1]!.Position.Z - e.Transform.Position.Z) < MathF.Abs(e.Transform.Position.Z - e.doorTFs[0]!.Position.Z);
        e.Rotate(nearerRight ? -MathX.Forward : MathX.Forward);
        e.moveMode = nearerRight ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
    }

    private static void GroupPointWalk(AfterEnemy e)
    {
        float z = e.formationTarget.Z;
        if (MathF.Abs(z - e.Transform.Position.Z) > 0.2f)
        {
            // TurnToward keeps the facing within 1 of the point, so the last stretch is walked in
            // the direction already held.
            FindTargetDefenseEnemy.TurnToward(e, z);
            e.moveSpeed = e.walkSpeed;
            // Group members travel at twice their walking speed.
            e.DoMove(e.moveSpeed * 2f);
            return;
        }
        // Turns to the hero once per point; a new point clears the flag through SetFormationTarget
        // and sends the member walking again.
        if (e.isReachTarget) return;
        e.isReachTarget = true;
        e.LookTarget();
    }

    private void Ambush(AfterEnemy e)
    {
        if (e.target == null) return;
        var hero = e.target.Transform.Position;
        // The point is kept until the hero has moved 2 or more along z since the last aim, so
        // small steps don't shift it.
        if (!ambushAimed || MathF.Abs(hero.Z - lastPlayerPos.Z) >= 2f)
        {
            ambushAimed = true;
            lastPlayerPos = hero;
            bool heroFacesPlusZ = e.target.Transform.EulerAngles == Vector3.Zero;
            targetPoint = hero with { Z = AmbushZ(hero.Z, heroFacesPlusZ, e.doorTFs) };
        }
        // Within 0.2 counts as arrived, and the strike starts straight from underground without
        // passing through DownUp.
        if (MathF.Abs(targetPoint.Z - e.Transform.Position.Z) <= 0.2f)
        {
            e.LookTarget();
            e.ChangeState(Enemy.StateType.Skill);
            return;
        }
        FindTargetDefenseEnemy.TurnToward(e, targetPoint.Z);
        e.moveSpeed = e.walkSpeed;
        e.DoMove(e.moveSpeed);
    }

    /// <summary>Three behind the hero; a point within 2 of a wall moves 6 back into the arena. Fewer than two doors: no shift.</summary>
    public static float AmbushZ(float heroZ, bool heroFacesPlusZ, Transform?[] doors)
    {
        float z = heroZ + (heroFacesPlusZ ? -BehindHero : BehindHero);
        if (doors.Length < 2 || doors[0] == null || doors[1] == null) return z;
        float left = doors[0]!.Position.Z, right = doors[1]!.Position.Z;
        // Hero at 10 facing +z gives 7; with the left door at 5 the gap is 2, so the point becomes
        // 13, which is in front of the hero.
        if (MathF.Abs(z - left) <= MathF.Abs(right - z) && z - left <= 2f) return z + WallShift;
        if (right - z <= 2f) return z - WallShift;
        return z;
    }

    private static void Approach(AfterEnemy e)
    {
        // Surfaces within maxSearchTargetDistance on either side, since the sign of the distance
        // is dropped.
        if (MathF.Abs(e.DistanceToPlayer) <= e.maxSearchTargetDistance)
        {
            e.ChangeState(Enemy.StateType.DownUp);
            return;
        }
        if (e.target != null) FindTargetDefenseEnemy.TurnToward(e, e.target.Transform.Position.Z);
        e.moveSpeed = e.walkSpeed;
        e.DoMove(e.moveSpeed);
    }
}
