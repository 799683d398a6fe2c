/*
 * Checks how the hero runs, boards the sled, shoots and is thrown back aboard in the riding mode.
 * Riding builds the level, optionally with a sled, lets one frame pass and then switches the mode,
 * and each test carries on from there. Boarding is done by placing the hero just above the deck
 * and stepping until contact, while the jump back is started either directly through SetDeliver or
 * by a bridge trap. Both ways of starting it put the hero into a carried state that lasts about a
 * second, and the assertions are timed around that.
 */
using System.Numerics;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Engine.Input;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Riding;

public class HeroRidingTests
{
    /// <summary>The hero settled on the road, the level switched to riding after his start.</summary>
    private static RidingLevel Riding(bool withVehicle, out Vehicle? vehicle, float vehicleZ = 0f)
    {
        var level = new RidingLevel(withHero: true);
        vehicle = withVehicle ? level.Vehicle(vehicleZ) : null;
        // The first frame has to run before the mode changes, so that the hero's start happens
        // outside the riding mode.
        level.Step();
        level.Level.curGameMode = GameMode.FlyShoot;
        // The level passes to the caller, who disposes it with using.
        return level;
    }

    [Fact]
    public void Before_boarding_the_hero_runs_on_at_the_cameras_speed()
    {
        using var level = Riding(false, out _);
        Assert.True(level.Hero.isCanFlyMove);
        float z = level.Hero.Transform.Position.Z;
        level.Seconds(1f);
        Assert.Equal(z + RidingLevel.Scroll, level.Hero.Transform.Position.Z, 1);
        Assert.Null(level.Hero.vehicle);
    }

    [Fact]
    public void The_first_touch_of_the_deck_takes_the_level_vehicle_sets_it_going_and_carries_the_hero()
    {
        using var level = Riding(true, out var v, vehicleZ: 0.4f);
        var hero = level.Hero;
        // The hero is set above the deck and hero.vehicle is left alone, so it is the contact that
        // must fill it in and start the sled.
        hero.Transform.Position = new Vector3(0, 0.55f, 0f);
        level.Step(3);
        Assert.True(hero.isOnVehicle);
        Assert.Same(v, hero.vehicle);
        Assert.True(v!.isCanMove);
        level.Seconds(1f);
        // Carried to where the sled stood when the hero's step ran, before its own step of the frame.
        Assert.InRange(v.thisTF.Position.Z - hero.Transform.Position.Z, 0f, 0.1f);
        // The sled began at 0.4, so passing 4 within about a second shows that it moved under its
        // own drive.
        Assert.True(v.thisTF.Position.Z > 4f, "the sled did not drive");
    }

    [Theory]
    [InlineData(PlayerStateType.Stand, PlayerStateType.Shoot)]
    [InlineData(PlayerStateType.RaceRun, PlayerStateType.RunShoot)]
    [InlineData(PlayerStateType.Down, PlayerStateType.DownShoot)]
    [InlineData(PlayerStateType.Jump, PlayerStateType.JumpShoot)]
    [InlineData(PlayerStateType.Attack, PlayerStateType.Attack)]
    public void Shoot_fires_the_shot_of_the_state(PlayerStateType from, PlayerStateType to)
    {
        using var level = Riding(false, out _);
        var hero = level.Hero;
        hero.stateType = from;
        hero.isOnVehicle = false;
        // Called with no step afterwards, so the state read next is set by Shoot alone. The last
        // row shows that Attack has no shot of its own and is left unchanged.
        hero.Shoot();
        Assert.Equal(to, hero.stateType);
    }

    [Fact]
    public void Holding_P_aboard_fires_bolts_that_strike_the_enemies_ahead()
    {
        using var level = Riding(true, out var v);
        var hero = level.Hero;
        hero.Transform.Position = new Vector3(0, 0.55f, 0f);
        // Gives him time to land and come to rest in Stand, the state from which a shot leads to
        // Shoot.
        level.Step(60);
        Assert.Equal(PlayerStateType.Stand, hero.stateType);
        var eye = level.Spawn<Lanestrike.Enemies.FlyShoot.EyeEnemy>(Lanestrike.Content.Riding.ScrollerTemplates.EyePath, hero.Transform.Position.Z + 10f, y: 0.8f);
        float hp = eye.curHp;
        ((Engine.Platform.HeadlessPlatform)level.World.Platform).PressKey(Key.P);
        // The key is never released. Twelve frames are enough to see a bolt in the air, and the
        // next 40 let it cover the 10 units to the eye.
        level.Step(12);
        Assert.Equal(PlayerStateType.Shoot, hero.stateType);
        Assert.Contains(level.World.FindObjectsOfType<FlyBullet0>(), b => b.SceneObject.ActiveInHierarchy && b.selfType == FlyBullet0.SelfType.Player);
        level.Step(40);
        Assert.True(eye.curHp < hp, "no bolt struck the eye");
    }

    [Fact]
    public void The_jump_back_aboard_hides_the_hero_above_and_ahead_for_a_second_and_a_second_call_meanwhile_is_ignored()
    {
        using var level = Riding(true, out var v, vehicleZ: 10f);
        var hero = level.Hero;
        hero.vehicle = v;
        hero.flyShootSpeed = RidingLevel.Scroll;
        // Empty health is set on purpose: the game must still be in GameRun half a second into the
        // jump.
        hero.curHp = 0f;
        var model = hero.animator!.Transform;
        // The model is hidden by a zero scale, so the old scale is kept here to prove that it
        // comes back.
        var scale = model.LocalScale;
        hero.SetDeliver();
        var placed = hero.Transform.Position;
        Assert.Equal(Vector3.Zero, model.LocalScale);
        Assert.Equal(v!.thisTF.Position.Y + 3f, placed.Y, 3);
        // With flyShootSpeed set to Scroll, this lead equals one second of travel.
        Assert.Equal(v.thisTF.Position.Z + RidingLevel.Scroll, placed.Z, 3);
        Assert.False(hero.isCanFlyMove);

        level.Seconds(0.5f);
        // A second call that restarted the jump would move the hero or end it at about 1.5 s.
        // Instead his Z is unchanged and the jump is over after 0.5 + 0.55 = 1.05 s.
        hero.SetDeliver();
        Assert.Equal(placed.Z, hero.Transform.Position.Z, 3);
        // The health check waits too: no failure while the hero is carried.
        Assert.Equal(GameState.GameRun, level.Fight.Game.gamestate);
        level.Seconds(0.55f);
        Assert.Equal(scale, model.LocalScale);
        Assert.True(hero.isCanFlyMove && hero.isGravity);
        Assert.Equal(PlayerStateType.RaceRun, hero.stateType);
    }

    [Fact]
    public void A_bridge_trap_strikes_once_for_100_and_throws_the_hero_back_aboard()
    {
        using var level = Riding(true, out var v, vehicleZ: 20f);
        var hero = level.Hero;
        level.Step(70);
        float hp = hero.curHp;
        var trap = new Engine.Objects.SceneObject("BridgeAttack") { Layer = Lanestrike.Core.ConstData.TriggerLayer };
        // Centred on the hero, and large enough to overlap him from its first frame.
        trap.Transform.Position = hero.Transform.Position + new Vector3(0, 1f, 0f);
        var box = trap.AddComponent<Engine.Physics.BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(6f, 3f, 3f);
        trap.AddComponent<BridgeAttack>();
        // Cleared right before the strike, since leftover invincibility could swallow the damage.
        hero.isInvincible = false;
        level.Step(3);
        Assert.False(trap.ActiveSelf);
        Assert.True(hero.IsDelivering);
        // Three frames passed with the hero inside the box, so a trap striking each frame would
        // have taken more than 100.
        Assert.Equal(hp - 100f, hero.curHp, 0);
    }
}
