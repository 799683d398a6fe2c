using Lanestrike.Content.Riding;
using Lanestrike.Engine.Input;
using Lanestrike.Game.Tests.Gadgets;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Riding;

/// <summary>Level 9 ridden as a player rides it: P held, the jump button pressed as the sled nears each gap.</summary>
public class RidingRoadTests
{
    /// <summary>How far before a gap's edge the sled is when the player jumps.</summary>
    private const float JumpLead = 1.5f;

    [Fact]
    public void Dropped_in_from_the_pages_height_the_hero_lands_on_his_waiting_sled_and_it_drives()
    {
        using var run = new RoadRun(RidingLevels.Ids[0], pageAsChosen: true);
        Assert.True(Player.StartHeight(1, RidingLevels.Ids[0]) > 10f, "the fixture no longer drops the hero from high up");
        run.Game.Platform.PressKey(Key.P);
        run.StepUntil(() => run.Hero.isOnVehicle, 5f, "the hero aboard his sled");
        float z = Vehicle.Instance!.thisTF.Position.Z;
        run.StepUntil(() => Vehicle.Instance!.thisTF.Position.Z > z + 5f, 5f, "the sled driving");
        Assert.True(run.Hero.isOnVehicle, "the hero fell off the sled");
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.02f)]
    public void A_jump_timed_by_the_road_crosses_every_gap_at_either_clock_step(float dt)
    {
        using var run = new RoadRun(RidingLevels.Ids[0], dt: dt);
        Ride(run);
    }

    /// <summary>Rides past the last gap with P held, jumping as the sled nears each; <paramref name="each"/> runs before every frame.</summary>
    internal static void Ride(RoadRun run, Action? each = null)
    {
        var hero = run.Hero;
        run.Game.Platform.PressKey(Key.P);
        foreach (float gap in RidingLevels.Gaps)
        {
            run.StepUntil(() => Vehicle.Instance is { } v && v.thisTF.Position.Z > gap - JumpLead, 30f, $"the sled nearing the gap at {gap}", each);
            Assert.True(hero.isOnVehicle, $"the hero was not aboard before the gap at {gap}");
            UIManager.mInstance.panelGame!.OnClickJump();
            run.StepUntil(() => hero.isOnVehicle && Vehicle.Instance!.thisTF.Position.Z > gap + RidingLevels.GapWidth + 1f, 15f, $"the hero back aboard past the gap at {gap}", each);
            Assert.False(Vehicle.Instance!.isWillDead, $"the sled fell into the gap at {gap}");
            Assert.Equal(GameState.GameRun, run.State);
        }
    }
}
