/*
 * Holds one row of plain values with no logic; each stat has a base and the two bounds of its
 * added draw, and nothing here checks that a minimum stays below its maximum.
 */
namespace Lanestrike.Core;

/// <summary>An energy-stone kind at one level: base value and draw range of each stat.</summary>
public sealed class EnergyStone_Data
{
    public int id;
    public string? name;
    public int level;
    public int quality;
    public int decomposeNum;
    public float lifeBase;
    public float lifeAddMin;
    public float lifeAddMax;
    public float atkBase;
    public float atkAddMin;
    public float atkAddMax;
    public float moveSpeedBase;
    public float moveSpeedAddMin;
    public float moveSpeedAddMax;
    public float critRateBase;
    public float critRateAddMin;
    public float critRateAddMax;
    public float critDamageBase;
    public float critDamageAddMin;
    public float critDamageAddMax;
    /// <summary>
    /// Here the bounds come before the base, the reverse of the other stats.
    /// </summary>
    public float dodgeRateAddMin;
    public float dodgeRateAddMax;
    public float dodgeRateBase;
    public int levelLimit;
    public int costCrystal;
}
