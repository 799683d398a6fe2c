/*
 * Holds the minimum and maximum corners of a box and answers overlap, containment and ray tests
 * from them, with faces counted as inside; operations that change a box return a new one.
 */
using System.Numerics;

namespace Lanestrike.Engine.Physics;

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => (Max - Min) * 0.5f;

    /// <summary>
    /// Extents are half sizes and must not be negative, or Min would exceed Max.
    /// </summary>
    public static Bounds FromCenter(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public bool Intersects(Bounds other)
        => Min.X <= other.Max.X && Max.X >= other.Min.X
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y
        && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    public bool Contains(Vector3 p)
        => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y && p.Z >= Min.Z && p.Z <= Max.Z;

    /// <summary>
    /// The amount is added on each side, so the size grows by twice that.
    /// </summary>
    public Bounds Expanded(float amount) => new(Min - new Vector3(amount), Max + new Vector3(amount));

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Where a ray enters the box (0 when it starts inside), or null when it misses within maxDistance.</summary>
    public float? IntersectRay(Vector3 origin, Vector3 direction, float maxDistance)
    {
        // Narrows one distance range axis by axis; distances are in multiples of the direction's
        // length.
        float tMin = 0, tMax = maxDistance;
        for (int i = 0; i < 3; i++)
        {
            float o = origin[i], d = direction[i], lo = Min[i], hi = Max[i];
            if (MathF.Abs(d) < 1e-12f)
            {
                // A ray parallel to these faces misses unless it starts between them.
                if (o < lo || o > hi) return null;
                continue;
            }
            float inv = 1f / d, t1 = (lo - o) * inv, t2 = (hi - o) * inv;
            // A negative direction meets the high face first, so the two distances are swapped.
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > tMin) tMin = t1;
            if (t2 < tMax) tMax = t2;
            if (tMin > tMax) return null;
        }
        return tMin;
    }
}
