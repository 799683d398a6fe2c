/*
 * Turns effect shapes into coloured triangles through one static vertex list. A renderer calls
 * Begin to empty the list, passes it to Strip, Quad or Cube, which append triangles in world
 * space, and then calls Flush to draw what has gathered. The list and the scratch arrays are
 * shared by all callers, so one sequence must reach Flush before another calls Begin, and two
 * threads must not build at once.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Effects;

/// <summary>Builds camera-facing strips, quads and cubes into one reused vertex buffer.</summary>
internal static class EffectGeometry
{
    private static readonly List<ColoredVertex> Buffer = new();
    /// <summary>
    /// Runs in step with CubeNormals: +Y gets 1, -Y gets 0.5, the X faces 0.8 and the Z faces 0.65.
    /// Reordering one array means reordering the other.
    /// </summary>
    private static readonly float[] CubeShade = { 0.8f, 0.8f, 1f, 0.5f, 0.65f, 0.65f };
    private static readonly Vector3[] CubeNormals = { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };

    private static Vector3[] scratchPoints = Array.Empty<Vector3>();
    private static float[] scratchWidths = Array.Empty<float>();
    private static Color[] scratchColors = Array.Empty<Color>();

    /// <summary>Reused arrays of at least n points, widths and colours for one strip, so a trail or line redrawn every frame allocates nothing.</summary>
    public static (Vector3[] Points, float[] Widths, Color[] Colors) StripScratch(int n)
    {
        // The three arrays grow together, so checking one length is enough. Growth at least
        // doubles: from 10, asking for 11 gives 20 and asking for 50 gives 50. Old contents are
        // dropped, and entries past n may be stale, so callers slice to n.
        if (scratchPoints.Length < n)
        {
            int size = Math.Max(n, scratchPoints.Length * 2);
            scratchPoints = new Vector3[size];
            scratchWidths = new float[size];
            scratchColors = new Color[size];
        }
        return (scratchPoints, scratchWidths, scratchColors);
    }

    public static List<ColoredVertex> Begin()
    {
        Buffer.Clear();
        return Buffer;
    }

    public static void Flush(in RenderContext context, BlendMode blend)
    {
        // The span looks straight into the list's storage, so nothing may be added to the list
        // until DrawTriangles returns.
        if (Buffer.Count > 0) context.Renderer.DrawTriangles(CollectionsMarshal.AsSpan(Buffer), blend);
    }

    /// <summary>A ribbon through the points, turned to face the camera, with a width and colour per point.</summary>
    public static void Strip(List<ColoredVertex> output, ReadOnlySpan<Vector3> points, ReadOnlySpan<float> widths, ReadOnlySpan<Color> colors, Vector3 cameraPosition)
    {
        int n = points.Length;
        if (n < 2) return;
        Span<Vector3> left = n <= 256 ? stackalloc Vector3[n] : new Vector3[n];
        Span<Vector3> right = n <= 256 ? stackalloc Vector3[n] : new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            // The direction at a point runs from its previous to its next neighbour, which lets
            // adjoining segments share an edge; at the two ends the clamped index leaves just the
            // one segment.
            var along = points[Math.Min(i + 1, n - 1)] - points[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(along, cameraPosition - points[i]);
            // The cross product vanishes when neighbours coincide or the line points straight at
            // the camera. Normalizing it would give NaN, so the ribbon narrows to nothing there
            // instead.
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) * (widths[i] * 0.5f) : Vector3.Zero;
            left[i] = points[i] - side;
            right[i] = points[i] + side;
        }
        // Two triangles per gap between points, so 4 points add 18 vertices.
        for (int i = 0; i < n - 1; i++)
        {
            output.Add(new(left[i], colors[i]));
            output.Add(new(right[i], colors[i]));
            output.Add(new(right[i + 1], colors[i + 1]));
            output.Add(new(left[i], colors[i]));
            output.Add(new(right[i + 1], colors[i + 1]));
            output.Add(new(left[i + 1], colors[i + 1]));
        }
    }

    /// <summary>A square of side <paramref name="size"/> in the camera's plane.</summary>
    public static void Quad(List<ColoredVertex> output, Vector3 centre, Vector2 size, Quaternion cameraRotation, Color color)
    {
        // Half extents along the camera's right and up: a size of (2, 4) reaches 1 sideways and 2
        // upwards from the centre.
        var r = MathX.Rotate(cameraRotation, MathX.Right) * (size.X * 0.5f);
        var u = MathX.Rotate(cameraRotation, MathX.Up) * (size.Y * 0.5f);
        var a = centre - r - u;
        var b = centre - r + u;
        var c = centre + r + u;
        var d = centre + r - u;
        output.Add(new(a, color));
        output.Add(new(b, color));
        output.Add(new(c, color));
        output.Add(new(a, color));
        output.Add(new(c, color));
        output.Add(new(d, color));
    }

    /// <summary>An axis-aligned cube of side <paramref name="size"/>; each face a shade darker or lighter so it reads as solid.</summary>
    public static void Cube(List<ColoredVertex> output, Vector3 centre, float size, Color color)
    {
        float h = size * 0.5f;
        for (int f = 0; f < 6; f++)
        {
            var n = CubeNormals[f];
            // The helper axis must not be parallel to the normal, or the cross product would be
            // zero. Face 0 has normal +X, takes u = +Y and gets v = +Z.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = centre + n * h;
            var shade = color with { R = color.R * CubeShade[f], G = color.G * CubeShade[f], B = color.B * CubeShade[f] };
            var p0 = c + (-u - v) * h;
            var p1 = c + (u - v) * h;
            var p2 = c + (u + v) * h;
            var p3 = c + (-u + v) * h;
            output.Add(new(p0, shade));
            output.Add(new(p1, shade));
            output.Add(new(p2, shade));
            output.Add(new(p0, shade));
            output.Add(new(p2, shade));
            output.Add(new(p3, shade));
        }
    }
}
