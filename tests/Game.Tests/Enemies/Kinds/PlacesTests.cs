/*
 * Checks the target points chosen by flyers, their flock manager and burrowers. Most cases put
 * hero, enemy and doors at known z values, call the point calculation directly and compare the
 * number, with no step in between. Doors are passed as a left and right pair, and an empty array
 * or null stands for an open arena where no correction applies. The last test is different: it
 * steps the level until a real burrower has surfaced.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies.Kinds;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

/// <summary>Where flyers, burrowers and bearers go: points round the hero, kept off the arena doors.</summary>
public sealed class PlacesTests
{
    /// <summary>
    /// The left door comes first, then the right; the expected corrections depend on that order.
    /// </summary>
    private static Transform?[] Doors(float left, float right)
    {
        var l = new SceneObject("L");
        l.Transform.Position = new Vector3(0, 0, left);
        var r = new SceneObject("R");
        r.Transform.Position = new Vector3(0, 0, right);
        return new Transform?[] { l.Transform, r.Transform };
    }

    /// <summary>
    /// A flyer at 5 with the hero at 10 gets 10 - 4 = 6, on its own side; symmetric flips the sign
    /// and gives 14.
    /// </summary>
    [Theory]
    // hero z, flyer z, symmetric → point z
    [InlineData(10f, 5f, false, 6f)]
    [InlineData(10f, 5f, true, 14f)]
    [InlineData(10f, 15f, false, 14f)]
    [InlineData(10f, 15f, true, 6f)]
    public void A_free_flyer_picks_a_point_four_to_its_side_of_the_hero_or_the_far_side(float heroZ, float flyerZ, bool symmetric, float expected)
    {
        using var k = new KindLevel();
        var flyer = k.Spawn<FlyEnemy>(KindTemplates.FlyerPath, 0f);
        k.Hero.Transform.Position = k.Hero.Transform.Position with { Z = heroZ };
        flyer.Transform.Position = flyer.Transform.Position with { Z = flyerZ };
        var flight = new FlyFlyEnemy { target = flyer, distanceZ = 4f };
        flight.FindTarget(symmetric);
        Assert.Equal(expected, flight.targetPoint.Z, 3);
    }

    /// <summary>
    /// The limit is inclusive: 1 is exactly one from the left door and becomes 1 + 2 * 4 = 9, while
    /// 1.5 stays. At the right door the shift is negative, so 19.5 becomes 11.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 8.5f)]
    [InlineData(1f, 9f)]
    [InlineData(1.5f, 1.5f)]
    [InlineData(19.5f, 11.5f)]
    [InlineData(10f, 10f)]
    public void A_point_within_one_of_a_door_moves_twice_the_distance_back_in(float z, float expected)
    {
        using var k = new KindLevel();
        k.Level.Level.doorTFs = Doors(0f, 20f);
        Assert.Equal(expected, new FlyFlyEnemy { distanceZ = 4f }.CorrectPointZ(z), 3);
        k.Level.Level.doorTFs = Array.Empty<Transform?>();
        Assert.Equal(z, new FlyFlyEnemy { distanceZ = 4f }.CorrectPointZ(z), 3);
    }

    [Fact]
    public void The_flock_centre_stays_a_ring_and_three_clear_of_a_near_door_and_above_the_hero_without_doors()
    {
        using var k = new KindLevel();
        var manager = FlyEnemyManager.Create();
        manager.SetInit(new Lanestrike.Enemies.ManagerData());
        float hz = k.HeroZ;
        k.Level.Level.doorTFs = Doors(hz - 2f, hz + 50f);
        // The near door is 2 behind the hero, so a centre held 8 from it ends up 6 ahead of the
        // hero.
        Assert.Equal(hz - 2f + 8f, manager.GetMyTFPosition().Z, 3);
        k.Level.Level.doorTFs = Array.Empty<Transform?>();
        Assert.Equal(hz, manager.GetMyTFPosition().Z, 3);
        Assert.Equal(k.Hero.Transform.Position.Y + 1f, manager.GetMyTFPosition().Y, 3);
    }

    /// <summary>
    /// Points lie 3 and 4 from the hero on both sides. An odd count drops the far point in front:
    /// facing +z, three burrowers get -4, -3 and 3. The comparison is in order, so the result must
    /// run from low to high z.
    /// </summary>
    [Theory]
    [InlineData(4, true, new[] { -4f, -3f, 3f, 4f })]
    [InlineData(3, true, new[] { -4f, -3f, 3f })]
    [InlineData(4, false, new[] { -4f, -3f, 3f, 4f })]
    [InlineData(3, false, new[] { -3f, 3f, 4f })]
    public void Burrowers_spread_on_points_round_the_hero_the_larger_half_behind(int count, bool facesPlusZ, float[] expected)
    {
        var points = AfterEnemyManager.GetTargetPoints(count, new Vector3(0, 0, 0), facesPlusZ, null);
        Assert.Equal(expected, points.Select(p => p.Z).ToArray());
    }

    [Fact]
    public void A_burrower_point_close_to_a_wall_is_mirrored_about_the_hero()
    {
        using var k = new KindLevel();
        // The extra half keeps the mirrored point apart from the one already at 4.
        var points = AfterEnemyManager.GetTargetPoints(4, Vector3.Zero, true, Doors(-5f, 50f));
        // -4 lies 1 inside the left wall: mirrored to 4 + 0.5; -3 lies 2 inside and stays.
        Assert.Equal(new[] { -3f, 3f, 4f, 4.5f }, points.Select(p => p.Z).ToArray());
        // The same rule at the right wall: 4 is 1 inside it and goes to -4.5, while 3 stays.
        points = AfterEnemyManager.GetTargetPoints(4, Vector3.Zero, true, Doors(-50f, 5f));
        Assert.Equal(new[] { -4.5f, -4f, -3f, 3f }, points.Select(p => p.Z).ToArray());
    }

    /// <summary>
    /// Facing +z, behind is -3. With the left wall at -4 that point is just 1 inside, so it becomes
    /// -3 + 6 = 3, in front of the hero.
    /// </summary>
    [Theory]
    [InlineData(0f, true, -10f, 50f, -3f)]
    [InlineData(0f, false, -10f, 50f, 3f)]
    [InlineData(0f, true, -4f, 50f, 3f)]
    [InlineData(0f, false, -50f, 4f, -3f)]
    public void An_ambush_point_three_behind_the_hero_moves_six_inward_near_a_wall(float heroZ, bool facesPlusZ, float left, float right, float expected)
    {
        using var k = new KindLevel();
        Assert.Equal(expected, DownWalkAfterEnemy.AmbushZ(heroZ, facesPlusZ, Doors(left, right)), 3);
        Assert.Equal(heroZ + (facesPlusZ ? -3f : 3f), DownWalkAfterEnemy.AmbushZ(heroZ, facesPlusZ, Array.Empty<Transform?>()), 3);
    }

    [Fact]
    public void A_burrower_without_a_group_point_surfaces_near_the_hero_instead_of_heading_for_z_0()
    {
        using var k = new KindLevel();
        // The hero is moved far from z 0 so that a burrower heading for an unset point at the
        // origin would fail the range check below.
        k.Hero.Transform.Position = k.Hero.Transform.Position with { Z = 40f };
        var burrower = k.Spawn<AfterEnemy>(KindTemplates.BurrowerPath, 10f, new Lanestrike.Enemies.EnemyClass { enemyCome = Lanestrike.Enemies.EnemyComeAnimation.ComeAnimation });
        // It counts as being in formation although no group point was handed to it, which is the
        // combination under test.
        Assert.True(burrower.isFormation);
        Assert.False(burrower.HasFormationTarget);
        k.Level.StepUntil(() => burrower.curStateType == Lanestrike.Enemies.Enemy.StateType.Move, 900);
        Assert.InRange(MathF.Abs(burrower.Transform.Position.Z - k.HeroZ), 0f, burrower.maxSearchTargetDistance + 0.5f);
    }
}
