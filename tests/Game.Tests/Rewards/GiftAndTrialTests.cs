/*
 * Covers the PanelGift pages and the PanelTry hero trial. The starter gift is opened either as in
 * the opening level, through Init, or from the gift button on hero selection, where its status
 * text depends on what happened earlier. Each route is judged by the wallet, the open panels and
 * the pause state, since these panels pause the game and must release it. The trial tests follow a
 * lent hero from the offer through a save to the end of the level, and from the end of a story
 * dialog to the offer.
 */
using Lanestrike.Content.Guide;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Rewards;

public class GiftAndTrialTests
{
    /// <summary>
    /// Item order is gold, diamonds, XingZhiChen. Comparing all three as one tuple also catches a
    /// change in an item that should have stayed put.
    /// </summary>
    private static (int, int, int) Wallet() => (MenuWorld.Count(ItemIdEnum.JinBi), MenuWorld.Count(ItemIdEnum.ZuanShi), MenuWorld.Count(ItemIdEnum.XingZhiChen));

    /// <summary>
    /// The flag is cleared first so that a caller can see showing page 0 set it again. The two
    /// frames let the page finish opening.
    /// </summary>
    private static PanelGift StarterGift(MenuWorld w)
    {
        w.Data.isPassStartCG = false;
        var gift = w.Open<PanelGift>(EnumUIType.PanelGift);
        gift.Init(0, [1]);
        w.Step(2);
        return gift;
    }

    [Fact]
    public void The_starter_gift_grants_500_coins_25_diamonds_and_5_star_dust_once_then_leaves_for_hero_selection()
    {
        using var w = new MenuWorld();
        var (coins, diamonds, dust) = Wallet();
        var gift = StarterGift(w);
        Assert.True(w.Data.isPassStartCG);
        Assert.Equal(1, w.Ui.PauseHolds(gift));

        // The second press comes while the panel is still leaving and must not pay again. Payment
        // and pause release are immediate, and the wallet is compared once more after the 240
        // frames to show that the exit adds nothing.
        gift.OnClickReceive(0);
        gift.OnClickReceive(0);
        Assert.Equal((coins + 500, diamonds + 25, dust + 5), Wallet());
        Assert.False(TimeScale.GetCurIsPause());
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelGetNew));
        w.Step(240);

        Assert.Equal((coins + 500, diamonds + 25, dust + 5), Wallet());
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelGift));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelSelectZorvane));
    }

    /// <summary>
    /// Goes through the real button, found by object name among active and inactive children, so
    /// the wiring from the hero screen to the gift page is tested too.
    /// </summary>
    private static PanelGift GiftFromHeroSelection(MenuWorld w)
    {
        var heroes = w.OpenHeroScreen();
        var button = heroes.SceneObject.GetComponentsInChildren<Lanestrike.Engine.UI.Widgets.Button>(true).First(b => b.SceneObject.Name == "btnGift");
        w.Tap(button.SceneObject);
        return w.Ui.GetUI<PanelGift>(EnumUIType.PanelGift)!;
    }

    private static string Status(PanelGift gift) => gift.objTextPass[0]!.GetComponent<Lanestrike.Engine.UI.Text>()!.Content;

    [Fact]
    public void Hero_selections_gift_button_shows_the_starter_gift_and_a_player_yet_to_meet_it_is_told_where_without_a_dead_button()
    {
        using var w = new MenuWorld();
        // A false flag means the opening gift has not been shown yet. Opened from hero selection,
        // the page then only informs: pending text, no receive button and no payment.
        w.Data.isPassStartCG = false;
        var before = Wallet();
        var gift = GiftFromHeroSelection(w);

        Assert.True(w.Ui.IsOpen(EnumUIType.PanelGift));
        Assert.True(gift.gObjTan[0]!.ActiveInHierarchy);
        Assert.Equal(PanelGift.StarterPendingText, Status(gift));
        Assert.False(gift.btnReceive[0]!.ActiveSelf);
        Assert.Contains("金币×500", gift.gObjTan[0]!.GetComponentsInChildren<Lanestrike.Engine.UI.Text>().Select(t => t.Content));

        w.Tap(gift.btnClose[0]!);
        w.Step(60);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelGift));
        Assert.Equal(before, Wallet());
    }

    /// <summary>
    /// Closing the gift without receiving it counts as missed, so a later visit shows another text
    /// than after a claim.
    /// </summary>
    [Theory]
    [InlineData(true, PanelGift.StarterReceivedText)]
    [InlineData(false, PanelGift.StarterMissedText)]
    public void After_the_opening_levels_gift_hero_selection_shows_it_received_or_missed(bool receive, string status)
    {
        using var w = new MenuWorld();
        var starter = StarterGift(w);
        if (receive) starter.OnClickReceive(0);
        else starter.OnClickClose();
        w.Step(240);
        w.Ui.CloseUI(EnumUIType.PanelTutorial);

        Assert.Equal(status, Status(GiftFromHeroSelection(w)));
    }

    [Fact]
    public void The_back_key_on_the_starter_gift_waits_for_its_lesson_then_grants_nothing_and_still_leaves_the_level()
    {
        using var w = new MenuWorld();
        var before = Wallet();
        StarterGift(w);

        // This first press has no effect: 240 frames later both the lesson and the gift are still
        // open. Only after the lesson is closed does the same key leave for hero selection,
        // unpaused and with the wallet unchanged.
        w.PressBack();
        w.Step(240);
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelTutorial));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelGift));

        w.Ui.CloseUI(EnumUIType.PanelTutorial);
        w.PressBack();
        w.Step(240);

        Assert.Equal(before, Wallet());
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelSelectZorvane));
        Assert.False(TimeScale.GetCurIsPause());
    }

    [Fact]
    public void The_pet_trial_page_closes_at_once_then_runs_its_action_and_the_default_page_just_closes()
    {
        using var w = new MenuWorld();
        int switched = 0;
        var gift = w.Open<PanelGift>(EnumUIType.PanelGift);
        // The action adds 1 if the game is running and 10 if it is paused. A total of exactly 1
        // therefore proves that it ran once and after the pause was released.
        gift.Init(9, () => switched += TimeScale.GetCurIsPause() ? 10 : 1, null, null, null);
        w.Step(2);
        Assert.True(gift.gObjGift[9]!.ActiveSelf);

        gift.OnClickClose();
        w.Step(2);
        Assert.Equal(1, switched);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelGift));

        // Without Init the default page is used. It is still open after 20 frames and gone after
        // 40, and unlike the starter gift it does not lead to hero selection.
        var plain = w.Open<PanelGift>(EnumUIType.PanelGift);
        w.Step(2);
        plain.OnClickReceive(0);
        plain.OnClickClose();
        w.Step(20);
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelGift));
        w.Step(20);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelGift));
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelSelectZorvane));
    }

    [Fact]
    public void Accepting_a_trial_lends_the_hero_alone_at_level_10_with_3_stars_and_the_level_end_restores_the_record()
    {
        using var w = new MenuWorld();
        var d = w.Data;
        d.curPlayerI = 1;
        d.curPlayerArray = [1, 0];
        // These values differ from the trial's own, so the checks can tell a restored record from
        // a lent one.
        var lent = d._savePlayers[3];
        (lent.level, lent.stageI, lent.isHave) = (4, 2, false);
        var offer = w.Open<PanelTry>(EnumUIType.PanelTry);
        offer.Init(3);
        // Pairs each role object with its index, so the check shows that hero 3 is the only one
        // displayed.
        Assert.Equal([3], offer.Allroles.Select((o, i) => (o, i)).Where(p => p.o!.ActiveSelf).Select(p => p.i));
        // The offer ignores the back key and stays open until it is answered.
        w.PressBack();
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelTry));

        offer.OnclickTry();
        w.Step();
        // The trial hero takes the first slot and the second becomes -1, the mark for an empty
        // slot, so no partner joins.
        Assert.Equal((3, 3, -1), (d.curPlayerI, d.curPlayerArray[0], d.curPlayerArray[1]));
        Assert.Equal((10, 3, false, true), (lent.level, lent.stageI, lent.isHave, d.isGameRoleTry));
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelTry));
        // The lent record is changed in memory to level 10 and stage 3, but a save made meanwhile
        // must write the values from before the trial: level 4, stage 2 and the team "1_0".
        // Otherwise quitting during the trial would keep the lent hero's strength.
        d.SetSaveData();
        Assert.Equal((4, 2, "1_0"), (w.World.Prefs.GetInt("Player3Level"), w.World.Prefs.GetInt("Player3Stage"), w.World.Prefs.GetString("PlayerArray")));

        LevelExit.EndHeroTrial();

        Assert.Equal((4, 2, 1, 1, 0, false), (lent.level, lent.stageI, d.curPlayerI, d.curPlayerArray[0], d.curPlayerArray[1], d.isGameRoleTry));
    }

    [Fact]
    public void The_second_and_third_pages_opening_dialogs_offer_heroes_3_and_4_when_they_end()
    {
        // -1 stands for no trial, so among indexes 0 to 3 only 1 and 2 offer a hero.
        Assert.Equal([-1, 3, 4, -1], Enumerable.Range(0, 4).Select(StoryDialogs.TrialHero));
        using var w = new MenuWorld();
        w.Data._savePlayers[4].isHave = false;
        var mgr = new SceneObject("StoryDialogMgr").AddComponent<StoryDialogMgr>();
        // StartDue is called with the same chapter and path as this entry, which is how the dialog
        // is found. DialogEnd is then called directly instead of waiting out the line's delay, and
        // the entry's trialRoleId becomes the offered hero.
        mgr.storyDialog = [new StroyDialog { chapterI = 10, dialogPath = DialogPath.Path_ChapterStart, trialRoleId = 4, dialogList = [new DialogDetails { dialogTx = "来了", delaytime = 1f }] }];

        Assert.True(PanelDialog.StartDue(10, DialogPath.Path_ChapterStart));
        PanelDialog.self!.DialogEnd();
        w.Step(2);

        Assert.Equal(4, w.Ui.GetUI<PanelTry>(EnumUIType.PanelTry)!.curRoleId);
    }
}
