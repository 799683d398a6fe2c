/*
 * Walks a hero into crates on a test road and checks when a crate is held, let go, made solid or
 * climbed. Road sets up a low crate at z 2 and a high one at z 6, and the tests drive the hero
 * with SetMove. While he pushes, the hero is in the Sokoban state and SokobanBox holds his crate;
 * leaving that state clears it, except for a climb, which still needs the crate to choose its
 * animation.
 */
using System.Numerics;
using Lanestrike.Content.Gadgets;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Hero;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Gadgets;

/// <summary>Pushing a crate along the road, into another, and climbing both; letting go of it.</summary>
public class BoxAndClimbTests
{
    /// <summary>
    /// The caller owns the returned level and has to dispose of it. The crates are in place and one
    /// frame has run before the hero enters.
    /// </summary>
    private static (HeroLevel Level, SokobanBox Low, SokobanBox High) Road()
    {
        var level = new HeroLevel();
        var root = new SceneObject("Road");
        var low = GadgetKit.Crate(root.Transform, "Low", 2f, new Vector3(1.2f, 1.3f, 1f));
        var high = GadgetKit.Crate(root.Transform, "High", 6f, new Vector3(1.2f, 3f, 1.2f));
        level.Step();
        level.Enter();
        return (level, low, high);
    }

    [Fact]
    public void A_pushed_crate_keeps_its_distance_becomes_solid_against_another_and_the_hero_climbs_low_then_high()
    {
        // The low crate is pushed from z 2 until it meets the high one, at about z 4.9 by their
        // half depths of 0.5 and 0.6. Its height of 1.3 calls for the low climb; the high crate's
        // 3 is beyond 1.5 even from the low one's top, 1.7 further down.
        var (level, low, high) = Road();
        using var _ = level;
        var hero = level.Hero;
        var climbs = new List<string>();
        float? distance = null;
        int pushedFrames = 0;
        level.StepUntil(() =>
        {
            hero.SetMove(1f);
            if (hero.stateType == PlayerStateType.Sokoban && hero.SokobanBox == low && !low.isNeedClimb)
            {
                // Taken on the first frame of the push and held against all later ones, so a crate
                // that lags or drifts fails here.
                distance ??= hero.distanceBetweenBoxAndPlayer;
                Assert.Equal(hero.Transform.Position.Z + distance.Value, low.Transform.Position.Z, 3);
                // The crate turns itself into a trigger on its own update, a frame after the hold.
                if (++pushedFrames > 1) Assert.True(low.bc!.IsTrigger, "a crate being pushed lets the hero through");
            }
            var name = hero.CurrentStateInfo.Name;
            // A climb lasts many frames, so a name is added only when it differs from the last
            // one.
            if (name.StartsWith("ClimbWall") && (climbs.Count == 0 || climbs[^1] != name)) climbs.Add(name);
            return hero.Transform.Position.Z > high.Transform.Position.Z + 1f;
        }, 1500);

        Assert.NotNull(distance);
        Assert.True(pushedFrames > 30, "the crate was pushed along the road");
        Assert.True(low.isNeedClimb && high.isNeedClimb, "both crates know they touched");
        Assert.False(low.bc!.IsTrigger, "a crate that touched another stays solid");
        Assert.Equal(new[] { Player.ClimbLowState, Player.ClimbHighState }, climbs);
        Assert.Null(hero.SokobanBox);
        // Pulled apart later, it stays solid.
        low.Transform.Position += new Vector3(0, 0, -2f);
        level.Step(5);
        Assert.False(low.bc.IsTrigger);
    }

    [Fact]
    public void Turning_round_while_pushing_lets_the_crate_go_where_it_stands_and_walks_on()
    {
        var (level, low, _) = Road();
        using var __ = level;
        var hero = level.Hero;
        level.StepUntil(() =>
        {
            hero.SetMove(1f);
            return hero.stateType == PlayerStateType.Sokoban && hero.CurrentStateInfo.IsName("SokobanMove");
        });
        level.Step(20);
        hero.SetMove(1f);
        float crateZ = low.Transform.Position.Z;
        hero.SetMove(-1f);
        // No frame is stepped between the turn and these checks: SetMove itself lets the crate go
        // and changes the state.
        Assert.Null(hero.SokobanBox);
        Assert.Equal(PlayerStateType.Move, hero.stateType);
        Assert.False(hero.isLookRight);
        level.Step(10);
        Assert.Equal(crateZ, low.Transform.Position.Z, 3);
        Assert.False(low.bc!.IsTrigger);
    }

    [Theory]
    [InlineData(PlayerStateType.Jump, false)]
    [InlineData(PlayerStateType.Hurt, false)]
    [InlineData(PlayerStateType.Move, false)]
    [InlineData(PlayerStateType.ClimbWall, true)]
    public void Leaving_the_push_for_anything_but_a_climb_lets_the_crate_go(PlayerStateType next, bool kept)
    {
        var (level, low, _) = Road();
        using var __ = level;
        var hero = level.Hero;
        level.StepUntil(() =>
        {
            hero.SetMove(1f);
            return hero.stateType == PlayerStateType.Sokoban;
        });
        // CheckCanChageState does more than answer. Asking for Jump, Hurt or Move also drops the
        // crate, while ClimbWall leaves it in hand.
        Assert.True(hero.CheckCanChageState(next));
        Assert.Equal(kept, hero.SokobanBox == low);
        // After a release both the held crate and the pending isToSokoban must be clear; for a
        // climb either one is enough.
        Assert.Equal(kept, hero.isToSokoban || hero.SokobanBox != null);
    }

    /// <summary>
    /// The limit belongs to the low climb: 1.5 is still low, and 2 is high.
    /// </summary>
    [Theory]
    [InlineData(1f, Player.ClimbLowState)]
    [InlineData(1.5f, Player.ClimbLowState)]
    [InlineData(2f, Player.ClimbHighState)]
    public void The_climb_is_low_up_to_the_low_climbs_height_above_the_ground_and_high_beyond(float top, string expected)
    {
        using var level = new HeroLevel();
        var root = new SceneObject("Road");
        var crate = GadgetKit.Crate(root.Transform, "Crate", 3f, new Vector3(1f, top, 1f));
        level.Step();
        level.Enter();
        // Put in the hero's hands directly, so the choice of animation is tested without a walk or
        // a push.
        level.Hero.SokobanBox = crate;
        Assert.Equal(top, crate.TheHighPointPos, 3);
        Assert.Equal(1.5f, level.Hero.ClimbWallPropertys[1].ClimbHight);
        Assert.Equal(expected, level.Hero.ClimbAnimationName());
    }
}
