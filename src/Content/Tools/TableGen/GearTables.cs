/*
 * Generates the weapon, relic and energy stone tables by formula, one row for each combination of
 * item and level. Write runs the three generators, which are independent: each opens its own
 * TableWriter, adds its rows and saves. Names come from the shared Names lists by index, so the
 * order of those lists decides which name gets which stats.
 */
namespace Lanestrike.Content.Tools;

/// <summary>Weapons, relics and energy stones.</summary>
internal static class GearTables
{
    /// <summary>
    /// Each limit is both the last level generated and the levelLimit value written in the rows, so
    /// the two cannot drift apart.
    /// </summary>
    public const int WeaponLevelLimit = 30;
    public const int RelicLevelLimit = 20;
    public const int StoneLevelLimit = 20;

    public static void Write(string resources)
    {
        Weapons(resources);
        Relics(resources);
        Stones(resources);
    }

    private static void Weapons(string resources)
    {
        var t = new TableWriter(resources, "Equip_Data");
        float[] stageMul = { 1f, 1.6f, 2.4f };
        float[] weaponMul = { 1f, 1.2f, 1.4f };
        for (int h = 0; h < Names.Weapons.Length; h++)
            for (int w = 0; w < 3; w++)
                for (int stage = 1; stage <= 3; stage++)
                    for (int lv = 1; lv <= WeaponLevelLimit; lv++)
                    {
                        // The first weapon has a separate name per stage (entries 0 to 2); the
                        // second and third keep one name through all stages (entries 3 and 4).
                        string name = w == 0 ? Names.Weapons[h][stage - 1] : Names.Weapons[h][2 + w];
                        // Level 10, stage 2, second weapon: (10 + 45) * 1.6 * 1.2 = 105.6, rounded
                        // to 106. Life is five times the rounded value, here 530.
                        int atk = (int)MathF.Round((10 + 5 * (lv - 1)) * stageMul[stage - 1] * weaponMul[w]);
                        // The id covers hero and weapon only, so hero 1 with weapon 2 gives 5. It
                        // repeats over stages and levels, and a row is identified by id, stars and
                        // level together.
                        t.Row(("id", w + 3 * h), ("name", name), ("level", lv), ("stars", stage), ("qualitys", stage + w),
                            ("lifeAdd", atk * 5), ("atkAdd", atk), ("moveSpeedAdd", 0f), ("critRateAdd", 0.01f * stage),
                            ("critDamageAdd", 0.05f * stage), ("dodgeRateAdd", 0.005f * stage), ("levelLimit", WeaponLevelLimit),
                            ("costCoin", 100 * lv * stage), ("costDiamond", 0), ("costTechnologyStone", "5;10;20;40;80"), ("relatedProperty", 0));
                    }
        t.Save();
    }

    private static void Relics(string resources)
    {
        var t = new TableWriter(resources, "Hallow_Data");
        // The relic's index picks the single stat it raises, so a sixth relic would get only
        // zeros. Diamond cost uses integer division: levels 1 to 4 cost 0, 5 to 9 cost 10, and 20
        // costs 40.
        for (int r = 0; r < Names.Relics.Length; r++)
            for (int lv = 1; lv <= RelicLevelLimit; lv++)
                t.Row(("id", r), ("name", Names.Relics[r]), ("level", lv),
                    ("lifeAddPercent", r == 1 ? 0.02f * lv : 0f), ("atkAddPercent", r == 0 ? 0.02f * lv : 0f), ("moveSpeedAddPercent", 0f),
                    ("critRateAddPercent", r == 2 ? 0.005f * lv : 0f), ("critDamageAddPercent", r == 3 ? 0.02f * lv : 0f),
                    ("dodgeRateAddPercent", r == 4 ? 0.003f * lv : 0f), ("levelLimit", RelicLevelLimit),
                    ("costCoin", 1000 * lv), ("costDiamond", 10 * (lv / 5)));
        t.Save();
    }

    /// <summary>Kinds 1..30: six families (attack, critical damage, critical chance, life, dodge, exclusive) of five grades.</summary>
    private static void Stones(string resources)
    {
        var t = new TableWriter(resources, "EnergyStone_Data");
        for (int k = 1; k <= 30; k++)
        {
            // Kind 17 gives family 3, grade 2. ItemCatalog splits item ids 86 to 115 in the same
            // way, so kind k is item 85 + k.
            int family = (k - 1) / 5, g = (k - 1) % 5 + 1;
            for (int lv = 1; lv <= StoneLevelLimit; lv++)
            {
                // All stats start at zero and the switch sets just those of the family, so each
                // row still has the full set of columns.
                float atk = 0, atkMin = 0, atkMax = 0, life = 0, lifeMin = 0, lifeMax = 0;
                float cr = 0, crMin = 0, crMax = 0, cd = 0, cdMin = 0, cdMax = 0, dr = 0, drMin = 0, drMax = 0;
                // Grade 2 at level 3 gives 2 * (4 + 4) = 16. The bases grow with level, while the
                // AddMin and AddMax ranges depend on grade alone.
                float attackBase = g * (4 + 2 * (lv - 1));
                switch (family)
                {
                    case 0: atk = attackBase; atkMin = g; atkMax = 3 * g; break;
                    case 1: cd = 0.01f * g * lv; cdMin = 0.005f * g; cdMax = 0.015f * g; break;
                    case 2: cr = 0.002f * g * lv; crMin = 0.001f * g; crMax = 0.003f * g; break;
                    case 3: life = 5 * attackBase; lifeMin = 5 * g; lifeMax = 15 * g; break;
                    case 4: dr = 0.0015f * g * lv; drMin = 0.001f * g; drMax = 0.002f * g; break;
                    // Family 5 gets half the attack family's values and half the life family's:
                    // for a base of 16, 8 attack and 40 life.
                    default:
                        atk = attackBase / 2; atkMin = g / 2f; atkMax = 1.5f * g;
                        life = 2.5f * attackBase; lifeMin = 2.5f * g; lifeMax = 7.5f * g;
                        break;
                }
                t.Row(("id", k), ("name", Names.StoneFamilies[family] + "能源石·" + g + "级"), ("level", lv), ("quality", g),
                    ("decomposeNum", 2 * g * lv), ("lifeBase", life), ("lifeAddMin", lifeMin), ("lifeAddMax", lifeMax),
                    ("atkBase", atk), ("atkAddMin", atkMin), ("atkAddMax", atkMax),
                    ("moveSpeedBase", 0f), ("moveSpeedAddMin", 0f), ("moveSpeedAddMax", 0f),
                    ("critRateBase", cr), ("critRateAddMin", crMin), ("critRateAddMax", crMax),
                    ("critDamageBase", cd), ("critDamageAddMin", cdMin), ("critDamageAddMax", cdMax),
                    ("dodgeRateAddMin", drMin), ("dodgeRateAddMax", drMax), ("dodgeRateBase", dr),
                    ("levelLimit", StoneLevelLimit), ("costCrystal", 3 * g * lv));
            }
        }
        t.Save();
    }
}
