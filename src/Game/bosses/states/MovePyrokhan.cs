using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>The ground walk; a take-off asked for by the damage count goes up from here (never during a quick-time event).</summary>
public class MovePyrokhan : MoveNormalEnemy
{
    public Pyrokhan? pyrokhan;

    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        maxAnimatorSpeed = 1f;
        pyrokhan ??= target as Pyrokhan;
        if (pyrokhan is { isCanSetFly: true } && !Pyrokhan.IsHeroInQte) pyrokhan.ChangeState(Enemy.StateType.Jump);
    }
}
