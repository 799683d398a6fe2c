namespace Lanestrike.Hero.Riding;

/// <summary>The level's play mode.</summary>
public enum GameMode
{
    None = 0,
    FlyShoot = 1,
    Attack = 2,
}
