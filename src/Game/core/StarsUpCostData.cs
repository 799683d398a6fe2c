namespace Lanestrike.Core;

/// <summary>The cost of one star step.</summary>
public sealed class StarsUpCostData
{
    public int id;
    public string? name;
    public int level;
    public int starsLimit;
    public int costCrystal;
    public int costPetFragment;
    public int costCoin;
    public string? classify;
}
