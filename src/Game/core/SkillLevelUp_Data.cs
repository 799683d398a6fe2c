namespace Lanestrike.Core;

/// <summary>The cost of raising a skill from one level.</summary>
public sealed class SkillLevelUp_Data
{
    public int id;
    public string? name;
    public int level;
    public int levelLimit;
    public int costCoin;
    public int costStarDust;
    public int costDiamond;
}
