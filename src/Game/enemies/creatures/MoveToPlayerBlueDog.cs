using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The rush: at run speed onto the hero for the skill; a dog that overshoots turns back.</summary>
public sealed class MoveToPlayerBlueDog : StateMachineBehaviour
{
    public const float Reach = 0.2f;

    public BlueDog? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as BlueDog;
        if (target?.target == null) return;
        float gap = target.target.Transform.Position.Z - target.Transform.Position.Z;
        if (MathF.Abs(gap) > 1f) target.Rotate(new Vector3(0, 0, gap));
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.MoveToPlayer || e.target == null) return;
        float gap = e.target.Transform.Position.Z - e.Transform.Position.Z;
        if (MathF.Abs(gap) <= Reach)
        {
            e.isHide = false;
            e.ChangeState(Enemy.StateType.Skill);
            return;
        }
        // Passed him: without this it would run on into the wall for good.
        if (gap > 0 != e.IsLookRight) e.Rotate(new Vector3(0, 0, gap));
        e.moveSpeed = e.runSpeed;
        e.DoMove(e.moveSpeed);
    }
}
