/*
 * Replaces only the end of the inherited run to the lane, switching to Fly; if the target is not a
 * Skorvath, no state change happens.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>The run to the lane, ending in flight.</summary>
public class MoveToTrackSkorvath : MoveToTrackNormalEnemy
{
    public Skorvath? skorvathEnemy;

    public override void AfterMove(Animator animator, AnimatorStateInfo info, int layer)
    {
        skorvathEnemy ??= target as Skorvath;
        skorvathEnemy?.ChangeState(Enemy.StateType.Fly);
    }
}
