namespace Lanestrike.Smoke;

/// <summary>The App without a window: exit codes and argument errors as a script sees them.</summary>
public sealed class HeadlessRunTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lanestrike-headless-" + Guid.NewGuid().ToString("N"));

    public HeadlessRunTests() => Directory.CreateDirectory(folder);

    [Fact]
    public void ScriptedHeadlessRunQuitsAfterItsFramesWithExitZero()
    {
        var script = Path.Combine(folder, "input.txt");
        File.WriteAllText(script, "# tap, type, press back\n2 down 640 360\n2 up 640 360\n3 type 你好\n4 key Escape\n5 keyup Escape\n");
        var r = AppProcess.Run(new[] { "--headless", "--frames", "8", "--input-script", script, "--data-dir", Path.Combine(folder, "data") }, underXvfb: false);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.True(File.Exists(Path.Combine(folder, "data", "prefs.json")), "preferences were not saved at shutdown");
    }

    [Fact]
    public void TheOpenPanelOptionOpensThatPanelInPlaceOfTheStartScreen()
    {
        var r = AppProcess.Run(new[] { "--headless", "--frames", "150", "--open-panel", "PanelSelectChapter_New", "--data-dir", Path.Combine(folder, "data") }, underXvfb: false);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("PanelSelectChapter_New", r.Report.Panels);
        Assert.DoesNotContain("PanelMain", r.Report.Panels);
    }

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
        var r = AppProcess.Run(args.Concat(new[] { "--headless", "--frames", "2", "--data-dir", Path.Combine(folder, "data") }), underXvfb: false);
        Assert.Equal(2, r.ExitCode);
        Assert.Contains(mentioned, r.Errors);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
