/*
 * Tests the hero selection screen from outside: choosing a hero, levelling up, the shortage
 * pop-up, the login video offer, starting a level, the back key and the power counter. Most tests
 * prepare the record, open the screen with OpenScreen, call a click handler and step frames so
 * that queued work can run, then read the record, the showroom stage or the open panels. State
 * that the screen reads on opening must be written first; item counts may be set later, because
 * the purchase reads them when it is made. NextChapter and NextCounterValue are static and are
 * tested without a world.
 */
using Lanestrike.Content.Rewards;
using Lanestrike.Core;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Hero;
using Lanestrike.Menus.Heroes;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Heroes;

public class HeroScreenTests
{
    /// <summary>
    /// The roster has five heroes, indices 0 to 4. One step back from 0 gives 4 and one step on
    /// from 4 gives 0; the middle rows check a plain step each way.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 4)]
    [InlineData(4, +1, 0)]
    [InlineData(2, +1, 3)]
    [InlineData(2, -1, 1)]
    public void The_roster_wraps_at_both_ends_and_shows_only_the_selected_model(int start, int direction, int expected)
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        w.Record.curPlayerI = start;
        var screen = w.OpenScreen();

        if (direction < 0) screen.OnClickBefore();
        else screen.OnClickNext();
        w.Step();

        Assert.Equal(expected, w.Record.curPlayerI);
        // A slot is null until its hero has been shown once, so the null test must come first.
        // What is left are the indices of the active models, which must be the selected hero
        // alone.
        var shown = w.Stage.uiPlayers.Select((m, i) => (m, i)).Where(p => p.m != null && p.m.SceneObject.ActiveSelf).Select(p => p.i);
        Assert.Equal(new[] { expected }, shown);
        Assert.True(w.Stage.uiPlayers[expected]!.playerStateEnum == UiPlayerState.ComeIn);
    }

    /// <summary>
    /// The limit is inclusive: 49 pixels do nothing and 50 change the hero. A drag to the right
    /// goes to the previous hero and a drag to the left to the next. The 300-pixel row shows that
    /// one long drag still moves a single place.
    /// </summary>
    [Theory]
    [InlineData(49f, 0)]
    [InlineData(50f, -1)]
    [InlineData(-49f, 0)]
    [InlineData(-50f, +1)]
    [InlineData(300f, -1)]
    public void A_swipe_of_fifty_pixels_changes_the_hero(float dx, int change)
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        w.Record.curPlayerI = 2;
        var screen = w.OpenScreen();

        // One drag event that moves dx from where the drag began.
        var slide = screen.slideEventTrigger!;
        // The drag calls get null for their event, so the distance has to come from the platform's
        // pointer. A frame runs after each move so that the new position is in force when the
        // handler asks for it.
        w.Platform.MovePointer(new System.Numerics.Vector2(600, 360));
        w.Step();
        slide.SetBeginDrag(null);
        w.Platform.MovePointer(new System.Numerics.Vector2(600 + dx, 360));
        w.Step();
        slide.SetDrag(null);

        Assert.Equal(2 + change, w.Record.curPlayerI);
    }

    /// <summary>
    /// A null shortage kind means the level-up is granted; 2 is the pop-up for coins and 4 the one
    /// for crystals. Each failing row lacks one currency while the other is sufficient.
    /// </summary>
    public static TheoryData<string, int, int, int, int, int?> LevelUps => new()
    {
        // case, coins, diamonds, crystals held, level after, shortage kind
        { "enough of all", 2000, 0, 5, 5, null },
        { "short of coins", 150, 0, 5, 4, 2 },
        { "short of crystals", 2000, 0, 0, 4, 4 },
    };

    [Theory]
    [MemberData(nameof(LevelUps))]
    public void A_level_up_is_paid_in_full_or_not_granted(string name, int coins, int diamonds, int crystals, int levelAfter, int? shortage)
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        w.Record._savePlayers[0].level = 4;
        var screen = w.OpenScreen();
        HeroMenuWorld.SetCount(ItemIdEnum.JinBi, coins);
        HeroMenuWorld.SetCount(ItemIdEnum.ZuanShi, diamonds);
        HeroMenuWorld.SetCount(ItemIdEnum.ZorvShuiJing, crystals);

        screen.RoleLevelUp(1);

        // hero 0's step into level 5 costs 450 coins, no diamonds and one crystal
        Assert.Equal(levelAfter, w.Record._savePlayers[0].level);
        bool granted = shortage == null;
        // A refusal must leave both counts as they were. In the row short of crystals, the 2000
        // coins are still there although they would have covered the 450.
        Assert.Equal(granted ? coins - 450 : coins, HeroMenuWorld.Count(ItemIdEnum.JinBi));
        Assert.Equal(granted ? crystals - 1 : crystals, HeroMenuWorld.Count(ItemIdEnum.ZorvShuiJing));
        // With no pop-up open the lookup gives null, which matches the null expected for a granted
        // level-up; one line thus checks both the kind and the absence.
        Assert.Equal(shortage, UIManager.mInstance.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)?.buyKind);
        Assert.True(name.Length > 0);
    }

    /// <summary>
    /// The limit is three offers in a run. Starting from 2, the tap still opens the offer, but it
    /// raises the count to 3 and the control disappears; starting from 3, it is hidden from the
    /// outset.
    /// </summary>
    public static TheoryData<string, bool, int, int, bool, bool> LoginVideoOffers => new()
    {
        // case, a video to show, login videos watched today, offers made in this run, the tap opens the offer, the control stays
        { "the first offer", true, 0, 0, true, true },
        { "the third offer of the run", true, 0, 2, true, false },
        { "no video to show", false, 0, 0, false, false },
        { "today's login video watched", true, 1, 0, false, false },
        { "offered three times in this run", true, 0, 3, false, false },
    };

    [Theory]
    [MemberData(nameof(LoginVideoOffers))]
    public void The_login_video_control_shows_and_opens_the_offer_only_while_it_can_be_had(string name, bool video, int watched, int offers, bool opens, bool stays)
    {
        using var w = new HeroMenuWorld();
        RewardsContent.Register(w.World);
        w.Record.savePassChapterI = 10;
        // With developer mode on, this flag decides whether a video counts as available, so no ad
        // service is involved.
        w.Record.isTestAd = video;
        Lanestrike.Level.InitSet.DeveloperMode = true;
        w.Record.curLoginVideoShowCnt = watched;
        w.Record.loginVideoShowTimes = offers;
        var screen = w.OpenScreen();
        var control = screen.obj_LoginVideo!;
        Assert.Equal(opens, control.ActiveSelf);

        // Invoked directly, so the handler also runs when the control is hidden. In those rows it
        // must open nothing and leave the offer count unchanged.
        control.GetComponent<Button>()!.OnClick.Invoke();
        w.Step();

        Assert.Equal(opens, UIManager.mInstance.IsOpen(EnumUIType.PanelLoginVideo));
        Assert.Equal(offers + (opens ? 1 : 0), w.Record.loginVideoShowTimes);
        Assert.True(control.ActiveSelf == stays, name);
    }

    [Fact]
    public void A_shortage_pop_up_names_the_missing_coins()
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        var screen = w.OpenScreen();
        HeroMenuWorld.SetCount(ItemIdEnum.JinBi, 150);

        screen.RoleLevelUp(1);

        // the step into level 2 costs 300 coins
        var pop = UIManager.mInstance.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)!;
        // The step costs 300 and 150 are held, so 150 are missing. The angle brackets in the
        // search text make sure the number stands alone between two rich-text tags and is not part
        // of a longer number.
        Assert.Equal(("金币不足", true), (pop.textTitle!.Content, pop.textContent!.Content.Contains(">150<")));
    }

    /// <summary>
    /// The crystals stay at 0, so the attempt made after the pop-up's button is pressed is short
    /// again. It has to end without another pop-up, or the player could be sent round in a loop.
    /// </summary>
    [Fact]
    public void The_crystal_pop_up_retries_once_and_a_retry_still_short_opens_no_second_one()
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        w.Record._savePlayers[0].level = 4;
        var screen = w.OpenScreen();
        HeroMenuWorld.SetCount(ItemIdEnum.JinBi, 2000);
        HeroMenuWorld.SetCount(ItemIdEnum.ZorvShuiJing, 0);
        screen.RoleLevelUp(1);
        w.Step();

        UIManager.mInstance.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)!.OnClickBuy();
        w.Step();

        Assert.False(UIManager.mInstance.IsOpen(EnumUIType.PanelTanChu));
        Assert.Equal(4, w.Record._savePlayers[0].level);
    }

    [Fact]
    public void A_level_up_is_saved_to_the_record_and_survives_a_reload()
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        var screen = w.OpenScreen();
        HeroMenuWorld.SetCount(ItemIdEnum.JinBi, 5000);
        HeroMenuWorld.SetCount(ItemIdEnum.ZorvShuiJing, 5);

        screen.RoleLevelUp(1);
        screen.RoleLevelUp(1);
        // Spoils the value in memory, so the 3 expected below can come only from saved data. The
        // test makes no save call, which means RoleLevelUp has to store the level itself.
        w.Record._savePlayers[0].level = 99;
        w.Record.SetLoadData();

        Assert.Equal(3, w.Record._savePlayers[0].level);
    }

    [Fact]
    public void A_hero_at_its_cap_shows_the_max_block_and_is_not_levelled()
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        w.Record._savePlayers[0].level = 60;
        // Plenty of coins, so that the refusal comes from the cap at level 60 and not from a
        // shortage.
        HeroMenuWorld.SetCount(ItemIdEnum.JinBi, 999999);
        var screen = w.OpenScreen();

        screen.RoleLevelUp(1);

        Assert.Equal(60, w.Record._savePlayers[0].level);
        Assert.True(screen.maxContent!.ActiveSelf);
        Assert.False(screen.upGradeContent!.ActiveSelf);
    }

    /// <summary>
    /// The scene depends on whether a PlayerManager exists: without one Start loads Data, with one
    /// it loads Clear. Both scenes are registered with empty builders, and the chapter map as a
    /// bare panel, so that the whole way out can run.
    /// </summary>
    [Theory]
    [InlineData(false, "Data")]
    [InlineData(true, "Clear")]
    public void Start_loads_data_on_the_first_entry_and_clear_later_then_opens_the_chapter_map(bool levelPlayed, string scene)
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        var loaded = new List<string>();
        w.World.Scenes.Register("Data", () => { });
        w.World.Scenes.Register("Clear", () => { });
        w.World.Scenes.SceneLoaded += loaded.Add;
        if (levelPlayed) new Lanestrike.Engine.Objects.SceneObject("PlayerManager").AddComponent<PlayerManager>();
        w.BarePanel(EnumUIType.PanelSelectChapter_New);
        var screen = w.OpenScreen();

        screen.OnClickStart();
        w.Step(10);

        Assert.Equal(new[] { scene }, loaded);
        Assert.False(UIManager.mInstance.IsOpen(EnumUIType.PanelSelectZorvane));
        Assert.Equal(EnumUIType.PanelSelectChapter_New, Lanestrike.Ui.Version.mInstance.curUIType);
        // Ten passed leads to level 11, and page 2 is 11 divided by 5 with the remainder dropped.
        Assert.Equal((2, 11), (w.Record.curSelectPlane, w.Record.selectChapterI));
    }

    /// <summary>
    /// Hero 3 is the one offered while the choice is open and unowned, yet the rows with 3 and 5
    /// passed keep hero 0. The rows with 4 passed and two stars, and with 6 passed, have no guide
    /// visit, so the screen moves from hero 0 to hero 3.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(5, 1, 0)]
    [InlineData(4, 2, 3)]
    [InlineData(6, 1, 3)]
    public void With_the_choice_of_heroes_not_owned_the_screen_shows_one_unless_a_guide_visit_lights_hero_zero(int passed, int stars, int shown)
    {
        using var w = new HeroMenuWorld();
        w.Record.isTwoRoleChoose = true;
        w.Record.savePassChapterI = passed;
        w.Record._savePlayers[0].level = 3;
        w.Record._savePlayers[0].stageI = stars;
        w.Record.curPlayerI = 0;
        w.OpenScreen();

        Assert.Equal(shown, w.Record.curPlayerI);
    }

    /// <summary>
    /// Hero 3 is selected but not owned. Start must load no scene, keep the screen open and put the
    /// selection back to hero 0, so that an unowned hero never goes into a level this way.
    /// </summary>
    [Fact]
    public void Start_with_a_hero_not_owned_refuses_and_falls_back_to_hero_zero()
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        w.Record.curPlayerI = 3;
        var screen = w.OpenScreen();
        var loaded = new List<string>();
        w.World.Scenes.SceneLoaded += loaded.Add;

        screen.OnClickStart();
        w.Step(5);

        Assert.Empty(loaded);
        Assert.Equal(0, w.Record.curPlayerI);
        Assert.True(UIManager.mInstance.IsOpen(EnumUIType.PanelSelectZorvane));
    }

    /// <summary>
    /// The level is the one after the last pass, held at 39 when there are 40, and the page is that
    /// level divided by 5, rounded down. For 34 passed this gives level 35 on page 7; for 39 passed
    /// the level stays 39, also page 7. A value of -1 gives level 0 on page 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(29, 6, 30)]
    [InlineData(34, 7, 35)]
    [InlineData(35, 7, 36)]
    [InlineData(39, 7, 39)]
    public void The_chapter_page_after_a_pass_reaches_every_page_and_stays_on_the_map(int passed, int page, int level)
        => Assert.Equal((page, level), PanelSelectZorvane.NextChapter(passed, 40));

    /// <summary>
    /// Opening the screen switches the back key off for a short time. Closing it before that time
    /// ends must still switch the key on again, otherwise it would stay dead on the next screen.
    /// </summary>
    [Fact]
    public void Closing_the_screen_inside_its_back_key_guard_gives_the_back_key_back()
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        w.OpenScreen();
        Assert.False(w.Start.isBack);

        UIManager.mInstance.CloseUI(EnumUIType.PanelSelectZorvane);
        w.Step(30);

        Assert.True(w.Start.isBack);
        Assert.Empty(UIManager.mInstance.PanelAction);
    }

    /// <summary>
    /// Image 0 holds the units, so 1132 puts the sprite for 2 there and lights four images. A power
    /// of 0 lights none, and anything above 999999 is cut to it, because there are six images.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 1)]
    [InlineData(1132, 4)]
    [InlineData(5_000_000, 6)]
    public void The_power_digits_show_units_first_and_clamp_at_six(int power, int digits)
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        var screen = w.OpenScreen();

        // Set directly and followed by UpdatePower, so the digits are drawn at once without the
        // counter running up to the value.
        screen.powerNumNow = power;
        screen.UpdatePower();

        Assert.Equal(digits, screen.imgFightNum.Count(i => i!.SceneObject.ActiveSelf));
        Assert.Equal(Math.Min(power, 999999), screen.powerNumNow);
        if (power == 1132) Assert.Same(screen.spriteNum[2], screen.imgFightNum[0]!.Sprite);
    }

    [Fact]
    public void The_counter_steps_in_tens_and_lands_exactly_on_the_new_power()
    {
        int n = 1000, frames = 0;
        // The limit of 200 frames ends the loop if the counter steps past the target and never
        // lands on it.
        while (n != 2000 && frames < 200)
        {
            n = PanelSelectZorvane.NextCounterValue(n, 2000, 1000, 1f / 60f);
            frames++;
        }
        Assert.Equal(2000, n);
        // a change of 1000 at 60 frames a second steps 16, cut to 10: a hundred frames
        Assert.Equal(100, frames);
    }

    [Fact]
    public void In_upgrade_mode_a_tap_plays_no_show_and_the_model_holds_still()
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        var screen = w.OpenScreen();
        // Two seconds let the model's entrance finish first, so the idle state checked below is
        // due to the upgrade mode.
        w.Step(120);

        screen.OnClickOpenLevelUp();
        w.Step(2);
        screen.OnClickPoint();
        w.Step();

        var model = w.Stage.uiPlayers[0]!;
        Assert.Equal(UiPlayerState.OnlyIdle, model.playerStateEnum);
        Assert.Equal(PanelSelectZorvane.TitleUpgrade, screen.textTitle!.Content);
        Assert.True(screen.panelZorvaneUpdate!.SceneObject.ActiveSelf);
    }
}
