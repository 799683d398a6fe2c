namespace Lanestrike.Enemies;

/// <summary>How a spawned enemy enters the fight.</summary>
public enum EnemyComeAnimation
{
    ComeAnimation = 0,
    DefaultIdle = 1,
    Attack = 2,
    Provoke = 3,
}
