/*
 * Gives ShootState the state, timeline and exits of the crouching shot, which turns into a
 * standing one when isRaceModeDown clears.
 */
using Lanestrike.Hero.Skills;

namespace Lanestrike.Hero.Riding;

/// <summary>The crouching shot.</summary>
public sealed class AnimatorPlayerDownShoot : ShootState
{
    protected override PlayerStateType State => PlayerStateType.DownShoot;

    protected override NormalSkill? TimelineOf(ShootSkills set) => set.downShoot;

    protected override void Step(Player p, float t)
    {
        if (!p.isRaceModeDown) p.SetAnimation(PlayerStateType.Shoot);
        if (t > 1f) p.SetAnimation(PlayerStateType.Down);
    }
}
