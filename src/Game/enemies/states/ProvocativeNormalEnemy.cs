/*
 * Plays a taunt clip and returns the enemy to Move when it has played through. Entry turns the
 * enemy and calls StateEnter, and the finished clip calls AfterProvocative; subclasses can replace
 * either hook.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Enemies.States;

/// <summary>The taunt of the taunt rolls and the level-wide taunt: no sound, fear and escape left as they are.</summary>
public class ProvocativeNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;
    public bool isStayRotation;
    public Quaternion rotation = Quaternion.Identity;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        rotation = target.Transform.Rotation;
        // A negative DistanceToPlayer puts the hero on the Forward side, so the enemy turns that
        // way, and otherwise to the opposite one. Setting isStayRotation keeps the present facing.
        if (!isStayRotation) target.Rotate(target.DistanceToPlayer < 0 ? MathX.Forward : -MathX.Forward);
        StateEnter(animator, info, layer);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        // The state is checked as well, so a finished clip cannot pull an enemy out of a state it
        // has since entered.
        if (target.curStateType == Enemy.StateType.Provocative && EnemyOfAnimator.Played(info)) AfterProvocative(animator, info, layer);
    }

    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) { }

    public virtual void AfterProvocative(Animator animator, AnimatorStateInfo info, int layer) => target?.ChangeState(Enemy.StateType.Move);
}
