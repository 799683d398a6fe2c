using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Enemies;

/// <summary>A curve an enemy rides: control points sampled into the points the motion follows.</summary>
public class EnemyPathBase : Behaviour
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
    public Vector3[] realPoints = new Vector3[11];
    public TimeValue timeValue = TimeValue.speed;
    public LoopMode loopMode;
    public float speed;

    /// <summary>Starts the motion of the transform along the sampled curve; it moves, it does not turn.</summary>
    public PathTween SetPathMove(Transform moveTF)
    {
        var tween = moveTF.PathTo(realPoints, speed, PathKind.CatmullRom, false, timeValue == TimeValue.speed)
            .WithResolution(10).WithEase(Ease.Linear);
        return loopMode switch
        {
            LoopMode.yoyo => tween.WithLoops(-1, LoopType.Yoyo),
            LoopMode.loop => tween.WithLoops(-1, LoopType.Restart),
            _ => tween,
        };
    }
}
