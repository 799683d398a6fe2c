/*
 * Bakes many child meshes into one mesh in this object's local space. Combine is the guarded entry
 * and runs once; CombineWithLightMap does the work, copying each source's vertices and shifted
 * triangles into shared arrays before destroying it. The merge sets no material, so the object's
 * own renderer needs one already or gets it from GetChildMaterial, which must run first, while the
 * sources still exist.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Level;

/// <summary>
/// Merges the scenery meshes below its object into one mesh of its own, keeping the baked-lighting
/// coordinates: each source's second coordinates are mapped through its lightmap scale and offset.
/// The sources are destroyed and the component removes itself.
/// </summary>
public class CombineMeshes : Behaviour
{
    public MeshView[] meshFilters = Array.Empty<MeshView>();
    public (Mesh Mesh, Matrix4x4 Matrix)[] combine = Array.Empty<(Mesh, Matrix4x4)>();
    public bool isCombined;
    public bool isHideOnLow;
    public Mesh? mMesh;
    public Vector3[] c_verts = Array.Empty<Vector3>();
    public Vector4[] c_tangens = Array.Empty<Vector4>();
    public int[] c_triangles = Array.Empty<int>();
    public Vector2[] c_uvs = Array.Empty<Vector2>();
    public Vector2[] c_uv2s = Array.Empty<Vector2>();

    /// <summary>
    /// An object with a BoxCollider keeps its own mesh view hidden.
    /// </summary>
    protected override void OnEnable()
    {
        bool collisionOnly = GetComponent<BoxCollider>() != null;
        var own = GetComponent<MeshView>();
        if (collisionOnly && own != null) own.Enabled = false;
    }

    public void disableThis() => Enabled = false;

    public void ableThis() => Enabled = true;

    public void Combine()
    {
        // A disabled component is skipped, so disableThis keeps its object out of the merge until
        // ableThis is called.
        if (!Enabled || isCombined) return;
        isCombined = true;
        CombineWithLightMap();
    }

    /// <summary>Gives the object's own renderer the material of the first mesh below it.</summary>
    public void GetChildMaterial()
    {
        var views = SceneObject.GetComponentsInChildren<MeshView>();
        if (views.Length < 2) return;
        var own = GetComponent<MeshView>() ?? SceneObject.AddComponent<MeshView>();
        own.SharedMaterial = views[1].SharedMaterial;
        World.Log.Info("添加完毕");
    }

    /// <summary>
    /// Calling this directly skips the checks in Combine. With no sources the object still receives
    /// a mesh, an empty one.
    /// </summary>
    public void CombineWithLightMap()
    {
        meshFilters = SceneObject.GetComponentsInChildren<MeshView>();
        var toLocal = Transform.WorldToLocal;
        // The object's own view is left out, because it receives the result and its object must
        // survive the loop below.
        var sources = meshFilters.Where(m => m.SceneObject != SceneObject).ToArray();
        // Vectors are multiplied from the left, so this order goes from source space to world and
        // then to this object's space; swapping the factors would misplace the vertices.
        combine = sources.Select(m => (MeshOf(m), m.Transform.LocalToWorld * toLocal)).ToArray();
        // Room for every source: a later mesh may be larger than the first.
        int vertexTotal = combine.Sum(c => c.Mesh.VertexCount);
        int indexTotal = combine.Sum(c => c.Mesh.Triangles.Length);
        c_verts = new Vector3[vertexTotal];
        c_uvs = new Vector2[vertexTotal];
        c_uv2s = new Vector2[vertexTotal];
        c_tangens = new Vector4[vertexTotal];
        c_triangles = new int[indexTotal];
        var colors = new Engine.Maths.Color[vertexTotal];
        int lightmapIndex = -1, vertexBase = 0, indexBase = 0;
        for (int s = 0; s < sources.Length; s++)
        {
            var view = sources[s];
            var (mesh, m) = combine[s];
            // One view holds one lightmap index, so the last source with a value other than -1
            // decides: 0, -1, 2 gives 2.
            if (view.LightmapIndex != -1) lightmapIndex = view.LightmapIndex;
            var so = view.LightmapScaleOffset;
            for (int j = 0; j < mesh.VertexCount; j++)
            {
                c_verts[vertexBase + j] = Vector3.Transform(mesh.Vertices[j], m);
                // Sources may lack some vertex data: missing colours become white, while missing
                // coordinates and tangents stay zero.
                colors[vertexBase + j] = j < mesh.Colors.Length ? mesh.Colors[j] : Engine.Maths.Color.White;
                if (j < mesh.Uv.Length) c_uvs[vertexBase + j] = mesh.Uv[j];
                if (j < mesh.Tangents.Length) c_tangens[vertexBase + j] = mesh.Tangents[j];
                // Scale is in X and Y, offset in Z and W: (0.5, 1) with (0.5, 0.5, 0.25, 0)
                // becomes (0.5, 0.5).
                if (j < mesh.Uv2.Length) c_uv2s[vertexBase + j] = new Vector2(so.X * mesh.Uv2[j].X, so.Y * mesh.Uv2[j].Y) + new Vector2(so.Z, so.W);
            }
            var tris = mesh.Triangles;
            // Indices count from the start of their own mesh, so after a 24-vertex mesh the next
            // one's index 0 becomes 24.
            for (int k = 0; k < tris.Length; k++) c_triangles[indexBase + k] = tris[k] + vertexBase;
            vertexBase += mesh.VertexCount;
            indexBase += tris.Length;
            World.Destroy(view.SceneObject);
        }
        mMesh = new Mesh("combineMeshes") { Vertices = c_verts, Colors = colors, Tangents = c_tangens, Uv = c_uvs, Uv2 = c_uv2s };
        mMesh.Triangles = c_triangles;
        // Source normals are not copied, so they are computed here, which needs both vertices and
        // triangles in place.
        mMesh.RecalculateNormals();
        var own = GetComponent<MeshView>() ?? SceneObject.AddComponent<MeshView>();
        own.Mesh = mMesh;
        own.LightmapIndex = lightmapIndex;
        c_verts = Array.Empty<Vector3>();
        c_uvs = c_uv2s = Array.Empty<Vector2>();
        c_tangens = Array.Empty<Vector4>();
        c_triangles = Array.Empty<int>();
        SceneObject.RemoveComponent(this);
    }

    /// <summary>
    /// A view without a mesh of its own contributes the mesh of its shape.
    /// </summary>
    private static Mesh MeshOf(MeshView view) => view.Mesh ?? ShapeMeshes.Get(view.Shape);
}
