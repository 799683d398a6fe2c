/*
 * Checks the lookups on DataManager that turn heroes, pets, relics, weapons and stones into item
 * ids, and those that read upgrade costs and level caps. Each test starts a fresh record; where an
 * answer depends on progress, the test sets the stage, stars, level or ownership on the record and
 * asks again. Indexes outside a table are included because callers get a fallback value for them,
 * not an exception.
 */
using Lanestrike.Core;

namespace Lanestrike.Game.Tests.Core;

public class ItemIdMapTests
{
    [Fact]
    public void Maps_answer_their_tables_and_fall_back_outside_them()
    {
        using var w = new CoreWorld();
        var r = w.StartRecord();
        // Each call is wrapped in a function so that the loop can run it and name its position on
        // failure. Several cases lie outside their table on purpose: pet 4 gives 13, the same id
        // as pet 0, and hero 6 gives 9.
        var cases = new (Func<int> Map, int Expected)[]
        {
            (() => r.GetPlayerItemId(1), 59), (() => r.GetPlayerItemId(5), 66), (() => r.GetPlayerItemId(6), 9),
            (() => r.GetSuiPianItemIdByRoleID(5), 82), (() => r.GetSuiPianItemIdByRoleID(-1), 81),
            (() => r.GetPetItemId(0), 13), (() => r.GetPetItemId(3), 53), (() => r.GetPetItemId(4), 13),
            (() => r.GetFragmentId(3), 54), (() => r.GetFragmentId(9), 28),
            (() => r.GetPetIdWithItemId(ItemIdEnum.ShiZiXingSkaDurvo), 3), (() => r.GetPetIdWithItemId(ItemIdEnum.JinBi), 0),
            (() => r.GetHolyItemId(2), 40), (() => r.GetHolyItemId(5), 43),
            (() => r.GetWeaponEngryStoneId(115), 30), (() => r.GetWeaponEngryStoneId(85), 86),
            (() => r.GetWeaponEngryStoneItemId(5), 79), (() => r.GetWeaponEngryStoneItemId(0), 75),
            (() => r.GetUseItemId(ItemType.StarDust), 5), (() => r.GetUseItemId(ItemType.SuiPian2), 30),
            (() => r.GetUseItemId(ItemType.RMB), 2), (() => r.GetUseItemId(ItemType.SuiPian5), 54),
            (() => r.GetWeaponItemId(3, 1), 27), (() => r.GetWeaponItemId(3, 2), 47), (() => r.GetWeaponItemId(4, 0), 49),
            (() => r.GetWeaponItemId(6, 0), 16),
            (() => r.GetSkillDamageId(2, 3), 1017), (() => r.GetPetSkillDamageId(1, 2), 10005),
            (() => r.CheckRolePiece(5), 110), (() => r.CheckRolePiece(0), 0),
        };
        for (int i = 0; i < cases.Length; i++) Assert.True(cases[i].Expected == cases[i].Map(), "case " + i);
        // Exactly two of the calls above log this message, so adding or removing a case with an
        // unknown role can change the count.
        Assert.Equal(2, w.Errors.Count(e => e == "有新加角色没有添加"));

        // This weapon's item id follows its stage: 2 gives 17, while 4 gives 16, the same id that
        // hero 6 got above.
        r._savePlayers[0].saveWeapons[0].weaponStageI = 2;
        Assert.Equal(17, r.GetWeaponItemId(0, 0));
        r._savePlayers[0].saveWeapons[0].weaponStageI = 4;
        Assert.Equal(16, r.GetWeaponItemId(0, 0));
    }

    /// <summary>
    /// Hero stages count from 1 and weapon stars from 0. With "10;20;30", stage 1 costs 10 and
    /// stage 3 costs 30, while 0 stars cost 10 and 1 star costs 20. An index off either end, such
    /// as stage 0, stage 4 or 3 stars, costs 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 10)]
    [InlineData(3, 0, 30)]
    [InlineData(4, 3, 0)]
    [InlineData(0, 1, 0)]
    public void Star_costs_index_the_cost_list_by_stage_or_stars(int heroStage, int weaponStars, int expected)
    {
        using var w = new CoreWorld();
        var r = w.StartRecord();
        r._savePlayers[0].stageI = heroStage;
        r._savePlayers[0].saveWeapons[0].weaponStars = weaponStars;
        const string costs = "10;20;30";

        Assert.Equal(expected, r.GetRoleCostUpNumStart(new Hero_Data { costTechnologyStone = costs }));
        Assert.Equal(weaponStars == 0 ? 10 : weaponStars == 1 ? 20 : 0, r.GetWeaponCostUpNumStart(new Equip_Data { costTechnologyStone = costs }));
    }

    [Fact]
    public void Upgrade_checks_read_the_level_caps_of_the_tables()
    {
        using var w = new CoreWorld();
        var r = w.StartRecord();

        Assert.True(r.IsSkillCanUpGrade(0));
        foreach (var s in r._savePlayers[0].saveSkills.Take(3)) s.skillLevel = 20;
        // Slot 4 is put at level 1 and the answer is still false, so a low level there does not
        // count; the first three skills, now at 20, turn the answer.
        r._savePlayers[0].saveSkills[4].skillLevel = 1;
        Assert.False(r.IsSkillCanUpGrade(0));

        Assert.True(r.isWeaponCanUpGrade());
        r._savePlayers[0].saveWeapons[0].weaponLevel = 30;
        Assert.False(r.isWeaponCanUpGrade());

        // Without an owned pet there is nothing to upgrade. Owning pet 2 is enough to change that,
        // but not to count as having bought them all.
        Assert.False(r.IsPetCanUpGrade());
        r._savePets[2].isHave = true;
        Assert.True(r.IsPetCanUpGrade());
        Assert.False(r.isBuyAllPet());
    }
}
