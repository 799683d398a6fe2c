using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>The eye moving along its facing at a share of the scroll speed, trying to attack.</summary>
public class MoveEye : StateMachineBehaviour
{
    public Enemy? target;
    public float moveSpeed = 1f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        target?.Rotate(-MathX.Forward);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target;
        if (e == null || e.curStateType != Enemy.StateType.Move) return;
        e.moveSpeed = ScrollerRules.ScrollSpeed * moveSpeed;
        e.DoMove(e.moveSpeed);
        e.SetAttack();
    }
}
