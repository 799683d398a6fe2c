using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.UI.Sprites;

/// <summary>
/// Readable pictures made from a shape, a colour and a short text: item icons (a rounded square in
/// the category's colour with a label), digits drawn as numerals, and portraits (a circle with
/// initials). Pixels are made on first use.
/// </summary>
public static class GeneratedSprites
{
    public const int IconSize = 96;

    public static Color CategoryColor(IconCategory category) => category switch
    {
        IconCategory.Currency => new Color(0.95f, 0.76f, 0.2f),
        IconCategory.Diamond => new Color(0.3f, 0.85f, 0.95f),
        IconCategory.Stamina => new Color(0.35f, 0.8f, 0.35f),
        IconCategory.Hero => new Color(0.3f, 0.5f, 0.95f),
        IconCategory.Pet => new Color(0.95f, 0.5f, 0.75f),
        IconCategory.Weapon => new Color(0.95f, 0.55f, 0.15f),
        IconCategory.Stone => new Color(0.6f, 0.4f, 0.9f),
        IconCategory.Fragment => new Color(0.6f, 0.6f, 0.7f),
        IconCategory.Crystal => new Color(0.5f, 0.55f, 1f),
        IconCategory.StarDust => new Color(0.98f, 0.9f, 0.55f),
        IconCategory.TechStone => new Color(0.2f, 0.75f, 0.68f),
        IconCategory.Relic => new Color(0.88f, 0.32f, 0.4f),
        _ => new Color(0.55f, 0.58f, 0.62f),
    };

    /// <summary>The glyph an item icon of the category shows; <see cref="Pictogram.None"/> for the rest.</summary>
    public static Pictogram CategoryPictogram(IconCategory category) => category switch
    {
        IconCategory.Currency => Pictogram.Coin,
        IconCategory.Diamond => Pictogram.Gem,
        IconCategory.Stamina => Pictogram.Bolt,
        IconCategory.Hero => Pictogram.Helmet,
        IconCategory.Pet => Pictogram.Paw,
        IconCategory.Weapon => Pictogram.Sword,
        IconCategory.Stone => Pictogram.Orb,
        IconCategory.Fragment => Pictogram.Shard,
        IconCategory.Crystal => Pictogram.Crystal,
        IconCategory.StarDust => Pictogram.StarDust,
        IconCategory.TechStone => Pictogram.TechStone,
        IconCategory.Relic => Pictogram.Crown,
        _ => Pictogram.None,
    };

    /// <summary>
    /// An item icon: the category's rounded square (fragments with a broken corner) with its glyph
    /// drawn on it. Categories without a glyph show the label; heroes show it too, over a muted
    /// helmet, since one glyph stands for every hero.
    /// </summary>
    public static Sprite Icon(string name, IconCategory category, string label)
    {
        var glyph = CategoryPictogram(category);
        var color = CategoryColor(category);
        if (glyph == Pictogram.None) return Shape(name, SpriteShape.RoundedSquare, color, label);
        var shape = category == IconCategory.Fragment ? SpriteShape.BrokenCorner : SpriteShape.RoundedSquare;
        return Pictured(name, shape, color, glyph, IconSize, category == IconCategory.Hero ? label : null);
    }

    /// <summary>
    /// A shape in a colour with a glyph on it, lighter than the shape and outlined darker; with a
    /// label the glyph is muted into the shape so the label reads over it.
    /// </summary>
    public static Sprite Pictured(string name, SpriteShape shape, Color color, Pictogram glyph, int size = IconSize, string? label = null)
    {
        bool labelled = !string.IsNullOrEmpty(label);
        var fill = labelled ? Shade(color, 0.8f) : Color.Lerp(color, Color.White, 0.45f);
        var outline = labelled ? Shade(color, 0.65f) : Shade(color, 0.35f);
        return new Sprite(name, size, size, () =>
        {
            var canvas = new PixelCanvas(size, size);
            PaintShapeOn(canvas, shape, color, size);
            var box = new RectF(size * 0.12f, size * 0.12f, size * 0.76f, size * 0.76f);
            PictogramPainter.Paint(canvas, glyph, box, fill, outline);
            return canvas.ToBytes();
        })
        {
            Border = shape == SpriteShape.Square ? Vector4.Zero : new Vector4(size / 4f),
            Label = labelled ? label : null,
            LabelColor = LabelColorOn(color),
            LabelScale = LabelScaleOf(label),
        };
    }

    private static Color LabelColorOn(Color color) => Luminance(color) > 0.6f ? new Color(0.08f, 0.08f, 0.12f) : Color.White;

    private static float LabelScaleOf(string? label) => label is { Length: > 2 } ? 0.28f : 0.4f;

    /// <summary>A glyph alone on a clear background, light with a dark outline (button faces).</summary>
    public static Sprite Glyph(string name, Pictogram glyph, Color color, int size = IconSize)
        => new(name, size, size, () =>
        {
            var canvas = new PixelCanvas(size, size);
            PictogramPainter.Paint(canvas, glyph, new RectF(0, 0, size, size), color, new Color(0.05f, 0.06f, 0.1f, 0.85f));
            return canvas.ToBytes();
        });

    /// <summary>A shape filled with a colour, with a darker rim, and an optional label over it.</summary>
    public static Sprite Shape(string name, SpriteShape shape, Color color, string? label = null, int size = IconSize)
    {
        return new Sprite(name, size, size, () => PaintShape(shape, color, size))
        {
            Label = string.IsNullOrEmpty(label) ? null : label,
            LabelColor = LabelColorOn(color),
            LabelScale = LabelScaleOf(label),
            Border = shape == SpriteShape.Square ? Vector4.Zero : new Vector4(size / 4f),
        };
    }

    /// <summary>A portrait: a coloured circle with the initials over it.</summary>
    public static Sprite Portrait(string name, Color color, string initials)
        => Shape(name, SpriteShape.Circle, color, initials, 128);

    /// <summary>A digit 0–9 drawn as a numeral on a clear background (taller than wide).</summary>
    public static Sprite Digit(int digit, Color color, int height = 64)
    {
        if (digit is < 0 or > 9) throw new ArgumentOutOfRangeException(nameof(digit), "A digit is 0 to 9");
        int width = height * 5 / 8;
        return new Sprite($"digit{digit}", width, height, () =>
        {
            var canvas = new PixelCanvas(width, height);
            var pts = DigitStrokes[digit].Select(p => new Vector2(width * (0.18f + p.X * 0.64f), height * (0.1f + p.Y * 0.8f))).ToList();
            canvas.Stroke(pts, height * 0.16f, Color.Black.WithAlpha(0.6f));
            canvas.Stroke(pts, height * 0.1f, color);
            return canvas.ToBytes();
        });
    }

    private static byte[] PaintShape(SpriteShape shape, Color color, int size)
    {
        var canvas = new PixelCanvas(size, size);
        PaintShapeOn(canvas, shape, color, size);
        return canvas.ToBytes();
    }

    private static Color Shade(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);

    private static void PaintShapeOn(PixelCanvas canvas, SpriteShape shape, Color color, int size)
    {
        var rim = Shade(color, 0.55f);
        var full = new RectF(1, 1, size - 2, size - 2);
        var inner = new RectF(size * 0.06f, size * 0.06f, size * 0.88f, size * 0.88f);
        switch (shape)
        {
            case SpriteShape.Circle:
                canvas.FillCircle(new Vector2(size / 2f), size / 2f - 1, rim);
                canvas.FillCircle(new Vector2(size / 2f), size * 0.44f, color);
                break;
            case SpriteShape.Square:
                canvas.FillRoundedRect(full, 0, color);
                break;
            case SpriteShape.BrokenCorner:
                // A rounded square minus a triangle at the top-right: the mark of a fragment.
                float cut = size * 0.7f;
                canvas.Fill(p => MathF.Max(PixelCanvas.RoundedRectDistance(p, full, size * 0.18f), cut - (size - p.X + p.Y)), rim);
                canvas.Fill(p => MathF.Max(PixelCanvas.RoundedRectDistance(p, inner, size * 0.14f), cut + size * 0.06f - (size - p.X + p.Y)), color);
                break;
            default:
                canvas.FillRoundedRect(full, size * 0.18f, rim);
                canvas.FillRoundedRect(inner, size * 0.14f, color);
                break;
        }
    }

    private static float Luminance(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;

    // Numeral strokes in a unit box, y down (0 top, 1 bottom).
    private static readonly Vector2[][] DigitStrokes =
    {
        new Vector2[] { new(0.5f, 0), new(0.1f, 0.15f), new(0, 0.5f), new(0.1f, 0.85f), new(0.5f, 1), new(0.9f, 0.85f), new(1, 0.5f), new(0.9f, 0.15f), new(0.5f, 0) },
        new Vector2[] { new(0.2f, 0.2f), new(0.55f, 0), new(0.55f, 1) },
        new Vector2[] { new(0.05f, 0.2f), new(0.5f, 0), new(0.95f, 0.2f), new(0.9f, 0.45f), new(0, 1), new(1, 1) },
        new Vector2[] { new(0.05f, 0.1f), new(0.5f, 0), new(0.95f, 0.2f), new(0.5f, 0.48f), new(0.95f, 0.75f), new(0.5f, 1), new(0.05f, 0.9f) },
        new Vector2[] { new(0.75f, 1), new(0.75f, 0), new(0, 0.7f), new(1, 0.7f) },
        new Vector2[] { new(0.95f, 0), new(0.1f, 0), new(0.05f, 0.45f), new(0.6f, 0.4f), new(0.95f, 0.7f), new(0.5f, 1), new(0.05f, 0.9f) },
        new Vector2[] { new(0.85f, 0.05f), new(0.3f, 0.2f), new(0.05f, 0.7f), new(0.5f, 1), new(0.95f, 0.72f), new(0.5f, 0.45f), new(0.08f, 0.62f) },
        new Vector2[] { new(0, 0), new(1, 0), new(0.35f, 1) },
        new Vector2[] { new(0.5f, 0.48f), new(0.1f, 0.25f), new(0.5f, 0), new(0.9f, 0.25f), new(0.5f, 0.48f), new(0.05f, 0.75f), new(0.5f, 1), new(0.95f, 0.75f), new(0.5f, 0.48f) },
        new Vector2[] { new(0.92f, 0.38f), new(0.5f, 0.55f), new(0.05f, 0.28f), new(0.5f, 0), new(0.95f, 0.3f), new(0.7f, 0.8f), new(0.15f, 0.95f) },
    };
}
