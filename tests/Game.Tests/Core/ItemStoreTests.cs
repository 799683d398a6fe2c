/*
 * Exercises the item store at two levels: LItemManager, which loads the item list and changes
 * counts by numeric id, and Payment, the wallet that works with ItemIdEnum. Both act on the same
 * counts, so a change made through one is checked through the other. Tests that care about
 * notifications attach a Recorder to the count event. Tests of loading open the world without
 * items, register their own list and then call LoadConfig.
 */
using Lanestrike.Core;

namespace Lanestrike.Game.Tests.Core;

public class ItemStoreTests
{
    /// <summary>
    /// Subscribes on construction and keeps the events in order, so where it is created decides
    /// which changes it sees. The cast relies on LItemCountChangeEvent being what is raised under
    /// EVENT_TAG.
    /// </summary>
    private sealed class Recorder
    {
        public readonly List<(int Id, int Nums, bool Consume, LogData? Data)> Events = new();

        public Recorder() => LGameEventDispatcher.addListener(LItemCountChangeEvent.EVENT_TAG, (_, e) =>
        {
            var c = (LItemCountChangeEvent)e;
            Events.Add((c.itemId, c.nums, c.isConsume, c.mLogData));
        });
    }

    [Fact]
    public void The_item_list_configures_every_id_and_a_fresh_install_reads_zero_at_level_one()
    {
        using var w = new CoreWorld();
        var items = LItemManager.Instance.getItems();

        // Compares order as well as content, so the keys must come out ascending from 1 to 138
        // with no gap.
        Assert.Equal(Enumerable.Range(1, 138), items.Keys);
        Assert.All(items.Values, i =>
        {
            Assert.Equal(0, i.Count);
            Assert.Equal(1, i.Level);
            Assert.False(string.IsNullOrEmpty(i.name));
            Assert.False(string.IsNullOrEmpty(i.spriteName));
        });
        Assert.All(Enum.GetValues<ItemIdEnum>(), id => Assert.NotNull(Payment.Instance.GetItem(id)));
    }

    /// <summary>
    /// Columns are the starting count, the amount added, the amount spent, whether it succeeds, and
    /// the final count. An add above 0 selects the add; otherwise the spend runs. Spending 50 of 30
    /// is refused and leaves 30, and the last row spends 0, which succeeds and still raises an
    /// event.
    /// </summary>
    [Theory]
    [InlineData(100, 500, 0, true, 600)]
    [InlineData(30, 0, 50, false, 30)]
    [InlineData(30, 0, 30, true, 0)]
    [InlineData(5, 0, 0, true, 5)]
    public void Every_change_raises_the_count_event_and_a_refused_spend_raises_none(int start, int add, int spend, bool done, int end)
    {
        using var w = new CoreWorld();
        // The starting count is set before the Recorder exists, so that just the change under test
        // is recorded.
        LItemManager.Instance.SynchronizeItem(1, start, 1);
        var rec = new Recorder();
        var reason = LogData.Get(LPayReason.升级物品, 9, 1, -1);

        bool result = add > 0 ? LItemManager.Instance.DealChangeItem(1, add, null) : LItemManager.Instance.UseItem(1, spend, reason);

        Assert.Equal(done, result);
        Assert.Equal(end, CoreWorld.Count(ItemIdEnum.ZuanShi));
        if (!done) Assert.Empty(rec.Events);
        else
        {
            var e = Assert.Single(rec.Events);
            // Spends are reported as negative amounts. A spend of 0 gives 0, which does not count
            // as consumption.
            int nums = add > 0 ? add : -spend;
            Assert.Equal((1, nums, nums < 0), (e.Id, e.Nums, e.Consume));
            Assert.Same(add > 0 ? null : reason, e.Data);
        }
    }

    [Fact]
    public void Spending_coins_without_a_reason_is_logged_but_still_spends()
    {
        using var w = new CoreWorld();
        LItemManager.Instance.AddItem(2, 50);

        Assert.True(LItemManager.Instance.UseItem(2, 10, null));
        Assert.Equal(40, CoreWorld.Count(ItemIdEnum.JinBi));
        Assert.Contains("金币/钻石的消耗需要附加物品消耗原因", w.Errors);
    }

    [Fact]
    public void Unknown_ids_negative_amounts_and_overflow_change_nothing()
    {
        using var w = new CoreWorld();
        // Leaves room for exactly 10 more: adding 11 would overflow and is refused with the count
        // unchanged, while adding 10 reaches int.MaxValue.
        LItemManager.Instance.SynchronizeItem(2, int.MaxValue - 10, 1);
        var rec = new Recorder();

        LItemManager.Instance.AddItem(999, 1);
        LItemManager.Instance.AddItem(2, -5);
        Assert.False(LItemManager.Instance.UseItem(2, -5, null));
        Assert.False(LItemManager.Instance.DealChangeItem(2, 11, null));
        Payment.Instance.AddItem(ItemIdEnum.JinBi, -1);
        Assert.False(Payment.Instance.UseItem(ItemIdEnum.JinBi, -1, ItemIdEnum.VreKal));

        // Checked before the one valid change below, which would raise an event.
        Assert.Empty(rec.Events);
        Assert.Equal(int.MaxValue - 10, CoreWorld.Count(ItemIdEnum.JinBi));
        Assert.Contains("没有找到 999 的物品信息", w.Errors);
        Assert.True(LItemManager.Instance.DealChangeItem(2, 10, null));
        Assert.Equal(int.MaxValue, CoreWorld.Count(ItemIdEnum.JinBi));
    }

    [Fact]
    public void Counts_are_kept_encoded_and_listed_in_the_archive_text()
    {
        using var w = new CoreWorld();
        LItemManager.Instance.AddItem(2, 5000);
        LItemManager.Instance.UpgradeItem(1, 2);

        // An entry reads id_count_level and ends with a comma. Item 1 has level 1 + 2 = 3 but a
        // count of 0, and it is not listed.
        Assert.Equal("2_5000_1,", LItemManager.Instance.GetItemDataString());
        Assert.Equal(3, LItemManager.Instance.GetItem(1)!.Level);
        Assert.DoesNotContain(w.World.Prefs.Keys, k => k.Contains("itemNum"));
        // The value is encoded twice, once by the item store and once by LPlayerUtils when it
        // saves, so two decodes are needed to get back to "5000".
        var stored = w.World.Prefs.GetString(LPlayerUtils.GetKey("itemNum2"));
        Assert.Equal("5000", LMD5Code.Decode(LMD5Code.Decode(stored)));
    }

    [Fact]
    public void A_count_edited_from_outside_reads_as_zero_with_a_log_line()
    {
        using var w = new CoreWorld();
        // Encoded once here because Save adds the second layer. Both layers then decode properly
        // and the failure lies in reading "lots" as a number. Init follows so that the item takes
        // up the edited value.
        LPlayerUtils.Save("itemNum2", LMD5Code.Encode("lots"));
        LItemManager.Instance.GetItem(2)!.Init();

        Assert.Equal(0, CoreWorld.Count(ItemIdEnum.JinBi));
        Assert.Contains(w.Errors, e => e.Contains("item 2"));
    }

    [Fact]
    public void A_repeated_id_in_the_item_list_keeps_the_last_entry()
    {
        using var w = new CoreWorld(loadItems: false);
        // The list must be registered before LoadConfig, which is why the world is opened without
        // loading items.
        w.World.Assets.RegisterText("data/items", """[{"itemId":2,"name":"old"},{"itemId":2,"name":"new"}]""");
        LItemManager.Instance.LoadConfig();

        Assert.Equal("new", LItemManager.Instance.GetItem(2)!.name);
        Assert.Contains(w.Logged, e => e.Message == "存在相同的物品信息 : 2");
    }

    [Fact]
    public void An_encoded_item_list_is_decoded_and_a_broken_one_leaves_the_store_as_it_was()
    {
        using var w = new CoreWorld(loadItems: false);
        w.World.Assets.RegisterText("data/items", LMD5Code.Encode("""[{"itemId":7,"name":"seven"}]"""));
        LItemManager.Instance.LoadConfig();
        // Cut off in the middle of an entry, so parsing fails. Item 7 from the encoded list must
        // still be there, which shows that a failed load does not empty the store first.
        w.World.Assets.RegisterText("data/items", "[{\"itemId\":");
        LItemManager.Instance.LoadConfig();

        Assert.Equal("seven", Assert.Single(LItemManager.Instance.getItems().Values).name);
        Assert.Contains(w.Errors, e => e.StartsWith("解析出错 : "));
    }

    [Fact]
    public void Wallet_stones_become_instances_and_spends_carry_their_reason()
    {
        using var w = new CoreWorld();
        var record = w.StartRecord();
        var rec = new Recorder();

        Payment.Instance.AddItem(ItemIdEnum.AttackStone01, 3);
        LItemManager.Instance.SynchronizeItem(2, 150, 1);
        // 150 coins do not cover 200, so this spend is refused and raises no event. Setting the
        // count with SynchronizeItem raises none either, which leaves two events: the stones added
        // and the spend of 100.
        Assert.False(Payment.Instance.UseItem(ItemIdEnum.JinBi, 200, ItemIdEnum.VreKal));
        Assert.True(Payment.Instance.UseItem(ItemIdEnum.JinBi, 100, ItemIdEnum.VreKal));

        Assert.Equal(3, CoreWorld.Count(ItemIdEnum.AttackStone01));
        // Stones are counted in the wallet and also tracked one by one: adding 3 creates instances
        // 0, 1 and 2 under item id 86. The stored text lists them as id, colon, comma-ended
        // indexes and a semicolon.
        Assert.Equal(new[] { 0, 1, 2 }, DataManager.stoneIndexDic[86]);
        Assert.Equal("86:0,1,2,;", w.World.Prefs.GetString("StoneIndexDic"));
        Assert.Equal(3, record.unusedStone.Count);
        Assert.Equal(50, CoreWorld.Count(ItemIdEnum.JinBi));
        Assert.Equal(2, rec.Events.Count);
        var spend = rec.Events[1];
        Assert.Equal((2, -100), (spend.Id, spend.Nums));
        // The third argument of UseItem, the item the coins are spent for, arrives as forItemId 9
        // in the reason attached to the event.
        Assert.Equal((4, 9, -1), (spend.Data!.type, spend.Data.forItemId, spend.Data.pageName));
    }
}
