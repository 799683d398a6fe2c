/*
 * Starts the App with a frame limit and no virtual display, then judges it by its exit code, its
 * error text, its closing report and the files left in the data folder. Exit 0 is expected even
 * when progress cannot be saved or the data files are damaged, 1 when no display can be opened,
 * and 2 when an argument is refused. The constructor makes a temporary folder and Dispose deletes
 * it, and each test keeps its data folder and scripts inside it. Tests about an existing save run
 * the App twice on one data folder: the first run writes the save, the second must leave it as it
 * was.
 */
namespace Lanestrike.Smoke;

/// <summary>The App without a window: exit codes and argument errors as a script sees them.</summary>
public sealed class HeadlessRunTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, theory rows included, so the GUID keeps one
    /// case's saves out of another's.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lanestrike-headless-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// File.WriteAllText does not create missing folders, and some tests write a script here before
    /// the App has run.
    /// </summary>
    public HeadlessRunTests() => Directory.CreateDirectory(folder);

    [Fact]
    public void ScriptedHeadlessRunQuitsAfterItsFramesWithExitZero()
    {
        var script = Path.Combine(folder, "input.txt");
        // The last event is on frame 5, inside the 8 frames of the run, so the script is played
        // out before the App quits.
        File.WriteAllText(script, "# tap, type, press back\n2 down 640 360\n2 up 640 360\n3 type 你好\n4 key Escape\n5 keyup Escape\n");
        var r = AppProcess.Run(new[] { "--headless", "--frames", "8", "--input-script", script, "--data-dir", Path.Combine(folder, "data") }, underXvfb: false);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.True(File.Exists(Path.Combine(folder, "data", "prefs.json")), "preferences were not saved at shutdown");
    }

    [Fact]
    public void ADataFolderThatIsAFileStartsTheGameAndSaysOnScreenNothingIsSaved()
    {
        var taken = Path.Combine(folder, "taken");
        File.WriteAllText(taken, "not a folder");
        var r = AppProcess.Run(new[] { "--headless", "--frames", "90", "--data-dir", taken }, underXvfb: false);
        Assert.True(r.ExitCode == 0, r.Errors);
        // Assert.Single wants exactly one matching line, so a warning repeated at each failed save
        // would fail here as surely as a missing one.
        Assert.Single(r.Errors.Split('\n'), l => l.Contains("Progress cannot be saved") && l.Contains(taken));
        Assert.Equal("not a folder", File.ReadAllText(taken));
        Assert.Single(r.Report.Toasts, t => t.Contains("无法保存进度"));
    }

    [ReadOnlyFolderFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AReadOnlyDataFolderStartsTheGameSaysNothingIsSavedAndKeepsTheOldSave()
    {
        var data = Path.Combine(folder, "readonly");
        // This run, made while the folder is still writable, leaves the prefs.json that the locked
        // run is compared with.
        var first = AppProcess.Run(new[] { "--headless", "--frames", "8", "--data-dir", data }, underXvfb: false);
        Assert.True(first.ExitCode == 0, first.Errors);
        var saved = File.ReadAllText(Path.Combine(data, "prefs.json"));
        // A null result is the precondition for going on: anything else stops the test before the
        // second run.
        Assert.Null(ReadOnlyFolder.Lock(data));
        try
        {
            var r = AppProcess.Run(new[] { "--headless", "--frames", "30", "--data-dir", data }, underXvfb: false);
            Assert.True(r.ExitCode == 0, r.Errors);
            Assert.Single(r.Errors.Split('\n'), l => l.Contains("Progress cannot be saved") && l.Contains(data));
            Assert.Equal(saved, File.ReadAllText(Path.Combine(data, "prefs.json")));
        }
        finally
        {
            // Must run even when an assertion throws, or Dispose could be unable to delete the
            // folder's contents.
            ReadOnlyFolder.Unlock(data);
        }
    }

    /// <summary>
    /// Both damages are well-formed JSON with an array at the root, so a loader that only catches
    /// syntax errors would not pass.
    /// </summary>
    [Theory]
    [InlineData("[1]")]
    [InlineData("[{}]")]
    public void EveryDataFileDamagedAtOnceIsSetAsideAndTheStartReachesTheStartScreen(string damage)
    {
        var data = Path.Combine(folder, "damaged");
        string[] files = ["prefs.json", "publisher-redeemed.json", "install-id", "ads_config.json", Path.Combine("configs", "__sdk_ads.conf")];
        // Creates the data folder as well, being the parent of configs.
        Directory.CreateDirectory(Path.Combine(data, "configs"));
        foreach (var f in files) File.WriteAllText(Path.Combine(data, f), damage);
        var r = AppProcess.Run(new[] { "--headless", "--frames", "150", "--data-dir", data }, underXvfb: false);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("PanelMain", r.Report.Panels);
        // Each file needs exactly one set-aside copy in its own folder, still holding the damaged
        // text: configs/__sdk_ads.conf is looked for as configs/__sdk_ads.conf.corrupt-*.
        foreach (var f in files)
            Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(Path.Combine(data, f))!, Path.GetFileName(f) + ".corrupt-*"))));
    }

    [Fact]
    public void ASaveThatFailsDuringPlayIsLoggedAndTheGameStillExitsZero()
    {
        var data = Path.Combine(folder, "data");
        var first = AppProcess.Run(new[] { "--headless", "--frames", "8", "--data-dir", data }, underXvfb: false);
        Assert.True(first.ExitCode == 0, first.Errors);
        var saved = File.ReadAllText(Path.Combine(data, "prefs.json"));
        // A folder where the save's temporary file goes: every save fails, for root as well.
        Directory.CreateDirectory(Path.Combine(data, "prefs.json.tmp"));
        var r = AppProcess.Run(new[] { "--headless", "--frames", "30", "--data-dir", data }, underXvfb: false);
        Assert.True(r.ExitCode == 0, r.Errors);
        // Here the message is looked for in the log inside the data folder, which stays writable
        // because only the save's temporary path is blocked.
        Assert.Contains("could not be saved", File.ReadAllText(Path.Combine(data, "lanestrike.log")));
        Assert.Equal(saved, File.ReadAllText(Path.Combine(data, "prefs.json")));
    }

    // ":64999" names an X display no server listens on.
    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(":64999", "':64999' cannot be reached")]
    public void NoDisplayEndsWithExitOneAndSaysWhy(string? display, string said)
    {
        // Without --headless the App needs a display. WAYLAND_DISPLAY is null in both cases, so a
        // developer's own Wayland session does not decide the outcome.
        var r = AppProcess.Run(new[] { "--frames", "2", "--data-dir", Path.Combine(folder, "data") }, underXvfb: false,
            environment: new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null });
        Assert.True(r.ExitCode == 1, $"exit {r.ExitCode}: {r.Errors}");
        Assert.Contains(said, r.Errors);
        // The message must also name the option that runs without a display.
        Assert.Contains("--headless", r.Errors);
    }

    [Fact]
    public void TheOpenPanelOptionOpensThatPanelInPlaceOfTheStartScreen()
    {
        var r = AppProcess.Run(new[] { "--headless", "--frames", "150", "--open-panel", "PanelSelectChapter_New", "--data-dir", Path.Combine(folder, "data") }, underXvfb: false);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("PanelSelectChapter_New", r.Report.Panels);
        Assert.DoesNotContain("PanelMain", r.Report.Panels);
    }

    [Fact]
    public void TheOpenPanelOptionKeepsTheStartScreenWhenThatPanelCannotOpen()
    {
        // Msg is an id no template ever serves.
        var r = AppProcess.Run(new[] { "--headless", "--frames", "150", "--open-panel", "Msg", "--data-dir", Path.Combine(folder, "data") }, underXvfb: false);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("PanelMain", r.Report.Panels);
        Assert.Contains("Msg cannot open", r.Errors);
        // Falling back to the start screen must not be reported to the player as a failed save.
        Assert.DoesNotContain(r.Report.Toasts, t => t.Contains("无法保存进度"));
    }

    /// <summary>
    /// Each row pairs the arguments with a text the error must contain. BAD is a marker: this
    /// property is static and cannot know the folder of the instance that runs the row.
    /// </summary>
    public static TheoryData<string[], string> Refusals => new()
    {
        { new[] { "--size", "12x" }, "--size" },
        { new[] { "--scene", "No Such Scene" }, "No Such Scene" },
        { new[] { "--input-script", "BAD" }, "line 1" },
        { new[] { "--input-script", "/no/such/script.txt" }, "script.txt" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void BadInputEndsWithExitTwoAndSaysWhy(string[] args, string mentioned)
    {
        if (args[^1] == "BAD")
        {
            args[^1] = Path.Combine(folder, "bad.txt");
            File.WriteAllText(args[^1], "5 jump 1 2\n");
        }
        // --headless rules out the exit 1 of a missing display, leaving the refused argument as
        // the cause.
        var r = AppProcess.Run(args.Concat(new[] { "--headless", "--frames", "2", "--data-dir", Path.Combine(folder, "data") }), underXvfb: false);
        Assert.Equal(2, r.ExitCode);
        Assert.Contains(mentioned, r.Errors);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
