/*
 * Gives ShootState the state, timeline and exits of the running shot, which turns into a standing
 * one once on the vehicle.
 */
using Lanestrike.Hero.Skills;

namespace Lanestrike.Hero.Riding;

/// <summary>The running shot.</summary>
public sealed class AnimatorPlayerRunShoot : ShootState
{
    protected override PlayerStateType State => PlayerStateType.RunShoot;

    protected override NormalSkill? TimelineOf(ShootSkills set) => set.runShoot;

    protected override void Step(Player p, float t)
    {
        if (p.isOnVehicle) p.SetAnimation(PlayerStateType.Shoot);
        if (t > 1f) p.SetAnimation(PlayerStateType.RaceRun);
    }
}
