/*
 * Launches the app headless for two frames at a time on one temporary data folder, then asks
 * MultisamplingPreference in the test's own process what that folder now holds. A second test
 * writes prefs.json by hand and expects null, the answer for no usable choice.
 */
using Lanestrike.App;

namespace Lanestrike.Smoke;

/// <summary>The --msaa choice outlives the run that made it, and the next start reads it before its window opens.</summary>
public sealed class MultisamplingPreferenceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees another's stored choice.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lanestrike-msaa-" + Guid.NewGuid().ToString("N"));

    private AppProcess.Result Start(params string[] args)
        => AppProcess.Run(args.Concat(new[] { "--headless", "--frames", "2", "--data-dir", folder }), underXvfb: false);

    [Fact]
    public void ChoiceIsReadBackAfterARestartUntilAutoForgetsIt()
    {
        Assert.Null(MultisamplingPreference.Resolve(null, folder));
        // Row order matters: the rows without arguments pass only if the choice stored by the row
        // before survives the restart.
        foreach (var (args, expected) in new (string[], bool?)[]
                 {
                     (new[] { "--msaa", "off" }, false),
                     (Array.Empty<string>(), false),
                     (new[] { "--msaa", "on" }, true),
                     (Array.Empty<string>(), true),
                     (new[] { "--msaa", "auto" }, null),
                 })
        {
            var r = Start(args);
            Assert.True(r.ExitCode == 0, r.Errors);
            Assert.Equal(expected, MultisamplingPreference.Resolve(null, folder));
        }
        // Auto has just cleared the store, so this false can come only from the argument.
        Assert.False(MultisamplingPreference.Resolve(MultisamplingChoice.Off, folder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("{\"format\":\"lanestrike-prefs\",\"entries\":[{\"k\":\"msaa\",\"t\":\"s\",\"v\":\"on\"}]}")]
    public void UnreadableOrForeignEntriesLeaveTheRendererToDecide(string file)
    {
        // No app run has created the folder here, and WriteAllText would throw without it.
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "prefs.json"), file);
        Assert.Null(MultisamplingPreference.Read(folder));
    }

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
