using Lanestrike.Engine.Rendering;
using Raylib_cs;
using EngineMesh = Lanestrike.Engine.Rendering.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace Lanestrike.Engine.Backend;

/// <summary>
/// Generated meshes uploaded to the GPU, mirrored into raylib space. A mesh is uploaded again when
/// its version changes and unloaded once it has not been drawn for a few seconds (after-images come and go).
/// </summary>
internal sealed unsafe class EngineMeshCache : IDisposable
{
    private const int UnusedFrames = 180;
    private readonly Dictionary<int, (int Version, RlMesh Gpu, int LastUsed)> uploads = new();
    private readonly List<int> stale = new();
    private int frame;

    public RlMesh? Get(EngineMesh mesh)
    {
        if (mesh.Triangles.Length == 0) return null;
        if (uploads.TryGetValue(mesh.Id, out var entry) && entry.Version == mesh.Version)
        {
            uploads[mesh.Id] = entry with { LastUsed = frame };
            return entry.Gpu;
        }
        if (uploads.ContainsKey(mesh.Id)) Raylib.UnloadMesh(entry.Gpu);
        var gpu = Upload(mesh);
        uploads[mesh.Id] = (mesh.Version, gpu, frame);
        return gpu;
    }

    /// <summary>Once a frame: forgets meshes nobody drew for a while.</summary>
    public void EndFrame()
    {
        frame++;
        stale.Clear();
        foreach (var (id, e) in uploads)
            if (frame - e.LastUsed > UnusedFrames) stale.Add(id);
        foreach (var id in stale)
        {
            Raylib.UnloadMesh(uploads[id].Gpu);
            uploads.Remove(id);
        }
    }

    /// <summary>Unindexed (no 16-bit limit): each engine triangle a, b, c becomes a, c, b, since mirroring z turns the winding.</summary>
    private static RlMesh Upload(EngineMesh source)
    {
        var tris = source.Triangles;
        int n = tris.Length;
        var mesh = new RlMesh { VertexCount = n, TriangleCount = n / 3 };
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        mesh.Colors = (byte*)Raylib.MemAlloc((uint)(n * 4));
        bool hasNormals = source.Normals.Length == source.VertexCount;
        bool hasColors = source.Colors.Length == source.VertexCount;
        for (int i = 0; i < n; i++)
        {
            int corner = i % 3;
            int index = tris[i - corner + (corner == 0 ? 0 : 3 - corner)];
            var p = source.Vertices[index];
            var normal = hasNormals ? source.Normals[index] : System.Numerics.Vector3.UnitY;
            mesh.Vertices[i * 3] = p.X;
            mesh.Vertices[i * 3 + 1] = p.Y;
            mesh.Vertices[i * 3 + 2] = -p.Z;
            mesh.Normals[i * 3] = normal.X;
            mesh.Normals[i * 3 + 1] = normal.Y;
            mesh.Normals[i * 3 + 2] = -normal.Z;
            var c = hasColors ? source.Colors[index] : Maths.Color.White;
            mesh.Colors[i * 4] = c.R8;
            mesh.Colors[i * 4 + 1] = c.G8;
            mesh.Colors[i * 4 + 2] = c.B8;
            mesh.Colors[i * 4 + 3] = c.A8;
        }
        Raylib.UploadMesh(ref mesh, false);
        // Drawing reads the GPU's buffers; the main-memory copy would only double a merged scenery batch.
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.Colors);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.Colors = null;
        return mesh;
    }

    public void Dispose()
    {
        foreach (var e in uploads.Values) Raylib.UnloadMesh(e.Gpu);
        uploads.Clear();
    }
}
