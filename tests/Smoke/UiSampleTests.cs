using Lanestrike.Content.Samples;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Smoke;

/// <summary>Runs the UI sample in a window, clicks its button through an input script, and reads the last frame; the frame before the click is kept.</summary>
public sealed class UiSampleRun() : WindowRun("ui", new[] { "--scene", UiSample.Name, "--frames", "30" }.Concat(Deterministic), Click(), controlFrames: new[] { BeforeClickFrame })
{
    public const int BeforeClickFrame = 6;

    private static string Click()
    {
        var (x, y) = ToWindow(UiSample.ButtonRect.Center.X, UiSample.ButtonRect.Center.Y);
        return $"8 move {x} {y}\n10 down {x} {y}\n12 up {x} {y}\n";
    }

    /// <summary>Canvas units (960 wide, origin bottom-left) to window pixels of a 1280×720 window (origin top-left).</summary>
    public static (int X, int Y) ToWindow(float x, float y)
    {
        float scale = 1280f / UiSample.Reference.X;
        return ((int)MathF.Round(x * scale), (int)MathF.Round(720 - y * scale));
    }
}

public sealed class UiSampleTests(UiSampleRun run) : IClassFixture<UiSampleRun>
{
    [WindowFact]
    public void TheScriptedClickTurnsTheStatusBarGreenAndRewritesIt()
    {
        run.AssertClean();
        foreach (var check in new[] { StatusOn, NoIdle }) check.AssertShown(run.Image);
        // The idle text is white too (452 pixels before the click, 541 after): the new text is told by where its ink lies.
        int rewritten = InkChanged(run.Frame(UiSampleRun.BeforeClickFrame), run.Image, UiSample.StatusRect);
        Assert.True(rewritten > 300, $"status text: only {rewritten} pixels of ink moved from the idle text"); // 851
    }

    [WindowFact]
    public void Before_the_click_the_status_bar_is_idle()
        => PixelCheck.AssertNoneHold((StatusOn, run.Frame(UiSampleRun.BeforeClickFrame)), (NoIdle, run.Frame(UiSampleRun.BeforeClickFrame)));

    // Beside each bound: its count before the click, then after it. The title, the list and the radial fill are drawn from the first frame, in colours and boxes nothing else of the sample uses: they have no control frame.
    private static readonly PixelCheck StatusOn = new("the green status bar", i => Count(i, UiSample.StatusRect, p => Near(p, UiSample.StatusOn)), n => n > Area(UiSample.StatusRect) / 2); // 0, 35686
    private static readonly PixelCheck NoIdle = new("no idle status colour", i => Count(i, UiSample.StatusRect, p => Near(p, UiSample.StatusIdle)), n => n == 0); // 36036, 0

    /// <summary>Pixels of a canvas box that are white ink in one frame and not in the other.</summary>
    private static int InkChanged(PngImage before, PngImage after, RectF canvasRect)
    {
        var (x0, y0) = UiSampleRun.ToWindow(canvasRect.X, canvasRect.YMax);
        var (x1, y1) = UiSampleRun.ToWindow(canvasRect.XMax, canvasRect.Y);
        return PixelCheck.Changed(before, after, x0, y0, x1, y1, p => p.R > 230 && p.G > 230 && p.B > 230);
    }

    // The radial fill, the title and the list are drawn from the first frame, so their control is the
    // same frame read over bare panel: a box right of the icons and under the radial, and for the
    // radial's share a box of its own size on the list.
    private static readonly RectF BarePanel = new(670, 50, 250, 240);
    private static readonly RectF ListRect = new(60, 50, 300, 240);
    private static readonly (float X, float Y) TitleFrom = (40, 514), TitleTo = (920, 470);

    // 70 % filled; the white percentage text covers a little of it.
    private static PixelCheck RadialShare(RectF box) => new("the radial fill's share",
        i => (int)(100f * Count(i, box, p => Near(p, UiSample.RadialMagenta)) / Area(box)), n => n >= 60 && n <= 72);

    private static PixelCheck TitleGold(RectF box) => PixelCheck.Over("the title's gold", 1500, i => Count(i, box, p => p.R > 200 && p.G > 150 && p.B < 120));

    private static PixelCheck ListInk(RectF box) => PixelCheck.Over("the scroll list's text", 1500, i => Count(i, box, p => p.R > 230 && p.G > 230 && p.B > 230));

    private static readonly RectF TitleRect = new(TitleFrom.X, TitleTo.Y, TitleTo.X - TitleFrom.X, TitleFrom.Y - TitleTo.Y);

    [WindowFact]
    public void TheRadialFillTheChineseTitleAndTheListAreDrawnWhereBarePanelShowsNone()
    {
        foreach (var check in new[] { RadialShare(UiSample.RadialRect), TitleGold(TitleRect), ListInk(ListRect) }) check.AssertShown(run.Image);
        var radialSized = new RectF(ListRect.X, ListRect.Y, UiSample.RadialRect.Width, UiSample.RadialRect.Height);
        PixelCheck.AssertNoneHold((RadialShare(radialSized), run.Image), (TitleGold(BarePanel), run.Image), (ListInk(BarePanel), run.Image));
    }

    private static int Count(PngImage image, RectF canvasRect, Func<(byte R, byte G, byte B), bool> test)
    {
        var (x0, y0) = UiSampleRun.ToWindow(canvasRect.X, canvasRect.YMax);
        var (x1, y1) = UiSampleRun.ToWindow(canvasRect.XMax, canvasRect.Y);
        return image.Count(x0, y0, x1, y1, test);
    }

    private static int Area(RectF canvasRect)
    {
        var (x0, y0) = UiSampleRun.ToWindow(canvasRect.X, canvasRect.YMax);
        var (x1, y1) = UiSampleRun.ToWindow(canvasRect.XMax, canvasRect.Y);
        return (x1 - x0) * (y1 - y0);
    }

    private static bool Near((byte R, byte G, byte B) p, Color c)
        => Math.Abs(p.R - c.R8) < 12 && Math.Abs(p.G - c.G8) < 12 && Math.Abs(p.B - c.B8) < 12;
}
