/*
 * Walks a level with D held and checks that its two ledges are climbed in order, then checks which
 * level ids have ledges at all. The walk keeps a small log of climbs, filled before each frame,
 * because the climbing states are over by the time the run ends.
 */
using Lanestrike.Content.Gadgets;
using Lanestrike.Engine.Input;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Gadgets;

/// <summary>The ledges of a page's first level, met by a player holding D.</summary>
public class LedgeRoadRunTests
{
    [Fact]
    public void Level_21s_ledges_are_climbed_low_then_high_and_stepped_off_on_the_way_to_the_first_arena()
    {
        const int level21 = 20;
        Assert.True(LedgeRoad.IsLedgeRoad(level21));
        using var run = new RoadRun(level21);
        var hero = run.Hero;
        var climbs = new List<(string State, float Y)>();
        run.Game.Platform.PressKey(Key.D);
        // Being grounded is part of the condition, so the height checked below is that of the road
        // and not of a fall.
        run.StepUntil(() => hero.Transform.Position.Z > LedgeRoad.HighZ + LedgeRoad.LedgeLength + 1f && hero.isGround, 30f, "the walk past the high ledge", () =>
        {
            var name = hero.CurrentStateInfo.Name;
            // A new entry begins only when a plot state with another name appears, so one climb
            // gives one entry however many frames it lasts.
            if (hero.stateType == PlayerStateType.Plot && (climbs.Count == 0 || climbs[^1].State != name)) climbs.Add((name, 0f));
            // The latest entry goes on collecting the greatest height after its climb has ended,
            // up to the start of the next.
            if (climbs.Count > 0) climbs[^1] = (climbs[^1].State, MathF.Max(climbs[^1].Y, hero.Transform.Position.Y));
        });
        Assert.Equal([nameof(PlotMoveType.PlotClimbL), nameof(PlotMoveType.PlotClimbH)], climbs.Select(c => c.State));
        Assert.True(climbs[0].Y >= LedgeRoad.LowHeight - 0.05f, "the low climb topped out at " + climbs[0].Y);
        Assert.True(climbs[1].Y >= LedgeRoad.HighHeight - 0.05f, "the high climb topped out at " + climbs[1].Y);
        Assert.True(hero.Transform.Position.Y < 0.5f, "the hero stepped off the high ledge onto the road");
        Assert.Equal(PlayerStateType.Move, hero.stateType);
    }

    /// <summary>
    /// The ids are zero-based, so 20 is level 21.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(20, true)]
    [InlineData(30, true)]
    [InlineData(0, false)]
    [InlineData(5, false)]
    [InlineData(15, false)]
    [InlineData(11, false)]
    public void The_ledges_stand_from_page_5_on_the_first_level_of_each_page_that_has_no_gadgets_there(int levelId, bool ledges)
        => Assert.Equal(ledges, LedgeRoad.IsLedgeRoad(levelId));
}
