/*
 * Builds shape meshes from code and hands out one shared instance per shape. Get looks in the
 * cache under a lock and calls Build on a miss. Build fills a fresh Builder through Face for flat
 * sides or Lathe for round bodies, both of which pass their corners to AddQuad for winding, and
 * ToMesh turns the lists into a mesh at the end.
 */
using System.Numerics;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// The built-in shapes as meshes (the sizes the renderer draws them: unit cube, sphere and cylinder of
/// diameter 1, capsule of height 1 and radius 0.25), for baking
/// snapshots and merging. Built once and shared: never change them.
/// </summary>
public static class ShapeMeshes
{
    private const int Segments = 16;
    private const int Rings = 8;
    private static readonly Dictionary<PrimitiveShape, Mesh> Cache = new();

    public static Mesh Get(PrimitiveShape shape)
    {
        lock (Cache)
        {
            // Building happens inside the lock, so two threads asking for the same new shape get
            // the same mesh.
            if (!Cache.TryGetValue(shape, out var mesh)) Cache[shape] = mesh = Build(shape);
            return mesh;
        }
    }

    private static Mesh Build(PrimitiveShape shape)
    {
        var b = new Builder();
        switch (shape)
        {
            case PrimitiveShape.Cube:
                foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
                    b.Face(n * 0.5f, n, 1f);
                break;
            case PrimitiveShape.Plane:
                b.Face(Vector3.Zero, Vector3.UnitY, 1f);
                break;
            case PrimitiveShape.Quad:
                b.Face(Vector3.Zero, -Vector3.UnitZ, 1f);
                break;
            case PrimitiveShape.Sphere:
                // The angle runs from the bottom pole to the top: 0 gives (0, −0.5), π/2 gives
                // (0.5, 0) and π gives (0, 0.5).
                b.Lathe(a => (0.5f * MathF.Sin(a), -0.5f * MathF.Cos(a)), MathF.PI);
                break;
            case PrimitiveShape.Cylinder:
                // Whole steps 0 to 3 visit bottom centre, bottom rim, top rim and top centre, so
                // the three bands are the lower disc, the side and the upper disc.
                b.Lathe(t => t < 1 ? (0f, -0.5f) : t < 2 ? (0.5f, -0.5f) : t < 3 ? (0.5f, 0.5f) : (0f, 0.5f), 3f, steps: 3);
                break;
            // The profile's height jumps from −0.25 to 0.25 at π/2. The extra rows just beside
            // that angle make the jump a straight wall; without them the band from the row at 3π/8
            // (radius 0.23) would slant across the body.
            case PrimitiveShape.Capsule:
                // Height 1, radius 0.25: half-spheres a quarter unit high on a half-unit body.
                b.Lathe(a => a < MathF.PI / 2
                    ? (0.25f * MathF.Sin(a), -0.25f - 0.25f * MathF.Cos(a))
                    : (0.25f * MathF.Sin(a), 0.25f - 0.25f * MathF.Cos(a)), MathF.PI, extraAt: MathF.PI / 2);
                break;
        }
        return b.ToMesh(shape.ToString());
    }

    private sealed class Builder
    {
        private readonly List<Vector3> vertices = new();
        private readonly List<Vector3> normals = new();
        private readonly List<int> triangles = new();

        /// <summary>A square of side <paramref name="size"/> centred at <paramref name="centre"/>, facing <paramref name="normal"/>.</summary>
        public void Face(Vector3 centre, Vector3 normal, float size)
        {
            // The helper axis must not be parallel to the normal, or the cross product would be
            // zero; normals along y therefore use x.
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(normal, u);
            int start = vertices.Count;
            // Corners go round the square in order, as AddQuad expects. Each face adds its own
            // four, so a cube has 24 vertices and its edges stay sharp.
            foreach (var (su, sv) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                vertices.Add(centre + (u * su + v * sv) * (size / 2));
                normals.Add(normal);
            }
            AddQuad(start, start + 1, start + 2, start + 3, normal);
        }

        /// <summary>Turns a profile (radius, height) about the y axis; the profile runs bottom to top.</summary>
        public void Lathe(Func<float, (float R, float Y)> profile, float range, int steps = Rings, float? extraAt = null)
        {
            var ts = Enumerable.Range(0, steps + 1).Select(i => range * i / steps).ToList();
            if (extraAt is { } extra)
            {
                ts.Add(extra - 1e-4f);
                ts.Add(extra + 1e-4f);
                ts.Sort();
            }
            int start = vertices.Count;
            foreach (var t in ts)
            {
                var (r, y) = profile(Math.Min(t, range - 1e-5f));
                if (t >= range) (r, y) = profile(range);
                // The last column repeats the first one's position, giving 17 vertices a row, so
                // the quads need no wrap-around at the seam.
                for (int s = 0; s <= Segments; s++)
                {
                    float a = MathF.Tau * s / Segments;
                    vertices.Add(new Vector3(r * MathF.Cos(a), y, r * MathF.Sin(a)));
                    // A zero normal is a marker: ToMesh sees it and has the normals calculated
                    // from the triangles.
                    normals.Add(Vector3.Zero);
                }
            }
            int row = Segments + 1;
            for (int i = 0; i < ts.Count - 1; i++)
                for (int s = 0; s < Segments; s++)
                {
                    // With start 0 and 17 to a row, i = 1 and s = 2 give a = 19, b = 20, c = 37, d
                    // = 36.
                    int a = start + i * row + s, b = a + 1, c = a + row + 1, d = a + row;
                    AddQuad(a, b, c, d, null);
                }
        }

        /// <summary>Two triangles a-b-c, a-c-d, wound so their face points along <paramref name="outward"/> (or away from the y axis).</summary>
        private void AddQuad(int a, int b, int c, int d, Vector3? outward)
        {
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            // At a bottom pole a and b coincide and the first triangle has no area, so the
            // direction is taken from the second.
            if (face.LengthSquared() < 1e-12f) face = Vector3.Cross(vertices[c] - vertices[a], vertices[d] - vertices[a]);
            var centre = (vertices[a] + vertices[b] + vertices[c] + vertices[d]) / 4;
            // With no direction given, outward means from the origin to the quad's centre. Height
            // counts too, which is what turns a cylinder's end discs the right way. A new lathe
            // profile must bulge around the origin for this to hold.
            var want = outward ?? new Vector3(centre.X, centre.Y, centre.Z);
            // Exchanging b and d reverses both triangles while keeping the shared diagonal a-c.
            if (Vector3.Dot(face, want) < 0) (b, d) = (d, b);
            triangles.AddRange(new[] { a, b, c, a, c, d });
        }

        public Mesh ToMesh(string name)
        {
            var mesh = new Mesh(name) { Vertices = vertices.ToArray() };
            mesh.Triangles = triangles.ToArray();
            // One zero normal is enough to have the whole mesh recalculated, so mixing Face and
            // Lathe in one Builder would lose the flat normals.
            if (normals.All(n => n != Vector3.Zero)) mesh.Normals = normals.ToArray();
            else mesh.RecalculateNormals();
            return mesh;
        }
    }
}
