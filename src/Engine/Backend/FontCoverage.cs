/*
 * Answers whether a set of font files can draw given characters by parsing their cmap tables
 * directly. Read loads a file and Parse picks its best Unicode subtable, which Format4 or Format12
 * turns into a list of code point ranges. The returned predicate searches only that list, so the
 * font's bytes are not read again. An unreadable file or a map that cannot be parsed ends as None,
 * which covers nothing.
 */
using System.Buffers.Binary;

namespace Lanestrike.Engine.Backend;

/// <summary>
/// Which characters a TrueType font has glyphs for, read from its character map (the "cmap"
/// table, Unicode subtables of format 4 or 12). A file whose map cannot be read covers nothing.
/// </summary>
public static class FontCoverage
{
    /// <summary>The characters of <paramref name="wanted"/> that no font of the list has a glyph for, in order.</summary>
    public static string Missing(IEnumerable<string> fontPaths, string wanted)
    {
        // ToList parses each font once; left lazy, the query would read the files again for every
        // character tested.
        var maps = fontPaths.Select(Read).ToList();
        return new string(wanted.Where(c => !maps.Any(covers => covers(c))).ToArray());
    }

    /// <summary>A test of whether the font at the path maps a code point to a glyph.</summary>
    public static Func<int, bool> Read(string path)
    {
        try
        {
            return Parse(File.ReadAllBytes(path)) ?? None;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return None;
        }
    }

    private static bool None(int codePoint) => false;

    private static Func<int, bool>? Parse(byte[] font)
    {
        try
        {
            var cmap = FindTable(font, "cmap"u8);
            if (cmap < 0) return null;
            int best = -1, bestRank = 0;
            int count = U16(font, cmap + 2);
            for (int i = 0; i < count; i++)
            {
                // The 4-byte cmap header is followed by 8-byte records: platform, encoding, then
                // an offset counted from the start of cmap.
                int record = cmap + 4 + i * 8;
                int platform = U16(font, record), encoding = U16(font, record + 2);
                int sub = cmap + (int)U32(font, record + 4);
                int format = U16(font, sub);
                // Full-range Unicode maps first, then the basic plane ones.
                int rank = (platform, encoding, format) switch
                {
                    (3, 10, 12) or (0, 4, 12) or (0, 6, 12) => 3,
                    (3, 1, 4) or (0, 3, 4) => 2,
                    (0, _, 4) => 1,
                    _ => 0,
                };
                // Strictly greater keeps the first of equally ranked subtables, and rank 0 can
                // never replace the initial -1.
                if (rank > bestRank) (best, bestRank) = (sub, rank);
            }
            if (best < 0) return null;
            return U16(font, best) == 12 ? Format12(font, best) : Format4(font, best);
        }
        catch (ArgumentOutOfRangeException)
        {
            // Reads past the end of the array land here. This works because both format readers
            // build their ranges before returning, not inside the predicate.
            return null;
        }
    }

    private static int FindTable(byte[] font, ReadOnlySpan<byte> tag)
    {
        int tables = U16(font, 4);
        for (int i = 0; i < tables; i++)
        {
            int record = 12 + i * 16;
            if (font.AsSpan(record, 4).SequenceEqual(tag)) return (int)U32(font, record + 8);
        }
        return -1;
    }

    private static Func<int, bool> Format4(byte[] font, int sub)
    {
        int segments = U16(font, sub + 6) / 2;
        // The extra 2 skips a padding word after the end codes. With 2 segments the arrays start
        // at sub + 14, 20, 24 and 28.
        int ends = sub + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, rangeOffsets = deltas + segments * 2;
        var covered = new List<(int First, int Last)>();
        for (int s = 0; s < segments; s++)
        {
            int first = U16(font, starts + s * 2), last = U16(font, ends + s * 2);
            int delta = U16(font, deltas + s * 2), rangeAt = rangeOffsets + s * 2, range = U16(font, rangeAt);
            if (first > last || first == 0xFFFF) continue;
            for (int c = first; c <= last; c++)
            {
                // A non-zero range offset counts in bytes from its own position in the file, hence
                // rangeAt as the base.
                int glyph = range == 0 ? c + delta : U16(font, rangeAt + range + (c - first) * 2);
                if (range != 0 && glyph != 0) glyph += delta;
                // Glyph numbers wrap at 65536: c = 65 with delta 65507 gives 65572, which masks to
                // glyph 36. Zero means no glyph.
                if ((glyph & 0xFFFF) == 0) continue;
                // Extends the last range while code points are consecutive, so the predicate has
                // fewer ranges to search.
                if (covered.Count > 0 && covered[^1].Last == c - 1) covered[^1] = (covered[^1].First, c);
                else covered.Add((c, c));
            }
        }
        return c => covered.Any(r => c >= r.First && c <= r.Last);
    }

    private static Func<int, bool> Format12(byte[] font, int sub)
    {
        long groups = U32(font, sub + 12);
        var covered = new List<(long First, long Last)>();
        for (long g = 0; g < groups; g++)
        {
            // Groups are 12 bytes after a 16-byte header; only the first and last code point are
            // read.
            int at = sub + 16 + (int)g * 12;
            covered.Add((U32(font, at), U32(font, at + 4)));
        }
        return c => covered.Any(r => c >= r.First && c <= r.Last);
    }

    private static int U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(at, 2));

    private static long U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(at, 4));
}
