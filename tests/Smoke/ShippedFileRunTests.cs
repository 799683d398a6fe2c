/*
 * Copies the test's output folder to a temp folder, overwrites one resource there, and runs the
 * copied App headless to check its exit code and messages. xUnit builds a new instance for each
 * test, so each damages its own copy, which Dispose deletes.
 */
namespace Lanestrike.Smoke;

/// <summary>The App started on a copy of its build whose shipped files are damaged, as a player's damaged install would be.</summary>
public sealed class ShippedFileRunTests : IDisposable
{
    private readonly string install = Path.Combine(Path.GetTempPath(), "lanestrike-install-" + Guid.NewGuid().ToString("N"));

    public ShippedFileRunTests()
    {
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(install, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    private AppProcess.Result RunWith(string file, string text)
    {
        // Only the copy is written to, so the build that other tests run from stays whole.
        File.WriteAllText(Path.Combine(install, "Resources", file), text);
        // The data folder sits inside the copy, so the log can be read there and goes with it.
        return AppProcess.Run(new[] { "--headless", "--frames", "90", "--data-dir", Path.Combine(install, "data") }, underXvfb: false,
            app: Path.Combine(install, "Lanestrike.App.dll"));
    }

    [Fact]
    public void ADamagedItemListStopsTheStartWithExitOneAndOneLineNamingTheFile()
    {
        // The JSON breaks off inside a string, so no parser can accept it.
        var r = RunWith("data/items.json", "[{\"itemId\": 1, \"name\": \"钻");
        Assert.True(r.ExitCode == 1, $"exit {r.ExitCode}: {r.Errors}");
        var line = Assert.Single(r.Errors.Split('\n'), l => l.Contains("cannot start"));
        Assert.StartsWith("Lanestrike cannot start: the shipped file Resources/data/items.json is damaged: ", line);
        // .NET stack trace lines start this way; none may reach the player.
        Assert.DoesNotContain("   at ", r.Output + r.Errors);
    }

    [Fact]
    public void ADamagedTableGivesItsDefaultAndALogLineAndTheGameRunsOn()
    {
        // Bare text without a root element is not XML.
        var r = RunWith("ConfigData/Gift_Data.xml", "null");
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("ConfigData/Gift_Data is not well-formed XML", File.ReadAllText(Path.Combine(install, "data", "lanestrike.log")));
    }

    public void Dispose() => Directory.Delete(install, recursive: true);
}
