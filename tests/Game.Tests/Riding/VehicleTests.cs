/*
 * Checks the sled's physics, its drops, its speed at the edge of the view, boarding, and the
 * trigger that switches the game mode. The tests build a RidingLevel, set the sled's or hero's
 * fields directly, step whole frames and read the fields back. Those that need a sled under way
 * get it from Driving, which also takes the level out of the riding mode.
 */
using System.Numerics;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Riding;

public class VehicleTests
{
    /// <summary>A road with a gap from 10 to 14; the sled is 3.2 long, its ends 1.6 from its centre.</summary>
    private static RidingLevel GapRoad() => new(withHero: true, (-50f, 10f), (14f, 100f));

    /// <summary>
    /// Steps one frame before setting the fields, so the values given here hold from the next frame
    /// on. The speed of 0 keeps the sled at the z asked for, which the gap cases rely on.
    /// </summary>
    private static Vehicle Driving(RidingLevel level, float z)
    {
        var v = level.Vehicle(z);
        level.Step();
        v.isCanMove = true;
        v.speed = 0f;
        // The hero's own riding step would reread the deck; here the test says whether he is aboard.
        level.Level.curGameMode = GameMode.Attack;
        return v;
    }

    /// <summary>
    /// With ends 1.6 from the centre, z 5 spans 3.4 to 6.6, all on the board, and has gravity. At z
    /// 9 the front reaches 10.6, over the gap, while the centre is still on ground, so gravity goes
    /// off without a drop. At 10.8 the centre is over the gap too, and the sled drops only with the
    /// hero aboard.
    /// </summary>
    [Theory]
    [InlineData(5f, true, true, false)]
    [InlineData(9f, true, false, false)]
    [InlineData(10.8f, true, false, true)]
    [InlineData(10.8f, false, false, false)]
    public void The_ground_under_the_ends_and_the_centre_decides_gravity_and_the_drop(float z, bool aboard, bool gravity, bool drops)
    {
        using var level = GapRoad();
        var v = Driving(level, z);
        level.Hero.isOnVehicle = aboard;
        level.Step(2);
        Assert.Equal(gravity, !v.thisRigidbody!.IsKinematic && v.thisRigidbody.UseGravity);
        Assert.Equal(drops, v.isWillDead);
        Assert.Equal(drops, v.isDiscontrol);
    }

    /// <summary>
    /// At 10.8 the rear end (9.2) is on the board and the front (12.4) over the gap, so the nose
    /// tips down. At 13.2 the front (14.8) has ground and the rear (11.6) has none, so it tips up.
    /// </summary>
    [Theory]
    [InlineData(10.8f, -1f)]
    [InlineData(13.2f, 1f)]
    public void A_drop_tips_the_sled_over_the_end_past_the_edge_and_sinks_it(float z, float noseSign)
    {
        using var level = GapRoad();
        var v = Driving(level, z);
        level.Hero.isOnVehicle = true;
        float y = v.thisTF.Position.Y;
        level.Seconds(2f);
        Assert.Equal(noseSign, MathF.Sign(v.thisTF.Forward.Y));
        Assert.True(v.thisTF.Position.Y < y - 1f, "the sled did not sink");
        Assert.False(level.Hero.beMove);
    }

    /// <summary>
    /// The type names the end that has lost its ground; with both ends alike, over ground or not,
    /// it is MiddleDrop.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, Vehicle.VehicleDropType.MiddleDrop)]
    [InlineData(true, false, false, Vehicle.VehicleDropType.FrontDrop)]
    [InlineData(false, true, false, Vehicle.VehicleDropType.BackDrop)]
    [InlineData(false, false, false, Vehicle.VehicleDropType.MiddleDrop)]
    public void Drop_types_by_the_ends_over_ground(bool rear, bool front, bool _, Vehicle.VehicleDropType type)
        => Assert.Equal(type, Vehicle.DropTypeOf(rear, front));

    [Fact]
    public void Leaving_the_view_at_the_front_refuses_speed_ups_until_the_player_slows_down()
    {
        using var level = new RidingLevel(withHero: true);
        var v = Driving(level, 14f);
        var hero = level.Hero;
        hero.vehicle = v;
        hero.isOnVehicle = true;
        hero.SetRaceModeDir(false, false, true);
        hero.SetFlyShootSpeed();
        Assert.Equal(RidingLevel.Scroll * v.rightSpeedRate, v.speed);
        // Step alone does not scroll the view, so the faster sled runs up to its front edge. The
        // 300 frames only cap the wait.
        for (int i = 0; i < 300 && !v.isColliderRight; i++) level.Step();
        Assert.True(v.isColliderRight, "the front never left the view");
        Assert.False(v.isColliderLeft);
        Assert.Equal(RidingLevel.Scroll, v.speed);

        // The forward direction is still set, yet asking for the speed again must leave it at the
        // plain scroll speed.
        hero.SetFlyShootSpeed();
        Assert.Equal(RidingLevel.Scroll, v.speed);

        // Letting go of the directions gives the slower rate, and that slowing clears the flag.
        hero.SetRaceModeDir(false, false, false);
        hero.SetFlyShootSpeed();
        Assert.False(v.isColliderRight);
        Assert.Equal(RidingLevel.Scroll * v.leftSpeedRate, v.speed);
    }

    /// <summary>
    /// Idle is set by hand between the two calls as a marker: a second SetCanMove that started the
    /// boarding animation again would replace it.
    /// </summary>
    [Fact]
    public void A_second_boarding_changes_nothing()
    {
        using var level = new RidingLevel();
        var v = level.Vehicle(0f);
        level.Step();
        v.SetCanMove();
        level.Step(10);
        v.SetAnimation(VehicleStateType.Idle);
        v.SetCanMove();
        level.Step();
        Assert.True(v.MyAni!.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    /// <summary>
    /// Attack and FlyShoot swap, and None goes to Attack. The hero stands inside the box for three
    /// frames, so a trigger that acted on each of them would turn the mode back and forth; it must
    /// also have switched itself off.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Attack, GameMode.FlyShoot)]
    [InlineData(GameMode.FlyShoot, GameMode.Attack)]
    [InlineData(GameMode.None, GameMode.Attack)]
    public void The_mode_switch_turns_the_mode_over_once(GameMode before, GameMode after)
    {
        using var level = new RidingLevel(withHero: true);
        var trigger = new Engine.Objects.SceneObject("ChangeGameMode") { Layer = Lanestrike.Core.ConstData.TriggerLayer };
        trigger.Transform.Position = new Vector3(0, 1f, 3f);
        var box = trigger.AddComponent<Engine.Physics.BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(6f, 3f, 1f);
        trigger.AddComponent<ChangeGameMode>();
        level.Step();
        level.Level.curGameMode = before;
        level.Hero.Transform.Position = new Vector3(0, 0, 3f);
        level.Step(3);
        Assert.Equal(after, level.Level.curGameMode);
        Assert.False(trigger.ActiveSelf);
    }
}
