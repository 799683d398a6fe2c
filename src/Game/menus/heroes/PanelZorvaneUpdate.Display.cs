using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

public partial class PanelZorvaneUpdate
{
    public const string FreeText = "免费";
    public const string LevelUpCaption = "升 级";
    public const string SkillPrefix = "技能：";

    /// <summary>The whole redraw for the selected hero.</summary>
    public void UpdateDisplay()
    {
        var d = Data;
        int h = d.curPlayerI;
        var hero = Hero;
        if (d.savePassChapterI == 3 && d._savePlayers[0].stageI > 1 && World.Prefs.GetInt("Hasback", 0) != 1)
        {
            d.SetEndTeach();
            Tool.SetCoroutine(this, () =>
            {
                World.Prefs.SetInt("Hasback", 1);
                d.SetStartTeach(panelSelectZorvane?.teachBack);
            }, 0.2f, false);
        }

        var row = PanelSelectZorvane.RoleRow(h, hero.level);
        int s = hero.stageI;
        var list = d.GetCurRoleStarProptyList();
        if (s != 0) DrawNextStar(h, s, list);
        for (int i = 0; i < obj_Stars.Length; i++) obj_Stars[i]?.SetActive(i < s);

        var cost = row == null ? null : StarUpCost(row, s);
        if (row != null)
        {
            if (textCryStal != null) textCryStal.Content = row.costCrystal.ToString(CultureInfo.InvariantCulture);
            if (textCoin != null) textCoin.Content = row.costCoin < 1 ? FreeText : row.costCoin.ToString(CultureInfo.InvariantCulture);
            if (textDiamond != null) textDiamond.Content = row.costDaimond.ToString(CultureInfo.InvariantCulture);
            gObjDiamond?.SetActive(row.costDaimond != 0);
            gObjCoin?.SetActive(row.costDaimond == 0);
        }
        gObjCrystal?.SetActive(false);
        if (textSuibian != null) textSuibian.Content = FragmentsHeld + "/" + (cost?.ToString(CultureInfo.InvariantCulture) ?? "-");
        if (img_SuiPianIcon != null) img_SuiPianIcon.Sprite = ImageManager.ItemSprite(d.GetPlayerItemId(h));
        if (textLevelUp != null) textLevelUp.Content = LevelUpCaption;

        obj_SkillPanel?.SceneObject.SetActive(false);
        if (textExplain != null) textExplain.Content = h < UpStartExplain.Count ? UpStartExplain[h] : "";
        d.GetPower();
        if (imgPortrait != null && h < spPortrait.Length) imgPortrait.Sprite = spPortrait[h];
        if (textName != null) textName.Content = (row?.name ?? "").Replace(NamePrefixRemoved, "");
        if (textLevel != null) textLevel.Content = string.Format("等级:{0}", hero.level);
        prosperity?.UpdataProsperity();
        int frame = h is 1 or 3 or 4 or 5 ? 2 : 1;
        if (imgKuang != null && frame < spKuang.Length) imgKuang.Sprite = spKuang[frame];

        bool atCap = row == null || hero.level >= row.levelLimit;
        btnBuy?.SetActive(!hero.isHave);
        btnLevelUp?.SetActive(hero.isHave);
        if (s > 5) obj_UpStar?.SetActive(false);
        bool upStarOpen = obj_UpStar?.ActiveSelf ?? false;
        if (upStarOpen || atCap) btnLevelUp?.SetActive(false);
        SelectManager.self?.UpdateWeapon();
        if (hero.isHave) btnMax?.SetActive(!upStarOpen && atCap);
        obj_redPoint?.SetActive(CheckRedPoint());
    }

    private void DrawNextStar(int h, int s, List<StarProperty> list)
    {
        foreach (var block in obj_StarsExplains) block?.SetActive(false);
        obj_Next?.SetActive(false);
        obj_Max?.SetActive(false);
        switch (s)
        {
            case 1:
            case 2:
                obj_Next?.SetActive(true);
                At(obj_StarsExplains, s - 1)?.SetActive(true);
                var icon = SkillIcon(h, s);
                var name = SkillPrefix + (SkillRow(h, s)?.name ?? "");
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
                    txt_Explain.Content = s < list.Count
                        ? list[s].type + "+" + list[s].addPropty.ToString(CultureInfo.InvariantCulture) + "%"
                        : "";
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
        if (hero >= sprites.Length) return null;
        var icons = sprites[hero].normalSkillSprites;
        return skill < icons.Length ? icons[skill] : null;
    }

    private static Lanestrike.Engine.Objects.SceneObject? At(Lanestrike.Engine.Objects.SceneObject?[] items, int i)
        => i >= 0 && i < items.Length ? items[i] : null;
}
