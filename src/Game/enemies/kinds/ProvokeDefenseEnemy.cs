using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The bearer's provoke: a guarding bearer turns back the way it faced and guards on.</summary>
public class ProvokeDefenseEnemy : ProvokeNormalEnemy
{
    public override void AfterProvoke(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null) return;
        if (!target.isDefenseState)
        {
            target.ChangeState(Enemy.StateType.Move);
            return;
        }
        target.Rotate(rotation);
        target.ChangeState(Enemy.StateType.DefenseState);
    }
}
