/*
 * Sits between the engine and its real renderer, so that a frame can be counted and, if recorded,
 * replayed later without the engine. Draws add to running counts, pass through Keep as commands,
 * and are then forwarded to the inner renderer. BeginFrame zeroes the running counts and EndFrame
 * publishes them, so the public figures describe a finished frame while the next is under way.
 * BeginCamera must come before DrawPrimitive, whose triangle count depends on the camera's
 * frustum.
 */
using System.Numerics;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Bench;

/// <summary>
/// Passes every draw on to the engine's renderer; while <see cref="Recording"/>, also keeps it as
/// a command for <see cref="RaylibReplay"/>. Counts each frame's mesh draws and their triangles.
/// </summary>
internal sealed class DrawRecorder : IRenderer
{
    private readonly IRenderer inner;
    /// <summary>
    /// Gives the triangle count of a shape at the detail level that PrimitiveDetail.LevelFor picks.
    /// </summary>
    private readonly Func<PrimitiveShape, int, int> trianglesOf;
    private ViewFrustum frustum;

    public DrawRecorder(IRenderer inner, Func<PrimitiveShape, int, int> trianglesOf)
    {
        this.inner = inner;
        this.trianglesOf = trianglesOf;
    }

    /// <summary>
    /// Switch it on before BeginFrame: from the middle of a frame, the list would lack that frame's
    /// set-up and still hold older commands.
    /// </summary>
    public bool Recording { get; set; }
    /// <summary>
    /// In call order. The list outlives Recording being switched off and is cleared only by the
    /// next recorded BeginFrame.
    /// </summary>
    public List<(DrawPart Part, Action<RaylibReplay> Run)> Commands { get; } = new();

    /// <summary>Of the last frame: meshes drawn (one draw call each), their triangles, and the 2D and text commands.</summary>
    public int MeshDraws { get; private set; }
    /// <summary>
    /// Takes in the triangles passed to DrawTriangles too, which MeshDraws does not count.
    /// </summary>
    public int Triangles { get; private set; }
    /// <summary>
    /// Includes DrawTriangles calls, although a replay files those under Transparent.
    /// </summary>
    public int FlatCommands { get; private set; }

    /// <summary>
    /// Running counts of the frame in progress.
    /// </summary>
    private int meshDraws, triangles, flat;

    /// <summary>Keeps a command while recording; the closure is made only then, so frames not recorded allocate nothing here.</summary>
    private void Keep<T>(T state, Action<RaylibReplay, T> command, DrawPart part = DrawPart.Frame)
    {
        if (Recording)
        {
            // Captured in this block, so the closure's object is made on entering it, not the method.
            var (kept, run) = (state, command);
            // Callers pass static lambdas that capture nothing, so this wrapper is what ties the
            // command to its arguments; the replay arrives later as r.
            Commands.Add((part, r => run(r, kept)));
        }
    }

    private static DrawPart PartOf(in SurfaceLook look) => look.IsTransparent ? DrawPart.Transparent : DrawPart.Opaque;

    public int Width => inner.Width;
    public int Height => inner.Height;

    public void BeginFrame(Color clear)
    {
        if (Recording) Commands.Clear();
        meshDraws = triangles = flat = 0;
        Keep(clear, static (r, c) => r.BeginFrame(c));
        inner.BeginFrame(clear);
    }

    public void EndFrame()
    {
        Keep(0, static (r, _) => r.EndFrame());
        inner.EndFrame();
        (MeshDraws, Triangles, FlatCommands) = (meshDraws, triangles, flat);
    }

    public void BeginCamera(in CameraView view, in LightSetup light)
    {
        // Kept so that DrawPrimitive can work out the detail level for its triangle count.
        frustum = new ViewFrustum(view);
        Keep((view, light), static (r, s) => r.BeginCamera(s.view, s.light));
        inner.BeginCamera(view, light);
        // Called after the inner BeginCamera, and its partner before the inner EndCamera, so the
        // sampled span lies within the camera's.
        ShadedSamples.BeginCamera();
    }

    public void DrawPrimitive(PrimitiveShape shape, in Matrix4x4 world, in SurfaceLook look)
    {
        meshDraws++;
        triangles += trianglesOf(shape, PrimitiveDetail.LevelFor(shape, world, frustum));
        Keep((shape, world, look), static (r, s) => r.DrawPrimitive(s.shape, s.world, s.look), PartOf(look));
        inner.DrawPrimitive(shape, world, look);
    }

    public void EndCamera()
    {
        Keep(0, static (r, _) => r.EndCamera());
        ShadedSamples.EndCamera();
        inner.EndCamera();
    }

    public void DrawMesh(Mesh mesh, in Matrix4x4 world, in SurfaceLook look)
    {
        meshDraws++;
        // Three indices make a triangle: 36 give 12.
        triangles += mesh.Triangles.Length / 3;
        Keep((mesh, world, look), static (r, s) => r.DrawMesh(s.mesh, s.world, s.look), PartOf(look));
        inner.DrawMesh(mesh, world, look);
    }

    public void DrawTriangles(ReadOnlySpan<ColoredVertex> vertices, BlendMode blend)
    {
        triangles += vertices.Length / 3;
        flat++;
        // A span cannot be stored for later, so it is copied; testing Recording here as well as in
        // Keep avoids that copy on frames not recorded.
        if (Recording) Keep((vertices.ToArray(), blend), static (r, s) => r.DrawTriangles(s.Item1, s.blend), DrawPart.Transparent);
        inner.DrawTriangles(vertices, blend);
    }

    public void ApplyScreenEffects(in CameraView view, ReadOnlySpan<ScreenEffectPass> passes)
    {
        // The passes are copied for the same reason as the vertices above, and add to none of the
        // counts.
        if (Recording) Keep((view, passes.ToArray()), static (r, s) => r.ApplyScreenEffects(s.view, s.Item2), DrawPart.Post);
        inner.ApplyScreenEffects(view, passes);
    }

    public void DrawRect(RectF rect, Color color) { flat++; Keep((rect, color), static (r, s) => r.DrawRect(s.rect, s.color), DrawPart.Flat); inner.DrawRect(rect, color); }
    public void DrawRoundedRect(RectF rect, float radius, Color color) { flat++; Keep((rect, radius, color), static (r, s) => r.DrawRoundedRect(s.rect, s.radius, s.color), DrawPart.Flat); inner.DrawRoundedRect(rect, radius, color); }
    public void DrawRectOutline(RectF rect, float thickness, Color color) { flat++; Keep((rect, thickness, color), static (r, s) => r.DrawRectOutline(s.rect, s.thickness, s.color), DrawPart.Flat); inner.DrawRectOutline(rect, thickness, color); }
    public void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) { flat++; Keep((a, b, c, color), static (r, s) => r.DrawTriangle(s.a, s.b, s.c, s.color), DrawPart.Flat); inner.DrawTriangle(a, b, c, color); }
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) { flat++; Keep((from, to, thickness, color), static (r, s) => r.DrawLine(s.from, s.to, s.thickness, s.color), DrawPart.Flat); inner.DrawLine(from, to, thickness, color); }
    public void DrawText(string text, Vector2 position, float size, Color color) { flat++; Keep((text, position, size, color), static (r, s) => r.DrawText(s.text, s.position, s.size, s.color), DrawPart.Flat); inner.DrawText(text, position, size, color); }
    public Vector2 MeasureText(string text, float size) => inner.MeasureText(text, size);
    /// <summary>
    /// Creating and destroying textures is forwarded but not kept, so a replayed DrawTexture uses
    /// the recorded handle and needs that texture to be still alive.
    /// </summary>
    public TextureHandle CreateTexture(int width, int height, byte[] rgba) => inner.CreateTexture(width, height, rgba);
    public void DestroyTexture(TextureHandle texture) => inner.DestroyTexture(texture);
    public void DrawTexture(TextureHandle texture, RectF source, RectF destination, Color tint) { flat++; Keep((texture, source, destination, tint), static (r, s) => r.DrawTexture(s.texture, s.source, s.destination, s.tint), DrawPart.Flat); inner.DrawTexture(texture, source, destination, tint); }
    /// <summary>
    /// Clips are kept under the default part, Frame, so pushes and pops stay paired whichever parts
    /// a replay leaves out.
    /// </summary>
    public void PushClip(RectF rect) { Keep(rect, static (r, s) => r.PushClip(s)); inner.PushClip(rect); }
    public void PopClip() { Keep(0, static (r, _) => r.PopClip()); inner.PopClip(); }
}

/// <summary>What a recorded command draws, so a replay can leave parts of the frame out.</summary>
internal enum DrawPart
{
    /// <summary>The frame's and cameras' set-up, clears and clips: always replayed.</summary>
    Frame,
    Opaque,
    /// <summary>
    /// Surfaces whose look is transparent, and all DrawTriangles calls whatever their blend mode.
    /// </summary>
    Transparent,
    Post,
    Flat,
}
