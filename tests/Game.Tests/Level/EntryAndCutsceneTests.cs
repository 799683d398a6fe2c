/*
 * Checks how a level is entered and how its opening cutscene hands over to the hero. RegisterScene
 * builds a small scene whose cutscene writes to a list, so a test can read starts and ends in
 * order. Entry goes through loadGameLevel, which resets the level at once, while the scene itself
 * comes up during the following steps. The cutscene then plays once, and only some time after its
 * end is the hero spawned. The last test leaves the scene out and drives CinemaMgr directly.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Sequencer;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level;

public class EntryAndCutsceneTests
{
    /// <summary>
    /// RegisterScene files the scene under this name, and the tests load it or compare the active
    /// scene with it.
    /// </summary>
    private const string Scene = "Test";

    /// <summary>A level scene with one building whose opening cutscene counts its starts and lasts a second.</summary>
    private static void RegisterScene(LevelFixture f, List<string> starts)
    {
        // The builder runs when the scene is loaded, not here, so the list has to be handed in
        // beforehand. Both cutscene objects are deactivated before they get components; this keeps
        // OnEnable from running until the cutscene is really started, by which time the manager's
        // fields and the log are set.
        f.Game.World.Scenes.Register(Scene, () =>
        {
            var cinema = new SceneObject("Cinema");
            cinema.SetActive(false);
            var cg = new SceneObject("CG");
            cg.SetActive(false);
            cg.Transform.SetParent(cinema.Transform, false);
            var timeline = cg.AddComponent<Timeline>();
            timeline.Duration = 1f;
            var mgr = cinema.AddComponent<CinemaMgr>();
            mgr.cutscene = timeline;
            mgr.cgObj = cg;
            cg.AddComponent<EnableCounter>().log = starts;
            cinema.AddComponent<CinemaGameStart>();
            var holder = new SceneObject("GameSceneManager");
            var gsm = holder.AddComponent<GameSceneManager>();
            gsm.sceneBuildings = new[] { new SceneBuilding { levelId = 0, building = new SceneObject("B"), cinemaMgr = cinema, BitthPoint = new SceneObject("Birth").Transform } };
        });
    }

    /// <summary>
    /// Turns the life of the cutscene object into log entries: being enabled writes "start", being
    /// destroyed writes "end". An "end" therefore means that the object is gone, not merely hidden.
    /// </summary>
    private sealed class EnableCounter : Behaviour
    {
        /// <summary>
        /// Replaced by the test's own list before the object is first enabled.
        /// </summary>
        public List<string> log = new();
        protected override void OnEnable() => log.Add("start");
        protected override void OnDestroy() => log.Add("end");
    }

    /// <summary>
    /// Records the calls that CinemaMgr makes to a CinemaInterface component on its object. Despite
    /// its name, the list takes ends as well as starts, so it shows their order.
    /// </summary>
    private sealed class CountingHook : Behaviour, CinemaInterface
    {
        public List<string> starts = new();
        public void StartAction() => starts.Add("start");
        public void EndAction() => starts.Add("end");
    }

    /// <summary>
    /// Gives each counter a value other than its default, so that a skipped reset shows. The fields
    /// fall in two groups: those up to spaceShip must be cleared, while the game mode, the combo
    /// timer and the dodge timer must come through unchanged.
    /// </summary>
    [Fact]
    public void Entry_resets_the_level_counters_keeps_the_carried_timers_and_destroys_the_old_hero()
    {
        using var f = new LevelFixture();
        RegisterScene(f, new List<string>());
        var lm = f.Level;
        var oldHero = f.SpawnRole();
        lm.SetEnemyComboNum(3);
        lm.curReviveNum = 2;
        lm.curLevelUsedTm = 50f;
        lm.curPlayerCombo = 4;
        lm.IsRechiveGoal = true;
        lm.CurIsUsePet = true;
        lm.hadOpenPanel = true;
        lm.spaceShip = new SceneObject("Ship").AddComponent<SpaceShip>();
        lm.curGameMode = GameMode.FlyShoot;
        lm.curPlayerComoIntervalTm = 1.5f;
        lm.dodgeAddTm = 0.7f;
        // Moved off GameRun so that the last assertion proves that entering the level set it
        // again.
        GameManager.Instance!.gamestate = GameState.ChooseRole;

        // Everything up to the next step is asserted straight after the call, so the reset and the
        // destruction of the old hero may not wait for a frame.
        lm.loadGameLevel(0);
        Assert.True(oldHero.SceneObject.IsDestroyed);
        Assert.Empty(lm.CurKillEnemyTypes);
        Assert.Equal(0, lm.curLevelEnemyKillCnt);
        Assert.Equal(0, lm.curReviveNum);
        Assert.Equal(0f, lm.curLevelUsedTm);
        Assert.Equal(0, lm.curPlayerCombo);
        Assert.False(lm.IsRechiveGoal || lm.CurIsUsePet || lm.hadOpenPanel);
        Assert.Null(lm.spaceShip);
        Assert.Equal(GameMode.FlyShoot, lm.curGameMode);
        Assert.Equal(1.5f, lm.curPlayerComoIntervalTm);
        Assert.Equal(0.7f, lm.dodgeAddTm);

        f.Step(10);
        Assert.Equal(Scene, f.Game.World.Scenes.ActiveSceneName);
        Assert.Equal(GameState.GameRun, f.State);
    }

    /// <summary>
    /// The start can be asked for by the scene coming up and by GameStart, and whichever comes
    /// second must do nothing.
    /// </summary>
    [Fact]
    public void The_opening_cutscene_starts_once_whichever_comes_later_and_its_end_spawns_the_hero()
    {
        using var f = new LevelFixture();
        var starts = new List<string>();
        RegisterScene(f, starts);
        var template = new Template("Test/Hero", () =>
        {
            var o = new SceneObject("Hero");
            var p = o.AddComponent<TestRole>();
            p.curTransform = o.Transform;
            return o;
        });
        // The manager is created before the level is loaded, so it is marked to survive the scene
        // change; otherwise there would be no prefab left to spawn the hero from.
        new SceneObject("PlayerManager").AddComponent<PlayerManager>().rolePrefabs = new Template?[] { template };
        PlayerManager.Instance!.SceneObject.DontDestroyOnLoad();

        f.Level.loadGameLevel(0);
        f.Step(10);
        Assert.Equal(new[] { "start" }, starts);
        GameSceneManager.Instance!.GameStart();
        Assert.Single(starts);

        // These steps outlast the one second timeline. The hero must still be missing right after
        // the end and appear during the next 11 steps, so the delay between the two is checked
        // from both sides.
        f.Step(12);
        Assert.Equal(new[] { "start", "end" }, starts);
        Assert.Null(Player.Instance);
        f.Step(11);
        Assert.NotNull(Player.Instance);
        // Counts living players over the whole world, which catches a second hero that Instance
        // alone would not show.
        Assert.Equal(1, f.Game.World.ComponentsOf<Player>().Count(p => !p.SceneObject.IsDestroyed));
    }

    [Fact]
    public void A_scene_manager_enabled_while_the_level_already_runs_starts_the_cutscene_itself()
    {
        using var f = new LevelFixture();
        var starts = new List<string>();
        RegisterScene(f, starts);
        // No step follows the load, so the cutscene has to start while the scene is being brought
        // up.
        f.Game.World.Scenes.LoadImmediate(Scene);
        Assert.Single(starts);
        GameSceneManager.Instance!.GameStart();
        Assert.Single(starts);
    }

    [Fact]
    public void Skipping_a_cutscene_runs_the_same_end_and_a_cutscene_without_timeline_ends_at_once()
    {
        using var f = new LevelFixture();
        var log = new List<string>();
        var obj = new SceneObject("Cinema");
        // Kept inactive until the manager has its timeline and the hook its list, since activation
        // starts the cutscene immediately.
        obj.SetActive(false);
        var timeline = obj.AddComponent<Timeline>();
        timeline.Duration = 10f;
        var mgr = obj.AddComponent<CinemaMgr>();
        mgr.cutscene = timeline;
        obj.AddComponent<CountingHook>().starts = log;
        obj.SetActive(true);
        Assert.Same(mgr, f.Level.cinemaMgrPlaying);
        f.Step();
        // Skips most of a ten second timeline. The end must run once and clear cinemaMgrPlaying,
        // and the second call further down must add no entry.
        mgr.QuitCG();
        Assert.Equal(new[] { "start", "end" }, log);
        Assert.Null(f.Level.cinemaMgrPlaying);
        mgr.QuitCG();
        Assert.Equal(2, log.Count);

        // Without a timeline there is nothing to play: activation logs an "end" with no "start"
        // before it, so whatever waits for the end is still released.
        var bare = new SceneObject("Bare");
        bare.SetActive(false);
        bare.AddComponent<CinemaMgr>();
        var bareLog = new List<string>();
        bare.AddComponent<CountingHook>().starts = bareLog;
        bare.SetActive(true);
        Assert.Equal(new[] { "end" }, bareLog);
    }
}
