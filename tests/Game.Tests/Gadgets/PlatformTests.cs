/*
 * Checks how a MovePlane or a SetPlayerParent volume takes the hero and the resource pool along,
 * and how both are handed back. Boarding changes four things together: the hero's parent, his
 * movePlaneTF, the pool's parent and the level's curAttackPlane. Each way off has to undo them,
 * whether the ride ends, the road is destroyed or he walks off. OnTheGadgetRoad lays out the road
 * and lands the hero, and OnThePlatform builds on it by setting him on the plate.
 */
using System.Numerics;
using Lanestrike.Content.Gadgets;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Hero;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Gadgets;

/// <summary>The gadget road's platform ride: the hero and the pool carried between its rails, and given back when the ride is cut short.</summary>
public class PlatformTests
{
    /// <summary>The gadget road laid out, its hero landed, and its platform.</summary>
    private static (HeroLevel Level, SceneObject Road, MovePlane Plane) OnTheGadgetRoad()
    {
        var level = new HeroLevel();
        var road = new SceneObject("Road");
        // The road is laid out while inactive, so its components wake only when everything they
        // refer to is in place.
        road.SetActive(false);
        GadgetRoad.Place(level.World, road.Transform, Lanestrike.Content.Levels.ChapterPalette.Chapters[1]);
        road.SetActive(true);
        level.Step();
        level.Enter();
        // The caller receives the level and has to dispose of it, which the tests do through a
        // using variable.
        return (level, road, road.GetComponentInChildren<MovePlane>()!);
    }

    private static (HeroLevel Level, SceneObject Road, MovePlane Plane) OnThePlatform()
    {
        var (level, road, plane) = OnTheGadgetRoad();
        // He is dropped from 0.4 above the plate, and the 30 frames let him land and be taken
        // aboard before the test goes on.
        level.Hero.Transform.Position = plane.moveTf!.Position + new Vector3(0, 0.4f, 0);
        level.Step(30);
        return (level, road, plane);
    }

    [Fact]
    public void The_ride_carries_the_hero_and_the_pool_and_at_its_end_drops_only_the_front_rail()
    {
        var (level, _, plane) = OnThePlatform();
        using var __ = level;
        var hero = level.Hero;
        var pool = ResourcePool.Instance;
        float from = hero.Transform.Position.Z;
        plane.SetMove();
        // Hero and pool are attached as soon as SetMove is called, before the delay has passed.
        Assert.Same(plane.moveTf, hero.Transform.Parent);
        Assert.Same(plane.moveTf, pool.Transform.Parent);
        Assert.Equal(AttackPlane.MovePlane, level.Level.curAttackPlane);
        Assert.All(plane.movePlaneDoors, d => Assert.True(d!.SceneObject.ActiveSelf));

        // Waits out the delay and half of the travel, so the checks that follow fall in the middle
        // of the ride.
        level.Step((int)((plane.delayTm + plane.moveTm / 2f) * 60f));
        Assert.True(plane.isCanMove && hero.isOnMovePlane);
        // He is pushed forward for 60 frames to try the front rail, which must keep him within 1.2
        // of the platform's centre.
        hero.SetMove(1f);
        level.Step(60);
        Assert.True(hero.Transform.Position.Z < plane.moveTf!.Position.Z + 1.2f, "the front rail holds the hero on the platform");

        level.StepUntil(() => !plane.isCanMove, 400);
        Assert.Null(hero.Transform.Parent);
        Assert.Null(hero.movePlaneTF);
        Assert.False(hero.isOnMovePlane);
        Assert.Same(level.Game.Transform, pool.Transform.Parent);
        Assert.Equal(AttackPlane.StaticPlane, level.Level.curAttackPlane);
        // Rail 0 is the rear one and stays up; rail 1 is the front one and opens the way onward.
        Assert.True(plane.movePlaneDoors[0]!.SceneObject.ActiveSelf);
        Assert.False(plane.movePlaneDoors[1]!.SceneObject.ActiveSelf);
        Assert.True(hero.Transform.Position.Z > from + GadgetRoad.RideLength - 0.5f);
    }

    [Fact]
    public void A_platform_destroyed_mid_ride_gives_the_hero_and_the_pool_back_first()
    {
        var (level, road, plane) = OnThePlatform();
        using var __ = level;
        var hero = level.Hero;
        var pool = ResourcePool.Instance;
        plane.SetMove();
        level.Step(60);
        // Hero and pool are children of the platform at this point and would be destroyed along
        // with the road if they were not released first.
        level.World.Destroy(road);
        level.Step(2);
        Assert.True(hero.IsAlive() && pool.IsAlive());
        Assert.Null(hero.Transform.Parent);
        Assert.False(hero.isOnMovePlane);
        Assert.Same(level.Game.Transform, pool.Transform.Parent);
        Assert.Equal(AttackPlane.StaticPlane, level.Level.curAttackPlane);
    }

    [Fact]
    public void The_platform_switch_holds_the_hero_while_its_spark_flies_then_starts_every_platform_of_its_starter()
    {
        var (level, road, plane) = OnThePlatform();
        using var __ = level;
        var organ = road.GetComponentInChildren<Organ>()!;
        Assert.Equal(OrganType.MoveOrgan, organ.organType);
        organ.SetOrganActive();
        level.Step();
        // The hero cannot be steered from the moment the switch is set off, well before the
        // platform moves.
        Assert.False(level.Hero.beMove);
        // The switch acts a second after its look starts; the platform after its own delay.
        level.Step((int)((1f + plane.delayTm) * 60f) + 2);
        Assert.True(plane.isCanMove);
        // Control comes back to him without any further call, and by then the switch's camera
        // target has been turned off.
        level.StepUntil(() => level.Hero.beMove, 120);
        Assert.False(organ.CameraLookTF!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Stepping_onto_the_gadget_roads_platform_puts_the_hero_aboard_before_its_ride_and_stepping_back_off_lets_him_go()
    {
        var (level, _, plane) = OnTheGadgetRoad();
        using var __ = level;
        var hero = level.Hero;
        // He starts 0.8 short of the platform, so he boards by walking instead of being placed on
        // it.
        hero.Transform.Position = new Vector3(0, 0.1f, GadgetRoad.PlatformZ - 0.8f);
        level.StepUntil(() =>
        {
            hero.SetMove(1f);
            return hero.Transform.Parent == plane.moveTf;
        }, 120);
        // Boarding and riding are separate: he is already attached while the platform still waits
        // for its switch.
        Assert.False(plane.isCanMove);
        Assert.Same(plane.moveTf, hero.movePlaneTF);
        Assert.Same(plane.moveTf, ResourcePool.Instance.Transform.Parent);
        Assert.Equal(AttackPlane.MovePlane, level.Level.curAttackPlane);
        // Walking back off has to release him although no ride ever ran, so the end of a ride
        // cannot be the only thing that lets go.
        level.StepUntil(() =>
        {
            hero.SetMove(-1f);
            return hero.Transform.Parent == null;
        }, 120);
        Assert.Null(hero.movePlaneTF);
        Assert.Same(level.Game.Transform, ResourcePool.Instance.Transform.Parent);
        Assert.Equal(AttackPlane.StaticPlane, level.Level.curAttackPlane);
    }

    [Fact]
    public void A_volume_on_a_platform_carries_the_hero_while_he_stands_in_it()
    {
        using var level = new HeroLevel();
        var platform = new SceneObject("Platform");
        platform.Transform.Position = new Vector3(0, 0, 4f);
        var volume = new SceneObject("Aboard") { Layer = Lanestrike.Core.ConstData.TriggerLayer };
        // The volume keeps its local position of zero under the platform at z 4, so with a depth
        // of 2 it covers z 3 to 5.
        volume.Transform.SetParent(platform.Transform, false);
        var box = volume.AddComponent<Engine.Physics.BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(6f, 3f, 2f);
        volume.AddComponent<SetPlayerParent>().moveTf = platform.Transform;
        level.Step();
        level.Enter();
        var hero = level.Hero;
        var pool = ResourcePool.Instance;
        // He keeps walking forward in both loops: the first ends when he enters the volume, the
        // second when he leaves at its far side.
        level.StepUntil(() =>
        {
            hero.SetMove(1f);
            return hero.Transform.Parent == platform.Transform;
        });
        Assert.Same(platform.Transform, hero.movePlaneTF);
        Assert.Same(platform.Transform, pool.Transform.Parent);
        Assert.Equal(AttackPlane.MovePlane, level.Level.curAttackPlane);
        level.StepUntil(() =>
        {
            hero.SetMove(1f);
            return hero.Transform.Parent == null;
        });
        Assert.Null(hero.movePlaneTF);
        Assert.Same(level.Game.Transform, pool.Transform.Parent);
        Assert.Equal(AttackPlane.StaticPlane, level.Level.curAttackPlane);
    }
}
