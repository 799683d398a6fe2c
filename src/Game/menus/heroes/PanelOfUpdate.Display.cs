/*
 * Redraws the upgrade panel for the hero at curPlayerI. UpdateDisplay fetches the hero's row for
 * its current level, keeps it in heroData, and fills in portraits, prices, stars and buttons,
 * while DrawNextStar picks the block that tells what the next star brings. Saved levels and stars
 * are only read here, so callers change them first and redraw afterwards. The active state of
 * obj_UpStar tells which view is open and must be set before the call.
 */
using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

public partial class PanelOfUpdate
{
    /// <summary>The whole redraw for the selected hero of the line-up.</summary>
    public void UpdateDisplay()
    {
        var d = Data;
        int h = d.curPlayerI;
        var hero = Hero;
        var pair = d.curPlayerArray;
        if (img_Role01 != null) img_Role01.Sprite = At(spZorvane, pair[0]);
        if (img_Role02 != null)
        {
            // A missing second slot or -1 means the line-up has one hero; the image is then
            // disabled and pair[1] is not used as an index.
            bool second = pair.Length > 1 && pair[1] != -1;
            img_Role02.Enabled = second;
            if (second) img_Role02.Sprite = At(spZorvane, pair[1]);
        }
        // The models are indexed by hero number, not by line-up slot.
        for (int i = 0; i < player.Length; i++) player[i]?.SceneObject.SetActive(i == h);

        var fragment = (ItemIdEnum)d.GetSuiPianItemIdByRoleID(h);
        if (img_suiPian != null) img_suiPian.Sprite = ImageManager.ItemSprite(d.GetPlayerItemId(h));
        var row = heroData = PanelSelectZorvane.RoleRow(h, hero.level);
        var cost = row == null ? null : PanelZorvaneUpdate.StarUpCost(row, hero.stageI);
        // Shows fragments held over fragments needed: 12 held at a cost of 20 reads 12/20, and
        // without a cost it reads 12/-.
        if (textSuibian != null) textSuibian.Content = Count(fragment) + "/" + (cost?.ToString(CultureInfo.InvariantCulture) ?? "-");

        DrawNextStar(h, hero.stageI, d.GetCurRoleStarProptyList());
        for (int i = 0; i < obj_Stars.Length; i++) obj_Stars[i]?.SetActive(i < hero.stageI);

        if (textExplain != null) textExplain.Content = h < UpStartExplain.Count ? UpStartExplain[h] : "";
        if (row != null)
        {
            // Exactly one of the two price tags shows: any diamond cost hides the coin tag, even
            // if the row also has a coin cost.
            gObjDiamond?.SetActive(row.costDaimond != 0);
            gObjCoin?.SetActive(row.costDaimond == 0);
            if (textCryStal != null) textCryStal.Content = row.costCrystal.ToString(CultureInfo.InvariantCulture);
            if (textCoin != null) textCoin.Content = row.costCoin < 1 ? PanelZorvaneUpdate.FreeText : row.costCoin.ToString(CultureInfo.InvariantCulture);
            if (textDiamond != null) textDiamond.Content = row.costDaimond.ToString(CultureInfo.InvariantCulture);
        }
        gObjCrystal?.SetActive(false);
        if (textLevelUp != null) textLevelUp.Content = PanelZorvaneUpdate.LevelUpCaption;

        if (textName != null) textName.Content = (row?.name ?? "").Replace(PanelZorvaneUpdate.NamePrefixRemoved, "");
        if (textLevel != null) textLevel.Content = string.Format(CultureInfo.InvariantCulture, "等级:{0}", hero.level);
        prosperity?.UpdataProsperity();

        // A missing row counts as the cap, so no level-up is offered without a price.
        bool atCap = row == null || hero.level >= row.levelLimit;
        btnLevelUp?.SetActive(!atCap);
        // Read before the block can be hidden below, so the redraw right after the star-up from 5
        // to 6 still keeps the level-up button off.
        bool upStarOpen = obj_UpStar?.ActiveSelf ?? false;
        objMax?.SetActive(!upStarOpen && atCap);
        if (upStarOpen) btnLevelUp?.SetActive(false);
        if (hero.stageI > 5) obj_UpStar?.SetActive(false);

        if (imgProtrait != null) imgProtrait.Sprite = At(spProtrait, h);
        if (imgKuang != null) imgKuang.Sprite = At(spKuang, h);
        UIManager.mInstance.GetUI<PanelSkill>(EnumUIType.PanelSkill_New)?.UpdateShow();
    }

    private void DrawNextStar(int h, int s, List<StarProperty> list)
    {
        // Everything is switched off first, so a block left from another hero or stage cannot stay
        // beside the new one.
        foreach (var block in obj_StarsExplains) block?.SetActive(false);
        obj_Next?.SetActive(false);
        obj_Max?.SetActive(false);
        // The stage is the number of stars held, and the block describes the next one. Stage 2
        // shows block 1 with skill 2; stages 3 and 4 share block 2, filled from list[3] or
        // list[4]; stage 5 shows block 3. Other values, such as 6, show the maximum mark.
        switch (s)
        {
            case 1:
            case 2:
                obj_Next?.SetActive(true);
                At(obj_StarsExplains, s - 1)?.SetActive(true);
                var icon = SkillIcon(h, s);
                var name = PanelZorvaneUpdate.SkillPrefix + (PanelZorvaneUpdate.SkillRow(h, s)?.name ?? "");
                if (s == 1)
                {
                    if (img_star01 != null) img_star01.Sprite = icon;
                    if (txt_star01 != null) txt_star01.Content = name;
                }
                else
                {
                    if (img_star02 != null) img_star02.Sprite = icon;
                    if (txt_star02 != null) txt_star02.Content = name;
                }
                break;
            case 3:
            case 4:
                obj_Next?.SetActive(true);
                At(obj_StarsExplains, 2)?.SetActive(true);
                if (txt_Explain != null)
                    txt_Explain.Content = s < list.Count ? list[s].type + "+" + list[s].addPropty.ToString(CultureInfo.InvariantCulture) + "%" : "";
                break;
            case 5:
                obj_Next?.SetActive(true);
                At(obj_StarsExplains, 3)?.SetActive(true);
                break;
            default:
                obj_Max?.SetActive(true);
                break;
        }
    }

    private static Sprite? SkillIcon(int hero, int skill)
    {
        var sprites = DataManager.Instance!.playerSkillSprite;
        // Only the upper bounds are checked; neither index may be negative.
        if (hero >= sprites.Length) return null;
        var icons = sprites[hero].normalSkillSprites;
        return skill < icons.Length ? icons[skill] : null;
    }
}
