/*
 * Checks the environment manager's slow motion and its tinting of scenery, fog and sky, and the
 * custom screen effects that the camera manager puts on the UI camera. Most tests start from one
 * small scene with a white box and grey fog, start an effect, and compare the look during the hold
 * and after the return. Effect lengths run in real time, so a slowed or paused game must not
 * stretch them.
 */
using System.Numerics;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Level.World;

public class EnvironmentEffectTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    /// <summary>
    /// Colour and both distances differ from the grey fog of 30 to 120 in the scene, so each
    /// setting can be seen to change and come back.
    /// </summary>
    private static readonly SceneFogConfig BlueFog = new() { isOpen = true, fogColor = new Color(0, 0, 1), startDis = 10, endDis = 50 };

    /// <summary>A scene with one white box under a scenery root, a grey fog and the manager over the root.</summary>
    private static (EnvirmentManager Env, MeshView Box) Scenery(LevelFixture f)
    {
        var root = new SceneObject("Scenery");
        var box = new SceneObject("Box");
        box.Transform.SetParent(root.Transform, false);
        var view = box.AddComponent<MeshView>();
        view.Color = Color.White;
        var s = f.Game.World.RenderSettings;
        s.FogColor = new Color(0.5f, 0.5f, 0.5f);
        s.FogStartDistance = 30f;
        s.FogEndDistance = 120f;
        var env = new SceneObject("Env").AddComponent<EnvirmentManager>();
        // The manager lists the renderers it finds under the root, so the box must already hang
        // there with its view.
        env.AddParent(root.Transform, false, true);
        return (env, view);
    }

    [Fact]
    public void A_time_effect_of_0_3_for_2_s_runs_slow_in_real_time_and_keeps_a_pause_taken_meanwhile()
    {
        using var f = new LevelFixture();
        var (env, _) = Scenery(f);
        var time = f.Game.World.Time;
        env.StartTimeScale(0.3f, 2f);
        Assert.Equal(0.3f, time.TimeScale);
        WorldRig.Run(f, 1f);
        Assert.Equal(0.3f, time.TimeScale);
        TimeScale.SetPause(true);
        // Real time reaches 2.2 s during the pause, so the effect runs out underneath it. The
        // scale has to stay 0 until the pause is lifted and then be 1, not the 0.3 from before.
        WorldRig.Run(f, 1.2f);
        Assert.Equal(0f, time.TimeScale);
        TimeScale.SetPause(false);
        Assert.Equal(1f, time.TimeScale);
    }

    [Fact]
    public void A_time_effect_ends_at_normal_speed_after_its_real_seconds()
    {
        using var f = new LevelFixture();
        var (env, _) = Scenery(f);
        env.StartTimeScale(0.3f, 2f);
        // Two seconds counted in slowed game time would take about 6.7 s, so a change between 1.95
        // s and 2.05 s shows that real time is used.
        WorldRig.Run(f, 1.95f);
        Assert.Equal(0.3f, f.Game.World.Time.TimeScale);
        WorldRig.Run(f, 0.1f);
        Assert.Equal(1f, f.Game.World.Time.TimeScale);
    }

    [Fact]
    public void A_scene_effect_of_0_5_and_3_tints_in_half_a_second_holds_and_returns_from_3_s_on_without_a_sky()
    {
        using var f = new LevelFixture();
        var (env, box) = Scenery(f);
        var s = f.Game.World.RenderSettings;
        env.SetColor(Red, BlueFog, 0.5f, 3f);
        // The fog colour is switched at once, before any step; the distances are read only after
        // the half second of tinting.
        Assert.Equal(BlueFog.fogColor, s.FogColor);
        Assert.True(s.Fog);
        WorldRig.Run(f, 0.55f);
        Assert.Equal(Red, box.Color);
        Assert.Equal(10f, s.FogStartDistance, 3);
        Assert.Equal(50f, s.FogEndDistance, 3);
        // The checks stand at 0.55, 2.95 and 3.6 s: tinted, still held, and back after a return
        // that starts at 3 s and takes another 0.5 s.
        WorldRig.Run(f, 2.4f);
        Assert.Equal(Red, box.Color);
        WorldRig.Run(f, 0.65f);
        Assert.Equal(Color.White, box.Color);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), s.FogColor);
        Assert.Equal(120f, s.FogEndDistance, 3);
        Assert.Null(env.sky);
    }

    [Fact]
    public void The_sky_is_tinted_at_once_and_two_overlapping_scene_effects_both_return_to_the_levels_own_look()
    {
        using var f = new LevelFixture();
        var (env, box) = Scenery(f);
        var skyObj = new SceneObject("SkyBoxCamera");
        // The sky is made after the manager, so the manager cannot have picked it up when it was
        // itself added.
        var sky = skyObj.AddComponent<Skybox>();
        var ownSky = new Color(0.2f, 0.3f, 0.6f);
        sky.Material.SetColor("_Tint", ownSky);
        env.SetColor(Red, BlueFog, 0.5f, 3f);
        Assert.Equal(Red, sky.Tint);
        WorldRig.Run(f, 1f);
        // The second effect begins while the scene is red. If it took the current look as the one
        // to restore, the box and sky would end up red.
        env.SetColor(Green, BlueFog, 0.5f, 3f);
        Assert.Equal(Green, sky.Tint);
        // This ends 5 s after the first request, past the second effect's return, which runs from
        // 4 to 4.5 s.
        WorldRig.Run(f, 4f);
        Assert.Equal(Color.White, box.Color);
        Assert.Equal(ownSky, sky.Tint);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), f.Game.World.RenderSettings.FogColor);
    }

    [Fact]
    public void The_same_parent_listed_twice_lists_its_renderers_again_and_is_tinted_to_the_same_colour()
    {
        using var f = new LevelFixture();
        var (env, box) = Scenery(f);
        env.AddParent(env.sceneParents[0], false, true);
        // One box gives three entries, not two, because the second call goes through the parent
        // list again and the root now stands in it twice.
        Assert.Equal(3, env.terrainmesh.Count);
        Assert.All(env.terrainmesh, r => Assert.Same(box, r));
        env.SetColor(Red, BlueFog, 0.2f, 1f);
        WorldRig.Run(f, 0.3f);
        Assert.Equal(Red, box.Color);
    }

    [Fact]
    public void A_custom_screen_effect_comes_only_from_the_closed_list_and_a_new_one_replaces_the_held_one()
    {
        using var f = new LevelFixture();
        f.SpawnRole();
        var cm = WorldRig.Build(f);
        var uiCamera = new SceneObject("UICamera").AddComponent<Camera>();
        cm.UICamera = uiCamera;
        var warnings = new List<string>();
        f.Game.World.Log.Enabled = true;
        f.Game.World.Log.MessageLogged += e => warnings.Add(e.Message);

        // The name is that of a real type outside the list, so it must be refused with a logged
        // message and leave no effect behind.
        cm.SetCustomEffect(new CameraEffectConfig { effectType = CameraEffectType.自定义效果, effectSc = "System.IO.File" }, 0f);
        Assert.Null(cm.ss);
        Assert.Contains(warnings, w => w.Contains("System.IO.File"));

        var vignette = new CameraEffectConfig
        {
            effectType = CameraEffectType.自定义效果,
            effectSc = "Vignette",
            effectValueSc = new[] { new EffectValueConfig { scName = "Amount", objValue = 0.4f }, new EffectValueConfig { scName = "NoSuch", objValue = 1 } },
        };
        cm.SetCameraEffect(vignette, 0.5f, 1f);
        Assert.IsType<Vignette>(cm.ss);
        Assert.Equal(0.4f, cm.ss!.Amount);
        cm.SetCameraEffect(new CameraEffectConfig { effectType = CameraEffectType.自定义效果, effectSc = "Blur" }, 0.5f, 1f);
        Assert.IsType<Blur>(cm.ss);
        // The replaced effect has to leave the camera, or both would be drawn together.
        Assert.Single(uiCamera.SceneObject.Components.OfType<ScreenEffect>());

        // No effect type is given, so the name is not acted on and the held Blur stays.
        cm.SetCameraEffect(new CameraEffectConfig { effectSc = "Vignette" }, 0.5f, 1f);
        Assert.IsType<Blur>(cm.ss);
    }
}
