using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.UI;

namespace Lanestrike.Engine.Tests.UI;

public class TextDrawTests
{
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 100, 100)]
    [InlineData(TextAnchor.MiddleCenter, 100 + (200 - 44) / 2f, 100 + (100 - 20) / 2f)]
    [InlineData(TextAnchor.LowerRight, 300 - 44, 200 - 20)]
    public void AlignmentPlacesTheTextInItsRectangle(TextAnchor anchor, float x, float y)
    {
        using var f = new UiFixture();
        var c = f.Canvas("C");
        var rt = f.Rect("Label", c.Transform, 100, 520, 200, 100);
        var text = rt.SceneObject.AddComponent<Text>();
        text.Content = "abcd";
        text.FontSize = 20;
        text.Alignment = anchor;
        f.Step();
        var rec = new RecordingRenderer(1280, 720);
        text.Paint(new UIPainter(rec), text.ScreenRect, 1, 1);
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
        text.MaxFontSize = 40;
        text.MinFontSize = 8;
        text.OutlineWidth = 1;
        f.Step();
        var rec = new RecordingRenderer(1280, 720);
        text.Paint(new UIPainter(rec), text.ScreenRect, 1, 1);
        // Eight em-wide glyphs in 100 units wide and 30 tall: two lines of four at 15.
        Assert.Equal(15, text.AppliedFontSize);
        Assert.Equal(2 * 9, rec.Texts.Count);
        Assert.Equal(new Color(0, 0, 0, 0.8f), rec.Texts[0].Color);
        Assert.Equal(Color.White, rec.Texts[8].Color);
    }

    private sealed class RecordingRenderer : IRenderer
    {
        private readonly HeadlessRenderer inner;

        public RecordingRenderer(int w, int h) => inner = new HeadlessRenderer(w, h);

        public List<(string Text, Vector2 Position, float Size, Color Color)> Texts { get; } = new();
        public int Width => inner.Width;
        public int Height => inner.Height;
        public void BeginFrame(Color clear) { }
        public void EndFrame() { }
        public void BeginCamera(in CameraView view, in LightSetup light) { }
        public void DrawPrimitive(PrimitiveShape shape, in Matrix4x4 world, in SurfaceLook look) { }
        public void EndCamera() { }
        public void DrawRect(RectF rect, Color color) { }
        public void DrawRoundedRect(RectF rect, float radius, Color color) { }
        public void DrawRectOutline(RectF rect, float thickness, Color color) { }
        public void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) { }
        public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) { }
        public void DrawText(string text, Vector2 position, float size, Color color) => Texts.Add((text, position, size, color));
        public Vector2 MeasureText(string text, float size) => inner.MeasureText(text, size);
        public TextureHandle CreateTexture(int width, int height, byte[] rgba) => inner.CreateTexture(width, height, rgba);
        public void DestroyTexture(TextureHandle texture) { }
        public void DrawTexture(TextureHandle texture, RectF source, RectF destination, Color tint) { }
        public void PushClip(RectF rect) { }
        public void PopClip() { }
    }
}
