/*
 * Checks the game's colours by contrast ratio, so that figures stay legible on each chapter page.
 * Characters joins heroes and enemies into one list, which the first test tries against every
 * backdrop colour of every page. The second test compares each enemy's warning colour with its
 * body, and the last pins the formula of Contrast.Ratio that both rely on.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Heroes;
using Lanestrike.Content.Kit;
using Lanestrike.Content.Levels;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Game.Tests.Content;

/// <summary>Every character reads against every page: its outline needs one body tone at 3:1 from each colour behind the fight.</summary>
public class PaletteContrastTests
{
    private static IEnumerable<(string Name, BodyStyle Style)> Characters()
        => HeroKits.All.Select(k => (k.Name, k.Style)).Concat(EnemyTemplates.Kinds.Select(k => (k.Type.ToString(), EnemyLooks.StyleOf(k))));

    [Fact]
    public void Every_character_has_a_body_tone_that_stands_out_from_every_page_colour()
    {
        var failures = new List<string>();
        foreach (var page in ChapterPalette.All)
        foreach (var (name, style) in Characters())
        foreach (var behind in page.Backdrop)
        {
            // The best tone decides: one that stands out is enough, and it may be a different tone
            // for each backdrop colour.
            float best = style.Tones.Max(t => Contrast.Ratio(t, behind));
            // Failures are gathered rather than asserted at once, so one run lists every bad
            // pairing.
            if (best < Contrast.Readable) failures.Add($"{name} on {page.Name} against {behind}: best {best:0.00}");
        }
        Assert.True(failures.Count == 0, "hard to read:\n" + string.Join("\n", failures));
    }

    [Fact]
    public void An_enemys_warning_colour_stands_out_from_its_body()
    {
        foreach (var kind in EnemyTemplates.Kinds)
            Assert.True(Contrast.Ratio(kind.Warning, kind.Body) >= Contrast.Readable, $"{kind.Type}: {Contrast.Ratio(kind.Warning, kind.Body):0.00}");
    }

    /// <summary>
    /// The ratio is (lighter + 0.05) / (darker + 0.05). White on black gives 1.05 / 0.05 = 21, and
    /// green on blue gives (0.7152 + 0.05) / (0.0722 + 0.05), about 6.26.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 1f, 1f, 21f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 1f)]
    // Pure green is far brighter to the eye than pure blue.
    [InlineData(0f, 1f, 0f, 0f, 0f, 1f, 6.26f)]
    public void Contrast_is_the_ratio_of_relative_luminances(float r1, float g1, float b1, float r2, float g2, float b2, float expected)
    {
        Assert.Equal(expected, Contrast.Ratio(new Color(r1, g1, b1), new Color(r2, g2, b2)), 2);
        // Swapping the colours must not change the result, so callers need not know which one is
        // lighter.
        Assert.Equal(expected, Contrast.Ratio(new Color(r2, g2, b2), new Color(r1, g1, b1)), 2);
    }
}
