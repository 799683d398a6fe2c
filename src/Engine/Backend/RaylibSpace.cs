using System.Numerics;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Backend;

/// <summary>
/// The engine is left-handed with row-vector matrices; raylib is right-handed with column-vector
/// matrices. Everything crosses over by mirroring z (S = diag(1, 1, -1)): points map to S·p,
/// models to S·M·S (which keeps the winding), and the matrices are transposed on the way.
/// </summary>
internal static class RaylibSpace
{
    public static Vector3 Point(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    /// <summary>An engine local-to-world matrix as raylib's model matrix for meshes built in mirrored local space.</summary>
    public static Matrix4x4 Model(in Matrix4x4 m)
    {
        var mirrored = new Matrix4x4(
            m.M11, m.M12, -m.M13, m.M14,
            m.M21, m.M22, -m.M23, m.M24,
            -m.M31, -m.M32, m.M33, m.M34,
            m.M41, m.M42, -m.M43, m.M44);
        return Matrix4x4.Transpose(mirrored);
    }

    /// <summary>The view matrix (raylib convention) of a camera pose given in engine space.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation)
    {
        var eye = Point(position);
        var forward = Point(Vector3.Transform(Vector3.UnitZ, rotation));
        var up = Point(Vector3.Transform(Vector3.UnitY, rotation));
        var z = Vector3.Normalize(-forward);
        var x = Vector3.Normalize(Vector3.Cross(up, z));
        var y = Vector3.Cross(z, x);
        return new Matrix4x4(
            x.X, x.Y, x.Z, -Vector3.Dot(x, eye),
            y.X, y.Y, y.Z, -Vector3.Dot(y, eye),
            z.X, z.Y, z.Z, -Vector3.Dot(z, eye),
            0, 0, 0, 1);
    }

    /// <summary>OpenGL projection (raylib convention): vertical field of view and the viewport's aspect, as the engine camera computes them.</summary>
    public static Matrix4x4 Projection(in CameraView view, float aspect)
    {
        float n = view.Near, f = view.Far;
        if (view.Orthographic)
        {
            float h = view.OrthographicSize, w = h * aspect;
            return new Matrix4x4(
                1 / w, 0, 0, 0,
                0, 1 / h, 0, 0,
                0, 0, -2 / (f - n), -(f + n) / (f - n),
                0, 0, 0, 1);
        }
        float t = 1f / MathF.Tan(view.FieldOfView * 0.5f * MathF.PI / 180f);
        return new Matrix4x4(
            t / aspect, 0, 0, 0,
            0, t, 0, 0,
            0, 0, (f + n) / (n - f), 2 * f * n / (n - f),
            0, 0, -1, 0);
    }

    /// <summary>Applies a raylib-convention matrix to a point (column vector), with the perspective divide.</summary>
    public static Vector3 Apply(in Matrix4x4 m, Vector3 p)
    {
        float x = m.M11 * p.X + m.M12 * p.Y + m.M13 * p.Z + m.M14;
        float y = m.M21 * p.X + m.M22 * p.Y + m.M23 * p.Z + m.M24;
        float z = m.M31 * p.X + m.M32 * p.Y + m.M33 * p.Z + m.M34;
        float w = m.M41 * p.X + m.M42 * p.Y + m.M43 * p.Z + m.M44;
        return new Vector3(x, y, z) / w;
    }
}
