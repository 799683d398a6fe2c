/*
 * Checks the components attached to visual effects: those that hide or destroy them when finished,
 * keep them moving through a pause, mirror or scale them by the hero's facing, and draw lightning
 * to a held enemy. Timing tests run in a bare GameWorld, and those that need a hero use a
 * LevelFixture. Several effects are built inactive and then activated, because the components act
 * on being shown and need their settings by then.
 */
using System.Numerics;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level;

public class EffectComponentTests
{
    /// <summary>An effect that emits nothing by itself; the test emits one particle of the given life.</summary>
    private static (SceneObject Fx, ParticleSystem Ps) Effect(bool onlyHide)
    {
        // With no emission of its own and a duration of 0.01 s, the system's end depends only on
        // the life of the particle a test emits. onlyHide selects whether the finished effect is
        // hidden for reuse or destroyed.
        var fx = new SceneObject("Fx");
        var ps = fx.AddComponent<ParticleSystem>();
        ps.RateOverTime = 0;
        ps.Looping = false;
        ps.Duration = 0.01f;
        var end = fx.AddComponent<ParticleAutoDestroy>();
        end.isOnlyHide = onlyHide;
        return (fx, ps);
    }

    /// <summary>
    /// The lifetime is set first because a particle takes it when emitted. Stop then ends emission
    /// but lets the living particle run out its time, which is what the auto-destroy component
    /// waits for.
    /// </summary>
    private static void Burst(ParticleSystem ps, float life)
    {
        ps.StartLifetime = life;
        ps.Emit(1);
        ps.Stop();
    }

    [Fact]
    public void A_pooled_effect_hides_within_a_quarter_second_of_its_last_particle_and_watches_again_when_reused()
    {
        using var g = new GameWorld();
        var (fx, ps) = Effect(onlyHide: true);
        g.Step(1, 0.05f);
        Burst(ps, 0.6f);
        g.Step(12, 0.05f); // 0.6 s: the particle just died, the next check is still to come
        Assert.True(fx.ActiveSelf);
        g.Step(5, 0.05f);  // by 0.25 s after the last particle
        Assert.False(fx.ActiveSelf);

        fx.SetActive(true); // the pool hands it out again
        Burst(ps, 0.3f);
        // After 0.2 s the new particle, with a life of 0.3 s, is still alive, so hiding now would
        // mean that the first run's end was remembered. Twelve steps make 0.6 s, past the 0.55 s
        // by which the effect must be hidden.
        g.Step(4, 0.05f);
        Assert.True(fx.ActiveSelf);
        g.Step(8, 0.05f);
        Assert.False(fx.ActiveSelf);
        // Hiding must leave the object usable, or the pool would hand out a destroyed one.
        Assert.False(fx.IsDestroyed);
    }

    /// <summary>
    /// A life of 0.2 s plus the quarter second allowed for noticing the end is 0.45 s, well within
    /// the 0.6 s stepped here.
    /// </summary>
    [Fact]
    public void An_unpooled_effect_is_destroyed_when_it_has_finished()
    {
        using var g = new GameWorld();
        var (fx, ps) = Effect(onlyHide: false);
        g.Step(1, 0.05f);
        Burst(ps, 0.2f);
        g.Step(12, 0.05f);
        Assert.True(fx.IsDestroyed);
    }

    [Fact]
    public void AutoDestroy_hides_its_object_a_set_time_after_each_showing()
    {
        using var g = new GameWorld();
        var fx = new SceneObject("Fx");
        fx.SetActive(false);
        // Added while the object is inactive, so the delay is set before the first showing starts
        // the count.
        fx.AddComponent<autoDestroy>().t = 0.5f;
        fx.SetActive(true);
        // Nine steps reach 0.45 s, just short of the 0.5 s delay; three more reach 0.6 s. Showing
        // the object again must start a fresh count, so it is hidden a second time.
        g.Step(9, 0.05f);
        Assert.True(fx.ActiveSelf);
        g.Step(3, 0.05f);
        Assert.False(fx.ActiveSelf);
        fx.SetActive(true);
        g.Step(12, 0.05f);
        Assert.False(fx.ActiveSelf);
    }

    [Fact]
    public void Ignoring_the_time_scale_the_effect_moves_through_a_pause_and_plays_on_after_it()
    {
        using var g = new GameWorld();
        var fx = new SceneObject("Fx");
        var ps = fx.AddComponent<ParticleSystem>();
        ps.RateOverTime = 20;
        var ignore = fx.AddComponent<ParticleIgnoreTimeScale>();
        // One ordinary step runs first, so the time recorded below belongs to a system that is
        // already going.
        g.Step(1, 0.05f);
        g.World.Time.TimeScale = 0f;
        float before = ps.Time;
        g.Step(10, 0.05f);
        Assert.True(ignore.curIsSimulate);
        // Ten steps of 0.05 s must advance the effect by 0.5 s although game time stands still. At
        // 20 particles a second, that is also long enough for some to appear.
        Assert.Equal(before + 0.5f, ps.Time, 3);
        Assert.True(ps.ParticleCount > 0);

        g.World.Time.TimeScale = 1f;
        g.Step(1, 0.05f);
        // Once time runs again the component must hand the effect back to normal playback; if it
        // kept simulating, the effect would be advanced twice.
        Assert.False(ignore.curIsSimulate);
        Assert.True(ps.IsPlaying);
    }

    /// <summary>
    /// The rows at 89 and 90 degrees pin the boundary: a right angle already counts as left.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(89f, false)]
    [InlineData(90f, true)]
    [InlineData(180f, true)]
    public void The_mirror_takes_the_left_offset_and_angles_from_a_right_angle_on(float heroYaw, bool left)
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole(new Vector3(0, 0, 10));
        hero.Transform.EulerAngles = new Vector3(0, heroYaw, 0);
        var fx = new SceneObject("Fx");
        fx.SetActive(false);
        var mirror = fx.AddComponent<ParticleMirror>();
        mirror.origanlPt = new Vector3(0, 1, 2);
        mirror.origanlAngle = new Vector3(0, 0, 30);
        mirror.leftPt = new Vector3(0, 1, -2);
        mirror.leftAngle = new Vector3(0, 180, 30);
        fx.SetActive(true);
        // No step is needed, as activation applies the placement. The offset is added to the
        // hero's position without being turned by the yaw: 10 + 2 = 12 on the right, 10 - 2 = 8 on
        // the left.
        Assert.Equal(new Vector3(0, 1, left ? 8 : 12), fx.Transform.Position);
        Assert.Equal(left ? 180f : 0f, fx.Transform.LocalEulerAngles.Y, 3);
    }

    /// <summary>
    /// Builds an enemy with a catch point 1 up and 4 along, and a bolt that is activated last
    /// because it looks for the held enemy when shown. The enemy is returned even when the hero is
    /// not holding it, so a test can hand it over later.
    /// </summary>
    private static (UVChainLightning Bolt, LineRenderer Line, Enemy Held) Lightning(LevelFixture f, bool holding)
    {
        var hero = f.SpawnRole();
        var enemy = new SceneObject("Held").AddComponent<Enemy>();
        var point = new SceneObject("CatchPoint").Transform;
        point.SetParent(enemy.Transform, false);
        point.LocalPosition = new Vector3(0, 1, 4);
        enemy.catchPoints = new[] { point };
        if (holding) hero.catchEnemy = enemy;
        var fx = new SceneObject("Bolt");
        fx.SetActive(false);
        var line = fx.AddComponent<LineRenderer>();
        var bolt = fx.AddComponent<UVChainLightning>();
        fx.SetActive(true);
        return (bolt, line, enemy);
    }

    [Fact]
    public void The_lightning_draws_seventeen_jagged_points_to_the_held_enemy_and_ends_when_it_is_gone()
    {
        using var f = new LevelFixture();
        var (bolt, line, held) = Lightning(f, holding: true);
        f.Step(1, 0.02f);
        // Seventeen points make sixteen segments. Points 0 and 16 are fixed at the bolt's origin
        // and the enemy's catch point; index 8 lies midway and is free to jitter.
        Assert.Equal(17, line.PositionCount);
        Assert.Equal(Vector3.Zero, line.GetPosition(0));
        Assert.Equal(new Vector3(0, 1, 4), line.GetPosition(16));
        var middle = line.GetPosition(8);
        f.Step(1, 0.02f);
        Assert.NotEqual(middle, line.GetPosition(8)); // re-randomised every frame

        // The enemy is destroyed without telling the bolt, which has to notice on its next frame
        // and clear its own line.
        f.Game.World.Destroy(held.SceneObject);
        f.Step(1, 0.02f);
        Assert.False(bolt.isCanShowLight);
        Assert.Equal(0, line.PositionCount);
    }

    [Fact]
    public void The_lightning_shown_without_a_held_enemy_draws_nothing_until_shown_again()
    {
        using var f = new LevelFixture();
        var (bolt, line, held) = Lightning(f, holding: false);
        f.Step(2, 0.02f);
        Assert.Equal(0, line.PositionCount);
        // Giving the hero an enemy while the bolt is already showing must change nothing; only
        // hiding and showing it again makes it look anew.
        Lanestrike.Hero.Player.Instance!.catchEnemy = held;
        f.Step(1, 0.02f);
        Assert.Equal(0, line.PositionCount);
        bolt.SceneObject.SetActive(false);
        bolt.SceneObject.SetActive(true);
        f.Step(1, 0.02f);
        Assert.Equal(17, line.PositionCount);
    }

    /// <summary>
    /// Turning the hero round flips only the X scale, and this happens on activation, before any
    /// frame has run.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(180f, -1f)]
    public void Scaling_mirrors_by_the_heros_facing_and_feeds_position_and_signed_scale_to_the_material(float heroYaw, float scaleX)
    {
        using var f = new LevelFixture();
        f.SpawnRole().Transform.EulerAngles = new Vector3(0, heroYaw, 0);
        var root = new SceneObject("Skill");
        root.Transform.Position = new Vector3(0, 0, 5);
        var fx = new SceneObject("Fx");
        fx.SetActive(false);
        fx.Transform.SetParent(root.Transform, false);
        var ps = fx.AddComponent<ParticleSystem>();
        ps.SharedMaterial = new Engine.Rendering.Material(Engine.Rendering.Shader.Additive);
        fx.AddComponent<ParticleScaling>();
        fx.SetActive(true);
        Assert.Equal(new Vector3(scaleX, 1, 1), fx.Transform.LocalScale);

        // A zero and a negative parent scale test the values sent to the material: Y stays 0, and
        // Z becomes 2 * -1 = -2. X is expected to be 1 in both rows, even where the local X is -1.
        fx.Transform.LocalScale = new Vector3(scaleX, 0, 2);
        root.Transform.LocalScale = new Vector3(1, 1, -1);
        var camera = new SceneObject("Cam").AddComponent<Engine.Rendering.Camera>();
        camera.Transform.Position = new Vector3(10, 0, 5);
        // Called by hand in place of a rendered frame. The effect at (0, 0, 5) seen from a camera
        // at (10, 0, 5) gives the offset (-10, 0, 0).
        fx.GetComponent<ParticleScaling>()!.OnWillRenderObject(camera);
        Assert.Equal(new Vector4(1, 0, -2, 0), ps.Material.GetVector("_Scale"));
        Assert.Equal(new Vector4(-10, 0, 0, 0), ps.Material.GetVector("_Position"));
    }
}
