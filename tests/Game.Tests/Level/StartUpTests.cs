/*
 * Drives the real start-up path and the game manager's time-dependent rules. Boot registers the
 * game content and loads the first scene; stepping the world then runs the loading panel, which
 * loads the menu scene and hands over to the main panel. Other tests reuse that booted world to
 * check which objects outlive a scene load and when the game state changes. The login and
 * timed-pause tests skip the boot and put a lone GameManager in an empty world.
 */
using Lanestrike.Content;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Sdk;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Level;

public class StartUpTests
{
    /// <summary>
    /// Content must be registered before the load, since the first scene is looked up by name.
    /// </summary>
    private static GameWorld Boot(string? dataDir = null)
    {
        var g = new GameWorld(dataDir);
        GameContent.Register(g.World);
        g.World.Scenes.LoadImmediate(GameContent.FirstScene);
        return g;
    }

    [Fact]
    public void BootShowsTheLoadingBarForFiftyStepsThenLoadsTheMenuWhichClosesIt()
    {
        using var g = Boot();
        var ui = UIManager.mInstance;
        g.Step();
        var loading = ui.GetUI<PanelLoading>(EnumUIType.PanelLoading)!;
        Assert.NotNull(loading);

        // With the step above this makes 49, one short of the start; the next step is the fiftieth
        // and begins the load.
        g.Step(48);
        Assert.False(loading.isStartLoad);
        Assert.Equal(GameContent.FirstScene, g.World.Scenes.ActiveSceneName);
        g.Step();
        Assert.True(loading.isStartLoad);
        Assert.Equal("99%", loading.progressNum!.Content);

        // The load finishes over later frames, so the scene and panels are checked only after a
        // few more steps.
        g.Step(6);
        Assert.Equal("UI", g.World.Scenes.ActiveSceneName);
        Assert.NotNull(ui.GetUIObject(EnumUIType.PanelMain));
        Assert.Null(ui.GetUIObject(EnumUIType.PanelLoading));
        Assert.Equal(GameState.Logic, GameManager.Instance!.gamestate);
    }

    [Fact]
    public void TheStartUpObjectsAreInPlaceAndThePersistentOnesSurviveSceneLoads()
    {
        using var g = Boot();
        g.Step();
        Assert.NotNull(InitSet.Instance);
        // Sixty steps outlast the fifty of the loading bar plus the load itself, so the menu scene
        // is active and the first scene's InitSet is gone.
        g.Step(60);
        Assert.Null(InitSet.Instance);
        Assert.NotNull(DataManager.Instance);
        Assert.NotNull(LTavrino.Instance.mInf);
        Assert.Same(UIStart.instance!.panelShowTips, UIStart.instance.GetComponentInChildren<PanelShowTips>(true));
        // The fight's numbers come from the UI root's pool and are drawn on its canvas.
        var data = DataManager.Instance!;
        Assert.Same(UIStart.instance.UIPool, data.UIPool);
        foreach (var template in new[] { data.damagePrefab, data.critPrefab, data.getHurtPrefab, data.BiontHpObj, data.CoinObj })
            Assert.NotNull(template);
        // The parent passed is null, yet the number must still sit under a canvas, or it would not
        // be drawn.
        var number = data.UIPool!.SetSpawn(data.damagePrefab!, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity, null, true);
        Assert.NotNull(number.GetComponentInParent<Lanestrike.Engine.UI.Canvas>());

        var manager = GameManager.Instance;
        var canvas = UIManager.mInstance.mParent;
        g.World.Scenes.LoadImmediate("Clear");

        Assert.True(manager.IsAlive());
        Assert.True(SoundManager.self.IsAlive());
        Assert.True(canvas.IsAlive());
        Assert.NotNull(g.World.Find("UI/Canvas"));
    }

    [Fact]
    public void LoadingClearSetsChooseRoleOnlyOnceTheLoadIsDone()
    {
        using var g = Boot();
        g.Step(60);
        var ui = UIManager.mInstance;
        ui.OpenUI(EnumUIType.PanelLoading);
        var loading = ui.GetUI<PanelLoading>(EnumUIType.PanelLoading)!;
        // A state other than ChooseRole is set first, so the change at the end is visible.
        GameManager.Instance!.gamestate = GameState.GameRun;
        GameManager.Instance.StartRoutine(loading.StartLoadScene("Clear"));

        // The state is checked before each step while the old scene is active, so a change made
        // too early fails here. The extra step after the loop lets the routine resume once the
        // load is done.
        while (g.World.Scenes.ActiveSceneName != "Clear")
        {
            Assert.Equal(GameState.GameRun, GameManager.Instance.gamestate);
            g.Step();
        }
        g.Step();

        Assert.Equal(GameState.ChooseRole, GameManager.Instance.gamestate);
        Assert.NotNull(ui.GetUIObject(EnumUIType.PanelLoading));
    }

    /// <summary>
    /// Columns are days claimed, stored day, first-cycle mark, today, whether a reward is due and
    /// which day it is. With 3 claimed on day 99, day 100 offers the 4th; with 7 claimed the cycle
    /// starts again at 1. If the stored day is today, nothing is due and the number stays.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0", 5, true, 1)]
    [InlineData(7, 100, "0", 100, false, 7)]
    [InlineData(7, 99, "0", 100, true, 1)]
    [InlineData(3, 100, "0", 100, false, 3)]
    [InlineData(3, 99, "0", 100, true, 4)]
    public void SevenDayRecordResetsAFinishedCycleAndReadsAStoredDayOfTheYear(int claimed, int day, string first, int today, bool due, int claimable)
    {
        using var g = new GameWorld();
        // Today counts from 1, so 100 adds 99 days to the first of January and gives day 100 of
        // the year.
        GameClock.Set(() => new DateTime(2026, 1, 1, 9, 0, 0).AddDays(today - 1));
        g.World.Prefs.SetInt(GameManager.LoginCountKey, claimed);
        g.World.Prefs.SetInt(GameManager.LoginDayKey, day);
        g.World.Prefs.SetString(GameManager.FirstSevenDayKey, first);
        var manager = new SceneObject("GameManager").AddComponent<GameManager>();

        Assert.Equal(due, manager.showSevenLogin());
        Assert.Equal(claimable, manager.curRewardDayNum);
        // A full cycle resets only on a later day, and the reset shows as a stored mark of "1".
        bool reset = claimed > 6 && day != today;
        Assert.Equal(reset, g.World.Prefs.GetString(GameManager.FirstSevenDayKey) == "1");
    }

    [Fact]
    public void TheTimedPauseObjectWaitsFourGameSecondsAndNeverWhilePaused()
    {
        using var g = new GameWorld();
        var manager = new SceneObject("GameManager").AddComponent<GameManager>();
        // With the manager's own frame updates off, a state change seen here comes from the timer
        // object.
        manager.Enabled = false;
        var timer = new SceneObject("Loading");
        timer.AddComponent<Loading>();
        g.World.Time.TimeScale = 0;
        g.Step(300);
        Assert.Equal(GameState.Logic, manager.gamestate);

        g.World.Time.TimeScale = 1;
        // The 300 paused steps add nothing to the wait: it is still running after 230 unpaused
        // steps and over by 250.
        g.Step(230);
        Assert.Equal(GameState.Logic, manager.gamestate);
        g.Step(20);
        Assert.Equal(GameState.Pause, manager.gamestate);
        Assert.False(timer.ActiveSelf);
    }
}
