using Lanestrike.Enemies;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>The flyer has no walk: sent to Move (a pattern change ends there) it takes to the air again.</summary>
public class MoveSkorvath : StateMachineBehaviour
{
    public Skorvath? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
        => target = BossOfAnimator.Find(target, animator) as Skorvath;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Move || Enemies.States.EnemyOfAnimator.BossPatternCheck(target)) return;
        target.ChangeState(target.isGravity ? Enemy.StateType.Down : Enemy.StateType.Fly);
    }
}
