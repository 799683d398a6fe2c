using Lanestrike.Content.Riding;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Platform;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;
using Lanestrike.ScriptedPlayer;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Playthrough;

/// <summary>
/// The scripted player on the riding levels, from a save that has just passed the level before with the
/// hero at the level an in-order player has there: it boards the sled, shoots, jumps the gaps and wins.
/// </summary>
public sealed class RidingPlayTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lanestrike-ride-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The jumps are timed by the road, so the ride is the same game at a slow and a fast frame rate:
    /// at each step every gap is crossed above the road (a hero who drops into one is put back aboard
    /// hurt, so a win alone would not show it) and the level is won.
    /// </summary>
    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    [InlineData(0.02f)]
    public void A_player_who_has_passed_level_8_rides_level_9_to_a_win_crossing_every_gap_at_a_step_of(float step)
    {
        var lowest = RidingLevels.Gaps.ToDictionary(g => g, _ => float.PositiveInfinity);
        var ride = Ride(level: 9, heroLevel: 3, step, hero =>
        {
            var at = hero.Transform.Position;
            foreach (var gap in RidingLevels.Gaps)
                if (at.Z >= gap && at.Z <= gap + RidingLevels.GapWidth) lowest[gap] = MathF.Min(lowest[gap], at.Y);
        });
        Assert.True(ride is { Level: 9, Won: true, HealthLeft: > 0 }, ride.ToString());
        Assert.All(lowest, gap => Assert.True(float.IsFinite(gap.Value) && gap.Value >= 0f,
            $"over the gap at {gap.Key} the hero's lowest height was {gap.Value:0.00} (infinity: never over it)"));
    }

    /// <summary>Shots hopped, guns shot from a crouch and flyers from a jump: the ride leaves him more than a third of his health (the rider that only held the trigger and jumped the gaps kept 30 %).</summary>
    [Fact]
    public void A_player_who_has_passed_level_18_rides_level_19_to_a_win_with_a_third_of_his_health_left()
    {
        var ride = Ride(level: 19, heroLevel: 6, GameSession.DefaultStep);
        Assert.True(ride is { Level: 19, Won: true, HealthLeft: > 0.33f }, ride.ToString());
    }

    /// <summary>
    /// Letting down go leaves the hero low until left is pressed, and a hero low cannot jump. The down
    /// key is tapped by the test (a shortcut: the rider did not choose it) just before the first gap.
    /// </summary>
    [Fact]
    public void A_hero_left_low_by_a_tap_of_down_the_test_makes_before_level_9_s_first_gap_is_stood_up_by_the_rider_and_jumps_it()
    {
        PassedBefore(level: 9, heroLevel: 9);
        using var session = new GameSession(seed: 1, folder);
        var hands = new Hands(session.Platform);
        var skill = new PlayerSkill(1);
        var menus = new MenuWalker(session, hands, skill);
        var fighter = new Fighter(session, hands, skill);
        float? edge = null;
        bool wasLow = false;
        while (session.Seconds < 200)
        {
            hands.Tick();
            var state = GameManager.Instance?.gamestate;
            Assert.True(state != GameState.Failed, $"the level was lost at z {Player.Instance?.Transform.Position.Z:0.0}, the gap's edge at {edge:0.0}");
            var hero = Player.Instance;
            if (state == GameState.GameRun && UIManager.mInstance.panelGame?.SceneObject.ActiveInHierarchy == true && hero != null)
            {
                if (edge == null && Vehicle.Instance is { } sled && hero.isOnVehicle
                    && Rider.RoadEndAhead(session.World, sled.thisTF.Position.Z) is { } end && end - sled.thisTF.Position.Z < 4.5f)
                {
                    edge = end;
                    hands.Tap(Key.Down);
                }
                wasLow |= hero.stateType is PlayerStateType.Down or PlayerStateType.DownShoot;
                fighter.Act();
                if (edge is { } e && hero.Transform.Position.Z > e + 2f) break;
            }
            else menus.TowardLevel(9);
            session.Frame();
        }
        Assert.True(edge != null && wasLow, $"the tap of down before the gap (edge {edge}) never put the hero low");
        Assert.True(Player.Instance!.Transform.Position.Z > edge + 2f && Player.Instance.Transform.Position.Y > 0f,
            $"the hero at z {Player.Instance.Transform.Position.Z:0.0}, height {Player.Instance.Transform.Position.Y:0.0}, did not cross the gap at {edge:0.0}");
    }

    private void PassedBefore(int level, int heroLevel)
    {
        using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, DataDirectory = folder });
        world.Prefs.SetInt("savePassChapterI", level - 1);
        world.Prefs.SetInt("Player0Level", heroLevel);
        world.Prefs.Save();
    }

    private LevelTry Ride(int level, int heroLevel, float step, Action<Player>? watch = null)
    {
        PassedBefore(level, heroLevel);
        using var campaign = new Campaign(seed: 1, folder, step: step) { OnFighting = watch };
        campaign.Play(level, level, maxTries: 1);
        return Assert.Single(campaign.Tries);
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }
}
