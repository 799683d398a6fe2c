/*
 * Checks start-up behaviour: server switches, top-bar redraws, language choice, the goods registry
 * and the engine's layer names. Each test builds its own CoreWorld, and most then call StartRecord
 * to get the player record they question. The managers are reached through static members, so the
 * world is held in a using declaration and disposed when the test ends. Stored values are read
 * back through the world's Prefs, which shows what would survive a restart.
 */
using Lanestrike.Core;
using Lanestrike.Sdk;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Core;

public class StartupTests
{
    [Fact]
    public void Server_switches_apply_only_under_the_master_switch()
    {
        using var w = new CoreWorld();
        // Set before the record starts and without GeneralControl, so the switch is present but
        // must be ignored.
        LBaseData.SetServerParam("isTwoRoleChoose", "1");
        var r = w.StartRecord();
        Assert.False(r.isTwoRoleChoose);
        Assert.True(r.isjsGiftShowNewImage);

        LBaseData.SetServerParam("GeneralControl", "1");
        // Entries are split by commas, so this value holds two, the count expected below.
        LBaseData.SetServerParam("ShowGiftsbox", "1_2_30_1,2_1_50_2");
        // The switches are read when this runs, so changed parameters need a second call to show
        // in the record.
        r.InitServerData();
        Assert.True(r.isTwoRoleChoose);
        Assert.False(r.isThreePetChoose);
        Assert.Equal(2, ShowGiftBox.Entries.Count);
    }

    [Fact]
    public void Only_a_real_change_of_coins_or_diamonds_redraws_an_open_top_bar()
    {
        using var w = new CoreWorld();
        int redraws = 0;
        bool open = false;
        UiRequests.IsTopBarOpen = () => open;
        UiRequests.RefreshTopBarHandler = () => redraws++;
        w.StartRecord();

        // Added while the bar is closed, so it must not count. Of the three additions made after
        // opening, just one may redraw; the zero amount is no change.
        LItemManager.Instance.AddItem(2, 5);
        open = true;
        LItemManager.Instance.AddItem(2, 0);
        LItemManager.Instance.AddItem(5, 3);
        LItemManager.Instance.AddItem(1, 3);

        Assert.Equal(1, redraws);
    }

    [Fact]
    public void A_language_without_a_usable_file_changes_neither_the_texts_nor_the_stored_number()
    {
        using var w = new CoreWorld();
        var r = w.StartRecord();

        r.SetGameLanguage(LanguageEnum.Chinese);
        Assert.Equal("设置", r.Language["Settings"]);
        // 7 is cast from outside the usable languages. Both this call and the Japanese one must
        // leave the Chinese texts and the stored 1 alone.
        r.SetGameLanguage((LanguageEnum)7);
        r.SetGameLanguage(LanguageEnum.Japanese);

        Assert.Equal("设置", r.Language["Settings"]);
        Assert.Equal(1, w.World.Prefs.GetInt(DataManager.LanguageSaveKey));
        Assert.Equal(LanguageEnum.Chinese, r.GetCurrentLanguage());
    }

    [Fact]
    public void A_stored_language_whose_file_is_gone_starts_in_the_system_language()
    {
        using var w = new CoreWorld();
        var r = w.StartRecord();
        // Written straight to Prefs, because SetGameLanguage would refuse a language that has no
        // file.
        w.World.Prefs.SetInt(DataManager.LanguageSaveKey, (int)LanguageEnum.Japanese);

        r.initLanguage();

        var system = w.World.Services.SystemLanguageIsChinese ? LanguageEnum.Chinese : LanguageEnum.English;
        Assert.Equal(system, r.GetCurrentLanguage());
        Assert.Equal((int)system, w.World.Prefs.GetInt(DataManager.LanguageSaveKey));
        Assert.NotEmpty(r.Language);
    }

    [Fact]
    public void The_goods_registry_keeps_the_first_good_and_survives_its_empty_table()
    {
        using var w = new CoreWorld();
        LoadXml.mInstance.LoadAllXml();
        for (int id = 10001; id <= 10012; id++) new TestGood(id).Register();
        // A second good under a taken id. Had it replaced the first, the typed lookup below would
        // not find a TestGood.
        GoodManager.mInstance.AddGood(new BaseGood(10001));

        var good = GoodManager.mInstance.Get<TestGood>(10001);
        Assert.NotNull(good);
        Assert.Null(good!.mName);
        Assert.Equal(-1, good.mPrice);
        Assert.Null(GoodManager.mInstance.Get<TestGood>(5));
        Assert.Empty(TestXml.mInstance.mDicSwords);
        // Id 5 is not registered; the call passes simply by not throwing.
        GoodManager.mInstance.UseGood(5, 1);
    }

    [Fact]
    public void The_project_layers_are_named_in_the_engine_and_their_masks_match()
    {
        using var w = new CoreWorld();
        Lanestrike.Content.GameContent.Register(w.World);

        Assert.Equal(ConstData.ShieldLayer, Lanestrike.Engine.Physics.PhysicsLayers.NameToLayer("Shield"));
        Assert.Equal(1 << ConstData.ShieldLayer, ConstData.ShieldLayerMask);
        Assert.Equal(ConstData.TriggerLayer, Lanestrike.Engine.Physics.PhysicsLayers.NameToLayer("Triggle"));
        // A layer must lie within 31 for its bit to fit a 32-bit mask.
        Assert.All(new[] { ConstData.PlayerLayer, ConstData.GroundLayer, ConstData.EnemyLayer, ConstData.BoardLayer, ConstData.PetLayer, ConstData.VehicleLayer, ConstData.BridgeLayer },
            l => Assert.InRange(l, 1, 31));
    }
}
