using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Lanestrike.Engine.UI.Typography;

/// <summary>
/// The characters a game can show without the player typing them: those of the string literals in
/// its assemblies and of the text files it ships. Fonts load them all at once instead of one string at a time.
/// </summary>
public static class ShippedText
{
    private static readonly string[] TextFiles = { "*.xml", "*.json", "*.txt" };

    /// <summary>Every codepoint beyond ASCII in the assemblies' literals and the text files under the folder (if any).</summary>
    public static HashSet<int> Codepoints(IEnumerable<Assembly> assemblies, string? resourceRoot)
    {
        var found = new HashSet<int>();
        foreach (var a in assemblies) AddLiterals(a, found);
        if (resourceRoot != null && Directory.Exists(resourceRoot))
            foreach (var pattern in TextFiles)
                foreach (var file in Directory.EnumerateFiles(resourceRoot, pattern, SearchOption.AllDirectories))
                    Add(File.ReadAllText(file), found);
        return found;
    }

    private static unsafe void AddLiterals(Assembly assembly, HashSet<int> found)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length)) return;
        var reader = new MetadataReader(blob, length);
        if (reader.GetHeapSize(HeapIndex.UserString) <= 1) return;
        for (var h = MetadataTokens.UserStringHandle(1); !h.IsNil; h = reader.GetNextHandle(h))
            Add(reader.GetUserString(h), found);
    }

    private static void Add(string text, HashSet<int> found)
    {
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value > 126 && !System.Text.Rune.IsControl(rune)) found.Add(rune.Value);
    }
}
