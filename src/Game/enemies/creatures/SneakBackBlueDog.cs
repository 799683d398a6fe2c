/*
 * Ties the shared facing retreat to the blue dog's SneakBack state and reverses its move mode on
 * exit.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The hidden retreat; on leaving it the dog prowls the other way.</summary>
public sealed class SneakBackBlueDog : FacingRetreat<BlueDog>
{
    protected override Enemy.StateType RetreatState => Enemy.StateType.SneakBack;

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null) return;
        // A mode still pointing away from the hero would make SneakWalkBlueDog.SetMoveSpeed send
        // the dog straight back here.
        target.moveMode = target.moveMode switch
        {
            Enemy.MoveMode.Left => Enemy.MoveMode.Right,
            Enemy.MoveMode.Right => Enemy.MoveMode.Left,
            _ => Enemy.MoveMode.Stop,
        };
    }
}
