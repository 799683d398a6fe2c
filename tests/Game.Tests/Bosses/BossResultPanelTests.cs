/*
 * Checks what the boss result panel pays and shows after a won boss level. WonBossLevel writes the
 * level's drop string into the shared config, and the test hangs the drop libraries on the
 * fixture's data; both must be in place before the panel opens, as opening it draws and pays the
 * drops. The reveal that follows only shows them.
 */
using Lanestrike.Core;
using Lanestrike.Game.Tests.Hud;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>The boss result panel: the boss's picture, drops drawn from weighted libraries and all paid at once, then shown one by one.</summary>
public sealed class BossResultPanelTests
{
    /// <summary>
    /// The config entry is keyed by the start of the boss levels plus the boss's index, with a
    /// single stage under key 1. The caller owns the fixture and has to dispose it.
    /// </summary>
    private static HudFixture WonBossLevel(int boss, string produces)
    {
        var f = new HudFixture();
        f.SpawnHero();
        f.Data.selectChapterMode = 2;
        f.Data.SelectBossChapter = boss;
        ConfigData.Instance().levelProduceConfigData[f.Data.IndexBossLevelData + boss] = new Dictionary<int, StageProduce_Data>
        {
            [1] = new StageProduce_Data { produces = produces },
        };
        return f;
    }

    private static DropLibriay Library(int id, params (int Item, int Count, float Weight)[] items) => new()
    {
        LibriayId = id,
        listItem = items.Select(i => new DropItem { dropId = i.Item, dropNum = i.Count, dropWeight = i.Weight }).ToList(),
    };

    private static int Count(ItemIdEnum item) => Payment.Instance.GetItem(item)?.Count ?? 0;

    [Fact]
    public void Every_drop_is_paid_as_the_panel_opens_so_Continue_during_the_reveal_loses_nothing()
    {
        // Library 999 does not exist and the third entry has too few fields. 902 is named twice,
        // in entries that differ in the last field, and a gain of 30 diamonds instead of 60 shows
        // that only one of them pays.
        using var f = WonBossLevel(4, "901,0,1,1,1;999,0,1,1,1;0,0,1;902,0,1,1,1;902,0,1,1,0");
        f.Data.listBossDrop = new() { Library(901, (2, 700, 1f)), Library(902, (1, 30, 1f)) };
        int gold = Count(ItemIdEnum.JinBi), diamonds = Count(ItemIdEnum.ZuanShi);

        f.Ui.OpenUI(EnumUIType.PanelBossResult_New);
        var panel = f.Ui.GetUI<PanelBossResult_New>(EnumUIType.PanelBossResult_New)!;
        Assert.Same(panel.sprite_Boss[4], panel.img_Boss!.Sprite);
        // A missing library and a short entry pay nothing; the entries after them still pay.
        Assert.Equal(gold + 700, Count(ItemIdEnum.JinBi));
        Assert.Equal(diamonds + 30, Count(ItemIdEnum.ZuanShi));
        Assert.All(panel.Item, c => Assert.False(c!.SceneObject.ActiveSelf));

        f.Seconds(0.8f);
        Assert.True(panel.Item[0]!.SceneObject.ActiveSelf);
        Assert.False(panel.Item[3]!.SceneObject.ActiveSelf);
        // Pressed when the first item is out and the fourth is not. The balances are read again 3
        // s later, so a second payment would show as well as a lost one.
        panel.OnclickContinue();
        f.Seconds(3f);
        Assert.Equal(gold + 700, Count(ItemIdEnum.JinBi));
        Assert.Equal(diamonds + 30, Count(ItemIdEnum.ZuanShi));
    }

    [Fact]
    public void The_weighted_pick_follows_the_weights_and_a_library_of_zero_weight_picks_nothing()
    {
        using var f = WonBossLevel(0, "");
        f.Ui.OpenUI(EnumUIType.PanelBossResult_New);
        var panel = f.Ui.GetUI<PanelBossResult_New>(EnumUIType.PanelBossResult_New)!;
        var weighted = Library(1, (1, 1, 1f), (2, 1, 1f), (5, 1, 2f));
        var picks = new int[3];
        // GetDropDetail returns a place in the list, not an item id, so item 5 counts under 2. The
        // weights add up to 4: 4000 draws should give about 4000 × 2 / 4 = 2000 for the last and
        // 1000 for each other, and the bands allow 150 either way.
        for (int i = 0; i < 4000; i++) picks[panel.GetDropDetail(weighted)]++;
        Assert.InRange(picks[2], 1850, 2150);
        Assert.InRange(picks[0], 850, 1150);
        // −1 stands for no pick, both when the weights add up to zero and when the library has no
        // items.
        Assert.Equal(-1, panel.GetDropDetail(Library(2, (1, 1, 0f))));
        Assert.Equal(-1, panel.GetDropDetail(Library(3)));
    }
}
