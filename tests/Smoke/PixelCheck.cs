namespace Lanestrike.Smoke;

/// <summary>
/// A pixel count and the bound it must meet, so the same check is asserted on the frame with its
/// subject and shown to fail on a control frame without it.
/// </summary>
public sealed record PixelCheck(string Subject, Func<PngImage, int> Pixels, Func<int, bool> Holds)
{
    public static PixelCheck Over(string subject, int bound, Func<PngImage, int> pixels) => new(subject, pixels, n => n > bound);

    public static PixelCheck Under(string subject, int bound, Func<PngImage, int> pixels) => new(subject, pixels, n => n < bound);

    public bool IsShown(PngImage image) => Holds(Pixels(image));

    public void AssertShown(PngImage image)
    {
        int n = Pixels(image);
        Assert.True(Holds(n), $"{Subject} is not shown ({n} pixels)");
    }

    /// <summary>Pixels of a box (window pixels, top-left origin) that pass the test in one frame and not in the other: where a text was rewritten.</summary>
    public static int Changed(PngImage before, PngImage after, int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> test)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (test(before[x, y]) != test(after[x, y])) n++;
        return n;
    }

    /// <summary>Fails for every check of the table that holds on its control frame, naming each one's count.</summary>
    public static void AssertNoneHold(params (PixelCheck Check, PngImage Control)[] table)
    {
        var counts = table.Select(t => (t.Check, Count: t.Check.Pixels(t.Control))).ToList();
        var held = counts.Where(c => c.Check.Holds(c.Count)).Select(c => $"{c.Check.Subject}: {c.Count}").ToList();
        Assert.True(held.Count == 0, "met on a frame without its subject: " + string.Join(", ", held));
    }
}
