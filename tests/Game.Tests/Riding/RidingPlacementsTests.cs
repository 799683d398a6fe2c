/*
 * Rides the first riding level once and judges its enemies and its end from that one run.
 * RidingRoadTests.Ride does the driving, and the callback handed to it latches in flags what the
 * shells and the dropping flyer did, for the asserts to read afterwards. The run then steps on
 * from past the last gap to the goal, so the second half depends on the ride having succeeded.
 */
using Lanestrike.Content.Riding;
using Lanestrike.Enemies;
using Lanestrike.Enemies.FlyShoot;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Engine.Input;
using Lanestrike.Game.Tests.Gadgets;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Game.Tests.Riding;

/// <summary>What level 9 sends at a player who rides it with P held and jumps at each gap.</summary>
public class RidingPlacementsTests
{
    [Fact]
    public void Level_9s_fort_shells_ride_with_the_view_its_dropping_flyer_refuses_hits_until_it_reaches_its_point_and_at_the_end_gate_the_ride_ends()
    {
        using var run = new RoadRun(RidingLevels.Ids[0]);
        var world = run.Game.World;
        bool carriedShell = false, refusedWhileDropping = false, attackedOnArrival = false, takesHitsAfter = false;
        AfterShootEnemy? dropper = null;
        RidingRoadTests.Ride(run, () =>
        {
            carriedShell |= world.FindObjectsOfType<EffectCollider>().Any(s => s.GetComponent<BulletMoveWithCamera>() is { Enabled: true });
            // Keeps the first flyer seen dropping, so the flags below follow that one enemy even
            // after its isDownState turns false.
            dropper ??= run.Level.LevelEnemys.OfType<AfterShootEnemy>().FirstOrDefault(e => e.isDownState);
            if (dropper == null) return;
            bool canBeHit = dropper.GetIsCanReceive(new AttackParam());
            refusedWhileDropping |= dropper.isDownState && dropper.curStateType == Enemy.StateType.FindTarget && !canBeHit;
            attackedOnArrival |= !dropper.isDownState && dropper.curStateType == Enemy.StateType.Attack;
            // Counts only from the frame the arrival attack is seen, so a hit allowed earlier
            // cannot satisfy it.
            takesHitsAfter |= attackedOnArrival && canBeHit;
        });
        Assert.True(carriedShell, "no fort shell was carried with the view");
        Assert.NotNull(dropper);
        Assert.True(refusedWhileDropping, "the dropping flyer took hits on its way down");
        Assert.True(attackedOnArrival, "the dropping flyer did not attack once at its point");
        Assert.True(takesHitsAfter, "the dropping flyer stayed untouchable at its point");

        bool onFootBeforeTheEnd = false;
        // The mode is sampled each frame on the way, since the final mode alone would not show a
        // ride that ended early.
        run.StepUntil(() => run.Level.IsRechiveGoal, 20f, "the end of the road", () => onFootBeforeTheEnd |= run.Level.curGameMode != GameMode.FlyShoot);
        Assert.False(onFootBeforeTheEnd, "the ride ended before the end of the road");
        Assert.Equal(GameMode.Attack, run.Level.curGameMode);
    }
}

