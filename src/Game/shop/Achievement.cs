using Lanestrike.Core;

namespace Lanestrike.Shop;

/// <summary>One designer-set achievement row: its state, progress, texts and coin reward; a row with a counter takes its progress from the player's record.</summary>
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
    public AchievementCounter counter;
}
