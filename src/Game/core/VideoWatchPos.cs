/*
 * Names the rewarded-video positions with negative numbers, running from -1 down to -20 without a
 * gap; 0, the default value of the enum, therefore matches no named position.
 */
namespace Lanestrike.Core;

/// <summary>The rewarded-video positions of the game.</summary>
public enum VideoWatchPos
{
    ReviveVideo = -1,
    LoginVideo = -2,
    HaoLiEveryDayVideo = -3,
    LackOfCoinVideo = -4,
    LackOfDiamondVideo = -5,
    LackofKejiShi = -6,
    LackofJiJIn = -7,
    LackofXinZhiChen = -8,
    DoubleReward = -9,
    LackofTili = -10,
    LackofSuiPian = -11,
    LackofKejiJiYin = -12,
    GameBoxPanel = -13,
    PanelWeapon = -14,
    PanelSkill = -15,
    PanelGold = -16,
    PanelBoss = -17,
    PanelSelectPet = -18,
    PanelShop = -19,
    PanelShiYong = -20,
}
