/*
 * Turns the save record and the config tables into one power number per hero, then uses those
 * numbers to choose a team. GetPower first totals the owned pets once, then adds relics, stones,
 * equipment and stars hero by hero and fills fighterPower. GetTeamRoles reads fighterPower only to
 * break ties, through Stronger, so GetPower has to run first for those ties to be current. Row and
 * StarRow do the table lookups and log each miss.
 */
using Lanestrike.Engine.Logging;
using Lanestrike.Ui;

namespace Lanestrike.Core;

public sealed partial class DataManager
{
    /// <summary>
    /// Recomputes the power of all five hero slots into <see cref="fighterPower"/>. Stats are summed
    /// in single precision, the power in double; it is rounded half to even. A slot whose hero row
    /// is missing gets 0; a missing pet, relic, weapon or star row adds nothing.
    /// </summary>
    public void GetPower()
    {
        var config = ConfigData.Instance();
        float PA = 0, PL = 0;
        double PP = 0;
        for (int p = 0; p < _savePets.Length; p++)
        {
            var pet = _savePets[p];
            // Tested before the lookup, so pets the player lacks log no missing rows.
            if (!pet.isHave) continue;
            if (!Row(config.petConfigData, p, pet.petLevel, "Pet", out var R)) continue;
            // The star factor scales only the attack and life passed on to heroes; the pet's own
            // power on the PP line is unscaled.
            float m = StarRow(GetCurPetStarProptyList(p), pet.petStageI, "pet " + p)?.addNum ?? 1f;
            PA += m * R.atk;
            PL += m * R.life;
            PP += 0.6 * R.life + 4.0 * R.atk + (double)R.critRate * (R.critDamage + 1.0) * 4.0 * R.atk + R.petBasic;
        }
        // Each hero gets a tenth of the pet totals: a PA of 250 adds 25 attack to all of them.
        PA /= 10f;
        PL /= 10f;
        PP /= 10.0;

        for (int k = 0; k < fighterPower.Length && k < _savePlayers.Length; k++)
        {
            var hero = _savePlayers[k];
            if (!Row(config.roleConfigData, k, hero.level, "Hero", out var H))
            {
                fighterPower[k] = 0;
                continue;
            }

            float RA = 0, RL = 0, RC = 0, RCD = 0, RD = 0;
            for (int h = 0; h < _saveHallows.Length; h++)
            {
                var relic = _saveHallows[h];
                if (!relic.isHave || !Row(config.hallowConfigData, h, relic.hallowLevel, "Relic", out var r)) continue;
                // Relic bonuses are fractions that add up before multiplying: 0.1 and 0.2 give a
                // factor of 1.3, not 1.32.
                RA += r.atkAddPercent;
                RL += r.lifeAddPercent;
                RC += r.critRateAddPercent;
                RCD += r.critDamageAddPercent;
                RD += r.dodgeRateAddPercent;
            }

            float SA = 0, SL = 0, SC = 0, SCD = 0, SD = 0;
            foreach (var stone in GetWeaponStone(GetWeaponItemId(k, hero.weaponI)).Values)
            {
                SA += stone.atkAdd;
                SL += stone.lifeAdd;
                SC += stone.critRateAdd;
                SCD += stone.critDamageAdd;
                SD += stone.dodgeRateAdd;
            }

            var weapon = hero.saveWeapons[Math.Clamp(hero.weaponI, 0, hero.saveWeapons.Length - 1)];
            // Equipment ids run three per hero, so hero 2 with weapon 1 looks up id 7.
            var E = EquipRow(hero.weaponI + 3 * k, weapon.weaponStageI, weapon.weaponLevel) ?? new Equip_Data();

            var stars = GetCurRoleStarProptyList(k);
            float M = StarRow(stars, hero.stageI, "hero " + k)?.addNum ?? 1f;
            float T1 = 0, T2 = 0, T3 = 0;
            // Star bonuses accumulate over the stages reached, while M comes from the current
            // stage alone: stage 3 sums rows 0 to 2 but takes M from row 2.
            for (int s = 0; s < hero.stageI && s < stars.Count; s++)
            {
                switch (stars[s].type)
                {
                    case ProptyType.暴击: T1 += stars[s].addPropty; break;
                    case ProptyType.暴伤: T2 += stars[s].addPropty; break;
                    case ProptyType.闪避: T3 += stars[s].addPropty; break;
                }
            }

            float ATK = SA + PA + M * (1 + RA) * H.atk + E.atkAdd;
            float LIFE = PL + M * (1 + RL) * H.life + E.lifeAdd + SL;
            // Star totals are in percent points, so 5 becomes 0.05. Stars and relics multiply only
            // the hero's base value; stones and equipment are added flat.
            float CR = SC + M * (1 + RC) * (T1 / 100f + H.critRate) + E.critRateAdd;
            float CD = SCD + M * (1 + RCD) * (T2 / 100f + H.critDamage) + E.critDamageAdd;
            float DR = SD + M * (1 + RD) * (T3 / 100f + H.dodgeRate) + E.dodgeRateAdd;
            int SK = hero.saveSkills[0].skillLevel + hero.saveSkills[1].skillLevel + hero.saveSkills[2].skillLevel;

            // With PP 0, ATK 100, LIFE 1000, CR 0.1, CD 0.5, DR 0.02 and SK 3 this is 400 + 600 +
            // 60 + 10 + 3 = 1073.
            double power = PP + 4.0 * ATK + 0.6 * LIFE + 4.0 * ATK * (1.0 + CD) * CR + 500.0 * DR + (double)ATK * SK / 100.0;
            fighterPower[k] = (int)Math.Round(power, MidpointRounding.ToEven);
        }
    }

    /// <summary>Picks the two strongest owned heroes (stage, then level, then power) as the team.</summary>
    public void GetTeamRoles()
    {
        var owned = new List<int>();
        for (int i = 0; i < _savePlayers.Length; i++) if (_savePlayers[i].isHave) owned.Add(i);
        if (owned.Count < 2)
        {
            UiRequests.ShowWordTips("拥有的英雄低于2位");
            return;
        }
        // Starting from hero 0 relies on that hero being owned, which SetLoadData ensures.
        // Stronger is strict, so on a full tie the lower index stays.
        int a = 0;
        foreach (int i in owned) if (Stronger(i, a)) a = i;
        int b = owned.First(i => i != a);
        foreach (int i in owned) if (i != a && Stronger(i, b)) b = i;
        curPlayerI = a;
        curPlayerArray = new[] { a, b };
    }

    /// <summary>
    /// Stage outranks level and level outranks power: stage 3 at level 1 beats stage 2 at level 50.
    /// Full equality gives false.
    /// </summary>
    private bool Stronger(int i, int than)
    {
        var x = _savePlayers[i];
        var y = _savePlayers[than];
        if (x.stageI != y.stageI) return x.stageI > y.stageI;
        if (x.level != y.level) return x.level > y.level;
        return fighterPower[than] < fighterPower[i];
    }

    /// <summary>
    /// Stages count from 1, so stage 2 reads rows[1]. Stage 0 or one past the end gives null, which
    /// GetPower turns into a factor of 1.
    /// </summary>
    private static StarProperty? StarRow(List<StarProperty> rows, int stage, string who)
    {
        if (stage >= 1 && stage <= rows.Count) return rows[stage - 1];
        Log.Error("No star row for " + who + " at stage " + stage);
        return null;
    }

    /// <summary>
    /// On false the row is null despite its non-null type, so callers must test the result before
    /// using it.
    /// </summary>
    private static bool Row<TRow>(Dictionary<int, Dictionary<int, TRow>> table, int id, int level, string what, out TRow row) where TRow : class
    {
        if (table.TryGetValue(id, out var byLevel) && byLevel.TryGetValue(level, out var r))
        {
            row = r;
            return true;
        }
        Log.Error(what + " row " + id + " has no level " + level);
        row = null!;
        return false;
    }
}
