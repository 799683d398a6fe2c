using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>The take-off: at the top of the jump the boss stays up and its flight clock starts; otherwise an ordinary jump.</summary>
public class JumpPyrokhan : JumpNormalEnemy
{
    public const float TopSpeed = 1f;

    public Pyrokhan? pyrokhan;

    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        pyrokhan ??= target as Pyrokhan;
        if (pyrokhan is not { isCanSetFly: true }) base.StateEnter(animator, info, layer);
    }

    public override void StateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        var p = pyrokhan;
        if (p is not { isCanSetFly: true })
        {
            base.StateUpdate(animator, info, layer);
            return;
        }
        if (p.curSpeedY > TopSpeed) return;
        p.isCanSetFly = false;
        p.curGroundDamage = 0;
        p.endFlyTime = p.World.Time.Time + p.flyTime;
        p.ChangeState(Enemy.StateType.Fly);
    }
}
