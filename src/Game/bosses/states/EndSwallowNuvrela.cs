/*
 * Cleans up after the swallow and waits for the clip to end. Entering hides the struggle tip and
 * the hero's timer, switches the camera object back on and resets the animator's speed; once the
 * clip has played, SetSwalloweWeak takes the boss on.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;
using Lanestrike.Hero;
using Lanestrike.Ui;

namespace Lanestrike.Bosses.States;

/// <summary>The hero is spat out: the tip and timer go, and the boss is left weak.</summary>
public class EndSwallowNuvrela : StateMachineBehaviour
{
    public Nuvrela? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = NuvrelaOfAnimator.Find(target, animator);
        if (target == null) return;
        if (UIManager.mInstance.GetUIObject(EnumUIType.GamePanel) != null) UIManager.mInstance.panelGame?.SetStruggleTip(false);
        target.specialAttackCameraBackTf?.SceneObject.SetActive(true);
        Player.Instance?.HideTimeReduce();
        // Animator speed belongs to the whole animator, not to one clip, so a changed speed would
        // otherwise carry over into this one.
        animator.Speed = 1f;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType == Enemy.StateType.EndSwallow && EnemyOfAnimator.Played(info)) target.SetSwalloweWeak();
    }
}
