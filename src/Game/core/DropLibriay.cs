namespace Lanestrike.Core;

/// <summary>A boss drop library: weighted drops under one id.</summary>
public sealed class DropLibriay
{
    public int LibriayId;
    public int IconId;
    public List<DropItem> listItem = new();
}
