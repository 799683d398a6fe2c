/*
 * Moves the flyer backwards on a countdown copied from the boss on entry, so the boss's own
 * backTime is not used up. A wall ends the retreat in Idle; running out of time or changing sides
 * ends it in Fly.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>The flyer backs away facing the hero, until a wall, the time, or it has passed the hero.</summary>
public class BackSkorvath : StateMachineBehaviour
{
    public float backTime;
    public Skorvath? target;
    public bool isLeftOfPlayer;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = BossOfAnimator.Find(target, animator) as Skorvath;
        if (target == null) return;
        // Negative, so it moves backwards while still turned to the hero.
        target.moveSpeed = -target.walkSpeed;
        backTime = target.backTime;
        target.LookTarget();
        isLeftOfPlayer = target.DistanceToPlayer < 0;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Back) return;
        if (e.isCollideWall)
        {
            e.isRetreat = false;
            e.ChangeState(Enemy.StateType.Idle);
            return;
        }
        float d = e.DistanceToPlayer;
        // Entered at -3, the flag is true and a distance of 0.2 ends the retreat; entered at 3, it
        // ends at 0 or below.
        if (isLeftOfPlayer ? d > 0 : d <= 0) backTime = -1;
        if (backTime > 0)
        {
            backTime -= e.World.Time.DeltaTime;
            e.DoMove(e.moveSpeed);
            return;
        }
        e.isRetreat = false;
        e.ChangeState(Enemy.StateType.Fly);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null) return;
        // Swaps the side on every exit; the else keeps the second test from undoing the first.
        if (target.moveMode == Enemy.MoveMode.Left) target.moveMode = Enemy.MoveMode.Right;
        else if (target.moveMode == Enemy.MoveMode.Right) target.moveMode = Enemy.MoveMode.Left;
    }
}
