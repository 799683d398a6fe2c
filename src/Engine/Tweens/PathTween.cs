using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tweens;

/// <summary>
/// Moves a transform along a path that starts where the transform is when the tween starts.
/// Speed-based tweens take their duration from the path length when they start. With a look-ahead
/// the transform faces a point that much further along the path. Locked position axes keep their
/// start value; locked rotation axes stay at 0°.
/// </summary>
public sealed class PathTween : Tween
{
    private readonly Transform transform;
    private readonly Vector3[] waypoints;
    private readonly float speed;
    private Vector3 start;

    public PathTween(Transform transform, IReadOnlyList<Vector3> waypoints, float durationOrSpeed, bool speedBased, PathKind kind, bool closed, bool local)
        : base(transform, speedBased ? 0 : durationOrSpeed)
    {
        this.transform = transform;
        this.waypoints = waypoints.ToArray();
        speed = speedBased ? durationOrSpeed : 0;
        SpeedBased = speedBased;
        Kind = kind;
        Closed = closed;
        Local = local;
    }

    public PathKind Kind { get; }
    public bool Closed { get; }
    public bool Local { get; }
    public bool SpeedBased { get; }
    public int Resolution { get; internal set; } = 10;

    /// <summary>Share of the path ahead to face (0 keeps the rotation).</summary>
    public float LookAhead { get; internal set; }

    public AxisLock LockPosition { get; internal set; }
    public AxisLock LockRotation { get; internal set; }

    public TweenPath? Path { get; private set; }

    protected override void Capture()
    {
        start = Local ? transform.LocalPosition : transform.Position;
        var points = new List<Vector3> { start };
        foreach (var w in waypoints)
            if (points.Count == 0 || Vector3.DistanceSquared(points[^1], w) > 1e-10f) points.Add(w);
        Path = new TweenPath(points, Kind, Closed, Resolution);
        if (SpeedBased) Duration = speed <= 0 ? 0 : Path.Length / speed;
    }

    protected override void Render(int loop, float local, bool newLoop)
    {
        var path = Path!;
        float e = Progress(loop, local);
        var shift = LoopOffset(loop) * (path.PointAt(1) - path.PointAt(0));
        var p = Lock(path.PointAt(e) + shift, start, LockPosition);
        if (Local) transform.LocalPosition = p; else transform.Position = p;
        if (LookAhead <= 0) return;
        float la = LookAhead;
        Vector3 dir = e + la <= 1 || Closed ? path.PointAt(e + la) - path.PointAt(e) : path.PointAt(e) - path.PointAt(e - la);
        if (LockPosition != AxisLock.None) dir = Lock(dir, Vector3.Zero, LockPosition);
        if (dir.LengthSquared() < 1e-12f) return;
        var euler = MathX.ToEuler(MathX.LookRotation(dir));
        euler = Lock(euler, Vector3.Zero, LockRotation);
        if (Local) transform.LocalEulerAngles = euler; else transform.EulerAngles = euler;
    }

    private static Vector3 Lock(Vector3 v, Vector3 keep, AxisLock locks) => new(
        (locks & AxisLock.X) != 0 ? keep.X : v.X,
        (locks & AxisLock.Y) != 0 ? keep.Y : v.Y,
        (locks & AxisLock.Z) != 0 ? keep.Z : v.Z);
}
