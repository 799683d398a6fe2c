using Lanestrike.Hero.Skills;

namespace Lanestrike.Hero.Riding;

/// <summary>The jumping shot: it lands on the vehicle as a standing shot, on a bridge as a running one.</summary>
public sealed class AnimatorPlayerJumpShoot : ShootState
{
    protected override PlayerStateType State => PlayerStateType.JumpShoot;

    protected override NormalSkill? TimelineOf(ShootSkills set) => set.jumpShoot;

    protected override void Step(Player p, float t)
    {
        if (t > 1f)
        {
            // Back to the fall, not to a fresh rise: a shot in the air is an air attack.
            p.AfterJumpAttack = true;
            p.SetAnimation(PlayerStateType.Jump);
        }
        if (p.isOnVehicle)
        {
            p.SetAnimation(PlayerStateType.Shoot);
            p.jumpCount = 0;
        }
        if (p.isOnBridge)
        {
            p.SetAnimation(PlayerStateType.RunShoot);
            p.jumpCount = 0;
        }
    }
}
