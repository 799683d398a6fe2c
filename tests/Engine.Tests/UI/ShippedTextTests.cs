/*
 * Checks which characters ShippedText.Codepoints collects from an assembly's string literals and
 * from a folder of files. One test builds a temporary folder and the other names a missing one.
 */
using Lanestrike.Engine.UI.Typography;

namespace Lanestrike.Engine.Tests.UI;

public sealed class ShippedTextTests
{
    [Fact]
    public void LiteralsAndShippedFilesGiveTheirCharactersBeyondAscii()
    {
        // The random suffix gives each run its own folder, which the finally block deletes even
        // when an assertion fails.
        var root = Path.Combine(Path.GetTempPath(), "lanestrike-shipped-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "Config"));
        try
        {
            // Characters made at run time, so this assembly's own literals cannot hold them.
            const int Dragon = 0x9F8D, Accent = 0xE9, Whale = 0x9BE8;
            File.WriteAllText(Path.Combine(root, "Config", "names.xml"), $"<n>{char.ConvertFromUtf32(Dragon)} {char.ConvertFromUtf32(Accent)}</n>");
            File.WriteAllText(Path.Combine(root, "notes.md"), char.ConvertFromUtf32(Whale));
            var found = ShippedText.Codepoints(new[] { typeof(ShippedTextTests).Assembly }, root);
            Assert.Contains(Dragon, found);
            Assert.Contains(Accent, found);
            // The whale is only in notes.md, which differs from names.xml in both folder and
            // extension; the test does not tell which of them excludes it.
            Assert.DoesNotContain(Whale, found);
            Assert.DoesNotContain('A', found);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>A literal of this assembly, read back from its metadata.</summary>
    private static readonly string Literal = "鶴🐉";

    [Fact]
    public void AMissingFolderLeavesTheLiterals()
    {
        var found = ShippedText.Codepoints(new[] { typeof(ShippedTextTests).Assembly }, "/no/such/folder");
        // Runes join surrogate pairs, so the emoji is looked up as one code point, not two halves.
        foreach (var rune in Literal.EnumerateRunes()) Assert.Contains(rune.Value, found);
    }
}
