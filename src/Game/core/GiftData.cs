namespace Lanestrike.Core;

/// <summary>A gift pack and its awards text (item,count;item,count).</summary>
public sealed class GiftData
{
    public int id;
    public string? name;
    public string? awards;
}
