/*
 * Checks the conversion between the engine's space and raylib's, which mirror each other along Z.
 * The expected positions come from the engine's own transform and camera, and the same points sent
 * through the raylib matrices must land there. Together the tests cover the path of a vertex from
 * mesh to world and from world to screen pixel.
 */
using System.Numerics;
using Lanestrike.Engine.Backend;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Tests.Backend;

public sealed class RaylibSpaceTests
{
    [Fact]
    public void ModelMatrixPlacesMirroredMeshPointsWhereTheEngineTransformDoes()
    {
        // Uneven scale, a turn about three axes and an offset are combined so that a wrong order
        // or a missed flip moves the points. System.Numerics applies the leftmost matrix first.
        var engine = Matrix4x4.CreateScale(1.5f, 0.5f, 2f) * Matrix4x4.CreateFromQuaternion(MathX.Euler(20, 35, -10)) * Matrix4x4.CreateTranslation(3, -1, 7);
        var model = RaylibSpace.Model(engine);
        foreach (var local in new[] { new Vector3(0.5f, 0.2f, -0.5f), new Vector3(-0.3f, 0.5f, 0.4f) })
        {
            // The mesh point is mirrored into raylib's space before the matrix, and the result is
            // mirrored back below to compare it in engine space.
            var viaRaylib = RaylibSpace.Apply(model, RaylibSpace.Point(local));
            var expected = Vector3.Transform(local, engine);
            Assert.True(Vector3.Distance(RaylibSpace.Point(viaRaylib), expected) < 1e-4f, $"{local}: {viaRaylib} vs {expected}");
        }
    }

    [Theory]
    [InlineData(false, 60f, 0f, 0f, 1f, 1f)]
    [InlineData(false, 35f, 0.25f, 0.1f, 0.5f, 0.6f)]
    [InlineData(true, 0f, 0f, 0f, 1f, 1f)]
    public void ProjectionLandsOnTheCamerasOwnScreenPoint(bool orthographic, float fov, float rx, float ry, float rw, float rh)
    {
        using var t = new TestWorld();
        var cam = new SceneObject("cam").AddComponent<Camera>();
        cam.Transform.Position = new Vector3(12, 4, -3);
        cam.Transform.Rotation = MathX.LookRotation(new Vector3(-1, -0.25f, 0.3f));
        cam.FieldOfView = fov;
        cam.Orthographic = orthographic;
        cam.Rect = new RectF(rx, ry, rw, rh);
        var view = cam.ToView(t.Platform.ScreenHeight);
        var vp = view.ViewportPixels;
        // Here the right-hand matrix acts first, the reverse of the engine's order: view, then
        // projection.
        var viewProj = RaylibSpace.Projection(view, vp.Width / vp.Height) * RaylibSpace.View(view.Position, view.Rotation);

        foreach (var p in new[] { new Vector3(0, 0, 0), new Vector3(1, 2, -4), new Vector3(-3, 1, 5) })
        {
            var ndc = RaylibSpace.Apply(viewProj, RaylibSpace.Point(p));
            // Pixels from the top-left inside the viewport, as raylib fills it.
            var drawn = new Vector2(vp.X + (ndc.X + 1) / 2 * vp.Width, vp.Y + (1 - ndc.Y) / 2 * vp.Height);
            var s = cam.WorldToScreenPoint(p);
            // The camera measures Y from the bottom of the screen, so it is turned over to match.
            var expected = new Vector2(s.X, t.Platform.ScreenHeight - s.Y);
            Assert.True(Vector2.Distance(drawn, expected) < 0.05f, $"{p}: drawn at {drawn}, camera says {expected}");
            // Visible depth runs from -1 to 1 as in OpenGL, not from 0 to 1 as in System.Numerics
            // projections.
            Assert.InRange(ndc.Z, -1f, 1f);
        }
    }
}
