namespace Lanestrike.Core;

/// <summary>A pet unlock condition row (levels to pass, diamond price).</summary>
public sealed class PetConditionUnlock
{
    public int id;
    public int unlockLevel;
    public int unlockDiamondNum;
}
