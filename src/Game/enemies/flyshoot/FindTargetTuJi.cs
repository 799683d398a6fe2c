using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>Flying along z to the enemy's point of the view at a share of the scroll speed; on arrival it faces the hero and attacks.</summary>
public class FindTargetTuJi : StateMachineBehaviour
{
    public const float Near = 0.2f;
    public const float TurnDistance = 1f;

    public Enemy? target;
    public float speed = 1.5f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        StateEnter(animator, info, layer);
        SetRotationToTarget(GetTargetZ().Z);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target;
        if (e == null || e.curStateType != Enemy.StateType.FindTarget) return;
        float z = GetTargetZ().Z;
        if (MathF.Abs(e.Transform.Position.Z - z) > Near)
        {
            SetRotationToTarget(z);
            e.moveSpeed = ScrollerRules.ScrollSpeed * speed;
            e.DoMove(e.moveSpeed);
            return;
        }
        SetRotationToTarget(ScrollerRules.HeroZ(e));
        ReachTarget(animator, info, layer);
    }

    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) { }

    public virtual void ReachTarget(Animator animator, AnimatorStateInfo info, int layer) => target?.ChangeState(Enemy.StateType.Attack);

    /// <summary>The enemy's point of the view, where the camera is now.</summary>
    public Vector3 GetTargetZ()
    {
        var e = target!;
        return CameraManager.Instance?.GetTargetPos(e.Transform, e.targetPos) ?? e.Transform.Position;
    }

    public void SetRotationToTarget(float targetZ) => ScrollerRules.FaceZ(target!, targetZ, TurnDistance);
}
