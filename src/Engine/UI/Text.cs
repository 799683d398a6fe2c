using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.UI.Typography;

namespace Lanestrike.Engine.UI;

/// <summary>
/// Text in the element's rectangle: font size in canvas units, 9-way alignment, wrapping (words,
/// or any two CJK characters), "\n" line breaks, line spacing, an outline, rich-text colour tags and
/// an optional best fit that shrinks the size until the text fits. Drawn with the renderer's font,
/// which loads the glyphs of whatever script it is given.
/// </summary>
public class Text : Graphic
{
    private string content = "";
    private LayoutCache? cache;

    public string Content
    {
        get => content;
        set => content = value ?? "";
    }

    public int FontSize { get; set; } = 20;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Break lines at the rectangle's width; off lets lines run past it.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1f;

    public bool RichText { get; set; } = true;

    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = new(0, 0, 0, 0.8f);

    public bool BestFit { get; set; }
    public int MinFontSize { get; set; } = 10;
    public int MaxFontSize { get; set; } = 40;

    /// <summary>The size the last draw used (the best-fit result).</summary>
    public float AppliedFontSize { get; private set; }

    /// <summary>The shown characters without markup.</summary>
    public string PlainText => RichText ? Typography.RichText.Strip(content) : content;

    /// <summary>Width of the longest line without wrapping and height of all lines, in canvas units.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var measure = Measure();
            var lines = TextLayout.Break(Runs(), FontSize, float.PositiveInfinity, false, measure);
            return new Vector2(lines.Max(l => l.Width), lines.Count * FontSize * LineSpacing);
        }
    }

    /// <summary>Height needed at the current width, in canvas units.</summary>
    public float PreferredHeightAtWidth(float width)
    {
        var lines = TextLayout.Break(Runs(), FontSize, width, Wrap, Measure());
        return lines.Count * FontSize * LineSpacing;
    }

    /// <summary>Lays out the text for a rectangle of the given size (canvas units) at a font size.</summary>
    public IReadOnlyList<TextLine> LayoutLines(Vector2 size, float fontSize)
        => TextLayout.Break(Runs(), fontSize, size.X, Wrap, Measure());

    protected internal override void Paint(UIPainter painter, RectF screenRect, float pixelsPerUnit, float alpha)
    {
        if (content.Length == 0 || pixelsPerUnit <= 0) return;
        var (lines, size) = Lines(painter, screenRect, pixelsPerUnit);
        AppliedFontSize = size / pixelsPerUnit;
        float lineHeight = size * LineSpacing;
        float total = lines.Count * lineHeight;
        int col = (int)Alignment % 3, row = (int)Alignment / 3;
        float top = row switch
        {
            0 => screenRect.YMax,
            1 => screenRect.Y + (screenRect.Height + total) / 2,
            _ => screenRect.Y + total,
        };
        var baseColor = FinalColor(alpha);
        float outline = OutlineWidth * pixelsPerUnit;
        var outlineColor = OutlineColor.WithAlpha(OutlineColor.A * baseColor.A);
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            float x = col switch
            {
                0 => screenRect.X,
                1 => screenRect.X + (screenRect.Width - line.Width) / 2,
                _ => screenRect.XMax - line.Width,
            };
            // The glyph box is one font size tall, centred in the line's height.
            float y = top - i * lineHeight - (lineHeight - size) / 2;
            // An index walk: a foreach over the read-only list would box its enumerator every draw.
            var runs = line.Runs;
            for (int r = 0; r < runs.Count; r++)
            {
                var run = runs[r];
                if (run.Text.Length == 0) continue;
                var c = run.Color is { } rc ? (rc * TintColor).WithAlpha(rc.A * TintColor.A * alpha * Color.A) : baseColor;
                if (outline > 0)
                    foreach (var o in OutlineOffsets)
                        painter.Text(run.Text, new Vector2(x + o.X * outline, y + o.Y * outline), size, outlineColor);
                painter.Text(run.Text, new Vector2(x, y), size, c);
                x += painter.Measure(run.Text, size).X;
            }
        }
    }

    // Four diagonal copies reach as far along each axis as eight would, at half the glyphs drawn.
    private static readonly Vector2[] OutlineOffsets = { new(-1, -1), new(1, -1), new(-1, 1), new(1, 1) };

    private (List<TextLine> Lines, float Size) Lines(UIPainter painter, RectF screenRect, float ppu)
    {
        var key = new LayoutKey(content, FontSize, BestFit, MinFontSize, MaxFontSize, Wrap, RichText, LineSpacing, screenRect.Width, screenRect.Height, ppu);
        if (cache is { } c && c.Key == key) return (c.Lines, c.Size);
        Func<string, float, Vector2> measure = painter.Measure;
        var runs = Runs();
        float size = FontSize * ppu;
        var lines = TextLayout.Break(runs, size, screenRect.Width, Wrap, measure);
        if (BestFit)
        {
            for (int s = MaxFontSize; s >= MinFontSize; s--)
            {
                size = s * ppu;
                lines = TextLayout.Break(runs, size, screenRect.Width, Wrap, measure);
                bool fitsHeight = lines.Count * size * LineSpacing <= screenRect.Height + 0.5f;
                bool fitsWidth = Widest(lines) <= screenRect.Width + 0.5f;
                if (fitsHeight && fitsWidth) break;
            }
        }
        cache = new LayoutCache(key, lines, size);
        return (lines, size);
    }

    // A loop rather than a lambda: one capturing the rectangle would be made on every draw, cache hit or not.
    private static float Widest(List<TextLine> lines)
    {
        float widest = 0;
        foreach (var l in lines) widest = MathF.Max(widest, l.Width);
        return widest;
    }

    private List<TextRun> Runs() => RichText ? Typography.RichText.Parse(content) : new List<TextRun> { new(content, null) };

    private Func<string, float, Vector2> Measure()
    {
        var renderer = World.Platform.Renderer;
        return (s, size) => s.Length == 0 ? new Vector2(0, size) : renderer.MeasureText(s, size);
    }

    private readonly record struct LayoutKey(string Content, int FontSize, bool BestFit, int Min, int Max, bool Wrap, bool Rich, float Spacing, float Width, float Height, float Ppu);

    private sealed record LayoutCache(LayoutKey Key, List<TextLine> Lines, float Size);
}
