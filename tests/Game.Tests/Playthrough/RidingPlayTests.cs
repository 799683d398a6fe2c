using Lanestrike.Engine;
using Lanestrike.Engine.Platform;
using Lanestrike.ScriptedPlayer;

namespace Lanestrike.Game.Tests.Playthrough;

/// <summary>
/// The scripted player on the riding levels, from a save that has just passed the level before with the
/// hero at the level an in-order player has there: it boards the sled, shoots, jumps the gaps and wins.
/// </summary>
public sealed class RidingPlayTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lanestrike-ride-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_player_who_has_passed_level_8_rides_level_9_to_a_win()
    {
        var ride = Ride(level: 9, heroLevel: 3);
        Assert.True(ride is { Level: 9, Won: true, HealthLeft: > 0 }, ride.ToString());
    }

    /// <summary>Shots hopped, guns shot from a crouch and flyers from a jump: the ride leaves him more than a third of his health (the rider that only held the trigger and jumped the gaps kept 30 %).</summary>
    [Fact]
    public void A_player_who_has_passed_level_18_rides_level_19_to_a_win_with_a_third_of_his_health_left()
    {
        var ride = Ride(level: 19, heroLevel: 6);
        Assert.True(ride is { Level: 19, Won: true, HealthLeft: > 0.33f }, ride.ToString());
    }

    private LevelTry Ride(int level, int heroLevel)
    {
        using (var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, DataDirectory = folder }))
        {
            world.Prefs.SetInt("savePassChapterI", level - 1);
            world.Prefs.SetInt("Player0Level", heroLevel);
            world.Prefs.Save();
        }
        using var campaign = new Campaign(seed: 1, folder);
        campaign.Play(level, level, maxTries: 1);
        return Assert.Single(campaign.Tries);
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }
}
