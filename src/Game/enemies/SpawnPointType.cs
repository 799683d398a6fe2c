namespace Lanestrike.Enemies;

/// <summary>Where an arena places a spawn entry.</summary>
public enum SpawnPointType
{
    SpawnPoint = 0,
    WithPoint = 1,
    WithPlayer = 2,
    FlyShoot = 3,
}
