using System.Numerics;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// How finely the round shapes are drawn: fewer segments as they get smaller on screen, each level
/// chosen so its flat edges stray no more than about a pixel from the true curve.
/// </summary>
public static class PrimitiveDetail
{
    /// <summary>Segments around the round shapes at each level, finest first; rings are half as many.</summary>
    public static readonly int[] Segments = { 32, 16, 8 };

    /// <summary>The smallest on-screen diameter, in pixels, that each level but the last is drawn at.</summary>
    public static readonly float[] MinimumPixels = { 120f, 24f };

    public static int LevelCount => Segments.Length;

    /// <summary>Whether the shape has coarser levels (the flat ones have one).</summary>
    public static bool HasLevels(PrimitiveShape shape) => shape is PrimitiveShape.Sphere or PrimitiveShape.Cylinder or PrimitiveShape.Capsule;

    /// <summary>The level for a shape this many pixels across.</summary>
    public static int LevelFor(float pixels)
    {
        for (int i = 0; i < MinimumPixels.Length; i++)
            if (pixels >= MinimumPixels[i]) return i;
        return MinimumPixels.Length;
    }

    /// <summary>The level a shape drawn with this local-to-world matrix gets in this view.</summary>
    public static int LevelFor(PrimitiveShape shape, in Matrix4x4 world, in ViewFrustum view)
    {
        if (!HasLevels(shape)) return 0;
        var (centre, radius) = WorldSphere(shape, world);
        return LevelFor(view.ProjectedPixels(centre, radius));
    }

    /// <summary>A sphere holding the shape once placed by the matrix (the shapes are centred on their origin).</summary>
    public static (Vector3 Centre, float Radius) WorldSphere(PrimitiveShape shape, in Matrix4x4 world)
        => (world.Translation, LocalRadius(shape) * LargestScale(world));

    /// <summary>The longest of the matrix's three axes: a sphere scaled by it holds the scaled shape.</summary>
    public static float LargestScale(in Matrix4x4 m)
    {
        float x = new Vector3(m.M11, m.M12, m.M13).LengthSquared();
        float y = new Vector3(m.M21, m.M22, m.M23).LengthSquared();
        float z = new Vector3(m.M31, m.M32, m.M33).LengthSquared();
        return MathF.Sqrt(MathF.Max(x, MathF.Max(y, z)));
    }

    private static float LocalRadius(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Cube => 0.8661f,
        PrimitiveShape.Sphere or PrimitiveShape.Capsule => 0.5f,
        _ => 0.7072f,
    };
}
