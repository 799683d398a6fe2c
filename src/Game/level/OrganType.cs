namespace Lanestrike.Level;

/// <summary>What a switch works: a sliding door, a win door (contact only), an ice or laser zone, a moving platform.</summary>
public enum OrganType
{
    SlidingDoor = 0,
    WinDoor = 1,
    IceOrgan = 2,
    LaserOrgan = 3,
    MoveOrgan = 4,
}
