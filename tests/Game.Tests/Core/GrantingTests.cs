/*
 * Follows what DataManager.AddGameItem does with each kind of item: counted items go to the
 * wallet, while heroes, pets, relics, stamina and weapon stages change the record. The last tests
 * cover the reward pop-up and the gift table, whose award text is parsed into item lines. Tests
 * set up a CoreWorld with the item list, start the record, grant items, then read the wallet, the
 * record or the preferences.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Core;

public class GrantingTests
{
    /// <summary>
    /// Adds the stamina component before the record starts, so that a stamina grant has an
    /// EnargyManager to change. The maximum of 30 leaves room for the amounts used here.
    /// </summary>
    private static DataManager Record(CoreWorld w)
    {
        new SceneObject("Stamina").AddComponent<EnargyManager>().MAX_NUM = 30;
        return w.StartRecord();
    }

    [Theory]
    [InlineData(ItemIdEnum.ZuanShi, 50)]
    [InlineData(ItemIdEnum.JinBi, 500)]
    [InlineData(ItemIdEnum.XingZhiChen, 5)]
    [InlineData(ItemIdEnum.ZorvShuiJing, 6)]
    [InlineData(ItemIdEnum.ShiZiXingSkaDurvoSuiPian, 7)]
    [InlineData(ItemIdEnum.Kejishi, 8)]
    [InlineData(ItemIdEnum.Jiejing, 9)]
    [InlineData(ItemIdEnum.Role03_SuiPian, 10)]
    [InlineData(ItemIdEnum.KeJiJiYin, 11)]
    [InlineData(ItemIdEnum.ZhuanShuStone05, 2)]
    public void Counted_items_go_to_the_wallet(ItemIdEnum id, int count)
    {
        using var w = new CoreWorld();
        var record = Record(w);

        record.AddGameItem(id, count);

        Assert.Equal(count, CoreWorld.Count(id));
    }

    [Fact]
    public void Heroes_pets_relics_and_stamina_change_the_record_and_save_it()
    {
        using var w = new CoreWorld();
        var record = Record(w);
        // Stamina is planted in the preferences and then read by getEnargyData, so the later grant
        // of 5 must arrive at 10 + 5 = 15.
        w.World.Prefs.SetInt("curEnargy", 10);
        EnargyManager.getEnargyData();

        // Four heroes, three pets and five relics. Hero 0 needs no grant because a new record owns
        // it, and pet 1 is left out so that the check below can tell a granted pet from the
        // others.
        foreach (var id in new[] { 59, 10, 11, 12, 13, 15, 53, 43, 42, 40, 39, 41 }) record.AddGameItem((ItemIdEnum)id, 1);
        record.AddGameItem(ItemIdEnum.TiLi, 5);

        Assert.All(record._savePlayers, h => Assert.True(h.isHave));
        Assert.Equal(new[] { true, false, true, true }, record._savePets.Select(p => p.isHave));
        Assert.All(record._saveHallows, r => Assert.True(r.isHave));
        Assert.Equal(15, EnargyManager.self!.CurEnargy);
        Assert.Equal(15, w.World.Prefs.GetInt("curEnargy"));
        // No save is called by the test, so finding these keys at 1 shows that AddGameItem itself
        // stored the record.
        Assert.Equal(1, w.World.Prefs.GetInt("Player4IsHave"));
        Assert.Equal(1, w.World.Prefs.GetInt("SaveHallowI3IsHave"));
    }

    [Fact]
    public void A_pet_granted_again_gives_genes_only_for_the_second_pet()
    {
        using var w = new CoreWorld();
        var record = Record(w);

        record.AddGameItem(ItemIdEnum.ShengShouKorVelim, 1);
        record.AddGameItem(ItemIdEnum.ShengShouKorVelim, 1);
        record.AddGameItem(ItemIdEnum.DianZiTuvRasko, 1);
        record.AddGameItem(ItemIdEnum.DianZiTuvRasko, 1);

        Assert.True(record._savePets[1].isHave && record._savePets[0].isHave);
        // The total over all four grants is 10, so one of the two repeat grants pays and the other
        // adds nothing.
        Assert.Equal(10, CoreWorld.Count(ItemIdEnum.KeJiJiYin));
    }

    /// <summary>
    /// Each item carries a stage of its own, and the result is the higher of that and the current
    /// one. YanZhiHun0 stands for stage 2, so 1 rises to 2 while 3 stays 3; HuoZhiHun0 stands for 1
    /// and HongLianZhiHun0 for 3.
    /// </summary>
    [Theory]
    [InlineData(ItemIdEnum.YanZhiHun0, 3, 3)]
    [InlineData(ItemIdEnum.YanZhiHun0, 1, 2)]
    [InlineData(ItemIdEnum.HuoZhiHun0, 2, 2)]
    [InlineData(ItemIdEnum.HongLianZhiHun0, 2, 3)]
    [InlineData(ItemIdEnum.HuoZhiHun0, 0, 1)]
    public void Weapon_stage_items_never_lower_a_stage(ItemIdEnum id, int stageBefore, int stageAfter)
    {
        using var w = new CoreWorld();
        var record = Record(w);
        record._savePlayers[0].saveWeapons[0].weaponStageI = stageBefore;

        record.AddGameItem(id, 1);

        Assert.Equal(stageAfter, record._savePlayers[0].saveWeapons[0].weaponStageI);
    }

    [Fact]
    public void A_hero_with_stars_is_owned_once_then_pays_fragments()
    {
        using var w = new CoreWorld();
        var record = Record(w);

        // For a hero the amount is read as a star stage, not as a number of copies: 3 makes the
        // hero owned at stage 3.
        record.AddGameItem(ItemIdEnum.IrvenOska, 3);
        Assert.True(record._savePlayers[2].isHave);
        Assert.Equal(3, record._savePlayers[2].stageI);
        // The hero is already owned, so the same grant is paid out as 3 · 10 = 30 fragments.
        record.AddGameItem(ItemIdEnum.IrvenOska, 3);
        Assert.Equal(30, CoreWorld.Count(ItemIdEnum.Role03_SuiPian));
        record.AddGameItem(ItemIdEnum.DroMo, 7);
        Assert.Equal(0, CoreWorld.Count(ItemIdEnum.Role01_SuiPian));
    }

    [Fact]
    public void Ids_the_record_has_no_place_for_change_nothing_but_still_save()
    {
        using var w = new CoreWorld();
        var record = Record(w);
        // A full save writes this key again. Removing it first lets its return at value 1 prove
        // that a save ran although the two grants changed nothing.
        w.World.Prefs.DeleteKey("Player0Level");

        record.AddGameItem(ItemIdEnum.KolVen, 1);
        record.AddGameItem((ItemIdEnum)999, 1);

        Assert.Equal(1, w.World.Prefs.GetInt("Player0Level"));
        Assert.Contains(w.Errors, e => e.Contains("66"));
    }

    [Fact]
    public void The_reward_pop_up_gets_the_lines_in_order_and_gifts_parse_into_lines()
    {
        using var w = new CoreWorld();
        itemGet[]? shown = null;
        // Takes the place of the pop-up and keeps the last array it was given. After the empty
        // list, an array left from the earlier call would still hold two lines, so the empty
        // result also proves that the handler was called again.
        UiRequests.ShowGetNewHandler = items => shown = items;
        var record = Record(w);

        record.AwardGetShow(new List<itemGet> { new(ItemIdEnum.JinBi, 5000), new(ItemIdEnum.ZuanShi, 20) });
        Assert.Equal(new[] { (ItemIdEnum.JinBi, 5000), (ItemIdEnum.ZuanShi, 20) }, shown!.Select(i => (i.itemEnum, i.cnt)));
        record.AwardGetShow(new List<itemGet>());
        Assert.Empty(shown!);

        var gift = record.giftDataConfig[1];
        Assert.Equal(new[] { (ItemIdEnum.ZuanShi, 100), (ItemIdEnum.JinBi, 5000) }, gift.Select(i => (i.itemEnum, i.cnt)));
        // Each row of the gift table must have an entry in the parsed dictionary.
        Assert.Equal(ConfigData.Instance().giftConfigData.Count, record.giftDataConfig.Count);
    }

    [Fact]
    public void A_malformed_gift_award_is_reported_and_left_out()
    {
        using var w = new CoreWorld();
        // Registered before the record starts, so that the record parses this text. Of the pieces
        // split at ';', "2,5000" is good, the empty ones are skipped without a message, and "1"
        // (no count) and "x,3" (no numeric id) are reported, which makes two errors.
        w.World.Assets.RegisterText("ConfigData/Gift_Data", "<t><r id=\"5\" awards=\"2,5000;;1;x,3;\" /></t>");
        var record = Record(w);

        Assert.Equal(new[] { (ItemIdEnum.JinBi, 5000) }, record.giftDataConfig[5].Select(i => (i.itemEnum, i.cnt)));
        Assert.Equal(2, w.Errors.Count(e => e.StartsWith("Gift 5")));
    }
}
