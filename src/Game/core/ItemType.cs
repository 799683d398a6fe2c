namespace Lanestrike.Core;

/// <summary>Reward kinds of the achievement rows; the fragment kinds map to item ids through <c>DataManager.GetUseItemId</c>.</summary>
public enum ItemType
{
    Gold = 0,
    Diamond = 1,
    StarDust = 2,
    Crystal = 3,
    SuiPian0 = 4,
    SuiPian1 = 5,
    SuiPian2 = 6,
    SuiPian3 = 7,
    SuiPian4 = 8,
    RMB = 9,
    SuiPian5 = 10,
}
