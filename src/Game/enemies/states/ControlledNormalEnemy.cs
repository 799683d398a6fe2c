using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Enemies.States;

/// <summary>Held by the hero's catching skill: mirrored to the holder's side, speed from the hold's curve; let go once he no longer holds it.</summary>
public class ControlledNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        var holder = target.target;
        bool turnedAway = holder != null && MathX.Angle(holder.Transform.Forward, MathX.Forward) >= 90f;
        target.Mirror(turnedAway);
        StateEnter(animator, info, layer);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Controlled) return;
        // However the hold ended (the skill cut off, the hero hit or dead), a held enemy is never left hanging.
        if (!target.IsHeldByHero())
        {
            target.ReleaseHold(Vector3.Zero);
            return;
        }
        animator.Speed = target.controledCurve?.Evaluate(info.NormalizedTime) ?? 1f;
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        animator.Speed = 1f;
        target?.SetMirrorNormal();
    }

    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) { }
}
