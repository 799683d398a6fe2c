using Lanestrike.Core;

namespace Lanestrike.Shop;

/// <summary>One designer-set achievement row: its state, progress, texts and coin reward.</summary>
public sealed class Achievement
{
    public bool isAchieve;
    public bool isBar;
    public int achieveNum;
    public int goalNum;
    public string name = "";
    public string content = "";
    public ItemType itemType;
    public int rewardNum;
}
