using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Level;

/// <summary>Moves a transform through designer-placed points with a path tween.</summary>
public class PathBase : Behaviour
{
    public enum TimeValue
    {
        time = 0,
        speed = 1,
    }

    public enum LoopMode
    {
        none = 0,
        loop = 1,
        pingPong = 2,
        random = 3,
        yoyo = 4,
    }

    public Transform?[] pathPointTFs = Array.Empty<Transform?>();
    public Vector3[] pathPoints = Array.Empty<Vector3>();
    public bool isClosePath;
    public bool isMoveToPath;
    public AxisLock lockPosition;
    public AxisLock lockRotation;
    public int startPointI;
    public TimeValue timeValue = TimeValue.speed;
    public LoopMode loopMode;
    public PathKind pathType = PathKind.CatmullRom;
    public float speed;

    /// <summary>The positions of the points from the start point on, taken now.</summary>
    public Vector3[] getMovePoints()
    {
        int from = Math.Clamp(startPointI, 0, pathPointTFs.Length);
        return pathPointTFs.Skip(from).Select(t => t?.Position ?? Vector3.Zero).ToArray();
    }

    /// <summary>Starts moving the transform along the path; the caller keeps the tween.</summary>
    public PathTween SetPathMove(Transform moveTF)
    {
        pathPoints = getMovePoints();
        if (!isMoveToPath && pathPoints.Length > 0) moveTF.Position = pathPoints[0];
        var tween = moveTF.PathTo(pathPoints, speed, pathType, isClosePath, timeValue == TimeValue.speed)
            .WithResolution(10).WithEase(Ease.Linear).WithLocks(lockPosition, lockRotation);
        return loopMode switch
        {
            LoopMode.yoyo => tween.WithLoops(-1, LoopType.Yoyo),
            LoopMode.loop => tween.WithLoops(-1, LoopType.Restart),
            _ => tween,
        };
    }
}
