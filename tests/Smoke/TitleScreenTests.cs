using Lanestrike.Content.Scenes;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Smoke;

/// <summary>Runs the real App in a window once and reads the last frame it saved.</summary>
public sealed class TitleScreenRun() : WindowRun("title", Arguments)
{
    // Stepped, so its twin below draws the very same moment.
    public static readonly string[] Arguments = Stepped(30, "--scene", TitleStage.Name);
}

/// <summary>The title again, every surface drawn with the one lit shader that picks its terms per pixel.</summary>
public sealed class TitleOneShaderRun() : WindowRun("title-one-shader", TitleScreenRun.Arguments.Append("--one-lit-shader"));

public sealed class TitleScreenTests(TitleScreenRun run, TitleOneShaderRun oneShader) : IClassFixture<TitleScreenRun>, IClassFixture<TitleOneShaderRun>
{
    /// <summary>The blade's rim glow and emission, the fogged mountains and the see-through crystal, each by its own build, as the one shader draws them.</summary>
    [WindowFact]
    public void Surfaces_drawn_with_builds_of_only_their_terms_show_the_pixels_the_one_shader_does()
    {
        oneShader.AssertClean();
        SameImage.Assert(oneShader.Image, run.Image, "title", "the one shader's", ShaderBuilds.Rounding);
    }

    [WindowFact]
    public void AppExitsCleanlyAfterSavingTheFrameAndItsLog()
    {
        run.AssertClean();
        Assert.Equal((1280, 720), (run.Image.Width, run.Image.Height));
        Assert.True(File.Exists(Path.Combine(run.DataDir, "lanestrike.log")));
    }

    /// <summary>
    /// A drawn frame has many colours and none covering most of it. The scene is whole from the first
    /// frame, so the control is the band of bare sky above the title in the same frame: one colour there
    /// (against 5128 in the frame, the commonest on 34 % of it).
    /// </summary>
    private static PixelCheck[] NotBlank(int x0, int y0, int x1, int y1)
    {
        Dictionary<int, int> Palette(PngImage img)
        {
            var counts = new Dictionary<int, int>();
            for (int y = y0; y < y1; y++)
                for (int x = x0; x < x1; x++)
                {
                    var (r, g, b) = img[x, y];
                    int key = r << 16 | g << 8 | b;
                    counts[key] = counts.GetValueOrDefault(key) + 1;
                }
            return counts;
        }
        int area = (x1 - x0) * (y1 - y0);
        return
        [
            PixelCheck.Over("colours", 200, img => Palette(img).Count),
            new("the scene beside its commonest colour", img => Palette(img).Values.Max(), n => n < area * 0.6),
        ];
    }

    private const int BareSkyRows = 40;

    [WindowFact]
    public void FrameIsNotBlank()
    {
        foreach (var check in NotBlank(0, 0, run.Image.Width, run.Image.Height)) check.AssertShown(run.Image);
        PixelCheck.AssertNoneHold(NotBlank(0, 0, run.Image.Width, BareSkyRows).Select(c => (c, run.Image)).ToArray());
    }

    /// <summary>
    /// Each shape's colour, read in the box round that shape: the scene is drawn whole from its first
    /// frame, so no frame of the run lacks a shape, and the title's gold shares the crate's hue (about
    /// 8400 pixels of it, against the crate's 4900).
    /// </summary>
    public static readonly (string Colour, int X0, int Y0, int X1, int Y1)[] Shapes =
    [
        (nameof(TitleStage.HeroBlue), 400, 320, 490, 440),
        (nameof(TitleStage.EnemyRed), 835, 360, 925, 445),
        (nameof(TitleStage.CrateGold), 190, 360, 290, 450),
        (nameof(TitleStage.JadeGreen), 960, 305, 1065, 435),
    ];

    /// <summary>
    /// As no frame lacks a shape, each colour's control is the other shapes' boxes of the same frame:
    /// a test loose enough to pass there would pass without its shape.
    /// </summary>
    [WindowFact]
    public void EveryShapeShowsItsColourAndNoOtherShapesBoxDoes()
    {
        foreach (var (name, x0, y0, x1, y1) in Shapes)
        {
            var colour = (Color)typeof(TitleStage).GetField(name)!.GetValue(null)!;
            var check = PixelCheck.Over($"{name} round its shape", 400, img => img.Count(x0, y0, x1, y1, p => SameHue(p, colour)));
            check.AssertShown(run.Image);
            var elsewhere = PixelCheck.Over($"{name} in another shape's box", 400,
                img => Shapes.Where(o => o.Colour != name).Max(o => img.Count(o.X0, o.Y0, o.X1, o.Y1, p => SameHue(p, colour))));
            PixelCheck.AssertNoneHold((elsewhere, run.Image));
        }
    }

    /// <summary>
    /// The subtitle's white glyphs, read in its band. The scene is whole from the first frame, so the
    /// control is the band of the same height right under it in the same frame (no white ink there, 2336 in the line).
    /// </summary>
    [WindowFact]
    public void ChineseLineIsDrawnWithRealGlyphs()
    {
        int centre = (int)(TitleStage.SubtitleAnchorY * run.Image.Height);
        Assert.Null(GlyphFault(run.Image, centre));
        Assert.NotNull(GlyphFault(run.Image, centre + 2 * (int)TitleStage.SubtitleSize));
    }

    /// <summary>Why the band round <paramref name="centre"/> does not read as the subtitle's glyphs, or null when it does.</summary>
    private static string? GlyphFault(PngImage img, int centre)
    {
        int top = centre - (int)TitleStage.SubtitleSize, bottom = centre + (int)TitleStage.SubtitleSize;
        int x0 = int.MaxValue, x1 = -1;
        for (int y = top; y < bottom; y++)
            for (int x = 0; x < img.Width; x++)
                if (IsInk(img[x, y])) (x0, x1) = (Math.Min(x0, x), Math.Max(x1, x));
        if (x1 <= x0) return "no white text in the subtitle's band";

        // The line is all full-width characters: equal cells, one glyph each.
        int glyphs = TitleStage.Subtitle.Length;
        float cell = (x1 - x0 + 1) / (float)glyphs;
        if (cell < TitleStage.SubtitleSize * 0.7f || cell > TitleStage.SubtitleSize * 1.3f) return $"cells of {cell} pixels for {glyphs} glyphs";
        var ink = new int[glyphs];
        for (int y = top; y < bottom; y++)
            for (int x = x0; x <= x1; x++)
                if (IsInk(img[x, y])) ink[Math.Min(glyphs - 1, (int)((x - x0) / cell))]++;

        if (ink.Any(n => n <= 30)) return $"a glyph is missing: ink per glyph {string.Join(",", ink)}";
        // Stand-in boxes or question marks would all carry the same ink; real characters differ.
        if (ink.Distinct().Count() < glyphs - 2 || ink.Max() <= ink.Min() * 1.3) return $"glyphs look alike: {string.Join(",", ink)}";
        return null;
    }

    private static bool IsInk((byte R, byte G, byte B) p) => p.R > 230 && p.G > 230 && p.B > 230;

    private static bool SameHue((byte R, byte G, byte B) p, Color c)
    {
        float r = p.R, g = p.G, b = p.B;
        float len = MathF.Sqrt(r * r + g * g + b * b);
        if (len < 60) return false;
        float clen = MathF.Sqrt(c.R * c.R + c.G * c.G + c.B * c.B);
        return (r * c.R + g * c.G + b * c.B) / (len * clen) > 0.99f;
    }
}
