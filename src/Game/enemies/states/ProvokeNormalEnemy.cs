/*
 * Turns an enemy to the hero, plays its taunt sound if it has one, and waits for the clip before
 * AfterProvoke sends it to Move. Entry also ends fear and escape.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Level;

namespace Lanestrike.Enemies.States;

/// <summary>A taunt toward the hero; then back into the fight.</summary>
public class ProvokeNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;
    public bool isStayRotation;
    public Quaternion rotation = Quaternion.Identity;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        // Taken before the turn, so it holds the facing the enemy arrived with.
        rotation = target.Transform.Rotation;
        if (!isStayRotation) target.Rotate(target.DistanceToPlayer < 0 ? MathX.Forward : -MathX.Forward);
        if (target.provokeAC != null) SoundManager.self?.SetPlaySpeakAC(target.provokeAC);
        StateEnter(animator, info, layer);
        // Both flags are cleared after StateEnter, so an override still sees their old values, and
        // anything it writes to them is lost.
        target.isFear = false;
        target.isEscape = false;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType == Enemy.StateType.Provoke && EnemyOfAnimator.Played(info)) AfterProvoke(animator, info, layer);
    }

    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) { }

    public virtual void AfterProvoke(Animator animator, AnimatorStateInfo info, int layer) => target?.ChangeState(Enemy.StateType.Move);
}
