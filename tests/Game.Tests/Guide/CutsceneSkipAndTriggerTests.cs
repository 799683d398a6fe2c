/*
 * Drives the cutscene skip path and the tutorial volumes through live UI objects in a headless
 * world. A test registers the templates it needs, builds the level, cutscene or data objects by
 * hand, then steps frames so their hooks run. Results are read back from the static
 * UIManager.mInstance and from LevelManger.cinemaMgrPlaying. The volume test skips physics and
 * calls the trigger hook itself through a small subclass.
 */
using Lanestrike.Content.Guide;
using Lanestrike.Core;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Sequencer;
using Lanestrike.Engine.UI;
using Lanestrike.Game.Tests.Ui;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Guide;

/// <summary>The cutscene's skip button and the levels' tutorial volumes.</summary>
public class CutsceneSkipAndTriggerTests
{
    [Fact]
    public void The_skip_button_closes_the_loading_panel_and_without_a_playing_cutscene_changes_nothing()
    {
        using var ui = new UiFixture();
        ui.World.Assets.Register(DialogTemplates.PassCG());
        ui.Panel(EnumUIType.PanelLoading);
        var level = new SceneObject("LevelManger").AddComponent<LevelManger>();
        // The loading panel opens first, so its absence after two frames shows that opening the
        // skip panel closed it.
        UIManager.mInstance.OpenUI(EnumUIType.PanelLoading);
        UIManager.mInstance.OpenUI(EnumUIType.PanelPassCG);
        ui.G.Step(2);
        Assert.False(UIManager.mInstance.IsOpen(EnumUIType.PanelLoading));

        // No cutscene was started, so the click has nothing to stop and must leave the skip panel
        // open.
        UIManager.mInstance.GetUI<PanelPassCG>(EnumUIType.PanelPassCG)!.OnClickPassCG();
        ui.G.Step();
        Assert.Null(level.cinemaMgrPlaying);
        Assert.True(UIManager.mInstance.IsOpen(EnumUIType.PanelPassCG));
    }

    [Fact]
    public void Escape_over_a_playing_cutscene_skips_it_as_its_skip_button_does_and_the_level_starts()
    {
        using var ui = new UiFixture();
        ui.Canvas.Parent!.SceneObject.AddComponent<UIStart>();
        ui.World.Assets.Register(DialogTemplates.PassCG());
        ui.Panel(EnumUIType.GamePanel);
        var level = new SceneObject("LevelManger").AddComponent<LevelManger>();
        var cinema = new SceneObject("Cinema");
        // The cutscene object stays inactive until Duration and cutscene are set, so it is already
        // wired when SetActive(true) brings it to life.
        cinema.SetActive(false);
        var timeline = cinema.AddComponent<Timeline>();
        timeline.Duration = 10f;
        var mgr = cinema.AddComponent<CinemaMgr>();
        mgr.cutscene = timeline;
        cinema.AddComponent<CinemaGameStart>();
        cinema.SetActive(true);
        // Two frames are far short of the ten-second timeline, so the cutscene is still playing
        // when Escape comes.
        ui.G.Step(2);
        Assert.True(UIManager.mInstance.IsOpen(EnumUIType.PanelPassCG));
        Assert.Same(mgr, level.cinemaMgrPlaying);

        // The key is down for one frame and released before the next, which makes a single press.
        ui.G.Platform.PressKey(Key.Escape);
        ui.G.Step();
        ui.G.Platform.ReleaseKey(Key.Escape);
        ui.G.Step();
        Assert.Null(level.cinemaMgrPlaying);
        Assert.False(mgr.isCinemaRunning);

        // The cutscene's own end follows: a second later the battle HUD opens and the skip button goes.
        ui.G.Step(70);
        // 70 frames at 1/60 s are about 1.17 s, just past the one-second delay.
        Assert.True(UIManager.mInstance.IsOpen(EnumUIType.GamePanel));
        Assert.False(UIManager.mInstance.IsOpen(EnumUIType.PanelPassCG));
    }

    /// <summary>
    /// Opens the protected trigger hook to the test, so a visitor can enter without moving bodies.
    /// </summary>
    private sealed class Volume : TriggerTeach
    {
        public void Enter(Collider other) => OnTriggerEnter(other);
    }

    public static TheoryData<string, bool> Visitors => new() { { "player", true }, { "Pet", true }, { "Enemy", false }, { "Default", false } };

    [Theory]
    [MemberData(nameof(Visitors))]
    public void A_tutorial_volume_fires_once_for_the_hero_or_the_pet_and_ignores_everything_else(string layer, bool fires)
    {
        using var ui = new UiFixture();
        ui.World.Assets.Register(PanelTutorialTemplate.Create());
        var data = new SceneObject("Data").AddComponent<DataManager>();
        data.savePassChapterI = 0;
        var hud = new SceneObject("GamePanel", new RectTransform());
        var game = hud.AddComponent<GamePanel>();
        // Disabled because this bare object has none of the shipped HUD's parts; the test needs it
        // as the holder of the climb step.
        game.Enabled = false;
        var wall = new SceneObject("wall", new RectTransform());
        wall.Transform.SetParent(ui.Canvas, false);
        game.tutorialClimbForward = TeachKit.Step(hud, TeachEnum.GamePanel_ClimbForward, wall.Transform);
        UIManager.mInstance.panelGame = game;

        var asked = new List<string>();
        ui.World.Log.MessageLogged += e => asked.Add(e.Message);
        var volume = new SceneObject("teach").AddComponent<Volume>();
        volume.triggerTeachEnum = TriggerTeachEnum.Climb;
        var visitor = new SceneObject("visitor") { Layer = ProjectLayers.NameToLayer(layer) };
        volume.Enter(visitor.AddComponent<BoxCollider>());
        ui.G.Step();

        // A volume that fired is destroyed, which is what keeps it from firing again. For an
        // ignored visitor no tutorial panel exists, so the null-conditional chain below compares
        // as false.
        Assert.Equal(!fires, volume.IsAlive());
        Assert.Equal(fires, UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial)?.curTeachStage?.teachEnum == TeachEnum.GamePanel_ClimbForward);
        Assert.DoesNotContain(asked, m => m.StartsWith(PanelTutorial.NoRow));
    }
}
