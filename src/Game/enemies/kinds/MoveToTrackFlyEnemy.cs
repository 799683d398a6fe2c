/*
 * Ends the flyer's walk-in with ComeProvoke if isNeedProvoke is set, otherwise with Fly. The flag
 * is cleared before the change, so one request gives one provoke.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The flyer's walk-in ends in the air.</summary>
public class MoveToTrackFlyEnemy : MoveToTrackNormalEnemy
{
    public override void AfterMove(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null) return;
        if (target.isNeedProvoke)
        {
            target.isNeedProvoke = false;
            target.ChangeState(Enemy.StateType.ComeProvoke);
        }
        else target.ChangeState(Enemy.StateType.Fly);
    }
}
