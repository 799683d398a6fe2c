/*
 * Stands in for a GPU renderer by turning draw calls into counters and lists that can be read
 * back. BeginFrame wipes the per-frame records, the draw calls add to them, and EndFrame checks
 * that clips were balanced but leaves the records readable until the next BeginFrame. Texture
 * bookkeeping and the frame count run across frames instead.
 */
using System.Numerics;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Platform;

/// <summary>A renderer that draws nothing and counts what it was asked to draw; for tests and benchmarks.</summary>
public sealed class HeadlessRenderer : IRenderer
{
    /// <summary>
    /// Ids start at 1 and only count up, so a destroyed texture's id is not handed out again.
    /// </summary>
    private int nextTexture = 1;
    private readonly HashSet<int> liveTextures = new();
    /// <summary>
    /// Pushes minus pops. BeginFrame does not reset it, so an imbalance carries into the following
    /// frame.
    /// </summary>
    private int clipDepth;

    public HeadlessRenderer(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; set; }
    public int Height { get; set; }

    public int Frames { get; private set; }
    public int PrimitivesDrawn { get; private set; }
    public int CamerasDrawn { get; private set; }
    public int RectsDrawn { get; private set; }
    public int TextsDrawn { get; private set; }
    public int MeshesDrawn { get; private set; }
    public int EffectTrianglesDrawn { get; private set; }

    /// <summary>The cameras drawn in the last frame, in order.</summary>
    public List<CameraView> FrameCameras { get; } = new();

    /// <summary>The post passes run in the last frame, in order.</summary>
    public List<ScreenEffectPass> FrameScreenEffects { get; } = new();

    /// <summary>The texts drawn in the last frame, in order.</summary>
    public List<string> FrameTexts { get; } = new();

    public void BeginFrame(Color clear)
    {
        Frames++;
        // Frames is left out of this reset because it counts over the renderer's whole life.
        PrimitivesDrawn = CamerasDrawn = RectsDrawn = TextsDrawn = MeshesDrawn = EffectTrianglesDrawn = 0;
        FrameTexts.Clear();
        FrameCameras.Clear();
        FrameScreenEffects.Clear();
    }

    public void EndFrame()
    {
        if (clipDepth != 0) throw new InvalidOperationException("Unbalanced clip rectangles");
    }

    public void BeginCamera(in CameraView view, in LightSetup light)
    {
        CamerasDrawn++;
        FrameCameras.Add(view);
    }

    public void DrawPrimitive(PrimitiveShape shape, in Matrix4x4 world, in SurfaceLook look) => PrimitivesDrawn++;
    public void EndCamera() { }
    public void DrawMesh(Mesh mesh, in Matrix4x4 world, in SurfaceLook look) => MeshesDrawn++;
    /// <summary>
    /// Three vertices make one triangle and the division drops a remainder: 7 vertices count as 2.
    /// </summary>
    public void DrawTriangles(ReadOnlySpan<ColoredVertex> vertices, BlendMode blend) => EffectTrianglesDrawn += vertices.Length / 3;

    public void ApplyScreenEffects(in CameraView view, ReadOnlySpan<ScreenEffectPass> passes)
    {
        foreach (var p in passes) FrameScreenEffects.Add(p);
    }

    public void DrawRect(RectF rect, Color color) => RectsDrawn++;
    public void DrawRoundedRect(RectF rect, float radius, Color color) => RectsDrawn++;
    public void DrawRectOutline(RectF rect, float thickness, Color color) => RectsDrawn++;
    public void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) { }
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) { }

    public void DrawText(string text, Vector2 position, float size, Color color)
    {
        TextsDrawn++;
        FrameTexts.Add(text);
    }

    /// <summary>A stand-in metric: wide glyphs (CJK) are one em, others about half.</summary>
    public Vector2 MeasureText(string text, float size)
    {
        float w = 0;
        // Works per UTF-16 unit, so a character stored as a surrogate pair adds two full sizes. At
        // size 20, "ab" measures 22 wide and one CJK glyph 20.
        foreach (var ch in text) w += ch >= 0x2E80 ? size : size * 0.55f;
        return new Vector2(w, size);
    }

    /// <summary>Textures made and not yet destroyed: what a GPU renderer would be holding.</summary>
    public int LiveTextures => liveTextures.Count;

    public TextureHandle CreateTexture(int width, int height, byte[] rgba)
    {
        liveTextures.Add(nextTexture);
        // The id just recorded as live is the one returned; the increment takes effect afterwards.
        // The pixels are not kept.
        return new(nextTexture++, width, height);
    }

    /// <summary>
    /// Removing an id that is not in the set does nothing, so a repeated destroy leaves
    /// LiveTextures unchanged.
    /// </summary>
    public void DestroyTexture(TextureHandle texture) => liveTextures.Remove(texture.Id);
    /// <summary>
    /// Textured draws share the rectangle counter, so RectsDrawn covers them too.
    /// </summary>
    public void DrawTexture(TextureHandle texture, RectF source, RectF destination, Color tint) => RectsDrawn++;

    public void PushClip(RectF rect) => clipDepth++;
    public void PopClip() => clipDepth--;
}
