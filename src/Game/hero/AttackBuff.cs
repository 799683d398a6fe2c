namespace Lanestrike.Hero;

/// <summary>The debuff a hit carries.</summary>
public enum AttackBuff
{
    None = 0,
    AttackFire = 1,
    AttackTosic = 2,
    AttackIce = 3,
    AttackThunder = 4,
    AttackSlowDown = 5,
    Dizziness = 6,
}
