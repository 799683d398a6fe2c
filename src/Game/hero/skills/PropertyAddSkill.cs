using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Pets;

namespace Lanestrike.Hero.Skills;

/// <summary>
/// A regeneration step: while on it heals the hero at once and then at every interval, and puts
/// up or renews the pet shield, with amounts read from the skill's restore text.
/// </summary>
public sealed class PropertyAddSkill : Behaviour
{
    public int hpAdd;
    public float petShieldAdd;
    public float petShieldContinueTm;
    public SceneObject? shieldObj;
    public float ContinueTm = 1f;
    public float IntervalTm = 2f;
    public float tempContinueTm;
    public float tempIntervalTm;

    protected override void OnEnable()
    {
        float now = World.Time.Time;
        tempContinueTm = now + ContinueTm;
        tempIntervalTm = now + IntervalTm;
        var hero = Player.Instance;
        if (hero == null) return;
        ReadSkillData(hero);
        hero.SetAddHp(hpAdd);
        if (hero.petShield is { } shield)
        {
            shield.curLife = petShieldAdd;
            shield.ShieldContinueTm = petShieldContinueTm;
        }
        else if (shieldObj?.GetComponent<PetShield>() is { } own)
        {
            own.curLife = petShieldAdd;
            own.ShieldContinueTm = petShieldContinueTm;
            shieldObj.SetActive(true);
        }
    }

    protected override void Update()
    {
        float now = World.Time.Time;
        if (now >= tempContinueTm)
        {
            SceneObject.SetActive(false);
            return;
        }
        if (now < tempIntervalTm) return;
        Player.Instance?.SetAddHp(hpAdd);
        tempIntervalTm = now + IntervalTm;
    }

    /// <summary>
    /// The restore text of the hero's current skill: "a,b;c,d" heals attack × a + b and shields
    /// attack × c + d for the skill's shield time; no text means neither; other text keeps the last amounts.
    /// </summary>
    public void ReadSkillData(Player hero)
    {
        var text = RestoreText(hero);
        if (string.IsNullOrEmpty(text))
        {
            hpAdd = 0;
            petShieldAdd = 0f;
            petShieldContinueTm = 0f;
            return;
        }
        if (!text.Contains(';')) return;
        var pairs = text.Split(';');
        if (!TryPair(pairs[0], out var heal) || pairs.Length < 2 || !TryPair(pairs[1], out var guard)) return;
        hpAdd = (int)(hero.AttackBase * heal.Ratio + heal.Constant);
        petShieldAdd = hero.AttackBase * guard.Ratio + guard.Constant;
        petShieldContinueTm = PetShield.SkillShieldSeconds;
    }

    private static string? RestoreText(Player hero)
    {
        if (hero.CurSkill < 0 || hero.CurSkill >= hero.skills.Length || hero.skills[hero.CurSkill].MidSkill is not { } mid) return null;
        var table = ConfigData.Instance().skillDamageConfigData;
        return table.TryGetValue((int)mid.skillTypeId, out var levels) && levels.TryGetValue(hero.SkillLevel(hero.CurSkill), out var row) ? row.restorePoint : null;
    }

    private static bool TryPair(string pair, out (float Ratio, float Constant) value)
    {
        value = default;
        var parts = pair.Split(',');
        if (parts.Length < 2
            || !float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var ratio)
            || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var constant)) return false;
        value = (ratio, constant);
        return true;
    }
}
