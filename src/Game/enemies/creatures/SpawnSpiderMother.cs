/*
 * Keeps the spider mother at her post, refreshing once a second how many spiders she may call and
 * moving to Call when that count and her cool-down allow. While the hero is held, both the count
 * and the call wait.
 */
using Lanestrike.Bosses;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>At her post the mother counts her living spiders every second and calls when the cool-down allows.</summary>
public sealed class SpawnSpiderMother : StateMachineBehaviour
{
    public SpiderMother? target;
    public float checkTm;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as SpiderMother;
        if (target == null) return;
        checkTm = target.World.Time.Time + 1f;
        // Counted on entry too, so she need not wait a second for her first number.
        target.canSpawnNum = target.SpidersToCall();
        target.Rotate(-MathX.Forward);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Spawn || e.isPlayerBite) return;
        float now = e.World.Time.Time;
        if (now > checkTm)
        {
            checkTm = now + 1f;
            e.canSpawnNum = e.SpidersToCall();
        }
        if (e.canSpawnNum <= 0 || !e.isCanCall) return;
        // The permission is used up before the change of state. At time 20 with a callCD of 8,
        // callTm becomes 28; nothing in this class grants it again.
        e.isCanCall = false;
        e.callTm = now + e.callCD;
        e.ChangeState(Enemy.StateType.Call);
    }
}
