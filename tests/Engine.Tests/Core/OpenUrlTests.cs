/*
 * Tests the gate in front of the browser with a real temporary folder and a fake launcher. The
 * constructor builds a resource root with one page inside it and one file beside it, allows a
 * single web address, and replaces the browser call with a list. Each test then calls OpenUrl and
 * reads that list, so no browser starts.
 */
using Lanestrike.Engine.Platform;

namespace Lanestrike.Engine.Tests.Core;

/// <summary>Links reach the browser only when they are the game's own: a shipped file or an allowed web page.</summary>
public sealed class OpenUrlTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("open-url-").FullName;
    private readonly World world;
    private readonly List<string> launched = new();

    public OpenUrlTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "Resources", "pages"));
        File.WriteAllText(Path.Combine(root, "Resources", "pages", "privacy.html"), "<h1>p</h1>");
        File.WriteAllText(Path.Combine(root, "outside.html"), "x");
        world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, ResourceRoot = Path.Combine(root, "Resources") });
        world.Services.LaunchBrowser = launched.Add;
        // The match is on the whole address: the same one with ?x=1 added is among the refused
        // cases below.
        world.Services.AllowLink("https://downloads.example/box");
    }

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Builds the absolute file link under the temporary root, whose name differs on each run; this
    /// is why attribute data can't hold such links.
    /// </summary>
    private string FileLink(params string[] parts) => new Uri(Path.Combine([root, .. parts])).AbsoluteUri;

    [Fact]
    public void AShippedFileAndAnAllowedWebPageAreHandedToTheBrowser()
    {
        world.Services.OpenUrl(FileLink("Resources", "pages", "privacy.html"));
        world.Services.OpenUrl("https://downloads.example/box");
        Assert.Equal(new[] { FileLink("Resources", "pages", "privacy.html"), "https://downloads.example/box" }, launched);
    }

    [Theory]
    [InlineData("https://elsewhere.example/")]
    [InlineData("https://downloads.example/box?x=1")]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("--help")]
    [InlineData("")]
    [InlineData("OUTSIDE")]
    [InlineData("MISSING")]
    [InlineData("ESCAPE")]
    public void AnyOtherLinkIsRefusedWithALogLineAndNothingStarts(string url)
    {
        var logged = new List<string>();
        world.Log.MessageLogged += e => logged.Add(e.Message);
        // The upper-case words stand for links that depend on the temporary root and are swapped
        // for real ones here; other cases pass through unchanged.
        url = url switch
        {
            "OUTSIDE" => FileLink("outside.html"),
            "MISSING" => FileLink("Resources", "pages", "missing.html"),
            "ESCAPE" => new Uri(Path.Combine(root, "Resources") + "/../outside.html").AbsoluteUri,
            _ => url,
        };
        world.Services.OpenUrl(url);
        Assert.Empty(launched);
        // Exactly one refusal line is required, so a silent refusal fails as much as a doubled
        // report.
        Assert.Single(logged, m => m.StartsWith("Not opening", StringComparison.Ordinal));
    }
}
