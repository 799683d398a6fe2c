/*
 * Checks the level pieces a hero or vehicle touches: ground boards, hazard floors, springs and
 * fall triggers. Small subclasses expose the protected trigger handlers, so a test reports a
 * contact by calling them with a collider instead of relying on the physics step. The world is
 * then stepped to let timers and path rides run. Results are read from the hero's recorded hits
 * and movement flags, the vehicle's path, or the level state.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level.World;

public class BoardAndSpringTests
{
    /// <summary>
    /// Enter, Stay and Exit are separate calls because the floor hurts on contact, again while the
    /// contact lasts, and cleans up on leaving.
    /// </summary>
    private sealed class Floor : GroundBoard
    {
        public void Enter(Collider other) => OnTriggerEnter(other);
        public void Stay(Collider other) => OnTriggerStay(other);
        public void Exit(Collider other) => OnTriggerExit(other);
    }

    private sealed class Pad : Spring
    {
        public void Enter(Collider other) => OnTriggerEnter(other);
    }

    private sealed class Kill : BoardTriggle
    {
        public void Enter(Collider other) => OnTriggerEnter(other);
    }

    [Fact]
    public void A_board_of_scale_1_2_10_at_the_origin_has_its_edge_points_at_z_minus_5_and_5_and_registers_once()
    {
        using var f = new LevelFixture();
        var o = new SceneObject("Board");
        o.Transform.LocalScale = new Vector3(1, 2, 10);
        o.AddComponent<BoxCollider>();
        var board = o.AddComponent<GroundBoard>();
        f.Step();
        // The edges lie half the scale from the centre: 2 / 2 = 1 up for the top, and 10 / 2 = 5
        // each way along Z.
        Assert.Equal(new Vector3(0, 1, -5), board.pointLeft);
        Assert.Equal(new Vector3(0, 1, 5), board.pointRight);
        // A board that registered itself twice would appear twice in the level's list.
        Assert.Single(f.Level.groundBoards);
    }

    [Fact]
    public void A_percent_hazard_takes_half_the_health_at_contact_and_every_2_s_and_leaving_puts_the_glow_back()
    {
        using var f = new LevelFixture();
        var hero = HitRole.Spawn(f, Vector3.Zero, 300f);
        var floor = new SceneObject("Hazard").AddComponent<Floor>();
        floor.isBottom = true;
        floor.isPercent = true;
        var touch = hero.SceneObject.AddComponent<BoxCollider>();
        floor.Enter(touch);
        // The first hit lands on contact, with no wait: half of 300 is 150.
        Assert.Equal(new[] { 150f }, hero.hits);
        // 210 steps of 0.02 s make 4.2 s, so hits fall at 2 s and 4 s after the one on contact,
        // three in all. Stay is called after each step, as a lasting contact would do.
        for (int i = 0; i < 210; i++)
        {
            f.Game.Step(1, 0.02f);
            floor.Stay(touch);
        }
        Assert.Equal(new[] { 150f, 150f, 150f }, hero.hits);
        Assert.True(hero.listRoleMesh[0].Material.GetFloat("_RimPower") > 0f);
        floor.Exit(touch);
        Assert.Equal(0.7f, hero.listRoleMesh[0].Material.GetFloat("_RimPower"));
        // Another 4 s would hold two more hits if leaving had not ended the timer.
        f.Game.Step(200, 0.02f);
        Assert.Equal(3, hero.hits.Count);
    }

    [Fact]
    public void A_throw_back_floor_puts_the_hero_on_the_rebirth_point_and_hurts_him_once_without_the_standing_hurt()
    {
        using var f = new LevelFixture();
        var hero = HitRole.Spawn(f, new Vector3(0, 0, 30));
        var scene = new SceneObject("GameSceneManager").AddComponent<GameSceneManager>();
        // This list supplies the place the hero is thrown back to; with one entry the target is
        // certain.
        scene.listReBirthPos = new List<Transform> { new SceneObject("ReBirth") { Transform = { Position = new Vector3(0, 0.5f, 20) } }.Transform };
        var floor = new SceneObject("Fall").AddComponent<Floor>();
        floor.isBottom = true;
        floor.isReset = true;
        var touch = hero.SceneObject.AddComponent<BoxCollider>();
        floor.Enter(touch);
        Assert.Equal(new Vector3(0, 0.5f, 20), hero.Transform.Position);
        Assert.False(scene.isStayhurt);
        // Four seconds is twice the standing-hurt interval, so a repeat left running would add
        // hits to the single one.
        f.Game.Step(200, 0.02f);
        Assert.Single(hero.hits);
    }

    [Fact]
    public void Another_layer_on_a_hazard_floor_is_ignored()
    {
        using var f = new LevelFixture();
        var floor = new SceneObject("Hazard").AddComponent<Floor>();
        floor.isBottom = true;
        // The collider differs from the hero's by its layer, which is what the floor must go by.
        var enemy = new SceneObject("Enemy") { Layer = ConstData.EnemyLayer };
        floor.Enter(enemy.AddComponent<BoxCollider>());
        Assert.False(floor.isEnter);
    }

    /// <summary>
    /// Builds a path of three points: the spring at z, a top 3 units up at z + 2 and a landing at z
    /// + 4. The path object stays inactive until its points and speed are set, because activation
    /// starts its components. It returns the path and the spring, so tests can check the ride and
    /// report contacts.
    /// </summary>
    private static (SpringPath Path, Pad Spring) SpringOnPath(float z)
    {
        var pathObj = new SceneObject("SpringPath");
        pathObj.SetActive(false);
        var path = pathObj.AddComponent<SpringPath>();
        var springObj = new SceneObject("Spring");
        springObj.Transform.SetParent(pathObj.Transform, false);
        springObj.Transform.Position = new Vector3(0, 0, z);
        var spring = springObj.AddComponent<Pad>();
        var top = new SceneObject("Top") { Transform = { Position = new Vector3(0, 3, z + 2) } };
        var land = new SceneObject("Land") { Transform = { Position = new Vector3(0, 0, z + 4) } };
        path.pathPointTFs = new Transform?[] { springObj.Transform, top.Transform, land.Transform };
        // In time mode the speed is a duration: 1 means the whole path takes one second, whatever
        // its length.
        path.timeValue = PathBase.TimeValue.time;
        path.speed = 1f;
        path.isMoveToPath = true;
        pathObj.SetActive(true);
        return (path, spring);
    }

    [Fact]
    public void A_spring_launches_the_hero_passing_it_on_foot_along_its_path_and_gives_him_back_his_feet_at_the_end()
    {
        using var f = new LevelFixture();
        f.Level.curGameMode = GameMode.Attack;
        var hero = HitRole.Spawn(f, new Vector3(0, 0, 4));
        hero.beMove = true;
        var (path, spring) = SpringOnPath(5f);
        // The hero is at 4, short of the spring at 5, so this step must not launch him. Moving him
        // to 5.01 then makes the next step see him pass it, with no collider contact.
        f.Game.Step(1, 0.01f);
        Assert.Null(hero.pathTF);
        hero.Transform.Position = new Vector3(0, 0, 5.01f);
        f.Game.Step(1, 0.01f);
        Assert.Equal(path.thisTF, hero.pathTF);
        Assert.False(hero.isGravity);
        Assert.False(hero.beMove);
        Assert.True(hero.isOnMovePlane);
        Assert.Equal(PlayerStateType.RollLoop, hero.stateType);

        // The contact arrives while the ride is already running. It must not begin a second one,
        // which the unchanged tween confirms.
        spring.Enter(hero.SceneObject.AddComponent<BoxCollider>());
        var ride = hero.moveTween;
        // Half a second is midway along the path, near the top point at height 3. The next 0.6 s
        // carry the ride past its one-second end.
        WorldRig.Run(f, 0.5f);
        Assert.Same(ride, hero.moveTween);
        Assert.True(hero.Transform.Position.Y > 1f);
        WorldRig.Run(f, 0.6f);
        Assert.Null(hero.pathTF);
        Assert.True(hero.isGravity);
        Assert.True(hero.beMove);
        Assert.False(hero.isOnMovePlane);
        // The landing is at 5 + 4 = 9.
        Assert.Equal(9f, hero.Transform.Position.Z, 3);
    }

    [Fact]
    public void Outside_attack_mode_the_pass_by_does_nothing_and_a_vehicle_spring_touched_while_riding_switches_its_collider_off()
    {
        using var f = new LevelFixture();
        f.Level.curGameMode = GameMode.FlyShoot;
        // The hero already stands beyond the spring at 5, so a position check alone would launch
        // him; the game mode must prevent it.
        var hero = HitRole.Spawn(f, new Vector3(0, 0, 10));
        var (_, spring) = SpringOnPath(5f);
        var box = spring.SceneObject.AddComponent<BoxCollider>();
        f.Game.Step(1, 0.01f);
        Assert.Null(hero.pathTF);

        var vehicleObj = new SceneObject("Vehicle") { Layer = ConstData.BoardLayer, Tag = "Vehicle" };
        var vehicle = vehicleObj.AddComponent<Vehicle>();
        // While the hero rides, the spring gives up its collider and the vehicle gets no path.
        hero.isOnVehicle = true;
        spring.Enter(vehicleObj.AddComponent<BoxCollider>());
        Assert.False(box.Enabled);
        Assert.Null(vehicle.pathTF);

        hero.isOnVehicle = false;
        // The previous contact switched the collider off, so it is turned on again before the case
        // without a rider.
        box.Enabled = true;
        spring.Enter(vehicleObj.GetComponent<BoxCollider>()!);
        Assert.NotNull(vehicle.pathTF);
        Assert.True(vehicle.isDiscontrol);
        // 1.1 s outlasts the one-second path, after which the vehicle must be off the path and
        // under control again.
        WorldRig.Run(f, 1.1f);
        Assert.Null(vehicle.pathTF);
        Assert.False(vehicle.isDiscontrol);
    }

    [Fact]
    public void A_fall_trigger_takes_the_whole_part_of_its_health_share_and_a_vehicle_on_a_killing_floor_fails_the_level()
    {
        using var f = new LevelFixture();
        var hero = HitRole.Spawn(f, new Vector3(0, 0, 3), 500f);
        var fall = new SceneObject("Fall").AddComponent<Kill>();
        fall.isStopPlayer = true;
        fall.HpMutipleNum = 99.9f;
        fall.Enter(hero.SceneObject.AddComponent<BoxCollider>());
        // The loss of 99.9 is cut to 99, leaving 500 - 99 = 401; rounding it would leave 400.
        Assert.Equal(401f, hero.curHp);

        var kill = new SceneObject("KillFloor").AddComponent<Kill>();
        // The object has the Vehicle tag but no Vehicle component, so the tag alone must be enough
        // to fail the level.
        var vehicle = new SceneObject("Vehicle") { Tag = "Vehicle" };
        kill.Enter(vehicle.AddComponent<BoxCollider>());
        Assert.Equal(GameState.Failed, f.State);
    }
}
