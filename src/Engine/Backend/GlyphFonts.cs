using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Lanestrike.Engine.Backend;

/// <summary>
/// The text font, rasterised per size bucket with the warmed codepoints and those drawn since. A
/// string with a codepoint the bucket lacks rebuilds that bucket's atlas, so no glyph shows as a box.
/// Each glyph comes from the first font file that has it. Without font files the built-in font is used.
/// </summary>
internal sealed class GlyphFonts : IDisposable
{
    private const int Padding = 4;
    private static readonly int[] Buckets = { 16, 24, 32, 48, 64, 96, 128 };

    /// <summary>
    /// Larger sizes hold only what they have drawn: titles and big numbers use few characters, and an
    /// atlas of every shipped character at 48 pixels is 2048×2048 (8 MiB in the driver) for a few words.
    /// </summary>
    private const int LargestWarmed = 32;

    private readonly List<byte[]> fontFiles;
    private readonly Dictionary<int, Bucket> buckets = new();
    private readonly HashSet<int> warm = new();

    public GlyphFonts(IEnumerable<string> fontPaths)
    {
        fontFiles = fontPaths.Select(File.ReadAllBytes).ToList();
    }

    /// <summary>How many times an atlas was (re)built; benchmarks and diagnostics read it.</summary>
    public int Rebuilds { get; private set; }

    /// <summary>The atlases' texels, by size bucket; benchmarks read it to say what the text keeps.</summary>
    public IEnumerable<(int Pixels, int Width, int Height)> Atlases
        => buckets.Where(b => b.Value.Loaded).OrderBy(b => b.Key).Select(b => (b.Key, b.Value.Font.Texture.Width, b.Value.Font.Texture.Height));

    /// <summary>Codepoints every size gets from its first atlas on, so the shipped texts do not rebuild it glyph by glyph.</summary>
    public void Warm(IEnumerable<int> codepoints)
    {
        foreach (var c in codepoints)
            if (c >= 32 && warm.Add(c))
                foreach (var (px, b) in buckets)
                    if (px <= LargestWarmed) b.Dirty |= b.Codepoints.Add(c);
    }

    public static float SpacingFor(float size) => size * 0.02f;

    public Font For(string text, float size)
    {
        if (fontFiles.Count == 0) return Raylib.GetFontDefault();
        int px = PickBucket(size);
        if (!buckets.TryGetValue(px, out var bucket))
        {
            bucket = new Bucket();
            for (int c = 32; c < 127; c++) bucket.Codepoints.Add(c);
            if (px <= LargestWarmed) bucket.Codepoints.UnionWith(warm);
            buckets[px] = bucket;
            bucket.Dirty = true;
        }
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 32 && bucket.Codepoints.Add(rune.Value)) bucket.Dirty = true;
        if (bucket.Dirty) Rebuild(bucket, px);
        return bucket.Font;
    }

    public Vector2 Measure(string text, float size)
    {
        var font = For(text, size);
        return Raylib.MeasureTextEx(font, text, size, SpacingFor(size));
    }

    private static int PickBucket(float size)
    {
        foreach (var b in Buckets)
            if (b >= size) return b;
        return Buckets[^1];
    }

    private unsafe void Rebuild(Bucket bucket, int px)
    {
        if (bucket.Loaded) Raylib.UnloadFont(bucket.Font);
        var codepoints = bucket.Codepoints.ToArray();
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(codepoints.Length * sizeof(GlyphInfo)));
        var wanted = Enumerable.Range(0, codepoints.Length).ToList();
        for (int f = 0; f < fontFiles.Count && wanted.Count > 0; f++)
        {
            bool last = f == fontFiles.Count - 1;
            var cps = wanted.Select(i => codepoints[i]).ToArray();
            GlyphInfo* loaded;
            fixed (byte* data = fontFiles[f])
            fixed (int* c = cps)
                loaded = Raylib.LoadFontData(data, fontFiles[f].Length, px, c, cps.Length, FontType.Default);
            var missing = new List<int>();
            for (int k = 0; k < cps.Length; k++)
            {
                var g = loaded[k];
                bool has = g.Image.Width > 0 || (Rune.IsWhiteSpace(new Rune(cps[k])) && g.AdvanceX > 0);
                if (has || last) glyphs[wanted[k]] = g;
                else
                {
                    Raylib.UnloadImage(g.Image);
                    missing.Add(wanted[k]);
                }
            }
            Raylib.MemFree(loaded);
            wanted = missing;
        }
        // Skyline packing: raylib's row packer sizes its atlas too small for large glyphs and drops some.
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, px, Padding, 1);
        var font = new Font
        {
            BaseSize = px,
            GlyphCount = codepoints.Length,
            GlyphPadding = Padding,
            Glyphs = glyphs,
            Recs = recs,
            Texture = Raylib.LoadTextureFromImage(atlas),
        };
        Raylib.UnloadImage(atlas);
        // Drawing and measuring read the atlas and the glyphs' metrics; the glyphs' own images are packed and no longer needed.
        for (int i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        bucket.Font = font;
        bucket.Loaded = true;
        bucket.Dirty = false;
        Rebuilds++;
    }

    public void Dispose()
    {
        foreach (var b in buckets.Values)
            if (b.Loaded) Raylib.UnloadFont(b.Font);
        buckets.Clear();
    }

    private sealed class Bucket
    {
        public HashSet<int> Codepoints { get; } = new();
        public Font Font { get; set; }
        public bool Loaded { get; set; }
        public bool Dirty { get; set; }
    }
}
