namespace Lanestrike.Level;

/// <summary>Whether the fight stands still or rides a moving platform.</summary>
public enum AttackPlane
{
    StaticPlane = 0,
    MovePlane = 1,
}
