using System.Numerics;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// A camera's view volume in its own space (left-handed, +z forward): tests bounding spheres against
/// it and says how many pixels tall a sphere appears, for culling and level of detail.
/// </summary>
public readonly struct ViewFrustum
{
    private readonly Vector3 position;
    private readonly Quaternion inverseRotation;
    private readonly float near, far, tanHalfY, tanHalfX, orthoHalfY, orthoHalfX, viewportHeight;
    private readonly bool orthographic;

    public ViewFrustum(in CameraView view)
    {
        position = view.Position;
        inverseRotation = Quaternion.Inverse(view.Rotation);
        near = view.Near;
        far = view.Far;
        viewportHeight = Math.Max(1f, view.ViewportPixels.Height);
        float aspect = view.ViewportPixels.Height > 0 ? view.ViewportPixels.Width / view.ViewportPixels.Height : 1f;
        orthographic = view.Orthographic;
        tanHalfY = MathF.Tan(view.FieldOfView * 0.5f * MathF.PI / 180f);
        tanHalfX = tanHalfY * aspect;
        orthoHalfY = view.OrthographicSize;
        orthoHalfX = view.OrthographicSize * aspect;
    }

    /// <summary>False only when the sphere lies wholly outside one of the six planes.</summary>
    public bool Intersects(Vector3 centre, float radius)
    {
        var p = Vector3.Transform(centre - position, inverseRotation);
        if (p.Z + radius < near || p.Z - radius > far) return false;
        if (orthographic) return MathF.Abs(p.X) - radius <= orthoHalfX && MathF.Abs(p.Y) - radius <= orthoHalfY;
        // Distance to a side plane through the eye, x = z·tan: (|x| − z·tan) / √(1 + tan²).
        return (MathF.Abs(p.X) - p.Z * tanHalfX) <= radius * MathF.Sqrt(1 + tanHalfX * tanHalfX)
               && (MathF.Abs(p.Y) - p.Z * tanHalfY) <= radius * MathF.Sqrt(1 + tanHalfY * tanHalfY);
    }

    /// <summary>The sphere's diameter on screen in pixels; a sphere around the eye fills the view.</summary>
    public float ProjectedPixels(Vector3 centre, float radius)
    {
        if (orthographic) return radius / orthoHalfY * viewportHeight;
        float depth = Vector3.Transform(centre - position, inverseRotation).Z;
        if (depth <= radius) return float.PositiveInfinity;
        return radius / (depth * tanHalfY) * viewportHeight;
    }
}
