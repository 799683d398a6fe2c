using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>The pattern change on screen: the pattern's change effect plays, then the boss fights on.</summary>
public class HpChangeNormalEnemy : StateMachineBehaviour
{
    public Boss? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = BossOfAnimator.Find(target, animator);
        if (target == null) return;
        StateEnter();
        target.curBossPattern?.hpChangeSkill?.SetActive(true);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.HpChange || !EnemyOfAnimator.Played(info)) return;
        // A transition still blending in under another name does not end the change.
        if (!info.IsName("HpChange")) return;
        target.isChangePattern = false;
        AfterChange();
    }

    public virtual void StateEnter() { }

    public virtual void AfterChange()
    {
        var boss = target!;
        boss.curBossPattern?.hpChangeSkill?.SetActive(false);
        boss.ChangeState(boss.isBorned ? Enemy.StateType.Move : Enemy.StateType.MoveToTrack);
    }
}
