/*
 * Runs a guard to its patrol. Updates take both patrol points from the guard, then either run
 * towards the near one or, within PointReach of it, turn to the far one and change to Patrol.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The guard runs to the near end of its patrol beside the mother, then patrols.</summary>
public sealed class FindTargetGuardsSpider : StateMachineBehaviour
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
        if (e.curStateType != Enemy.StateType.FindTarget) return;
        // Worked out anew each update because the points follow the mother and her roomier side:
        // with her at z 10 and more room towards +z, radii 5 and 7 give 15 and 17.
        minPatrolPoint = e.GetTargetPos(e.minPatrolR);
        maxPatrolPoint = e.GetTargetPos(e.maxPatrolR);
        if (MathF.Abs(e.Transform.Position.Z - minPatrolPoint.Z) <= PointReach)
        {
            e.SetRotationToTarget(maxPatrolPoint.Z);
            e.isPatrol = true;
            e.ChangeState(Enemy.StateType.Patrol);
            return;
        }
        e.SetRotationToTarget(minPatrolPoint.Z);
        e.moveSpeed = e.runSpeed;
        e.DoMove(e.moveSpeed);
    }
}
