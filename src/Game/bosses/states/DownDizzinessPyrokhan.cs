/*
 * Keeps the boss dazed for downDizzinessTm seconds of game time, then moves it to
 * DownDizzinessOver. Entering turns two health checks off and fixes the end time; leaving turns
 * them on again, whichever way the state ends.
 */
using Lanestrike.Enemies;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>Knocked out of the air, the boss lies dazed for a while; its health checks wait until it is up.</summary>
public class DownDizzinessPyrokhan : StateMachineBehaviour
{
    public Pyrokhan? target;
    public float downDizzinessTm = 10f;
    public float endDizzinessTm;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = BossOfAnimator.Find(target, animator) as Pyrokhan;
        if (target == null) return;
        target.isCanCheckQteHp = false;
        target.isCanCheckAngerHp = false;
        // An absolute time: entered at 30 with the default 10, the daze ends on the first update
        // after 40. If the boss is found late, the count starts then.
        endDizzinessTm = target.World.Time.Time + downDizzinessTm;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.DownDizziness) return;
        if (target.World.Time.Time > endDizzinessTm) target.ChangeState(Enemy.StateType.DownDizzinessOver);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null) return;
        target.isCanCheckQteHp = true;
        target.isCanCheckAngerHp = true;
        target.isCanCheckWeakTm = true;
    }
}
