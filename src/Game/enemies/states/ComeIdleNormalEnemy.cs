/*
 * Holds an enemy in its idle entrance until two conditions are met in turn: LevelManger reports
 * that the player has come, and the target is within searchRadius on either side. OnStateUpdate
 * then clears isComeIdle and calls AfterIdle, which by default sends the enemy to MoveToTrack.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Level;

namespace Lanestrike.Enemies.States;

/// <summary>The idle entrance: waits until the hero has come into the level and near enough.</summary>
public class ComeIdleNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;
    public bool isAwake;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        isAwake = false;
        target.isBorned = true;
        target.isComeIdle = true;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.ComeIdle || !(LevelManger.Instance?.isPlayerCome ?? false)) return;
        if (!isAwake)
        {
            // Waking only sets the flag; the state is left on a later update, even if the hero has
            // moved out of the radius by then.
            if (MathF.Abs(target.DistanceToPlayer) <= target.searchRadius) isAwake = true;
            return;
        }
        target.isComeIdle = false;
        AfterIdle(animator, info, layer);
    }

    public virtual void AfterIdle(Animator animator, AnimatorStateInfo info, int layer)
        => target?.ChangeState(Enemy.StateType.MoveToTrack);
}
