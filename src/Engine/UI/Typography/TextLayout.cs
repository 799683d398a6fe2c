/*
 * Wraps coloured runs into lines for a given font size and width, using the caller's measure
 * function. Break feeds each run through Units, adds the pieces to the current line with Append,
 * and closes the line through Finish at a newline or when the next unit would not fit. SplitToFit
 * handles a unit too wide for an empty line.
 */
using System.Numerics;
using System.Text;

namespace Lanestrike.Engine.UI.Typography;

/// <summary>
/// Breaks coloured runs into lines no wider than a width: Latin text breaks between words,
/// CJK text between any two characters (closing punctuation stays with the character before it),
/// "\n" always breaks, and a word wider than the line is split between characters.
/// </summary>
public static class TextLayout
{
    private const string NoBreakBefore = "，。！？、；：）》」』】…,.!?;:)]}%";

    public static List<TextLine> Break(IReadOnlyList<TextRun> runs, float fontSize, float maxWidth, bool wrap, Func<string, float, Vector2> measure)
    {
        var lines = new List<TextLine>();
        var current = new List<TextRun>();
        float width = 0;

        void EndLine()
        {
            lines.Add(Finish(current, fontSize, measure));
            // The finished TextLine keeps the old list, so a new one is created instead of
            // clearing it.
            current = new List<TextRun>();
            width = 0;
        }

        foreach (var run in runs)
        {
            foreach (var unit in Units(run.Text))
            {
                if (unit == "\n")
                {
                    EndLine();
                    continue;
                }
                float w = measure(unit, fontSize).X;
                // Trailing spaces do not count towards the fit: with 60 used of 100, a word 40
                // wide plus a 5-wide space stays, and width becomes 105. A unit starting with
                // closing punctuation stays too, even past the limit.
                if (wrap && width > 0 && width + measure(unit.TrimEnd(' '), fontSize).X > maxWidth && NoBreakBefore.IndexOf(unit[0]) < 0)
                {
                    EndLine();
                    // Spaces alone would indent the new line, so they are dropped at a wrap.
                    if (unit.Trim(' ').Length == 0) continue;
                }
                if (wrap && width == 0 && unit.Length > 1 && measure(unit.TrimEnd(' '), fontSize).X > maxWidth)
                {
                    foreach (var piece in SplitToFit(unit, fontSize, maxWidth, measure))
                    {
                        // Each piece after the first starts its own line; the last one's line
                        // stays open for the units that follow.
                        if (width > 0) EndLine();
                        Append(current, piece, run.Color);
                        width = measure(piece, fontSize).X;
                    }
                    continue;
                }
                Append(current, unit, run.Color);
                width += w;
            }
        }
        // Added even when nothing is pending, so empty input gives one empty line and a trailing
        // "\n" gives an extra one.
        lines.Add(Finish(current, fontSize, measure));
        return lines;
    }

    /// <summary>Words with their trailing spaces, single wide characters, and line breaks.</summary>
    internal static IEnumerable<string> Units(string text)
    {
        var word = new StringBuilder();
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\r') continue;
            if (c == '\n' || IsWide(c))
            {
                if (word.Length > 0) { yield return word.ToString(); word.Clear(); }
                yield return c.ToString();
                continue;
            }
            if (c != ' ' && word.Length > 0 && word[^1] == ' ')
            {
                yield return word.ToString();
                word.Clear();
            }
            word.Append(c);
        }
        if (word.Length > 0) yield return word.ToString();
    }

    private static bool IsWide(char c) => c >= 0x2E80 && c <= 0xFFEF || char.IsSurrogate(c);

    private static IEnumerable<string> SplitToFit(string unit, float size, float maxWidth, Func<string, float, Vector2> measure)
    {
        var sb = new StringBuilder();
        foreach (char c in unit)
        {
            // A piece takes at least one character even if that is too wide, so no empty piece is
            // produced. At 10 per character and a limit of 25, "abcde" becomes "ab", "cd", "e".
            if (sb.Length > 0 && measure(sb.ToString() + c, size).X > maxWidth)
            {
                yield return sb.ToString();
                sb.Clear();
            }
            sb.Append(c);
        }
        if (sb.Length > 0) yield return sb.ToString();
    }

    private static void Append(List<TextRun> line, string text, Maths.Color? color)
    {
        if (line.Count > 0 && line[^1].Color == color) line[^1] = line[^1] with { Text = line[^1].Text + text };
        else line.Add(new TextRun(text, color));
    }

    private static TextLine Finish(List<TextRun> runs, float size, Func<string, float, Vector2> measure)
    {
        // Trailing spaces are cut before measuring, so they do not widen the line.
        if (runs.Count > 0) runs[^1] = runs[^1] with { Text = runs[^1].Text.TrimEnd(' ') };
        float w = 0;
        foreach (var r in runs) w += r.Text.Length == 0 ? 0 : measure(r.Text, size).X;
        return new TextLine(runs, w);
    }
}
