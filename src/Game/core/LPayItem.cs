namespace Lanestrike.Core;

/// <summary>One price record of the SDK's price configuration.</summary>
public sealed class LPayItem
{
    public int id;
    public int count = 1;
    public int priceInCoin;
    public int priceInDiamond;
    public List<LItem>? priceInFragments;
    public int isBuy;
}
