/*
 * Builds the hero's level stats from saved progress and the config tables, and turns them into
 * damage. SetInit settles identity, level and weapon, from the level's appointed role or the save
 * data, and then calls ReadData, which overwrites the base stats and layers relic, weapon, pet and
 * stone bonuses on top. The bonus methods change the shared stat fields in place, so they rely on
 * ReadData having reset those fields and on its call order. GetDamage and GetDamageIsCritical read
 * the finished values, while SetSkillAttackData separately copies table numbers into the skills'
 * spawned attacks.
 */
using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero;

/// <summary>The hero's numbers for a level: identity, stats from the tables and its gear, and its damage output.</summary>
public partial class Player
{
    /// <summary>
    /// While true, SetInit and SetShowSword leave the weapon holder SwordTfFa as it is.
    /// </summary>
    public bool BeSpecialPlayerOnPet;
    public int RoleID;
    /// <summary>
    /// Counts from 1: stage n reads star row n - 1.
    /// </summary>
    public int roleStageI = 1;
    public int roleAiID;
    public int weaponID;
    /// <summary>
    /// Key into the equipment table and the stones, computed from weaponID and RoleID in
    /// SetWeaponDataAdd.
    /// </summary>
    public int weaponAiID;
    public int weaponLv = 1;
    public int weaponStageI = 1;
    public KOSkill[] KOSkills = Array.Empty<KOSkill>();
    public KOSkill? curKOSkill;
    public float AttackBase;
    public float HpBase;
    public float MpBase;
    public float MpCoefficient;
    /// <summary>
    /// A fraction, not a percentage: 0.25 is compared as 25 against the roll.
    /// </summary>
    public float CritRate;
    public float CritDamage;
    public float DodgeRate;
    public float KillRate;
    public float DodgeBonus;
    public Transform[] SwordTfs = Array.Empty<Transform>();
    public Transform? SwordTfFa;
    public bool isSwordShow = true;

    /// <summary>Initialisation at the start of the hero and at every revive.</summary>
    public void SetInit(bool isRelive)
    {
        var data = DataManager.Instance;
        var level = LevelManger.Instance;
        // An appointed role takes precedence over the save, on a revive as well, and supplies
        // every identity field that ReadData needs.
        if (level is { isUseAppointRole: true, AppointRolePropertys: { } appointed })
        {
            RoleID = appointed.RoleID;
            this.level = appointed.level;
            weaponID = appointed.weaponID;
            roleStageI = appointed.roleStageI;
            weaponLv = appointed.weaponLv;
            weaponStageI = appointed.weaponStageI;
        }
        else if (data != null)
        {
            bool petInControl = level?.CurIsUsePet ?? false;
            // A revive keeps the current RoleID, so a fallen partner form comes back as itself and
            // does not take the identity of the form in control. Otherwise the hero form takes
            // curPlayerI and the pet form the second entry of curPlayerArray, if there is one.
            if (!petInControl && !isRelive) RoleID = data.curPlayerI;
            else if (petInControl && !isRelive && data.curPlayerArray.Length > 1) RoleID = data.curPlayerArray[1];
            if (RoleID >= 0 && RoleID < data._savePlayers.Length && data._savePlayers[RoleID] is { } saved)
            {
                this.level = saved.level;
                weaponID = saved.weaponI;
                roleStageI = saved.stageI;
                // With no such weapon in the save, weaponLv and weaponStageI keep their earlier
                // values.
                if (weaponID >= 0 && weaponID < saved.saveWeapons.Length && saved.saveWeapons[weaponID] is { } weapon)
                {
                    weaponLv = weapon.weaponLevel;
                    weaponStageI = weapon.weaponStageI;
                }
            }
        }
        curKOSkill = KOSkills.Length > 0 ? KOSkills[0] : null;
        // Must follow the identity block, whose ids, level and stages are the lookup keys, and
        // precede the next line, which fills health from the new HpBase.
        ReadData();
        HP = curHp = HpBase;
        beMove = true;
        isDead = false;
        CurMoveState = MoveState.Idle;
        curSpecialType = SpecialType.None;
        ChangeRotation(true);
        SetWeapon();
        if (!BeSpecialPlayerOnPet) SwordTfFa?.SceneObject.SetActive(true);
    }

    /// <summary>Computes the stats: hero row times the star multiplier, then relics, weapon, pets, stones and the strong-hero factor.</summary>
    public void ReadData()
    {
        roleAiID = RoleID;
        var data = DataManager.Instance;
        // The hero's own star rows, not those of whoever is selected; stage 0 (a lent hero) reads rank 1.
        var stars = data?.GetCurRoleStarProptyList(RoleID) ?? new List<StarProperty>();
        int rank = Math.Max(1, roleStageI);
        // The multiplier comes from the current rank's row alone, while the loop below sums the
        // additions of every row up to that rank. At rank 3, m is stars[2].addNum and the sums
        // cover rows 0 to 2; with fewer rows than the rank, m is 1.
        float m = rank - 1 < stars.Count ? stars[rank - 1].addNum : 1f;
        float s1 = 0f, s2 = 0f, s3 = 0f;
        for (int i = 0; i < rank && i < stars.Count; i++)
        {
            switch ((int)stars[i].type)
            {
                case 1: s1 += stars[i].addPropty; break;
                case 2: s2 += stars[i].addPropty; break;
                case 3: s3 += stars[i].addPropty; break;
            }
        }

        var config = ConfigData.Instance();
        if (!config.roleConfigData.TryGetValue(roleAiID, out var byLevel) || !byLevel.TryGetValue(level, out var h))
        {
            // A missing row is logged and replaced by a fresh Hero_Data, so the bonus steps still
            // run.
            DebugUtil.Error("no hero row for hero " + roleAiID + " level " + level);
            h = new Hero_Data();
        }
        HpBase = m * h.life;
        AttackBase = m * h.atk;
        // Star sums are in percentage points and the table rates are fractions: a sum of 5 with m
        // = 1.2 and critRate 0.1 gives 0.05 + 0.12 = 0.17.
        CritRate = s1 / 100f + m * h.critRate;
        CritDamage = s2 / 100f + m * h.critDamage;
        DodgeRate = s3 / 100f + m * h.dodgeRate;
        DodgeBonus = m * h.dodgeBonus;
        moveSpeed = h.moveSpeed;
        KillRate = h.killRate;

        // Relics come first because they multiply: 100 attack with a 0.2 relic bonus and a 30
        // weapon gives 150, whereas the reverse order would give 156. Stones follow the weapon
        // because they need the weaponAiID it sets and because its critDamageAdd scales
        // CritDamage.
        SetHallowDataAdd();
        SetWeaponDataAdd();
        SetPetDataAdd();
        SetStoneDataAdd();

        // Applied last so that it also scales the flat bonuses; moveSpeed and KillRate stay as the
        // table gives them.
        if (LevelManger.Instance?.CurLevelInfor is { isStrongPlayer: true } entry)
        {
            float k = entry.strongMultiple;
            HpBase *= k;
            AttackBase *= k;
            CritRate *= k;
            CritDamage *= k;
            DodgeRate *= k;
            DodgeBonus *= k;
        }
    }

    /// <summary>
    /// Sums the percentages of all owned relics before multiplying once, so 0.1 and 0.2 give a
    /// factor of 1.3, not 1.32. The table id doubles as the index into the saved relics.
    /// </summary>
    public void SetHallowDataAdd()
    {
        var data = DataManager.Instance;
        if (data == null) return;
        float atk = 0f, hp = 0f, critRate = 0f, critDamage = 0f, dodge = 0f;
        foreach (var (id, byLevel) in ConfigData.Instance().hallowConfigData)
        {
            if (id < 0 || id >= data._saveHallows.Length || data._saveHallows[id] is not { isHave: true } relic) continue;
            if (!byLevel.TryGetValue(relic.hallowLevel, out var row)) continue;
            atk += row.atkAddPercent;
            hp += row.lifeAddPercent;
            critRate += row.critRateAddPercent;
            critDamage += row.critDamageAddPercent;
            dodge += row.dodgeRateAddPercent;
        }
        AttackBase *= 1f + atk;
        HpBase *= 1f + hp;
        CritRate *= 1f + critRate;
        CritDamage *= 1f + critDamage;
        DodgeRate *= 1f + dodge;
        DebugUtil.Info("圣器增益加成：hallowAtk=" + atk + ";  hallowHp=" + hp + ";  hallowCritRate=" + critRate
                       + ";  hallowCritDamage=" + critDamage + ";  hallowDodgeRate=" + dodge);
    }

    /// <summary>Whether the equipped weapon exists and is owned, the condition of the weapon and stone bonuses.</summary>
    private bool HasOwnedWeapon(DataManager data)
    {
        if (RoleID < 0 || RoleID >= data._savePlayers.Length || data._savePlayers[RoleID] is not { } saved) return false;
        return weaponID >= 0 && weaponID < saved.saveWeapons.Length && saved.saveWeapons[weaponID] is { isHave: true };
    }

    public void SetWeaponDataAdd()
    {
        // Gives each hero a block of three ids: hero 2 with weapon 1 becomes 7. Set before the
        // ownership check, so the key is current even when no bonus applies.
        weaponAiID = weaponID + RoleID * 3;
        var data = DataManager.Instance;
        if (data == null || !HasOwnedWeapon(data)) return;
        var equip = ConfigData.Instance().equipConfigData;
        if (!equip.TryGetValue(weaponAiID, out var byStage) || !byStage.TryGetValue(weaponStageI, out var byLevel)
            || !byLevel.TryGetValue(weaponLv, out var e)) return;
        HpBase += e.lifeAdd;
        AttackBase += e.atkAdd;
        CritRate += e.critRateAdd;
        // Relative to the crit damage reached so far, unlike the flat additions around it.
        CritDamage += CritDamage * e.critDamageAdd;
        DodgeRate += e.dodgeRateAdd;
    }

    /// <summary>
    /// Every owned pet contributes a tenth of its life and attack, not just the selected one.
    /// </summary>
    public void SetPetDataAdd()
    {
        var data = DataManager.Instance;
        if (data == null) return;
        var pets = ConfigData.Instance().petConfigData;
        for (int id = 0; id < data._savePets.Length; id++)
        {
            if (data._savePets[id] is not { isHave: true } pet) continue;
            if (!pets.TryGetValue(id, out var byLevel) || !byLevel.TryGetValue(pet.petLevel, out var p)) continue;
            HpBase += p.life / 10;
            AttackBase += p.atk / 10;
        }
    }

    public void SetStoneDataAdd()
    {
        var data = DataManager.Instance;
        if (data == null || !HasOwnedWeapon(data)) return;
        foreach (var stone in data.GetWeaponStone(weaponAiID).Values)
        {
            HpBase += stone.lifeAdd;
            AttackBase += stone.atkAdd;
            CritDamage += stone.critDamageAdd;
            CritRate += stone.critRateAdd;
            DodgeRate += stone.dodgeRateAdd;
        }
    }

    /// <summary>Writes each skill's multipliers and constants from the skill table into its middle part's spawned attacks.</summary>
    public void SetSkillAttackData()
    {
        // A skill or level missing from the table ends the whole pass, leaving later skills
        // unwritten; an empty damage text skips only its own skill. Without a saved entry the
        // skill counts as level 1.
        var table = ConfigData.Instance().skillDamageConfigData;
        var data = DataManager.Instance;
        for (int i = 0; i < skills.Length; i++)
        {
            var mid = skills[i].MidSkill;
            if (mid == null) continue;
            int id = (int)mid.skillTypeId;
            if (!table.TryGetValue(id, out var byLevel))
            {
                DebugUtil.Error("找不到技能" + id + ",技能xml表有问题，策划请检查配置表");
                return;
            }
            int skillLevel = data != null && RoleID >= 0 && RoleID < data._savePlayers.Length
                             && data._savePlayers[RoleID] is { } saved && i < saved.saveSkills.Length
                ? saved.saveSkills[i].skillLevel
                : 1;
            if (!byLevel.TryGetValue(skillLevel, out var row))
            {
                var name = byLevel.Values.FirstOrDefault()?.name;
                DebugUtil.Error(name + ",技能xml表有问题，策划请检查配置表,找不到技能等级" + skillLevel + "的数值");
                return;
            }
            if (string.IsNullOrEmpty(row.damagePointAmount))
            {
                DebugUtil.Error(row.name + ",等级" + skillLevel + "没有配置DamagePoints");
                continue;
            }
            ApplyDamagePairs(mid, row.damagePointAmount);
        }
    }

    /// <summary>
    /// Pairs match steps by position: "1.5,20;2,30" gives step 0 the values 1.5 and 20 and step 1
    /// the values 2 and 30. Surplus pairs or steps are ignored, and a text without a semicolon
    /// feeds step 0 only.
    /// </summary>
    private static void ApplyDamagePairs(NormalSkill mid, string text)
    {
        if (text.Contains(';'))
        {
            var pairs = text.Split(';');
            for (int j = 0; j < mid.SkillSteps.Length && j < pairs.Length; j++)
                SetStepPair(mid.SkillSteps[j], pairs[j]);
        }
        else if (mid.SkillSteps.Length > 0 && text.Contains(','))
        {
            SetStepPair(mid.SkillSteps[0], text);
        }
    }

    private static void SetStepPair(NormalSkill.SkillStep step, string pair)
    {
        if (!pair.Contains(',')) return;
        var spawn = step.skillStepTF?.SceneObject.GetComponent<RoleSpawn>();
        if (spawn == null) return;
        var parts = pair.Split(',');
        // Invariant culture keeps the point as decimal mark on every system, since the comma
        // separates the two values.
        if (!float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var a)
            || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var b))
        {
            DebugUtil.Error("bad damage pair \"" + pair + "\"");
            return;
        }
        spawn.setParma(a, b);
    }

    /// <summary>
    /// With AttackBase 200, argument 1.5 and value 20 a hit deals 320, or 480 as a critical with
    /// CritDamage 0.5. The caller rolls the critical beforehand, so the same result can also mark
    /// the hit.
    /// </summary>
    public override float GetDamage(float AttackArgument, float Value, bool isCritical)
    {
        float d = AttackBase * AttackArgument + Value;
        return isCritical ? d + d * CritDamage : d;
    }

    public override bool GetDamageIsCritical()
    {
        if (CritRate <= 0f) return false;
        return CritRate * 100f > World.Random.Range(1, 100);
    }

    /// <summary>Shows exactly the selected hero's equipped weapon.</summary>
    public void SetWeapon()
    {
        var data = DataManager.Instance;
        int equipped = data != null && data.curPlayerI >= 0 && data.curPlayerI < data._savePlayers.Length
            ? data._savePlayers[data.curPlayerI]?.weaponI ?? 0
            : 0;
        // An index outside the array hides all the weapons; without a usable save, weapon 0 is
        // shown.
        for (int i = 0; i < SwordTfs.Length; i++)
            SwordTfs[i]?.SceneObject.SetActive(i == equipped);
    }

    public void SetShowSword(bool isShow)
    {
        if (BeSpecialPlayerOnPet) return;
        isSwordShow = isShow;
        SwordTfFa?.SceneObject.SetActive(isShow);
    }
}
