/*
 * Follows single FlyEnemy instances through their states, both free flyers and ring members: the
 * entrance, the pause, leaving the ring, the walk into the hero's lane and the fight on the
 * ground. Ring members come from three FlockMember spawns and 0.6 seconds of stepping, which is
 * past the ring's half-second wait. From there a test forces a state, a position or a hit and
 * steps the level until the flyer settles. On the way down a ring flyer goes through Idle and
 * FindTarget to Move, with isFindTarget set while it seeks the lane.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Kinds;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

public sealed class FlyerStateTests
{
    private static bool OnRing(FlyEnemy f) => f.Transform.Parent?.SceneObject.Name == FlyEnemyManager.RingName;

    [Fact]
    public void A_free_flyer_comes_in_over_the_heros_lane_lifted_and_flies_when_its_entrance_ends()
    {
        using var k = new KindLevel();
        var entry = new EnemyClass { enemyCome = EnemyComeAnimation.ComeAnimation };
        // Spawned 1.5 off to the side, so finding it at the hero's X after one step shows that the
        // entrance itself puts it over the lane.
        var flyer = (FlyEnemy)k.Level.Spawn(KindTemplates.FlyerPath, k.HeroZ + 5f, entry, x: 1.5f);
        Assert.Equal(Enemy.StateType.Come, flyer.curStateType);
        k.Level.Step();
        Assert.Equal(k.Hero.Transform.Position.X, flyer.Transform.Position.X, 2);
        Assert.True(flyer.Transform.Position.Y > 1.5f);
        Assert.False(flyer.isGravity);
        Assert.True(flyer.isBorned);
        k.Level.StepUntil(() => flyer.curStateType != Enemy.StateType.Come, 300);
        Assert.Equal(Enemy.StateType.Fly, flyer.curStateType);
        Assert.Empty(k.Level.Errors);
    }

    [Fact]
    public void A_ring_flyer_that_pauses_leaves_the_ring_walks_into_the_heros_lane_and_fights_on_the_ground()
    {
        using var k = new KindLevel();
        var flock = Enumerable.Range(0, 3).Select(i => k.FlockMember(3f + i)).ToArray();
        k.Seconds(0.6f);
        // Takes the member farthest from the lane, so the walk has real ground to cover; one
        // already in the lane would prove little.
        var flyer = flock.OrderByDescending(f => MathF.Abs(f.Transform.Position.X - k.Hero.Transform.Position.X)).First();
        Assert.True(OnRing(flyer) && flyer.isFormation);
        flyer.ChangeState(Enemy.StateType.Idle);
        // The checks at 0.2 and 0.35 seconds lie on either side of a pause of a third of a second.
        // Until it ends, the flyer keeps its ring place.
        k.Seconds(0.2f);
        Assert.True(OnRing(flyer));
        Assert.Equal(Enemy.StateType.Idle, flyer.curStateType);
        k.Seconds(0.15f);
        Assert.False(OnRing(flyer) || flyer.isFormation);
        Assert.True(flyer.isGravity);
        // Zero decimals: both values are rounded to whole numbers before they are compared.
        Assert.Equal(FlyEnemy.TakeOffTm, flyer.curTimeToFly, 0);
        Assert.Equal(Enemy.StateType.FindTarget, flyer.curStateType);
        Assert.True(flyer.isFindTarget);

        k.Level.StepUntil(() => flyer.curStateType != Enemy.StateType.FindTarget, 600);
        Assert.Equal(Enemy.StateType.Move, flyer.curStateType);
        Assert.False(flyer.isFindTarget);
        Assert.Equal(k.Hero.Transform.Position.X, flyer.Transform.Position.X, 3);
    }

    [Fact]
    public void A_ring_flyer_that_leaves_the_flock_beyond_the_roads_edge_crosses_back_in_the_air_and_lands_in_the_heros_lane_placed_there_by_hand()
    {
        using var k = new KindLevel();
        var flock = Enumerable.Range(0, 3).Select(i => k.FlockMember(3f + i)).ToArray();
        k.Seconds(0.6f);
        var flyer = flock[0];
        flyer.ChangeState(Enemy.StateType.Idle);
        k.Seconds(0.35f);
        Assert.Equal(Enemy.StateType.FindTarget, flyer.curStateType);
        // Where a wide ring may leave it: past the test road's edge at x 4, at the ring's height.
        flyer.Transform.Position = flyer.Transform.Position with { X = 6f, Y = 2.3f };

        // There is no road below at X 6, so the flyer must cross before it comes down. Leaving
        // FindTarget marks the end of the crossing, not yet the landing.
        k.Level.StepUntil(() => flyer.curStateType != Enemy.StateType.FindTarget, 900);
        Assert.True(flyer.SceneObject.ActiveInHierarchy, "it fell out of the world");
        Assert.Equal(Enemy.StateType.Move, flyer.curStateType);
        Assert.Equal(k.Hero.Transform.Position.X, flyer.Transform.Position.X, 2);
        // Time to come down from the air; only then is the height compared with the road's.
        k.Seconds(1f);
        Assert.True(flyer.isGravity);
        Assert.InRange(flyer.Transform.Position.Y, -0.1f, 0.3f);
    }

    [Fact]
    public void A_grounded_flyer_beside_the_heros_lane_walks_into_it_after_its_hurt_where_his_blows_reach_it_placed_there_by_hand()
    {
        using var k = new KindLevel();
        var flyer = k.Spawn<FlyEnemy>(KindTemplates.FlyerPath, 3f);
        // Waits out the entrance, so the hit below strikes a flyer in ordinary flight.
        k.Level.StepUntil(() => flyer.isBorned && flyer.curStateType == Enemy.StateType.Fly, 600);
        // Knocked down two units off the lane, as a walk cut short may leave it.
        flyer.Transform.Position = flyer.Transform.Position with { X = k.Hero.Transform.Position.X + 2f };
        flyer.ReceiveAttack(KindLevel.Hit(1f));
        Assert.True(flyer.isGravity);

        // Both conditions are needed, since Move alone does not show that the flyer has reached
        // the ground.
        k.Level.StepUntil(() => flyer.curStateType == Enemy.StateType.Move && flyer.isGround, 900);
        Assert.Equal(k.Hero.Transform.Position.X, flyer.Transform.Position.X, 2);
        Assert.False(flyer.isFindTarget);
    }

    [Theory]
    // what cuts the walk short, as the game delivers it: a super elite's fall frightens the level; the
    // hero's whirl lifts the flyer and sets it down
    [InlineData("fright")]
    [InlineData("pull")]
    public void A_flyer_whose_walk_into_the_heros_lane_is_cut_short_takes_hits_again_and_later_takes_off_interrupted_by_hand(string by)
    {
        using var k = new KindLevel();
        var flock = Enumerable.Range(0, 3).Select(i => k.FlockMember(3f + i)).ToArray();
        k.Seconds(0.6f);
        var flyer = flock.OrderByDescending(f => MathF.Abs(f.Transform.Position.X - k.Hero.Transform.Position.X)).First();
        flyer.ChangeState(Enemy.StateType.Idle);
        k.Seconds(0.35f);
        Assert.Equal(Enemy.StateType.FindTarget, flyer.curStateType);

        if (by == "fright") k.Level.Level.SetEnemyFear();
        else
        {
            // The pull is held for 0.3 seconds and then released with a push, so the walk is
            // broken by another state instead of reaching the lane.
            flyer.SetTriggerAdsorption(true, Vector3.Zero);
            k.Seconds(0.3f);
            flyer.SetTriggerAdsorption(false, new Vector3(0f, 3f, 2f));
        }
        k.Seconds(1f);
        Assert.NotEqual(Enemy.StateType.Adsorption, flyer.curStateType);
        // The walk never reached its own end, so the flag must have been cleared some other way.
        // The hit and the count below show that the flyer is back to normal.
        Assert.False(flyer.isFindTarget);
        float hp = flyer.curHp;
        flyer.ReceiveAttack(KindLevel.Hit(1f));
        Assert.True(flyer.curHp < hp, $"a hit after the {by} was refused");
        // curTimeToFly counts down, so a lower value a second later shows the count running; the
        // take-off itself is not awaited.
        float toFly = flyer.curTimeToFly;
        k.Seconds(1f);
        Assert.True(flyer.curTimeToFly < toFly, "the take-off's count stands still");
    }

    [Fact]
    public void A_super_elite_flyer_taken_onto_a_flocks_ring_as_its_fourth_member_and_knocked_down_leaves_the_ring_walks_into_the_heros_lane_and_stays_in_his_reach_made_super_elite_by_hand()
    {
        using var k = new KindLevel();
        var flock = Enumerable.Range(0, 3).Select(i => k.FlockMember(3f + i)).ToArray();
        k.Seconds(0.6f);
        var elite = new EnemyClass { isElite = true, eliteScale = new Vector3(1.35f), hpAdd = 3f, attackAdd = 1.5f };
        var flyer = k.Spawn<FlyEnemy>(KindTemplates.FlyerPath, 4f, elite);
        k.Level.StepUntil(() => OnRing(flyer), 600);
        // Sitting on the ring and isFormation are separate: a free flyer is carried by the ring
        // with the flag unset. Code that takes flyers off the ring therefore cannot go by the flag
        // alone.
        Assert.False(flyer.isFormation);
        // Struck where the ring has carried it, well off the hero's lane.
        k.Level.StepUntil(() => MathF.Abs(flyer.Transform.Position.X - k.Hero.Transform.Position.X) > 1.5f, 900);

        flyer.ReceiveAttack(KindLevel.Hit(1f));
        k.Level.StepUntil(() => flyer.curStateType == Enemy.StateType.Move && flyer.isGround, 900);
        Assert.False(OnRing(flyer), "a knocked-down flyer is still carried by the ring");
        Assert.Equal(k.Hero.Transform.Position.X, flyer.Transform.Position.X, 2);
        // Where his blows reach it, it stays while it fights him.
        float off = 0f;
        for (int frame = 0; frame < 180; frame++)
        {
            k.Level.Step();
            // Keeps the largest offset over 180 steps, so a brief swing out of reach fails even if
            // the flyer returns.
            off = MathF.Max(off, MathF.Abs(flyer.Transform.Position.X - k.Hero.Transform.Position.X));
        }
        Assert.True(off <= FlyEnemy.LaneReach, $"carried {off} off the hero's lane");
        float hp = flyer.curHp;
        flyer.ReceiveAttack(KindLevel.Hit(1f));
        Assert.True(flyer.curHp < hp);
    }

    [Fact]
    public void A_free_flyer_pauses_a_third_of_a_second_then_walks()
    {
        using var k = new KindLevel();
        var flyer = k.Spawn<FlyEnemy>(KindTemplates.FlyerPath, 5f);
        k.Level.StepUntil(() => flyer.isBorned && flyer.curStateType == Enemy.StateType.Fly, 600);
        // The same pause as for a ring member, but a free flyer goes straight to Move, without
        // FindTarget.
        flyer.ChangeState(Enemy.StateType.Idle);
        k.Seconds(0.2f);
        Assert.Equal(Enemy.StateType.Idle, flyer.curStateType);
        k.Seconds(0.15f);
        Assert.Equal(Enemy.StateType.Move, flyer.curStateType);

    }

    [Fact]
    public void A_ring_flyer_frozen_by_ice_drops_out_of_the_ring_falls_and_thawed_goes_after_the_hero_on_foot()
    {
        using var k = new KindLevel();
        var flock = Enumerable.Range(0, 3).Select(i => k.FlockMember(3f + i)).ToArray();
        k.Seconds(0.6f);
        var frozen = flock[0];
        Assert.True(OnRing(frozen));
        float y = frozen.Transform.Position.Y;
        // The blow deals no damage of its own; the ice buff set in the callback is what stops the
        // flyer.
        frozen.ReceiveAttack(EnemyLevel.Hit(0f, HurtType.None, h => h.setAttackBuff(AttackBuff.AttackIce)));
        Assert.Equal(Enemy.StateType.Idle, frozen.curStateType);
        k.Seconds(0.3f);
        Assert.Equal(Enemy.StateType.Idle, frozen.curStateType);
        Assert.True(frozen.isGravity);
        Assert.False(OnRing(frozen));
        // Measured against the height taken before the hit, so this shows an actual fall and not
        // just gravity switched on.
        Assert.True(frozen.Transform.Position.Y < y - 0.2f);
        // Thawed, it gives up its ring place and goes after the hero on foot.
        k.Level.StepUntil(() => frozen.curStateType != Enemy.StateType.Idle, 600);
        // Thawing leads to the walk, not back to Fly, and the ring place is given up with it.
        Assert.Equal(Enemy.StateType.FindTarget, frozen.curStateType);
        Assert.False(frozen.isFormation);
    }
}
