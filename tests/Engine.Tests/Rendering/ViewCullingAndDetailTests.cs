/*
 * Covers two decisions of the renderer: how coarse a mesh a primitive gets for its size on screen,
 * and whether an object is in view at all. The detail tests hand PrimitiveDetail and ViewFrustum a
 * CameraView built by hand and need no world. The culling tests step a TestWorld and read how much
 * the headless renderer drew. The tables hold cases close to either side of a limit, so a small
 * change in the projection or in a sphere's radius shows up as a failing row.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Tests.Rendering;

/// <summary>
/// A camera at the origin looking along +z, 60° tall, over the 1280×720 headless screen: at a
/// distance of 10 its view reaches 5.77 up and 10.26 to the side.
/// </summary>
public sealed class ViewCullingAndDetailTests
{
    /// <summary>
    /// The tangent of 30°, half the view angle. Widened by the 1280 / 720 aspect it gives about
    /// 1.026 for the side.
    /// </summary>
    private const float TanHalfY = 0.57735f;
    private const float TanHalfX = TanHalfY * 1280f / 720f;

    /// <summary>
    /// The last argument is half the height of an orthographic view: 5 makes it 10 units tall.
    /// </summary>
    private static CameraView View(bool orthographic = false)
        => new(Vector3.Zero, Quaternion.Identity, 60f, 0.3f, 100f, new RectF(0, 0, 1280, 720), CameraClear.Skybox, Color.Black, orthographic, 5f);

    /// <summary>
    /// Each row holds shape, scale, distance and expected level, 0 being the finest. For the unit
    /// sphere, 5 away is about 125 pixels and still level 0, 5.4 is 115 and level 1; 25 is 25
    /// pixels and still level 1, 27 is 23 and level 2. At 0.2 the eye's plane cuts through the
    /// sphere, whose radius is 0.5, and the finest mesh is kept. The cube stays at 0 even when only
    /// about 10 pixels wide.
    /// </summary>
    public static TheoryData<PrimitiveShape, Vector3, float, int> Levels => new()
    {
        // A unit sphere is 623 / distance pixels across.
        { PrimitiveShape.Sphere, new Vector3(1), 2f, 0 },
        { PrimitiveShape.Sphere, new Vector3(1), 5f, 0 },
        { PrimitiveShape.Sphere, new Vector3(1), 5.4f, 1 },
        { PrimitiveShape.Sphere, new Vector3(1), 25f, 1 },
        { PrimitiveShape.Sphere, new Vector3(1), 27f, 2 },
        { PrimitiveShape.Sphere, new Vector3(1), 0.2f, 0 },
        // A body two units tall about 100 pixels high does not keep the finest mesh.
        { PrimitiveShape.Capsule, new Vector3(1, 2, 1), 12f, 1 },
        { PrimitiveShape.Cylinder, new Vector3(0.1f, 0.1f, 0.1f), 5f, 2 },
        // Scaled along one axis only, the longest axis decides.
        { PrimitiveShape.Cylinder, new Vector3(0.1f, 4f, 0.1f), 8f, 0 },
        { PrimitiveShape.Cube, new Vector3(1), 60f, 0 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void RoundShapesGetCoarserAsTheyShrinkOnScreen(PrimitiveShape shape, Vector3 scale, float distance, int level)
    {
        // System.Numerics multiplies row vectors, so the scale goes first; the other way round it
        // would scale the offset too. The shift of 3 and -1 leaves the depth along the view equal
        // to distance.
        var world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(3f, -1f, distance);
        Assert.Equal(level, PrimitiveDetail.LevelFor(shape, world, new ViewFrustum(View())));
    }

    [Fact]
    public void OrthographicSizeIgnoresDistance()
    {
        var frustum = new ViewFrustum(View(orthographic: true));
        // 1 unit of a 10-unit-tall view over 720 pixels.
        Assert.Equal(72f, frustum.ProjectedPixels(new Vector3(0, 0, 50), 0.5f), 3);
        // At 72 pixels the unit sphere falls between the 115 and 25 that give level 1 in the table
        // above, even 90 units away.
        Assert.Equal(1, PrimitiveDetail.LevelFor(PrimitiveShape.Sphere, Matrix4x4.CreateTranslation(0, 0, 90), frustum));
    }

    /// <summary>
    /// The ball's radius is 0.5, but the side planes slant, so at a fixed depth it still touches
    /// them from a little farther out: 0.5 × √(1 + 1.026²) ≈ 0.72 past the right edge and 0.5 / cos
    /// 30° ≈ 0.58 past the top. Hence 0.6 is drawn and 0.85 is not, 0.5 is drawn and 0.7 is not.
    /// The far plane is met head on, so there the limit is 100.5.
    /// </summary>
    public static TheoryData<string, Vector3, bool> Edges => new()
    {
        { "centre", new Vector3(0, 0, 10), true },
        { "past the right edge by less than its radius", new Vector3(10 * TanHalfX + 0.6f, 0, 10), true },
        { "past the right edge by more", new Vector3(10 * TanHalfX + 0.85f, 0, 10), false },
        { "past the left edge by less than its radius", new Vector3(-10 * TanHalfX - 0.6f, 0, 10), true },
        { "past the top edge by less than its radius", new Vector3(0, 10 * TanHalfY + 0.5f, 10), true },
        { "past the top edge by more", new Vector3(0, 10 * TanHalfY + 0.7f, 10), false },
        { "past the bottom edge by more", new Vector3(0, -10 * TanHalfY - 0.7f, 10), false },
        { "behind the camera", new Vector3(0, 0, -2), false },
        { "round the camera, reaching past the near plane", new Vector3(0, 0, -0.1f), true },
        { "just beyond the far plane", new Vector3(0, 0, 100.4f), true },
        { "well beyond the far plane", new Vector3(0, 0, 100.6f), false },
    };

    [Theory]
    [MemberData(nameof(Edges))]
    public void SpheresAreDrawnWhileAnyPartIsInView(string where, Vector3 position, bool drawn)
    {
        using var t = new TestWorld();
        // The far-plane rows are measured from 100, so the clip distance is set here and not left
        // to the default.
        new SceneObject("cam").AddComponent<Camera>().FarClip = 100f;
        var ball = new SceneObject("ball").AddComponent<MeshView>();
        ball.Shape = PrimitiveShape.Sphere;
        ball.Transform.Position = position;
        t.Step();
        Assert.True(drawn == (Renderer(t).PrimitivesDrawn == 1), where);
    }

    [Fact]
    public void MeshesAreCulledByWhereTheirVerticesAreNotWhereTheirObjectIs()
    {
        using var t = new TestWorld();
        new SceneObject("cam").AddComponent<Camera>();
        // The object sits behind the camera; its triangle is in front once moved with the parent.
        var holder = new SceneObject("holder");
        holder.Transform.Position = new Vector3(0, 0, -5);
        var strip = new SceneObject("strip");
        // Without keeping its world position, the strip has a local offset of zero and so stands
        // at the holder's z of -5. The vertices at local z 15 then land at world z 10, in view.
        strip.Transform.SetParent(holder.Transform, worldPositionStays: false);
        var view = strip.AddComponent<MeshView>();
        view.Mesh = new Mesh { Vertices = new[] { new Vector3(0, 0, 15), new Vector3(1, 0, 15), new Vector3(0, 1, 15) }, Triangles = new[] { 0, 1, 2 } };
        t.Step();
        Assert.Equal(1, Renderer(t).MeshesDrawn);
        // The vertices of the same Mesh object are replaced and now lie at world z -20. Bounds
        // remembered from the first frame would still let it be drawn.
        view.Mesh.Vertices = new[] { new Vector3(0, 0, -15), new Vector3(1, 0, -15), new Vector3(0, 1, -15) };
        t.Step();
        Assert.Equal(0, Renderer(t).MeshesDrawn);
    }

    private static HeadlessRenderer Renderer(TestWorld t) => (HeadlessRenderer)t.Platform.Renderer;
}
