namespace Lanestrike.Hero;

/// <summary>The kind of a role; enemy code treats bosses apart.</summary>
public enum RoleBaseType
{
    Player = 0,
    Pet = 1,
    SpaceShip = 2,
    NormalEnemy = 3,
    Boss = 4,
    FlyShoot = 5,
}
