using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// Static batching for scenery that never moves within its tree: the mesh views below a root that
/// are drawn alike (the same look) become one mesh per look, drawn in their place. The sources keep
/// their objects (names, colliders) with their views switched off; a look with one view is left alone.
/// </summary>
public static class StaticBatching
{
    /// <summary>Batches the tree under <paramref name="root"/>; returns the views that now draw it.</summary>
    public static IReadOnlyList<MeshView> Combine(SceneObject root)
    {
        var batches = new List<MeshView>();
        var groups = root.GetComponentsInChildren<MeshView>()
            .Where(v => v.IsActiveAndEnabled && v.SceneObject != root)
            .GroupBy(v => v.Look)
            .Where(g => g.Count() > 1);
        foreach (var group in groups)
        {
            var views = group.ToArray();
            var batch = new SceneObject($"Combined Mesh ({root.Name} {batches.Count})");
            batch.Transform.SetParent(root.Transform, false);
            var view = batch.AddComponent<MeshView>();
            view.Mesh = Merge(root.Transform, views, batch.Name);
            view.SharedMaterial = views[0].SharedMaterial;
            view.Unlit = views[0].Unlit;
            view.SortingOrder = views[0].SortingOrder;
            foreach (var source in views) source.Enabled = false;
            batches.Add(view);
        }
        return batches;
    }

    private static Mesh Merge(Transform root, MeshView[] views, string name)
    {
        var toRoot = root.WorldToLocal;
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        foreach (var view in views)
        {
            var source = view.Mesh ?? ShapeMeshes.Get(view.Shape);
            var m = view.Transform.LocalToWorld * toRoot;
            var normalMatrix = Matrix4x4.Invert(m, out var inv) ? Matrix4x4.Transpose(inv) : m;
            bool mirrored = m.GetDeterminant() < 0;
            int start = vertices.Count;
            var src = source.Vertices;
            for (int i = 0; i < src.Length; i++)
            {
                vertices.Add(Vector3.Transform(src[i], m));
                var n = i < source.Normals.Length ? Vector3.TransformNormal(source.Normals[i], normalMatrix) : Vector3.UnitY;
                normals.Add(n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY);
                colors.Add(i < source.Colors.Length ? source.Colors[i] : Color.White);
                uv.Add(i < source.Uv.Length ? source.Uv[i] : Vector2.Zero);
            }
            var tris = source.Triangles;
            for (int t = 0; t < tris.Length; t += 3)
            {
                // A mirrored piece turns its triangles inside out; swap two corners to keep them facing out.
                triangles.Add(start + tris[t]);
                triangles.Add(start + tris[mirrored ? t + 2 : t + 1]);
                triangles.Add(start + tris[mirrored ? t + 1 : t + 2]);
            }
        }
        var mesh = new Mesh(name)
        {
            Vertices = vertices.ToArray(),
            Normals = normals.ToArray(),
            Colors = colors.ToArray(),
            Uv = uv.ToArray(),
        };
        mesh.Triangles = triangles.ToArray();
        return mesh;
    }
}
