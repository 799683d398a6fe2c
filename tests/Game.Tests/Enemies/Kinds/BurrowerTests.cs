/*
 * Follows a single burrower through its underground walk and checks the two things that bring it
 * up: coming near the hero and meeting a wall. Both tests wait for DownWalk before they check or
 * change anything, then wait for that state to end. Group membership is read from the shared
 * AfterEnemyManager instance, which the burrower leaves on surfacing and joins again later.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Kinds;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

public sealed class BurrowerTests
{
    private static AfterEnemy Burrower(KindLevel k, float dz)
        => k.Spawn<AfterEnemy>(KindTemplates.BurrowerPath, dz, new EnemyClass { enemyCome = EnemyComeAnimation.ComeAnimation });

    /// <summary>
    /// A door is only a position here, so a bare object is enough.
    /// </summary>
    private static Transform Door(float z)
    {
        var door = new SceneObject("Door");
        door.Transform.Position = new Vector3(0f, 0f, z);
        return door.Transform;
    }

    [Fact]
    public void It_travels_under_the_road_out_of_reach_surfaces_near_the_hero_and_dives_again_ten_seconds_later()
    {
        using var k = new KindLevel();
        var burrower = Burrower(k, 12f);
        k.Level.StepUntil(() => burrower.curStateType == Enemy.StateType.DownWalk, 300);
        k.Level.Step();
        Assert.True(burrower.isDownState);
        Assert.False(burrower.GetIsCanBeAdsorption());
        // It is still too far away to surface, so coming up later must be the result of its
        // travel.
        Assert.True(MathF.Abs(burrower.DistanceToPlayer) > burrower.maxSearchTargetDistance);

        k.Level.StepUntil(() => burrower.curStateType != Enemy.StateType.DownWalk, 900);
        Assert.Equal(Enemy.StateType.DownUp, burrower.curStateType);
        Assert.True(MathF.Abs(burrower.DistanceToPlayer) <= burrower.maxSearchTargetDistance);
        // Surfacing takes it out of the group for a while.
        k.Level.Step();
        Assert.False(burrower.isDownState || burrower.isFormation);
        Assert.DoesNotContain(burrower, AfterEnemyManager.mInstance!.afterEnemys);
        // Compared to one decimal, as the countdown may already have lost a frame.
        Assert.Equal(AfterEnemy.RejoinTm, burrower.formationCD, 1);
        k.Level.StepUntil(() => burrower.curStateType != Enemy.StateType.DownUp, 300);
        Assert.Equal(Enemy.StateType.Move, burrower.curStateType);

        // The wait stops a second short, so both sides of the moment are seen: still outside the
        // group now, back in it within two more seconds.
        k.Seconds(AfterEnemy.RejoinTm - 1f);
        Assert.False(burrower.isFormation);
        k.Level.StepUntil(() => burrower.isFormation, 120);
        Assert.Contains(burrower, AfterEnemyManager.mInstance!.afterEnemys);
        Assert.Equal(Enemy.StateType.Down, burrower.curStateType);
    }

    [Fact]
    public void A_wall_under_the_road_brings_it_up_facing_away_from_the_nearer_door_even_away_from_the_hero()
    {
        using var k = new KindLevel();
        var burrower = Burrower(k, 14f);
        // The left door close behind the hero, the right one far off: the wall turn faces it away from the hero.
        burrower.doorTFs = new Transform?[] { Door(k.HeroZ - 5f), Door(k.HeroZ + 200f) };
        k.Level.StepUntil(() => burrower.curStateType == Enemy.StateType.DownWalk, 300);
        // The wall stands 2 units ahead on the way to the hero, so it is met before the hero is in
        // reach.
        k.Wall(burrower.Transform.Position.Z - 2f);
        k.Level.StepUntil(() => burrower.curStateType != Enemy.StateType.DownWalk, 600);
        Assert.Equal(Enemy.StateType.DownUp, burrower.curStateType);
        // The hero is still out of range, so the wall and not his nearness brought it up.
        Assert.True(MathF.Abs(burrower.DistanceToPlayer) > burrower.maxSearchTargetDistance);
        // The burrower started 14 from the hero, so the left door is at most about 19 away and the
        // right one more than 180. Away from the left door is Right, towards greater Z, while the
        // hero is at smaller Z.
        Assert.Equal(Enemy.MoveMode.Right, burrower.moveMode);
        Assert.True(burrower.Transform.Forward.Z > 0f);
    }
}
