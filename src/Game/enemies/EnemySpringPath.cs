using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Enemies;

/// <summary>A springboard path onto a ground board: the curve of its three control points, ending on the board.</summary>
public class EnemySpringPath : EnemyPathBase
{
    public Transform? thisTF;

    protected override void Awake()
    {
        thisTF = Transform;
        if (pathPointTFs.Length >= 3) realPoints = MyBezier.GetBezier(pathPointTFs);
    }
}
