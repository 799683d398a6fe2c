/*
 * Turns the engine's draw calls into raylib and rlgl calls, one frame at a time, between
 * BeginFrame and EndFrame. Clearing is lazy: BeginFrame only notes a colour, and the first 2D
 * draw, clip, screen effect or camera performs the clear. 3D draws count only between BeginCamera
 * and EndCamera, which set up and restore the matrices, viewport and depth test, while 2D draws
 * work in window pixels. State changed for one draw is put back before the method returns, since
 * raylib's state is global and later draws rely on it.
 */
using System.Numerics;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Rendering;
using Raylib_cs;
using BlendMode = Lanestrike.Engine.Rendering.BlendMode;
using Color = Lanestrike.Engine.Maths.Color;
using Mesh = Lanestrike.Engine.Rendering.Mesh;
using RlColor = Raylib_cs.Color;

namespace Lanestrike.Engine.Backend;

/// <summary>
/// Draws through raylib: lit primitives in 3D (engine space mirrored into raylib's right-handed
/// space), 2D shapes, textures and text in pixels from the top-left.
/// </summary>
public sealed unsafe class RaylibRenderer : IRenderer, IDisposable
{
    private readonly LitShader shader;
    /// <summary>
    /// Built from the shader above, so the shader has to be constructed first.
    /// </summary>
    private readonly PrimitiveMeshes meshes;
    private readonly GlyphFonts fonts;
    private readonly EngineMeshCache generated = new();
    private readonly PostEffects post = new();
    /// <summary>
    /// Keyed by the texture id that CreateTexture puts in the handle. An entry here means this
    /// renderer owns the texture and has to unload it.
    /// </summary>
    private readonly Dictionary<int, Texture2D> textures = new();
    /// <summary>
    /// Each entry is already intersected with the ones below it, so the top alone is the clip in
    /// force.
    /// </summary>
    private readonly Stack<RectF> clips = new();
    private Color frameClear;
    private bool clearPending;
    private bool inCamera;
    private bool unseen;
    private ViewFrustum frustum;

    internal RaylibRenderer(IReadOnlyList<string> fontPaths, bool litShaderPerSurface = true)
    {
        shader = new LitShader(litShaderPerSurface);
        meshes = new PrimitiveMeshes(shader.Shader);
        fonts = new GlyphFonts(fontPaths);
    }

    /// <summary>
    /// Window size in the units 2D drawing uses. The render size in physical pixels can be larger
    /// on a high-DPI display, which is why BeginCamera scales between them.
    /// </summary>
    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    /// <summary>Glyphs every text size holds from its first use on.</summary>
    internal void WarmGlyphs(IEnumerable<int> codepoints) => fonts.Warm(codepoints);

    /// <summary>How many times a text size's atlas was built, warm-up included.</summary>
    internal int GlyphAtlasBuilds => fonts.Rebuilds;
    internal IEnumerable<(int Pixels, int Width, int Height)> GlyphAtlases => fonts.Atlases;

    /// <summary>Set to save the next frame as a PNG there.</summary>
    internal string? PendingScreenshot { get; set; }

    /// <summary>
    /// Whether the coming frames shade pixels (for scripted checks that look only at some). An unshaded
    /// frame makes every draw call as usual, so meshes, glyphs and textures are made when they would be,
    /// but rasterises nothing; a frame that saves a screenshot is shaded all the same. Whoever unshades
    /// frames also shades the few before a kept one, so a motion blur's trail there is whole.
    /// </summary>
    internal bool ShadeFrames { get; set; } = true;

    /// <summary>Reports a screenshot that could not be written.</summary>
    internal Action<string>? Warn { get; set; }

    public void BeginFrame(Color clear)
    {
        frameClear = clear;
        Raylib.BeginDrawing();
        // Decided once per frame, so that EndFrame switches rasterising back on exactly when this
        // call switched it off, even if ShadeFrames changes in between.
        unseen = !ShadeFrames && PendingScreenshot == null;
        if (unseen) NativeGl.DiscardRasterizing(true);
        // Left until something draws: a first camera filling the screen with its own colour clears it instead.
        clearPending = true;
    }

    /// <summary>Clears the screen to the frame's colour if nothing has drawn on it yet this frame.</summary>
    private void Touch()
    {
        if (!clearPending) return;
        clearPending = false;
        ClearScreen(frameClear);
    }

    private static void ClearScreen(Color c)
    {
        Rlgl.ClearColor(c.R8, c.G8, c.B8, c.A8);
        NativeGl.ClearBuffers();
    }

    public void EndFrame()
    {
        // A frame in which nothing drew still has to show its clear colour.
        Touch();
        while (clips.Count > 0) PopClip();
        // Read before EndDrawing swaps the buffers, and after the clips are gone.
        if (PendingScreenshot != null) Capture(PendingScreenshot);
        PendingScreenshot = null;
        generated.EndFrame();
        post.EndFrame();
        if (unseen)
        {
            // Queued 2D vertices must go out while rasterising is still discarded; otherwise
            // EndDrawing would flush them visibly after it is switched back on.
            Rlgl.DrawRenderBatchActive();
            NativeGl.DiscardRasterizing(false);
        }
        Raylib.EndDrawing();
    }

    // ---- 3D ----

    public void BeginCamera(in CameraView view, in LightSetup light)
    {
        // Cameras do not nest: a second one closes the first, so the projection matrix pushed
        // below is popped once per camera.
        if (inCamera) EndCamera();
        // Vertices queued so far belong to the old viewport and matrices, so they are drawn before
        // either changes.
        Rlgl.DrawRenderBatchActive();
        var vp = view.ViewportPixels;
        int x = (int)MathF.Round(vp.X), y = (int)MathF.Round(vp.Y);
        // At least one pixel each way, so the aspect ratio below never divides by zero.
        int w = Math.Max(1, (int)MathF.Round(vp.Width)), h = Math.Max(1, (int)MathF.Round(vp.Height));
        float scaleX = Raylib.GetRenderWidth() / (float)Math.Max(1, Width), scaleY = Raylib.GetRenderHeight() / (float)Math.Max(1, Height);
        int gx = (int)(x * scaleX), gw = (int)(w * scaleX), gh = (int)(h * scaleY);
        // OpenGL measures the viewport from the bottom edge. With a render height of 720 and scale
        // 1, a view at y 0 and 360 high, the top half, gets gy = 720 - 360 = 360.
        int gy = Raylib.GetRenderHeight() - (int)((y + h) * scaleY);
        Rlgl.Viewport(gx, gy, gw, gh);
        ClearViewport(view, gx, gy, gw, gh);

        Rlgl.MatrixMode(MatrixMode.Projection);
        // Saves the 2D projection; EndMode3D in EndCamera pops it.
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(RaylibSpace.Projection(view, w / (float)h));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(RaylibSpace.View(view.Position, view.Rotation));
        Rlgl.EnableDepthTest();
        shader.SetScene(light, RaylibSpace.Point(view.Position));
        frustum = new ViewFrustum(view);
        inCamera = true;
    }

    /// <summary>One clear per camera at most, and none where the frame's own clear already covers it.</summary>
    private void ClearViewport(in CameraView view, int x, int y, int w, int h)
    {
        bool colour = view.Clear is CameraClear.SolidColor or CameraClear.Skybox;
        // Applies only when the camera covers the whole render target; a smaller one would leave
        // the rest of the screen uncleared.
        if (clearPending && colour && x == 0 && y == 0 && w == Raylib.GetRenderWidth() && h == Raylib.GetRenderHeight())
        {
            clearPending = false;
            ClearScreen(view.ClearColor);
            return;
        }
        // A fresh frame's clear leaves depth clear too.
        bool freshDepth = clearPending;
        Touch();
        if (view.Clear == CameraClear.Nothing || (view.Clear == CameraClear.DepthOnly && freshDepth)) return;
        var c = colour ? view.ClearColor : frameClear;
        Rlgl.EnableScissorTest();
        // A GL clear ignores the viewport, so the scissor is what keeps it inside this camera's
        // area.
        Rlgl.Scissor(x, y, w, h);
        Rlgl.ClearColor(c.R8, c.G8, c.B8, c.A8);
        bool depthOnly = view.Clear == CameraClear.DepthOnly;
        // ClearBuffers takes no choice of buffers, so masking colour writes is what keeps the
        // picture under a depth-only camera.
        if (depthOnly) Rlgl.ColorMask(false, false, false, false);
        // The depth mask also governs clears: with it off, the old depth would survive.
        Rlgl.EnableDepthMask();
        NativeGl.ClearBuffers();
        if (depthOnly) Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableScissorTest();
    }

    public void DrawPrimitive(PrimitiveShape shape, in Matrix4x4 world, in SurfaceLook look)
    {
        // Ignored outside a camera. No Touch is needed here, because BeginCamera has already
        // settled the frame's clear.
        if (!inCamera) return;
        DrawLit(meshes[shape, PrimitiveDetail.LevelFor(shape, world, frustum)], world, look, vertexColours: false);
    }

    public void DrawMesh(Mesh mesh, in Matrix4x4 world, in SurfaceLook look)
    {
        if (!inCamera || generated.Get(mesh) is not { } gpu) return;
        // Colours are used only when there is exactly one per vertex; any other count draws the
        // mesh without them.
        DrawLit(gpu, world, look, vertexColours: mesh.Colors.Length == mesh.VertexCount);
    }

    private void DrawLit(Raylib_cs.Mesh mesh, in Matrix4x4 world, in SurfaceLook look, bool vertexColours)
    {
        var material = meshes.Material;
        material.Shader = shader.SetSurface(look, vertexColours);
        // Material is a struct copy, but Maps points to shared memory, so the texture set here
        // stays for the next draw. It is therefore set every time, falling back to white when the
        // surface has none or its texture was destroyed.
        material.Maps[0].Texture = look.Texture is { } t && textures.TryGetValue(t.Handle.Id, out var tex) ? tex : WhiteTexture;
        bool additive = look.Blend == BlendMode.Additive;
        bool transparent = look.IsTransparent;
        // A negative determinant, as from a scale of (-1, 1, 1), reverses the winding, and culling
        // would then remove the faces turned to the camera.
        bool mirrored = world.GetDeterminant() < 0;
        // Transparent surfaces are still tested against depth but do not write it, so they cannot
        // hide what is drawn behind them later.
        if (transparent) Rlgl.DisableDepthMask();
        if (additive) Raylib.BeginBlendMode(Raylib_cs.BlendMode.Additive);
        if (mirrored) Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(mesh, material, RaylibSpace.Model(world));
        if (mirrored) Rlgl.EnableBackfaceCulling();
        if (additive) Raylib.EndBlendMode();
        if (transparent) Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// raylib's own default texture. It is kept out of the textures table, so Dispose does not
    /// unload it.
    /// </summary>
    private static Texture2D WhiteTexture => new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    public void DrawTriangles(ReadOnlySpan<ColoredVertex> vertices, BlendMode blend)
    {
        if (!inCamera || vertices.Length < 3) return;
        // rlgl queues vertices but changes depth and culling state at once, so earlier vertices
        // are flushed under the state they were queued with.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(blend == BlendMode.Additive ? Raylib_cs.BlendMode.Additive : Raylib_cs.BlendMode.Alpha);
        // Leftover vertices are dropped: with 7, triangles start at 0 and 3 and the last vertex is
        // ignored.
        for (int start = 0; start + 3 <= vertices.Length; start += 3)
        {
            // Small batches: raylib's batch holds a few thousand vertices before it must flush.
            Rlgl.Begin(DrawMode.Triangles);
            for (int i = start; i < start + 3; i++)
            {
                var v = vertices[i];
                Rlgl.Color4ub(v.Color.R8, v.Color.G8, v.Color.B8, v.Color.A8);
                // Mirrors z as RaylibSpace.Point does, since these vertices pass through no model
                // matrix.
                Rlgl.Vertex3f(v.Position.X, v.Position.Y, -v.Position.Z);
            }
            Rlgl.End();
        }
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    public void ApplyScreenEffects(in CameraView view, ReadOnlySpan<ScreenEffectPass> passes)
    {
        if (inCamera) EndCamera();
        // A clear still pending has to land before the effects, or the next draw would wipe their
        // result.
        Touch();
        post.Apply(view.ViewportPixels, passes, seen: !unseen);
    }

    public void EndCamera()
    {
        if (!inCamera) return;
        inCamera = false;
        // Flushes what the camera queued, pops the projection and turns the depth test off, so 2D
        // drawing works again.
        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    // ---- 2D ----

    public void DrawRect(RectF rect, Color color)
    {
        Touch();
        Raylib.DrawRectangleRec(ToRl(rect), ToRl(color));
    }

    public void DrawRoundedRect(RectF rect, float radius, Color color)
    {
        Touch();
        float shorter = MathF.Min(rect.Width, rect.Height);
        if (radius <= 0 || shorter <= 0)
        {
            DrawRect(rect, color);
            return;
        }
        // raylib wants the radius as a fraction of half the shorter side: radius 10 on a side of
        // 40 gives 20 / 40 = 0.5, and radius 30 gives 1.5, held to 1.
        float roundness = Math.Clamp(radius * 2 / shorter, 0f, 1f);
        Raylib.DrawRectangleRounded(ToRl(rect), roundness, Segments(radius), ToRl(color));
    }

    public void DrawRectOutline(RectF rect, float thickness, Color color)
    {
        Touch();
        Raylib.DrawRectangleLinesEx(ToRl(rect), thickness, ToRl(color));
    }

    public void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Touch();
        // raylib fills counter-clockwise triangles only (as seen on screen, y down).
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        // For a (0,0), b (10,0), c (0,10) the cross product is 100, clockwise on screen, so b and
        // c swap. Callers may pass either winding.
        if (cross > 0) (b, c) = (c, b);
        Raylib.DrawTriangle(a, b, c, ToRl(color));
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        Touch();
        Raylib.DrawLineEx(from, to, thickness, ToRl(color));
    }

    public void DrawText(string text, Vector2 position, float size, Color color)
    {
        if (string.IsNullOrEmpty(text) || size <= 0) return;
        Touch();
        var font = fonts.For(text, size);
        Raylib.DrawTextEx(font, text, position, size, GlyphFonts.SpacingFor(size), ToRl(color));
    }

    /// <summary>
    /// Empty text has no width but keeps the line height: "" at size 20 measures (0, 20). A
    /// negative size counts as 0.
    /// </summary>
    public Vector2 MeasureText(string text, float size)
        => string.IsNullOrEmpty(text) || size <= 0 ? new Vector2(0, Math.Max(size, 0)) : fonts.Measure(text, size);

    public TextureHandle CreateTexture(int width, int height, byte[] rgba)
    {
        // Four bytes per pixel, so 2×2 needs 16; a longer array is accepted and its tail ignored.
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4)
            throw new ArgumentException($"A {width}×{height} texture needs {width * height * 4} bytes of RGBA, got {rgba.Length}");
        Texture2D texture;
        // The array stays pinned only while raylib uploads it. The image borrows managed memory,
        // so it must not go to UnloadImage.
        fixed (byte* data = rgba)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        textures[(int)texture.Id] = texture;
        return new TextureHandle((int)texture.Id, width, height);
    }

    public void DestroyTexture(TextureHandle texture)
    {
        // An unknown or already destroyed handle does nothing.
        if (textures.Remove(texture.Id, out var t)) Raylib.UnloadTexture(t);
    }

    public void DrawTexture(TextureHandle texture, RectF source, RectF destination, Color tint)
    {
        if (!textures.TryGetValue(texture.Id, out var t)) return;
        Touch();
        Raylib.DrawTexturePro(t, ToRl(source), ToRl(destination), Vector2.Zero, 0, ToRl(tint));
    }

    public void PushClip(RectF rect)
    {
        // The frame's clear must come before any scissor, or it would clear only the clip.
        Touch();
        // A nested clip can only narrow the one around it: x from 0 to 100, then 50 to 150, leaves
        // 50 to 100.
        var clip = clips.Count > 0 ? clips.Peek().Intersect(rect) : rect;
        clips.Push(clip);
        ApplyClip(clip);
    }

    public void PopClip()
    {
        // A surplus pop is harmless, and the last real one turns the scissor off.
        if (clips.Count == 0) return;
        clips.Pop();
        if (clips.Count > 0) ApplyClip(clips.Peek());
        else Raylib.EndScissorMode();
    }

    /// <summary>
    /// Rounds the corner down and the size up to whole pixels: x 10.5 with width 20.2 becomes 10
    /// and 21. A negative size becomes 0, which hides everything.
    /// </summary>
    private static void ApplyClip(RectF r)
        => Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), Math.Max(0, (int)MathF.Ceiling(r.Width)), Math.Max(0, (int)MathF.Ceiling(r.Height)));

    // ---- capture ----

    private void Capture(string path)
    {
        // Draws still queued would otherwise be missing from the pixels read back.
        Rlgl.DrawRenderBatchActive();
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        var pixels = Rlgl.ReadScreenPixels(w, h);
        var image = new Image { Data = pixels, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir != null) Directory.CreateDirectory(dir);
            // raylib reports a failed export by returning false, while creating the folder throws;
            // both end as a warning, so a failed screenshot does not stop the game.
            if (!Raylib.ExportImage(image, path)) Warn?.Invoke($"Could not write the screenshot {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warn?.Invoke($"Could not write the screenshot {path}: {e.Message}");
        }
        finally
        {
            // ReadScreenPixels allocates native memory that the garbage collector does not see, so
            // it is freed on every path.
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Needs the window's GL context still open, because unloading makes GL calls. The shader goes
    /// last, after the meshes built with it.
    /// </summary>
    public void Dispose()
    {
        foreach (var t in textures.Values) Raylib.UnloadTexture(t);
        textures.Clear();
        fonts.Dispose();
        meshes.Dispose();
        generated.Dispose();
        post.Dispose();
        shader.Dispose();
    }

    /// <summary>
    /// Corner smoothness grows with the radius within limits: radius 4 gives 4 segments, 20 gives
    /// 10 and 100 gives 16.
    /// </summary>
    private static int Segments(float radius) => Math.Clamp((int)(radius / 2), 4, 16);

    private static RlColor ToRl(Color c) => new(c.R8, c.G8, c.B8, c.A8);

    private static Rectangle ToRl(RectF r) => new(r.X, r.Y, r.Width, r.Height);
}
