/*
 * Walks the hero through a chain of animator sub-states while stateType is Bind. BindStart waits
 * for him to leave the ground, BindFlyState for curSpecialType to become Bind, and Binding keeps
 * him at the mouth until Holding settles the outcome. That outcome stays in divorceType, which
 * BindDrop reads on landing to choose between two recovery clips and death.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Hero.States;

/// <summary>Caught and carried by a monster: lifted, held at its mouth while the player struggles, then dropped.</summary>
public sealed class AnimatorPlayerBind : StateMachineBehaviour
{
    public Transform? NuvRilaMouth;
    /// <summary>
    /// Outcome of the hold: -1 for death, 0 for time run out, 1 for breaking free; it is written
    /// while holding and read once the hero lands.
    /// </summary>
    public int divorceType;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { } p) p.stateType = PlayerStateType.Bind;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { stateType: PlayerStateType.Bind } p) return;
        if (info.IsName("BindStart"))
        {
            if (p.isGround) return;
            p.PlayAnimation("BindFlyState");
            p.SetMove(true);
            return;
        }
        if (info.IsName("BindFlyState"))
        {
            if (p.curSpecialType != SpecialType.Bind) return;
            p.ChangeRotation(true);
            p.PlayAnimation("Binding");
            p.SwallowingBoss?.SwallowStart();
            // A missing DataManager counts as isBeSwallow being true, so the panel is not called.
            if (!(DataManager.Instance?.isBeSwallow ?? true)) UIManager.mInstance.panelGame?.SetNuvrelaSwallow();
            return;
        }
        if (info.IsName("Binding"))
        {
            Holding(animator, p);
            return;
        }
        if (info.IsName("BindDrop"))
        {
            if (!p.isGround) return;
            // A hit that emptied his health while the drop was on its way kills him on landing too.
            if (p.curHp <= 0f) divorceType = -1;
            if (divorceType == 0) p.PlayAnimation("BindOver");
            else if (divorceType == 1) p.PlayAnimation("BindDivorce");
            else
            {
                p.RemoveSpecialAttack();
                p.SetDead(true);
            }
            return;
        }
        if ((info.IsName("BindOver") || info.IsName("BindDivorce")) && info.NormalizedTime >= 1f) p.RemoveSpecialAttack();
    }

    private void Holding(Animator animator, Player p)
    {
        animator.Speed = p.specialAnimatorSpeed;
        if (p.isSwordShow) p.SetShowSword(false);
        var mouth = NuvRilaMouth ?? p.nuvrela;
        if (mouth != null) p.Transform.Position = mouth.Position;
        // Once the outcome is settled, the hero still follows the mouth but is not judged again.
        if (p.isPlayerDivorce) return;
        var hold = p.curSpecialAttack;
        // Death is tested before time up, and both before escape. With continueTm 5, divorceMinTm
        // 2 and 3 seconds left, 2 have passed, so enough taps free him; at 3.5 left they do not
        // yet.
        if (p.curHp <= 0f) divorceType = -1;
        else if (p.curSpecialStateContinueTm <= 0f) divorceType = 0;
        else if (hold != null && p.CurMaxClickNum >= hold.maxClickNum && hold.continueTm - p.curSpecialStateContinueTm >= hold.divorceMinTm) divorceType = 1;
        else return;
        p.isPlayerDivorce = true;
        p.SwallowingBoss?.SwallowEnd();
        p.SetPlayerNuvRilaDivorce();
        if (!p.isSwordShow) p.SetShowSword(true);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) => animator.Speed = 1f;
}
