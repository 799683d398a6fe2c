/*
 * Builds each shape's vertices and triangles on the CPU as a new MeshData. Cube, plane and quad
 * are made of AddFace squares, while the round shapes place their columns with Around. Corners may
 * be listed in either direction, because MeshData.Triangle turns a triangle to agree with its
 * vertex normals; the normals are what must point outwards. No state is kept between calls, and
 * the segment count matters only to the round shapes.
 */
using System.Numerics;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Backend;

/// <summary>
/// The built-in shapes, each inside the unit cube around the origin: cube of side 1, sphere of
/// diameter 1, cylinder of diameter 1 and height 1 along y, capsule of height 1 and radius 0.25
/// along y, plane 1×1 facing +y, quad 1×1 facing −z (engine space; +z once mirrored for raylib).
/// </summary>
internal static class PrimitiveGeometry
{
    /// <summary>The shape with this many segments around its round parts (even; rings are half as many).</summary>
    public static MeshData Build(PrimitiveShape shape, int segments = 32) => shape switch
    {
        PrimitiveShape.Cube => Cube(),
        PrimitiveShape.Sphere => Capsule(0.5f, 0f, segments),
        PrimitiveShape.Cylinder => Cylinder(segments),
        PrimitiveShape.Capsule => Capsule(0.25f, 0.25f, segments),
        PrimitiveShape.Plane => Square(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        PrimitiveShape.Quad => Square(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    /// <summary>
    /// Faces share no vertices, so each corner exists three times (24 in all) and every face keeps
    /// its own flat normal and full 0 to 1 texture square.
    /// </summary>
    private static MeshData Cube()
    {
        var m = new MeshData();
        foreach (var (n, u, v) in new[]
                 {
                     (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
                     (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
                     (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
                 })
            AddFace(m, n, u, v);
        return m;
    }

    private static MeshData Square(Vector3 normal, Vector3 u, Vector3 v)
    {
        var m = new MeshData();
        // The explicit centre keeps the square in the plane through the origin; the default would
        // push it half a unit along its normal.
        AddFace(m, normal, u, v, centre: Vector3.Zero);
        return m;
    }

    /// <summary>
    /// u and v are unit edge directions and also the directions in which the texture coordinates
    /// grow, so swapping them transposes the texture.
    /// </summary>
    private static void AddFace(MeshData m, Vector3 n, Vector3 u, Vector3 v, Vector3? centre = null)
    {
        var c = centre ?? n * 0.5f;
        int a = m.Add(c - u * 0.5f - v * 0.5f, n, new Vector2(0, 0));
        int b = m.Add(c + u * 0.5f - v * 0.5f, n, new Vector2(1, 0));
        int d = m.Add(c + u * 0.5f + v * 0.5f, n, new Vector2(1, 1));
        int e = m.Add(c - u * 0.5f + v * 0.5f, n, new Vector2(0, 1));
        m.Quad(a, b, d, e);
    }

    private static MeshData Cylinder(int segments)
    {
        var m = new MeshData();
        int first = m.Positions.Count;
        // One column more than there are segments: the last repeats the first one's place with u =
        // 1 instead of 0, so the texture does not run backwards across the last segment.
        for (int j = 0; j <= segments; j++)
        {
            var dir = Around(j, segments);
            m.Add(dir * 0.5f + new Vector3(0, 0.5f, 0), dir, new Vector2(j / (float)segments, 1));
            m.Add(dir * 0.5f - new Vector3(0, 0.5f, 0), dir, new Vector2(j / (float)segments, 0));
        }
        for (int j = 0; j < segments; j++)
        {
            int top = first + j * 2;
            m.Quad(top, top + 1, top + 3, top + 2);
        }
        // The caps get vertices of their own, since sharing the wall's would bend the normals and
        // round off the rim's shading.
        foreach (var side in new[] { 1f, -1f })
        {
            var n = new Vector3(0, side, 0);
            int centre = m.Add(n * 0.5f, n, new Vector2(0.5f, 0.5f));
            int ring = m.Positions.Count;
            for (int j = 0; j <= segments; j++)
            {
                var dir = Around(j, segments);
                m.Add(dir * 0.5f + n * 0.5f, n, new Vector2(0.5f + dir.X * 0.5f, 0.5f + dir.Z * 0.5f));
            }
            // Seen from above this order is clockwise, so Triangle swaps the top cap's corners and
            // leaves the bottom's.
            for (int j = 0; j < segments; j++) m.Triangle(centre, ring + j, ring + j + 1);
        }
        return m;
    }

    /// <summary>A sphere of the radius split at the equator and its halves moved ±halfSpan along y; halfSpan 0 is a plain sphere.</summary>
    private static MeshData Capsule(float radius, float halfSpan, int segments)
    {
        // At 32 segments a capsule has 16 rings, hence 18 rows of 33 vertices, 594 in all. Indices
        // are cast to ushort, so a shape must not pass 65,536 vertices.
        int rings = segments / 2;
        var m = new MeshData();
        var rows = new List<int>();
        for (int i = 0; i <= rings; i++)
        {
            float theta = MathF.PI * i / rings;
            // A capsule's middle ring is added twice, at +halfSpan and -halfSpan, and the quads
            // between the two rows form the straight wall. Both rows carry the same v, so the wall
            // stretches one line of the texture. With 16 rings the middle is i = 8, where theta is
            // a quarter turn.
            var offsets = i == rings / 2 && halfSpan > 0 ? new[] { halfSpan, -halfSpan } : new[] { i < rings / 2 ? halfSpan : i > rings / 2 ? -halfSpan : 0f };
            foreach (var offset in offsets)
            {
                rows.Add(m.Positions.Count);
                for (int j = 0; j <= segments; j++)
                {
                    var around = Around(j, segments);
                    var n = new Vector3(around.X * MathF.Sin(theta), MathF.Cos(theta), around.Z * MathF.Sin(theta));
                    m.Add(n * radius + new Vector3(0, offset, 0), n, new Vector2(j / (float)segments, 1 - i / (float)rings));
                }
            }
        }
        // At the poles a whole row falls on one point, so one triangle of each quad there has no
        // area and Triangle drops it.
        for (int r = 0; r + 1 < rows.Count; r++)
            for (int j = 0; j < segments; j++)
                m.Quad(rows[r] + j, rows[r + 1] + j, rows[r + 1] + j + 1, rows[r] + j + 1);
        return m;
    }

    /// <summary>
    /// Unit direction in the xz plane, from +x at j = 0 towards +z: with 32 segments, j = 8 is +z.
    /// </summary>
    private static Vector3 Around(int j, int segments)
    {
        float phi = MathF.Tau * j / segments;
        return new Vector3(MathF.Cos(phi), 0, MathF.Sin(phi));
    }
}
