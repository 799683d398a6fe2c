/*
 * Works the upgrade panel through its own handlers instead of taps, with the crystal count set to
 * the exact amount a case needs. Show hands the panel a stone, and the tests then upgrade or
 * decompose and compare the stone, the crystals and the visible rows with the config row of the
 * stone's level. Costs, bases and decompose amounts are read from the config, so the tests survive
 * changes of balance. The two text formatters are static and are tested without a panel.
 */
using Lanestrike.Core;
using Lanestrike.Game.Tests.Menus.Gear;
using Lanestrike.Menus.Chapters;

namespace Lanestrike.Game.Tests.Menus.Stones;

/// <summary>The upgrade panel: level lines, the level limit, crystal shortages, decomposing and the number formats.</summary>
public class StoneUpgradeTests
{
    /// <summary>
    /// The stone is assigned before Init, which prepares the panel for it, and the panel is
    /// switched on last.
    /// </summary>
    private static StoneUpGrade Show(StoneWorld w, EnergyStone stone, bool socketed = false)
    {
        var up = w.UpGrade;
        up.curStone = stone;
        up.Init(socketed);
        up.SceneObject.SetActive(true);
        return up;
    }

    /// <summary>
    /// Covers both sides of the limit: at 19 the gain line is still visible, at 20 it gives way to
    /// the max mark, and a further upgrade changes nothing but the tips.
    /// </summary>
    [Fact]
    public void From_19_one_upgrade_reaches_20_of_20_and_the_next_says_the_stone_is_full()
    {
        using var w = new StoneWorld();
        var stone = w.Grant(ItemIdEnum.AttackStone01).Single();
        stone.level = 19;
        GearWorld.SetCount(ItemIdEnum.Jiejing, 100000);
        var up = Show(w, stone);
        Assert.True(up.txt_AddPropty[1]!.SceneObject.ActiveSelf);

        up.OnclickUpgrade();
        Assert.Equal(20, stone.level);
        Assert.Equal("等级:20/20", up.txt_Level!.Content);
        Assert.False(up.txt_AddPropty[1]!.SceneObject.ActiveSelf);
        Assert.True(up.obj_max!.ActiveSelf);

        up.OnclickUpgrade();
        Assert.Equal(20, stone.level);
        Assert.Contains(StoneUpGrade.AtLevelLimit, w.Tips);
    }

    [Fact]
    public void Short_of_crystals_the_crystal_shortage_opens_and_the_level_stays()
    {
        using var w = new StoneWorld();
        var stone = w.Grant(ItemIdEnum.AttackStone01).Single();
        int cost = ConfigData.Instance().stoneConfigData[1][1].costCrystal;
        // One crystal short is the tightest failing amount, so a comparison that is off by one
        // would let the upgrade through.
        GearWorld.SetCount(ItemIdEnum.Jiejing, cost - 1);
        var up = Show(w, stone);

        up.OnclickUpgrade();
        w.Gear.Step();
        w.Gear.AssertShortage(StoneUpGrade.ShortCrystals, null);
        Assert.Equal(1, stone.level);
        Assert.False(up.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_upgrade_spends_the_cost_of_the_level_it_leaves_and_keeps_the_draw()
    {
        using var w = new StoneWorld();
        var stone = w.Grant(ItemIdEnum.AttackStone01).Single();
        var rows = ConfigData.Instance().stoneConfigData[1];
        // The surplus of 5 tells which row is charged: exactly 5 left means row 1, the level being
        // left, and not row 2.
        GearWorld.SetCount(ItemIdEnum.Jiejing, rows[1].costCrystal + 5);
        var up = Show(w, stone);
        float drawn = stone.atkAdd - rows[1].atkBase;

        up.OnclickUpgrade();
        Assert.Equal(5, GearWorld.Count(ItemIdEnum.Jiejing));
        // Compared to four decimals, because the drawn part was won by a float subtraction and
        // carries a rounding error.
        Assert.Equal(rows[2].atkBase + drawn, stone.atkAdd, 4);
    }

    /// <summary>
    /// The level is raised to 5 so that the payment must come from row 5, not from the first row.
    /// Starting at zero crystals makes the final count equal to the payment, and the stone must be
    /// gone from both the inventory and the record.
    /// </summary>
    [Fact]
    public void Decomposing_a_store_stone_pays_its_rows_crystals_once()
    {
        using var w = new StoneWorld();
        var stone = w.Grant(ItemIdEnum.AttackStone01).Single();
        stone.level = 5;
        GearWorld.SetCount(ItemIdEnum.Jiejing, 0);
        var up = Show(w, stone);

        up.OnclickFenjie();
        Assert.Equal(ConfigData.Instance().stoneConfigData[1][5].decomposeNum, GearWorld.Count(ItemIdEnum.Jiejing));
        Assert.Equal(0, Payment.Instance.GetItem(ItemIdEnum.AttackStone01)!.Count);
        Assert.Empty(w.Record.GetAllStone(true));
    }

    /// <summary>
    /// A share is multiplied by 100 and keeps its decimal even when that is zero, so 0.05 shows as
    /// 5.0%. A plain value loses its fraction: 120.9 shows as 120.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true, "5.0%")]
    [InlineData(120.9f, false, "120")]
    public void Values_show_as_whole_numbers_or_percentages_with_one_decimal(float value, bool percent, string shown)
        => Assert.Equal(shown, StoneUpGrade.ValueText(value, percent));

    /// <summary>
    /// 0.0199 is 1.99 percent and shows as 1.9, where rounding would promise 2.0. Unlike the values
    /// above, a whole percentage drops its decimal, so 0.25 shows as 25%.
    /// </summary>
    [Theory]
    [InlineData(0.0199f, true, "升级+1.9%")]
    [InlineData(0.25f, true, "升级+25%")]
    [InlineData(2.9f, false, "升级+2")]
    public void Gains_are_truncated_not_rounded(float step, bool percent, string shown)
        => Assert.Equal(shown, StoneUpGrade.GainText(step, percent));

    /// <summary>
    /// A fresh AttackStone01 has a bonus only in the row with index 1 of the three checked here;
    /// the rows 0 and 2 must be hidden, not shown with a zero.
    /// </summary>
    [Fact]
    public void A_zero_bonus_hides_its_row()
    {
        using var w = new StoneWorld();
        var up = Show(w, w.Grant(ItemIdEnum.AttackStone01).Single());
        Assert.True(up.obj_Propty[1]!.ActiveSelf);
        Assert.False(up.obj_Propty[0]!.ActiveSelf);
        Assert.False(up.obj_Propty[2]!.ActiveSelf);
    }
}
