/*
 * Covers the gold level's entry panel, from the map click that opens it to the scene it leads to.
 * OpenGold prepares the save data, opens the map and goes through its gold entry, so the panel is
 * reached the way the menus reach it. The tests then press start, video or one-key completion and
 * compare the tries left, the money, the tips and the open panels. Team repair is checked on the
 * state left after opening, and the last test loads the gold scene without any panel.
 */
using Lanestrike.Core;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Menus.Chapters;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Chapters;

/// <summary>The gold dungeon's entry from the map: tries, the start, the video try, the one-key completion and the team repair.</summary>
public class GoldDungeonTests
{
    /// <summary>
    /// Progress 4 is the lowest that unlocks the gold entry; below it the click gives only a tip.
    /// The before callback runs after these defaults and ahead of both panels, so a test can
    /// override them and have the panel open on the changed data. A panel that does not open stops
    /// the test here with a clear message instead of a null error later.
    /// </summary>
    private static (MenuWorld World, PanelGold_new Panel) OpenGold(int tries = 2, Action<DataManager>? before = null)
    {
        var w = new MenuWorld();
        w.Data.savePassChapterI = 4;
        w.Data.GoldChangeNum = tries;
        before?.Invoke(w.Data);
        var map = w.Open<PanelSelectChapter_New>(EnumUIType.PanelSelectChapter_New);
        w.Step(20);
        map.OnclickGoldLevel();
        w.Step();
        return (w, w.Ui.GetUI<PanelGold_new>(EnumUIType.PanelGold_new) ?? throw new InvalidOperationException("the gold panel did not open"));
    }

    [Fact]
    public void The_last_try_starts_the_gold_level_and_then_no_start_is_left()
    {
        var (w, panel) = OpenGold(tries: 1);
        using var _ = w;
        Assert.Equal("今日剩余次数：1", panel.dayNum!.Content);
        // Stamina is read before the start, since the gold level costs a try and no stamina,
        // unlike a chapter level.
        int stamina = w.Stamina.CurEnargy;

        panel.OnclickStar();
        w.Step();
        // The last try is used up and the chapter mode becomes 3, which marks the gold level as
        // the one to load.
        Assert.Equal((0, 3), (w.Data.GoldChangeNum, w.Data.selectChapterMode));
        Assert.Equal(stamina, w.Stamina.CurEnargy);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelGold_new));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelLoading));

        // A second world starts with no tries, and the start has to refuse with a tip and leave
        // the count at 0 instead of going to -1.
        var (w2, again) = OpenGold(tries: 0);
        using var __ = w2;
        again.OnclickStar();
        Assert.Contains(PanelGold_new.NoTriesLeft, w2.Tips);
        Assert.Equal(0, w2.Data.GoldChangeNum);
    }

    [Fact]
    public void A_video_watched_through_the_developer_test_switch_gives_one_more_try_and_the_switch_resets_nothing_outside_a_developer_run()
    {
        var (w, panel) = OpenGold(tries: 0);
        using var _ = w;
        w.Data.isTestAd = true;

        // Start is pressed before DeveloperMode is set, so this shows that isTestAd by itself
        // refills nothing. Only after the mode is on does the video button grant one try.
        panel.OnclickStar();
        Assert.Contains(PanelGold_new.NoTriesLeft, w.Tips);
        Assert.Equal(0, w.Data.GoldChangeNum);

        Lanestrike.Level.InitSet.DeveloperMode = true;
        panel.OnclickVideo();
        Assert.Equal(1, w.Data.GoldChangeNum);
        Assert.Equal("今日剩余次数：1", panel.dayNum!.Content);
    }

    [Fact]
    public void A_missing_gold_entry_refuses_the_start_before_a_try_is_spent()
    {
        var (w, panel) = OpenGold(tries: 2);
        using var _ = w;
        // The index points to a gold entry that does not exist. The start has to look the entry up
        // before it takes a try, otherwise the player would pay for a level that cannot load.
        w.Data.GoldChapterLevel = 99;

        panel.OnclickStar();
        w.Step();
        Assert.Equal(2, w.Data.GoldChangeNum);
        Assert.Contains(PanelGold_new.NoGoldLevel, w.Tips);
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelGold_new));
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelLoading));
    }

    /// <summary>
    /// The two cases sit on either side of the price: 40 diamonds leave exactly 0, and 39 buy
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(39, false)]
    public void The_one_key_completion_pays_the_full_reward_for_exactly_40_diamonds(int diamonds, bool completes)
    {
        var (w, panel) = OpenGold(tries: 2);
        using var _ = w;
        MenuWorld.SetCount(ItemIdEnum.ZuanShi, diamonds);
        int coins = MenuWorld.Count(ItemIdEnum.JinBi);

        panel.OneKeyCompelet();
        w.Step();
        if (completes)
        {
            Assert.Equal(0, MenuWorld.Count(ItemIdEnum.ZuanShi));
            // The full reward is the minimum plus the whole additional amount. One-key completion
            // also uses up a try, so two become one.
            Assert.Equal(coins + w.Data.goldRewardMinNum + w.Data.goldRewardAddNum, MenuWorld.Count(ItemIdEnum.JinBi));
            Assert.Equal(1, w.Data.GoldChangeNum);
        }
        else
        {
            var pop = w.Ui.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)!;
            Assert.Equal(3, pop.buyKind);
            // With 39 diamonds one is missing; the number stands between two markup tags in the
            // popup's text, hence the brackets around it. Neither diamonds nor tries may change.
            Assert.Contains(">1<", pop.textContent!.Content);
            Assert.Equal((39, 2), (MenuWorld.Count(ItemIdEnum.ZuanShi), w.Data.GoldChangeNum));
        }
    }

    /// <summary>
    /// The team is set to hero 3, who is not owned, followed by hero 1. Without a lent hero, hero 0
    /// takes the lead and hero 1 stays, giving 0 and 1. If hero 3 is lent he moves to the second
    /// slot instead of being dropped, and hero 1 gives way, giving 0 and 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 1)]
    [InlineData(3, 0, 3)]
    public void A_team_led_by_a_hero_not_owned_is_repaired_keeping_a_lent_hero(int lent, int first, int second)
    {
        var (w, panel) = OpenGold(before: d =>
        {
            d._savePlayers[1].isHave = true;
            d._savePlayers[3].isHave = false;
            d.curPlayerArray[0] = 3;
            d.curPlayerArray[1] = 1;
            d.TryPlayerId = lent;
        });
        using var _ = w;
        Assert.Equal([first, second], w.Data.curPlayerArray);
        Assert.True(panel.txt_Role02Name!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// A slot value of -1 means no hero, so the panel has to hide every part of that slot and not
    /// look up hero data with a negative index.
    /// </summary>
    [Fact]
    public void An_empty_second_slot_hides_its_name_level_and_stars()
    {
        var (w, panel) = OpenGold(before: d => d.curPlayerArray[1] = -1);
        using var _ = w;
        Assert.False(panel.txt_Role02Name!.SceneObject.ActiveSelf);
        Assert.False(panel.txt_Role02Level!.SceneObject.ActiveSelf);
        Assert.All(panel.obj_Role02Stars, s => Assert.False(s!.ActiveSelf));
        Assert.False(panel.img_Roles[1]!.Enabled);
    }

    [Fact]
    public void The_gold_scene_holds_arenas_of_coin_monsters_under_the_time_goal()
    {
        using var w = new MenuWorld();
        var entry = Lanestrike.Level.LevelManger.Instance!.levelGoldInfors[w.Data.GoldChapterLevel];
        Assert.Equal(Lanestrike.Level.ChapterGoalType.TimeLimit, Assert.Single(entry.levelGoals).chapterGoalType);
        w.World.Scenes.Load(entry.chapterName);
        w.Step();
        // Passing true includes arenas that are inactive when the scene loads.
        var arenas = w.World.FindObjectsOfType<Lanestrike.Enemies.Spawn.EnemyCreat>(true);
        Assert.NotEmpty(arenas);
        // All waves of all arenas are flattened to the distinct prefab paths they send. Equality
        // with a single path means that no other kind of monster appears anywhere.
        var sent = arenas.SelectMany(a => a.EnemyWaves).SelectMany(v => v.Enemys).Select(e => e.Obj!.Path).Distinct();
        Assert.Equal([Lanestrike.Content.Levels.GoldArenas.CoinMonsterPath], sent);
    }
}
