/*
 * Pulls an enemy toward the black hole held in its blackHole field, working along Z only, and
 * hands it to Follow once it is inside holeRadius. The pull is worked out afresh on update, so
 * nothing carries over between steps.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Enemies.States;

/// <summary>Resists a black hole: dragged backward toward it, faster the nearer it is, until caught at its centre.</summary>
public class HoldoutNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;
    public float disZ;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
        => target = EnemyOfAnimator.Find(target, animator);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        target ??= EnemyOfAnimator.Find(target, animator);
        var e = target;
        if (e == null || e.curStateType != Enemy.StateType.Holdout) return;
        if (!BlackHoleHold.HoleStillThere(e, out var centre)) return;
        disZ = e.blackHole!.Transform.Position.Z - e.Transform.Position.Z;
        float distance = MathF.Abs(disZ);
        if (distance <= e.holeRadius)
        {
            e.Rotate(new System.Numerics.Vector3(0f, 0f, disZ));
            e.Transform.Position = centre.Position;
            e.attractSpeedRate = 0f;
            e.ChangeState(Enemy.StateType.Follow);
            return;
        }
        // With attractRadius 6, a distance of 3 gives a rate of 1 and a moveSpeed of minus half
        // the walk speed; at 6 or more the rate is 0. Distances within holeRadius have already
        // returned, which keeps the divisor away from zero.
        e.attractSpeedRate = distance < e.attractRadius ? e.attractRadius / (2f * distance) : 0f;
        e.moveSpeed = e.walkSpeed * e.attractSpeedRate * -0.5f;
        e.DoMove(e.moveSpeed);
    }
}
