namespace Lanestrike.Core;

/// <summary>The current selection of the pet menus.</summary>
public sealed class TempUse
{
    public ItemIdEnum itemIdEnum;
    public int curSelect;
}
