using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The bearer's fright: back to guarding when it was guarding.</summary>
public class FearDefenseEnemy : FearNormalEnemy
{
    public override void AfterFear(Animator animator, AnimatorStateInfo info, int layer)
        => target?.ChangeState(target.isDefenseState ? Enemy.StateType.DefenseState : Enemy.StateType.Move);
}
