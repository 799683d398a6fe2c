/*
 * Builds five XML tables from small base arrays and linear formulas: hero and pet stats per level,
 * skill damage, skill upgrade costs and star costs. Write calls one private method per table, and
 * each fills its own TableWriter and saves it, so the tables share no state and their order is
 * free. Row ids are computed from array positions, which ties HeroBase, PetBase and the skill
 * arrays to the matching arrays in Names. Lengthening a base array without its names makes the
 * lookup run out of range.
 */
namespace Lanestrike.Content.Tools;

/// <summary>Heroes, pets, their skills and star steps.</summary>
internal static class RoleTables
{
    /// <summary>
    /// Bounds the rows written per hero and is also stored in each row as levelLimit, so the table
    /// and its stated limit stay equal.
    /// </summary>
    public const int HeroLevelLimit = 60;
    public const int PetLevelLimit = 20;
    public const int SkillLevelLimit = 20;

    // life, attack, critical chance, critical damage, dodge
    private static readonly (int Life, int Atk, float Crit, float CritDmg, float Dodge, float Speed)[] HeroBase =
    {
        (1000, 100, 0.05f, 0.5f, 0.03f, 5.0f),
        (900, 110, 0.08f, 0.5f, 0.05f, 5.5f),
        (1100, 95, 0.05f, 0.6f, 0.03f, 5.0f),
        (950, 115, 0.10f, 0.6f, 0.05f, 5.8f),
        (1300, 105, 0.06f, 0.55f, 0.04f, 4.8f),
        (1200, 120, 0.07f, 0.7f, 0.04f, 5.2f),
    };

    /// <summary>
    /// One entry per pet, in the order of Names.Pets; the other pet stats are the same for the four
    /// or are computed in Pets.
    /// </summary>
    private static readonly (int Life, int Atk) [] PetBase = { (500, 50), (600, 45), (550, 60), (700, 70) };

    /// <summary>
    /// One string per entry of Names.HeroSkills, shared by the heroes. Each holds points split by
    /// semicolons, with two numbers split by a comma; the text is written to the table unchanged.
    /// </summary>
    private static readonly string[] HeroSkillPoints =
    {
        "1,10;1.1,12;1.3,15;1.6,20",
        "1.8,40;1.2,20",
        "0.8,15;0.8,15;0.8,15;1.5,30",
        "2.5,60",
        "0.9,18;0.9,18;1.2,25",
        "1.4,30",
        "1.5,50;1.5,50;2,80;3,120",
    };

    /// <summary>
    /// Must be as long as HeroSkillPoints, whose length bounds the loop that reads it.
    /// </summary>
    private static readonly float[] HeroSkillCd = { 0, 6, 8, 10, 12, 5, 0 };

    public static void Write(string resources)
    {
        Heroes(resources);
        Pets(resources);
        SkillDamage(resources);
        SkillLevelUp(resources);
        StarUpCost(resources);
    }

    /// <summary>
    /// Writes one row for each hero and level, 6 * 60 = 360 in all, grouped by hero with levels
    /// rising.
    /// </summary>
    private static void Heroes(string resources)
    {
        var t = new TableWriter(resources, "Hero_Data");
        for (int h = 0; h < HeroBase.Length; h++)
        {
            var b = HeroBase[h];
            for (int lv = 1; lv <= HeroLevelLimit; lv++)
            {
                // Growth is linear on the level 1 value, not compounded: level 60 gives 1 + 0.08 *
                // 59 = 5.72, so hero 0 goes from 1000 life to 5720.
                float grow = 1 + 0.08f * (lv - 1);
                // Only life and attack grow with the level; speed and the rates repeat in each
                // row. For crystals, level 4 asks 1 + 4 / 10 = 1 and level 14 asks 1 + 14 / 10 =
                // 2, as the division drops the remainder.
                t.Row(("id", h), ("name", Names.Heroes[h]), ("level", lv), ("stars", 1),
                    ("life", (int)MathF.Round(b.Life * grow)), ("atk", (int)MathF.Round(b.Atk * grow)),
                    ("moveSpeed", b.Speed), ("critRate", b.Crit), ("critDamage", b.CritDmg), ("dodgeRate", b.Dodge),
                    ("killRate", 0.02f), ("dodgeBonus", 5f), ("levelLimit", HeroLevelLimit),
                    // About what a first clear pays near that level, so a player who plays in order keeps his
                    // hero near the level's number.
                    ("costCoin", 50 * (lv + 5)), ("costDaimond", 0),
                    // Hero crystals are asked only for the step into every fifth level; the others take coins alone.
                    ("costCrystal", lv % 5 == 4 ? 1 + lv / 10 : 0), ("costTechnologyStone", "10;20;40;80;150"));
            }
        }
        t.Save();
    }

    private static void Pets(string resources)
    {
        var t = new TableWriter(resources, "Pet_Data");
        for (int p = 0; p < PetBase.Length; p++)
        {
            for (int lv = 1; lv <= PetLevelLimit; lv++)
            {
                // Pets grow by a tenth of their base per level, so level 20 gives 2.9 times the
                // base: pet 0 ends at 1450 life.
                float grow = 1 + 0.1f * (lv - 1);
                // The percentage in passiveSkillDetail is text built here from 2 + p; changing it
                // alters only the description in this table. petBasic rises by pet and level: pet
                // 3 at level 20 has 200 + 300 + 380 = 880.
                t.Row(("id", p), ("name", Names.Pets[p]), ("level", lv), ("stars", 1),
                    ("life", (int)MathF.Round(PetBase[p].Life * grow)), ("atk", (int)MathF.Round(PetBase[p].Atk * grow)),
                    ("moveSpeed", 5.5f), ("critRate", 0.05f), ("critDamage", 0.5f), ("levelLimit", PetLevelLimit),
                    ("costCoin", 300 * lv), ("costDiamond", 0), ("costFragment", 5 + lv), ("costTechnologyStone", "10;20;40;80"),
                    ("passiveSkill", p + 1), ("passiveSkillDetail", Names.Pets[p] + "陪伴时，英雄攻击提升" + (2 + p) + "%"),
                    ("petBasic", 200 + 100 * p + 20 * (lv - 1)), ("creatCostFragment", 30), ("buyCostType", p == 0 ? 1 : 2));
            }
        }
        t.Save();
    }

    /// <summary>
    /// Hero and pet skills share one table, kept apart by id range and by classify. Hero ids run
    /// from 1000 to 1000 + 7 * 5 + 6 = 1041, pet ids from 10000 to 10011.
    /// </summary>
    private static void SkillDamage(string resources)
    {
        var t = new TableWriter(resources, "SkillDamage_Data");
        // The 7 in the id is the number of skills per hero. An eighth entry in HeroSkillPoints
        // would give hero 0 the id 1007, which already belongs to hero 1's first skill.
        for (int h = 0; h < HeroBase.Length; h++)
            for (int i = 0; i < HeroSkillPoints.Length; i++)
                for (int lv = 1; lv <= SkillLevelLimit; lv++)
                    t.Row(("id", 1000 + 7 * h + i), ("name", Names.HeroSkills[i]), ("level", lv), ("damagePointAmount", HeroSkillPoints[i]),
                        ("SkillCD", HeroSkillCd[i]), ("levelLimit", SkillLevelLimit), ("relatedProperty", 0), ("classify", "hero"),
                        ("isRestore", 0), ("isDamage", 1), ("percentDamageMultiple", 1 + 0.05f * (lv - 1)), ("constDamageMultiple", 1 + 0.1f * (lv - 1)));
        for (int p = 0; p < PetBase.Length; p++)
            for (int i = 0; i < 3; i++)
                for (int lv = 1; lv <= SkillLevelLimit; lv++)
                {
                    // A pet's first skill deals damage and the other two restore, so a row fills
                    // either damagePointAmount or restorePoint and leaves the other empty.
                    bool restore = i > 0;
                    t.Row(("id", 10000 + 3 * p + i), ("name", Names.PetSkills[i]), ("level", lv),
                        ("damagePointAmount", restore ? "" : "1.2,20;1.2,20"), ("SkillCD", 8f + 4 * i), ("levelLimit", SkillLevelLimit),
                        ("relatedProperty", 0), ("classify", "pet"), ("isRestore", restore ? 1 : 0), ("isDamage", restore ? 0 : 1),
                        ("restorePoint", i == 1 ? "0.2,30;0.5,80" : i == 2 ? "0.4,60;0,0" : ""),
                        ("percentDamageMultiple", 1 + 0.05f * (lv - 1)), ("constDamageMultiple", 1 + 0.1f * (lv - 1)));
                }
        t.Save();
    }

    /// <summary>
    /// Covers the three skills after the basic attack, hence the s + 1 in the name lookup. Ids are
    /// 3 * h + s, from 0 to 17, and differ from the ids of the same skills in SkillDamage_Data.
    /// </summary>
    private static void SkillLevelUp(string resources)
    {
        var t = new TableWriter(resources, "SkillLevelUp_Data");
        for (int h = 0; h < HeroBase.Length; h++)
            for (int s = 0; s < 3; s++)
                for (int lv = 1; lv <= SkillLevelLimit; lv++)
                    t.Row(("id", 3 * h + s), ("name", Names.HeroSkills[s + 1]), ("level", lv), ("levelLimit", SkillLevelLimit),
                        // Diamonds stand in for star dust when it runs short: free would give every level away.
                        ("costCoin", 500 * lv), ("costStarDust", 2 * lv), ("costDiamond", 10 * lv));
        t.Save();
    }

    /// <summary>
    /// Heroes keep their plain index as id while pets start at 100, so the two groups can't collide
    /// below a hundred heroes. Heroes pay in crystals and pets in fragments, with the unused cost
    /// written as 0.
    /// </summary>
    private static void StarUpCost(string resources)
    {
        var t = new TableWriter(resources, "StarUpCost_Data");
        for (int h = 0; h < HeroBase.Length; h++)
            for (int s = 1; s <= 5; s++)
                t.Row(("id", h), ("name", Names.Heroes[h]), ("level", s), ("starsLimit", 5), ("costCrystal", 10 * s),
                    ("costPetFragment", 0), ("costCoin", 5000 * s), ("classify", "hero"));
        for (int p = 0; p < PetBase.Length; p++)
            for (int s = 1; s <= 5; s++)
                t.Row(("id", 100 + p), ("name", Names.Pets[p]), ("level", s), ("starsLimit", 5), ("costCrystal", 0),
                    ("costPetFragment", 10 * s), ("costCoin", 4000 * s), ("classify", "pet"));
        t.Save();
    }
}
