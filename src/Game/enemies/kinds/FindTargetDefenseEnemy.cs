/*
 * Runs a commanded bearer to its guard point in the FindTarget state. Every update recomputes the
 * point from the hero's position, finds the board below it, and uses a spring when the bearer is
 * on another board. On arrival the command is released and DefenseState takes over. TurnToward is
 * shared with the burrower's underground walk.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Physics;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The commanded run: to three units from the hero on the commander's side, where the bearer plants its shield.</summary>
public class FindTargetDefenseEnemy : StateMachineBehaviour
{
    public DefenseEnemy? target;
    public Vector3 targetPos;
    public GroundBoard? targetBoard;
    public RaycastHit hit;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
        => target = EnemyOfAnimator.Find(target, animator) as DefenseEnemy;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.FindTarget || e.target == null) return;
        targetPos = e.target.Transform.Position;
        float commanderZ = e.remoteEnemy?.Transform.Position.Z ?? e.Transform.Position.Z;
        // With the commander at 0, a hero at 10 gives 7 and a hero at -10 gives -7, both between
        // the two. Without a commander, the bearer's own z decides the side.
        targetPos.Z += targetPos.Z >= commanderZ ? -3f : 3f;
        // Cast from 8 above the point over a length of 10, so it finds ground down to 2 below. A
        // miss keeps the last board found.
        if (e.World.GetSystem<PhysicsSystem>().Raycast(targetPos + new Vector3(0, 8, 0), -MathX.Up, out hit, 10f, ConstData.GroundLayerMask))
        {
            var board = hit.GetComponent<GroundBoard>();
            if (board != null && board != targetBoard) targetBoard = board;
        }
        // While a spring is being used the run is skipped for this frame; if none can be used, the
        // bearer keeps running along z.
        if (!e.IsOnSameBoard(targetBoard) && e.SetFindSpring(targetBoard)) return;
        float z = e.Transform.Position.Z;
        if (MathF.Abs(targetPos.Z - z) <= 0.2f)
        {
            if (e.isDefenseState) return;
            // The commander is released before the guard begins, so it is free even while the
            // shield isn't planted yet.
            e.SetOverCommand();
            e.LookTarget();
            e.ChangeState(Enemy.StateType.DefenseState);
            return;
        }
        TurnToward(e, targetPos.Z);
        e.moveSpeed = e.runSpeed;
        e.DoMove(e.moveSpeed);
    }

    /// <summary>Turns along z toward a point; within 1 of it the facing stays.</summary>
    public static void TurnToward(Enemy e, float z)
    {
        float own = e.Transform.Position.Z;
        // The dead zone stops the enemy from flipping back and forth near the point: own z 5 and
        // point 4.5 leave the facing alone, point 3 turns it to -z.
        if (MathF.Abs(z - own) <= 1f) return;
        bool right = e.IsLookRight;
        if (z < own && right) e.Rotate(-MathX.Forward);
        else if (z >= own && !right) e.Rotate(MathX.Forward);
    }
}
