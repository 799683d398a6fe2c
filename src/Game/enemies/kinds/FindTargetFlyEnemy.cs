using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Maths;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>Out of the flock: the flyer walks across into the hero's lane, then fights on the ground.</summary>
public class FindTargetFlyEnemy : StateMachineBehaviour
{
    public FlyEnemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as FlyEnemy;
        if (target?.target == null) return;
        float dx = target.target.Transform.Position.X - target.Transform.Position.X;
        if (MathF.Abs(dx) > 1e-4f) target.Rotate(new System.Numerics.Vector3(dx, 0, 0));
        target.moveSpeed = (target.runSpeed + target.walkSpeed) / 2f;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.FindTarget || e.target == null) return;
        // The flock's ring is wider than the road: a flyer that leaves it beyond the road's edge crosses
        // back in the air and drops once the road is under it. With gravity on out there it fell out of
        // the world, and a kill goal that counted it could no longer be met.
        e.isGravity = RoadBelow(e);
        float heroX = e.target.Transform.Position.X;
        if (MathF.Abs(heroX - e.Transform.Position.X) > FlyEnemy.LaneReach)
        {
            e.DoMove(e.moveSpeed);
            return;
        }
        e.isFindTarget = false;
        e.SetCharacterController(false);
        e.Transform.Position = e.Transform.Position with { X = heroX };
        e.SetCharacterController(true);
        e.LookTarget();
        e.ChangeState(Enemy.StateType.Move);
    }

    private static bool RoadBelow(Enemy e)
        => e.World.GetSystem<PhysicsSystem>().Raycast(e.Transform.Position + new System.Numerics.Vector3(0f, 0.5f, 0f), -MathX.Up,
                                                       RoadSearchDepth, ConstData.GroundLayerMask);

    private const float RoadSearchDepth = 60f;

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        // However the walk ends (a pull, a fright), it is over: left set, the flag would refuse every
        // hit, a pull's release among them, and hold the take-off for good.
        if (target != null) target.isFindTarget = false;
    }
}
