using Lanestrike.Enemies;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Bosses.States;

/// <summary>
/// The fall back to the ground, the ground moves chosen again and the boss turned along the road towards
/// the hero: after the flight's end it walks on; knocked down (<see cref="isHurtDown"/>, on the HurtDown
/// state) it lies dazed.
/// </summary>
public class FlyDownPyrokhan : StateMachineBehaviour
{
    public Pyrokhan? target;
    public bool isHurtDown;

    private Enemy.StateType Served => isHurtDown ? Enemy.StateType.HurtDown : Enemy.StateType.FlyDown;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = BossOfAnimator.Find(target, animator) as Pyrokhan;
        if (target == null) return;
        target.isGravity = true;
        target.curGroundDamage = 0;
        target.ChoseNextAttack();
        target.ChoseNextSkill();
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Served || !target.isGround) return;
        // It flew facing the screen; walking on that way would take it off the road.
        target.Rotate(target.DistanceToPlayer > 0 ? -MathX.Forward : MathX.Forward);
        target.ChangeState(isHurtDown ? Enemy.StateType.DownDizziness : Enemy.StateType.Move);
    }
}
