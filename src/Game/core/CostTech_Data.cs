namespace Lanestrike.Core;

/// <summary>A star-cost row of a table the game never loads.</summary>
public sealed class CostTech_Data
{
    public int id;
    public int star;
    public int count;
}
