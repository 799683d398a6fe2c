using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// Freezes the current pose of an object tree into one mesh (after-images): every active mesh
/// view below the root, its shape or mesh moved by its world transform and coloured by its material.
/// </summary>
public static class MeshSnapshot
{
    /// <summary>
    /// Bakes in the root's own space, so a mesh view placed at the root's world pose shows the tree
    /// where it stood; with <paramref name="worldSpace"/> the vertices are world positions.
    /// </summary>
    public static Mesh Bake(Transform root, bool worldSpace = false)
    {
        var toSpace = worldSpace ? Matrix4x4.Identity : root.WorldToLocal;
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color>();
        var triangles = new List<int>();
        foreach (var view in root.SceneObject.GetComponentsInChildren<MeshView>())
        {
            if (!view.IsActiveAndEnabled) continue;
            var source = view.Mesh ?? ShapeMeshes.Get(view.Shape);
            var m = view.Transform.LocalToWorld * toSpace;
            var normalMatrix = Matrix4x4.Invert(m, out var inv) ? Matrix4x4.Transpose(inv) : m;
            bool mirrored = m.GetDeterminant() < 0;
            var tint = view.Look.Color;
            int start = vertices.Count;
            var src = source.Vertices;
            for (int i = 0; i < src.Length; i++)
            {
                vertices.Add(Vector3.Transform(src[i], m));
                var n = i < source.Normals.Length ? Vector3.TransformNormal(source.Normals[i], normalMatrix) : Vector3.UnitY;
                normals.Add(n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY);
                colors.Add(i < source.Colors.Length ? source.Colors[i] * tint : tint);
            }
            var tris = source.Triangles;
            for (int t = 0; t < tris.Length; t += 3)
            {
                // A mirrored part turns its triangles inside out; swap two corners to keep them facing out.
                triangles.Add(start + tris[t]);
                triangles.Add(start + tris[mirrored ? t + 2 : t + 1]);
                triangles.Add(start + tris[mirrored ? t + 1 : t + 2]);
            }
        }
        var mesh = new Mesh($"{root.SceneObject.Name} snapshot")
        {
            Vertices = vertices.ToArray(),
            Normals = normals.ToArray(),
            Colors = colors.ToArray(),
        };
        mesh.Triangles = triangles.ToArray();
        return mesh;
    }
}
