namespace Lanestrike.Core;

/// <summary>A pet at one level: stats, costs and its factor in the power rating.</summary>
public sealed class Pet_Data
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
    public int levelLimit;
    public int costCoin;
    public int costDiamond;
    public int costFragment;
    public string? costTechnologyStone;
    public int passiveSkill;
    public string? passiveSkillDetail;
    public int petBasic;
    public int creatCostFragment;
    public int buyCostType;
}
