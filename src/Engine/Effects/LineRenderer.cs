/*
 * Keeps an array of points and rebuilds the ribbon from it at each draw. Draw fills the shared
 * scratch arrays with world points, interpolated widths and colours, then has EffectGeometry build
 * the strip and flush it with the blend of the current look.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Effects;

/// <summary>A camera-facing line through its points, its width and colour running from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] positions = Array.Empty<Vector3>();

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Points are world positions; otherwise they move with the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Growing keeps the points set so far (new ones at the origin); shrinking drops the last.</summary>
    public int PositionCount
    {
        get => positions.Length;
        // A negative count is taken as zero.
        set => Array.Resize(ref positions, Math.Max(0, value));
    }

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPositions(IReadOnlyList<Vector3> points)
    {
        // Copies into a new array, so later changes to the caller's list do not move the line, and
        // PositionCount becomes the list's count.
        positions = new Vector3[points.Count];
        for (int i = 0; i < positions.Length; i++) positions[i] = points[i];
    }

    protected override Shader DefaultShader => Shader.Additive;

    public override bool IsTransparent => true;

    /// <summary>
    /// Sorts by the middle entry, index 2 of 5 points; with two points that is the last one.
    /// </summary>
    public override Vector3 SortPosition => positions.Length == 0 ? Transform.Position : WorldPoint(positions.Length / 2);

    private Vector3 WorldPoint(int i) => UseWorldSpace ? positions[i] : Transform.TransformPoint(positions[i]);

    internal override void Draw(in RenderContext context)
    {
        int n = positions.Length;
        // Also keeps the division by n - 1 below from dividing by zero.
        if (n < 2) return;
        var look = LookOf();
        var (points, widths, colors) = EffectGeometry.StripScratch(n);
        for (int i = 0; i < n; i++)
        {
            // Spread by index, not by distance: 5 points give 0, 0.25, 0.5, 0.75 and 1 however
            // unevenly they lie.
            float t = i / (float)(n - 1);
            points[i] = WorldPoint(i);
            widths[i] = MathX.LerpUnclamped(StartWidth, EndWidth, t);
            colors[i] = Color.Lerp(StartColor, EndColor, t) * look.Color;
        }
        EffectGeometry.Strip(EffectGeometry.Begin(), points.AsSpan(0, n), widths.AsSpan(0, n), colors.AsSpan(0, n), context.CameraPosition);
        EffectGeometry.Flush(context, look.Blend);
    }

    internal override void AfterClone(Objects.SceneObject newOwner)
    {
        base.AfterClone(newOwner);
        // Gives this line its own array, so SetPosition cannot change points that another line
        // still holds.
        positions = (Vector3[])positions.Clone();
    }
}
