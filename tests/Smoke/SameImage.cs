namespace Lanestrike.Smoke;

/// <summary>Two frames alike to the pixel: for runs that must draw the same picture by another road.</summary>
public static class SameImage
{
    /// <param name="levels">how far a channel may stray and still count as the same (0: not at all)</param>
    public static void Assert(PngImage expected, PngImage actual, string which, string against, int levels = 0)
    {
        Xunit.Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        int differ = 0;
        for (int i = 0; i < expected.Rgba.Length; i += 4)
            for (int c = i; c < i + 3; c++)
                if (Math.Abs(expected.Rgba[c] - actual.Rgba[c]) > levels)
                {
                    differ++;
                    break;
                }
        Xunit.Assert.True(differ == 0, $"{differ} pixels of the {which} frame differ from {against}");
    }
}

/// <summary>Comparing the lit shader's builds of a surface's own terms against the one build deciding them per pixel.</summary>
public static class ShaderBuilds
{
    /// <summary>The builds are compiled apart, so a colour may round one level the other way (one pixel of the title does).</summary>
    public const int Rounding = 1;
}
