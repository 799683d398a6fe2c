/*
 * Turns a recorded list of draw commands back into raylib calls, so the GPU side of an engine
 * frame can be timed by itself. Play runs the commands in order, and each calls back into this
 * object. The expected order is BeginFrame, then cameras whose 3D draws sit between BeginCamera
 * and EndCamera, then screen effects and 2D drawing, then EndFrame. The shared state is the
 * postponed window clear, the current camera's frustum and the stack of clips. Shader, meshes and
 * fonts live until Dispose, so one list can be played many times.
 */
using System.Numerics;
using Lanestrike.Engine.Backend;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Rendering;
using Raylib_cs;
using BlendMode = Lanestrike.Engine.Rendering.BlendMode;
using Color = Lanestrike.Engine.Maths.Color;
using Mesh = Lanestrike.Engine.Rendering.Mesh;
using RlColor = Raylib_cs.Color;

namespace Lanestrike.Bench;

/// <summary>
/// Draws recorded commands with raylib calls and the engine's shader, meshes and fonts, without
/// the world, systems or renderer: the same GPU work as the engine frame they were recorded from.
/// </summary>
internal sealed unsafe class RaylibReplay : IDisposable
{
    // One build of the lit shader for every surface, deciding its terms per pixel: the drawing before builds per surface.
    private readonly LitShader shader = new(perSurface: false);
    private readonly PrimitiveMeshes meshes;
    private readonly GlyphFonts fonts;
    private readonly EngineMeshCache generated = new();
    private readonly PostEffects post = new();
    /// <summary>
    /// Each entry is already cut down to the entries below it, so the top alone is the clip in
    /// force.
    /// </summary>
    private readonly Stack<RectF> clips = new();
    /// <summary>
    /// Set by BeginCamera and read by DrawPrimitive to pick a detail level, so primitives belong
    /// inside a camera.
    /// </summary>
    private ViewFrustum frustum;
    private Color frameClear;
    /// <summary>
    /// True from BeginFrame until something clears the window. Any new method that draws to the
    /// window must call Touch first, or the late clear would wipe out what it drew.
    /// </summary>
    private bool clearPending;

    /// <summary>
    /// Needs an open raylib window, since shaders and meshes are created on its GL context. The
    /// primitive meshes take the shader built by the field initialiser, which runs before this
    /// body.
    /// </summary>
    public RaylibReplay(IReadOnlyList<string> fontPaths, IEnumerable<int> warmGlyphs)
    {
        meshes = new PrimitiveMeshes(shader.Shader);
        fonts = new GlyphFonts(fontPaths);
        fonts.Warm(warmGlyphs);
    }

    public int TrianglesOf(PrimitiveShape shape, int level) => meshes[shape, level].TriangleCount;

    /// <summary>Draws the commands; with <paramref name="keep"/>, only the frame's set-up and the parts it keeps.</summary>
    public void Play(List<(DrawPart Part, Action<RaylibReplay> Run)> commands, Func<DrawPart, bool>? keep = null)
    {
        foreach (var (part, run) in commands)
            if (part == DrawPart.Frame || keep == null || keep(part)) run(this);
    }

    public void BeginFrame(Color clear)
    {
        Raylib.BeginDrawing();
        frameClear = clear;
        clearPending = true;
    }

    /// <summary>
    /// Carries out the postponed clear once; later calls in the frame return at once.
    /// </summary>
    private void Touch()
    {
        if (!clearPending) return;
        clearPending = false;
        Raylib.ClearBackground(Rl(frameClear));
    }

    /// <summary>
    /// The Touch here clears a frame in which nothing was drawn, which would otherwise show old
    /// buffer contents.
    /// </summary>
    public void EndFrame()
    {
        Touch();
        generated.EndFrame();
        Raylib.EndDrawing();
    }

    public void BeginCamera(CameraView view, LightSetup light)
    {
        // Flushes 2D geometry still batched, which would otherwise be drawn with this camera's
        // viewport and matrices.
        Rlgl.DrawRenderBatchActive();
        var vp = view.ViewportPixels;
        // Width and height are at least 1, so the aspect ratio below never divides by zero.
        int x = (int)MathF.Round(vp.X), y = (int)MathF.Round(vp.Y), w = Math.Max(1, (int)MathF.Round(vp.Width)), h = Math.Max(1, (int)MathF.Round(vp.Height));
        // GL counts the viewport from the bottom edge, the engine from the top: in a 720 pixel
        // high window, y 0 with height 360 gives 360.
        int gy = Raylib.GetRenderHeight() - (y + h);
        Rlgl.Viewport(x, gy, w, h);
        bool colour = view.Clear is CameraClear.SolidColor or CameraClear.Skybox;
        // A camera that fills the window with its own colour replaces the postponed clear, so the
        // window is cleared once instead of twice.
        if (clearPending && colour && x == 0 && gy == 0 && w == Raylib.GetRenderWidth() && h == Raylib.GetRenderHeight())
        {
            clearPending = false;
            Raylib.ClearBackground(Rl(view.ClearColor));
        }
        else
        {
            // Must be read before Touch resets the flag. When the window was cleared just now, its
            // depth is fresh too and a depth-only camera needs no second clear.
            bool fresh = clearPending;
            Touch();
            if (colour || (view.Clear == CameraClear.DepthOnly && !fresh))
            {
                var c = colour ? view.ClearColor : frameClear;
                Rlgl.EnableScissorTest();
                Rlgl.Scissor(x, gy, w, h);
                Rlgl.ClearColor(c.R8, c.G8, c.B8, c.A8);
                // ClearScreenBuffers clears colour and depth together; masking the colour channels
                // leaves the earlier cameras' picture in place and resets only depth.
                if (!colour) Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                if (!colour) Rlgl.ColorMask(true, true, true, true);
                Rlgl.DisableScissorTest();
            }
        }
        Rlgl.MatrixMode(MatrixMode.Projection);
        // Popped by EndMode3D in EndCamera, so each BeginCamera needs its EndCamera.
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(RaylibSpace.Projection(view, w / (float)h));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(RaylibSpace.View(view.Position, view.Rotation));
        Rlgl.EnableDepthTest();
        shader.SetScene(light, RaylibSpace.Point(view.Position));
        frustum = new ViewFrustum(view);
        ShadedSamples.BeginCamera();
    }

    public void DrawPrimitive(PrimitiveShape shape, Matrix4x4 world, SurfaceLook look)
        => DrawLit(meshes[shape, PrimitiveDetail.LevelFor(shape, world, frustum)], world, look);

    public void DrawMesh(Mesh mesh, Matrix4x4 world, SurfaceLook look)
    {
        // A mesh for which the cache returns null is skipped.
        if (generated.Get(mesh) is { } gpu) DrawLit(gpu, world, look);
    }

    private void DrawLit(Raylib_cs.Mesh mesh, Matrix4x4 world, SurfaceLook look)
    {
        shader.SetSurface(look);
        var t = look.Texture?.Handle;
        // The material is shared by all lit draws, so an untextured surface has to set raylib's
        // default white texture, or it would keep the previous surface's.
        meshes.Material.Maps[0].Texture = t is { } h
            ? new Texture2D { Id = (uint)h.Id, Width = h.Width, Height = h.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 }
            : new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        // A negative determinant, as from a scale of (-1, 1, 1), reverses the triangle winding,
        // and culling would then remove the faces that should be seen.
        bool additive = look.Blend == BlendMode.Additive, mirrored = world.GetDeterminant() < 0;
        if (look.IsTransparent) Rlgl.DisableDepthMask();
        if (additive) Raylib.BeginBlendMode(Raylib_cs.BlendMode.Additive);
        if (mirrored) Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(mesh, meshes.Material, RaylibSpace.Model(world));
        if (mirrored) Rlgl.EnableBackfaceCulling();
        if (additive) Raylib.EndBlendMode();
        if (look.IsTransparent) Rlgl.EnableDepthMask();
    }

    public void DrawTriangles(ColoredVertex[] vertices, BlendMode blend)
    {
        // Geometry batched earlier must go out before the depth and culling state changes under
        // it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(blend == BlendMode.Additive ? Raylib_cs.BlendMode.Additive : Raylib_cs.BlendMode.Alpha);
        // Takes vertices in threes and ignores an incomplete last group: 7 vertices draw 2
        // triangles.
        for (int start = 0; start + 3 <= vertices.Length; start += 3)
        {
            Rlgl.Begin(DrawMode.Triangles);
            for (int i = start; i < start + 3; i++)
            {
                var v = vertices[i];
                Rlgl.Color4ub(v.Color.R8, v.Color.G8, v.Color.B8, v.Color.A8);
                // Z is negated because these vertices bypass the RaylibSpace conversions that the
                // lit meshes go through.
                Rlgl.Vertex3f(v.Position.X, v.Position.Y, -v.Position.Z);
            }
            Rlgl.End();
        }
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    public void EndCamera()
    {
        // The sample query ends before 2D drawing starts, so interface pixels stay out of the
        // count.
        ShadedSamples.EndCamera();
        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public void ApplyScreenEffects(CameraView view, ScreenEffectPass[] passes)
    {
        Touch();
        post.Apply(view.ViewportPixels, passes);
    }

    public void DrawRect(RectF r, Color c) { Touch(); Raylib.DrawRectangleRec(Rl(r), Rl(c)); }

    public void DrawRoundedRect(RectF r, float radius, Color c)
    {
        Touch();
        float shorter = MathF.Min(r.Width, r.Height);
        // Raylib takes roundness as a fraction of half the shorter side: radius 8 on a 40 by 100
        // rectangle gives 0.4, with 4 segments a corner. The first branch also keeps an empty
        // rectangle from dividing by zero.
        if (radius <= 0 || shorter <= 0) Raylib.DrawRectangleRec(Rl(r), Rl(c));
        else Raylib.DrawRectangleRounded(Rl(r), Math.Clamp(radius * 2 / shorter, 0f, 1f), Math.Clamp((int)(radius / 2), 4, 16), Rl(c));
    }

    public void DrawRectOutline(RectF r, float thickness, Color c) { Touch(); Raylib.DrawRectangleLinesEx(Rl(r), thickness, Rl(c)); }

    public void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Touch();
        // Raylib culls triangles that run clockwise on screen. With y pointing down a positive
        // cross product is clockwise, as for (0,0), (10,0), (0,10) with 100, so two corners are
        // swapped.
        if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0) (b, c) = (c, b);
        Raylib.DrawTriangle(a, b, c, Rl(color));
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color c) { Touch(); Raylib.DrawLineEx(from, to, thickness, Rl(c)); }

    public void DrawText(string text, Vector2 position, float size, Color c)
    {
        Touch();
        Raylib.DrawTextEx(fonts.For(text, size), text, position, size, GlyphFonts.SpacingFor(size), Rl(c));
    }

    public void DrawTexture(TextureHandle h, RectF source, RectF destination, Color tint)
    {
        Touch();
        var t = new Texture2D { Id = (uint)h.Id, Width = h.Width, Height = h.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.DrawTexturePro(t, Rl(source), Rl(destination), Vector2.Zero, 0, Rl(tint));
    }

    /// <summary>
    /// Raylib holds a single scissor rectangle and a new one replaces it, so nesting is done here
    /// by intersecting with the enclosing clip.
    /// </summary>
    public void PushClip(RectF rect)
    {
        var clip = clips.Count > 0 ? clips.Peek().Intersect(rect) : rect;
        clips.Push(clip);
        Scissor(clip);
    }

    public void PopClip()
    {
        // A pop without a push does nothing. Otherwise the enclosing clip is set again, or
        // clipping ends with the last one.
        if (clips.Count == 0) return;
        clips.Pop();
        if (clips.Count > 0) Scissor(clips.Peek());
        else Raylib.EndScissorMode();
    }

    private static void Scissor(RectF r)
        => Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), Math.Max(0, (int)MathF.Ceiling(r.Width)), Math.Max(0, (int)MathF.Ceiling(r.Height)));

    private static RlColor Rl(Color c) => new(c.R8, c.G8, c.B8, c.A8);

    private static Rectangle Rl(RectF r) => new(r.X, r.Y, r.Width, r.Height);

    public void Dispose()
    {
        fonts.Dispose();
        meshes.Dispose();
        generated.Dispose();
        post.Dispose();
        shader.Dispose();
    }
}
