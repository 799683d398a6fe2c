/*
 * Brings the flyer back to normalHeight at a constant vertical speed and then hands it to Fly.
 * Gravity is off meanwhile, and isReachH stays false until the height is reached.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>The flyer straightens its height: straight up or down to its cruising height, then it flies on.</summary>
public class DownSkorvath : StateMachineBehaviour
{
    public const float SnapDistance = 0.2f;

    public Skorvath? target;
    public float speedY;
    public float targetH;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = BossOfAnimator.Find(target, animator) as Skorvath;
        if (target == null) return;
        target.isGravity = false;
        target.isReachH = false;
        targetH = target.normalHeight;
        // The direction is chosen once: from 2 towards a height of 5 it is +downSpeed, from 7 it
        // is -downSpeed.
        speedY = target.Transform.Position.Y < targetH ? target.downSpeed : -target.downSpeed;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Down) return;
        target.DomoveY(speedY);
        var p = target.Transform.Position;
        // The window reaches 0.2 to either side, and speedY is not worked out again here, so one
        // frame's step has to be able to land inside it.
        if (MathF.Abs(p.Y - targetH) > SnapDistance) return;
        target.Transform.Position = p with { Y = targetH };
        target.isReachH = true;
        target.ChangeState(Enemy.StateType.Fly);
    }
}
