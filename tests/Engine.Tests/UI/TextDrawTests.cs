/*
 * Checks where Text draws its glyphs, how best fit picks a size and how outlines are layered. Each
 * test lays a label out in a fixture, then calls Paint directly with a RecordingRenderer, so only
 * that label's draws are logged. The recorder is a dispatch proxy that notes DrawText calls and
 * passes every call on to a headless renderer.
 */
using System.Numerics;
using System.Reflection;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.UI;

namespace Lanestrike.Engine.Tests.UI;

public class TextDrawTests
{
    /// <summary>
    /// Four Latin characters at size 20 measure 4 × 0.55 × 20 = 44 wide and 20 tall, which gives
    /// the 44 and 20 in these positions.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 100, 100)]
    [InlineData(TextAnchor.MiddleCenter, 100 + (200 - 44) / 2f, 100 + (100 - 20) / 2f)]
    [InlineData(TextAnchor.LowerRight, 300 - 44, 200 - 20)]
    public void AlignmentPlacesTheTextInItsRectangle(TextAnchor anchor, float x, float y)
    {
        using var f = new UiFixture();
        var c = f.Canvas("C");
        // Canvas units count up from the bottom: the top edge is at 520 + 100 = 620, which is 720
        // - 620 = 100 from the top in renderer pixels.
        var rt = f.Rect("Label", c.Transform, 100, 520, 200, 100);
        var text = rt.SceneObject.AddComponent<Text>();
        text.Content = "abcd";
        text.FontSize = 20;
        text.Alignment = anchor;
        f.Step();
        var (renderer, rec) = RecordingRenderer.Create(1280, 720);
        text.Paint(new UIPainter(renderer), text.ScreenRect, 1, 1);
        // Renderer pixels: origin top-left; the rectangle spans y 100..200 from the top.
        Assert.Equal(new Vector2(x, y), rec.Texts.Single().Position);
    }

    [Fact]
    public void BestFitShrinksUntilTheTextFitsAndOutlinesDrawBehind()
    {
        using var f = new UiFixture();
        var c = f.Canvas("C");
        var rt = f.Rect("Label", c.Transform, 0, 0, 100, 30);
        var text = rt.SceneObject.AddComponent<Text>();
        text.Content = "一二三四五六七八";
        text.BestFit = true;
        // At 16 the text still needs two lines, 32 tall in a rectangle of 30, so 15 is the largest
        // whole size that fits.
        text.MaxFontSize = 40;
        text.MinFontSize = 8;
        text.OutlineWidth = 1;
        f.Step();
        var (renderer, rec) = RecordingRenderer.Create(1280, 720);
        text.Paint(new UIPainter(renderer), text.ScreenRect, 1, 1);
        // Eight em-wide glyphs in 100 units wide and 30 tall: two lines of four at 15.
        Assert.Equal(15, text.AppliedFontSize);
        // Each line: four outline copies behind, then the text.
        Assert.Equal(2 * 5, rec.Texts.Count);
        Assert.Equal(new Color(0, 0, 0, 0.8f), rec.Texts[0].Color);
        // Draw order decides what lies on top: entries 0 to 3 are the first line's outline copies,
        // and entry 4 is its text.
        Assert.Equal(Color.White, rec.Texts[4].Color);
    }

    /// <summary>The headless renderer with every text draw recorded, whatever else the renderer interface offers.</summary>
    public class RecordingRenderer : DispatchProxy
    {
        /// <summary>
        /// Filled in by Create after construction, because DispatchProxy builds the instance itself
        /// through a parameterless constructor.
        /// </summary>
        private HeadlessRenderer inner = null!;

        public List<(string Text, Vector2 Position, float Size, Color Color)> Texts { get; } = new();

        public static (IRenderer Renderer, RecordingRenderer Log) Create(int w, int h)
        {
            var proxy = DispatchProxy.Create<IRenderer, RecordingRenderer>();
            // The generated object both implements IRenderer and derives from this class, so the
            // proxy and its log are one instance. The cast goes through object because the
            // interface does not convert to the class in generic proxy terms.
            var log = (RecordingRenderer)(object)proxy;
            log.inner = new HeadlessRenderer(w, h);
            return (proxy, log);
        }

        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            // The casts rely on DrawText's first four parameters being text, position, size and
            // colour, in that order; changing them breaks the recording.
            if (method!.Name == nameof(IRenderer.DrawText)) Texts.Add(((string)args![0]!, (Vector2)args[1]!, (float)args[2]!, (Color)args[3]!));
            return method.Invoke(inner, args);
        }
    }
}
