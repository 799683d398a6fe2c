/*
 * Checks two daily rewards: the seven-day login calendar and the online gift box on the main menu.
 * Calendar tests seed the claimed count and last claim day in Prefs, have GameManager reload them,
 * then open the panel and press its button. Gift tests store a last claim time, fix the clock
 * through MenuWorld and tap the box's own buttons. Results are read from item counts, widget state
 * and the values written back to storage. The last test chains both rewards with an achievement
 * claim for a player who starts offline.
 */
using Lanestrike.Core;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Rewards;

public class CalendarAndOnlineGiftTests
{
    /// <summary>
    /// Prefs must be written before getSevelLoginData, which loads them into GameManager, and the
    /// panel is opened only after that. Claimed is the number of days already taken, and storedDay
    /// is a DayStamp value, with 0 meaning no claim yet.
    /// </summary>
    private static PanelSevenLogin OpenCalendar(MenuWorld w, int claimed, int storedDay)
    {
        w.World.Prefs.SetInt(GameManager.LoginCountKey, claimed);
        w.World.Prefs.SetInt(GameManager.LoginDayKey, storedDay);
        GameManager.Instance!.getSevelLoginData();
        w.Ui.SwitchUI(EnumUIType.PanelMain, EnumUIType.PanelSevenLogin);
        w.Step(2);
        return w.Ui.GetUI<PanelSevenLogin>(EnumUIType.PanelSevenLogin)!;
    }

    /// <summary>
    /// Gives the zero-based index of the highlighted day, or -1 when no day is highlighted, which
    /// is how the tests recognise that nothing can be claimed today.
    /// </summary>
    private static int Yellow(PanelSevenLogin p) => Array.FindIndex(p.imgYellow, y => y!.SceneObject.ActiveSelf);

    [Fact]
    public void On_first_launch_day_1_is_claimable_at_once()
    {
        using var w = new MenuWorld();
        var gm = GameManager.Instance!;
        Assert.True(gm.showSevenLogin());
        Assert.Equal((0, 0, 1), (gm.saveGetLoginRewardNum, gm.saveGetLoginRewardDay, gm.curRewardDayNum));
        var p = OpenCalendar(w, 0, 0);
        Assert.Equal((0, "领取"), (Yellow(p), p.btnReceiveText!.Content));
    }

    [Fact]
    public void Claiming_day_3_grants_its_reward_marks_it_claimed_and_returns_to_the_main_menu()
    {
        using var w = new MenuWorld();
        // Two days claimed, the last one yesterday, makes day 3 due, which is index 2 in the
        // highlight and reward arrays.
        var p = OpenCalendar(w, 2, GameManager.DayStamp(w.Now.AddDays(-1)));
        Assert.Equal(2, Yellow(p));
        int before = MenuWorld.Count(p.rewardDatas[2].itemType);

        p.BtnReceive();

        Assert.Equal(before + p.rewardDatas[2].rewardNums, MenuWorld.Count(p.rewardDatas[2].itemType));
        Assert.Equal(("已领取", -1, true, true), (p.btnReceiveText!.Content, Yellow(p), p.goGleame[2]!.ActiveSelf, p.imgTick[2]!.SceneObject.ActiveSelf));
        // The claim must store both the raised count and today's stamp. Without the stamp the next
        // day's reward would be due at once.
        Assert.Equal((3, GameManager.DayStamp(w.Now)), (w.World.Prefs.GetInt(GameManager.LoginCountKey), w.World.Prefs.GetInt(GameManager.LoginDayKey)));
        // The panel returns to the main menu by itself after a delay, so the checks on open panels
        // have to wait these frames.
        w.Step(40);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelSevenLogin));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelMain));
    }

    [Fact]
    public void A_second_press_the_same_day_grants_nothing_and_leaves_through_the_back_action()
    {
        using var w = new MenuWorld();
        // Today's stamp means the reward is already taken, so the press pays nothing, leaves the
        // count at 3 and only goes back to the menu.
        var p = OpenCalendar(w, 3, GameManager.DayStamp(w.Now));
        int coins = MenuWorld.Count(ItemIdEnum.JinBi), diamonds = MenuWorld.Count(ItemIdEnum.ZuanShi);

        p.BtnReceive();
        w.Step(2);

        Assert.Equal((coins, diamonds), (MenuWorld.Count(ItemIdEnum.JinBi), MenuWorld.Count(ItemIdEnum.ZuanShi)));
        Assert.Equal(3, w.World.Prefs.GetInt(GameManager.LoginCountKey));
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelSevenLogin));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelMain));
    }

    [Fact]
    public void The_seventh_claim_lights_and_ticks_the_seventh_day_without_a_gleam()
    {
        using var w = new MenuWorld();
        // Six claimed days make index 6 due. The seventh day has its own light and tick objects,
        // so none of the goGleame entries may light up.
        var p = OpenCalendar(w, 6, GameManager.DayStamp(w.Now.AddDays(-1)));
        Assert.Equal(6, Yellow(p));

        p.BtnReceive();

        Assert.True(p.sevenDayLight!.ActiveSelf);
        Assert.True(p.sevenDayGou!.ActiveSelf);
        Assert.All(p.goGleame, g => Assert.False(g!.ActiveSelf));
    }

    /// <summary>
    /// 365 days before 10 March 2027 is 10 March 2026. A stamp holding just month and day would
    /// match and wrongly refuse the claim, so the year has to be part of it.
    /// </summary>
    [Theory]
    [InlineData(-365, true)]
    [InlineData(0, false)]
    public void Claim_days_compare_as_whole_dates_so_the_same_day_a_year_later_is_a_new_day(int daysAgo, bool due)
    {
        using var w = new MenuWorld(now: new DateTime(2027, 3, 10, 9, 0, 0));
        var p = OpenCalendar(w, 2, GameManager.DayStamp(w.Now.AddDays(daysAgo)));
        Assert.Equal(due, GameManager.Instance!.showSevenLogin());
        Assert.Equal(due ? 2 : -1, Yellow(p));
    }

    /// <summary>
    /// A missing or unreadable time counts as never claimed. Within the same year a later day pays,
    /// while the same day or an earlier one is refused: stored 9 February, 8 February gets nothing.
    /// The rows with another year pay, including 8 February 2027, whose day number is lower than
    /// the stored one, and 10 February 2025, where the clock stands before the stored time.
    /// </summary>
    public static TheoryData<string?, DateTime, bool> OnlineGiftDays => new()
    {
        { null, new DateTime(2026, 2, 9, 10, 0, 0), true },
        { "not a date", new DateTime(2026, 2, 9, 10, 0, 0), true },
        { "2026-12-31T23:59:00", new DateTime(2027, 1, 1, 0, 1, 0), true },
        { "2026-02-09T10:00:00", new DateTime(2027, 2, 8, 10, 0, 0), true },
        { "2026-02-09T10:00:00", new DateTime(2026, 2, 8, 10, 0, 0), false },
        { "2026-02-09T10:00:00", new DateTime(2026, 2, 10, 10, 0, 0), true },
        { "2026-02-09T10:00:00", new DateTime(2025, 2, 10, 10, 0, 0), true },
        { "2026-02-09T08:00:00", new DateTime(2026, 2, 9, 22, 0, 0), false },
    };

    [Theory]
    [MemberData(nameof(OnlineGiftDays))]
    public void The_online_gift_pays_200_coins_once_per_day_of_the_stored_year_and_day(string? stored, DateTime now, bool grants)
    {
        using var w = new MenuWorld(now: now);
        // A null case leaves the key unset instead of saving an empty text, so the first-ever
        // claim is exercised.
        if (stored != null) LPlayerUtils.Save(PaneOnline.LastClaimKey, stored);
        var main = w.Ui.GetUI<PanelMain>(EnumUIType.PanelMain)!;
        main.panelOnline!.SetActive(true);
        int coins = MenuWorld.Count(ItemIdEnum.JinBi);

        w.Tap(main.panelOnlines!.getRewards!);

        Assert.Equal(coins + (grants ? PaneOnline.Coins : 0), MenuWorld.Count(ItemIdEnum.JinBi));
        Assert.Equal(!grants, w.Tips.Contains(PaneOnline.ClaimedTodayTip));
        Assert.False(main.panelOnline.ActiveSelf);
        // A grant stores the current time and a refusal must leave the old one. Both sides go
        // through GameClock.Parse, so the check does not depend on the text format.
        Assert.Equal(grants ? now : GameClock.Parse(stored), GameClock.Parse(LPlayerUtils.GetString(PaneOnline.LastClaimKey, "")));
    }

    [Fact]
    public void The_offline_main_menu_shows_the_online_gift_once_and_its_close_grants_nothing()
    {
        using var w = new MenuWorld(offline: true);
        var main = w.Ui.GetUI<PanelMain>(EnumUIType.PanelMain)!;
        // The offline box appears by itself some time after the menu opens, so the test runs 200
        // frames before looking for it.
        w.Step(200);
        Assert.True(main.panelOnline!.ActiveSelf);
        Assert.Equal(PanelMain.OfflineGiftText, main.panelOnlines!.txt_des!.Content);
        int coins = MenuWorld.Count(ItemIdEnum.JinBi);

        w.Tap(main.panelOnlines.back!);

        Assert.False(main.panelOnline.ActiveSelf);
        Assert.Equal(coins, MenuWorld.Count(ItemIdEnum.JinBi));
    }

    [Fact]
    public void Offline_the_gifts_claim_says_it_needs_the_network_and_keeps_the_box_and_back_online_it_pays()
    {
        using var w = new MenuWorld(offline: true);
        var main = w.Ui.GetUI<PanelMain>(EnumUIType.PanelMain)!;
        w.Step(200);
        int coins = MenuWorld.Count(ItemIdEnum.JinBi);

        // The refused claim must not close the box, because the same button has to work once the
        // network returns.
        w.Tap(main.panelOnlines!.getRewards!);
        Assert.Equal((coins, true), (MenuWorld.Count(ItemIdEnum.JinBi), main.panelOnline!.ActiveSelf));
        Assert.Contains(PaneOnline.NeedsNetworkTip, w.Tips);

        w.World.Services.IsNetworkReachable = true;
        w.Tap(main.panelOnlines.getRewards!);
        Assert.Equal((coins + PaneOnline.Coins, false), (MenuWorld.Count(ItemIdEnum.JinBi), main.panelOnline.ActiveSelf));
    }

    [Fact]
    public void A_new_player_offline_then_back_online_claims_the_online_gift_the_calendar_and_with_level_1_passed_by_shortcut_an_achievement_by_taps()
    {
        using var w = new MenuWorld(offline: true);
        var main = w.Ui.GetUI<PanelMain>(EnumUIType.PanelMain)!;
        w.Step(200);
        w.World.Services.IsNetworkReachable = true;
        w.Tap(main.panelOnlines!.getRewards!);
        // The exact total, not a difference, is compared here, so this also relies on a new player
        // starting with no gold.
        Assert.Equal(PaneOnline.Coins, MenuWorld.Count(ItemIdEnum.JinBi));

        w.Tap(w.Ui.GetUI<Lanestrike.Ui.BtnControlMain>(EnumUIType.PanelMain)!.btnLogin!);
        w.Tap(w.Ui.GetUI<PanelSevenLogin>(EnumUIType.PanelSevenLogin)!.btnRecieve!);
        // Leaves time for the calendar to go back to the main menu. The first day adds 2000 gold
        // to the online gift's amount.
        w.Step(40);
        Assert.Equal(PaneOnline.Coins + 2000, MenuWorld.Count(ItemIdEnum.JinBi));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelMain));

        w.Data.savePassChapterI = 0;
        w.Ui.OpenUI(EnumUIType.PanelAchieve);
        w.Step(2);
        var row = w.Ui.GetUI<PanelAchieve>(EnumUIType.PanelAchieve)!.rectGrid!.SceneObject.GetComponentsInChildren<AchievementCell>(true).First(r => r.canGet);
        row.OnClickReveive();
        Assert.Equal(PaneOnline.Coins + 2000 + row.num, MenuWorld.Count(ItemIdEnum.JinBi));
    }
}
