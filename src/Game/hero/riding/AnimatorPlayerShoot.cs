/*
 * Gives ShootState the state, timeline and exits of the standing shot, which can change to the
 * crouching or running one before its clip ends.
 */
using Lanestrike.Hero.Skills;

namespace Lanestrike.Hero.Riding;

/// <summary>The standing shot.</summary>
public sealed class AnimatorPlayerShoot : ShootState
{
    protected override PlayerStateType State => PlayerStateType.Shoot;

    protected override NormalSkill? TimelineOf(ShootSkills set) => set.standShoot;

    protected override void Step(Player p, float t)
    {
        if (p.isRaceModeDown) p.SetAnimation(PlayerStateType.DownShoot);
        if (p.isOnBridge) p.SetAnimation(PlayerStateType.RunShoot);
        if (t > 1f) p.SetAnimation(PlayerStateType.Stand);
    }
}
