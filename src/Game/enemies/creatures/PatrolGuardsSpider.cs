/*
 * Walks a guard spider between two patrol ends and lets it taunt a hero who comes close. The ends
 * are worked out afresh each frame from the guard's own patrol settings, and the facing changes
 * only at an end, so between them it keeps its direction.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>Back and forth between the patrol's ends, taunting when the hero comes near; still while he is held or down.</summary>
public sealed class PatrolGuardsSpider : StateMachineBehaviour
{
    public const float PointReach = 0.2f;

    public GuardsSpider? target;
    public Vector3 minPatrolPoint;
    public Vector3 maxPatrolPoint;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
        => target = EnemyOfAnimator.Find(target, animator) as GuardsSpider;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Patrol || e.isPlayerDead || e.isPlayerBite) return;
        minPatrolPoint = e.GetTargetPos(e.minPatrolR);
        maxPatrolPoint = e.GetTargetPos(e.maxPatrolR);
        float z = e.Transform.Position.Z;
        // The tolerance is there because a moving guard rarely stops exactly on an end. With ends
        // at Z 5 and 15, a guard at 14.9 turns to face 5.
        if (MathF.Abs(z - maxPatrolPoint.Z) <= PointReach) e.SetRotationToTarget(minPatrolPoint.Z);
        else if (MathF.Abs(z - minPatrolPoint.Z) <= PointReach) e.SetRotationToTarget(maxPatrolPoint.Z);
        e.moveSpeed = e.walkSpeed;
        e.DoMove(e.moveSpeed);
        // Checked after the step, since a taunt may take the guard out of Patrol.
        if (MathF.Abs(e.DistanceToPlayer) < e.minSearchTargetDistance) e.CheckProvocative();
    }
}
