/*
 * Checks the energy stone inventory: how indexes are given out, how weapon sockets are stored, how
 * stones are listed and what they add to a hero's power. Stones enter through Payment.AddItem and
 * are then read or used through the player record. A stone is known by its kind id and its index
 * within that kind, and DataManager.stoneIndexDic holds the indexes still owned.
 */
using Lanestrike.Core;
using Lanestrike.Menus.Chapters;

namespace Lanestrike.Game.Tests.Core;

public class StoneInventoryTests
{
    [Fact]
    public void Indexes_grow_per_kind_and_a_removed_one_is_never_handed_out_again()
    {
        using var w = new CoreWorld();
        var r = w.StartRecord();
        Payment.Instance.AddItem(ItemIdEnum.AttackStone01, 3);

        Assert.True(r.UseStone(86, 1, -1));
        // Three stones got indexes 0, 1 and 2; using index 1 leaves 0 and 2. The next one becomes
        // 3, not the freed 1.
        Assert.Equal("86:0,2,;", w.World.Prefs.GetString("StoneIndexDic"));
        Payment.Instance.AddItem(ItemIdEnum.AttackStone01, 1);
        Assert.Equal(new[] { 0, 2, 3 }, DataManager.stoneIndexDic[86]);

        Payment.Instance.AddItem(ItemIdEnum.LifeStone01, 1);
        Assert.True(r.UseStone(101, 0, -1));
        Assert.DoesNotContain(101, r.playerStone);
        Assert.False(r.UseStone(101, 0, -1));
        Payment.Instance.AddItem(ItemIdEnum.LifeStone01, 1);
        // The count outlives the last stone of a kind: index 0 was used up, so the new stone gets
        // 1.
        Assert.Equal(new[] { 1 }, DataManager.stoneIndexDic[101]);
    }

    [Fact]
    public void Weapon_sockets_read_back_and_the_first_free_one_is_found()
    {
        using var w = new CoreWorld();
        var r = w.StartRecord();
        // Each entry is socket_stone_index: 1_101_2 puts stone 101 with index 2 in socket 1.
        w.World.Prefs.SetString("AllWeaponStone16", "0_86_0,1_101_2,");

        var map = r.GetWeaponStone(16);
        Assert.Equal((86, 0), (map[0].stoneId, map[0].index));
        Assert.Equal((101, 2, 1), (map[1].stoneId, map[1].index, map[1].stonePos));
        Assert.Equal(2, r.GetSlotPos(16));

        r.SetWeaponStone(16, Enumerable.Range(0, 6).ToDictionary(s => s, s => new EnergyStone(86, s, s)));
        // All six sockets are filled, so there is no free one and the answer is -1.
        Assert.Equal(-1, r.GetSlotPos(16));
        Assert.Equal(0, r.GetSlotPos(17));
    }

    [Fact]
    public void Listing_puts_unsocketed_stones_first_by_quality_then_the_socketed_ones()
    {
        using var w = new CoreWorld();
        var r = w.StartRecord();
        Payment.Instance.AddItem(ItemIdEnum.AttackStone03, 1);
        Payment.Instance.AddItem(ItemIdEnum.AttackStone02, 1);
        Payment.Instance.AddItem(ItemIdEnum.AttackStone04, 1);
        new EnergyStone(88, 0, -1).isEquip = 1;

        var all = r.GetAllStone(true);

        // 89 comes before 87 by quality. 88 outranks 87 but is socketed, so it goes last.
        Assert.Equal(new[] { 89, 87, 88 }, all.Select(s => s.stoneId));
        Assert.Equal(new[] { 88 }, r.usedStone.Select(s => s.stoneId));
        Assert.Equal(2, r.GetAllStone(false).Count);
    }

    [Fact]
    public void Socketed_stones_raise_their_hero_s_power()
    {
        using var w = new CoreWorld();
        var r = w.StartRecord();
        r.GetPower();
        // Power is cached per hero, so GetPower must run before each reading.
        int before = DataManager.fighterPower[0];
        int otherHero = DataManager.fighterPower[1];
        Payment.Instance.AddItem(ItemIdEnum.AttackStone05, 1);
        var stone = new EnergyStone(90, 0, 0) { isEquip = 1 };
        r.SetWeaponStone(r.GetWeaponItemId(0, 0), new Dictionary<int, EnergyStone> { [0] = stone });

        r.GetPower();

        Assert.InRange(stone.atkAdd, 5 * 4 + 5, 5 * 4 + 15);
        Assert.True(DataManager.fighterPower[0] > before + 4 * 20);
        Assert.Equal(otherHero, DataManager.fighterPower[1]);
    }
}
