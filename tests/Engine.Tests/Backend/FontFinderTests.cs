/*
 * Checks which font files the finder picks, in what order, and what it warns about. The tests
 * write small files into a temporary folder of their own: some hold just a file signature, others
 * a real character map, so the finder can see which letters a font covers. The finder's three
 * sources are replaced by lists from the test, which keeps fonts installed on the machine out of
 * the results. The folder is deleted after the test.
 */
using Lanestrike.Engine.Backend;

namespace Lanestrike.Engine.Tests.Backend;

public sealed class FontFinderTests : IDisposable
{
    /// <summary>
    /// A fresh GUID in the name keeps tests that run at the same time out of each other's files.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "fontfinder-" + Guid.NewGuid().ToString("N"));

    public FontFinderTests() => Directory.CreateDirectory(dir);

    /// <summary>
    /// Writes the given first bytes and 64 zero bytes after them, enough for tests that depend on
    /// the file's signature alone.
    /// </summary>
    private string Font(string name, byte[] head)
    {
        var path = Path.Combine(dir, name);
        File.WriteAllBytes(path, head.Concat(new byte[64]).ToArray());
        return path;
    }

    /// <summary>A TrueType file whose only table is a character map with glyphs for the given ranges.</summary>
    private string TrueType(string name, params (char First, char Last)[] ranges)
    {
        // With no ranges given, the font covers printable ASCII, so it has the Latin letters and
        // digits.
        if (ranges.Length == 0) ranges = new[] { (' ', '~') };
        // This kind of character map must end with a segment for 0xFFFF, so one is added after the
        // given ranges.
        var segments = ranges.Select(r => ((int)r.First, (int)r.Last)).Append((0xFFFF, 0xFFFF)).ToArray();
        var map = new List<byte>();
        // Font files store numbers with the high byte first.
        void U16(int v) { map.Add((byte)(v >> 8)); map.Add((byte)v); }
        // The second value is the map's length: 14 bytes of header, 8 per segment for its four
        // 16-bit values, and 2 of padding. One range plus the closing segment gives 14 + 16 + 2 =
        // 32.
        U16(4); U16(14 + segments.Length * 8 + 2); U16(0); U16(segments.Length * 2); U16(0); U16(0); U16(0);
        foreach (var (_, last) in segments) U16(last);
        U16(0);
        foreach (var (first, _) in segments) U16(first);
        // The delta is added to the character code modulo 65536 to get the glyph. For a range
        // starting at space, 32, it is 65505, and 32 + 65505 wraps to glyph 1.
        foreach (var (first, _) in segments) U16((1 - first) & 0xFFFF); // glyphs 1, 2, ... in each range
        foreach (var _ in segments) U16(0);
        var cmap = new byte[] { 0, 0, 0, 1, 0, 3, 0, 1, 0, 0, 0, 12 }.Concat(map).ToArray();
        // The table starts at offset 28: these 24 bytes plus the 4 length bytes added next. If the
        // header grows, that offset must change with it.
        var file = new List<byte> { 0, 1, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, (byte)'c', (byte)'m', (byte)'a', (byte)'p', 0, 0, 0, 0, 0, 0, 0, 28 };
        file.AddRange(new[] { (byte)(cmap.Length >> 24), (byte)(cmap.Length >> 16), (byte)(cmap.Length >> 8), (byte)cmap.Length });
        file.AddRange(cmap);
        var path = Path.Combine(dir, name);
        File.WriteAllBytes(path, file.ToArray());
        return path;
    }

    /// <summary>
    /// A source the test leaves out becomes an empty list, so the finder never falls back to the
    /// machine's own fonts.
    /// </summary>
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
        // The known font is valid too, yet it must not appear, because the requested one was
        // usable.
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
        // A null head means the file is never written, which makes the missing-file case.
        var requested = head == null ? Path.Combine(dir, name) : Font(name, head);
        var known = TrueType("known.ttf");
        // The absent path stands first in the known list to show that the search passes over it
        // and reaches the next.
        var (paths, warnings) = Finder(known: new[] { Path.Combine(dir, "absent.ttf"), known }).Find(requested);
        Assert.Equal(new[] { known }, paths);
        Assert.Contains(warnings, w => w.Contains(name) && w.Contains(reason));
    }

    [Fact]
    public void FontConfigIsAskedAfterKnownPathsAndOnlyTrueTypeQualifies()
    {
        var ttc = Font("noto.ttc", new byte[] { 0x74, 0x74, 0x63, 0x66 });
        var good = Font("wqy.ttf", new byte[] { 0x74, 0x72, 0x75, 0x65 });
        // The collection comes first in the answer, so taking the first result without checking
        // its type would fail.
        var (paths, _) = Finder(known: new[] { Path.Combine(dir, "absent.ttf") }, fontConfig: new[] { ttc, good }).Find(null);
        Assert.Equal(new[] { good }, paths);
    }

    [Fact]
    public void WithoutAnyFontTheBuiltInFontIsUsedWithOneWarning()
    {
        var (paths, warnings) = Finder().Find(null);
        // An empty list of paths stands for the built-in font.
        Assert.Empty(paths);
        Assert.Single(warnings);

        var latin = TrueType("latin.ttf");
        (paths, warnings) = Finder(latin: new[] { latin }).Find(null);
        Assert.Equal(new[] { latin }, paths);
        // A Latin font alone is still used, but the single warning must then say that Chinese is
        // not covered.
        Assert.Contains("Chinese", Assert.Single(warnings));
    }

    [Fact]
    public void AChineseFontWithoutLatinGlyphsIsWarnedAboutUnlessALatinFontJoinsIt()
    {
        // This font has Chinese characters and digits but no Latin letters, so the warning must
        // list all 52 letters and no digits.
        var chinese = TrueType("chinese.ttf", ('一', '龥'), ('0', '9'));
        var (paths, warnings) = Finder().Find(chinese);
        Assert.Equal(new[] { chinese }, paths);
        var warning = Assert.Single(warnings);
        Assert.Contains("fonts-dejavu-core", warning);
        Assert.Contains("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz", warning);
        Assert.DoesNotContain("0123", warning);

        // The Latin font lacks digits, so the warning disappears only if the two fonts are judged
        // together.
        var latin = TrueType("latin.ttf", ('A', 'Z'), ('a', 'z'));
        Assert.Empty(Finder(latin: new[] { latin }).Find(chinese).Warnings);
    }

    [Fact]
    public void FontThatIsAlsoTheLatinFontIsListedOnce()
    {
        var both = TrueType("both.ttf");
        Assert.Equal(new[] { both }, Finder(latin: new[] { both }).Find(both).Paths);
    }

    public void Dispose() => Directory.Delete(dir, recursive: true);
}
