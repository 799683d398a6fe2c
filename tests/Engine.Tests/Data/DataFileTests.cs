/*
 * Tests the shared reader for data files, which returns a decoded value together with a state. A
 * missing file gives the default, a good one its value, and a damaged one is moved aside under a
 * "corrupt-" name and logged as an error. The caller's decoder helps decide what is damaged, by
 * returning null or by throwing.
 */
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Engine.Tests.Data;

public sealed class DataFileTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("data-file-").FullName;
    private readonly EngineLog log = new() { ToConsole = false };
    private readonly List<LogEntry> logged = new();

    public DataFileTests() => log.MessageLogged += logged.Add;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Stands in for a real format: returning null is how a decoder says that the text is not its
    /// own.
    /// </summary>
    private static string? Decode(string text) => text.StartsWith('{') ? text : null;

    [Fact]
    public void AGoodFileIsReadAndAMissingOneIsTheDefault()
    {
        var path = Path.Combine(dir, "f.json");
        Assert.Equal((null, DataFileState.Missing), DataFile.Read(path, "File", log, Decode));
        // The leading mark is a byte order mark, which must be stripped before decoding; otherwise
        // the text would not start with a brace and would be refused.
        File.WriteAllText(path, "\uFEFF{}");
        Assert.Equal(("{}", DataFileState.Read), DataFile.Read(path, "File", log, Decode));
        Assert.Empty(logged);
    }

    [Fact]
    public void TwoDamagedFilesInOneSecondAreBothKeptAsideEachReportedOnce()
    {
        var path = Path.Combine(dir, "f.json");
        File.WriteAllText(path, "first");
        Assert.Equal(DataFileState.SetAside, DataFile.Read(path, "File", log, Decode).State);
        File.WriteAllText(path, "second");
        // The exception text holds a line break followed by what looks like a log entry. The break
        // must not reach the log, where it would read as a second message.
        Assert.Equal(DataFileState.SetAside, DataFile.Read<string>(path, "File", log, _ => throw new FormatException("bad\n[Error] forged")).State);

        // Sorted because the order of a folder listing is not fixed. Both texts must survive, so
        // the second file may not take the first one's name.
        var aside = Directory.GetFiles(dir, "f.json.corrupt-*").Select(File.ReadAllText).Order();
        Assert.Equal(["first", "second"], aside);
        Assert.Equal(2, logged.Count(e => e.Level == LogLevel.Error));
        Assert.DoesNotContain(logged, e => e.Message.Contains("\n[Error]"));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void BytesThatAreNotUtf8TextAreSetAsideAndTheDefaultStands()
    {
        var path = Path.Combine(dir, "f.json");
        // The byte 0xff cannot occur in UTF-8, so the file is refused before the decoder matters.
        File.WriteAllBytes(path, [0xff, 0xfe, 0x00, 0x7b]);
        Assert.Equal((null, DataFileState.SetAside), DataFile.Read(path, "File", log, Decode));
        Assert.Single(Directory.GetFiles(dir, "f.json.corrupt-*"));
        Assert.Contains(logged, e => e.Level == LogLevel.Error && e.Message.Contains("not UTF-8"));
    }
}
