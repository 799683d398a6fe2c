/*
 * Keeps the GPU copies of the shapes that PrimitiveGeometry builds. The constructor builds and
 * uploads all of them, so a GL context must be current by then; afterwards a draw takes a mesh
 * from the indexer and pairs it with Material. The shader belongs to the caller, while the meshes
 * and the material's maps are released in Dispose.
 */
using Lanestrike.Engine.Rendering;
using Raylib_cs;
using Material = Raylib_cs.Material;
using Mesh = Raylib_cs.Mesh;
using Shader = Raylib_cs.Shader;

namespace Lanestrike.Engine.Backend;

/// <summary>
/// The built-in shapes uploaded to the GPU once, the round ones at each level of detail, drawn with
/// one material that carries the lit shader.
/// </summary>
internal sealed unsafe class PrimitiveMeshes : IDisposable
{
    /// <summary>
    /// Indexed by the shape's enum value, then by level, so the values of PrimitiveShape must run
    /// from 0 without gaps.
    /// </summary>
    private readonly Mesh[][] meshes;

    public PrimitiveMeshes(Shader shader)
    {
        var shapes = Enum.GetValues<PrimitiveShape>();
        meshes = new Mesh[shapes.Length][];
        foreach (var shape in shapes)
        {
            int levels = PrimitiveDetail.HasLevels(shape) ? PrimitiveDetail.LevelCount : 1;
            meshes[(int)shape] = new Mesh[levels];
            for (int level = 0; level < levels; level++)
                meshes[(int)shape][level] = Upload(PrimitiveGeometry.Build(shape, PrimitiveDetail.Segments[level]));
        }
        Material = Raylib.LoadMaterialDefault();
        // Material is a struct and the property returns a copy, so the shader is set on a local
        // that is then stored back.
        var m = Material;
        m.Shader = shader;
        Material = m;
    }

    public Material Material { get; }

    public Mesh this[PrimitiveShape shape, int level = 0]
    {
        get
        {
            var levels = meshes[(int)shape];
            // A level past the end gives the last one, so callers can pass the same level for
            // shapes that have only one.
            return levels[Math.Min(level, levels.Length - 1)];
        }
    }

    private static Mesh Upload(MeshData data)
    {
        var mesh = new Mesh
        {
            VertexCount = data.Positions.Count,
            TriangleCount = data.Indices.Count / 3,
        };
        // The arrays come from raylib's allocator because UnloadMesh frees them with it; managed
        // or pinned memory would not do here.
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(data.Positions.Count * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib.MemAlloc((uint)(data.Positions.Count * 3 * sizeof(float)));
        mesh.TexCoords = (float*)Raylib.MemAlloc((uint)(data.Positions.Count * 2 * sizeof(float)));
        mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(data.Indices.Count * sizeof(ushort)));
        for (int i = 0; i < data.Positions.Count; i++)
        {
            var p = data.Positions[i];
            var n = data.Normals[i];
            mesh.Vertices[i * 3] = p.X;
            mesh.Vertices[i * 3 + 1] = p.Y;
            mesh.Vertices[i * 3 + 2] = p.Z;
            mesh.Normals[i * 3] = n.X;
            mesh.Normals[i * 3 + 1] = n.Y;
            mesh.Normals[i * 3 + 2] = n.Z;
            mesh.TexCoords[i * 2] = data.Uvs[i].X;
            mesh.TexCoords[i * 2 + 1] = data.Uvs[i].Y;
        }
        for (int i = 0; i < data.Indices.Count; i++) mesh.Indices[i] = data.Indices[i];
        // Fills in the mesh's GPU buffer ids through the ref, so the struct must be returned after
        // this call.
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (var levels in meshes)
            foreach (var m in levels) Raylib.UnloadMesh(m);
        // Only the maps array is freed: UnloadMaterial would unload the caller's shader too.
        Raylib.MemFree(Material.Maps);
    }
}
