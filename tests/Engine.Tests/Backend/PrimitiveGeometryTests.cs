/*
 * Checks the meshes generated for the primitive shapes: their size, and that their triangles face
 * outward. The size and winding test runs for six shapes at the detail levels the engine lists,
 * since a mistake may show at just one segment count. A wrongly wound triangle would vanish when
 * back faces are culled. A separate test fixes which way the quad faces once raylib's space is
 * turned into the engine's.
 */
using System.Numerics;
using Lanestrike.Engine.Backend;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Tests.Backend;

public sealed class PrimitiveGeometryTests
{
    /// <summary>
    /// The sizes are half extents from the centre, so 0.5 means one unit across. The capsule is
    /// half as wide as it is tall, and the flat shapes have zero along their normal.
    /// </summary>
    public static TheoryData<PrimitiveShape, Vector3> Extents => new()
    {
        { PrimitiveShape.Cube, new Vector3(0.5f, 0.5f, 0.5f) },
        { PrimitiveShape.Sphere, new Vector3(0.5f, 0.5f, 0.5f) },
        { PrimitiveShape.Cylinder, new Vector3(0.5f, 0.5f, 0.5f) },
        { PrimitiveShape.Capsule, new Vector3(0.25f, 0.5f, 0.25f) },
        { PrimitiveShape.Plane, new Vector3(0.5f, 0f, 0.5f) },
        { PrimitiveShape.Quad, new Vector3(0.5f, 0.5f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Extents))]
    public void ShapeFillsItsBoxAndEveryTriangleFacesOutwardAtEveryLevel(PrimitiveShape shape, Vector3 extent)
    {
        foreach (var segments in PrimitiveDetail.Segments) FillsBoxFacingOutward(shape, extent, segments);
    }

    private static void FillsBoxFacingOutward(PrimitiveShape shape, Vector3 extent, int segments)
    {
        var m = PrimitiveGeometry.Build(shape, segments);
        // Takes the largest distance from the origin on each axis over all vertices, to compare
        // with the half extent.
        var max = m.Positions.Aggregate(Vector3.Zero, (a, p) => Vector3.Max(a, Vector3.Abs(p)));
        Assert.True(Vector3.Distance(max, extent) < 1e-4f, $"{shape} of {segments} segments reaches {max}");
        Assert.True(m.Indices.Count >= 6 && m.Indices.Count % 3 == 0);
        for (int t = 0; t < m.Indices.Count; t += 3)
        {
            Vector3 a = m.Positions[m.Indices[t]], b = m.Positions[m.Indices[t + 1]], c = m.Positions[m.Indices[t + 2]];
            // The cross product gives the side from which the corners run counter-clockwise. With
            // corners (0,0,0), (1,0,0) and (0,1,0) it is (0,0,1), towards +Z. A triangle without
            // area gives zero and fails the check below.
            var face = Vector3.Cross(b - a, c - a);
            // Counter-clockwise seen from outside: the face points away from the centre (flat shapes: along their normal).
            var outward = shape is PrimitiveShape.Plane or PrimitiveShape.Quad ? m.Normals[m.Indices[t]] : (a + b + c) / 3;
            Assert.True(Vector3.Dot(face, outward) > 0, $"{shape} of {segments} segments: triangle {t / 3} faces inward");
        }
    }

    [Fact]
    public void QuadIsBuiltFacingRaylibPlusZSoItFacesEngineMinusZ()
    {
        var quad = PrimitiveGeometry.Build(PrimitiveShape.Quad);
        Assert.All(quad.Normals, n => Assert.Equal(Vector3.UnitZ, n));
        // Crossing between the two spaces flips Z, so a normal of (0,0,1) becomes (0,0,-1).
        Assert.Equal(new Vector3(0, 0, -1), RaylibSpace.Point(quad.Normals[0]));
    }
}
