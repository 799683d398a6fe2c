/*
 * Ties the hero screen's tutorial step fields to the buttons they light, passing TeachKit the
 * field, the step id and the button's transform. A button that is null yields a null transform
 * instead of an exception here.
 */
using Lanestrike.Menus.Heroes;
using Lanestrike.Level;

namespace Lanestrike.Content.Guide;

/// <summary>The hero screen's later tutorial steps (levelling, stars, skills, stones, the way back) and the buttons they light.</summary>
internal static class HeroScreenSteps
{
    public static void Place(PanelSelectZorvane panel, BtnControlSelectZorvane buttons)
    {
        TeachKit.Set(panel.upgrade0, TeachEnum.PanelSelectZorvane_Upgrade0, buttons.btnLevelUp?.Transform);
        TeachKit.Set(panel.upSkill0, TeachEnum.PanelSelectZorvane_UpSkill0, buttons.btnSkill?.Transform);
        TeachKit.Set(panel.enquipStone0, TeachEnum.PanelWeapon_TeachStone0, buttons.btnWeapon?.Transform);
        TeachKit.Set(panel.teachBack, TeachEnum.PanelZorvAneUpdate_TeachBack, buttons.btnBack?.Transform);
        TeachKit.Set(panel.upgrade1, TeachEnum.PanelSelectZorvane_Upgrade1, buttons.btnLevelUp2?.Transform);
        // The first star step lights the team toggle and the second the star button, in line with
        // their texts: view the stars, then raise them.
        TeachKit.Set(panel.upgradeStar0, TeachEnum.PanelSelectZorvane_UpgradeStar0, buttons.togTeam?.Transform);
        TeachKit.Set(panel.upgradeStar1, TeachEnum.PanelSelectZorvane_UpgradeStar1, buttons.btnUpStar?.Transform);
    }
}
