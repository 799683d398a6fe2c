using Lanestrike.Hero.Skills;

namespace Lanestrike.Hero;

/// <summary>One way of climbing: its timeline and the greatest height it covers.</summary>
public sealed class ClimbWallProperty
{
    public NormalSkill? ClimbWallMove;
    public float ClimbHight;
    public float ClimbHighWallSpeedAdd;
    public float ClimbHoriWallSpeedAdd;
}
