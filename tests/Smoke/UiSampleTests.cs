using Lanestrike.Content.Samples;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Smoke;

/// <summary>Runs the UI sample in a window, clicks its button through an input script, and reads the last frame.</summary>
public sealed class UiSampleRun() : WindowRun("ui", new[] { "--scene", UiSample.Name, "--frames", "30" }, Click())
{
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
        var r = UiSample.StatusRect;
        int green = Count(r, p => Near(p, UiSample.StatusOn));
        int idle = Count(r, p => Near(p, UiSample.StatusIdle));
        int ink = Count(r, p => p.R > 230 && p.G > 230 && p.B > 230);
        int area = Area(r);
        Assert.True(green > area / 2, $"status bar: {green} green pixels of {area}");
        Assert.Equal(0, idle);
        Assert.True(ink > 300, $"status text: {ink} white pixels");
    }

    [WindowFact]
    public void TheRadialFillCoversItsShare()
    {
        var r = UiSample.RadialRect;
        int magenta = Count(r, p => Near(p, UiSample.RadialMagenta));
        float share = magenta / (float)Area(r);
        // 70 % filled; the white percentage text covers a little of it.
        Assert.InRange(share, 0.6f, 0.72f);
    }

    [WindowFact]
    public void TheChineseTitleAndListAreDrawn()
    {
        var (x0, y0) = UiSampleRun.ToWindow(40, 514);
        var (x1, y1) = UiSampleRun.ToWindow(920, 470);
        int gold = run.Count(x0, y0, x1, y1, p => p.R > 200 && p.G > 150 && p.B < 120);
        Assert.True(gold > 1500, $"title: {gold} gold pixels");
        int listInk = Count(new RectF(60, 50, 300, 240), p => p.R > 230 && p.G > 230 && p.B > 230);
        Assert.True(listInk > 1500, $"scroll list text: {listInk} white pixels");
    }

    private int Count(RectF canvasRect, Func<(byte R, byte G, byte B), bool> test)
    {
        var (x0, y0) = UiSampleRun.ToWindow(canvasRect.X, canvasRect.YMax);
        var (x1, y1) = UiSampleRun.ToWindow(canvasRect.XMax, canvasRect.Y);
        return run.Count(x0, y0, x1, y1, test);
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
