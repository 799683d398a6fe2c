namespace Lanestrike.Level;

/// <summary>Whether the hero stands on a fixed or a moving platform.</summary>
public enum AttackPlane
{
    StaticPlane = 0,
    MovePlane = 1,
}
