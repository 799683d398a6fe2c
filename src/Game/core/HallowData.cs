namespace Lanestrike.Core;

/// <summary>A relic at one level: percent bonuses and the next level's cost.</summary>
public sealed class HallowData
{
    public int id;
    public string? name;
    public int level;
    public float lifeAddPercent;
    public float atkAddPercent;
    public float moveSpeedAddPercent;
    public float critRateAddPercent;
    public float critDamageAddPercent;
    public float dodgeRateAddPercent;
    public int levelLimit;
    public int costCoin;
    public int costDiamond;
}
