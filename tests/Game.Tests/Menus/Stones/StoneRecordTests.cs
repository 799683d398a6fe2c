/*
 * Checks how stones are stored in the preferences: the list of indexes per stone kind, and the
 * level and bonus keys that belong to one stone. Stones are granted and removed through
 * StoneWorld's record, after which the tests look at the raw keys or build a second EnergyStone
 * with the same id and index to see what was really kept. The next index to hand out is stored
 * separately from the list of living stones, so neither removal nor reload may set it back.
 */
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Menus.Chapters;

namespace Lanestrike.Game.Tests.Menus.Stones;

/// <summary>The stone index and a stone's keys: indexes are never handed out twice, draws are made once and kept.</summary>
public class StoneRecordTests
{
    private static int[] Indexes(DataManager d, int kind) => DataManager.stoneIndexDic.TryGetValue(kind, out var l) ? l.ToArray() : [];

    [Fact]
    public void A_removed_index_is_never_handed_out_again_and_its_keys_go_with_it()
    {
        using var w = new StoneWorld();
        var d = w.Record;
        var stones = w.Grant(ItemIdEnum.AttackStone01, 3);
        Assert.Equal([0, 1, 2], Indexes(d, 86));
        var middle = stones.Single(s => s.index == 1);
        // Setting a level and reading the bonus make the stone write its keys; without them the
        // check that no key is left would pass for nothing.
        middle.level = 7;
        _ = middle.atkAdd;

        Assert.True(d.UseStone(86, 1, -1));
        // Stored as kind, colon, the remaining indexes with a comma after each, and a semicolon:
        // with 1 gone, 0 and 2 give "86:0,2,;".
        Assert.Equal("86:0,2,;", World.Current.Prefs.GetString("StoneIndexDic"));
        Assert.DoesNotContain(World.Current.Prefs.Keys, k => k.EndsWith("86_1") || k.Contains("86_1_"));
        Assert.Equal(3, w.Grant(ItemIdEnum.AttackStone01).Single().index);

        // Empties the kind altogether. The next stone still gets 4, not 0, so the counter outlives
        // the last stone of its kind.
        foreach (var i in new[] { 0, 2, 3 }) Assert.True(d.UseStone(86, i, -1));
        Assert.DoesNotContain(86, d.playerStone);
        var fresh = w.Grant(ItemIdEnum.AttackStone01).Single();
        Assert.Equal(4, fresh.index);
        Assert.Equal(1, fresh.level);
        // The level was read just above, yet no key exists: reading the starting level must not
        // write one.
        Assert.DoesNotContain(World.Current.Prefs.Keys, k => k.StartsWith("Stone86_4") || k.StartsWith("EnergyStoneLevel86_4"));
    }

    [Fact]
    public void The_next_index_survives_a_reload_of_the_record()
    {
        using var w = new StoneWorld();
        var d = w.Record;
        w.Grant(ItemIdEnum.AttackStone01, 2);
        Assert.True(d.UseStone(86, 1, -1));
        // Only index 0 is left when the record is read again. A counter rebuilt as highest index
        // plus one would give 1; the expected 2 proves that it is saved itself.
        d.LoadStoneIndexDic();
        Assert.Equal(2, w.Grant(ItemIdEnum.AttackStone01).Single().index);
    }

    [Fact]
    public void A_bonus_is_drawn_once_and_kept_across_an_upgrade_and_a_fixed_range_writes_no_key()
    {
        using var w = new StoneWorld();
        var stone = w.Grant(ItemIdEnum.AttackStone01).Single();
        var row1 = ConfigData.Instance().stoneConfigData[1][1];
        var row2 = ConfigData.Instance().stoneConfigData[1][2];
        float first = stone.atkAdd;
        // The key holds only the random part; the base of the level's row is added at reading, so
        // atkAdd = atkBase + drawn.
        float drawn = World.Current.Prefs.GetFloat("Stone86_" + stone.index + "_AtkAdd");
        Assert.InRange(drawn, row1.atkAddMin, row1.atkAddMax);
        Assert.Equal(row1.atkBase + drawn, first);
        Assert.Equal(first, new EnergyStone(86, stone.index, -1).atkAdd);

        stone.level = 2;
        // The upgrade swaps the base of row 1 for that of row 2 and leaves the drawn part alone.
        Assert.Equal(row2.atkBase + drawn, stone.atkAdd);

        Assert.Equal(row2.lifeBase, stone.lifeAdd);
        Assert.False(World.Current.Prefs.HasKey("Stone86_" + stone.index + "_LifeAdd"));
    }

    /// <summary>
    /// The refusal must hold on all sides: the call returns false, the item count stays at 1 and
    /// the socket keeps its stone.
    /// </summary>
    [Fact]
    public void A_socketed_stone_is_not_consumed()
    {
        using var w = new StoneWorld();
        var stone = w.Grant(ItemIdEnum.AttackStone01).Single();
        w.Page.Socket(stone, 0, w.WeaponId);

        Assert.False(w.Record.UseStone(86, stone.index, 0));
        Assert.Equal(1, Payment.Instance.GetItem(ItemIdEnum.AttackStone01)!.Count);
        Assert.True(w.Sockets.ContainsKey(0));
    }
}
