/*
 * Turns marked-up text into runs in a single pass. Parse copies characters into a buffer, lets
 * TryTag judge each bracketed piece, and calls Flush before the colour changes and at the end. The
 * colour in force is the top of a stack, so closing a nested tag brings back the outer one. Strip
 * joins the text of the same runs.
 */
using System.Globalization;
using System.Text;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.UI.Typography;

/// <summary>
/// Splits marked-up text into coloured runs. Understood: &lt;color=#RRGGBB&gt;, &lt;color=#RRGGBBAA&gt;,
/// &lt;color='name'&gt;, &lt;color="name"&gt; and &lt;color=name&gt;, closed by &lt;/color&gt; and nestable;
/// &lt;b&gt;, &lt;i&gt; and &lt;size=n&gt; are dropped. Anything else, including a malformed tag, is shown as written.
/// </summary>
public static class RichText
{
    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var stack = new Stack<Color>();
        var sb = new StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            // A '<' that opens no known tag is added as text and the scan moves on one character,
            // so in "<<b>" the first '<' is shown and "<b>" is still dropped.
            int close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close > i && TryTag(text.AsSpan(i + 1, close - i - 1), out var push, out bool pop, out bool ignored))
            {
                if (!ignored)
                {
                    // Buffered text belongs to the old colour, so it is flushed before the stack
                    // changes: "a<color=red>b" gives "a" with a null colour, then "b" in red.
                    Flush(runs, sb, stack);
                    if (push is { } c) stack.Push(c);
                    else if (pop && stack.Count > 0) stack.Pop();
                }
                i = close + 1;
                continue;
            }
            sb.Append(text[i]);
            i++;
        }
        Flush(runs, sb, stack);
        return runs;
    }

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text)
    {
        var sb = new StringBuilder();
        foreach (var r in Parse(text)) sb.Append(r.Text);
        return sb.ToString();
    }

    private static bool TryTag(ReadOnlySpan<char> tag, out Color? push, out bool pop, out bool ignored)
    {
        push = null;
        pop = false;
        ignored = true;
        if (tag is "b" or "/b" or "i" or "/i" or "/size") return true;
        // The number is parsed only to validate the tag: "size=big" fails and stays visible.
        if (tag.StartsWith("size=")) return float.TryParse(tag[5..], NumberStyles.Float, CultureInfo.InvariantCulture, out _);
        ignored = false;
        if (tag is "/color")
        {
            pop = true;
            return true;
        }
        if (!tag.StartsWith("color=")) return false;
        var value = tag[6..].Trim().ToString();
        // Only a matching pair of quotes is removed; the length check keeps a lone quote from
        // being sliced out of range.
        if (value.Length >= 2 && (value[0] == '\'' || value[0] == '"') && value[^1] == value[0]) value = value[1..^1];
        Color color;
        bool ok = value.StartsWith('#') ? Color.TryParseHex(value, out color) : NamedColors.TryGet(value, out color);
        if (ok) push = color;
        return ok;
    }

    private static void Flush(List<TextRun> runs, StringBuilder sb, Stack<Color> stack)
    {
        if (sb.Length == 0) return;
        runs.Add(new TextRun(sb.ToString(), stack.Count > 0 ? stack.Peek() : null));
        sb.Clear();
    }
}
