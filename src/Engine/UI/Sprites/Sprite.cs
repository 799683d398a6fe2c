using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.UI.Sprites;

/// <summary>
/// A picture for images: RGBA pixels (made at once or lazily by a generator) and an optional short
/// label drawn over it with the UI font, so generated pictures can carry any script. The texture is
/// created through the renderer on first draw.
/// </summary>
public sealed class Sprite
{
    private readonly Func<byte[]> makePixels;
    private byte[]? pixels;
    private TextureHandle texture;
    private IRenderer? textureOwner;
    private Color? average;

    public Sprite(string name, int width, int height, byte[] rgba)
        : this(name, width, height, () => rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("Pixel data does not match the size", nameof(rgba));
    }

    /// <summary>A sprite whose pixels are made the first time they are needed.</summary>
    public Sprite(string name, int width, int height, Func<byte[]> generator)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A sprite needs a positive size");
        Name = name;
        Width = width;
        Height = height;
        makePixels = generator;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Text drawn centred over the picture (initials, a short name), or null.</summary>
    public string? Label { get; init; }

    public Color LabelColor { get; init; } = Color.White;

    /// <summary>The label's height as a fraction of the picture's height.</summary>
    public float LabelScale { get; init; } = 0.4f;

    /// <summary>Whether the pixels have been made yet.</summary>
    public bool IsGenerated => pixels != null;

    public byte[] Pixels => pixels ??= Check(makePixels());

    /// <summary>Makes the pixels now, for a picture whose first paint falls in a frame that should make nothing.</summary>
    public Sprite WithPixels()
    {
        _ = Pixels;
        return this;
    }

    /// <summary>The mean colour of the opaque pixels, for solid fills that stand in for the picture.</summary>
    public Color AverageColor => average ??= ComputeAverage(Pixels);

    public TextureHandle GetTexture(IRenderer renderer)
    {
        if (textureOwner == renderer && texture.IsValid) return texture;
        texture = renderer.CreateTexture(Width, Height, Pixels);
        textureOwner = renderer;
        return texture;
    }

    /// <summary>Gives the texture back to the renderer that made it; the next paint makes it again.</summary>
    public void ReleaseTexture(IRenderer renderer)
    {
        if (textureOwner != renderer) return;
        if (texture.IsValid) renderer.DestroyTexture(texture);
        texture = default;
        textureOwner = null;
    }

    private byte[] Check(byte[] data)
    {
        if (data.Length != Width * Height * 4) throw new InvalidOperationException($"Sprite {Name}: generator made {data.Length} bytes for {Width}x{Height}");
        return data;
    }

    private static Color ComputeAverage(byte[] px)
    {
        double r = 0, g = 0, b = 0, w = 0;
        for (int i = 0; i < px.Length; i += 4)
        {
            double a = px[i + 3] / 255.0;
            r += px[i] * a; g += px[i + 1] * a; b += px[i + 2] * a; w += a;
        }
        return w <= 0 ? Color.Clear : new Color((float)(r / w / 255), (float)(g / w / 255), (float)(b / w / 255));
    }

    public override string ToString() => $"Sprite {Name} {Width}x{Height}";
}
