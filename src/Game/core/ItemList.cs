namespace Lanestrike.Core;

/// <summary>One entry of a packed random item grant.</summary>
public sealed class ItemList
{
    public int id;
    public string? name;
    public int minNum;
    public int maxNum;
    public float achiveRate;
}
