/*
 * Tests the boss dungeon menus by calling the panels' click handlers and reading back the tips,
 * the saved data and which panels are open. OpenBoss seeds the save and reaches the panel by way
 * of the chapter map, as a player would; one test opens the older challenge panel directly
 * instead. Most cases check a refusal, where tries, stamina and mode must stay as they were,
 * against the one start that goes through and pays. Each test disposes the MenuWorld it gets.
 */
using Lanestrike.Core;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Level;
using Lanestrike.Menus.Boss;
using Lanestrike.Menus.Chapters;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Boss;

/// <summary>The boss dungeon from the map's boss entry: slot locks, tries, stamina, the video try, the drops and the team.</summary>
public sealed class BossDungeonTests
{
    /// <summary>
    /// The save is filled in before the map opens, because the panel acts on it while opening. The
    /// before callback runs last and can override the two defaults. Throws if the map's entry
    /// didn't open the panel, so a test never goes on with null.
    /// </summary>
    private static (MenuWorld World, PanelBoss_new Panel) OpenBoss(int passed = 9, int tries = 3, Action<DataManager>? before = null)
    {
        var w = new MenuWorld();
        w.Data.savePassChapterI = passed;
        w.Data.BossChangeNum = tries;
        before?.Invoke(w.Data);
        var map = w.Open<PanelSelectChapter_New>(EnumUIType.PanelSelectChapter_New);
        w.Step(20);
        map.OnclickResLevel();
        w.Step();
        return (w, w.Ui.GetUI<PanelBoss_new>(EnumUIType.PanelBoss_new) ?? throw new InvalidOperationException("the boss panel did not open"));
    }

    /// <summary>Re-opens the panel with these unlock levels, as a template holding them would open.</summary>
    private static void Reopen(PanelBoss_new panel, int[] unlock)
    {
        // Locks and levels are paired by index, so the locks are cut to the number of levels. Take
        // can't add any: the array passed must not be longer than the locks the panel has.
        panel.bossUnlockLevel = unlock;
        panel.obj_locks = panel.obj_locks.Take(unlock.Length).ToArray();
        // Off and on again makes the panel go through its opening once more with the new levels.
        panel.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(true);
    }

    [Fact]
    public void Slots_open_with_their_page_ends_and_a_locked_one_names_the_level_that_opens_it()
    {
        var (w, panel) = OpenBoss(passed: 9);
        using var _ = w;
        // With 9 passed, the slots needing 0 and 9 are open, so reaching the number exactly is
        // enough; the one needing 19 stays locked.
        Reopen(panel, [0, 9, 19]);
        Assert.Equal([false, false, true], panel.obj_locks.Select(l => l!.ActiveSelf));
        panel.OnclickSelectBoss(2);
        Assert.True(panel.obj_boss[2]!.ActiveSelf);
        Assert.False(panel.obj_boss[0]!.ActiveSelf);
        panel.Onclick();
        // Level 19 counts from zero with five levels to a chapter: 19 = 3 * 5 + 4, which is
        // chapter 4, level 5.
        Assert.Contains("请先解锁4章5关", w.Tips);
        Assert.Equal(3, w.Data.BossChangeNum);
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelBoss_new));
    }

    /// <summary>
    /// Goes through the whole chain: no tries, refusal, video, one try gained, start. The stamina
    /// is noted first, so the later difference of one covers the refused start too.
    /// </summary>
    [Fact]
    public void Without_tries_start_is_refused_and_a_watched_video_makes_it_work_once_more()
    {
        var (w, panel) = OpenBoss(passed: 39, tries: 0);
        using var _ = w;
        // With these two switches set the video pays at once: the try is there straight after the
        // click, with no frame stepped.
        w.Data.isTestAd = true;
        Lanestrike.Level.InitSet.DeveloperMode = true;
        int stamina = w.Stamina.CurEnargy;
        panel.OnclickSelectBoss(8);
        panel.Onclick();
        Assert.Contains(PanelBoss_new.NoTriesLeft, w.Tips);

        panel.OnclickVideo();
        Assert.Equal(1, w.Data.BossChangeNum);
        Assert.Equal("1", panel.txt_TodayNum!.Content);
        panel.Onclick();
        w.Step();
        // The try from the video is used up again, and the save now holds mode 2 and the chosen
        // boss, 8.
        Assert.Equal((0, 2, 8), (w.Data.BossChangeNum, w.Data.selectChapterMode, w.Data.SelectBossChapter));
        Assert.Equal(stamina - 1, w.Stamina.CurEnargy);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelBoss_new));
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelSelectChapter_New));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelLoading));
    }

    [Fact]
    public void Without_stamina_start_opens_the_stamina_pop_up_and_spends_no_try_and_keeps_the_mode()
    {
        var (w, panel) = OpenBoss(passed: 39);
        using var _ = w;
        Lanestrike.Ui.Version.mInstance.IsApply = false;
        w.Stamina.CurEnargy = 0;
        panel.OnclickSelectBoss(8);
        panel.Onclick();
        w.Step();
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelTanChu));
        // The stamina check comes before anything is written: all three tries are left and the
        // mode is still 0.
        Assert.Equal((3, 0), (w.Data.BossChangeNum, w.Data.selectChapterMode));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelBoss_new));
    }

    [Fact]
    public void A_slot_whose_boss_level_is_missing_refuses_before_spending_anything()
    {
        var (w, panel) = OpenBoss(passed: 39);
        using var _ = w;
        // Spoils slot 0, which is the one the start button uses here because no other slot is
        // selected.
        LevelManger.Instance!.levelBossInfors[0].chapterName = "";
        int stamina = w.Stamina.CurEnargy;
        panel.Onclick();
        w.Step();
        Assert.Contains(PanelBoss_new.NoBossLevel, w.Tips);
        Assert.Equal((3, stamina, 0), (w.Data.BossChangeNum, w.Stamina.CurEnargy, w.Data.selectChapterMode));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelBoss_new));
    }

    /// <summary>
    /// Heroes 0 to 3 are owned, and -1 means nobody. An empty first place is filled with hero 0.
    /// Hero 4 is only lent, so he moves to the second place, pushing out 2, and 0 takes the first.
    /// A team of two different owned heroes stays as it is.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, -1, 0, 3)]
    [InlineData(4, 2, 4, 0, 4)]
    [InlineData(1, 2, -1, 1, 2)]
    public void The_team_is_repaired_as_the_panel_opens(int first, int second, int lent, int expectFirst, int expectSecond)
    {
        // Set through the callback because the repair happens during opening; a team written
        // afterwards would miss it.
        var (w, _) = OpenBoss(before: d =>
        {
            d.curPlayerArray = [first, second];
            d.TryPlayerId = lent;
            for (int h = 0; h < d._savePlayers.Length; h++) d._savePlayers[h].isHave = h is 0 or 1 or 2 or 3;
        });
        using var _w = w;
        Assert.Equal([expectFirst, expectSecond], w.Data.curPlayerArray);
    }

    [Fact]
    public void The_drop_preview_shows_one_icon_per_library_of_the_chosen_boss_each_the_thing_its_library_pays()
    {
        var (w, panel) = OpenBoss();
        using var _ = w;
        // The row for boss 0 lists its drops split by semicolons, and the first number of each
        // entry is the library's id. Each entry should give one visible icon.
        var row = ConfigData.Instance().levelProduceConfigData[w.Data.IndexBossLevelData + 0][1].produces!.Split(';');
        var shown = panel.items.Where(c => c!.SceneObject.ActiveSelf).ToArray();
        Assert.Equal(row.Length, shown.Length);
        Assert.All(shown, c => Assert.False(c!.textNum!.SceneObject.ActiveSelf));
        // What the result panel can pay from each entry's library: coins, diamonds and the rest, each once.
        var pays = row.Select(e => w.Data.GetDropLibriayById(int.Parse(e.Split(',')[0], System.Globalization.CultureInfo.InvariantCulture))!.listItem.Single().dropId).ToArray();
        // Single also demands that each library holds exactly one item, so an icon can name what
        // will be paid. The order must match the row's.
        Assert.Equal(pays, shown.Select(c => c!.ItemId));
        Assert.Equal(pays.Length, pays.Distinct().Count());
    }

    [Fact]
    public void The_older_panel_loads_a_boss_button_s_level_in_the_current_mode_and_spends_nothing()
    {
        using var w = new MenuWorld();
        w.Data.selectChapterMode = 0;
        int stamina = w.Stamina.CurEnargy;
        var older = w.Open<PanelBossChallenge>(EnumUIType.PanelBossChallenge);
        w.Step();
        Assert.Equal(MenuWorld.Count(ItemIdEnum.ZuanShi).ToString(), older.textDiamond!.Content);
        // Unlike the newer panel's start, this click goes to loading with the mode still 0 and the
        // stamina untouched.
        older.OnClickCharacter(3);
        w.Step();
        Assert.Equal((0, stamina), (w.Data.selectChapterMode, w.Stamina.CurEnargy));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelLoading));
    }
}
