/*
 * Gives the mean milliseconds per frame of drawing the primitive field straight through raylib, a
 * baseline to set the engine's cost against. Measure builds the shader, meshes and per-shape
 * arrays once, then turns and submits each shape in every frame. Warm-up frames do the same work
 * untimed. It opens no window itself, so one must already be open.
 */
using System.Diagnostics;
using System.Numerics;
using Lanestrike.Engine.Backend;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Rendering;
using Raylib_cs;
using Color = Lanestrike.Engine.Maths.Color;

namespace Lanestrike.Bench;

/// <summary>
/// The same field drawn with raylib calls alone: transforms kept in arrays and turned in place,
/// the engine's shader and meshes, one draw call per primitive; no world, systems or renderer interface.
/// </summary>
internal sealed class DirectDraw
{
    /// <summary>
    /// Needs at least one measured frame: the stopwatch is created on the frame numbered warmup,
    /// which the loop reaches only if frames is above zero.
    /// </summary>
    public double Measure(int n, int frames, int warmup)
    {
        using var shader = new LitShader();
        using var meshes = new PrimitiveMeshes(shader.Shader);
        var rotations = new Quaternion[n];
        Array.Fill(rotations, Quaternion.Identity);
        var positions = Enumerable.Range(0, n).Select(i => PrimitiveField.PositionOf(i, n)).ToArray();
        var looks = Enumerable.Range(0, n).Select(i => new SurfaceLook(PrimitiveField.ColorOf(i), Color.Black)).ToArray();
        var (camPos, camRot) = PrimitiveField.CameraPose(n);
        // The direction matches the sun in PrimitiveField.Build.
        var light = new LightSetup(Vector3.Normalize(new Vector3(-0.6f, -0.8f, 0.3f)), new Color(1f, 0.96f, 0.9f), 1f, new Color(0.35f, 0.37f, 0.42f), false, Color.Gray, 30, 120);
        // A fixed 1.5 degrees per frame, whatever the real frame time, so each run does the same
        // turning.
        var step = MathX.Euler(0, 90f / 60f, 0);
        Stopwatch? sw = null;
        for (int frame = 0; frame < warmup + frames; frame++)
        {
            if (frame == warmup) sw = Stopwatch.StartNew();
            int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
            var view = new CameraView(camPos, camRot, 60f, 0.3f, 500f, new RectF(0, 0, w, h), CameraClear.Skybox, Color.Black);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(82, 115, 158, 255));
            // Flushes what is already batched, which would otherwise be drawn with the matrices
            // set below.
            Rlgl.DrawRenderBatchActive();
            Rlgl.MatrixMode(MatrixMode.Projection);
            // These calls stand in for BeginMode3D so that the engine's own matrices are used;
            // EndMode3D below pops this projection and turns the depth test off again.
            Rlgl.PushMatrix();
            Rlgl.LoadIdentity();
            Rlgl.MultMatrixf(RaylibSpace.Projection(view, w / (float)h));
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            Rlgl.MultMatrixf(RaylibSpace.View(camPos, camRot));
            Rlgl.EnableDepthTest();
            shader.SetScene(light, RaylibSpace.Point(camPos));
            for (int i = 0; i < n; i++)
            {
                rotations[i] = rotations[i] * step;
                // Rotation comes before translation, so a shape turns about its own centre and not
                // round the world's origin.
                var m = Matrix4x4.CreateFromQuaternion(rotations[i]) * Matrix4x4.CreateTranslation(positions[i]);
                shader.SetSurface(looks[i]);
                Raylib.DrawMesh(meshes[PrimitiveField.Shapes[i % PrimitiveField.Shapes.Length]], meshes.Material, RaylibSpace.Model(m));
            }
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        }
        return sw!.Elapsed.TotalMilliseconds / frames;
    }
}
