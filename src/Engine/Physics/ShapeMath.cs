/*
 * Computes exact geometry for two kinds of shape: oriented boxes, and segments with a radius,
 * which act as capsules or, when both ends coincide, as spheres. Contact chooses a routine by the
 * pair of kinds and Raycast by the single kind. A segment or ray meeting a box is first turned
 * into the box's own frame, where the faces line up with the axes, and the normal is turned back
 * at the end. That uses the conjugate as inverse, so box rotations must be unit quaternions. No
 * state is kept between calls.
 */
using System.Numerics;

namespace Lanestrike.Engine.Physics;

/// <summary>Distances, contacts and ray hits between world shapes.</summary>
internal static class ShapeMath
{
    /// <summary>
    /// Compared with squared lengths in most places, so segments shorter than about 3e-5 are
    /// treated as points.
    /// </summary>
    private const float Epsilon = 1e-9f;

    /// <summary>
    /// Signed gap between two shapes (negative when they overlap) and the unit normal pointing
    /// from <paramref name="other"/> towards <paramref name="shape"/>.
    /// </summary>
    public static float Contact(in WorldShape shape, in WorldShape other, out Vector3 normal)
        => Contact(shape, other, out normal, out _);

    /// <summary>As <see cref="Contact(in WorldShape, in WorldShape, out Vector3)"/>; also tells whether a rounded shape touches a box on an edge or corner rather than a face.</summary>
    public static float Contact(in WorldShape shape, in WorldShape other, out Vector3 normal, out bool onBoxEdge)
    {
        onBoxEdge = false;
        if (!shape.IsBox && !other.IsBox) return SegmentSegment(shape, other, out normal);
        if (!shape.IsBox) return SegmentBox(shape, other, out normal, out onBoxEdge);
        if (!other.IsBox)
        {
            // SegmentBox returns the normal from box to segment. Here the box is the first shape,
            // so the normal is flipped to keep pointing from other to shape.
            float gap = SegmentBox(other, shape, out var n, out onBoxEdge);
            normal = -n;
            return gap;
        }
        return BoxBox(shape, other, out normal);
    }

    /// <summary>
    /// Strict: shapes that merely touch, with a gap of 0, do not overlap.
    /// </summary>
    public static bool Overlaps(in WorldShape a, in WorldShape b)
        => a.Bounds.Intersects(b.Bounds) && Contact(a, b, out _) < 0;

    /// <summary>
    /// Reduces both shapes to the nearest points of their cores and takes off the radii: cores 0.8
    /// apart with radii of 0.5 give a gap of -0.2.
    /// </summary>
    private static float SegmentSegment(in WorldShape s, in WorldShape o, out Vector3 normal)
    {
        ClosestSegmentSegment(s.A, s.B, o.A, o.B, out var c1, out var c2);
        var d = c1 - c2;
        float dist = d.Length();
        // Crossing cores give no direction between the points, so the centres decide instead.
        normal = dist > 1e-6f ? d / dist : FallbackNormal(s.Center - o.Center);
        return dist - s.Radius - o.Radius;
    }

    private static float SegmentBox(in WorldShape s, in WorldShape box, out Vector3 normal, out bool onEdge)
    {
        var inv = Quaternion.Conjugate(box.Rotation);
        var a = Vector3.Transform(s.A - box.Center, inv);
        var b = Vector3.Transform(s.B - box.Center, inv);
        var h = box.HalfExtents;
        float t = ClosestSegmentToBoxLocal(a, b, h);
        var p = a + (b - a) * t;
        // Clamping gives the box point nearest to p; it equals p when p is inside, which makes d
        // zero.
        var q = Vector3.Clamp(p, -h, h);
        var d = p - q;
        float dist = d.Length();
        // Being outside along one axis means a face is nearest; along two, an edge; along three, a
        // corner.
        onEdge = (MathF.Abs(d.X) > 1e-6f ? 1 : 0) + (MathF.Abs(d.Y) > 1e-6f ? 1 : 0) + (MathF.Abs(d.Z) > 1e-6f ? 1 : 0) >= 2;
        if (dist > 1e-6f)
        {
            normal = Vector3.Transform(d / dist, box.Rotation);
            return dist - s.Radius;
        }
        // The core is inside the box: leave through the nearest face.
        int axis = 0;
        float best = float.MaxValue;
        for (int i = 0; i < 3; i++)
        {
            // Depth below the nearer face on this axis. For half extents of 1, a radius of 0.5 and
            // p = (0.7, 0, 0), X wins with 0.3, so the normal is +X and the gap is -0.8.
            float pen = h[i] - MathF.Abs(p[i]);
            if (pen < best) { best = pen; axis = i; }
        }
        var local = Vector3.Zero;
        local[axis] = p[axis] >= 0 ? 1 : -1;
        normal = Vector3.Transform(local, box.Rotation);
        return -best - s.Radius;
    }

    /// <summary>
    /// Parameter of the point of segment a→b nearest to the box [-h, h]. The squared distance is
    /// piecewise quadratic between the parameters where a coordinate crosses a face plane.
    /// </summary>
    private static float ClosestSegmentToBoxLocal(Vector3 a, Vector3 b, Vector3 h)
    {
        var d = b - a;
        // Room for the worst case: both ends plus two face crossings on each of three axes.
        Span<float> breaks = stackalloc float[8];
        int n = 0;
        breaks[n++] = 0;
        for (int i = 0; i < 3; i++)
        {
            // A segment parallel to this pair of faces never crosses them, and dividing by d[i]
            // would blow up.
            if (MathF.Abs(d[i]) < Epsilon) continue;
            float t1 = (h[i] - a[i]) / d[i], t2 = (-h[i] - a[i]) / d[i];
            if (t1 > 0 && t1 < 1) breaks[n++] = t1;
            if (t2 > 0 && t2 < 1) breaks[n++] = t2;
        }
        breaks[n++] = 1;
        breaks[..n].Sort();

        float bestT = 0, bestF = float.MaxValue;
        for (int k = 0; k + 1 < n; k++)
        {
            float t0 = breaks[k], t1 = breaks[k + 1];
            // No face plane is crossed within an interval, so its midpoint tells for the whole
            // interval which sides the segment is outside of.
            float mid = (t0 + t1) * 0.5f;
            float num = 0, den = 0;
            var c = Vector3.Zero;
            for (int i = 0; i < 3; i++)
            {
                float pm = a[i] + d[i] * mid;
                if (pm > h[i]) c[i] = a[i] - h[i];
                else if (pm < -h[i]) c[i] = a[i] + h[i];
                else continue;
                num -= c[i] * d[i];
                den += d[i] * d[i];
            }
            // Minimises the sum of (c + d*t)² over the outside axes, held to the interval. With a
            // = (2, 2, 0), b = (2, -2, 0) and h = 1, the first interval is 0 to 0.25, num is 4 and
            // den is 16, so t is 0.25 and the point is (2, 1, 0). If no outside axis changes, the
            // distance is constant and t0 will do.
            float t = den > Epsilon ? Math.Clamp(num / den, t0, t1) : t0;
            float f = 0;
            for (int i = 0; i < 3; i++)
            {
                float pm = a[i] + d[i] * mid;
                if (pm > h[i] || pm < -h[i])
                {
                    float e = c[i] + d[i] * t;
                    f += e * e;
                }
            }
            // Strict, so of equally near points the one closest to a is kept.
            if (f < bestF) { bestF = f; bestT = t; }
        }
        return bestT;
    }

    /// <summary>
    /// Separating axis test over 15 directions: three face axes of each box and the nine cross
    /// products of their edges. Overlapping boxes get the axis of least overlap, the shortest way
    /// out. Otherwise the result is the largest gap along a tested axis, which can be less than the
    /// true distance: aligned boxes with half extents of 1, offset by (3, 3, 0), give 1.
    /// </summary>
    private static float BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal)
    {
        Span<Vector3> axesA = stackalloc Vector3[3];
        Span<Vector3> axesB = stackalloc Vector3[3];
        Axes(a.Rotation, axesA);
        Axes(b.Rotation, axesB);
        var between = a.Center - b.Center;
        float bestOverlap = float.MaxValue, worstGap = float.MinValue;
        Vector3 bestAxis = Vector3.UnitY, gapAxis = Vector3.UnitY;

        // The shapes and axis spans are passed in because a local function cannot capture in
        // parameters or spans.
        void Test(Vector3 axis, in WorldShape sa, in WorldShape sb, Span<Vector3> aa, Span<Vector3> ab)
        {
            float len = axis.Length();
            // Parallel edges have a cross product near zero, which gives no usable direction; the
            // face axes cover that case.
            if (len < 1e-5f) return;
            axis /= len;
            // Half the length of the box's shadow on the axis. The shadows overlap by ra + rb
            // minus the distance between the centres along it.
            float ra = sa.HalfExtents.X * MathF.Abs(Vector3.Dot(aa[0], axis)) + sa.HalfExtents.Y * MathF.Abs(Vector3.Dot(aa[1], axis)) + sa.HalfExtents.Z * MathF.Abs(Vector3.Dot(aa[2], axis));
            float rb = sb.HalfExtents.X * MathF.Abs(Vector3.Dot(ab[0], axis)) + sb.HalfExtents.Y * MathF.Abs(Vector3.Dot(ab[1], axis)) + sb.HalfExtents.Z * MathF.Abs(Vector3.Dot(ab[2], axis));
            float dist = Vector3.Dot(between, axis);
            float overlap = ra + rb - MathF.Abs(dist);
            // between runs from b to a, so this turns the axis to point towards a.
            var oriented = dist >= 0 ? axis : -axis;
            if (overlap < bestOverlap) { bestOverlap = overlap; bestAxis = oriented; }
            if (-overlap > worstGap) { worstGap = -overlap; gapAxis = oriented; }
        }

        // Face axes go first; as the comparisons are strict, an edge axis that only ties with one
        // does not replace it.
        for (int i = 0; i < 3; i++) Test(axesA[i], a, b, axesA, axesB);
        for (int i = 0; i < 3; i++) Test(axesB[i], a, b, axesA, axesB);
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
                Test(Vector3.Cross(axesA[i], axesB[j]), a, b, axesA, axesB);

        if (bestOverlap > 0)
        {
            normal = bestAxis;
            return -bestOverlap;
        }
        normal = gapAxis;
        return worstGap;
    }

    private static void Axes(Quaternion q, Span<Vector3> axes)
    {
        axes[0] = Vector3.Transform(Vector3.UnitX, q);
        axes[1] = Vector3.Transform(Vector3.UnitY, q);
        axes[2] = Vector3.Transform(Vector3.UnitZ, q);
    }

    /// <summary>
    /// Gives a usable unit normal in every finite case: along d, or straight up when d is almost
    /// zero.
    /// </summary>
    private static Vector3 FallbackNormal(Vector3 d)
    {
        float len = d.Length();
        return len > 1e-6f ? d / len : Vector3.UnitY;
    }

    /// <summary>Closest points between segments p1→q1 and p2→q2.</summary>
    public static void ClosestSegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, r);
        float s, t;
        // Point-like segments are handled apart, because the general formulas divide by the
        // squared lengths a and e.
        if (a <= Epsilon && e <= Epsilon)
        {
            s = t = 0;
        }
        else if (a <= Epsilon)
        {
            s = 0;
            t = Math.Clamp(f / e, 0, 1);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= Epsilon)
            {
                t = 0;
                s = Math.Clamp(-c / a, 0, 1);
            }
            else
            {
                float b = Vector3.Dot(d1, d2), denom = a * e - b * b;
                // Nearly parallel segments have many closest pairs; s starts at 0 and t is worked
                // out to match.
                s = denom > Epsilon ? Math.Clamp((b * f - c * e) / denom, 0, 1) : 0;
                t = (b * s + f) / e;
                // When t falls off the second segment it is held at that end, and s has to be
                // recomputed for the end point, since the earlier s belonged to the unclamped t.
                if (t < 0) { t = 0; s = Math.Clamp(-c / a, 0, 1); }
                else if (t > 1) { t = 1; s = Math.Clamp((b - c) / a, 0, 1); }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>
    /// Where a ray (unit direction) enters a shape within maxDistance. A ray that starts inside
    /// a shape does not hit it.
    /// </summary>
    public static bool Raycast(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
        => shape.IsBox
            ? RayBox(shape, origin, direction, maxDistance, out distance, out normal)
            : RaySegment(shape, origin, direction, maxDistance, out distance, out normal);

    /// <summary>
    /// Slab method: the ray is inside the box while it is between the faces of all three axes, so
    /// it enters at the latest entry and leaves at the earliest exit. From x = -3 along +X towards
    /// half extents of 1, it enters at 2 and leaves at 4, with normal -X.
    /// </summary>
    private static bool RayBox(in WorldShape box, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var inv = Quaternion.Conjugate(box.Rotation);
        var o = Vector3.Transform(origin - box.Center, inv);
        var d = Vector3.Transform(direction, inv);
        var h = box.HalfExtents;
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        int enterAxis = -1;
        float enterSign = 0;
        distance = 0;
        normal = Vector3.Zero;
        for (int i = 0; i < 3; i++)
        {
            if (MathF.Abs(d[i]) < 1e-12f)
            {
                // A ray parallel to these faces stays between them or outside them for its whole
                // length.
                if (o[i] < -h[i] || o[i] > h[i]) return false;
                continue;
            }
            float t1 = (-h[i] - o[i]) / d[i], t2 = (h[i] - o[i]) / d[i];
            float sign = -1;
            // Travelling in the negative direction, the ray meets the positive face first, so the
            // normal's sign turns too.
            if (t1 > t2) { (t1, t2) = (t2, t1); sign = 1; }
            if (t1 > tMin) { tMin = t1; enterAxis = i; enterSign = sign; }
            if (t2 < tMax) tMax = t2;
            if (tMin > tMax) return false;
        }
        // A negative entry means the ray starts inside the box or the box lies behind it.
        if (enterAxis < 0 || tMin < 0 || tMin > maxDistance) return false;
        var local = Vector3.Zero;
        local[enterAxis] = enterSign;
        distance = tMin;
        normal = Vector3.Transform(local, box.Rotation);
        return true;
    }

    private static bool RaySegment(in WorldShape s, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = Vector3.Zero;
        float r = s.Radius, r2 = r * r;
        var ab = s.B - s.A;
        float abLen2 = ab.LengthSquared();
        float u = abLen2 > Epsilon ? Math.Clamp(Vector3.Dot(origin - s.A, ab) / abLen2, 0, 1) : 0;
        // Start points inside the capsule are refused before any surface is tried, as the surface
        // tests cannot tell them apart from outside ones.
        if ((origin - (s.A + ab * u)).LengthSquared() < r2) return false;

        float best = float.PositiveInfinity;
        if (abLen2 > Epsilon)
        {
            var m = origin - s.A;
            float md = Vector3.Dot(m, ab), nd = Vector3.Dot(direction, ab), mn = Vector3.Dot(m, direction);
            // Near zero when the ray runs along the core; the tube's side then gives no entry and
            // only the end spheres count.
            float a = abLen2 - nd * nd;
            if (a > Epsilon)
            {
                float b = abLen2 * mn - nd * md;
                float c = abLen2 * (m.LengthSquared() - r2) - md * md;
                float disc = b * b - a * c;
                if (disc >= 0)
                {
                    float t = (-b - MathF.Sqrt(disc)) / a;
                    // Position along the core, scaled by its squared length. For a core of length
                    // 2 the valid range is 0 to 4, and the middle is 2. Outside that range the
                    // endless cylinder was hit beyond the capsule's ends.
                    float along = md + t * nd;
                    if (t >= 0 && along >= 0 && along <= abLen2) best = t;
                }
            }
        }
        // The rounded ends, or the whole shape when it is a sphere; best keeps the nearest entry
        // of side and ends.
        SphereHit(s.A, r, origin, direction, ref best);
        SphereHit(s.B, r, origin, direction, ref best);
        if (best > maxDistance) return false;
        distance = best;
        var point = origin + direction * best;
        // The normal points from the nearest core point to the hit, which suits side and ends
        // alike.
        float k = abLen2 > Epsilon ? Math.Clamp(Vector3.Dot(point - s.A, ab) / abLen2, 0, 1) : 0;
        normal = FallbackNormal(point - (s.A + ab * k));
        return true;
    }

    /// <summary>
    /// Solves t² + 2bt + c = 0 for the nearer root, which relies on a unit direction. A sphere of
    /// radius 1 centred 5 ahead gives b = -5, c = 24, disc = 1 and t = 4. A negative t, behind the
    /// start, leaves best as it was.
    /// </summary>
    private static void SphereHit(Vector3 center, float r, Vector3 origin, Vector3 direction, ref float best)
    {
        var m = origin - center;
        float b = Vector3.Dot(m, direction), c = m.LengthSquared() - r * r;
        float disc = b * b - c;
        if (disc < 0) return;
        float t = -b - MathF.Sqrt(disc);
        if (t >= 0 && t < best) best = t;
    }
}
