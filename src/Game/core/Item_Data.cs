namespace Lanestrike.Core;

/// <summary>An item's table row.</summary>
public sealed class Item_Data
{
    public int id;
    public string? name;
    public string? classify;
    public int relatedIconID;
}
