/*
 * Samples the hero frame by frame while a climb, a scripted walk or a roll moves him, then checks
 * the shape of the movement and not just its end. Each test waits for him to land through Enter,
 * starts the state directly on the Player and follows it until stateType is Move again.
 */
using System.Numerics;
using Lanestrike.Content.Gadgets;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Hero;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Gadgets;

/// <summary>The climb's rise and step, the scripted walk's approach and snap, and the roll loop's guard.</summary>
public class ScriptedMoveTests
{
    [Fact]
    public void A_climb_rises_until_half_way_steps_0_8_forward_until_0_8_then_falls_under_gravity()
    {
        using var level = new HeroLevel();
        var crate = GadgetKit.Crate(new SceneObject("Road").Transform, "Crate", 20f, new Vector3(1f, 1.3f, 1f));
        level.Step();
        level.Enter();
        var hero = level.Hero;
        // The crate is handed to the hero directly, so the climb begins without his having to walk
        // up to it.
        hero.SokobanBox = crate;
        hero.SetAnimation(PlayerStateType.ClimbWall);
        level.Step();
        var samples = new List<(float T, Vector3 At, bool Gravity)>();
        level.StepUntil(() =>
        {
            var info = hero.CurrentStateInfo;
            // Leaving the climbing state ends the sampling, so the samples cover that state and
            // nothing after it.
            if (!info.IsName(Player.ClimbLowState)) return true;
            samples.Add((info.NormalizedTime, hero.Transform.Position, hero.isGravity));
            return false;
        });
        Assert.Equal(PlayerStateType.Move, hero.stateType);
        Assert.Null(hero.SokobanBox);
        Assert.True(hero.isGravity);

        var start = samples[0].At;
        var risen = samples.Last(s => s.T <= 0.5f);
        var stepped = samples.Last(s => s.T <= 0.8f);
        Assert.All(samples.Where(s => s.T <= 0.5f), s => Assert.Equal(start.Z, s.At.Z, 3));
        Assert.True(risen.At.Y - start.Y > 1.2f, "risen " + (risen.At.Y - start.Y));
        // The frames between 0.5 and 0.52, and later between 0.8 and 0.82, are left out, since the
        // change of phase lands somewhere within them.
        Assert.All(samples.Where(s => s.T is > 0.52f and <= 0.8f), s => Assert.Equal(risen.At.Y, s.At.Y, 2));
        Assert.InRange(stepped.At.Z - risen.At.Z, 0.7f, 0.85f);
        Assert.All(samples.Where(s => s.T <= 0.8f), s => Assert.False(s.Gravity));
        Assert.All(samples.Where(s => s.T > 0.82f), s => Assert.True(s.Gravity));
    }

    [Fact]
    public void A_scripted_walk_covers_the_rest_times_the_frame_time_and_snaps_onto_the_goal_in_its_lane()
    {
        using var level = new HeroLevel();
        level.Step();
        level.Enter();
        var hero = level.Hero;
        var start = hero.Transform.Position;
        // The goal lies 0.6 to the side to show that the final snap takes its Z but returns the
        // hero to his own lane.
        var goal = new Vector3(start.X + 0.6f, start.Y, start.Z + 6f);
        hero.SetPlayerPlotMove(PlotMoveType.PlotWalk, goal);
        level.Step();
        Assert.True(hero.CurrentStateInfo.IsName("PlotWalk"));

        var distances = new List<float>();
        level.StepUntil(() =>
        {
            // The last distance is taken after that snap, when he is 0.6 beside the goal again.
            // The checks on the approach therefore use the second and third entries from the end.
            distances.Add(Vector3.Distance(hero.Transform.Position, goal));
            return hero.stateType != PlayerStateType.Plot;
        });
        Assert.Equal(PlayerStateType.Move, hero.stateType);
        Assert.Equal(goal.Z, hero.Transform.Position.Z, 3);
        Assert.Equal(start.X, hero.Transform.Position.X, 3);
        // Each frame takes the same share of what is left, so the steps shrink toward the goal.
        float first = distances[0] - distances[1], late = distances[^3] - distances[^2];
        Assert.Equal(distances[0] * HeroLevel.Dt, first, 2);
        Assert.True(late < first / 10f);
        Assert.True(distances[^2] <= 0.1f && distances[^3] > 0.1f, "it stops at the first frame within 0.1");
    }

    [Fact]
    public void A_spring_while_rolling_changes_nothing_and_the_roll_ends_without_a_path()
    {
        using var level = new HeroLevel();
        level.Step();
        level.Enter();
        var hero = level.Hero;
        // Any transform will do as a path here; it only has to be set for the roll to go on.
        hero.pathTF = hero.Transform;
        hero.jumpCount = 1;
        hero.SetRollLoopState(0);
        Assert.Equal(PlayerStateType.RollLoop, hero.stateType);
        Assert.Equal(0, hero.jumpCount);
        // A second call during the roll is ignored, so the index stays 0 and does not become 3.
        hero.SetRollLoopState(3);
        Assert.Equal(0, hero.rollLoopI);
        level.Step(5);
        Assert.Equal(PlayerStateType.RollLoop, hero.stateType);
        // Taking the path away is what ends the roll and gives the hero back his normal movement.
        hero.pathTF = null;
        level.Step(2);
        Assert.Equal(PlayerStateType.Move, hero.stateType);
    }
}
