/*
 * Checks how CameraManager follows the hero along the level's Z axis, stops at arena limits,
 * answers visibility questions and plays its close-up. Tests needing a camera spawn the hero,
 * build a rig through Rig and step a LevelFixture before reading positions. Marker supplies the
 * limits and the points to test. Expected positions are worked out from the offsets set in Rig, so
 * changing those numbers changes the expectations too.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level;

public class CameraTests
{
    /// <summary>
    /// Stores the limits in the level before the rig exists, then builds it from a template.
    /// Callers may still change the offsets afterwards, as the arena test does, provided they do so
    /// before the first step places the camera.
    /// </summary>
    private static CameraManager Rig(LevelFixture f, CameraFollowType mode, params Transform?[] doors)
    {
        f.Level.doorTFs = doors;
        var rig = f.Game.World.Instantiate(new Template("Test/Rig", () =>
        {
            var o = new SceneObject("Rig");
            var cm = o.AddComponent<CameraManager>();
            cm.followType = mode;
            cm.originDistance = 10f;
            cm.originHeight = 2f;
            cm.originWidth = 1f;
            cm.sceenXoffset = 1f;
            cm.sceenYoffset = 1f;
            cm.Speed = 1f;
            var cam = new SceneObject("Main Camera");
            // The camera is parented with no local offset, so it starts at the rig's own position.
            cam.Transform.SetParent(o.Transform, false);
            cam.AddComponent<Camera>().FieldOfView = 60f;
            return o;
        }));
        return rig.GetComponent<CameraManager>()!;
    }

    /// <summary>
    /// Only Z varies, since limits and visibility are measured along the level's length.
    /// </summary>
    private static Transform Marker(float z) => new SceneObject("Limit") { Transform = { Position = new Vector3(0, 0, z) } }.Transform;

    /// <summary>
    /// The hero at Z 5 plus offsets of 10, 2 and 1 gives (10, 2, 6). Placement is immediate on this
    /// step, and the mode changes from None to NormalFollw, so later steps follow gradually.
    /// </summary>
    [Fact]
    public void The_first_step_places_the_rig_at_the_offsets_then_follows_with_dead_zones()
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole(new Vector3(0, 0, 5));
        var cm = Rig(f, CameraFollowType.None);
        f.Step();
        Assert.Equal(new Vector3(10, 2, 6), cm.Transform.Position);
        Assert.Equal(CameraFollowType.NormalFollw, cm.followType);

        // The wanted position is now Y 2.8 and Z 6.9. Both gaps, 0.8 and 0.9, are under the dead
        // zone of 1, so the rig must not move at all.
        hero.Transform.Position = new Vector3(0, 0.8f, 5.9f);
        f.Step();
        Assert.Equal(new Vector3(10, 2, 6), cm.Transform.Position);

        hero.Transform.Position = new Vector3(0, -3f, 10f);
        f.Step();
        // The wanted Z is 11, and the dead zone of 1 makes the rig head for 10. From 6 the gap is
        // 4, and about 0.4412 of it remains after the step, which puts the rig near 8.235.
        float r = CameraManager.DampRemain(1f);
        Assert.Equal(10f + (6f - 10f) * r, cm.Transform.Position.Z, 3);
        Assert.True(cm.Transform.Position.Y < 2f);
    }

    /// <summary>
    /// The result is the share of the gap that is left, so a larger argument means a slower follow.
    /// Zero must give the same answer as 0.0001, which keeps the lower end of the range defined.
    /// </summary>
    [Fact]
    public void Damping_keeps_the_same_share_of_the_gap_at_any_frame_rate()
    {
        Assert.Equal(0.1804f, CameraManager.DampRemain(0.5f), 3);
        Assert.Equal(0.4412f, CameraManager.DampRemain(1f), 3);
        Assert.Equal(0.9384f, CameraManager.DampRemain(5f), 3);
        Assert.Equal(CameraManager.DampRemain(0.0001f), CameraManager.DampRemain(0f));
    }

    /// <summary>
    /// The hero at Z 0 would draw the camera to Z 1, close to the limit at -1, so the limit and not
    /// the hero decides where it rests.
    /// </summary>
    [Fact]
    public void Lock_screen_stops_short_of_the_left_limit_by_half_the_view_less_its_margin_unless_a_special_boss_is_on()
    {
        using var f = new LevelFixture();
        f.SpawnRole(new Vector3(0, 0, 0));
        var cm = Rig(f, CameraFollowType.LockScreen, Marker(-1f), Marker(100f));
        cm.Transform.Position = new Vector3(10, 2, 1);
        f.Step();
        float view = cm.GetCameraView();
        // Half the visible height at distance 10 with a 60-degree field of view: 10 * tan(30°),
        // about 5.77. Multiplied by the aspect and doubled, it is the visible length along Z.
        float expectedHalfHeight = 10f * MathF.Tan(30f * MathF.PI / 180f);
        Assert.Equal(expectedHalfHeight * cm.MainCamera!.Aspect * 2f, view, 3);
        var rect = cm.MainCamera.PixelRect;
        // Half a view from the limit would put the screen's edge exactly on it; the left margin
        // lets the view run past by that share. For a view of 20 and a share of 0.1, the stop
        // would be -1 + 10 - 2 = 7.
        float stop = -1f + view / 2f - view * CameraManager.HudMargins(rect.Width, rect.Height).Left;
        Assert.Equal(stop, cm.Transform.Position.Z, 3);

        f.Level.isSpecialBoss = true;
        // Returns to the same start so that the earlier stop does not carry over into this check.
        cm.Transform.Position = new Vector3(10, 2, 1);
        f.Step();
        Assert.True(cm.Transform.Position.Z < stop);
    }

    /// <summary>
    /// In each row the hero stands on one of the two limits. The window shapes are 16:9, 7:3 and
    /// 4:3, and some arenas are shorter than the view: at distance 12 and 45 degrees, a 16:9 window
    /// shows about 17.7 units, more than the 15 from 43 to 58.
    /// </summary>
    public static TheoryData<float, float, float, int, int> ArenaEnds => new()
    {
        // arena limits, where the hero stands, window size
        { 20f, 40f, 40f, 1280, 720 },
        { 20f, 40f, 20f, 1280, 720 },
        { 43f, 58f, 58f, 1280, 720 },
        { 43f, 58f, 43f, 1280, 720 },
        { 43f, 58f, 43f, 2520, 1080 },
        { 20f, 40f, 40f, 2520, 1080 },
        { 20f, 40f, 40f, 1024, 768 },
        { 20f, 40f, 20f, 1024, 768 },
        { 20f, 60f, 60f, 800, 600 },
    };

    [Theory]
    [MemberData(nameof(ArenaEnds))]
    public void In_a_locked_arena_the_hero_at_either_end_stands_clear_of_the_huds_pads_and_buttons(float min, float max, float heroZ, int width, int height)
    {
        using var f = new LevelFixture();
        f.Game.Platform.Resize(width, height);
        var hero = f.SpawnRole(new Vector3(0, 0, (min + max) / 2f));
        var cm = Rig(f, CameraFollowType.None, Marker(min), Marker(max));
        cm.originDistance = 12f;
        cm.originWidth = 2.5f;
        cm.MainCamera!.FieldOfView = 45f;
        // One step in the None mode places the rig at the arena's middle before locking, so the
        // locked camera starts from a settled position.
        f.Step();
        cm.followType = CameraFollowType.LockScreen;
        cm.SetMoveLimit(Marker(min), Marker(max));
        hero.Transform.Position = new Vector3(0, 0, heroZ);
        // Following is damped, so many frames are run to let the camera come to rest before it is
        // measured.
        f.Step(60);

        float view = cm.GetCameraView();
        // Turns the hero's Z into a share of the screen, 0 at the left edge and 1 at the right.
        // With the camera at 30 and a view of 20, a hero at 24 is at (24 - 20) / 20 = 0.2.
        float share = (heroZ - (cm.MainCamera.Transform.Position.Z - view / 2f)) / view;
        // Where the pads end and the buttons begin, as shares of the screen's width.
        float scale = Lanestrike.Hud.HudCanvasFit.Scale(width, height);
        // The reach is in canvas units: the scale turns it into pixels, and the width into a share
        // comparable with the hero's.
        float padEnd = Lanestrike.Hud.HudCanvasFit.LeftPadReach * scale / width;
        float buttonsStart = 1f - Lanestrike.Hud.HudCanvasFit.RightButtonsReach * scale / width;
        Assert.InRange(share, padEnd + 0.01f, buttonsStart - 0.01f);
    }

    [Fact]
    public void View_tests_answer_inside_the_view_and_behind_it()
    {
        using var f = new LevelFixture();
        f.SpawnRole();
        var cm = Rig(f, CameraFollowType.None);
        f.Step();
        float half = cm.GetCameraView() / 2f;
        var camZ = cm.MainCamera!.Transform.Position.Z;
        // CheckIsOutOfCamera answers true for a point inside the view. Its optional second
        // argument widens the view, so a point 0.5 past the edge passes with a margin of 1.
        Assert.True(cm.CheckIsOutOfCamera(Marker(camZ + half - 0.01f)));
        Assert.False(cm.CheckIsOutOfCamera(Marker(camZ + half + 0.5f)));
        Assert.True(cm.CheckIsOutOfCamera(Marker(camZ + half + 0.5f), 1f));
        Assert.False(cm.CheckDeath(Marker(camZ - half - 2f), 1f));
        // An offset of 100 comes back as a height of 10, so the target's height is capped.
        Assert.Equal(10f, cm.GetTargetPos(Marker(0), new Vector3(0, 100f, 0)).Y);
    }

    [Fact]
    public void A_stopped_camera_holds_and_the_close_up_restores_offsets_and_time_scale()
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole();
        var cm = Rig(f, CameraFollowType.None);
        f.Step();
        cm.SetStopCamera(true);
        hero.Transform.Position = new Vector3(0, 0, 20);
        f.Step();
        // The rig stays at 1, the width offset from the hero's start at Z 0, although the hero is
        // now at 20.
        Assert.Equal(1f, cm.Transform.Position.Z, 3);
        cm.SetStopCamera(false);

        // The close-up takes effect during the call itself, before any step. Once its wait has run
        // out, the distance, speed and time scale must all return to their normal values.
        cm.SetCameraNear(new CameraProperty { distance = 4, height = 1, width = 0, speed = 0.2f, timeScale = 0.5f, waitTm = 0.2f }, hero.Transform);
        Assert.Equal(0.5f, f.Game.World.Time.TimeScale);
        Assert.Equal(4f, cm.tempDistance);
        f.Step(6);
        Assert.Equal(1f, f.Game.World.Time.TimeScale);
        Assert.Equal(10f, cm.tempDistance);
        Assert.Equal(cm.Speed, cm.tempSpeed);
        Assert.False(cm.isNearScale);
    }
}
