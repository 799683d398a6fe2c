using Lanestrike.Engine.Maths;

namespace Lanestrike.Content.Kit;

/// <summary>Relative luminance and contrast ratio of colours, as the kit's readability rule measures them.</summary>
public static class Contrast
{
    /// <summary>The ratio a body colour must keep to the ground and sky behind it.</summary>
    public const float Readable = 3f;

    public static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    /// <summary>From 1 (the same) to 21 (black on white), whichever colour is the lighter.</summary>
    public static float Ratio(Color a, Color b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Linear(float channel)
        => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
