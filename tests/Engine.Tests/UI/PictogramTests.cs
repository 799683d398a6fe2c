/*
 * Checks generated sprites by reading their RGBA bytes: glyphs must be well filled, clear of the
 * corners and different from each other, and icons must carry a label and a drawn glyph in the
 * right categories.
 */
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Engine.Tests.UI;

public class PictogramTests
{
    /// <summary>
    /// Taken from the enum, so a newly added pictogram is tested without a change here.
    /// </summary>
    private static readonly Pictogram[] Glyphs = Enum.GetValues<Pictogram>().Where(g => g != Pictogram.None).ToArray();

    [Fact]
    public void Every_glyph_draws_a_shape_of_its_own_inside_a_clear_margin()
    {
        var masks = new Dictionary<Pictogram, bool[]>();
        foreach (var glyph in Glyphs)
        {
            var pixels = GeneratedSprites.Glyph("g" + glyph, glyph, Color.White, 64).Pixels;
            var opaque = Enumerable.Range(0, 64 * 64).Select(i => pixels[i * 4 + 3] > 128).ToArray();
            int cover = opaque.Count(o => o);
            // Of 4096 pixels, between 204 and 3072 must be opaque, which rules out an almost empty
            // glyph and an almost solid block.
            Assert.InRange(cover, 64 * 64 / 20, 64 * 64 * 3 / 4);
            // The corners stay clear: the glyph sits on its button's round face.
            foreach (var (x, y) in new[] { (0, 0), (63, 0), (0, 63), (63, 63) }) Assert.False(opaque[y * 64 + x], $"{glyph} reaches the corner {x},{y}");
            masks[glyph] = opaque;
        }
        // The b > a filter compares each pair once and skips a glyph against itself. More than 163
        // of the 4096 pixels must differ.
        foreach (var a in Glyphs)
            foreach (var b in Glyphs.Where(b => b > a))
            {
                int differ = masks[a].Zip(masks[b]).Count(p => p.First != p.Second);
                Assert.True(differ > 64 * 64 / 25, $"{a} and {b} look alike ({differ} pixels apart)");
            }
    }

    [Theory]
    [InlineData(IconCategory.Currency, false)]
    [InlineData(IconCategory.Fragment, false)]
    [InlineData(IconCategory.Hero, true)]
    [InlineData(IconCategory.Other, true)]
    public void Icons_show_their_glyph_and_a_label_only_where_the_glyph_cannot_say_which(IconCategory category, bool labelled)
    {
        var icon = GeneratedSprites.Icon("icon" + category, category, "名字");
        Assert.Equal(labelled, icon.Label != null);
        // A drawn glyph breaks up the category's plain square.
        var px = icon.Pixels;
        int size = GeneratedSprites.IconSize;
        // Counts the distinct colours along the middle half of the centre row. A plain square may
        // show up to three; a glyph crossing the row must bring more.
        var colours = Enumerable.Range(size / 4, size / 2).Select(x => (px[(size / 2 * size + x) * 4], px[(size / 2 * size + x) * 4 + 1], px[(size / 2 * size + x) * 4 + 2])).Distinct().Count();
        Assert.Equal(category != IconCategory.Other, colours > 3);
    }
}
