namespace Lanestrike.Core;

/// <summary>A hero at one level: battle stats, level cap and the costs of the next level.</summary>
public sealed class Hero_Data
{
    public int id;
    public string? name;
    public int level;
    public int stars;
    public int life;
    public int atk;
    public float moveSpeed;
    public float critRate;
    public float critDamage;
    public float dodgeRate;
    public float killRate;
    public float dodgeBonus;
    public int levelLimit;
    public int costCoin;
    public int costDaimond;
    public int costCrystal;
    public string? costTechnologyStone;
}
