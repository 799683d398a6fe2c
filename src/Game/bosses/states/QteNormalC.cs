/*
 * Ends the quick-time phase in two steps: isCanBossDown restores gravity and the camera once, then
 * the closing work waits for both the played clip and ground contact.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>The fall out of a quick-time phase: the phase ends only once the boss stands on the ground.</summary>
public class QteNormalC : StateMachineBehaviour
{
    public Boss? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
        => target = BossOfAnimator.Find(target, animator);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var boss = target;
        if (boss.curStateType != Enemy.StateType.QteNormalC) return;
        if (boss.isCanBossDown)
        {
            boss.isCanBossDown = false;
            boss.isGravity = true;
            boss.SetCamera();
        }
        // A clip that ends in mid-air keeps waiting here, and so does a landing before the clip
        // ends.
        if (!EnemyOfAnimator.Played(info) || !boss.isGround) return;
        boss.SetQteOver();
        boss.isQteRun = false;
        boss.qteDownEffect?.SetActive(true);
        boss.isQteOver = false;
        boss.isCanCheckAngerHp = true;
        boss.isCanCheckWeakTm = true;
        // Last, because it leaves this state; subclasses override it to choose another way up, as
        // QteNormalCVortak does.
        AfterQteC();
    }

    public virtual void AfterQteC() => target!.ChangeState(Enemy.StateType.WakeUp);
}
