using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>A short wait against a wall, ending in flight.</summary>
public class IdleSkorvath : Idle
{
    public override void AfterIdle(Animator animator, AnimatorStateInfo info, int layer) => target?.ChangeState(Enemy.StateType.Fly);
}
