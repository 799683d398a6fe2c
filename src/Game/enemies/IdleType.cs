namespace Lanestrike.Enemies;

/// <summary>The pose an enemy waits in during the idle entrance.</summary>
public enum IdleType
{
    Idle0 = 0,
    Idle1 = 1,
    Attack0 = 2,
    Attack1 = 3,
}
