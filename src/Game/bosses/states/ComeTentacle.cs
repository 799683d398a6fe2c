using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>A free tentacle's rise out of the ground; then it stands and watches.</summary>
public class ComeTentacle : ComeNormalEnemy
{
    public override void AfterCome(Animator animator, AnimatorStateInfo info, int layer) => target?.ChangeState(Enemy.StateType.Move);
}
