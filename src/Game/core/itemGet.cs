namespace Lanestrike.Core;

/// <summary>One reward line: an item and how many of it.</summary>
public sealed class itemGet
{
    public ItemIdEnum itemEnum;
    public int cnt;

    public itemGet() { }

    public itemGet(ItemIdEnum itemEnum, int cnt)
    {
        this.itemEnum = itemEnum;
        this.cnt = cnt;
    }

    public override string ToString() => (int)itemEnum + "×" + cnt;
}
