/*
 * Covers the HUD once the hero has died and while the game is paused. Dying builds the death state
 * that the revive tests start from: a dead hero, a failed game and the revive panel with its
 * countdown. Pausing rests on two shared records, the count of holds in TimeScale and the stack of
 * back actions in PanelAction, and the tests check that what a screen adds to them is taken away
 * again when it closes.
 */
using Lanestrike.Core;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;
using Xunit;

namespace Lanestrike.Game.Tests.Hud;

public class DeathAndPauseTests
{
    /// <summary>
    /// The caller must dispose of the returned fixture. The config row is put in for the hero's
    /// level before the HUD opens, and the hero is dead and the game failed before
    /// ChargingBeforeDead runs, so the panel opens on a finished death.
    /// </summary>
    internal static (HudFixture f, GamePanel hud) Dying(bool tutorial = false, int heroLevel = 5)
    {
        var f = new HudFixture();
        f.Data.isNoDead = tutorial;
        f.Data._savePlayers[0].level = heroLevel;
        ConfigData.Instance().roleConfigData[0] = new Dictionary<int, Hero_Data>
        {
            [heroLevel] = new Hero_Data { name = "测试", levelLimit = 10 },
        };
        var hero = f.SpawnHero();
        var hud = f.OpenHud();
        hero.curHp = 0;
        hero.isDead = true;
        GameManager.Instance!.gamestate = GameState.Failed;
        hud.ChargingBeforeDead();
        return (f, hud);
    }

    [Fact]
    public void PaidRevivesCostOneTwoThenThreeHundredDiamonds()
    {
        var (f, hud) = Dying();
        using var _ = f;
        Payment.Instance.AddItem(ItemIdEnum.ZuanShi, 1000);
        var spent = new List<int>();
        // Four rounds, because the fourth shows that the price stays at 300. The 1000 diamonds
        // cover the total of 900. Dead is called each time to bring the panel back after the
        // previous revive closed it.
        for (int i = 0; i < 4; i++)
        {
            int before = Payment.Instance.GetItem(ItemIdEnum.ZuanShi)!.Count;
            hud.Dead();
            hud.OnClickRevive();
            spent.Add(before - Payment.Instance.GetItem(ItemIdEnum.ZuanShi)!.Count);
            Assert.False(hud.tfRevive!.ActiveSelf);
            Assert.Equal(GameState.GameRun, GameManager.Instance!.gamestate);
        }
        Assert.Equal(new[] { 100, 200, 300, 300 }, spent);
        Assert.Equal(4, f.Data.curReviveNum);
    }

    [Fact]
    public void TooFewDiamondsOpenTheShortagePopUpAndDoNotRevive()
    {
        var (f, hud) = Dying();
        using var _ = f;
        // No diamonds are granted first, so the purchase fails and the revive count stays at 0.
        hud.OnClickRevive();
        Assert.True(hud.tfRevive!.ActiveSelf);
        Assert.True(f.Ui.IsOpen(EnumUIType.PanelTanChu));
        Assert.Equal(0, f.Data.curReviveNum);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheTutorialDeathIsFreeOnceAndShowsNoPrice(int heroLevel)
    {
        var (f, hud) = Dying(tutorial: true, heroLevel: heroLevel);
        using var _ = f;
        Assert.Equal(GamePanel.FreeReviveCaption, hud.textRevive!.Content);
        Assert.False(hud.obj_reviveCost!.ActiveSelf);
        hud.OnClickRevive();
        Assert.False(hud.tfRevive!.ActiveSelf);
        Assert.False(f.Data.isNoDead);

        // The free revive cleared isNoDead, so a second death shows a price. It is still the first
        // one, 100, so the free revive did not move the price up.
        hud.Dead();
        Assert.Equal("100钻石复活", hud.textRevive.Content);
        Assert.True(hud.obj_reviveCost.ActiveSelf);
    }

    [Fact]
    public void TheCountdownShowsNineToOneASecondEachThenFailsTheLevel()
    {
        var (f, hud) = Dying();
        using var _ = f;
        var seen = new List<int>();
        // The half second puts each sample in the middle of a digit's second, at 0.5, 1.5 and so
        // on up to 8.5, away from the moments when digits change.
        f.Seconds(0.5f);
        for (int s = 0; s < 9; s++)
        {
            // The index of the lit object is the digit it shows; -1 would mean none is lit.
            seen.Add(Array.FindIndex(hud.countDown, o => o!.ActiveSelf));
            f.Seconds(1f);
        }
        Assert.Equal(new[] { 9, 8, 7, 6, 5, 4, 3, 2, 1 }, seen);
        f.Step(3);
        Assert.False(f.Ui.IsOpen(EnumUIType.GamePanel));
        Assert.True(f.Ui.IsOpen(EnumUIType.PanelFailure_New));
    }

    [Fact]
    public void ARevivalDuringTheCountdownEndsItWithoutFailing()
    {
        var (f, hud) = Dying(tutorial: true, heroLevel: 3);
        using var _ = f;
        f.Seconds(3f);
        hud.OnClickRevive();
        // Three seconds before the revive and nine after make twelve, longer than the whole
        // countdown, so one left running would have failed the level by now.
        f.Seconds(9f);
        Assert.True(f.Ui.IsOpen(EnumUIType.GamePanel));
        Assert.False(f.Ui.IsOpen(EnumUIType.PanelFailure_New));
        Assert.Equal(GameState.GameRun, GameManager.Instance!.gamestate);
    }

    [Fact]
    public void AVideoReviveIsRefusedAfterAnyReviveInTheLevel()
    {
        var (f, hud) = Dying();
        using var _ = f;
        var tips = new List<string>();
        UiRequests.ShowWordTipsHandler = tips.Add;
        f.Data.isTestAd = true;
        Lanestrike.Level.InitSet.DeveloperMode = true;
        // Stands for an earlier revive in this level, whatever its kind. Setting it back to 0
        // further down lets the same call succeed, which shows that this count was the reason for
        // the refusal.
        f.Data.curReviveNum = 1;
        hud.OnClickToReviveByWatchVideo();
        Assert.Equal(new[] { GamePanel.LevelVideoReviveUsedTip }, tips);
        Assert.True(hud.tfRevive!.ActiveSelf);

        f.Data.curReviveNum = 0;
        hud.OnClickToReviveByWatchVideo();
        Assert.False(hud.tfRevive.ActiveSelf);
        Assert.Equal(1, hud.reviveTime);
    }

    [Fact]
    public void PauseHoldsTheGameAndTheBackKeyResumesIt()
    {
        using var f = new HudFixture();
        f.SpawnHero();
        var hud = f.OpenHud();
        // The last entry is what the back key would run. The open HUD keeps one entry of its own,
        // which pauses; pausing adds a second, which resumes.
        f.Ui.PanelAction[^1]();
        Assert.True(hud.tfPause!.ActiveSelf);
        Assert.True(TimeScale.GetCurIsPause());
        Assert.Equal(2, f.Ui.PanelAction.Count);

        f.Ui.PanelAction[^1]();
        Assert.False(hud.tfPause.ActiveSelf);
        Assert.False(TimeScale.GetCurIsPause());
        Assert.Single(f.Ui.PanelAction);
    }

    [Fact]
    public void BackingOutOfTheExitQuestionTakesItsBackActionWithIt()
    {
        using var f = new HudFixture();
        f.SpawnHero();
        var hud = f.OpenHud();
        hud.OnClickPause();
        hud.OnClickPauseExit();
        Assert.True(hud.tfExit!.ActiveSelf);
        Assert.True(TimeScale.GetCurIsPause());
        hud.OnClickExitGiveUp();
        Assert.False(TimeScale.GetCurIsPause());
        // What remains must be the HUD's own entry, and running it proves so: it opens the pause
        // panel. A leftover exit entry would have acted in its place.
        Assert.Single(f.Ui.PanelAction);

        f.Ui.PanelAction[^1]();
        Assert.True(hud.tfPause!.ActiveSelf);
    }

    [Fact]
    public void PauseIsRefusedDuringASkill()
    {
        using var f = new HudFixture();
        var hero = f.SpawnHero();
        var hud = f.OpenHud();
        hero.stateType = Lanestrike.Hero.PlayerStateType.Skill;
        hud.OnClickPause();
        Assert.False(hud.tfPause!.ActiveSelf);
        Assert.False(TimeScale.GetCurIsPause());
    }

    [Fact]
    public void AClosingHudGivesBackItsPauseHolds()
    {
        using var f = new HudFixture();
        f.SpawnHero();
        var hud = f.OpenHud();
        // A hold taken outside the HUD. Closing the HUD must give back just the one its pause
        // added, which leaves a count of 1, not 0.
        TimeScale.SetPause(true);
        hud.OnClickPause();
        f.Ui.CloseUI(EnumUIType.GamePanel);
        f.Step();
        Assert.Equal(1, TimeScale.PauseNum);
        Assert.Empty(f.Ui.PanelAction);
    }

    [Fact]
    public void TheReviveScreensUpgradeMenuHoldsItsOwnPauseAndItsBackGivesOnlyThatOne()
    {
        var (f, hud) = Dying();
        using var _ = f;
        // Compared as a difference, so holds already taken by the death do not matter.
        int before = TimeScale.PauseNum;

        hud.OnClickUpgrade();
        f.Step(2);
        Assert.Equal(before + 1, TimeScale.PauseNum);
        f.Ui.GetUI<Lanestrike.Menus.Heroes.PanelOfUpdate>(EnumUIType.PanelZorvaneUpdate2)!.OnClickBack();
        f.Step(2);

        Assert.False(f.Ui.IsOpen(EnumUIType.PanelZorvaneUpdate2));
        Assert.Equal(before, TimeScale.PauseNum);
        Assert.True(hud.tfRevive!.ActiveSelf);
    }

    [Fact]
    public void ConfirmingTheExitLeavesThroughTheEmptyScene()
    {
        using var f = new HudFixture();
        f.SpawnHero();
        var hud = f.OpenHud();
        hud.OnClickPause();
        hud.OnClickPauseExit();
        hud.OnClickExitSure();
        // The hold is released on confirming, before the scene changes; the three seconds that
        // follow give the change time to finish.
        Assert.False(TimeScale.GetCurIsPause());
        Assert.True(f.Level.isGameOver);
        f.Seconds(3f);
        Assert.False(f.Ui.IsOpen(EnumUIType.GamePanel));
        Assert.False(f.Ui.IsOpen(EnumUIType.PanelLoading));
        Assert.Equal(GameState.ChooseRole, GameManager.Instance!.gamestate);
    }
}
