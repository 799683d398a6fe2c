/*
 * Tests the file-backed preference store against a real file in a folder unique to each test. A
 * store holds values in memory until Save writes them to a temporary file and renames it over the
 * real one, so most tests write with one store and open a second on the same path to see what
 * reached the disk. The shared log list shows which failures were reported.
 */
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Prefs;

namespace Lanestrike.Engine.Tests.Core;

public sealed class PrefsTests : IDisposable
{
    /// <summary>
    /// Only the name is made here. The first Save has to create the folder itself, and Dispose
    /// checks that it exists because a test may never have made it.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "lanestrike-prefs-" + Guid.NewGuid().ToString("N"));
    private readonly EngineLog log = new() { ToConsole = false };
    private readonly List<LogEntry> logged = new();

    public PrefsTests() => log.MessageLogged += logged.Add;

    private string FilePath => Path.Combine(dir, "prefs.json");

    public void Dispose()
    {
        log.Dispose();
        if (Directory.Exists(dir)) Directory.Delete(dir, true);
    }

    [Fact]
    public void ValuesOfEveryKindRoundTripThroughTheFile_UnicodeIncluded()
    {
        var a = new FilePrefsStore(FilePath, log);
        a.SetInt("hero_等级_1", 12);
        a.SetInt("neg", int.MinValue);
        a.SetFloat("vol", 0.7f);
        a.SetString("名字", "今天视频播放次数已达到最大值 🎮 \"quoted\" \n newline");
        a.SetString("empty", "");
        a.Save();

        var b = new FilePrefsStore(FilePath, log);
        Assert.Equal(12, b.GetInt("hero_等级_1"));
        Assert.Equal(int.MinValue, b.GetInt("neg"));
        Assert.Equal(0.7f, b.GetFloat("vol"));
        Assert.Equal("今天视频播放次数已达到最大值 🎮 \"quoted\" \n newline", b.GetString("名字"));
        Assert.True(b.HasKey("empty"));
        Assert.Equal(5, b.GetInt("missing", 5));
        // A stored value answers only to its own kind; asking for another kind gives the fallback,
        // just as a missing key does.
        Assert.Equal(3, b.GetInt("vol", 3)); // a float key is not an int
    }

    [Fact]
    public void UnsavedWritesAreNotOnDisk_DeleteRemoves()
    {
        var a = new FilePrefsStore(FilePath, log);
        a.SetInt("kept", 1);
        a.Save();
        // Both changes come after the save, so they live in this store's memory alone: the second
        // store still sees kept and knows nothing of lost.
        a.SetInt("lost", 2);
        a.DeleteKey("kept");
        Assert.False(a.HasKey("kept"));
        var b = new FilePrefsStore(FilePath, log);
        Assert.True(b.HasKey("kept"));
        Assert.False(b.HasKey("lost"));
    }

    [Fact]
    public void AKillBetweenWriteAndRenameKeepsTheOldFile()
    {
        var a = new FilePrefsStore(FilePath, log);
        a.SetInt("coins", 100);
        a.Save();
        a.SetInt("coins", 999);
        // The hook runs when the temporary file is complete but has not yet replaced the real one.
        // Throwing there leaves the disk as a killed process would, and the exception must pass
        // through Save for the test to see it.
        a.BeforeRename = () => throw new SimulatedKill();
        Assert.Throws<SimulatedKill>(a.Save);
        Assert.True(File.Exists(FilePath + ".tmp"));

        var b = new FilePrefsStore(FilePath, log);
        Assert.Equal(100, b.GetInt("coins"));
        // Opening the store clears the leftover temporary file. It counts as an ordinary
        // interruption, so no error is logged for it.
        Assert.False(File.Exists(FilePath + ".tmp"));
        Assert.DoesNotContain(logged, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void AFailingSaveIsLoggedOnceKeepsTheLastGoodFileAndRecovers()
    {
        var store = new FilePrefsStore(FilePath, log);
        store.SetInt("coins", 100);
        store.Save();
        // Where the temporary file goes there is a folder: no one, root included, can write the save.
        Directory.CreateDirectory(FilePath + ".tmp");
        store.SetInt("coins", 250);
        // Two failing saves in a row must give one error line, so a game that saves often does not
        // flood its log.
        store.Save();
        store.Save();
        Assert.Single(logged, e => e.Level == LogLevel.Error && e.Message.Contains("could not be saved"));
        Assert.Equal(100, ReadCoins());
        // The failed save leaves the new value in memory, which lets a later Save write 250 once
        // the obstacle is gone, with no second SetInt.
        Assert.Equal(250, store.GetInt("coins"));

        Directory.Delete(FilePath + ".tmp");
        store.Save();
        Assert.Equal(250, ReadCoins());
    }

    private int ReadCoins() => new FilePrefsStore(FilePath, log).GetInt("coins");

    private sealed class SimulatedKill : Exception;

    /// <summary>
    /// The cases are cut-off JSON, text that is no JSON, a foreign format name, and an entry whose
    /// type tag is unknown. The last shows that one bad entry condemns the whole file.
    /// </summary>
    [Theory]
    [InlineData("{ \"format\": \"lanestrike-prefs\", \"entries\": [ { \"k\": \"a\", \"t\": \"i\", \"v\": 1 }")]
    [InlineData("not json at all")]
    [InlineData("{ \"format\": \"something-else\", \"entries\": [] }")]
    [InlineData("{ \"format\": \"lanestrike-prefs\", \"entries\": [ { \"k\": \"a\", \"t\": \"x\", \"v\": 1 } ] }")]
    public void ACorruptFileIsSetAsideAndReported(string content)
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(FilePath, content);
        var store = new FilePrefsStore(FilePath, log);
        Assert.Empty(store.Keys);
        Assert.False(File.Exists(FilePath));
        var aside = Directory.GetFiles(dir, "prefs.json.corrupt-*");
        Assert.Single(aside);
        // The damaged text is moved, not rewritten, so its content can still be recovered by hand.
        Assert.Equal(content, File.ReadAllText(aside[0]));
        Assert.Contains(logged, e => e.Level == LogLevel.Error && e.Message.Contains("corrupt-"));
        // After the move the path is free, and the same store goes on working from empty.
        store.SetInt("fresh", 1);
        store.Save();
        Assert.Equal(1, new FilePrefsStore(FilePath, log).GetInt("fresh"));
    }
}
