using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Effects;

/// <summary>
/// A ribbon left behind by its moving object. While <see cref="Emitting"/> it drops a point whenever
/// the object has moved <see cref="MinVertexDistance"/>; each point lives <see cref="Time"/> seconds
/// of game time. Width and colour run from start at the head to end at the oldest point.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private List<(Vector3 Position, float Born)> points = new();
    private float clock;

    public float Time { get; set; } = 0.5f;
    public float StartWidth { get; set; } = 0.5f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    public float MinVertexDistance { get; set; } = 0.1f;
    public bool Emitting { get; set; } = true;

    /// <summary>Points dropped and still alive, oldest first (the head at the object is not one of them).</summary>
    public int PositionCount => points.Count;

    public Vector3 GetPosition(int index) => points[index].Position;

    /// <summary>Seconds since the point was dropped.</summary>
    public float AgeOf(int index) => clock - points[index].Born;

    public void Clear() => points.Clear();

    protected override Shader DefaultShader => Shader.Additive;

    public override bool IsTransparent => true;

    protected internal override void Awake() => World.GetSystem<EffectsSystem>();

    protected internal override void OnEnable() => Clear();

    /// <summary>Ages the points by the frame's game time and drops a new one when emitting.</summary>
    internal void Advance(float dt)
    {
        clock += dt;
        int dead = 0;
        while (dead < points.Count && clock - points[dead].Born >= Time) dead++;
        points.RemoveRange(0, dead);
        if (!Emitting) return;
        var here = Transform.Position;
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, here) >= MinVertexDistance) points.Add((here, clock));
    }

    internal override void Draw(in RenderContext context)
    {
        bool head = Emitting && points.Count > 0 && points[^1].Position != Transform.Position;
        int n = points.Count + (head ? 1 : 0);
        if (n < 2 || Time <= 0) return;
        var look = LookOf();
        var (positions, widths, colors) = EffectGeometry.StripScratch(n);
        for (int i = 0; i < n; i++)
        {
            bool isHead = i == points.Count;
            float age = isHead ? 0f : clock - points[i].Born;
            float t = Math.Clamp(age / Time, 0f, 1f);
            positions[i] = isHead ? Transform.Position : points[i].Position;
            widths[i] = MathX.LerpUnclamped(StartWidth, EndWidth, t);
            colors[i] = Color.Lerp(StartColor, EndColor, t) * look.Color;
        }
        EffectGeometry.Strip(EffectGeometry.Begin(), positions.AsSpan(0, n), widths.AsSpan(0, n), colors.AsSpan(0, n), context.CameraPosition);
        EffectGeometry.Flush(context, look.Blend);
    }

    internal override void AfterClone(SceneObject newOwner)
    {
        base.AfterClone(newOwner);
        points = new List<(Vector3 Position, float Born)>();
    }
}
