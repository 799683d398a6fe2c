/*
 * Turns a glyph value into signed-distance functions, in canvas pixels and negative inside the
 * shape, and has a PixelCanvas paint them. Paint maps unit-box coordinates onto the box, then
 * takes the solid parts from Pieces and the marks on top from Cuts. Both switch on the same glyph
 * and repeat some coordinates, so a shape moved in one may need moving in the other. The builders
 * at the end return closures that the canvas calls for every pixel.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.UI.Sprites;

/// <summary>
/// Paints a <see cref="Pictogram"/> into a square of a canvas: each piece first as a dark outline,
/// then filled, so the glyph reads on its own colour as well as on any background.
/// Shapes are laid out in a unit box, y down.
/// </summary>
internal static class PictogramPainter
{
    /// <summary>
    /// The box's width scales both axes, so a box that is not square does not stretch the glyph.
    /// Pictogram.None matches no case in either switch, which leaves both lists empty and the
    /// canvas untouched.
    /// </summary>
    public static void Paint(PixelCanvas canvas, Pictogram glyph, RectF box, Color fill, Color outline)
    {
        float s = box.Width;
        // A box 73 pixels wide gets an outline of about 4 pixels; below about 27 pixels the floor
        // of 1.5 takes over.
        float line = MathF.Max(1.5f, s * 0.055f);
        Vector2 P(float x, float y) => new(box.X + x * s, box.Y + y * s);
        var pieces = Pieces(glyph, P, s);
        // Subtracting line moves a shape's edge outward by that many pixels. All outlines go down
        // before the first fill; otherwise a later piece's outline would cut across an earlier
        // piece, as the padlock's body would across its shackle.
        foreach (var d in pieces) canvas.Fill(p => d(p) - line, outline);
        foreach (var d in pieces) canvas.Fill(d, fill);
        // Cuts lie inside the filled area, so painting them any earlier would hide them under the
        // fill.
        foreach (var d in Cuts(glyph, P, s)) canvas.Fill(d, outline);
    }

    private static List<Func<Vector2, float>> Pieces(Pictogram glyph, Func<float, float, Vector2> P, float s)
    {
        var list = new List<Func<Vector2, float>>();
        switch (glyph)
        {
            case Pictogram.Coin:
                list.Add(Circle(P(0.5f, 0.5f), 0.34f * s));
                break;
            case Pictogram.Gem:
                list.Add(Polygon(P(0.3f, 0.28f), P(0.7f, 0.28f), P(0.86f, 0.44f), P(0.5f, 0.84f), P(0.14f, 0.44f)));
                break;
            case Pictogram.Crystal:
                list.Add(Polygon(P(0.5f, 0.1f), P(0.7f, 0.3f), P(0.7f, 0.7f), P(0.5f, 0.9f), P(0.3f, 0.7f), P(0.3f, 0.3f)));
                break;
            case Pictogram.StarDust:
                list.Add(Polygon(Star(P(0.46f, 0.54f), 0.34f * s, 0.15f * s, 5)));
                list.Add(Circle(P(0.8f, 0.2f), 0.06f * s));
                list.Add(Circle(P(0.84f, 0.42f), 0.04f * s));
                break;
            case Pictogram.Bolt:
                list.Add(Polygon(P(0.6f, 0.08f), P(0.26f, 0.54f), P(0.47f, 0.54f), P(0.38f, 0.92f), P(0.76f, 0.42f), P(0.54f, 0.42f), P(0.66f, 0.08f)));
                break;
            case Pictogram.TechStone:
                // Equal outer and inner radii with 3 points give six corners 60 degrees apart: a
                // regular hexagon.
                list.Add(Polygon(Star(P(0.5f, 0.5f), 0.36f * s, 0.36f * s, 3)));
                break;
            case Pictogram.Shard:
                list.Add(Polygon(P(0.28f, 0.18f), P(0.72f, 0.3f), P(0.62f, 0.56f), P(0.78f, 0.84f), P(0.3f, 0.74f), P(0.4f, 0.48f)));
                break;
            case Pictogram.Helmet:
                // The larger of two distances keeps only the overlap: a circle that would reach
                // down to 0.84, cut flat at 0.78.
                list.Add(p => MathF.Max(Vector2.Distance(p, P(0.5f, 0.52f)) - 0.32f * s, p.Y - P(0, 0.78f).Y));
                list.Add(Polygon(P(0.44f, 0.08f), P(0.56f, 0.08f), P(0.56f, 0.24f), P(0.44f, 0.24f)));
                break;
            case Pictogram.Paw:
                list.Add(Ellipse(P(0.5f, 0.64f), new Vector2(0.2f, 0.16f) * s));
                foreach (var (x, y) in new[] { (0.22f, 0.42f), (0.38f, 0.26f), (0.62f, 0.26f), (0.78f, 0.42f) }) list.Add(Circle(P(x, y), 0.085f * s));
                break;
            case Pictogram.Sword:
                list.Add(Polygon(P(0.84f, 0.12f), P(0.86f, 0.2f), P(0.42f, 0.64f), P(0.36f, 0.58f)));
                list.Add(Polygon(P(0.24f, 0.56f), P(0.3f, 0.5f), P(0.5f, 0.7f), P(0.44f, 0.76f)));
                list.Add(Polygon(P(0.34f, 0.62f), P(0.38f, 0.66f), P(0.2f, 0.84f), P(0.16f, 0.8f)));
                break;
            case Pictogram.Crown:
                list.Add(Polygon(P(0.16f, 0.74f), P(0.16f, 0.3f), P(0.34f, 0.5f), P(0.5f, 0.22f), P(0.66f, 0.5f), P(0.84f, 0.3f), P(0.84f, 0.74f)));
                break;
            case Pictogram.Orb:
                list.Add(Ellipse(P(0.5f, 0.52f), new Vector2(0.26f, 0.36f) * s));
                break;
            case Pictogram.Jump:
                list.Add(Chevron(P, 0.5f, 0.16f, 0.4f, 0.065f * s));
                list.Add(Chevron(P, 0.5f, 0.5f, 0.74f, 0.065f * s));
                break;
            case Pictogram.Roll:
                // A ring 0.12 wide, kept only where 0.7 * dx + dy from its centre is positive,
                // which drops the upper-left half. The arrowhead added next sits at the lower-left
                // end.
                list.Add(p => MathF.Max(MathF.Abs(Vector2.Distance(p, P(0.5f, 0.52f)) - 0.26f * s) - 0.06f * s, -(p.X - P(0.5f, 0).X) * 0.7f - (p.Y - P(0, 0.52f).Y)));
                list.Add(Polygon(P(0.12f, 0.5f), P(0.36f, 0.5f), P(0.24f, 0.7f)));
                break;
            case Pictogram.Swap:
                list.Add(Polygon(P(0.14f, 0.34f), P(0.36f, 0.16f), P(0.36f, 0.28f), P(0.84f, 0.28f), P(0.84f, 0.4f), P(0.36f, 0.4f), P(0.36f, 0.52f)));
                list.Add(Polygon(P(0.86f, 0.66f), P(0.64f, 0.84f), P(0.64f, 0.72f), P(0.16f, 0.72f), P(0.16f, 0.6f), P(0.64f, 0.6f), P(0.64f, 0.48f)));
                break;
            case Pictogram.Burst:
                list.Add(Polygon(Star(P(0.5f, 0.5f), 0.4f * s, 0.17f * s, 8)));
                break;
            case Pictogram.Padlock:
                // A whole ring: its lower part falls inside the body, which has the same colour,
                // so only the arch shows.
                list.Add(p => MathF.Abs(Vector2.Distance(p, P(0.5f, 0.4f)) - 0.17f * s) - 0.05f * s);
                list.Add(Polygon(P(0.24f, 0.44f), P(0.76f, 0.44f), P(0.76f, 0.84f), P(0.24f, 0.84f)));
                break;
        }
        return list;
    }

    /// <summary>Marks drawn in the outline colour over the filled glyph: a coin's ring, a gem's facet, a keyhole.</summary>
    private static List<Func<Vector2, float>> Cuts(Pictogram glyph, Func<float, float, Vector2> P, float s)
    {
        var list = new List<Func<Vector2, float>>();
        // This is half a line's thickness, so the floor of 1 keeps marks at least 2 pixels wide.
        float w = MathF.Max(1f, s * 0.03f);
        switch (glyph)
        {
            case Pictogram.Coin:
                list.Add(p => MathF.Abs(Vector2.Distance(p, P(0.5f, 0.5f)) - 0.22f * s) - w);
                break;
            case Pictogram.Gem:
                // The end points repeat corners of the gem's polygon in Pieces, so the lines meet
                // its edge.
                list.Add(Segment(P(0.14f, 0.44f), P(0.86f, 0.44f), w));
                list.Add(Segment(P(0.4f, 0.44f), P(0.5f, 0.84f), w));
                list.Add(Segment(P(0.6f, 0.44f), P(0.5f, 0.84f), w));
                break;
            case Pictogram.Crystal:
                list.Add(Segment(P(0.5f, 0.1f), P(0.5f, 0.9f), w));
                break;
            case Pictogram.TechStone:
                list.Add(Circle(P(0.5f, 0.5f), 0.13f * s));
                break;
            case Pictogram.Helmet:
                list.Add(Polygon(P(0.3f, 0.5f), P(0.7f, 0.5f), P(0.7f, 0.58f), P(0.3f, 0.58f)));
                break;
            case Pictogram.Orb:
                // A cut face on the stone, so it never reads as a coin.
                list.Add(Segment(P(0.5f, 0.3f), P(0.66f, 0.52f), w));
                list.Add(Segment(P(0.66f, 0.52f), P(0.5f, 0.74f), w));
                list.Add(Segment(P(0.5f, 0.74f), P(0.34f, 0.52f), w));
                list.Add(Segment(P(0.34f, 0.52f), P(0.5f, 0.3f), w));
                break;
            case Pictogram.Padlock:
                list.Add(Circle(P(0.5f, 0.6f), 0.06f * s));
                break;
        }
        return list;
    }

    private static Func<Vector2, float> Circle(Vector2 c, float r) => p => Vector2.Distance(p, c) - r;

    private static Func<Vector2, float> Ellipse(Vector2 c, Vector2 r) => p =>
    {
        // Exact on the edge but only approximate away from it. For the orb's radii of 0.26 and
        // 0.36, one pixel beyond the long end counts as about 0.72, so the outline comes out
        // thicker there.
        var q = (p - c) / r;
        return (q.Length() - 1f) * MathF.Min(r.X, r.Y);
    };

    private static Func<Vector2, float> Segment(Vector2 a, Vector2 b, float halfWidth) => p => PixelCanvas.SegmentDistance(p, a, b) - halfWidth;

    private static Func<Vector2, float> Chevron(Func<float, float, Vector2> P, float x, float top, float bottom, float halfWidth)
    {
        var apex = P(x, top);
        // Top and bottom are unit coordinates, while halfWidth is already in pixels. From 0.16 to
        // 0.4 each arm spreads 0.24 * 0.9 = 0.216 sideways.
        var left = P(x - (bottom - top) * 0.9f, bottom);
        var right = P(x + (bottom - top) * 0.9f, bottom);
        return p => MathF.Min(PixelCanvas.SegmentDistance(p, apex, left), PixelCanvas.SegmentDistance(p, apex, right)) - halfWidth;
    }

    private static Vector2[] Star(Vector2 c, float outer, float inner, int points)
    {
        var pts = new Vector2[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            // With y down, -PI/2 points up, so the first outer corner is at the top. Five points
            // give ten corners in steps of 36 degrees, outer and inner in turn.
            float a = -MathF.PI / 2 + i * MathF.PI / points;
            float r = i % 2 == 0 ? outer : inner;
            pts[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return pts;
    }

    /// <summary>
    /// The size comes from the nearest edge and the sign from an even-odd crossing test, so the
    /// corners may run in either direction. Starting j at the last corner closes the outline.
    /// </summary>
    private static Func<Vector2, float> Polygon(params Vector2[] pts) => p =>
    {
        float best = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            best = MathF.Min(best, PixelCanvas.SegmentDistance(p, pts[j], pts[i]));
            // Only an edge with one end above p and the other not can flip the flag. That skips
            // level edges, whose division would be by zero, and counts a corner shared by two
            // edges correctly.
            if ((pts[i].Y > p.Y) != (pts[j].Y > p.Y) && p.X < (pts[j].X - pts[i].X) * (p.Y - pts[i].Y) / (pts[j].Y - pts[i].Y) + pts[i].X) inside = !inside;
        }
        return inside ? -best : best;
    };
}
