using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.UI;

/// <summary>
/// Immediate-mode text boxes: whatever is asked for during a frame is drawn over every canvas at
/// the end of that frame and then forgotten (an FPS readout asks again each frame). Rectangles are
/// pixels with the origin at the bottom-left.
/// </summary>
public sealed class ImmediateText
{
    private readonly List<Entry> entries = new();

    /// <summary>How many boxes wait for this frame's draw.</summary>
    public int Pending => entries.Count;

    /// <summary>A line of text whose top-left corner is at the pixel position.</summary>
    public void Label(Vector2 topLeft, string text, float size, Color color)
        => entries.Add(new Entry(new RectF(topLeft.X, topLeft.Y - size, 0, size), text, size, color, null));

    /// <summary>Text in a filled box, with a small margin, starting at the box's top-left.</summary>
    public void Box(RectF rect, string text, float size, Color color, Color background)
        => entries.Add(new Entry(rect, text, size, color, background));

    internal void Flush(UIPainter painter)
    {
        foreach (var e in entries)
        {
            if (e.Background is { } bg) painter.Rect(e.Rect, bg);
            float margin = e.Background == null ? 0 : MathF.Min(4, e.Rect.Height / 8);
            float y = e.Rect.YMax - margin;
            foreach (var line in e.Text.Split('\n'))
            {
                painter.Text(line, new Vector2(e.Rect.X + margin, y), e.Size, e.Color);
                y -= e.Size;
            }
        }
        entries.Clear();
    }

    private readonly record struct Entry(RectF Rect, string Text, float Size, Color Color, Color? Background);
}
