/*
 * Drives the boss's backward jump: entry shows the effect, each update applies the forced move,
 * and the end of the clip marks the jump successful and hides the effect. A roll against
 * skill2Rate then picks Skill or Provoke.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>The dodge: carried back by the jump's push; at the end the first skill at once, or a taunt.</summary>
public class BackJumpMorvex : StateMachineBehaviour
{
    public Morvex? target;
    public float skill2Rate = 0.5f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = BossOfAnimator.Find(target, animator) as Morvex;
        target?.backJumpEffect?.SetActive(true);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        // Once the state has changed, later updates neither push the boss nor roll again.
        if (target.curStateType != Enemy.StateType.BackJump) return;
        target.DoForceMove();
        if (!EnemyOfAnimator.Played(info)) return;
        target.isBackJumpSuccess = true;
        target.backJumpEffect?.SetActive(false);
        if (BossRoll.Passes(skill2Rate, target.World.Random))
        {
            // The skill is chosen before the change, so the Skill state starts with the choice
            // already made.
            target.ChoseNextSkill();
            target.ChangeState(Enemy.StateType.Skill);
        }
        else target.ChangeState(Enemy.StateType.Provoke);
    }
}
