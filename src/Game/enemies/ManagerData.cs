/*
 * Groups the flock's tuning values with their defaults, and can duplicate itself so that a changed
 * copy leaves the source as it was.
 */
namespace Lanestrike.Enemies;

/// <summary>Flock tuning carried by every flyer; the flock takes the first asker's.</summary>
public sealed class ManagerData
{
    public float formationCD = 30f;
    public float attackCD = 10f;
    public float formationMaxR = 5f;
    public float formationMaxH = 1f;
    public float formationMinH = 0.5f;
    public float rSpeedAround = 40f;
    public float rSpeedMax = 60f;
    public float rSpeedMin = 5f;
    public float speedReduce = 0.5f;
    public float downSpeed = 5f;
    public float moveSpeed = 5f;
    public float formationMoveTm = 1f;
    public float formationMoveSpeed = 3f;
    public bool isStartTeam;

    /// <summary>
    /// A memberwise copy is enough while the fields are all value types; a reference field would be
    /// shared.
    /// </summary>
    public ManagerData Copy() => (ManagerData)MemberwiseClone();
}
