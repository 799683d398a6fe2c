/*
 * Fills a pop-up with one skill's details, either a skill of the selected hero or the skill of the
 * selected pet. Init takes the selection and saved levels from DataManager, finds the config row
 * by damage id and level, and writes each widget through helpers that accept unassigned widgets
 * and missing values. The damage text runs from that row through AllDamdge, which sums its points,
 * to Line, which formats them. Nothing is kept between calls, so Init must run again after the
 * selection or a level changes.
 */
using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Menus.Heroes;

/// <summary>The skill detail pop-up of the upgrade panels: icon, name, level, description and the damage line.</summary>
public class SkillPanel : Behaviour
{
    public const string DamageLine = "伤害:攻击力<color=#00FF21FF>{0}%+{1}</color>点";
    public const string HealLine = "恢复量:攻击力<color=#00FF21FF>{0}%+{1}</color>血量";
    public const int HealingPet = 1;

    public Image? img_skillIcon;
    public Text? txt_SkillName;
    public Text? txt_SkillLevel;
    public Text? txt_SkillDes;
    public Text? txt_Damage;

    private static DataManager Data => DataManager.Instance!;

    /// <summary>Fills the pop-up for hero skill <paramref name="id"/> of the selected hero, or for the selected pet's skill.</summary>
    public void Init(SkillLevelUp_Data? skillData, int id, bool isPet)
    {
        var d = Data;
        if (!isPet)
        {
            // The hero index is used on _savePlayers without a range check, so a valid hero must
            // be selected; a skill id outside saveSkills falls back to level 1.
            int h = d.curPlayerI;
            var skills = d._savePlayers[h].saveSkills;
            int level = id >= 0 && id < skills.Length ? skills[id].skillLevel : 1;
            var cfg = DamageRow(d.GetSkillDamageId(h, id), level);
            SetIcon(h < d.playerSkillSprite.Length ? At(d.playerSkillSprite[h].normalSkillSprites, id) : null);
            SetText(txt_SkillName, skillData?.name ?? "");
            // The caller's skillData supplies the level shown, while the damage row above was
            // looked up with the saved level.
            SetText(txt_SkillLevel, (skillData?.level ?? level).ToString(CultureInfo.InvariantCulture));
            SetText(txt_SkillDes, At(d.playerSkillDes, HeroSkillDesIndex(h, id)) ?? "");
            SetText(txt_Damage, Line(DamageLine, cfg));
            return;
        }
        // The pet branch ignores skillData and id: a pet has its level in saveSkills[0], and its
        // name comes from the config row.
        int p = d.curPetI;
        int petLevel = p >= 0 && p < d._savePets.Length ? d._savePets[p].saveSkills[0].skillLevel : 1;
        var petCfg = DamageRow(d.GetPetSkillDamageId(p, 0), petLevel);
        int hero = d.curPlayerI;
        // Pet icons are stored per hero, so the selected hero picks the sprite set and the pet
        // index picks the sprite.
        SetIcon(hero < d.playerSkillSprite.Length ? At(d.playerSkillSprite[hero].petWithSkillSprite, p) : null);
        SetText(txt_SkillName, petCfg?.name ?? "");
        SetText(txt_SkillLevel, petLevel.ToString(CultureInfo.InvariantCulture));
        SetText(txt_SkillDes, At(d.petSkillDes, p) ?? "");
        SetText(txt_Damage, Line(p == HealingPet ? HealLine : DamageLine, petCfg));
    }

    /// <summary>Where hero <paramref name="hero"/>'s skill <paramref name="skill"/> sits in the description table: three entries per hero.</summary>
    public static int HeroSkillDesIndex(int hero, int skill) => hero * 3 + skill;

    /// <summary>The sums of the skill's damage points: "ratio" and "damage", each scaled by the row's multiplier.</summary>
    public static Dictionary<string, float> AllDamdge(SkillDamdge? cfg)
    {
        var sums = new Dictionary<string, float> { ["ratio"] = 0f, ["damage"] = 0f };
        if (cfg == null) return sums;
        var text = cfg.isDamage == 1 ? cfg.damagePointAmount : cfg.restorePoint;
        foreach (var entry in (text ?? "").Split(';'))
        {
            var parts = entry.Split(',');
            // An entry without two readable numbers is skipped whole, which also covers empty
            // text. With multiples 1 and 2, "0.5,10;0.7,20" gives ratio 1.2 and damage 60.
            if (parts.Length < 2) continue;
            if (!float.TryParse(parts[0].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var ratio)
                || !float.TryParse(parts[1].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var damage)) continue;
            sums["ratio"] += ratio * cfg.percentDamageMultiple;
            sums["damage"] += damage * cfg.constDamageMultiple;
        }
        return sums;
    }

    public void OnclickClose()
    {
        MenuSound.Effect(s => s.exit);
        SceneObject.SetActive(false);
    }

    private static string Line(string format, SkillDamdge? cfg)
    {
        var sums = AllDamdge(cfg);
        // Rounding to three decimals before the cast keeps float error from losing a percent:
        // 28.99999 shows as 29, not 28. Flat damage is just cut, so 60.9 shows as 60.
        return string.Format(format, (int)MathF.Round(sums["ratio"] * 100, 3), (int)sums["damage"]);
    }

    /// <summary>
    /// Gives null when either the id or the level has no row; the damage line then reads 0%+0.
    /// </summary>
    private static SkillDamdge? DamageRow(int id, int level)
        => ConfigData.Instance().skillDamageConfigData.TryGetValue(id, out var levels) && levels.TryGetValue(level, out var row) ? row : null;

    private void SetIcon(Lanestrike.Engine.UI.Sprites.Sprite? sprite)
    {
        if (img_skillIcon != null) img_skillIcon.Sprite = sprite;
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.Content = value;
    }

    private static T? At<T>(T?[] items, int i) where T : class => i >= 0 && i < items.Length ? items[i] : null;
}
