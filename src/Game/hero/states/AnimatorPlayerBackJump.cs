/*
 * Starts the playerBackJump skill on entry and moves the hero by force each update until
 * NormalizedTime reaches 1, then returns to Move and closes the dodge.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Level;

namespace Lanestrike.Hero.States;

/// <summary>The dodge leap backwards: slides with the hero's force until its clip has played.</summary>
public sealed class AnimatorPlayerBackJump : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.BackJump;
        HeroStateSteps.Activate(p.playerBackJump);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        // Once another state has taken stateType, this one must neither move the hero nor end the
        // dodge for it.
        if (Player.Instance is not { stateType: PlayerStateType.BackJump } p) return;
        if (info.NormalizedTime < 1f)
        {
            p.DoForceMove();
            return;
        }
        p.SetAnimation(PlayerStateType.Move);
        p.SetDodgeActionEnd();
        LevelManger.Instance?.SetEnemyBlock(false);
    }
}
