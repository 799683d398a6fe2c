/*
 * Brings the blower in: entry puts it on the hero's x, turns it to him, marks it born and on track
 * and stops its movement; once the clip has played, it changes to Call.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The blower steps in on the hero's lane and calls its first minions as soon as it is in.</summary>
public sealed class ComeMeleeBlewEnemy : StateMachineBehaviour
{
    public MeleeBlewEnemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as MeleeBlewEnemy;
        if (target == null) return;
        var e = target;
        // Only x is taken from the hero, so the blower still comes in at its own z distance;
        // without a hero it stays on its own x.
        if (e.target != null) e.Transform.SetPositionX(e.target.Transform.Position.X);
        e.LookTarget();
        if (e.comeAC != null) SoundManager.self?.SetPlaySpeakAC(e.comeAC);
        e.isBorned = true;
        e.isOnTrack = true;
        e.moveMode = Enemy.MoveMode.Stop;
        animator.SetFloat("Forward", 0f);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Come || !EnemyOfAnimator.Played(info)) return;
        target.isBorned = true;
        target.ChangeState(Enemy.StateType.Call);
    }
}
