/*
 * Checks the level objects that take over the camera: look and depth triggers, black screen, blur
 * and shake. WorldRig.Build supplies the camera manager for a fixture that already has a hero, and
 * WorldRig.Run lets time pass. Triggers are entered by calling their exposed handlers, while the
 * effect components act when their object is activated. Each test therefore fills in the fields on
 * an inactive object first, then checks the camera during and after the effect.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level.World;

public class CameraEventTests
{
    /// <summary>
    /// Opens the protected handler, so a test chooses the moment the hero enters.
    /// </summary>
    private sealed class Look : ColliderCameraLook
    {
        public void Enter(Collider other) => OnTriggerEnter(other);
    }

    private sealed class Depth : CameraDepthSet
    {
        public void Enter(Collider other) => OnTriggerEnter(other);
    }

    [Fact]
    public void A_collider_look_of_0_5_and_2_stops_the_hero_at_once_then_looks_stays_and_lets_him_go_when_back()
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole(new Vector3(0, 0, 5));
        hero.SceneObject.Layer = ConstData.PlayerLayer;
        hero.beMove = true;
        var cm = WorldRig.Build(f);
        WorldRig.Run(f, 0.1f);
        // The camera's goal is the door plus the offset: (0, 0, 15) + (10, 2, 0) = (10, 2, 15).
        var target = new SceneObject("Door") { Transform = { Position = new Vector3(0, 0, 15) } };
        var obj = new SceneObject("LookVolume");
        obj.SetActive(false);
        var look = obj.AddComponent<Look>();
        look.target = target.Transform;
        look.addPos = new Vector3(10, 2, 0);
        look.delayTm = 0.5f;
        look.stayTm = 2f;
        obj.SetActive(true);
        var hit = hero.SceneObject.AddComponent<BoxCollider>();

        look.Enter(hit);
        // The hero stops on entry, before the camera's delay has begun to run down.
        Assert.False(hero.beMove);
        // 0.45 s is still inside the 0.5 s delay, so the camera must be near the hero at Z 5 and
        // not yet on its way to 15.
        WorldRig.Run(f, 0.45f);
        Assert.True(cm.Transform.Position.Z < 6.5f);
        // At 1.55 s the delay and the trip out are over. The next 1.9 s end at 3.45 s, just inside
        // the two-second stay, so camera and hero must both still be held.
        WorldRig.Run(f, 1.1f);
        Assert.Equal(new Vector3(10, 2, 15), cm.Transform.Position);
        WorldRig.Run(f, 1.9f);
        Assert.Equal(new Vector3(10, 2, 15), cm.Transform.Position);
        Assert.False(hero.beMove);
        // By 4.65 s the camera has travelled back, and only then may the hero move again.
        WorldRig.Run(f, 1.2f);
        Assert.True(hero.beMove);
        Assert.False(cm.isStop);

        // The trigger works once, so a second entry must not stop the hero.
        look.Enter(hit);
        Assert.True(look.isColliderOnce);
        Assert.True(hero.beMove);
    }

    [Fact]
    public void A_collider_look_without_a_return_trip_leaves_the_hero_free_and_the_camera_there()
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole();
        hero.SceneObject.Layer = ConstData.PlayerLayer;
        hero.beMove = true;
        var cm = WorldRig.Build(f);
        var obj = new SceneObject("LookVolume");
        obj.SetActive(false);
        var look = obj.AddComponent<Look>();
        // No target is set, so this offset is itself the world position the camera goes to.
        look.addPos = new Vector3(5, 5, 5);
        // A negative stay means no return trip. The hero must then be free to move, since no
        // return would release him.
        look.stayTm = -1f;
        obj.SetActive(true);
        look.Enter(hero.SceneObject.AddComponent<BoxCollider>());
        WorldRig.Run(f, 4f);
        Assert.True(hero.beMove);
        Assert.True(cm.isStop);
        Assert.Equal(new Vector3(5, 5, 5), cm.Transform.Position);
    }

    [Fact]
    public void A_depth_trigger_switched_off_before_the_hero_came_leaves_the_camera_and_one_he_entered_gives_it_back()
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole();
        var cm = WorldRig.Build(f);
        var obj = new SceneObject("Depth");
        obj.SetActive(false);
        var depth = obj.AddComponent<Depth>();
        depth.isOnTriggle = true;
        depth.cameraDistance = 20f;
        obj.SetActive(true);
        // The object was shown and hidden without the hero entering, so hiding it must not alter
        // the camera distance.
        obj.SetActive(false);
        Assert.Equal(WorldRig.Offset.X, cm.tempDistance);

        obj.SetActive(true);
        depth.Enter(hero.SceneObject.AddComponent<BoxCollider>());
        Assert.Equal(20f, cm.tempDistance);
        // This time the trigger did change the distance to 20, so hiding it must put back the
        // rig's own offset.
        obj.SetActive(false);
        Assert.Equal(WorldRig.Offset.X, cm.tempDistance);
    }

    [Fact]
    public void The_black_screen_and_the_blur_come_and_go_with_their_times()
    {
        using var f = new LevelFixture();
        f.SpawnRole();
        var cm = WorldRig.Build(f);
        var black = new SceneObject("BlackCamera");
        black.AddComponent<Engine.Rendering.Camera>();
        black.SetActive(false);
        cm.BlackCamera = black.GetComponent<Engine.Rendering.Camera>();
        var blur = cm.MainCamera!.SceneObject.AddComponent<MotionBlur>();
        // Black camera and blur both start off, so finding them on later shows that activating the
        // effect object did it.
        blur.Enabled = false;

        var fx = new SceneObject("Fatal");
        fx.SetActive(false);
        // The two times differ so that each effect is seen to end by itself: at 0.25 s only the
        // black screen is over, at 0.55 s the blur is too.
        fx.AddComponent<CameraBlackSet>().ContinueTm = 0.2f;
        fx.AddComponent<CameraVisualSet>().ContinueTm = 0.5f;
        fx.SetActive(true);
        Assert.True(black.ActiveSelf);
        Assert.True(blur.Enabled);
        WorldRig.Run(f, 0.25f);
        Assert.False(black.ActiveSelf);
        Assert.True(blur.Enabled);
        WorldRig.Run(f, 0.3f);
        Assert.False(blur.Enabled);
    }

    /// <summary>
    /// The level has its main camera but not the menu's stage camera, so only the first aim may
    /// start a shake.
    /// </summary>
    [Theory]
    [InlineData(CameraShakeSet.CameraType.MainCamera, true)]
    [InlineData(CameraShakeSet.CameraType.SelectGroundCamera, false)]
    public void A_shake_event_shakes_the_level_camera_and_one_aimed_at_the_menu_stage_does_nothing_in_a_level(CameraShakeSet.CameraType aim, bool shakes)
    {
        using var f = new LevelFixture();
        f.SpawnRole();
        var cm = WorldRig.Build(f);
        var obj = new SceneObject("Shake");
        obj.SetActive(false);
        var set = obj.AddComponent<CameraShakeSet>();
        set.cameraType = aim;
        set.shakeNowStrength = 1f;
        set.durtion = 0.1f;
        obj.SetActive(true);
        // No time passes between activation and this check, so the shake must begin on activation
        // itself.
        Assert.Equal(shakes, cm.isShake);
    }
}
