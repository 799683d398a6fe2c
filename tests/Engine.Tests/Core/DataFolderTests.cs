/*
 * Starts worlds on data folders that can and cannot be written and checks what is kept, reported
 * and left alone. Each test works in its own temp folder, removed afterwards. The failures are
 * made by putting a file or folder where the engine needs the opposite kind, so no permissions
 * have to change.
 */
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Prefs;

namespace Lanestrike.Engine.Tests.Core;

/// <summary>A world whose data folder cannot hold files still runs, says why once, and harms nothing there.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "lanestrike-datafolder-" + Guid.NewGuid().ToString("N"));

    public DataFolderTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    // Both fail for root too: a file stands where the folder should be, or on the way to it.
    [Theory]
    [InlineData("taken")]
    [InlineData("taken/data")]
    public void AnUnwritableFolderStartsTheWorldInMemoryAndSaysSoOnce(string dataDir)
    {
        var taken = Path.Combine(dir, "taken");
        File.WriteAllText(taken, "the player's own file");
        // The world's whole life, from constructor to disposal, lies inside the capture, so a
        // second message from the save, the step or the shutdown would break the single-line check
        // below.
        var console = ConsoleErrors.During(() =>
        {
            using var world = new World(new HeadlessPlatform(), new WorldOptions { DataDirectory = Path.Combine(dir, dataDir) });
            world.Prefs.SetInt("coins", 5);
            world.Prefs.Save();
            Assert.Equal(32, world.Services.InstallId.Length);
            world.Step(1f / 60f);
            world.Shutdown();
            Assert.IsType<MemoryPrefsStore>(world.Prefs);
            Assert.Equal(5, world.Prefs.GetInt("coins"));
            Assert.NotNull(world.CannotSaveReason);
        });
        var said = console.Split('\n').Where(l => l.Contains("Progress cannot be saved")).ToList();
        Assert.Single(said);
        Assert.Contains(Path.Combine(dir, dataDir), said[0]);
        Assert.Equal("the player's own file", File.ReadAllText(taken));
    }

    [Fact]
    public void AWritableFolderHasNoReasonToSayNothingIsSaved()
    {
        using var world = new World(new HeadlessPlatform(), new WorldOptions { DataDirectory = Path.Combine(dir, "data"), LogToConsole = false });
        Assert.Null(world.CannotSaveReason);
    }

    [Fact]
    public void ASaveFailingAtQuitIsLoggedAndTheLastGoodFileStays()
    {
        var data = Path.Combine(dir, "data");
        // The first world must be shut down and disposed before the second opens the same folder,
        // so that 100 is already in the file as the last good value.
        using (var first = new World(new HeadlessPlatform(), new WorldOptions { DataDirectory = data, LogToConsole = false }))
        {
            first.Prefs.SetInt("coins", 100);
            first.Shutdown();
        }
        using var world = new World(new HeadlessPlatform(), new WorldOptions { DataDirectory = data, LogToConsole = false });
        var errors = new List<LogEntry>();
        world.Log.MessageLogged += e => { if (e.Level == LogLevel.Error) errors.Add(e); };
        // A folder standing on this name makes the next save fail while prefs.json itself stays
        // readable.
        Directory.CreateDirectory(Path.Combine(data, "prefs.json.tmp"));
        world.Prefs.SetInt("coins", 999);

        world.Shutdown();

        Assert.Single(errors);
        Assert.Contains("could not be saved", errors[0].Message);
        Assert.Contains("\"v\": 100", File.ReadAllText(Path.Combine(data, "prefs.json")));
        // The log file holds the error too, so it must still accept lines when the save at
        // shutdown fails.
        Assert.Contains("could not be saved", File.ReadAllText(Path.Combine(data, "lanestrike.log")));
    }
}
