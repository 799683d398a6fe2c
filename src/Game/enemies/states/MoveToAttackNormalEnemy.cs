/*
 * Runs an enemy at the hero until an attack or a springboard route begins. Nothing here changes
 * the state directly; that is left to the calls made on the enemy.
 */
using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.States;

/// <summary>The forced attack run while cool-downs are ignored: run at the hero and strike when in reach.</summary>
public class MoveToAttackNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
        => target = EnemyOfAnimator.Find(target, animator);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.MoveToAttack) return;
        var heroBoard = e.target?.curGroundBoard;
        // On the hero's board only the attack is tried, elsewhere only the springboard. True skips
        // the run for this update.
        bool started = e.IsOnSameBoard(heroBoard) ? e.SetAttack() : e.SetFindSpring(heroBoard);
        if (started) return;
        e.SetRotationToTarget();
        e.moveSpeed = e.runSpeed;
        e.DoMove(e.moveSpeed);
    }
}
