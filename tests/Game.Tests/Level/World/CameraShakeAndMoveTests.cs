/*
 * Checks the camera manager's shakes, its timed looks at a point and the speed change made by a
 * camera offset object. Each test builds its own level fixture, spawns a hero, builds the camera
 * rig over it, makes a request and then advances game time in small steps. Timed behaviour is
 * checked a little before and a little after the expected moment, so a step of rounding does not
 * matter. The shake tests read the manager's public shake state as well as the camera's local
 * position.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level.World;

public class CameraShakeAndMoveTests
{
    /// <summary>The swings a shake picks, in order, until it ends; and the game time it took.</summary>
    private static (List<float> Swings, float Seconds) Record(LevelFixture f, CameraManager cm, float limit = 5f)
    {
        // The first swing is already set when the shake request returns, so the request must be
        // made before this is called.
        var swings = new List<float> { cm.shake.shakeNowStrength };
        float t = 0f;
        // The limit ends the loop for a shake that never stops, so the test fails instead of
        // hanging.
        while (cm.isShake && t < limit)
        {
            f.Game.Step(1, 0.01f);
            t += 0.01f;
            // A swing lasts many steps, so only a change is noted; two equal swings in a row would
            // count as one.
            if (cm.shake.shakeNowStrength != swings[^1]) swings.Add(cm.shake.shakeNowStrength);
        }
        return (swings, t);
    }

    /// <summary>
    /// The strength halves after each cycle: 1, 0.5, 0.25, and the next, 0.125, is under the
    /// minimum of 0.2, which leaves three cycles. The row with negative values expects the same
    /// list, so the signs passed in must not matter.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0.2f)]
    [InlineData(-1f, -0.5f, -0.2f)]
    public void A_shake_swings_to_plus_minus_and_back_losing_half_each_cycle_until_the_minimum(float strength, float attenuation, float minimum)
    {
        using var f = new LevelFixture();
        f.SpawnRole();
        var cm = WorldRig.Build(f);
        f.Game.Step(1, 0.01f);
        cm.CameraShake(CameraShakeType.HorizontalShark, strength, attenuation, minimum, 0.1f);
        var (swings, seconds) = Record(f, cm);
        Assert.Equal(new[] { 1f, -1f, 0f, 0.5f, -0.5f, 0f, 0.25f, -0.25f, 0f }, swings);
        Assert.False(cm.isShake);
        Assert.Equal(Vector3.Zero, cm.MainCamera!.Transform.LocalPosition);
        // Three cycles of 0.1 + 0.2 + 0.1 s, each swing a frame or two late to start.
        Assert.InRange(seconds, 1.2f, 1.5f);
    }

    [Fact]
    public void A_shake_requested_while_one_runs_is_dropped()
    {
        using var f = new LevelFixture();
        f.SpawnRole();
        var cm = WorldRig.Build(f);
        cm.CameraShake(CameraShakeType.VerticalShark, 1f, 0.5f, 0.2f, 0.1f);
        f.Game.Step(3, 0.01f);
        // Type, strength and timings all differ from the running shake, so any value that leaked
        // through would show in the checks below.
        cm.CameraShake(CameraShakeType.DepthShark, 3f, 0f, 0f, 1f);
        Assert.Equal(CameraShakeType.VerticalShark, cm.shake.nowShakeType);
        Assert.Equal(1f, cm.shake.tempStrength);
        Assert.True(cm.MainCamera!.Transform.LocalPosition.Y > 0f);
        Assert.Equal(0f, cm.MainCamera.Transform.LocalPosition.X);
    }

    [Theory]
    [InlineData(CameraShakeType.DepthShark, true)]
    [InlineData(CameraShakeType.VerticalShark, true)]
    [InlineData(CameraShakeType.HorizontalShark, false)]
    public void In_a_special_boss_level_depth_and_vertical_shakes_end_at_once_so_the_next_is_served(CameraShakeType type, bool endsAtOnce)
    {
        using var f = new LevelFixture();
        f.SpawnRole();
        var cm = WorldRig.Build(f);
        f.Level.isSpecialBoss = true;
        cm.CameraShake(type, 1f, 0.5f, 0.2f, 0.1f);
        f.Game.Step(2, 0.01f);
        Assert.Equal(!endsAtOnce, cm.isShake);
        // The horizontal shake is still running here, and a further request would be dropped.
        if (!endsAtOnce) return;
        Assert.Equal(Vector3.Zero, cm.MainCamera!.Transform.LocalPosition);
        cm.CameraShake(CameraShakeType.HorizontalShark, 1f, 0.5f, 0.2f, 0.1f);
        Assert.True(cm.isShake);
    }

    [Fact]
    public void A_look_with_a_stay_of_2_arrives_after_1_s_stays_2_s_and_is_back_following_1_s_later()
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole(new Vector3(0, 0, 5));
        var cm = WorldRig.Build(f);
        WorldRig.Run(f, 0.1f);
        var look = new Vector3(10, 3, 20);
        cm.MoveToTarget(look, Vector3.Zero, 2f);
        Assert.True(cm.isStop);
        // Measured from the request, the checks fall at 0.9 s (on the way), 1.05 s (arrived), 2.85
        // s (still there) and 4.1 s (back), around the turns at 1, 3 and 4 s.
        WorldRig.Run(f, 0.9f);
        Assert.NotEqual(look, cm.Transform.Position);
        WorldRig.Run(f, 0.15f);
        Assert.Equal(look, cm.Transform.Position);
        WorldRig.Run(f, 1.8f);
        Assert.Equal(look, cm.Transform.Position);
        Assert.True(cm.isStop);
        WorldRig.Run(f, 1.25f);
        Assert.False(cm.isStop);
        Assert.Equal(hero.Transform.Position + WorldRig.Offset, cm.Transform.Position);
    }

    [Fact]
    public void A_look_that_does_not_stop_following_lets_it_go_on_at_arrival_and_a_negative_stay_never_comes_back()
    {
        using var f = new LevelFixture();
        f.SpawnRole(new Vector3(0, 0, 5));
        var cm = WorldRig.Build(f);
        cm.MoveToTarget(new Vector3(10, 3, 20), Vector3.Zero, -1f, 0.5f, 0f, true);
        WorldRig.Run(f, 3f);
        Assert.True(cm.isStop);
        Assert.Equal(new Vector3(10, 3, 20), cm.Transform.Position);
        // Only the last flag and the point differ from the first look. With false the camera
        // follows again once the 0.5 s move is over, although the stay is negative.
        cm.MoveToTarget(new Vector3(10, 2, 8), Vector3.Zero, -1f, 0.5f, 0f, false);
        WorldRig.Run(f, 0.6f);
        Assert.False(cm.isStop);
    }

    [Fact]
    public void A_camera_offset_of_0_3_freezes_the_camera_then_follows_at_its_speed_for_1_s_then_at_the_former()
    {
        using var f = new LevelFixture();
        f.SpawnRole();
        var cm = WorldRig.Build(f);
        cm.SetSpeed(0.6f);
        var obj = new SceneObject("Offset");
        // Switching the object on is what starts the offset, so speed and delay must be set while
        // it is off.
        obj.SetActive(false);
        var offset = obj.AddComponent<SetCameraOffset>();
        offset.speed = 2f;
        offset.delay = 0.3f;
        obj.SetActive(true);
        Assert.True(cm.isStop);
        // The checks fall at 0.25, 0.35, 1.25 and 1.35 s. The freeze ends at 0.3 s and the
        // borrowed speed one second later, at 1.3 s.
        WorldRig.Run(f, 0.25f);
        Assert.True(cm.isStop);
        WorldRig.Run(f, 0.1f);
        Assert.False(cm.isStop);
        Assert.Equal(2f, cm.tempSpeed);
        WorldRig.Run(f, 0.9f);
        Assert.Equal(2f, cm.tempSpeed);
        WorldRig.Run(f, 0.1f);
        Assert.Equal(0.6f, cm.tempSpeed);
    }

    [Fact]
    public void The_camera_offsets_later_steps_find_the_camera_gone_and_do_nothing()
    {
        using var f = new LevelFixture();
        f.SpawnRole();
        var cm = WorldRig.Build(f);
        var obj = new SceneObject("Offset");
        obj.SetActive(false);
        obj.AddComponent<SetCameraOffset>().delay = 0.3f;
        obj.SetActive(true);
        f.Game.World.Destroy(cm.SceneObject);
        // The run covers both delayed steps, at 0.3 s and 1.3 s, with the camera already
        // destroyed; a step that still reached for it would throw here.
        WorldRig.Run(f, 1.5f);
        Assert.Null(CameraManager.Instance);
    }
}
