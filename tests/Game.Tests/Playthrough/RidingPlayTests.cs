using Lanestrike.Engine;
using Lanestrike.Engine.Platform;
using Lanestrike.ScriptedPlayer;

namespace Lanestrike.Game.Tests.Playthrough;

/// <summary>
/// The scripted player on the first riding level, from a save that has just passed level 8 with the
/// hero at the level an in-order player has there: it boards the sled, shoots, jumps the gaps and wins.
/// </summary>
public sealed class RidingPlayTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lanestrike-ride-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_player_who_has_passed_level_8_rides_level_9_to_a_win()
    {
        using (var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, DataDirectory = folder }))
        {
            world.Prefs.SetInt("savePassChapterI", 8);
            world.Prefs.SetInt("Player0Level", 3);
            world.Prefs.Save();
        }
        using var campaign = new Campaign(seed: 1, folder);
        bool won = campaign.Play(9, 9, maxTries: 1);
        var ride = Assert.Single(campaign.Tries);
        Assert.True(won && ride is { Level: 9, Won: true, HealthLeft: > 0 }, ride.ToString());
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }
}
