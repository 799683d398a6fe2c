using System.Numerics;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Platform;

/// <summary>
/// What the engine draws with. 3D calls use world space (left-handed, y up, +z forward) between
/// BeginCamera and EndCamera; 2D calls use pixels with the origin at the top-left.
/// </summary>
public interface IRenderer
{
    int Width { get; }
    int Height { get; }

    void BeginFrame(Color clear);
    void EndFrame();

    void BeginCamera(in CameraView view, in LightSetup light);
    void DrawPrimitive(PrimitiveShape shape, in Matrix4x4 world, in SurfaceLook look);
    void EndCamera();

    /// <summary>A generated mesh, lit like the primitives; vertex colours multiply the look's colour.</summary>
    void DrawMesh(Mesh mesh, in Matrix4x4 world, in SurfaceLook look);

    /// <summary>Unlit world-space triangles (three vertices each), drawn both sides, for lines, trails and particles.</summary>
    void DrawTriangles(ReadOnlySpan<ColoredVertex> vertices, BlendMode blend);

    /// <summary>Runs post passes, in order, over what the last camera's viewport shows; called after its EndCamera.</summary>
    void ApplyScreenEffects(in CameraView view, ReadOnlySpan<ScreenEffectPass> passes);

    void DrawRect(RectF rect, Color color);
    void DrawRoundedRect(RectF rect, float radius, Color color);
    void DrawRectOutline(RectF rect, float thickness, Color color);
    void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);
    void DrawLine(Vector2 from, Vector2 to, float thickness, Color color);

    /// <summary>Draws one line of text with its top-left at <paramref name="position"/>; glyphs for any script are loaded as needed.</summary>
    void DrawText(string text, Vector2 position, float size, Color color);
    Vector2 MeasureText(string text, float size);

    TextureHandle CreateTexture(int width, int height, byte[] rgba);
    void DestroyTexture(TextureHandle texture);
    void DrawTexture(TextureHandle texture, RectF source, RectF destination, Color tint);

    /// <summary>Clips 2D drawing to the rectangle (intersected with the enclosing clip) until the matching PopClip.</summary>
    void PushClip(RectF rect);
    void PopClip();
}
