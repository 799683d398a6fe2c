using System.Diagnostics;

namespace Lanestrike.Engine.Backend;

/// <summary>
/// Finds a font with Chinese glyphs that raylib can read: the path asked for, then known install
/// paths, then what fontconfig lists for Chinese. Only plain TrueType files qualify: raylib's
/// loader reads neither collections (.ttc) nor CFF outlines (most .otf). A Latin font follows it
/// in the list for the glyphs it lacks (Debian's CJK fallback font has no Latin letters).
/// </summary>
public sealed class FontFinder
{
    public static readonly IReadOnlyList<string> DefaultKnownPaths = new[]
    {
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/truetype/droid/DroidSansFallback.ttf",
        "/usr/share/fonts/truetype/arphic/uming.ttf",
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttf",
        "/usr/share/fonts/google-droid-sans-fonts/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/droid/DroidSansFallbackFull.ttf",
        "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
        "C:/Windows/Fonts/simhei.ttf",
    };

    public static readonly IReadOnlyList<string> DefaultLatinPaths = new[]
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
    };

    /// <summary>What the fonts found must draw between them: every number and every Latin word the game shows.</summary>
    public const string DigitsAndLatin = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    public IReadOnlyList<string> KnownPaths { get; init; } = DefaultKnownPaths;

    public IReadOnlyList<string> LatinPaths { get; init; } = DefaultLatinPaths;

    /// <summary>Font files fontconfig offers for Chinese, best first.</summary>
    public Func<IEnumerable<string>> FontConfigQuery { get; init; } = QueryFontConfig;

    /// <summary>
    /// The fonts to draw with, the Chinese one first and a Latin one after it (empty: the built-in
    /// font), and what went wrong on the way, for the log.
    /// </summary>
    public (IReadOnlyList<string> Paths, IReadOnlyList<string> Warnings) Find(string? requested)
    {
        var warnings = new List<string>();
        var paths = new List<string>();
        var main = FindMain(requested, warnings);
        if (main != null) paths.Add(main);
        var latin = LatinPaths.FirstOrDefault(p => Problem(p) == null);
        if (latin != null && !paths.Contains(latin)) paths.Add(latin);
        if (main == null)
            warnings.Add(paths.Count == 0
                ? "No TrueType font was found (install fonts-droid-fallback or pass --font); using the built-in font, which shows Latin letters only"
                : "No TrueType font with Chinese glyphs was found (install fonts-droid-fallback or pass --font); Chinese text will be missing");
        // The Chinese fallback font alone has no Latin letters: numbers and names would vanish without a word.
        if (paths.Count > 0 && FontCoverage.Missing(paths, DigitsAndLatin) is { Length: > 0 } missing)
            warnings.Add($"No font found covers the digits and Latin letters \"{missing}\" (install fonts-dejavu-core); they will be missing from every text");
        return (paths, warnings);
    }

    private string? FindMain(string? requested, List<string> warnings)
    {
        if (!string.IsNullOrWhiteSpace(requested))
        {
            var problem = Problem(requested);
            if (problem == null) return Path.GetFullPath(requested);
            warnings.Add($"Font '{requested}' is not usable ({problem}); looking for another");
        }
        foreach (var path in KnownPaths)
            if (Problem(path) == null) return path;
        foreach (var path in FontConfigQuery())
            if (Problem(path) == null) return path;
        return null;
    }

    /// <summary>Why raylib could not load the file, or null when it is a plain TrueType font.</summary>
    public static string? Problem(string path)
    {
        try
        {
            if (!File.Exists(path)) return "no such file";
            Span<byte> head = stackalloc byte[4];
            using var f = File.OpenRead(path);
            if (f.Read(head) < 4) return "too short to be a font";
            uint tag = (uint)(head[0] << 24 | head[1] << 16 | head[2] << 8 | head[3]);
            return tag switch
            {
                0x00010000 or 0x74727565 => null, // TrueType outlines ("\0\x01\0\0" or "true")
                0x74746366 => "a font collection (.ttc)",
                0x4F54544F => "CFF outlines (OpenType .otf)",
                _ => "not a TrueType font",
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    private static IEnumerable<string> QueryFontConfig()
    {
        // fc-match always answers, even with a font that lacks the language; fc-list only names fonts that cover it.
        var covering = Run("fc-list", ":lang=zh", "file");
        if (covering.Count == 0) return covering;
        var files = covering.Select(l => l.TrimEnd(':', ' ')).ToList();
        var best = Run("fc-match", "-f", "%{file}", ":lang=zh").FirstOrDefault();
        if (best != null && files.Remove(best)) files.Insert(0, best);
        return files;
    }

    private static List<string> Run(string program, params string[] args)
    {
        try
        {
            var psi = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi);
            if (p == null) return new List<string>();
            var output = p.StandardOutput.ReadToEndAsync();
            if (!p.WaitForExit(5000))
            {
                p.Kill();
                return new List<string>();
            }
            return output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return new List<string>();
        }
    }
}
