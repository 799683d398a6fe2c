using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// Triangles built in code: vertices, normals, triangle indices (three per triangle, clockwise
/// seen from the front, as everywhere in this left-handed engine) and optional vertex colours.
/// Renderers re-upload a mesh when its <see cref="Version"/> changes.
/// </summary>
public sealed class Mesh
{
    private static int nextId;
    private Vector3[] vertices = Array.Empty<Vector3>();
    private Vector3[] normals = Array.Empty<Vector3>();
    private Color[] colors = Array.Empty<Color>();
    private int[] triangles = Array.Empty<int>();

    public Mesh(string name = "Mesh") => Name = name;

    public string Name { get; set; }

    /// <summary>Unique per mesh, for caches in the renderer.</summary>
    public int Id { get; } = Interlocked.Increment(ref nextId);

    public int Version { get; private set; }

    public int VertexCount => vertices.Length;

    public Vector3[] Vertices
    {
        get => vertices;
        set { vertices = value; Version++; }
    }

    /// <summary>One per vertex, or empty (then <see cref="RecalculateNormals"/> before drawing lit).</summary>
    public Vector3[] Normals
    {
        get => normals;
        set { normals = value; Version++; }
    }

    /// <summary>One per vertex, or empty for white.</summary>
    public Color[] Colors
    {
        get => colors;
        set { colors = value; Version++; }
    }

    /// <summary>First texture coordinates, one per vertex, or empty.</summary>
    public Vector2[] Uv { get; set; } = Array.Empty<Vector2>();

    /// <summary>Second (baked-lighting) texture coordinates, one per vertex, or empty. Kept, not drawn.</summary>
    public Vector2[] Uv2 { get; set; } = Array.Empty<Vector2>();

    /// <summary>Tangents with their handedness in w, one per vertex, or empty.</summary>
    public Vector4[] Tangents { get; set; } = Array.Empty<Vector4>();

    /// <summary>Indices into <see cref="Vertices"/>, three per triangle.</summary>
    public int[] Triangles
    {
        get => triangles;
        set
        {
            if (value.Length % 3 != 0) throw new ArgumentException("Triangle indices come in threes");
            foreach (var i in value)
                if (i < 0 || i >= vertices.Length) throw new ArgumentException($"Triangle index {i} is outside the {vertices.Length} vertices");
            triangles = value;
            Version++;
        }
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted sum of its triangles' faces.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[vertices.Length];
        for (int t = 0; t < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            n[a] += face;
            n[b] += face;
            n[c] += face;
        }
        for (int i = 0; i < n.Length; i++) n[i] = n[i].LengthSquared() > 0 ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        Normals = n;
    }

    /// <summary>The smallest box around the vertices (zero for an empty mesh).</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            if (vertices.Length == 0) return (Vector3.Zero, Vector3.Zero);
            var min = vertices[0];
            var max = vertices[0];
            foreach (var v in vertices)
            {
                min = Vector3.Min(min, v);
                max = Vector3.Max(max, v);
            }
            return (min, max);
        }
    }

    private int sphereVersion = -1;
    private (Vector3 Centre, float Radius) sphere;

    /// <summary>A sphere around every vertex (the box's centre), kept until the mesh changes.</summary>
    public (Vector3 Centre, float Radius) BoundingSphere
    {
        get
        {
            if (sphereVersion == Version) return sphere;
            var (min, max) = Bounds;
            var centre = (min + max) * 0.5f;
            float radius = 0;
            foreach (var v in vertices) radius = MathF.Max(radius, Vector3.DistanceSquared(v, centre));
            sphere = (centre, MathF.Sqrt(radius));
            sphereVersion = Version;
            return sphere;
        }
    }

    public override string ToString() => Name;
}
