namespace Lanestrike.Core;

/// <summary>A weapon at one stage and level: the bonuses it gives its hero and the next level's cost.</summary>
public sealed class Equip_Data
{
    public int id;
    public string? name;
    public int level;
    public int stars;
    public int qualitys;
    public int lifeAdd;
    public int atkAdd;
    public float moveSpeedAdd;
    public float critRateAdd;
    public float critDamageAdd;
    public float dodgeRateAdd;
    public int levelLimit;
    public int costCoin;
    public int costDiamond;
    public string? costTechnologyStone;
    public int relatedProperty;
}
