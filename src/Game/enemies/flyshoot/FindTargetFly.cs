/*
 * Brings a flying enemy to its camera-relative point in two phases that isReachHeight separates,
 * then hands it to the Fly state. The point is worked out again from the camera on each update, so
 * it travels with the view. Arrival sets what the enemy's SubUpdate, FlyManager and FlyFly read
 * next: isReachTarget, the stay time and targetY.
 */
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>The flyer's way to its point of the view: first to its height while keeping pace, then along z.</summary>
public class FindTargetFly : StateMachineBehaviour
{
    public const float Near = 0.2f;
    public const float TurnDistance = 1f;

    public FlyShootEnemy? target;
    public float speedY;
    public float ySpeed = 2f;
    public float zSpeed = 1.5f;
    public bool isReachHeight;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as FlyShootEnemy;
        if (target == null) return;
        speedY = 1f;
        isReachHeight = false;
        ScrollerRules.FaceZ(target, ScrollerRules.HeroZ(target), TurnDistance);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target;
        if (e == null || e.curStateType != Enemy.StateType.FindTarget || CameraManager.Instance is not { } camera) return;
        var point = camera.GetTargetPos(e.Transform, e.targetPos);
        var at = e.Transform.Position;
        if (!isReachHeight)
        {
            float dy = at.Y - point.Y;
            e.DomoveY(dy > 0f ? -ySpeed : ySpeed);
            e.moveSpeed = ScrollerRules.PaceSpeed(e);
            e.DoMove(e.moveSpeed);
            if (MathF.Abs(dy) > Near) return;
            isReachHeight = true;
            ScrollerRules.FaceZ(e, point.Z, TurnDistance);
            return;
        }
        // Inside TurnDistance the facing is kept, so 0.5 past the point it flies on and turns only
        // at 1.
        ScrollerRules.FaceZ(e, point.Z, TurnDistance);
        e.moveSpeed = ScrollerRules.ScrollSpeed * zSpeed;
        e.DoMove(e.moveSpeed);
        if (MathF.Abs(e.Transform.Position.Z - point.Z) > Near) return;
        e.isReachTarget = true;
        ScrollerRules.FaceZ(e, ScrollerRules.HeroZ(e), TurnDistance);
        e.SetStayTime(e.stayTargetTime);
        // Stored before the change to Fly because FlyFly compares the height with targetY to
        // decide whether the enemy is at the top of its bob.
        e.targetY = e.Transform.Position.Y;
        e.ChangeState(Enemy.StateType.Fly);
    }
}
