namespace Lanestrike.Core;

/// <summary>What a trial offer lent over, kept until the level ends so the player's own record comes back.</summary>
public sealed class RoleTryBefore
{
    public int roleId;
    public int level;
    public int stageI;
    public int curPlayerI;
    public int[] curPlayerArray = [0, -1];
}
