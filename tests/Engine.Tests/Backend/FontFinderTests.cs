using Lanestrike.Engine.Backend;

namespace Lanestrike.Engine.Tests.Backend;

public sealed class FontFinderTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "fontfinder-" + Guid.NewGuid().ToString("N"));

    public FontFinderTests() => Directory.CreateDirectory(dir);

    private string Font(string name, byte[] head)
    {
        var path = Path.Combine(dir, name);
        File.WriteAllBytes(path, head.Concat(new byte[64]).ToArray());
        return path;
    }

    private string TrueType(string name) => Font(name, new byte[] { 0, 1, 0, 0 });

    private FontFinder Finder(IEnumerable<string>? known = null, IEnumerable<string>? fontConfig = null, IEnumerable<string>? latin = null) => new()
    {
        KnownPaths = (known ?? Array.Empty<string>()).ToList(),
        FontConfigQuery = () => fontConfig ?? Array.Empty<string>(),
        LatinPaths = (latin ?? Array.Empty<string>()).ToList(),
    };

    [Fact]
    public void RequestedFontComesFirstWithTheLatinFontAfterIt()
    {
        var mine = TrueType("mine.ttf");
        var latin = TrueType("latin.ttf");
        var (paths, warnings) = Finder(known: new[] { TrueType("known.ttf") }, latin: new[] { latin }).Find(mine);
        Assert.Equal(new[] { mine, latin }, paths);
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("collection.ttc", new byte[] { 0x74, 0x74, 0x63, 0x66 }, "collection")]
    [InlineData("cff.otf", new byte[] { 0x4F, 0x54, 0x54, 0x4F }, "CFF")]
    [InlineData("renamed.ttf", new byte[] { 0x50, 0x4B, 0x03, 0x04 }, "not a TrueType")]
    [InlineData("missing.ttf", null, "no such file")]
    public void UnreadableRequestIsReportedAndTheSearchGoesOn(string name, byte[]? head, string reason)
    {
        var requested = head == null ? Path.Combine(dir, name) : Font(name, head);
        var known = TrueType("known.ttf");
        var (paths, warnings) = Finder(known: new[] { Path.Combine(dir, "absent.ttf"), known }).Find(requested);
        Assert.Equal(new[] { known }, paths);
        Assert.Contains(warnings, w => w.Contains(name) && w.Contains(reason));
    }

    [Fact]
    public void FontConfigIsAskedAfterKnownPathsAndOnlyTrueTypeQualifies()
    {
        var ttc = Font("noto.ttc", new byte[] { 0x74, 0x74, 0x63, 0x66 });
        var good = Font("wqy.ttf", new byte[] { 0x74, 0x72, 0x75, 0x65 });
        var (paths, _) = Finder(known: new[] { Path.Combine(dir, "absent.ttf") }, fontConfig: new[] { ttc, good }).Find(null);
        Assert.Equal(new[] { good }, paths);
    }

    [Fact]
    public void WithoutAnyFontTheBuiltInFontIsUsedWithOneWarning()
    {
        var (paths, warnings) = Finder().Find(null);
        Assert.Empty(paths);
        Assert.Single(warnings);

        var latin = TrueType("latin.ttf");
        (paths, warnings) = Finder(latin: new[] { latin }).Find(null);
        Assert.Equal(new[] { latin }, paths);
        Assert.Contains("Chinese", Assert.Single(warnings));
    }

    [Fact]
    public void FontThatIsAlsoTheLatinFontIsListedOnce()
    {
        var both = TrueType("both.ttf");
        Assert.Equal(new[] { both }, Finder(latin: new[] { both }).Find(both).Paths);
    }

    public void Dispose() => Directory.Delete(dir, recursive: true);
}
