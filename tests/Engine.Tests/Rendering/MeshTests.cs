/*
 * Checks mesh data: snapshots baked from a hierarchy of MeshViews, the built-in shapes, and meshes
 * filled in by hand. Sizes are compared through bounds with a small tolerance, because rotation
 * leaves rounding errors. Facing is checked by taking the cross product of two triangle edges and
 * asking whether it points away from the origin, which works because the shapes tested are convex
 * and centred there.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Tests.Rendering;

public class MeshTests
{
    [Fact]
    public void SnapshotBakesEveryPartWhereItStandsNow()
    {
        using var t = new TestWorld();
        var rig = new SceneObject("rig");
        rig.Transform.Position = new Vector3(0, 0, 10);
        rig.Transform.Rotation = MathX.Euler(0, 90, 0);
        var torso = new SceneObject("torso").AddComponent<MeshView>();
        torso.Transform.SetParent(rig.Transform, false);
        torso.Color = Color.Blue;
        var arm = new SceneObject("arm").AddComponent<MeshView>();
        arm.Transform.SetParent(torso.Transform, false);
        arm.Transform.LocalPosition = new Vector3(2, 0, 0);
        arm.Transform.LocalScale = new Vector3(1, 3, 1);
        var hidden = new SceneObject("hidden").AddComponent<MeshView>();
        hidden.Transform.SetParent(rig.Transform, false);
        hidden.Transform.LocalPosition = new Vector3(50, 0, 0);
        hidden.SceneObject.SetActive(false);

        // By default the vertices are relative to the given root, so the rig's own position and
        // turn are left out.
        var local = MeshSnapshot.Bake(rig.Transform);
        int cube = ShapeMeshes.Get(PrimitiveShape.Cube).VertexCount;
        // Two cubes' worth of vertices: the inactive part is skipped. Were it baked, its x of 50
        // would also stretch the bounds.
        Assert.Equal(2 * cube, local.VertexCount);
        var (min, max) = local.Bounds;
        Assert.Equal(new Vector3(-0.5f, -1.5f, -0.5f), min, Near);
        // The torso reaches 0.5 on each axis. The arm, centred at x = 2 and scaled by 3 on y,
        // reaches x = 2.5 and y = 1.5.
        Assert.Equal(new Vector3(2.5f, 1.5f, 0.5f), max, Near);
        Assert.Equal(Color.Blue, local.Colors[0]);

        // In world space the rig's turn and place are in the vertices too: local +x became world −z.
        var (wmin, wmax) = MeshSnapshot.Bake(rig.Transform, worldSpace: true).Bounds;
        // World z is 10 minus local x, so the local range -0.5 to 2.5 becomes 10.5 down to 7.5.
        Assert.Equal(new Vector3(-0.5f, -1.5f, 7.5f), wmin, Near);
        Assert.Equal(new Vector3(0.5f, 1.5f, 10.5f), wmax, Near);

        // Later poses do not move a snapshot.
        arm.Transform.LocalPosition = Vector3.Zero;
        Assert.Equal(new Vector3(2.5f, 1.5f, 0.5f), local.Bounds.Max, Near);
    }

    [Fact]
    public void MirroredPartsStillFaceOutwards()
    {
        using var t = new TestWorld();
        var rig = new SceneObject("rig");
        // A negative scale on one axis mirrors the vertices and so reverses the winding of the
        // triangles. The bake has to swap it back, or the faces would point inwards.
        rig.Transform.LocalScale = new Vector3(-1, 1, 1);
        new SceneObject("body").AddComponent<MeshView>().Transform.SetParent(rig.Transform, false);
        // Baked in world space so that the root's own mirroring is part of the vertices.
        var mesh = MeshSnapshot.Bake(rig.Transform, worldSpace: true);
        var v = mesh.Vertices;
        var tris = mesh.Triangles;
        for (int i = 0; i < tris.Length; i += 3)
        {
            var face = Vector3.Cross(v[tris[i + 1]] - v[tris[i]], v[tris[i + 2]] - v[tris[i]]);
            var centre = (v[tris[i]] + v[tris[i + 1]] + v[tris[i + 2]]) / 3;
            Assert.True(Vector3.Dot(face, centre) > 0, $"triangle {i / 3} faces inwards");
        }
    }

    /// <summary>
    /// All four shapes are 1 tall in total, and the radius is their half-width on x and z; for the
    /// capsule that is 0.25.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveShape.Cube, 0.5f)]
    [InlineData(PrimitiveShape.Sphere, 0.5f)]
    [InlineData(PrimitiveShape.Cylinder, 0.5f)]
    [InlineData(PrimitiveShape.Capsule, 0.25f)]
    public void BuiltInShapesHaveTheirDrawnSizeAndFaceOut(PrimitiveShape shape, float radius)
    {
        var mesh = ShapeMeshes.Get(shape);
        var (min, max) = mesh.Bounds;
        Assert.Equal(new Vector3(-radius, -0.5f, -radius), min, Near);
        Assert.Equal(new Vector3(radius, 0.5f, radius), max, Near);
        var v = mesh.Vertices;
        for (int i = 0; i < mesh.Triangles.Length; i += 3)
        {
            int a = mesh.Triangles[i], b = mesh.Triangles[i + 1], c = mesh.Triangles[i + 2];
            var face = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            // A triangle with almost no area has no direction to judge, so it is skipped.
            if (face.LengthSquared() < 1e-10f) continue;
            Assert.True(Vector3.Dot(face, (v[a] + v[b] + v[c]) / 3) > 0, $"{shape} triangle {i / 3} faces inwards");
        }
    }

    [Fact]
    public void GeneratedMeshRefusesBrokenTrianglesAndComputesNormals()
    {
        // The vertices come first because triangle indices are checked against their count: with
        // three vertices, 0 to 2 are valid.
        var mesh = new Mesh { Vertices = new[] { Vector3.Zero, Vector3.UnitY, Vector3.UnitX } };
        // Two indices do not make a whole triangle; in the next case the index 3 points past the
        // last vertex.
        Assert.Throws<ArgumentException>(() => mesh.Triangles = new[] { 0, 1 });
        Assert.Throws<ArgumentException>(() => mesh.Triangles = new[] { 0, 1, 3 });
        // Read after the refused assignments, so the rise measured below comes from the accepted
        // one.
        int version = mesh.Version;
        mesh.Triangles = new[] { 0, 1, 2 };
        Assert.True(mesh.Version > version);
        mesh.RecalculateNormals();
        // Clockwise seen from −z: the face looks towards −z.
        Assert.All(mesh.Normals, n => Assert.Equal(-Vector3.UnitZ, n, Near));
    }

    private static readonly IEqualityComparer<Vector3> Near = new VectorNear();

    private sealed class VectorNear : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Equal means less than a millimetre apart in scene units, measured as a distance and not
        /// per axis.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;
        /// <summary>
        /// Vectors that count as equal must share a hash code. A tolerance gives no exact value to
        /// hash, so one constant serves for all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
