/*
 * Marks the hero as reviving, with an optional voice clip and effect, and once the clip has played
 * through returns him to Move and calls NoticeEnemy(false).
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Hero.States;

/// <summary>Getting back up after a revival; the enemies learn the hero is back.</summary>
public sealed class AnimatorPlayerRelive : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.Relive;
        if (p.ReviveAudioClip != null) SoundManager.self?.SetPlaySpeakAC(p.ReviveAudioClip);
        // The effect is spawned at the hero's position on entry with no rotation, so it ignores
        // the way he faces.
        if (p.ReviveEffectObj != null) ResourcePool.Instance.Spawn(p.ReviveEffectObj, p.Transform.Position, Quaternion.Identity);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        // The stateType test drops this ending if something else has already taken the hero out of
        // Relive.
        if (Player.Instance is not { stateType: PlayerStateType.Relive } p || info.NormalizedTime <= 1f) return;
        p.SetAnimation(PlayerStateType.Move);
        LevelManger.Instance?.NoticeEnemy(false);
    }
}
